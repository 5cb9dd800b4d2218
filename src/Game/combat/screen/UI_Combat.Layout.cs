/*
 * Builds the whole battle screen as one stack of layers and fills the fields through which the
 * rest of the class drives it. Layout calls one method for each region, and each region binds its
 * own nodes, buttons and labels as it is built. Later layers lie over earlier ones, so the bars at
 * the fighters come first and the guide last.
 */
using static Lanternwake.Records.AciveSkillSlot;

namespace Lanternwake.Game;

public sealed partial class UI_Combat
{
    public const string TemplatePath = "SceneUI_Combat";

    /// <summary>
    /// Shared by the clock, the menu and the panels at the top, so that they line up.
    /// </summary>
    const float TopMargin = 20;

    [Template(TemplatePath)]
    static Node Layout(UI_Combat ui)
    {
        // Made ahead of the stack because two places need the same node: the menu holds it, and
        // the guide switches it on and off.
        var menuCover = Veil(Icon("lock")).Blocking().Hidden();
        // The order matters beyond drawing: arguments are evaluated from left to right, and the
        // guide at the end takes the command panel and the super button as they are then, so
        // CommandPanel has to come before it. The first party bar is passed as a method instead,
        // since bars are only created when fighters are set up.
        return Stack(
            BarSlots().Bind(out ui.uiPos[ATBGameExecutor.TeamID_Monster]),
            BarSlots().Bind(out ui.uiPos[ATBGameExecutor.TeamID_Player]),
            ui.BossPanel().At(Anchor.Top, 0, TopMargin),
            ui.ScorePanel().At(Anchor.Top, 0, TopMargin),
            Stack().PassThrough().Bind(out ui.floatingTexts),
            ui.WaveAndClock().At(Anchor.TopLeft, Metrics.ScreenMargin, TopMargin),
            ui.PartyRow().At(Anchor.BottomLeft, Metrics.ScreenMargin, Metrics.ScreenMargin),
            ui.CommandPanel().At(Anchor.BottomRight, Metrics.ScreenMargin, Metrics.ScreenMargin),
            Stack().Bind(out ui.cutscene_pos),
            Stack().Bind(out ui.notices),
            ui.Menu(menuCover),
            Text(out ui.txtTest).Hidden(),
            ui.StoryCaption(),
            ui.ArenaIntro(),
            FirstCombatGuide.Build(out ui.fcguideobj, menuCover, ui.FirstPartyBar, ui.actionButtonGroup, ui.superButton));
    }

    /// <summary>
    /// One empty holder for each slot. BarHolder finds them by position less one, so position 1 is
    /// the first child; their number and order must stay as they are.
    /// </summary>
    static Node BarSlots() => Stack(Enumerable.Range(0, ATBGameExecutor.SlotsPerSide).Select(_ => Stack()));

    /// <summary>
    /// Looked up anew at each call, and null while no party member has a bar.
    /// </summary>
    Node? FirstPartyBar() => uiPos[ATBGameExecutor.TeamID_Player].GetInChildren<UI_CombatUnitBar>();

    Node WaveAndClock() => Row(Gap.Small,
        Caption("combat_wave").Quiet().Bold().OneLine(),
        Text(out txtWave).Heading().OneLine(),
        Shade(Palette.Border).Size(2, 28).Margin(left: Gap.Small, right: Gap.Small),
        Icon("clock"),
        Text(out txtTimes).Heading().OneLine().Width(80)).Pad(20, 0, Gap.Small, 0).Height(Metrics.ButtonHeight).On(Surface.Panel);

    /// <summary>
    /// The cover sits in the row of the upper buttons, hidden until the guide starts.
    /// </summary>
    Node Menu(Node cover) => Stack(
        Row(Gap.Small,
            SecondaryButton(out btnAuto, Row(Gap.Small, Icon("auto", 24).With(new Spin(2)).Bind(out autoIcon), Text(out txtAuto).OneLine()))
                .MinWidth(0).Width(128),
            SecondaryButton(out btnSpeed, Text(out txtSpeed).OneLine()).MinWidth(0).Width(64),
            IconButton(out btnTestBack, "pause").Size(64, Metrics.ButtonHeight),
            cover).At(Anchor.TopRight, Metrics.ScreenMargin, TopMargin),
        Stack(SuperRuleButton()).At(Anchor.BottomRight, Metrics.ScreenMargin, Metrics.ScreenMargin).Bind(out autobtngroups))
        .Bind(out btnMenugroup);

    Node SuperRuleButton() => Row(12,
        Icon("super", 48),
        Column(0, Caption("combat_super_rule").Quiet().OneLine(), Text(out autosupertypetxt).Bold().OneLine()).Grow(),
        Icon("swap", 24)).Pad(12, 0).Size(272, 72).On(Surface.Button).Tappable(out btnautosuper);

    /// <summary>In the order in which the members stand: the first slot is nearest to the enemy.</summary>
    Node PartyRow() => Row(Gap.Small, Enumerable.Range(0, partyCards.Length).Reverse().Select(i => PartyCard.Build(out partyCards[i])));

    /// <summary>
    /// The swap mark on the portrait shows only while more than one character waits. Each skill
    /// button is built for a fixed slot, which it later uses to ask for its skill. The super button
    /// floats from the bottom, so its holder is given the width explicitly.
    /// </summary>
    Node CommandPanel() => Row(Gap.Tiny,
        Stack(Picture(out img_charchage).Margin(Gap.Tiny), Icon("swap", 28).Float(Anchor.BottomRight, -8, -8).Bind(out othersWaitingMark))
            .Size(80).On(Surface.Gold).Margin(right: Gap.Small).AlignY(Align.Center).Tappable(out btn_charchange),
        UI_CombatSkillButton.Build(this, HaveIdx.CommonAttack, out skillButtons[0]),
        UI_CombatSkillButton.Build(this, HaveIdx.CASkill1, out skillButtons[1]),
        UI_CombatSkillButton.Build(this, HaveIdx.CASkill2, out skillButtons[2]),
        Stack(UI_SuperSkillButton.Build(this, out superButton).Float(Anchor.Bottom)).Width(UI_SuperSkillButton.Width))
        .AlignChildren(Align.Stretch).Pad(Gap.Medium, 12, Gap.Small, Gap.Small).On(Surface.Panel).Bind(out actionButtonGroup);

    /// <summary>
    /// InitConquestBossUI fills the portrait and the name, binds the large bar and makes the panel
    /// active.
    /// </summary>
    Node BossPanel() => Row(12,
        Picture(out bossPortrait).Size(72),
        Column(2, Text(out bossName).Bold().OneLine().Tint(Palette.Bad), UI_CombatUnitBar.BuildLarge(out conquestBossUI)).Grow())
        .Pad(12, 6, Gap.Medium, 6).Width(520).On(Surface.Panel).Bind(out modeobj_conquestboss);

    /// <summary>
    /// Takes the same place at the top as the boss panel, so the two are not meant to be seen
    /// together.
    /// </summary>
    Node ScorePanel() => Row(12,
        Icon("trophy", 36),
        Caption("combat_score").Quiet().Bold().OneLine(),
        Text(out scoretxt).Headline().OneLine().RightAligned().Tint(Palette.Gold).Grow())
        .Pad(Gap.Medium, 0, 20, 0).Size(340, Metrics.ButtonHeight).On(Surface.Panel).Bind(out modeobj_scoregame);

    /// <summary>
    /// The bottom margin of 128 lifts the caption clear of the party's cards.
    /// </summary>
    Node StoryCaption() => Stack(
        BattleLook.Ribbon(Palette.Gold),
        Text(out fitxt).Heading().Centered().Width(820).Margin(top: 12, bottom: 12))
        .AlignY(Align.End).Margin(bottom: BattleLook.FootHeight).PassThrough().Bind(out fiobj);

    /// <summary>
    /// Side 1 stands on the left and side 0 on the right, each turned towards the other.
    /// </summary>
    Node ArenaIntro() => Stack(
        Backdrop("bgimg/bg_arena"),
        Row(Gap.Large,
            ArenaSide(1, CharacterView.FacingRight, Palette.Info),
            Text("VS").Banner().Centered().Tint(Palette.Gold).Width(160),
            ArenaSide(0, CharacterView.FacingLeft, Palette.Bad)).At(Anchor.Center)).Bind(out baintroobj);

    /// <summary>
    /// The index picks both the figure and the name label, so the two always belong to one side.
    /// Create fills the array entry, and only then can its heading be set.
    /// </summary>
    Node ArenaSide(int index, float heading, Color color)
    {
        var figure = CharacterView.Create(out baintro_poslist[index]);
        baintro_poslist[index].Heading = heading;
        return Column(Gap.Small,
            Stack(BattleLook.Sunburst(color, 640), figure).Size(400, 420),
            Stack(BattleLook.Ribbon(color), Text(out baintro_tptextlist[index]).Headline().Centered()).Height(112));
    }
}
