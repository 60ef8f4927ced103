using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

/// <summary>The game's services, both fencers and the bout's hub, as start-up leaves them, talking to a scripted server.</summary>
public abstract class BoutTest : NetworkTest
{
    private const string BattleTemplate = "Scenes/main/battle";

    protected BoutTest()
    {
        ContainerHolder.Container.RegisterInstance(new LaunchOptions(Service<ServerLink>()));
        var (link, config, design) = (Service<ServerLink>(), Service<Config>(), Service<Definitions>());
        new TaskInitDependencyInjection().Run();
        ContainerHolder.Container.RegisterInstance(link).RegisterInstance(config).RegisterInstance(design);
        StartFromANewProfile();
        Connect();
        new TaskMakePlayers().Run();
        World.World.Content.Require<Template>(BattleTemplate).Spawn();
        InitableBehaviour.Initialize(World.World.Scenes.FindAll<IInitable>());
        GameInitState.InitComplete = true;
        World.Step();
    }

    protected static GameBBMediator Mediator => Service<GameBBMediator>();

    protected static RoundLogicBase Round =>
        Mediator.RoundLogic ?? throw new InvalidOperationException("No bout is being fought.");

    protected GameBBMediatorFSM.FsmState FlowState => World.World.Scenes.Find<GameBBMediatorFSMHolder>()!.Fsm.state;

    /// <summary>Starts a level's bout as the campaign screen does, and waits for its first round.</summary>
    protected void StartLevel(string levelId, GameMode mode = GameMode.Campaign)
    {
        Mediator.CurrentLevelId = levelId;
        Mediator.CurrentGameMode = mode;
        Mediator.SetBattleMode(Service<Definitions>().LevelDefsById[levelId].EventType);
        Mediator.StartBattle();
        WaitFor(GameBBMediatorFSM.FsmState.Fight);
    }

    /// <summary>Steps until the flow reaches the state, for at most ten seconds of game time.</summary>
    protected void WaitFor(GameBBMediatorFSM.FsmState state)
    {
        for (var step = 0; step < 600 && FlowState != state; step++)
            World.Step();

        Assert.Equal(state, FlowState);
    }

    /// <summary>What the result screen sends when it starts.</summary>
    protected CommandPvpProcessResults ResultCommand() =>
        new()
        {
            Result = Round.GetResultCode(),
            PlayerHits = Mediator.Player.TotalBattleHits,
            OpponentHits = Mediator.Opponent.TotalBattleHits,
            PlayerPoints = Mediator.Player.Points,
            OpponentPoints = Mediator.Opponent.Points,
            CurrentLevel = Mediator.CurrentLevelId,
            Blocks = Mediator.Player.Blocks,
        };
}
