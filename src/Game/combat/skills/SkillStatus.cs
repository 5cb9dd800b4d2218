namespace Lanternwake.Game;

/// <summary>A skill that a fighter owns, with its table rows looked up once.</summary>
public abstract class SkillStatus
{
    public readonly AciveSkillSlot.HaveIdx haveidx;

    /// <summary>The first is the main option.</summary>
    public readonly List<DT_Skills.SkillOptionData> skilloptionlist;

    public readonly DT_SkillComponents.SkillProcessorData? sprocessorinfo;

    protected SkillStatus(AciveSkillSlot slot, DT_Skills.SkillBaseGeneral? row, Func<long, List<DT_Skills.SkillOptionData>?> optionsOf)
    {
        haveidx = slot.haveIdx;
        Row = row!;
        skilloptionlist = row is null ? [] : optionsOf(row.cegroupidx) ?? [];
        sprocessorinfo = row is null ? null : Tables.SkillComponents.FindProcessor(row.processor);
    }

    /// <summary>Whether the skill has a row and options. Fighters keep only valid skills.</summary>
    public bool IsValid => skilloptionlist.Count > 0;

    public DT_Skills.SkillBaseGeneral Row { get; }

    public abstract bool IsReady { get; }

    protected SkillProcessor? CreateProcessor(ATBGameExecutor director, CombatUnit caster)
    {
        if (sprocessorinfo is null || SkillProcessor.Create(sprocessorinfo.cliclassname) is not { } processor)
        {
            Log.Error($"The skill {Row.skillidx} has no processor that can be made.");
            return null;
        }

        (processor.theExecutor, processor.caster) = (director, caster);
        (processor.skillbaseinfo, processor.skillOptionDatas, processor.spinfo) = (Row, skilloptionlist, sprocessorinfo);
        return processor;
    }
}

/// <summary>The common attack or a class skill.</summary>
public sealed class ActiveSkillStatus(AciveSkillSlot slot, DT_Skills table)
    : SkillStatus(slot, table.GetSkillBase(slot.id, slot.lv), table.GetSkillOptionDatas)
{
    float cooldown;

    // Counted in steps, so that a cooldown of 5 s is over on its fiftieth step. Taking each step off in single precision would
    // leave a sliver of time and hold the skill back a step longer.
    StepCount cooled;

    /// <summary>Seconds of cooldown left; 0 when it is over.</summary>
    public float cur_cool_ts
    {
        get => IsReady ? 0 : cooldown - cooled.Seconds;
        set => (cooldown, cooled) = (value, default);
    }

    public DT_Skills.ActiveSkillBase skillbaseinfo => (DT_Skills.ActiveSkillBase)Row;

    public override bool IsReady => cooled.HasReached(cooldown);

    /// <summary>Starts the cooldown and gives the action's processor; or does nothing when none can be made.</summary>
    public SkillProcessor? Start(ATBGameExecutor director, CombatUnit caster)
    {
        var processor = CreateProcessor(director, caster);
        if (processor is not null && skillbaseinfo.cooltimes > 0)
            cur_cool_ts = skillbaseinfo.cooltimes;
        return processor;
    }

    /// <summary>One idle step of the fighter, of <paramref name="step"/> seconds.</summary>
    public void CoolDown(float step)
    {
        if (!IsReady)
            cooled.Add(step);
    }
}

/// <summary>The skill that a full super gauge pays for.</summary>
public sealed class SuperActiveSkillStatus(AciveSkillSlot slot, DT_Skills table)
    : SkillStatus(slot, table.GetSuperSkillBase(slot.id, slot.lv), table.GetSuperSkillOptionDatas)
{
    /// <summary>The super gauge's ratio as of its last charge.</summary>
    public float v;

    public DT_Skills.SuperSkillBase skillbaseinfo => (DT_Skills.SuperSkillBase)Row;

    public override bool IsReady => v >= 1;

    public SkillProcessor? Start(ATBGameExecutor director, CombatUnit caster)
    {
        var processor = CreateProcessor(director, caster);
        processor?.bsuper = true;
        processor?.bPlaySuperCutscene = caster.IsCharacter;
        return processor;
    }
}
