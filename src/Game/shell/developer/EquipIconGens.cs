namespace Lanternwake.Game;

/// <summary>The element marks and their colours, from Fire to Dark, for making equipment icons.</summary>
public sealed class EquipIconGens : Component
{
    public static IReadOnlyList<(string Icon, Color Color)> Elements { get; } =
    [
        ("Element02_256_01", Color.Parse("#DB2C1C")),
        ("Element02_256_04", Color.Parse("#2C7ED7")),
        ("Element02_256_16", Color.Parse("#F8B614")),
        ("Element02_256_22", Color.Parse("#572E15")),
        ("Element02_256_09", Color.Parse("#84D66F")),
        ("Element02_256_13", Color.Parse("#FFFFDD")),
        ("Element02_256_26", Color.Parse("#DE45AB")),
    ];
}
