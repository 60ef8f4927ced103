/*
 * Gives the fencer's attack a chance to remove the opponent's block just as it is raised. The
 * opponent's OnPreBlock event leads to OnOpponentPreBlock, which notes whether the attack is
 * critical, rolls through IsBreak and forces the block off. Breaks by ordinary attacks are
 * counted, and OnBattleResult reports the count for the achievement.
 */
using S;

namespace Tavrel;

/// <summary>Lets a fencer's attack break the opponent's block, by the attack against the protection.</summary>
public sealed class OpponentBlockMinigameDetector : BaseMinigameDetector
{
    public const string UseFocusAchievement = "achievement_quest_use_focus";

    private const int UsesForAchievement = 2;
    private const string BreakText = "BREAK";

    [Dependency]
    private GameBBMediator? _mediator;

    [Dependency]
    private CommandProcessor? _commands;

    private readonly Sportsman? _fighter;
    private readonly PlayerAttack? _opponentAttack;
    private readonly bool _breakAvailable;
    private int _useCounter;
    /// <summary>
    /// Refreshed at each opponent block, so IsBreak answers for the attack seen at the latest one.
    /// </summary>
    private bool _criticalAttack;

    public OpponentBlockMinigameDetector(SceneObject owner)
        : base(owner)
    {
        ContainerHolder.Container.BuildUp(this);
        _fighter = owner.Get<Sportsman>();
        _opponentAttack = _fighter?.Opponent?.Get<PlayerAttack>();
        // Read once for the level current at construction. Without a mediator or a definition for
        // that level, no block is broken.
        _breakAvailable =
            _mediator != null
            && SharedLogic.Defs.LevelDefsById.GetValueOrDefault(_mediator.CurrentLevelId)
                is { IsBreakAvailiable: true };
        if (_opponentAttack != null)
            _opponentAttack.OnPreBlock += OnOpponentPreBlock;
        if (_mediator != null)
        {
            _mediator.OnBattleResult += OnBattleResult;
            _mediator.OnBattlePrepare += OnBattlePrepare;
        }
    }

    /// <summary>Breaks of ordinary attacks in this bout.</summary>
    public int UseCounter => _useCounter;

    /// <summary>In percent: the fencer's attack against the opponent's protection, within the settings' limit.</summary>
    public float BreakChance
    {
        // With attack 50 at 0.5, base 10 and protection 20 at 0.25, the chance is 25 + 10 - 5 = 30
        // percent, before the limit. MaxBreakChance must not be negative, since Math.Clamp throws
        // when its bounds are reversed.
        get
        {
            var settings = SharedLogic.ConstantSettings;
            var attack = _fighter?.CardSetEffectsContainer.Attack ?? 0;
            var protection = _fighter?.Opponent?.CardSetEffectsContainer.Protection ?? 0;
            var chance =
                attack * settings.BreakAttackBonusCoef
                + settings.BaseBreak
                - protection * settings.BreakProtectionDebuffCoef;
            return Math.Clamp(chance, 0, settings.MaxBreakChance);
        }
    }

    /// <summary>A critical attack always breaks.</summary>
    public bool IsBreak() => _criticalAttack || Roll(BreakChance);

    public override void Dispose()
    {
        if (_opponentAttack != null)
            _opponentAttack.OnPreBlock -= OnOpponentPreBlock;
        if (_mediator != null)
        {
            _mediator.OnBattleResult -= OnBattleResult;
            _mediator.OnBattlePrepare -= OnBattlePrepare;
        }
    }

    private void OnOpponentPreBlock()
    {
        // Must be set before IsBreak is called, which reads it. The level's permission is tested
        // first, so even a critical attack breaks nothing where breaks are not available.
        _criticalAttack = _fighter?.SportsmanAttack?.CurrentAction?.Def is { Critical: true };
        if (!_breakAvailable || !IsBreak())
            return;

        _opponentAttack?.ForceRemoveBlock();
        WasTriggered = true;
        // A critical break still removes the block and plays the sound, but shows no text and does
        // not count towards the achievement.
        if (_criticalAttack)
            return;

        // Shown as it stands, in every language.
        ShowBattleMessage(BreakText);
        _useCounter++;
    }

    private void OnBattleResult()
    {
        if (_useCounter < UsesForAchievement)
            return;

        // An achievement that is missing from the list or already registered as complete fails the
        // test below, so no command is sent.
        var state = SharedLogic.Context.QuestModule.AchievementStates.Find(quest => quest.Id == UseFocusAchievement);
        if (state is { CompleteRegistred: false })
            _commands?.ExecuteCommand(new CommandCompleteQuestUseFocus { CounterOfUseFocus = _useCounter });
    }

    /// <summary>
    /// Clears the count for the next battle; the result handler must have read it by then.
    /// </summary>
    private void OnBattlePrepare() => _useCounter = 0;
}
