/*
 * Plays the town's idle defence through GameDriver: the fight of pclist against moblist, and the
 * chest whose charge shows in tagtouch, tagmax and tstxt. Each test starts a game of its own,
 * waits for the IdleAutoDefence diorama where it needs one, and reads its lists directly while it
 * works the chest by taps. Charging time is not sat out: a test moves the game's clock forward or
 * back-dates the account's stamps, then waits for the diorama to follow.
 */
using Lanternwake.SampleWorld;

namespace Lanternwake.Journeys.Tests;

public sealed class IdleDefenceJourneys
{
    private static TimeSpan ChargeInterval => TimeSpan.FromSeconds(CommonConstraints.iad_chargetimes);

    [Fact]
    public void TheFightersHoldTheTownAndTheChestPays()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        var diorama = game.WaitFor<IdleAutoDefence>();
        Assert.Equal(3, diorama.pclist.Count);
        game.WaitUntil(() => diorama.moblist.Count >= 3);
        game.WaitUntil(() => diorama.moblist.Count == 0, timeout: 60);
        // An empty moblist does not prove that the scene is clean, so the places must have no
        // child nodes left either.
        Assert.All(diorama.mobgenposlist, place => Assert.Empty(place.Children));
        Assert.False(diorama.tagtouch.Active);

        game.Clock.Advance(ChargeInterval);
        game.WaitUntil(() => diorama.tagtouch.Active);
        var gold = Account.GetGold();
        game.TapIdleChest();
        // int.Parse takes neither group separators nor markup, so this also requires the caption
        // to be a bare number.
        var income = int.Parse(game.TextOf("chargelistholder > cnttxt"));
        game.Tap("btnok");
        game.ClosePopupOnTop();
        Assert.Equal(gold + income, Account.GetGold());
        Assert.Equal("00:00", game.TextOf("tstxt"));
        Assert.False(diorama.tagtouch.Active || game.Sees("CommonItemSlot"));
    }

    [Fact]
    public void TheFightersKeepApartAndOnTheSquareWaveAfterWave()
    {
        // At 0.05 s a frame, 3000 frames are 150 s of play.
        const int Frames = 3000;
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        game.FrameTime = 0.05f;
        var diorama = game.WaitFor<IdleAutoDefence>();
        var fighters = diorama.pclist;
        var monsters = new HashSet<IAD_CombatUnit>();
        var crowded = 0;

        for (var frame = 0; frame < Frames; frame++)
        {
            game.Frame();
            monsters.UnionWith(diorama.moblist);
            // A frame counts once, however many pairs stand too close; a != b keeps a fighter from
            // being measured against itself at distance 0.
            crowded += fighters.Exists(a => fighters.Exists(b => a != b && (a.Position - b.Position).Length() < 0.6f)) ? 1 : 0;
            Assert.All(fighters, fighter => Assert.InRange(fighter.Position.Length(), 0, 5.4f));
        }

        // Brief crowding is tolerated in up to 150 of the 3000 frames, while leaving the 5.4
        // circle fails at once.
        Assert.InRange(crowded, 0, Frames / 20);
        Assert.True(monsters.Count > 20, $"Only {monsters.Count} monsters came.");
    }

    [Fact]
    public void TheTimeRunsAgainAfterAFullChestIsTaken()
    {
        using var game = GameDriver.Start(Begin.NewAccount, account =>
        {
            var defence = account.State.IdleDefence;
            // Both stamps go back by the full charging span, so the chest is at its maximum from
            // the start.
            defence.start_dt = defence.charge_dt = defence.start_dt.AddSeconds(-CommonConstraints.iad_maxtimes);
        });
        var diorama = game.WaitFor<IdleAutoDefence>();
        game.WaitUntil(() => diorama.tagmax.Active);
        game.TapIdleChest();
        Assert.Equal("MAX", game.TextOf("tstxt"));

        game.Tap("btnok");
        // The extra half second keeps the reading clear of the edges of the fifth second.
        game.Wait(5.5f);
        Assert.Equal("0 min 5 s", game.TextOf("tstxt"));
        Assert.False(diorama.tagmax.Active);
    }

    [Fact]
    public void ChargingNeedsNeitherFightersNorMonstersAndOutlastsALostAnswer()
    {
        using var game = GameDriver.Start(Begin.NewAccount);
        game.FrameTime = 0.1f;
        var diorama = game.WaitFor<IdleAutoDefence>();
        diorama.pclist.Clear();
        game.WaitUntil(() => diorama.moblist.Exists(monster => monster.mainstate == IAD_CombatUnit.State.Wander));
        // The table changes before the list is cleared; the last assertion shows that no wave has
        // filled the list again by then.
        Tables.Monsters.wavelist.ForEach(entry => entry.mobtype = MonsterType.FieldBoss);
        diorama.moblist.Clear();

        game.SilenceServer();
        game.Clock.Advance(ChargeInterval);
        // Five seconds short of the network timeout the charge must still be missing; it may come
        // only after that.
        game.Wait(CommonConstraints.networkingtimeout - 5);
        Assert.False(diorama.tagtouch.Active);
        game.WaitUntil(() => diorama.tagtouch.Active, timeout: 60);
        Assert.Empty(diorama.moblist);
    }

    [Fact]
    public void TheIncomeIsNoPriceAndStaysPlainWhenTheHoldingsChange()
    {
        using var game = GameDriver.Start(Begin.NewAccount, account =>
        {
            account.SetCount(GameAssetType.ConsumableItems, Ids.ExpPotion(1), 0);
            account.SetCount(GameAssetType.Stamina, 0, 10);
        });
        game.TapIdleChest();
        var income = Income(game);
        Assert.DoesNotContain(income, text => text.Contains("<color"));

        // The status bar beneath the chest regenerates stamina, a change of what is held.
        var (stamina, level) = (Account.AccData.theGameMember.stam_cur, Tables.PlayerLevel.FindLevel(Account.AccData.theGameMember.acc_lv)!);
        game.Clock.Advance(TimeSpan.FromSeconds(level.stam_autocharge_time));
        game.Wait(0.3f);
        // Proves that the holdings did change, without which the comparison below would show
        // nothing.
        Assert.True(Account.AccData.theGameMember.stam_cur > stamina);
        Assert.Equal(income, Income(game));
    }

    /// <summary>
    /// Reads Text and not PlainText, so that a colour tag stays visible to the caller.
    /// </summary>
    static List<string> Income(GameDriver game) => game.FindAll("chargelistholder > cnttxt").ConvertAll(node => node.Get<Label>()!.Text);

    [Fact]
    public void OtherScreensCoverTheChest()
    {
        using var game = GameDriver.Start(Begin.NewAccount);
        game.Tap("btnQuest");
        game.Wait(1);
        game.TapIdleChest();
        Assert.False(game.Sees("IAD_Chest_Info"));
    }
}
