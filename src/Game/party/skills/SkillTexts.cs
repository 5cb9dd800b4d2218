namespace Lanternwake.Game;

/// <summary>The lines that describe a skill or a trait, in the player's language.</summary>
public static class SkillTexts
{
    private const string Separator = " , ";

    public static string Element(DT_Skills.SkillBaseGeneral skill) =>
        Captions.Format("ui_ele_format", Captions.Get($"name_ele_{skill.tag_element}"));

    public static string Level(DT_Skills.SkillBaseGeneral skill) => Captions.Format("ui_skilllv_format", skill.lv);

    /// <summary>What the options of a skill do. An option that names no known effect is left out.</summary>
    public static string Effects(IEnumerable<DT_Skills.SkillOptionData>? options) =>
        string.Join(Separator, (options ?? []).Select(Effect).OfType<string>());

    public static string Effects(DT_Traits.TraitBase trait) =>
        string.Join(
            Separator,
            (Tables.Traits.optiongroups.GetValueOrDefault(trait.optgroupidx) ?? [])
                .Select(option => Captions.Format($"desc_traits_{option.attName}", option.v1)));

    private static string? Effect(DT_Skills.SkillOptionData option)
    {
        if (Tables.SkillComponents.FindEffect(option.cename) is not { } effect)
        {
            return null;
        }

        var target = Captions.Get(option.targettype.ToString());
        return Captions.Format(effect.desc_cap, option.v1, option.v2, option.v3, option.v4, target, option.duration);
    }
}
