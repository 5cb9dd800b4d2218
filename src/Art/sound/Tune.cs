namespace Lanternwake.Art;

/// <summary>A looping piece: a chord for each bar, and an arrangement. Time is counted in steps, which are eighth notes.</summary>
internal sealed record Tune(string Name, float BeatsPerMinute, int StepsPerBar, string Harmony, Action<Band> Arrange)
{
    /// <summary>Low enough for the blows of a battle to stand out from the music.</summary>
    const float Peak = 0.38f;

    const float Room = 0.42f;

    public string[] Chords { get; } = Harmony.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);

    public float StepSeconds => 30 / BeatsPerMinute;

    public float Length => Chords.Length * StepsPerBar * StepSeconds;

    public short[] Render()
    {
        var tape = new Tape(Length, loops: true);
        Arrange(new Band(this, tape));
        return tape.Echo(Room).Master(Peak);
    }
}
