/*
 * Runs a free fight in which a touch counts only if the current attacker made it. StartRound gives
 * out the roles, and from then on they swap through ChangeAttacker after a counted touch, after a
 * missed or blocked attack, or when the change timer runs out. Every role change goes through
 * AssignRoles, which restarts that timer and drops any pending wait. StopRound and Dispose both
 * end this cycle through StopChangeOver, and later results then leave the roles alone until the
 * next StartRound.
 */
using S;

namespace Tavrel;

/// <summary>The sabre bout: one fencer holds the right of way, and only the attacker can score.</summary>
public sealed class SabreRound : RealtimeRound
{
    public const float TimeToChangeAttacker = 5;

    private const string TimerLoopSound = "TimerLoop";
    private const string ChangeOverSound = "UI_StartGame";
    private const string HurryWarning = "changeover_hurry";
    private const string HoldOnWarning = "changeover_hold_on";
    private const int WarningSecond = 3;

    [Dependency]
    private UpdateProvider _updateProvider = null!;

    private readonly Timer _changeTimer;
    /// <summary>
    /// Only its parity matters: even opens the next round with the player, odd with the opponent.
    /// Starting at 41, three results of the current attacker make it 44, so the player attacks
    /// first.
    /// </summary>
    private int _nextAttackerCounter;
    /// <summary>
    /// Mirrors whether AwaitActionEnd is subscribed to the update event, so the two must change
    /// together.
    /// </summary>
    private bool _isAwaitingActionEnd;
    /// <summary>
    /// True from StartRound until StopChangeOver; ChangeAttacker does nothing outside that span.
    /// </summary>
    private bool _isFought;

    public SabreRound(CampaignEventType battleMode)
        : base(battleMode)
    {
        // Must precede the timer below, which takes the update provider injected here.
        ContainerHolder.Container.BuildUp(typeof(SabreRound), this);
        MovesInteractionRules = new MovesInteractionRulesSaber();
        PlayerAttack.OnHitResult += OnPlayerHitResult;
        OpponentAttack.OnHitResult += OnOpponentHitResult;
        _changeTimer = new Timer(_updateProvider, TimeToChangeAttacker);
        _changeTimer.SetCallbacks(OnChangeTimeOut, static (_, _) => { }, OnChangeSecondTick);
        _nextAttackerCounter = World.Current.GameplayDice.Range(0, 100);
    }

    /// <summary>Raised with the new attacker whenever the roles are given.</summary>
    public event Action<Sportsman> OnAttackerChanged = delegate { };

    public Sportsman? Attacker { get; private set; }

    private Sportsman Defender => Attacker == Player ? Opponent : Player;

    private static Audio Audio => World.Current.Get<Audio>();

    private static BattleEffectsController? BattleEffects =>
        World.Current.Scenes.FindAllByTag(nameof(BattleEffectsController)).Count > 0
            ? ContainerHolder.Container.Resolve<BattleEffectsController>()
            : null;

    public override bool IsJudgeVOEnabled() => true;

    public override BattleActionDispatcherBase GetActionDispatcher() => new BattleActionDispatcherSimple();

    public override void StartRound()
    {
        base.StartRound();
        _isFought = true;
        _changeTimer.ResetTime();
        SetIndicatorsEnabled(true);
        // Calls AssignRoles directly, so the opening roles come without the change-over sound and
        // effect.
        AssignRoles(_nextAttackerCounter % 2 == 0 ? Player : Opponent, instant: true);
    }

    /// <summary>The battle clock goes on between sabre rounds.</summary>
    public override void StopRound() => StopChangeOver();

    public override void OnPlayerDealsDamage(BattleAction? battleAction, Collider? hitBox)
    {
        if (Attacker != Player)
            return;

        // This touch may finish the round. If the round is stopped during the call, _isFought is
        // already false and the ChangeAttacker below has no effect.
        AddPlayerHit(battleAction);
        ChangeAttacker();
    }

    public override void OnOpponentDealsDamage(BattleAction? battleAction, Collider? hitBox)
    {
        if (Attacker != Opponent)
            return;

        AddOpponentHit(battleAction);
        ChangeAttacker();
    }

    /// <summary>Leaving mid-round silences the warning and drops the wait for the attacker's action, as a stop does.</summary>
    public override void Dispose()
    {
        // Has to run before the change timer is disposed, because it still stops and resets it.
        StopChangeOver();
        base.Dispose();
        PlayerAttack.CurSabreState = SabreState.NULL;
        OpponentAttack.CurSabreState = SabreState.NULL;
        PlayerAttack.OnHitResult -= OnPlayerHitResult;
        OpponentAttack.OnHitResult -= OnOpponentHitResult;
        _changeTimer.Dispose();
    }

    private void StopChangeOver()
    {
        SetIndicatorsEnabled(false);
        _isFought = false;
        CancelAwaitActionEnd();
        _changeTimer.Stop();
        _changeTimer.ResetTime();
        Audio.Group(TimerLoopSound).IsMuted = true;
    }

    private void AssignRoles(Sportsman attacker, bool instant)
    {
        Audio.Group(TimerLoopSound).IsMuted = true;
        // Set before Defender is read below, since Defender is worked out from Attacker.
        Attacker = attacker;
        IndicatorOf(attacker)?.SetAttack(instant);
        IndicatorOf(Defender)?.SetDefend(instant);
        AttackOf(attacker).CurSabreState = SabreState.ATTACKING;
        AttackOf(Defender).CurSabreState = SabreState.DEFENDING;
        // A swap can come while the wait for the old attacker's action is still pending. Left
        // subscribed, AwaitActionEnd would look at the new attacker, find no action running and
        // hand the roles straight back.
        CancelAwaitActionEnd();
        _changeTimer.Stop();
        // Each new attacker gets the full TimeToChangeAttacker, however much the previous one had
        // used.
        _changeTimer.ResetTime();
        _changeTimer.Run();
        OnAttackerChanged(attacker);
    }

    /// <summary>Between rounds, and once the bout is decided, a late result of the attacker's action changes nothing.</summary>
    private void ChangeAttacker()
    {
        if (!_isFought)
            return;

        AssignRoles(Defender, instant: false);
        Hud?.ClearWarningText();
        Audio.Group(TimerLoopSound).IsMuted = true;
        Audio.Play(ChangeOverSound);
        BattleEffects?.ShowChangeOverEffect();
    }

    private static ChangeOverIndicator? IndicatorOf(Sportsman fighter) =>
        fighter.Get<SportsmanVFXController>()?.ChangeOverIndicator;

    private void SetIndicatorsEnabled(bool isEnabled)
    {
        IndicatorOf(Player)?.SetEnabled(isEnabled);
        IndicatorOf(Opponent)?.SetEnabled(isEnabled);
    }

    private PlayerAttack AttackOf(Sportsman fighter) => fighter == Player ? PlayerAttack : OpponentAttack;

    private void OnPlayerHitResult(HitResult result) => OnAttackerHitResult(Player, result);

    private void OnOpponentHitResult(HitResult result) => OnAttackerHitResult(Opponent, result);

    private void OnAttackerHitResult(Sportsman fighter, HitResult result)
    {
        if (Attacker != fighter)
            return;

        // A HIT is left out because the damage handlers swap the roles for a scoring touch;
        // swapping here as well could undo that.
        if (result is HitResult.FAKE_MISS or HitResult.MISS or HitResult.BLOCKED)
            ChangeAttacker();
        _nextAttackerCounter++;
    }

    private void OnChangeSecondTick(int second)
    {
        if (second != WarningSecond)
            return;

        Hud?.SetWarningText(Attacker == Player ? HurryWarning : HoldOnWarning);
        // AssignRoles and StopChangeOver silence the loop by muting its group, so it has to be
        // unmuted before it is played.
        var timerLoop = Audio.Group(TimerLoopSound);
        timerLoop.IsMuted = false;
        Audio.Play(TimerLoopSound);
    }

    /// <summary>An attacker in the middle of an action keeps the right of way until the action ends.</summary>
    private void OnChangeTimeOut()
    {
        if (Attacker is not { } attacker || AttackOf(attacker).CurrentActionData == null)
        {
            ChangeAttacker();
            return;
        }

        // The change timer has run out, so the action is polled on each update instead. A touch,
        // miss or block may swap the roles first, and AssignRoles then cancels the polling.
        _isAwaitingActionEnd = true;
        _updateProvider.Updated += AwaitActionEnd;
    }

    private void AwaitActionEnd()
    {
        if (Attacker is { } attacker && AttackOf(attacker).CurrentActionData != null)
            return;

        CancelAwaitActionEnd();
        ChangeAttacker();
    }

    private void CancelAwaitActionEnd()
    {
        if (!_isAwaitingActionEnd)
            return;

        _isAwaitingActionEnd = false;
        _updateProvider.Updated -= AwaitActionEnd;
    }
}
