using UnitType = Lanternwake.Game.CombatUnit.UnitType;

namespace Lanternwake.Game;

/// <summary>
/// The town's diorama, in which the first party fights endless waves. The fight is only for show; what counts is the charge
/// request that the diorama sends every few minutes, for which the server stores rewards in the chest.
/// </summary>
public sealed partial class IdleAutoDefence : Component
{
    private const int DefendingParty = 1;
    private const int MostFighters = 3;
    private const int FewestMonsters = 3;

    /// <summary>The player's fighters.</summary>
    public readonly List<IAD_CombatUnit> pclist = [];

    public readonly List<IAD_CombatUnit> moblist = [];

    /// <summary>Shown once the rewards have stopped growing.</summary>
    public Node tagmax = null!;

    /// <summary>Shown while there are rewards to take.</summary>
    public Node tagtouch = null!;

    public float CharScale = 0.4f;
    public Node chest = null!;
    public List<Node> pcposlist = [];

    /// <summary>Where monsters appear, and the points that they wander between.</summary>
    public List<Node> mobgenposlist = [];

    /// <summary>The seconds between the end of a wave and the next.</summary>
    public float mobgendelay = 5;

    private float mobgenwaitts;
    private bool charge_max;
    private bool charge_waitres;
    private float charge_wait_ts;

    public DioramaEffects Effects { get; } = new();

    protected override void OnStart()
    {
        URxMessage.Subscribe<IAD_ChargeResponse>(this, _ =>
        {
            charge_waitres = false;
            RefreshMarkers();
        });
        URxMessage.Subscribe<IAD_TakeResponse>(this, _ => RefreshMarkers());
        pcposlist.ForEach(place => place.DestroyChildren());
        mobgenposlist.ForEach(place => place.DestroyChildren());
        RefreshMarkers();
        PlaceFighters();
    }

    protected override void OnUpdate()
    {
        try
        {
            StepFight();
        }
        finally
        {
            // No failure of the show may cost the player rewards.
            StepCharge();
        }
    }

    /// <summary>The classes of the ordinary monsters in the furthest stage that the player can enter.</summary>
    private static List<DT_MonsterClasses.BaseInfo> FindMonsterClasses()
    {
        var stage = Account.GetMainPlayableNormalLastStageInfo();
        var entries = (stage is null ? null : Tables.Monsters.GetWaveGroup(stage.waveidx)) ?? [];
        return
        [
            .. entries.Where(entry => !entry.IsBoss)
                .Select(entry => Tables.Monsters.FindMonster(entry.monidx)).OfType<DT_Monsters.BaseInfo>()
                .Select(monster => Tables.MonsterClasses.FindClass(monster.mcidx))
                .OfType<DT_MonsterClasses.BaseInfo>().Distinct(),
        ];
    }

    private void PlaceFighters()
    {
        foreach (var slot in Account.FindParty(DefendingParty)?.memberlost ?? [])
        {
            if (pclist.Count < MostFighters
                && Account.PartyStats.FindCharacter(slot.char_main) is { Row: var row }
                && IAD_CombatUnit.Create(this, UnitType.PlayerCharacter, pcposlist[pclist.Count], row.prefabs, CharScale) is { } fighter)
            {
                fighter.hitvfxname = row.iad_hitvfx;
                fighter.atkrange = row.iad_atkrange;
                pclist.Add(fighter);
            }
        }
    }

    private void RefreshMarkers()
    {
        var record = Account.AccData.iad;
        charge_max = record is not null && (long)(record.charge_dt - record.start_dt).TotalSeconds >= CommonConstraints.iad_maxtimes;
        tagmax.Active = charge_max;
        tagtouch.Active = record is { rwdobj.Count: > 0 };
    }

    private void StepFight()
    {
        if (moblist.Count == 0 && (mobgenwaitts += Time.Delta) > mobgendelay)
        {
            mobgenwaitts = 0;
            SpawnWave();
        }

        foreach (var fighter in pclist)
        {
            fighter.Update();
        }

        for (var i = moblist.Count - 1; i >= 0; i--)
        {
            var monster = moblist[i];
            monster.Update();
            if (monster.bneeddest)
            {
                monster.genpos.DestroyChildren();
                moblist.RemoveAt(i);
            }
        }
    }

    private void SpawnWave()
    {
        if (FindMonsterClasses() is not { Count: > 0 } classes)
        {
            return;
        }

        var random = RandomSource.Shared;
        foreach (var place in mobgenposlist.Take(random.Next(FewestMonsters, mobgenposlist.Count + 1)))
        {
            if (IAD_CombatUnit.Create(this, UnitType.Monster, place, classes[random.Next(classes.Count)].gname, CharScale) is { } monster)
            {
                moblist.Add(monster);
            }
        }
    }

    private void StepCharge()
    {
        if (!charge_max && !charge_waitres && (long)Account.IAD_GetElipsedTimes() >= CommonConstraints.iad_chargetimes)
        {
            App.Request_iad_charge();
            (charge_waitres, charge_wait_ts) = (true, 0);
        }

        // A refusal and a lost answer both publish nothing, so only the time ends the wait.
        if (charge_waitres && (charge_wait_ts += Time.Delta) > CommonConstraints.networkingtimeout)
        {
            charge_waitres = false;
        }
    }
}
