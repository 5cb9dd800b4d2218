using static Lanternwake.SampleWorld.Bestiary;

namespace Lanternwake.SampleWorld;

/// <summary>A stretch of the Lantern Road: its scene, its music and its monsters.</summary>
internal sealed record Region(string Scene, string Music, MonsterDesign Elite, MonsterDesign Boss, params MonsterDesign[] Minions)
{
    private const string BrightMusic = "bgm_quest";
    private const string DarkMusic = "bgm_quest2";

    /// <summary>The regions of the story, one for each chapter.</summary>
    public static IReadOnlyList<Region> Chapters { get; } =
    [
        new("Combat_Meadow", BrightMusic, ShroomElder, Golem, Shroom, Slime, Beetle, Moth),
        new("Combat_Marsh", BrightMusic, ToadChief, Mirejaw, Toad, Wisp, Scarecrow, Moth, Slime),
        new("Combat_Mine", DarkMusic, CrabKing, GolemEmber, Bat, Crab, Imp, Beetle),
        new("Combat_Pass", DarkMusic, WolfAlpha, Rimewing, Snowling, Wolf, Wisp, Bat),
        new("Combat_Tower", DarkMusic, SentinelCaptain, Snuffer, Sentinel, Shade, Imp, Wolf, Wisp),
    ];

    public static Region Eclipse { get; } =
        new("Combat_Conquest", DarkMusic, SentinelCaptain, WolfAlpha, Scarecrow, Imp, Shade, Toad, Crab);

    /// <summary>The waves of a chapter's stage (1 to 8): an elite waits in the fourth, the boss in the last.</summary>
    public MonsterDesign[][] WavesOf(int stage)
    {
        int drawn = stage - 1;
        MonsterDesign Next() => Minions[drawn++ % Minions.Length];
        return stage switch
        {
            1 => [[Minions[0], Minions[0]], [Minions[1], Minions[0]]],
            2 => [[Next(), Next()], [Next(), Next()]],
            3 or 5 => [[Next(), Next()], [Next(), Next(), Next()]],
            4 => [[Next(), Next()], [Next(), Elite]],
            6 => [[Next(), Next(), Next()], [Next(), Next(), Next()]],
            7 => [[Next(), Next()], [Next(), Next()], [Next(), Next(), Next()]],
            _ => [[Next(), Next()], [Next(), Next()], [Next(), Boss]],
        };
    }
}
