namespace Lanternwake.SampleWorld;

/// <summary>Builds the table of models and motions. All figures share one skeleton's timing, and so one motion group.</summary>
internal static class GraphicsTable
{
    private const string MotionGroup = "figure";

    /// <summary>Lengths in seconds at speed 1; a battle plays them at half speed.</summary>
    private static readonly (string Name, float Seconds)[] Motions =
    [
        ("CombatIdle", 1f), ("Run", 0.5f), ("Hit", 0.2f), ("Death", 0.4f), ("Win", 0.8f),
        ("Skill1", 0.45f), ("Skill2", 0.6f), ("Skill3", 0.6f), ("Skill4", 0.6f), ("SuperSkill1", 0.9f),
    ];

    public static DT_CombatUnit_Graphics Build()
    {
        var heroes = Cast.Bases.SelectMany(person => person.Forms.Select(person.ModelOf));
        var table = new DT_CombatUnit_Graphics();
        AddModels(table, "units/chars/", heroes.Concat(Cast.Costumes.Select(costume => costume.Model)));
        AddModels(table, "units/mobs/", Bestiary.All.Select(monster => monster.Model));
        foreach (var (name, seconds) in Motions)
        {
            table.motionlist.Add(new() { gidx = MotionGroup, mname = name, statename = name, duration = seconds });
        }

        return table;
    }

    private static void AddModels(DT_CombatUnit_Graphics table, string folder, IEnumerable<string> models)
    {
        foreach (string model in models)
        {
            table.baselist.Add(new() { gname = model, prefabpath = folder, prefabname = model, motiongroupidx = MotionGroup });
        }
    }
}
