/*
 * Shows the supporter's portrait, code name and trait in the shared slot, and opens the chooser
 * when the unlocked slot is tapped. SetData always passes through SetEmpty, so an old supporter is
 * wiped before a new one is drawn.
 */
namespace Lanternwake.Game;

/// <summary>The party's supporter, who lends a share of every stat to all members.</summary>
public sealed class Party_ShareSubMemberSlot : PartyShareSlot
{
    private Node tagobj = null!;
    private Label tagtxt = null!;
    private Image traiticon = null!;

    private PartyInfo.ShareSubMemberSlot srcdata = null!;

    protected override UnlockOffer Offer => new(
        "label_supporter_unlock",
        "label_desc_sharemember",
        "label_supporter",
        CommonConstraints.unlock_paidgem_sharememberslot,
        UnlockPartyShareSlotAsk.SupporterSlot);

    public void SetData(PartyInfo.ShareSubMemberSlot srcdata)
    {
        this.srcdata = srcdata;
        SetEmpty(false, "");
        // When no owned character matches the id, the slot stays unlocked and empty, as SetEmpty
        // left it.
        if (PartyClassUtils.FindOwned(srcdata.ridx) is { } supporter)
        {
            MemberDisplay.ShowPortrait(supporter.Row, icon, frame);
            traiticon.Sprite = MemberDisplay.TraitIcon(supporter.Row, supporter.Record);
            tagtxt.Text = supporter.Row.codename;
            tagobj.Active = true;
        }
    }

    public override void SetEmpty(bool block, string pricestring)
    {
        base.SetEmpty(block, pricestring);
        (tagobj.Active, traiticon.Sprite) = (false, null);
    }

    /// <summary>
    /// Binds the code name and trait icon to one node, so tagobj hides them together.
    /// </summary>
    internal static Node Build(out Party_ShareSubMemberSlot slot)
    {
        slot = new Party_ShareSubMemberSlot();
        return slot.Layout(
            Column(0, Text(out slot.tagtxt).Quiet().OneLine(), Picture(out slot.traiticon).Size(26).AlignX(Align.Start))
                .Bind(out slot.tagobj));
    }

    protected override void OnStart() => URxMessage.Subscribe<UnLockShareMemberSlotResult>(this, OnUnLockShareMemberSlotResult);

    /// <summary>
    /// Reads srcdata, so SetData must have run before an unlocked slot is tapped.
    /// </summary>
    protected override void OnClickUnlocked() =>
        UI.OpenPopup<ShareMemberChoosePop>(ShareMemberChoosePop.TemplatePath)!.SetCharacterList(srcdata.slotidx, srcdata.ridx);

    /// <summary>
    /// Only plays the effect. Unlike the relic slot, it doesn't lift the lock itself; SetData does
    /// that.
    /// </summary>
    private void OnUnLockShareMemberSlotResult(UnLockShareMemberSlotResult message) => PlayUnlockEffect();
}
