using System.IO;
using S;
using Tavrel.Engine;
using Tavrel.Workshop;
using Tavrel.Workshop.Design;
using Tavrel.Workshop.Moves;
using Tavrel.Workshop.Transitions;

namespace Tavrel.Tests.Moves;

/// <summary>The records that the opponent foresees its fencer's attacks from, as the game ships them.</summary>
[Collection(OneWorld.Name)]
public sealed class ShippedMovesTests
{
    private static readonly byte[] Recorded = File.ReadAllBytes(MoveRecording.GeneratedFile);

    public static TheoryData<PlayerChar> Bodies => [PlayerChar.Man, PlayerChar.Woman];

    [Theory]
    [MemberData(nameof(Bodies))]
    public void Every_attack_that_a_fencer_can_start_from_every_state_of_a_bout_has_its_record(PlayerChar body)
    {
        var data = TavrelSerializer.Deserialize<MovesAnimationData>(Recorded);
        var records = body == PlayerChar.Man ? data.ManRecords : data.WomanRecords;

        var missing = StartsOfAttacks()
            .Where(start =>
                !records.Any(record =>
                    record.FromAnim == start.From
                    && record.ActionType == start.Action
                    && record.Frames.Any(frame => frame.State == MoveFrameState.FrameDamage)
                )
            )
            .Select(start => $"{start.From}>>{start.Action}");

        Assert.Empty(missing);
    }

    [Fact]
    public void The_game_that_is_played_ships_the_records()
    {
        // The game's build sits beside the tests', in a folder of the same configuration.
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
        var shipped = Repository.PathOf(
            $"artifacts/bin/Tavrel.Desktop/{configuration}/content/{MoveRecording.ShippedFile}"
        );

        Assert.True(File.Exists(shipped), $"{shipped} is missing");
        Assert.Equal(Recorded, File.ReadAllBytes(shipped));
    }

    // Every plain attack from every state of a bout, and each move that follows another by itself, such as the
    // counter-attack after a remise; a critical attack plays its plain one's clip, and a defence is not foreseen.
    private static List<(AnimationId From, BattleActionType Action)> StartsOfAttacks()
    {
        var defs = ShippedDesign.Load().Definitions;
        using var world = Repository.OpenWorld();
        var graph = world.Content.Require<AnimatorGraph>(TransitionTable.GraphPath);
        AnimationId IdOf(string state) => graph.States[state].Hooks.OfType<StateChangeNotify>().Single().StateInfo.Id;

        var states = TransitionTable.FightStates.Where(graph.States.ContainsKey).Select(IdOf).Distinct().ToList();
        var attacks = defs
            .ActionDefs.Where(action =>
                action is { Subset: not BattleActionSubset.Defence, Critical: false }
                && action.Slot != BattleActionSlot.SlotHidden
            )
            .Select(action => action.Type)
            .ToList();
        Assert.Contains(AnimationId.AnimMoveBackward, states);
        Assert.Contains(BattleActionType.Lunge, attacks);
        return
        [
            .. states.SelectMany(from => attacks.Select(action => (from, action))),
            .. defs
                .ActionDefs.Where(action => action.CounterAttackAction != BattleActionType.Null)
                .Select(action => (IdOf(action.Type.ToString()), action.CounterAttackAction)),
        ];
    }
}
