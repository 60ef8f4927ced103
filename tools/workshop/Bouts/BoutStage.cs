using S;
using Tavrel.Engine;
using Tavrel.SharedLogic;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Bouts;

/// <summary>Brings the bout's hub and both fencers into a started game, and starts bouts as the event screens do.</summary>
internal static class BoutStage
{
    private const string Hub = "Scenes/main/battle";

    /// <summary>A player past the first bout, so that the hub's flow goes to the menu and waits there.</summary>
    public static void EnterTheHall(this RoadPlayer player)
    {
        player
            .Service<CommandProcessor>()
            .ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.FirstFight });
        // Start-up has made both; a world without them gets them here.
        if (player.World.Scenes.Find<GameBBMediator>() == null)
        {
            player.World.Content.Require<Template>(Hub).Spawn();
            new TaskMakePlayers().Run();
        }

        player.WaitUntil("the bout's hub is in the menu", () => Flow(player) == GameBBMediatorFSM.FsmState.Menu);
    }

    /// <summary>Sets the level, its mode and its opponent as an event card does, and waits for the first round.</summary>
    public static void StartLevel(this RoadPlayer player, string levelId, GameMode mode = GameMode.Campaign)
    {
        var mediator = player.Service<GameBBMediator>();
        var level = player.Service<Definitions>().LevelDefsById[levelId];
        mediator.CurrentLevelId = levelId;
        mediator.CurrentGameMode = mode;
        mediator.SetBattleMode(level.EventType);
        mediator.Opponent.SetBehaviourById(level.AiBehaviourPreset);
        // The event card names the level's opponent before it starts the bout; nothing after it does.
        if (mode == GameMode.Campaign)
            mediator.Opponent.ViewModel.Name = AINames.Instance.Localize(
                level.SportsmanName,
                player.Logic.Context.PlayerIdentity.HomeCountry
            );
        mediator.StartBattle();
        player.WaitUntil("the first round is fought", () => mediator.IsInFight);
    }

    public static GameBBMediatorFSM.FsmState Flow(RoadPlayer player) =>
        player.World.Scenes.Find<GameBBMediatorFSMHolder>() is { } holder
            ? holder.Fsm.state
            : GameBBMediatorFSM.FsmState.Initialize;
}
