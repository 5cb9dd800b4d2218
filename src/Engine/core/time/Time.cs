namespace Lanternwake.Engine;

/// <summary>Frame time and game time. For dates, see <see cref="Clock"/>.</summary>
public static class Time
{
    /// <summary>A longer frame (a stall, a dragged window) counts as this long, so the game never races to catch up.</summary>
    const float LongestFrame = 1 / 3f;

    const float DefaultFixedStep = 0.02f;

    // Forgives the rounding of summed frames, so that six frames of 1/60 s make a step of 0.1 s.
    const double StepTolerance = 1e-6;

    static double unstepped;

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time between two fixed steps.</summary>
    public static float FixedStep { get; set; } = DefaultFixedStep;

    /// <summary>The game time of this frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>The real time of this frame.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time since launch.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>Real time since launch, as the frames have counted it.</summary>
    public static double UnscaledElapsed { get; private set; }

    public static long FrameCount { get; private set; }

    /// <summary>Whether the components' fixed-step callbacks are running; the starts before them are not part of a step.</summary>
    public static bool IsInFixedStep { get; internal set; }

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        UnscaledDelta = Math.Min(realSeconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
        unstepped += Delta;
    }

    internal static bool TryBeginFixedStep()
    {
        if (Scale <= 0 || unstepped + StepTolerance < FixedStep)
            return false;
        unstepped -= FixedStep;
        return true;
    }

    internal static void Reset()
    {
        (Scale, FixedStep, Delta, UnscaledDelta) = (1, DefaultFixedStep, 0, 0);
        (Elapsed, UnscaledElapsed, unstepped, FrameCount, IsInFixedStep) = (0, 0, 0, 0, false);
    }
}
