namespace Lanternwake.Game;

/// <summary>A character's cell in the halls has been tapped.</summary>
public sealed class MemberNodeSelectEvent
{
    public required CHMemberNode selitem;
}

/// <summary>One character of the selected base in the halls, owned or not.</summary>
public sealed class CHMemberNode : Component
{
    public const string TemplatePath = "Party/CHMemberNode";

    private Node maxobj = null!;
    private Button btn = null!;
    private Image icon = null!;
    private Image frame = null!;
    private Node noget = null!;
    private Node foc = null!;
    private Node grades = null!;
    private Node taglist = null!;
    private Label tagtxt = null!;
    private Node bnew = null!;

    /// <summary>The account's record; none for a character that is not owned.</summary>
    public Character? srcdata { get; private set; }

    public DT_Characters.CharacterBaseInfo cbaseinfo { get; private set; } = null!;

    /// <summary>The shop's first offer of this character, if it is sold.</summary>
    public DT_Shops.CharacterProduct? Offer => Tables.Shops.character_corners.Find(product => product.charuidx == cbaseinfo.charuidx);

    public void SetData(DT_Characters.CharacterBaseInfo cbi, bool bfoc)
    {
        cbaseinfo = cbi;
        SetFocus(bfoc);
        Refresh();
        bnew.Active = srcdata is null && Offer is { bNew: true };
        maxobj.Active = srcdata is not null && CharacterFacts.IsFullyGrown(srcdata);
        MemberDisplay.ShowPortrait(cbi, icon, frame);
        CharacterUICodeUtil.AddTagList(taglist, cbi.taglist_elem);
        tagtxt.Text = cbi.codename;
        CharacterFacts.ShowGrade(grades, cbi.grade);
    }

    public void Refresh()
    {
        srcdata = CharacterFacts.FindOwned(cbaseinfo.charuidx);
        noget.Active = srcdata is null;
    }

    public void SetFocus(bool b) => foc.Active = b;

    protected override void OnStart()
    {
        btn.OnClick(() => URxMessage.Publish(new MemberNodeSelectEvent { selitem = this }));
        URxMessage.Subscribe<MemberNodeSelectEvent>(Node, e => SetFocus(e.selitem == this));
    }

    [Template(TemplatePath)]
    private static Node Layout(CHMemberNode cell) =>
        Column(2,
            Slot(out cell.frame, out cell.icon, 112).Holding(
                Stack(Veil().Faded(0.6f), Icon("lock").At(Anchor.BottomLeft, 2, 2)).Float().Named(nameof(noget)).Bind(out cell.noget),
                Row(0).Float(Anchor.BottomRight, 2, 2).Bind(out cell.taglist)),
            Stars(CharacterFacts.MostStars, 22).Justify(Align.Center).Bind(out cell.grades),
            Text(out cell.tagtxt).Small().Bold().OneLine().Centered(),
            SelectionRing().Bind(out cell.foc),
            Mark("label_max", Palette.Good).Named(nameof(maxobj)).Bind(out cell.maxobj),
            Mark("ui_halls_new", Palette.Bad).Named(nameof(bnew)).Bind(out cell.bnew))
            .Pad(Gap.Small).Size(128, 176).On(Surface.Card).Tappable(out cell.btn);

    private static Node Mark(string caption, Color color) => Chip(Caption(caption), color).Float(Anchor.TopLeft, 4, 4);
}
