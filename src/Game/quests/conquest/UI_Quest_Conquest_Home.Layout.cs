/*
 * Lays out the conquest hub as three tappable cards for stages, bosses and the exchange shop, and
 * fills the fields of the home screen that is passed in. The boss card also carries a panel for a
 * wounded boss.
 */
using static Lanternwake.Game.QuestViews;

namespace Lanternwake.Game;

public sealed partial class UI_Quest_Conquest_Home
{
    [Template(TemplatePath)]
    private static Node Layout(UI_Quest_Conquest_Home home) =>
        ScreenFrame(QuestArt.ConquestBackdrop,
            ScreenHeader(out home.btnback, Caption("ui_quest_conquest")),
            Columns(Gap.Medium,
                ModeCard("conquest", Caption("ui_quest_stages"), Caption("ui_quest_stages_desc")).Tappable(out home.btnstage).Grow(),
                ModeCard("boss", Caption("ui_quest_bosses"), Caption("ui_quest_bosses_desc")).Holding(home.WoundedBoss())
                    .Tappable(out home.btnboss).Grow(),
                ShopCard().Tappable(out home.btnexchange)).Pad(0, 0, 0, Gap.Small));

    /// <summary>
    /// Keeps a fixed width of 296, while the two other cards grow to share the rest.
    /// </summary>
    private static Node ShopCard() =>
        ModeCard(Picture("bgimg/bg_shop").Holding(Icon("exchange", 224)), Caption("ui_quest_exchange"), Caption("ui_quest_exchange_desc"))
            .Width(296);

    /// <summary>
    /// Stays hidden until currentobj is made active. It sits at the top of the boss card because
    /// ModeCard puts the title and notes at the foot.
    /// </summary>
    private Node WoundedBoss() =>
        Row(12,
            Picture(out portrait).Size(72),
            Column(Gap.Tiny,
                Row(Gap.Small, Text(out gradetxt).Heading().OneLine().Grow(), Chip(Caption("ui_quest_wounded"), Palette.Bad)),
                HealthBar(out hpslider, Text(out hptxt))).Grow())
            .Pad(12, Gap.Small).On(Surface.Glass).AlignY(Align.Start).Margin(12).Hidden().Bind(out currentobj);
}
