/*
 * Tries the town's home screen: treasure chests, rank detail, avatar, rewards, mail badge and
 * stamina. The tests share one field for the game, but xUnit creates the class anew for each test,
 * so each has a fresh new account and Dispose ends its game. Time is moved with the game's clock,
 * and expected texts follow from how far it was moved. Some tests restart the game or tap
 * "btnHome" to see what is kept or fetched again.
 */
namespace Lanternwake.Journeys.Tests;

public sealed class HomeJourneys : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Begin.NewAccount);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADoubleClickOnAChestLeavesTheHelpThatItBringsOpen()
    {
        var silver = game.FindAll<ChestFarmNode>()[1];
        var help = game.FindAll<UI_Town_Home>()[0].Node.Descendants().First(node => node.Name == "helptc");
        // The help is shown for one frame only so that its button gets a place on screen to
        // measure, then hidden before the chest is tapped.
        help.Active = true;
        game.Frame();
        var ok = game.FindAll("btnhelptcclose")[0].Box.ScreenRect;
        help.Active = false;
        game.Frame();

        // Where the top of the middle chest lies under the help's OK button.
        var both = silver.Node.Box.ScreenRect.Intersect(ok).Center;
        // Guards the setup: unless this point hits the chest now and the button later, the double
        // click would prove nothing.
        Assert.True(PointerRouter.TargetAt(both)?.IsWithin(silver.Node));
        game.DoubleTapAt(both);
        game.Wait(1);
        Assert.Equal("btnhelptcclose", PointerRouter.TargetAt(both)?.Name);
    }

    [Fact]
    public void ADoubleClickOnTheRankLeavesItsDetailOpen()
    {
        game.DoubleTap("btnrank");
        game.Wait(1);
        Assert.True(game.Sees("rankdetailobj"));
        game.Tap("btnrankdetailclose");
        Assert.False(game.Sees("rankdetailobj"));
    }

    [Fact]
    public void AChestExplainsItselfOpensForFreeAndFillsAgain()
    {
        var silver = game.FindAll<ChestFarmNode>()[1];
        // The first tap on a chest brings the help in place of the question; only the second tap
        // asks whether to open it.
        game.Tap(silver);
        Assert.False(game.Sees("ChestFarmOpenAsk"));
        game.Tap("btnhelptcclose");

        var gold = Account.GetGold();
        game.Tap(silver);
        Assert.EndsWith("FREE", game.TextOf("ChestFarmOpenAsk > stattxt"));
        game.Tap("ChestFarmOpenAsk > btnok");
        game.WaitFor("ChestFarmOpenResult > CommonItemSlot");
        Assert.Single(game.FindAll<CommonItemSlot>());
        // The items appear one after another, and the close button is held back until more than
        // the first has been shown.
        Assert.False(game.Sees("ChestFarmOpenResult > btnclose"));
        game.WaitUntil(() => game.CanTap("ChestFarmOpenResult > btnclose"));
        Assert.True(game.FindAll<CommonItemSlot>().Count > 1);
        game.Tap("ChestFarmOpenResult > btnclose");
        // The free opening must cost nothing; the paid one further down takes exactly 2,000.
        Assert.Equal(gold, Account.GetGold());
        Assert.True(game.Sees("label_cf_open_ne") && !game.Sees("ChestFarmOpenAsk > btnok"));
        game.Tap("ChestFarmOpenAsk > btnclose");
        game.Wait(1);
        // The chest takes twelve hours to fill, and a moment has passed since it was opened, so
        // 12:00 already reads 11:59. Two hours later it reads 09:59.
        Assert.Equal(["11:59", "Gold 2,000"], TextsOf(silver));

        game.Clock.Advance(TimeSpan.FromHours(2));
        game.Frame();
        Assert.Equal(["09:59", "Ready", "Gold 2,000"], TextsOf(silver));
        game.Tap(silver);
        Assert.EndsWith("Gold 2000", game.TextOf("ChestFarmOpenAsk > stattxt"));
        game.Tap("ChestFarmOpenAsk > btnok");
        Assert.Equal(gold - 2000, Account.GetGold());
        Assert.DoesNotContain("Ready", TextsOf(silver));

        // More than the time that was left, so the chest is full and the countdown gives way to
        // "MAX".
        game.Clock.Advance(TimeSpan.FromHours(12));
        game.Frame();
        Assert.Equal(["MAX", "Gold 2,000"], TextsOf(silver));
    }

    [Fact]
    public void AChestWithNothingInItCanBeClosedAtOnce()
    {
        var chest = Tables.TreasureChests.townchest_base_list[0];
        // Hands the popup an empty result directly, so there is no item whose showing could
        // release the close button.
        UI.OpenPopup<ChestFarmOpenResult>(ChestFarmOpenResult.TemplatePath)!.SetData(new chestfarms_claim_res(), chest);
        game.Wait(0.1f);
        Assert.True(game.Sees("ChestFarmOpenResult > btnclose"));
    }

    [Fact]
    public void AChosenAvatarIsShownAndRememberedAndALostOneIsReplaced()
    {
        var starter = ShownAvatar();
        game.Tap("btncharchange");
        game.Wait(1);
        game.Tap(game.FindAll("UI_MemberCharacterItem")[^1]);
        var chosen = ShownAvatar();
        Assert.NotEqual(starter, chosen);

        game.Restart();
        Assert.Equal(chosen, ShownAvatar());

        // No character has this index, so coming home has to fall back to the first main character
        // and store that choice.
        Account.AccountLocalConfig_Get().townhome_charridx = -1;
        game.Tap("btnHome");
        game.Wait(1);
        Assert.Equal(starter, ShownAvatar());
        Assert.Equal(Account.AccData.mainCharacters[0].ridx, Account.AccountLocalConfig_Get().townhome_charridx);
    }

    [Fact]
    public void ATakenRewardIsListedFromTheTopAndATappedItemShowsWhatIsOwned()
    {
        game.Tap("MissionButton");
        game.Tap("btnTake");
        var received = game.WaitFor<Popup_ItemRecvInfo>();
        game.Wait(1);
        Assert.Equal(1, received.contscroll.Value);

        game.Tap("Popup_ItemRecvInfo > btnclose");
        game.ClosePopups();
        // Called for its effect, not its answer: it uses up the first-visit help, so the tap on
        // the chest opens the question straight away.
        FirstVisitHelp.IsDue("ChestFarm");
        game.Tap("ChestFarmNode");
        game.Tap("btndropinfo");
        // Lets earlier sounds run out, so that the single source found playing belongs to the tap
        // on the item.
        game.Wait(3);
        game.Tap("DropInfoNode");
        Assert.Single(SFXPlayManager.Instance.GetMixer(MixerPlayer.sfxcommon)!.sources, source => source.IsPlaying);
        Assert.NotEmpty(UI.uilayerholder.Parent_TopMost.Children);
        game.WaitFor("Popup_ItemInfo");
        Assert.Equal($"{Account.GetGold():n0}", game.TextOf("Popup_ItemInfo > txtcnt"));
    }

    [Fact]
    public void TheMailBadgeFollowsTheHealthCheck()
    {
        var unread = Account.Cnt_mail;
        game.EditAccount(account => account.SendMail("Hello", new ItemDescriptor { type = GameAssetType.Fin_Gold, count = 1 }));
        // The new mail was added on the server's side, and the count only reaches the game with a
        // health check, which a minute makes due.
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Tap("btnHome");
        game.Wait(1);
        Assert.Equal($"{unread + 1}", game.TextOf("gifts_cnt"));

        game.WaitFor<UI_Town_Home>().RefreshMailCnt(0);
        Assert.False(game.Sees("gifts_cnt"));
    }

    [Fact]
    public void StaminaComesBackWhileThePlayerWaitsAndTheServerAgrees()
    {
        var level = Tables.PlayerLevel.FindLevel(1)!;
        // Recovery is counted from this moment, so setting it to now makes the expected number
        // exact.
        game.EditAccount(account => (account.State.Member.stam_cur, account.State.Member.stam_recover_recent_dt) = (10, Clock.Now));
        game.Restart();
        Assert.Equal($"10/{level.stam_max}", game.TextOf("txtstam"));

        // Three charging periods add three to the ten set above, giving 13.
        game.Clock.Advance(TimeSpan.FromSeconds(level.stam_autocharge_time * 3));
        game.Wait(0.3f);
        Assert.Equal($"13/{level.stam_max}", game.TextOf("txtstam"));
        game.Tap("btnrank");
        var countdown = game.TextOf("txtrectime");
        game.Wait(2);
        Assert.NotEqual(countdown, game.TextOf("txtrectime"));
        game.Tap("btnrankdetailclose");

        // Coming home asks for the server's count.
        game.Tap("btnHome");
        game.Wait(1);
        // The same 13 after the server has answered shows that both sides count recovery alike.
        Assert.Equal($"13/{level.stam_max}", game.TextOf("txtstam"));
    }

    /// <summary>
    /// Name and figure are compared together, so a changed label over an unchanged model is
    /// noticed.
    /// </summary>
    private (string Name, string Figure) ShownAvatar() =>
        (game.TextOf("txtavatarname"), game.WaitFor<CharacterView>().Model!.grinfo.gname);

    /// <summary>
    /// Hidden labels are left out, which is how a missing "Ready" shows in the lists above.
    /// </summary>
    private static List<string> TextsOf(Node node) =>
        [.. node.GetAllInChildren<Label>().Where(label => label.Node.IsActiveInScene).Select(label => label.Text)];
}
