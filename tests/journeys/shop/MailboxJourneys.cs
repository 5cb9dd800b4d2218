/*
 * Checks the mailbox: taking one mail, listing odd ones, and reporting items that could not be
 * received. Where the sample server would not give the needed answer, a prepared one is injected
 * for the matching request before the tap that sends it. Each test gets its own game through the
 * field.
 */
using Lanternwake.LocalServer;

namespace Lanternwake.Journeys.Tests;

public sealed class MailboxJourneys : IDisposable
{
    private static readonly ItemDescriptor Coins = new() { type = GameAssetType.Fin_Gold, count = 70 };

    private readonly GameDriver game = GameDriver.Start(Begin.NewAccount);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TakingOneMailLeavesTheOthersAndLowersTheBadge()
    {
        game.Tap("btnGifts");
        game.WaitFor<Gift_ListItem>();
        var mails = game.FindAll<Gift_ListItem>().Count;
        game.Tap("btnTake");
        game.Tap("Popup_ItemRecvInfo > btnclose");
        Assert.Equal(mails - 1, game.FindAll<Gift_ListItem>().Count);
        Assert.Equal($"{mails - 1}", game.TextOf("gifts_cnt"));
    }

    [Fact]
    public void OddMailsDoNotSpoilTheList()
    {
        var package = Json.Serialize(new[] { Coins });
        Open(
        [
            new() { title = "@nobody", packages = package },
            new() { title = "@,mail_daily", packages = package },
            new() { title = "Empty", packages = "[]" },
            new() { title = "Torn", packages = "[{" },
        ]);
        // A title key without a caption is shown as it stands. Mails with an empty or unreadable
        // package are left out of the list, yet the badge still counts all 4.
        Assert.Equal(["@nobody", "Daily mission reward"], game.FindAll("txtdetails").Select(title => game.TextOf(title)));
        Assert.Equal("4", game.TextOf("gifts_cnt"));
        Assert.False(game.Sees("txtliit"));

        game.Tap("Popup_Gifts > btnClose");
        // A null list must be treated as an empty mailbox.
        Open(null);
        Assert.True(game.Sees("ui_mail_empty") && !game.CanTap("btnTakeAll"));
    }

    [Fact]
    public void WhatWasNotReceivedIsShownUnderWhatWas()
    {
        game.Tap("btnGifts");
        var answer = new mailbox_takepackage_res { fail_iteminfo_list = [Coins] };
        game.Server.Faults.Inject(Fault.Answer(answer), ProtocolNumber.mailbox_takepackage_req);
        game.Tap("btnTakeAll");
        game.Wait(1);
        // The failure popup comes first in the list because it lies beneath the other one.
        Assert.Equal(
            [Captions.Get("label_itemrecvno"), Captions.Get("label_itemrecv")],
            game.FindAll<Popup_ItemRecvInfo>().Select(popup => popup.txttitle.Text));
    }

    private void Open(List<MailBox>? mails)
    {
        game.Server.Faults.Inject(Fault.Answer(new mailbox_list_res { maillist = mails }), ProtocolNumber.mailbox_list_req);
        game.Tap("btnGifts");
        game.Wait(1);
    }
}
