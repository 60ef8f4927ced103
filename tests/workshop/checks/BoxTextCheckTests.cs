/*
 * Tests the two halves of the box text check apart, and then together on the shipped game.
 * BoxCalls reads C# source and gives a BoxUse for each box that it finds: the template, the text
 * keys for each slot and the place of the call. BoxTextCheck.Measure takes such uses and a world's
 * content, and reports the texts that do not fit. The tests of measuring build their BoxUse by
 * hand, so they do not depend on how calls are read.
 */
using Tavrel.Engine;
using Tavrel.Workshop;
using Tavrel.Workshop.Checks;

namespace Tavrel.Tests.Checks;

/// <summary>Finds the texts that code hands to message boxes, and measures them in the boxes that they go into.</summary>
[Collection(OneWorld.Name)]
public sealed class BoxTextCheckTests
{
    private const string Common = "MessageBoxScreen";

    // A button of the common box leaves 270 units for its text; one of the big box, 320.
    private const string MidButton = "Quella di questo computer";

    // Long enough for the common box to give way to the big one.
    private const string LongDescription =
        "Eine Beschreibung, die so lang ist, dass der Kasten zur großen Form wechselt, weil sie mehr sagt.";

    [Fact]
    public void The_shipped_boxes_texts_fit_in_every_language() => Assert.Empty(new BoxTextCheck().FindFaults());

    /// <summary>
    /// The second string is what Describe writes: a plus after the template when the box is chosen
    /// by size, a bar between the keys that one slot may take, and a semicolon between uses. A slot
    /// given null or "" is listed with nothing after its equals sign. The last two cases expect no
    /// use at all: one sets up a box that it was handed and did not open, the other calls Setup on
    /// something that is not a box.
    /// </summary>
    [Theory]
    [InlineData(
        "MessageBoxScreen.Show(\"cap\", \"desc\", \"yes\", \"no\");",
        "MessageBoxScreen+ Caption=cap Description=desc ButtonA=yes ButtonB=no"
    )]
    [InlineData(
        "MessageBoxScreen.ShowError(GiveUpCaption, null, buttonBLabel: \"no\", template: \"CoachQuestionScreen\");",
        "CoachQuestionScreen+ Caption=campaign_fixture_give_up_caption Description= ButtonB=no"
    )]
    [InlineData(
        "var box = MessageBoxScreen.Show(MessageBoxScreen.EventTemplate);\nbox.Setup(\"c\", \"d\", ok ? \"a\" : \"b\", null, null, null, null);",
        "MessageBoxEventScreen Caption=c Description=d ButtonA=a|b ButtonB="
    )]
    [InlineData(
        "MessageBoxScreen.ShowError(\"c\", \"\").SetComplexDescription(\"told\", 3);",
        "MessageBoxScreen Description=told; MessageBoxScreen+ Caption=c Description="
    )]
    [InlineData("MessageBoxScreen.ShowCoachHit(\"c\", \"d\", null);", "MessageBoxEventScreen+ Caption=c Description=d")]
    [InlineData(
        "MessageBoxScreen.Show(\"c\", string.Format(texts.Get(\"told\") ?? \"\", 4), \"a\");",
        "MessageBoxScreen+ Caption=c Description=told ButtonA=a"
    )]
    [InlineData(
        "var box = MessageBoxScreen.Show(nameof(MessageBoxDuel));\nbox.Setup(null, text, \"ok\", null, null, null, null, localizeDesc: false);",
        "MessageBoxDuel Caption= ButtonA=ok ButtonB="
    )]
    [InlineData("box.Setup(\"c\", \"d\", null, null, null, null, null);", "")]
    [InlineData("step.Setup(\"c\", null, \"d\", \"e\", true);", "")]
    public void A_call_gives_its_box_and_the_keys_of_its_texts(string call, string found)
    {
        var source = $$"""
            namespace Tavrel;
            public sealed class CampaignStages
            {
                private void Ask(bool ok, string text, MessageBoxScreen box, MoveLessonStep step)
                {
                    {{call}}
                }
            }
            """;

        var uses = new BoxCalls("/repo").FindIn([("/repo/src/game/Ask.cs", source)]);

        Assert.Equal(found, string.Join("; ", uses.Select(Describe)));
        // The site is given relative to the root handed to BoxCalls, so "/repo/" must be gone.
        // With no uses this passes, and the line above alone decides.
        Assert.All(uses, use => Assert.Matches(@"^src/game/Ask\.cs:[67]$", use.Site));
    }

    /// <summary>
    /// The same button text appears twice on purpose: beside the short description it stays in the
    /// common box and is too wide, while the long description moves it to the big box, where it
    /// fits.
    /// </summary>
    [Theory]
    [InlineData("ButtonA", "Ja", "Kurz.", 0)]
    [InlineData("ButtonA", "Ja, das möchte ich wirklich sehr, sehr gerne tun", "Kurz.", 1)]
    [InlineData("ButtonA", MidButton, "Kurz.", 1)]
    [InlineData("ButtonA", MidButton, LongDescription, 0)]
    [InlineData("Caption", "Achtung", "Kurz.", 0)]
    [InlineData("Caption", "Die Verbindung zum Spielserver ist leider verloren gegangen", "Kurz.", 1)]
    public void A_text_is_measured_in_the_box_that_it_goes_into(
        string slot,
        string text,
        string description,
        int faults
    )
    {
        // The use is marked as choosing by size, without which the long description could not
        // bring in the big box.
        var found = Measure(
            new BoxUse(Common, new() { [slot] = ["box_text"], ["Description"] = ["box_about"] }, true, "Ask.cs:6"),
            $"box_text: {text}\nbox_about: {description}"
        );

        Assert.Equal(faults, found.Count);
        // The cases that expect a fault all have the short description, so the common box is the
        // one to be named.
        Assert.All(found, fault => Assert.StartsWith($"Ask.cs:6: the {slot} of MessageBoxScreen, 'box_text':", fault));
        Assert.All(found, fault => Assert.Contains("(de_DE) does not fit", fault));
    }

    [Fact]
    public void A_box_that_no_template_is_named_is_reported_at_its_call() =>
        Assert.Equal(
            "Ask.cs:6: opens the box \"MessageBoxTiny\", which no screen template is named",
            Assert.Single(
                Measure(
                    new BoxUse("MessageBoxTiny", new() { ["Caption"] = ["box_text"] }, false, "Ask.cs:6"),
                    "box_text: Ja"
                )
            )
        );

    /// <summary>
    /// Measures one use with the given German texts and short English ones, over the shipped
    /// content, which supplies the templates and fonts. The world lives only for this call: the
    /// faults are worked out before it is disposed, and come back as plain strings.
    /// </summary>
    private static List<string> Measure(BoxUse use, string german)
    {
        var files = new ContentFiles()
            .AddFolder(ContentFiles.ShippedFolder)
            .AddText("texts/en_US.yaml", "box_text: Yes\nbox_about: About.")
            .AddText("texts/de_DE.yaml", german);
        using var world = Repository.OpenWorld(new ContentStore(files, typeof(Game).Assembly));
        return BoxTextCheck.Measure(world.Content, [use]);
    }

    private static string Describe(BoxUse use) =>
        $"{use.Template}{(use.ChoosesBySize ? "+" : "")} "
        + string.Join(" ", use.Slots.Select(slot => $"{slot.Key}={string.Join("|", slot.Value)}"));
}
