/*
 * Holds the chosen friend's state, which other code sets, and works the country out from it at
 * each read, so a replaced State takes effect at once with nothing to refresh.
 */
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

#pragma warning disable CS0414, CS0169, CS0067

namespace Tavrel;

/// <summary>Keeps the profile of the friend chosen as an opponent, and reads from it how the opponent fights.</summary>
public sealed class FacebookFriendProfileHolder : Behaviour, IDeinitable
{
    private const string DefaultCountry = "rus";
    private const string BehaviourRowId = "CampaignTierC_1";
    private const string PvpBehaviourPrefix = "pvp_tier_";

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    /// <summary>
    /// Null until a friend is set, and readers must allow for that.
    /// </summary>
    public SportsmanState? State { get; set; }

    public PlayerChar Gender => throw new NotImplementedException();

    /// <summary>
    /// Falls back to the default when there is no state or its country is null or empty; any other
    /// text is returned unchecked.
    /// </summary>
    public string Country => State?.Country is { Length: > 0 } country ? country : DefaultCountry;

    public string Banner => throw new NotImplementedException();

    public AISettingsDef Settings => throw new NotImplementedException();

    public AIBehaviorDef Behaviour => throw new NotImplementedException();

    public string GetAiBehavior() => throw new NotImplementedException();

    public void OnDeinit() { }
}
