namespace Lanternwake.Game;

/// <summary>One stat of the equipment that is worn, beside that of the chosen piece.</summary>
public sealed class StatCmpNode : Component
{
    private const string TemplatePath = "Components/StatCmpNode";
    private const float ValueWidth = 72;

    private Label txtstname = null!, txtoldv = null!, txtnewv = null!;

    public static StatCmpNode Create(string sname, long lv, long rv, Node parent)
    {
        var row = Assets.CreateUIWithMono<StatCmpNode>(TemplatePath, parent)!;
        row.SetData(sname, $"{lv}", $"{rv}");
        return row;
    }

    public void SetData(string name, string oldv, string newv) => (txtstname.Text, txtoldv.Text, txtnewv.Text) = (name, oldv, newv);

    /// <summary>Colours the new value as a gain or a loss.</summary>
    public void MarkChange(long change) => txtnewv.Color = change > 0 ? Palette.Good : change < 0 ? Palette.Bad : Palette.Text;

    /// <summary>A name, and a value before and after.</summary>
    internal static Node Line(Node name, Node before, Node after) =>
        Row(Gap.Small,
            name.Quiet().OneLine().Grow(),
            before.OneLine().RightAligned().Width(ValueWidth),
            Icon("arrow_right", 16).Faded(0.6f).Margin(left: Gap.Medium),
            after.Bold().OneLine().RightAligned().Width(ValueWidth)).Height(28);

    [Template(TemplatePath)]
    private static Node Layout(StatCmpNode row) => Line(Text(out row.txtstname), Text(out row.txtoldv), Text(out row.txtnewv));
}
