namespace Lanternwake.Harness;

/// <summary>How a battle ended.</summary>
/// <param name="Seconds">Battle time, which the time limit counts.</param>
/// <param name="WatchSeconds">Game time from the intro to the end notice: what the player sits through at x1.</param>
/// <param name="HealthLeft">The share of their hit points that those on the field have left.</param>
public sealed record BattleResult(
    ATBGameExecutor.CombatEndType End, int Wave, float Seconds, int WatchSeconds, int Deaths, float HealthLeft)
{
    public long DamageGiven { get; init; }
    public long DamageTaken { get; init; }
    public bool IsClear => End == ATBGameExecutor.CombatEndType.Clear;
}

/// <summary>Enters and fights battles without the screens that lead to them. The game must be signed in.</summary>
public static class Battles
{
    const float LongestFrame = 1 / 3f;
    const float LongestBattle = 3600;
    const int FastestSpeedIndex = 2;

    /// <summary>Sets the account's battle controls, which the next battle starts with.</summary>
    public static void SetControls(bool auto, int speedIndex = FastestSpeedIndex, AutoSuperUseType supers = AutoSuperUseType.Always)
    {
        var config = Account.AccountLocalConfig_Get();
        (config.bAutoCombat, config.CombatSpeedIdx, config.AutoSuperUseTypeIdx) = (auto, speedIndex, (int)supers);
    }

    /// <summary>Asks the server for a stage and runs to the first frame of its battle.</summary>
    public static ATBGameExecutor StartBattle(this GameDriver game, QuestType type, int uidx, int cateidx = 0, int partyidx = 1)
    {
        App.SetRecentQuestInfo(type, uidx, cateidx);
        App.RequestQuestStart(partyidx);
        return game.WaitForBattle();
    }

    /// <summary>Starts the first boss of the running conquest.</summary>
    public static ATBGameExecutor StartConquestBoss(this GameDriver game) =>
        game.StartBattle(QuestType.Conquest_Boss, Tables.Conquests.conquest_bosslist[0].uidx);

    public static ATBGameExecutor StartScoreGame(this GameDriver game) =>
        game.StartBattle(QuestType.ScoreGame, Account.questStatus.ScoreGameSeason!.seasonidx);

    /// <summary>Challenges the first opponent that the arena offers.</summary>
    public static ATBGameExecutor StartArenaBattle(this GameDriver game, int partyidx = 1)
    {
        const int ClaimedPower = 1;
        App.Request_ba_status();
        game.Frame();
        App.Request_ba_shuffle_matchcandilist(ClaimedPower);
        game.Frame();
        App.Request_ba_combat_start(partyidx, 0, ClaimedPower);
        return game.WaitForBattle();
    }

    /// <summary>Runs until a wave is being fought.</summary>
    public static void WaitForWave(this GameDriver game, ATBGameExecutor battle, int wave = 1) => game.WaitUntil(
        () => battle.curWaveIdx == wave && battle.mainState == ATBGameExecutor.MainState.InWaveCombat, LongestBattle, $"wave {wave}");

    /// <summary>Plays by hand, answering every call for a command with the common attack.</summary>
    public static void AttackUntil(this GameDriver game, Func<bool> condition) => game.WaitUntil(
        () =>
        {
            if (!condition() && game.CanTap("btnCommonAttack"))
                game.Tap("btnCommonAttack");
            return condition();
        },
        LongestBattle);

    /// <summary>Taps a fighter's figure.</summary>
    public static void TapFighter(this GameDriver game, CombatUnit fighter) => game.TapInScene(fighter.Slot);

    public static List<CombatUnit> Party(this ATBGameExecutor battle) => battle.GetTeam(ATBGameExecutor.TeamID_Player).unitlist;

    public static List<CombatUnit> Enemies(this ATBGameExecutor battle) => battle.GetTeam(ATBGameExecutor.TeamID_Monster).unitlist;

    /// <summary>Runs to the first frame of the battle that has been asked for.</summary>
    public static ATBGameExecutor WaitForBattle(this GameDriver game)
    {
        game.WaitForScene(SceneNames.Loading);
        game.WaitUntil(() => Scenes.Find<ATBGameExecutor>() is { HasStarted: true }, what: "the battle");
        return Scenes.Find<ATBGameExecutor>()!;
    }

    /// <summary>Runs a battle up to its end notice.</summary>
    public static BattleResult RunToEnd(this GameDriver game, ATBGameExecutor battle)
    {
        var start = Time.Elapsed;
        game.WaitUntil(() => battle.mainState >= ATBGameExecutor.MainState.CombatEnd, LongestBattle, "the end of the battle");
        var (party, enemies) = (battle.GetTeam(ATBGameExecutor.TeamID_Player), battle.GetTeam(ATBGameExecutor.TeamID_Monster));
        var health = party.unitlist.Sum(cu => (float)cu.hp_cur) / Math.Max(party.unitlist.Sum(cu => cu.hp_max), 1);
        var watched = (int)(Time.Elapsed - start);
        return new BattleResult(battle.combatendtype, battle.curWaveIdx, battle.gametime_cur, watched, party.deathcnt, health)
        {
            DamageGiven = enemies.DMGTotal_Taked,
            DamageTaken = party.DMGTotal_Taked,
        };
    }

    /// <summary>Fights a stage on automatic play, as fast as can be, until the server has settled it. The report is left open.</summary>
    public static BattleResult Fight(this GameDriver game, QuestType type, int uidx, int cateidx = 0, int partyidx = 1)
    {
        var frameTime = game.FrameTime;
        game.FrameTime = LongestFrame;
        SetControls(auto: true);
        var battle = game.StartBattle(type, uidx, cateidx, partyidx);
        var result = game.RunToEnd(battle);
        game.WaitUntil(() => UI.PopupCount > 0, what: "the report");
        game.FrameTime = frameTime;
        return result;
    }
}
