using S;
using Tavrel.Engine;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Bouts;
using Tavrel.Workshop.Fencing;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Roads.Bouts;

/// <summary>
/// Every kind of bout, one after the other in one game, brought to each end its rules allow: won, lost, drawn, by the
/// clock running out, played again from its result, and left from the pause. After each the hub must be back in the
/// menu with nothing logged.
/// </summary>
internal sealed class BoutTour(RoadPlayer player)
{
    // A wait of the road player must end within its patience, so a long bout is watched in stretches.
    private const int StretchSteps = 60 * 60;

    // A box may take two presses, one to finish its words and one to go on, and a few may follow each other.
    private const int MostBoxPresses = 12;

    // The pause screen's way out, as the English texts have it.
    private const string LeaveText = "Leave the bout";

    // Where a level bout is drawn, it is drawn by the clock; these rules have no draw, so the clock decides otherwise.
    private const Ending Standard = Ending.Won | Ending.Lost | Ending.Drawn | Ending.Restart | Ending.Leave;
    private const Ending NoDraw = Ending.Won | Ending.Lost | Ending.TimeOut | Ending.Restart | Ending.Leave;

    private static readonly BoutKind[] s_kinds =
    [
        new("regular", "test1", null, GameMode.Campaign, Standard),
        new("cup", "ladder1_group", null, GameMode.Campaign, Standard),
        new("exhibition", "test6c", null, GameMode.Campaign, Standard),
        // Bouts of the later cities: a loss in the second city has the coach offer a present from the shop, whose
        // box would stand over the next bout.
        new("sabre", "test8c", null, GameMode.Campaign, Standard),
        new("one touch", "test2d", null, GameMode.Campaign, Standard),
        new("non-stop", "test5d", null, GameMode.Campaign, Standard),
        new("time trial", "test3c", null, GameMode.Campaign, NoDraw),
        new("slide-tap drill", "test5c", null, GameMode.Campaign, NoDraw),
        // No level row is a first battle: its rules are fenced on the first career level. Its pause offers no way out.
        new(
            "first battle",
            "test1",
            CampaignEventType.CampaignEventTypeTutorialFirstBattle,
            GameMode.Campaign,
            Ending.Won | Ending.Lost | Ending.Restart
        ),
        new("duel", "facebook_pvp_weak", null, GameMode.Duel, NoDraw),
        new("bracket stage", "test7c_stage1", null, GameMode.Campaign, Standard),
    ];

    private GameBBMediator Mediator => player.Service<GameBBMediator>();

    /// <summary>What each kind reached, one line each.</summary>
    public List<string> Reached { get; } = [];

    public void Play()
    {
        BalanceVerb.Ready(player);
        WaitForTheMenu();
        foreach (var kind in s_kinds)
        {
            var reached = new List<string>();
            foreach (var ending in Enum.GetValues<Ending>().Where(each => each != Ending.None))
            {
                if (!kind.Endings.HasFlag(ending))
                    continue;

                reached.Add(Fence(kind, ending));
                WaitForTheMenu();
                if (kind.EventType == CampaignEventType.CampaignEventTypeTutorialFirstBattle)
                    AnswerTheInvitation();
            }

            Reached.Add($"{kind.Name} ({kind.Level}): {string.Join(", ", reached)}");
        }

        // A second visit finds the hall as the first left it.
        for (var visit = 0; visit < 2; visit++)
        {
            Reached.Add(new TrainingVisit(player).Play());
            WaitForTheMenu();
        }

        // And the hall leaves nothing in the way of the next bout.
        var after = s_kinds[0];
        Start(after);
        Reached.Add($"{after.Name} ({after.Level}) after the hall: {Decide(after, EloRatingGameResult.GameResultWin)}");
        WaitForTheMenu();
    }

    private string Fence(BoutKind kind, Ending ending)
    {
        Start(kind);
        switch (ending)
        {
            case Ending.Won:
                return Decide(kind, EloRatingGameResult.GameResultWin);
            case Ending.Lost:
                return Decide(kind, EloRatingGameResult.GameResultLoose);
            case Ending.Drawn:
            case Ending.TimeOut:
                return RunOutTheClock(kind, TimeOutResult(kind));
            case Ending.Restart:
                return Restart(kind);
            default:
                return LeaveFromThePause(kind);
        }
    }

    private void Start(BoutKind kind)
    {
        ReadTheBoxes();
        var mediator = Mediator;
        var level = player.Service<Definitions>().LevelDefsById[kind.Level];
        mediator.CurrentLevelId = kind.Level;
        mediator.CurrentGameMode = kind.Mode;
        mediator.SetBattleMode(kind.EventType ?? level.EventType);
        mediator.Opponent.SetBehaviourById(level.AiBehaviourPreset);
        if (kind.Mode == GameMode.Duel)
            mediator.StartPvpBattle();
        else
            mediator.StartBattle();
        player.WaitUntil($"the {kind.Name} bout's first round is fought", () => mediator.IsInFight);
        var expected = kind.EventType ?? level.EventType;
        player.Expect(
            mediator.RoundLogic?.EventData.Type == expected,
            $"the {kind.Name} bout is fought under the rules of {expected}"
        );
    }

    // The game's own developer finish, as the pause's win button does, ends the bout with that result.
    private string Decide(BoutKind kind, EloRatingGameResult result)
    {
        Mediator.RoundLogic!.DbgFinishBattle(result);
        ReachTheResult(kind, result, "");
        LeaveTheResult(kind);
        return result == EloRatingGameResult.GameResultWin ? "won" : "lost";
    }

    // With the opponent's brain off and the player's hands still, only the clock can end the bout.
    private string RunOutTheClock(BoutKind kind, EloRatingGameResult result)
    {
        var mediator = Mediator;
        var round = mediator.RoundLogic!;
        mediator.Opponent.BrainMode = AIMode.Off;
        IHands hands = kind.Level == "test5c" ? new MarkerHands(player.World) : new IdleHands();
        WatchUntil(
            $"the clock of the {kind.Name} bout runs out",
            hands,
            () => round.RemainTime <= 0 || HasResult() || (round is DuelRound && mediator.RoundLogic != round)
        );
        if (round is InfiniteHitsRound)
        {
            // Level at the time-out: the bout goes on to the next touch, which ends it.
            player.Wait(1);
            player.Expect(mediator.IsInFight, "a time trial level at the time-out goes on to the next touch");
            mediator.Opponent.BrainMode = AIMode.Normal;
            hands = new ScriptedFencer(player.World, player.Dice, skill: 0.7f);
        }

        WatchUntil($"the {kind.Name} bout has its result", hands, HasResult);
        var decided = round.GetResultCode();
        if (round is InfiniteHitsRound)
            result = decided;
        ReachTheResult(kind, result, " after the time-out");
        LeaveTheResult(kind);
        return $"{Name(result)} by time-out";
    }

    // The result screens' restart: the same level again from its preparation, with a new round logic.
    private string Restart(BoutKind kind)
    {
        var mediator = Mediator;
        var first = mediator.RoundLogic!;
        first.DbgFinishBattle(EloRatingGameResult.GameResultWin);
        ReachTheResult(kind, EloRatingGameResult.GameResultWin, "");
        mediator.RestartLevel();
        TheScoreboardComesBackAtTheStart(kind, first);
        player.WaitUntil(
            $"the restarted {kind.Name} bout is fought",
            () => mediator.IsInFight && mediator.RoundLogic is { } again && again != first
        );
        player.Expect(
            mediator.RoundLogic!.GetType() == first.GetType() && mediator.RoundLogic.RoundIdx == 0,
            $"the restarted {kind.Name} bout starts again from its first round under the same rules"
        );
        player.Expect(
            mediator.Player.Points == 0 && mediator.Opponent.Points == 0,
            $"the restarted {kind.Name} bout starts with no points"
        );
        var gui = player.Service<KorvoLib.UI.Gui>();
        player.Expect(
            !gui.AnyVisibleDialog,
            $"the restarted {kind.Name} bout starts with no box over it, not {Caption(gui.TopDialog)}"
        );
        mediator.RoundLogic.DbgFinishBattle(EloRatingGameResult.GameResultLoose);
        ReachTheResult(kind, EloRatingGameResult.GameResultLoose, " after the restart");
        LeaveTheResult(kind);
        return "restarted";
    }

    private static string Caption(object? dialog) =>
        dialog is MessageBoxScreen box ? $"\"{box.ViewModel.Caption}: {box.ViewModel.Description}\"" : $"{dialog}";

    // The scoreboard is read in the very step that it shows again, as the fade opens on the new bout.
    private void TheScoreboardComesBackAtTheStart(BoutKind kind, RoundLogicBase first)
    {
        var hud =
            player.Service<KorvoLib.UI.Gui>().Get<HUDScreen>()
            ?? throw new WorkshopException($"the {kind.Name} bout has no scoreboard");
        player.WaitUntil(
            $"the restarted {kind.Name} bout's scoreboard comes back",
            () => Mediator.RoundLogic is { } again && again != first && hud.Owner.IsActive
        );
        var round = Mediator.RoundLogic!;
        var full = round.RoundTimer == null ? "0:00" : $"{round.RoundTime / 60}:{round.RoundTime % 60:00}";
        var clock = hud
            .Owner.GetAllBelow<Label>(includeInactive: true)
            .Single(label => label.Owner.Name == "Timer")
            .Text;
        player.Expect(
            clock == full && hud.ViewModel is { PlayerPoints: 0, OpponentPoints: 0 },
            $"the restarted {kind.Name} bout's scoreboard shows its own full clock {full} and no score, not {clock} "
                + $"and {hud.ViewModel?.PlayerPoints}:{hud.ViewModel?.OpponentPoints} from the bout before"
        );
    }

    // The pause key, then the pause screen's way out.
    private string LeaveFromThePause(BoutKind kind)
    {
        var pause =
            player.World.Scenes.Find<GamePause>() ?? throw new WorkshopException($"the {kind.Name} bout has no pause");
        player.Press(Key.Escape);
        player.Expect(pause.IsPaused, $"the pause key pauses the {kind.Name} bout");
        player.Click(LeaveText);
        WaitForTheMenu();
        player.Expect(!pause.IsPaused, $"leaving the {kind.Name} bout from the pause lets the game run again");
        player.Expect(Mediator.RoundLogic == null, $"leaving the {kind.Name} bout from the pause ends it");
        return "left from the pause";
    }

    // Back from a bout the coach may speak, as on coming home to the campaign: a player reads each box and goes on
    // before the next bout, which is not started under a box.
    private void ReadTheBoxes()
    {
        var gui = player.Service<KorvoLib.UI.Gui>();
        for (var press = 0; press < MostBoxPresses && gui.AnyVisibleDialog; press++)
        {
            player.Wait(1);
            player.Press(Key.Enter);
        }

        player.Expect(!gui.AnyVisibleDialog, $"the boxes in the menu go, and {Caption(gui.TopDialog)} with them");
    }

    // After the first battle, whatever its result, the game asks the player to register.
    private void AnswerTheInvitation()
    {
        var gui = player.Service<KorvoLib.UI.Gui>();
        player.Expect(gui.AnyVisibleDialog, "the first battle is followed by the invitation to register");
        // The first press completes the words, if they are still appearing; the next goes on.
        for (var press = 0; press < 3 && gui.AnyVisibleDialog; press++)
        {
            player.Wait(1);
            player.Press(Key.Enter);
        }

        player.Expect(!gui.AnyVisibleDialog, "the invitation to register goes");
    }

    private static EloRatingGameResult TimeOutResult(BoutKind kind) =>
        kind.Level switch
        {
            // Two level rounds at the clock go to the opponent.
            "facebook_pvp_weak" => EloRatingGameResult.GameResultLoose,
            // Surviving the drill until its clock runs out wins it.
            "test5c" => EloRatingGameResult.GameResultWin,
            _ => EloRatingGameResult.GameResultDraw,
        };

    private void ReachTheResult(BoutKind kind, EloRatingGameResult result, string how)
    {
        player.WaitUntil(
            $"the {kind.Name} bout reaches its result{how}",
            () => BoutStage.Flow(player) == GameBBMediatorFSM.FsmState.BattleResult
        );
        var reached = Mediator.RoundLogic?.GetResultCode();
        player.Expect(reached == result, $"the {kind.Name} bout is {Name(result)}{how} (it is {reached})");
    }

    // The result screen's way on.
    private void LeaveTheResult(BoutKind kind)
    {
        Mediator.FinishBattle();
        WaitForTheMenu();
        player.Expect(Mediator.RoundLogic == null, $"the {kind.Name} bout is cleaned up");
    }

    private void WatchUntil(string what, IHands hands, Func<bool> done)
    {
        while (!done())
        {
            var steps = 0;
            player.WaitUntil(
                what,
                () =>
                {
                    hands.Act();
                    return done() || ++steps >= StretchSteps;
                }
            );
        }

        hands.LetGo();
    }

    private bool HasResult() => BoutStage.Flow(player) == GameBBMediatorFSM.FsmState.BattleResult;

    private void WaitForTheMenu() =>
        player.WaitUntil(
            "the bout's hub is back in the menu",
            () => BoutStage.Flow(player) == GameBBMediatorFSM.FsmState.Menu
        );

    private static string Name(EloRatingGameResult result) =>
        result switch
        {
            EloRatingGameResult.GameResultWin => "won",
            EloRatingGameResult.GameResultLoose => "lost",
            EloRatingGameResult.GameResultDraw => "drawn",
            _ => result.ToString(),
        };

    [Flags]
    private enum Ending
    {
        None = 0,
        Won = 1,
        Lost = 2,
        Drawn = 4,
        TimeOut = 8,
        Restart = 16,
        Leave = 32,
    }

    private sealed record BoutKind(
        string Name,
        string Level,
        CampaignEventType? EventType,
        GameMode Mode,
        Ending Endings
    );
}
