using System.Globalization;
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Keeps the profile of the friend chosen as an opponent, and reads from it how the opponent fights.</summary>
public sealed class FacebookFriendProfileHolder : Behaviour, IDeinitable
{
    public const string DefaultCountry = "rus";
    public const string BehaviourRowId = "CampaignTierC_1";
    public const string PvpBehaviourPrefix = "pvp_tier_";

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    private bool _isBuiltUp;

    public SportsmanState? State { get; set; }

    /// <summary>An undecided character fences as a man.</summary>
    public PlayerChar Gender => State?.Character is PlayerChar.Woman ? PlayerChar.Woman : PlayerChar.Man;

    public string Country => State?.Country is { Length: > 0 } country ? country : DefaultCountry;

    /// <summary>The player's own banner card; the friend's country when the player carries none.</summary>
    public string Banner => Logic.Context.BannerModule.CurrentBannerCardId is { Length: > 0 } banner ? banner : Country;

    public AISettingsDef Settings => new() { BehaviorPreset = GetAiBehavior() };

    /// <exception cref="KeyNotFoundException">The tables have no row "CampaignTierC_1".</exception>
    public AIBehaviorDef Behaviour
    {
        get
        {
            var row =
                Logic.Defs.AiBehaviorDefs.Find(each => each.Id == BehaviourRowId)
                ?? throw new KeyNotFoundException($"No AI behaviour {BehaviourRowId}");
            var copy = new AIBehaviorDef();
            row.CopyTo(copy);
            copy.CountryId = Country;
            copy.BannerId = Banner;
            return copy;
        }
    }

    private SharedLogicCore Logic
    {
        get
        {
            if (!_isBuiltUp)
            {
                _isBuiltUp = true;
                ContainerHolder.Container.BuildUp(this);
            }

            return _sharedLogic;
        }
    }

    /// <summary>A behaviour of the player's duel difficulty, drawn between its bounds.</summary>
    /// <exception cref="InvalidOperationException">No behaviour row has the drawn level.</exception>
    public string GetAiBehavior()
    {
        var skills = Logic.Context.PlayerSkillModule;
        var dice = World.GameplayDice;
        var level = dice.Range(skills.MinPvpSkillLevel, skills.MaxPvpSkillLevel + 1);
        // A prefix, as the table names them: level 1 also finds the rows of 10 to 19.
        var prefix = PvpBehaviourPrefix + level.ToString(CultureInfo.InvariantCulture);
        var rows = Logic.Defs.AiBehaviorDefs.FindAll(row => row.Id.StartsWith(prefix, StringComparison.Ordinal));
        if (rows.Count == 0)
            throw new InvalidOperationException($"No AI behaviour begins with {prefix}");

        return rows[dice.Range(0, rows.Count)].Id;
    }

    public void OnDeinit() { }
}
