/*
 * Takes a tap on a try button through the power check to a quest or an arena battle. The arena
 * path may first store the defence party, and then waits in awaitsDefenseParty until
 * OnDefensePartyStored starts the battle.
 */
namespace Lanternwake.Game;

// Starting a battle: once, non-stop, or in the arena. Too little power is never refused, only questioned.
public sealed partial class UI_Party_Main
{
    private const string NonStopHelpKey = "NoneStopTry";

    private bool bPvp;
    private int pvp_midx;
    private bool awaitsDefenseParty;

    private void OfferNonStop()
    {
        btnnsTry.Active = Account.IsClearForNoneStop()
            && QuestCodeUtil.IsNoneStable(App.choose_questtype, App.cateidx, App.choose_quest_uidx);
        helpns.Active = btnnsTry.Active && FirstVisitHelp.IsDue(NonStopHelpKey);
    }

    private void OnClickTry() => AfterPowerCheck(bPvp ? TryArena : TryQuest);

    private void OnClickNSTry() => AfterPowerCheck(() => UI.CreatePopupYesNo(Captions.Get("label_ns_ask"), nstryYes));

    private void AfterPowerCheck(Action go)
    {
        // Equal power passes: 5000 against 5000 starts at once, 4999 asks first.
        if (tp >= recpwr)
        {
            go();
        }
        else
        {
            UI.CreatePopupYesNo(Captions.Format("label_try_lowcp_ask", tp, recpwr), go);
        }
    }

    private void nstryYes()
    {
        // Non-stop mode is switched on before the quest starts, and only once the player has
        // agreed.
        App.NoneStopOn();
        TryQuest();
    }

    private void TryQuest() => theUITown.GoQuestGame(currentPartyIdx);

    /// <summary>The attacking party also becomes the defence party. Only its power tells whether that has changed.</summary>
    private void TryArena()
    {
        // Without a stored defence party the left side is null, which differs from any number, so
        // the party is stored first.
        awaitsDefenseParty = Account.bastatus?.defenseParty?.tpower != tp;
        if (awaitsDefenseParty)
        {
            App.Request_ba_setup_defenseparty(tp, Party);
        }
        else
        {
            StartArenaBattle();
        }
    }

    private void OnDefensePartyStored()
    {
        // Stores that no arena try is waiting for must not start a battle.
        if (awaitsDefenseParty)
        {
            awaitsDefenseParty = false;
            StartArenaBattle();
        }
    }

    private void StartArenaBattle() => App.Request_ba_combat_start(currentPartyIdx, pvp_midx, tp);
}
