/*
 * Fills the member popup from the slot view that opened it and writes a costume choice back
 * through that view. SetData stores its arguments first, because the Show methods read them from
 * the fields, then draws each section and fades in. Slot data is read through srcui and not
 * copied, so the popup and the party screen work on the same slot. Costume cells report taps by
 * message, and the handler passes the choice to srcui, which changes the slot, the town's
 * character view and the saved party.
 */
namespace Lanternwake.Game;

/// <summary>A member as it stands in its party: stats with all shares, resistances, skills and traits, and the choice of costume.</summary>
public sealed partial class UI_PartyMember_Detail : BaseWorkingUIInTown
{
    public const string TemplatePath = "Party/UI_PartyMember_Detail";

    private const int TraitLevel = 1;

    private readonly List<SimpleSkillInfoButton> rslist = [], tslist = [], etslist = [], stslist = [];
    /// <summary>
    /// Holds the same cells as the coslist node, so both are cleared and filled together.
    /// </summary>
    private readonly List<CostumeSelectNode> cositmlist = [];

    private Button btnclose = null!;
    private Label txtname = null!;
    private Label[] statTextList = [], resTextList = [];
    private Node grades = null!, coslist = null!;
    private SimpleSkillInfoButton ss = null!;

    private DT_Characters.CharacterBaseInfo cbaseinfo = null!;
    private Character characterdata = null!;
    private UI_PartyMember srcui = null!;

    private static DT_Characters Characters => Tables.Characters;

    private PartyInfo.PartyMemberSlot MemberSlot => srcui._srcdata;

    /// <summary>The stats that the party's power is reckoned from. They hold no own bonus.</summary>
    public static CharacterStatus MakePartyMemberStat(
        DT_Characters.CharacterBaseInfo cbaseinfo, Character characterdata, PartyInfo.PartyMemberSlot srcdata, PartyInfo party) =>
        Account.PartyStats.MemberStat(cbaseinfo, characterdata, srcdata, party);

    public void SetData(UI_Town ut, DT_Characters.CharacterBaseInfo cbaseinfo, Character characterdata, UI_PartyMember srcui)
    {
        (theUITown, this.cbaseinfo, this.characterdata, this.srcui) = (ut, cbaseinfo, characterdata, srcui);
        txtname.Text = CharacterFacts.Title(cbaseinfo);
        CharacterFacts.ShowGrade(grades, cbaseinfo.grade);

        var cbp = PartyClassUtils.FindBaseProp(cbaseinfo.baseidx);
        // A missing record doesn't stop the popup. It only opens without the super skill's data,
        // and the bonus is reckoned from null.
        if (cbp is null)
        {
            Log.Warning($"The account holds no record of character base {cbaseinfo.baseidx}.");
        }

        ShowStats(cbp);
        StatSheet.ShowResistances(resTextList, Characters.GetResGroup(cbaseinfo.residx));
        ShowSkills(cbp);
        ShowTraits();
        ShowCostumes();
        FadeShow();
    }

    protected override void OnCreate()
    {
        btnclose.OnClick(OnClickClose);
        URxMessage.Subscribe<CharacterCostumeWearEvent>(this, OnCharacterCostumeWearEvent);
    }

    private static void ShowTraits(IEnumerable<SimpleSkillInfoButton> buttons, IEnumerable<int?> traits)
    {
        // Zip stops at the shorter side, so buttons beyond the data keep what they showed. An id
        // without a trait gives null and is passed on as 0.
        foreach (var (button, trait) in buttons.Zip(traits))
        {
            button.SetData(trait ?? 0, TraitLevel);
        }
    }

    private void OnClickClose() => CloseAfter();

    private void ShowStats(CharacterBaseProp? cbp)
    {
        // The party stat leaves out the character's own bonus, so it is added here for display.
        // The sheet can therefore show more than the figures behind the party's power.
        var total = MakePartyMemberStat(cbaseinfo, characterdata, MemberSlot, srcui._partydata);
        total.Add(OwnBonus.Truncated(Characters, cbaseinfo.baseidx, OwnBonus.Total(cbp?.objCharacterOwnBonus)));
        StatSheet.ShowStats(statTextList, total);
    }

    private void ShowSkills(CharacterBaseProp? cbp)
    {
        // An index outside the owned list gives null, and the button is then left untouched.
        if (cbp?.objSuperSkill.slist.ElementAtOrDefault(MemberSlot.superidx) is { } super)
        {
            ss.SetData(super.sid, super.lv);
        }

        foreach (var (button, skill) in rslist.Zip(CharacterFacts.Skills(cbaseinfo, characterdata)))
        {
            button.SetData(skill.Id, skill.Level);
        }
    }

    private void ShowTraits()
    {
        var stats = Account.PartyStats;
        // The main goes first and the subs follow in slot order, in line with the buttons that
        // Traits built.
        ShowTraits(tslist, MemberSlot.char_sublist.Prepend(characterdata.ridx).Select(ridx => stats.FindCharacter(ridx)?.Trait));
        ShowTraits(etslist, MemberSlot.equiplist.Select(ridx => stats.FindEquipmentStats(ridx)?.Trait));
        ShowTraits(stslist, srcui._partydata.shareSubMemberSlots.Select(slot => stats.FindCharacter(slot.ridx)?.Trait));
    }

    private void ShowCostumes()
    {
        coslist.Clear();
        cositmlist.Clear();
        // A costume index of 0 means that none is worn, so the ring then starts on this first
        // cell.
        AddCostumeCell().SetNoWear(MemberSlot.cosidx == 0);
        var owned = Account.AccData.characterCostumes;
        foreach (var row in Characters.costumelist)
        {
            // Offers only costumes made for this character base that the account also owns.
            if (row.charbaseidx == cbaseinfo.baseidx && owned.Exists(costume => costume.cosidx == row.cosidx))
            {
                var id = new ItemDescriptor { type = GameAssetType.CharacterCostumes, idx = row.cosidx, count = 1 };
                AddCostumeCell().SetData(id, row.cosidx == MemberSlot.cosidx);
            }
        }
    }

    /// <summary>
    /// The returned cell is still blank, so the caller must follow with SetData or SetNoWear.
    /// </summary>
    private CostumeSelectNode AddCostumeCell()
    {
        var cell = Assets.CreateUIWithMono<CostumeSelectNode>(CostumeSelectNode.TemplatePath, coslist)!;
        cositmlist.Add(cell);
        return cell;
    }

    private void OnCharacterCostumeWearEvent(CharacterCostumeWearEvent e)
    {
        // The no-costume cell has no item, so its null becomes 0, the value that SetCostume takes
        // for the character's own clothes.
        srcui.SetCostume(e.choosedNode.ItemData?.idx ?? 0);
        cositmlist.ForEach(cell => cell.CheckSelected(e.choosedNode));
    }
}
