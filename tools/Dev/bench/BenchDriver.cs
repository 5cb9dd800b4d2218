using System.Diagnostics;
using Lanternwake.Desktop;

namespace Lanternwake.Dev;

/// <summary>What one frame cost the main thread.</summary>
/// <param name="Logic">The milliseconds before drawing began.</param>
/// <param name="Whole">The milliseconds until the picture was in the window.</param>
readonly record struct FrameCost(double Logic, double Whole, long Bytes);

/// <summary>Draws and times every frame. Frames of the reference scene are strewn in, so that both meet the same machine.</summary>
sealed class BenchDriver : GameDriver
{
    public const float UsualFrame = 1 / 60f;
    public const float LongestFrame = 1 / 3f;

    const int FramesBetweenReferences = 8;

    readonly ToolWindow window;
    readonly ReferenceScene? reference;
    List<FrameCost>? recorded;
    Samples references = new();

    public BenchDriver(ToolWindow window, ReferenceScene? reference, int quality) : base(new GameOptions { Quality = quality }) =>
        (this.window, this.reference, FrameTime) = (window, reference, UsualFrame);

    public static ToolWindow OpenWindow() => ToolWindow.Open((int)Screen.DesignSize.X, (int)Screen.DesignSize.Y);

    /// <summary>The median reference frame since this was last asked, which shows whether the machine's load has changed.</summary>
    public double TakeRecentReference()
    {
        (var recent, references) = (references, new Samples());
        return recent.Median;
    }

    /// <summary>Gives the cost of each frame that the steps run.</summary>
    public List<FrameCost> Record(Action steps)
    {
        var frames = recorded = [];
        steps();
        recorded = null;
        return frames;
    }

    protected override void RunFrame(float seconds)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        base.RunFrame(seconds);
        var logic = Stopwatch.GetElapsedTime(start);
        window.Show();
        var whole = Stopwatch.GetElapsedTime(start);
        recorded?.Add(new FrameCost(logic.TotalMilliseconds, whole.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes));
        if (reference is not null && recorded?.Count % FramesBetweenReferences == 0)
            references.Add(reference.Draw());
    }
}
