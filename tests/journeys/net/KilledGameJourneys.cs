/*
 * Breaks the game off in a download, in a save of the preferences, in a save on the server and in
 * a battle, then starts it again and compares what is left. An interrupted file write is imitated
 * by placing a partial ".new" file beside the real one. The test class is created anew for each
 * case, so each has its own game, and Dispose checks at the end that none of the collected secrets
 * reached the log.
 */
using Lanternwake.Desktop;
using Lanternwake.LocalServer;
using Lanternwake.SampleWorld;

namespace Lanternwake.Journeys.Tests;

/// <summary>The game ends without warning at a bad moment. What was confirmed is still there at the next start.</summary>
public sealed class KilledGameJourneys : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Begin.Nothing);
    private readonly Secrets secrets;

    /// <summary>
    /// Set here because a field initialiser cannot refer to another instance field.
    /// </summary>
    public KilledGameJourneys() => secrets = new Secrets(game);

    public void Dispose()
    {
        // The using disposes the game even when the assertion inside it throws.
        using (game)
        {
            secrets.AssertNoneLogged();
        }
    }

    [Fact]
    public void InADownloadTheRunIsRepeated()
    {
        game.Launch();
        var title = game.WaitFor<UI_Title>();
        game.WaitFor<Popup_Confirm>().OnclickOK();

        // The driver's own frame would see the whole download through.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                // Runs a single frame with no time passing, so the download can be caught with 5
                // of 24 tables done.
                Runtime.Frame(0);
                return title.cdn_stats.Text == "5/24";
            },
            TimeSpan.FromSeconds(60)));
        var written = Directory.GetFiles(PatchSystem.Instance.GetSavedAssetBundlePath());
        File.WriteAllText(written[0] + ".new", "half a bun");

        game.Launch();
        game.SignIn();
        // The count covers all 24 again, not just the 19 that were missing.
        Assert.Equal("24/24", game.WaitFor<UI_Title>().cdn_stats.Text);
        // No name pattern is given, so a ".new" file left behind would make it 25.
        Assert.Equal(24, Directory.GetFiles(PatchSystem.Instance.GetSavedAssetBundlePath()).Length);
        game.EnterTown();
    }

    [Fact]
    public void InASaveOfThePreferencesTheOldOnesHoldAndCanBeSavedAgain()
    {
        game.GoTo(Begin.AdvancedAccount);
        var before = Holdings.OfClient();
        var account = Account.logininfo.accidx;
        File.WriteAllText(Composition.PreferencesFileIn(game.DataFolder) + ".new", "{ \"APPUID\": \"0000");

        Restart();
        // The first call answers true and also records the visit, which is the new save; the
        // second restart then shows whether it reached the disk.
        Assert.True(FirstVisitHelp.IsDue("SavedAfterwards"));
        Restart();

        Assert.False(FirstVisitHelp.IsDue("SavedAfterwards"));
        Assert.Equal(account, Account.logininfo.accidx);
        before.AssertSameAs(Holdings.OfClient());
    }

    [Theory]
    [InlineData(true, "Second")]
    [InlineData(false, "First")]
    public void InASaveOnTheServerItHappensWholeOrNotAtAll(bool wasStored, string name)
    {
        game.GoTo(Begin.AdvancedAccount);
        game.TapEach("btnCharacter", "btnPartyEdit", "partyname");
        Rename("First");
        // Both cases get no answer. With AfterHandling the server has already stored "Second";
        // without it the request is dropped and "First" remains.
        game.Server.Faults.Inject(Fault.Silence with { AfterHandling = wasStored }, ProtocolNumber.party_rename_req);
        Rename("Second");

        Restart();

        Assert.Equal(name, Account.AccData.partylist[0].partyname);

        void Rename(string to)
        {
            game.Type("partyname", to);
            game.Tap("btnName");
        }
    }

    [Fact]
    public void InABattleTheVictoryBeforeItIsKeptAndTheStageCanBeFoughtAgain()
    {
        game.GoTo(Begin.AdvancedAccount);
        game.Fight(QuestType.Main_Normal, Ids.NormalStage(1));
        // Taken before the second battle starts, so it holds the first victory alone.
        var earned = Holdings.OfClient();
        game.WaitForWave(game.StartBattle(QuestType.Main_Normal, Ids.NormalStage(2)));

        Restart();

        earned.AssertSameAs(Holdings.OfClient());
        Assert.True(game.Fight(QuestType.Main_Normal, Ids.NormalStage(2)).IsClear);
        game.WaitFor<UI_QuestReport_ExpParts>();
    }

    private void Restart()
    {
        // Gathers this run's secrets before the restart ends it, for the check in Dispose.
        secrets.Collect();
        game.Restart();
    }
}
