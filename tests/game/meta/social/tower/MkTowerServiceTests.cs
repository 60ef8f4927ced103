/*
 * Runs the tower service against a fake server and checks when the tower opens and closes. The
 * constructor registers the service, makes a profile, sets the server's time and connects. Each
 * test then puts any earlier tower state in place, and only after that is the service run, because
 * the reply is acted on as it arrives. Game time moves only through World.Step and World.Run, so
 * season ends are given relative to Now.
 */
using System.Threading.Tasks;
using KorvoLib;
using S;

namespace Tavrel.Tests;

public sealed class MkTowerServiceTests : NetworkTest
{
    private MkTowerService _service = null!;

    public MkTowerServiceTests()
    {
        ContainerHolder.Container.RegisterSingleton<MkTowerService>();
        StartFromANewProfile();
        // The reply carries the world's own time, so that a season end worked out from Now means
        // the same moment to the server and to the game.
        Server.Response.Timestamp = Now.Ticks;
        Connect();
    }

    private DateTime Now => World.Calendar.GetUtcNow().UtcDateTime;

    private bool IsOpen => Logic.Context.MkTowerModule.IsStarted;

    [Fact]
    public void A_season_that_runs_opens_the_tower_and_closes_it_when_its_end_has_passed()
    {
        var heard = 0;
        StartWithSeasonEnding(Now.AddSeconds(10), () => heard++);

        Assert.True(IsOpen);
        Assert.Equal(1, heard);
        // Nine seconds fall short of the ten-second season; two more make eleven, past its end.
        World.Run(9);
        Assert.True(IsOpen);
        World.Run(2);
        Assert.False(IsOpen);
    }

    [Fact]
    public void A_season_ending_at_the_moment_of_the_reply_is_still_open()
    {
        // The end lies a tenth of a second ahead because the helper steps the world until the
        // reply is in, and those steps use up time.
        StartWithSeasonEnding(Now.AddSeconds(0.1), null);

        Assert.True(IsOpen);
        World.Run(1);
        Assert.False(IsOpen);
    }

    [Fact]
    public void A_past_season_leaves_a_closed_tower_closed_and_sends_nothing()
    {
        var completed = 0;
        Logic.Context.MkTowerModule.TowerCompleted += () => completed++;

        StartWithSeasonEnding(Now.AddDays(-1), null);
        World.Run(2);

        Assert.False(IsOpen);
        Assert.Equal(0, completed);
    }

    [Fact]
    public void A_tower_left_open_by_an_earlier_run_is_closed_by_the_first_check_after_the_reply()
    {
        // Set before the service runs, so the reply finds an open tower whose season ended a day
        // ago. It stays open at first and closes within 1.1 seconds.
        Logic.State.TowerStarted = true;
        var completed = 0;
        Logic.Context.MkTowerModule.TowerCompleted += () => completed++;

        StartWithSeasonEnding(Now.AddDays(-1), null);
        Assert.True(IsOpen);
        World.Run(1.1f);

        Assert.False(IsOpen);
        Assert.Equal(1, completed);
        // A minus sign would mean that the time left was counted below zero.
        Assert.DoesNotContain("-", _service.TimeToMkEndText);
    }

    [Fact]
    public void A_reply_that_cannot_be_read_is_logged_and_never_closes_the_season()
    {
        Logic.State.TowerStarted = true;
        // Reply still wraps these bytes in a readable envelope, so only the tower's own data fails
        // to be read.
        Server.Answer = () => Reply([0xFF, 0xFF, 0xFF]);
        _service = Service<MkTowerService>();
        _service.Run();
        World.Run(1);

        Assert.Single(World.TakeFailures());
        Assert.False(_service.DataRecived);
        Assert.True(IsOpen);
    }

    private void StartWithSeasonEnding(DateTime end, Action? onData)
    {
        var body = CommonSerializer.Serialize(new MkTowerResponse { ShowTimer = true, EndDate = end.Ticks });
        Server.Answer = () => Reply(body);
        _service = Service<MkTowerService>();
        _service.EventDataRecived += onData;
        _service.Run();
        // Gives the reply at most 120 steps; the assertion after the loop turns a missing reply
        // into a failure instead of an endless wait.
        for (var step = 0; step < 120 && !_service.DataRecived; step++)
            World.Step();
        Assert.True(_service.DataRecived);
    }

    /// <summary>
    /// Runs at each request, so the last attempt is the one being answered. A request for anything
    /// but the tower gets the common response with no data.
    /// </summary>
    private Task<byte[]> Reply(byte[] body) =>
        Task.FromResult(
            CommonSerializer.Serialize(
                new DataCollection
                {
                    Response = CommonSerializer.Serialize(Server.Response),
                    Data = Server.Attempts[^1].Header.MkTowerRequest != null ? body : null,
                }
            )
        );
}
