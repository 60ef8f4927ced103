namespace Tavrel.Server;

/// <summary>Cuts what players send to a length worth storing. A refusal would stop their game.</summary>
internal static class TextLimit
{
    private const int LineLength = 256;
    private const int PageLength = 64 * 1024;

    public static string Line(string text) => Cut(text, LineLength);

    public static string Page(string text) => Cut(text, PageLength);

    private static string Cut(string text, int length) =>
        text.Length <= length ? text : text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
}
