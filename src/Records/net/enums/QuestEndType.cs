namespace Lanternwake.Records;

/// <summary>How a quest battle ended.</summary>
public enum QuestEndType
{
    justend = 0,
    giveup = 1,
    fail = 2,
    clear = 3,
    timeover = 4,
}
