/*
 * Lists items under a title and a description. The shorter SetData only picks the captions for
 * success or failure and hands over to the longer one, which rebuilds the rows, scrolls to the top
 * and fades the popup in.
 */
namespace Lanternwake.Game;

/// <summary>The list of rewards that the player has received, or could not receive.</summary>
public sealed partial class Popup_ItemRecvInfo : BasePopupCanvas
{
    public const string TemplatePath = "Commons/Popup_ItemRecvInfo";

    public Label txttitle = null!;
    public Label txtdesc = null!;
    public Node contlist = null!;
    public Scrollbar contscroll = null!;
    public Button btnclose = null!;

    public void SetData(IEnumerable<ItemDescriptor> itmlist, bool bok) => SetData(
        itmlist,
        Captions.Get(bok ? "label_itemrecv" : "label_itemrecvno"),
        Captions.Get(bok ? "desc_itemrcv" : "desc_itemnorcv"));

    public void SetData(IEnumerable<ItemDescriptor> itmlist, string title, string desc)
    {
        txttitle.Text = title;
        txtdesc.Text = desc;
        // Without this, rows from an earlier call would stay above the new ones.
        contlist.Clear();
        foreach (var item in itmlist)
        {
            // If no row could be created, that item is skipped and the rest are still listed.
            Assets.CreateUIWithMono<OneRewardListItem>(OneRewardListItem.TemplatePath, contlist)?.SetData(item);
        }

        UI.ForceScrollFirst(contlist, contscroll, Scrollbar.Top);
        FadeShow();
    }

    public void OnClickClose() => CloseAfter();

    protected override void OnStart()
    {
        btnclose.OnClick(OnClickClose);
        SetUICaptions();
    }
}
