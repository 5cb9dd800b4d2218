/*
 * Hosts a Kestrel server that accepts WebSocket connections as the game server and answers other
 * requests from Files as the CDN. ServeAsync handles both: a socket becomes the newest one and is
 * read by ListenAsync until it closes, while a file request is noted in Fetched and answered.
 * Server threads fill the concurrent collections and the test thread reads them. Say,
 * CloseNormally and Break act on the newest connection.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Lanternwake.Game.Tests;

/// <summary>A game server and CDN on a real port that knows no rules: it records what it hears and says what the test dictates.</summary>
internal sealed class ScriptedPeer : IDisposable
{
    private readonly WebApplication host;
    /// <summary>
    /// Written by server threads and read by the test thread; null until a connection has been
    /// accepted.
    /// </summary>
    private volatile WebSocket? newest;

    public ScriptedPeer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        builder.Logging.ClearProviders();
        host = builder.Build();
        host.UseWebSockets();
        host.Run(ServeAsync);
        host.StartAsync().Wait();
        // Port 0 lets the system choose a free port, so the address is known only after the start.
        Address = new Uri(host.Urls.Single()).Authority;
    }

    public string Address { get; }

    public ConcurrentQueue<string> Frames { get; } = new();

    /// <summary>The extensions that each connection offered.</summary>
    public ConcurrentQueue<string> Handshakes { get; } = new();

    /// <summary>The code and reason of each close by the client.</summary>
    public ConcurrentQueue<string> Closes { get; } = new();

    public ConcurrentDictionary<string, string> Files { get; } = new();

    public ConcurrentQueue<string> Fetched { get; } = new();

    /// <summary>A file whose body ends before its announced length.</summary>
    public string? CutOff { get; set; }

    public void Say(string frame) => Socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, default).Wait();

    /// <summary>
    /// Sends the close without waiting for the client's reply, whereas Break drops the connection
    /// with no closing handshake.
    /// </summary>
    public void CloseNormally() => Socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", default).Wait();

    public void Break() => Socket.Abort();

    public void Dispose()
    {
        // An already cancelled token stops the host without waiting for open connections to end.
        host.StopAsync(new CancellationToken(canceled: true)).Wait();
        ((IDisposable)host).Dispose();
    }

    /// <summary>
    /// The client connects in the background, so a test may get here first; it waits up to ten
    /// seconds.
    /// </summary>
    private WebSocket Socket => SpinWait.SpinUntil(() => newest != null, TimeSpan.FromSeconds(10)) ? newest! : throw new TimeoutException();

    private async Task ServeAsync(HttpContext context)
    {
        if (context.WebSockets.IsWebSocketRequest)
        {
            // Cleared before accepting, so that a Say during a reconnection waits for the new
            // socket instead of using the old one.
            newest = null;
            Handshakes.Enqueue(context.Request.Headers.SecWebSocketExtensions.ToString());
            var terms = new WebSocketAcceptContext { DangerousEnableCompression = true };
            using var socket = await context.WebSockets.AcceptWebSocketAsync(terms);
            newest = socket;
            await ListenAsync(socket);
            return;
        }

        // Drops the leading slash, so "/bucket/live/cut" is looked up as "bucket/live/cut".
        var name = context.Request.Path.Value![1..];
        Fetched.Enqueue(name);
        if (!Files.TryGetValue(name, out var text))
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        // Announcing one byte more than is written makes the body end early for the client.
        context.Response.ContentLength = Encoding.UTF8.GetByteCount(text) + (name == CutOff ? 1 : 0);
        await context.Response.WriteAsync(text);
    }

    private async Task ListenAsync(WebSocket socket)
    {
        var buffer = new byte[1 << 16];
        var length = 0;
        // A message may arrive in pieces; each is stored behind the previous ones until
        // EndOfMessage. The buffer holds 65536 bytes for one message.
        while (await socket.ReceiveAsync(buffer.AsMemory(length), default) is { MessageType: WebSocketMessageType.Text } piece)
        {
            length += piece.Count;
            if (piece.EndOfMessage)
            {
                Frames.Enqueue(Encoding.UTF8.GetString(buffer, 0, length));
                length = 0;
            }
        }

        Closes.Enqueue($"{(int?)socket.CloseStatus} {socket.CloseStatusDescription}");
        // Answers the client's close, which completes the handshake.
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", default);
    }
}
