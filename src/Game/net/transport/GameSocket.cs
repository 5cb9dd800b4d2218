using System.Buffers;
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Lanternwake.Game;

/// <summary>
/// One WebSocket connection that carries text frames. It works on other threads and notifies on the main thread:
/// <see cref="Opened"/>, any number of messages, and at last either <see cref="Closed"/> or <see cref="Failed"/>.
/// </summary>
public sealed class GameSocket(string address)
{
    /// <summary>A longer message is skipped and arrives as an empty text.</summary>
    public const int LongestMessage = 16 << 20;

    private const int ShortestCompressedMessage = 256;
    private const int DeflateWindowBits = 15;
    private const int ReadSize = 16 << 10;

    private static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan PongTimeout = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan OpenTimeout = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan CloseTimeout = TimeSpan.FromSeconds(2);

    private readonly Channel<string> outbox = Channel.CreateUnbounded<string>(new() { SingleReader = true });
    private readonly ConcurrentQueue<IDisposable> awaited = new();
    private readonly CancellationTokenSource abort = new();
    private string? closeReason;

    public event Action? Opened;

    public event Action<string>? MessageReceived;

    /// <summary>The server closed the connection in an orderly way.</summary>
    public event Action? Closed;

    /// <summary>The connection could not be opened, or broke.</summary>
    public event Action<string>? Failed;

    /// <summary>As the notifications so far have told it.</summary>
    public bool IsOpen { get; private set; }

    public void Open()
    {
        AwaitNotification();
        _ = Task.Run(RunAsync);
    }

    /// <summary>Sends a frame, or holds it until the connection is open.</summary>
    public void Send(string text)
    {
        AwaitNotification();
        if (!outbox.Writer.TryWrite(text))
        {
            StopAwaiting();
        }
    }

    /// <summary>Sends what is held and closes normally. No notification follows, not even one that is already on its way.</summary>
    public void Close(string reason)
    {
        closeReason = reason;
        outbox.Writer.TryComplete();
        abort.CancelAfter(IsOpen ? CloseTimeout : TimeSpan.Zero);
        IsOpen = false;
        StopAwaiting();
    }

    /// <summary>One request no longer counts as work in flight.</summary>
    public void StopAwaitingOne()
    {
        if (awaited.TryDequeue(out var work))
        {
            work.Dispose();
        }
    }

    private static ClientWebSocket CreateClient()
    {
        var client = new ClientWebSocket();
        client.Options.KeepAliveInterval = PingInterval;
        client.Options.KeepAliveTimeout = PongTimeout;
        client.Options.Proxy = SystemProxy.Instance;
        client.Options.DangerousDeflateOptions = new WebSocketDeflateOptions
        {
            ClientMaxWindowBits = DeflateWindowBits,
            ServerMaxWindowBits = DeflateWindowBits,
            ClientContextTakeover = true,
            ServerContextTakeover = true,
        };
        return client;
    }

    private async Task RunAsync()
    {
        using var client = CreateClient();
        try
        {
            await ConnectAsync(client);
            Notify(() =>
            {
                IsOpen = true;
                Opened?.Invoke();
            });

            var writing = WriteAsync(client);
            await ReadAsync(client);
            outbox.Writer.TryComplete();
            NotifyEnd(() => Closed?.Invoke());
            await writing.WaitAsync(CloseTimeout).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
        catch (Exception error)
        {
            outbox.Writer.TryComplete();
            NotifyEnd(() => Failed?.Invoke(error.Message));
        }
    }

    private async Task ConnectAsync(ClientWebSocket client)
    {
        using var opening = CancellationTokenSource.CreateLinkedTokenSource(abort.Token);
        opening.CancelAfter(OpenTimeout);
        await client.ConnectAsync(new Uri(address), opening.Token);
    }

    private async Task WriteAsync(ClientWebSocket client)
    {
        try
        {
            await foreach (var text in outbox.Reader.ReadAllAsync(abort.Token))
            {
                var bytes = Encoding.UTF8.GetBytes(text);
                var compression = bytes.Length < ShortestCompressedMessage ? WebSocketMessageFlags.DisableCompression : default;
                await client.SendAsync(bytes, WebSocketMessageType.Text, WebSocketMessageFlags.EndOfMessage | compression, abort.Token);
            }

            await client.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, closeReason, abort.Token);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or ObjectDisposedException or IOException)
        {
            // The reader meets the same broken connection and reports it.
            client.Abort();
        }
    }

    private async Task ReadAsync(ClientWebSocket client)
    {
        var message = new ArrayBufferWriter<byte>();
        var tooLong = false;
        while (true)
        {
            var piece = await client.ReceiveAsync(message.GetMemory(ReadSize), abort.Token);
            if (piece.MessageType == WebSocketMessageType.Close)
            {
                return;
            }

            tooLong |= message.WrittenCount + piece.Count > LongestMessage;
            message.Advance(tooLong ? 0 : piece.Count);
            if (!piece.EndOfMessage)
            {
                continue;
            }

            if (piece.MessageType == WebSocketMessageType.Text)
            {
                var text = tooLong ? "" : Encoding.UTF8.GetString(message.WrittenSpan);
                Notify(() => MessageReceived?.Invoke(text));
            }

            message.ResetWrittenCount();
            tooLong = false;
        }
    }

    /// <summary>Each opening and each request counts as work in flight, so that a virtual clock stands still for it.</summary>
    private void AwaitNotification() => awaited.Enqueue(MainThread.BeginWork());

    private void StopAwaiting()
    {
        while (awaited.TryDequeue(out var work))
        {
            work.Dispose();
        }
    }

    private void Notify(Action notification)
    {
        MainThread.Post(() =>
        {
            if (closeReason == null)
            {
                notification();
            }
        });

        StopAwaitingOne();
    }

    private void NotifyEnd(Action notification)
    {
        Notify(() =>
        {
            IsOpen = false;
            notification();
        });
        StopAwaiting();
    }
}
