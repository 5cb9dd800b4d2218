namespace Lanternwake.Game;

/// <summary>A model of the graphics table that plays its motions by name, whichever kind of animation it has.</summary>
public sealed class UnitModel
{
    public const string MName_CombatIdle = nameof(CUMotion.CombatIdle);
    public const string MName_Run = "Run";

    private const float HitFlashSeconds = 0.25f;

    public readonly DT_CombatUnit_Graphics.BaseInfo grinfo;
    public readonly Dictionary<string, DT_CombatUnit_Graphics.MotionInfo> motiondefs;
    public readonly Node modelgo;
    public readonly CharacterModelInfo cminfo;

    private readonly Animator? animator;
    private readonly ClipAnimation? animation;

    private UnitModel(DT_CombatUnit_Graphics.BaseInfo row, Node model)
    {
        grinfo = row;
        motiondefs = Table.GetMotionGroup(row.motiongroupidx) ?? [];
        modelgo = model;
        cminfo = model.Get<CharacterModelInfo>()!;
        animator = cminfo.anitype == 0 ? model.Get<Animator>() : null;
        animation = cminfo.anitype == 0 ? null : model.Get<ClipAnimation>();
    }

    /// <summary>The motion that was started last.</summary>
    public string animation_state { get; private set; } = "";

    private static DT_CombatUnit_Graphics Table => DatatableHOlder.Instance.CombatUnitGraphicData.Data;

    /// <summary>Makes the model of a graphic name under a parent, idling; nothing when its row or its template is missing.</summary>
    public static UnitModel? Create(string gname, Node parent)
    {
        if (Table.FindModel(gname) is not { } row)
        {
            Log.Missing(nameof(DT_CombatUnit_Graphics), gname);
            return null;
        }

        if (Resources.Load<Template>(row.prefabpath + row.prefabname) is not { } template)
        {
            return null;
        }

        var model = new UnitModel(row, template.Instantiate(parent));
        model.Idle();
        return model;
    }

    /// <summary>
    /// Plays an effect at an anchor, turned as the anchor is; nothing when the effect is missing. The effect removes itself.
    /// </summary>
    public static Node? PlayVFX(string vfxname, Node anchor) => PlayVFX(vfxname, anchor.Position, anchor.YawDegrees());

    /// <summary>Plays an effect at a world point, with a heading in degrees.</summary>
    public static Node? PlayVFX(string vfxname, Vector3 position, float heading = 0)
    {
        if (Resources.Load<Template>(vfxname)?.Instantiate() is not { } effect)
        {
            return null;
        }

        effect.Rotation = Angles.Yaw(heading) * effect.Rotation;
        effect.Position += position;
        effect.Get<ParticleSystem>()?.Play();
        return effect;
    }

    public void Idle() => Play(MName_CombatIdle, CommonConstraints.combat_global_animspeed);

    /// <summary>Plays a motion at the battle's speed, after which the model idles. Returns how many seconds the motion lasts.</summary>
    public float DoMotion(string motion) => DoMotion(motion, CommonConstraints.combat_global_animspeed);

    public float DoMotion(string motion, float speed)
    {
        var seconds = Play(motion, speed);
        if (animation is not null && motiondefs.TryGetValue(MName_CombatIdle, out var idle))
        {
            animation.CrossFadeQueued(idle.statename);
        }

        return seconds;
    }

    /// <summary>Plays a motion with nothing queued after it. Returns how many seconds it lasts: 0 for one that the table lacks.</summary>
    public float Play(string motion, float speed)
    {
        if (!motiondefs.TryGetValue(motion, out var row))
        {
            Log.Missing(nameof(DT_CombatUnit_Graphics.MotionInfo), motion);
            return 0;
        }

        animation_state = motion;
        animator?.Speed = speed;
        animator?.CrossFade(row.statename);
        animation?.SetSpeed(row.statename, speed);
        animation?.CrossFade(row.statename);
        return row.duration / speed;
    }

    /// <summary>Lights the model up for a moment, as when it is hit.</summary>
    public void Flash() => modelgo.Get<FigureRenderer>()?.Flash(Color.White, HitFlashSeconds);
}
