/*
 * Sends the battle arena's requests and folds the answers into the account. The status answer
 * becomes Account.bastatus, and the answers to a finished battle and to a new defense party then
 * change parts of that same object, so a status must be stored before a battle can end. A battle's
 * start stores its game data and changes the scene; the other answers end by publishing a message
 * for the screens.
 */
namespace Lanternwake.Game;

// The battle arena.
public sealed partial class AppFacader
{
    /// <summary>The arena's key in <see cref="AccountLocalConfig.recentUsedParts"/>, beside the names of the quest types.</summary>
    public const string ArenaPartyKey = "BattleArena";

    private const string ArenaScene = "ba_combat_1";

    public void Request_ba_status() => Send(new ba_status_req());

    public void on_ba_status_res(ba_status_res res)
    {
        // Stamped before it is stored and published, so whoever reads the status finds the
        // client's time of receipt in it.
        StampArenaStatus(res);
        Account.bastatus = res;
        Account.SynchAssets(res.rcvandupdate);
        URxMessage.Publish(new BattleArenaStatusResponse { res = res });
    }

    public void Request_ba_combat_start(int partyidx, int midx, int tp)
    {
        Send(new ba_combat_start_req { partyidx = partyidx, matchidx = midx, tp = tp });
        // Runs right after the send and not on the answer, so the party of a refused start is
        // remembered too.
        RememberParty(ArenaPartyKey, partyidx);
    }

    public void on_ba_combat_start_res(ba_combat_start_res res)
    {
        // Stored before the scene changes, so that the data is in place when the battle scene
        // loads.
        Account.baGameData = Required(res.gameData);
        goCombatScene(ArenaScene);
    }

    public void Request_ba_comat_end(BattleArenaScoreDesc basd) => Send(new ba_combat_end_req { basd = basd });

    public void on_ba_combat_end_res(ba_combat_end_res res)
    {
        // The stored status is changed in place: four values come from the end answer, while the
        // rest, such as defenseParty, stays as the last answers left it.
        var status = Required(Account.bastatus);
        status.scoreinfo = Required(res.scoreinfo);
        status.seasoninfo = res.seasoninfo;
        status.ranker = res.ranker;
        status.egidx = res.egidx;
        StampArenaStatus(status);
        Account.SynchAssets(res.rcvandupdate);
        URxMessage.Publish(new BattleArenaCombatEndResponse { res = res });
    }

    public void Request_ba_setup_defenseparty(int tp, PartyInfo partydata) =>
        Send(new ba_setup_defenseparty_req { tpower = tp, partydata = partydata });

    public void on_ba_setup_defenseparty_res(ba_setup_defenseparty_res res)
    {
        // Without a stored status the assignment is skipped, and the message still goes out.
        Account.bastatus?.defenseParty = res.defenseParty;
        URxMessage.Publish(new BattleArenaSetupDefensePartyResponse { res = res });
    }

    public void Request_ba_shuffle_matchcandilist(int tp) => Send(new ba_shuffle_matchcandilist_req { tpower = tp });

    public void on_ba_shuffle_matchcandilist_res(ba_shuffle_matchcandilist_res res) =>
        URxMessage.Publish(new BattleArenaShuffleMatchListResponse { res = res });

    public void Request_ba_ranker_list() => Send(new ba_ranker_list_req());

    public void on_ba_ranker_list_res(ba_ranker_list_res res) => URxMessage.Publish(new BattleArenaRankerListResponse { res = res });

    private static void StampArenaStatus(ba_status_res status)
    {
        // The clock is read once, so the status and its score info carry exactly the same time.
        status.sync_dt = Clock.Now;
        status.scoreinfo?.synch_dt = status.sync_dt;
    }
}
