/*
 * Checks how BotGenerator makes duel opponents: their names, power, stats, cards, AI settings and
 * card variants. Most tests spawn a generator through the Generator helper, some with rarity
 * quotas, and draw from it many times because its results are random. The player's league rating
 * in Logic.State.DuelState steers both the power and the settings. The quota container is also
 * tested by itself, through its cycle of counting, locking and resetting.
 */
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class BotGeneratorTests : BoutTest
{
    /// <summary>
    /// Names are compared within each run of three, at indexes 0 to 2, 3 to 5 and so on. A name may
    /// come back in a later run.
    /// </summary>
    [Fact]
    public void Each_run_of_three_bots_between_two_clearings_has_three_different_names()
    {
        var generator = Generator();
        var names = Enumerable.Range(0, 30).Select(_ => generator.GenerateBot(PlayerChar.Woman).Name).ToList();

        for (var run = 0; run < names.Count; run += 3)
            Assert.Equal(3, names.Skip(run).Take(3).Distinct().Count());
        Assert.All(names, name => Assert.NotEqual("", name));
        // The helper was given no quotas and left Conditions alone, so a filled list here shows
        // that the generator supplies its own.
        Assert.NotEmpty(generator.Conditions!.Conditions);
    }

    /// <summary>
    /// The upper end of the range is exclusive. With rating 220 the base is 470, so draws run from
    /// 470 - 8 = 462 to 470 + 7 = 477; with rating 0 the base is 30, giving 22 to 37.
    /// </summary>
    [Theory]
    [InlineData(220, 462, 477)]
    [InlineData(0, 22, 37)]
    public void The_bot_s_power_lies_within_the_search_range_of_the_duel_s_base_power(
        int rating,
        int lowest,
        int highest
    )
    {
        // The shipped settings: a duel power constant of 30 and a search range of 8; 470 is 30 + 2 × 220.
        var generator = Generator();
        // The rating is set after the generator is spawned, so the draw has to use the current
        // rating and not one remembered from the start.
        Logic.State.DuelState!.LeagueRating = rating;
        var lowestSeen = int.MaxValue;
        var highestSeen = int.MinValue;
        // Both ends must really turn up. With 16 possible values and even draws, 400 tries miss a
        // given end with a chance of about (15/16)^400, which is negligible.
        for (var draw = 0; draw < 400; draw++)
        {
            var power = generator.DrawBotPower();
            lowestSeen = Math.Min(lowestSeen, power);
            highestSeen = Math.Max(highestSeen, power);
        }

        Assert.Equal(lowest, lowestSeen);
        Assert.Equal(highest, highestSeen);
    }

    /// <summary>
    /// A third of 100 is 33.3 and the stats span 30 to 35; a third of 101 is 33.7 and the span
    /// moves up to 31 to 36. Both ends are inclusive and must be reached within the 900 stats
    /// drawn.
    /// </summary>
    [Theory]
    [InlineData(100, 30, 35)]
    [InlineData(101, 31, 36)]
    public void The_power_is_split_into_three_stats_near_a_third_each(int power, int lowest, int highest)
    {
        var generator = Generator();
        var stats = Enumerable
            .Range(0, 300)
            .Select(_ => generator.SplitPower(power))
            .SelectMany(split => (float[])[split.Attack, split.Protection, split.Energy])
            .ToList();

        Assert.Equal(lowest, stats.Min());
        Assert.Equal(highest, stats.Max());
    }

    [Fact]
    public void A_quota_of_none_keeps_its_rarity_off_every_slot_and_a_quota_of_one_allows_one_card_a_bot()
    {
        var generator = Generator(
            new BotGeneratorCondition { Rarity = CardRarity.Legendary, TargetValue = 0 },
            new BotGeneratorCondition { Rarity = CardRarity.Rare, TargetValue = 1 }
        );
        var cards = Service<Definitions>().ItemCardsById;
        // Guards against an empty pass: a generator that never dealt a Rare card would satisfy the
        // limit of one per bot without showing that the quota allows it.
        var sawARare = false;

        for (var bot = 0; bot < 40; bot++)
        {
            var preset = generator.GenerateBot(PlayerChar.Man).PresetDef;
            var rarities = Worn(preset).Select(id => cards[id].Rarity).ToList();
            Assert.DoesNotContain(CardRarity.Legendary, rarities);
            Assert.True(rarities.Count(rarity => rarity == CardRarity.Rare) <= 1);
            sawARare |= rarities.Contains(CardRarity.Rare);
        }

        Assert.True(sawARare);
    }

    /// <summary>
    /// A maximum of -1 means no upper limit, so 100000 is still covered. Both bounds are otherwise
    /// inclusive: with 10 to 20, a power of 20 is locked and 21 is not, and 9 falls below the
    /// minimum of 10.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 5, true)]
    [InlineData(0, -1, 100000, true)]
    [InlineData(10, 20, 20, true)]
    [InlineData(10, 20, 21, false)]
    [InlineData(10, -1, 9, false)]
    public void A_used_up_quota_locks_only_the_bot_powers_it_covers(int min, int max, int power, bool locked)
    {
        var quotas = new BotGeneratorConditionContainer
        {
            Conditions =
            [
                new BotGeneratorCondition
                {
                    MinPower = min,
                    MaxPower = max,
                    Rarity = CardRarity.Rare,
                    TargetValue = 1,
                },
            ],
        };
        // One Rare card reaches the target of 1 and uses up the quota. The Common card has no
        // quota of its own and must not add a second locked condition.
        quotas.IncrementCounters(CardRarity.Rare);
        quotas.IncrementCounters(CardRarity.Common);

        Assert.Equal(locked, quotas.GetLockedRarity(power, out var conditions));
        Assert.Equal(locked ? 1 : 0, conditions.Count);
        // Resetting clears the counts, so the same power that was locked a moment ago is free
        // again.
        quotas.ResetCounters();
        Assert.False(quotas.GetLockedRarity(power, out _));
    }

    [Theory]
    [InlineData(0, "duel_1")]
    [InlineData(30, "duel_3")]
    [InlineData(5000, "duel_6")]
    public void The_bot_fences_with_the_settings_of_the_player_s_rating_zone(int rating, string settings)
    {
        Logic.State.DuelState!.LeagueRating = rating;

        Assert.Equal(settings, Generator().GenerateBot(PlayerChar.Man).AiSettingsDef.Id);
    }

    /// <summary>
    /// The opponent carries its own stats, so the name, preset and settings must be taken over as
    /// stored instead of being drawn. It is given no country here, and the flag comes out as an
    /// empty string.
    /// </summary>
    [Fact]
    public void A_stored_opponent_with_stats_keeps_its_name_preset_and_settings()
    {
        var opponent = new PvpOpponent
        {
            Name = "Paper Crane",
            PresetId = "club_kit",
            SettingsId = "duel_2",
            BotStats = new BotStats
            {
                Attack = 10,
                Protection = 20,
                Energy = 30,
            },
        };

        var bot = Generator().ConvertFromPvpOpponentToSettings(opponent);

        Assert.Equal("Paper Crane", bot.Name);
        Assert.Equal("club_kit", bot.PresetDef.Id);
        Assert.Equal("duel_2", bot.AiSettingsDef.Id);
        Assert.Equal("", bot.CountryFlag);
    }

    [Fact]
    public void The_variants_of_a_card_climb_its_rarity_s_ladder_from_the_second_level()
    {
        var defs = Service<Definitions>();
        var card = defs.ItemCards.First(each => each.Rarity == CardRarity.Common && !each.IsDefault);
        var basis = new CardGeneratorResult
        {
            DefId = card.Id,
            CardType = card.Type,
            Rarity = card.Rarity,
            Level = 1,
            Power = CardUtils.GetPower(card),
        };
        var results = new List<CardGeneratorResult>();

        Generator().GetAllVariantsOfCard(basis, results);

        // The common ladder runs from level 2 (× 1.2) to level 11 (× 2.8).
        Assert.Equal(Enumerable.Range(2, 10), results.Select(result => result.Level));
        // Expected power is the basis times 1.2, rounded to a whole number: a basis of 7 would
        // give 8.4 and so 8. The first result is level 2, because the basis level itself is not
        // listed.
        Assert.Equal((int)Math.Round(basis.Power * 1.2, MidpointRounding.ToEven), results[0].Power);
        Assert.All(results, result => Assert.Equal(card.Id, result.DefId));
    }

    private BotGenerator Generator(params BotGeneratorCondition[] quotas)
    {
        var generator = World.Spawn("name: Bots").Add<BotGenerator>();
        // Without quotas Conditions is left untouched, so the generator's own conditions apply;
        // assigning an empty container would switch them off.
        if (quotas.Length > 0)
            generator.Conditions = new BotGeneratorConditionContainer { Conditions = [.. quotas] };
        return generator;
    }

    private static string[] Worn(ItemCardPresetDef preset) =>
        [preset.HeadCardId, preset.BodyCardId, preset.LegsCardId, preset.WeaponCardId, preset.BannerCardId];
}
