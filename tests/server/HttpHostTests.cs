/*
 * Puts HttpHost on a real loopback port in front of the game server and talks to it with
 * HttpClient. Protocol refusals must travel as HTTP 200 with their code in the body, which Post
 * checks and decodes.
 */
using System.IO;
using System.Net;
using System.Net.Http;
using System.Threading.Tasks;

namespace Tavrel.Tests;

public sealed class HttpHostTests : IDisposable
{
    private readonly TestServer _server = new();
    /// <summary>
    /// A proxy configured on the machine must not come between the client and the loopback address.
    /// </summary>
    private readonly HttpClient _client = new(new SocketsHttpHandler { UseProxy = false });

    public void Dispose()
    {
        _client.Dispose();
        _server.Dispose();
    }

    [Fact]
    public async Task Every_post_is_answered_in_the_protocol_and_the_host_goes_on()
    {
        using var host = new HttpHost(_server.Server, _server.Settings);
        var ada = _server.Join("ada");

        Assert.True(host.Address.IsLoopback);
        Assert.Equal(HttpStatusCode.MethodNotAllowed, (await _client.GetAsync(host.Address)).StatusCode);
        Assert.Equal(EMPTY_REQUEST, await Post(host, []));
        // A body of exactly the limit is still examined and fails by its signature; one of twice
        // the limit must get a coded answer, not a broken connection.
        Assert.Equal(BAD_SIGNATURE, await Post(host, new byte[GameServer.MaxRequestBytes]));
        Assert.Equal(INCOMPLETE_REQUEST, await Post(host, new byte[2 * GameServer.MaxRequestBytes]));
        Assert.Equal(OK, await Post(host, ada.Batch(TestDevice.Rename("Ada"))));
        Assert.Equal(ada.Core.SerializedState, ada.Stored);
    }

    [Fact]
    public async Task A_port_is_held_until_its_host_is_disposed()
    {
        var first = new HttpHost(_server.Server, _server.Settings);
        // Takes the port that the first host really bound, so both compete for the same one.
        var samePort = _server.Settings with { Listen = new IPEndPoint(IPAddress.Loopback, first.Address.Port) };
        Assert.Throws<IOException>(() => new HttpHost(_server.Server, samePort));

        // Disposed by hand, not by using, because the second host can bind only after this.
        first.Dispose();

        using var second = new HttpHost(_server.Server, samePort);
        Assert.Equal(EMPTY_REQUEST, await Post(second, []));
    }

    private async Task<ResponseCode> Post(HttpHost host, byte[] body)
    {
        using var answer = await _client.PostAsync(host.Address, new ByteArrayContent(body));
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        return Reply.From(await answer.Content.ReadAsByteArrayAsync()).Code;
    }
}
