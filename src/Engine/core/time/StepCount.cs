namespace Lanternwake.Engine;

/// <summary>
/// Game time counted in fixed steps, for a timer that is compared with a limit. A single-precision sum of the steps drifts:
/// thirty steps of 0.1 s add up to less than 3 s and twenty to more than 2 s, and the error grows with the count. So the steps
/// are counted, and the time is their number divided by the steps in a second, which gives exactly the seconds that a table
/// or a constant writes for that number of steps. The step is a whole fraction of a second, as every fixed step is.
/// </summary>
public struct StepCount
{
    float stepsPerSecond;

    /// <summary>The steps counted.</summary>
    public int Steps { readonly get; private set; }

    /// <summary>The time counted, in seconds.</summary>
    public readonly float Seconds => Steps == 0 ? 0 : Steps / stepsPerSecond;

    /// <summary>Counts one step of <paramref name="step"/> seconds, and gives the time counted now.</summary>
    public float Add(float step)
    {
        stepsPerSecond = MathF.Round(1 / step);
        Steps++;
        return Seconds;
    }
}
