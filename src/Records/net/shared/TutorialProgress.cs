namespace Lanternwake.Records;

/// <summary>A tutorial that the account has started.</summary>
public sealed class TutorialProgress
{
    public int idx;
    public bool bend;
    public DateTime? start_dt;
}
