/*
 * Checks how a computer opponent gets its name, country, cards and rating from a campaign level.
 * The naming tests call AINames with a level definition and a country. The others build a whole
 * state with AiSportsmanStateGenerator.CreateByLevel and compare it with the level and the card
 * preset the level points to. Both paths also depend on the player in Logic.State, so each test
 * sets the character or country before it makes the call.
 */
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class AINamesTests : BoutTest
{
    /// <summary>
    /// Both name fields hold the same key, so a different name for a man and a woman can only come
    /// from the table row, not from the choice of field.
    /// </summary>
    private static readonly CampaignLevelDef Rival = new()
    {
        Id = "rival",
        NameMan = "firstCityRival",
        NameWoman = "firstCityRival",
    };

    [Theory]
    [InlineData(PlayerChar.Man, "hun", "Bence Kis")]
    [InlineData(PlayerChar.Woman, "hun", "Dora Kis")]
    [InlineData(PlayerChar.Man, "ita", "Marco Piccoli")]
    public void A_first_city_opponent_is_named_after_the_player_s_country_and_gender(
        PlayerChar gender,
        string country,
        string name
    )
    {
        Logic.State.Character = gender;
        AddFirstCityNames();

        Assert.Equal(name, AINames.Instance.Localize("level_rival", Rival, country));
    }

    [Fact]
    public void The_coach_is_the_coach_whatever_the_level_s_names()
    {
        Assert.Equal("Coach Hallam", AINames.Instance.Localize("Coach", Rival, "hun"));
    }

    [Fact]
    public void Other_names_stay_as_the_level_gives_them()
    {
        var level = new CampaignLevelDef { NameMan = "Robin Marsh", NameWoman = "Rhona Marsh" };
        Logic.State.Character = PlayerChar.Woman;

        // Localize takes the gender from the player's state, here Woman, while
        // LocalizeExcludeCoach obeys its isMan argument and returns the man's name although the
        // state still says Woman.
        Assert.Equal("Rhona Marsh", AINames.Instance.Localize("level_x", level, "hun"));
        Assert.Equal("Robin Marsh", AINames.Instance.LocalizeExcludeCoach(level, "hun", isMan: true));
    }

    [Fact]
    public void A_level_opponent_wears_its_preset_and_fences_for_the_level_s_country()
    {
        var defs = Service<Definitions>();
        var level = defs.LevelDefsById["ladder2_group"];
        var preset = defs.ItemCardPresetsById[level.OppCustomization];

        var state = AiSportsmanStateGenerator.CreateByLevel(level.Id, Logic, defs);

        Assert.Equal("hun", state.Country);
        Assert.Equal("hun", state.HomeCountry);
        // The comparison is ordered: head, body, legs, banner, then weapon. A generator that
        // equips the same cards in another order fails here.
        Assert.Equal(
            [preset.HeadCardId, preset.BodyCardId, preset.LegsCardId, preset.BannerCardId, preset.WeaponCardId],
            state.EquippedCards.Select(card => card.Id)
        );
        Assert.All(state.EquippedCards, card => Assert.Equal(1, card.Quantity));
        Assert.Equal(level.MinRating, state.Experience);
        Assert.Equal(level.NameMan, state.Name);
        Assert.Equal("ladder2_group", state.FacebookId);
    }

    [Fact]
    public void A_level_opponent_without_a_city_fences_for_the_player_s_own_country()
    {
        Logic.State.Country = "swe";
        Logic.State.Character = PlayerChar.Woman;

        var state = AiSportsmanStateGenerator.CreateByLevel("test1", Logic, Service<Definitions>());

        Assert.Equal("swe", state.Country);
        Assert.Equal(PlayerChar.Woman, state.Character);
    }

    [Fact]
    public void An_unknown_level_is_an_error()
    {
        // Assert.Throws accepts this exact exception type only, so a derived or wrapping exception
        // would fail the test too.
        Assert.Throws<KeyNotFoundException>(() =>
            AiSportsmanStateGenerator.CreateByLevel("no_such_level", Logic, Service<Definitions>())
        );
    }

    // A design with first-city rivals, which the shipped tables do not have.
    private static void AddFirstCityNames()
    {
        // Both rows share one Id and differ in CountryId, so a rival is found by the two together:
        // firstCityRival with ita gives Marco Piccoli for a man.
        const string rivals =
            "Id, CountryId, ManName, WomanName\n"
            + "firstCityRival, hun, Bence Kis, Dora Kis\n"
            + "firstCityRival, ita, Marco Piccoli, Giulia Piccoli\n";
        var files = new ContentFiles()
            .AddFolder(ContentFiles.ShippedFolder)
            .AddText("design/CityOpponentsNames.csv", rivals);
        var defs = DesignLoader.Load(files.ReadText).Definitions;
        // The new core wraps the same Logic.State, so the character chosen before this call still
        // counts; only the definitions change.
        ContainerHolder.Container.RegisterInstance(new SharedLogicCore(Logic.State, defs));
    }
}
