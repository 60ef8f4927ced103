using System.Runtime.CompilerServices;

namespace Tavrel.SharedLogic;

/// <summary>Reads the records that every new or migrated profile holds.</summary>
internal static class ProfileRecords
{
    // Creating the record here instead would let a screen's read change the state hash.
    public static T Required<T>(T? record, [CallerArgumentExpression(nameof(record))] string name = "")
        where T : class => record ?? throw new InvalidOperationException($"The profile lacks {name}.");
}
