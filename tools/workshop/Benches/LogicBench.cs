/*
 * Plays a whole career with a ScriptedPlayer, then times three commands on the state it leaves.
 * Time gives each command its own SharedLogicCore, rebuilt from the session's serialized state, so
 * the runs behind one figure do not alter the state from which the next one starts.
 */
using S;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Career;
using Tavrel.Workshop.Design;

namespace Tavrel.Workshop.Benches;

/// <summary>What the game pays for each command at the end of a career: the rules, the hash and the saved bytes.</summary>
internal sealed class LogicBench : IBench
{
    private const double BudgetMilliseconds = 0.3;

    public string Name => "logic";

    public IEnumerable<Figure> Run()
    {
        var session = new CareerSession(ShippedDesign.Load().Definitions);
        var player = new ScriptedPlayer(session, seed: 1);
        player.PlayCareer();

        var finale = player.CurrentLevel.Id;
        var win = new CommandPvpProcessResults { CurrentLevel = finale, Result = EloRatingGameResult.GameResultWin };
        var touch = new CommandQuestRegisterBattleAction { LevelId = finale, ActionType = BattleActionType.Lunge };
        return
        [
            Time("a touch", session, new() { CommandQuestRegisterBattleAction = touch }),
            Time("a won bout", session, new() { CommandPvpProcessResults = win }),
            Time("a shop refresh", session, new() { CommandRefreshShopCards = new() }),
        ];
    }

    private static Figure Time(string what, CareerSession session, Command command)
    {
        var saved = session.Core.SerializedState;
        var core = new SharedLogicCore(TavrelSerializer.Deserialize<SportsmanState>(saved), session.Defs);
        command.Timestamp = session.Now.Ticks;
        var median = Measure.MedianMilliseconds(() =>
        {
            // The same command object is sent on each run, so its number is set anew to one past
            // the core's own. The core is shared by the runs, and what one changes is there for
            // the next.
            command.SerialNumber = core.CommandSerialNumber + 1;
            core.Process(command);
            _ = (core.GetStateControlHash(), core.SerializedState);
        });
        return Figure.AtMost(
            $"{what}, with the hash and {saved.Length} bytes of state",
            median,
            BudgetMilliseconds,
            "ms"
        );
    }
}
