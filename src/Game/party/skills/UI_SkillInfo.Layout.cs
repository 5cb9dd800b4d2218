/*
 * Offers two forms of the skill panel, which fill the same fields and can therefore share the data
 * methods. Build creates a card to embed in another node and leaves btnclose null, while Layout
 * makes the standalone dialog with a close button.
 */
namespace Lanternwake.Game;

public sealed partial class UI_SkillInfo
{
    /// <summary>The panel as a card, for a row of two.</summary>
    internal static Node Build(out UI_SkillInfo panel, Color levelColor)
    {
        panel = new UI_SkillInfo();
        var name = Text(out panel.txtname).Bold().OneLine();
        return Card(
            Row(12, Picture(out panel.icon).Size(56), Column(Gap.Tiny, name, panel.Facts(levelColor)).Grow()),
            Text(out panel.txtdesc).Small().TopAligned()).With(panel);
    }

    [Template(TemplatePath)]
    private static Node Layout(UI_SkillInfo panel) =>
        Dialog(DialogSize.Small,
            Row(Gap.Medium,
                Picture(out panel.icon).Size(96),
                Column(Gap.Tiny,
                    DialogHeader(Text(out panel.txtname).Tint(Palette.Gold), out panel.btnclose),
                    panel.Facts(Palette.Gold)).Grow()),
            Well(Text(out panel.txtdesc).TopAligned()).Pad(Gap.Medium).MinHeight(96));

    /// <summary>
    /// Element and level sit in one group and the cooldown in another, so that a super skill can
    /// hide the second and a trait both.
    /// </summary>
    private Node Facts(Color levelColor) =>
        Row(12,
            Row(12, Chip(Text(out txtskilllv), levelColor), Text(out txtele).Quiet().OneLine()).Bind(out group1),
            Row(Gap.Tiny, Icon("clock", 22), Text(out txtct).Quiet().OneLine()).Bind(out group2));
}
