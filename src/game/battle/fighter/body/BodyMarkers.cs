namespace Tavrel;

/// <summary>
/// The markers of the fencer's clips that only sound players hear, and those that nothing hears. They go to the
/// body by name, and a body with nothing to play them is not at fault.
/// </summary>
public static class BodyMarkers
{
    public static readonly IReadOnlySet<string> MayGoUnheard = new HashSet<string>
    {
        "StepSoftSound",
        "StepNormSound",
        "StepHardSound",
        "WeaponWhooshSound",
        "DisableCancel",
        "LungeHack",
    };
}
