namespace Lanternwake.Game;

// Reading what the server sends. Payloads hold the session key and receipts, so none of them is ever logged.
public sealed partial class WebSoketManager
{
    private const string UnreadableResult = "Failed errorParsing! - ";
    private const string UnreadableAnswer = "Failed Parsing! - ";
    private const int LongestShownName = 64;

    private AnswerRoutes Routes => field ??= new AnswerRoutes(App);

    /// <summary>Handles one text frame.</summary>
    public void Response(string text)
    {
        UI.HideNetworkIndicator();

        var noted = App.currentReqNo;
        if (!Json.TryDeserialize(text, out ServerMSGStruct? envelope))
        {
            ShowUnreadable(UnreadableAnswer, null, noted);
            return;
        }

        var request = RequestAnsweredBy(envelope, noted);
        if (!Protocol.TryParseResult(envelope.rt, out var code))
        {
            ShowUnreadable(UnreadableResult, envelope.pt, request);
            return;
        }

        ForgetCurrentRequest();
        if (code == ErrorCode.Success)
        {
            ParsingProtocol(envelope, request);
        }
        else if (code == ErrorCode.C_InMaintain && InProcessServer.Current?.StorageTroubleBehindMaintenance() is { } trouble)
        {
            ShowStorageTrouble(trouble, envelope, request);
        }
        else
        {
            ShowRefusal(code, request);
        }
    }

    public void ShowNetworkError(string text, Action? onOk = null) => UI.CreatePopupConfirm(text, onOk);

    public void ShowNetworkError(int code) => ShowNetworkError(string.Format("error!! - {0}", code));

    /// <summary>The noted request, unless the name shows that a battle's end is being answered behind a later request.</summary>
    private static ProtocolNumber RequestAnsweredBy(ServerMSGStruct envelope, ProtocolNumber noted) =>
        Protocol.TryParseName(envelope.pt, out var answer) && Protocol.EndsBattle(answer - 1) ? answer - 1 : noted;

    private static void ShowRefusal(ErrorCode code, ProtocolNumber request)
    {
        if (!App.IsInNoneStopQuestPlaying)
        {
            App.ShowErrorPopup(code, request);
            return;
        }

        App.NoneStopOff(NonStopReason.None);
        if (App.mainstate != EAppMainState.Lobby_Common)
        {
            UI.CreatePopupConfirm(App.GetSystemCaption("ec_timeout"), App.WayOnAfterFailed(request) ?? App.GoTown);
        }
    }

    /// <summary>
    /// Waiting would not help, so the player learns what to do, and may send the very request again once it is done: a battle's
    /// end that the server could not save is still open there, and counts once it is saved.
    /// </summary>
    private void ShowStorageTrouble(ServerStorageTrouble trouble, ServerMSGStruct envelope, ProtocolNumber noted)
    {
        App.NoneStopOff(NonStopReason.None);

        // The refusal names its answer, which follows its request. Only the request that was refused may be sent again.
        if (Protocol.TryParseName(envelope.pt, out var answer) && lastSent.TryGetValue(answer - 1, out var sent))
        {
            App.ShowStorageTrouble(trouble, answer - 1, () => Request(answer - 1, sent.Record, sent.Indicator));
        }
        else
        {
            App.ShowStorageTrouble(trouble, noted, resend: null);
        }
    }

    private void ParsingProtocol(ServerMSGStruct envelope, ProtocolNumber request)
    {
        if (!Protocol.TryParseName(envelope.pt, out var number))
        {
            ShowUnreadable(UnreadableAnswer, envelope.pt, request);
            return;
        }

        if (Routes.Find(number) is not { } route)
        {
            Log.Info(string.Format("정의되지 않은 프로토콜 : {0}", number));
            if (App.WayOnAfterFailed(request) != null)
            {
                ShowUnreadable(UnreadableAnswer, envelope.pt, request);
            }

            return;
        }

        if (Protocol.TryUnpack(envelope.ver, envelope.datas, route.RecordType, Cipher) is not { } record || !TryHandle(route, record))
        {
            ShowUnreadable(UnreadableAnswer, envelope.pt, request);
        }
    }

    private static bool TryHandle(AnswerRoutes.Route route, object record)
    {
        try
        {
            route.Handle(record);
            return true;
        }
        catch (IncompleteAnswerException error)
        {
            Log.Warning(error.Message);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        return false;
    }

    private void ShowUnreadable(string failure, string? name, ProtocolNumber request)
    {
        // The name is the server's text on its way into a rich-text label and the log.
        var text = failure + string.Concat((name ?? "").Where(letter => letter != '<' && !char.IsControl(letter)).Take(LongestShownName));
        Log.Warning(text);

        App.NoneStopOff(NonStopReason.None);
        ShowNetworkError(text, App.WayOnAfterFailed(request));
    }
}
