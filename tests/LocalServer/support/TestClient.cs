/*
 * Packs a request into a text frame, sends it and blocks until the answer is there. Ask and Try
 * both go through Exchange: Ask demands success and decrypts the data, while Try returns only the
 * result code. SignIn keeps the login answer as the session, which Send writes into later
 * requests. Exchange takes the next frame for its answer, so one left unread after a bare Send
 * would be mistaken for the answer to a later request.
 */
using System.Net.WebSockets;
using System.Text;

namespace Lanternwake.LocalServer.Tests;

/// <summary>Speaks the protocol over a real WebSocket, one request at a time.</summary>
public sealed class TestClient : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly ClientWebSocket socket = new();

    public TestClient(LocalGameServer server)
        : this(server.Port, server.Settings.CipherKey, server.Settings.CipherIv)
    {
    }

    public TestClient(int port, string cipherKey, string cipherIv)
    {
        Cipher = new Cryption(cipherKey, cipherIv);
        socket.ConnectAsync(new Uri($"ws://127.0.0.1:{port}/"), CancellationToken.None).GetAwaiter().GetResult();
    }

    public Cryption Cipher { get; }

    public login_res Session { get; set; } = new();

    public login_res SignIn(string token, string? password = null, CDType type = CDType.Guest) =>
        Session = Ask<login_res>(new login_req { cd_type = (int)type, cd_token = token, cd_pwd = password ?? token, appver = "1.0.0" });

    /// <summary>Sends a request that must succeed.</summary>
    public TAnswer Ask<TAnswer>(object request)
    {
        var envelope = Exchange(request);
        // Type and code are compared as one pair, so a failure shows the error code beside the
        // answer's type.
        Assert.Equal((typeof(TAnswer).Name, nameof(ErrorCode.Success)), (envelope.pt, envelope.rt));
        return Json.Deserialize<TAnswer>(Cipher.Decrypt(envelope.datas!));
    }

    public ErrorCode Try(object request) => Enum.Parse<ErrorCode>(Exchange(request).rt!);

    public ServerMSGStruct Exchange(object request)
    {
        Send(request);
        return Json.Deserialize<ServerMSGStruct>(Receive()!);
    }

    public void Send(object request)
    {
        // The session's values overwrite what the test put into the header, so a test that wants
        // to send others must change Session.
        if (request is ClientRequestHeader header)
        {
            (header.accidx, header.skey) = (Session.accidx, Session.skey);
        }

        // A string goes out as it stands, neither packed nor encrypted, so a test can send frames
        // that PackRequest would not make.
        var frame = request as string ?? Protocol.PackRequest(request.GetType().Name, request, Cipher);
        socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, CancellationToken.None).GetAwaiter().GetResult();
    }

    /// <summary>Sends these bytes as one binary message, which the server reads as text too, and returns the answer.</summary>
    public ServerMSGStruct ExchangeBinary(byte[] frame)
    {
        socket.SendAsync(frame, WebSocketMessageType.Binary, true, CancellationToken.None).GetAwaiter().GetResult();
        return Json.Deserialize<ServerMSGStruct>(Receive()!);
    }

    /// <summary>The next frame; null when the server closes instead.</summary>
    public string? Receive()
    {
        // One timeout covers the whole message, however many chunks it takes.
        using var timeout = new CancellationTokenSource(Patience);
        using var message = new MemoryStream();
        var chunk = new byte[16 * 1024];
        WebSocketReceiveResult received;
        do
        {
            received = socket.ReceiveAsync(chunk, timeout.Token).GetAwaiter().GetResult();
            message.Write(chunk, 0, received.Count);
        }
        while (!received.EndOfMessage);

        // Decoding waits for the last chunk, as a UTF-8 character may be split between two.
        return received.MessageType == WebSocketMessageType.Close ? null : Encoding.UTF8.GetString(message.ToArray());
    }

    public void Dispose() => socket.Dispose();
}
