/*
 * Maps each request name to its record type and handler. RequestDispatcher looks a route up with
 * Find, unpacks the envelope into RequestType, runs Handle and seals the result under Answer. The
 * sign-in goes straight to AccountService; the others pass through To, which wraps a handler for a
 * player in a call to InSession. Read and FromBattle are To with one flag set, and a route may
 * carry both flags, as adspass_refresh_req does. The casts inside the wrappers hold because type
 * and handler come from the same type argument.
 */
namespace Lanternwake.LocalServer;

/// <summary>One kind of request and what carries it out.</summary>
internal sealed record Route(Type RequestType, Func<AccountService, object, object> Handle)
{
    /// <summary>
    /// Worked out once, when the route is built, from the record's class name. That name must match
    /// a ProtocolNumber member exactly, including case, or Enum.Parse throws. Since the routes are
    /// built in a static field, one bad name makes the whole Routes class fail on first use, and
    /// not just its own request.
    /// </summary>
    public ProtocolNumber Request { get; } = Enum.Parse<ProtocolNumber>(RequestType.Name);

    /// <summary>
    /// Relies on the enum giving an answer the number right after its request: a request numbered
    /// 10 is answered as 11. A member inserted between the two would send answers under the wrong
    /// name. Refusals and injected faults use this number as well.
    /// </summary>
    public ProtocolNumber Answer => Request + 1;
}

/// <summary>Every request that the game sends. A record's class is named after its message.</summary>
internal static class Routes
{
    /// <summary>
    /// A new request needs a row here and a ProtocolNumber member named like its record class;
    /// without the row the dispatcher answers com_error_res. Sign-in is the one row built by hand,
    /// because there is no session yet for InSession to check. Choose Read only for a request that
    /// must still be answered when the disk is full, and FromBattle for one that arrives during a
    /// battle, since the flags decide how InSession treats the request.
    /// </summary>
    private static readonly Route[] All =
    [
        new(typeof(login_req), (accounts, request) => accounts.SignIn((login_req)request)),
        Read<loadaccdatas_req>(Snapshot.Load),
        Read<healthcheck_req>(Snapshot.HealthCheck),
        To<sociallogin_link_req>(SignInLinks.Link),
        To<sociallogin_unlink_req>(SignInLinks.Unlink),

        To<party_setup_req>(Parties.Save),
        To<party_rename_req>(Parties.Rename),
        To<party_unlock_sharememberslot_req>(Parties.UnlockSupporterSlot),
        To<party_unlock_shareequipslot_req>(Parties.UnlockEquipmentSlot),

        Read<quest_status_req>(QuestStatus.All),
        Read<quest_free_status_req>(QuestStatus.Free),
        Read<quest_conquest_status_req>((player, _) => Conquest.Status(player)),
        To<quest_main_normal_start_req>(StageBattles.StartNormal),
        FromBattle<quest_main_normal_end_req>(StageBattles.EndNormal),
        To<quest_main_hard_start_req>(StageBattles.StartHard),
        FromBattle<quest_main_hard_end_req>(StageBattles.EndHard),
        To<quest_free_start_req>(StageBattles.StartFree),
        FromBattle<quest_free_end_req>(StageBattles.EndFree),
        To<quest_conquest_stage_start_req>(StageBattles.StartConquest),
        FromBattle<quest_conquest_stage_end_req>(StageBattles.EndConquest),
        To<quest_conquest_boss_start_req>(ConquestBosses.Start),
        FromBattle<quest_conquest_boss_end_req>(ConquestBosses.End),
        To<quest_scoregame_start_req>(ScoreGame.Start),
        FromBattle<quest_scoregame_end_req>(ScoreGame.End),
        To<quest_skipticket_single_use_req>(SkipTickets.Use),

        Read<paidshop_enter_req>(StorePurchases.List),
        To<payments_prepare_req>(StorePurchases.Prepare),
        To<payments_success_req>(StorePurchases.Deliver),
        To<payments_cancel_req>(StorePurchases.Cancel),
        To<paidshop_buy_character_req>(PaidShop.Hire),
        To<paidshop_buy_etc_req>(PaidShop.Buy),
        Read<personalshop_status_req>(ExchangeShops.Status),
        To<personalshop_buy_req>(ExchangeShops.Buy),
        Read<mailbox_list_req>(Mail.List),
        To<mailbox_takepackage_req>(Mail.Take),
        To<adspass_takegift_req>(AdPasses.TakeGift),
        Read<adspass_refresh_req>(AdPasses.Refresh, isFromBattle: true),

        To<character_lvgrow_potion_req>(LevelPotions.Use),
        Read<char_lvuppotion_max_ask_req>(LevelPotions.Suggest),
        To<character_limitbreak_req>(CharacterGrowth.Promote),
        To<character_skillgrow_potion_req>(CharacterGrowth.RaiseSkills),
        To<char_superskill_lvup_req>(CharacterGrowth.RaiseSuperSkill),
        To<equip_craft_req>(Smithy.Craft),
        To<equip_enchant_req>(Smithy.Enchant),
        To<equip_lock_toggle_req>(Smithy.SetLock),

        To<attendance_check_req>(Attendance.CheckIn),
        To<stamina_charge_req>(Stamina.Charge),
        To<chestfarms_claim_req>(ChestFarm.Open),
        To<tutorial_start_req>(Tutorials.Start),
        Read<iad_charge_req>(IdleDefence.Charge),
        To<iad_take_req>(IdleDefence.Take),

        Read<mission_status_req>(MissionStatus.All),
        Read<mission_daily_status_req>(DailyMissions.Status),
        To<mission_daily_refresh_req>(DailyMissions.Refresh),
        To<mission_daily_takerwd_req>(DailyMissions.Claim),
        To<mission_achievement_takerwd_req>(Achievements.Claim),
        To<mission_special_takerwd_req>(ConquestMissions.Claim),
        To<mission_guidenewbie_start_req>(GuideTasks.Start),
        Read<mission_guidenewbie_refresh_req>(GuideTasks.Refresh),
        To<mission_guidenewbie_takerwd_req>(GuideTasks.Claim),

        Read<ba_status_req>(Arena.Status),
        To<ba_setup_defenseparty_req>(Arena.SetDefence),
        To<ba_shuffle_matchcandilist_req>(Arena.Shuffle),
        Read<ba_ranker_list_req>(Arena.Ranking),
        To<ba_combat_start_req>(ArenaBattles.Start),
        FromBattle<ba_combat_end_req>(ArenaBattles.End),
    ];

    /// <summary>
    /// Compares names exactly, so a different case finds nothing, and neither does null, as a
    /// type's name is never null. The dispatcher turns a null result into C_InvalidProtocol.
    /// </summary>
    public static Route? Find(string? name) => Array.Find(All, route => route.RequestType.Name == name);

    /// <summary>A request within a session: its handler runs only for the signed-in player, in one transaction.</summary>
    private static Route To<TRequest>(Func<Player, TRequest, object> handler, bool isFromBattle = false, bool isRead = false)
        where TRequest : ClientRequestHeader => new(
            typeof(TRequest),
            (accounts, request) =>
                accounts.InSession((TRequest)request, isFromBattle, isRead, player => handler(player, (TRequest)request)));

    /// <summary>A request that looks at the account, and that is answered also while the disk is full.</summary>
    private static Route Read<TRequest>(Func<Player, TRequest, object> handler, bool isFromBattle = false)
        where TRequest : ClientRequestHeader => To(handler, isFromBattle, isRead: true);

    /// <summary>A request that a client sends while its battle runs. The battle's day lasts for it: see <see cref="Upkeep"/>.</summary>
    private static Route FromBattle<TRequest>(Func<Player, TRequest, object> handler)
        where TRequest : ClientRequestHeader => To(handler, isFromBattle: true);
}
