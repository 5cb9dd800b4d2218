/*
 * Plays whole battles through the game's screens and checks both the state of the battle and what
 * the player sees. A GameDriver starts the game on a chosen account, taps controls by name and
 * runs frames until a condition holds. Where play has to be automatic or by hand,
 * Battles.SetControls comes before the battle is started. Account, Time, Scenes and the sound
 * manager are static and outlive a single call, so each test owns its driver through a using
 * declaration and begins with a fresh start.
 */
using Lanternwake.LocalServer;
using static Lanternwake.Game.ATBGameExecutor;

namespace Lanternwake.Journeys.Tests;

public sealed class BattleJourneys
{
    const int FirstStage = 1001;
    const int FirstBossStage = 1008;
    /// <summary>
    /// A stage of three waves with the boss in the last, as the wave texts "1/3" and "3/3" below
    /// show.
    /// </summary>
    const int MarshBossStage = 1016;
    /// <summary>
    /// The limit for waits that may span a large part of a battle, passed where the default of
    /// WaitUntil is not relied on.
    /// </summary>
    const float Patience = 600;

    /// <summary>
    /// Built by exclusion, so a language added to the enum is tested without a change here.
    /// </summary>
    public static TheoryData<ELanguage> Languages =>
        [.. Enum.GetValues<ELanguage>().Except([ELanguage.ChineseSimplified, ELanguage.ChineseTraditional])];

    [Fact]
    public void TheFirstBattleIsGuidedInThreeSteps_UpToASuperSkillAndTheReport()
    {
        using var game = Start(Begin.NewAccount);
        var battle = game.StartBattle(QuestType.Main_Normal, FirstStage);
        game.WaitFor("fitxt");
        game.WaitFor("Notice_GameStart");

        // Each guide step stops time until it is tapped away, after which the battle goes on at
        // speed 2. The titles have to come in this order. The automatic button can be tapped only
        // after the last of them, so the expected value is true for the third title alone.
        foreach (var title in (string[])["combat_guide_gauge_title", "combat_guide_command_title", "combat_guide_super_title"])
        {
            game.AttackUntil(() => game.Sees(title));
            Assert.Equal(0, Time.Scale);
            game.Tap(nameof(GuideStepCommon));
            Assert.Equal(2, Time.Scale);
            Assert.Equal(title == "combat_guide_super_title", game.CanTap("btnAuto"));
        }

        game.Tap("btnSuperSkill1");
        game.WaitFor<CutScene_Super>();
        game.AttackUntil(() => battle.mainState == MainState.CombatEnd);
        game.WaitFor("Notice_QuestClear");
        game.WaitFor<UI_QuestReport_ExpParts>();
        Assert.True(Account.IsClearFirstMainNormal());
    }

    [Fact]
    public void AutomaticPlayTravelsToTheBoss_HoldsItsSupersUntilThen_AndIsRemembered()
    {
        using var game = Start(Begin.AdvancedAccount);
        var battle = game.StartBattle(QuestType.Main_Normal, MarshBossStage);
        Array.ForEach(["btnAuto", "btnSpeed", "btnautosuper"], button => game.Tap(button));
        // Fills the gauges at once, so the party could use its super skills from the first wave
        // on. Otherwise holding them back until the boss would prove nothing.
        battle.Party().ForEach(member => member.TryChargeUAG(member.UAGMAX));
        // Taken before the battle moves on, to be compared with the place and the music at the
        // boss.
        var (start, music) = (battle.Party()[0].Slot.Position, SFXPlayManager.Instance.cur_bgm_assetname);
        Assert.Equal((3, "1/3"), (Time.Scale, game.TextOf("txtWave")));

        // Waits for whichever comes first. A super skill used too early ends the wait in an
        // earlier wave, and the check for "3/3" then fails.
        game.WaitUntil(() => game.Sees("Notice_BossAlert") || game.Sees("CutScene_Super"), Patience);
        Assert.Equal("3/3", game.TextOf("txtWave"));
        Assert.NotEqual(music, SFXPlayManager.Instance.cur_bgm_assetname);
        game.WaitFor<CutScene_Super>();
        Assert.True(battle.Party()[0].Slot.Position.X > start.X);
        Assert.True(game.RunToEnd(battle).IsClear);
        game.WaitFor<UI_QuestReport_ExpParts>();

        // The controls are not touched before this second battle, so what it starts with can only
        // be what was remembered.
        var next = game.StartBattle(QuestType.Main_Normal, FirstStage);
        Assert.Equal((true, 3, AutoSuperUseType.OnlyLastWave), (next.bAuto, next.Speed, next.AutoSuperUseType));
    }

    [Fact]
    public void ABattleHasTheSameCourseAtEverySpeedAndFrameRate()
    {
        using var game = Start(Begin.AdvancedAccount);
        game.StartBattle(QuestType.Main_Normal, MarshBossStage);
        // The monsters get three times their hit points and attack before the setup is saved as
        // text, so each replay meets the same, longer fight. HP_Cur is set from HP, which also
        // starts them unhurt.
        var setup = Account.mainQuestGameData!;
        foreach (var monster in setup.wavelist.SelectMany(wave => wave.monsterlist))
            (monster.HP, monster.HP_Cur, monster.PAtk, monster.MAtk) = (monster.HP * 3, monster.HP * 3, monster.PAtk * 3, monster.MAtk * 3);
        var text = Json.Serialize(setup);

        // Runs the saved battle once more under the given seed, speed and frame time. The setup,
        // controls and seed are put in place before the scene is loaded, since the new battle
        // starts from them. WatchSeconds is set to 0 because it is the one value of the result
        // that is not expected to agree.
        BattleResult Replay(int seed, int speedIndex, float frameTime)
        {
            // Read from the text each time, so that nothing a battle did to its setup reaches the
            // next replay.
            Account.mainQuestGameData = Json.Deserialize<QuestGameDataBase>(text);
            Battles.SetControls(auto: true, speedIndex);
            RandomSource.Seed(seed);
            Scenes.Load(Scenes.CurrentName);
            game.FrameTime = frameTime;
            game.Frame();
            return game.RunToEnd(Scenes.Find<ATBGameExecutor>()!) with { WatchSeconds = 0 };
        }

        // The first run is the yardstick: three others with the same seed differ in speed and
        // frame time and must give an equal result. The last one changes only the seed and must
        // differ, which shows that the comparison can tell two battles apart.
        var reference = Replay(7, 0, 0.1f);
        Assert.Equal(reference, Replay(7, 1, 1 / 23f));
        Assert.Equal(reference, Replay(7, 2, 1 / 144f));
        Assert.Equal(reference, Replay(7, 2, 0.31f));
        Assert.NotEqual(reference, Replay(8, 2, 0.31f));
    }

    [Fact]
    public void ByHandTheWaitingTakeTurnsOnThePanel_AndStrikeTheMarkedEnemy()
    {
        using var game = Start(Begin.AdvancedAccount);
        Battles.SetControls(auto: false, speedIndex: 0);
        var battle = game.StartBattle(QuestType.Main_Normal, MarshBossStage);
        bool IsWaiting(CombatUnit member) => member.bAlive && member.bFullAGPOK && !member.doActionOrReserved;
        // Two must be waiting, or the change button would have nobody to turn to.
        game.WaitUntil(() => battle.Party().Count(IsWaiting) >= 2, Patience);

        var first = battle.ui.CommandedUnit!;
        game.Tap("btn_charchange");
        var second = battle.ui.CommandedUnit!;
        Assert.NotSame(first, second);
        Assert.True(IsWaiting(second));

        // The last enemy is marked by a tap, and the team's target must follow before the attack
        // is commanded.
        var marked = battle.Enemies()[^1];
        game.TapFighter(marked);
        Assert.Same(marked, battle.GetTeam(TeamID_Player).ta_enemy);
        // Remembered before the command, as the strike is recognised by the marked enemy losing
        // hit points while the sum of the others stays the same.
        var (hitPoints, othersHitPoints) = (marked.hp_cur, battle.Enemies().Where(foe => foe != marked).Sum(foe => foe.hp_cur));
        game.Tap("btnCommonAttack");
        // The command goes to the member shown at that moment, and the panel then returns to the
        // one who was passed over.
        Assert.True(second.doActionOrReserved_Manual);
        Assert.Same(first, battle.ui.CommandedUnit);

        game.WaitUntil(() => marked.hp_cur < hitPoints);
        Assert.Equal(othersHitPoints, battle.Enemies().Where(foe => foe != marked).Sum(foe => foe.hp_cur));
        game.WaitFor<UI_DamageText>();
    }

    /// <param name="isDoubleClick">Whether the two clicks are near enough in time to be one double click.</param>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.3f, true)]
    [InlineData(0.45f, true)]
    [InlineData(0.6f, false)]
    public void ADoubleClickOnASkillCommandsTheFirstWaitingAloneAndNotTheNextWhoseSkillTakesItsPlace(float gap, bool isDoubleClick)
    {
        using var game = Start(Begin.AdvancedAccount);
        Battles.SetControls(auto: false, speedIndex: 0);
        var battle = game.StartBattle(QuestType.Main_Normal, MarshBossStage);
        bool IsWaiting(CombatUnit member) => member.bAlive && member.bFullAGPOK && !member.doActionOrReserved;
        game.WaitUntil(() => battle.Party().Count(IsWaiting) >= 2, Patience);

        // ToList fixes who is waiting before the clicks. Left as a query it would be evaluated
        // afterwards and miss those who were commanded.
        var waiting = battle.Party().Where(IsWaiting).ToList();
        game.DoubleTap("btnCommonAttack", gap);
        // Counts who stopped waiting. As a double click the second one is swallowed and one member
        // acts; at a gap of 0.6 it is a click of its own, lands on the next member's button and
        // makes it two.
        Assert.Equal(isDoubleClick ? 1 : 2, waiting.Count(member => !IsWaiting(member)));
    }

    [Fact]
    public void ABuffCommandedByHandRunsOutOnTheStepThatCompletesItsTime_BlinkingForItsLastTwoSeconds()
    {
        const float BlinkSeconds = 2;
        using var game = Start(Begin.AdvancedAccount);
        Battles.SetControls(auto: false, speedIndex: 0);
        var battle = game.StartBattle(QuestType.Main_Normal, FirstStage);
        // Picks the first skill option in the party that reaches its own caster, alone or with the
        // whole army, and whose effect is handled by SimpleMods. First throws if the party has
        // none, so the test cannot pass without a buff.
        var (caster, skill, buff) = battle.Party()
            .SelectMany(member => member.activeSkillList.Select(owned => (member, owned)))
            .SelectMany(pair => pair.owned.skilloptionlist.Select(option => (pair.member, pair.owned, option)))
            .First(choice => choice.option.targettype is CombatTargetType.Self or CombatTargetType.Army_All
                && Tables.SkillComponents.FindEffect(choice.option.cename)?.procclsname == nameof(SimpleMods));
        var button = skill.haveidx == AciveSkillSlot.HaveIdx.CASkill1 ? "btnCASkill1" : "btnCASkill2";

        // Reads the caster's icons anew at each call, so that lists from before and after the
        // command can be compared.
        List<UI_CombatEffectDurationIcon> Icons() => caster.cuui!.Node.GetAllInChildren<UI_CombatEffectDurationIcon>();

        // Those who wait for a command do nothing, so nobody but the monsters acts after the one command.
        game.WaitUntil(
            () =>
            {
                // The condition also plays: each time it is asked it makes at most one tap,
                // turning the panel until the caster is shown and then using the skill. It ends
                // once the caster is acting, so the command is given only once.
                if (battle.ui.CommandedUnit is { } shown && shown != caster && game.CanTap("btn_charchange"))
                    game.Tap("btn_charchange");
                else if (battle.ui.CommandedUnit == caster && game.CanTap(button))
                    game.Tap(button);
                return battle.ActingUnit == caster;
            },
            Patience);
        var before = Icons();
        game.WaitUntil(() => battle.ActingUnit != caster);
        // Effects may already have been showing, so the buff's icon is the one that was not there
        // before.
        var icon = Icons().Except(before).First();
        // Time is counted from the moment the caster has finished acting, in the battle's own time
        // and not in frames.
        var startedAt = battle.gametime_cur;
        int StepsSinceStart() => Steps(battle.gametime_cur - startedAt);

        // Blinking is recognised by the first drop in the icon's opacity.
        game.WaitUntil(() => icon.iconimage.Color.A < 1, Patience);
        var blinksAt = StepsSinceStart();
        game.WaitUntil(() => icon.IsDestroyed, Patience);

        // A buff of 10 seconds has to start blinking after 8 and be gone after 10, each to the
        // exact step.
        Assert.Equal((Steps(buff.duration - BlinkSeconds), Steps(buff.duration)), (blinksAt, StepsSinceStart()));

        // Rounds because a division of floats may give 399.9999 for 400 steps, which a plain cast
        // would cut to 399.
        static int Steps(float seconds) => (int)MathF.Round(seconds / AppFacader.FixedStepSeconds);
    }

    [Theory]
    [InlineData(CombatEndType.Wiped)]
    [InlineData(CombatEndType.TimeOver)]
    public void AWipeOrATimeOverEndsInTheFailReport(CombatEndType end)
    {
        using var game = Start(Begin.AdvancedAccount);
        Battles.SetControls(auto: false);
        var battle = game.StartBattle(QuestType.Main_Normal, MarshBossStage);
        // The party waits for commands that never come. For the wipe the monsters are made strong
        // enough to win; for the time-over they lose their skills, so neither side can finish the
        // other.
        if (end == CombatEndType.Wiped)
            battle.Enemies().ForEach(monster => monster.base_cs.iam = 1_000_000);
        else
            battle.Enemies().ForEach(monster => monster.activeSkillList.Clear());

        var result = game.RunToEnd(battle);

        Assert.Equal(end, result.End);
        // A wipe costs the whole party as it was set up, while running out of time costs nobody.
        Assert.Equal(end == CombatEndType.Wiped ? battle.gameDataPreset!.pclist.Count : 0, result.Deaths);
        game.WaitFor("Notice_QuestFail");
        game.WaitFor<UI_QuestReport_Fail>();
    }

    [Fact]
    public void APauseResumesAtItsSpeedEvenWhenTappedTwice_AndGivingUpLeadsToTown()
    {
        using var game = Start(Begin.AdvancedAccount);
        Battles.SetControls(auto: false);
        var battle = game.StartBattle(QuestType.Main_Normal, FirstStage);
        game.Tap("btnTestBack");
        var frozenAt = battle.gametime_cur;
        game.Wait(2);
        Assert.Equal(frozenAt, battle.gametime_cur);

        // The place is read once, before the first tap, so the second tap lands there even if the
        // button has gone by then.
        var resume = game.WaitFor("btn_close").Box.ScreenRect.Center;
        // Short frames bring the two taps close together, as in a hasty double tap. The usual
        // frame time is restored before the next pause.
        game.FrameTime = 0.01f;
        game.TapAt(resume);
        game.TapAt(resume);
        Assert.Equal(3, Time.Scale);

        game.FrameTime = 0.1f;
        game.Tap("btnTestBack");
        game.Tap("btn_giveup");
        game.WaitForScene(SceneNames.Town);
    }

    [Fact]
    public void NonStopPlayLocksSpeedAutoAndPause()
    {
        using var game = Start(Begin.AdvancedAccount);
        App.SetRecentQuestInfo(QuestType.Main_Normal, MarshBossStage, 0);
        App.NoneStopOn();
        var battle = game.StartBattle(QuestType.Main_Normal, MarshBossStage);

        Array.ForEach(["btnAuto", "btnSpeed", "btnTestBack"], button => game.Tap(button));

        // None of the three taps may have had an effect: play is still automatic and at speed 3,
        // and no pause menu has opened.
        Assert.Equal((true, 3, 0), (battle.bAuto, Time.Scale, UI.PopupCount));
    }

    /// <summary>
    /// A scene of null means that either the town or the title will do, as long as the player gets
    /// out of the battle.
    /// </summary>
    [Theory]
    [InlineData("refused", SceneNames.Town)]
    [InlineData("garbled", null)]
    [InlineData("dropped", SceneNames.Title)]
    public void AFailedEndRequestLeavesAWayOn(string failure, string? scene)
    {
        using var game = Start(Begin.AdvancedAccount);
        Battles.SetControls(auto: true);
        game.RunToEnd(game.StartBattle(QuestType.Main_Normal, FirstStage));
        var fault = failure switch { "refused" => Fault.Refuse(ErrorCode.Quest_DailyLimit), "garbled" => Fault.Garbage, _ => Fault.Close };
        // The fault is tied to the request that ends a normal quest, so the start of the battle
        // and its course are not disturbed.
        game.Server.Faults.Inject(fault, ProtocolNumber.quest_main_normal_end_req);

        game.Tap("Popup_Confirm > Button", timeout: 90);

        game.WaitUntil(() => scene is null ? Scenes.CurrentName is SceneNames.Town or SceneNames.Title : Scenes.CurrentName == scene);
    }

    [Theory]
    [InlineData(false, SceneNames.Title)]
    [InlineData(true, SceneNames.Town)]
    public void AnUnansweredOrRefusedGiveUpLeavesAWayOnWhileTheBattleIsFrozen(bool isRefused, string scene)
    {
        using var game = Start(Begin.AdvancedAccount);
        game.StartBattle(QuestType.Main_Normal, FirstStage);
        game.Tap("btnTestBack");
        // A refusal is an answer and leads back to town. Silence leaves the request to run out,
        // which is why the popup below is given up to 90 to appear, and leads to the title.
        if (isRefused)
            game.Server.Faults.Inject(Fault.Refuse(ErrorCode.Quest_DailyLimit), ProtocolNumber.quest_main_normal_end_req);
        else
            game.SilenceServer(ProtocolNumber.quest_main_normal_end_req);

        game.Tap("btn_giveup");
        game.Tap("Popup_Confirm > Button", timeout: 90);

        game.WaitForScene(scene);
    }

    [Fact]
    public void ABonusThatTakesNoSlotAddsUpWithEachUse()
    {
        const int EmberCaster = 201;
        // The party has to be formed before the game starts, which the Start helper has no room
        // for, so the frame time is set here by hand.
        using var game = GameDriver.Start(Begin.AdvancedAccount, account => PartyPlayer.Form(account, $"{EmberCaster} 101 301 0 0"));
        game.FrameTime = 0.1f;
        Battles.SetControls(auto: true);
        var battle = game.StartBattle(QuestType.Main_Normal, MarshBossStage);
        var caster = battle.Party().Single(member => member.uidx == EmberCaster);
        // Single demands exactly one option without a slot restriction among the caster's skills;
        // a second one would make the icon count ambiguous.
        var bonus = caster.activeSkillList.SelectMany(skill => skill.skilloptionlist)
            .Single(option => Tables.SkillComponents.FindEffect(option.cename)!.durslot == CombatEffectDurationSlotType.NoRestrict);
        var icon = Resources.TryLoad<Sprite>($"sprites/cedurationicon/{Tables.SkillComponents.FindEffect(bonus.cename)!.durationicon}");
        // Counts the caster's icons that show this very sprite, and gives 0 while the caster has
        // no cuui.
        int Shown() => caster.cuui?.Node.GetAllInChildren<UI_CombatEffectDurationIcon>().Count(shown => shown.iconimage.Sprite == icon) ?? 0;

        game.WaitUntil(() => Shown() == 2, Patience);

        // If the sprite were missing, icon would be null and Shown would count icons without a
        // picture, so the count means something only with this check.
        Assert.NotNull(icon);
        Assert.Equal(2 * bonus.v1, caster.TEMP_MODS.GetValue(AttName.MAPR));
    }

    [Fact]
    public void AConquestBossKeepsItsWoundsForTheNextTry()
    {
        using var game = Start(Begin.AdvancedAccount);
        Battles.SetControls(auto: false);
        var battle = game.StartConquestBoss();
        var boss = battle.Enemies()[0];
        game.Tap("btnCommonAttack");
        game.WaitUntil(() => boss.HPCURRate < 1);
        Assert.True(game.Sees(battle.ui.modeobj_conquestboss));

        Assert.Equal(CombatEndType.JustEnd, game.RunToEnd(battle).End);
        game.WaitFor("Notice_QuestEnd");
        game.WaitFor<UI_QuestReport_ConquestBoss>();
        // The boss display and the wave text have to make way for the report and may take some
        // frames to do so.
        game.WaitUntil(() => !game.Sees(battle.ui.modeobj_conquestboss) && !game.Sees(battle.ui.txtWave));

        // The boss of the finished battle still holds its last hit points, and the boss of a newly
        // started one must begin with the same.
        Assert.Equal(boss.hp_cur, game.StartConquestBoss().Enemies()[0].hp_cur);
    }

    [Fact]
    public void TheScoreGameCountsDamageToAnImmortalUntilItEnds()
    {
        using var game = Start(Begin.AdvancedAccount);
        Battles.SetControls(auto: true);
        var battle = game.StartScoreGame();
        game.WaitFor(BattleLook.Infinity);

        var result = game.RunToEnd(battle);

        Assert.True(result.DamageGiven > 0);
        // The score is shown with group separators, and the enemy must still be at its full rate
        // of 1 although damage was counted.
        Assert.Equal(($"{result.DamageGiven:n0}", 1), (game.TextOf("scoretxt"), battle.Enemies()[0].HPCURRate));
        game.WaitFor<UI_QuestReport_ScoreGame>();
    }

    [Fact]
    public void AnArenaMatchIsIntroduced_BringsInBothBenches_AndIsReported()
    {
        using var game = Start(Begin.AdvancedAccount);
        Battles.SetControls(auto: true);
        var battle = game.StartArenaBattle();
        var match = Account.baGameData!;
        game.WaitUntil(() => game.SeesText($"{match.my.tp:n0}") && game.SeesText($"{match.en.tp:n0}"));
        // Two views with a loaded model are expected while the match is introduced; views that
        // have none yet are not counted.
        Assert.Equal(2, game.FindAll<CharacterView>().Count(view => view.Model is not null));

        // With one hit point left the fighters on the field fall quickly and make room for those
        // on the bench.
        battle.Party().Concat(battle.Enemies()).ToList().ForEach(fighter => fighter.hp_cur = 1);
        // An index beyond twice SlotsPerSide is past the places of both starting line-ups, so it
        // marks a fighter who came in later.
        foreach (var side in (List<CombatUnit>[])[battle.Party(), battle.Enemies()])
            game.WaitUntil(() => side.Exists(fighter => fighter.cuobjidx > 2 * SlotsPerSide), Patience);

        // The arena's score counts what went beyond the last hit point too.
        Assert.True(game.RunToEnd(battle).DamageGiven + match.enemylist.Count < battle.MainScore);
        game.WaitFor("BattleArenaCombatReport");
    }

    [Fact]
    public void TheMusicLoopsFromTownIntoBattle_AndACrossFadeLeavesEachSourceLoopingAsItWas()
    {
        using var game = Start(Begin.NewAccount);
        var music = SFXPlayManager.Instance.GetMixer(MixerPlayer.music)!.sources;
        Assert.Same(UI.Node, Assert.Single(Scenes.Persistent.Children, node => node.Name == "(singleton) UIManager"));
        // The inner Assert.Single also demands that exactly one music source is playing.
        Assert.Equal(("bgm_character", true), (SFXPlayManager.Instance.cur_bgm_assetname, Assert.Single(music, source => source.IsPlaying).Loop));

        // Goes through the quest screens instead of StartBattle, so the music is followed over the
        // same change of scenes that a player makes.
        game.OpenMainQuest();
        game.Tap(game.FindAll<QuestListItem>()[0]);
        game.Tap("btnPrepare");
        game.ReadPartyHelp();
        game.Tap("btnTry");
        game.WaitForWave(game.WaitForBattle());
        Assert.NotEqual("bgm_character", SFXPlayManager.Instance.cur_bgm_assetname);
        Assert.True(Assert.Single(music, source => source.IsPlaying).Loop);

        // ConvertAll copies the loop flags at once, so they can be compared after the cross-fade
        // has had time to finish.
        var loops = music.ConvertAll(static source => source.Loop);
        SFXPlayManager.Instance.TransitionSound(MixerPlayer.music, Assets.LoadBGM("bgm_character")!, 1, 1);
        game.Wait(2);
        Assert.Equal(loops, music.ConvertAll(static source => source.Loop));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EverySkillNameFitsItsButtonLegibly(ELanguage language)
    {
        const float LeastFontSize = 12;
        using var game = GameDriver.Start(Begin.AdvancedAccount, options: new GameOptions { Language = language });
        Battles.SetControls(auto: false);
        game.StartBattle(QuestType.Main_Normal, FirstStage);
        game.WaitFor("btnSuperSkill1", Patience);
        // Stops the battle so that nothing in it changes the button while names are being tried on
        // its label.
        Time.Scale = 0;
        var skills = Tables.Skills;

        // Joining the names that do not fit into one text makes a failure list them all instead of
        // stopping at the first.
        Assert.Equal("", string.Join(", ", [
            .. Misfits("btnCASkill1", skills.activeskillbaselist), .. Misfits("btnSuperSkill1", skills.superskillbaselist)]));

        // Tries the names one after another on the button's real label and returns those that
        // shrink below the limit. Levels of a skill may share a name, so duplicates are dropped
        // first.
        IEnumerable<string> Misfits(string button, IEnumerable<DT_Skills.SkillBaseGeneral> rows)
        {
            var label = game.WaitFor($"{button} > txtSName").Get<Label>()!;
            return rows.Select(row => Captions.Get(row.name_cap)).Distinct().Where(name =>
            {
                (label.Text, label.Wraps) = (name, name.Contains(' '));
                // The shown font size is worked out anew during a frame, so without this one the
                // size of the previous name would be read.
                game.Frame();
                return label.ShownFontSize < LeastFontSize;
            });
        }
    }

    /// <remarks>The boss stands tall at the back, so its bar is near the menu and what it says has no room above it.</remarks>
    [Fact]
    public void WhatTheBossSaysAsItArrivesLeavesEveryBarInSight()
    {
        const float LessThanABubbleAndItsLift = 96;
        using var game = Start(Begin.AdvancedAccount);
        Battles.SetControls(auto: true, speedIndex: 0);
        game.StartBattle(QuestType.Main_Normal, FirstBossStage);
        game.WaitFor("Notice_BossAlert", Patience);

        // Starts at infinity, so the range check at the end fails if no bubble was ever seen
        // together with a bar.
        var highestBar = float.PositiveInfinity;
        // The condition carries the assertion, so overlaps are looked for each time it is asked,
        // for as long as the boss notice is in sight.
        game.WaitUntil(() =>
        {
            foreach (var bubble in game.FindAll<TalkTicker>())
            {
                foreach (var bar in game.FindAll<UI_CombatUnitBar>().ConvertAll(bar => bar.Node.Box.ScreenRect))
                {
                    Assert.False(bubble.Node.Box.ScreenRect.Overlaps(bar), $"{bubble.Node.Box.ScreenRect} covers {bar}");
                    // Y grows downwards, so the smallest value belongs to the highest bar.
                    highestBar = Math.Min(highestBar, bar.Y);
                }
            }

            return !game.Sees("Notice_BossAlert");
        }, Patience);
        // Makes sure the difficult case really occurred: the highest bar was so near the top that
        // a bubble would not have fitted above it.
        Assert.InRange(highestBar, 0, BattleLook.HeadHeight + LessThanABubbleAndItsLift);
    }

    /// <summary>
    /// Runs at 0.1 seconds a frame unless a test sets another frame time after this call.
    /// </summary>
    static GameDriver Start(Begin begin)
    {
        var game = GameDriver.Start(begin);
        game.FrameTime = 0.1f;
        return game;
    }
}
