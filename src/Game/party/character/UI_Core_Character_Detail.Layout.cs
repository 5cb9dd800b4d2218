/*
 * Lays out the character detail in two forms, a full-screen popup and a panel embedded in the
 * halls. Both share NamePlate and Sheet, which fill the component's private fields through out
 * arguments, so a tree must be built before any SetData call. The popup makes its own comment
 * label, bonus strip and preview note, while the embedded form takes such nodes from its caller
 * and leaves the matching fields null.
 */
using System.Runtime.CompilerServices;

namespace Lanternwake.Game;

public sealed partial class UI_Core_Character_Detail
{
    private const float SheetWidth = 560;
    /// <summary>
    /// A fixed height keeps the growth buttons in place when the bonus detail is folded or opened.
    /// </summary>
    private const float OwnBonusHeight = 118;

    /// <summary>The form for the halls, which bring their own comment, own bonus and offer for a character that is not owned.</summary>
    internal static Node BuildEmbedded(out UI_Core_Character_Detail detail, Node speech, Node comment, Node ownBonus, Node offer)
    {
        detail = new UI_Core_Character_Detail();
        // The plate is bound to a local here because the fade below needs its node.
        var figure = Column(Gap.Tiny, speech, CharacterStage.Build(out detail.stage).Grow(), detail.NamePlate(comment).Bind(out var plate));

        // The halls refill this panel at every choice, and all of it blinking would be too much.
        detail.FadeCanvas = plate;
        return Columns(Gap.Medium, figure.Grow(), detail.Sheet(12, ownBonus, offer)).With(detail);
    }

    /// <summary>
    /// The popup form. It alone sets btnclose, commenttxt, obi and previewnote, which is why those
    /// fields are nullable.
    /// </summary>
    [Template(TemplatePath)]
    private static Node Layout(UI_Core_Character_Detail detail) =>
        FullScreenFrame("bgimg/bg_hall",
            ScreenHeader(out detail.btnclose, Caption("ui_character_detail")),
            Columns(Gap.Large,
                Column(Gap.Tiny,
                    CharacterStage.Build(out detail.stage, servesTown: true).Margin(top: -Gap.Large).Grow(),
                    detail.NamePlate(Text(out detail.commenttxt)).Margin(left: 56, right: 56)).Grow(),
                detail.Sheet(Gap.Medium, OwnBonusInfo.Build(out detail.obi), detail.PreviewNote())));

    /// <summary>
    /// The compiler passes the text of the caller's argument as field, so each button is named
    /// after the field it fills, and renaming the field renames the button.
    /// </summary>
    private static Node SkillButton(out Button button, [CallerArgumentExpression(nameof(button))] string field = "") =>
        Picture(out _).Size(64).Tappable(out button, field);

    private static Node SkillGroup(string caption, params Node[] buttons) =>
        Column(2, Caption(caption).Quiet().Bold().OneLine().Centered(), Row(12, buttons).Justify(Align.Center));

    /// <summary>
    /// Starts hidden; RefreshMaxTag decides when it shows.
    /// </summary>
    private static Node MaxTag(out Node tag) =>
        Chip(Caption("label_max"), Palette.Good).Float(Anchor.TopRight, 4, -10).Hidden().Bind(out tag);

    /// <summary>
    /// The stars and the chip float over the plate and take no room in the column. The chip stays
    /// hidden until SetDataAsJustView asks for it.
    /// </summary>
    private Node NamePlate(Node comment) =>
        Column(2,
            Text(out txtname).Heading().OneLine().Centered(),
            comment.Quiet().Centered().Height(44),
            Stars(CharacterFacts.MostStars, 30).Bind(out grades).Float(Anchor.Top, 0, -18),
            Chip(Caption("ui_character_not_hired"), Palette.Bad).Float(Anchor.TopRight, 12, -12).Hidden().Bind(out nmobj))
            .Pad(Gap.Medium, 14, Gap.Medium, 6).On(Surface.Glass);

    /// <summary>
    /// The last row stacks insteadOfGrowth and the growth buttons in the same place, so the two
    /// should not be visible together. Fill hides the buttons for a character that is not owned
    /// and, in the popup, shows the preview note in their stead.
    /// </summary>
    private Node Sheet(float gap, Node ownBonus, Node insteadOfGrowth) =>
        Column(gap,
            Row(Gap.Small,
                Text(out lvtxt).Headline().OneLine().Grow(),
                Pill(Icon("promote", 28), Text(out promotetxt).Bold().OneLine()),
                Stack(Picture(out weaponicon).Margin(Gap.Tiny)).Size(40).On(Surface.Well)).Height(44),
            StatSheet.Build(out statTextList, out resTextList).Grow(),
            Row(Gap.Small,
                SkillGroup("ui_superskill", SkillButton(out superbutton)).Grow(),
                SkillGroup("ui_skills", SkillButton(out skillbutton1), SkillButton(out skillbutton2), SkillButton(out skillbutton3))
                    .Grow(2),
                SkillGroup("ui_trait", SkillButton(out traitsbutton)).Grow()),
            Stack(ownBonus.AlignY(Align.Start)).Height(OwnBonusHeight),
            Stack(insteadOfGrowth, GrowthButtons()).Height(Metrics.ButtonHeight))
            .Pad(Gap.Medium).Width(SheetWidth).On(Surface.Panel);

    private Node PreviewNote() =>
        Row(Gap.Small, Icon("info"), Caption("ui_character_preview").Quiet()).Justify(Align.Center).Bind(out previewnote);

    private Node GrowthButtons() =>
        Row(Gap.Small,
            SecondaryButton(out btn_skillup, IconText("skill", Caption("ui_skillup").OneLine())).Holding(MaxTag(out mt_skillup)).Grow(),
            SecondaryButton(out btn_promote, IconText("promote", Caption("ui_promote").OneLine())).Holding(MaxTag(out mt_promote)).Grow(),
            PrimaryButton(out btn_Levelup, IconText("levelup", Caption("ui_levelup").OneLine())).Holding(MaxTag(out mt_grow)).Grow());
}
