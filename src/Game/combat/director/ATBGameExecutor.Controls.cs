namespace Lanternwake.Game;

// Speed, pause and automatic play. All but the pause are kept for the account's next battle.
public sealed partial class ATBGameExecutor
{
    const int DefaultSuperRuleIdx = 1;

    static readonly float[] Speeds = [1, 2, 3];
    static readonly AutoSuperUseType[] autosupertypes = [AutoSuperUseType.NoUse, AutoSuperUseType.Always, AutoSuperUseType.OnlyLastWave];
    static readonly string[] AutoSuperTypeString = ["label_nouse", "label_always", "label_lastwave"];

    int speedidx;
    int superAutoTypeIdx = DefaultSuperRuleIdx;
    bool bPause;

    public bool bAuto { get; private set; } = true;

    /// <summary>The time scale that the player has chosen.</summary>
    public float Speed => Speeds[speedidx];

    public AutoSuperUseType AutoSuperUseType => autosupertypes[superAutoTypeIdx];

    public string GetAutoSuperUseTypeString() => AutoSuperTypeString[superAutoTypeIdx];

    public bool FlipAuto()
    {
        bAuto = !bAuto;
        Store(config => config.bAutoCombat = bAuto);
        return bAuto;
    }

    public int ChangeSpeed()
    {
        speedidx = (speedidx + 1) % Speeds.Length;
        Time.Scale = Speed;
        Store(config => config.CombatSpeedIdx = speedidx);
        return speedidx;
    }

    public void FlipPause()
    {
        bPause = !bPause;
        Time.Scale = bPause ? 0 : Speed;
    }

    /// <summary>Moves on to the next rule and returns its caption key.</summary>
    public string AutoSuperUseType_ChangeSeq()
    {
        superAutoTypeIdx = (superAutoTypeIdx + 1) % autosupertypes.Length;
        Store(config => config.AutoSuperUseTypeIdx = superAutoTypeIdx);
        return GetAutoSuperUseTypeString();
    }

    static void Store(Action<AccountLocalConfig> change)
    {
        change(Account.AccountLocalConfig_Get());
        Account.AccountLocalConfig_Save();
    }

    static int IndexOr(int fallback, int stored, int count) => stored >= 0 && stored < count ? stored : fallback;

    void ReadSettings()
    {
        var config = Account.AccountLocalConfig_Get();
        bAuto = config.bAutoCombat;
        speedidx = IndexOr(0, config.CombatSpeedIdx, Speeds.Length);
        superAutoTypeIdx = IndexOr(DefaultSuperRuleIdx, config.AutoSuperUseTypeIdx, autosupertypes.Length);
    }
}

/// <summary>When automatic play uses super skills. The player's choice binds the arena opponent too.</summary>
public enum AutoSuperUseType { NoUse, Always, OnlyLastWave }
