namespace Lanternwake.Game;

/// <summary>The body of every member list: a cell for each owned character, sorted by a setting that it keeps up to date.</summary>
public sealed partial class MemberList : Component
{
    private const int Descending = 0;

    private Button btn_back = null!, btn_sort = null!;
    private Label txtsorttype = null!;
    private Node characterList = null!;
    private Scrollbar clscroll = null!;

    private List<UI_MemberCharacterItem> itemlistFirst = [], itemlist = [];
    private SortConfig setting = null!;
    private UI_Town town = null!;

    /// <summary>1 is the top.</summary>
    public float ScrollValue
    {
        get => clscroll.Value;
        set
        {
            clscroll.Value = value;
            UI.ForceScrollFirst(characterList, clscroll, value);
        }
    }

    /// <summary>The occupant of the place being edited, and the mains that may change places with it, stand first.</summary>
    public static bool StandsFirst(UI_MemberCharacterItem cell) => cell.Candidacy is Candidacy.Occupant or Candidacy.Main;

    public void OnBack(Action close) => btn_back.OnClick(close);

    /// <param name="setUp">Fills the cell of one character.</param>
    /// <param name="standsFirst">Picks the cells that stay ahead of the others, however the list is sorted.</param>
    /// <param name="except">The record id of a character to leave out.</param>
    public void Fill(
        UI_Town town,
        SortConfig setting,
        Action<UI_MemberCharacterItem, OwnedCharacter> setUp,
        Predicate<UI_MemberCharacterItem>? standsFirst = null,
        long except = 0)
    {
        (this.town, this.setting, itemlistFirst, itemlist) = (town, setting, [], []);
        characterList.Clear();
        foreach (var character in Account.AccData.mainCharacters)
        {
            if (character.ridx != except && PartyClassUtils.FindOwned(character.ridx) is { } owned)
            {
                var cell = Assets.CreateUIWithMono<UI_MemberCharacterItem>(UI_MemberCharacterItem.TemplatePath, characterList)!;
                cell.theUITown = town;
                setUp(cell, owned);
                (standsFirst?.Invoke(cell) == true ? itemlistFirst : itemlist).Add(cell);
            }
        }

        Sort(setting.cateidx, setting.orderidx);
    }

    protected override void OnCreate()
    {
        btn_sort.OnClick(OnClickSort);
        URxMessage.Subscribe<MemberListSortEvent>(this, OnMemberListSortEvent);
        URxMessage.Subscribe<CharacterLvgrowPotionResponseEvent>(this, _ => Refresh());
        URxMessage.Subscribe<CharacterPromoteResponseEvent>(this, _ => Refresh());
    }

    private static int ValidIndex(int index, IReadOnlyList<string> choices) => index >= 0 && index < choices.Count ? index : 0;

    private void OnClickSort() =>
        UI.OpenPopup<Popup_MemberSort>(Popup_MemberSort.TemplatePath)!.SetData(town, setting.cateidx, setting.orderidx);

    private void OnMemberListSortEvent(MemberListSortEvent e) => Sort(e.cate_idx, e.order_idx);

    private void Refresh()
    {
        itemlistFirst.ForEach(cell => cell.Refresh());
        itemlist.ForEach(cell => cell.Refresh());
        Sort(setting.cateidx, setting.orderidx);
    }

    private void Sort(int category, int order)
    {
        var (categories, orders) = (PartyClassUtils.sortcatecaplist, PartyClassUtils.ordertlist);
        (setting.cateidx, setting.orderidx) = (ValidIndex(category, categories), ValidIndex(order, orders));
        Account.AccountLocalConfig_Save();
        txtsorttype.Text = Captions.Get(categories[setting.cateidx]) + Captions.Get(orders[setting.orderidx]);

        (itemlistFirst, itemlist) = (Sorted(itemlistFirst), Sorted(itemlist));
        foreach (var (index, cell) in itemlistFirst.Concat(itemlist).Index())
        {
            cell.RefreshSortText(setting.cateidx);
            cell.Node.SiblingIndex = index;
        }

        ScrollValue = Scrollbar.Top;
    }

    /// <summary>Cells of equal value keep the order they had, in either direction.</summary>
    private List<UI_MemberCharacterItem> Sorted(List<UI_MemberCharacterItem> cells) => setting.orderidx == Descending
        ? [.. cells.OrderByDescending(cell => cell.SVL[setting.cateidx])]
        : [.. cells.OrderBy(cell => cell.SVL[setting.cateidx])];
}
