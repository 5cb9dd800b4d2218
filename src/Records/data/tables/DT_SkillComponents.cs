namespace Lanternwake.Records;

/// <summary>The effects and processors that skill rows name.</summary>
public sealed class DT_SkillComponents : IndexedTable
{
    public List<CombatEffect> combateffectlist = [];
    public List<SkillProcessorData> skillprocessorlist = [];
    public List<EmergencySolveCE> emergencysolvecelist = [];
    public List<WeaponTrailColorInfo> wtcolorlist = [];

    public CombatEffect? FindEffect(string cename) => combateffectlist.Find(row => row.cename == cename);

    public SkillProcessorData? FindProcessor(string spname) => skillprocessorlist.Find(row => row.spname == spname);

    public WeaponTrailColorInfo? FindTrailColor(ElementalType element) => wtcolorlist.Find(row => row.tag_element == element);

    /// <summary>A combat effect: the class that carries it out, and how it is shown.</summary>
    public sealed class CombatEffect
    {
        public string cename = "";
        public string procclsname = "";
        public string procparams = "";
        public CombatEffectDurationSlotType durslot;
        public string desc_cap = "";
        public string hit_vfx = "";
        public string repeat_vfx = "";
        public string durationicon = "";
    }

    /// <summary>How a skill is played out. A visual effect whose name contains "none" is not played.</summary>
    public sealed class SkillProcessorData
    {
        public string spname = "";
        public string cliclassname = "";
        public string castmotion = "";
        public string cast_vfx = "";
        public string actmotion = "";
        public string hit_vfx = "";
    }

    /// <summary>An effect class that helps an ally in trouble.</summary>
    public sealed class EmergencySolveCE
    {
        public NeedEmergencyType emergeType;
        public string procclsname = "";
    }

    /// <summary>The colour of the weapon trail for skills of an element.</summary>
    public sealed class WeaponTrailColorInfo
    {
        public ElementalType tag_element;
        public string color = "";
    }
}
