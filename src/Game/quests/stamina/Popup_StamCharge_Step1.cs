/*
 * Lets the player pick gems or the stamina item as payment and leads on to choosing the number of
 * charges. Both buttons go through Continue, which either tells why a single charge is impossible
 * and stays open, or opens and sets up the second popup and closes this one.
 */
namespace Lanternwake.Game;

/// <summary>The first step of charging stamina: with gems or with the stamina item.</summary>
public sealed partial class Popup_StamCharge_Step1 : BasePopupCanvas
{
    public const string TemplatePath = "Staminas/Popup_StamCharge_Step1";

    private Button btnclose = null!;
    private Button btngem = null!;
    private Button btnbeef = null!;
    private Label txtgemcnt = null!;
    private Label txtbeefcnt = null!;

    /// <summary>
    /// Fades in on creation, as this popup needs no data from its opener.
    /// </summary>
    protected override void OnCreate() => FadeShow();

    protected override void OnStart()
    {
        ShowOwned();
        this.FollowHoldings(ShowOwned);
        SetUICaptions();
        btnclose.OnClick(ClosePopup);
        btngem.OnClick(OnClickGem);
        btnbeef.OnClick(OnClickBeef);
    }

    private void ShowOwned()
    {
        txtgemcnt.Text = Captions.Format("ui_own_count", StaminaSources.Gems.count);
        txtbeefcnt.Text = Captions.Format("ui_own_count", StaminaSources.Item.count);
    }

    /// <summary>
    /// A null shortage means that one charge can be paid for.
    /// </summary>
    private void OnClickGem() =>
        Continue(
            StaminaSources.Gems.count < CommonConstraints.stamcharge_gem_cnt ? ErrorCode.Com_NotEnoughGem : null,
            CommonConstraints.stamcharge_gem_value,
            popup => popup.SetDataAsGem());

    private void OnClickBeef() =>
        Continue(
            StaminaSources.Item.count <= 0 ? ErrorCode.Com_NotEnoughItem : null,
            CommonConstraints.stamcharge_beef_value,
            popup => popup.SetDataAsBeef());

    /// <summary>Goes on to the second step if one charge can be paid and fits under the ceiling.</summary>
    private void Continue(ErrorCode? shortage, int stamina, Action<Popup_StamCharge_SpendAsk> setUp)
    {
        var overflows = StaminaSubsets.Current + stamina > CommonConstraints.stam_hard_limit;
        // A shortage is reported before the ceiling if both apply. Landing exactly on the ceiling
        // is allowed.
        if ((shortage ?? (overflows ? ErrorCode.Stam_Total_Limit : null)) is { } refusal)
        {
            // The error's name completes the text key, so Stam_Total_Limit looks up
            // "ec_Stam_Total_Limit".
            QuestTexts.Tell(string.Format("ec_{0}", refusal));
            return;
        }

        setUp(UI.OpenPopup<Popup_StamCharge_SpendAsk>(Popup_StamCharge_SpendAsk.TemplatePath)!);
        ClosePopup();
    }
}
