/*
 * Sends the account requests of the signed-in player and applies their answers. A Request method
 * only builds and sends a message; the matching on_ handler later writes the answer into Account
 * and then publishes an event, in that order, so that listeners read the new state. The attendance
 * answer is the exception, as it leads to another request instead of an event. Sign-in goes to
 * WebSoketManager directly, while the others use Send or SendInBackground.
 */
namespace Lanternwake.Game;

// Sign-in, the account snapshot, linked sign-ins, attendance and advertisement passes.
public sealed partial class AppFacader
{
    private static readonly TimeSpan HealthCheckInterval = TimeSpan.FromMinutes(1);

    public void RequestLogIn(CDType lctype, string acctoken, string accpwd)
    {
        // The device's own id fills both appguid and iaguid. What travels as nation is the name of
        // the local time zone, and as lang the UTC offset.
        var request = new login_req
        {
            appguid = Account.GetAPPUID(),
            appver = Application.Version,
            cd_type = (int)lctype,
            cd_token = acctoken,
            cd_pwd = accpwd,
            iaguid = Account.GetAPPUID(),
            deviceguid = Application.DeviceId,
            mktType = (int)marketType,
            deviceinfo = Application.DeviceModel,
            osinfo = Application.OperatingSystem,
            nation = Clock.Provider.LocalTimeZone.StandardName,
            lang = Clock.UtcOffset.ToString(),
            rpi_token = "",
        };
        WebSoketManager.Instance.Request(ProtocolNumber.login_req, request, indicator: true);
    }

    public void on_login_res(login_res res)
    {
        Account.logininfo = res;
        SaveSignedType(res.cd_type);
        URxMessage.Publish(new EventResponseLogin());
    }

    public void RequestLoadAccData() => Send(new loadaccdatas_req { cver = Application.Version, bInitIAD = true });

    public void on_loadaccdata_res(loadaccdatas_res res)
    {
        Account.SetAccountData(res);
        URxMessage.Publish(new EventResponseAccount());
    }

    /// <summary>Asks for the mail count and the member row, at most once a minute.</summary>
    public void RequestHealthCheck()
    {
        var now = Clock.Now;
        // With a last request at 12:00:00, a call at 12:00:59 is dropped, not postponed, and one
        // at 12:01:00 is sent.
        if (now - hc_recent_dt >= HealthCheckInterval)
        {
            // Set before sending, so the minute counts from the request, and calls within it are
            // dropped even while no answer has come.
            hc_recent_dt = now;
            SendInBackground(new healthcheck_req { cver = Application.Version });
        }
    }

    public void on_healthcheck_res(healthcheck_res res)
    {
        // A count beyond the range of int stops at its limit instead of wrapping round:
        // 3,000,000,000 becomes 2,147,483,647.
        Account.Cnt_mail = int.CreateSaturating(res.newmailcnt);
        Account.SynchGameMember(res.gm);
        URxMessage.Publish(new HealthCheckResult { res = res });
    }

    public void RequestSocialLoginLink(CDType cdtype, string acctoken, string pwdtoken) =>
        Send(new sociallogin_link_req { cd_type = (int)cdtype, cd_token = acctoken, cd_pwd = pwdtoken });

    public void on_sociallogin_link_res(sociallogin_link_res res)
    {
        Account.UpdateCDLink(res);
        // The newly linked sign-in replaces the one remembered from the last login.
        SaveSignedType(res.cd_type);
        URxMessage.Publish(new EventSocialLoginChangeResult());
    }

    public void RequestSocialLoginUnlink(CDType cdtype) => Send(new sociallogin_unlink_req { cd_type = (int)cdtype });

    public void on_sociallogin_unlink_res(sociallogin_unlink_res res)
    {
        Account.RemoveCDLink(res.cd_type);
        URxMessage.Publish(new EventSocialLoginChangeResult());
    }

    public void RequestAttendanceCheckIn() => Send(new attendance_check_req());

    public void on_attendance_check_res(attendance_check_res res)
    {
        // The bonus is only stored here; the quest status is then requested anew.
        Account.loginbonusres = res;
        RequestQuestStatus();
    }

    public void Request_adspass_takegift(int gidx) => Send(new adspass_takegift_req { gidx = gidx });

    public void on_adspass_takegift_res(adspass_takegift_res res)
    {
        // Both the rewards and the pass journal are applied before the event, so a listener sees
        // them together.
        Account.SynchAssets(res.assetsUpdatePackByRewarding);
        Account.SynchADSPassJournal(Required(res.aj));
        URxMessage.Publish(new ADSPassTakeGiftResult { res = res });
    }

    public void Request_adspass_refresh(int gidx) => SendInBackground(new adspass_refresh_req { gidx = gidx });

    public void on_adspass_refresh_res(adspass_refresh_res res)
    {
        Account.SynchADSPassJournal(Required(res.aj));
        URxMessage.Publish(new ADSPassRefreshResult { res = res });
    }

    /// <summary>
    /// Keeps a single value, taken from the server's answer and not from the request, so a refused
    /// login or link leaves the earlier one in place.
    /// </summary>
    private static void SaveSignedType(int signInType)
    {
        Preferences.Set(PPKEYNameCatalog.SignedType, signInType);
        Preferences.Save();
    }
}
