using UiData;

namespace Tavrel;

/// <summary>The sex chosen on the gender screen, and whether the screen is waiting on what follows.</summary>
public sealed class ChooseGenderContext(ChooseGenderScreen screen) : Context, IModelReference<ChooseGenderScreen>
{
    public IntProperty GenderProperty { get; } = new();

    public BoolProperty IsLoadingProperty { get; } = new();

    /// <summary>0 for a man, 1 for a woman.</summary>
    public int Gender
    {
        get => GenderProperty.GetValue();
        set => GenderProperty.SetValue(value);
    }

    public bool IsLoading
    {
        get => IsLoadingProperty.GetValue();
        set => IsLoadingProperty.SetValue(value);
    }

    public ChooseGenderScreen Model => screen;
}
