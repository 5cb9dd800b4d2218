namespace Lanternwake.Journeys.Tests;

public class ServerLinkJourneys
{
    private static AppFacader App => AppFacader.Instance;

    [Fact]
    public void TheFirstLaunchFetchesEveryTableAndLaterOnesOnlyWhatChanged()
    {
        using var game = GameDriver.Start(Begin.Title);
        game.Tap("btn_OK");
        game.WaitFor("btn_login_guest");
        Assert.Equal("24/24", game.WaitFor<UI_Title>().cdn_stats.Text);
        game.EnterTown();

        game.Launch();
        game.WaitFor("btn_start");
        Assert.Equal(0, UIManager.Instance.PopupCount);

        game.Server.ChangeTables(world => world.Quests.normallist[0].recpwr = 4321);
        game.Launch();
        game.Tap("btn_OK");
        game.WaitFor("btn_start");
        Assert.Equal("1/1", game.WaitFor<UI_Title>().cdn_stats.Text);
        Assert.Equal(4321, DatatableHOlder.Instance.Tables.Quests.normallist[0].recpwr);
    }

    [Fact]
    public void AServerThatStopsLeadsToTheTitleAndItsReturnBringsTheProgressBack()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        var party = UserData.Instance.AccData.partylist[0].partyidx;
        App.Request_party_rename(party, "Kept");
        game.Wait(1);

        game.Server.Stop();
        game.Wait(1);
        App.RequestMailBoxList();
        game.WaitUntil(() => game.SeesText(App.GetSystemCaption("ec_timeout").Split('\n')[0]), timeout: 60);

        game.Server.Restart();
        game.Tap("btn_OK");
        game.WaitForScene(SceneNames.Title);
        game.EnterTown();
        Assert.Equal("Kept", UserData.Instance.AccData.partylist[0].partyname);

        string[] secrets = [UserData.Instance.logininfo.skey!, UserData.Instance.GetAPPUID(), GameSettings.Current.cipher.key];
        Assert.DoesNotContain(game.LogLines, line => secrets.Any(line.Contains));
    }
}
