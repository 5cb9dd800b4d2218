namespace Lanternwake.Records;

/// <summary>A free quest category with the tries used in the current period.</summary>
public sealed class FreeQuestCategoryInfo
{
    public int cateidx;
    public string? namecap;
    public string? panel;
    public int limit_cur;
    public int limit_max;

    /// <summary>1: limited, with the standard label; 2: limited, labelled by <see cref="limitcap"/>; else unlimited.</summary>
    public int limittype;

    public string? limitcap;
}
