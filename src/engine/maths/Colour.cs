/*
 * Holds a colour as four floats and converts it to and from vectors, hex text, content nodes and
 * packed bytes. Multiplying and blending go through Channels and From, so alpha is treated like
 * the other three. Read takes hex text or a pair, whose second value replaces the alpha of the
 * first. Channels are limited to 0 to 1 only in Pack.
 */
using System.Globalization;
using System.Numerics;

namespace Tavrel.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1) : IContentValue<Colour>
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here, not 1.
    /// </summary>
    public static Colour Clear => default;

    public Vector4 Channels => new(R, G, B, A);

    internal Colour Premultiplied => new(R * A, G * A, B * A, A);

    public static Colour operator *(Colour a, Colour b) => From(a.Channels * b.Channels);

    public static Colour From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Colour Lerp(Colour from, Colour to, float fraction) =>
        From(Vector4.Lerp(from.Channels, to.Channels, Maths.Clamp01(fraction)));

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        colour = default;
        if (text is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits])
            return false;

        var width = digits.Length > 4 ? 2 : 1;
        // Starts at one so that alpha stays 1 when the text gives only three channels.
        var channels = Vector4.One;
        for (var index = 0; index * width < digits.Length; index++)
        {
            if (!byte.TryParse(digits.Slice(index * width, width), NumberStyles.AllowHexSpecifier, null, out var value))
                return false;

            // A single digit is divided by 15, so the 8 in "#F80" gives 8/15, the same as 136/255
            // for the 88 in "#FF8800".
            channels[index] = value / (width == 2 ? 255f : 15f);
        }

        colour = From(channels);
        return true;
    }

    /// <summary>Content writes a colour as "#RRGGBB", or as [colour, alpha].</summary>
    public static Colour Read(ContentNode node, ContentStore content) =>
        node switch
        {
            ContentText text when TryParse(text.Text, out var colour) => colour,
            ContentList { Items: [var colour, var alpha] } => Read(colour, content) with { A = alpha.AsFloat() },
            _ => throw node.Expected("a colour such as \"#F5B93A\" or [\"#F5B93A\", 0.5]"),
        };

    /// <summary>The four channels as bytes, red in the lowest.</summary>
    public uint Pack()
    {
        // Adding a half makes the cast round to nearest: 0.5 gives 127.5 and then 128, while 1
        // gives 255.5 and then 255, which still fits a byte.
        var bytes = Vector4.Clamp(Channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
