using KorvoLib.UI;
using Tavrel.Engine;
using Tavrel.Workshop.Roads.Campaign;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Roads.Tower;

/// <summary>What the tower's road does for every floor: into the bout, through it, past its result and back.</summary>
internal static class TowerErrands
{
    private const int MostTurns = 40;

    public static void IntoATowerBout(this RoadPlayer player)
    {
        player.Expect(TowerRoad.Screen(player) != null, "the tower is up before its fight");
        player.Click(player.Text("campaign_fight"));
        player.WaitForTheBout();
    }

    /// <summary>The pause's developer button.</summary>
    public static void WinTheBout(this RoadPlayer player)
    {
        player.Press(Key.Escape);
        player.Click(player.Text("pause_debug_win"));
    }

    /// <summary>Walks into the opponent's blade until the bout is over.</summary>
    public static void LoseTheBout(this RoadPlayer player)
    {
        var hands = new AdvancingHands(player.World);
        var mediator = player.Service<GameBBMediator>();
        player.WaitUntil(
            "the bout is lost",
            () =>
            {
                hands.Act();
                return mediator is { IsMaxPoints: true, IsInFight: false } || ResultIsUp(player);
            }
        );
        hands.LetGo();
    }

    public static void WaitForTheResult(this RoadPlayer player, string? shot)
    {
        player.WaitUntil("the tower's result is shown", () => ResultIsUp(player));
        if (shot != null)
            player.Shot(shot);
    }

    /// <summary>Past the result and back to the tower; a tower notice on the way is pictured when named.</summary>
    public static void GoOnUpTheTower(this RoadPlayer player, string? noticeShot = null)
    {
        player.Click(player.Text("result_continue_button"));
        player.BackToTheTower(noticeShot);
    }

    /// <summary>Answers boxes and card rewards until the tower is up and quiet.</summary>
    public static void BackToTheTower(this RoadPlayer player, string? noticeShot = null)
    {
        var gui = player.Service<Gui>();
        for (var turn = 0; turn < MostTurns; turn++)
        {
            player.WaitUntil(
                "the tower, a box or a reward comes up",
                () => TowerRoad.Screen(player) != null || gui.AnyVisibleDialog || RewardIsUp(player)
            );
            player.Wait(1);
            if (noticeShot != null && gui.TopDialog is MessageBoxTowerEvent)
            {
                player.Shot(noticeShot);
                noticeShot = null;
            }

            if (gui.AnyVisibleDialog)
                player.ReadTheBoxes();
            else if (RewardIsUp(player))
            {
                player.Press(Key.Enter);
                player.Wait(0.5f);
                if (RewardIsUp(player))
                    player.ClickAt(new System.Numerics.Vector2(960, 540));
            }
            else if (TowerRoad.Screen(player) != null)
                return;
        }

        player.Expect(TowerRoad.Screen(player) != null, "the tower comes back");
    }

    /// <summary>Clicks the middle of a control that has no words on it.</summary>
    public static void ClickOn(this RoadPlayer player, SceneObject control)
    {
        player.Wait(0.5f);
        player.ClickAt(control.Get<Box>()?.Bounds.Centre ?? throw new WorkshopException($"{control} has no box."));
    }

    private static bool ResultIsUp(RoadPlayer player) =>
        player.Service<Gui>().Get<MkTowerRewardScreen>() is { Owner.IsActive: true };

    private static bool RewardIsUp(RoadPlayer player) =>
        player.Service<Gui>().Get<CardRewardScreen>() is { Owner.IsActive: true }
        || player.Service<Gui>().Get<BoosterRewardScreen>() is { Owner.IsActive: true };
}
