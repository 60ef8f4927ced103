using UiData;

namespace Tavrel;

/// <summary>What the registration shows: the name being typed, the fencer's sex and the countries offered.</summary>
public sealed class RegistrationContext(RegistrationScreen screen) : Context, IModelReference<RegistrationScreen>
{
    public StringProperty NameProperty { get; } = new();

    public IntProperty GenderProperty { get; } = new();

    public BoolProperty IsAndroidProperty { get; } = new();

    public Collection<CountryContext> Countries { get; } = new();

    public string? Name
    {
        get => NameProperty.GetValue();
        set => NameProperty.SetValue(value);
    }

    /// <summary>0 for a man, 1 for a woman.</summary>
    public int Gender
    {
        get => GenderProperty.GetValue();
        set => GenderProperty.SetValue(value);
    }

    public bool IsAndroid
    {
        get => IsAndroidProperty.GetValue();
        set => IsAndroidProperty.SetValue(value);
    }

    public RegistrationScreen Model => screen;
}
