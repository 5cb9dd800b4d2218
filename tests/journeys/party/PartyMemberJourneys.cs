/*
 * Checks what the party screen does for a single member: the detail's stats and costume, the
 * choice of a super skill, and the gestures that must not choose a candidate. Each test taps its
 * way there and compares the screen with the client's party or the server's.
 */
using static Lanternwake.Journeys.Tests.PartyPlayer;

namespace Lanternwake.Journeys.Tests;

public class PartyMemberJourneys
{
    [Fact]
    public void TheDetailShowsThePartysStatsWithTheOwnBonusAndChangesTheCostume()
    {
        using var game = Start("101+601 201 0 0 0");
        var (slot, tables) = (FirstParty.memberlost[0], Tables);
        var main = PartyClassUtils.FindOwned(slot.char_main)!;
        var factor = OwnBonus.Total(PartyClassUtils.FindBaseProp(main.Row.baseidx)!.objCharacterOwnBonus);
        // 601 is the sub of the slot shown, so a percentage of its HP counts towards the total;
        // 201 leads another slot and adds nothing here.
        var subShare = PartyClassUtils.FindOwned(slot.char_sublist[0])!.Stats!.HP * CommonConstraints.party_sub_statrate_same / 100;

        game.Tap("btnDetail");
        Assert.Equal($"{main.Stats!.HP + subShare + OwnBonus.Truncated(tables.Characters, 1, factor).HP:n0}", game.TextOf("hp"));
        Assert.Equal(main.Row.prefabs, ShownModel(game));

        var costume = game.FindAll<CostumeSelectNode>()[1];
        game.Tap(costume);
        Assert.Equal(costume.ItemData!.idx, game.StoredParty().memberlost[0].cosidx);
        // The slot was fetched before the tap, so this also needs the client to update that same
        // object with the new costume.
        Assert.Equal(tables.Characters.FindCostume(slot.cosidx)!.prefabs, ShownModel(game));

        game.Tap(game.FindAll<CostumeSelectNode>()[0]);
        Assert.Equal((0, main.Row.prefabs), (game.StoredParty().memberlost[0].cosidx, ShownModel(game)));
    }

    [Fact]
    public void ASuperSkillIsChosenForOneSlotOnly()
    {
        using var game = Start();
        var icon = game.Slot(2).Find("supericon")!.Get<Image>()!;
        var before = icon.Sprite;
        game.Tap(game.Slot(2).Find("btn_super")!);
        game.Tap(game.FindAll<SuperSkillSelNode>()[1]);
        game.Tap("UI_SkillInfo > btnclose");
        game.Tap("SuperListPopup > btnsel");
        // The second entry of the list has index 1, and it must land in slot 2 while the other
        // slots stay at 0.
        Assert.Equal([0, 1, 0, 0, 0], game.StoredParty().memberlost.Select(slot => slot.superidx));
        Assert.NotSame(before, icon.Sprite);
    }

    [Fact]
    public void ADragOrALongPressOnACandidateChoosesNobody()
    {
        using var game = Start();
        game.Tap(game.Place(1, 1));
        game.Drag(game.Candidate(601)!, new Vector2(0, -40));
        game.LongPress(game.Candidate(601)!, seconds: 4);
        game.Tap(Assert.Single(game.FindAll<UI_Core_Character_Detail>()).Node.Find("btnclose")!);
        game.WaitUntilGone("UI_Core_Character_Detail");
        // The candidate list is still open at this point, which is why Choose can follow without
        // tapping the place again.
        Assert.Equal(FiveMains, LineUp(FirstParty));

        game.Choose(601);
        Assert.Equal("101+601 201 301 401 501", LineUp(FirstParty));
    }

    private static string ShownModel(GameDriver game) =>
        game.WaitFor<UI_PartyMember_Detail>().Node.GetInChildren<CharacterView>()!.Model!.grinfo.gname;
}
