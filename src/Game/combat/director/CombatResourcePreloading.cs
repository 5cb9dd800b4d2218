namespace Lanternwake.Game;

/// <summary>Makes one hidden instance of every model and effect that a quest battle can need, so that none stalls the fight.</summary>
public static class CombatResourcePreloading
{
    /// <summary>The instances by resource path. They die with their scene.</summary>
    static readonly Dictionary<string, Node> rnlist = [];

    public static void PreLoading(QuestGameDataBase setup)
    {
        rnlist.Clear();
        loadVFX(CombatUnit.DeathEffect);
        poolVFX(setup.T_Skills);
        poolVFX(setup.T_Skills_Monster);
        setup.pclist.ForEach(PrePCLoad);
        foreach (var monster in setup.wavelist.SelectMany(wave => wave.monsterlist))
            WarmUpModel(FighterLooks.ClassOf(monster)?.gname ?? "");
    }

    public static void poolVFX(DT_Skills skills)
    {
        foreach (var skill in skills.activeskillbaselist)
            WarmUpSkill(skill, skills.GetSkillOptionDatas(skill.cegroupidx));
        foreach (var skill in skills.superskillbaselist)
            WarmUpSkill(skill, skills.GetSuperSkillOptionDatas(skill.cegroupidx));
    }

    /// <summary>A super skill's cut-in shows its caster close up.</summary>
    public static void PrePCLoad(PartyCharacterStatus member) =>
        WarmUpModel(FighterLooks.ModelNameOf(member))?.GetInChildren<FigureRenderer>()?.Prepare(forCloseUp: true);

    public static void loadVFX(string path) => WarmUp(path);

    static void WarmUpSkill(DT_Skills.SkillBaseGeneral skill, List<DT_Skills.SkillOptionData>? options)
    {
        if (Tables.SkillComponents.FindProcessor(skill.processor) is not { } processor)
            return;
        WarmUpDescriptor(processor.cast_vfx);
        WarmUpDescriptor(processor.hit_vfx);
        foreach (var option in options ?? [])
            WarmUpDescriptor(Tables.SkillComponents.FindEffect(option.cename)?.hit_vfx);
    }

    static void WarmUpDescriptor(string? descriptor)
    {
        if (VFXDescParam.ParseSimple(descriptor) is { } effect)
            loadVFX(effect.vfxname);
    }

    static Node? WarmUpModel(string gname) =>
        Tables.UnitGraphics.FindModel(gname) is { } model ? WarmUp(model.prefabpath + model.prefabname) : null;

    static Node? WarmUp(string path)
    {
        if (rnlist.TryGetValue(path, out var known) || Resources.TryLoad<Template>(path) is not { } template)
            return known;

        // Hidden before it joins the scene, so that it never starts.
        var instance = rnlist[path] = template.Build().Named(path).Hidden();
        instance.SetParent(null);

        // A shape is otherwise built when it is first drawn.
        instance.GetAllInChildren<FigureRenderer>().ForEach(figure => figure.Prepare(forCloseUp: false));
        return instance;
    }
}
