namespace Lanternwake.Game;

// The way of every request: an operation fills its record and sends it; the transport later calls the handler of the answer,
// which updates the account model and then publishes a message. Operations return nothing, and nothing is queued or retried.
public sealed partial class AppFacader
{
    /// <summary>Sends a request of the current session and blocks the screen until something is answered.</summary>
    private static void Send(ClientRequestHeader request) => Send(request, busy: true);

    /// <summary>Sends a request of the current session and lets the player go on meanwhile.</summary>
    private static void SendInBackground(ClientRequestHeader request) => Send(request, busy: false);

    private static void Send(ClientRequestHeader request, bool busy)
    {
        request.accidx = Account.logininfo?.accidx ?? 0;
        request.skey = Account.logininfo?.skey;
        WebSoketManager.Instance.Request(Protocol.NumberOf(request.GetType()), request, busy);
    }

    /// <summary>A part of an answer that its handler cannot do without. The transport reports the answer as unreadable.</summary>
    private static T Required<T>(T? part)
        where T : class => part ?? throw new IncompleteAnswerException(typeof(T).Name);

    private static void RememberParty(string mode, int partyidx)
    {
        Account.AccountLocalConfig_Get().recentUsedParts[mode] = partyidx;
        Account.AccountLocalConfig_Save();
    }

    /// <summary>Leaves for a battle scene by way of the loading scene.</summary>
    public void goCombatScene(string scname)
    {
        theUITown = null;
        mainstate = EAppMainState.Dungeon_Common;
        LoadingScene.LoadScene(scname);
    }
}
