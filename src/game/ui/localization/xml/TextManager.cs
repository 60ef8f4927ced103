using System.Globalization;

namespace VX.Core.Engine;

/// <summary>The framework's own table of texts, one XML file for each language. The game's screens do not use it.</summary>
public sealed class TextManager : WorldSystem
{
    public const string DefaultLanguage = "english";
    public const string LanguagesFolder = "config/languages";
    public const string Extention = "xml";

    private readonly VXDictionary<string, string> _textTable = [];

    public TextManager() => CurrentLanguage = GetCurrentLanguage();

    public event Action<string>? EventLanguageChanged;

    public static TextManager Instance => World.Current.Get<TextManager>();

    /// <summary>Its English name in lower case. One that has no file gives way to the default.</summary>
    public string CurrentLanguage
    {
        get;
        set
        {
            var language = HasLanguage(value) ? value : DefaultLanguage;
            if (field == language)
                return;

            field = language;
            LoadCurrentLanguage();
            EventLanguageChanged?.Invoke(language);
        }
    }

    /// <summary>The system's language.</summary>
    public static string GetCurrentLanguage() =>
        CultureInfo
            .GetCultureInfo(CultureInfo.CurrentUICulture.TwoLetterISOLanguageName)
            .EnglishName.ToLowerInvariant();

    public bool HasLanguage(string language) => World.Content.Files.All.Contains(FileOf(language));

    public void LoadCurrentLanguage()
    {
        _textTable.Clear();
        if (World.Content.Files.ReadText(FileOf(CurrentLanguage)) is { } xml)
            LoadXML(xml);
    }

    public void LoadXML(string xml) => TextManagerUtils.ParseXML(xml, _textTable);

    /// <summary>An id without a text comes back marked, as in "&gt;id&lt;".</summary>
    public string Translate(string id) => _textTable.GetValueOrDefault(id) ?? $">{id}<";

    public bool HasTranslate(string id) => _textTable.ContainsKey(id);

    private static string FileOf(string language) => $"{LanguagesFolder}/{language}.{Extention}";
}
