namespace Lanternwake.Game;

/// <summary>Why non-stop play ends. A reason above 0 is told by the caption "label_ns_stop_" followed by its number.</summary>
public static class NonStopReason
{
    /// <summary>Nothing to tell: the player stopped it, or another popup explains. As a result: play goes on.</summary>
    public const int None = 0;

    public const int NotCleared = 1;
    public const int NoNextStage = 2;
    public const int CannotStart = 3;
    public const int DayEnded = 4;
    public const int NotRunning = 999;
}
