/*
 * Checks the name rules directly, without a screen: tidying, refused characters, the cut to length
 * and the list of countries on offer. Only the last test needs a world, for its texts. Lengths are
 * counted in UTF-16 units, which is why letters that take two units have cases of their own.
 */
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;

namespace Tavrel.Tests;

public sealed class PlayerNameRulesTests
{
    /// <summary>
    /// The no-break space U+00A0 counts as white space as well, so two of them become one plain
    /// blank.
    /// </summary>
    [Theory]
    [InlineData("  Ada   Marchetti ", "Ada Marchetti")]
    [InlineData("\t \n", "")]
    [InlineData("", "")]
    [InlineData("Ada\u00A0\u00A0Lovelace", "Ada Lovelace")]
    public void A_name_is_trimmed_and_each_run_of_white_space_becomes_one_blank(string typed, string kept) =>
        Assert.Equal(kept, PlayerNameRules.Normalise(typed));

    /// <summary>
    /// Repeats are kept, so "Ad!a?B!" gives "!?!". The zero-width space has no shape to show and is
    /// named "?", while an emoji is named by itself. Letters beyond the first 65,536 code points
    /// pass like others.
    /// </summary>
    [Theory]
    [InlineData("Ad!a?B!", "!?!")]
    [InlineData("Ada\u200BMarc", "?")]
    [InlineData("Ада_Марк 2", "")]
    [InlineData("李小龙", "")]
    [InlineData("a+b", "+")]
    [InlineData("\U00020000\U0002A6A5 Lin", "")]
    [InlineData("Ada\U0001F600", "\U0001F600")]
    public void The_characters_refused_are_named_in_order_and_a_hidden_one_as_a_question_mark(
        string name,
        string bad
    ) => Assert.Equal(bad, PlayerNameRules.CollectBadCharacters(name));

    [Fact]
    public void Half_of_a_two_unit_letter_is_refused_as_a_question_mark() =>
        Assert.Equal("?", PlayerNameRules.CollectBadCharacters("Ada" + (char)0xD800 + "x"));

    /// <summary>
    /// "Ada Marchetti " fills 14 units, so a two-unit letter would end at 16 and is dropped whole.
    /// Without the blank it ends at exactly 15 and stays.
    /// </summary>
    [Theory]
    [InlineData("Ada Marchetti Bellini", "Ada Marchetti B")]
    [InlineData("Ada Marchetti \U00020000x", "Ada Marchetti ")]
    [InlineData("Ada Marchetti\U00020000x", "Ada Marchetti\U00020000")]
    public void The_offered_cut_keeps_the_first_units_and_never_halves_a_letter(string typed, string cut) =>
        Assert.Equal(cut, PlayerNameRules.Cut(typed));

    [Fact]
    public void The_country_list_never_offers_the_two_hidden_ids_and_follows_the_names_in_the_language()
    {
        CountryDef[] rows =
        [
            new() { Id = "bra", Name = "country_bra" },
            new() { Id = "ita", Name = "country_ita" },
            new() { Id = "wuxi", Name = "country_wuxi" },
            new() { Id = "hun", Name = "country_hun" },
            new() { Id = "zov", Name = "country_zov" },
        ];
        using var world = new TestWorld();
        var texts = new LocalizationData([
            new LocalizationDef { Id = "country_ita", en_US = "Italy" },
            new LocalizationDef { Id = "country_hun", en_US = "Hungary" },
            new LocalizationDef { Id = "country_zov", en_US = "Independent" },
        ])
        {
            CurrentLocale = "en_US",
        };

        var offered = PlayerNameRules.OfferedCountries(rows, texts).Select(country => country.Id);

        // Sorted by the shown names Hungary, Independent, Italy. Sorting by id would put "ita"
        // before "zov", so this order tells the two apart.
        Assert.Equal(["hun", "zov", "ita"], offered);
    }
}
