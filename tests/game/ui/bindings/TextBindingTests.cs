/*
 * Checks how a text binding carries the view model's text to a label: through formats and
 * localization, as a letter-by-letter reveal, and back from an input field. Most tests describe a
 * component in one line of scene text, have Show build it, and then change Model.TextProperty and
 * read the label. Model, Texts and World are shared with the base class, and time moves on only
 * when a test runs or steps World.
 */
using UiData;

namespace Tavrel.Tests;

public sealed class TextBindingTests : BoundScreenTest
{
    /// <summary>
    /// In the first case $win$ becomes the localized word and $$ a single dollar. In the second a
    /// lone dollar ends the text there, so even {0} is lost. The last case shows that marks inside
    /// the value itself stay as typed.
    /// </summary>
    [Theory]
    [InlineData("format: '$win$ {0} $$5'", "a", "Victoire a $5")]
    [InlineData("format: 'Total $5 {0}'", "a", "Total ")]
    [InlineData("localize: true", "win", "Victoire")]
    [InlineData("format: win, localizeFormat: true", "a", "Victoire")]
    [InlineData("format: '[{0}]'", "$win$ {1}", "[$win$ {1}]")]
    public void A_text_goes_through_its_format_in_the_current_language(string fields, string value, string expected)
    {
        var label = Show<Label>($"UITextBinding: {{path: Text, {fields}}}");

        // The label already exists here, so the binding has to react to the new value and then to
        // the change of language.
        Model.TextProperty.SetValue(value);
        Texts.CurrentLocale = "fr_FR";

        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void An_escaped_name_keeps_its_tags_as_letters()
    {
        Model.TextProperty.SetValue("<b>x</b>");

        // The opening tag has 3 characters, the x 1 and the closing tag 4, so 8 letters means that
        // no tag was taken as markup.
        Assert.Equal(8, Show<RichLabel>("UiRichBinding: {path: Text, escapes: true}").LetterCount);
    }

    /// <summary>
    /// The comma and space travel with the letter before them, and each coloured letter gets its
    /// own full pair of tags, so no piece leaves a tag open. The list ends with an empty piece.
    /// </summary>
    [Fact]
    public void A_reveal_goes_letter_by_letter_with_colours_kept() =>
        Assert.Equal(
            ["H", "i, ", "<color=#FF0000>a</color>", "<color=#FF0000>b</color>", "!", ""],
            RevealTokens.PrepareText("Hi, <color=#FF0000>ab</color>!")
        );

    [Theory]
    [InlineData("UITextBinding", null)]
    [InlineData("UITextBinding", "newer = $1")]
    [InlineData("UiAnimatedTextBinding", "newer = $1")]
    public void A_reveal_ends_on_the_whole_of_the_latest_text(string kind, string? newer)
    {
        Model.TextProperty.SetValue("one + two");
        var label = Show<RichLabel>($"{kind}: {{path: Text, typewriterEffect: true}}");
        World.Run(0.1f);
        Assert.True(label.Require<UITextBinding>().IsAnimated);
        // A reveal may lengthen the text or raise the limit of visible letters; the smaller of the
        // two is what can be seen.
        Assert.InRange(Math.Min(label.LetterCount, label.VisibleLetters), 1, 2);

        // A null case assigns the same text again in mid-reveal. The $1 in the other cases must
        // arrive as plain characters.
        Model.TextProperty.SetValue(newer ?? "one + two");
        World.Run(1);

        // int.MaxValue means that the limit on visible letters has been lifted.
        Assert.Equal((newer ?? "one + two", int.MaxValue), (label.Text, label.VisibleLetters));
        Assert.False(label.Require<UITextBinding>().IsAnimated);
    }

    [Fact]
    public void Skipping_shows_texts_whole_until_the_label_is_shown_anew()
    {
        Model.TextProperty.SetValue("first");
        var label = Show<Label>("UITextBinding: {path: Text, typewriterEffect: true}");
        var binding = label.Require<UITextBinding>();

        binding.Skip();
        Assert.Equal("first", label.Text);
        Model.TextProperty.SetValue("second");
        Assert.Equal("second", label.Text);

        (label.Owner.IsActive, label.Owner.IsActive) = (false, true);
        // Switching the owner off and on has ended the skipping, so this text is revealed
        // gradually again.
        Model.TextProperty.SetValue("third");
        Assert.True(binding.IsAnimated);

        // Hiding the label in mid-reveal must leave the whole text on it.
        label.Owner.IsActive = false;
        Assert.Equal((false, "third"), (binding.IsAnimated, label.Text));
    }

    [Theory]
    [InlineData("UITextBinding", "")]
    [InlineData("UiRichBinding", "Han")]
    public void Typed_text_is_written_back_and_only_the_plain_kind_writes_an_empty_one(string kind, string expected)
    {
        var field = Show(
                $"components: [Label, InputField: {{label: '@'}}, {kind}: {{path: Text, uiInputReceiver: '@'}}]"
            )
            .Require<InputField>();

        // The order matters: "Han" first gives the model a value, and the empty text then tells
        // the kinds apart, as the rich one keeps "Han".
        foreach (var typed in (string[])["Han", ""])
        {
            field.Text = typed;
            World.Step();
        }

        Assert.Equal(expected, Model.TextProperty.GetValue());
    }
}
