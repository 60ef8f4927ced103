/*
 * Tests a transport that is usable before its server is up: it holds a task for the real
 * transport, and posts wait for that task and then share its outcome.
 */
using System.IO;
using System.Threading;

namespace Tavrel.Tests;

public sealed class StartingTransportTests
{
    [Fact]
    public async System.Threading.Tasks.Task A_post_made_while_the_server_starts_goes_out_once_it_has()
    {
        var starting = new System.Threading.Tasks.TaskCompletionSource<ITransport>();
        var transport = new StartingTransport(starting.Task, IsLocal: true);

        var reply = transport.Post([1, 2], CancellationToken.None);
        // Noted before the server is ready, because the reply may complete as soon as the result
        // is set.
        var wasAnswered = reply.IsCompleted;
        starting.SetResult(new Mirror());

        Assert.False(wasAnswered);
        Assert.Equal([2, 1], await reply);
    }

    [Fact]
    public async System.Threading.Tasks.Task A_server_that_could_not_start_fails_each_post_with_the_cause()
    {
        var transport = new StartingTransport(
            System.Threading.Tasks.Task.FromException<ITransport>(new IOException("The database is locked.")),
            IsLocal: true
        );

        // ThrowsAsync wants the exact type, so the cause must arrive unwrapped.
        var failure = await Assert.ThrowsAsync<IOException>(() => transport.Post([1], CancellationToken.None));

        Assert.Equal("The database is locked.", failure.Message);
    }

    /// <summary>
    /// Answers with the body reversed, which tells a reply that passed through it from an echo.
    /// </summary>
    private sealed class Mirror : ITransport
    {
        public System.Threading.Tasks.Task<byte[]> Post(byte[] body, CancellationToken abort) =>
            System.Threading.Tasks.Task.FromResult(body.Reverse().ToArray());
    }
}
