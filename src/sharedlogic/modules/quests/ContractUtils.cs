/*
 * Formats a contract as several lines of text, turning its unlock ticks into a short date and time
 * in the current culture.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Describes a contract for the log.</summary>
public static class ContractUtils
{
    public static string GetStringInfo(ContractState state)
    {
        var unlock = new DateTime(state.UnlockTimestamp);
        return $"Contract (ID = {state.Id})\nType = {state.ContractType}\nProgress = {state.Progress}\n"
            + $"IsCompleted = {state.IsCompleted}\nUnlockTime = {unlock:d} {unlock:t}";
    }
}
