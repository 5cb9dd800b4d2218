using System.Globalization;

namespace Lanternwake.Game;

/// <summary>What screens and battles ask about one stage, answered from the tables and the signed-in account.</summary>
public static partial class QuestCodeUtil
{
    private const string UnknownStageName = "nosuch";
    private const string DefaultScene = "Combat_Arena";
    private const string DefaultMusic = "bgm_scoregame1";

    private static QuestProgress Progress => Account.QuestProgress;

    public static string GetStageName(QuestType qt, int uidx) => (qt, Tables.FindStage(qt, uidx)) switch
    {
        (QuestType.Main_Normal, { } stage) => MainStageName(stage),
        (QuestType.Main_Hard, { } stage) => MainStageName(stage) + " HARD",
        (QuestType.Free, DT_Quest_Main.FreeQuestInfo stage) => Captions.Get(stage.namecap),
        (QuestType.Conquest_Common_Normal, { } stage) => string.Format(CultureInfo.InvariantCulture, "NORMAL {0}", stage.stidx),
        (QuestType.Conquest_Common_Hard, { } stage) => string.Format(CultureInfo.InvariantCulture, "HARD {0}", stage.stidx),
        _ => FindBoss(qt, uidx) is { } boss ? Captions.Get(boss.gradecap) : UnknownStageName,
    };

    public static string GetSceneName(QuestType qt, int uidx) =>
        Tables.FindStage(qt, uidx)?.combatscene ?? FindBoss(qt, uidx)?.combatscene ?? DefaultScene;

    public static string GetBGMName(QuestType qt, int uidx) => Tables.FindStage(qt, uidx)?.bgmname ?? MusicWithoutStage(qt, uidx);

    public static string GetBossBGMName(QuestType qt, int uidx) => Tables.FindStage(qt, uidx)?.bgmboss ?? MusicWithoutStage(qt, uidx);

    /// <summary>Whether a stage is locked. <paramref name="reqstr"/> is written only when there is a stage to clear first.</summary>
    public static bool GetLockState(QuestType qt, int uidx, ref string reqstr)
    {
        var locked = QuestRules.IsLocked(Tables, Progress, qt, uidx, out var required);
        if (required is var (type, requiredUidx))
        {
            reqstr = Captions.Format("ui_require_prestage", GetStageName(type, requiredUidx));
        }

        return locked;
    }

    /// <summary>Whether the daily limit and the cost allow one battle now. Only free stages have a category.</summary>
    public static ErrorCode CheckPrepare(QuestType qt, int uidx, int cateidx) =>
        QuestRules.CheckPrepare(Tables, Progress, qt, uidx, cateidx);

    /// <summary>Whether a quest allows non-stop play, which depends on its mode alone.</summary>
    public static bool IsNoneStable(QuestType qt, int cateidx = 0, int uidx = 0) =>
        qt is QuestType.Main_Normal or QuestType.Main_Hard or QuestType.Free
            or QuestType.Conquest_Common_Normal or QuestType.Conquest_Common_Hard;

    /// <summary>The story text of a main stage's intro, until the stage is cleared; otherwise empty.</summary>
    public static string GetFICap(QuestType qt, int uidx) =>
        qt == QuestType.Main_Normal && !Progress.IsCleared(qt, uidx) ? OptionalCaption(Tables.FindStage(qt, uidx)?.ficap) : "";

    /// <summary>The story text that follows a main stage's first clear; otherwise empty.</summary>
    public static string GetFirstClearCap(QuestType qt, int uidx) =>
        qt == QuestType.Main_Normal && Progress.Clears(qt, uidx)?.Total == 1 ? OptionalCaption(Tables.FindStage(qt, uidx)?.fclrcap) : "";

    private static DT_Quest_Main.ConquestBossInfo? FindBoss(QuestType qt, int uidx) =>
        qt == QuestType.Conquest_Boss ? Tables.Conquests.FindBoss(uidx) : null;

    private static string MainStageName(DT_Quest_Main.CommonBaseInfo stage) =>
        Captions.Format("ui_mainquest_name_format", stage.act, stage.chap, stage.stidx);

    private static string MusicWithoutStage(QuestType qt, int uidx) =>
        (qt == QuestType.ScoreGame ? Account.questStatus.ScoreGameSeason?.bgmname : FindBoss(qt, uidx)?.bgmname) ?? DefaultMusic;

    private static string OptionalCaption(string? key) =>
        string.IsNullOrEmpty(key) || key.Equals("none", StringComparison.OrdinalIgnoreCase) ? "" : Captions.Get(key);
}
