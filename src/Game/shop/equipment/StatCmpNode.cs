namespace Lanternwake.Game;

/// <summary>One stat of the equipment that is worn, beside that of the chosen piece.</summary>
public sealed partial class StatCmpNode : Component
{
    private const string TemplatePath = "Components/StatCmpNode";

    private Label txtstname = null!, txtoldv = null!, txtnewv = null!;

    public static StatCmpNode Create(string sname, long lv, long rv, Node parent)
    {
        var row = Assets.CreateUIWithMono<StatCmpNode>(TemplatePath, parent)!;
        row.SetData(sname, Captions.Number(lv), Captions.Number(rv));
        return row;
    }

    public void SetData(string name, string oldv, string newv) => (txtstname.Text, txtoldv.Text, txtnewv.Text) = (name, oldv, newv);

    /// <summary>Colours the new value as a gain or a loss.</summary>
    public void MarkChange(long change) => txtnewv.Color = change > 0 ? Palette.Good : change < 0 ? Palette.Bad : Palette.Text;
}
