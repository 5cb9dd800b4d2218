namespace Lanternwake.Game;

/// <summary>One sub position of a member slot. A tap opens the chooser, a long press the character's detail.</summary>
public sealed partial class UI_Party_SubMember : BaseWorkingUIInTown
{
    private LongTouchButton btn = null!;
    private Image icon = null!, frame = null!;
    private Label lv = null!, tagtxt = null!;
    private Node tagobj = null!;

    private PartyInfo _partydata = null!;
    private int slotidxinparty;
    private long cridx;
    private OwnedCharacter? sub;

    /// <summary>The sub position, from 1.</summary>
    public int slotidx { get; private init; }

    private bool IsOpen
    {
        set => btn.Node.Get<Button>()!.Interactable = value;
    }

    public void SetData(long ridx, PartyInfo partydata, PartyInfo.PartyMemberSlot srcdata)
    {
        SetEmpty();
        (cridx, _partydata, slotidxinparty, IsOpen) = (ridx, partydata, srcdata.slotidx, true);
        sub = PartyClassUtils.FindOwned(ridx);
        if (sub is not null)
        {
            MemberDisplay.ShowPortrait(sub.Row, icon, frame);
            tagobj.Active = true;
            tagtxt.Text = sub.Row.codename;
            OnRefreshPartyStatus();
        }
    }

    /// <summary>The cell of a slot without a main, which does not answer until it is given a slot again.</summary>
    public void SetEmpty()
    {
        (sub, IsOpen, tagobj.Active, lv.Text) = (null, false, false, "");
        MemberDisplay.ShowEmpty(icon, frame);
    }

    protected override void OnCreate()
    {
        btn.onClick += OnClick;
        btn.onLongClick += OpenCharacterDetailPopup;
        URxMessage.Subscribe<RefreshPartyStatus>(this, _ => OnRefreshPartyStatus());
    }

    private void OnRefreshPartyStatus() => lv.Text = sub is null ? "" : MemberDisplay.LevelText(sub.Record);

    private void OnClick() =>
        theUITown.OpenTownPopup<Popup_SubMember_Choose>(Popup_SubMember_Choose.TemplatePath)!
            .SetCharacterList(_partydata, slotidxinparty, slotidx, cridx, sub?.Row);

    private void OpenCharacterDetailPopup()
    {
        if (sub is not null)
        {
            MemberDisplay.OpenDetail(theUITown, sub.Row, sub.Record);
        }
    }
}
