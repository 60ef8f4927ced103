/*
 * Exercises the requests an operator sends about other players: granting and withdrawing
 * compensations, surveying stored profiles and finding a player by name. Two devices share one
 * server per test, with _operator acting and _ada as the player acted upon. Grants are signed
 * first and posted separately, which lets a test deliver the same bytes twice.
 */
namespace Tavrel.Tests;

public sealed class OperatorTests : IDisposable
{
    private readonly TestServer _server = new(isOpenHanded: true);
    private readonly TestDevice _ada;
    private readonly TestDevice _operator;

    /// <summary>
    /// Ada must join first: the tests count on her being player 1.
    /// </summary>
    public OperatorTests() => (_ada, _operator) = (_server.Join("ada"), _server.Join("operator"));

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_compensation_is_granted_once_and_listed_until_it_is_withdrawn()
    {
        // Asks the server again at each call, so it shows the list as it stands then.
        IEnumerable<(int, string?, float, bool)> Listed() =>
            _ada.Send(new() { GetCompensationsRequest = new() })
                .As<List<CompensationState>>()
                .Select(row => (row.Id, row.Type, row.Value, row.IsApplied));
        _operator.Post(Grant(1, "Money", 250)).Ok();
        // Signed once and posted twice, like a delivery that is repeated. The list must still hold
        // a single Gold row, with id 2.
        var gold = Grant(1, "Gold", 5);
        _operator.Post(gold).Ok();
        _operator.Post(gold).Ok();

        // Naming no ids succeeds but collects nothing, and the unknown id 99 is passed over. Of
        // the two grants just the first ends up applied.
        _ada.Send(new() { ApplyCompensationRequest = new() }).Ok();
        _ada.Send(new() { ApplyCompensationRequest = new() { Ids = { 1, 99 } } }).Ok();
        Assert.Equal([(1, "Money", 250, true), (2, "Gold", 5, false)], Listed());

        _operator.Send(new() { DeleteCompensationRequest = new() { Id = 2 } }).Ok();
        Assert.Equal([(1, "Money", 250, true)], Listed());
    }

    /// <summary>
    /// Each row spoils one part of a grant: player 9 never joined, Silver is not an accepted type,
    /// and NaN is no amount.
    /// </summary>
    [Theory]
    [InlineData(9, "Gold", 1)]
    [InlineData(1, "Silver", 1)]
    [InlineData(1, "Gold", float.NaN)]
    public void A_compensation_that_no_game_could_collect_is_refused(int player, string type, float value) =>
        Assert.Equal(INCOMPLETE_REQUEST, _operator.Post(Grant(player, type, value)).Code);

    /// <summary>
    /// Two profiles are stored, Ada's with version -1 and the operator's. A limit of 0 takes in
    /// both: with migration one is sound and one fails, without it both count as sound. A limit of
    /// 1 reaches Ada's alone, which fails.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1, 1)]
    [InlineData(0, false, 2, 0)]
    [InlineData(1, true, 0, 1)]
    public void The_survey_counts_the_profiles_that_can_be_used(int limit, bool migrate, int sound, int failed)
    {
        _ada.Core.State.Version = -1;
        _ada.Send(new() { ReplaceStateRequest = new() { State = _ada.Core.SerializedState } }).Ok();

        var reply = _operator
            .Send(
                new()
                {
                    DebugAllPlayersRequest = new() { Limit = limit, CheckUpdateVersion = migrate },
                }
            )
            .As<DebugAllPlayersResponse>();

        Assert.Equal((sound, failed), (reply.SuccessfulCount, reply.FailedCount));
    }

    /// <summary>
    /// A name nobody bears gives player 0 without complaint, while an unknown action also gives 0
    /// but is told apart by its text.
    /// </summary>
    [Theory]
    [InlineData("FindPlayerByName", "Ada", 1, false)]
    [InlineData("FindPlayerByName", "Bea", 0, false)]
    [InlineData("Other", "Ada", 0, true)]
    public void A_player_is_found_by_name(string action, string name, int player, bool isUnknown)
    {
        _ada.Play(TestDevice.Rename("Ada"));

        var reply = _operator
            .Send(
                new()
                {
                    DebugCustomRequest = new() { Id = action, StringParam1 = name },
                }
            )
            .As<DebugCustomResponse>();

        Assert.Equal((player, isUnknown), (reply.IntParam1, reply.StringParam1.StartsWith("Unknown")));
    }

    private byte[] Grant(int player, string type, float value) =>
        _operator.Sign(
            new()
            {
                AddCompensationRequest = new()
                {
                    PlayerId = player,
                    Type = type,
                    CompensationValue = value,
                },
            }
        );
}
