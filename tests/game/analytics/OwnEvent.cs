using System.Globalization;
using S;

namespace Tavrel.Tests;

/// <summary>Writes an event for the own server as one text: its name, then each typed column with its value.</summary>
internal static class OwnEvent
{
    public static string Text(AnalyticsEvent happening)
    {
        if (happening.Params is not { } columns)
            return happening.LogName;

        IEnumerable<string> texts =
        [
            .. columns.ParamsString.Select(each => $"{each.ColumnName}=\"{each.LogString}\""),
            .. columns.ParamsInt.Select(each => $"{each.ColumnName}={each.LogInt}"),
            .. columns.ParamsFloat.Select(each =>
                $"{each.ColumnName}={each.LogFloat.ToString(CultureInfo.InvariantCulture)}f"
            ),
            .. columns.ParamsBool.Select(each => $"{each.ColumnName}={each.LogBool}"),
            .. columns.ParamsDate.Select(each => $"{each.ColumnName}={each.Type}:{each.LogDate}"),
        ];
        return $"{happening.LogName} {{{string.Join(", ", texts)}}}";
    }
}
