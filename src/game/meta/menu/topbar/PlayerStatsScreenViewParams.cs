namespace Tavrel;

/// <summary>One row of the top bar's zone table: a screen, and which zones of the bar show over it.</summary>
public sealed class PlayerStatsScreenViewParams
{
    /// <summary>The screen's template, whose name is the screen's name.</summary>
    [Authored(Required = true)]
    public Template Screen { get; set; } = null!;

    [Authored]
    public bool StyleZone { get; set; }

    [Authored]
    public bool EquipmentZone { get; set; }

    [Authored]
    public bool StoreZone { get; set; }

    [Authored]
    public bool ProfileZone { get; set; }

    [Authored]
    public bool ProfileWithStyleZone { get; set; }

    public string ScreenName => Screen.Name;
}
