/*
 * Checks what a fencer carries through a bout: its moves, touches, points, start place and retreat
 * limit. The move tests set the battle mode first and then hand over a card set built by
 * WithMoves, since the mode decides whether the cards count. The round and bout tests lay out
 * start marks with Arena before PrepareForBattle, which reads them. Expected moves come from the
 * game's own definitions, so new rows there don't break the lists.
 */
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class SportsmanTests : FencerTest
{
    /// <summary>
    /// Rows in these slots are given to a fencer in addition to its cards' moves.
    /// </summary>
    private static readonly BattleActionSlot[] BaseSlots =
    [
        BattleActionSlot.SlotHidden,
        BattleActionSlot.SlotJumpForward,
        BattleActionSlot.SlotJumpBackward,
    ];

    private List<BattleActionDef> Rows => Logic.Defs.ActionDefs;

    private IEnumerable<BattleActionType> BaseTypes =>
        Rows.Where(row => BaseSlots.Contains(row.Slot)).Select(row => row.Type);

    [Theory]
    [InlineData(CampaignEventType.CampaignEventTypeSabre)]
    [InlineData(CampaignEventType.CampaignEventTypeSlideTap)]
    public void With_the_sabre_and_in_slide_tap_a_fencer_has_every_move_whatever_it_wears(CampaignEventType mode)
    {
        Mediator.SetBattleMode(mode);

        Player.SetCardSetEffectContainer(WithMoves(BattleActionType.Jab));

        // Order and repeats count: the base moves stand once among the rows and once more at the
        // end, and the single Jab card leaves no trace.
        Assert.Equal([.. Rows.Select(row => row.Type), .. BaseTypes], Player.Actions.Select(action => action.Type));
    }

    [Fact]
    public void Elsewhere_a_fencer_has_its_cards_moves_and_the_base_moves()
    {
        Mediator.SetBattleMode(CampaignEventType.CampaignEventTypeRegular);

        Player.SetCardSetEffectContainer(WithMoves(BattleActionType.Jab, BattleActionType.Parry));

        // The cards' moves come first, in the order they were put in the set, and the base moves
        // follow.
        Assert.Equal(
            [BattleActionType.Jab, BattleActionType.Parry, .. BaseTypes],
            Player.Actions.Select(action => action.Type)
        );
        Assert.Equal(BattleActionType.Parry, Player.GetSlotAction(BattleActionSlot.SlotParry)?.Type);
        Assert.False(Player.HasSlotAction(BattleActionSlot.SlotFeint));
        Assert.NotNull(Player.FindAction(BattleActionType.SideStep));
    }

    [Fact]
    public void A_bout_of_several_stages_gives_no_moves()
    {
        // Cards set under the sabre fill the list first, so the empty list at the end shows that
        // old moves are dropped even though UpdateActions throws.
        Mediator.SetBattleMode(CampaignEventType.CampaignEventTypeSabre);
        Player.SetCardSetEffectContainer(WithMoves(BattleActionType.Jab));
        Mediator.SetBattleMode(CampaignEventType.CampaignEventTypeMultiStage);

        Assert.Throws<ArgumentOutOfRangeException>(Player.UpdateActions);
        Assert.Empty(Player.Actions);
    }

    [Fact]
    public void A_new_round_zeroes_the_touches_then_places_the_fencer_then_begins()
    {
        Arena(-1.5f, 1.5f);
        Player.PrepareForBattle();
        // The touches are set before the handlers are added, so only events of the new round are
        // heard. The move to X 3 below makes the return to -1.5 a real one.
        Player.Hits = 2;
        List<string> heard = [];
        Player.OnHitsChanged += () => heard.Add($"hits {Player.Hits}");
        Player.OnPositionSetted += () => heard.Add($"placed at {Player.Position.X}");
        Player.OnRoundBegin += () => heard.Add("begins");
        Player.Transform.Position = new(3, 0.755f, 0.518f);

        Player.PrepareForNewRound();

        Assert.Equal(["hits 0", "placed at -1.5", "begins"], heard);
    }

    [Fact]
    public void Points_and_duel_rounds_are_told_with_their_old_and_new_values()
    {
        List<(int, int)> told = [];
        Player.OnPointsChanged += (old, value) => told.Add((old, value));

        Player.Points = 3;
        Player.DuelRounds = 1;
        Player.DuelRounds = 2;

        // Duel rounds are told through the same event as points: 0 to 3 is the points, 0 to 1 and
        // 1 to 2 are the rounds.
        Assert.Equal([(0, 3), (0, 1), (1, 2)], told);
        Assert.Equal((3, 2), (Player.ViewModel.Points, Player.ViewModel.DuelPoints));
    }

    [Theory]
    [InlineData(-1.5f, 1.5f, -4.5f, 4.5f)]
    [InlineData(1.5f, -1.5f, 4.5f, -4.5f)]
    public void A_fencer_may_retreat_three_metres_behind_its_mark(
        float playerMark,
        float opponentMark,
        float playerLimit,
        float opponentLimit
    )
    {
        Arena(playerMark, opponentMark);

        Player.PrepareForBattle();
        Opponent.PrepareForBattle();

        // The limit lies on the side away from the other mark: -1.5 - 3 = -4.5 for the fencer on
        // the left, 1.5 + 3 = 4.5 for the one on the right.
        Assert.Equal((playerLimit, opponentLimit), (Player.XMoveRestriction, Opponent.XMoveRestriction));
        Assert.Equal(playerMark, Player.Position.X);
    }

    [Fact]
    public void Without_start_marks_preparing_says_so_and_leaves_the_fencer_where_it_is()
    {
        Player.Transform.Position = new(0.5f, 0, 0);

        Player.PrepareForBattle();

        var failures = World.TakeFailures();
        // Assert.All passes on an empty list, so this check has to come with it.
        Assert.NotEmpty(failures);
        Assert.All(failures, failure => Assert.Contains("StartPos controller is null", failure.Message));
        Assert.Equal(0.5f, Player.Position.X);
    }

    [Fact]
    public void The_end_of_a_bout_clears_its_touches_but_keeps_the_score_for_the_next_bouts_rules()
    {
        Arena(-1.5f, 1.5f);
        Player.PrepareForBattle();
        (Player.TotalBattleHits, Player.Points, Player.Blocks) = (4, 3, 2);

        Player.BattleEnd();

        Assert.Equal((0, 3, 2), (Player.TotalBattleHits, Player.Points, Player.Blocks));
    }

    /// <summary>
    /// Builds a card set from the defined rows, keyed by slot; a second type of the same slot would
    /// replace the first.
    /// </summary>
    private CardSetEffectsContainer WithMoves(params BattleActionType[] types)
    {
        var set = new CardSetEffectsContainer();
        foreach (var type in types)
        {
            var row = Logic.Defs.BattleActionsByType[type];
            set.BattleActions[row.Slot] = row;
        }
        return set;
    }
}
