namespace Lanternwake.Game;

/// <summary>One account's settings on this device. The account model loads it; whoever changes a field asks the model to save.</summary>
public sealed class AccountLocalConfig
{
    public bool bAutoCombat;

    /// <summary>Index into the battle speeds x1, x2, x3.</summary>
    public int CombatSpeedIdx = 1;

    /// <summary>Index into the rules for automatic super skills: never, always, last wave.</summary>
    public int AutoSuperUseTypeIdx = 1;

    public SortConfig mainmember = new();

    /// <summary>Serves the character list too.</summary>
    public SortConfig submember = new();

    public SortConfig common = new();
    public SortConfig supporter = new();

    /// <summary>The last party used, by the name of a <see cref="QuestType"/> or "BattleArena".</summary>
    public Dictionary<string, int> recentUsedParts = [];

    public GraphicOption go = new();

    /// <summary>Which first-visit help has been shown, by screen class or topic.</summary>
    public Dictionary<string, bool> helpfirsts = [];

    public bool bViewedEpilogue;

    /// <summary>The record id of the character who stands on the town's home screen.</summary>
    public long townhome_charridx;

    /// <summary>Reads the stored form. A damaged text is logged and gives the defaults, so that it cannot lock the player out.</summary>
    public static AccountLocalConfig Parse(string text)
    {
        if (Json.TryDeserialize(text, out AccountLocalConfig? config))
        {
            return config;
        }

        Log.Warning("The account's local settings could not be read; the defaults are used.");
        return new AccountLocalConfig();
    }

    public bool GetHelpViewed(string key)
    {
        helpfirsts.TryAdd(key, false);
        return helpfirsts[key];
    }

    public void SetHelpViewd(string key, bool value) => helpfirsts[key] = value;
}

/// <summary>How a member list is sorted.</summary>
public sealed class SortConfig
{
    public int cateidx;

    /// <summary>0 descending, 1 ascending.</summary>
    public int orderidx;
}

/// <summary>An account's graphics settings.</summary>
public sealed class GraphicOption
{
    public FPSIDX fpsidx = FPSIDX.Half;

    /// <summary>60 or 30 frames a second. <see cref="Max"/> is the number of choices.</summary>
    public enum FPSIDX
    {
        Full = 0,
        Half = 1,
        Max = 2,
    }
}
