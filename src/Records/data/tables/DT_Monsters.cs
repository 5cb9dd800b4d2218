using System.Text.Json.Serialization;

namespace Lanternwake.Records;

/// <summary>Monsters and the wave groups that place them.</summary>
public sealed class DT_Monsters : IndexedTable
{
    public List<BaseInfo> baselist = [];
    public List<WaveNode> wavelist = [];

    [JsonIgnore]
    public Dictionary<int, List<WaveNode>> wave_dic = [];

    public List<WaveNode>? GetWaveGroup(int gidx) => wave_dic.GetValueOrDefault(gidx);

    public BaseInfo? FindMonster(int monidx) => baselist.Find(row => row.monidx == monidx);

    /// <summary>Takes in the rows of another monster file, after its own. Call it before the indexes are built.</summary>
    public void Append(DT_Monsters other)
    {
        baselist.AddRange(other.baselist);
        wavelist.AddRange(other.wavelist);
    }

    protected override void BuildIndexes() => wave_dic = Group(wavelist, row => row.gidx);

    /// <summary>A monster with its base stats and their growth by level, from which the server computes a battle's figures.</summary>
    public sealed class BaseInfo
    {
        public int monidx;
        public int mcidx;
        public int hpb;
        public int papb;
        public int pdpb;
        public int mapb;
        public int mdpb;
        public int agi;
        public int dex;
        public int luck;
        public int dmul;
        public int uag_dex;
        public int hplv;
        public int paplv;
        public int pdplv;
        public int maplv;
        public int mdplv;
        public MonsterType mobtype;
    }

    /// <summary>One monster placed in one wave.</summary>
    public sealed class WaveNode
    {
        public int gidx;
        public int waveidx;
        public int posidx;
        public int monidx;
        public int levelfactor;
        public MonsterType mobtype;

        [JsonIgnore]
        public bool IsBoss => mobtype is >= MonsterType.ConquestBoss and <= MonsterType.ImmortalBoss;
    }
}
