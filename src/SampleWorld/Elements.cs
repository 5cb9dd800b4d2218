namespace Lanternwake.SampleWorld;

/// <summary>How the elements are written in resource paths and caption keys.</summary>
internal static class Elements
{
    public static IReadOnlyList<ElementalType> All { get; } =
    [
        ElementalType.Fire, ElementalType.Ice, ElementalType.Electric, ElementalType.Earth,
        ElementalType.Wind, ElementalType.Light, ElementalType.Dark,
    ];

    /// <summary>No element is "plain": an effect path that contains "none" would count as no effect.</summary>
    public static string Slug(this ElementalType element) =>
        element == ElementalType.None ? "plain" : element.ToString().ToLowerInvariant();

    public static string Vfx(this ElementalType element, string kind) => $"vfx/{element.Slug()}/{kind}";
}
