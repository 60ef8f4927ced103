using System.Globalization;
using System.Text;

namespace Tavrel;

/// <summary>The text lines of the development statistics file.</summary>
public static class StatisticsLine
{
    public static string Event(string name) => "Stats: " + name;

    /// <summary>The name, a space and the parameters as compact JSON, keys in their order, every value a string or null.</summary>
    public static string Event(string name, IEnumerable<KeyValuePair<string, string?>> parameters)
    {
        var line = new StringBuilder("Stats: ").Append(name).Append(" {");
        var isFirst = true;
        foreach (var (key, value) in parameters)
        {
            if (!isFirst)
                line.Append(',');

            isFirst = false;
            AppendString(line, key).Append(':');
            if (value == null)
                line.Append("null");
            else
                AppendString(line, value);
        }

        return line.Append('}').ToString();
    }

    public static string Begin(string name) => "Begin process: " + name;

    public static string End(string name) => "End process: " + name;

    // Only what JSON requires is escaped, so that the file stays readable in any language.
    private static StringBuilder AppendString(StringBuilder line, string text)
    {
        line.Append('"');
        foreach (var character in text)
        {
            switch (character)
            {
                case '"':
                    line.Append("\\\"");
                    break;
                case '\\':
                    line.Append("\\\\");
                    break;
                case < ' ':
                    line.Append("\\u").Append(((int)character).ToString("x4", CultureInfo.InvariantCulture));
                    break;
                default:
                    line.Append(character);
                    break;
            }
        }

        return line.Append('"');
    }
}
