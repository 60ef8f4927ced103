using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// Makes a duel opponent when no other player is found: a name and a flag, AI settings that suit the player's league
/// rating, five cards under the rarity quotas, and a power near the player's split into the three stats.
/// </summary>
public sealed class BotGenerator : Behaviour
{
    /// <summary>The number of stats that a bot's power is split into.</summary>
    public const int StatsCalculateRange = 3;

    private const int RecentNamesKept = 2;

    private static readonly ItemCardType[] SlotOrder =
    [
        ItemCardType.Head,
        ItemCardType.Body,
        ItemCardType.Legs,
        ItemCardType.Weapon,
        ItemCardType.Banner,
    ];

    private readonly List<string> _recentBotNames = [];

    /// <summary>The rarity quotas; the shipped ones when the scene sets none.</summary>
    public BotGeneratorConditionContainer? Conditions;

    /// <summary>Selects the quotas that apply. It is a setting of the scene and does not follow the drawn power.</summary>
    public int ApproximateBotPower;

    private SharedLogicCore SharedLogic => ContainerHolder.Container.Require<SharedLogicCore>();

    private Definitions Defs => SharedLogic.Defs;

    private BotGeneratorConditionContainer Quotas =>
        Conditions ??=
            World.Content.Load<BotGeneratorConditionContainer>(BotGeneratorConditionContainer.ResourcePath)
            ?? new BotGeneratorConditionContainer();

    public int PlayerRating => SharedLogic.Context.LeaguesModule.Rating;

    public int VariableParameter => SharedLogic.ConstantSettings.DuelPowerConstant;

    public int PowerRange => SharedLogic.ConstantSettings.MatchmakingSearchParameter;

    public PvpBotSettings GenerateBot(PlayerChar gender)
    {
        var (name, flag) = DrawIdentity(gender);
        var aiSettings = DrawAiSettings();
        var (effects, preset) = GetCustomizationInfo();
        return new PvpBotSettings
        {
            Name = name,
            CountryFlag = flag,
            PresetDef = preset,
            CardSetEffectsContainer = effects,
            AiSettingsDef = aiSettings,
        };
    }

    /// <summary>A stored opponent as a bot; one that has no stats of its own is generated for the player's gender.</summary>
    public PvpBotSettings ConvertFromPvpOpponentToSettings(PvpOpponent opponent)
    {
        if (opponent.BotStats is not { } stats)
            return GenerateBot(ContainerHolder.Container.Require<Player>("Player").GetGender());

        var preset = Defs.ItemCardPresetsById[opponent.PresetId];
        var additions = new AdditionEffects
        {
            Attack = stats.Attack,
            Protection = stats.Protection,
            Energy = stats.Energy,
        };
        return new PvpBotSettings
        {
            Name = opponent.Name,
            CountryFlag = "",
            PresetDef = preset,
            CardSetEffectsContainer = CardUtils.GetEffects(preset.GetCards(SharedLogic), SharedLogic, additions),
            AiSettingsDef = Defs.AISettingsDefsById[opponent.SettingsId],
        };
    }

    /// <summary>Adds the card at each level from the second up, with the power it has there.</summary>
    public void GetAllVariantsOfCard(CardGeneratorResult basis, List<CardGeneratorResult> results)
    {
        var power = CardUtils.GetPower(Defs.ItemCardsById[basis.DefId]);
        var levels = Defs
            .CardsRarity.Where(row => row.Type == basis.Rarity && row.Level >= 2)
            .OrderBy(row => row.Level);
        foreach (var row in levels)
        {
            results.Add(
                new CardGeneratorResult
                {
                    DefId = basis.DefId,
                    CardType = basis.CardType,
                    Rarity = basis.Rarity,
                    Level = row.Level,
                    Power = (int)MathF.Round(power * row.Coef, MidpointRounding.ToEven),
                }
            );
        }
    }

    /// <summary>A power near the player's rating: within the search range of the duel's base power.</summary>
    public int DrawBotPower()
    {
        var basePower = VariableParameter + 2 * PlayerRating;
        return World.GameplayDice.Range(basePower - PowerRange, basePower + PowerRange);
    }

    /// <summary>Three stats near a third of the power each, in the order attack, protection, energy.</summary>
    public AdditionEffects SplitPower(int power)
    {
        var share = (int)MathF.Round(power / (float)StatsCalculateRange);
        return new AdditionEffects
        {
            Attack = World.GameplayDice.Range(share - 3, share + 3),
            Protection = World.GameplayDice.Range(share - 3, share + 3),
            Energy = World.GameplayDice.Range(share - 3, share + 3),
        };
    }

    protected override void OnCreate() => Quotas.ResetCounters();

    private (string Name, string Flag) DrawIdentity(PlayerChar gender)
    {
        var rows = Defs.PvpBotNameDefs;
        var usable = rows.Where(row => NameFor(row, gender) != "").Select(row => row.NameId).ToHashSet();
        if (usable.Count == 0)
            throw new InvalidOperationException($"No bot name in PvpBotNameDefs is usable for {gender}");

        while (true)
        {
            // A short table would otherwise leave every usable name remembered and the draw with nothing to find.
            if (_recentBotNames.Count > RecentNamesKept || usable.All(_recentBotNames.Contains))
                _recentBotNames.Clear();

            var row = World.GameplayDice.Pick(rows);
            if (_recentBotNames.Contains(row.NameId))
                continue;

            _recentBotNames.Add(row.NameId);
            var name = NameFor(row, gender);
            if (name != "")
                return (name, row.Flag);
        }
    }

    private static string NameFor(PvpBotNameDef row, PlayerChar gender) =>
        gender == PlayerChar.Man ? row.NameMan : row.NameWoman;

    private AISettingsDef DrawAiSettings()
    {
        var rating = PlayerRating;
        var zone = Defs.RatingZones.FirstOrDefault(zone => zone.MinRating <= rating && rating <= zone.MaxRating);
        var rows = Defs.PvpBotSettingsDef.Where(row => zone != null && row.RateId == zone.RateId).ToList();
        if (rows.Count == 0)
            throw new InvalidOperationException($"No PvpBotSettingsDef row for the duel rating {rating}");

        return Defs.AISettingsDefsById[World.GameplayDice.Pick(rows).AiSettingsId];
    }

    private (CardSetEffectsContainer Effects, ItemCardPresetDef Preset) GetCustomizationInfo()
    {
        var power = DrawBotPower();
        var cards = SlotOrder.Select(ChooseCard).ToList();
        var preset = new ItemCardPresetDef
        {
            Id = "custom",
            HeadCardId = cards[0].DefId,
            BodyCardId = cards[1].DefId,
            LegsCardId = cards[2].DefId,
            WeaponCardId = cards[3].DefId,
            BannerCardId = cards[4].DefId,
        };
        var effects = CardUtils.GetEffects(preset.GetCards(SharedLogic), SharedLogic, SplitPower(power));
        Quotas.ResetCounters();
        return (effects, preset);
    }

    private CardGeneratorResult ChooseCard(ItemCardType type)
    {
        var candidates = Defs.ItemCards.Where(card => card.Type == type && !card.IsDefault && card.AllowDrop).ToList();
        if (Quotas.GetLockedRarity(ApproximateBotPower, out var locked))
            candidates.RemoveAll(card => locked.Any(condition => condition.Rarity == card.Rarity));
        if (candidates.Count == 0)
            throw new InvalidOperationException($"The rarity quotas leave no {type} card for a bot");

        var card = World.GameplayDice.Pick(candidates);
        Quotas.IncrementCounters(card.Rarity);
        return new CardGeneratorResult
        {
            DefId = card.Id,
            Power = CardUtils.GetPower(card),
            Level = 1,
            CardType = card.Type,
            Rarity = card.Rarity,
        };
    }
}
