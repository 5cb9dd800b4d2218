namespace Lanternwake.Game;

/// <summary>The arena's help pages. The tap after the last one closes them.</summary>
public sealed partial class BattleArenaGuide : BasePopupCanvas
{
    public const string TemplatePath = "BattleArena/BattleArenaGuide";

    private const string ctname = "Battle_Arena_Guide";

    private Label introtxt = null!;
    private Button btnnext = null!;
    private int intro_num = 1;
    private List<DT_Guides.ContextTipNode> ctlist = [];

    public void SetData()
    {
        ctlist = Tables.Guides.context_tip_list.FindAll(row => row.ctname == ctname);
        if (ctlist.Count > 0)
        {
            ShowPage();
        }

        FadeShow();
    }

    protected override void OnStart() => btnnext.OnClick(TurnPage);

    private void TurnPage()
    {
        if (intro_num >= ctlist.Count)
        {
            ClosePopup();
            return;
        }

        // The second click of a double click must not turn the page that this click brought.
        intro_num++;
        PointerRouter.MarkNew(Node);
        ShowPage();
    }

    private void ShowPage() => introtxt.Text = Captions.Get(ctlist[intro_num - 1].capidx);
}
