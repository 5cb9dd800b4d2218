namespace Lanternwake.Game;

/// <summary>The arena's season and the player's standing have arrived.</summary>
public sealed class BattleArenaStatusResponse
{
    public required ba_status_res res;
}

/// <summary>The ranking has arrived.</summary>
public sealed class BattleArenaRankerListResponse
{
    public required ba_ranker_list_res res;
}

/// <summary>New opponents have been drawn.</summary>
public sealed class BattleArenaShuffleMatchListResponse
{
    public required ba_shuffle_matchcandilist_res res;
}

/// <summary>The defence party has been saved.</summary>
public sealed class BattleArenaSetupDefensePartyResponse
{
    public required ba_setup_defenseparty_res res;
}

/// <summary>An arena battle has been settled.</summary>
public sealed class BattleArenaCombatEndResponse
{
    public required ba_combat_end_res res;
}
