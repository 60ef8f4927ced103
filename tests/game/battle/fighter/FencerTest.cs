/*
 * Base for tests that need two fencers, the rules and a mediator but no running level. The
 * constructor creates the rules from the shipped design and a default profile, registers them with
 * the mediator in the shared container, makes the fencers, and only then completes the mediator
 * and initialises both fencers. A test that needs start positions calls Arena, and Dispose takes
 * the world down.
 */
using System.Numerics;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

/// <summary>Two bare fencers, the rules and a bout's mediator, in a world of their own. Nothing has a body.</summary>
public abstract class FencerTest : IDisposable
{
    protected FencerTest()
    {
        Logic = new SharedLogicCore(
            DefaultState.CreateDefaultState(ShippedDesign.Value, userId: 1, World.World.Time.UtcNow),
            ShippedDesign.Value
        );
        var hub = new SceneObject("Mediator");
        hub.Add<GameBBMediatorFSMHolder>();
        Mediator = hub.Add<GameBBMediator>();
        ContainerHolder
            .Container.RegisterInstance(ShippedDesign.Value)
            .RegisterInstance(Logic)
            .RegisterInstance<ISharedLogic>(Logic)
            .RegisterInstance(Mediator)
            .RegisterSceneSingleton<DelayedInvokingSystem>()
            .RegisterSceneSingleton<ContractsTriggerPool>()
            .RegisterFighters();
        Player = Make(TaskMakePlayers.PlayerName, main: true);
        Opponent = Make(TaskMakePlayers.OpponentName, main: false);
        // The mediator was registered above as a bare instance and gets its dependencies only now,
        // when both fencers exist. OnInitDone follows for both, so neither is initialised before
        // the other has been made.
        ContainerHolder.Container.BuildUp(Mediator);
        Player.OnInitDone();
        Opponent.OnInitDone();
    }

    /// <summary>
    /// The initialiser runs before the constructor's body, which already needs the world's clock
    /// for the default profile.
    /// </summary>
    protected TestWorld World { get; } = new();

    protected SharedLogicCore Logic { get; }

    protected GameBBMediator Mediator { get; }

    protected TestFencer Player { get; }

    protected TestFencer Opponent { get; }

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>An arena whose start marks stand at these x, facing each other along the piste.</summary>
    protected ArenaStartPosController Arena(float playerX, float opponentX)
    {
        // With two dollar signs only doubled braces insert a value, so the single braces of the
        // description stay plain text. The marks differ in x and are turned half a circle apart,
        // 90 against 270 degrees.
        var arena = World.Spawn(
            $$"""
            components: [ArenaStartPosController]
            children:
              - {position: [{{playerX}}, 0.755, 0.518], rotation: [0, 90, 0], components: [ArenaStartPos: {sportsman: Player}]}
              - {position: [{{opponentX}}, 0.755, 0.518], rotation: [0, 270, 0], components: [ArenaStartPos: {sportsman: Opponent}]}
            """
        );
        var controller = arena.Require<ArenaStartPosController>();
        ContainerHolder.Container.RegisterInstance(controller);
        return controller;
    }

    private static TestFencer Make(string name, bool main)
    {
        var fencer = new SceneObject(name) { Tag = name };
        fencer.Add<PlayerAttack>();
        return fencer.Add<TestFencer>(each => each.IsMainPlayer = main);
    }

    /// <summary>A fencer that wears nothing but what the test gives it.</summary>
    protected sealed class TestFencer : Sportsman
    {
        /// <summary>
        /// Only keeps the list and does not call the base method, so nothing is put on the fencer.
        /// </summary>
        public override void EquipItemCards(List<ItemCardState> cards) => ItemCards = cards;

        public Vector3 Position => Transform.Position;
    }
}
