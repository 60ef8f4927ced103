/*
 * Covers linking players to outside accounts and looking up others through those links. Ada
 * usually takes an account and Bea then meets it, from a second device, as a rival or as a friend.
 * A refused link names the holder's player, and that offer is what lets the device go on as that
 * player, until a forced link settles the choice. Link hides the differences between the three
 * services, so the same tests run against each.
 */
namespace Tavrel.Tests;

public sealed class SocialTests : IDisposable
{
    private readonly TestServer _server = new(isOpenHanded: true);
    private readonly TestDevice _ada;
    private readonly TestDevice _bea;

    /// <summary>
    /// The order of joining fixes the numbers the tests use: Ada is player 1 and Bea player 2.
    /// </summary>
    public SocialTests() => (_ada, _bea) = (_server.Join("ada"), _server.Join("bea"));

    public enum Service
    {
        Social,
        PlayGames,
        GameCenter,
    }

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// The second service shows that accounts are kept apart by service: Bea may take the same id
    /// there while Ada holds it here.
    /// </summary>
    [Theory]
    [InlineData(Service.Social, Service.PlayGames)]
    [InlineData(Service.PlayGames, Service.GameCenter)]
    [InlineData(Service.GameCenter, Service.Social)]
    public void An_account_leads_a_second_device_to_its_player_until_it_is_taken_by_force(
        Service service,
        Service other
    )
    {
        _ada.Play(TestDevice.Rename("Ada"));
        Assert.Equal((true, 0), Link(_ada, service));
        // Linking again what one already holds succeeds and changes nothing.
        Assert.Equal((true, 0), Link(_ada, service));
        Assert.Equal((true, 0), Link(_bea, other));
        // The account is Ada's, so Bea is refused and told the holder's number, 1.
        Assert.Equal((false, 1), Link(_bea, service));

        // After that offer Bea's device may ask as player 1, and it gets Ada's profile.
        _bea.UserId = 1;
        Assert.Equal(_ada.Stored, _bea.Stored);

        // Back as player 2, Bea takes the account by force. Now Ada is the one refused, and the
        // number she is told is 2.
        _bea.UserId = 2;
        Assert.Equal((true, 0), Link(_bea, service, isForced: true));
        Assert.Equal((false, 2), Link(_ada, service));
    }

    [Theory]
    [InlineData(Service.Social)]
    [InlineData(Service.PlayGames)]
    [InlineData(Service.GameCenter)]
    public void A_device_whose_player_chose_to_stay_never_acts_for_the_other_player(Service service)
    {
        _ada.Play(TestDevice.Rename("Ada"));
        Link(_ada, service);
        _bea.Play(TestDevice.Rename("Bea"));
        var own = _bea.Stored;
        Assert.Equal((false, 1), Link(_bea, service));
        // Forcing the link is how the player chooses to stay, and it ends the offer made by the
        // refusal just before.
        Assert.Equal((true, 0), Link(_bea, service, isForced: true));

        // The device now claims to be player 1 but must be answered as player 2, with Bea's own
        // profile, and its stored link must not move.
        _bea.UserId = 1;
        var reply = _bea.Send(new() { InitRequest = new() }).Ok();

        Assert.Equal(2, reply.Header.PlayerId);
        Assert.Equal(own, reply.Data);
        Assert.Equal(["2"], _server.Query("SELECT player FROM device_links WHERE device = 'bea'"));
    }

    [Fact]
    public void A_file_from_before_offers_keeps_its_links_and_moves_devices_after_the_choice()
    {
        _ada.Play(TestDevice.Rename("Ada"));
        Link(_ada, Service.PlayGames);
        // Turns the file into one of version 1, without the table of offers, before the server
        // opens it again. The refusal and the switch below need that table, so they pass only if
        // opening the file restores it.
        _server.Restart(() =>
        {
            _server.Query("DROP TABLE device_offers");
            _server.Query("PRAGMA user_version = 1");
        });

        Assert.Equal((true, 0), Link(_ada, Service.PlayGames));
        Assert.Equal((false, 1), Link(_bea, Service.PlayGames));
        _bea.UserId = 1;
        Assert.Equal(_ada.Stored, _bea.Stored);
    }

    /// <summary>
    /// A request that carries no id is incomplete, rather than a link to an account with an empty
    /// name.
    /// </summary>
    [Fact]
    public void An_empty_id_links_nobody() =>
        Assert.Equal(INCOMPLETE_REQUEST, _ada.Send(new() { SetPlayGamesIdRequest = new() }).Code);

    [Fact]
    public void A_friend_is_shown_without_their_secrets_and_a_stranger_without_a_profile()
    {
        // Puts both ids into Ada's profile first, so that there is something to blank when Bea
        // looks at it.
        _ada.Play(
            TestDevice.Rename("Ada"),
            new Command { CommandPlayGamesLogin = new() { PlayGamesUserId = "secret" } },
            new Command { CommandGameCenterLogin = new() { GameCenterUserId = "secret" } }
        );
        Link(_ada, Service.Social);

        GetProfileByFacebookIdResponse Find(string id) =>
            _bea.Send(
                    new()
                    {
                        GetProfileByFacebookIdRequest = new() { FacebookId = id, PlayerId = 1 },
                    }
                )
                .As<GetProfileByFacebookIdResponse>();

        // A missing profile is read as empty bytes, so it fails on the name below instead of on a
        // null.
        var friend = TavrelSerializer.Deserialize<SportsmanState>(Find("account").Profile ?? []);
        Assert.Equal(("Ada", "", ""), (friend.Name, friend.PlayGamesId, friend.GameCenterId));
        // For an unknown account the id comes back as asked, with no profile.
        Assert.Equal(("nobody", null), (Find("nobody").FacebookId, Find("nobody").Profile));
    }

    /// <summary>
    /// The bounds are offsets from Ada's power. With 0 and 0 both equal it, so both ends belong to
    /// the range; the other rows start one above it and end one below it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 9, false)]
    [InlineData(-9, -1, false)]
    public void A_friend_is_found_by_power_only_within_the_range(int from, int to, bool isFound)
    {
        Link(_ada, Service.Social);
        var power = _ada.Core.Context.ItemCardModule.CardSetEffects.Power;
        // The unknown account comes first in the list and must not stop the search from reaching
        // the second.
        var search = new GetSortProfileByFacebookIdRequest
        {
            StackIds = { "nobody", "account" },
            fromPower = power + from,
            beforePower = power + to,
        };

        var reply = _bea.Send(new() { GetSortProfileByFacebookIdRequest = search })
            .As<GetSortProfileFacebookResponce>();

        Assert.Equal((isFound, isFound ? "account" : ""), (reply.HasProfile, reply.FacebookId));
    }

    [Fact]
    public void Random_players_leave_out_the_ignored()
    {
        _server.Join("cat");
        Link(_ada, Service.Social);
        // Of three players Ada is left out by her account and Bea, who is asking, by her number,
        // so 3 is the one possible draw. The unknown account does no harm.
        var draw = new GetRandomUserIds { IgnoreFacebookIds = { "account", "nobody" }, IgnorePlayerIds = { 2 } };

        Assert.Equal([3], _bea.Send(new() { GetRandomUserIds = draw }).As<GetRandomUserIdsResponse>().UserIds);
    }

    /// <summary>
    /// Uses the id "account" at whichever service is asked, so two devices calling this for one
    /// service compete for the same account. The number returned is 0 on success and the holder's
    /// player on refusal.
    /// </summary>
    private static (bool Success, int NewPlayerId) Link(TestDevice device, Service service, bool isForced = false)
    {
        Request request = service switch
        {
            Service.Social => new()
            {
                SetFacebookIdRequest = new() { FacebookId = "account", Forced = isForced },
            },
            Service.PlayGames => new()
            {
                SetPlayGamesIdRequest = new() { PlayGamesId = "account", Forced = isForced },
            },
            _ => new()
            {
                SetGameCenterIdRequest = new() { GameCenterId = "account", Forced = isForced },
            },
        };

        // The three replies have the same fields.
        var reply = device.Send(request).As<SetPlayGamesIdResponse>();
        return (reply.Success, reply.NewPlayerId);
    }
}
