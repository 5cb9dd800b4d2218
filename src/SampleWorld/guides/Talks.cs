namespace Lanternwake.SampleWorld;

/// <summary>Who says what. The lines of a category are the captions "talk_", the category, "_" and a number from 1.</summary>
internal static class Talks
{
    private const string Nothing = "none";

    private static readonly string[] SharedQuestKinds = ["free", "scoregame", "conquest"];

    public static string Idle(BaseDesign person) => $"{person.Name}_idle";

    public static string Victory(BaseDesign person) => $"{person.Name}_win";

    public static string Joining(BaseDesign person) => $"{person.Name}_join";

    /// <summary>Behind the fox mask, Nix has no profile and does not cheer.</summary>
    public static bool IsSilent(string model) => model == "nix_gale";

    public static string OfMonster(string voice, string moment) => LineCount(voice, moment) > 0 ? $"{voice}_{moment}" : Nothing;

    public static void AddTo(DT_Guides table)
    {
        foreach (var person in Cast.Bases)
        {
            string battle = $"{person.Name}_battle";
            AddLines(table, Idle(person), 3);
            AddLines(table, battle, 1);
            AddLines(table, Victory(person), 1);
            AddLines(table, Joining(person), 1);
            table.chartalkcates.Add(new() { cidx = person.Name, type = "common", talkcidx = battle });
            foreach (string kind in SharedQuestKinds)
            {
                table.chartalkcates.Add(new() { cidx = person.Name, type = kind, talkcidx = kind });
            }
        }

        foreach (string kind in SharedQuestKinds)
        {
            AddLines(table, kind, 2);
        }

        foreach (string voice in Bestiary.All.Select(monster => monster.Voice).Distinct())
        {
            foreach (string moment in new[] { "start", "hurt", "super", "end" })
            {
                AddLines(table, $"{voice}_{moment}", LineCount(voice, moment));
            }
        }
    }

    /// <summary>A monster speaks at most hits that it takes, so only the Colossus, who enjoys them, has lines for that.</summary>
    private static int LineCount(string voice, string moment) => (voice, moment) switch
    {
        ("minion", "end") => 3,
        ("minion", _) => 0,
        ("elite", "start") => 2,
        ("elite", "end") => 1,
        ("elite", _) => 0,
        ("scarecrow_giant", "hurt") => 3,
        ("scarecrow_giant", "end") or (_, "hurt") => 0,
        _ => 1,
    };

    private static void AddLines(DT_Guides table, string category, int count)
    {
        for (int line = 1; line <= count; line++)
        {
            table.talklist.Add(new() { cidx = category, capidx = $"talk_{category}_{line}" });
        }
    }
}
