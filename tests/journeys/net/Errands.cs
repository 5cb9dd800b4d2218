/*
 * Maps the type of a request record to the steps that make the game send it, as data from which
 * FailedRequestJourneys draws its cases. An errand can prepare the account before the game starts
 * (Account), take a step of its own (First) and then tap its Buttons in order. Shared paths are
 * private fields, lengthened by Then or copied by with. Static fields are initialised from top to
 * bottom, so a path must stand above whatever is built from it, and All below the paths. The steps
 * run later, against a live game, and several times within one test.
 */
namespace Lanternwake.Journeys.Tests;

/// <summary>The way to each request of the game, by its record.</summary>
internal static class Errands
{
    /// <summary>
    /// The launch is the First step, so both buttons are sought in a game that has just started.
    /// CountsOnce makes the test send the same request object again after a lost answer and demand
    /// unchanged possessions; login_req copies this errand with that switched off.
    /// </summary>
    private static readonly Errand Launch = new("btn_login_guest", "btn_start") { First = game => game.Launch(), CountsOnce = true };
    /// <summary>
    /// Serves both linking and unlinking. For the unlink request the test taps these buttons once
    /// beforehand, with no fault set, so the errand's own run starts from a linked account.
    /// </summary>
    private static readonly Errand SignInLink = new("btnoption", "sbtn_google", "btn_Yes");
    private static readonly Errand Party = new("btnCharacter", "btnPartyEdit");
    /// <summary>
    /// Account is applied when the game is started, before a screen is open. Errands made from this
    /// one by Then start with the character at level 1; the limit break replaces the step to start
    /// at level 10.
    /// </summary>
    private static readonly Errand Halls = new("btnCharacter", "btnCharacterGrow") { Account = account => account.Grow(101, level: 1) };
    private static readonly Errand Missions = new("btnMissions") { CountsOnce = true };
    private static readonly Errand Guide = new("gmb", "GuideMission_Status_Pop > btnnext", "btnstart") { CountsOnce = true };
    private static readonly Errand Shop = new("btnShop");
    /// <summary>
    /// The part before "&gt;" says where the button is sought, which tells the two buttons named
    /// btn_buy apart: first the one in the shop's list, then the one in the popup that asks.
    /// </summary>
    private static readonly Errand Package = Shop.Then("ShopListItem_IAP > btn_buy", "Popup_IAP_Purchase_Ask > btn_buy");
    private static readonly Errand Arena = new("btnQuest", "btnBattleArena");
    private static readonly Errand Stage = new("btnQuest", "btnMainQuest", "QuestListItem");
    private static readonly Errand Skip = Stage.Then("btnUse", "Popup_SkipSingleUse_Ask > btnok");
    private static readonly Errand Conquest = new("btnQuest", "btnEventQuest");

    private static readonly Errand NormalBattle = Battle(Stage.Then("btnPrepare"));
    /// <summary>
    /// Only First is replaced, so after btnHard has been tapped the path from btnQuest to btnTry
    /// still follows in full.
    /// </summary>
    private static readonly Errand HardBattle = Battle(Stage.Then("btnPrepare")) with { First = OpenHardStages };
    private static readonly Errand FreeBattle =
        Battle(new("btnQuest", "btnFreeQuest", "FreeQuestCategoryNode", "FreeQuestListItem", "btnPrepare"));
    private static readonly Errand ConquestBattle = Battle(Conquest.Then("btnstage", "ConquestQuestListItem", "btnPrepare"));
    private static readonly Errand BossBattle = Battle(Conquest.Then("btnboss", "ConquestBossNode", "btnprepare"));
    private static readonly Errand ScoreBattle = Battle(new("btnQuest", "btnScoreGame", "btnbegin", "btnprepare"));
    private static readonly Errand ArenaBattle = Battle(Arena.Then("btnmatchgo"));

    /// <summary>
    /// Each key here is set through the indexer, so a type entered twice would silently keep the
    /// later errand instead of throwing; the test that expects 66 entries notices the missing one.
    /// The keys also become the test cases, found again by protocol number with Single, so two
    /// types must not share a number. Entries made by with are copies and leave the shared path as
    /// it was.
    /// </summary>
    public static readonly Dictionary<Type, Errand> All = new()
    {
        [typeof(login_req)] = Launch with { CountsOnce = false },
        [typeof(loadaccdatas_req)] = Launch,
        [typeof(attendance_check_req)] = Launch with { First = LaunchNextDay, CannotBeLeft = true },
        [typeof(quest_status_req)] = Launch,
        [typeof(mission_status_req)] = Launch,
        [typeof(personalshop_status_req)] = Launch,
        [typeof(healthcheck_req)] = new("btnHome") { First = game => game.Clock.Advance(TimeSpan.FromMinutes(1)) },
        [typeof(sociallogin_link_req)] = SignInLink,
        [typeof(sociallogin_unlink_req)] = SignInLink,

        [typeof(party_setup_req)] = Party.Then("btn_mainchar", "UI_MemberCharacterItem"),
        [typeof(party_rename_req)] = new("btnName") { First = TypeAPartyName },
        [typeof(party_unlock_sharememberslot_req)] = Party.Then("Party_ShareSubMemberSlot", "btnok") with { CountsOnce = true },
        [typeof(party_unlock_shareequipslot_req)] = Party.Then("Party_ShareEquipSlot", "btnok") with { CountsOnce = true },

        [typeof(quest_conquest_status_req)] = Conquest with { First = _ => Account.conquestStatus = null },
        [typeof(quest_skipticket_single_use_req)] = Skip,
        [typeof(stamina_charge_req)] = Stage.Then("btnCharge", "btngem", "Popup_StamCharge_SpendAsk > btnok"),
        [typeof(quest_main_normal_start_req)] = NormalBattle,
        [typeof(quest_main_hard_start_req)] = HardBattle,
        [typeof(quest_free_start_req)] = FreeBattle,
        [typeof(quest_conquest_stage_start_req)] = ConquestBattle,
        [typeof(quest_conquest_boss_start_req)] = BossBattle,
        [typeof(quest_scoregame_start_req)] = ScoreBattle,
        [typeof(ba_combat_start_req)] = ArenaBattle,
        [typeof(quest_main_normal_end_req)] = NormalBattle with { CountsOnce = true },
        [typeof(quest_main_hard_end_req)] = HardBattle with { CountsOnce = true },
        [typeof(quest_free_end_req)] = FreeBattle with { CountsOnce = true },
        [typeof(quest_conquest_stage_end_req)] = ConquestBattle with { CountsOnce = true },
        [typeof(quest_conquest_boss_end_req)] = BossBattle with { CountsOnce = true },
        [typeof(quest_scoregame_end_req)] = ScoreBattle with { CountsOnce = true },
        [typeof(ba_combat_end_req)] = ArenaBattle with { CountsOnce = true },

        [typeof(ba_status_req)] = Arena with { CountsOnce = true },
        [typeof(ba_setup_defenseparty_req)] = Arena.Then("btnSetupDefense"),
        [typeof(ba_shuffle_matchcandilist_req)] = Arena.Then("btnshufflelist"),
        [typeof(ba_ranker_list_req)] = Arena.Then("btnrankers"),

        [typeof(paidshop_enter_req)] = Shop,
        [typeof(payments_prepare_req)] = Package,
        [typeof(payments_success_req)] = Package.Then("btnApprove") with { CountsOnce = true },
        [typeof(payments_cancel_req)] = Package.Then("StoreSheet > btnCancel"),
        [typeof(paidshop_buy_character_req)] =
            Shop.Then("btn_characters", "ShopListItem_Character > btn_buy", "Popup_BuyChar_Ask > btnok") with { CountsOnce = true },
        [typeof(paidshop_buy_etc_req)] = Shop.Then("btn_etc", "ShopListItem_ETC > btn_buy", "btn_Yes"),
        [typeof(personalshop_buy_req)] =
            new("btnExchange", "ExchangeShopNode", "ExchangeShopProductItem > btnExchange", "Popup_Exchange_SpendAsk > btnok"),
        [typeof(mailbox_list_req)] = new("btnGifts"),
        [typeof(mailbox_takepackage_req)] = new("btnGifts", "btnTakeAll") { CountsOnce = true },
        [typeof(adspass_takegift_req)] = new("btnadspass", "Popup_AdVideo > btnview") { CountsOnce = true },
        [typeof(adspass_refresh_req)] = new() { First = _ => EndAPassesWait() },

        [typeof(character_lvgrow_potion_req)] = Halls.Then("btn_Levelup", "btnUpgrade") with { First = ChooseAPotion },
        [typeof(char_lvuppotion_max_ask_req)] = Halls.Then("btn_Levelup", "btnMax"),
        [typeof(character_limitbreak_req)] = Halls.Then("btn_promote", "btnPromote") with
        {
            Account = account => account.Grow(101, level: 10),
            CountsOnce = true,
        },
        [typeof(character_skillgrow_potion_req)] = Halls.Then("btn_skillup", "btndo", "btnok"),
        [typeof(char_superskill_lvup_req)] = new("btnCharacter", "btnBaseTrial", "btn_superup", "btnuptry", "btnOK") { CountsOnce = true },
        [typeof(equip_craft_req)] = new("btnForge", "btnCraft", "btnDo", "btnOK"),
        [typeof(equip_enchant_req)] = new("btnForge", "btnEnchant", "btnDo", "btnOK") { CountsOnce = true },

        [typeof(chestfarms_claim_req)] = new("ChestFarmNode", "ChestFarmOpenAsk > btnok") { CountsOnce = true },
        [typeof(tutorial_start_req)] =
            new("TutorialStartNotice > btnok") { First = OfferATutorial, CountsOnce = true, CannotBeLeft = true },
        [typeof(iad_charge_req)] = new() { First = game => game.Clock.Advance(ChargeInterval) },
        [typeof(iad_take_req)] = new("IAD_Chest_Info > btnok") { First = OpenTheFilledChest, CountsOnce = true },

        [typeof(mission_daily_refresh_req)] = Skip with { First = _ => ForgetTheDaysProgress() },
        [typeof(mission_daily_takerwd_req)] = Missions.Then("btnTake"),
        [typeof(mission_achievement_takerwd_req)] = Missions with { Buttons = ["btntakeall"], First = OpenMissionTab("btnregular") },
        [typeof(mission_special_takerwd_req)] = Missions with { Buttons = ["btntakeall"], First = OpenMissionTab("btnspecial") },
        [typeof(mission_guidenewbie_start_req)] = Guide with { First = _ => ForgetTheGuidesStart() },
        [typeof(mission_guidenewbie_takerwd_req)] = Guide.Then("Popup_ItemRecvInfo > btnclose", "btnclaim"),

        // No button sends these.
        [typeof(mission_guidenewbie_refresh_req)] = Call(() => App.Request_mission_guidenewbie_refresh(GuideRecord)),
        [typeof(mission_daily_status_req)] = Call(() => App.Request_mission_daily_status()),
        [typeof(quest_free_status_req)] = Call(() => App.RequestQuestFreeStatus()),
        [typeof(equip_lock_toggle_req)] = Call(() => App.RequestEquipLockToggle(Account.AccData.equipItems[0], 1)),
    };

    /// <summary>
    /// Read when a step runs, not when All is built, so it follows the constraints loaded by then.
    /// </summary>
    private static TimeSpan ChargeInterval => TimeSpan.FromSeconds(CommonConstraints.iad_chargetimes);

    /// <summary>
    /// Looked up at each use, because the account it belongs to exists only once a game is running.
    /// It has no null check: the account must have a guide mission.
    /// </summary>
    private static GuideMission GuideRecord => Account.mission_status.theGuideMission!;

    /// <summary>
    /// The start and the end of a battle share one errand: after btnTry the battle plays on by
    /// itself, since the test switches to automatic control first, and so reaches the end request
    /// without another tap.
    /// </summary>
    private static Errand Battle(Errand toTheParty) => toTheParty.Then("btnTry");

    /// <summary>
    /// Leaves Buttons empty and sends the request from First. The action is kept as a delegate so
    /// that its arguments, such as the first item of equipment, are read from the account at that
    /// moment.
    /// </summary>
    private static Errand Call(Action request) => new() { First = _ => request() };

    /// <summary>
    /// The clock moves on after the launch but before the errand's buttons sign in. The test runs
    /// the errand once per fault, so each run signs in a day later than the one before.
    /// </summary>
    private static void LaunchNextDay(GameDriver game)
    {
        game.Launch();
        game.Clock.Advance(TimeSpan.FromDays(1));
    }

    private static void OpenHardStages(GameDriver game) => game.TapEach("btnQuest", "btnMainQuest", "btnHard");

    /// <summary>
    /// Taps btn_add so that something is chosen before btnUpgrade; the errand's buttons then walk
    /// the same way from btnCharacter again.
    /// </summary>
    private static void ChooseAPotion(GameDriver game) => game.TapEach("btnCharacter", "btnCharacterGrow", "btn_Levelup", "btn_add");

    /// <summary>
    /// Called while All is being built, when there is no game to tap, so it returns the step
    /// instead of taking it. The errands that use it replace the Buttons of Missions, because
    /// btnMissions is already tapped here.
    /// </summary>
    private static Action<GameDriver> OpenMissionTab(string tab) => game => game.TapEach("btnMissions", tab);

    private static void TypeAPartyName(GameDriver game)
    {
        game.TapEach([.. Party.Buttons, "partyname"]);
        // The number of answered requests makes the name change between runs: after 12 answers it
        // is "Watch 12", and a later run, with more answers behind it, types another.
        game.Type("partyname", $"Watch {game.Server.AnsweredRequests}");
    }

    /// <summary>
    /// Brings the end of the first pass's wait back to its check time and clears its refresh flag,
    /// so the game itself finds the pass due. It changes the client's record alone and needs at
    /// least one pass in the list. It is public because a test also calls it while a battle's end
    /// is unanswered.
    /// </summary>
    public static void EndAPassesWait()
    {
        var journal = Account.AccData.advpasslist[0];
        (journal.next_dt, journal.bInRefresh) = (journal.chk_dt, false);
    }

    /// <summary>
    /// Needs the town to be open, since the trigger is called on its screen. Removing a record that
    /// is not there changes nothing, so the step can be repeated before each fault.
    /// </summary>
    private static void OfferATutorial(GameDriver game)
    {
        const int LastTutorial = 11;
        // The server's record and the client's copy must both go, or the two would disagree on
        // whether the tutorial was done.
        game.EditAccount(account => account.State.Tutorials.RemoveAll(record => record.idx == LastTutorial));
        Account.AccData.tutoriallist.RemoveAll(record => record.idx == LastTutorial);
        App.theUITown!.triggerTutorial();
    }

    /// <summary>
    /// The diorama is awaited before the clock moves, so the charge time passes while it is there
    /// to notice.
    /// </summary>
    private static void OpenTheFilledChest(GameDriver game)
    {
        var diorama = game.WaitFor<IdleAutoDefence>();
        game.Clock.Advance(ChargeInterval);
        // Moving the clock does not make the chest ready at once; frames must run until its touch
        // area is active, and only then can the tap count.
        game.WaitUntil(() => diorama.tagtouch.Active);
        game.TapIdleChest();
    }

    /// <summary>
    /// Zeroes the client's copy, so that the stage skipped next counts as fresh progress even if an
    /// earlier run had already filled the missions.
    /// </summary>
    private static void ForgetTheDaysProgress() =>
        Account.mission_status.commonDailyMissionList.ForEach(mission => mission.task_progress = 0);

    private static void ForgetTheGuidesStart()
    {
        GuideRecord.detail_datas = Json.Serialize(new GuideMissionDetailInfo());
        // The manager must refresh after the record is overwritten, so that it works from the
        // blank details and not from what it read before.
        Account.theGuideMissionManager!.Refresh();
    }
}
