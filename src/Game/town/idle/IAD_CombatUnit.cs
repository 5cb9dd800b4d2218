/*
 * Moves one diorama figure through a small state machine that Update advances by one step per
 * call. A fighter idles until it picks a living monster, runs to it and strikes until one of them
 * must move on; a monster taunts, wanders to a random place and idles again, until TakeHit sends
 * it to its death. Enter restarts the state's clock and TimeRunsOut advances it against stateto.
 * Units find each other through the diorama's lists, and a finished one only raises bneeddest for
 * its owner to act on.
 */
using UnitType = Lanternwake.Game.CombatUnit.UnitType;

namespace Lanternwake.Game;

/// <summary>One figure of the town's diorama. Fighters chase and strike; monsters wander until a blow happens to fell them.</summary>
public sealed class IAD_CombatUnit
{
    private const float WanderSpeed = 0.7f;
    private const float ChaseSpeed = 2.0f;
    private const float ArrivalDistance = 0.001f;
    private const float StrikingDistance = 1.0f;
    /// <summary>
    /// Slightly less than StrikingDistance, so the push away from a monster ends while a fighter
    /// can still strike it.
    /// </summary>
    private const float RoomFromFoes = 0.95f;
    private const float RoomFromFriends = 1.4f;
    private const float SidestepSpeed = 1.6f;
    private const float ShortestPause = 1.2f;
    private const float LongestPause = 2.5f;
    /// <summary>
    /// Stretches an attack past its motion: one of 1 second holds the state for 1.1.
    /// </summary>
    private const float AttackLengthFactor = 1.1f;
    private const int SurvivalPercent = 50;
    private const string TrailColor = "#F0ECE3";
    private const string DeathEffect = "vfx/GoldCoinBlast";

    private static readonly string[] AttackMotions = ["Skill1", "Skill2", "Skill3", "Skill4"];

    /// <summary>The place that holds the model.</summary>
    public readonly Node genpos;

    /// <summary>The effect played on a monster that this unit hits.</summary>
    public string hitvfxname = "";

    public float atkrange;

    private readonly IdleAutoDefence man;
    private readonly UnitType unitType;
    private readonly UnitModel model;
    private IAD_CombatUnit? target;
    /// <summary>
    /// Starts as the unit's own place; StepTaunt draws a new goal before each walk.
    /// </summary>
    private Node wanderpos;

    /// <summary>The seconds spent in the state.</summary>
    private float statets;

    /// <summary>The seconds that the state lasts.</summary>
    private float stateto;

    private IAD_CombatUnit(IdleAutoDefence diorama, UnitType kind, Node parent, UnitModel figure) =>
        (man, unitType, genpos, wanderpos, model) = (diorama, kind, parent, parent, figure);

    public enum State
    {
        Idle = 0,
        Wander = 1,
        Run = 2,
        Attack = 3,
        Death = 4,
    }

    public State mainstate { get; private set; }

    /// <summary>The unit has died and is to be removed.</summary>
    public bool bneeddest { get; private set; }

    private static Random Random => RandomSource.Shared;

    /// <summary>
    /// Follows the model as it walks, while genpos stays where it is.
    /// </summary>
    public Vector3 Position => model.modelgo.Position;

    /// <summary>Nothing when the model is missing.</summary>
    public static IAD_CombatUnit? Create(IdleAutoDefence diorama, UnitType kind, Node parent, string gname, float scale)
    {
        if (UnitModel.Create(gname, parent) is not { } figure)
        {
            return null;
        }

        // Multiplied and not assigned, so that the model's own scale still counts.
        figure.modelgo.LocalScale *= scale;
        return new IAD_CombatUnit(diorama, kind, parent, figure);
    }

    public void Update()
    {
        if (bneeddest)
        {
            return;
        }

        switch (mainstate)
        {
            // The guarded case must stand before the plain Idle one, which would otherwise take in
            // the fighters as well.
            case State.Idle when unitType == UnitType.PlayerCharacter:
                ChooseTarget();
                break;
            case State.Idle:
                StepTaunt();
                break;
            case State.Wander:
                StepWander();
                break;
            case State.Run:
                StepChase();
                break;
            case State.Attack:
                StepAttack();
                break;
            case State.Death:
                StepDeath();
                break;
        }

        // A wanderer has to reach its very point, so the others make way for it.
        if (mainstate is not (State.Wander or State.Death))
        {
            MakeRoom();
        }
    }

    /// <summary>True when the unit was hit and lives on.</summary>
    public bool TakeHit(string vfxname)
    {
        // A dying monster must not be hit again, as a second Enter would restart its death. The
        // false also tells the attacker to let go of it.
        if (mainstate == State.Death || unitType == UnitType.PlayerCharacter)
        {
            return false;
        }

        PlayVFX(vfxname);
        model.Flash();
        // Next(100) yields 0 to 99, so 0 to 49 survive: an even chance at each blow, with no
        // health kept.
        if (Random.Next(100) < SurvivalPercent)
        {
            return true;
        }

        Enter(State.Death);
        return false;
    }

    /// <summary>Plays a motion, after which the figure idles; clip models play it at the battle's speed. Returns its duration.</summary>
    public float DoMotion(string name)
    {
        var speed = model.cminfo.anitype == 0 ? 1 : CommonConstraints.combat_global_animspeed;
        return model.DoMotion(name, speed) * speed;
    }

    public Node? PlayVFX(string name) => name.Length == 0 ? null : man.Effects.Play(name, model.cminfo.vfx_centerfront, man.CharScale);

    public void Notice_Target_Death(IAD_CombatUnit unit)
    {
        if (target == unit)
        {
            target = null;
        }
    }

    private static T Any<T>(IReadOnlyList<T> choices) => choices[Random.Next(choices.Count)];

    private void ChooseTarget()
    {
        // With no living monster the fighter stays idle and looks again at the next update.
        if (man.moblist.Exists(IsAlive))
        {
            target = Any(man.moblist.FindAll(IsAlive));
            Face(target.Position);
            StartChase();
        }

        static bool IsAlive(IAD_CombatUnit monster) => monster.mainstate != State.Death;
    }

    private void StepTaunt()
    {
        // The clock is exactly 0 only on the first step of a state, because TimeRunsOut adds the
        // frame's time further down. So the motion starts once and the pause is drawn once.
        if (statets == 0)
        {
            if (man.pclist.Count > 0)
            {
                Face(Any(man.pclist).Position);
            }

            DoMotion(nameof(CUMotion.Skill1));
            stateto = Random.Range(ShortestPause, LongestPause);
        }

        if (TimeRunsOut())
        {
            wanderpos = Any(man.mobgenposlist);
            Enter(State.Wander);
            DoMotion(UnitModel.MName_Run);
        }
    }

    private void StepWander()
    {
        if (Vector3.Distance(Position, wanderpos.Position) > ArrivalDistance)
        {
            Approach(wanderpos.Position, WanderSpeed);
            return;
        }

        wanderpos = Any(man.mobgenposlist);
        ReturnToIdle();
    }

    private void StepChase()
    {
        // Another fighter may have felled the target during the run, so it is checked at each step
        // before any distance is measured.
        if (target is null or { mainstate: State.Death })
        {
            ReturnToIdle();
        }
        else if (Vector3.Distance(Position, target.Position) <= StrikingDistance)
        {
            StartAttack(target);
        }
        else
        {
            Approach(target.Position, ChaseSpeed);
        }
    }

    /// <summary>
    /// The blow lands when the attack's time is up, not when it starts. If the target dies or is
    /// gone, the fighter idles and chooses anew; if it survives, the distance to it decides between
    /// another attack and a chase.
    /// </summary>
    private void StepAttack()
    {
        if (!TimeRunsOut())
        {
            return;
        }

        // TakeHit both deals the blow and reports whether the monster lives, so it must be called
        // just once per attack.
        if (target is null || !target.TakeHit(hitvfxname))
        {
            ReturnToIdle();
        }
        else if (Vector3.Distance(Position, target.Position) <= atkrange)
        {
            StartAttack(target);
        }
        else
        {
            StartChase();
        }
    }

    private void StepDeath()
    {
        if (statets == 0)
        {
            stateto = Play(nameof(CUMotion.Death));
        }

        if (!TimeRunsOut())
        {
            return;
        }

        // The fighters drop their reference before the flag goes up, so none keeps a target that
        // is about to be removed.
        foreach (var fighter in man.pclist)
        {
            fighter.Notice_Target_Death(this);
        }

        PlayVFX(DeathEffect);
        bneeddest = true;
    }

    /// <summary>Edges away from those who stand too near, so that fighters surround a monster instead of merging into one.</summary>
    private void MakeRoom()
    {
        var push = PushFrom(man.pclist) + PushFrom(man.moblist);
        if (push != Vector3.Zero)
        {
            // The push gives the direction and the farthest point, but the step is capped by
            // SidestepSpeed, so crowded units slide apart and do not jump.
            model.modelgo.MoveTowards(Position + push, SidestepSpeed * Time.Delta);
        }
    }

    private Vector3 PushFrom(List<IAD_CombatUnit> units)
    {
        var push = Vector3.Zero;
        foreach (var other in units)
        {
            var away = Position - other.Position;
            // Two fighters standing 1.0 apart overlap by 1.4 - 1.0 = 0.4 and push with that
            // strength; at 1.4 or more there is no push. A fighter and a monster at 1.0 leave each
            // other alone, as 0.95 is already exceeded.
            var overlap = (other.unitType == unitType ? RoomFromFriends : RoomFromFoes) - away.Length();
            if (other != this && overlap > 0)
            {
                // Units on the very same point have no direction between them, and normalizing a
                // zero vector would give NaN, so the X axis stands in.
                push += overlap * (away == Vector3.Zero ? Vector3.UnitX : Vector3.Normalize(away));
            }
        }

        return push;
    }

    private void StartChase()
    {
        Enter(State.Run);
        Play(UnitModel.MName_Run);
    }

    private void StartAttack(IAD_CombatUnit monster)
    {
        model.cminfo.SetWTColor(TrailColor);
        Face(monster.Position);
        Enter(State.Attack);
        // Set after Enter, which resets the clock but not the limit.
        stateto = Play(Any(AttackMotions)) * AttackLengthFactor;
    }

    private void ReturnToIdle()
    {
        Enter(State.Idle);
        model.Idle();
    }

    /// <summary>
    /// Leaves stateto at its old value, so each timed state has to set its own before it asks
    /// TimeRunsOut.
    /// </summary>
    private void Enter(State state) => (mainstate, statets) = (state, 0);

    /// <summary>
    /// Advances the clock as well as testing it, so a second call within one step would make time
    /// run double.
    /// </summary>
    private bool TimeRunsOut() => (statets += Time.Delta) > stateto;

    private float Play(string motion) => model.Play(motion, 1);

    private void Face(Vector3 point) => model.modelgo.LookAt(point);

    private void Approach(Vector3 point, float speed)
    {
        Face(point);
        model.modelgo.MoveTowards(point, speed * Time.Delta);
    }
}
