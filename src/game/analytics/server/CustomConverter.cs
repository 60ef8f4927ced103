/*
 * Sorts event parameters into typed lists by the runtime type of each value. CustomExtension calls
 * a LogParams overload while it builds an event; both create a fresh block and pass it to
 * FillLogParams, which adds one entry per option. The converter keeps no state between calls.
 */
using S;

namespace Tavrel;

/// <summary>Turns loosely typed event parameters into the server's typed columns.</summary>
public sealed class CustomConverter
{
    /// <summary>
    /// Entries keep the order of the options within each typed list, and a repeated column name
    /// gives two entries.
    /// </summary>
    public AnalyticsEventParams LogParams(IReadOnlyList<LogOption> options)
    {
        var block = new AnalyticsEventParams();
        foreach (var option in options)
            FillLogParams(block, option);

        return block;
    }

    public AnalyticsEventParams LogParams(LogOption option)
    {
        var block = new AnalyticsEventParams();
        FillLogParams(block, option);
        return block;
    }

    public void FillLogParams(AnalyticsEventParams block, LogOption option)
    {
        var column = option.ColumnName;
        switch (option.Obj)
        {
            case string text:
                block.ParamsString.Add(new() { ColumnName = column, LogString = text });
                break;
            case int number:
                block.ParamsInt.Add(new() { ColumnName = column, LogInt = number });
                break;
            case TimeSpan duration:
                // A duration shares the date list with moments, so Type marks it: 2 seconds become
                // 20,000,000 ticks with DateType.Timespan.
                block.ParamsDate.Add(
                    new()
                    {
                        ColumnName = column,
                        LogDate = duration.Ticks,
                        Type = DateType.Timespan,
                    }
                );
                break;
            case float number:
                block.ParamsFloat.Add(new() { ColumnName = column, LogFloat = number });
                break;
            case DateTime moment:
                // ToBinary packs the DateTime's kind into the top bits beside the ticks, so the
                // number must be read back with DateTime.FromBinary, not as plain ticks.
                block.ParamsDate.Add(new() { ColumnName = column, LogDate = moment.ToBinary() });
                break;
            case bool flag:
                block.ParamsBool.Add(new() { ColumnName = column, LogBool = flag });
                break;
            // An absent value travels as an empty text, so that an event is never lost to it.
            case null:
                block.ParamsString.Add(new() { ColumnName = column, LogString = "" });
                break;
            // Types without a case, such as enums, long and double, travel as text: a long 5
            // arrives as "5" in ParamsString.
            default:
                block.ParamsString.Add(new() { ColumnName = column, LogString = option.Obj.ToString() ?? "" });
                break;
        }
    }
}
