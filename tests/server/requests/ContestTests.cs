/*
 * Tests the search for duel opponents and the dates of the tower season. A search also makes the
 * asker available to others, so ada searches first and bea then looks for her. Seasons are tested
 * by moving the server's calendar around their end.
 */
namespace Tavrel.Tests;

public sealed class ContestTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Builds an asker with the design's default cards. The id 77 is only a claim, which the server
    /// must replace with the real player's id.
    /// </summary>
    internal static DuelPlayerState Duellist(int power)
    {
        var duellist = new DuelPlayerState
        {
            PlayerId = 77,
            PlayerName = "Ada",
            Power = power,
        };
        var kit = TestServer.Design.Definitions.ItemCards.Where(card => card.IsDefault);
        duellist.DuelCardState.AddRange(kit.Select(card => new DuelCardState { Id = card.Id, Quantity = 3 }));
        return duellist;
    }

    /// <summary>
    /// Power is 100 + ranges * parameter + beyond. Were the parameter 50, then 150 and 50 would be
    /// found and 151 and 49 not, so both limits are inclusive. In the last row the power is equal,
    /// but ada's id 1 is among the previous opponents.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, true)]
    [InlineData(-1, 0, 0, true)]
    [InlineData(1, 1, 0, false)]
    [InlineData(-1, -1, 0, false)]
    [InlineData(0, 0, 1, false)]
    public void An_opponent_is_another_player_of_like_power_who_was_not_just_met(
        int ranges,
        int beyond,
        int previous,
        bool isFound
    )
    {
        var ada = _server.Join("ada");
        var power = 100 + ranges * ada.Core.ConstantSettings.MatchmakingSearchParameter + beyond;
        // Nobody else has searched yet, so ada finds no one, not even herself.
        Assert.Equal(DuelOpponentResult.FailedToFind, Seek(ada, Duellist(100)).Result);

        var reply = Seek(_server.Join("bea"), Duellist(power), previous);

        var expected = Duellist(100);
        expected.PlayerId = ada.UserId;
        Assert.Equal(isFound ? DuelOpponentResult.PlayerFinded : DuelOpponentResult.FailedToFind, reply.Result);
        Assert.Equal(CommonSerializer.Serialize(isFound ? expected : null), CommonSerializer.Serialize(reply.Opponent));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("unknown")]
    [InlineData("doubled")]
    public void A_player_without_one_known_card_of_each_type_is_offered_to_nobody(string fault)
    {
        // Removing the first card leaves its type empty. "unknown" and "doubled" bring the number
        // of cards back to what it was, so counting them would not reveal the gap.
        var asker = Duellist(100);
        var cards = asker.DuelCardState;
        cards.RemoveAt(0);
        if (fault != "missing")
            cards.Add(fault == "doubled" ? cards[0] : new DuelCardState { Id = fault });

        Seek(_server.Join("ada"), asker);

        Assert.Equal(DuelOpponentResult.FailedToFind, Seek(_server.Join("bea"), Duellist(100)).Result);
    }

    [Fact]
    public void A_season_keeps_its_end_and_the_next_follows_at_once()
    {
        var ada = _server.Join("ada");
        MkTowerResponse Season() => ada.Send(new() { MkTowerRequest = new() }).As<MkTowerResponse>();
        var end = new DateTime(Season().EndDate, DateTimeKind.Utc);
        Assert.True(Season().ShowTimer);
        // The end lies strictly after the present and at most 14 days ahead.
        Assert.InRange(end, _server.Now.AddTicks(1), _server.Now.AddDays(14));

        // One tick before the end, and after a restart, the season must still have the same end.
        _server.Now = end.AddTicks(-1);
        _server.Restart();
        Assert.Equal(end.Ticks, Season().EndDate);

        // The end itself belongs to the next season, which runs for 14 days from there and not
        // from the time of the request.
        _server.Now = end;
        Assert.Equal(end.AddDays(14).Ticks, Season().EndDate);
    }

    /// <summary>
    /// The default 0 excludes nobody, since player ids start at 1.
    /// </summary>
    private static GetDuelOpponentResponce Seek(TestDevice device, DuelPlayerState asker, int previous = 0) =>
        device
            .Send(
                new()
                {
                    GetDuelOpponentRequest = new() { Player = asker, PreviousOpponents = { previous } },
                }
            )
            .As<GetDuelOpponentResponce>();
}
