using System.Globalization;

namespace Lanternwake.Engine.Tests;

public sealed class StepCountTests
{
    // An hour of battle steps; a single-precision sum is 0.3 s off by half an hour.
    [Theory]
    [InlineData(0.1f, 36_000)]
    [InlineData(0.02f, 10_000)]
    [InlineData(1 / 60f, 10_000)]
    public void TheTimeOfEachStepIsTheSecondsWrittenForIt(float step, int steps)
    {
        var count = new StepCount();
        var perSecond = (decimal)MathF.Round(1 / step);
        Assert.Equal(0, count.Seconds);

        for (var n = 1; n <= steps; n++)
        {
            var written = float.Parse((n / perSecond).ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
            Assert.Equal(written, count.Add(step));
        }
    }

    // A limit worked out in single precision lands a hair either side of the step it means; one between two steps is not moved.
    [Theory]
    [InlineData(1.5f * 0.6f, 9, 10)]
    [InlineData(3 * 0.6f, 18, 19)]
    [InlineData(3.6f - 2, 16, 17)]
    [InlineData(0.7f * 3, 21, 22)]
    [InlineData(0.15f, 2, 2)]
    [InlineData(2, 20, 21)]
    [InlineData(0, 0, 1)]
    public void ALimitIsReachedOnTheStepThatCompletesIt_AndPassedOnTheNext(float seconds, int reachedAt, int passedAt)
    {
        var (count, reached, passed) = (new StepCount(), new List<bool>(), new List<bool>());
        for (var n = 0; n <= 30; n++, count.Add(0.1f))
        {
            reached.Add(count.HasReached(seconds));
            passed.Add(count.HasPassed(seconds));
        }

        Assert.Equal((reachedAt, passedAt), (reached.IndexOf(true), passed.IndexOf(true)));
        Assert.DoesNotContain(false, reached[reachedAt..].Concat(passed[passedAt..]));
    }
}
