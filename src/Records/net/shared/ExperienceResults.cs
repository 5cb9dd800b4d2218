namespace Lanternwake.Records;

/// <summary>A level and the experience within it.</summary>
public sealed class LvExpInfo
{
    public int lv;
    public int exp;
}

/// <summary>The experience that the members of a party gained in one battle.</summary>
public sealed class PartyMemberExpResult
{
    public List<Node> memberlost = [];

    /// <summary>The gain of one member.</summary>
    public sealed class Node
    {
        public int slotidx;

        /// <summary>The character's record id.</summary>
        public long char_main;

        public int realgain;
        public LvExpInfo lv_pre = new();
        public LvExpInfo lv_post = new();
        public CharacterBaseProp? basedata;
    }
}
