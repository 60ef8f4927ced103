using KorvoLib.UI;
using UiData;

namespace Tavrel;

/// <summary>The stage panel of a bracket event, which offers to give the event up.</summary>
public sealed class CampaignStages : Behaviour
{
    public const string GiveUpCaption = "campaign_fixture_give_up_caption";
    public const string GiveUpDescription = "campaign_fixture_give_up_description";
    public const string GiveUpTemplate = "CoachQuestionScreen";

    [Dependency]
    private Gui? _gui;

    public CampaignStagesContext? ViewModel { get; private set; }

    /// <summary>Asks whether to give up; yes goes back to the campaign, and the stages keep their states.</summary>
    public void Cancel() =>
        MessageBoxScreen.Show(
            GiveUpCaption,
            GiveUpDescription,
            "common_yes",
            "common_cancel",
            () => _gui?.Show<CampaignMMXScreen>(),
            null,
            null,
            GiveUpTemplate
        );

    /// <summary>Nothing on the panel depends on the results yet.</summary>
    public void UpdateData() { }

    protected override void OnStart()
    {
        ContainerHolder.Container.BuildUp(this);
        ViewModel = new CampaignStagesContext(this);
        Get<UIRootContext>()?.SetContext(ViewModel);
    }
}
