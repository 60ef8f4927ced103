/*
 * Checks how the server applies command batches that arrive repeated, overlapping, late or faulty.
 * Run executes the commands on the device's Core, SignBatch wraps them with a count, hash and
 * profile, and the server must reach the same profile or store nothing. Earn needs a server that
 * takes developer commands.
 */
namespace Tavrel.Tests;

public sealed class BatchTests : IDisposable
{
    private readonly TestServer _server = new(takesDeveloperCommands: true);
    private readonly TestDevice _ada;

    public BatchTests() => _ada = _server.Join("ada");

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Repeated_overlapping_and_overtaken_batches_apply_each_command_once()
    {
        var money = _ada.Core.State.Ingame;
        var early = _ada.Run(Earn(1), Earn(10));
        var first = _ada.SignBatch(early);
        // Holds commands 2 and 3, of which the server already knows 2 and must apply only 3. Each
        // amount then counts once: 1 + 10 + 100 = 111.
        var overlapping = _ada.SignBatch([early[1], .. _ada.Run(Earn(100))]);

        foreach (var batch in new[] { first, first, overlapping, first, overlapping })
            _ada.Post(batch).Ok();

        Assert.Equal(money + 111, TavrelSerializer.Deserialize<SportsmanState>(_ada.Stored).Ingame);
        Assert.Equal(_ada.Core.SerializedState, _ada.Stored);
    }

    [Fact]
    public void Commands_run_at_their_own_time_however_late_they_arrive()
    {
        // Run stamps the commands with the present time before the calendar moves three days on. A
        // server that used its own clock for them could end with another profile.
        var batch = _ada.Batch(
            new Command { CommandRefreshShopCards = new() },
            new Command { CommandUpdateTicket = new() }
        );
        _server.Now += TimeSpan.FromDays(3);

        _ada.Post(batch).Ok();

        Assert.Equal(_ada.Core.SerializedState, _ada.Stored);
    }

    /// <summary>
    /// The indexes pick from three commands that Core has run. In turn: three are sent but two
    /// declared; the second is left out; the first two are swapped; the first is missing; and the
    /// last is missing, so the order is right but the hash covers a command the server never saw.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2 }, 2, INVALID_COMMAND_COUNTER)]
    [InlineData(new[] { 0, 2 }, 2, WRONG_COMMAND_ORDER)]
    [InlineData(new[] { 1, 0, 2 }, 3, WRONG_COMMAND_ORDER)]
    [InlineData(new[] { 1, 2 }, 2, LOST_COMMANDS)]
    [InlineData(new[] { 0, 1 }, 2, HASH_CHECK_FAILED)]
    public void A_faulty_batch_stores_nothing(int[] sent, int count, ResponseCode code)
    {
        var before = _ada.Stored;
        var commands = _ada.Run(Earn(1), Earn(2), Earn(3));

        Assert.Equal(code, _ada.Post(_ada.SignBatch([.. sent.Select(index => commands[index])], count)).Code);
        Assert.Equal(before, _ada.Stored);
    }

    [Theory]
    [InlineData(false, HASH_CHECK_FAILED)]
    [InlineData(true, UNKNOWN_SHARED_LOGIC_EXCEPTION)]
    public void A_profile_changed_without_a_command_is_refused_with_the_first_field_that_differs(
        bool throws,
        ResponseCode code
    )
    {
        // Three fields are changed behind the commands' back. The reply passes over UserId and
        // names OwnedProperty, ahead of TowerMoney.
        _ada.Core.State.UserId = -1;
        _ada.Core.State.OwnedProperty.Add("stolen");
        _ada.Core.State.TowerMoney = 5;

        // An empty command throws when processed, and the same mismatch is then reported under the
        // other code.
        var reply = _ada.Post(_ada.Batch(throws ? new Command() : Earn(1)));

        Assert.Equal((code, "The first field that differs is OwnedProperty."), (reply.Code, reply.Header.AdditionData));
    }

    [Fact]
    public void A_command_that_throws_on_both_sides_is_logged_and_the_rest_go_on()
    {
        // The failing command still takes number 2, so the last one is 3 and leaves no gap.
        _ada.Play(Earn(1), new Command(), Earn(2));

        Assert.Equal(_ada.Core.SerializedState, _ada.Stored);
        Assert.StartsWith("Command 2 of player 1 failed", Assert.Single(_server.Log));
    }

    private static Command Earn(int amount) => new() { CommandUnlockAll = new() { ingameAmount = amount } };
}
