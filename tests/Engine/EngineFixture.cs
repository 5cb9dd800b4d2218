/*
 * Resets the static runtime around each test and fails the test at its end if Defects still holds
 * a message. Tests advance time by hand through Frames and Seconds, and one that provokes defects
 * must clear the list itself.
 */
namespace Lanternwake.Engine.Tests;

/// <summary>A fresh engine for each test, with what it logs as defects collected.</summary>
public abstract class EngineFixture : IDisposable
{
    protected const float FrameSeconds = 1 / 60f;

    protected EngineFixture()
    {
        Runtime.Reset();
        Screen.Resize(1280, 720);
        Log.Written += Collect;
    }

    protected List<string> Defects { get; } = [];

    /// <summary>
    /// The assertion comes last, so a failure can't skip the clean-up.
    /// </summary>
    public virtual void Dispose()
    {
        Log.Written -= Collect;
        Runtime.Reset();
        GC.SuppressFinalize(this);
        Assert.Empty(Defects);
    }

    protected static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Runtime.Frame(FrameSeconds);
    }

    protected static void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    protected static Node NewCanvas() => Scenes.CreateNode("Canvas").Add<Canvas>();

    void Collect(LogLevel level, string message)
    {
        if (level == LogLevel.Defect)
            Defects.Add(message);
    }
}
