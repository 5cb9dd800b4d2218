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
}
