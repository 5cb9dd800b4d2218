/*
 * Maps the number of a server answer to the record class its payload is unpacked into and the
 * delegate that takes the record. The constructor fills the table through Add, and it is only read
 * afterwards. WebSoketManager builds one instance from its facade when it first needs a route. For
 * a successful answer it turns the envelope's name into a number, calls Find, unpacks the data as
 * RecordType and passes the result to Handle. Refusals are dealt with before that point and do not
 * reach this table.
 */
namespace Lanternwake.Game;

/// <summary>Which record each answer is read as, and which handler of the facade receives it.</summary>
public sealed class AnswerRoutes
{
    /// <summary>
    /// Keyed by the answer's number, not the request's. WebSoketManager takes an answer's number to
    /// be its request's number plus one.
    /// </summary>
    private readonly Dictionary<ProtocolNumber, Route> routes = [];

    /// <summary>
    /// Each type argument decides both the key and the record class, and the compiler checks that
    /// the handler accepts that class. The order of the calls has no effect on lookup. An answer
    /// left out here is logged when it arrives, and its record is not unpacked; the player sees an
    /// error only if WayOnAfterFailed offers a way on for the request.
    /// </summary>
    public AnswerRoutes(AppFacader facade)
    {
        Add<login_res>(facade.on_login_res);
        // The pairing goes by the type argument alone, so a handler's name may differ from its
        // record's, as it does here.
        Add<loadaccdatas_res>(facade.on_loadaccdata_res);
        Add<healthcheck_res>(facade.on_healthcheck_res);
        Add<sociallogin_link_res>(facade.on_sociallogin_link_res);
        Add<sociallogin_unlink_res>(facade.on_sociallogin_unlink_res);
        Add<attendance_check_res>(facade.on_attendance_check_res);
        Add<adspass_takegift_res>(facade.on_adspass_takegift_res);
        Add<adspass_refresh_res>(facade.on_adspass_refresh_res);

        Add<party_setup_res>(facade.on_party_setup_res);
        Add<party_rename_res>(facade.on_party_rename_res);
        Add<party_unlock_sharememberslot_res>(facade.on_party_unlock_sharememberslot_res);
        Add<party_unlock_shareequipslot_res>(facade.on_party_unlock_shareequipslot_res);

        Add<quest_status_res>(facade.on_quest_status_res);
        Add<quest_free_status_res>(facade.on_quest_free_status_res);
        Add<quest_conquest_status_res>(facade.on_quest_conquest_status_res);

        Add<quest_main_normal_start_res>(facade.on_quest_main_normal_start_res);
        Add<quest_main_hard_start_res>(facade.on_quest_main_hard_start_res);
        Add<quest_free_start_res>(facade.on_quest_free_start_res);
        Add<quest_conquest_stage_start_res>(facade.on_quest_conquest_stage_start_res);
        Add<quest_conquest_boss_start_res>(facade.on_quest_conquest_boss_start_res);
        Add<quest_scoregame_start_res>(facade.on_quest_scoregame_start_res);

        // The answer to a battle's end can arrive after a later request has been noted. Its route
        // is still found, because lookup uses the answer's own name and not the current request.
        Add<quest_main_normal_end_res>(facade.on_quest_main_normal_end_res);
        Add<quest_main_hard_end_res>(facade.on_quest_main_hard_end_res);
        Add<quest_free_end_res>(facade.on_quest_free_end_res);
        Add<quest_conquest_stage_end_res>(facade.on_quest_conquest_stage_end_res);
        Add<quest_conquest_boss_end_res>(facade.on_quest_conquest_boss_end_res);
        Add<quest_scoregame_end_res>(facade.on_quest_scoregame_end_res);
        Add<quest_skipticket_single_use_res>(facade.on_quest_skipticket_single_use_res);

        Add<payments_prepare_res>(facade.on_payments_prepare_res);
        Add<payments_success_res>(facade.on_payments_success_res);
        Add<paidshop_enter_res>(facade.on_paidshop_enter_res);
        Add<paidshop_buy_character_res>(facade.on_paidshop_buy_character_res);
        Add<paidshop_buy_etc_res>(facade.on_paidshop_buy_etc_res);
        Add<personalshop_status_res>(facade.on_personalshop_status_res);
        Add<personalshop_buy_res>(facade.on_personalshop_buy_res);
        Add<mailbox_list_res>(facade.on_mailbox_list_res);
        Add<mailbox_takepackage_res>(facade.on_mailbox_takepackage_res);

        Add<character_lvgrow_potion_res>(facade.on_character_lvgrow_potion_res);
        Add<char_lvuppotion_max_ask_res>(facade.on_char_lvuppotion_max_ask_res);
        Add<character_limitbreak_res>(facade.on_character_limitbreak_res);
        Add<character_skillgrow_potion_res>(facade.on_character_skillgrow_potion_res);
        Add<char_superskill_lvup_res>(facade.on_char_superskill_lvup_res);
        Add<equip_craft_res>(facade.on_equip_craft_res);
        Add<equip_enchant_res>(facade.on_equip_enchant_res);
        Add<equip_lock_toggle_res>(facade.on_equip_lock_toggle_res);

        Add<stamina_charge_res>(facade.on_stamina_charge_res);
        Add<chestfarms_claim_res>(facade.on_chestfarms_claim_res);
        Add<tutorial_start_res>(facade.on_tutorial_start_res);
        Add<iad_charge_res>(facade.on_iad_charge_res);
        Add<iad_take_res>(facade.on_iad_take_res);

        Add<mission_status_res>(facade.on_mission_status_res);
        Add<mission_daily_status_res>(facade.on_mission_daily_status_res);
        Add<mission_daily_refresh_res>(facade.on_mission_daily_refresh_res);
        Add<mission_daily_takerwd_res>(facade.on_mission_daily_takerwd_res);
        Add<mission_achievement_takerwd_res>(facade.on_mission_achievement_takerwd_res);
        Add<mission_special_takerwd_res>(facade.on_mission_special_takerwd_res);
        Add<mission_guidenewbie_start_res>(facade.on_mission_guidenewbie_start_res);
        Add<mission_guidenewbie_refresh_res>(facade.on_mission_guidenewbie_refresh_res);
        Add<mission_guidenewbie_takerwd_res>(facade.on_mission_guidenewbie_takerwd_res);

        Add<ba_status_res>(facade.on_ba_status_res);
        Add<ba_combat_start_res>(facade.on_ba_combat_start_res);
        Add<ba_combat_end_res>(facade.on_ba_combat_end_res);
        Add<ba_setup_defenseparty_res>(facade.on_ba_setup_defenseparty_res);
        Add<ba_shuffle_matchcandilist_res>(facade.on_ba_shuffle_matchcandilist_res);
        Add<ba_ranker_list_res>(facade.on_ba_ranker_list_res);
    }

    /// <summary>Null for a message that the client does not handle.</summary>
    public Route? Find(ProtocolNumber answer) => routes.GetValueOrDefault(answer);

    /// <summary>
    /// Wraps the typed handler so that all routes share one delegate type. For login_res, the key
    /// is that type's number and Handle casts the object back to login_res before calling
    /// on_login_res. The record must therefore have been unpacked as RecordType; another class
    /// would make the cast throw, which WebSoketManager catches and shows as an unreadable answer.
    /// Two types with the same number make Add throw while the table is being built.
    /// </summary>
    private void Add<T>(Action<T> handler) => routes.Add(Protocol.NumberOf(typeof(T)), new Route(typeof(T), record => handler((T)record)));

    /// <summary>An answer's record class and its handler.</summary>
    public sealed record Route(Type RecordType, Action<object> Handle);
}
