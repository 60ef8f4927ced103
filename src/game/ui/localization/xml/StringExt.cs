using System.Globalization;

namespace VX.Core.Engine;

/// <summary>Small operations on texts that are meant for the player.</summary>
public static class StringExt
{
    extension(string text)
    {
        public string Translate() => TextManager.Instance.Translate(text);

        public bool HasTranslate() => TextManager.Instance.HasTranslate(text);

        public string DeletePrefix(string prefix) =>
            text.StartsWith(prefix, StringComparison.Ordinal) ? text[prefix.Length..] : text;

        public string DeleteSuffix(string suffix) =>
            text.EndsWith(suffix, StringComparison.Ordinal) ? text[..^suffix.Length] : text;

        public string GetFirstLine() => text.Split('\n', 2)[0];

        /// <summary>Replaces "{0}", "{1}" and so on in turn. Unlike a format, it leaves other braces as they are.</summary>
        public string SetMessageArgs(object?[]? args) =>
            (args ?? [])
                .Index()
                .Aggregate(
                    text,
                    (filled, arg) =>
                        filled.Replace($"{{{arg.Index}}}", Convert.ToString(arg.Item, CultureInfo.InvariantCulture))
                );

        public string RemoveSurrogatePairs() => string.Concat(text.Where(unit => !char.IsSurrogate(unit)));
    }
}
