/*
 * Drives the running game through its screens and checks that labels, buttons and notices agree
 * with the account's data. Each test starts its own GameDriver and shapes the account in a
 * callback; where tables must differ, it starts with Begin.Nothing, calls ChangeTables and only
 * then GoTo. Account edits made while the game runs are followed by a Restart before they are
 * checked. The story test fights through StartFromDetail and then FightAndRead, which relies on
 * TapToRewards to bring the report to its reward page.
 */
using Lanternwake.SampleWorld;

namespace Lanternwake.Journeys.Tests;

/// <summary>What the player sees of the account model: balances, stories, missions, locks and the end of the day.</summary>
public sealed class AccountDataJourneys
{
    private const string Next = "UI_QuestReport_ExpParts > btnNext";
    private const string Retry = "UI_QuestReport_ExpParts > btnRetry";

    [Fact]
    public void TheTownShowsGoldBothKindsOfGemsAndStamina()
    {
        using var game = GameDriver.Start(Begin.NewAccount, account =>
        {
            account.SetCount(GameAssetType.Fin_Gold, 0, 12_345);
            account.SetCount(GameAssetType.Fin_Free_Gem, 0, 600);
            account.Grant(GameAssetType.Fin_Paid_Gem, 0, 70);
            account.SetCount(GameAssetType.Stamina, 0, 17);
        });

        // The gem label is one sum, 600 free and 70 paid making 670. Only the start of the stamina
        // label is compared, so what follows the 17 is left open.
        Assert.Equal(("12,345", "670"), (game.TextOf("txtgold"), game.TextOf("txtgem")));
        Assert.StartsWith("17", game.TextOf("txtstam"));
    }

    [Fact]
    public void TheFirstStageTellsItsStoryOnceAndTheQuickStartMovesOn()
    {
        // A lost run keeps the first battle's guide away, and must not use up the story.
        using var game = GameDriver.Start(Begin.NewAccount, account =>
            account.State.NormalStages.Add(new() { uidx = Ids.NormalStage(1), failcnt = 1 }));
        var stage = game.Server.Tables.Quests.normallist[0];
        Assert.Equal("Stage 1-1", game.TextOf("txtfastgo"));

        game.Tap("txtfastgo");
        StartFromDetail(game);
        // The first win must show the story on both sides of the battle, although the account
        // already holds a failed run of this stage.
        Assert.Equal((true, true), FightAndRead(game, stage));
        game.ClosePopupOnTop();
        game.ClosePopupOnTop();
        game.Tap(Next);
        game.Tap("btnHome");
        Assert.Equal("Stage 1-2", game.TextOf("txtfastgo"));
        game.ClosePopups();
        game.Tap("txtfastgo");
        game.WaitUntil(() => game.CanTap("btnPrepare"));
        // The quick start must have chosen the stage that the table names as the follower of the
        // one just won.
        Assert.Equal(stage.next, App.choose_quest_uidx);

        // One step back from stage 1-2 leads to the stage already won, so this second win must
        // show neither story.
        game.Tap("btnprev");
        StartFromDetail(game);
        Assert.Equal((false, false), FightAndRead(game, stage));
    }

    [Fact]
    public void ThreeSkipTicketsCountAsThreeClearsForDailiesAndAchievements()
    {
        using var game = GameDriver.Start(Begin.Nothing);
        game.Server.ChangeTables(world =>
        {
            // The first such achievement is tied to stage 1-1 with a target of 77, which makes its
            // progress easy to tell from the others in the list.
            var task = world.Missions.common_achievements.First(row => row.task_type == AchieveMissionTaskType.Main_Normal_Stage_Clear);
            (task.task_type_v1, task.task_count) = ($"{Ids.NormalStage(1)}", 77);
        });
        game.GoTo(Begin.AdvancedAccount, account => account.SetCount(GameAssetType.ConsumableItems, Ids.SkipTicket, 10));
        // Read before the skips, because the later check subtracts three times the stage's stamina
        // cost from it.
        var stamina = Account.AccData.theGameMember.stam_cur;

        // The count starts at one, so two taps on btnplus make three skips and leave 7 of the 10
        // tickets.
        game.TapEach("btnQuest", "btnMainQuest", "QuestListItem", "btnplus", "btnplus", "btnUse", "Popup_SkipSingleUse_Ask > btnok");
        game.Tap("Popup_SkipSingleUse_Result > btnok");

        Assert.Equal(7, Account.GetCount(new() { type = GameAssetType.ConsumableItems, idx = Ids.SkipTicket }));
        Assert.Equal($"{stamina - (3 * game.Server.Tables.Quests.normallist[0].needstam)}", game.TextOf("StaminaSubsets > txtcur"));
        game.TapEach("btnHome", "btnMissions");
        Assert.Equal(("3/5", "3/3"), (ProgressOf(game, "daily_Common_Clear", 5), ProgressOf(game, "daily_Normal_Clear", 3)));
        game.Tap("btnregular");
        // The three skips come on top of one clear counted before them, hence 4. The dailies above
        // count the skips alone.
        Assert.Contains("4/77", AllProgress(game));

        game.Restart();
        game.Tap("btnMissions");
        Assert.Equal("3/5", ProgressOf(game, "daily_Common_Clear", 5));
    }

    [Fact]
    public void AClaimedAchievementShowsItsNextStepWithTheProgressAlreadyMade()
    {
        // Rank 4 completes the step that asks for 3 and is already 4 of the 6 that the next step
        // asks for. That next step must stay out of the list until the claim.
        using var game = GameDriver.Start(Begin.NewAccount, account => account.SetRank(4));
        game.TapEach("btnMissions", "btnregular");
        Assert.Contains("3/3", AllProgress(game));
        Assert.DoesNotContain("4/6", AllProgress(game));

        // Single throws unless exactly one achievement can be claimed, so the rank above must
        // complete just one.
        game.Tap(game.FindAll("MissionListItem > btnTake").Single());
        game.Tap("Popup_ItemRecvInfo > btnclose");

        Assert.Contains("4/6", AllProgress(game));
        Assert.False(game.Sees("btnTake"));
    }

    [Fact]
    public void AHardStageNamesItsNormalStageAndOffersRetryOnlyWhileTriesAreLeft()
    {
        using var game = GameDriver.Start(Begin.Nothing);
        game.Server.ChangeTables(world =>
        {
            // The second hard stage asks for normal stage 1-3 and allows two wins a day, few
            // enough for the test to use up.
            world.Quests.hardlist[0].uluidx = 0;
            (world.Quests.hardlist[1].uluidx, world.Quests.hardlist[1].daylimit) = (Ids.NormalStage(3), 2);
        });
        // ConvertAll copies the ids into a new list first, so Grow may change the owned characters
        // during the loop. Level 60 is there because both fights below must be won.
        game.GoTo(Begin.NewAccount, account =>
            account.State.Characters.ConvertAll(owned => owned.charuidx).ForEach(member => account.Grow(member, level: 60)));
        game.TapEach("btnQuest", "btnMainQuest", "btnHard");

        // The first stage names no normal stage, so it is open from the start.
        Assert.Equal(game.FindAll<QuestListItem>().Count - 1, game.FindAll("QuestListItem > lockobj").Count);
        game.TapEach("QuestListItem", "btnnext");
        Assert.Equal("Clear Stage 1-3 to unlock", game.TextOf("txtreq"));

        game.EditAccount(account =>
        {
            account.ClearStoryUpTo(Ids.NormalStage(3));
            account.ClearStage(QuestType.Main_Hard, Ids.HardStage(1));
        });
        game.Restart();
        // This win takes the first of the two daily tries and the retry takes the second, so the
        // last report must come without a retry button.
        Assert.True(game.Fight(QuestType.Main_Hard, Ids.HardStage(2)).IsClear);
        TapToRewards(game);
        game.Tap(Retry);
        Assert.True(game.RunToEnd(game.WaitForBattle()).IsClear);
        TapToRewards(game);
        Assert.False(game.Sees(Retry));
    }

    [Fact]
    public void TheNextDayBringsFreshDailies()
    {
        using var game = GameDriver.Start(Begin.NewAccount);
        game.TapEach("btnMissions", "btnTake", "Popup_ItemRecvInfo > btnclose");
        Assert.False(game.Sees("btnTake"));

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.WaitFor("notice_refreshquest");
        game.Tap("btn_OK");
        game.WaitForScene(SceneNames.Title);
        game.EnterTownUngreeted();

        // The daily claimed before midnight can be claimed once more. The taps below prove it too,
        // as TapEach throws when a button never comes within reach.
        Assert.Equal("1", game.TextOf("missions_cnt"));
        game.TapEach("btnMissions", "btnTake", "Popup_ItemRecvInfo > btnclose");
    }

    [Fact]
    public void ANewLanguageChangesTheTextsAndKeepsTheAccountsSettings()
    {
        using var game = GameDriver.Start(Begin.NewAccount);
        var (english, settings) = (game.TextOf("txtfastgo"), Account.AccountLocalConfig_Get());
        game.TapEach("btnoption", "btnfps_full", "langdd", "日本語", "btn_OK");
        game.WaitForScene(SceneNames.Title);
        game.EnterTown();

        Assert.NotEqual(english, game.TextOf("txtfastgo"));
        // A different object shows that the settings were loaded anew; without this, the next
        // comparison could be of one object with itself.
        Assert.NotSame(settings, Account.AccountLocalConfig_Get());
        Assert.Equal(Json.Serialize(settings), Json.Serialize(Account.AccountLocalConfig_Get()));
        Assert.Equal(60, Application.TargetFrameRate);
    }

    [Theory]
    [InlineData(TableNames.Captions)]
    [InlineData(TableNames.BattleArena)]
    public void ADamagedTableEndsTheStartAndTheNextStartFetchesItAgain(string table)
    {
        using var game = GameDriver.Start(Begin.NewAccount);
        var bundle = Path.Combine(PatchSystem.Instance.GetSavedAssetBundlePath(), $"{table}.bundle");
        var intact = File.ReadAllText(bundle);
        // Half of the text is cut off, so the file exists but cannot be read whole.
        File.WriteAllText(bundle, intact[..(intact.Length / 2)]);

        game.Launch();
        game.WaitFor("ec_C_Critical");
        // No login data means that the start stopped before signing in.
        Assert.Null(Account.logininfo);
        game.Tap("btn_OK");
        Assert.True(Application.IsQuitRequested);

        game.Restart();
        Assert.Equal(intact, File.ReadAllText(bundle));
    }

    /// <summary>
    /// Needs the stage's detail page to be open. Automatic controls let the battle run without
    /// taps, and the party help is read before btnTry is tapped.
    /// </summary>
    private static void StartFromDetail(GameDriver game)
    {
        Battles.SetControls(auto: true);
        game.Tap("btnPrepare");
        game.ReadPartyHelp();
        game.Tap("btnTry");
    }

    /// <summary>Wins the battle that has been asked for, and tells whether the stage's story showed before it and after it.</summary>
    private static (bool Intro, bool FirstClear) FightAndRead(GameDriver game, DT_Quest_Main.CommonBaseInfo stage)
    {
        game.FrameTime = 0.1f;
        var battle = game.WaitForBattle();
        // Looked for before the battle is run to its end, as the intro would be gone by then.
        // Without a story the wait gives false after 3 seconds instead of throwing.
        var intro = game.TryWaitUntil(() => game.SeesText(Captions.Get(stage.ficap)), timeout: 3);
        Assert.True(game.RunToEnd(battle).IsClear);
        TapToRewards(game);
        return (intro, game.SeesText(Captions.Get(stage.fclrcap)));
    }

    /// <summary>
    /// Taps away a rank-up notice or the report's next button, whichever is in reach, until reward
    /// slots show.
    /// </summary>
    private static void TapToRewards(GameDriver game)
    {
        game.TapUntil(() => game.Sees("UI_QuestReport_ExpParts > CommonItemSlot"), "Notice_PlayerRankUP > btnclose", Next);
        game.Wait(1);
    }

    /// <summary>
    /// Spaces are dropped, so that a label such as "3 / 5" compares equal to "3/5".
    /// </summary>
    private static List<string> AllProgress(GameDriver game) =>
        [.. game.FindAll("MissionListItem > txtstat").Select(label => game.TextOf(label).Replace(" ", ""))];

    private static string ProgressOf(GameDriver game, string taskCaption, int target)
    {
        var task = Captions.Format(taskCaption, target);
        var tasks = game.FindAll("MissionListItem > txtdetails").Select(label => game.TextOf(label)).ToList();
        // Pairs a task with its progress by position, which needs both labels in every list item.
        // A task that is not listed gives index -1, and the indexer throws.
        return AllProgress(game)[tasks.FindIndex(text => text.StartsWith(task))];
    }
}
