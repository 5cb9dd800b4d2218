/*
 * Lists arena prizes under two tabs that share one list. SetData picks the tab, marks it and
 * refills the list from ArenaWidgets.Table; the opener calls it first, and each tab button calls
 * it again with its own constant. The flag bCalled separates that opening call from the later
 * ones.
 */
namespace Lanternwake.Game;

/// <summary>What the arena pays: for the season's grade, and for the score of each battle.</summary>
public sealed partial class BattleArenaRewardInfo : BasePopupCanvas
{
    public const string TemplatePath = "BattleArena/BattleArenaRewardInfo";
    public const int SeasonTab = 1;
    public const int ScoreTab = 2;

    private Button btnclose = null!;
    private Button btntotal = null!;
    private Node focNormal = null!;
    private Button btnone = null!;
    private Node focHard = null!;
    private Node contlist = null!;
    private Scrollbar contscroll = null!;
    /// <summary>
    /// Holds SeasonTab or ScoreTab; FillList treats a value other than SeasonTab as the score tab.
    /// </summary>
    private int btnstate;

    /// <summary>The buttons are wired: the popup is past its opening.</summary>
    private bool bCalled;

    public void SetData(int bs)
    {
        btnstate = bs;
        focNormal.Active = btnstate == SeasonTab;
        focHard.Active = !focNormal.Active;
        FillList();
        // Tab taps can only come after StartListenening has set bCalled, so switching tabs refills
        // the list without fading the popup in again.
        if (!bCalled)
        {
            FadeShow();
        }
    }

    protected override void OnStart()
    {
        SetUICaptions();
        StartListenening();
    }

    private void StartListenening()
    {
        bCalled = true;
        btnclose.OnClick(() => CloseAfter());
        btntotal.OnClick(() => SetData(SeasonTab));
        btnone.OnClick(() => SetData(ScoreTab));
    }

    private void FillList()
    {
        contlist.DestroyChildren();
        if (btnstate == SeasonTab)
        {
            // Highest idx first, so grades 1, 2, 3 are listed as 3, 2, 1.
            foreach (var grade in ArenaWidgets.Table.gradelist.OrderByDescending(row => row.idx))
            {
                Assets.CreateUIWithMono<BattleArenaSeasonRewardInfo>(BattleArenaSeasonRewardInfo.TemplatePath, contlist)?.SetData(grade);
            }
        }
        else
        {
            foreach (var grade in ArenaWidgets.Table.onerewardlist.OrderByDescending(row => row.idx))
            {
                Assets.CreateUIWithMono<BattleArenaScoreRewardInfo>(BattleArenaScoreRewardInfo.TemplatePath, contlist)?.SetData(grade);
            }
        }

        UI.ForceScrollFirst(contlist, contscroll, Scrollbar.Top);
    }
}
