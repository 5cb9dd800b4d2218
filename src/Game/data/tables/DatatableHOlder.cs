namespace Lanternwake.Game;

/// <summary>Holds the static tables. All are absent until the title has loaded them, and every pass through it replaces them.</summary>
public sealed class DatatableHOlder : SingletonWithoutBehaviour<DatatableHOlder>
{
    public ShopTableData ShopData = null!;
    public CaptionsTableData? CaptionData;
    public CharactersTableData CharacterData = null!;
    public CombatUnitGraphicsTableData CombatUnitGraphicData = null!;
    public EquipmentsTableData EquipmentsData = null!;
    public InvenItemsTableData InvenItemsData = null!;
    public MonstersTableData MonstersData = null!;
    public MonstersTimeLimitsTableData MonstersTimeLimitsData = null!;
    public PlayerLevelTableData PlayerLevelData = null!;
    public QuestMainTableData QuestMainData = null!;
    public QuestConquestTableData QuestConquestData = null!;
    public SkillTableData SkillData = null!;
    public TraitsTableData TraitsData = null!;
    public ScoreGameTableData ScoreGameData = null!;
    public DropListTableData DropListData = null!;
    public MonsterClassesTableData MonsterClassesData = null!;
    public SkillComponentsTableData SkillComponentsData = null!;
    public MissionStableTableData MissionStableData = null!;
    public MissionSpecialTableData missionSpecialTable = null!;
    public GuidesTableData guidesData = null!;
    public ExchangeshopTableData exchangeshopData = null!;
    public TreasureChestTableData treasureChestData = null!;
    public BattleArenaTableData battleArenaData = null!;

    private DatatableHOlder()
    {
    }

    /// <summary>The same tables as one set, which is how the rules shared with the server take them.</summary>
    public TableSet Tables { get; private set; } = null!;

    /// <summary>
    /// Loads all tables from the downloaded bundles. When one is lost or damaged the load stops, the patcher forgets what it has
    /// downloaded so that the next start fetches it again, and the result is false: the game cannot go on.
    /// </summary>
    public bool InitData()
    {
        try
        {
            LoadAll();
        }
        catch (TableLoadException error)
        {
            Log.Warning(error.Message);
            PatchSystem.Instance.ClearVersionCachedInfo();
            return false;
        }

        Tables = GatherTables().Optimize();
        return true;
    }

    private void LoadAll()
    {
        // Should the captions fail to load, the error popup reads the built-in ones.
        CaptionData = null;

        ShopData = new ShopTableData();
        CaptionData = new CaptionsTableData();
        CharacterData = new CharactersTableData();
        CombatUnitGraphicData = new CombatUnitGraphicsTableData();
        EquipmentsData = new EquipmentsTableData();
        InvenItemsData = new InvenItemsTableData();
        MonstersData = new MonstersTableData();
        MonstersTimeLimitsData = new MonstersTimeLimitsTableData();
        PlayerLevelData = new PlayerLevelTableData();
        QuestMainData = new QuestMainTableData();
        QuestConquestData = new QuestConquestTableData();
        SkillData = new SkillTableData();
        TraitsData = new TraitsTableData();
        ScoreGameData = new ScoreGameTableData();
        _ = new ConstraintsTableData();
        DropListData = new DropListTableData();
        MonsterClassesData = new MonsterClassesTableData();
        SkillComponentsData = new SkillComponentsTableData();
        MissionStableData = new MissionStableTableData();
        missionSpecialTable = new MissionSpecialTableData();
        guidesData = new GuidesTableData();
        exchangeshopData = new ExchangeshopTableData();
        treasureChestData = new TreasureChestTableData();
        battleArenaData = new BattleArenaTableData();
    }

    private TableSet GatherTables() => new()
    {
        Shops = ShopData.Data,
        Captions = CaptionData!.Data,
        Characters = CharacterData.Data,
        UnitGraphics = CombatUnitGraphicData.Data,
        Equipments = EquipmentsData.Data,
        InvenItems = InvenItemsData.Data,
        Monsters = MonstersData.Data,
        MonstersTimeLimits = MonstersTimeLimitsData.Data,
        PlayerLevel = PlayerLevelData.Data,
        Quests = QuestMainData.Data,
        Conquests = QuestConquestData.Data,
        Skills = SkillData.Data,
        Traits = TraitsData.Data,
        ScoreGame = ScoreGameData.Data,
        DropList = DropListData.Data,
        MonsterClasses = MonsterClassesData.Data,
        SkillComponents = SkillComponentsData.Data,
        Missions = MissionStableData.Data,
        SpecialMissions = missionSpecialTable.Data,
        Guides = guidesData.Data,
        ExchangeShop = exchangeshopData.Data,
        TreasureChests = treasureChestData.Data,
        BattleArena = battleArenaData.Data,
    };
}
