/*
 * Runs Kestrel on the loopback address and passes each request through the WebSocket middleware to
 * the delegate that the caller supplies. Listen builds the host, starts it and returns it only
 * once the port is bound; a failure to bind becomes a ServerStartException. From then on Kestrel
 * calls back through IHttpApplication: it has a context created, processed by the pipeline and
 * disposed of, and the last step logs what went wrong.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.WebSockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Lanternwake.LocalServer;

/// <summary>
/// Kestrel on a loopback port. It runs without the generic host: the server starts inside the game's process, where
/// start-up time counts and where nothing may take over the console's signals or read configuration from the environment.
/// </summary>
internal sealed class HttpHost : IDisposable, IHttpApplication<HttpContext>
{
    private readonly KestrelServer kestrel;
    private readonly WebSocketMiddleware pipeline;
    private readonly Action<string> log;
    /// <summary>
    /// Set by the callback in the constructor and kept for Port, because Kestrel writes the bound
    /// endpoint back into these options.
    /// </summary>
    private ListenOptions? listener;

    private HttpHost(int port, RequestDelegate serve, Action<string> log)
    {
        this.log = log;
        var logs = NullLoggerFactory.Instance;
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Listen(IPAddress.Loopback, port, listen =>
        {
            listen.Protocols = HttpProtocols.Http1;
            listener = listen;
        });
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), logs);
        kestrel = new KestrelServer(Options.Create(options), transport, logs);
        // The middleware has to run before the delegate: it adds the feature without which
        // IsWebSocketRequest is false for every request.
        pipeline = new WebSocketMiddleware(serve, Options.Create(new WebSocketOptions()), logs);
    }

    /// <summary>
    /// Meaningful only after the start. When port 0 was asked for, the system picks a free port,
    /// and this returns the one picked.
    /// </summary>
    public int Port => listener!.IPEndPoint!.Port;

    public static HttpHost Listen(int port, RequestDelegate serve, Action<string> log)
    {
        // Port 0 passes and 65536 does not. Unchecked, a bad number would surface as an
        // ArgumentOutOfRangeException, which the catch below does not translate.
        if (port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
        {
            throw new ServerStartException($"{port} is not a port number.");
        }

        var host = new HttpHost(port, serve, log);
        try
        {
            host.kestrel.StartAsync(host, CancellationToken.None).GetAwaiter().GetResult();
            return host;
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            // The caller never receives this host, so it must be disposed of here.
            host.Dispose();
            throw new ServerStartException($"The local server cannot listen on port {port}: it is in use or not allowed.", error);
        }
    }

    public void Dispose() => kestrel.Dispose();

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context) => pipeline.Invoke(context);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
        // Null means success. A cancelled request or a broken connection is an ordinary way for a
        // download to end, and is not logged.
        if (exception is not (null or OperationCanceledException or IOException))
        {
            log($"The local server failed on a download: {exception}");
        }
    }
}
