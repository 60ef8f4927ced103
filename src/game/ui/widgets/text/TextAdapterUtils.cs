using Assets.Scripts.Tavrel.Utils;

namespace Tavrel;

/// <summary>Makes the adapter for a label, and hides or shows a label through it.</summary>
public static class TextAdapterUtils
{
    public static ITextFontSizeFitAdaptor Create(SceneObject owner) =>
        owner.Get<TextGraphic>() switch
        {
            Label plain => new TextFontSizeFitAdapter(plain),
            RichLabel rich => new RichTextFontSizeFitAdapter(rich),
            _ => throw new InvalidOperationException("can't find supported text components"),
        };

    public static void HideAlpha(this ITextFontSizeFitAdaptor text) => text.Color = text.Color with { A = 0 };

    public static void ShowAlpha(this ITextFontSizeFitAdaptor text) => text.Color = text.Color with { A = 1 };
}
