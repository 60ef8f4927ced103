using UiData;

namespace Tavrel;

/// <summary>One language the game speaks.</summary>
public sealed class LanguageContext(string id, string locale, string name) : Context
{
    /// <summary>The language row's id.</summary>
    public string Id { get; } = id;

    /// <summary>The code the texts are kept under, such as ru_RU.</summary>
    public string Locale { get; } = locale;

    /// <summary>The language named in its own words.</summary>
    public string Name { get; } = name;
}
