namespace Lanternwake.Game;

/// <summary>Chooses what a member list is sorted by. Every change applies at once.</summary>
public sealed class Popup_MemberSort : BaseWorkingUIInTown
{
    public const string TemplatePath = "Party/Popup_MemberSort";

    private Button btnclose = null!;
    private Dropdown sortcate = null!, ordercate = null!;

    public void SetData(UI_Town ut, int cateidx, int orderidx)
    {
        theUITown = ut;
        Offer(sortcate, PartyClassUtils.sortcatecaplist, cateidx);
        Offer(ordercate, PartyClassUtils.ordertlist, orderidx);
        FadeShow();
    }

    protected override void OnCreate() => btnclose.OnClick(() => CloseAfter());

    [Template(TemplatePath)]
    private static Node Layout(Popup_MemberSort popup) =>
        Dialog(DialogSize.Small,
            DialogHeader(Caption("ui_member_sort"), out popup.btnclose),
            Row(Gap.Medium,
                Section(Caption("ui_member_sort_by"), DropList(out popup.sortcate)).Grow(),
                Section(Caption("ui_member_sort_order"), DropList(out popup.ordercate)).Grow()).Margin(bottom: Gap.Small));

    private void Offer(Dropdown dropdown, IEnumerable<string> captions, int chosen)
    {
        // An order's caption begins with the blank that parts it from the category's on the sort button.
        dropdown.Options = [.. captions.Select(key => Captions.Get(key).Trim())];
        dropdown.Value = chosen;
        dropdown.OnChange(_ => URxMessage.Publish(new MemberListSortEvent { cate_idx = sortcate.Value, order_idx = ordercate.Value }));
    }
}
