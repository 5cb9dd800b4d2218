namespace Lanternwake.Dev;

static class ArenaTour
{
    const float LongestBattle = 200;

    [Tour(Begin.AdvancedAccount)]
    static void Season(Tour tour)
    {
        Enter(tour);
        tour.Picture("BattleArena_Main");
        tour.Tap("BattleArena_Main > btnhelp");
        tour.Picture("BattleArenaGuide");
        tour.ClosePopups();
        tour.Tap("btnrewardsinfo");
        tour.Picture("BattleArenaRewardInfo");
        tour.Tap("btnone");
        tour.Picture("BattleArenaRewardInfo.battle");
        tour.Tap("btnclose");
        tour.Tap("btnrankers");
        tour.Picture("BattleArenaRankerList");
    }

    [Tour(Begin.AdvancedAccount)]
    static void BattleAndResult(Tour tour)
    {
        UserData.Instance.AccountLocalConfig_Get().bAutoCombat = true;
        Enter(tour);
        tour.Tap("btnmatchgo");
        tour.Tap("UI_Party_Main > btnhelpclose");
        tour.Tap("btnTry");
        tour.Tap("HighScoreRefreshNotice > btnclose", LongestBattle);
        tour.Picture("BattleArenaCombatReport");
        tour.Tap("btnnext");
        tour.Picture("BattleArenaCombatReport.rewards");

        var season = UserData.Instance.bastatus!.seasoninfo!;
        ReturnAfter(tour, season.limit_dt - season.cur_dt + TimeSpan.FromHours(1));
        tour.Picture("BattleArenaSeasonRewardResult");
        tour.Tap("btnclose");
        tour.Picture("BattleArena_Main.closed");
        ReturnAfter(tour, season.end_dt - season.limit_dt);
        tour.Tap("btnrankers");
        tour.Picture("BattleArenaRankerList.waiting");
    }

    static void ReturnAfter(Tour tour, TimeSpan absence)
    {
        tour.Launch();
        tour.Clock.Advance(absence);
        tour.Restart();
        Enter(tour);
    }

    static void Enter(Tour tour)
    {
        tour.Tap("btnQuest");
        tour.Tap("btnBattleArena");
    }
}
