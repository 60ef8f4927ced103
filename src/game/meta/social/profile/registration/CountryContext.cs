using UiData;

namespace Tavrel;

/// <summary>One country of the lists a player picks a flag from.</summary>
public sealed class CountryContext(string id, string name) : Context
{
    /// <summary>The country's row id.</summary>
    public string Id { get; } = id;

    /// <summary>The text key of its name.</summary>
    public string Name { get; } = name;
}
