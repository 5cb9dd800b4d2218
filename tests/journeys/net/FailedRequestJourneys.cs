using Lanternwake.LocalServer;

namespace Lanternwake.Journeys.Tests;

/// <summary>Every request, sent from its own screen, meets each way in which a server can fail.</summary>
public sealed class FailedRequestJourneys
{
    private const float TimeOutAndMore = 70;

    /// <summary>Its OK neither quits nor returns to the title, so the screen itself must stay usable.</summary>
    private static readonly Fault Refusal = Fault.Refuse(ErrorCode.C_InMaintain);

    private static readonly Fault LostAnswer = Fault.Garbage with { AfterHandling = true };

    public static TheoryData<ProtocolNumber> Requests => [.. Errands.All.Keys.Select(Protocol.NumberOf)];

    [Fact]
    public void EveryRequestHasAnErrand() => Assert.Equal(66, Errands.All.Count);

    [Theory]
    [MemberData(nameof(Requests))]
    public void ThePlayerIsToldAndCanTryAgainAndNothingCountsTwice(ProtocolNumber request)
    {
        var errand = Errands.All.Single(entry => Protocol.NumberOf(entry.Key) == request).Value;
        using var game = GameDriver.Start(Begin.AdvancedAccount, errand.Account);
        var secrets = new Secrets(game);
        game.FrameTime = 0.3f;
        if (request == ProtocolNumber.sociallogin_unlink_req)
        {
            game.TapEach(errand.Buttons);
            game.GoHome();
        }

        foreach (var fault in new[] { Refusal, Fault.Garbage, Fault.Silence, Fault.Close, LostAnswer })
        {
            Battles.SetControls(auto: true);
            game.Server.Faults.Inject(fault, request);
            game.Run(errand);
            if (fault == Fault.Close)
            {
                AwaitTheClose(game);
            }

            secrets.Collect();
            var (sent, possessions) = (App.currentParam, Possessions(game));

            // Only a request that nobody waits for may go unanswered without a word.
            if (UI.IsBusy || (fault != Fault.Silence && fault != Fault.Close))
            {
                game.WaitFor<Popup_Confirm>(TimeOutAndMore);
            }

            game.GoHome();
            if (fault == LostAnswer)
            {
                if (errand.CountsOnce)
                {
                    Assert.Equal(request, Protocol.NumberOf(sent!.GetType()));
                    WebSoketManager.Instance.Request(request, sent, indicator: true);
                    game.Frame();
                }

                game.Restart();
            }

            if (!errand.CannotBeLeft || fault == LostAnswer)
            {
                Assert.Equal(possessions, Possessions(game));
            }
        }

        secrets.AssertNoneLogged();
    }

    [Fact]
    public void APassThatFallsDueDoesNotCancelTheTimeOutOfABattlesEnd()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        game.FrameTime = 0.3f;
        Battles.SetControls(auto: true);
        game.SilenceServer(ProtocolNumber.quest_main_normal_end_req);
        game.Run(Errands.All[typeof(quest_main_normal_end_req)]);

        Errands.EndAPassesWait();

        game.WaitFor("ec_timeout", TimeOutAndMore);
    }

    /// <summary>
    /// The server keeps what a battle's start took when it refuses the battle's end, so after the refusal's OK the town shows
    /// that: the stamina of a stage, and the tickets of a boss, which the start answer does not carry.
    /// </summary>
    [Theory]
    [InlineData(QuestType.Main_Hard, "StaminaSubsets > txtcur")]
    [InlineData(QuestType.Conquest_Boss, "ticketowntxt")]
    public void TheTownShowsWhatTheStartOfABattleWhoseEndWasRefusedTook(QuestType type, string count)
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        game.FrameTime = 0.3f;
        Battles.SetControls(auto: true);
        var battle = game.StartBattle(
            type, type == QuestType.Conquest_Boss ? Tables.Conquests.conquest_bosslist[1].uidx : Tables.Quests.hardlist[0].uidx);
        var held = Held(game);
        Assert.NotEqual(held, Kept());

        game.Server.Faults.Inject(Refusal, type == QuestType.Conquest_Boss
            ? ProtocolNumber.quest_conquest_boss_end_req
            : ProtocolNumber.quest_main_hard_end_req);
        game.RunToEnd(battle);
        game.Tap("Popup_Confirm > btn_OK", TimeOutAndMore);
        game.WaitForScene(SceneNames.Town);

        Assert.Equal(held, Kept());
        Assert.Equal($"{(type == QuestType.Conquest_Boss ? held.Tickets : held.Stamina):n0}", game.TextOf(count));
    }

    /// <summary>
    /// The close comes in on another thread. Until it has, the game takes itself for connected, and a request sent without
    /// the busy overlay would be lost on the closing connection without a word.
    /// </summary>
    private static void AwaitTheClose(GameDriver game)
    {
        var until = DateTime.UtcNow.AddSeconds(30);
        while (WebSoketManager.Instance.IsOpen && DateTime.UtcNow < until)
        {
            if (MainThread.HasQueued)
            {
                game.Frame();
            }
            else
            {
                Thread.Sleep(10);
            }
        }
    }

    /// <summary>The game's own count of the same.</summary>
    private static (int Stamina, int Tickets) Kept() =>
        (Account.AccData.theGameMember.stam_cur, Account.FindConsumable(Account.conquestStatus!.seasoninfo!.ticketidx)?.cnt ?? 0);

    /// <summary>The server's stamina and the running conquest's boss tickets.</summary>
    private static (int Stamina, int Tickets) Held(GameDriver game)
    {
        AccountState state = null!;
        game.EditAccount(account => state = account.State);
        var ticket = Account.conquestStatus!.seasoninfo!.ticketidx;
        return (state.Member.stam_cur, state.Consumables.SingleOrDefault(stack => stack.itemidx == ticket)?.cnt ?? 0);
    }

    /// <summary>What the server says the account owns, without stamina, which time changes.</summary>
    private static List<string> Possessions(GameDriver game)
    {
        AccountState state = null!;
        game.EditAccount(account => state = account.State);
        return
        [
            .. state.Finances.Select(row => $"currency {row.fintype} x{row.amount}"),
            .. state.Consumables.Select(row => $"consumable {row.itemidx} x{row.cnt}"),
            .. state.CraftingMaterials.Select(row => $"crafting material {row.itemidx} x{row.cnt}"),
            .. state.PromotionMaterials.Select(row => $"promotion material {row.itemidx} x{row.cnt}"),
            .. state.Equipment.Select(row => $"equipment {row.itemidx} +{row.encstep}"),
            .. state.Characters.Select(row => $"character {row.charuidx}: {row.lv}, {row.exp}, {row.lblv}"),
            $"{state.Mails.Count} mails, experience {state.Member.acc_exp}, arena score {state.Arena?.Score.score}",
        ];
    }
}
