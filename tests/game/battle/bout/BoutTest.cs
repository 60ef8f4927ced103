using System.Reflection;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

/// <summary>The game's services, both fencers and the bout's hub, as start-up leaves them, talking to a scripted server.</summary>
public abstract class BoutTest : NetworkTest
{
    // The main scene without its start-up: the screens' interface and the bout's hub, and on request the cities.
    private const string Scene = "include: scenes/main/interface\nchildren: [{include: scenes/main/battle}";
    private const string Cities = ", {include: scenes/main/cities}";

    protected BoutTest()
        : this(firstRunCards: false) { }

    /// <summary>With <paramref name="firstRunCards"/>, the profile wears the default cards before the fencers exist, as a first run leaves it.</summary>
    /// <param name="withCities">With the campaign's city grid and its world map.</param>
    /// <param name="isDeveloper">As a game started with the developers' switch.</param>
    protected BoutTest(bool firstRunCards, bool withCities = false, bool isDeveloper = false)
    {
        ContainerHolder.Container.RegisterInstance(new LaunchOptions(Service<ServerLink>(), isDeveloper));
        var (link, config, design) = (Service<ServerLink>(), Service<Config>(), Service<Definitions>());
        new TaskInitDependencyInjection().Run();
        ContainerHolder.Container.RegisterInstance(link).RegisterInstance(config).RegisterInstance(design);
        StartFromANewProfile();
        Service<ITavrelStats>().InitializeSharedLogicCore(Logic);
        Connect();
        // A player who has had the first bout, so that the menu does not begin the basics lesson.
        Service<CommandProcessor>().ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.FirstFight });
        if (firstRunCards)
            EquipTheDefaultCards();

        World.Write("scenes/BoutTestMain.yaml", Scene + (withCities ? Cities : "") + "]\n");
        World.World.Scenes.LoadFirst("BoutTestMain");
        new TaskMakePlayers().Run();
        InitableBehaviour.Initialize(World.World.Scenes.FindAll<IInitable>());
        GameInitState.InitComplete = true;
        World.Step();
    }

    private static void EquipTheDefaultCards()
    {
        foreach (var card in Service<Definitions>().ItemCards.Where(card => card.IsDefault))
        {
            Service<CommandProcessor>()
                .ExecuteCommand(
                    new CommandEquipCardWithoutOwning
                    {
                        itemCardState = new ItemCardState { Id = card.Id, Quantity = 1 },
                    }
                );
        }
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
        var level = Service<Definitions>().LevelDefsById[levelId];
        Mediator.SetBattleMode(level.EventType);
        Mediator.Opponent.SetBehaviourById(level.AiBehaviourPreset);
        Mediator.StartBattle();
        WaitFor(GameBBMediatorFSM.FsmState.Fight);
    }

    /// <summary>Steps until the flow reaches the state, for at most twenty seconds of game time.</summary>
    /// <remarks>A bout's first round comes some eight seconds after its start: the versus screen, then the intro.</remarks>
    protected void WaitFor(GameBBMediatorFSM.FsmState state)
    {
        for (var step = 0; step < 1200 && FlowState != state; step++)
            World.Step();

        Assert.Equal(state, FlowState);
    }

    /// <summary>Scores a touch for the player as the round logic does when a blade lands, and waits for the next round or the result.</summary>
    protected void PlayerTouches()
    {
        Round.AddPlayerHit(Mediator.Player.Actions[0]);
        WaitFor(GameBBMediatorFSM.FsmState.RoundEnd);
        WaitForNext();
    }

    protected void OpponentTouches()
    {
        Round.AddOpponentHit(Mediator.Opponent.Actions[0]);
        WaitFor(GameBBMediatorFSM.FsmState.RoundEnd);
        WaitForNext();
    }

    /// <summary>Waits out the end of a round: the flow fights again or shows the result.</summary>
    protected void WaitForNext()
    {
        for (
            var step = 0;
            step < 600
                && FlowState is not (GameBBMediatorFSM.FsmState.Fight or GameBBMediatorFSM.FsmState.BattleResult);
            step++
        )
            World.Step();

        Assert.Contains(
            FlowState,
            (GameBBMediatorFSM.FsmState[])[GameBBMediatorFSM.FsmState.Fight, GameBBMediatorFSM.FsmState.BattleResult]
        );
    }

    protected static PlayerAttack PlayerAttack => Mediator.Player.Require<PlayerAttack>();

    protected static PlayerAttack OpponentAttack => Mediator.Opponent.Require<PlayerAttack>();

    /// <summary>Raises what a fencer's attack executor raises when its blade's contact has been judged.</summary>
    protected static void Contact(PlayerAttack attack, HitResult result)
    {
        Raise(attack, nameof(PlayerAttack.OnHitResult), result);
        if (result == HitResult.HIT)
            Raise(attack, nameof(PlayerAttack.OnDealDamage), attack.Get<Sportsman>()!.Actions.FirstOrDefault(), null);
    }

    /// <summary>Every command that has reached the server, in order.</summary>
    protected List<Command> SentCommands =>
        [
            .. Server.Attempts.SelectMany(attempt =>
                TavrelSerializer.Deserialize<CommandBatch>(attempt.Envelope.Data ?? []).commandsList
            ),
        ];

    protected static void Raise(PlayerAttack attack, string name, params object?[] arguments) =>
        (
            typeof(PlayerAttack).GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)?.GetValue(attack)
            as Delegate
        )?.DynamicInvoke(arguments);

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
