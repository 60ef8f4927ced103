/*
 * Tests how the game finds, switches and filters its texts: the table of keys with a column for
 * each language, labels that follow the language, the XML word tables, and two filters for names.
 * The key table is built from Rows, while the XML test writes its files into the world. Some tests
 * change the culture of the running thread, so Dispose puts it back before it closes the world.
 */
using System.Globalization;
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using VX.Core.Engine;
using Assert = Xunit.Assert;

namespace Tavrel.Tests;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// Both rows share one key, and the later replaces the earlier as a whole: German has no text
    /// in the second row, so it yields an empty one and not "Ersetzt".
    /// </summary>
    private static readonly LocalizationDef[] Rows =
    [
        new()
        {
            Id = "day",
            en_US = "Replaced",
            de_DE = "Ersetzt",
        },
        new()
        {
            Id = "day",
            en_US = "Day",
            fr_FR = "Jour",
        },
    ];

    /// <summary>
    /// The key table is not handed this world but still reads the chosen language from its
    /// preferences, so the world has to exist first.
    /// </summary>
    private readonly TestWorld _world = new();
    private readonly CultureInfo _systemLanguage = CultureInfo.CurrentUICulture;

    public void Dispose()
    {
        CultureInfo.CurrentUICulture = _systemLanguage;
        _world.Dispose();
    }

    /// <summary>
    /// Without a choice a related language steps in, as Spanish does for Portuguese, and English
    /// where none is near. A chosen language wins over the system's.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", null, "es_ES")]
    [InlineData("uk-UA", null, "ru_RU")]
    [InlineData("zh-TW", null, "zh_CN")]
    [InlineData("ja-JP", null, "en_US")]
    [InlineData("de-DE", "fr_FR", "fr_FR")]
    public void The_language_is_the_chosen_one_or_else_the_nearest_to_the_systems(
        string system,
        string? chosen,
        string locale
    )
    {
        CultureInfo.CurrentUICulture = new CultureInfo(system);
        if (chosen != null)
            _world.World.Preferences.SetText("CurrentLocale", chosen);

        Assert.Equal(locale, new LocalizationData(Rows).CurrentLocale);
        // A language worked out from the system must not be stored as if the player had chosen it.
        Assert.Equal(chosen != null, _world.World.Preferences.Has("CurrentLocale"));
    }

    /// <summary>
    /// A known language without a text gives an empty string, while an unknown language or key
    /// gives back the key. A null key stays null.
    /// </summary>
    [Theory]
    [InlineData("fr_FR", "day", "Jour")]
    [InlineData("de_DE", "day", "")]
    [InlineData("xx_XX", "day", "day")]
    [InlineData("en_US", "night", "night")]
    [InlineData("en_US", null, null)]
    public void A_key_gives_its_latest_text_or_itself(string locale, string? key, string? text) =>
        Assert.Equal(text, new LocalizationData(Rows) { CurrentLocale = locale }.Get(key));

    [Fact]
    public void A_label_follows_the_language_even_while_hidden()
    {
        var texts = new LocalizationData(Rows) { CurrentLocale = "en_US" };
        // Registered before the label is spawned, so that its LocalizeText works with this table.
        ContainerHolder.Container.RegisterInstance(texts);
        var label = _world.Spawn("{rect: {}, components: [Label, LocalizeText: {key: day, textRegister: to-upper}]}");
        _world.Step();
        label.IsActive = false;

        texts.CurrentLocale = "fr_FR";

        Assert.Equal("JOUR", label.Require<Label>().Text);
        Assert.Equal("j", texts.GetTimerContainer().Day);
    }

    /// <summary>
    /// The mask is as long as the match, spaces included: "B4 d" gives four stars. "Mpo" passes
    /// because the second pattern wants a vowel after the m.
    /// </summary>
    [Theory]
    [InlineData("Sir B4 d", "Sir ****")]
    [InlineData("b@d", "***")]
    [InlineData("verybad", "*******")]
    [InlineData("Badger", "Badger")]
    [InlineData("Mopo", "****")]
    [InlineData("Mpo", "Mpo")]
    public void The_censor_sees_through_disguises_and_spares_exceptions(string name, string masked)
    {
        var censor = new CensorManager();
        // Before Init there are no patterns, so no name is caught.
        Assert.False(censor.HasCensor(name));

        // The map lets an a also be written as 4, the pretext makes a leading "very" part of the
        // match, and the bar separates two patterns. The last argument lists words to spare.
        censor.Init("""{"a": "[a4]", "e": "[e3]"}""", "(very)?", "{pretext}ba_d|m{vowel}{consonant}o", "badger");

        Assert.Equal(masked, censor.FilterText(name));
    }

    /// <summary>
    /// Case, hyphen, space and digit do not hide the word in the first name; the second merely
    /// begins with it.
    /// </summary>
    [Theory]
    [InlineData("P-r 1ICK", true)]
    [InlineData("Prickett", false)]
    public void A_listed_word_is_refused_only_as_a_whole_name(string name, bool isRefused) =>
        Assert.Equal(isRefused, BadWordsFilter.IsBadWord(name));

    [Fact]
    public void The_XML_table_falls_back_to_English_and_marks_what_it_lacks()
    {
        CultureInfo.CurrentUICulture = new CultureInfo("fr-CA");
        _world.Write("config/languages/french.xml", """<all><word id="hi" text="Salut"/></all>""");
        // The words lie one level deeper than in the French table and must still be found.
        _world.Write(
            "config/languages/english.xml",
            """<a><b><word id="hi" text="{0}{0}{1}"/></b><word id="no" text=""/></a>"""
        );
        Assert.Equal("Salut", "hi".Translate());

        // No table is written for this language, so the English one answers.
        TextManager.Instance.CurrentLanguage = "basque";

        // One argument fills both {0} marks, and {1} stays because nothing is given for it.
        Assert.Equal("77{1}", "hi".Translate().SetMessageArgs([7]));
        Assert.Equal(">no<", "no".Translate());
    }
}
