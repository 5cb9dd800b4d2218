namespace Lanternwake.Game;

/// <summary>A base's cell has been tapped.</summary>
public sealed class BaseNodeSelectEvent
{
    public required CHBaseNode selitem;
}

/// <summary>One base in the left column of the halls and of the trial.</summary>
public sealed partial class CHBaseNode : Component
{
    public const string TemplatePath = "Party/CHBaseNode";

    private Button btn = null!;
    private Node bagimg = null!;
    private Image icon = null!;
    private Image frame = null!;
    private Node foc = null!;
    private Node lockobj = null!;

    public DT_Characters.CharacterCateInfo ci { get; private set; } = null!;

    /// <summary>Replaces what a holder holds by a cell for every base of the table.</summary>
    public static List<CHBaseNode> FillColumn(Node holder, bool hideback, Func<int, bool> isLocked)
    {
        holder.DestroyChildren();
        return Tables.Characters.charcatelist.ConvertAll(row =>
        {
            var cell = Assets.CreateUIWithMono<CHBaseNode>(TemplatePath, holder)!;
            cell.SetData(row, hideback, isLocked(row.baseidx));
            return cell;
        });
    }

    public void SetData(DT_Characters.CharacterCateInfo ci, bool hideback, bool block)
    {
        this.ci = ci;
        SetFocus(false);
        icon.Sprite = Assets.LoadCharIcon(ci.icon);
        frame.Sprite = Assets.LoadGradeFrame(0);
        lockobj.Active = block;
        bagimg.Active = !hideback;
    }

    public void SetFocus(bool b) => foc.Active = b;

    protected override void OnStart()
    {
        btn.OnClick(() => URxMessage.Publish(new BaseNodeSelectEvent { selitem = this }));
        URxMessage.Subscribe<BaseNodeSelectEvent>(Node, e => SetFocus(e.selitem == this));
    }
}
