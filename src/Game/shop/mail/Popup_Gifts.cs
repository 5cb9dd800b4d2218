/*
 * Shows the mails as rows and takes them one by one or together. OnStart subscribes before it asks
 * for the list, and OnListed rebuilds the rows from the answer. A taking, from a row or from
 * TakeAll, is answered in OnTaken, which asks for the list again instead of removing rows itself.
 * mailuiobjlist mirrors the rows on screen and decides what TakeAll sends.
 */
namespace Lanternwake.Game;

/// <summary>The mailbox. It asks the server for the mails when it opens and after every taking.</summary>
public sealed class Popup_Gifts : BaseWorkingUIInTown
{
    public const string TemplatePath = "TownSubsets/Gifts/Popup_Gifts";

    /// <summary>The home screen whose badge follows the list, when that opened the mailbox.</summary>
    public UI_Town_Home? townhome;

    private readonly List<Gift_ListItem> mailuiobjlist = [];
    private Button btnClose = null!;
    private Button btnTakeAll = null!;
    private Node mailitmholders = null!;
    private Scrollbar itmscroll = null!;

    protected override void OnStart()
    {
        SetUICaptions();
        ClearRows();
        btnClose.OnClick(() => CloseAfter());
        btnTakeAll.OnClick(TakeAll);
        // Follows the row count, so the button goes dead when the list is emptied and revives once
        // a row is added.
        this.Watch(() => mailuiobjlist.Count > 0, hasRows => btnTakeAll.Interactable = hasRows);
        URxMessage.Subscribe<MailBoxListResultEvent>(this, OnListed);
        URxMessage.Subscribe<MailBoxTakeResultEvent>(this, OnTaken);
        App.RequestMailBoxList();
    }

    [Template(TemplatePath)]
    private static Node Layout(Popup_Gifts popup) =>
        Dialog(DialogSize.Large,
            DialogHeader(IconTitle("mail", Caption("ui_mail_title")), out popup.btnClose),
            Scroll(Column(Gap.Small).Bind(out popup.mailitmholders), out popup.itmscroll).WhenEmpty(Caption("ui_mail_empty")).Grow(),
            Actions(PrimaryButton(out popup.btnTakeAll, Caption("ui_mail_take_all"))).Justify(Align.End));

    private static void OnTaken(MailBoxTakeResultEvent message)
    {
        App.RequestMailBoxList();
        // Items the server refused get a popup of their own, opened before the one for the items
        // received.
        if (message.res.fail_iteminfo_list is { Count: > 0 } refused)
        {
            UI.OpenPopup<Popup_ItemRecvInfo>(Popup_ItemRecvInfo.TemplatePath)?.SetData(refused, false);
        }

        UI.OpenPopupItemsReceived(message.res.rcvandupdate.rcvinfos);
    }

    /// <summary>
    /// Empties nodes and list together; an entry left in the list would still have its id sent by
    /// TakeAll.
    /// </summary>
    private void ClearRows()
    {
        mailitmholders.Clear();
        mailuiobjlist.Clear();
    }

    private void OnListed(MailBoxListResultEvent message)
    {
        ClearRows();
        foreach (var mail in message.res.maillist ?? [])
        {
            // The package is JSON text. A mail gets a row only if that parses and the first entry
            // is not null, so "[]" and "[null]" give none.
            if (Json.TryDeserialize(mail.packages, out List<ItemDescriptor?>? package) && package is [{ } first, ..]
                && Assets.CreateUIWithMono<Gift_ListItem>(Gift_ListItem.TemplatePath, mailitmholders) is { } row)
            {
                row.SetData(mail, first);
                mailuiobjlist.Add(row);
            }
        }

        // The answer can arrive after the home screen is gone, hence the check for a destroyed
        // one.
        if (townhome is { IsDestroyed: false })
        {
            townhome.RefreshMailCnt(Account.Cnt_mail);
        }

        UI.ForceScrollFirst(mailitmholders, itmscroll, Scrollbar.Top);
    }

    private void TakeAll()
    {
        if (mailuiobjlist.Count > 0)
        {
            App.RequestMailBoxTake(mailuiobjlist.ConvertAll(row => row.Id));
        }
    }
}
