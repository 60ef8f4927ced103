namespace KorvoLib.SharedLogic.Defs;

/// <summary>How the generated duel opponents of one rating zone fence.</summary>
public sealed class PvpBotSettingsDef
{
    public string BotSettingsId = "";
    public string AiSettingsId = "";
    public string RateId = "";
    public int MinRating;
    public int MaxRating;
}
