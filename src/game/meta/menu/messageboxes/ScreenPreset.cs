namespace Tavrel;

/// <summary>One way for a speaker's box to come in, by the name that messages ask for.</summary>
public sealed class ScreenPreset
{
    [Authored(Required = true)]
    public string Id { get; init; } = "";

    [Authored(Required = true)]
    public Clip ScreenAnimation { get; init; } = null!;
}
