namespace Lanternwake.Records;

/// <summary>Everything that one arena battle is set up from.</summary>
public sealed class BattleArenaGameData
{
    public int partyidx;
    public string? sccode;

    /// <summary>The time limit in seconds.</summary>
    public float gametime_max;

    public PlayerInfo my = new();
    public PlayerInfo en = new();
    public List<PartyCharacterStatus> armylist = [];
    public List<PartyCharacterStatus> enemylist = [];
    public DT_Skills T_Skills = new();

    /// <summary>One side of the match.</summary>
    public sealed class PlayerInfo
    {
        /// <summary>Team power.</summary>
        public int tp;

        public string? nickname;
    }
}
