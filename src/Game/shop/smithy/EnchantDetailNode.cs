namespace Lanternwake.Game;

/// <summary>One value before and after an enchantment.</summary>
public sealed class EnchantDetailNode : Component
{
    public const string TemplatePath = "Smithy/EnchantDetailNode";
    public const string SmallTemplatePath = "Smithy/EnchantDetailNodeSmall";

    private Label txtatn = null!, txtpre = null!, txtpost = null!;

    /// <summary>The step that an enchantment reaches, over the piece's limit.</summary>
    public static string NewStepText(int encstep, int limit) => string.Format("<color=red>{0}</color>/{1}", encstep, limit);

    public static void Add(string templatePath, Node list, string captionKey, string pre, string post) =>
        Assets.CreateUIWithMono<EnchantDetailNode>(templatePath, list)!.SetData(Captions.Get(captionKey), pre, post);

    /// <summary>Adds a row for each stat that the piece had before; one that rises from zero gets none.</summary>
    public static void AddStats(string templatePath, Node list, DT_Equipments.StatInfo before, DT_Equipments.StatInfo after)
    {
        foreach (var (_, caption, read) in EquipmentDisplay.ComparedStats.Where(stat => stat.Read(before) > 0))
        {
            Add(templatePath, list, caption, $"{read(before)}", string.Format("<color=red>{0}</color>", read(after)));
        }
    }

    public void SetData(string atn, string pre, string post) => (txtatn.Text, txtpre.Text, txtpost.Text) = (atn, pre, post);

    [Template(TemplatePath)]
    private static Node Layout(EnchantDetailNode row) => SmallLayout(row).Pad(12, 0).Height(36).On(Surface.Card);

    [Template(SmallTemplatePath)]
    private static Node SmallLayout(EnchantDetailNode row) =>
        StatCmpNode.Line(Text(out row.txtatn), Text(out row.txtpre), Text(out row.txtpost));
}
