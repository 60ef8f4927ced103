using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Holds the design tables for the run. They are read on first use, so a fault in them reaches whoever asked.</summary>
public sealed class DefinitionsComponent : Behaviour
{
    public Definitions Defs => Design.Definitions;

    /// <summary>What the server compares to know that both sides have the same tables.</summary>
    public uint DefinitionsVersion => Design.DefinitionsVersion;

    public List<BattleActionDef> ActionDefs => Defs.ActionDefs;

    public List<CampaignLevelDef> LevelDefs => Defs.LevelDefs;

    public List<WeaponDef> WeaponDefs => Defs.WeaponDefs;

    public List<AISettingsDef> AISettingsDefs => Defs.AiSettingsDefs;

    public List<CampaignEventData> CampaignEventData => Defs.CampaignEventData;

    public List<AbilityDef> Abilities => Defs.Abilities;

    private LoadedDesign Design =>
        field ??= StartUpContent.TakeDesign(World.Content.Files) ?? DesignLoader.Load(World.Content.Files.ReadText);

    public BattleActionDef? GetDef(BattleActionType type) => ActionDefs.Find(row => row.Type == type);

    public CampaignLevelDef? GetCampaignLevelDef(string id) => LevelDefs.Find(row => row.Id == id);
}
