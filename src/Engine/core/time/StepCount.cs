namespace Lanternwake.Engine;

/// <summary>
/// Game time counted in fixed steps, for a timer that is compared with a limit. A single-precision sum of the steps drifts:
/// thirty steps of 0.1 s add up to less than 3 s and twenty to more than 2 s, and the error grows with the count. So the steps
/// are counted, and the time is their number divided by the steps in a second, which gives exactly the seconds that a table
/// or a constant writes for that number of steps. The step is a whole fraction of a second, as every fixed step is.
/// </summary>
/// <remarks>
/// Compare a limit on the same grid of steps, through <see cref="HasReached"/> or <see cref="HasPassed"/>, rather than with
/// <see cref="Seconds"/>: a limit that is worked out in single precision lands a hair off the step that it means (1.5 × 0.6 is
/// 0.90000004), and compared with the nine steps of 0.9 s it would hold the timer a step longer.
/// </remarks>
public struct StepCount
{
    // How far, as a share of the steps, a limit may lie from a whole step and still be that step. Rounding in single precision
    // errs by a few parts in ten million; no duration that anyone writes is meant to lie that close to a step and not on it.
    const double Slack = 1e-5;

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

    /// <summary>Whether the time counted has come to <paramref name="seconds"/>: true from the step that completes them.</summary>
    public readonly bool HasReached(float seconds) => Steps == 0 ? seconds <= 0 : Steps >= StepsTo(seconds, Math.Ceiling);

    /// <summary>
    /// Whether the time counted has gone beyond <paramref name="seconds"/>: true from the step after the one that completes a
    /// whole number of steps, or from the step that goes past a time between two steps.
    /// </summary>
    public readonly bool HasPassed(float seconds) => Steps == 0 ? seconds < 0 : Steps > StepsTo(seconds, Math.Floor);

    /// <summary>The steps of a time: the whole step that it is within the slack of, or else the one that <paramref name="round"/> picks.</summary>
    readonly double StepsTo(float seconds, Func<double, double> round)
    {
        var steps = (double)seconds * stepsPerSecond;
        var whole = Math.Round(steps);
        return Math.Abs(steps - whole) <= Slack * Math.Max(Math.Abs(whole), 1) ? whole : round(steps);
    }
}
