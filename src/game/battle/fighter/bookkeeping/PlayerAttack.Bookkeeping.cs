/*
 * Answers the executor's partial hooks by passing each to one FightBookkeeping, made from the
 * fencer on the same object and the executor's list of started moves. The counters and lists live
 * there, so the hooks keep no state of their own.
 */
namespace Tavrel;

/// <summary>The executor's reports to the bout's bookkeeping, along each move's life.</summary>
public sealed partial class PlayerAttack
{
    /// <summary>
    /// Null until the first use of Bookkeeping, which the hooks go through for that reason.
    /// </summary>
    private FightBookkeeping? _bookkeeping;

    /// <summary>Made on first use: the fencer is on the object by then.</summary>
    public FightBookkeeping Bookkeeping =>
        _bookkeeping ??= new FightBookkeeping(
            Get<Sportsman>() ?? throw new InvalidOperationException($"{Owner} has no fencer."),
            UsedBattleActions
        );

    partial void RecordActionStart(BattleAction action) => Bookkeeping.ActionStarted(action);

    partial void RecordScoringHit()
    {
        // With no current move there is no type to record, so the touch is not counted.
        if (CurrentAction is { } action)
            Bookkeeping.ScoringContact(action);
    }

    partial void RecordBlock() => Bookkeeping.CountBlock();

    partial void RecordBlockContracts() => Bookkeeping.ActivateBlockContracts();

    partial void ResetRoundRecords() => Bookkeeping.RoundPrepared();

    partial void ResetBattleRecords() => Bookkeeping.BattlePrepared();

    partial void ResetHitCounters() => Bookkeeping.ResetCounters();

    partial void RecordBattleEnd() => Bookkeeping.BattleEnded();

    partial void RecordBattleResult() => Bookkeeping.BattleResulted();

    partial void ResetAfterBattle() => Bookkeeping.CleanedUpAfterBattle();
}
