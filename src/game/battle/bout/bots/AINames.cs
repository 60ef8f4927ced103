using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// Turns the opponent-name keys of level definitions into the names shown: the coach, and the opponents of the first
/// city, whose names depend on the player's country.
/// </summary>
public sealed class AINames : WorldSystem
{
    public const string FirstCityNameStart = "firstCity";

    private const string CoachName = "Coach";
    private const string CoachNameKey = "coach_name";

    /// <summary>The one of this run, made when first asked for.</summary>
    public static AINames Instance => World.Current.Get<AINames>();

    private static SharedLogicCore SharedLogic => ContainerHolder.Container.Require<SharedLogicCore>();

    private static Definitions Defs => SharedLogic.Defs;

    /// <summary>The opponent's name in the battle mediator's current level.</summary>
    public string Localize(string name, string playerCountry)
    {
        var mediator = ContainerHolder.Container.Require<GameBBMediator>();
        return Localize(name, Defs.LevelDefsById[mediator.CurrentLevelId], playerCountry);
    }

    /// <summary>The coach's name for "Coach"; otherwise the level's name for the player's gender, whatever the key.</summary>
    public string Localize(string name, CampaignLevelDef levelDef, string playerCountry)
    {
        if (name == CoachName)
            return ContainerHolder.Container.Require<LocalizationData>().Get(CoachNameKey) ?? CoachNameKey;

        var isMan = SharedLogic.State.Character == PlayerChar.Man;
        return FirstCityConvert(isMan ? levelDef.NameMan : levelDef.NameWoman, playerCountry, isMan);
    }

    public string LocalizeExcludeCoach(CampaignLevelDef levelDef, string playerCountry, bool isMan) =>
        FirstCityConvert(isMan ? levelDef.NameMan : levelDef.NameWoman, playerCountry, isMan);

    /// <summary>A first-city key becomes the name of the player's country's rival; any other name stays as it is.</summary>
    public string FirstCityConvert(string name, string playerCountry, bool isMale)
    {
        if (!name.StartsWith(FirstCityNameStart, StringComparison.Ordinal))
            return name;

        var row = Defs.FirstCityOpponentNamesCountryId[name][playerCountry];
        return isMale ? row.ManName : row.WomanName;
    }
}
