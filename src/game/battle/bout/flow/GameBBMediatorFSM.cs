using KorvoLib.ZazevoVovaFSM;

namespace Tavrel;

/// <summary>The states of the game between the menu and a bout, and through the rounds of a bout.</summary>
public sealed class GameBBMediatorFSM()
    : ZazevoVovaFsmBase<GameBBMediatorFSM.FsmState, GameBBMediatorFSM.FsmEvent>(FsmState.Initialize)
{
    public enum FsmState
    {
        Initialize = 0,
        InitMainMenu = 1,
        Menu = 2,
        PrepareForBattle = 3,
        StartRound = 4,
        Fight = 5,
        RoundEnd = 6,
        BattleResult = 7,
        Dispatch = 8,
        CleanUpBattle = 9,
    }

    public enum FsmEvent
    {
        FINISHED = 0,
        BattlePrepared = 1,
        BattleResult = 2,
        EndOfRound = 3,
        ExitBattle = 4,
        OnBattleCleanedUp = 5,
        RestartBattle = 6,
        RoundEnded = 7,
        RoundPrepared = 8,
        ToBattle = 9,
    }

    /// <summary>The bout is decided: written at the round's end, cleared when a bout is prepared.</summary>
    public bool IsMaxPoints { get; set; }

    /// <summary>The round logic has finished the round; the fight state looks at it every frame.</summary>
    public bool IsRoundEnded { get; set; }

    protected override FsmState? Target(FsmState from, FsmEvent evt) =>
        (from, evt) switch
        {
            (FsmState.Initialize, FsmEvent.FINISHED) => FsmState.InitMainMenu,
            (FsmState.InitMainMenu, FsmEvent.FINISHED) => FsmState.Menu,
            (FsmState.Menu, FsmEvent.ToBattle) => FsmState.PrepareForBattle,
            (FsmState.PrepareForBattle, FsmEvent.BattlePrepared) => FsmState.StartRound,
            (FsmState.StartRound, FsmEvent.RoundPrepared) => FsmState.Fight,
            (FsmState.Fight, FsmEvent.RoundEnded) => FsmState.RoundEnd,
            (FsmState.RoundEnd, FsmEvent.EndOfRound) => FsmState.Dispatch,
            (FsmState.Dispatch, FsmEvent.RoundEnded) => FsmState.StartRound,
            (FsmState.Dispatch, FsmEvent.BattleResult) => FsmState.BattleResult,
            (FsmState.BattleResult, FsmEvent.RestartBattle) => FsmState.PrepareForBattle,
            (FsmState.CleanUpBattle, FsmEvent.OnBattleCleanedUp) => FsmState.Menu,
            (
                FsmState.StartRound
                    or FsmState.Fight
                    or FsmState.RoundEnd
                    or FsmState.BattleResult,
                FsmEvent.ExitBattle
            ) => FsmState.CleanUpBattle,
            _ => null,
        };
}
