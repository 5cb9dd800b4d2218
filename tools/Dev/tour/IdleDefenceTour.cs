/*
 * Pictures the town's idle fight as a monster falls, then opens the full chest, empties it and
 * shows it again.
 */
namespace Lanternwake.Dev;

static class IdleDefenceTour
{
    [Tour(Begin.Nothing)]
    static void FullChest(Tour tour)
    {
        tour.GoTo(Begin.AdvancedAccount, account =>
        {
            var defence = account.State.IdleDefence;
            // Moves both times back by the longest span that counts, so the chest is full on
            // arrival. Both get the same value, worked out from the old start.
            defence.start_dt = defence.charge_dt = defence.start_dt.AddSeconds(-CommonConstraints.iad_maxtimes);
        });
        var diorama = tour.WaitFor<IdleAutoDefence>();
        tour.WaitUntil(() => diorama.moblist.Exists(monster => monster.mainstate == IAD_CombatUnit.State.Death));
        tour.Wait(0.1f);
        tour.Snapshot(SceneNames.Town);
        tour.TapIdleChest();
        tour.Picture("IAD_Chest_Info");
        tour.Tap("btnok");
        tour.Tap("Popup_ItemRecvInfo > btnclose");
        tour.Picture("IAD_Chest_Info.empty");
    }
}
