using System.Collections;

namespace Lanternwake.Game;

/// <summary>The one connection to the game server: opens it, reopens it after an error, and sends the requests.</summary>
public sealed partial class WebSoketManager : Singleton<WebSoketManager>
{
    private const string CloseReason = "Bye!";
    private const int LongestReconnectDoublings = 3;

    private readonly byte[] mekey = Convert.FromBase64String(GameSettings.Current.cipher.key);
    private readonly byte[] meiv = Convert.FromBase64String(GameSettings.Current.cipher.iv);
    private GameSocket? webSocket;

    /// <summary>The game server's host and port. The title sets it before it connects.</summary>
    public string lobbyuri = "";

    private readonly bool bAutoReconnect = true;

    /// <summary>Attempts since the connection was last open.</summary>
    private int conreccnt;

    private Routine? pendingReconnect;

    /// <summary>The latest record sent of each request, and whether it showed the busy overlay: what a retry sends again.</summary>
    private readonly Dictionary<ProtocolNumber, (object Record, bool Indicator)> lastSent = [];

    /// <summary>The requests that the game sent on its own: what their answers show comes unbidden.</summary>
    private readonly HashSet<ProtocolNumber> sentUnbidden = [];

    public bool IsOpen => webSocket is { IsOpen: true };

    /// <summary>The cipher shared with the server and with the publisher of the tables.</summary>
    public Cryption Cipher => new(mekey, meiv);

    /// <summary>Opens a new connection in place of the current one.</summary>
    public void ConnectWebSocket()
    {
        DisConnectWebsoket();
        conreccnt++;
        webSocket = new GameSocket(string.Format("ws://{0}/", lobbyuri));
        webSocket.Opened += OnOpen;
        webSocket.MessageReceived += OnMessageReceived;
        webSocket.Closed += OnClosed;
        webSocket.Failed += OnError;
        webSocket.Open();
    }

    /// <summary>Closes the connection, if there is one. Nothing more is heard from it, and it is not reopened.</summary>
    public void DisConnectWebsoket()
    {
        pendingReconnect?.Stop();
        pendingReconnect = null;
        webSocket?.Close(CloseReason);
        webSocket = null;
    }

    /// <summary>Gives up the connection and every request on it, so that no late answer meets the next session.</summary>
    public void Retire()
    {
        DisConnectWebsoket();
        conreccnt = 0;
        ForgetCurrentRequest();
        lastSent.Clear();
        sentUnbidden.Clear();
        UI.HideNetworkIndicator();
    }

    /// <summary>Sends one request. With <paramref name="indicator"/> a busy overlay blocks the screen until any message arrives.</summary>
    public void Request(ProtocolNumber number, object record, bool indicator)
    {
        if (webSocket == null)
        {
            // The player is waiting for an answer that cannot come.
            if (indicator)
            {
                App.OnNetworkTimeOut();
            }

            return;
        }

        App.currentReqNo = number;
        App.currentParam = record;
        lastSent[number] = (record, indicator);
        if (Unbidden.IsNow)
        {
            sentUnbidden.Add(number);
        }
        else
        {
            sentUnbidden.Remove(number);
        }

        if (indicator)
        {
            UI.ShowNetworkIndicator();
        }

        Request(number.ToString(), record);
    }

    public void Request(string protocolName, object record) => webSocket?.Send(Protocol.PackRequest(protocolName, record, Cipher));

    /// <summary>Lets a virtual clock run on although a request is unanswered. The request's own time-out is not affected.</summary>
    public void StopAwaitingOneAnswer() => webSocket?.StopAwaitingOne();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DisConnectWebsoket();
    }

    private static void ForgetCurrentRequest()
    {
        App.currentReqNo = ProtocolNumber.none;
        App.currentParam = null;
    }

    private void OnOpen()
    {
        conreccnt = 0;
        URxMessage.Publish(new EventServerConnected());
    }

    private void OnMessageReceived(string text) => Response(text);

    private void OnClosed() => webSocket = null;

    private void OnError(string problem)
    {
        Log.Warning($"The connection to the game server failed: {problem}");
        webSocket = null;
        if (bAutoReconnect)
        {
            pendingReconnect = this.StartRoutine(Reconnect());
        }
    }

    /// <summary>Pauses 1 s, and twice as long after each further attempt that fails, up to 8 s.</summary>
    private IEnumerator Reconnect()
    {
        yield return Wait.RealSeconds(1 << Math.Clamp(conreccnt - 1, 0, LongestReconnectDoublings));
        ConnectWebSocket();
    }
}
