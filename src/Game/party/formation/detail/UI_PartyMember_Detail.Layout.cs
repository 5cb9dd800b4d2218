namespace Lanternwake.Game;

public sealed partial class UI_PartyMember_Detail
{
    private const int MostStars = 5;
    private const int RegularSkills = 3;
    private const float SkillSize = 64;

    /// <summary>Icon and caption of each figure, in the order of <see cref="statTextList"/>.</summary>
    private static readonly (string Icon, string Caption)[] StatNames =
    [
        ("hp", "ui_hp"), ("agility", "ui_agi"), ("patk", "ui_patk"), ("pdef", "ui_pdef"),
        ("matk", "ui_matk"), ("mdef", "ui_mdef"), ("target", "ui_dex"), ("critical", "ui_luck"),
    ];

    [Template(TemplatePath)]
    private static Node Layout(UI_PartyMember_Detail popup) =>
        Dialog(DialogSize.Full,
            DialogHeader(Text(out popup.txtname), out popup.btnclose),
            Columns(Gap.Large,
                Column(12,
                    Stack(TownScene.CharacterHolder(out _), Stars(MostStars, 32).Bind(out popup.grades).At(Anchor.TopLeft))
                        .Pad(12).On(Surface.Well).Grow(),
                    Section(Caption("ui_member_costume"), Wrap(Gap.Small).Bind(out popup.coslist))).Width(440),
                Column(Gap.Medium,
                    Section(Caption("ui_member_stats"), Grid(2, Gap.Small, StatNames.Select(popup.StatRow))),
                    Section(Caption("ui_member_resistances"),
                        Row(Gap.Small, Enumerable.Range(0, EnumMapping.ElementCount).Select(popup.Resistance))),
                    popup.Skills(),
                    popup.Traits()).Grow()).Grow());

    private static Node SkillPlace(out SimpleSkillInfoButton button, SimpleSkillInfoButton.BType kind) =>
        SimpleSkillInfoButton.Build(out button, kind, SkillSize);

    private static Node SkillGroup(string caption, List<SimpleSkillInfoButton> buttons, SimpleSkillInfoButton.BType kind, int count)
    {
        var row = Row(Gap.Small);
        for (var index = 0; index < count; index++)
        {
            row.Holding(SkillPlace(out var button, kind));
            buttons.Add(button);
        }

        return Section(Caption(caption), row);
    }

    private Node StatRow((string Icon, string Caption) name)
    {
        var row = Row(Gap.Small, Icon(name.Icon, 28), Fact(Caption(name.Caption), Text(out var value)).Grow());
        statTextList.Add(value);
        return row.Pad(12, 0).Height(44).On(Surface.Card);
    }

    private Node Resistance(int index)
    {
        var row = Row(Gap.Tiny, Picture($"sprites/ui/element/{ElementalType.Fire + index}").Size(28), Text(out var value).Bold().OneLine());
        resTextList.Add(value);
        return row.Justify(Align.Center).Height(44).On(Surface.Card).Grow();
    }

    private Node Skills() => Row(Gap.Large,
        SkillGroup("ui_member_skills", rslist, SimpleSkillInfoButton.BType.Regular, RegularSkills),
        Section(Caption("ui_party_super"), SkillPlace(out ss, SimpleSkillInfoButton.BType.Super).AlignX(Align.Start)));

    private Node Traits() => Row(Gap.Large,
        SkillGroup("ui_member_traits", tslist, SimpleSkillInfoButton.BType.Traits, 1 + CommonConstraints.party_sub_member_max),
        SkillGroup("ui_member_equip_traits", etslist, SimpleSkillInfoButton.BType.Traits, PartyInfo.EquipSlotCount),
        SkillGroup("label_supporter", stslist, SimpleSkillInfoButton.BType.Traits, PartyInfo.SharedSlotCount));
}
