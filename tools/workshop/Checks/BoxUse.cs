namespace Tavrel.Workshop.Checks;

/// <summary>One call that hands a box its texts: the template of the box, and the keys that each of its texts may be.</summary>
/// <param name="ChoosesBySize">Whether the call opens the box too, and so may choose the big one for a long description.</param>
/// <param name="Site">The file and line of the call.</param>
internal sealed record BoxUse(string Template, Dictionary<string, List<string>> Slots, bool ChoosesBySize, string Site);
