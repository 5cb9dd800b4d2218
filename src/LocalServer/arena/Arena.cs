/*
 * Runs a player's arena seasons against made-up rivals. StateOf creates the arena state on first
 * use, and Status is the step that moves it on: it pays the finished season, then enters the
 * current one. Shuffle and Ranking refuse until that has happened, through InOpenSeason and
 * InCurrentSeason, while SetDefence works in any season because the defence party outlasts them.
 * Dates come from the player's calendar, and scores and averages from the stored state.
 */
namespace Lanternwake.LocalServer;

/// <summary>The arena outside its battles: seasons and their rewards, the defence party, the opponents on offer, the ranking.</summary>
internal static class Arena
{
    private const int Open = 1;
    private const int Closed = 2;
    /// <summary>
    /// Bounds the power that a client may send. Even the largest opponent share, 1.3, then gives
    /// 13,000,000, which fits an int.
    /// </summary>
    private const int MaxPower = 10_000_000;

    /// <summary>A season's average is about what beating the middle opponent scores: damage and healing, times the odds.</summary>
    private const int AverageScorePerHitPoint = 2;

    /// <summary>The power of the opponents on offer, as shares of the player's.</summary>
    private static readonly double[] OpponentShares = [0.8, 1.0, 1.3];

    /// <summary>The only request that pays a finished season and enters the next, since only its answer can show the result.</summary>
    public static ba_status_res Status(Player player, ba_status_req request)
    {
        var answer = new ba_status_res();
        var arena = StateOf(player);
        var isPast = arena.Score.seasonidx != player.Calendar.Arena.Number;
        // Pays once play is over, even before the next season starts, and RewardPaid keeps a later
        // call from paying again. A season without a single try pays nothing.
        if ((isPast || !IsOpen(player)) && !arena.RewardPaid && arena.Score.trycnt > 0)
        {
            PaySeason(player, arena, answer);
        }

        // Has to follow the payment, because entering a season replaces the score that the reward
        // is worked out from and resets RewardPaid.
        if (isPast)
        {
            EnterSeason(player, arena);
        }

        // Made only now, so that grade and rank belong to the season just entered and not to the
        // one just paid.
        var ladder = new Ladder(player, arena);
        answer.seasoninfo = SeasonInfo(player, arena);
        answer.scoreinfo = arena.Score;
        answer.defenseParty = arena.Defence;
        answer.egidx = ladder.Grade?.idx ?? 0;
        answer.ranker = ladder.Rank;
        return answer;
    }

    /// <summary>The power is stored as sent: the client sends its party again whenever the two differ.</summary>
    public static ba_setup_defenseparty_res SetDefence(Player player, ba_setup_defenseparty_req request)
    {
        Refusal.UnlessWellFormed(request is { partydata: not null, tpower: >= 0 and <= MaxPower });
        // The party is checked before StateOf, which may create rows, so a refused request leaves
        // the arena as it was.
        var fault = PartyRules.Check(player, request.partydata);
        Refusal.Unless(fault == ErrorCode.Success, fault);
        var defence = StateOf(player).Defence;
        Defend(player, defence, request.partydata, request.tpower);
        return new ba_setup_defenseparty_res { defenseParty = defence };
    }

    public static ba_shuffle_matchcandilist_res Shuffle(Player player, ba_shuffle_matchcandilist_req request)
    {
        Refusal.UnlessWellFormed(request.tpower is >= 0 and <= MaxPower);
        var score = InOpenSeason(player).Score;
        // Moving the last shuffle back by Grace lengthens the wait by as much. Were the cooldown
        // 60 seconds and Grace 5, a request after 55 seconds would pass.
        var waited = player.SecondsSince(score.recent_shuffle_dt - Calendar.Grace);
        Refusal.Unless(waited >= CommonConstraints.ba_shufflelist_cool, ErrorCode.BattleArena_ShuffleListCool);
        score.recent_shuffle_dt = player.Now;
        OfferOpponents(player, score, request.tpower);
        return new ba_shuffle_matchcandilist_res { scoreinfo = score };
    }

    public static ba_ranker_list_res Ranking(Player player, ba_ranker_list_req request)
    {
        var arena = InCurrentSeason(player);
        var ladder = new Ladder(player, arena);
        // Until ranking_dt the answer holds only the flag; from that moment on it holds the
        // player's rank and the list.
        return player.Now < SeasonInfo(player, arena).ranking_dt
            ? new ba_ranker_list_res { bNoRankerDuration = true }
            : new ba_ranker_list_res { myranker = ladder.Rank, list = ladder.Lines() };
    }

    public static ArenaState InOpenSeason(Player player)
    {
        var arena = InCurrentSeason(player);
        Refusal.Unless(IsOpen(player), ErrorCode.BattleArena_WaitNextSeason);
        return arena;
    }

    /// <summary>
    /// The dates follow the calendar's season but the scores follow the arena passed in, so that
    /// arena must have entered the current season, as both callers here make sure. Play ends at
    /// limit_dt, and the report runs from ba_limit_term seconds later until the season's end.
    /// </summary>
    public static BattleArenaSeason SeasonInfo(Player player, ArenaState arena)
    {
        var season = player.Calendar.Arena;
        var report = EndOfPlay(player).AddSeconds(CommonConstraints.ba_limit_term);
        return new BattleArenaSeason
        {
            ridx = season.Number,
            seasonidx = season.Number,
            start_dt = season.Start,
            ranking_dt = season.Start.AddSeconds(CommonConstraints.ba_rank_delay),
            limit_dt = EndOfPlay(player),
            report_dt = report,
            report_start_dt = report,
            report_end_dt = season.End,
            end_dt = season.End,
            state = IsOpen(player) ? Open : Closed,
            score_avg = arena.AverageScore,
            score_min = new Ladder(player, arena).LowestScore,
            cur_dt = player.Now,
        };
    }

    /// <summary>
    /// A power of 10,000 offers rivals of 8,000, 10,000 and 13,000, with fractions cut off. They
    /// are stored in the score as JSON, so the same offer stands until it is replaced.
    /// </summary>
    public static void OfferOpponents(Player player, BattleArenaScore score, int power) => score.matchcandi_datas = Json.Serialize(
        Rivals.Names(player, OpponentShares.Length, player.Random)
            .Zip(OpponentShares, (name, share) => Rivals.Make(player, name, (int)(power * share), player.Random))
            .ToList());

    /// <summary>
    /// A player without a grade has no group and is looked up under group 0.
    /// </summary>
    public static IEnumerable<ItemDescriptor> Rewards(Player player, int? group) =>
        player.Tables.BattleArena.GetRewardList(group ?? 0).Select(row => Items.Of(row.itm_type, row.itm_idx, row.itm_count));

    private static DateTime EndOfPlay(Player player) => player.Calendar.Arena.Start.AddSeconds(CommonConstraints.ba_play_duration);

    /// <summary>
    /// The clock is read ahead by Grace, as for the shuffle wait.
    /// </summary>
    private static bool IsOpen(Player player) => player.Now + Calendar.Grace < EndOfPlay(player);

    private static ArenaState InCurrentSeason(Player player)
    {
        var arena = StateOf(player);
        // Refuses rather than entering the new season, which would discard an unpaid score before
        // Status could show its result.
        Refusal.Unless(arena.Score.seasonidx == player.Calendar.Arena.Number, ErrorCode.BattleArena_DiffSeason);
        return arena;
    }

    private static ArenaState StateOf(Player player)
    {
        if (player.State.Arena is not { } arena)
        {
            var defence = new BattleArenaDefenseParty
            {
                ridx = player.NewRowId(),
                accidx = player.Id,
                nickname = $"Keeper {player.Id}",
                desc_datas = "{}",
                create_dt = player.Now,
            };
            var party = Rivals.StrongestParty(player);
            Defend(player, defence, party, player.Stats.TotalPower(party));
            // The state is made without a score, so EnterSeason must run before it is returned;
            // the callers read Score at once.
            player.State.Arena = arena = new ArenaState { Defence = defence };
            EnterSeason(player, arena);
        }

        return arena;
    }

    private static void Defend(Player player, BattleArenaDefenseParty defence, PartyInfo party, int power)
    {
        defence.tpower = power;
        // The fighters are stored as JSON, so characters that grow later do not change the defence
        // until it is set again.
        defence.detail_datas = Json.Serialize(Fighters.Of(player, party));
        defence.recent_dt = player.Now;
    }

    private static void EnterSeason(Player player, ArenaState arena)
    {
        var party = Rivals.StrongestParty(player);
        // Power and average are fixed on entry, so growth during the season does not move them.
        // Fighters with 50,000 HP in all give an average of 100,000, and Max keeps it at 1 or more
        // when there is no HP to count.
        arena.EntryPower = player.Stats.TotalPower(party);
        arena.AverageScore = Math.Max(1, AverageScorePerHitPoint * Fighters.Of(player, party).Sum(fighter => fighter.cs.HP));
        arena.RewardPaid = false;
        arena.Score = new BattleArenaScore
        {
            ridx = player.NewRowId(),
            accidx = player.Id,
            seasonidx = player.Calendar.Arena.Number,
            recent_try_dt = player.Now,
            recent_shuffle_dt = player.Now.AddSeconds(-CommonConstraints.ba_shufflelist_cool),
        };
        OfferOpponents(player, arena.Score, arena.EntryPower);
    }

    private static void PaySeason(Player player, ArenaState arena, ba_status_res answer)
    {
        // Reads the finished season's score, so it must be made before EnterSeason replaces that.
        var ladder = new Ladder(player, arena);
        arena.RewardPaid = true;
        answer.gi = ladder.Grade;
        answer.rcvandupdate = player.Assets.Reward(Rewards(player, answer.gi?.rwd_gidx));
        answer.scinfo = new BattleArenaReport
        {
            ridx = arena.Score.ridx,
            accidx = player.Id,
            seasonidx = arena.Score.seasonidx,
            rankno = ladder.Rank,
            gradeidx = answer.gi?.idx ?? 0,
            score = arena.Score.score,
            trycnt = arena.Score.trycnt,
            create_dt = player.Now,
            take_dt = player.Now,
        };
    }
}
