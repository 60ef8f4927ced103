/*
 * Feeds the design loader from a dictionary of paths and texts instead of a disk. The loader asks
 * for a file through a function, and `GetValueOrDefault` answers null for a path that is not
 * there, which stands for a missing file. `Load` returns definitions, version and report, or
 * throws a `DesignException` holding the faults; `Read` hands back the report without throwing.
 * Tests replace single entries of `_files` and leave the other tables empty.
 */
using S;

namespace Tavrel.Tests;

public sealed class DesignLoaderTests
{
    private const string Packages = "design/CardPackage.csv";
    private const string Contracts = "design/Contracts.csv";
    private const string English = "texts/en_US.yaml";
    private const string French = "texts/fr_FR.yaml";

    /// <summary>
    /// Empty texts load without a fault, so a test sees just the faults it puts in. French is left
    /// out, as other languages may be missing.
    /// </summary>
    private readonly Dictionary<string, string> _files = DesignLoader
        .TableFiles.Append(English)
        .ToDictionary(file => file, _ => "");

    [Fact]
    public void Rows_keep_their_order_their_lines_and_the_defaults_of_empty_cells()
    {
        // Columns may come in any order, with spaces after the commas in the header. The quote in
        // the comment line must not open a quoted cell, or the rows below would be swallowed.
        _files[Packages] = """"
            Price, Id, MoneyType, IsVisible, Name
            # A lone " in a comment.
            40, gold, MoneyTypeReal, true, "Big, ""shiny"""

            , free,,,
            """";

        var (defs, _, report) = DesignLoader.Load(_files.GetValueOrDefault);

        Assert.Equal(
            [
                ("gold", 40, MoneyType.MoneyTypeReal, true, "Big, \"shiny\"", ""),
                ("free", 0, MoneyType.MoneyTypeIngame, false, "", ""),
            ],
            defs.CardPackage.Select(row => (row.Id, row.Price, row.MoneyType, row.IsVisible, row.Name, row.Image))
        );
        // Comments and blank lines count: header 1, comment 2, `gold` 3, blank 4, `free` 5.
        Assert.Equal((Packages, 5), report.SourceOf(defs.CardPackageById["free"]));
    }

    [Theory]
    [InlineData(Packages, "Id,Cost\na,1", 1, "no column 'Cost'")]
    [InlineData(Packages, "Id,Price,Price\na,1,2", 1, "'Price' is there twice")]
    [InlineData(Packages, "Id,Price\na,1\nb,1.5", 3, "a whole number, not '1.5'")]
    [InlineData(Packages, "Id,Price\na,1,5", 2, "3 cells")]
    [InlineData(Packages, "Id,IsVisible\na,yes", 2, "true or false")]
    [InlineData(Packages, "Id,MoneyType\na,1", 2, "a name of MoneyType")]
    [InlineData(Packages, "Id,Price\n,1", 2, "'Id' needs a value")]
    [InlineData(Packages, "Id\na\n\n\nb\na", 6, "already used on line 2")]
    [InlineData(Packages, "Id,Name\na,\"open\nb,shut", 2, "quote")]
    [InlineData(Contracts, "Id\na", 2, "'ContractType' needs a value")]
    [InlineData("design/CardTag.csv", "Id,Type,RareDropChance\na,Item,\"1,5\"", 2, "a number, not '1,5'")]
    [InlineData("design/CityOpponentsNames.csv", "Id,CountryId\na,x\na,y\na,x", 4, "'a, x' is already used")]
    [InlineData(English, "a: one\na: two", 2, "already used on line 1")]
    [InlineData(English, "a: one\nb: {0}", 2, "'b' takes a text")]
    [InlineData(English, "a: one\nb: one: two", 2, "mapping")]
    [InlineData(English, "- a", 1, "MappingStart")]
    [InlineData(French, "a: un", 1, "no key 'a'")]
    public void A_fault_names_its_file_and_line(string file, string text, int line, string words)
    {
        _files[file] = text;

        var fault = Assert.Single(DesignLoader.Read(_files.GetValueOrDefault).Report.Faults);

        Assert.Equal((file, line), (fault.File, fault.Line));
        Assert.Contains(words, fault.Message);
    }

    [Theory]
    [InlineData("a: \"open\nb: two")]
    [InlineData("a: [open\nb: two")]
    [InlineData("a: {0} of {1}\nb: two")]
    [InlineData("a: {0:'he';'she'} wins\nb: two")]
    [InlineData("a: *bold*\nb: two")]
    [InlineData("a: one\n---\nb: two")]
    public void Broken_yaml_is_a_fault_and_no_crash(string text)
    {
        _files[English] = text;

        // `Assert.Throws` wants this exact type, so an exception from the YAML parser that got
        // through would fail the case.
        Assert.Throws<DesignException>(() => DesignLoader.Load(_files.GetValueOrDefault));
    }

    [Fact]
    public void One_run_finds_every_fault()
    {
        _files[Packages] = "Id,Price\na,x\nb,y";
        _files.Remove(Contracts);
        _files.Remove("design/Abilities.csv");
        _files.Remove(English);

        var error = Assert.Throws<DesignException>(() => DesignLoader.Load(_files.GetValueOrDefault));

        Assert.Equal(
            [(Packages, 2), (Packages, 3), (Contracts, 1), (English, 1)],
            error.Faults.Select(fault => (fault.File, fault.Line))
        );
    }

    [Fact]
    public void English_fills_the_gaps_of_other_languages()
    {
        _files[English] = "yes: Yes\nno: No\nscore: \"{0}: {1}\"";
        _files[French] = "no:\nyes: Oui";

        var texts = DesignLoader.Load(_files.GetValueOrDefault).Definitions.LocalizationDef;

        // Rows follow the English order, not the French. An empty French value takes the English
        // text, and so does Chinese, which has no file here.
        Assert.Equal(
            [("yes", "Oui", "Yes"), ("no", "No", "No"), ("score", "{0}: {1}", "{0}: {1}")],
            texts.Select(row => (row.Id, row.fr_FR, row.zh_CN))
        );
    }

    [Fact]
    public void The_version_follows_the_tables_but_not_the_texts_or_line_endings()
    {
        _files[English] = "a: one";
        var version = VersionWith("Id\na\n", withTexts: true);

        // The second table differs from the first in line endings alone and is loaded without
        // texts; the third has another id.
        Assert.Equal(version, VersionWith("Id\r\na\r\n", withTexts: false));
        Assert.NotEqual(version, VersionWith("Id\nb\n", withTexts: true));
    }

    /// <summary>
    /// Overwrites the table in the shared dictionary, so the English text set by the caller stays
    /// in place between calls.
    /// </summary>
    private uint VersionWith(string packages, bool withTexts)
    {
        _files[Packages] = packages;
        return DesignLoader.Load(_files.GetValueOrDefault, withTexts).DefinitionsVersion;
    }
}
