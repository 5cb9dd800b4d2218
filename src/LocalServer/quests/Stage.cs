namespace Lanternwake.LocalServer;

/// <summary>One stage of the story, the free quests or the conquest, as it stands for one player.</summary>
internal sealed class Stage
{
    private readonly Player player;
    private readonly DT_Quest_Main.FreeCategoryInfo? category;

    /// <param name="player">The player.</param>
    /// <param name="type">Any conquest stage type finds a conquest stage, whose row then tells its difficulty.</param>
    /// <param name="uidx">The stage's id.</param>
    public Stage(Player player, QuestType type, int uidx)
    {
        this.player = player;
        Row = player.Tables.FindStage(type, uidx) ?? throw Refusal.OutOfStep();
        Type = IsConquest ? Row.qtype : type;
        if (Row is DT_Quest_Main.FreeQuestInfo free)
        {
            category = player.Tables.Quests.freecatelist.Find(row => row.groupidx == free.gidx) ?? throw Refusal.OutOfStep();
        }
    }

    public QuestType Type { get; }

    public DT_Quest_Main.CommonBaseInfo Row { get; }

    public bool IsConquest => Row is DT_Quest_Main.ConquestQuestInfo;

    /// <summary>The tries of a free stage's category; null for other stages.</summary>
    public FreeQuestCategoryInfo? FreeCategory => QuestStatus.FreeCategories(player).Find(info => info.cateidx == category?.cateidx);

    /// <summary>The player's record of the stage. Asking for it makes it.</summary>
    public QuestStageRecord Record => Type switch
    {
        QuestType.Main_Normal => RecordIn(player.State.NormalStages),
        QuestType.Main_Hard or QuestType.Free => RecordIn(player.State.HardAndFreeStages),
        _ => RecordIn(player.State.Conquest.Stages),
    };

    /// <summary>Takes the stamina for so many runs, or refuses: the stage must be open, with that many tries left today.</summary>
    public void Admit(int runs)
    {
        if (Row is DT_Quest_Main.ConquestQuestInfo conquest)
        {
            Conquest.RequireSeason(player, conquest.eqidx);
        }

        var progress = QuestStatus.ProgressOf(player);
        if (QuestRules.IsLocked(player.Tables, progress, Type, Row.uidx, out var required))
        {
            throw new Refusal(required?.Type == Type ? ErrorCode.Quest_ClearNeedPrev : ErrorCode.Quest_ClearNeedPrevUnlock);
        }

        if (category != null)
        {
            RequireTries(category.dailylimit, player.State.FreeClears.GetValueOrDefault(category.cateidx), runs);
        }
        else if (Type != QuestType.Main_Normal)
        {
            RequireTries(Row.daylimit, progress.ClearsToday(Type, Row.uidx), runs);
        }

        player.Assets.Spend(Items.Of(GameAssetType.Stamina, 0, (long)Row.needstam * runs));
    }

    public static void RequireTries(int dailyLimit, int usedToday, int wanted) =>
        Refusal.Unless(dailyLimit == DT_Quest_Main.NoLimit || wanted <= dailyLimit - usedToday, ErrorCode.Quest_DailyLimit);

    public void CountClears(int runs, int grade)
    {
        var record = Record;
        record.clearcnt += runs;
        record.perfectclearcnt += grade >= CommonConstraints.quest_cleargrade_max ? runs : 0;
        record.cleargrade = Math.Max(record.cleargrade, grade);
        record.recent_dt = player.Now;
        if (record is DailyLimitedStageRecord daily)
        {
            daily.daily_clear_cnt += runs;
            daily.daily_clear_recent_dt = player.Now;
        }

        if (category != null)
        {
            player.State.FreeClears[category.cateidx] = player.State.FreeClears.GetValueOrDefault(category.cateidx) + runs;
        }

        if (IsConquest)
        {
            var task = Type == QuestType.Conquest_Common_Hard ? SpecialMissionTaskType.Hard_Clear : SpecialMissionTaskType.Normal_Clear;
            ConquestMissions.Count(player, task, Row.uidx, runs);
        }
    }

    private TRecord RecordIn<TRecord>(List<TRecord> records)
        where TRecord : QuestStageRecord, new() => records.FindOrAdd(
        record => record.uidx == Row.uidx,
        () => new TRecord { ridx = player.NewRowId(), accidx = player.Id, uidx = Row.uidx, creation_dt = player.Now });
}
