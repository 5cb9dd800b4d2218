namespace Lanternwake.Records;

/// <summary>Everything that one quest battle is set up from.</summary>
public class QuestGameDataBase
{
    public QuestType gametype;
    public int uidx;
    public int partyidx;

    /// <summary>The server's scene code. The client takes the scene from its own quest table.</summary>
    public string? sccode;

    /// <summary>The time limit in seconds.</summary>
    public float gametime_max;

    public List<PartyCharacterStatus> pclist = [];
    public List<MonsterWaveData> wavelist = [];
    public DT_Skills T_Skills = new();
    public DT_Skills T_Skills_Monster = new();
    public DT_MonsterTactics T_MonsterTactics = new();

    /// <summary>First play: the battle shows its start guide.</summary>
    public bool bFQ;
}

/// <summary>The setup of a free quest battle.</summary>
public sealed class FreeQuestGameData : QuestGameDataBase;

/// <summary>One fighter of a party in a battle setup.</summary>
public sealed class PartyCharacterStatus
{
    public int slotidx;
    public int charuidx;
    public int cosidx;
    public CharacterStatus cs = new();
}

/// <summary>One wave of a quest battle.</summary>
public sealed class MonsterWaveData
{
    public int waveno;
    public bool bStrong;
    public List<MonsterData> monsterlist = [];
}

/// <summary>One monster of a wave: its stats, looks, tactics and place.</summary>
public sealed class MonsterData : CharacterStatus
{
    public int mobbaseidx;

    /// <summary>The graphics row id.</summary>
    public int mcidx;

    public int tacticidx;

    /// <summary>From 1.</summary>
    public int posidx;

    public MonsterType mobtype;
}
