/*
 * Checks how the converter sorts a parameter into typed columns by the runtime type of its value.
 * Each row pairs a value with the one column text it should produce, and the test flattens all the
 * column lists of the block to compare them.
 */
using S;

namespace Tavrel.Tests;

public sealed class CustomConverterTests
{
    public static TheoryData<object?, string> Values =>
        new()
        {
            { "fencer", "string:fencer" },
            { 7, "int:7" },
            { TimeSpan.FromSeconds(2), "date:Timespan:20000000" },
            { 1.5f, "float:1.5" },
            { true, "bool:True" },
            { GameResultOf(EloRatingGameResult.GameResultWin), "string:GameResultWin" },
            { 7L, "string:7" },
            { 2.5d, "string:2.5" },
            { null, "string:" },
        };

    [Theory]
    [MemberData(nameof(Values))]
    public void A_value_goes_into_the_column_that_its_type_picks(object? value, string expected)
    {
        var block = new CustomConverter().LogParams(new LogOption("Column", value));

        // Joining all five lists proves that the value landed in one column and left the other
        // four empty.
        string[] columns =
        [
            .. block.ParamsString.Select(each => $"string:{each.LogString}"),
            .. block.ParamsInt.Select(each => $"int:{each.LogInt}"),
            .. block.ParamsDate.Select(each => $"date:{each.Type}:{each.LogDate}"),
            .. block.ParamsFloat.Select(each =>
                $"float:{each.LogFloat.ToString(System.Globalization.CultureInfo.InvariantCulture)}"
            ),
            .. block.ParamsBool.Select(each => $"bool:{each.LogBool}"),
        ];
        Assert.Equal([expected], columns);
    }

    [Fact]
    public void A_moment_keeps_its_kind_and_an_empty_list_gives_an_empty_block()
    {
        var moment = new DateTime(2030, 5, 17, 12, 0, 0, DateTimeKind.Utc);

        var block = new CustomConverter().LogParams(new LogOption("When", moment));
        var empty = new CustomConverter().LogParams(new List<LogOption>());

        // A moment is stored in the DateTime binary format, unlike a time span, which is stored as
        // plain ticks: 2 seconds is 20000000.
        var date = Assert.Single(block.ParamsDate);
        Assert.Equal((DateType.DateTime, moment), (date.Type, DateTime.FromBinary(date.LogDate)));
        Assert.Empty(CommonSerializer.Serialize(empty));
    }

    private static object GameResultOf(EloRatingGameResult result) => result;
}
