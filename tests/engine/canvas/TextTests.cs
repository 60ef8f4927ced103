/*
 * Checks how a RichLabel counts, fits, breaks and places the letters of tagged text. xUnit builds
 * a new instance for each test, so each starts with a fresh world and one 300 by 60 label. A test
 * sets properties and reads the results straight back, with no world step between.
 */
using System.Numerics;

namespace Tavrel.Tests;

public sealed class TextTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithContent();
    private readonly RichLabel _label;

    public TextTests() =>
        _label = _world.Spawn("{rect: {size: [300, 60]}, components: [RichLabel: {size: 40}]}").Require<RichLabel>();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Malformed, unknown or unopened tags count letter by letter: "&lt;color=#12&gt;" is 11
    /// characters, so with its "a" it makes 12. The emoji is two chars in C# but one letter.
    /// </summary>
    [Theory]
    [InlineData("<b>a<color=#F00>b</color></b><i>c</i>", 3)]
    [InlineData("<color=#0000>ab</color><size=20>c</size><color=red>d", 4)]
    [InlineData("<u>a", 4)]
    [InlineData("<color=#12>a", 12)]
    [InlineData("a</b>", 5)]
    [InlineData("🤺", 1)]
    public void Known_tags_take_no_room_and_anything_else_is_text(string text, int letters)
    {
        _label.Text = text;

        Assert.Equal(letters, _label.LetterCount);
    }

    [Fact]
    public void Escaped_text_shows_its_tags()
    {
        _label.Text = $"<b>{RichText.Escape("</b><size=900>")}</b>";

        Assert.Equal(14, _label.LetterCount);
    }

    [Theory]
    [InlineData("Short", 40, 40, true)]
    [InlineData("A rather longer line of words than that", 21, 30, true)]
    [InlineData("Unbreakablewordthatgoesonandonandonandonandon", 20, 20, false)]
    public void Text_shrinks_until_it_fits_and_says_when_it_cannot(string text, int least, int most, bool fits)
    {
        (_label.Text, _label.MinSize) = (text, 20);

        Assert.InRange(_label.ShownSize, least, most);
        Assert.Equal(fits, _label.Fits);
    }

    [Fact]
    public void Chinese_breaks_between_characters()
    {
        _label.Text = new string('剑', 40);
        _label.Box.Size = new(300, 1000);

        Assert.True(_label.Fits);
    }

    [Fact]
    public void A_letters_cell_is_found_by_its_place_in_the_tagged_text_and_measuring_moves_nothing()
    {
        (_label.Text, _label.Align) = ("<b>a</b>\nb", Alignment.TopLeft);

        // Measuring at another size must leave the cells below as they were. Places count the tags
        // too, so 3 is "a" and 9 is "b".
        _label.Measure(size: 200);

        Near.Equal(new Vector2(-150, 30), _label.CellOf(3).At(new(0, 1)));
        Near.Equal(_label.CellOf(3).Min, _label.CellOf(9).At(new(0, 1)));
    }
}
