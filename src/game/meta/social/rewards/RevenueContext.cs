/*
 * Carries one reward's amounts, icon, description and kind flags to the widgets, each plain
 * property passing straight through to its property object. RevenueModel fills it from a
 * RevenueDef, and MessageBoxRevenueScreen then hands the result to its box's context.
 */
using UiData;

namespace Tavrel;

/// <summary>One reward, as widgets show it. Its description is a key.</summary>
public sealed class RevenueContext : Context
{
    public IntProperty IngameProperty { get; } = new();
    public IntProperty RealProperty { get; } = new();
    public IntProperty AchievementPointsProperty { get; } = new();

    public int Ingame
    {
        get => IngameProperty.GetValue();
        set => IngameProperty.SetValue(value);
    }

    public int Real
    {
        get => RealProperty.GetValue();
        set => RealProperty.SetValue(value);
    }

    public int AchievementPoints
    {
        get => AchievementPointsProperty.GetValue();
        set => AchievementPointsProperty.SetValue(value);
    }

    public StringProperty IconProperty { get; } = new();
    public StringProperty DescriptionProperty { get; } = new();

    public string? Icon
    {
        get => IconProperty.GetValue();
        set => IconProperty.SetValue(value);
    }

    /// <summary>
    /// The key is stored as given, unlike the header and message of RatingScreenContext, which are
    /// translated when set. A reader that needs the words looks them up itself, as ShareOnFB does.
    /// </summary>
    public string? Description
    {
        get => DescriptionProperty.GetValue();
        set => DescriptionProperty.SetValue(value);
    }

    public BoolProperty ItemPrizeProperty { get; } = new();
    public BoolProperty IsStyleProperty { get; } = new();

    public bool ItemPrize
    {
        get => ItemPrizeProperty.GetValue();
        set => ItemPrizeProperty.SetValue(value);
    }

    public bool IsStyle
    {
        get => IsStyleProperty.GetValue();
        set => IsStyleProperty.SetValue(value);
    }
}
