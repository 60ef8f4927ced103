/*
 * Starts a tween from the graphic's present colour that writes each step back to it.
 */
namespace UiData;

/// <summary>Tweens of a graphic's look.</summary>
public static class GraphicTweens
{
    public static ValueTween<Colour> TweenColour(this Graphic graphic, Colour to, float seconds) =>
        Tween.To(() => graphic.Colour, value => graphic.Colour = value, to, seconds, graphic);
}
