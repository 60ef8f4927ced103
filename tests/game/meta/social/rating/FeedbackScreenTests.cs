/*
 * Checks what keeps a bad feedback form from being sent: the static address check, called on its
 * own, and Send, called on a form shown in a dialog. The form tests fill the view model, call Send
 * once, and read the outcome from the alpha of the outline shapes, the HasMissing flag and whether
 * the dialog is still active.
 */
using KorvoLib.UI;

namespace Tavrel.Tests;

public sealed class FeedbackScreenTests : InterfaceTest
{
    /// <summary>
    /// The whole text must match. "a@b" followed by a line feed fails, though a .NET pattern ending
    /// in $ would accept it, while a host without a dot passes.
    /// </summary>
    [Theory]
    [InlineData("ada@club.example", true)]
    [InlineData("ada@localhost", true)]
    [InlineData("a.b+c@x-y.z", true)]
    [InlineData("ada@club..example", false)]
    [InlineData("ada @club.example", false)]
    [InlineData("ada.club.example", false)]
    [InlineData("ada@", false)]
    [InlineData("a@b\n", false)]
    [InlineData("a@b\r\n", false)]
    public void An_address_is_checked_whole(string email, bool valid) =>
        Assert.Equal(valid, FeedbackScreen.CheckEmail(email));

    [Fact]
    public void A_form_with_a_missing_subject_outlines_it_says_so_and_leaves_the_address_unjudged()
    {
        var form = Gui.Show<FeedbackScreen>(GuiScreenType.Dialog);
        form.ViewModel.Message = "The lunge";
        // Invalid on purpose: its outline must stay at 0, because a missing field is reported
        // before the address is judged.
        form.ViewModel.Email = "not an address";

        form.Send();

        Assert.Equal((0.25f, 0f, 0f), Outlines(form));
        Assert.True(form.ViewModel.HasMissing);
        Assert.True(form.Owner.IsActive);
    }

    [Fact]
    public void A_bad_address_in_a_full_form_is_outlined_said_and_nothing_is_sent()
    {
        var form = Gui.Show<FeedbackScreen>(GuiScreenType.Dialog);
        (form.ViewModel.Subject, form.ViewModel.Message, form.ViewModel.Email) = ("Hi", "The lunge", "ada@");

        form.Send();

        Assert.Equal((0f, 0f, 0.25f), Outlines(form));
        Assert.True(form.ViewModel.HasMissing);
        Assert.True(form.Owner.IsActive);
    }

    private static (float Subject, float Message, float Email) Outlines(FeedbackScreen form)
    {
        var outlines = form
            .Owner.GetAllBelow<Shape>()
            .Where(shape => shape.Owner.Name.EndsWith("-outline", StringComparison.Ordinal))
            .ToList();
        // Single throws if an outline is absent or its name occurs twice, so a renamed shape fails
        // the test.
        float Alpha(string name) => outlines.Single(shape => shape.Owner.Name == name).Colour.A;
        return (Alpha("subject-outline"), Alpha("message-outline"), Alpha("email-outline"));
    }
}
