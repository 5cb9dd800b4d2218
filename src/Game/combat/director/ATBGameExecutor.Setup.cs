/*
 * Turns the chosen match data into two teams standing in their slots. OnCreate takes either the
 * arena or the quest data and prepares its tables, and OnStart then builds the battle according to
 * which of the two is set. Both ways run SetUpField before they deploy anyone, since it creates
 * the UI and the teams that each new fighter is tied to. Members without a slot wait on their
 * side's bench, from which the turn steps later bring them in through CreateCharacter.
 */
namespace Lanternwake.Game;

// From the battle's setup to two teams in their slots.
public sealed partial class ATBGameExecutor
{
    const float EntranceSeconds = 1.1f;
    const string ArenaMusic = "bgm_quest";

    /// <summary>The second slot is the centre of a side.</summary>
    const int CenterChild = 1;

    readonly List<PartyCharacterStatus> pcbacklist = new(5);
    readonly List<PartyCharacterStatus> enemypcbacklist = new(5);
    int last_cuidx;

    /// <summary>
    /// Characters on both sides of an arena match draw on this one table.
    /// </summary>
    DT_Skills CharacterSkills => gameDataPreset?.T_Skills ?? baGameData!.T_Skills;

    protected override void OnCreate()
    {
        if (bBattleArena)
        {
            baGameData = Account.baGameData ?? throw new InvalidOperationException("No arena battle has been started.");
            baGameData.T_Skills.Optimize();
            return;
        }

        gameDataPreset = Account.mainQuestGameData ?? throw new InvalidOperationException("No quest has been started.");
        gameDataPreset.T_Skills.Optimize();
        gameDataPreset.T_Skills_Monster.Optimize();
        gameDataPreset.T_MonsterTactics.Optimize();
    }

    protected override void OnStart()
    {
        if (gameDataPreset is not null)
            CombatResourcePreloading.PreLoading(gameDataPreset);
        URxMessage.Subscribe<EventCombatUnitSelect>(this, OnEventCombatUnitSelect);
        if (gameDataPreset is not null)
            SetUpQuest(gameDataPreset);
        else
            SetUpArena(baGameData!);
    }

    void SetUpQuest(QuestGameDataBase quest)
    {
        if (bMultipleWavePos)
            armyholderobj.Position = WavePlace.armypos.Position;
        SetUpField();
        Deploy(quest.pclist, TeamID_Player);
        CreateMonsters(quest);
        // The highest wave number counts, not the number of entries: waves 1, 1 and 2 give 2, and
        // an empty list gives 1.
        maxWave = quest.wavelist.Select(wave => wave.waveno).DefaultIfEmpty(1).Max();
        if (quest.gametype == QuestType.ScoreGame)
            ui.SetScoreGameMode();
        // Needs the monsters to exist already. It keeps the first enemy's own status object, which
        // the end request later reports, or null when there is no enemy.
        if (quest.gametype == QuestType.Conquest_Boss)
            bossstatus = Enemies.unitlist.FirstOrDefault()?.primestat;

        gametime_max = quest.gametime_max;
        ShowWaveNumber();
        if (!quest.bFQ)
            ui.CleanGuide();
        SFXPlayManager.Instance.PlayMusic(QuestCodeUtil.GetBGMName(quest.gametype, quest.uidx));

        // The boss's music takes over at its alert, at once.
        var bossWave = quest.wavelist.Find(wave => wave.waveno == maxWave);
        if (bossWave?.monsterlist.Exists(monster => monster.mobtype == MonsterType.FieldBoss) == true)
            SFXPlayManager.Instance.PrepareMusic(QuestCodeUtil.GetBossBGMName(quest.gametype, quest.uidx));
    }

    void SetUpArena(BattleArenaGameData match)
    {
        SetUpField();
        ui.SetScoreGameMode();
        Deploy(match.armylist, TeamID_Player);
        // Counts the bench too, so the end report takes an unused reserve for a survivor: 5
        // members with 2 deaths leave 3.
        Party.startcnt = match.armylist.Count;
        Deploy(match.enemylist, TeamID_Monster);
        Enemies.startcnt = match.enemylist.Count;

        maxWave = 1;
        gametime_max = match.gametime_max;
        ShowWaveNumber();
        ui.CleanGuide();
        SFXPlayManager.Instance.PlayMusic(ArenaMusic);
    }

    void SetUpField()
    {
        ReadSettings();
        ui = Assets.CreateUIWithMono<UI_Combat>(UI_Combat.TemplatePath)!;
        ui.Init(this);
        foreach (var slot in teamMng.Concat(wavelist.Select(place => place.enemypos)).SelectMany(anchor => anchor.Children))
            slot.DestroyChildren();
        foreach (var id in (int[])[TeamID_Monster, TeamID_Player])
            teams[id] = new CombatTeam(id, SlotsOf(id)[CenterChild]);
    }

    IReadOnlyList<Node> SlotsOf(int teamid) =>
        (teamid == TeamID_Monster && bMultipleWavePos ? WavePlace.enemypos : teamMng[teamid]).Children;

    List<PartyCharacterStatus> BenchOf(int teamid) => teamid == TeamID_Player ? pcbacklist : enemypcbacklist;

    /// <summary>
    /// Slot numbers start at 1. Whoever has a number above SlotsPerSide is benched in list order,
    /// which is also the order in which reserves step in.
    /// </summary>
    void Deploy(List<PartyCharacterStatus> members, int teamid)
    {
        foreach (var member in members)
        {
            if (member.slotidx > SlotsPerSide)
                BenchOf(teamid).Add(member);
            else
                CreateCharacter(member, teamid, member.slotidx);
        }
    }

    /// <summary>
    /// The position comes separately from the member because a reserve takes the fallen fighter's
    /// place, while its own slotidx lies beyond the side. Position 1 is child 0.
    /// </summary>
    void CreateCharacter(PartyCharacterStatus member, int teamid, int posidx)
    {
        var slot = teamMng[teamid].Children[posidx - 1];
        var cu = new CombatUnit(CombatUnit.UnitType.PlayerCharacter, slot, FighterLooks.ModelNameOf(member), ++last_cuidx, teamid, ui, this)
        {
            cbaseinfo = Tables.Characters.FindCharacter(member.charuidx),
            posidx = posidx,
            uidx = member.charuidx,
        };
        cu.InitStatus(member.cs, CharacterSkills);
        cu.cuui = ui.InitCombatUnitUIGroup(teamid, posidx, cu);
        Enlist(cu);
        // A reserve that steps in during the first wave runs in too; in later waves nobody created
        // here does.
        if (curWaveIdx == 1)
            cu.SetRunEnterance(EntranceSeconds);
    }

    /// <summary>
    /// Both lists must hold the fighter: the team's decides when a side is beaten, the total one
    /// drives the idle updates. ClearCombatUnit takes it out of both.
    /// </summary>
    void Enlist(CombatUnit cu)
    {
        cu.theTeam.unitlist.Add(cu);
        cus_total.Add(cu);
    }
}
