/*
 * Lays out the member popup, with the character stage and stars on one side and stats, skills,
 * traits and costumes on the other. The skill and trait buttons are created here once, in fixed
 * numbers, and collected in lists. SetData later fills them by position, so the order in which
 * they are built is the order in which they are filled.
 */
namespace Lanternwake.Game;

public sealed partial class UI_PartyMember_Detail
{
    private const float SkillSize = 64;
    private const float SheetWidth = 592;

    [Template(TemplatePath)]
    private static Node Layout(UI_PartyMember_Detail popup) =>
        Dialog(DialogSize.Full,
            DialogHeader(Text(out popup.txtname), out popup.btnclose),
            Columns(Gap.Large,
                Well(
                    CharacterStage.Build(out _, servesTown: true).Grow(),
                    Stars(CharacterFacts.MostStars, 36).Justify(Align.Center).Bind(out popup.grades)).Grow(),
                Column(12,
                    Section(Caption("ui_member_stats"), StatSheet.Build(out popup.statTextList, out popup.resTextList).Grow()).Grow(),
                    popup.Skills(),
                    popup.Traits(),
                    Section(Caption("ui_member_costume"), Wrap(Gap.Small).Bind(out popup.coslist))).Width(SheetWidth)).Grow());

    /// <summary>
    /// Appends count buttons to the caller's list in their order on screen, left to right, because
    /// the filling code pairs them with its data by index.
    /// </summary>
    private static Node SkillGroup(string caption, List<SimpleSkillInfoButton> buttons, SimpleSkillInfoButton.BType kind, int count)
    {
        var row = Row(Gap.Small);
        for (var index = 0; index < count; index++)
        {
            row.Holding(SimpleSkillInfoButton.Build(out var button, kind, SkillSize));
            buttons.Add(button);
        }

        return Section(Caption(caption), row);
    }

    private Node Skills() => Row(Gap.Large,
        Section(Caption("ui_superskill"),
            SimpleSkillInfoButton.Build(out ss, SimpleSkillInfoButton.BType.Super, SkillSize).AlignX(Align.Start)),
        SkillGroup("ui_skills", rslist, SimpleSkillInfoButton.BType.Regular, CharacterFacts.SkillCount));

    /// <summary>
    /// The first group has one button more than there are subs, since the main's own trait comes
    /// first. ShowTraits prepends the main to match.
    /// </summary>
    private Node Traits() => Row(Gap.Large,
        SkillGroup("ui_member_traits", tslist, SimpleSkillInfoButton.BType.Traits, 1 + CommonConstraints.party_sub_member_max),
        SkillGroup("ui_member_equip_traits", etslist, SimpleSkillInfoButton.BType.Traits, PartyInfo.EquipSlotCount),
        SkillGroup("label_supporter", stslist, SimpleSkillInfoButton.BType.Traits, PartyInfo.SharedSlotCount));
}
