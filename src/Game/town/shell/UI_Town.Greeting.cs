namespace Lanternwake.Game;

// What meets the player on entering: the login bonuses, the first visit's help and story, and the tutorial that is due.
public sealed partial class UI_Town
{
    private List<Node> nbhelpobjlist = [];
    private int nbhelpobjcuridx;
    private bool bendnbhelp;

    public void triggerTutorial() { }
    private void TellStoryOnce() { }
    private void ShowFirstLoginBonus() { }
    private void ShowNextLoginBonus() { }

    private void StartNewbieHelp()
    {
        bendnbhelp = !FirstVisitHelp.IsDue(nameof(UI_Town));
        if (!bendnbhelp)
        {
            URxMessage.Subscribe<ContinueGuideEvent>(this, _ => ContinueNewbieHelp());
            nbhelpobjlist[nbhelpobjcuridx].Active = true;
        }
    }

    private void ContinueNewbieHelp()
    {
        if (bendnbhelp)
        {
            return;
        }

        if (++nbhelpobjcuridx < nbhelpobjlist.Count)
        {
            nbhelpobjlist[nbhelpobjcuridx].Active = true;
            return;
        }

        bendnbhelp = true;
        if (!Account.IsClearFirstMainNormal())
        {
            UIManager.Instance.CreatePopupYesNo(StringManager.Instance.Get("ui_notice_firstcombat_ask"), GoFirstQuest);
        }

        OpenAdsPass();
    }
}
