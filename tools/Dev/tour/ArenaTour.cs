/*
 * Two tours through the battle arena that take a picture at each stop. Season looks at the main
 * screen, its guide, the rewards and the rankers. BattleAndResult fights one battle, then moves on
 * past the season's limit and its end to picture what the arena shows at each. Its steps build on
 * one another, so their order must stay.
 */
namespace Lanternwake.Dev;

static class ArenaTour
{
    const float LongestBattle = 200;

    [Tour(Begin.AdvancedAccount)]
    static void Season(Tour tour)
    {
        tour.OpenArena();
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
        // Set before the battle starts, so that it plays without taps.
        Account.AccountLocalConfig_Get().bAutoCombat = true;
        tour.OpenArena();
        tour.Tap("btnmatchgo");
        tour.Tap("UI_Party_Main > btnhelpclose");
        tour.Tap("btnTry");
        // This notice comes after the battle, hence the much longer wait for its button.
        tour.Tap("HighScoreRefreshNotice > btnclose", LongestBattle);
        tour.Picture("BattleArenaCombatReport");
        tour.Tap("btnnext");
        tour.Picture("BattleArenaCombatReport.rewards");

        var season = Account.bastatus!.seasoninfo!;
        // With two days left until the limit, this returns after two days and one hour, clearly
        // past it.
        tour.ReturnAfter(season.limit_dt - season.cur_dt + TimeSpan.FromHours(1));
        tour.OpenArena();
        tour.Picture("BattleArenaSeasonRewardResult");
        tour.Tap("btnclose");
        tour.Picture("BattleArena_Main.closed");
        // The extra hour from the first return carries over, so this one lands an hour after the
        // end.
        tour.ReturnAfter(season.end_dt - season.limit_dt);
        tour.OpenArena();
        tour.Tap("btnrankers");
        tour.Picture("BattleArenaRankerList.waiting");
    }
}
