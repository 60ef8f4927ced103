/*
 * Checks the life of a club mission: it is dealt to a slot, started with friends, completed, then
 * collected for a reward. The fixture defines one mission in an open slot and another behind a
 * locker, with two possible rewards for the first. Winning is drawn at the start, while the reward
 * is drawn at collection, so the reward test sets the seed between those steps. Start and Collect
 * send the commands for the two ends of that path.
 */
using S;

namespace Tavrel.Tests;

public sealed class ClubModuleTests
{
    private const string Mission = "errand";
    private const string Boss = "ladder4_group";

    private readonly TestCore _game = new(defs =>
    {
        defs.LevelDefs.Add(TestDesign.Level(Boss, 3));
        defs.ClubMissionSlots = [new() { Id = 1 }, new() { Id = 2, LockerId = "club_lock" }];
        defs.ClubMission =
        [
            new()
            {
                Id = Mission,
                SlotId = 1,
                Difficulty = 0.5f,
            },
            new() { Id = "tour", SlotId = 2 },
        ];
        defs.PropertyDefs = [new() { Id = "sash" }];
        defs.Revenues.AddRange([new() { Id = "sash", PropertyId = "sash" }, new() { Id = "purse", Ingame = 50 }]);
        // The purse is listed first but has the later priority, so taking rows in list order would
        // give the wrong reward.
        defs.ClubMissionRevenues =
        [
            new()
            {
                MissionId = Mission,
                RevenueId = "purse",
                Priority = 2,
                Chance = 0.6f,
            },
            new()
            {
                MissionId = Mission,
                RevenueId = "sash",
                Priority = 1,
                Chance = 0.1f,
            },
        ];
    });

    private ClubModule Club => _game.Modules.ClubModule;

    /// <summary>
    /// Ladder numbers add up, other friends count as 1, and at this difficulty a point is worth
    /// 0.06: ladder3 with ann gives 4 * 0.06 = 0.24. Ladder10 with ladder20 would give 1.8 and is
    /// capped at 1. The draw lies between 0.18 and 0.24, which parts the lost rows from the won
    /// ones.
    /// </summary>
    [Theory]
    [InlineData("", 0f, false)]
    [InlineData("ann77", 0.06f, false)]
    [InlineData("ladder3_group", 0.18f, false)]
    [InlineData("ladder3_group ann", 0.24f, true)]
    [InlineData("ladder10 ladder20", 1f, true)]
    public void Stronger_friends_raise_the_chance_that_is_drawn_at_the_start(string ids, float chance, bool won)
    {
        var friends = ids.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        Start(friends);

        Assert.Equal(chance, Club.GetWinProbability(Mission, Friends(friends)), 1e-6f);
        Assert.Equal(won, Club.GetResult(Mission));
    }

    [Fact]
    public void A_second_start_is_ignored()
    {
        Start("ann");
        var hash = _game.Core.GetStateControlHash();
        // With the clock moved on, a second start that rewrote the mission's time would alter the
        // state being hashed.
        _game.Now += TimeSpan.FromHours(1);

        Start("ladder99");

        Assert.Equal(hash, _game.Core.GetStateControlHash());
    }

    [Theory]
    [InlineData(Boss, 50)]
    [InlineData("ann", 0)]
    public void Only_a_won_and_completed_mission_pays_and_only_once(string friend, int pay)
    {
        var completions = 0;
        Club.OnMissionCompleted += _ => completions++;
        Start(friend);
        // Collecting before completion pays nothing and leaves the friend tied to the mission.
        Collect();
        Assert.Equal((0, Mission), (_game.State.Ingame, Club.GetFriendMissionId(friend)));

        // The second round must add neither pay nor a completion event. A lost mission also
        // completes and frees the friend, but pays 0.
        for (var i = 0; i < 2; i++)
        {
            _game.Send(new CommandClubCompleteMission { MissionId = Mission });
            Collect();
        }

        Assert.Equal((pay, pay, 1), (_game.State.Ingame, _game.State.AnalyticsState!.ClubSoftAmount, completions));
        Assert.False(Club.IsFriendOccupied(friend));
    }

    /// <summary>
    /// The sash comes first with a chance of 0.1, so 0.063 wins it, unless it is owned and the
    /// purse steps in. A draw of 0.211 passes the sash and falls under the purse's 0.6; 0.709
    /// passes both and still pays the purse.
    /// </summary>
    [Theory]
    [InlineData(191165, false, 0)] // draws 0.063
    [InlineData(191165, true, 50)]
    [InlineData(0, false, 50)] // 0.211
    [InlineData(49297, false, 50)] // 0.709, beyond every chance
    public void The_reward_is_the_first_by_priority_that_the_draw_reaches_and_the_player_lacks(
        int seed,
        bool hasSash,
        int coins
    )
    {
        if (hasSash)
            _game.State.OwnedProperty.Add("sash");
        Start(Boss);
        _game.Send(new CommandClubCompleteMission { MissionId = Mission });
        // Set after the start, so that the draw for winning is not affected.
        _game.State.RandomSeed = seed;

        Collect();

        Assert.Equal((coins, hasSash || coins == 0), (_game.State.Ingame, _game.State.OwnedProperty.Contains("sash")));
    }

    [Fact]
    public void Only_slots_that_are_open_and_empty_get_a_mission()
    {
        _game.Send(new CommandClubUpdateAvailableMissions());
        Assert.Equal([Mission], Club.GetMissionsClone().Select(mission => mission.Id));

        _game.Send(new CommandUnlockLocker { LockerId = "club_lock" });
        _game.Send(new CommandRemoveClubMission { MissionId = Mission });
        _game.Send(new CommandClubUpdateAvailableMissions());
        Assert.Equal([Mission, "tour"], Club.GetMissionsClone().Select(mission => mission.Id));
        // Counted because an extra draw would shift the results of later ones from the same seed.
        Assert.Equal(2, _game.DrawsMade());
    }

    /// <summary>
    /// One companion who is a person is enough to drop the mission; with only the ladder group in
    /// it, it stays.
    /// </summary>
    [Theory]
    [InlineData(Boss, 1)]
    [InlineData("ann", 0)]
    public void Logging_out_calls_off_the_missions_with_people(string companion, int left)
    {
        Start(Boss, companion);

        _game.Send(new CommandClubRemoveMissionsWithFriends());

        Assert.Equal(left, _game.State.ClubMissionStates.Count);
    }

    /// <summary>
    /// The bound at 0.2 belongs to the higher class, and the classes are numbered in steps of two.
    /// </summary>
    [Theory]
    [InlineData(0.19f, 0)]
    [InlineData(0.2f, 2)]
    [InlineData(0.5f, 4)]
    public void Difficulty_falls_into_three_classes(float difficulty, int shown) =>
        Assert.Equal(shown, ClubUtils.GetIntDifficult(new ClubMission { Difficulty = difficulty }));

    private static SportsmanState[] Friends(string[] ids) =>
        [.. ids.Select(id => new SportsmanState { FacebookId = id })];

    private void Start(params string[] friends)
    {
        var command = new CommandClubStartMission { MissionId = Mission };
        command.Friends.AddRange(Friends(friends));
        _game.Send(command);
    }

    private void Collect() => _game.Send(new CommandClubGiveRevenue { MissionId = Mission });
}
