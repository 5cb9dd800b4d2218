namespace Lanternwake.Dev;

/// <summary>The benchmark's figures and their limits.</summary>
/// <param name="isShort">
/// Whether the bench only walks through its screens and battles once, to show that it still runs: then the waits that only
/// measurements need are cut short, and nothing is reported.
/// </param>
sealed class BenchReport(bool isShort)
{
    const string Bare = "bare_start_ms";
    const string Reference = "reference_frame_ms";

    /// <summary>A limit is a multiple of another figure, since machines differ, or else a plain number.</summary>
    static readonly (string Name, double? Limit, string? Of)[] figures =
    [
        (Bare, null, null),
        ("title_start_ms", 3, Bare),
        ("ready_start_ms", 6, Bare),
        (Reference, null, null),
        ("battle_frame_ms", 1.5, Reference),
        ("town_frame_ms", 1.5, Reference),
        ("battle_frame_p99_ms", 3, Reference),
        ("screen_open_ms", 8, Reference),
        ("battle_logic_ms", 0.05, Reference),
        ("battle_alloc_bytes", 2048, null),
        ("idle_alloc_bytes", 64, null),
        ("peak_rss_mb", 400, null),
        ("rss_growth_mb", 10, null),
    ];

    readonly Dictionary<string, double> values = [];

    public bool IsShort => isShort;

    /// <summary>How long to stand still for a measurement: not at all on a short walk.</summary>
    public float Measuring(float seconds) => isShort ? 0 : seconds;

    public void Remark(string text)
    {
        if (!isShort)
            Console.Error.WriteLine($"# {text}");
    }

    public void Add(string name, double value) => values[name] = value;

    public void Print()
    {
        if (isShort)
        {
            Console.WriteLine("The bench went through its screens and battles.");
            return;
        }

        var measured = figures.Where(figure => !double.IsNaN(values.GetValueOrDefault(figure.Name, double.NaN))).ToList();
        foreach (var (name, _, _) in measured)
            Console.WriteLine($"{name} {values[name]:0.###}");
        foreach (var (name, limit, of) in measured)
        {
            var value = of is null ? values[name] : values[name] / values[of];
            if (limit is not null)
                Remark(
                    $"{(value <= limit ? "within" : "MISSED")} {name}: {value:0.###} of at most {limit}{(of is null ? "" : $" x {of}")}");
        }
    }
}
