/*
 * Lays out one boss card, from grade and tries at the top to power and ticket cost at the foot,
 * and fills the fields that SetData writes to. LockVeil comes back hidden, so the card looks open
 * until SetData switches lockobj on.
 */
using static Lanternwake.Game.QuestViews;

namespace Lanternwake.Game;

public sealed partial class ConquestBossNode
{
    [Template(TemplatePath)]
    private static Node Layout(ConquestBossNode node) =>
        Panel(
            Row(Gap.Small, Chip(Text(out node.gradetxt), Palette.Bad), Text(out node.limittxt).Quiet().OneLine().RightAligned().Grow()),
            Stack(CharacterView.Create(out node.figure).PassThrough().Margin(Gap.Small)).On(Surface.Well).Clipped().Grow(),
            Text(out node.bossName).Heading().OneLine().Centered(),
            HealthBar(out node.hpslider, Text(out node.hptxt)),
            Row(Gap.Small,
                PowerLine(Text(out node.txtrecpwr)).Grow(),
                Pill(Picture(out node.costimg).Size(Metrics.Icon), Text(out node.costtxt).Heading().OneLine())),
            LockVeil(Text(out node.txtreq).Heading()).Bind(out node.lockobj)).Size(397, 532).Tappable(out node.btn);
}
