/*
 * Carries the purchase question's texts from ApplyPurchaseScreen to the bindings that draw them.
 * Each text is kept in a StringProperty, and the string property of the matching name reads and
 * writes through it, so the two cannot differ. ApplyPurchaseScreen.Setup assigns all four together
 * when it picks its success or failure content, and Model leads back to that screen.
 */
using UiData;

namespace Tavrel;

/// <summary>The texts of the purchase question: title, message and the two buttons.</summary>
public sealed class ApplyPurchaseScreenContext(ApplyPurchaseScreen screen)
    : Context,
        IModelReference<ApplyPurchaseScreen>
{
    public StringProperty TitleLableProperty { get; } = new();

    public StringProperty DescriptionLableProperty { get; } = new();

    public StringProperty OkLableProperty { get; } = new();

    public StringProperty CancleLableProperty { get; } = new();

    public ApplyPurchaseScreen Model => screen;

    public string? TitleLable
    {
        get => TitleLableProperty.GetValue();
        set => TitleLableProperty.SetValue(value);
    }

    public string? DescriptionLable
    {
        get => DescriptionLableProperty.GetValue();
        set => DescriptionLableProperty.SetValue(value);
    }

    public string? OkLable
    {
        get => OkLableProperty.GetValue();
        set => OkLableProperty.SetValue(value);
    }

    public string? CancleLable
    {
        get => CancleLableProperty.GetValue();
        set => CancleLableProperty.SetValue(value);
    }
}
