using KorvoLib.NotificationSystem;
using KorvoLib.UI;
using VX.Core.Engine;

namespace Tavrel;

/// <summary>
/// The game's developers' menu: switches that shorten fights, the server's operator requests, test notifications,
/// rendering settings, cheats that send game commands, tutorial skips and an exit. Only the developers' switch makes it.
/// </summary>
public sealed partial class ZovDebugMenu : DebugMenu<ZovDebugMenu>
{
    [Dependency]
    private PushNotificationsTracker _pushTracker = null!;

    [Dependency]
    private RequestQueue? _requestQueue;

    [Dependency]
    private GameSessionData _session = null!;

    [Dependency]
    private CommandProcessor _commands = null!;

    [Dependency]
    private TavrelNotificationManager _notifications = null!;

    private DebugSubMenu? _others;

    /// <summary>The submenu where other developers' tools add their own.</summary>
    public DebugSubMenu Others => _others ?? throw new InvalidOperationException("The menu has not started.");

    /// <summary>Tells the analytics that the policy was accepted, as a way to see a test event arrive.</summary>
    public void AddTestLog() => ContainerHolder.Container.Require<ITavrelStats>().LogAcceptPolicy();

    protected override void Init()
    {
        base.Init();
        ContainerHolder.Container.BuildUp(this);
        BuildCampaign();
        BuildTestBattleUtils();
        BuildTestUtils();
        BuildRenderingUtils();
        BuildCheats();
        BuildNpgsql();
        BuildTutorial();
        BuildOthers();
        BuildExit();
        Screen.EventResolutionChange += OnResolutionChange;
    }

    protected override void DeInit()
    {
        Screen.EventResolutionChange -= OnResolutionChange;
        base.DeInit();
    }

    private static string Toggle(bool isSet, string text) => (isSet ? "Disable" : "Enable") + text;

    private void BuildCampaign()
    {
        var menu = new DebugSubMenu(this, "Campaign");
        Root.Add(menu);
        menu.Add(() => Toggle(_session.FastWin, " fast win"), () => _session.FastWin ^= true);
        menu.Add(() => Toggle(_session.FastLose, " fast loss"), () => _session.FastLose ^= true);
        menu.Add(
            () => Toggle(_session.SkipCardRewardScreen, " skip cards reward screen"),
            () => _session.SkipCardRewardScreen ^= true
        );
    }

    private void BuildTestBattleUtils()
    {
        var menu = new DebugSubMenu(this, "Battle");
        Root.Add(menu);
        menu.Add(() => Toggle(_session.AlwayesEvasions, " Alwayes evasions"), () => _session.AlwayesEvasions ^= true);
        menu.Add(
            () => Toggle(_session.AlwaesSecondChance, " Alwayes second chance"),
            () => _session.AlwaesSecondChance ^= true
        );
    }

    private void BuildNpgsql() => Root.Add(new DebugSubMenu(this, "Npgsql"));

    private void BuildOthers() => Root.Add(_others = new DebugSubMenu(this, "Others"));

    private void ShowQueued() => _notifications.ShowNotifications();

    private void Notify(INotificationBase notification)
    {
        _notifications.AddNotification(notification);
        ShowQueued();
    }
}
