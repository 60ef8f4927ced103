using KorvoLib.UI;
using S;
using Tavrel.Engine;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Bouts;
using Tavrel.Workshop.Fencing;
using Tavrel.Workshop.Roads.Bouts;
using Tavrel.Workshop.Roads.Campaign;

namespace Tavrel.Workshop.Roads;

/// <summary>The screens over a bout: its opening, the display through a touch and the next round, the pause, a sabre warning and the drill.</summary>
internal sealed class BoutScreensRoad : IRoad
{
    private const string FencerName = "Marchand";

    public string Name => "bout-screens";

    public void Play(Player player)
    {
        player.StartAsNewPlayer();
        player.EnterTheHall();
        var mediator = player.Service<GameBBMediator>();
        // Registration names the fencer before any of these bouts can be reached; its screen names the one in the hall.
        mediator.Player.ViewModel.Name = FencerName;
        var gui = player.Service<Gui>();

        Open(player, "test1");
        // The referee's three calls, each alone over the start band.
        foreach (
            var (key, picture) in new[]
            {
                ("referee_en_garde", "en-garde"),
                ("referee_pret", "pret"),
                ("referee_allez", "allez"),
            }
        )
        {
            var word = player.Text(key);
            player.WaitUntil(
                $"the referee calls \"{word}\"",
                () =>
                    gui.Get<StartBattleScreen>() is { Owner.IsActive: true, ViewModel.Call: var call } && call == word
                    || gui.Get<HUDScreen>()?.ViewModel is { IsShowBattleMessage: true } hud && hud.BattleMessage == word
            );
            // A call lasts half a second, shorter than a picture waits to settle.
            player.Wait(0.2f);
            player.Snap(picture);
        }
        player.WaitUntil("the first round is fought", () => mediator.IsInFight);
        player.Expect(gui.Get<HUDScreen>() is { Owner.IsActive: true }, "the display is over the fight");
        player.Wait(0.5f);
        player.Shot("fight");

        mediator.RoundLogic!.AddPlayerHit(mediator.Player.Actions[0]);
        player.Wait(0.15f);
        player.Shot("touch");
        player.Expect(gui.Get<HUDScreen>()!.ViewModel!.PlayerPoints == 1, "the display counts the touch");
        player.WaitUntil("the next round opens", () => gui.Get<StartRoundScreen>() is { Owner.IsActive: true });
        // The later round's only call goes on its band, so nothing else draws over the band while it is up.
        var allez = player.Text("referee_allez");
        player.Expect(gui.Get<StartRoundScreen>()!.ViewModel.Call == allez, "the round's band carries the call");
        player.Expect(
            gui.Get<HUDScreen>()!.ViewModel is not { IsShowBattleMessage: true },
            "the display shows no call over the round's band"
        );
        player.Wait(0.5f);
        player.Shot("next-round");
        player.WaitUntil("the second round is fought", () => mediator.IsInFight);

        mediator.RoundLogic.RoundTimer!.RemainTime = 6.05f;
        player.Wait(0.55f);
        player.Shot("last-seconds");
        player.Press(Key.Escape);
        player.Expect(gui.Get<GamePauseScreen>() is { Owner.IsActive: true }, "Escape shows the pause");
        player.Shot("pause");
        player.Press(Key.Escape);
        player.Expect(!player.Service<GamePause>().IsPaused, "Escape again resumes");
        mediator.CleanUpAndExitFromBattle();
        player.WaitUntil("the bout is over", () => BoutStage.Flow(player) == GameBBMediatorFSM.FsmState.Menu);
        // Back on the campaign, the city's welcome is told before the next event can be chosen.
        player.ReadEveryBox();

        // A bout lost without a move: the result sums up how both fenced, and the coach has a word.
        player.StartLevel("test1");
        player.FenceToTheResult(new IdleHands(), before: () => ExpectTheSummary(player));
        player.ReturnFromTheBout();
        player.ReadEveryBox();

        // After a foil bout against another fencer, the bar names this bout's opponent.
        player.StartLevel("test3b");
        var sabre = player.Service<Definitions>().LevelDefsById["test3b"];
        var opponent = AINames.Instance.Localize(sabre.SportsmanName, player.Logic.Context.PlayerIdentity.HomeCountry);
        player.Expect(
            gui.Get<HUDScreen>()!.ViewModel!.Opponent?.Name == opponent,
            $"the score bar names the sabre bout's opponent, {opponent}"
        );
        gui.Get<HUDScreen>()!.SetWarningText("changeover_hurry");
        player.Shot("sabre");
        // A battle message lasts half a second of game time: held by the pause, it can be looked at.
        var localization = player.Service<KorvoLib.Localization.LocalizationData>();
        foreach (var (key, picture) in new[] { ("critical_hit", "battle-message"), ("miss", "dodged") })
        {
            gui.Get<HUDScreen>()!.ShowBattleMessage(localization.Get(key));
            player.Service<GamePause>().TogglePause();
            player.Shot(picture);
            player.Service<GamePause>().TogglePause();
        }
        mediator.CleanUpAndExitFromBattle();
        player.WaitUntil("the sabre bout is over", () => BoutStage.Flow(player) == GameBBMediatorFSM.FsmState.Menu);

        player.StartLevel("test5c");
        player.Wait(1);
        player.Shot("drill-countdown");
        player.Wait(6);
        player.Shot("drill");
        mediator.CleanUpAndExitFromBattle();
        player.WaitUntil("the drill is over", () => BoutStage.Flow(player) == GameBBMediatorFSM.FsmState.Menu);

        // One game runs in a process at a time: the road's own gives way to a career that has reached the drill.
        player.Quit();
        using var drill = LaterCities.Prepared(player, Game.OpenContent(), CampaignDrill.Level);
        CampaignDrill.Play(drill);
        drill.Quit();
    }

    private static void ExpectTheSummary(Player player)
    {
        var result = player.Service<Gui>().Get<BattleResultScreen>()!.Context;
        var mediator = player.Service<GameBBMediator>();
        player.Expect(
            (result.PlayerAttacks, result.OpponentAttacks)
                == (0, mediator.Opponent.SportsmanAttack!.UsedBattleActions.Count),
            "the result counts the attacks of both fencers"
        );
        player.Expect(result.Next == BattleResultScreen.CoachTipText, "after a defeat the coach has a word");
    }

    // As the event screens start a bout, without waiting for its fight.
    private static void Open(Player player, string levelId)
    {
        var mediator = player.Service<GameBBMediator>();
        var level = player.Service<Definitions>().LevelDefsById[levelId];
        mediator.CurrentLevelId = levelId;
        mediator.CurrentGameMode = GameMode.Campaign;
        mediator.SetBattleMode(level.EventType);
        mediator.Opponent.SetBehaviourById(level.AiBehaviourPreset);
        mediator.Opponent.ViewModel.Name = AINames.Instance.Localize(
            level.SportsmanName,
            player.Logic.Context.PlayerIdentity.HomeCountry
        );
        mediator.StartBattle();
        player.WaitUntil(
            "the first round opens",
            () => player.Service<Gui>().Get<StartBattleScreen>() is { Owner.IsActive: true }
        );
    }
}
