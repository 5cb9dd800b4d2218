namespace Lanternwake.LocalServer;

/// <summary>
/// All that the server remembers of an account, mostly as the very rows that the client receives. It is stored as JSON
/// under these names: a new member needs only a default, but renaming one loses what saved games hold in it.
/// </summary>
public sealed class AccountState
{
    public long RowsMade;

    /// <summary>The UTC day that the daily counters and missions belong to.</summary>
    public DateTime Day;

    public GameMember Member = new();
    public List<Finance> Finances = [];
    public List<ConsumItem> Consumables = [];
    public List<CraftingMaterials> CraftingMaterials = [];
    public List<PromotionMaterials> PromotionMaterials = [];
    public List<EquipItems> Equipment = [];

    /// <summary>The table id of every piece made in the smithy.</summary>
    public List<int> Crafted = [];

    public List<Character> Characters = [];
    public List<CharacterBaseProp> Bases = [];
    public List<CharacterCostume> Costumes = [];
    public List<PartyInfo> Parties = [];
    public ContentsUnLockVariants Unlocks = new();

    public List<QuestMainNormalRecord> NormalStages = [];
    public List<QuestCommonRecord> HardAndFreeStages = [];

    /// <summary>Today's clears by free category.</summary>
    public Dictionary<int, int> FreeClears = [];

    public ConquestState Conquest = new();
    public ScoreGameRecord ScoreGame = new();
    public ArenaState? Arena;

    /// <summary>The last battle started, until its end arrives. A new start replaces it.</summary>
    public RunningBattle? Battle;

    public List<CommonDailyMission> Dailies = [];
    public List<CommonAchievement> Achievements = [];
    public GuideMission Guide = new();
    public List<TutorialProgress> Tutorials = [];

    public List<AttendanceCommonJournal> Attendance = [];
    public List<ChestsFarm> Chests = [];
    public IdleAutoDefense IdleDefence = new();
    public List<ADVPassJournal> AdPasses = [];
    public List<MailBox> Mails = [];
    public List<IAPStats> StorePurchases = [];
    public List<ExchangeTally> ExchangeTallies = [];
}

/// <summary>An account's progress in one conquest season.</summary>
public sealed class ConquestState
{
    /// <summary>The season's number on the account's calendar, from 1.</summary>
    public int Season;

    public List<QuestConquestRecord> Stages = [];
    public List<QuestConquestBossRecord> Bosses = [];
    public List<SpecialDailyMission> Dailies = [];
    public List<SpecialAchievement> Achievements = [];

    /// <summary>The tasks among the dailies whose progress the client has not been told yet.</summary>
    public HashSet<int> UnreportedDailies = [];
}

/// <summary>An account's place in the arena.</summary>
public sealed class ArenaState
{
    public BattleArenaScore Score = new();
    public BattleArenaDefenseParty Defence = new();

    /// <summary>The rivals' mean score in this season, fixed when the player first enters it.</summary>
    public int AverageScore = 1;

    /// <summary>The player's power at that time, which the ranked rivals are measured by.</summary>
    public int EntryPower;

    public bool RewardPaid;
}

/// <summary>What an end request does not repeat of its battle.</summary>
public sealed class RunningBattle
{
    /// <summary><see cref="QuestType.None"/> in the arena.</summary>
    public QuestType Type;

    public int Uidx;
    public int Multiple = 1;
    public bool IsTraining;

    /// <summary>The <c>ridx</c> of the main characters, by slot.</summary>
    public Dictionary<int, long> Members = [];

    /// <summary>In the arena: the power of the player's party.</summary>
    public int Power;

    /// <summary>In the arena: the opponent's power in percent of the player's.</summary>
    public int OpponentStrength;
}

/// <summary>How often a limited product of an exchange shop was bought since its stock was last filled.</summary>
public sealed class ExchangeTally
{
    public int Shop;
    public int Product;
    public int Bought;
    public DateTime RefillsAt;
}
