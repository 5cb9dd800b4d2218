/*
 * Lays out the damage text, its main figure on a dark strip above a row with the critical caption
 * and the type tag, and assigns the labels that the setters fill.
 */
namespace Lanternwake.Game;

public sealed partial class UI_DamageText
{
    [Template(TemplatePath)]
    static Node Layout(UI_DamageText text)
    {
        var root = Column(-8,
            Stack(
                BattleLook.Strip(Palette.Night.WithAlpha(0.8f)).Margin(-24, 9, -24, 7).Float(),
                Text(out text.txtmain).Headline().Outlined().OneLine().Centered()).AlignX(Align.Center),
            Row(Gap.Small,
                Caption("combat_critical").Bold().Outlined().Tint(Palette.Gold).OneLine().Bind(out text.txtcri),
                Text(out text.txttyped).Bold().Outlined().OneLine()).Justify(Align.Center));

        // The colours of the tags are too deep for a dark outline.
        text.txttyped.OutlineColor = Palette.Text;
        // Pivoting on the upper edge makes Rise's offsets measure to the text's top.
        return root.Hanging();
    }
}
