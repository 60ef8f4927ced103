/*
 * Tests a queue that sends social queries one at a time. The scripted network records a query and
 * answers only on demand, so a test can see what has been sent while the first is still open. The
 * network must be registered before the queue is added to the world.
 */
namespace Tavrel.Tests;

public sealed class FacebookApiRequestQueueTests : IDisposable
{
    private static readonly Dictionary<string, object> Found = new() { ["id"] = "fb_a" };

    private readonly TestWorld _world = new();
    private readonly ScriptedSocialNetwork _network = new();
    private readonly FacebookApiRequestQueue _queue;
    private readonly List<string> _heard = [];

    public FacebookApiRequestQueueTests()
    {
        ContainerHolder.Container.RegisterInstance<ISocialNetwork>(_network);
        _queue = _world.Add<FacebookApiRequestQueue>();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Both callbacks write to one list, so a second callback for a query, or the wrong one,
    /// changes the expected text.
    /// </summary>
    private void Execute(string path) =>
        _queue.Execute(path, result => _heard.Add($"{path} {result["id"]}"), error => _heard.Add($"{path} {error}"));

    [Fact]
    public void Queries_run_one_at_a_time_in_the_order_asked()
    {
        Execute("/me");
        Execute("/me/friends/");
        Assert.Equal(["/me"], _network.Queries.Select(query => query.Path));

        _network.Queries[0].Answer(new SocialGraphResult("", "{}", Found));

        Assert.Equal(["/me fb_a"], _heard);
        Assert.Equal(["/me", "/me/friends/"], _network.Queries.Select(query => query.Path));
    }

    /// <summary>
    /// Found, with its id, is passed in the failing rows too, so a filled dictionary does not make
    /// a success when the error is set or the raw text is empty.
    /// </summary>
    [Theory]
    [InlineData(null, "", "/me Null Response\n")]
    [InlineData("Too many", "{}", "/me Too many")]
    [InlineData("", "", "/me Empty Response\n")]
    [InlineData("", "{}", "/me fb_a")]
    public void Each_result_ends_in_one_callback_and_the_next_query_starts(string? error, string raw, string heard)
    {
        Execute("/me");
        Execute("/me/friends/");

        _network.Queries[0].Answer(error == null ? null : new SocialGraphResult(error, raw, Found));

        Assert.Equal([heard], _heard);
        Assert.Equal(2, _network.Queries.Count);
    }
}
