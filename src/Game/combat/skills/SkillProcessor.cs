namespace Lanternwake.Game;

/// <summary>Plays out one action, a step at a time. The base gathers targets and applies the options; a kind adds the phases.</summary>
public class SkillProcessor
{
    const string KindPrefix = "InGame.ATBGame.SkillProcessors.";

    static readonly Dictionary<string, Func<SkillProcessor>> kinds = new()
    {
        [KindPrefix + nameof(TypicalSkillProcessor)] = () => new TypicalSkillProcessor(),
        [KindPrefix + nameof(TargetingSkillProcessor)] = () => new TargetingSkillProcessor(),
        [KindPrefix + nameof(ExplosiveSkillProcessor)] = () => new ExplosiveSkillProcessor(),
        [KindPrefix + nameof(CasterExplosiveSkillProcessor)] = () => new CasterExplosiveSkillProcessor(),
        [KindPrefix + nameof(VerticallyFallTargetSkillProcessor)] = () => new VerticallyFallTargetSkillProcessor(),
    };

    public DT_Skills T_Skills = null!;
    public ATBGameExecutor theExecutor = null!;
    public CombatUnit caster = null!;
    public DT_Skills.SkillBaseGeneral skillbaseinfo = null!;
    public List<DT_Skills.SkillOptionData> skillOptionDatas = null!;
    public DT_SkillComponents.SkillProcessorData spinfo = null!;
    public bool bPlaySuperCutscene;
    public bool bsuper;

    /// <summary>The visual effects that the action has spawned.</summary>
    protected readonly List<Node> nestedGOList = [];

    /// <summary>One entry for each option; none where the option's effect cannot be made.</summary>
    readonly List<CombatEffect?> ceproclist = new(5);

    public enum RTCode { InProgress, End }

    /// <summary>Whom the main option is going to reach.</summary>
    protected IReadOnlyList<CombatUnit> MainTargets => ceproclist[0]?.targets ?? [];

    /// <summary>A processor of the kind that a table names, or none.</summary>
    public static SkillProcessor? Create(string cliclassname) => kinds.GetValueOrDefault(KindPrefix + cliclassname)?.Invoke();

    /// <summary>Appends the targets of one option.</summary>
    public static void gatherTarget(CombatUnit actor, List<CombatUnit> targets, DT_Skills.SkillOptionData option, ATBGameExecutor director)
    {
        var team = actor.teamidx;
        targets.AddRange(option.targettype switch
        {
            CombatTargetType.Enemy_1 => Alone(director.ChooseSingleTargetEnemy(team)),
            CombatTargetType.Enemy_All => director.ChooseAllTargetEnemy(team),
            CombatTargetType.Self => [actor],
            CombatTargetType.Army_1 => Alone(actor.FindSingleArmyTarget(option) ?? director.ChooseSingleTargetArmy(team)),
            CombatTargetType.Army_All => director.ChooseAllTargetArmy(team),
            _ => [],
        });

        static List<CombatUnit> Alone(CombatUnit? target) => target is null ? [] : [target];
    }

    /// <summary>One fixed step of the action.</summary>
    public virtual RTCode Update() => RTCode.End;

    /// <summary>Creates the options' effects and chooses the targets of the main option.</summary>
    protected virtual void pregathertarget()
    {
        foreach (var option in skillOptionDatas)
        {
            var effect = RowOf(option) is { } row ? CombatEffect.Create(row.procclsname, theExecutor, caster) : null;
            if (effect is null)
                Log.Error($"The skill {skillbaseinfo.skillidx} goes without its effect \"{option.cename}\", which cannot be made.");
            ceproclist.Add(effect);
        }

        if (ceproclist[0] is { } main)
            gatherTarget(caster, main.targets, skillOptionDatas[0], theExecutor);
    }

    /// <summary>Applies every option. Those with the main option's target type reach the very same fighters.</summary>
    protected virtual void processSkillOption()
    {
        for (var i = 0; i < ceproclist.Count; i++)
        {
            if (ceproclist[i] is not { } effect)
                continue;
            var option = skillOptionDatas[i];
            if (i > 0 && ceproclist[0] is { } main && option.targettype == skillOptionDatas[0].targettype)
                effect.targets.AddRange(main.targets);
            else if (i > 0)
                gatherTarget(caster, effect.targets, option, theExecutor);
            effect.Process(option, RowOf(option)!, nestedGOList);
        }
    }

    protected void Keep(Node? spawned)
    {
        if (spawned is not null)
            nestedGOList.Add(spawned);
    }

    static DT_SkillComponents.CombatEffect? RowOf(DT_Skills.SkillOptionData option) => Tables.SkillComponents.FindEffect(option.cename);
}
