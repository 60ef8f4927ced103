using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using KorvoLib.UI;

namespace Tavrel;

/// <summary>
/// Watches the connection to the game server during a duel. When it is lost the fight freezes and a box tells the
/// player, whose only way on is to leave the bout.
/// </summary>
public sealed class PvpConnectionChecker : Behaviour, IDeinitable
{
    private const float PollSeconds = 1;

    [Dependency]
    private GameBBMediator _mediator = null!;

    [Dependency]
    private NetworkState _networkState = null!;

    private bool _isBoxOpen;

    /// <summary>Whether the connection-lost box is up.</summary>
    public bool IsBoxOpen => _isBoxOpen;

    public void OnOffline()
    {
        if (_isBoxOpen || !_mediator.IsInPVPFight)
            return;

        TimeSwitcher.SetTimescale(TimeType.Game, 0);
        _isBoxOpen = true;
        MessageBoxScreen.Show(
            "pvp_fight_connection_failed_caption",
            "pvp_fight_connection_failed_description",
            "unlock_yes",
            buttonAAction: LeaveBattle,
            template: MessageBoxScreen.CommonTemplate
        );
    }

    public void OnDeinit() => _networkState.OnOffline -= OnOffline;

    protected override void OnStart()
    {
        ContainerHolder.Container.BuildUp(this);
        _networkState.OnOffline += OnOffline;
        StartRoutine(CheckConnection());
    }

    // Game time: while the box holds the clock at zero, polling waits too.
    private IEnumerator<Wait> CheckConnection()
    {
        while (true)
        {
            if (_networkState.OfflineMode)
                OnOffline();
            yield return Wait.Seconds(PollSeconds);
        }
    }

    private void LeaveBattle()
    {
        _mediator.CleanUpAndExitFromBattle();
        _isBoxOpen = false;
        TimeSwitcher.SetTimescale(TimeType.Game, 1);
    }
}
