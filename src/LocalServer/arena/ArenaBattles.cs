/*
 * Start draws the opponent from the player's stored candidates and lets BattleSetups.Enter store a
 * RunningBattle in the player's state. End takes that battle back, turns the reported score into a
 * season score, counts the try and only then reads the ladder. The opponent's relative strength
 * and the player's power travel from one call to the other inside the battle, so End looks up
 * neither again. The daily limit is tested in Start, while its counter moves in End.
 */
namespace Lanternwake.LocalServer;

/// <summary>Arena battles. One given up is never reported, so a try is counted at its end.</summary>
internal static class ArenaBattles
{
    private const string Scene = "ba_combat_1";
    private const int Percent = 100;

    public static ba_combat_start_res Start(Player player, ba_combat_start_req request)
    {
        var arena = Arena.InOpenSeason(player);
        Refusal.Unless(arena.Score.dailytrycnt < CommonConstraints.ba_dailytry_max, ErrorCode.Quest_DailyLimit);
        // An index outside the candidate list, negative ones included, yields null and is refused
        // as malformed.
        var opponent = Json.Deserialize<List<BattleArenaDefenseParty>>(arena.Score.matchcandi_datas).ElementAtOrDefault(request.matchidx)
            ?? throw Refusal.Malformed();
        var power = Math.Max(1, player.Stats.TotalPower(Parties.Get(player, request.partyidx)));
        // Strength is the opponent's power in percent of the player's, cut to a whole number: 1500
        // against 1200 gives 125. The product is taken as long because it can pass the range of
        // int, and the floor of 1 on power prevents a division by zero.
        var battle = new RunningBattle { OpponentStrength = (int)((long)opponent.tpower * Percent / power), Power = power };
        var army = BattleSetups.Enter(player, battle, request.partyidx);
        var enemies = Json.Deserialize<List<PartyCharacterStatus>>(opponent.detail_datas!);
        // The list holds the same status objects as army and enemies, so the initiative rolled on
        // it shows up in both response lists.
        var fighters = army.Concat(enemies).Select(fighter => fighter.cs).ToList();
        Fighters.RollInitiative(fighters, player.Random);
        return new ba_combat_start_res
        {
            gameData = new BattleArenaGameData
            {
                partyidx = request.partyidx,
                sccode = Scene,
                gametime_max = CommonConstraints.ba_gametime_max,
                my = new() { tp = power, nickname = arena.Defence.nickname },
                en = new() { tp = opponent.tpower, nickname = opponent.nickname },
                armylist = army,
                enemylist = enemies,
                T_Skills = BattleSetups.SkillsOf(player.Tables.Skills, fighters),
            },
        };
    }

    /// <summary>The stronger the opponent, the more the battle's score is multiplied. The season keeps the best one.</summary>
    public static ba_combat_end_res End(Player player, ba_combat_end_req request)
    {
        Refusal.UnlessWellFormed(request.basd is { sc: >= 0 });
        // Start sets neither Type nor Uidx on its battle, hence None and 0 here.
        var battle = BattleSetups.End(player, QuestType.None, uidx: 0);
        var arena = player.State.Arena!;
        var rule = player.Tables.BattleArena.MatchScoreGrade(battle.OpponentStrength);
        // Without a matching rule the factor is 1. A score of 1000 with a factor of 1.25 becomes
        // 1250; fractions are cut, and a product too large for int stays at its maximum.
        var score = int.CreateSaturating(request.basd.sc * (decimal)(rule?.multiples ?? 1));
        var stars = player.Tables.BattleArena.MatchOneRewardGrade(score);

        arena.Score.score = Math.Max(arena.Score.score, score);
        arena.Score.trycnt++;
        arena.Score.dailytrycnt++;
        arena.Score.recent_try_dt = player.Now;
        Arena.OfferOpponents(player, arena.Score, battle.Power);

        // The ladder gives neither rank nor grade while trycnt is 0, so the try and the best score
        // must be recorded before it is read.
        var ladder = new Ladder(player, arena);
        return new ba_combat_end_res
        {
            basd = request.basd,
            seasoninfo = Arena.SeasonInfo(player, arena),
            scoreinfo = arena.Score,
            curscore = score,
            sg = rule?.idx ?? 0,
            ogidx = stars?.idx ?? 0,
            egidx = ladder.Grade?.idx ?? 0,
            ranker = ladder.Rank,
            rcvandupdate = player.Assets.Reward(Arena.Rewards(player, stars?.rwd_gidx)),
        };
    }
}
