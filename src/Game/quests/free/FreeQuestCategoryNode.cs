/*
 * Shows a free quest category as a tile. Name and banner come from the table row, the tries and
 * icon from the account's state with the same cateidx. SetData also keeps the town and the row,
 * with which a click opens the category's stage list.
 */
namespace Lanternwake.Game;

/// <summary>A category of free quests, with the tries that the server still allows.</summary>
public sealed partial class FreeQuestCategoryNode : BaseWorkingUIInTown
{
    public const string TemplatePath = "Quests/FreeQuestCategoryNode";

    private const int DailyLimit = 1;
    private const int NamedLimit = 2;

    private Button btn = null!;
    private Label nametxt = null!;
    private Label limitstattxt = null!;
    private Label limittagtxt = null!;
    private Image icon = null!;
    private Image banner = null!;
    private DT_Quest_Main.FreeCategoryInfo cbaseinfo = null!;

    public void SetData(UI_Town manui, DT_Quest_Main.FreeCategoryInfo info)
    {
        (theUITown, cbaseinfo) = (manui, info);
        nametxt.Text = Captions.Get(info.namecap);
        banner.Sprite = QuestArt.Banner(info.icon);

        // A category without a state gets a new one with default values, so the code below needs
        // no null check.
        var state = Account.AccData.freeQuestCategoryList.Find(state => state.cateidx == info.cateidx) ?? new();
        // Shows the tries left, not those used: with limit_max 5 and limit_cur 2 the text is
        // "3/5".
        limitstattxt.Text = state.limittype is DailyLimit or NamedLimit
            ? string.Format("{0}/{1}", state.limit_max - state.limit_cur, state.limit_max)
            : "";
        limittagtxt.Text = state.limittype switch
        {
            DailyLimit => Captions.Get("Challenges"),
            NamedLimit => Captions.Get(state.limitcap),
            _ => QuestTexts.Unlimited,
        };
        icon.Sprite = Assets.LoadQuestIcon(state.panel);
    }

    protected override void OnStart()
    {
        SetUICaptions();
        // The fields are read at the click, so SetData may run after this.
        btn.OnClick(() => theUITown.GoScreen_Quest_FreeQuest_StageList(cbaseinfo));
    }
}
