/*
 * Plays a whole career with the seeded scripted player, then judges it in two ways: by the events
 * that the modules raised on the way, and by replaying the session's log against another load of
 * the design. Handlers must be attached before PlayCareer, since they only hear what happens after
 * that.
 */
using Tavrel.Workshop.Career;
using Tavrel.Workshop.Design;

namespace Tavrel.Tests.Career;

/// <summary>The scripted career is only worth its figures if it goes everywhere, and its replay can fail.</summary>
public sealed class ScriptedCareerTests
{
    private readonly CareerSession _session = new(ShippedDesign.Load().Definitions);

    [Fact]
    public void A_career_wins_every_event_and_is_paid_by_every_side_mode()
    {
        HashSet<string> packages = [];
        var (missionsPaid, offersBought) = (0, 0);
        _session.Modules.CardDropModule.EventGivePackage += (_, package, _, _) => packages.Add(package);
        _session.Modules.ClubModule.OnMoneyReceived += (_, _) => missionsPaid++;
        _session.Modules.ShopCardsModule.OnCardsPurchased += _ => offersBought++;

        new ScriptedPlayer(_session, seed: 1).PlayCareer();

        var events = _session.Defs.LevelDefs.Where(level => level.IsCampaign);
        Assert.All(events, level => Assert.True(_session.Modules.CampaignModule.IsEventPassed(level.Id), level.Id));
        // Each prefix stands for one source of packages and needs at least one match; the
        // packages' full names do not matter.
        Assert.All(
            ["random", "daily_", "tower_step_", "booster_duel_"],
            kind => Assert.Contains(packages, package => package.StartsWith(kind))
        );
        Assert.All(
            [missionsPaid, offersBought, _session.Core.State.AchievementPoints],
            count => Assert.True(count > 0)
        );
    }

    [Fact]
    public void A_replay_notices_the_first_command_that_goes_differently()
    {
        var firstWin = 0;
        // Keeps the serial number of the command that first passed level 1; later levels leave it
        // alone.
        _session.Modules.CampaignModule.OnFirstTimeLevelPassed += (level, _) =>
            firstWin = level == 1 ? _session.Core.CommandSerialNumber : firstWin;
        new ScriptedPlayer(_session, seed: 1).PlayCareer();
        var otherDesign = ShippedDesign.Load().Definitions;
        // The unchanged design must replay cleanly, or the divergence found below could not be put
        // down to the edited cell.
        Assert.Null(_session.Log.FindDivergence(otherDesign));

        otherDesign.LevelDefsById["test1"].FirstWinCardDrop = "cup_a";

        Assert.Equal(firstWin, _session.Log.FindDivergence(otherDesign));
    }
}
