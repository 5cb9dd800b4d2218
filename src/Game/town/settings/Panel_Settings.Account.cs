/*
 * Shows the state of the sign-in links and sends the requests that change them. SetUpAccount runs
 * once from OnStart, wires the buttons and draws the first state. Linking and unlinking do not
 * touch the labels: RefreshSocialLinkState draws them again from the account data when
 * EventSocialLoginChangeResult arrives.
 */
namespace Lanternwake.Game;

// The account: its id, the sign-ins linked to it, and leaving it. Only the game services can be linked from here.
public sealed partial class Panel_Settings
{
    private const string GameServicesName = "name_google";

    private static readonly Color UnlinkedTint = Color.Hex(0xff0000);

    private Button btn_Logout = null!;
    private Button btn_totitle = null!;
    private Button sbtn_gamecenter = null!;
    private Button sbtn_google = null!;
    private Button sbtn_facaebook = null!;
    private Label tstate_gamecenter = null!;
    private Label tstate_google = null!;
    private Label tstate_facebook = null!;
    private Label txt_accidx = null!;
    private Label txt_logintype = null!;

    private static bool IsLinked(CDType type) => Account.AccData.cdlinklist.Exists(link => link.cdtype == (int)type);

    private static void ShowLink(CDType type, Button button, Label state)
    {
        var isLinked = IsLinked(type);
        state.Text = Captions.Get(isLinked ? "ui_link_connected" : "ui_link_connect");
        // The mark is looked up by name under the button, so the button's row must hold a node
        // named LinkMarkName, as Link in the layout provides. Without it this line fails on null.
        button.Node.Find(LinkMarkName)!.Tint(isLinked ? Color.White : UnlinkedTint);
    }

    private static void Ask(string question, Action onYes) =>
        UI.CreatePopupYesNo(Captions.Format(question, Captions.Get(GameServicesName)), onYes);

    private void SetUpAccount()
    {
        URxMessage.Subscribe<EventSocialLoginChangeResult>(this, _ => RefreshSocialLinkState());
        btn_Logout.OnClick(() => UI.CreatePopupYesNo(Captions.Get("UI_Lobby_Option_Notification_LogOut"), App.LogOut));
        btn_totitle.OnClick(App.GoTitle);
        sbtn_google.OnClick(ToggleGameServicesLink);
        // These two rows only show their state; they get no click handler.
        sbtn_gamecenter.Interactable = sbtn_facaebook.Interactable = false;
        RefreshSocialLinkState();
        txt_accidx.Text = $"{Account.logininfo.accidx}";
    }

    private void RefreshSocialLinkState()
    {
        ShowLink(CDType.GameCenter, sbtn_gamecenter, tstate_gamecenter);
        ShowLink(CDType.GPGS, sbtn_google, tstate_google);
        ShowLink(CDType.FaceBook, sbtn_facaebook, tstate_facebook);
        // The switch binds tighter than the plus signs, and the cast tighter than the switch, so
        // the cases choose only the second line of the text. A stored type without a case is shown
        // as guest.
        txt_logintype.Text = Captions.Get("ui_current_login") + "\n" + (CDType)Preferences.GetInt(PPKEYNameCatalog.SignedType) switch
        {
            CDType.GPGS => Captions.Get(GameServicesName),
            CDType.GameCenter => Captions.Get("name_gamecenter"),
            CDType.FaceBook => Captions.Get("name_facebook"),
            _ => Captions.Get("name_guest"),
        };
    }

    /// <summary>
    /// Decides by the account's link list at the moment of the press, not by the label shown.
    /// </summary>
    private void ToggleGameServicesLink()
    {
        if (IsLinked(CDType.GPGS))
        {
            Ask("ui_socialunlink_ask", () => App.RequestSocialLoginUnlink(CDType.GPGS));
        }
        else
        {
            Ask("ui_sociallink_ask", LinkGameServices);
        }
    }

    /// <summary>
    /// The link request needs the id and email of the signed-in user, so it is sent from the
    /// success callback; a failed sign-in only shows a notice.
    /// </summary>
    private void LinkGameServices() =>
        AuthManager.Instance.SignInToGameServices(
            this,
            user => App.RequestSocialLoginLink(CDType.GPGS, user.Id, user.Email),
            () => UI.CreatePopupConfirm(App.GetSystemCaption("notice_fail_googlelogin")));
}
