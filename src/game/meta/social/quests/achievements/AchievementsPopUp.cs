using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using UiData;

namespace Tavrel;

/// <summary>A short toast that names an achievement just finished, and closes itself after four seconds.</summary>
public sealed class AchievementsPopUp : Behaviour, IScreen
{
    private const float ShownSeconds = 4;
    private const string AppearSound = "RegistrationScreenAppear";
    private const string NamelessToast = "Debug achievemnt";

    [Dependency]
    private Gui? _gui;

    private AchievementsPopUpContext _viewModel = null!;

    /// <summary>Raised with the toast once it has closed itself.</summary>
    public event Action<AchievementsPopUp> OnClose = delegate { };

    public AchievementsPopUpContext ViewModel => _viewModel;

    public void Init(QuestDef? questDef) => _viewModel.Name = questDef?.Name ?? NamelessToast;

    public void OnScreenEvent(ScreenEvent evt)
    {
        if (evt == ScreenEvent.Show)
            StartRoutine(CloseLater());
    }

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        _viewModel = new AchievementsPopUpContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
    }

    protected override void OnEnable() => World.Get<Audio>().Play(AppearSound);

    private IEnumerator<Wait> CloseLater()
    {
        yield return Wait.Seconds(ShownSeconds);
        _gui?.Close(Owner);
        OnClose(this);
    }
}
