/*
 * Builds the stage screen of the score game, with a large figure on one side and the scores, the
 * stage facts and the main button on the other. The labels get their text in SetData, while
 * figure, taglist and moblist are holders that ShowMonsters fills.
 */
using static Lanternwake.Game.QuestViews;

namespace Lanternwake.Game;

public sealed partial class UI_Quest_ScoreGame_Detail
{
    /// <summary>
    /// The main button's text is a bound label and not a fixed caption, because SetData writes the
    /// tries left into it.
    /// </summary>
    [Template(TemplatePath)]
    private static Node Layout(UI_Quest_ScoreGame_Detail screen) =>
        ScreenFrame(QuestArt.ScoreGameBackdrop,
            ScreenHeader(out screen.btnback, Caption("ui_scoregame")),
            Columns(Gap.Large,
                CharacterView.Create(out screen.figure).Grow(),
                Column(Gap.Medium,
                    Columns(Gap.Medium,
                        Score("trophy", Caption("ui_quest_highscore"), Text(out screen.highscoretxt).Tint(Palette.Gold)),
                        Score("target", Caption("ui_quest_lastscore"), Text(out screen.prevscoretxt))).Grow(),
                    Panel(
                        Fact(Caption("ui_quest_recpower"), PowerLine(Text(out screen.txtrecpwr))).Height(32),
                        Weaknesses(out screen.taglist),
                        Divider(),
                        Shelf(Caption("ui_quest_monsters"), out screen.moblist)).Pad(Gap.Large, Gap.Medium, Gap.Large, 0),
                    MainAction(out screen.btnprepare, Text(out screen.preparetxt))).Width(592)));

    /// <summary>
    /// Takes name and value as finished nodes, so the caller can tint one value, as it does with
    /// the gold high score, while both panels share the rest.
    /// </summary>
    private static Node Score(string icon, Node name, Node score) =>
        Panel(Icon(icon, 72).AlignX(Align.Center), name.Quiet().Bold().OneLine().Centered(), score.Headline().OneLine().Centered())
            .Justify(Align.Center).Grow();
}
