/*
 * Drives the town's screens with an advanced account and checks which screen and popups are open
 * after going back, restoring or entering the town again. ScreenStateEntry_Save begins the back
 * stack with the current screen and its popups; moves to further screens then add to it, and
 * ScreenState_TryBack takes the player back one entry at a time. Entering the town is steered by
 * other state, held in App: the recent quest and a reserved screen name. Town is read anew at each
 * use, because a scene change replaces the town object.
 */
namespace Lanternwake.Game.Tests;

public sealed class TownNavigationTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Begin.AdvancedAccount);

    private static UI_Town Town => App.theUITown!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBackStackLeadsThroughTheQuestScreensToTheSavedScreenAndItsPopups()
    {
        var category = Tables.Quests.freecatelist[1];
        game.Tap("btnCharacter");
        Town.OpenPartyMain(QuestType.Main_Normal);
        URxMessage.Publish(new ShowPopup_OwnMemberList());
        game.Wait(1);
        // Has to come before ClearPopup, or the entry would hold no popups to bring back.
        Town.ScreenStateEntry_Save();
        UI.ClearPopup();
        Town.GoScreen_Quest_FreeQuest_StageList(category);
        Town.GoScreen_Quest_FreeQuest_StageDetail(category, Tables.Quests.freestagelist[0]);

        Assert.True(Town.ScreenState_TryBack());
        // The state string carries the screen's name and its argument, so this also proves that
        // the list reopened on the same category.
        Assert.Equal($"UI_Quest_FreeQuest_StageList,{category.cateidx}", Town.WorkingScreen!.GetStateString());
        Assert.True(Town.ScreenState_TryBack());
        game.Wait(1);
        Assert.IsType<UI_Character_Home>(Town.WorkingScreen);
        var popups = UI.uilayerholder.Parent_Popup.Children;
        Assert.Equal(["UI_Party_Main", "UI_CharacterCommonList"], popups.Select(popup => popup.Name));
        // The saved entry was the last one, and going back from it does nothing.
        Assert.False(Town.ScreenState_TryBack());
    }

    [Fact]
    public void OnlyABegunStackGrowsAndUnknownEntriesAreDropped()
    {
        // Nothing has been saved yet, so there is no stack to push onto.
        Assert.False(Town.ScreenState_TryPush());

        Town.GoScreen_CharacterHall("");
        game.Frame();
        Town.ScreenStateEntry_Save();
        Assert.True(Town.ScreenState_TryPush());
        Town.GoScreen_Quest_MainQuestSteps();
        Town.FastGo();

        Assert.False(Town.ScreenState_TryBack());
        // An entry is still there after the failed TryBack. The next Pop finds none and gives an
        // empty text, not null.
        Assert.StartsWith("UI_Character_Halls", Town.ScreenState_Pop());
        Assert.Equal("", Town.ScreenState_Pop());

        // None of these opens a popup: a screen's name, an unknown name, a known popup with an
        // unusable argument, and an empty entry.
        Town.RestorePopups(["UI_Character_Home", "Popup_Unknown,1", "UI_CharacterCommonList,top", ""]);
        Assert.Equal(0, UI.PopupCount);
    }

    [Fact]
    public void TheTownReopensWhereThePlayerLeftIt()
    {
        // A reserved name wins over the recent quest, as the first two cases show with the same
        // stage. Without one, the quest type and stage choose the screen, and a stage of -1 opens
        // none.
        var conquest = Tables.Conquests.conquest_stagelist[0];
        (QuestType Type, int Stage, string Reserved, Type? Screen)[] cases =
        [
            (QuestType.Main_Hard, Tables.Quests.hardlist[0].uidx, "UI_Smithy_Craft", typeof(UI_Smithy_Craft)),
            (QuestType.Main_Hard, Tables.Quests.hardlist[0].uidx, "", typeof(UI_Quest_MainQuest_StageDetail)),
            (QuestType.Free, Tables.Quests.freestagelist[0].uidx, "", typeof(UI_Quest_FreeQuest_StageDetail)),
            (QuestType.ScoreGame, 0, "", typeof(UI_Quest_ScoreGame_Detail)),
            (conquest.qtype, conquest.uidx, "", typeof(UI_Quest_Conquest_StageDetail)),
            (QuestType.Conquest_Boss, 0, "", typeof(UI_Quest_ConquestBossList)),
            (QuestType.None, 0, "", typeof(UI_Town_Home)),
            (QuestType.Main_Normal, -1, "", null),
        ];
        foreach (var (type, stage, reserved, screen) in cases)
        {
            App.SetRecentQuestInfo(type, stage, Tables.Quests.freecatelist[0].cateidx);
            App.GoTown(reserved);
            // From the second case on the town is already the current scene, so the loading scene
            // is awaited first; otherwise the old town could be taken for the new one.
            game.WaitForScene(SceneNames.Loading);
            game.WaitForScene(SceneNames.Town);
            game.Wait(0.2f);
            // The reserved name is used up on arrival and does not steer the next visit.
            Assert.Equal((screen, ""), (Town.WorkingScreen?.GetType(), App.reserve_town_subname));
        }

        // The last case left no screen open, and the home button must work from there too.
        game.Tap("btnHome");
        Assert.IsType<UI_Town_Home>(Town.WorkingScreen);
    }

    [Fact]
    public void TheTrialHidesTheMenuBarUntilTheNextSwitch()
    {
        Town.GoScreen_CharacterBaseTrial("");
        Assert.False(Town.mainmenubar.Active);
        Town.GoScreen_QuestHome();
        Assert.True(Town.mainmenubar.Active);
    }
}
