using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using KorvoLib.SharedLogic.Defs;
using Tavrel;
using Tavrel.Engine;
using Tavrel.SharedLogic;

namespace KorvoLib.Localization;

/// <summary>Every text that the player reads, by key, in the current language. A key without a text shows itself.</summary>
public sealed class LocalizationData
{
    public const string DefaultLanguage = "en_US";

    /// <summary>The preference that holds the player's choice of language.</summary>
    public const string LocalePreference = "CurrentLocale";

    private const string NotSet = "IsNotSet";

    private static readonly FieldInfo[] Columns =
    [
        .. typeof(LocalizationDef).GetFields().Where(column => column.Name != nameof(LocalizationDef.Id)),
    ];

    private readonly Dictionary<(string Key, string Locale), string> _data = [];

    /// <summary>Takes its texts from the container's design tables.</summary>
    public LocalizationData()
        : this(ContainerHolder.Container.Require<Definitions>()) { }

    private LocalizationData(Definitions design)
        : this(design.LocalizationDef)
    {
        // A language whose letters no font here has would show as boxes: the default is read instead.
        if (design.Locales.Find(row => row.Locale == CurrentLocale) is { } row && !CanShow(row))
            CurrentLocale = DefaultLanguage;
    }

    public LocalizationData(IEnumerable<LocalizationDef> rows)
    {
        foreach (var row in rows)
        {
            foreach (var column in Columns)
                _data[(row.Id, column.Name)] = column.GetValue(row) as string ?? "";
        }

        var stored = World.Current.Preferences.GetText(LocalePreference, NotSet);
        CurrentLocale = stored == NotSet ? LocaleOf(CultureInfo.CurrentUICulture) : stored;
    }

    public event Action? OnChangeLocale;

    /// <summary>Such as "en_US". Setting it stores no preference.</summary>
    public string CurrentLocale
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnChangeLocale?.Invoke();
        }
    }

    [return: NotNullIfNotNull(nameof(key))]
    public string? Get(string? key) => Find(key, CurrentLocale);

    /// <summary>The Russian text, for records that must not depend on the player's language.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public string? GetRu(string? key) => Find(key, nameof(LocalizationDef.ru_RU));

    /// <summary>The one-letter units of remaining times.</summary>
    public TimerContainer GetTimerContainer() =>
        new(Initial("day"), Initial("hour"), Initial("minute"), Initial("second"));

    /// <summary>Whether the machine has a font for the language's letters, which its own name is written in.</summary>
    public static bool CanShow(LocaleDef language) => Letters.CanShow(World.Current.Content, language.Name);

    private static string LocaleOf(CultureInfo culture) =>
        culture.TwoLetterISOLanguageName switch
        {
            "eu" or "ca" or "pt" or "es" => "es_ES",
            "be" or "ru" or "uk" => "ru_RU",
            "zh" => "zh_CN",
            "fr" => "fr_FR",
            "de" => "de_DE",
            "it" => "it_IT",
            _ => DefaultLanguage,
        };

    private string? Find(string? key, string locale) =>
        !string.IsNullOrEmpty(key) && _data.TryGetValue((key, locale), out var text) ? text : key;

    private string Initial(string key) => (Get(key) is { Length: > 0 } text ? text : key)[..1].ToLowerInvariant();
}
