/*
 * Covers the two kinds of gate in LockerModule: lockers, which open with a passed level or by
 * command, and blockers, which hold back a level until the league rating suffices. The tests win
 * levels of the TestCareer, then read the module and the ids its events reported. Blocked sets up
 * the blocker cases.
 */
using S;
using static Tavrel.Tests.TestCareer;

namespace Tavrel.Tests;

public sealed class LockerModuleTests
{
    /// <summary>
    /// The level "bracket" is not yet passed, since only stage1 of it is won; stage1 is passed but
    /// does not count as a stage; an empty level id matches nothing; and Never_Unlock ignores its
    /// passed level.
    /// </summary>
    [Theory]
    [InlineData("door", "test1", false)]
    [InlineData("door", "bracket", true)]
    [InlineData("door", "stage1", true)]
    [InlineData("door", "", true)]
    [InlineData("Never_Unlock", "test1", true)]
    public void A_locker_opens_with_a_passed_level_that_is_no_stage_or_by_its_id(string id, string level, bool locked)
    {
        var game = Start(defs => defs.LockerDefs.Add(new() { Id = id, MissionId = level }));
        var lockers = game.Modules.LockerModule;
        List<string> heard = [];
        lockers.OnLockerUnlocked += heard.Add;

        game.WinLevels([.. FirstCity, "b1", "stage1"]);
        Assert.Equal(locked, lockers.IsLocked(id));

        // The command opens even Never_Unlock. Sent twice, and in the first case after the win
        // already opened the door, it must still leave one announcement.
        game.Send(new CommandUnlockLocker { LockerId = id });
        game.Send(new CommandUnlockLocker { LockerId = id });
        Assert.False(lockers.IsLocked(id));
        Assert.Equal([id], heard);
    }

    [Fact]
    public void An_unknown_locker_is_an_error_and_an_empty_one_is_open()
    {
        var lockers = Start().Modules.LockerModule;

        Assert.False(lockers.IsLocked(""));
        Assert.Equal("Missing locker definition: x", Assert.ThrowsAny<Exception>(() => lockers.IsLocked("x")).Message);
        Assert.Equal("Locker x doesn't exist in defs!", Assert.ThrowsAny<Exception>(() => lockers.Unlock("x")).Message);
    }

    /// <summary>
    /// Winning test1 leads to test2, and winning the three levels of the first city leads to b1, so
    /// the blocker is tried within a city and across two.
    /// </summary>
    [Theory]
    [InlineData("test2", 1)]
    [InlineData("b1", 3)]
    public void A_blocker_holds_its_level_until_the_rating_reaches_it(string level, int wins)
    {
        var (game, heard) = Blocked(level);
        game.Modules.LeaguesModule.Rating = 7;

        game.WinLevels(FirstCity[..wins]);
        // Far above the 8 required, yet the level stays shut: this blocker goes by the rating, not
        // by a value sent to it.
        game.Send(new CommandIncrementBlockerValue { CampaignId = level, Value = 100 });
        Assert.Empty(game.LevelsIn(EventState.Opened));
        Assert.Equal(level, game.Modules.LockerModule.LastActivatedBlockerCampaignId);

        // Equal to ValueToUnlock, which shows that the bound is inclusive.
        game.Modules.LeaguesModule.Rating = 8;
        game.Send(new CommandUnblockLastBlockedLevel());
        Assert.Equal([level], game.LevelsIn(EventState.Opened));
        Assert.Equal("", game.Modules.LockerModule.LastActivatedBlockerCampaignId);
        // Activation reports the id of the level, removal the id of the blocker.
        Assert.Equal([level, "gate"], heard);
    }

    [Fact]
    public void A_rating_that_already_suffices_passes_a_blocker_unannounced()
    {
        var (game, heard) = Blocked("test2");
        game.Modules.LeaguesModule.Rating = 8;

        game.WinLevels("test1");

        Assert.Equal(["test2"], game.LevelsIn(EventState.Opened));
        // The blocker still leaves a state behind, but one that was never activated.
        Assert.False(Assert.Single(game.State.BlockersStates).IsActivated);
        Assert.Empty(heard);
    }

    /// <summary>
    /// Both events write to the same list, so their order shows; subscribing before any win is what
    /// lets the tests assert silence.
    /// </summary>
    private static (TestCore Game, List<string> Heard) Blocked(string level)
    {
        var game = Start(defs =>
            defs.Blockers = [
                new()
                {
                    Id = "gate",
                    CampaignId = level,
                    ValueToUnlock = 8,
                },
            ]
        );
        List<string> heard = [];
        game.Modules.LockerModule.EventBlockerActivated += heard.Add;
        game.Modules.LockerModule.EventBlockerRemoved += heard.Add;
        return (game, heard);
    }
}
