using System.Globalization;
using System.Text;
using System.Text.Json;
using S;

namespace Tavrel.Workshop.Roads.Analytics;

/// <summary>One event as a sink recorded it: its kind, its name and its parameters, each as text.</summary>
internal sealed record SinkEvent(string Kind, string Name, IReadOnlyDictionary<string, string> Parameters)
{
    /// <summary>Where an event of the server keeps the player's id, apart from its columns.</summary>
    public const string PlayerKey = "@player";

    private const string ParameterPrefix = "parameter.";

    /// <summary>Whether the event has this name and, for each pair, the parameter; a value of null means any value.</summary>
    public bool Is(string name, params (string Key, string? Value)[] parameters) =>
        Name == name
        && parameters.All(pair =>
            Parameters.TryGetValue(pair.Key, out var value) && (pair.Value == null || pair.Value == value)
        );

    public override string ToString() =>
        $"{Kind} {Name} {{{string.Join(", ", Parameters.Select(pair => $"{pair.Key}={pair.Value}"))}}}";

    /// <summary>The lines of an outside service's file: the parameters are the fields named "parameter.", and the others.</summary>
    public static List<SinkEvent> FromFile(byte[]? file) =>
        [
            .. Encoding
                .UTF8.GetString(file ?? [])
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => FromLine(JsonDocument.Parse(line).RootElement)),
        ];

    /// <summary>An event that the game's own server stored, with every typed column as text.</summary>
    public static SinkEvent FromServer(AnalyticsEvent stored)
    {
        var parameters = new Dictionary<string, string>
        {
            [PlayerKey] = stored.PlayerId.ToString(CultureInfo.InvariantCulture),
        };
        if (stored.Params is { } columns)
        {
            foreach (var each in columns.ParamsString)
                parameters[each.ColumnName] = each.LogString;
            foreach (var each in columns.ParamsInt)
                parameters[each.ColumnName] = each.LogInt.ToString(CultureInfo.InvariantCulture);
            foreach (var each in columns.ParamsFloat)
                parameters[each.ColumnName] = each.LogFloat.ToString(CultureInfo.InvariantCulture);
            foreach (var each in columns.ParamsBool)
                parameters[each.ColumnName] = each.LogBool.ToString(CultureInfo.InvariantCulture);
            foreach (var each in columns.ParamsDate)
                parameters[each.ColumnName] = $"{each.Type}:{each.LogDate}";
        }

        return new SinkEvent("event", stored.LogName, parameters);
    }

    private static SinkEvent FromLine(JsonElement line)
    {
        var fields = line.EnumerateObject().ToDictionary(field => field.Name, field => field.Value.GetString() ?? "");
        var parameters = fields
            .Where(field => field.Key != "name" && field.Key != "kind" && field.Key != "time")
            .ToDictionary(
                field =>
                    field.Key.StartsWith(ParameterPrefix, StringComparison.Ordinal)
                        ? field.Key[ParameterPrefix.Length..]
                        : field.Key,
                field => field.Value
            );
        return new SinkEvent(fields.GetValueOrDefault("kind", ""), fields.GetValueOrDefault("name", ""), parameters);
    }
}
