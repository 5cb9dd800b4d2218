/*
 * Shows the open chest and adds its finds one at a time, common items before bonus ones. SetData
 * stores the answer, empties the list and hides the close button; OnStart launches the Reveal
 * routine, which brings the button back at the end. Reveal reads the stored answer, so SetData has
 * to run before its first step.
 */
using System.Collections;

namespace Lanternwake.Game;

/// <summary>Reveals, one by one, what an opened chest held.</summary>
public sealed class ChestFarmOpenResult : BasePopupCanvas
{
    public const string TemplatePath = "TownSubsets/ChestFarmOpenResult";

    private const float RevealSeconds = 0.1f;

    private Button btnclose = null!;
    private Image icon = null!;
    private Scrollbar scroll = null!;
    private Node listobj = null!;
    private chestfarms_claim_res res = null!;

    public void SetData(chestfarms_claim_res res, DT_TreasureChests.TownChestBase ci)
    {
        this.res = res;
        icon.Sprite = Assets.LoadChestIcon(ci.img_open);
        listobj.DestroyChildren();
        // Hidden until Reveal has added the last item, so the popup cannot be closed with it
        // halfway.
        btnclose.Active = false;
        FadeShow();
    }

    protected override void OnStart()
    {
        btnclose.OnClick(ClosePopup);
        this.StartRoutine(Reveal());
    }

    [Template(TemplatePath)]
    private static Node Layout(ChestFarmOpenResult result) =>
        Dialog(DialogSize.Medium,
            Picture(out result.icon).Height(176).Margin(top: -96),
            DialogTitle(Caption("ui_chestfarm_found")),
            Well(Scroll(Wrap(Gap.Small).Justify(Align.Center).Bind(out result.listobj), out result.scroll).MinHeight(92).MaxHeight(200)),
            Actions(PrimaryButton(out result.btnclose, Caption("ui_ok"))));

    private IEnumerator Reveal()
    {
        // The flag marks bonus items. Two common finds and one bonus make three steps of 0.1
        // seconds, so the button returns after about 0.3; with no finds it returns at once.
        var finds = res.rcvinfos_common.Select(item => (item, false)).Concat(res.rcvinfos_bonus.Select(item => (item, true)));
        foreach (var (item, isBonus) in finds)
        {
            yield return Wait.Seconds(RevealSeconds);
            ItemCodeUtils.CommonItemSlot_Add(item, listobj, bAllowVFX: true, bo: isBonus);
            SFXPlayManager.Instance.PlaySoundOnlyOne("Pop (6)", MixerPlayer.Interactions);
            UI.ForceScrollFirst(listobj, scroll, Scrollbar.Top);
        }

        btnclose.Active = true;
    }
}
