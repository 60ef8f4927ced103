/*
 * Checks how a friend's saved state is turned into an opponent with a gender, a country and an AI
 * behaviour. Each test hands a state to the holder through Holder and then reads the derived
 * properties, so the state must be set before anything else is read.
 */
using S;

namespace Tavrel.Tests;

public sealed class FacebookFriendProfileHolderTests : BoutTest
{
    private static FacebookFriendProfileHolder Holder(SportsmanState profile)
    {
        var holder = Service<FacebookFriendProfileHolder>();
        holder.State = profile;
        return holder;
    }

    [Fact]
    public void A_friend_of_no_country_and_no_character_fences_as_a_man_of_the_default_country()
    {
        var holder = Holder(new SportsmanState { Country = "", Character = PlayerChar.Undefined });

        Assert.Equal(PlayerChar.Man, holder.Gender);
        Assert.Equal("rus", holder.Country);
        Assert.Equal("rus", holder.Behaviour.CountryId);
    }

    [Fact]
    public void The_behaviour_is_a_copy_that_leaves_the_design_row_as_it_was()
    {
        var holder = Holder(new SportsmanState { Country = "ita", Character = PlayerChar.Woman });
        var row = Service<SharedLogic.Definitions>().AiBehaviorDefs.Find(each => each.Id == "CampaignTierC_1")!;
        // The row's country is noted before Behaviour is read, because that read is what could
        // write "ita" into the shared table.
        var country = row.CountryId;

        Assert.Equal("ita", holder.Behaviour.CountryId);
        Assert.Equal(country, row.CountryId);
        Assert.Equal(PlayerChar.Woman, holder.Gender);
    }

    [Fact]
    public void The_behaviour_is_drawn_among_the_rows_of_the_player_s_duel_difficulty()
    {
        var skills = Logic.Context.PlayerSkillModule;
        var holder = Holder(new SportsmanState());

        // Reads may draw different presets, so one value in range would prove little; twenty make
        // a stray tier likely to show.
        for (var draw = 0; draw < 20; draw++)
        {
            var id = holder.Settings.BehaviorPreset;
            // Takes the digits after "pvp_tier_", so "pvp_tier_3" followed by anything gives 3. An
            // id of another form leaves the group empty and int.Parse throws, which fails the test
            // too.
            var level = int.Parse(
                System.Text.RegularExpressions.Regex.Match(id, @"^pvp_tier_(\d+)").Groups[1].Value,
                System.Globalization.CultureInfo.InvariantCulture
            );
            Assert.InRange(level, skills.MinPvpSkillLevel, skills.MaxPvpSkillLevel);
        }
    }
}
