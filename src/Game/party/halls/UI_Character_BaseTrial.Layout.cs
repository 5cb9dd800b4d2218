/*
 * Lays out the trial screen: the column of bases, the stage with the base's name, and a tabbed
 * panel. The overview and the super skill list share the panel's column, and ShowTab makes one of
 * them active at a time. Lists start empty and are filled by the component.
 */
namespace Lanternwake.Game;

public sealed partial class UI_Character_BaseTrial
{
    [Template(TemplatePath)]
    private static Node Layout(UI_Character_BaseTrial trial) =>
        FullScreenFrame("bgimg/bg_char",
            ScreenHeader(out trial.btnback, Caption("ui_trial")),
            Columns(Gap.Medium,
                Scroll(Column(Gap.Small).Bind(out trial.baselistobj), out trial.basescroll).Width(94),
                Column(Gap.Small,
                    CharacterStage.Build(out trial.stage).Grow(),
                    Stack(Text(out trial.nametxt).Headline().OneLine().Centered()).Size(320, 64).On(Surface.Glass).AlignX(Align.Center))
                    .Grow(),
                Column(12,
                    Tabs(
                        Tab(out trial.btn_overview, out trial.mark_overview, IconText("book", Caption("ui_trial_overview"))),
                        Tab(out trial.btn_superup, out trial.mark_superup, IconText("super", Caption("ui_trial_supers")))),
                    trial.Overview().Grow(),
                    Scroll(Column(12).Bind(out trial.superlistobj), out trial.superscroll).WhenEmpty(Caption("ui_list_empty"))
                        .Named(nameof(info_superup)).Bind(out trial.info_superup).Grow())
                    .Pad(Gap.Medium).Width(600).On(Surface.Panel)));

    /// <summary>
    /// Holds both the bonus and the locked notice. Each grows to fill the space, which works
    /// because refreshOverview shows one and hides the other.
    /// </summary>
    private Node Overview() =>
        Column(Gap.Small,
            Caption("ui_ownbonus").Heading().OneLine().Tint(Palette.Gold),
            Caption("ui_trial_bonus_desc").Quiet().TopAligned().Height(48),
            OwnBonusInfo.BuildLarge(out obiobj).Grow(),
            Column(Gap.Medium, Icon("lock", 96).AlignX(Align.Center), Caption("ui_trial_locked").Heading().Centered())
                .Justify(Align.Center).Pad(48).On(Surface.Well).Named(nameof(unlocktxt)).Bind(out unlocktxt).Grow())
            .Named(nameof(info_overview)).Bind(out info_overview);
}
