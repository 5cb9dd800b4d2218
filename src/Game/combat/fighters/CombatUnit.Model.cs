namespace Lanternwake.Game;

// The fighter on the stage: its model, motions, visual effects and death.
public sealed partial class CombatUnit
{
    public const string DeathEffect = "vfx/death_fade";

    /// <summary>A slot faces its foes squarely, and so do effects; only the model is turned this many degrees to the camera.</summary>
    const float TurnToCamera = 38;

    const float EntranceDistance = 3;
    const float DashSeconds = 0.3f;
    const float FollowThroughSeconds = 0.25f;
    const float RetreatSeconds = 0.25f;

    /// <summary>What is left between two fighters for the lunge and the weapon of a blow.</summary>
    const float StrikingGap = 1.1f;

    /// <summary>The larger the attacker, the farther its lunge carries it.</summary>
    const float LungePerGirth = 2.2f;

    /// <summary>An attacker goes only this share of the way to its target's depth, where the target's neighbours would hide it.</summary>
    const float DepthShare = 0.7f;

    const float DropHeight = 5;
    const float LastWordsSeconds = 3;

    /// <summary>The model's name in the graphics table.</summary>
    public readonly string gname;

    readonly UnitModel model;
    StepCount indeathtime;
    float indeathtimeout;

    /// <summary>The anchor that the fighter stands on.</summary>
    public Node Slot { get; }

    public float Height => model.cminfo.Height;

    public Node GetCenterPos() => model.cminfo.vfx_centerfront;

    public Node GetUIBarPos() => model.cminfo.statusbar_pos;

    /// <summary>Plays a motion and returns how many seconds it lasts.</summary>
    public float DoMotion(string motion) => model.DoMotion(motion);

    public void PlayRun() => model.Play(UnitModel.MName_Run, 1);

    public void PlayIdle() => model.Idle();

    /// <summary>Has the fighter run in from behind its slot.</summary>
    public void SetRunEnterance(float duration)
    {
        var tpos = model.modelgo.LocalPosition;
        model.modelgo.LocalPosition = tpos - Vector3.UnitZ * EntranceDistance;
        PlayRun();
        model.modelgo.TweenLocalPosition(tpos, duration).SetEase(Ease.OutQuad).OnComplete(PlayIdle);
    }

    /// <summary>Has the fighter dash up to a target for a blow that falls in some seconds, and spring back after it.</summary>
    public void CloseIn(CombatUnit target, float secondsToBlow)
    {
        var (figure, home) = (model.modelgo, Slot.Position);
        var distance = target.model.cminfo.Girth + StrikingGap + model.cminfo.Girth * LungePerGirth;
        var spot = target.Slot.Position + target.Slot.Forward * distance;
        spot.Z = float.Lerp(Slot.Parent!.Position.Z, spot.Z, DepthShare);
        var dash = Math.Min(DashSeconds, secondsToBlow);
        figure.TweenPosition(spot, dash).SetDelay(secondsToBlow - dash).SetEase(Ease.InOutQuad).OnComplete(() =>
            figure.TweenPosition(home, RetreatSeconds).SetDelay(FollowThroughSeconds).SetEase(Ease.InOutQuad));
    }

    /// <summary>Plays what a descriptor names: at the feet, or for any other position type at the centre.</summary>
    public Node? PlayVFX(string vfxname) => VFXDescParam.ParseSimple(vfxname) is { } effect
        ? UnitModel.PlayVFX(effect.vfxname, effect.postype == VFXDescParam.PosType.Land ? Slot : GetCenterPos())
        : null;

    public Node? PlayVFX(string vfxname, VFXDescParam.PosType pt) => pt switch
    {
        VFXDescParam.PosType.Land => UnitModel.PlayVFX(vfxname, Slot),
        VFXDescParam.PosType.ObjectTop => UnitModel.PlayVFX(vfxname, GetCenterPos().Position + Vector3.UnitY * DropHeight),
        _ => UnitModel.PlayVFX(vfxname, GetCenterPos()),
    };

    /// <summary>One step of the death motion. True when it has been played out.</summary>
    public bool UpdateDeath()
    {
        if (indeathtime.Steps == 0)
            indeathtimeout = model.Play(nameof(CUMotion.Death), CommonConstraints.combat_global_animspeed);
        indeathtime.Add(Time.FixedStep);
        if (!indeathtime.HasPassed(indeathtimeout))
            return false;
        theExecutor.ReservePCChange(this);
        PlayVFX(DeathEffect, VFXDescParam.PosType.Land);
        return true;
    }

    UnitModel CreateModel()
    {
        var made = UnitModel.Create(gname, Slot) ?? throw new InvalidOperationException($"The fighter \"{gname}\" has no model.");
        made.modelgo.LocalRotation = Angles.Yaw(teamidx == ATBGameExecutor.TeamID_Player ? TurnToCamera : -TurnToCamera);
        made.cminfo.vfx_centerfront.Rotation = Slot.Rotation;

        // The bar waits over the slot; dashing along, it would cross the others' faces.
        made.cminfo.statusbar_pos.SetParent(Slot);
        return made;
    }

    void Flinch(bool isHeavy)
    {
        DoMotion(nameof(CUMotion.Hit));
        model.Flash();
        if (isHeavy)
            CameraShake.Jolt();
    }

    void PrepareDeath()
    {
        Log.Info(string.Format("{0} death {1} teamidx", posidx, teamidx));
        theExecutor.reserveDeath(this);
        removeCombatEffectDurations();
        ui.RemoveCharacterUIParts(this);
        (cuui, indeathtime) = (null, default);
        Talk_CombatEnd(LastWordsSeconds);
    }
}
