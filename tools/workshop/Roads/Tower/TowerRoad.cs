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
        TheModeList(player);
        ALossAndAPaidRetry(player);
        TheRestOfTheNormalTower(player);
        TheExpertTower(player);
        TokensSpentAndRefilled(player);
        TheSeasonsEnd(player);
    }

    /// <summary>A registered player with the tower open and some hard money, playing as a developer.</summary>
    private static void StartWithTheTowerOpen(RoadPlayer player)
    {
        player.StartRegistered(
            "ita",
            PlayerChar.Woman,
            () =>
            {
                var commands = player.Service<CommandProcessor>();
                commands.ExecuteCommand(new CommandUnlockLocker { LockerId = "tower_lock" });
                commands.ExecuteCommand(new CommandUnlockAll { realAmount = 40 });
            }
        );
        // The pause's "win now" is a developer's: with it the road climbs twelve floors in a short while.
        player.Service<Config>().IsDebugUI = true;
        player.ReadTheBoxes();
    }

    private static void IntoTheTower(RoadPlayer player, string picture = "tower")
    {
        player.WaitUntil("the season is known", () => player.Service<MkTowerService>().DataRecived);
        var gui = player.Service<Gui>();
        for (var attempt = 0; attempt < 3 && Screen(player) == null; attempt++)
        {
            player.ReadTheBoxes();
            player.Click(player.Text("menu_tower"));
            player.WaitUntil("the tower or a box is up", () => Screen(player) != null || gui.AnyVisibleDialog);
        }

        player.ReadTheBoxes();
        player.Expect(Screen(player) != null, "the tower is up");
        player.Expect(Tower(player).IsStarted, "a season is open");
        player.Shot(picture);
    }

    private static void TheModeList(RoadPlayer player)
    {
        player.Click(player.Text("mode"));
        player.Shot("tower-modes");
        player.ClickOn(ModeEntry(player, 1));
        player.Expect(Tower(player).MkModeActive == MkTowerMode.Normal, "a locked mode is not chosen");
        player.Click(player.Text("mode"));
        player.Expect(Screen(player)!.ViewModel.MkTowerState?.IsVIsibleModeList == false, "the list has closed");
    }

    /// <summary>The first floor is lost, then fenced again for hard money and won.</summary>
    private static void ALossAndAPaidRetry(RoadPlayer player)
    {
        var gems = player.Logic.Context.MoneyModule.Real;
        var price = player.Logic.Defs.TowerAgainRoundPriceDefs.First(row => row.Current == "None").Price;
        player.IntoATowerBout();
        player.LoseTheBout();
        player.WaitForTheResult("tower-lost");
        player.Expect(Screen(player) == null && Tower(player).TotalWins == 0, "the lost floor waits for a choice");
        player.Click(player.Text("tower_again"));
        player.WaitForTheBout();
        player.Expect(player.Logic.Context.MoneyModule.Real == gems - price, "the retry took its price");
        player.WinTheBout();
        player.WaitForTheResult("tower-won");
        player.GoOnUpTheTower();
        player.Expect(Tower(player).TotalWins == 1, "the retried floor is won");
    }

    /// <summary>Floors two to twelve; on the way the points pass the first cups, whose packages are taken.</summary>
    private static void TheRestOfTheNormalTower(RoadPlayer player)
    {
        for (var floor = 2; floor <= 12; floor++)
        {
            player.IntoATowerBout();
            player.WinTheBout();
            player.WaitForTheResult(floor == 12 ? "tower-top" : null);
            player.GoOnUpTheTower(floor == 12 ? "tower-top-notice" : null);
            if (floor == 5)
                player.Shot("tower-second-floor");
            TakeTheCups(player);
        }

        player.Expect(
            Tower(player).CurrentTowerState!.Steps.Count(step => step.IsRevenueGetted) >= 2,
            "cups are taken"
        );

        player.Expect(Tower(player).TotalWins == 0, "the top ends the run");
        player.Expect(Tower(player).GetModeState(MkTowerMode.Expert).UnlockedMode, "the top opens the expert mode");
        player.Shot("tower-after-the-top");
    }

    /// <summary>A cup that a bout has reached opens its popup; one reached before waits on the bar to be clicked.</summary>
    internal static void TakeTheCups(RoadPlayer player)
    {
        var screen = Screen(player)!;
        for (
            var taken = 0;
            screen.ViewModel.TowerSteps.Items.FirstOrDefault(row => row.IsShowEffect) is { } row;
            taken++
        )
        {
            player.Expect(taken < screen.ViewModel.TowerSteps.Count, "each cup is taken once");
            var cards = OwnedCopies(player);
            if (screen.ViewModel.Popup is not { IsVisible: true })
                player.ClickOn(Cup(screen, row));
            player.WaitForText(player.Text("tower_take_prize"));
            player.Shot("tower-cup");
            player.Click(player.Text("tower_take_prize"));
            player.BackToTheTower();
            player.Expect(OwnedCopies(player) > cards, "the cup's package is paid");
            if (screen.ViewModel.Popup is { IsVisible: true })
                player.Press(Key.Escape);
        }
    }

    private static void TheExpertTower(RoadPlayer player)
    {
        player.Click(player.Text("mode"));
        player.ClickOn(ModeEntry(player, 1));
        player.WaitUntil("the expert mode is active", () => Tower(player).MkModeActive == MkTowerMode.Expert);
        player.Shot("tower-expert");
        player.IntoATowerBout();
        player.WinTheBout();
        player.WaitForTheResult("tower-expert-won");
        player.GoOnUpTheTower();
        player.Expect(Tower(player).TotalWins == 1, "the first expert floor is won");
    }

    public static LeaderboardScreen? Screen(RoadPlayer player) =>
        player.Service<Gui>().Get<LeaderboardScreen>() is { Owner.IsActive: true } screen ? screen : null;

    public static MkTowerModule Tower(RoadPlayer player) => player.Logic.Context.MkTowerModule;

    private static int OwnedCopies(RoadPlayer player) =>
        player.Logic.State.OwnedCards.Sum(card => card.Quantity) + player.Logic.State.Real + player.Logic.State.Ingame;

    // The expert mode's name is gold, so its entry is found by its place in the list, which names each row.
    private static SceneObject ModeEntry(RoadPlayer player, int index) => Row(Screen(player)!, "ModeList", index);

    private static SceneObject Cup(LeaderboardScreen screen, TowerToolbarStepContext row) =>
        Row(screen, "Steps", screen.ViewModel.TowerSteps.IndexOf(row))
            .Subtree()
            .First(node => node.Get<Button>() != null);

    private static SceneObject Row(LeaderboardScreen screen, string list, int index) =>
        screen
            .Owner.Subtree()
            .First(node => node.Name == list)
            .Subtree()
            .First(node => node.Name == index.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
