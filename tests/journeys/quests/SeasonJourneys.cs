/*
 * Plays the conquest bosses and the score game from their home screens through battle and report,
 * then checks that the home screens show the outcome. Fight expects the party screen to be open
 * and ends with the report showing; LeaveBattle then taps through the report to the town scene.
 * The numbers on one screen are kept and compared with those on a later one, so the steps within a
 * journey depend on their order.
 */
using Lanternwake.SampleWorld;

namespace Lanternwake.Journeys.Tests;

/// <summary>The seasonal modes, from the hub through their battles and back.</summary>
public sealed class SeasonJourneys
{
    const float BattleTimeout = 600;

    [Fact]
    public void ABossOpensWithItsStageKeepsItsWoundsAndFallsToADoubledFight()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount, account =>
        {
            // With old progress gone and only the first stage cleared, the first boss is still
            // locked behind the second.
            account.State.Conquest.Stages.Clear();
            account.State.Conquest.Bosses.Clear();
            account.ClearStage(QuestType.Conquest_Common_Normal, Ids.ConquestNormalStage(1));
        });
        game.Server.ChangeTables(tables =>
        {
            // Only a boss that asks tickets can be fought several times at once.
            (tables.Conquests.conquest_bosslist[0].HP, tables.Conquests.conquest_bosslist[0].needticket) = (5_000_000, 2);
            // With the same stage for both, the second boss waits only for the first to fall once
            // that stage is cleared.
            tables.Conquests.conquest_bosslist[1].unlock_uidx = tables.Conquests.conquest_bosslist[0].unlock_uidx;
        });
        // The tables are changed on the server while the game is running, so it is restarted to
        // play with the new ones.
        game.Restart();
        game.OpenConquest();
        game.Tap("btnboss");
        Assert.Equal(["Clear NORMAL 2 to unlock", "Clear Fierce to unlock", "Clear Dreadful to unlock"], Requirements(game));
        game.Tap("ConquestBossNode");
        game.Tap("btnback");

        game.Tap("btnstage");
        game.Tap(game.FindAll<ConquestQuestListItem>()[1]);
        game.Tap("btnPrepare");
        Fight(game, "UI_QuestReport_ExpParts");
        LeaveBattle(game, "UI_QuestReport_ExpParts > btnNext");
        game.Tap("btnBack");
        game.Tap("btnBack");
        // There is no current boss to show until one has been wounded.
        Assert.False(game.Sees("currentobj"));

        game.Tap("btnboss");
        game.Tap("ConquestBossNode");
        game.Tap("btnprepare");
        Fight(game, "UI_QuestReport_ConquestBoss");
        var health = game.TextOf("UI_QuestReport_ConquestBoss > hptxt");
        // The boss must be hurt but alive, with 1,000,000 to 4,999,999 health left.
        Assert.Matches(@"^[1-4],\d{3},\d{3}/5,000,000$", health);
        Assert.Matches(@"^\d+\.\d+%$", game.TextOf("dmgtxt"));
        game.Wait(2.5f);
        // A health of 3,250,000 gives 0.65, so the two bars must read 1 and 0.65 once their
        // movement is over.
        var left = float.Parse(health.Split('/')[0]) / 5_000_000;
        var bars = game.WaitFor("step1obj").GetAllInChildren<Slider>();
        Assert.Equal([1, left], bars.Select(bar => bar.Value), (expected, shown) => Math.Abs(expected - shown) < 0.0001f);
        LeaveBattle(game, "UI_QuestReport_ConquestBoss > btnNext");
        game.Tap("btnback");
        Assert.Equal(("Fierce", health), (game.TextOf("currentobj > gradetxt"), game.TextOf("currentobj > hptxt")));

        // Ten health left makes the next fight a sure victory.
        game.EditAccount(account => account.WoundBoss(Ids.ConquestBoss(1), health: 10));
        game.Tap("btnboss");
        // The tickets are read before the fight, as the count shown afterwards must be lower by
        // two fights at 2 each: 30 would become 26.
        var (boss, tickets) = (game.Server.Tables.Conquests.conquest_bosslist[0], long.Parse(game.TextOf("ticketowntxt")));
        game.Tap("ConquestBossNode");
        game.Tap("btn_cost_plus");
        game.Tap("btnprepare");
        game.Tap("Popup_YesNo > btn_Yes");
        Fight(game, "UI_QuestReport_ConquestBoss");
        Assert.Equal($"{2 * boss.cleargold:n0}", game.TextOf("clrgoldtxt"));
        LeaveBattle(game, "UI_QuestReport_ConquestBoss > btnNext");
        Assert.Equal($"{tickets - (2 * boss.needticket)}", game.TextOf("ticketowntxt"));
        // A fallen boss stands again at full health, and its fall has removed the second boss's
        // requirement.
        Assert.Equal("5,000,000/5,000,000", game.TextOf("ConquestBossNode > hptxt"));
        Assert.Equal(["Clear Dreadful to unlock"], Requirements(game));
    }

    [Fact]
    public void ABossThatAsksNoTicketsIsFoughtByAnAccountThatNeverHeldOne()
    {
        // The whole stack is removed rather than set to zero, so the screen must cope with a
        // missing entry and show 0.
        using var game = GameDriver.Start(Begin.AdvancedAccount, account =>
            account.State.Consumables.RemoveAll(stack => stack.itemidx == Ids.BossTicket));
        var free = Tables.Conquests.conquest_bosslist.First(boss => boss.needticket == 0);
        game.OpenConquest();
        game.Tap("btnboss");
        Assert.Equal("0", game.TextOf("ticketowntxt"));
        game.Tap(game.FindAll<ConquestBossNode>()[Tables.Conquests.conquest_bosslist.IndexOf(free)]);
        game.Tap("btnprepare");
        Assert.False(game.Sees("ec_Com_NotEnoughItem"));

        Fight(game, "UI_QuestReport_ConquestBoss");
        Assert.True(game.Sees("UI_QuestReport_ConquestBoss > btnRetry"));
        // The free fight must not have created a ticket entry either.
        Assert.DoesNotContain(Account.AccData.consumItems, stack => stack.itemidx == Ids.BossTicket);
    }

    [Theory]
    [InlineData(ELanguage.Portuguese, "Quanto dano|você causa?")]
    [InlineData(ELanguage.Spainish, "¿Cuánto daño|puedes hacer?")]
    [InlineData(ELanguage.German, "Wie hart|schlägst du zu?")]
    public void TheScoreGamesTitleLeavesNoWordAlone(ELanguage language, string lines)
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount, options: new GameOptions { Language = language });
        game.OpenScoreGame();
        // The bar in the test data marks where the line must break, so both the words and the
        // break are compared.
        Assert.Equal(lines.Split('|'), game.WaitFor("UI_Quest_ScoreGame_Home > ui_scoregame_desc").Get<Label>()!.ShownLines);
    }

    [Fact]
    public void AScoreGameCostsATryAndEarnsARewardOfTheSeason()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        game.OpenScoreGame();
        game.Tap("btnRewards");
        Assert.False(game.Sees("label_achieved"));
        game.Tap("btnone");
        game.Tap("btndetail");
        Assert.Equal("5", game.TextOf("txtgradecnt"));
        game.ClosePopups();

        game.Tap("btnbegin");
        game.Tap("btnprepare");
        Fight(game, "UI_QuestReport_ScoreGame");
        // Kept from the report, because after a first game the home screen must show it as both
        // the highest and the previous score.
        var score = game.TextOf("txtcurscore");
        game.Tap("HighScoreRefreshNotice > btnclose");
        game.Tap("UI_QuestReport_ScoreGame > btnnext");
        game.Tap("UI_QuestReport_ScoreGame > btnnext");
        game.Tap("btngroup3ok");
        LeaveBattle(game, "UI_QuestReport_ScoreGame > btnnext");

        Assert.Equal("Prepare (2/3 left)", game.TextOf("preparetxt"));
        Assert.Equal((score, score), (game.TextOf("highscoretxt"), game.TextOf("prevscoretxt")));
        game.Tap("btnback");
        game.Tap("btnRewards");
        var states = game.TextsOf("TotalScoreRewardNode > txtstate");
        Assert.Equal(Captions.Get("label_notachieved"), states[0]);
        // One game earns the last reward in the list but not the first, so the list runs from the
        // hardest to the easiest.
        Assert.Equal(Captions.Get("label_achieved"), states[^1]);
    }

    static List<string> Requirements(GameDriver game) => game.TextsOf("ConquestBossNode > txtreq");

    /// <summary>Starts from the party screen and lets the party fight by itself until the report shows.</summary>
    static void Fight(GameDriver game, string report)
    {
        // Automatic combat is set before the battle starts, so nothing has to be tapped during it.
        Account.AccountLocalConfig_Get().bAutoCombat = true;
        game.FrameTime = 0.1f;
        game.WaitFor<UI_Party_Main>();
        game.ReadPartyHelp();
        game.Tap("btnTry");
        game.WaitFor(report, BattleTimeout);
    }

    /// <summary>
    /// Tapping is repeated until the town shows, since a report may have several pages.
    /// </summary>
    static void LeaveBattle(GameDriver game, string next) => game.TapUntil(() => game.Sees("SceneUI_Town"), next);
}
