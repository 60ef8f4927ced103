namespace Tavrel.Tests;

public sealed class LettersTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithContent();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("Touché, Ça va", true)]
    [InlineData("Фехтование", true)]
    [InlineData("en garde \u0378", false)]
    [InlineData("", true)]
    public void A_text_shows_only_where_some_font_has_every_letter(string text, bool shows) =>
        Assert.Equal(shows, Letters.CanShow(_world.World.Content, text));
}
