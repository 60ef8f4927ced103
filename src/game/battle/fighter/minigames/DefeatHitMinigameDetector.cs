/*
 * Decides, at the moment the opponent's move reaches its target, whether this fencer escapes it.
 * OnOpponentIntersect takes one of two paths: scripted first-boss dodges while the main player's
 * focus is unavailable, or a chance based on focus once it is. Both paths make the fencer
 * invulnerable, mark the detector as triggered and start a side step. OnOpponentActionEnd takes
 * the invulnerability away again, and the battle and round events reset the counters of the
 * scripted path.
 */
using KorvoLib.SharedLogic.Defs;
using S;

namespace Tavrel;

/// <summary>Lets a fencer about to be touched dodge with a side step, by a chance that grows with its focus.</summary>
public sealed class DefeatHitMinigameDetector : BaseMinigameDetector
{
    public const string FirstBossFightLevelId = "ladder1_group";

    // Before the player has learnt focus, the first boss dodges a few touches of a bout, one in a round.
    private const int FirstBossMaxEvasions = 3;
    private const int FirstBossChanceBelow = 100;
    private const int FirstBossChanceUpTo = 50;
    private const string CriticalHitText = "critical_hit";
    private const string SecondChanceText = "second_chance";
    private const string MissText = "miss";

    [Dependency]
    private GameBBMediator? _mediator;

    [Dependency]
    private ContractsTriggerPool? _contracts;

    [Dependency("Player")]
    private Sportsman? _mainPlayer;

    private readonly Sportsman? _fighter;
    private readonly PlayerAttack? _attack;
    private readonly PlayerAttack? _opponentAttack;
    private int _battleEvasions;
    /// <summary>
    /// Limits the scripted dodges to one a round, while _battleEvasions limits them over the bout.
    /// </summary>
    private bool _roundEvasion;

    public DefeatHitMinigameDetector(SceneObject owner)
        : base(owner)
    {
        // Fills the dependency fields, so it must run before the mediator is tested below.
        ContainerHolder.Container.BuildUp(this);
        _fighter = owner.Get<Sportsman>();
        _attack = owner.Get<PlayerAttack>();
        // Looked up once, so the opponent must already be assigned. Otherwise no opponent event is
        // heard and this detector never dodges.
        _opponentAttack = _fighter?.Opponent?.Get<PlayerAttack>();
        _attack?.OnSideStep += OnSideStep;
        if (_opponentAttack != null)
        {
            _opponentAttack.OnIntersectTarget += OnOpponentIntersect;
            _opponentAttack.OnActionEnd += OnOpponentActionEnd;
        }
        if (_mediator != null)
        {
            _mediator.OnBattlePrepare += OnBattlePrepare;
            _mediator.OnRoundFinish += OnRoundFinish;
        }
    }

    /// <summary>The outcome that the focus lesson forces on the player.</summary>
    public bool TutorialResult { get; set; }

    /// <summary>In percent: focus makes a dodge likelier.</summary>
    public float EvasionChance
    {
        // A fencer without a focus meter counts as having none and keeps the base chance. With
        // focus 0.5, a coefficient of 0.4 and a base of 5, the result is 0.5 * 100 * 0.4 + 5 = 25
        // percent.
        get
        {
            var settings = SharedLogic.ConstantSettings;
            var focus = _fighter?.SportsmanFocus?.NormalizedFocus ?? 0;
            return Math.Clamp(focus * 100 * settings.EvasionConcentrationBonusCoef + settings.BaseEvasion, 0, 100);
        }
    }

    /// <summary>The developer's switch makes every dodge succeed; the focus lesson forces its own outcome.</summary>
    public bool IsEvasion() =>
        Session?.AlwayesEvasions == true
        || (_mainPlayer?.ViewModel.IsInFocusTutorial == true ? TutorialResult : Roll(EvasionChance));

    /// <summary>
    /// The setting is a fraction while Roll takes percent, so 0.2 becomes a chance of 20.
    /// </summary>
    public bool IsSecondWind() =>
        Session?.AlwaesSecondChance == true || Roll(SharedLogic.ConstantSettings.SecondWind * 100);

    /// <summary>
    /// Mirrors the constructor's subscriptions; a handler added there needs its removal here.
    /// </summary>
    public override void Dispose()
    {
        _attack?.OnSideStep -= OnSideStep;
        if (_opponentAttack != null)
        {
            _opponentAttack.OnIntersectTarget -= OnOpponentIntersect;
            _opponentAttack.OnActionEnd -= OnOpponentActionEnd;
        }
        if (_mediator != null)
        {
            _mediator.OnBattlePrepare -= OnBattlePrepare;
            _mediator.OnRoundFinish -= OnRoundFinish;
        }
    }

    private bool IsOwnerMainPlayer => _fighter?.IsMainPlayer == true;

    // The run's data holds the developer's switches; a bout made outside a full start-up may have none.
    private static GameSessionData? Session => ContainerHolder.Container.Resolve<GameSessionData>();

    private void OnOpponentIntersect()
    {
        if (_attack == null || _fighter == null || _opponentAttack == null)
            return;

        // A critical move is never dodged.
        if (_opponentAttack.CurrentAction?.Def is { Critical: true })
        {
            ShowBattleMessage(Localized(CriticalHitText));
            return;
        }

        // Asks about the main player's focus even when this detector belongs to the opponent, so
        // both fencers switch paths together.
        if (_mainPlayer?.SportsmanFocus?.IsAvailable != true)
        {
            FirstBossEvasion();
            return;
        }

        // A block already answers the move, so no dodge is tried; a feint gets past this test.
        // Returning here also skips the heavy-hand effect below.
        if (_attack.IsInBlock && _opponentAttack.CurrentAction?.Type != BattleActionType.Feint)
            return;

        // A fencer already side-stepping gets no ordinary dodge roll. Only the SecondWind bonus
        // gives another chance, with its own roll.
        if (_attack.IsSideStep())
        {
            if (_fighter.CardSetEffectsContainer.EquipmentBonuses.SecondWind && IsSecondWind())
                Evade(noCooldown: true);
        }
        else if (IsEvasion())
        {
            Evade(noCooldown: false);
        }

        // Runs whether or not the dodge succeeded, so an escaped move from a heavy-handed opponent
        // still stops the focus from refilling.
        if (_fighter.Opponent?.CardSetEffectsContainer.EquipmentBonuses.HeavyHand == true)
            _fighter.SportsmanFocus?.StopingFocusReplenishment();
    }

    private void FirstBossEvasion()
    {
        // Only the opponent on the first boss level gets these dodges, never the main player.
        if (_mediator?.CurrentLevelId != FirstBossFightLevelId || IsOwnerMainPlayer)
            return;
        if (_battleEvasions >= FirstBossMaxEvasions || _roundEvasion)
            return;
        // A roll of exactly 50 still dodges; only a higher one gives up. A failed roll uses up
        // neither the round's dodge nor the bout's.
        if (World.Current.GameplayDice.Range(0, FirstBossChanceBelow) > FirstBossChanceUpTo)
            return;

        _attack!.IsInvulnerable = true;
        WasTriggered = true;
        _attack.SideStep(noCooldown: true);
        _roundEvasion = true;
        _battleEvasions++;
    }

    /// <summary>
    /// Relies on OnOpponentIntersect having checked _attack for null. Invulnerability is set before
    /// the side step starts, and WasTriggered also plays the sound and lets OnOpponentActionEnd
    /// lift the protection.
    /// </summary>
    private void Evade(bool noCooldown)
    {
        _attack!.IsInvulnerable = true;
        WasTriggered = true;
        _contracts?.ActivateTrigger("contract_trickster", () => IsOwnerMainPlayer);
        _contracts?.ActivateTrigger("contract_prompt", () => IsOwnerMainPlayer);
        _attack.SideStep(noCooldown);
    }

    private static void OnSideStep(bool noCooldown) =>
        ShowBattleMessage(Localized(noCooldown ? SecondChanceText : MissText));

    /// <summary>
    /// WasTriggered stays set after the first dodge, so from then on each end of an opponent's
    /// action clears any invulnerability found.
    /// </summary>
    private void OnOpponentActionEnd()
    {
        if (WasTriggered && _attack is { IsInvulnerable: true })
            _attack.IsInvulnerable = false;
    }

    private void OnBattlePrepare()
    {
        _battleEvasions = 0;
        _roundEvasion = false;
    }

    /// <summary>
    /// Leaves _battleEvasions alone, so the limit of three runs across rounds until the next battle
    /// is prepared.
    /// </summary>
    private void OnRoundFinish() => _roundEvasion = false;
}
