/*
 * Plays battles of several kinds and takes pictures of the combat screen, its notices and its
 * popups at chosen moments. Each method marked Tour starts from the state its attribute names;
 * those marked Begin.Nothing prepare an account themselves through StartEvenFight, which also
 * starts the fight. The steps depend on their order, because a tap or picture needs the screen
 * that the step before it left open. Some waits look at the screen by name, others read the
 * executor that the start of a battle returns.
 */
namespace Lanternwake.Dev;

static class BattleTour
{
    const int FirstStage = 1001;
    const int FirstBossStage = 1008;
    const int MarshStage = 1015;
    /// <summary>
    /// Limit given to waits whose end depends on how the fight goes, such as the next wave or a
    /// defeat.
    /// </summary>
    const float Patience = 600;

    [Tour(Begin.NewAccount)]
    static void FirstBattle(Tour tour)
    {
        var battle = tour.StartBattle(QuestType.Main_Normal, FirstStage);
        tour.Picture("SceneUI_Combat.intro", after: 1.5f);
        tour.Picture("Notice_GameStart");
        tour.Picture("TalkTicker", after: 0.2f);
        // The tap must close each guide before the next round. AttackUntil would otherwise stop at
        // once on the guide still showing, and guide2 would picture the same step as guide1.
        for (var step = 1; step <= 3; step++)
        {
            tour.AttackUntil(() => tour.Sees(nameof(GuideStepCommon)));
            tour.Picture($"SceneUI_Combat.guide{step}", after: 0.3f);
            tour.Tap(nameof(GuideStepCommon));
        }

        tour.Tap("btnSuperSkill1");
        tour.Picture("CutScene_Super", after: 0.8f);
        tour.AttackUntil(() => battle.mainState == ATBGameExecutor.MainState.CombatEnd);
        tour.Picture("Notice_QuestClear");
    }

    [Tour(Begin.Nothing)]
    static void ManualPlay(Tour tour)
    {
        var battle = StartEvenFight(tour, MarshStage, auto: false);
        // With auto off the skill waits for a tap, so the tour holds until the button can take
        // one. The target, the last enemy in the list, is chosen before the skill is used.
        tour.WaitUntil(() => tour.CanTap("btnCASkill1"), Patience);
        tour.TapFighter(battle.Enemies()[^1]);
        tour.Picture("SceneUI_Combat", after: 0.2f);
        tour.Tap("btnCASkill1");
        tour.Picture("SkillNameTicker", after: 0.5f);
        tour.Picture("UI_DamageText", after: 0.3f);
        tour.Tap("btnTestBack");
        tour.Picture("Popup_CombatPause");
        tour.Tap("btn_close");
        // The fight began with auto off. It is switched on here so that the party fights on by
        // itself until the next wave arrives.
        tour.Tap("btnAuto");
        tour.WaitFor("Notice_NewWave", Patience);
        tour.Picture("Notice_NewWave", after: 1.8f);
        tour.WaitFor("UI_CombatEffectDurationIcon", Patience);
        tour.Picture("UI_CombatEffectDurationIcon", after: 0.2f);
    }

    [Tour(Begin.Nothing)]
    static void BossAndDefeat(Tour tour)
    {
        var battle = StartEvenFight(tour, FirstBossStage, auto: true);
        tour.WaitFor("Notice_BossAlert", Patience);
        tour.Picture("Notice_BossAlert", after: 1.5f);
        tour.WaitForWave(battle, battle.curWaveIdx);
        tour.Picture("UI_CombatUnitBar", after: 3);
        // Forces the defeat: the enemies get more health than the party can wear down, while each
        // party member falls at the next damage. The tuple assigns hp_max before hp_cur.
        battle.Enemies().ForEach(monster => (monster.hp_max, monster.hp_cur) = (int.MaxValue, int.MaxValue));
        battle.Party().ForEach(member => member.hp_cur = 1);
        tour.WaitFor("Notice_QuestFail", Patience);
        tour.Picture("Notice_QuestFail");
    }

    [Tour(Begin.AdvancedAccount)]
    static void SpecialBattles(Tour tour)
    {
        Battles.SetControls(auto: true, speedIndex: 1);
        var conquest = tour.StartConquestBoss();
        // Waiting for a score above zero keeps the picture from showing an untouched counter.
        tour.WaitUntil(() => conquest.MainScore > 0, Patience);
        tour.Picture("SceneUI_Combat.conquest", after: 0.3f);
        tour.Tap("btnTestBack");
        tour.Tap("btn_giveup");
        tour.WaitForScene(SceneNames.Town);

        tour.WaitForWave(tour.StartScoreGame());
        tour.Picture("SceneUI_Combat.scoregame", after: 8);

        var match = tour.StartArenaBattle();
        tour.Picture("SceneUI_Combat.arena_intro", after: 1.5f);
        tour.WaitForWave(match);
        tour.Wait(3);
        tour.Snapshot(Scenes.CurrentName);
        tour.RunToEnd(match);
        tour.Picture("Notice_QuestEnd");
    }

    /// <summary>The opening of one battle, fought again in every scene that a quest can name.</summary>
    [Tour(Begin.Nothing)]
    static void Battlefields(Tour tour)
    {
        StartEvenFight(tour, FirstBossStage, auto: true);
        var scenes = Resources.Paths.Where(path => path.StartsWith($"{Scenes.Folder}/Combat_", StringComparison.Ordinal));
        // GetFileName cuts the folder off, leaving the name that Load and Snapshot take. ToList
        // finishes the search before the first scene is loaded.
        foreach (var scene in scenes.Select(Path.GetFileName).ToList())
        {
            Scenes.Load(scene!);
            tour.Frame();
            tour.WaitFor<UI_DamageText>(Patience);
            tour.Wait(0.2f);
            tour.Snapshot(scene!);
        }
    }

    /// <summary>A party that is not so strong that the stage is over at once.</summary>
    static ATBGameExecutor StartEvenFight(Tour tour, int stage, bool auto)
    {
        int[] party = [101, 201, 301];
        tour.GoTo(Begin.NewAccount, account =>
        {
            account.ClearStoryUpTo(stage);
            // The level follows the stage number: stage 1001 gives level 5, 1008 gives 12 and 1015
            // gives 19. Lower stages than FirstStage would soon give levels below one.
            Array.ForEach(party, member => account.Grow(member, level: stage - FirstStage + 5));
            account.FormParties(party);
        });
        // Set before the battle starts, so that its first moments already run under these
        // controls.
        Battles.SetControls(auto, speedIndex: 0);
        return tour.StartBattle(QuestType.Main_Normal, stage);
    }
}
