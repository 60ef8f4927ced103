/*
 * Checks a row that shows a value and an icon: assigning `Text` puts the value through the row's
 * format, and through the translations too when `localize` is set, while `ApplyImage` picks a
 * sprite by name.
 */
namespace Tavrel.Tests;

public sealed class InfoRowTests : InterfaceTest
{
    [Fact]
    public void A_translated_row_looks_up_its_prefix_and_value_as_one_key()
    {
        var row = Spawn("textFormat: \"customization_{0}\", localize: true");

        // The format makes the key "customization_power", whose translation is "Power".
        row.Text = "power";

        Assert.Equal("Power", row.Text);
    }

    [Fact]
    public void A_plain_row_puts_the_value_into_its_format()
    {
        var row = Spawn("textFormat: \"+{0}%\"");

        row.Text = "15";

        Assert.Equal("+15%", row.Text);
    }

    [Fact]
    public void The_last_sprite_whose_name_matches_regardless_of_case_is_shown()
    {
        var row = Spawn("imageSprites: [art/equipment/schools/Power, art/equipment/schools/Dance]");
        var image = row.Owner.GetBelow<Image>()!;

        row.ApplyImage("dance");
        var dance = image.Sprite?.Name;
        // A name without a match must leave the earlier sprite in place.
        row.ApplyImage("Nothing");

        Assert.Equal(("Dance", "Dance"), (dance, image.Sprite?.Name));
    }

    /// <summary>
    /// With `$$`, only double braces are filled in, so the template's single braces stay as they
    /// are.
    /// </summary>
    private InfoRow Spawn(string fields) =>
        World
            .Template(
                $$"""
                components: [InfoRow: {text: "@label:Label", image: "@icon:Image", {{fields}}}]
                children:
                  - {id: label, components: [Label]}
                  - {id: icon, components: [Image]}
                """
            )
            .Spawn(Gui.MainCanvas.Owner)
            .Require<InfoRow>();
}
