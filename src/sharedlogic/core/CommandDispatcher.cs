/*
 * Carries out one command per Dispatch call. The routes run in array order and Any stops at the
 * first that returns true, so at most one payload is handled, and a command that no route accepts
 * throws. The private methods at the end serve payloads that need several calls, a condition or a
 * lookup.
 */
using System.Runtime.CompilerServices;
using S;

namespace Tavrel.SharedLogic;

/// <summary>Hands a command's payload to the module operation that carries it out.</summary>
internal sealed partial class CommandDispatcher
{
    private readonly SharedLogicCore _core;
    private readonly Route[] _routes;

    public CommandDispatcher(SharedLogicCore core)
    {
        _core = core;
        _routes = BuildRoutes();
    }

    /// <summary>Runs the command if it holds this route's payload, and says whether it did.</summary>
    private delegate bool Route(Command command, DateTime now);

    private Context Modules => _core.Context;

    private SportsmanState State => _core.State;

    public void Dispatch(Command command, DateTime now)
    {
        if (!_routes.Any(route => route(command, now)))
            throw new InvalidOperationException($"Invalid command {typeof(Command)}");
    }

    private static Route On<T>(Func<Command, T?> payloadOf, Action<T> run)
        where T : class => On(payloadOf, (payload, _) => run(payload));

    /// <summary>
    /// False means only that the payload is absent, and lets Dispatch try the next route. A payload
    /// that is present but cannot be carried out must throw instead.
    /// </summary>
    private static Route On<T>(Func<Command, T?> payloadOf, Action<T, DateTime> run)
        where T : class =>
        (command, now) =>
        {
            if (payloadOf(command) is not { } payload)
                return false;

            run(payload, now);
            return true;
        };

    /// <summary>
    /// The compiler fills in name from the argument's text: Given(p.itemCardState) yields
    /// "p.itemCardState", and the piece after the last dot ends up in the message.
    /// </summary>
    private static T Given<T>(T? part, [CallerArgumentExpression(nameof(part))] string name = "")
        where T : class => part ?? throw new InvalidOperationException($"The command lacks its {name.Split('.')[^1]}.");

    private void ProcessResults(CommandPvpProcessResults results, DateTime now)
    {
        Campaign.ProcessResults(results, now);
        Quests.ProcessResults(results, now);
        Modules.DailyQuestModule.ProcessResults(results, now);
    }

    private void OpenPackage(string packageId) =>
        Drops.GetCardFromDrop(_core.Defs.CardPackageById[packageId].SetId, packageId);

    private void UnlockAll(CommandUnlockAll cheat, DateTime now)
    {
        if (cheat.unlockAll)
            Lockers.DebugUnlockAll();
        // These results go to Campaign alone, unlike in ProcessResults, so quests and daily quests
        // do not see them.
        if (cheat.CommandPvpProcessResults is { } results)
            Campaign.ProcessResults(results, now);
        Wallet.AddIngame(cheat.ingameAmount);

        // The second amount is gems, as its name says, not a second sum of coins.
        Wallet.AddReal(cheat.realAmount);
    }

    private void ClearOldLevelIds()
    {
        foreach (var level in State.Levels)
            (level.OldId, level.OldPrizeExp) = ("", 0);
    }

    /// <summary>
    /// The two checks are independent: a multi-stage event with a current level makes both calls,
    /// and any other event without a level makes none.
    /// </summary>
    private void SetEventTypePlayed(CommandSetEventTypePlayed played)
    {
        if (!string.IsNullOrEmpty(played.CurrentLevel))
            Campaign.SetEventTypePlayed(played);
        if (played.EventType == CampaignEventType.CampaignEventTypeMultiStage)
            Campaign.SetEventTypePlayed(played.EventType);
    }

    private void GetNewCard(ItemCardState card) => Cards.GetNewCard(card.Id, card.Quantity);
}
