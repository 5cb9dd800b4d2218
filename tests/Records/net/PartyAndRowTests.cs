namespace Lanternwake.Records.Tests;

public class PartyAndRowTests
{
    [Fact]
    public void ANewPartyHasEmptyPlacesUntilItsSlotsAreMade()
    {
        var party = new PartyInfo { partyidx = 2, partyname = "Dusk" };
        Assert.Equal(
            """{"partyidx":2,"partyname":"Dusk","memberlost":[null,null,null,null,null],"""
            + "\"shareSubMemberSlots\":[null],\"shareEquipSlots\":[null]}",
            Json.Serialize(party));

        party.InitMemberSlot();
        Assert.Equal([1, 2, 3, 4, 5], party.memberlost.Select(slot => slot.slotidx));
        Assert.False(party.ValidAndExpand());
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"shareSubMemberSlots":null,"shareEquipSlots":null}""")]
    public void AnOlderPartyGetsItsSharedSlotsOnce(string stored)
    {
        var party = Json.Deserialize<PartyInfo>(stored);

        Assert.True(party.ValidAndExpand());
        Assert.Equal(1, Assert.Single(party.shareSubMemberSlots).slotidx);
        Assert.Equal(1, Assert.Single(party.shareEquipSlots).slotidx);
        Assert.False(party.ValidAndExpand());
    }

    [Fact]
    public void AnEmptiedSlotKeepsItsNumberAndTheLengthsThatItWasReadWith()
    {
        var slot = Json.Deserialize<PartyInfo.PartyMemberSlot>(
            """{"slotidx":4,"char_main":9,"char_sublist":[8],"equiplist":[7,6,5],"cosidx":3,"superidx":2}""");
        slot.SetEmpty();
        Assert.Equal(
            """{"slotidx":4,"char_main":0,"char_sublist":[0],"equiplist":[0,0,0],"cosidx":0,"superidx":0}""",
            Json.Serialize(slot));
    }

    [Theory]
    [InlineData("Welcome", "Welcome")]
    [InlineData("Hello, keeper", "Hello, keeper")]
    [InlineData("@cap,mail_gift,3", "<mail_gift>")]
    [InlineData("@nocomma", "@nocomma")]
    [InlineData(null, "")]
    public void AMailTitleNamesACaptionOnlyAfterAtAndComma(string? title, string shown) =>
        Assert.Equal(shown, new MailBox { title = title }.DisplayTitle(key => $"<{key}>"));

    [Fact]
    public void TextDatedCopiesSpellOutAMissingDate()
    {
        var read = new DateTime(2026, 3, 4, 5, 6, 7);
        var mail = MailBox_DS.FromMailBox(new MailBox { ridx = 5, read_dt = read });

        Assert.Equal((5, read.ToString(), "null"), (mail.ridx, mail.read_dt, mail.package_take_dt));
        Assert.Equal("null", PaymentsPurchaseDS.FromPaymentsPurchase(new PaymentsPurchase()).done_dt);
        Assert.Equal("null", IAPStatsDS.FromIAPStats(new IAPStats()).recent_dt);
    }
}
