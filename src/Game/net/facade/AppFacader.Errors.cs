namespace Lanternwake.Game;

// What the player is told when the server refuses a request, and where the popup's OK leads.
public sealed partial class AppFacader
{
    /// <summary>Shows the text of a result code, from the server or from a screen's own check.</summary>
    /// <param name="errCode">The result.</param>
    /// <param name="request">The request that the server refused, if any.</param>
    public void ShowErrorPopup(ErrorCode errCode, ProtocolNumber request = ProtocolNumber.none)
    {
        if (errCode == ErrorCode.C_NeedAppUpdate)
        {
            ShowNeedUpdatePopup();
            return;
        }

        var onOk = errCode switch
        {
            ErrorCode.C_Critical or ErrorCode.C_InvalidProtocol or ErrorCode.C_InvalidAppCDNInfo => Application.Quit,
            ErrorCode.C_ExpireSession => GoTitle,
            ErrorCode.C_AnotherGameAccountLinked or ErrorCode.C_AnotherSocialLinked => LogOut,
            _ => WayOnAfterFailed(request),
        };
        UI.CreatePopupConfirm(Captions.Get(string.Format("ec_{0}", errCode)), onOk);
    }

    /// <summary>
    /// Tells that the server in this process could not save a change, where its saved games are and what to do, with Retry
    /// when the request can be sent again. Closing without it goes on as after any refusal.
    /// </summary>
    public void ShowStorageTrouble(ServerStorageTrouble trouble, ProtocolNumber request, Action? resend)
    {
        var text = string.Format(Captions.Get(trouble.IsFull ? "notice_storage_full" : "notice_storage_not_writable"), trouble.Folder);
        if (resend is null)
        {
            UI.CreatePopupConfirm(text, WayOnAfterFailed(request));
            return;
        }

        UI.CreatePopupRetry(text, resend, WayOnAfterFailed(request));
    }

    /// <summary>
    /// What OK must do after a failed request whose screen has no button left: a finished battle waits for its report, the
    /// title for its sign-in, and a tutorial's notice, which has nothing but its OK, closes. Null for all other requests. The
    /// server keeps what a quest battle's start took when its end fails, so the town then shows that.
    /// </summary>
    public Action? WayOnAfterFailed(ProtocolNumber request) => request switch
    {
        ProtocolNumber.ba_combat_end_req => GoTown,
        _ when Protocol.EndsBattle(request) => LeaveUnendedBattle,
        ProtocolNumber.login_req or ProtocolNumber.loadaccdatas_req or ProtocolNumber.tutorial_start_req =>
            () => URxMessage.Publish(new RequestRefusalDismissed { request = request }),
        _ => null,
    };

    /// <summary>Goes to the town from a quest battle whose end the server did not take.</summary>
    public void LeaveUnendedBattle()
    {
        ApplyUnendedBattleSpending();
        GoTown();
    }

    public void LogOut()
    {
        WebSoketManager.Instance.DisConnectWebsoket();
        AuthManager.Instance.TryGoogleLogout();
        SaveSignedType((int)CDType.None);
        ShowGoTitlePopup(Captions.Get("UI_Lobby_Option_Notification_LogOutSuccess"));
    }
}
