namespace Lanternwake.Game;

// Screens are destroyed at every switch, so what must come back is kept as text. An entry of the back stack is the working
// screen's state string, then one line for each popup that was open over it, bottom first.
public sealed partial class UI_Town
{
    private const char LineBreak = '\n';

    /// <summary>The screens that an entry can only start with: they come back with their popups, or not at all.</summary>
    private static readonly string[] NeverPushed =
        [nameof(UI_Character_Halls), nameof(UI_Smithy_Craft), nameof(UI_Smithy_Enchant), nameof(UI_Character_Home)];

    private readonly List<string> scrnavi_rewindlist = [];

    public BaseWorkingUIInTown? WorkingScreen => parent_WorkingArea.Children is [var first, ..] ? first.Get<BaseWorkingUIInTown>() : null;

    /// <summary>Lets the working screen answer the back key. False when it does not.</summary>
    public bool TryBack() => WorkingScreen?.ProcBack() ?? false;

    public void ScreenState_Clear() => scrnavi_rewindlist.Clear();

    /// <summary>Begins the back stack anew with the working screen and its popups. Nothing else gives it a first entry.</summary>
    public void ScreenStateEntry_Save()
    {
        ScreenState_Clear();
        if (WorkingScreen?.GetStateString() is { Length: > 0 } state)
        {
            var popups = UI.GetPopupStateString();
            scrnavi_rewindlist.Add(popups.Length > 0 ? state + LineBreak + popups : state);
        }
    }

    /// <summary>Adds the working screen to a stack that has been begun. False when there is no such stack or no screen.</summary>
    public bool ScreenState_TryPush()
    {
        if (scrnavi_rewindlist.Count == 0 || WorkingScreen?.GetStateString() is not { } state)
        {
            return false;
        }

        if (!NeverPushed.Contains(FieldsOf(state)[0]))
        {
            scrnavi_rewindlist.Add(state);
        }

        return true;
    }

    /// <summary>Takes the top entry off the stack; empty when there is none.</summary>
    public string ScreenState_Pop()
    {
        if (scrnavi_rewindlist is not [.., var top])
        {
            return "";
        }

        scrnavi_rewindlist.RemoveAt(scrnavi_rewindlist.Count - 1);
        return top;
    }

    /// <summary>Rebuilds the screen of the top entry, which is used up either way. On false the caller goes to its own parent.</summary>
    public bool ScreenState_TryBack()
    {
        var entry = ScreenState_Pop();
        switch (FieldsOf(entry))
        {
            case [nameof(UI_Character_Home), ..]:
                GoScreen_CharacterMain(entry);
                return true;
            case [nameof(UI_Quest_FreeQuest_StageList), var id, ..]
                when int.TryParse(id, out var cateidx) && Tables.Quests.FindFreeCategory(cateidx) is { } category:
                GoScreen_Quest_FreeQuest_StageList(category);
                return true;
            case [nameof(UI_Quest_ConquestBossList), ..]:
                GoScreen_Quest_Conquest_BossList();
                return true;
            case var fields:
                return TryGoWorkshop(fields[0], entry);
        }
    }

    /// <summary>Reopens the popups of an entry, given as its lines. A popup that refuses its line is removed again.</summary>
    public void RestorePopups(IEnumerable<string> linestrlist)
    {
        foreach (var line in linestrlist.Skip(1))
        {
            if (RestorableTemplate(line.Split(',')[0]) is { } path
                && UI.OpenPopup<BaseWorkingUIInTown>(path) is { } popup
                && !popup.TryRestore(line))
            {
                popup.DestroyCanvas();
            }
        }
    }

    /// <summary>Builds the first screen after a scene load: the one asked for, else that of the quest chosen last, else home.</summary>
    public void TryRecall_MainQuest_StageDetail()
    {
        if (TryGoReserved(App.reserve_town_subname))
        {
            App.reserve_town_subname = "";
            return;
        }

        // A stage that the tables no longer hold opens nothing; the menu bar is still there.
        var type = App.choose_questtype;
        switch (type, Tables.FindStage(type, App.choose_quest_uidx))
        {
            case (QuestType.Main_Normal or QuestType.Main_Hard, { } stage):
                GoScreen_Quest_MainQuest_StageDetail(stage, type);
                break;
            case (QuestType.Free, DT_Quest_Main.FreeQuestInfo stage) when Tables.Quests.FindFreeCategory(App.cateidx) is { } category:
                GoScreen_Quest_FreeQuest_StageDetail(category, stage);
                break;
            case (QuestType.ScoreGame, _):
                GoScreen_Quest_ScoreGame_Detail();
                break;
            case (QuestType.Conquest_Common_Normal or QuestType.Conquest_Common_Hard, DT_Quest_Main.ConquestQuestInfo stage):
                GoScreen_Quest_Conquest_StageDetail(stage);
                break;
            case (QuestType.Conquest_Boss, _):
                GoScreen_Quest_Conquest_BossList();
                break;
            case (QuestType.None or QuestType.Conquest_Common, _):
                GoScreen_TownMain();
                break;
        }
    }

    /// <summary>The trimmed fields of an entry's first line.</summary>
    private static string[] FieldsOf(string entry) => entry.Split(LineBreak)[0].Split(',', StringSplitOptions.TrimEntries);

    private static string? RestorableTemplate(string className) => className switch
    {
        nameof(UI_CharacterCommonList) => UI_CharacterCommonList.TemplatePath,
        nameof(Popup_MainMember_Choose) => Popup_MainMember_Choose.TemplatePath,
        nameof(Popup_QuestNavigation) => Popup_QuestNavigation.TemplatePath,
        nameof(Popup_SubMember_Choose) => Popup_SubMember_Choose.TemplatePath,
        nameof(UI_CharacterPromote) => UI_CharacterPromote.TemplatePath,
        nameof(UI_Party_Main) => UI_Party_Main.TemplatePath,
        nameof(UI_Core_Character_Detail) => UI_Core_Character_Detail.TemplatePath,
        _ => null,
    };

    private bool TryGoReserved(string className)
    {
        if (className == nameof(BattleArena_Main) && Account.bastatus is { } status)
        {
            GoScreen_BattleArena_Home(status);
            return true;
        }

        return TryGoWorkshop(className, "");
    }

    /// <summary>Switches to the halls or to one of the smithy's benches, if the name is theirs.</summary>
    private bool TryGoWorkshop(string className, string rdstr)
    {
        Action<string>? go = className switch
        {
            nameof(UI_Character_Halls) => GoScreen_CharacterHall,
            nameof(UI_Smithy_Craft) => GoScreen_Smithy_Craft,
            nameof(UI_Smithy_Enchant) => GoScreen_Smithy_Enchant,
            _ => null,
        };
        go?.Invoke(rdstr);
        return go is not null;
    }
}
