using System.IO;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Tavrel.Server;

/// <summary>Carries POST bodies to a <see cref="GameServer"/> and its replies back.</summary>
/// <remarks>Kestrel is used bare, without a host: the game's console, signals and environment stay the game's.</remarks>
public sealed class HttpHost : IDisposable
{
    private static readonly TimeSpan TimeToFinish = TimeSpan.FromSeconds(2);

    private readonly KestrelServer _kestrel;

    /// <summary>Listens by the time it returns.</summary>
    /// <exception cref="IOException">The address is taken.</exception>
    public HttpHost(GameServer server, ServerSettings settings)
    {
        var options = new KestrelServerOptions { AddServerHeader = false };
        // The limit is the game server's, which refuses in the protocol's own words.
        options.Limits.MaxRequestBodySize = null;
        options.Listen(settings.Listen);
        var sockets = new SocketTransportFactory(
            Options.Create(new SocketTransportOptions()),
            NullLoggerFactory.Instance
        );
        _kestrel = new KestrelServer(Options.Create(options), sockets, NullLoggerFactory.Instance);
        _kestrel.StartAsync(new Endpoint(server), CancellationToken.None).GetAwaiter().GetResult();
        Address = new Uri(_kestrel.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single());
    }

    public Uri Address { get; }

    /// <summary>Lets the requests under way finish. The game server stays open.</summary>
    public void Dispose()
    {
        using var patience = new CancellationTokenSource(TimeToFinish);
        _kestrel.StopAsync(patience.Token).GetAwaiter().GetResult();
        _kestrel.Dispose();
    }

    private sealed class Endpoint(GameServer server) : IHttpApplication<HttpContext>
    {
        // Requests wait here in order of arrival, and not on the server's lock with a pool thread each.
        private readonly SemaphoreSlim _queue = new(1);

        public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

        public async Task ProcessRequestAsync(HttpContext context)
        {
            if (!HttpMethods.IsPost(context.Request.Method))
            {
                context.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
                context.Response.Headers.Allow = HttpMethods.Post;
                return;
            }

            var reply = await HandleInTurn(await ReadBody(context.Request));
            context.Response.ContentType = "application/octet-stream";
            context.Response.ContentLength = reply.Length;
            await context.Response.Body.WriteAsync(reply);
        }

        void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception) =>
            (context as DefaultHttpContext)?.Uninitialize();

        /// <summary>Stops as soon as it has more than the server would take.</summary>
        private static async Task<byte[]> ReadBody(HttpRequest request)
        {
            using var body = new MemoryStream();
            for (var isWhole = false; !isWhole && body.Length <= GameServer.MaxRequestBytes; )
            {
                var read = await request.BodyReader.ReadAsync();
                foreach (var segment in read.Buffer)
                    body.Write(segment.Span);
                request.BodyReader.AdvanceTo(read.Buffer.End);
                isWhole = read.IsCompleted;
            }

            return body.ToArray();
        }

        private async Task<byte[]> HandleInTurn(byte[] body)
        {
            await _queue.WaitAsync();
            try
            {
                return server.Handle(body);
            }
            finally
            {
                _queue.Release();
            }
        }
    }
}
