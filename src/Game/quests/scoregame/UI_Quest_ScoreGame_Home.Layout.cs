/*
 * Builds the score game's home: a banner above three rules on one side, and the high score with
 * the buttons on the other. Layout calls Banner on the screen itself, since that part binds a
 * label of its own, while Rules has only fixed captions and can be static. All bound fields are
 * set once Layout returns, ready for OnStart and SetData.
 */
using static Lanternwake.Game.QuestViews;

namespace Lanternwake.Game;

public sealed partial class UI_Quest_ScoreGame_Home
{
    [Template(TemplatePath)]
    private static Node Layout(UI_Quest_ScoreGame_Home home) =>
        ScreenFrame(QuestArt.ScoreGameBackdrop,
            ScreenHeader(out home.btnback, Caption("ui_scoregame")),
            Columns(Gap.Medium,
                Column(Gap.Medium, home.Banner(), Rules().Grow()).Grow(),
                Column(Gap.Medium,
                    Panel(
                        Icon("trophy", 144).AlignX(Align.Center),
                        Caption("ui_quest_highscore").Quiet().Bold().Centered(),
                        Text(out home.highscoretxt).Banner().OneLine().Centered().Tint(Palette.Gold)).Justify(Align.Center).Grow(),
                    SecondaryButton(out home.btnRewards, IconText("gift", Caption("ui_quest_rewards"))),
                    SecondaryButton(out home.btngpgsranking, IconText("rank", Caption("ui_quest_leaderboard"))),
                    MainAction(out home.btnbegin, Text(out home.begintxt))).Width(SideWidth)));

    /// <summary>
    /// Nothing here is bound to a field, so a change to the rules needs no change in SetData.
    /// </summary>
    private static Node Rules() =>
        Columns(Gap.Medium,
            Rule("target", "ui_quest_score_rule_1"),
            Rule("chest", "ui_quest_score_rule_2"),
            Rule("medal", "ui_quest_score_rule_3")).Pad(Gap.Medium).On(Surface.Panel);

    /// <summary>
    /// The content is centred, so the caption's fixed height of 104 is what keeps the three icons
    /// level when the texts differ in length.
    /// </summary>
    private static Node Rule(string icon, string caption) =>
        Well(Icon(icon, 88).AlignX(Align.Center), Caption(caption).Centered().Height(104)).Justify(Align.Center).Grow();

    /// <summary>
    /// An instance method because it binds remaintimetxt. The headline wraps at a width of 400,
    /// which keeps it to one side of the banner.
    /// </summary>
    private Node Banner() =>
        Framed(
            Picture("sprites/ui/quest/banner/scoregame"),
            Column(Gap.Medium,
                Caption("ui_scoregame_desc").Headline().Outlined().MaxWidth(400),
                Pill(Icon("clock", 24), Text(out remaintimetxt).Bold().OneLine()))
                .AlignChildren(Align.Start).Justify(Align.Center).Pad(Gap.Large + Gap.Small, 0)).Height(272);
}
