/*
 * Shows one character as a candidate for a party place or as an entry of a common list, and turns
 * presses into selection messages. A SetData method comes first: it stores where a choice would
 * go, then Show stores the record, stat rate and candidacy and draws the cell. A press starts a
 * timer that OnFixedStep advances; it ends in the detail view or, through OnPointerUp, in OnClick,
 * which picks the message from the stored mode and candidacy. A RefreshPartyStatus message redraws
 * what growth changes from the same record.
 */
namespace Lanternwake.Game;

/// <summary>The character cell of every member list. A tap publishes what choosing it means; a long press opens the detail.</summary>
public sealed partial class UI_MemberCharacterItem : BaseWorkingUIInTown, IPressTarget
{
    public const string TemplatePath = "Party/UI_MemberCharacterItem";

    private const float rholdtime = 1.4f;
    private const int FullRate = 100;
    private const int SupporterRate = 10;

    private static readonly Color MainTagColor = Color.Parse("#92C31E");
    private static readonly Color SubTagColor = Color.Parse("#009CE1");

    private Node maxobj = null!, dontchoose = null!, removeobj = null!, lbobj = null!, taglist = null!, bonobj = null!;
    private Image icon = null!, frame = null!, msstateback = null!, weaponicon = null!, traiticon = null!;
    private Label msstate = null!, lbtxt = null!, lvtxt = null!, tagtxt = null!, nametxt = null!;

    private DT_Characters.CharacterBaseInfo cbaseinfo = null!;
    private bool bCommonList, bSupporter;
    private int dest_slotidx, dest_subcharslotidx;
    private int[] svl = [];

    /// <summary>The percent of its stats that the character would contribute in the place being edited.</summary>
    private int sarate;

    /// <summary>
    /// Kept across redraws, so a refreshed cell still shows the category last asked for; it starts
    /// at 0, physical attack.
    /// </summary>
    private int cateidx;
    private bool pointerDown, bLongTouched;
    private float pointerDownTime;

    public Character srcdata { get; private set; } = null!;

    public Candidacy Candidacy { get; private set; }

    /// <summary>The sort values: the shares of physical and magical attack, physical and magical defence, and the level.</summary>
    public IReadOnlyList<int> SVL => svl;

    private bool bDeSelect => Candidacy == Candidacy.Occupant;

    private bool bDontChoose => Candidacy == Candidacy.Blocked;

    public void SetDataAsMainMemberCandi(OwnedCharacter mc, int slotidx, CandidateRules rules)
    {
        // This relies on dest_subcharslotidx still being at its initial 0, which
        // PublishMemberChoice reads as the main position.
        dest_slotidx = slotidx;
        Show(mc, FullRate, rules.AsMain(mc));
    }

    /// <param name="destbaseinfo">The row of the character who stands at the sub position now.</param>
    public void SetDataAsSubMemberCandi(
        OwnedCharacter cd,
        DT_Characters.CharacterBaseInfo? destbaseinfo,
        PartyInfo.PartyMemberSlot slot,
        int subcharslotidx,
        CandidateRules rules)
    {
        (dest_slotidx, dest_subcharslotidx) = (slot.slotidx, subcharslotidx);
        // If the slot's main is not found among the owned characters, base 0 goes into the two
        // lookups below.
        var mainBase = PartyClassUtils.FindOwned(slot.char_main)?.Row.baseidx ?? 0;
        var stats = Account.PartyStats;
        Show(cd, stats.SubMemberRate(mainBase, cd.Row.baseidx), rules.AsSub(cd, slot.char_main, destbaseinfo));
        bonobj.Active = stats.IsMatchingSub(mainBase, cd.Row.baseidx);
        traiticon.Active = true;
    }

    /// <summary>Anyone may be the supporter, also a main or sub of the same party.</summary>
    public void SetDataAsSupporter(OwnedCharacter cd, int slotidx, long destcharridx)
    {
        (bSupporter, dest_slotidx) = (true, slotidx);
        var candidacy = cd.Record.ridx == destcharridx ? Candidacy.Occupant : Candidacy.Free;
        Show(cd, SupporterRate, candidacy);
        traiticon.Active = true;
    }

    public void SetDataOnCommonList(OwnedCharacter mc, CandidateRules rules)
    {
        // This flag comes first in OnClick and also turns off the long press.
        bCommonList = true;
        Show(mc, FullRate, rules.Standing(mc.Record.ridx));
    }

    /// <summary>
    /// Call it after the cell is filled: svl starts empty, so any index would throw before then.
    /// Valid indexes are 0 to 4, in the order of SVL.
    /// </summary>
    public void RefreshSortText(int cateidx)
    {
        this.cateidx = cateidx;
        lvtxt.Text = $"{Captions.Get(PartyClassUtils.sortcatecaplist[cateidx])} {svl[cateidx]}";
    }

    public void Refresh() => setCommonElements();

    void IPressTarget.OnPress(Vector2 position) => OnPointerDown();

    void IPressTarget.OnRelease(PointerRelease release) => OnPointerUp(release);

    protected override void OnCreate() => URxMessage.Subscribe<RefreshPartyStatus>(this, _ => Refresh());

    protected override void OnFixedStep()
    {
        // While the box takes no input, the count pauses without being reset. Cells of a common
        // list never count, so a long hold there can still end as a tap.
        if (!pointerDown || bCommonList || !Node.Box.TakesInput)
        {
            return;
        }

        pointerDownTime += Time.FixedStep;
        if (pointerDownTime >= rholdtime)
        {
            // Stopping the timer here keeps the detail from opening again on later steps while the
            // pointer stays down.
            OnPointerEventReset();
            bLongTouched = true;
            MemberDisplay.OpenDetail(theUITown, cbaseinfo, srcdata);
        }
    }

    private void OnPointerDown() => pointerDown = true;

    private void OnPointerUp(PointerRelease release)
    {
        OnPointerEventReset();
        // Must be worked out before the next line, which clears bLongTouched on a release without
        // a drag. In the other order, the release that ends a long press would also count as a
        // tap.
        var isTap = !release.WasDrag && !bLongTouched;
        bLongTouched &= release.WasDrag;
        if (isTap && Node.Box.TakesInput)
        {
            OnClick();
        }
    }

    private void OnPointerEventReset() => (pointerDown, pointerDownTime) = (false, 0);

    private void Show(OwnedCharacter character, int rate, Candidacy candidacy)
    {
        (srcdata, cbaseinfo, sarate, Candidacy) = (character.Record, character.Row, rate, candidacy);
        MemberDisplay.ShowPortrait(cbaseinfo, icon, frame);
        nametxt.Text = Captions.Get(cbaseinfo.namecap);
        tagtxt.Text = cbaseinfo.codename;
        weaponicon.Sprite = MemberDisplay.WeaponIcon(cbaseinfo);
        CharacterUICodeUtil.AddTagList(taglist, cbaseinfo.taglist_elem);
        setCommonElements();

        (removeobj.Active, dontchoose.Active) = (bDeSelect, bDontChoose);
        // The line below falls back to SUB for each candidacy other than Main, which goes unseen
        // because the chip is hidden unless the character is a main or a sub.
        msstateback.Active = candidacy is Candidacy.Main or Candidacy.Sub;
        (msstate.Text, msstateback.Color) = candidacy == Candidacy.Main ? ("MAIN", MainTagColor) : ("SUB", SubTagColor);
    }

    /// <summary>Draws all that growth can change.</summary>
    private void setCommonElements()
    {
        // A level without a stats row falls back to a blank one, so svl still gets its five
        // entries and RefreshSortText can index it.
        var stats = Tables.Characters.FindStats(cbaseinfo, srcdata.lv) ?? new();
        svl = [Share(stats.PAtk), Share(stats.MAtk), Share(stats.PDef), Share(stats.MDef), srcdata.lv];
        RefreshSortText(cateidx);
        traiticon.Sprite = MemberDisplay.TraitIcon(cbaseinfo, srcdata);
        lbobj.Active = srcdata.lblv > 0;
        lbtxt.Text = $"{srcdata.lblv}";
        maxobj.Active = CharacterFacts.IsFullyGrown(srcdata);

        // Multiplying before dividing matters in integer arithmetic: 10 * 1234 / 100 gives 123,
        // while 10 / 100 first would give 0. At the full rate the product fits an int up to a stat
        // of 21,474,836.
        int Share(int stat) => sarate * stat / FullRate;
    }

    private void OnClick()
    {
        if (bCommonList)
        {
            URxMessage.Publish(new SelectCommonMemberEvent { chooseridx = srcdata.ridx });
        }
        else if (bSupporter)
        {
            URxMessage.Publish(new SupporterSlotEvent { bRemove = bDeSelect, destslotidx = dest_slotidx, ridx = srcdata.ridx });
        }
        else if (!bDontChoose)
        {
            URxMessage.Publish(new Popup_MainMember_ChooseCloseEvent());
            PublishMemberChoice(dest_slotidx, dest_subcharslotidx);
        }
    }

    /// <summary>
    /// Position 0 is the main place, any other a sub place. Tapping the occupant asks to empty it:
    /// with slot 2 and position 1, an occupant publishes DeselectSubMemberEvent and a free
    /// candidate SelectSubMemberEvent.
    /// </summary>
    private void PublishMemberChoice(int slot, int position)
    {
        switch (bDeSelect, position)
        {
            case (true, 0):
                URxMessage.Publish(new DeselectMainMemberEvent { destslotidx = slot });
                break;
            case (true, _):
                URxMessage.Publish(new DeselectSubMemberEvent { destslotidx = slot, dest_subcharslotidx = position });
                break;
            case (false, 0):
                URxMessage.Publish(new SelectMainMemberEvent { destslotidx = slot, chooseridx = srcdata.ridx });
                break;
            default:
                URxMessage.Publish(
                    new SelectSubMemberEvent { destslotidx = slot, dest_subcharslotidx = position, chooseridx = srcdata.ridx });
                break;
        }
    }
}
