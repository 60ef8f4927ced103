using System.Text.RegularExpressions;

namespace Tavrel.Engine;

/// <summary>The values that "$(name)" stands for at one place: a loop's row, the file's parameters, then the theme.</summary>
internal sealed partial class Variables(Variables? outer)
{
    private readonly Dictionary<string, ContentNode> _values = [];

    [GeneratedRegex(@"\$\(([\w.-]+)\)")]
    private static partial Regex Use { get; }

    public static bool IsUsedIn(ContentNode node) => node is ContentText text && text.Text.Contains("$(");

    public void Define(string name, ContentNode value) => _values[name] = value;

    /// <summary>A text that is nothing but one variable becomes its value, of whatever shape.</summary>
    public ContentNode Substitute(ContentText text)
    {
        if (!IsUsedIn(text))
            return text;

        var first = Use.Match(text.Text);
        return first.Length == text.Text.Length
            ? ValueOf(first.Groups[1].Value, text.Source)
            : text with
            {
                Text = Use.Replace(text.Text, use => ValueOf(use.Groups[1].Value, text.Source).AsText()),
            };
    }

    private ContentNode ValueOf(string dottedName, Source source)
    {
        var names = dottedName.Split('.');
        return names.Skip(1).Aggregate(Find(names[0]), (value, name) => (value as ContentMap)?[name])
            ?? throw source.Fault($"$({dottedName}) is neither a parameter of this file nor in the theme");
    }

    private ContentNode? Find(string name) => _values.GetValueOrDefault(name) ?? outer?.Find(name);
}
