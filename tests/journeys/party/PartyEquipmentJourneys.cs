/*
 * Plays the party screen to check how gear is put on, swapped, taken off and enchanted, and what a
 * slot keeps when its main changes. A test starts a game, picks pieces from the loaded account, so
 * Start comes before Piece, and then taps a gear slot, a cell of the chooser and the change
 * button. Results are read both from the screen and from the party the server stores, so a change
 * that reaches only one of them fails.
 */
using static Lanternwake.Journeys.Tests.PartyPlayer;

namespace Lanternwake.Journeys.Tests;

public class PartyEquipmentJourneys
{
    private const int Weapon = UI_Party_EquipSlot.WeaponPosition;
    private const int Accessory = UI_Party_EquipSlot.AccessoryPosition;

    [Fact]
    public void AnEnchantedPieceIsPutOnSwappedAndTakenOff()
    {
        // Every piece starts at enchant step 2, which is why the worn ring's gear button must read
        // "2" below.
        using var game = Start(edit: account => account.State.Equipment.ForEach(item => item.encstep = 2));
        var (amulet, ring) = (Piece(EquipType.Acce_Amulet), Piece(EquipType.Acce_Ring));
        var bare = game.Power();

        game.Tap(game.Gear(1, Accessory));
        Assert.False(game.CanTap("btn_change"));
        game.Tap(Cell(game, ring));
        Assert.Equal(StatsOf(ring), Column(game, "txtnewv"));
        Assert.Equal(new int[8], Column(game, "txtoldv"));
        Confirm(game);
        Assert.True(game.Power() > bare);
        Assert.Equal("2", game.TextOf(game.Gear(1, Accessory)));

        Equip(game, 2, Accessory, amulet);
        game.Tap(game.Gear(2, Accessory));
        game.Tap(Cell(game, ring));
        Assert.Equal(StatsOf(amulet), Column(game, "txtoldv"));
        // Slot 1 still wears the ring, so its cell alone carries the mark. Confirming then trades
        // the pieces: slot 1 ends with the amulet and slot 2 with the ring.
        Assert.True(Assert.Single(game.FindAll("otherobj")).IsWithin(Cell(game, ring)));
        Confirm(game);
        Assert.Equal([amulet.ridx, ring.ridx], game.StoredParty().memberlost[..2].Select(slot => slot.equiplist[1]));

        foreach (var slot in new[] { 1, 2 })
        {
            game.Tap(game.Gear(slot, Accessory));
            // The entry that holds txtRemove takes the piece off with this one tap, so Confirm is
            // not used here.
            game.Tap(game.WaitFor("txtRemove").GetInParents<UI_EquipChooseItem>()!);
            game.WaitUntilGone("Popup_Equipment_Choose");
        }

        Assert.Equal((bare, bare), (game.Power(), UI_Party_Main.CalcPartyTotalPower(game.StoredParty())));
    }

    [Fact]
    public void AWornPieceIsEnchantedToItsLimitOverThePartyScreenWhichFollows()
    {
        using var game = Start();
        var sword = Piece(EquipType.Weapon_SwordShield);
        var limit = OwnedEquipment.Of(sword)!.Row.enc_limit;
        Equip(game, 1, Weapon, sword);
        var plain = game.Power();

        game.Tap("OpenEnchantButton");
        game.Tap("UI_Smithy_Enchant > btnhelpclose");
        game.Tap(game.FindAll<EquipCategoryNode>().First(tab => tab.Lists(EquipType.Weapon_SwordShield)));
        // Each step needs its own question and result popup closed before the next. Exactly
        // enc_limit rounds end at the limit only because the sword starts at step 0.
        for (var step = 0; step < limit; step++)
        {
            game.Tap("btnDo");
            game.Tap("Popup_Enchant_Ask > btnOK");
            game.Tap("Popup_Enchant_Done > btnclose");
        }

        Assert.False(game.Sees("btnDo"));
        game.Tap("UI_Smithy_Enchant > btnBack");
        Assert.True(game.Power() > plain);
        Assert.Equal($"{limit}", game.TextOf(game.Gear(1, Weapon)));
    }

    /// <summary>
    /// Slot 1 starts as 101 with sub 601. Choosing 102 as main keeps the sword, while 701 or the
    /// slot's own sub 601 loses it. The last case picks 101, the current main, for the sub's place
    /// and expects the same loss as making 601 the main.
    /// </summary>
    [Theory]
    [InlineData(0, 102, true)]
    [InlineData(0, 701, false)]
    [InlineData(0, 601, false)]
    [InlineData(1, 101, false)]
    public void ANewMainKeepsTheAccessoryButNoCostumeAndOnlyAWeaponOfItsType(int position, int choice, bool keepsWeapon)
    {
        // The costume is set beforehand because a slot without one would pass the final check for
        // 0 trivially.
        using var game = Start("101+601 0 0 0 0", account => account.State.Parties[0].memberlost[0].cosidx = 1);
        var (sword, ring) = (Piece(EquipType.Weapon_SwordShield), Piece(EquipType.Acce_Ring));
        Equip(game, 1, Weapon, sword);
        Equip(game, 1, Accessory, ring);

        game.Put(choice, slot: 1, position);
        var stored = game.StoredParty().memberlost[0];
        Assert.Equal([keepsWeapon ? sword.ridx : 0, ring.ridx, 0], [.. stored.equiplist, stored.cosidx]);
    }

    [Fact]
    public void TheWeaponListHoldsTheMainsTypeAndComparesByStatGroup()
    {
        using var game = Start();
        var (sword, ring) = (Piece(EquipType.Weapon_SwordShield), Piece(EquipType.Acce_Ring));
        // With the ring's stat group on the sword's row, the new column matches the ring only if
        // the chooser finds stats by group.
        OwnedEquipment.Of(sword)!.Row.statgidx = OwnedEquipment.Of(ring)!.Row.statgidx;

        game.Tap(game.Gear(1, Weapon));
        game.Tap(Cell(game, sword));
        Assert.Equal(StatsOf(ring), Column(game, "txtnewv"));
        Assert.All(Cells(game), cell => Assert.Equal(EquipType.Weapon_SwordShield, OwnedEquipment.Of(cell.itmdata)!.Row.equiptype));
    }

    private static EquipItems Piece(EquipType type) =>
        Account.AccData.equipItems.First(item => OwnedEquipment.Of(item)!.Row.equiptype == type);

    /// <summary>
    /// The order must be that of the labels on the screen, since Column returns bare numbers that
    /// are compared by position.
    /// </summary>
    private static int[] StatsOf(EquipItems item)
    {
        var stats = Tables.Equipments.FindStats(item)!;
        return [stats.HP, stats.PAtk, stats.PDef, stats.MAtk, stats.MDef, stats.Agi, stats.Dex, stats.Luck];
    }

    private static IEnumerable<int> Column(GameDriver game, string label) =>
        game.FindAll(label).Select(node => int.Parse(game.TextOf(node)));

    private static List<UI_EquipChooseItem> Cells(GameDriver game) => game.WaitFor("itemList").GetAllInChildren<UI_EquipChooseItem>();

    private static Node Cell(GameDriver game, EquipItems item) => Cells(game).First(cell => cell.itmdata!.ridx == item.ridx);

    private static void Equip(GameDriver game, int slot, int position, EquipItems item)
    {
        game.Tap(game.Gear(slot, position));
        game.Tap(Cell(game, item));
        Confirm(game);
    }

    /// <summary>
    /// Waits for the chooser to go, so that the next tap or reading meets the party screen.
    /// </summary>
    private static void Confirm(GameDriver game)
    {
        game.Tap("btn_change");
        game.WaitUntilGone("Popup_Equipment_Choose");
    }
}
