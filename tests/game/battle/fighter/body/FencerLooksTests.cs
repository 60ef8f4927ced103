using System.Numerics;
using System.Text.RegularExpressions;
using S;

namespace Tavrel.Tests;

/// <summary>What a card of mask, jacket or breeches puts on the body, held against the card's own picture.</summary>
public sealed partial class FencerLooksTests
{
    // The rarity gold that a legendary card is framed in.
    private static readonly Vector3 Gold = Rgb("#F5B93A");

    // Where the jacket's pictures put the badge on the chest: a disc of radius 34 in a 512-square.
    private static readonly Vector2 Badge = new(128, 318);
    private const float BadgeRadius = 30;

    private readonly ContentStore _content = Game.OpenContent();

    public static TheoryData<string> WornCards() =>
        [
            .. ShippedDesign
                .Value.ItemCards.Where(card =>
                    card.Type is ItemCardType.Head or ItemCardType.Body or ItemCardType.Legs && !card.IsDefault
                )
                .Select(card => card.Id),
        ];

    public static TheoryData<string> LegendaryCards() =>
        [
            .. ShippedDesign
                .Value.ItemCards.Where(card =>
                    card.Type is ItemCardType.Head or ItemCardType.Body or ItemCardType.Legs
                    && card.Rarity == CardRarity.Legendary
                )
                .Select(card => card.Id),
        ];

    [Theory]
    [MemberData(nameof(WornCards))]
    public void The_body_takes_the_colour_that_the_card_is_drawn_in(string id)
    {
        var card = Card(id);
        var art = ArtOf(card);

        // The art paints the piece's coloured parts in a gradient from light to dark; its light end is the colour
        // that the cloth shows under the hall's key light.
        var light = Rgb(GradientStart().Match(art).Groups[1].Value);
        var tint = Rgb(ShippedDesign.Value.CustomizationColors.First(row => row.Id == card.Color).Color);

        Assert.InRange(HueDistance(light, tint), 0, 12);
    }

    [Theory]
    [MemberData(nameof(WornCards))]
    public void A_jacket_that_its_card_shows_with_a_badge_wears_a_disc_of_its_colour_with_a_paler_pattern(string id)
    {
        var card = Card(id);
        if (
            card.Type != ItemCardType.Body
            || !ArtOf(card).Contains("<clipPath id=\"chest\">", StringComparison.Ordinal)
        )
            return;

        var decal = MaterialOf(card).Decal!;
        var alphas = InDisc(decal, Badge, BadgeRadius).ToList();

        // The card's badge is a solid disc of the colour with its pattern laid over it in a pale tone; a body that
        // shows only the pattern in colour on white reads as another jacket.
        Assert.InRange(alphas.Average(), 0.6, 1);
        Assert.InRange(alphas.Count(alpha => alpha is > 0.1f and < 0.8f) / (float)alphas.Count, 0.1, 0.7);
    }

    [Theory]
    [MemberData(nameof(WornCards))]
    public void A_mask_that_its_card_shows_with_a_patterned_bib_wears_its_pattern_on_the_bib(string id)
    {
        var card = Card(id);
        if (
            card.Type != ItemCardType.Head
            || !ArtOf(card).Contains("<g clip-path=\"url(#bib)\"", StringComparison.Ordinal)
        )
            return;

        // The mask's pictures give the bib their foot, from y 384 of 512 down.
        var decal = MaterialOf(card).Decal!;
        var bib = Pixels(decal, fromRow: decal.Height * 384 / 512, opaqueOnly: false).ToList();
        var ground = bib.GroupBy(pixel => pixel).MaxBy(group => group.Count())!.Key;
        var patterned = bib.Count(pixel => Vector4.Distance(pixel, ground) > 0.15f) / (float)bib.Count;

        Assert.InRange(patterned, 0.1, 0.7);
    }

    [Theory]
    [MemberData(nameof(LegendaryCards))]
    public void A_legendary_piece_wears_a_gold_trim_that_glints(string id)
    {
        var material = MaterialOf(Card(id));
        var trim = Pixels(material.Texture!).Where(pixel => Vector3.Distance(pixel, Vector3.One) > 0.6f).ToList();

        Assert.True(material.Glint > 0, "the trim does not catch the light");
        Assert.NotEmpty(trim);
        Assert.All(trim, pixel => Assert.InRange(Vector3.Distance(pixel, Gold), 0, 0.12f));
    }

    private static KorvoLib.SharedLogic.Defs.ItemCardDef Card(string id) =>
        ShippedDesign.Value.ItemCards.First(card => card.Id == id);

    private string ArtOf(KorvoLib.SharedLogic.Defs.ItemCardDef card) =>
        _content.Files.ReadText(_content.Files.Resolve("art/cards/" + card.Icon, ".svg")!)!;

    private Material MaterialOf(KorvoLib.SharedLogic.Defs.ItemCardDef card)
    {
        var look = ShippedDesign.Value.CustomizationDefs.First(row => row.Id == card.CustomizationIdMan);
        return _content.Require<Material>("Customization/Man/" + look.Texture);
    }

    private static IEnumerable<float> InDisc(Texture texture, Vector2 centre, float radius)
    {
        var (scale, pixels) = (texture.Width / 512f, texture.Pixels);
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                if (Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f) / scale, centre) <= radius)
                    yield return pixels[(y * texture.Width + x) * Texture.BytesPerPixel + 3] / 255f;
            }
        }
    }

    // Straight colours of the opaque pixels.
    private static IEnumerable<Vector3> Pixels(Texture texture) =>
        Pixels(texture, fromRow: 0, opaqueOnly: true).Select(pixel => new Vector3(pixel.X, pixel.Y, pixel.Z));

    // Colour and cover, premultiplied as the texture holds them, of the rows from the one given down.
    private static IEnumerable<Vector4> Pixels(Texture texture, int fromRow, bool opaqueOnly)
    {
        var pixels = texture.Pixels;
        for (var at = fromRow * texture.Width * Texture.BytesPerPixel; at < pixels.Length; at += Texture.BytesPerPixel)
        {
            if (!opaqueOnly || pixels[at + 3] == 255)
                yield return new Vector4(pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) / 255f;
        }
    }

    private static Vector3 Rgb(string hex) =>
        Colour.TryParse(hex.StartsWith('#') ? hex : "#" + hex, out var colour)
            ? new(colour.R, colour.G, colour.B)
            : throw new FormatException(hex);

    private static float HueDistance(Vector3 a, Vector3 b)
    {
        var distance = Math.Abs(Hue(a) - Hue(b));
        return Math.Min(distance, 360 - distance);
    }

    private static float Hue(Vector3 colour)
    {
        var (max, min) = (
            Math.Max(colour.X, Math.Max(colour.Y, colour.Z)),
            Math.Min(colour.X, Math.Min(colour.Y, colour.Z))
        );
        var range = max - min;
        if (range <= 0)
            return 0;

        var hue =
            max == colour.X ? (colour.Y - colour.Z) / range
            : max == colour.Y ? 2 + (colour.Z - colour.X) / range
            : 4 + (colour.X - colour.Y) / range;
        return (hue * 60 + 360) % 360;
    }

    [GeneratedRegex("""id="c"[^>]*><stop offset="0" stop-color="(#[0-9A-Fa-f]{6})""")]
    private static partial Regex GradientStart();
}
