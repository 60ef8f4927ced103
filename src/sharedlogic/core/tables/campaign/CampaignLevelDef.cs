using S;

namespace KorvoLib.SharedLogic.Defs;

/// <summary>One bout that can be fought: a career event, a bracket stage, a lesson, a duel or a tower contest.</summary>
public sealed class CampaignLevelDef
{
    [RowKey]
    public string Id = "";

    public string Name = "";
    public string EventName = "";
    public string DisplayName = "";
    public string Description = "";
    public string Icon = "";

    /// <summary>The opponent's name key in a lesson.</summary>
    public string SportsmanName = "";

    /// <summary>The opponent's name key when the player is a man.</summary>
    public string NameMan = "";

    public string NameWoman = "";

    /// <summary>The id of an <see cref="AISettingsDef"/>.</summary>
    public string AiBehaviourPreset = "";

    /// <summary>The id of the <see cref="ItemCardPresetDef"/> that the opponent wears.</summary>
    public string OppCustomization = "";

    public string PlrCustomization = "";
    public string OppBanner = "";
    public string City = "";
    public string RevenueId = "";
    public string FirstWinCardDrop = "";
    public string OtherWinCardDrop = "";

    /// <summary>The id of the level that must be passed first.</summary>
    public string BlockerId = "";

    public string ArenaScene = "";
    public string Cutscene = "";
    public string RoundPresetId = "";
    public string RepertuarPresetId = "";

    /// <summary>The place in the whole career, from 1; 0 for a level outside its chain.</summary>
    public int Level;

    /// <summary>Above 0, the bracket of its tier that the row belongs to.</summary>
    public int LadderStep;

    public int Stage;
    public int MinRating;
    public int EnergyCost;
    public int Skill;
    public int SportsmanExperience;

    /// <summary>The three additions replace the values of the opponent's cards.</summary>
    public int AdditionEnergy;

    public int AdditionProtection;
    public int AdditionAttack;
    public CampaignTier Tier;
    public CampaignEventType EventType;
    public CampaignSection CampaignSection;
    public CampaignCameraType CameraType;
    public ArenaTrackId ArenaTrackId;
    public CampaignUIType CampaignUiType;
    public PointsDisplayType PointsDisplay;
    public bool IsBreakAvailiable;
    public bool HasAlternateView;
    public bool IgnoreDifficultyWarning;
    public bool GiveTutorialPackageForLoose;
    public bool HasTicket;
    public bool ShowStats;
    public bool RestartAvailable;
    public bool IsInRandomEventsPool;
    public bool IsInitialEvent;
    public bool HeadBonus;
    public bool BodyBonus;
    public bool LegsBonus;
    public bool BannerBonus;
    public bool WeaponBonus;

    public bool IsEvent => CampaignSection == CampaignSection.CampaignSectionEvents;

    public bool IsCampaign => IsEvent || CampaignSection == CampaignSection.CampaignSectionLadder;

    public bool IsTutorial => CampaignSection == CampaignSection.CampaignSectionTutorial;

    public bool IsPvp => CampaignSection == CampaignSection.CampaignSectionPVP;

    public bool IsTower => CampaignSection == CampaignSection.CampaignSectionMkTower;

    public int BotPower => AdditionAttack + AdditionEnergy + AdditionProtection;

    /// <summary>The rows of this row's bracket, its head included; 0 for a single bout.</summary>
    public int GetStagesCount(Definitions defs) =>
        LadderStep > 0 ? defs.LevelDefs.Count(row => row.Tier == Tier && row.LadderStep == LadderStep) : 0;

    public bool IsLastStage(Definitions defs) => GetStagesCount(defs) == Stage + 1;

    public bool IsMultiStaged(Definitions defs) => GetStagesCount(defs) > 1;
}
