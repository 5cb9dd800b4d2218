namespace Lanternwake.Game;

/// <summary>A character's cell in the halls has been tapped.</summary>
public sealed class MemberNodeSelectEvent
{
    public required CHMemberNode selitem;
}

/// <summary>One character of the selected base in the halls, owned or not.</summary>
public sealed partial class CHMemberNode : Component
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
}
