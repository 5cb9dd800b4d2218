/*
 * Lists the free quest categories as tiles, one for each state in the account's data that also has
 * a table row. SetData does the whole fill: it clears the old tiles, sorts the states, adds the
 * tiles and scrolls to the top before fading in.
 */
namespace Lanternwake.Game;

/// <summary>The categories of free quests, the highest id first.</summary>
public sealed class UI_Quest_FreeQuest_CateList : QuestScreen
{
    public const string TemplatePath = "Quests/UI_Quest_FreeQuest_CateList";

    private Button btnBack = null!;
    private Node contlist = null!;
    private Scrollbar contscroll = null!;

    public void SetData()
    {
        // AddTile just appends, so without this a second SetData would show the categories twice.
        contlist.DestroyChildren();

        // Sorted in place, because the quest status holds the same list.
        var states = Account.AccData.freeQuestCategoryList;
        // ToList is needed before the Clear: the ordering is lazy and would otherwise read the
        // emptied list, losing the states.
        var ordered = states.OrderByDescending(state => state.cateidx).ToList();
        states.Clear();
        states.AddRange(ordered);
        states.ForEach(AddTile);

        contscroll.Value = Scrollbar.Top;
        contlist.Box.LayOutNow();
        FadeShow();
    }

    public override void OnClickBack() => theUITown.GoScreen_QuestHome();

    protected override void OnStart()
    {
        SetUICaptions();
        btnBack.OnClick(OnClickBack);
    }

    [Template(TemplatePath)]
    private static Node Layout(UI_Quest_FreeQuest_CateList screen) =>
        ScreenFrame(QuestArt.FreeBackdrop,
            ScreenHeader(out screen.btnBack, Caption("ui_quest_free")),
            Scroll(Column(Gap.Medium).Bind(out screen.contlist), out screen.contscroll).WhenEmpty(Caption("ui_list_empty"))
                .Margin(right: -14));

    private void AddTile(FreeQuestCategoryInfo state)
    {
        // A state without a table row is logged and skipped, so that the remaining categories
        // still appear.
        if (Tables.Quests.FindFreeCategory(state.cateidx) is not { } category)
        {
            Log.Warning($"Free quest category {state.cateidx} has no table row.");
            return;
        }

        Assets.CreateUIWithMono<FreeQuestCategoryNode>(FreeQuestCategoryNode.TemplatePath, contlist)!.SetData(theUITown, category);
    }
}
