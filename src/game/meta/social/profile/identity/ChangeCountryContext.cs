using UiData;

namespace Tavrel;

/// <summary>The countries offered by the country dialog, the player's own selected.</summary>
public sealed class ChangeCountryContext(ChangeCountryScreen screen) : Context, IModelReference<ChangeCountryScreen>
{
    public Collection<CountryContext> Countries { get; } = new();

    public ChangeCountryScreen Model => screen;
}
