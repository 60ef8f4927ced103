/*
 * Checks how a text document becomes a message box: the first paragraph is the caption, and in the
 * rest single line breaks turn into spaces and runs of blank lines shrink to one. Each test uses a
 * uniquely named temporary file, hands it to DocumentBox.TryShow and looks at the top dialog.
 */
using System.IO;

namespace Tavrel.Tests;

public sealed class DocumentBoxTests : InterfaceTest
{
    private readonly string _file = Path.Combine(Path.GetTempPath(), $"document-{Guid.NewGuid():N}.txt");

    private bool Show(string? text)
    {
        // Null leaves the file unwritten, to stand for a missing document. File.Delete accepts a
        // path with no file, so the cleanup needs no check.
        if (text != null)
            File.WriteAllText(_file, text);
        try
        {
            return DocumentBox.TryShow(_file);
        }
        finally
        {
            File.Delete(_file);
        }
    }

    [Fact]
    public void A_document_is_shown_under_its_first_paragraph_with_its_lines_joined_and_OK_puts_it_away()
    {
        Assert.True(Show("Your data\r\n\r\nThe game keeps\nyour profile.\n\n\nNothing <b>leaves</b> it.\n"));
        var box = Assert.IsAssignableFrom<MessageBoxScreen>(Gui.TopDialog);

        Assert.Equal("Your data", box.ViewModel.Caption);
        Assert.StartsWith("The game keeps your profile.\n\nNothing ", box.ViewModel.Description);
        Assert.DoesNotContain("<b>", box.ViewModel.Description, StringComparison.Ordinal);
        World.Press(Key.Enter);
        Assert.False(box.Owner.IsActive);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("\n\n  \n")]
    public void A_missing_or_empty_document_shows_no_box(string? text)
    {
        Assert.False(Show(text));
        Assert.Null(Gui.TopDialog);
    }
}
