/*
 * Shows a column of bases, a column with the members of the chosen base, and panels for the
 * selected member. Init fills the base column, selects its first cell and stores the state string,
 * which Restore uses at the end of OnStart. Clicks on cells arrive as messages and lead to
 * SelectBase or SelectMember. SelectBase rebuilds the member column and passes its first cell to
 * SelectMember, which calls ShowPanels. Whether the cell has srcdata then decides between the
 * growing view and the preview with its offer.
 */
namespace Lanternwake.Game;

/// <summary>Every character of the game, by base. Owned ones can be grown here; the others are previewed, and hired if sold.</summary>
public sealed partial class UI_Character_Halls : BaseWorkingUIInTown
{
    public const string TemplatePath = "Party/UI_Character_Halls";

    private readonly Random rand = RandomSource.Create();

    private Button btnlistpopup = null!;
    private Button btnback = null!;
    private Button btnbuy = null!;
    private Node pricelistobj = null!;
    private Node baselistobj = null!;
    private Scrollbar blscroll = null!;
    private Node memberlistobj = null!;
    private Scrollbar mlscroll = null!;
    private UI_Core_Character_Detail ui_ccd = null!;
    private Node unhiredobj = null!;
    private Label hirecaptxt = null!;
    private Label commenttxt = null!;
    private Label talktxt = null!;
    private Node helpobj = null!;
    private Button btnhelpclose = null!;
    private OwnBonusInfo obi = null!;

    private List<CHBaseNode> baselist = [];
    /// <summary>
    /// Holds the cells of curselbase only, in table order, and is replaced whenever another base is
    /// chosen. A character of another base therefore has no cell here.
    /// </summary>
    private List<CHMemberNode> memberlist = [];
    private CHBaseNode? curselbase;
    private CHMemberNode? curselmember;

    public void Init(UI_Town mainui, string rdstr)
    {
        theUITown = ui_ccd.theUITown = mainui;
        baselist = CHBaseNode.FillColumn(baselistobj, hideback: false, isLocked: _ => false);
        // Gives the screen a selection before Restore runs, which stays if the state string names
        // no character that can be found.
        SelectBase(baselist.FirstOrDefault());
        ScrollColumns(Scrollbar.Top, Scrollbar.Top);
        this.rdstr = rdstr;
        FadeShow();
    }

    public override bool ProcBack()
    {
        OnClickBack();
        return true;
    }

    public void OnClickBack() => theUITown.GoScreen_CharacterMain("");

    public void OnClickBuy()
    {
        // Checked again at the click: an owned character, one without an offer, or no selection at
        // all opens nothing.
        if (curselmember is { srcdata: null, Offer: { } offer })
        {
            UI.OpenPopup<Popup_BuyChar_Ask>(Popup_BuyChar_Ask.TemplatePath)?.SetData(curselmember.cbaseinfo, offer);
        }
    }

    protected override void OnStart()
    {
        btnlistpopup.OnClick(OpenOwnedList);
        btnback.OnClick(OnClickBack);
        btnbuy.OnClick(OnClickBuy);
        btnhelpclose.OnClick(() => helpobj.Active = false);
        URxMessage.Subscribe<BaseNodeSelectEvent>(Node, OnBaseNodeSelectEvent);
        URxMessage.Subscribe<MemberNodeSelectEvent>(Node, OnMemberNodeSelectEvent);
        URxMessage.Subscribe<SelectCommonMemberEvent>(Node, OnSelectCommonMemberEvent);
        URxMessage.Subscribe<PaidShopBuyCharacterResultEvent>(Node, OnPaidShopBuyCharacterResultEvent);
        // Growing changes the record that the bonus is shown from. These three handlers refresh
        // only the bonus, not the detail panel.
        URxMessage.Subscribe<CharacterLvgrowPotionResponseEvent>(Node, _ => ShowOwnBonus());
        URxMessage.Subscribe<CharacterPromoteResponseEvent>(Node, _ => ShowOwnBonus());
        URxMessage.Subscribe<CharacterSkillGrowPotionResponseEvent>(Node, _ => ShowOwnBonus());
        SetUICaptions();
        helpobj.Active = FirstVisitHelp.IsDue(nameof(UI_Character_Halls));
        // Comes last, so that the buttons and subscriptions are in place before a lesson or a
        // restored popup can act.
        Restore();
    }

    /// <summary>
    /// The choice comes back as SelectCommonMemberEvent, not as a return value.
    /// </summary>
    private void OpenOwnedList() =>
        theUITown.OpenTownPopup<UI_CharacterCommonList>(UI_CharacterCommonList.TemplatePath)?.SetCharacterList();

    private void OnBaseNodeSelectEvent(BaseNodeSelectEvent e) => SelectBase(e.selitem);

    private void OnMemberNodeSelectEvent(MemberNodeSelectEvent e) => SelectMember(e.selitem);

    private void OnSelectCommonMemberEvent(SelectCommonMemberEvent e)
    {
        // The event carries a record id, while Reveal looks for the table's charuidx; the owned
        // character links the two.
        if (PartyClassUtils.FindOwned(e.chooseridx) is { } chosen)
        {
            Reveal(chosen.Row.charuidx);
        }
    }

    /// <summary>Also hears of purchases in a shop that stands over the halls, which need not concern the selected character.</summary>
    private void OnPaidShopBuyCharacterResultEvent(PaidShopBuyCharacterResultEvent e)
    {
        var product = Tables.Shops.character_corners.Find(row => row.prdidx == e.res.prdidx);
        // An unknown product gives a null charuidx that matches no cell. A character of another
        // base has no cell either, and gets a new one when its base is next chosen.
        if (memberlist.Find(member => member.cbaseinfo.charuidx == product?.charuidx) is not { } cell)
        {
            return;
        }

        // Comes before the panels are refreshed, because ShowPanels goes by the cell's srcdata.
        cell.SetData(cell.cbaseinfo, bfoc: cell == curselmember);
        // The bought character shares the selected one's base, whose bonus is shown, so the bonus
        // is refreshed while the other panels stay as they are.
        if (cell != curselmember)
        {
            ShowOwnBonus();
            return;
        }

        // Called directly, since SelectMember returns at once for the cell that is already
        // selected.
        ShowPanels(cell);

        // The shop announces its own sales.
        if (UI.uilayerholder.Parent_Popup.GetInChildren<Panel_Shop>() is null)
        {
            UI.OpenPopup<MemberJoinNoticePop>(MemberJoinNoticePop.TemplatePath)?.SetData(cell.cbaseinfo, uip: null);
        }
    }

    private void SelectBase(CHBaseNode? cell)
    {
        // Null is allowed so that callers can pass on the result of a search. Choosing the current
        // base again keeps the member selection and the scroll position.
        if (cell is null || cell == curselbase)
        {
            return;
        }

        curselbase = cell;
        baselist.ForEach(other => other.SetFocus(other == cell));
        // The old cells must go before AddMember puts the new ones under the same node.
        memberlistobj.DestroyChildren();
        memberlist = Tables.Characters.baselist.FindAll(row => row.baseidx == cell.ci.baseidx).ConvertAll(AddMember);
        UI.ForceScrollFirst(memberlistobj, mlscroll, Scrollbar.Top);
        // The cells are new, so the check for the current cell in SelectMember does not stop this
        // call, and the panels move on to the new base.
        SelectMember(memberlist.FirstOrDefault());
    }

    private CHMemberNode AddMember(DT_Characters.CharacterBaseInfo row)
    {
        var cell = Assets.CreateUIWithMono<CHMemberNode>(CHMemberNode.TemplatePath, memberlistobj)!;
        // Created without focus; SelectMember sets the focus of the whole column in one pass.
        cell.SetData(row, bfoc: false);
        return cell;
    }

    private void SelectMember(CHMemberNode? cell)
    {
        if (cell is null || cell == curselmember)
        {
            return;
        }

        curselmember = cell;
        memberlist.ForEach(other => other.SetFocus(other == cell));
        ShowPanels(cell);
        // When no talk is picked, the line already on the screen stays. SelectBase sets curselbase
        // before it creates member cells, so it is not null here.
        talktxt.Text = CharacterFacts.PickTalk(curselbase!.ci.talk, rand) ?? talktxt.Text;
        commenttxt.Text = CharacterFacts.Comment(cell.cbaseinfo);
    }

    private void ShowPanels(CHMemberNode cell)
    {
        unhiredobj.Active = cell.srcdata is null;
        if (cell.srcdata is { } record)
        {
            ui_ccd.SetData(cell.cbaseinfo, record);
        }
        else
        {
            ui_ccd.SetDataAsJustView(cell.cbaseinfo);
            ShowOffer(cell);
        }

        ShowOwnBonus();
    }

    /// <summary>The price and the hire button, or else how the character is obtained.</summary>
    private void ShowOffer(CHMemberNode cell)
    {
        var offer = cell.Offer;
        // Cleared before the branch, so that the price of the character shown before does not
        // remain beside a caption.
        pricelistobj.DestroyChildren();
        btnbuy.Active = offer is not null;
        hirecaptxt.Active = offer is null;
        if (offer is null)
        {
            hirecaptxt.Text = Captions.Get(cell.cbaseinfo.hirecap);
            return;
        }

        PriceNode.AddTo(pricelistobj, offer.Price, Account.GetAssetCount(offer.Price));
    }

    private void ShowOwnBonus()
    {
        if (curselmember is { } cell)
        {
            // A character without a record is shown with a preview record made from its table row.
            obi.SetData(cell.cbaseinfo.baseidx, cell.srcdata ?? CharacterFacts.Preview(cell.cbaseinfo));
        }
    }
}
