using System.IO;
using KorvoLib.Localization;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Waits, once for each profile, until the player accepts the privacy policy.</summary>
public sealed class TaskPrivatePolicyDialog : StartUpTask
{
    [Dependency]
    private SharedLogicCore _logic = null!;

    [Dependency]
    private RequestQueue _requests = null!;

    [Dependency]
    private Gui _gui = null!;

    [Dependency]
    private CommandProcessor _commands = null!;

    [Dependency]
    private LocalizationData _texts = null!;

    [Dependency]
    private Config _config = null!;

    [Dependency]
    private ITavrelStats _stats = null!;

    // The dialog while it is up.
    private SceneObject? _msgBox;

    protected override void Start()
    {
        InitializeExtensions.LogEventOnce(_stats, "PrivacyPolicyOnce");
        if (SendPolicyApprovalMessage())
            Ask();
        else
            Complete();
    }

    /// <summary>Whether the player has yet to accept. An acceptance is told to the server again only in local-state mode.</summary>
    private bool SendPolicyApprovalMessage()
    {
        if (!_logic.Context.TutorialModule.IsStepPassed(TutorialFlags.LisenceInfo))
            return true;

        if (_config.UseLocalState)
            _requests.SendRequest(new Request { AddPolicyLog = new() });

        return false;
    }

    private void Ask()
    {
        _stats.LogPolicyPopupOpenend();
        _stats.LogPrivatePolicy(false);
        var box = MessageBoxScreen.Show("MessageBoxScreenPrivatePolicy");
        box.IsAutoHide = false;
        _msgBox = box.Owner;

        // The two keys are crossed: "policy_more_info" is the button that accepts.
        box.Setup(
            "using_rule",
            "policy_message_box_desc",
            "policy_more_info",
            "policy_accept",
            AcceptPolicy,
            ShowMoreInfo,
            null
        );
    }

    private void AcceptPolicy()
    {
        if (_msgBox != null)
            _gui.Close(_msgBox);

        _msgBox = null;
        _commands.ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.LisenceInfo });
        _stats.LogAcceptPolicy();
        _stats.LogPrivatePolicy(true);
        Complete();
    }

    private void ShowMoreInfo()
    {
        var locale = _texts.CurrentLocale is "fr_FR" or "es_ES"
            ? _texts.CurrentLocale
            : LocalizationData.DefaultLanguage;
        var document = Path.Combine(ContentFiles.ShippedFolder, "policy", $"{locale}.txt");
        // Where no program on the machine opens the file, the game shows it itself.
        if (!World.Current.Display.Desktop.Open(new Uri(document)) && !DocumentBox.TryShow(document))
            OuterServices.ShowNotAvailable();
    }
}
