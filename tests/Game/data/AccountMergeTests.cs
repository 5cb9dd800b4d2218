/*
 * Checks how server replies are merged into the account data that the game keeps in memory. The
 * constructor signs in an empty account with one item row, and each test then feeds replies to the
 * Synch methods or a whole snapshot to SetAccountData. Many tests keep a reference to a record and
 * read it again after the merge, since screens hold such references and a replaced object would
 * leave them stale. Time is moved by hand with Pass, so a stamp can be compared with Clock.Now
 * exactly.
 */
namespace Lanternwake.Game.Tests;

public class AccountMergeTests : DataFixture
{
    public AccountMergeTests() => SignIn(new TableSet { InvenItems = { consumableitemlist = [new() { uidx = 1, icon = "potion" }] } });

    /// <summary>
    /// Known records are changed in place and only in certain fields: stamina is taken, while the
    /// chosen party stays 3 although the reply says 1.
    /// </summary>
    [Fact]
    public void ARewardChangesTheListedFieldsOfTheRecordsThatScreensHold()
    {
        var member = Account.AccData.theGameMember;
        member.partyidx_common = 3;
        var hero = new Character { ridx = 5, charuidx = 1, lv = 1, creation_path = "starter" };
        Account.SynchCharacterData(hero);
        // Moves the clock away from the sign-in, so that the stamp checked below can only come
        // from the merge.
        Pass(60);

        Account.SynchAssets(new AssetsUpdatePackByRewarding
        {
            theGM = new() { stam_cur = 40, partyidx_common = 1 },
            mainCharacters = [new() { ridx = 99, charuidx = 1, lv = 2, skill_3_lv = 4 }, new() { charuidx = 2 }],
            charcostumes = [new() { cosidx = 8, ridx = 1 }, new() { cosidx = 8, ridx = 2 }],
        });

        Assert.Equal((40, 3, Clock.Now), (member.stam_cur, member.partyidx_common, member.synch_dt));
        // The reply has another ridx, 99, yet reaches this hero, so characters are matched by
        // charuidx. The old ridx and the creation path survive.
        Assert.Equal((5, 2, 4, "starter"), (hero.ridx, hero.lv, hero.skill_3_lv, hero.creation_path));
        Assert.Equal([1, 2], Account.AccData.mainCharacters.Select(character => character.charuidx));
        // Both costumes in the reply share cosidx 8; the first is kept and the second dropped.
        Assert.Equal(1, Assert.Single(Account.AccData.characterCostumes).ridx);
    }

    /// <summary>
    /// Item 1 goes from 2 to 0, and item 2 arrives at 0 without having been owned. Stackable items
    /// keep the emptied record of item 1 but gain none for item 2, while equipment and reserve
    /// characters keep neither.
    /// </summary>
    [Fact]
    public void EmptyStacksStayWhileSpentEquipmentAndSpareCopiesLeave()
    {
        Report(id: 1, count: 2);
        Report(id: 1, count: 0);
        Report(id: 2, count: 0);

        var potions = Assert.Single(Account.AccData.consumItems);
        Assert.Equal((0, "potion"), (potions.cnt, potions.baseInfo?.icon));
        Assert.Equal(0, Assert.Single(Account.AccData.craftingMaterials).cnt);
        Assert.Equal(0, Assert.Single(Account.AccData.promotionMaterials).cnt);
        Assert.Empty(Account.AccData.reserveCharacters);
        Assert.Empty(Account.AccData.equipItems);

        static void Report(int id, int count)
        {
            Account.SynchEquipItemData(new EquipItems { ridx = id, cnt = count });
            Account.SynchAssets(new AssetsSynchPack
            {
                consumItems = [new() { itemidx = id, cnt = count }],
                craftingMaterials = [new() { itemidx = id, cnt = count }],
                promotionMaterials = [new() { itemidx = id, cnt = count }],
                reserveCharacters = [new() { ridx = id, cnt = count }],
            });
        }
    }

    /// <summary>
    /// The first number comes from GetAssetCount and the second from GetCount, which gives 0 for
    /// several kinds that are owned. Free gems include the paid ones, 30 + 4 = 34, but paid gems
    /// count alone.
    /// </summary>
    [Theory]
    [InlineData(GameAssetType.Fin_Gold, 500, 0)]
    [InlineData(GameAssetType.Fin_Free_Gem, 34, 0)]
    [InlineData(GameAssetType.Fin_Paid_Gem, 4, 0)]
    [InlineData(GameAssetType.Fin_Gem, 34, 34)]
    [InlineData(GameAssetType.Characters, 1, 0)]
    [InlineData(GameAssetType.Characters_Reserve, 0, 0)]
    [InlineData(GameAssetType.EquipItems, 2, 2)]
    [InlineData(GameAssetType.CraftingMaterials, 6, 6)]
    [InlineData(GameAssetType.PromotionMaterials, 0, 0)]
    public void HoldingsAreCountedByKind(GameAssetType type, long owned, long exchangeable)
    {
        Account.SetAccountData(new loadaccdatas_res
        {
            finances = [new() { fintype = 2, amount = 500 }, new() { fintype = 3, amount = 30 }, new() { fintype = 4, amount = 4 }],
            mainCharacters = [new() { charuidx = 1 }],
            reserveCharacters = [new() { charuidx = 1 }],
            equipItems = [new() { itemidx = 1, cnt = 5 }, new() { itemidx = 1 }, new() { itemidx = 2 }],
            craftingMaterials = [new() { itemidx = 1, cnt = 6 }],
        });
        var item = new ItemDescriptor { type = type, idx = 1 };
        Assert.Equal((owned, exchangeable), (Account.GetAssetCount(item), Account.GetCount(item)));
    }

    /// <summary>
    /// The server's clock reads 2030 and the device's 2001, so subtracting one from the other would
    /// be far off. Elapsed time is the server's own difference at chk_dt plus what the device has
    /// counted since: 20 + 1.5 = 21.5 s and 3600 + 1.5 = 3601.5 s.
    /// </summary>
    [Fact]
    public void TheSnapshotIsStampedAndItsCountdownsRunOnTheServersTime()
    {
        Account.SetAccountData(new loadaccdatas_res
        {
            advpasslist = [new()],
            townchestlist = [new()],
            iad = new()
            {
                chk_dt = ServerTime,
                charge_dt = ServerTime.AddSeconds(-20),
                start_dt = ServerTime.AddHours(-1),
                rewards_data = "[{}]",
            },
        });
        Assert.Equal((Clock.Now, Clock.Now), (Account.AccData.advpasslist[0].sync_dt, Account.AccData.townchestlist[0].synch_dt));
        Assert.Single(Account.AccData.iad!.rwdobj);

        Pass(1.5);
        Assert.Equal((21.5, 3601.5), (Account.IAD_GetElipsedTimes(), Account.IAD_GetTotalPastedTimes()));
    }

    /// <summary>
    /// One unreadable column must cost neither the other columns of its record nor the level in the
    /// same entry.
    /// </summary>
    [Fact]
    public void ADamagedJsonColumnKeepsThePreviousValueAndTheMergeGoesOn()
    {
        Account.SynchCharBaseProp(new() { baseidx = 1, ownbonus_datas = """{"memlist":[{"v":2}]}""", super_datas = "{}" });
        Account.SynchCharacterData(new Character { ridx = 5 });

        Account.SynchCharacterExpResult(new PartyMemberExpResult
        {
            memberlost =
            [
                new() { char_main = 404, basedata = new() { baseidx = 2 } },
                new()
                {
                    char_main = 5,
                    lv_post = { lv = 9 },
                    basedata = new() { baseidx = 1, ownbonus_datas = "{oops", super_datas = """{"slist":[{"sid":3}]}""" },
                },
            ],
        });

        var prop = Assert.Single(Account.AccData.charbaseproplist);
        // The 2 is the value from before the damaged text; the 3 comes from the readable column
        // beside it.
        Assert.Equal((2, 3), (prop.objCharacterOwnBonus.memlist[0].v, prop.objSuperSkill.slist[0].sid));
        Assert.Equal(9, Account.AccData.mainCharacters[0].lv);
        Assert.Single(Logged);
    }

    [Fact]
    public void AKnownShopTakesOnlyStockAndNewProducts()
    {
        var opened = Clock.Now;
        Account.SynchExchangeShop(new() { shopidx = 1, info_datas = "{}", prds_datas = """[{"prdidx":1,"remaincnt":5,"bLimit":true}]""" });
        Pass(60);
        Account.SynchExchangeShop(new() { shopidx = 1, dtver = 9, prds_datas = """[{"prdidx":2},{"prdidx":1,"remaincnt":4}]""" });

        var shop = Assert.Single(Account.exchangeshoplist);
        // The version and the time stamp stay those of the first reply.
        Assert.Equal((0, opened), (shop.dtver, shop.synch_dt));
        // Product 1 takes the new stock of 4 but keeps its limit flag, which the second reply
        // leaves out. Product 2 is appended, so the order of the reply does not matter.
        Assert.Equal([(1, 4, true), (2, 0, false)], shop.productlist.Select(item => (item.prdidx, item.remaincnt, item.bLimit)));
    }

    [Fact]
    public void ARefreshedPassIsOpenAgainAndStampedAnew()
    {
        var pass = new ADVPassJournal { gidx = 1, bCool = true, next_dt = ServerTime };
        Account.SynchADSPassJournal(pass);
        // The list holds this very object, so setting the flag here marks the stored pass as being
        // refreshed.
        pass.bInRefresh = true;
        Pass(60);

        Account.SynchADSPassJournal(new ADVPassJournal { gidx = 1, bInRefresh = true });

        // The reply says bInRefresh too, but the merge clears it instead of copying it; otherwise
        // the pass would stay locked in its refresh.
        Assert.Equal((false, false, null, Clock.Now), (pass.bInRefresh, pass.bCool, pass.next_dt, pass.sync_dt));
    }

    [Fact]
    public void QuestRecordsTakeTheirClearsAndABossItsHitPoints()
    {
        var stage = new QuestConquestRecord { uidx = 1 };
        var boss = new QuestConquestBossRecord { uidx = 2, datas = """{"HP_Cur":90}""" };
        Account.conquestStatus = new() { stageRecordList = [stage], bossRecordList = [boss] };
        // Hit points arrive as JSON text in datas and have to be expanded before bosshpstatus can
        // be read. The merge of a single boss record below does this itself.
        Account.ExpandConquestBossRecordList();
        Assert.Equal(90, boss.bosshpstatus.HP_Cur);

        Account.SynchQuestConquestStageRecord(new() { uidx = 1, clearcnt = 2, cleargrade = 3, daily_clear_cnt = 1, failcnt = 9 });
        Account.SynchQuestConquestBossRecord(new() { uidx = 2, daily_clear_cnt = 1, datas = """{"HP_Cur":40}""" });

        // The fail count of 9 is not taken over, so it stays 0.
        Assert.Equal((2, 3, 1, 0), (stage.clearcnt, stage.cleargrade, stage.daily_clear_cnt, stage.failcnt));
        Assert.Equal((40, 1), (boss.bosshpstatus.HP_Cur, boss.daily_clear_cnt));
    }

    [Fact]
    public void EachAccountKeepsItsOwnSettingsAcrossTheTitle()
    {
        var device = Account.GetAPPUID();
        Account.Cnt_mail = 2;
        Account.AccountLocalConfig_Get().bAutoCombat = true;
        Account.AccountLocalConfig_Save();
        Preferences.Set("AccLocalConfig-9", "{damaged");

        // Account 8 has nothing saved, 9 has damaged text, and both read as the default. Account 7
        // comes last to show that its saved setting returns after the others. Assert.Equal runs
        // the sign-ins while it compares, so they are over before the next check.
        Assert.Equal([false, false, true], new long[] { 8, 9, 7 }.Select(AutoCombatAfterSigningInAs));
        // The device's id and the mail count belong to no single account and outlive SetEmpty.
        Assert.Equal((device, 2), (Account.GetAPPUID(), Account.Cnt_mail));

        static bool AutoCombatAfterSigningInAs(long accidx)
        {
            Account.SetEmpty();
            Account.logininfo = new login_res { accidx = accidx };
            return Account.AccountLocalConfig_Get().bAutoCombat;
        }
    }
}
