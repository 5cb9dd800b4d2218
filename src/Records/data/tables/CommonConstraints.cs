namespace Lanternwake.Records;

/// <summary>The game-wide tunable numbers. Only <see cref="DT_Constraints"/> writes them, by name, whenever the tables load.</summary>
public static class CommonConstraints
{
    public static int count_max_cap = 100000000;

    // Stages
    public static int mainnormal_first_uidx = 1001;
    public static int nonestop_unlock_uidx = 1016;

    // Stamina: the ceiling for charging, then charging with gems and with the stamina item
    public static int stam_hard_limit = 800;
    public static int stamcharge_gem_limit = 100;
    public static int stamcharge_gem_cnt = 100;
    public static int stamcharge_gem_value = 100;
    public static int stamcharge_beef_itemidx = 101;
    public static int stamcharge_beef_value = 100;

    // Clear grades
    public static int quest_cleargrade_times = 60;
    public static int quest_cleargrade_death = 2;
    public static int quest_cleargrade_max = 3;

    // Parties. The rates are the percent of a sub member's stats that its main member gains
    public static int party_max = 8;
    public static int party_sub_member_max = 3;
    public static int party_sub_statrate_regular = 30;
    public static int party_sub_statrate_same = 40;

    // Combat
    public static int combat_need_ap = 280;
    public static int combat_ap_multi = 1000;

    /// <summary>The gauge that a fighter needs to act. It does not follow overrides of its two factors: name it itself.</summary>
    public static int combat_need_ap_real = combat_need_ap * combat_ap_multi;

    public static int combat_ap_st_min = 45;
    public static int combat_ap_st_max = 75;
    public static int combat_dmgmod_rate_min = 10;
    public static int combat_uag_charge_action = 10;
    public static int combat_uag_charge_takedmg = 10;
    public static float combat_global_animspeed = 0.5f;
    public static int combat_blind_acc_decrate = 50;

    // Character growth
    public static int character_level_max = 60;
    public static int character_promote_max = 5;

    // Health ratios that automatic play reacts to
    public static float combat_hpcond_phase1_v = 1.0f;
    public static float combat_hpcond_phase2_v = 0.5f;
    public static float combat_hpcond_phase3_v = 0.2f;
    public static float combat_heal_detection_hpcond = 0.65f;

    // Skill potions, skip tickets and skill levels
    public static int itemuidx_upgradeskill_common_123 = 1001;
    public static int itemuidx_upgradeskill_common_4 = 1002;
    public static int itemuidx_skipticket = 100001;
    public static int skipuse_cleargrade = 3;
    public static int char_regularskill_maxlv = 5;
    public static int char_superskill_maxlv = 10;

    // Seconds that a request waits for its answer
    public static float networkingtimeout = 55.0f;

    // Score game and conquest
    public static int recpwr_scoregame = 15000;
    public static int quest_conquest_boss_multiple_max = 10;

    // The party's shared slots
    public static int unlock_paidgem_sharememberslot = 4000;
    public static int unlock_paidgem_shareequipslot = 4000;
    public static int unlock_sharememberslot_max = 1;
    public static int unlock_shareequipslot_max = 1;
    public static int party_sharemember_statrate_regular = 10;

    // Idle defence; times are in seconds
    public static int iad_chargetimes = 300;
    public static int iad_maxtimes = 432000;
    public static int iad_common_chestidx = 10001;

    // Battle arena; times are in seconds
    public static int ba_rank_delay = 86400;
    public static int ba_play_duration = 518400;
    public static int ba_limit_term = 900;
    public static int ba_waitnext_delay = 86400;
    public static int ba_ranker_cnt = 100;
    public static int ba_dailytry_max = 3;
    public static float ba_gametime_max = 60.0f;
    public static int ba_shufflelist_cool = 30;
}
