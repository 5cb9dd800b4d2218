/*
 * AddRegular and AddSuper each write one row per level of a skill, and Complete adds the option
 * rows that go with it. The processors and effects that these rows name are collected in
 * Components, where two sets of names make skills with the same needs share one row. Sets and
 * lists keep growing from call to call, so skills meant for one table must go through one
 * instance, and its tables are complete only after the last call.
 */
namespace Lanternwake.SampleWorld;

/// <summary>Expands skill designs into the rows of the skill table, and collects the processors and effects that they use.</summary>
internal sealed class SkillTables
{
    private const int SuperGaugePoints = 100;
    /// <summary>
    /// Going by these figures alone, eight common attacks fill the gauge of 100 (seven give 98),
    /// against six other skills at 18 (five give 90).
    /// </summary>
    private const int CommonAttackCharge = 14;
    private const int SkillCharge = 18;

    private readonly HashSet<string> processors = [];
    private readonly HashSet<string> effects = [];

    public DT_Skills Skills { get; } = new();

    /// <summary>
    /// The class names in the first list must equal the kinds that SkillOption.Heal and
    /// SkillOption.Cure write as procclsname, or a need would point to a class that no such skill
    /// uses.
    /// </summary>
    public DT_SkillComponents Components { get; } = new()
    {
        emergencysolvecelist =
        [
            new() { emergeType = NeedEmergencyType.Heal, procclsname = "InstantHeal" },
            new() { emergeType = NeedEmergencyType.Dispell_StunBind, procclsname = "RemStun" },
            new() { emergeType = NeedEmergencyType.Dispell_SealSkill, procclsname = "RemSeal" },
            new() { emergeType = NeedEmergencyType.Dispell_Blind, procclsname = "RemBlind" },
        ],
        wtcolorlist =
        [
            new() { tag_element = ElementalType.None, color = "#fff6e5" },
            new() { tag_element = ElementalType.Fire, color = "#ff7a3c" },
            new() { tag_element = ElementalType.Ice, color = "#7fdcff" },
            new() { tag_element = ElementalType.Electric, color = "#ffe14d" },
            new() { tag_element = ElementalType.Earth, color = "#c99a5b" },
            new() { tag_element = ElementalType.Wind, color = "#8ff0b4" },
            new() { tag_element = ElementalType.Light, color = "#fff2b0" },
            new() { tag_element = ElementalType.Dark, color = "#b07cff" },
        ],
    };

    /// <summary>Adds a regular skill; one without a cool-down (in battle seconds) is a common attack.</summary>
    public void AddRegular(int id, SkillDesign design, ElementalType element, int cooldown, int levels)
    {
        // Zero is the mark of a common attack, which then has the motion "Skill1" whatever its
        // delivery, the smaller charge, and no cast effect.
        bool common = cooldown == 0;
        string processor = AddProcessor(design.Delivery, element, common ? "Skill1" : MotionOf(design.Delivery));
        // The processor does not depend on the level, so it is added once before the loop, even if
        // levels is zero and no row follows.
        for (int level = 1; level <= levels; level++)
        {
            var row = new DT_Skills.ActiveSkillBase
            {
                skillidx = id,
                lv = level,
                processor = processor,
                icon = $"{design.Glyph}_{element.Slug()}",
                cooltimes = cooldown,
                uagcharge = common ? CommonAttackCharge : SkillCharge,
            };
            Complete(row, design, element, Skills.skilloptionlist);
            Skills.activeskillbaselist.Add(row);
        }
    }

    public void AddSuper(int id, SkillDesign design, ElementalType element, int levels)
    {
        string processor = AddProcessor(design.Delivery, element, "SuperSkill1");
        for (int level = 1; level <= levels; level++)
        {
            var row = new DT_Skills.SuperSkillBase
            {
                skillidx = id,
                lv = level,
                processor = processor,
                icon = $"super_{design.Glyph}_{element.Slug()}",
                needpoint = SuperGaugePoints,
            };
            Complete(row, design, element, Skills.skilloptionlist_super);
            Skills.superskillbaselist.Add(row);
        }
    }

    private static string MotionOf(Delivery delivery) => delivery switch
    {
        Delivery.Slash or Delivery.Arrow or Delivery.Bolt => "Skill2",
        Delivery.Wave => "Skill4",
        _ => "Skill3",
    };

    /// <summary>The processor class, and the effect shown on the way to the target as "path,impact seconds,position".</summary>
    private static (string Class, string HitVfx) Staging(Delivery delivery, ElementalType element) => delivery switch
    {
        Delivery.Slash => ("TargetingSkillProcessor", element.Vfx("slash") + ",0.1,1"),
        Delivery.Arrow => ("TargetingSkillProcessor", element.Vfx("arrow") + ",0.2,1"),
        Delivery.Bolt => ("TargetingSkillProcessor", element.Vfx("bolt") + ",0.3,1"),
        Delivery.Fall => ("VerticallyFallTargetSkillProcessor", element.Vfx("fall") + ",0.4,2"),
        Delivery.Area => ("ExplosiveSkillProcessor", element.Vfx("area") + ",0.4,0"),
        Delivery.Wave => ("CasterExplosiveSkillProcessor", element.Vfx("wave") + ",0.4,0"),
        Delivery.Aura => ("TargetingSkillProcessor", "none"),
        _ => ("TypicalSkillProcessor", "none"),
    };

    /// <summary>
    /// Needs skillidx and lv already set, since the group id is worked out from them. The caller
    /// passes the option list because regular and super skills keep theirs apart.
    /// </summary>
    private void Complete(
        DT_Skills.SkillBaseGeneral row, SkillDesign design, ElementalType element, List<DT_Skills.SkillOptionData> options)
    {
        row.name_cap = $"skill_{design.Name}";
        row.eftdesc_cap = row.name_cap;
        row.lvupdesccap = design.Delivery is Delivery.Aura or Delivery.Ritual ? "skill_lvup_support" : "skill_lvup_damage";
        row.tag_element = element;
        // Skill 502 at level 3 gets group 50203. Levels must not pass 100: level 101 of skill 7
        // would give 801, the group of skill 8 at level 1. The long factor keeps large ids from
        // overflowing an int.
        row.cegroupidx = (row.skillidx * 100L) + row.lv;
        foreach (var option in design.Options)
        {
            // Figures has to return a new row on each call, as those of SkillOption do; with a
            // shared one, each level would overwrite the last.
            var figures = option.Figures(row.lv);
            figures.cegroupidx = row.cegroupidx;
            figures.targettype = option.Target;
            figures.cename = AddEffect(option.Effect(element));
            options.Add(figures);
        }
    }

    private string AddEffect(DT_SkillComponents.CombatEffect effect)
    {
        // The first effect with a name is kept and later ones are dropped without being compared.
        // Effects that differ in any column therefore need different names, which is why
        // SkillOption puts the element into a damage row's name and the points into a charge's.
        if (effects.Add(effect.cename))
        {
            Components.combateffectlist.Add(effect);
        }

        return effect.cename;
    }

    private string AddProcessor(Delivery delivery, ElementalType element, string motion)
    {
        // The name holds everything that the row is built from, as in "Slash_Fire_Skill1", so
        // equal names mean equal rows. If the row comes to depend on something more, that must go
        // into the name too.
        string name = $"{delivery}_{element}_{motion}";
        if (processors.Add(name))
        {
            var (processorClass, hitVfx) = Staging(delivery, element);
            Components.skillprocessorlist.Add(new()
            {
                spname = name,
                cliclassname = processorClass,
                castmotion = motion,
                actmotion = motion,
                cast_vfx = motion == "Skill1" ? "none" : element.Vfx("cast") + ",0,0",
                hit_vfx = hitVfx,
            });
        }

        return name;
    }
}
