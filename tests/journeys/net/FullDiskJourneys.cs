/*
 * Puts the game's data folder on a small tmpfs, fills it at a chosen moment and checks what the
 * player is told and what the server keeps. Two tests fill the disk during a battle, so that the
 * battle's end is refused, and then either retry or close; the third fills it before the tables
 * are downloaded. The helpers at the end read the server's own account, to be compared with the
 * client's figures and the text on screen. SmallDiskFact skips the tests where such a disk cannot
 * be mounted.
 */
using Lanternwake.LocalServer;
using Lanternwake.SampleWorld;

namespace Lanternwake.Journeys.Tests;

/// <summary>The local server's disk fills up while the game is played, and the player makes room and retries.</summary>
public sealed class FullDiskJourneys
{
    private const float BattleTimeout = 300;

    [SmallDiskFact]
    public void AWinThatAFullDiskRefusedIsToldWhereAndIsPaidOnceWhenRetriedAfterRoomIsMade()
    {
        // Declared before the game so that it is disposed after it: the game must have let go of
        // its files before the disk is unmounted.
        using var disk = new SmallDisk("16m");
        using var game = GameDriver.Start(Begin.AdvancedAccount, options: new GameOptions { DataParent = disk.Path });
        var stage = Ids.NormalStage(1);
        var before = Held(game, stage);
        game.FrameTime = 1 / 3f;
        Battles.SetControls(auto: true);
        var battle = game.StartBattle(QuestType.Main_Normal, stage);
        var told = string.Format(Captions.Get("notice_storage_full"), Path.Combine(game.DataFolder, "server"));

        // The full disk is expected to be reported as a defect, so the steps run inside the
        // collector, which hands the reports back for checking.
        var defects = game.CollectDefects(() =>
        {
            // Filled only now, because the start of the battle must still be saved; it is the end
            // that has to fail.
            disk.Fill();
            game.RunToEnd(battle);
            var refusal = game.WaitFor("Popup_Retry");
            // Compares the second line of the caption, the index being 1, so the caption must have
            // at least two lines.
            Assert.True(game.SeesText(told.Split('\n')[1]));
            Assert.Equal(Captions.Get("ui_retry"), game.TextOf("btn_Retry"));

            // Still full: told again, and still in the battle.
            game.Tap("btn_Retry");
            // Sees alone would be satisfied by the first popup while it is still closing. Waiting
            // for that one to be destroyed proves that the retry was refused anew.
            game.WaitUntil(() => refusal.IsDestroyed && game.Sees("Popup_Retry"));
            Assert.NotNull(Scenes.Find<ATBGameExecutor>());
        });
        // Single also proves that two refusals on the same full disk leave one report, not two.
        Assert.Contains($"The disk that holds {Path.Combine(game.DataFolder, "server")} is full", Assert.Single(defects));

        disk.MakeRoom();
        // Two quick taps try to send the end twice; the clears below may still rise by only one.
        game.DoubleTap("btn_Retry");
        game.WaitFor<QuestReport>(BattleTimeout);
        // Leaves time for a second payment to arrive, if there were one, before the holdings are
        // read.
        game.Wait(2);

        var after = Held(game, stage);
        Assert.Equal(before.Clears + 1, after.Clears);
        // The reward's size is not worked out here: the server's gold must have grown, and the
        // client must then show the same sum.
        Assert.True(after.Gold > before.Gold);
        Assert.Equal(after.Gold, Account.GetGold());
        Assert.False(game.Sees("Popup_Retry"));
    }

    [SmallDiskFact]
    public void ClosingARefusedEndShowsTheStaminaThatTheStartSpentOnEveryScreen()
    {
        using var disk = new SmallDisk("16m");
        // A fixed 500 makes the sums exact: with a stage that costs 10, the server holds 490 after
        // the start, and the screen shows 490 now and 480 after another try.
        using var game = GameDriver.Start(
            Begin.AdvancedAccount, account => account.SetCount(GameAssetType.Stamina, 0, 500), new GameOptions { DataParent = disk.Path });
        var stage = Tables.FindStage(QuestType.Main_Normal, Ids.NormalStage(1))!;
        game.FrameTime = 1 / 3f;
        Battles.SetControls(auto: true);
        var battle = game.StartBattle(QuestType.Main_Normal, stage.uidx);
        var held = StaminaHeld(game);
        Assert.Equal(500 - stage.needstam, held);

        game.CollectDefects(() =>
        {
            disk.Fill();
            game.RunToEnd(battle);
            game.WaitFor("Popup_Retry");
            // Closing gives up the retry, so the win is not paid, but the stamina taken at the
            // start stays spent.
            game.Tap("btn_Close");
            game.WaitFor<UI_Quest_MainQuest_StageDetail>(BattleTimeout);
        });
        disk.MakeRoom();

        // The town brings back the stage's screen; it, the status bar and the stage opened anew all count from the server's 490.
        Assert.Equal(held, StaminaHeld(game));
        Assert.Equal(($"{held}", $"{held - stage.needstam}"), StaminaShown(game));
        game.GoHome();
        // The slash ends the number, so 490 cannot match a longer one such as 4900; the maximum
        // behind it is left open.
        Assert.StartsWith($"{held}/", game.TextOf("txtstam"));
        game.OpenMainQuest();
        game.Tap(game.FindAll<QuestListItem>()[0]);
        game.WaitFor<UI_Quest_MainQuest_StageDetail>();
        Assert.Equal(($"{held}", $"{held - stage.needstam}"), StaminaShown(game));
    }

    [SmallDiskFact]
    public void AFirstLaunchWithoutRoomForTheTablesNamesTheDiskAndDownloadsOnceThereIsRoom()
    {
        using var disk = new SmallDisk("8m");
        // Built without GameDriver.Start, so that the disk can be filled before the first launch.
        using var game = new GameDriver(new GameOptions { DataParent = disk.Path });
        // Leaves 1,572,864 bytes: some room to start with, but too little for the tables, so the
        // download itself runs out.
        disk.Fill(leave: 1536 * 1024);
        game.Launch();
        game.Tap("btn_OK");

        var told = string.Format(App.GetSystemCaption("lc_cdn_disk_full"), Path.Combine(game.DataFolder, "AssetBundles"));
        game.WaitUntil(() => game.SeesText(told));
        Assert.False(game.SeesText(App.GetSystemCaption("lc_cdn_failed")));

        disk.MakeRoom();
        // This OK leads back to the title, where a second one starts the download again.
        game.Tap("btn_OK");
        game.WaitForScene(SceneNames.Title);
        game.Tap("btn_OK");
        game.WaitFor("btn_login_guest");
        Assert.Equal(24, Directory.GetFiles(Path.Combine(game.DataFolder, "AssetBundles"), "*.bundle").Length);
    }

    /// <summary>
    /// The number is copied out inside the callback, so a later change on the server does not alter
    /// a value already taken.
    /// </summary>
    private static int StaminaHeld(GameDriver game)
    {
        var stamina = 0;
        game.EditAccount(account => stamina = account.State.Member.stam_cur);
        return stamina;
    }

    private static (string Now, string After) StaminaShown(GameDriver game) =>
        (game.TextOf("StaminaSubsets > txtcur"), game.TextOf("StaminaSubsets > txtpost"));

    /// <summary>What the server holds: the clears of a main stage and the gold.</summary>
    private static (int Clears, long Gold) Held(GameDriver game, int stage)
    {
        // Filled in by the callback before EditAccount returns. A stage without a record counts as
        // 0 clears, while a missing or doubled gold row makes Single throw.
        AccountState state = null!;
        game.EditAccount(account => state = account.State);
        return (
            state.NormalStages.SingleOrDefault(record => record.uidx == stage)?.clearcnt ?? 0,
            state.Finances.Single(row => row.fintype == (int)GameAssetType.Fin_Gold).amount);
    }
}
