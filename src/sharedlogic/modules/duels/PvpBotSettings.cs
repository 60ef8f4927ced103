namespace Tavrel.SharedLogic;

/// <summary>A duel opponent, generated or made from another player's profile.</summary>
public sealed class PvpBotSettings
{
    public required ItemCardPresetDef PresetDef { get; set; }

    public required CardSetEffectsContainer CardSetEffectsContainer { get; set; }

    public required string Name { get; set; }

    /// <summary>A country id.</summary>
    public required string CountryFlag { get; set; }

    public required AISettingsDef AiSettingsDef { get; set; }
}
