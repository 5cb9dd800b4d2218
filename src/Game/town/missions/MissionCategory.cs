namespace Lanternwake.Game;

/// <summary>The first three are the tabs of the missions popup. A row of the special tab is one of the last two.</summary>
public enum MissionCategory
{
    CommonDaily = 0,
    CommonRegular = 1,
    Special = 2,
    Special_Daily = 3,
    Special_Regular = 4,
}
