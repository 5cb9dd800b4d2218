/*
 * Lets the player pick a supporter from a MemberList filled with the owned characters. The cells
 * get the slot and the present supporter, and the popup closes when a SupporterSlotEvent arrives
 * or the back button is pressed.
 */
namespace Lanternwake.Game;

/// <summary>Offers every owned character as the party's supporter. The party screen applies the choice.</summary>
public sealed class ShareMemberChoosePop : BasePopupCanvas
{
    public const string TemplatePath = "Party/ShareMemberChoosePop";

    private MemberList list = null!;

    /// <param name="charridx">The present supporter; 0 for nobody.</param>
    public void SetCharacterList(int slotidx, long charridx)
    {
        // Nobody is excepted, so the present supporter is listed too. StandsFirst goes by the
        // candidacy that the cell callback has set.
        list.Fill(
            App.theUITown!,
            Account.AccountLocalConfig_Get().supporter,
            (cell, character) => cell.SetDataAsSupporter(character, slotidx, charridx),
            MemberList.StandsFirst);
        FadeShow();
    }

    protected override void OnCreate()
    {
        list.OnBack(ClosePopup);
        URxMessage.Subscribe<SupporterSlotEvent>(this, OnSupporterSlotEvent);
    }

    [Template(TemplatePath)]
    private static Node Layout(ShareMemberChoosePop popup) =>
        MemberList.Build(out popup.list, "ui_member_choose_supporter", Caption("desc_member_choose_supporter"));

    private void OnSupporterSlotEvent(SupporterSlotEvent e) => ClosePopup();
}
