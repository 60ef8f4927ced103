/*
 * Follows accounts through first start, replacement, reset, linking and deletion, and through
 * requests that claim another player's id. The server has both operator switches on, since grants
 * and social links are refused without them. Tests count on player ids being handed out from 1
 * upwards. Late repeats are made by signing a request once and posting the same bytes twice.
 */
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class AccountTests : IDisposable
{
    private readonly TestServer _server = new(isOpenHanded: true);

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_new_player_gets_a_default_profile_whatever_save_they_bring_and_the_same_bytes_later()
    {
        var ada = new TestDevice(_server, "ada");
        // The save claims a name and the id 9, and neither may show up in the new profile.
        var save = TavrelSerializer.Serialize(new SportsmanState { Name = "Ada", UserId = 9 });

        var first = ada.Send(new() { InitRequest = new() { State = save } }).Ok();

        Assert.Equal(1, first.Header.PlayerId);
        Assert.Equal(DefaultProfile(1), first.Data);
        // A default profile depends on the time it is made. A day later and after a restart, equal
        // bytes prove that the profile was stored and not made again. DefaultProfile has to be
        // called before the calendar moves.
        _server.Now += TimeSpan.FromDays(1);
        _server.Restart();
        Assert.Equal(first.Data, ada.Stored);
    }

    [Fact]
    public void Claiming_the_id_of_another_player_neither_reads_nor_changes_them()
    {
        var ada = _server.Join("ada");
        ada.Play(TestDevice.Rename("Ada"));
        var grant = new AddCompensationRequest
        {
            PlayerId = ada.UserId,
            Type = "Gold",
            CompensationValue = 5,
        };
        ada.Send(new() { AddCompensationRequest = grant }).Ok();
        // The sqlite_sequence rows hold the last number given out per table, which the thief's own
        // rows rightly move on.
        var before = _server.Dump().Where(row => !row.StartsWith("sqlite_sequence")).ToList();

        // Only the user id is Ada's; the device id is the thief's own, and that is what must
        // decide whose data is touched.
        var thief = new TestDevice(_server, "thief") { UserId = ada.UserId };
        Assert.Equal(INCOMPLETE_REQUEST, thief.Send(new() { ResetRequest = new() }).Code);
        thief.Send(new() { DeleteAccount = new() }).Ok();
        thief.Start();
        Assert.Equal((2, ""), (thief.UserId, thief.Core.State.Name));

        // Start replaced the claimed id with the thief's real one, 2, so the claim is made again,
        // now by a device that has a player.
        thief.UserId = ada.UserId;
        thief.Play(new Command { CommandOverrideUserId = new() { NewId = ada.UserId } }, TestDevice.Rename("Thief"));
        Assert.Equal(thief.Core.SerializedState, thief.Stored);
        Assert.Empty(thief.Send(new() { GetCompensationsRequest = new() { PlayerId = ada.UserId } }).Ok().Data);
        thief
            .Send(
                new()
                {
                    ApplyCompensationRequest = new() { PlayerId = ada.UserId, Ids = { 1 } },
                }
            )
            .Ok();
        thief.Send(new() { ReplaceStateRequest = new() { State = thief.Core.SerializedState } }).Ok();
        thief.Send(new() { ResetRequest = new() }).Ok();
        thief.Send(new() { DeleteAccount = new() }).Ok();

        // Looks for earlier rows that are gone or altered. Rows the thief added are allowed.
        Assert.Empty(before.Except(_server.Dump()));
    }

    [Fact]
    public void A_replacement_wins_even_with_fewer_commands_and_the_previous_copy_is_kept()
    {
        var ada = _server.Join("ada");
        var older = ada.Core.SerializedState;
        ada.Play(TestDevice.Rename("Ada"));

        ada.Send(new() { ReplaceStateRequest = new() { State = older } }).Ok();
        // The second, identical replacement must not push the renamed profile out of the previous
        // copy. The device's Core is untouched by replacements, so it still holds that renamed
        // profile for the comparison below.
        ada.Send(new() { ReplaceStateRequest = new() { State = older } }).Ok();

        Assert.Equal(older, ada.Stored);
        Assert.Equal(
            [Convert.ToHexString(ada.Core.SerializedState)],
            _server.Query("SELECT profile FROM previous_profiles")
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_late_repeat_of_a_reset_or_replacement_does_not_undo_what_followed(bool isReset)
    {
        var ada = _server.Join("ada");
        ada.Play(TestDevice.Rename("Before"));
        // Signed once, so the second post carries the same bytes with the old serial number,
        // although the device has moved on since.
        var request = ada.Sign(
            isReset
                ? new() { ResetRequest = new() }
                : new() { ReplaceStateRequest = new() { State = DefaultProfile(1) } }
        );
        ada.Post(request).Ok();
        Assert.Equal(DefaultProfile(1), ada.Stored);
        // Adopts the reset profile. Without this, Core would run the next rename on top of
        // "Before" and no longer match the server.
        ada.Start();
        ada.Play(TestDevice.Rename("After"));

        ada.Post(request).Ok();

        Assert.Equal(ada.Core.SerializedState, ada.Stored);
    }

    [Fact]
    public void Deleting_an_account_leaves_only_the_counters_and_the_next_start_is_a_new_player()
    {
        var ada = new TestDevice(_server, "ada");
        Request[] reports =
        [
            new() { SendFeedback = new() { email = "ada@example.org" } },
            new() { SendCrashLogRequest = new() },
            new() { SessionRequest = new() },
            new() { AddPolicyLog = new() },
            new() { AnalyticsEventRequest = new() { AnalyticsEvents = { new() } } },
        ];
        // The start has to come first, because the grant names player 1 and the others need a
        // player too.
        Request[] belongings =
        [
            new() { InitRequest = new() },
            new() { ReplaceStateRequest = new() { State = DefaultProfile(5) } },
            new() { SetPlayGamesIdRequest = new() { PlayGamesId = "secret" } },
            new()
            {
                AddCompensationRequest = new() { PlayerId = 1, Type = "Gold" },
            },
            new() { GetDuelOpponentRequest = new() { Player = ContestTests.Duellist(10) } },
        ];
        // The reports go out both before and after the player exists, so deletion has to find rows
        // of either kind.
        foreach (var request in reports.Concat(belongings).Concat(reports))
            ada.Send(request).Ok();

        ada.Send(new() { DeleteAccount = new() }).Ok();

        // The first column of a dumped row is its table's name, so this lists the tables that
        // still have rows.
        Assert.Equal(
            ["devices", "sqlite_sequence"],
            _server.Dump().Select(row => row.Split('|')[0]).Distinct().Order()
        );
        ada.Send(new() { SyncTime = new() }).Ok();
        // The id is 2, not 1: the number of a deleted player is not given out again.
        Assert.Equal(2, _server.Join("ada").UserId);
    }

    [Fact]
    public void A_repeated_deletion_spares_the_other_player_of_the_device()
    {
        var link = new Request { SetPlayGamesIdRequest = new() { PlayGamesId = "secret" } };
        _server.Join("old").Send(link).Ok();
        var moved = _server.Join("new");
        // The link answers with the player of "old", 1, so this device now speaks for 1 while its
        // own player 2 still exists. The deletion names 1, and its repeat finds 1 gone and must
        // not fall on 2 instead.
        moved.UserId = moved.Send(link).As<SetPlayGamesIdResponse>().NewPlayerId;
        var deletion = moved.Sign(new() { DeleteAccount = new() });

        moved.Post(deletion).Ok();
        moved.Post(deletion).Ok();

        Assert.Equal(["2"], _server.Query("SELECT id FROM players"));
    }

    /// <summary>
    /// Uses the calendar's present time, so the result matches a stored profile only while the
    /// calendar stands where it stood when that one was made.
    /// </summary>
    private byte[] DefaultProfile(int player) =>
        TavrelSerializer.Serialize(DefaultState.CreateDefaultState(TestServer.Design.Definitions, player, _server.Now));
}
