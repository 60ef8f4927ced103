/*
 * Checks what a fencer's bookkeeping counts during a bout and which commands it sends. The tests
 * make the calls of a bout on a FightBookkeeping (ActionStarted, ScoringContact, CountBlock,
 * BattleEnded), then read its counters, the mediator's statistics and the commands that were
 * caught. SentCommands is registered as the ISharedLogic, so the command processor hands it the
 * commands and the rules do not run them. The constructor sets a regular bout on level "test1";
 * the mode matters, because the end of a lesson reports nothing.
 */
using KorvoLib;
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class FightBookkeepingTests : FencerTest
{
    private readonly SentCommands _sent;
    /// <summary>
    /// The list given to each FightBookkeeping here. Moves made by Action are added to it, while
    /// the critical ones that a test builds by hand are not.
    /// </summary>
    private readonly List<BattleAction> _started = [];

    public FightBookkeepingTests()
    {
        _sent = new SentCommands(Logic);
        // The command processor and what it needs, with a server that answers nothing.
        ContainerHolder
            .Container.RegisterInstance<ISharedLogic>(_sent)
            .RegisterCommandPipeline(new ScriptedServer(), World.World);
        Mediator.CurrentLevelId = "test1";
        Mediator.SetBattleMode(CampaignEventType.CampaignEventTypeRegular);
    }

    /// <summary>
    /// Built on first use and then kept, so it comes after the constructor has set up the
    /// container, the level and the mode, and the calls of one test add up in one instance.
    /// </summary>
    private FightBookkeeping Books => field ??= new FightBookkeeping(Player, _started);

    [Fact]
    public void Only_the_first_touch_of_a_bout_is_reported_as_the_first()
    {
        Books.ScoringContact(Action(BattleActionType.Jab));
        Books.ScoringContact(Action(BattleActionType.Jab));
        // The clean-up forgets the first touch, so the Lunge that follows counts as a first one
        // again.
        Books.CleanedUpAfterBattle();
        Books.ScoringContact(Action(BattleActionType.Lunge));

        Assert.Equal(
            [(BattleActionType.Jab, true), (BattleActionType.Jab, false), (BattleActionType.Lunge, true)],
            _sent
                .Of(command => command.CommandQuestRegisterBattleAction)
                .Select(sent => (sent.ActionType, sent.IsFirst))
        );
        Assert.All(
            _sent.Of(command => command.CommandQuestRegisterBattleAction),
            sent => Assert.Equal("test1", sent.LevelId)
        );
    }

    [Fact]
    public void Scoring_with_a_third_kind_of_move_reports_a_varied_attack_until_a_fourth_kind_scores()
    {
        BattleActionType[] touches =
        [
            BattleActionType.Jab,
            BattleActionType.Lunge,
            BattleActionType.Jab,
            BattleActionType.Feint,
            BattleActionType.Jab,
            BattleActionType.Beat,
            BattleActionType.Jab,
        ];
        List<int> reported = [];
        // The number of different kinds goes 1, 2, 2, 3, 3, 4, 4. Touches 3 and 4 are the ones
        // made with exactly three kinds, and a repeated Jab still reports while that number holds.
        for (var touch = 0; touch < touches.Length; touch++)
        {
            // Comparing the count before and after the call tells which touch sent the command,
            // which the list of commands alone would not show.
            var before = _sent.Of(command => command.CommandRegisterQuestNonStopAttack).Count();
            Books.ScoringContact(Action(touches[touch]));
            if (_sent.Of(command => command.CommandRegisterQuestNonStopAttack).Count() > before)
                reported.Add(touch);
        }

        Assert.Equal([3, 4], reported);
    }

    [Fact]
    public void A_moves_first_start_is_recorded_once_and_a_critical_row_is_marked_after_its_record()
    {
        // A row built by hand with the critical slot but without the Critical mark, so the test
        // can watch the bookkeeping set it.
        var critical = new BattleActionDef
        {
            Type = BattleActionType.JabCritical,
            Slot = BattleActionSlot.SlotAttackCritical,
        };
        Books.ActionStarted(new BattleAction(critical));
        Books.ActionStarted(Action(BattleActionType.Jab));
        Books.ActionStarted(Action(BattleActionType.Jab));
        Books.ActionStarted(Action(BattleActionType.SideStep));

        Assert.True(critical.Critical);
        Assert.Equal([BattleActionType.JabCritical, BattleActionType.Jab], Books.UsedActions.Select(used => used.Type));
        // The mark is set after the first start is recorded, so that start went to the ordinary
        // moves and this list is still empty.
        Assert.Empty(Books.UsedCriticalActions);

        Books.BattlePrepared();
        Books.ActionStarted(new BattleAction(critical));
        Assert.Equal([BattleActionType.JabCritical], Books.UsedCriticalActions.Select(used => used.Type));
        // Unlike the records, the statistics count repeats: two starts of Jab, and two of the
        // critical move, one on each side of BattlePrepared. The side step adds to neither.
        Assert.Equal(2, Mediator.BattleStatisticsContainer.AmountOfAttackAction);
        Assert.Equal(2, Mediator.BattleStatisticsContainer.AmountOfCriticalAction);
    }

    [Fact]
    public void The_opponents_moves_count_for_no_statistic()
    {
        // Made for the opponent, so the shared Books, which belong to the player, cannot be used
        // here. The same calls must leave records, counters and commands untouched.
        var books = new FightBookkeeping(Opponent, _started);

        books.ActionStarted(Action(BattleActionType.Jab));
        books.ScoringContact(Action(BattleActionType.Jab));
        books.CountBlock();
        books.BattleEnded();

        Assert.Empty(books.UsedActions);
        Assert.Equal(0, Mediator.BattleStatisticsContainer.AmountOfAttackAction);
        Assert.Equal(0, books.BlockCounter);
        Assert.Empty(_sent.Commands);
    }

    [Fact]
    public void The_end_of_a_bout_reports_the_blocks_and_starts_counting_again()
    {
        Books.CountBlock();
        Books.CountBlock();
        // Gives the hit counter and the scoring kinds something to lose, so the zeros below prove
        // a reset and not a bout where nothing was counted.
        Books.ScoringContact(Action(BattleActionType.Jab));

        Books.BattleEnded();

        var sent = Assert.Single(_sent.Of(command => command.CommandRegisterBlock));
        Assert.Equal(("test1", 2), (sent.LevelId, sent.CountOfBlocks));
        Assert.Equal((0, 0), (Books.BlockCounter, Books.HitCounter));
        Assert.Empty(Books.DistinctScoringTypes);
    }

    [Fact]
    public void After_a_lesson_nothing_is_reported_and_the_scoring_kinds_carry_over()
    {
        Mediator.SetBattleMode(CampaignEventType.CampaignEventTypeTutorialJab);
        Books.CountBlock();
        Books.ScoringContact(Action(BattleActionType.Jab));
        // Counted after the touch, which may send commands of its own, so that the comparison
        // covers BattleEnded alone.
        var before = _sent.Commands.Count;

        Books.BattleEnded();

        Assert.Equal(before, _sent.Commands.Count);
        // A regular bout clears this list at its end; a lesson leaves it as it was.
        Assert.Equal([BattleActionType.Jab], Books.DistinctScoringTypes);
    }

    /// <summary>
    /// With 5 in total and 3 done, the difference of 2 is reported, or on a first time the 4 fresh
    /// ones. A total of 2 below the 3 done gives 0 in both cases, not -1.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 4, false, 2)]
    [InlineData(5, 3, 4, true, 4)]
    [InlineData(2, 3, 1, false, 0)]
    [InlineData(2, 3, 1, true, 0)]
    public void The_progress_reported_goes_beyond_what_was_counted(
        int total,
        int done,
        int fresh,
        bool firstTime,
        int value
    ) => Assert.Equal(value, BattleResultBookkeeping.CompletedValue(total, done, fresh, firstTime));

    [Fact]
    public void Only_moves_that_the_profile_has_not_recorded_are_reported()
    {
        List<UsedAction> fresh =
        [
            new() { Type = BattleActionType.Jab, Slot = BattleActionSlot.SlotAttack },
            new() { Type = BattleActionType.Parry, Slot = BattleActionSlot.SlotParry },
            new() { Type = BattleActionType.Jab, Slot = BattleActionSlot.SlotAttack },
        ];
        // One recorded Jab cancels one fresh Jab and not both: of Jab, Parry, Jab the first goes,
        // and Parry and the second Jab are sent, which makes the value 2.
        UsedAction[] recorded = [new() { Type = BattleActionType.Jab, Slot = BattleActionSlot.SlotAttack }];

        Books.Result.AchievementUsedAction(QuestType.QuestUseManyBattleActions, recorded, fresh, hasFirstTime: true);

        var sent = Assert.Single(_sent.Of(command => command.CommandAchievementUsedActions));
        Assert.Equal([BattleActionType.Parry, BattleActionType.Jab], sent.UsedActions.Select(used => used.Type));
        Assert.Equal((2, QuestType.QuestUseManyBattleActions), (sent.CompletedValue, sent.AchievementType));
        // The call empties the list it is given, so a caller who still needs the moves has to copy
        // them first.
        Assert.Empty(fresh);
    }

    [Fact]
    public void Nothing_new_is_not_reported()
    {
        List<UsedAction> fresh = [new() { Type = BattleActionType.Jab, Slot = BattleActionSlot.SlotAttack }];

        // The spread makes a second list with the same entries, so that emptying one could not
        // change the other during the call.
        Books.Result.AchievementUsedAction(QuestType.QuestActivateBonusEquip, [.. fresh], fresh, hasFirstTime: false);

        Assert.Empty(_sent.Of(command => command.CommandAchievementUsedActions));
    }

    /// <summary>
    /// Builds the move from the rules' row for its type and adds it to the started moves, as each
    /// call stands for a separate move of the bout.
    /// </summary>
    private BattleAction Action(BattleActionType type)
    {
        var action = new BattleAction(Logic.Defs.BattleActionsByType[type]);
        _started.Add(action);
        return action;
    }

    /// <summary>The rules as the command processor sees them, keeping what it applies.</summary>
    private sealed class SentCommands(SharedLogicCore logic) : ISharedLogic
    {
        public List<Command> Commands { get; } = [];

        public byte[] SerializedState => logic.SerializedState;

        public int CommandSerialNumber => Commands.Count;

        public int GetStateControlHash() => logic.GetStateControlHash();

        /// <summary>
        /// Only keeps the command: the state and its hash, passed through from the real rules, do
        /// not change with it, while the serial number grows by one.
        /// </summary>
        public void Process(object command) => Commands.Add((Command)command);

        /// <summary>
        /// The selector picks one payload of each command; OfType drops the nulls left by commands
        /// of other kinds and keeps the order of sending.
        /// </summary>
        public IEnumerable<T> Of<T>(Func<Command, T?> payload)
            where T : class => Commands.Select(payload).OfType<T>();
    }
}
