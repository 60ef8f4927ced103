/*
 * Covers the lookups and row helpers built on the definition tables. PopulateOptimizedCollections
 * has to run before the grouped lookups are read, and it is also where a repeated key fails. The
 * remaining tests call helpers directly on rows, on a behaviour copy and on event type numbers.
 */
using S;

namespace Tavrel.Tests;

public sealed class DefinitionsTests
{
    [Fact]
    public void Rows_that_share_a_trigger_or_a_name_are_grouped_in_table_order()
    {
        var defs = new Definitions
        {
            MessageEvents =
            [
                new() { Id = "b", CampaignTriggerId = "x" },
                new() { Id = "c" },
                new() { Id = "a", CampaignTriggerId = "x" },
            ],
            CityOpponentsNames =
            [
                new() { Id = "rival", CountryId = "fra" },
                new()
                {
                    Id = "rival",
                    CountryId = "ita",
                    ManName = "Aldo",
                },
            ],
        };

        // Row "c" has no trigger and sits between "b" and "a", so the group must skip it and keep
        // table order, not sort by id. The two "rival" rows differ by country and land in a nested
        // lookup.
        defs.PopulateOptimizedCollections();

        Assert.Equal(["b", "a"], defs.MessageEventsByTriggerId["x"].Select(row => row.Id));
        Assert.Equal("Aldo", defs.FirstCityOpponentNamesCountryId["rival"]["ita"].ManName);
    }

    [Fact]
    public void A_missing_key_is_the_whole_message()
    {
        IReadOnlyDictionary<BattleActionType, BattleActionDef> lookup = new Definitions().BattleActionsByType;

        Assert.Equal("Lunge", Assert.Throws<KeyNotFoundException>(() => lookup[BattleActionType.Lunge]).Message);
    }

    [Fact]
    public void A_repeated_key_fails_even_in_a_table_that_is_never_looked_up() =>
        Assert.Throws<ArgumentException>(
            new Definitions { Banners = [new() { Id = "a" }, new() { Id = "a" }] }.PopulateOptimizedCollections
        );

    /// <summary>
    /// The first row has step 0 and counts no stages. The next two share tier and step, so each
    /// counts 2 and only Stage 1 is last. The fourth has the same step in another tier, so it
    /// stands alone: one stage, not multi-staged, yet last.
    /// </summary>
    [Fact]
    public void A_bracket_is_the_rows_of_one_tier_and_step()
    {
        var defs = new Definitions
        {
            LevelDefs =
            [
                new(),
                new() { LadderStep = 2 },
                new() { LadderStep = 2, Stage = 1 },
                new() { LadderStep = 2, Tier = CampaignTier.CampaignTierB },
            ],
        };

        var facts = defs.LevelDefs.Select(row =>
            (row.GetStagesCount(defs), row.IsMultiStaged(defs), row.IsLastStage(defs))
        );

        Assert.Equal([(0, false, false), (2, true, false), (2, true, true), (1, false, true)], facts);
    }

    [Fact]
    public void A_copy_of_a_behaviour_misses_no_field()
    {
        var fields = typeof(AIBehaviorDef).GetFields();
        var (source, copy) = (new AIBehaviorDef(), new AIBehaviorDef());
        // Values start at 1, so a field that CopyTo forgets keeps its default and differs. A field
        // type that Convert.ChangeType cannot make from an int, such as an enum, would throw here.
        foreach (var (index, field) in fields.Index())
            field.SetValue(source, Convert.ChangeType(index + 1, field.FieldType));

        source.CopyTo(copy);

        Assert.All(fields, field => Assert.Equal(field.GetValue(source), field.GetValue(copy)));
    }

    /// <summary>
    /// The range runs from -1 to 38, so the gaps at 13, 16, 21 and 23 and the numbers outside the
    /// list are checked too.
    /// </summary>
    [Fact]
    public void Sixteen_event_types_are_lessons() =>
        Assert.Equal(
            [7, 8, 9, 10, 11, 12, 14, 15, 17, 18, 19, 20, 22, 24, 25, 26],
            Enumerable.Range(-1, 40).Where(type => CommonUtils.IsTutorial((CampaignEventType)type))
        );
}
