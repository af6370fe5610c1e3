using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace LocalServer;

/// <summary>
/// A web server on loopback. It is bare Kestrel without a host, so it reads no configuration, logs nothing and leaves
/// the process's signals alone. The port is open at once; early requests wait there while it starts in the background.
/// </summary>
public sealed class GameServer : IDisposable
{
    private const int LargestRequestBytes = 64 * 1024;
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(200);

    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Task<KestrelServer> _running;

    /// <param name="port">0 takes a free one.</param>
    public GameServer(RequestDelegate answer, int port = 0)
    {
        _socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
        _socket.Listen();
        var endPoint = (IPEndPoint)_socket.LocalEndPoint!;
        Address = new Uri($"http://{endPoint}");
        _running = Task.Run(() => Start(endPoint, answer));
    }

    public Uri Address { get; }

    public void Dispose()
    {
        // Nothing here needs saving, so a slow stop must not hold up the game's exit.
        Task.WaitAny([Task.Run(Stop)], Patience);
        _socket.Dispose();
    }

    private async Task<KestrelServer> Start(IPEndPoint endPoint, RequestDelegate answer)
    {
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Limits.MaxRequestBodySize = LargestRequestBytes;
        options.Listen(endPoint, listener => listener.Protocols = HttpProtocols.Http1);
        var sockets = new SocketTransportOptions { CreateBoundListenSocket = _ => _socket, IOQueueCount = 0 };
        var server = new KestrelServer(
            Options.Create(options),
            new SocketTransportFactory(Options.Create(sockets), NullLoggerFactory.Instance),
            NullLoggerFactory.Instance
        );
        await server.StartAsync(new Pipeline(answer), CancellationToken.None);
        return server;
    }

    private async Task Stop() => (await _running).Dispose();

    private sealed class Pipeline(RequestDelegate answer) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

        public Task ProcessRequestAsync(HttpContext context) => answer(context);

        public void DisposeContext(HttpContext context, Exception? exception) { }
    }
}
