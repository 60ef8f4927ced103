/*
 * Hands the translation check a reader that passes most files through from the shipped design and
 * alters or withholds one, so nothing on disk changes. A reader that returns null says that the
 * file does not exist. Faults come back as strings that open with the file, and the tests match
 * that opening as well as the message.
 */
using Tavrel.Workshop.Checks;
using Tavrel.Workshop.Design;

namespace Tavrel.Tests.Checks;

/// <summary>Spoils one language's texts, and expects the check to point at the key.</summary>
public sealed class TranslationCheckTests
{
    [Fact]
    public void The_shipped_languages_hold_every_key() =>
        Assert.Empty(TranslationCheck.FindFaults(ShippedDesign.ReadText));

    /// <summary>
    /// A null text removes the key's line. In the last case both placeholders are still there and
    /// only the second closing tag has lost its slash, so the tags alone are at fault.
    /// </summary>
    [Theory]
    [InlineData("game_motto", null, "lacks the key 'game_motto'")]
    [InlineData(
        "system_error_init",
        "Игра не запустилась.",
        "'system_error_init' must use the placeholders of its English text, {0}"
    )]
    [InlineData("game_motto", "Всё решает {0}", "'game_motto' must use the placeholders")]
    [InlineData(
        "init_progress_replace_description",
        "Турниров на сервере: <color=#F5B93A>{0}</color>. На этом компьютере: <color=#F5B93A>{1}<color>.",
        "'init_progress_replace_description' must use the tags of its English text"
    )]
    public void A_missing_key_placeholder_or_tag_is_reported_in_its_file(string key, string? text, string message)
    {
        string? Read(string file) =>
            file == "texts/ru_RU.yaml" ? Spoil(ShippedDesign.ReadText(file)!, key, text) : ShippedDesign.ReadText(file);

        // Exactly one fault is allowed, so the spoiled line must not set off a second report.
        var fault = Assert.Single(TranslationCheck.FindFaults(Read));

        Assert.StartsWith("content/texts/ru_RU.yaml:", fault);
        Assert.Contains(message, fault);
    }

    [Fact]
    public void A_language_of_the_table_without_its_file_is_reported()
    {
        string? Read(string file) => file == "texts/it_IT.yaml" ? null : ShippedDesign.ReadText(file);

        Assert.Contains(
            TranslationCheck.FindFaults(Read),
            fault => fault.StartsWith("content/texts/it_IT.yaml:1: is missing", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void A_language_of_the_table_that_the_texts_have_no_column_for_is_reported()
    {
        // The Spanish texts stand in for the new language's file, so that it is neither missing
        // nor short of keys and only the column is at fault. The new row goes at the end of the
        // table, and the line number expected below therefore moves when a language is added or
        // removed.
        string? Read(string file) =>
            file == "design/Locales.csv" ? ShippedDesign.ReadText(file) + "pt, pt_BR,  Português\n"
            : file == "texts/pt_BR.yaml" ? ShippedDesign.ReadText("texts/es_ES.yaml")
            : ShippedDesign.ReadText(file);

        var fault = Assert.Single(TranslationCheck.FindFaults(Read));

        Assert.StartsWith("content/design/Locales.csv:10: 'pt_BR' has no column", fault);
    }

    /// <summary>
    /// Matches the key with its colon, so a longer key with the same beginning is left alone. The
    /// new text is quoted because a colon and space, as in one of the cases, would break a plain
    /// YAML value; it must hold no double quote itself.
    /// </summary>
    private static string Spoil(string yaml, string key, string? text) =>
        string.Join(
            '\n',
            yaml.Split('\n')
                .Where(line => text != null || !line.StartsWith(key + ":", StringComparison.Ordinal))
                .Select(line =>
                    text != null && line.StartsWith(key + ":", StringComparison.Ordinal) ? $"{key}: \"{text}\"" : line
                )
        );
}
