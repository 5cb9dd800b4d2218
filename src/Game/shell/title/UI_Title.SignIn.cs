namespace Lanternwake.Game;

// The choice of a sign-in, and the ways to sign in.
public sealed partial class UI_Title
{
    /// <summary>Repeats the last sign-in where that is possible, and offers the buttons otherwise.</summary>
    public void BeginSignIn()
    {
        if (!Preferences.Has(PPKEYNameCatalog.SignedType))
        {
            Preferences.Set(PPKEYNameCatalog.SignedType, (int)CDType.None);
            Preferences.Save();
        }

        txt_FlowState.Text = "";
        switch ((CDType)Preferences.GetInt(PPKEYNameCatalog.SignedType))
        {
            case CDType.None:
                ShowSignInButtons();
                break;
            case CDType.Guest:
                TryGuestLogin();
                break;
            case CDType.GPGS:
                TryGoogleLogin();
                break;
            default:
                ShowOnly(btn_login_guest);
                break;
        }
    }

    /// <summary>Offers the guest sign-in and that of the market's platform.</summary>
    public void ShowSignInButtons()
    {
        ShowFlowState("lc_chooselogin");
        ShowOnly(btn_login_guest, App.marketType switch
        {
            EMarketType.iOS => btn_login_ios,
            EMarketType.GooglePlay => btn_login_google,
            _ => null,
        });
    }

    public void TryGuestLogin() => requestLogIn(CDType.Guest, guestname, Account.GetAPPUID());

    public void TryGoogleLogin() => SignInWithOneRetry(SignInToGameServices, "notice_fail_googlelogin");

    public void TryGameCenterLogin() => SignInWithOneRetry(SignInToGameCenter, "notice_fail_gamecenter_login");

    private static void requestLogIn(CDType ct, string id, string pwd) => App.RequestLogIn(ct, id, pwd);

    /// <summary>
    /// A refusal is told in a popup whose OK tries again. A second one leads to the buttons, so that the player has a way on.
    /// </summary>
    private void SignInWithOneRetry(Action<Action> signIn, string refusalKey) =>
        signIn(() => UI.CreatePopupConfirm(App.GetSystemCaption(refusalKey), () => signIn(ShowSignInButtons)));

    private void SignInToGameServices(Action onRefused) =>
        AuthManager.Instance.SignInToGameServices(this, user => requestLogIn(CDType.GPGS, user.Id, user.Email), onRefused);

    private void SignInToGameCenter(Action onRefused) =>
        AuthManager.Instance.SignInToGameCenter(this, user => requestLogIn(CDType.GameCenter, user.Id, ""), onRefused);
}
