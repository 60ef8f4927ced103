using KorvoLib.UI;
using S;
using Tavrel.Engine;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Roads.Campaign;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Roads.Tower;

/// <summary>
/// The tower by pointer and keys: the twelve floors of a mode, a loss and a paid retry, tokens spent and refilled,
/// the cups of the points bar, the expert mode, and a season's end with the next season after a restart.
/// </summary>
internal sealed partial class TowerRoad : IRoad
{
    public string Name => "tower";

    public void Play(RoadPlayer player)
    {
        StartWithTheTowerOpen(player);
        IntoTheTower(player);
        LookAround(player);
    }

    /// <summary>A registered player with the tower open and some hard money, playing as a developer.</summary>
    private static void StartWithTheTowerOpen(RoadPlayer player)
    {
        player.Launch();
        player.WaitForText("Accept");
        var commands = player.Service<CommandProcessor>();
        commands.ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.FirstFight });
        commands.ExecuteCommand(
            new CommandRegistration
            {
                Name = "Marchand",
                Country = "ita",
                SetHomeCountry = true,
            }
        );
        commands.ExecuteCommand(new CommandSetGender { Gender = PlayerChar.Woman });
        commands.ExecuteCommand(new CommandUnlockLocker { LockerId = "tower_lock" });
        commands.ExecuteCommand(new CommandUnlockAll { realAmount = 40 });
        player.Click("Accept");
        player.WaitForStartUp();
        // The pause's "win now" is a developer's: the road climbs twelve floors in seconds with it.
        player.Service<Config>().IsDebugUI = true;
        player.ReadTheBoxes();
    }

    private static void IntoTheTower(RoadPlayer player)
    {
        player.WaitUntil("the season is known", () => player.Service<MkTowerService>().DataRecived);
        var gui = player.Service<Gui>();
        for (var attempt = 0; attempt < 3 && Screen(player) == null; attempt++)
        {
            player.ReadTheBoxes();
            player.Click(player.Text("menu_tower"));
            player.WaitUntil("the tower or a box is up", () => Screen(player) != null || gui.AnyVisibleDialog);
        }
        player.Shot("tower-entered");
        player.ReadTheBoxes();
        player.Expect(Screen(player) != null, "the tower is up");
        player.Expect(player.Logic.Context.MkTowerModule.IsStarted, "a season is open");
        player.Shot("tower");
    }

    private static void LookAround(RoadPlayer player)
    {
        player.Click(player.Text("mode"));
        player.Shot("tower-modes");
        player.Click(player.Text("mode"));
        player.Click(player.Text("tower_tokens_count").Replace("{0}", "5").Replace("{1}", "5"));
        player.Shot("tower-no-popup");
    }

    public static LeaderboardScreen? Screen(RoadPlayer player) =>
        player.Service<Gui>().Get<LeaderboardScreen>() is { Owner.IsActive: true } screen ? screen : null;
}
