using System.Net.WebSockets;
using System.Text;

namespace Lanternwake.LocalServer;

/// <summary>Carries one client's requests to the dispatcher, and the answers back, strictly in turn.</summary>
internal sealed class GameSocket(RequestDispatcher dispatcher)
{
    private const int MaxRequestBytes = 256 * 1024;
    private const int ChunkBytes = 4096;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public async Task Run(WebSocket socket, CancellationToken aborted)
    {
        try
        {
            while (await Receive(socket, aborted) is { } request)
            {
                var reply = dispatcher.Dispatch(request);
                if (reply.Close)
                {
                    break;
                }

                if (reply.Text != null)
                {
                    await socket.SendAsync(Encoding.UTF8.GetBytes(reply.Text), WebSocketMessageType.Text, true, aborted);
                }
            }

            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, aborted);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException)
        {
            // The client is gone. Whatever it was told had been committed before.
        }
    }

    /// <summary>
    /// The next message; null once the client closes. An oversized message is skipped, and one that is not UTF-8 (the socket
    /// checks only text messages itself) is dropped: both read as empty.
    /// </summary>
    private static async Task<string?> Receive(WebSocket socket, CancellationToken aborted)
    {
        using var message = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        long size = 0;
        WebSocketReceiveResult received;
        do
        {
            received = await socket.ReceiveAsync(chunk, aborted);
            if (received.MessageType == WebSocketMessageType.Close)
            {
                return null;
            }

            size += received.Count;
            if (size <= MaxRequestBytes)
            {
                message.Write(chunk, 0, received.Count);
            }
        }
        while (!received.EndOfMessage);

        return size > MaxRequestBytes ? "" : Decode(message.GetBuffer().AsSpan(0, (int)size));
    }

    private static string Decode(ReadOnlySpan<byte> bytes)
    {
        try
        {
            return StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return "";
        }
    }
}
