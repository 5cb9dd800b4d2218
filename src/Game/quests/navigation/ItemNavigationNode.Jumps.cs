/*
 * Carries out the jump to the target that the row's setup stored in mtt, qt, uidx and cateidx.
 * OnClickDo chooses between the exchange popup and a quest screen. For a quest, FindJump turns the
 * target into an action or null, and goQuest leaves the current screen only when it gets an
 * action.
 */
namespace Lanternwake.Game;

// Where a row's button leads.
public sealed partial class ItemNavigationNode
{
    public void OnClickDo()
    {
        // A Shop target matches neither branch, so its click does nothing.
        if (mtt == MainTargetType.Exchange)
        {
            goExchange();
        }
        else if (mtt == MainTargetType.Quest)
        {
            goQuest();
        }
    }

    private void goExchange()
    {
        UI.ClearPopup();
        if (theUITown.OpenTownPopup<Popup_ExchangeList>(Popup_ExchangeList.TemplatePath) is { } shops)
        {
            // Set before FadeShow, so that the popup already knows its shop when it is shown.
            shops.reserveshop = uidx;
            shops.FadeShow();
        }
    }

    /// <summary>Notes the screen and its popups first, so that going back from the quest leads to them.</summary>
    private void goQuest()
    {
        // Looked up before anything is closed, so a target without a jump leaves the screen and
        // its popups as they are.
        if (FindJump() is { } jump)
        {
            theUITown.ScreenStateEntry_Save();
            UI.ClearPopup();
            jump();
        }
    }

    /// <summary>None for a seasonal mode without a season, or a place that the tables lack.</summary>
    private Action? FindJump()
    {
        var (town, status) = (theUITown, Account.questStatus);
        var category = Tables.Quests.FindFreeCategory(cateidx);
        var isConquestOn = status.theConquestSeason is not null;
        // The order of the arms matters, the exact stage coming before the mode's general screen:
        // a Main_Hard target whose stage is found opens that stage, otherwise the hard list. A
        // free target with uidx 0 opens its category's list, while a nonzero uidx that is not
        // found gives null. The conquest stage arm accepts any quest type, so it has to be weighed
        // when an arm is added below it.
        return (qt, Tables.FindStage(qt, uidx)) switch
        {
            (QuestType.Main_Normal or QuestType.Main_Hard, { } stage) => () => town.GoScreen_Quest_MainQuest_StageDetail(stage, qt),
            (QuestType.Main_Normal, _) => () => town.GoScreen_Quest_MainQuestSteps(),
            (QuestType.Main_Hard, _) => () => town.GoScreen_Quest_MainHardQuestSteps(""),
            (QuestType.Free, _) when category is not null && uidx == 0 => () => town.GoScreen_Quest_FreeQuest_StageList(category),
            (QuestType.Free, DT_Quest_Main.FreeQuestInfo stage) when category is not null =>
                () => town.GoScreen_Quest_FreeQuest_StageDetail(category, stage),
            (QuestType.ScoreGame, _) when status.ScoreGameSeason is not null => town.GoScreen_Quest_ScoreGame_Detail,
            (QuestType.Conquest_Common, _) when isConquestOn => () => town.GoScreen_Quest_Conquest_Steps(),
            (_, DT_Quest_Main.ConquestQuestInfo stage) when isConquestOn => () => town.GoScreen_Quest_Conquest_StageDetail(stage),
            (QuestType.Conquest_Boss, _) when isConquestOn => town.GoScreen_Quest_Conquest_BossList,
            _ => null,
        };
    }
}
