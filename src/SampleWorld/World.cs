namespace Lanternwake.SampleWorld;

/// <summary>The sample world: the 24 tables that the client downloads, and the data that only a server needs.</summary>
public sealed class World : TableSet
{
    private World()
    {
        var skills = new SkillTables();
        Characters = CharacterTable.Build(skills);
        MonsterClasses = MonsterTables.BuildClasses(skills, Tactics);
        Skills = skills.Skills;
        SkillComponents = skills.Components;
        Traits = TraitTable.Build();
        UnitGraphics = GraphicsTable.Build();

        var stages = new StageWriter();
        Quests = QuestTable.Build(stages);
        Conquests = ConquestTable.Build(stages);
        DropList = stages.Drops;
        Monsters = MonsterTables.BuildRegular(stages.Waves);
        MonstersTimeLimits = MonsterTables.BuildSeasonal();
        ScoreGame = ScoreGameTable.Build();
        BattleArena = ArenaTable.Build();

        Equipments = EquipmentTable.Build();
        Shops = ShopTable.Build();
        ExchangeShop = ExchangeTable.Build();
        TreasureChests = ChestTable.Build();
        InvenItems = ItemTable.Build();
        ItemSources.AddTo(this);

        PlayerLevel = AccountTables.BuildRanks();
        Constraints = AccountTables.BuildConstraints();
        Missions = MissionTable.Build();
        SpecialMissions = ConquestMissionTable.Build();
        Guides = GuideTable.Build();
        Captions = CaptionFiles.BuildTable(ShopTable.PictureCaptions());
    }

    /// <summary>Has no file: the server sends the rows that a battle needs with its set-up.</summary>
    public DT_MonsterTactics Tactics { get; } = new();

    /// <summary>What a new account owns; its characters fill party 1 in order.</summary>
    public DT_NewAccountPreset NewAccount { get; } = AccountTables.BuildNewAccount();

    public IReadOnlyList<StarterMail> StarterMails { get; } = AccountTables.BuildStarterMails();

    /// <summary>The login bonuses. These and the two seasons have no dates: the server rolls them on by its clock.</summary>
    public List<SDT_AttendanceSchedules> Attendance { get; } = AccountTables.BuildAttendance();

    public ConquestSeason ConquestSeason { get; } = ConquestTable.BuildSeason();

    public ScoreGameSeason ScoreGameSeason { get; } = ScoreGameTable.BuildSeason();

    /// <summary>The free quest categories as a new day finds them.</summary>
    public List<FreeQuestCategoryInfo> FreeCategories { get; } = FreeQuests.BuildStates();

    /// <summary>Nicknames for generated arena opponents.</summary>
    public IReadOnlyList<string> ArenaNames { get; } = ArenaTable.OpponentNames;

    /// <summary>Builds fresh tables, with their indexes ready for lookups.</summary>
    public static World Build()
    {
        var world = new World();
        world.Optimize();
        world.Tactics.Optimize();
        return world;
    }
}
