using System.IO;
using Tavrel.Engine;

namespace Tavrel;

/// <summary>Shows a plain-text document that ships with the game in a box in front of everything; its first paragraph is the heading.</summary>
public static class DocumentBox
{
    private const string Template = "MessageBoxScreenPrivatePolicy";

    /// <summary>False, and no box, when the file cannot be read or holds nothing, for the caller to say so.</summary>
    public static bool TryShow(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }

        var paragraphs = Paragraphs(text);
        if (paragraphs.Count == 0)
            return false;

        var box = MessageBoxScreen.Show(Template);
        box.Setup(
            null,
            RichText.Escape(string.Join("\n\n", paragraphs.Skip(1))),
            "common_ok",
            null,
            null,
            null,
            null,
            localizeDesc: false
        );
        box.ViewModel.Caption = RichText.Escape(paragraphs[0]);
        box.IsAutoHide = true;
        return true;
    }

    /// <summary>The file wraps its lines at a fixed width; the box wraps them again at its own, so a paragraph becomes one line.</summary>
    public static List<string> Paragraphs(string text) =>
        [
            .. text.ReplaceLineEndings("\n")
                .Split("\n\n", StringSplitOptions.RemoveEmptyEntries)
                .Select(static paragraph =>
                    string.Join(
                        ' ',
                        paragraph.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                    )
                )
                .Where(static paragraph => paragraph.Length > 0),
        ];
}
