/*
 * Builds the node tree of each battle notice, one layout method for each template path. Each
 * layout hands its caption, icon, colour and sound to Build, which fills the ribbon, words and
 * sound fields that Play later animates and plays, so a layout has to run before Play. Low or High
 * then places the finished band near the foot or near the top of the screen.
 */
namespace Lanternwake.Game;

public sealed partial class BattleNotice
{
    [Template(GameStart)]
    static Node StartLayout(BattleNotice notice) => Low(notice.Build("combat_notice_start", "arena", Palette.Gold, "Intro (2)"));

    [Template(NewWave)]
    static Node WaveLayout(BattleNotice notice) => Low(notice.Build("combat_notice_wave", null, Palette.Text, "fx_cast"));

    [Template(BossAlert)]
    static Node BossLayout(BattleNotice notice) =>
        Low(notice.Build("combat_notice_boss", "boss", Palette.Bad, "fx_blast"))
            .Holding(Shade(Palette.Bad.WithAlpha(0.14f)).With(new Pulse()));

    /// <summary>
    /// The sunburst is passed first, so that the band with the words lies over it.
    /// </summary>
    [Template(QuestClear)]
    static Node ClearLayout(BattleNotice notice) => High(
        BattleLook.Sunburst(Palette.Gold, 640), notice.Build("combat_notice_clear", "lantern", Palette.Gold, "T_Short_Positive_Stinger_2"));

    [Template(QuestFail)]
    static Node FailLayout(BattleNotice notice) => High(notice.Build("combat_notice_fail", null, Palette.Quiet, "fx_dark"));

    [Template(QuestEnd)]
    static Node EndLayout(BattleNotice notice) => High(notice.Build("combat_notice_end", "trophy", Palette.InfoText, "Intro (2)"));

    /// <summary>At the fighters' feet, for the moments at which they speak.</summary>
    static Node Low(Node band) => Stack(band.Height(88).AlignY(Align.End).Margin(bottom: BattleLook.FootHeight)).PassThrough();

    static Node High(params Node[] layers) => Stack(Stack(layers).Height(112).AlignY(Align.Start).Margin(top: 96)).PassThrough();

    /// <summary>
    /// Only stores the clip's name; the sound is heard when Play runs. The words are kept apart
    /// from the ribbon because Play scales the two differently.
    /// </summary>
    Node Build(string caption, string? icon, Color color, string clip)
    {
        sound = clip;
        words = Row(Gap.Large, Emblem(), Caption(caption).Banner().OneLine().Tint(color), Emblem()).MaxWidth(1000).At(Anchor.Center);
        return Stack(BattleLook.Ribbon(color).Bind(out ribbon), words);

        // Called once for each end of the row, as each end needs a node of its own. Without an
        // icon both are empty stacks.
        Node Emblem() => icon is null ? Stack() : Icon(icon, 64);
    }
}
