/*
 * Draws one member slot and writes the player's choices for it back into the party data. SetData
 * clears the view, looks up the main and then fills portrait, subs, gear and super skill, while
 * Refresh redraws only level and gear. Costume and super skill changes are written to _srcdata,
 * which belongs to the party being edited, and then saved through manager. mcdata is null while
 * the slot has no owned main, and methods that need one either check it or hang on buttons that
 * are switched off then.
 */
namespace Lanternwake.Game;

/// <summary>One member slot of the party screen: its main, subs, equipment and super skill, each of which opens its chooser.</summary>
public sealed partial class UI_PartyMember : BaseWorkingUIInTown
{
    /// <summary>
    /// Indexed by slotidx - 1, so slot 4 reads BACK1. A slot number outside 1 to 5 would throw.
    /// </summary>
    private static readonly string[] PositionNames = ["FRONT1", "FRONT2", "FRONT3", "BACK1", "BACK2"];

    private readonly List<UI_Party_SubMember> subcharlist = [];
    private readonly List<UI_Party_EquipSlot> equiplist = [];

    private Button btnDetail = null!, btnMain = null!, btn_super = null!;
    private LongTouchButton btn_mainchar = null!;
    private Label maintagtxt = null!, maincharname = null!, slotname = null!, maincharlv = null!;
    private Image maincharicon = null!, maincharframe = null!, supericon = null!;
    private Node maintagobj = null!, maincharelemenlist = null!;

    private UI_Party_CoreParts manager = null!;
    private OwnedCharacter? mcdata;

    public int slotidx { get; private init; }

    public PartyInfo.PartyMemberSlot _srcdata { get; private set; } = null!;

    public PartyInfo _partydata { get; private set; } = null!;

    /// <summary>The graphic name of the main in the slot's costume.</summary>
    public string ModelName => Tables.Characters.FindCostume(_srcdata.cosidx)?.prefabs ?? mcdata!.Row.prefabs;

    public void SetData(PartyInfo.PartyMemberSlot srcdata, PartyInfo partydata, UI_Party_CoreParts manager)
    {
        // Wipes the previous member first, so the early return below leaves a clean empty slot and
        // nothing old shows through.
        SetEmpty();
        (_srcdata, _partydata, this.manager) = (srcdata, partydata, manager);
        slotname.Text = PositionNames[slotidx - 1];
        mcdata = PartyClassUtils.FindOwned(srcdata.char_main);
        if (mcdata is null)
        {
            return;
        }

        ShowOccupied(true);
        MemberDisplay.ShowPortrait(mcdata.Row, maincharicon, maincharframe);
        CharacterUICodeUtil.AddTagList(maincharelemenlist, mcdata.Row.taglist_elem);
        maincharname.Text = Captions.Get(mcdata.Row.namecap);
        maintagtxt.Text = mcdata.Row.codename;
        foreach (var (cell, ridx) in subcharlist.Zip(srcdata.char_sublist))
        {
            // The cell needs the town before its data, as the core parts do in the main screen.
            cell.theUITown = theUITown;
            cell.SetData(ridx, partydata, srcdata);
        }

        Refresh();
        // Reports a correction only when the stored choice was really changed, so an ordinary
        // redraw doesn't cause a save.
        if (ShowSuperSkill())
        {
            manager.SaveCorrection();
        }
    }

    /// <summary>
    /// Clears the view only. The ids in _srcdata stay as they are.
    /// </summary>
    public void SetEmpty()
    {
        mcdata = null;
        ShowOccupied(false);
        MemberDisplay.ShowEmpty(maincharicon, maincharframe);
        maincharelemenlist.Clear();
        maincharlv.Text = maintagtxt.Text = "";
        maincharname.Text = Captions.Get("ui_party_empty_slot");
        supericon.Sprite = null;
        subcharlist.ForEach(cell => cell.SetEmpty());
        equiplist.ForEach(cell => cell.SetEmpty());
    }

    /// <summary>Redraws what growth and enchanting can change.</summary>
    public void Refresh()
    {
        if (mcdata is null)
        {
            return;
        }

        maincharlv.Text = MemberDisplay.LevelText(mcdata.Record);
        foreach (var (cell, ridx) in equiplist.Zip(_srcdata.equiplist))
        {
            cell.SetData(ridx, _srcdata, _partydata, manager);
        }
    }

    /// <param name="cosidx">0 for the character's own clothes.</param>
    public void SetCostume(int cosidx)
    {
        if (mcdata is not null)
        {
            // ModelName looks up the costume through _srcdata, so the new index must be stored
            // before the view is changed.
            _srcdata.cosidx = cosidx;
            theUITown.SetCharView(ModelName);
            manager.SaveParty();
        }
    }

    protected override void OnCreate()
    {
        btn_mainchar.onClick += OnClick_MainChar;
        btn_mainchar.onLongClick += OpenCharacterDetailPopup;
        btnMain.OnClick(OnClick_MainChar);
        btnDetail.OnClick(OnClickDetail);
        btn_super.OnClick(OnClickSuper);
        URxMessage.Subscribe<SelectSuperSkillDoneEvent>(this, OnSelectSuperSkillDoneEvent);
    }

    private void ShowOccupied(bool hasMain)
    {
        // The empty place and the portrait take turns, and the detail and super buttons work only
        // with a main, so their handlers can rely on mcdata.
        btnMain.Active = !hasMain;
        btn_mainchar.Active = maintagobj.Active = btnDetail.Interactable = btn_super.Interactable = hasMain;
    }

    /// <summary>True when the slot's choice lay outside the owned super skills and has been put back to the first.</summary>
    private bool ShowSuperSkill()
    {
        // With no record or no owned super skill, nothing is drawn and the stored choice is left
        // alone.
        if (PartyClassUtils.FindBaseProp(mcdata!.Row.baseidx)?.objSuperSkill.slist is not { Count: > 0 } owned)
        {
            return false;
        }

        // With three owned skills the valid choices are 0 to 2, so a stored 3 or -1 is put back to
        // 0 and the method returns true.
        var isOutOfRange = _srcdata.superidx < 0 || _srcdata.superidx >= owned.Count;
        if (isOutOfRange)
        {
            _srcdata.superidx = 0;
        }

        var chosen = owned[_srcdata.superidx];
        supericon.Sprite = Assets.LoadSkillIcon(Tables.Skills.GetSuperSkillBase(chosen.sid, chosen.lv)?.icon);
        return isOutOfRange;
    }

    /// <summary>
    /// Serves both the empty place and a tap on the portrait. The current main's id goes along with
    /// the slot number.
    /// </summary>
    private void OnClick_MainChar() =>
        theUITown.OpenTownPopup<Popup_MainMember_Choose>(Popup_MainMember_Choose.TemplatePath)!
            .SetCharacterList(_partydata, slotidx, _srcdata.char_main);

    private void OpenCharacterDetailPopup() => MemberDisplay.OpenDetail(theUITown, mcdata!.Row, mcdata.Record);

    private void OnClickDetail()
    {
        // Puts this member, in its costume, into the town's character view before the popup opens.
        theUITown.SetCharView(ModelName);
        UI.OpenPopup<UI_PartyMember_Detail>(UI_PartyMember_Detail.TemplatePath)!.SetData(theUITown, mcdata!.Row, mcdata.Record, this);
    }

    /// <summary>
    /// Passes slotidx along so that the answering event can name the slot it is meant for.
    /// </summary>
    private void OnClickSuper() =>
        UI.OpenPopup<SuperListPopup>(SuperListPopup.TemplatePath)!.SetDataAsChoose(mcdata!.Row.baseidx, _srcdata.superidx, slotidx);

    private void OnSelectSuperSkillDoneEvent(SelectSuperSkillDoneEvent e)
    {
        // The message reaches all subscribed member slots, so the ones with another number ignore
        // it.
        if (e.slotidx == slotidx && mcdata is not null)
        {
            _srcdata.superidx = e.selidx;
            // The result can be ignored here, because the party is saved right after in either
            // case.
            ShowSuperSkill();
            manager.SaveParty();
        }
    }
}
