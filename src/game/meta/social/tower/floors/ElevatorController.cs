/*
 * Plays the elevator's rise after a won tower bout. Init hooks StartElevator to the view model's
 * IsElevatorEnabled and also runs it at once; StartElevator consults the session's flags and,
 * after a win, MoveToNextFight starts the Rise routine, which marks the stops in TowerEvents.
 * Deinit removes the hook, so Init and Deinit belong in pairs.
 */
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// The elevator of the tower screen: after a won tower bout it still stands at the contest just won, and then rises
/// to the next one.
/// </summary>
public sealed class ElevatorController : Behaviour
{
    public const int TowerUnlocked = 1;
    public const int TowerPassed = 2;
    public const string InstantAppearing = "InstantAppearing";
    private const float RiseDelaySeconds = 1f;

    [Dependency]
    private SharedLogicCore? _sharedLogic;

    [Dependency]
    private GameSessionData? _session;

    private LeaderboardScreen? _screen;
    private LeaderboardContext? _viewModel;
    private Animator? _animator;

    public void Init(LeaderboardContext viewModel, LeaderboardScreen screen)
    {
        ContainerHolder.Container.BuildUp(this);
        (_viewModel, _screen) = (viewModel, screen);
        // OnStart switches the behaviour off when it runs before Init, so Init has to switch it on
        // again.
        Enabled = true;
        _animator = Get<Animator>();
        _viewModel.IsElevatorEnabledProperty.OnChange += StartElevator;
        StartElevator();
    }

    public void Deinit()
    {
        if (_viewModel != null)
            _viewModel.IsElevatorEnabledProperty.OnChange -= StartElevator;
    }

    protected override void OnStart()
    {
        if (_viewModel == null)
            Enabled = false;
    }

    private void StartElevator()
    {
        if (_viewModel is not { IsElevatorEnabled: true } || _session is not { } session)
            return;

        // LeaderboardScreenIsShown still holds what was stored before this run, because it is
        // overwritten only at the end; the order of these steps matters.
        if (session is { LeaderboardScreenIsShown: true, TowerFightVictory: true })
            MoveToNextFight(session);
        _animator?.SetBool(InstantAppearing, session.LeaderboardScreenIsShown);
        session.LeaderboardScreenIsShown = GameInitState.UIPreloadedFinish;
    }

    private void MoveToNextFight(GameSessionData session)
    {
        if (_sharedLogic?.Context.MkTowerModule is not { TotalWins: not 0 } tower || !session.TowerFightVictory)
            return;

        // Clearing the flag makes one win give one rise, however often StartElevator runs
        // afterwards.
        session.TowerFightVictory = false;
        StartRoutine(Rise(tower));
    }

    private IEnumerator<Wait> Rise(MkTowerModule tower)
    {
        var events = _viewModel!.TowerEvents;
        var isFirst = tower.IsFirstEventOnLevel;
        var next = events.GetItem(tower.CurrentEventIndex);
        var previous = isFirst ? null : events.GetItem(tower.CurrentEventIndex - 1);
        // With CurrentEventIndex 3, not first on the floor, stop 2 is shown as current again;
        // after 1 second it gets TowerPassed (2) and stop 3 gets TowerUnlocked (1).
        if (next != null)
            next.IsCurrentEvent = false;
        if (previous != null)
        {
            previous.IsPassed = false;
            previous.IsCurrentEvent = true;
        }

        yield return Wait.Seconds(RiseDelaySeconds);
        if (previous != null)
            previous.AnimationState = TowerPassed;
        if (next != null)
            next.AnimationState = TowerUnlocked;
    }
}
