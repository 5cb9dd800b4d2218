namespace Lanternwake.Game;

// What meets the player on entering: the login bonuses, the first visit's help and story, and the tutorial that is due.
public sealed partial class UI_Town
{
    private List<Node> nbhelpobjlist = [];
    private int nbhelpobjcuridx;
    private bool bendnbhelp;

    /// <summary>The schedule whose popup is showing. They are shown from the last to the first.</summary>
    private int loginbonudxidx;

    /// <summary>Offers the first tutorial that is due, if any.</summary>
    public void triggerTutorial()
    {
        if (TutorialTrigger.FindDue(Tables.Guides.tutolist, Account.AccData.tutoriallist, Account.QuestProgress) is { } tutorial)
        {
            UI.OpenPopup<TutorialStartNotice>(TutorialStartNotice.TemplatePath)?.SetData(tutorial);
        }
    }

    private static void TellStoryOnce()
    {
        var config = Account.AccountLocalConfig_Get();
        if (!config.bViewedEpilogue)
        {
            UI.OpenPopup<Story_Epilogue>(Story_Epilogue.TemplatePath);
            config.bViewedEpilogue = true;
            Account.AccountLocalConfig_Save();
        }
    }

    /// <summary>The bonuses wait for the first screen after signing in, and meet the player there unbidden.</summary>
    private void ShowFirstLoginBonus() => Unbidden.Run(() => ShowLoginBonusBefore(Account.loginbonusres?.checkinlist.Count ?? 0));

    private void ShowNextLoginBonus() => ShowLoginBonusBefore(loginbonudxidx);

    private void ShowLoginBonusBefore(int index)
    {
        if (index == 0 || Account.loginbonusres is not { } answer)
        {
            return;
        }

        loginbonudxidx = index - 1;
        UI.OpenPopup<LoginBonusRegular>(LoginBonusRegular.TemplatePath)?.SetData(answer.checkinlist[loginbonudxidx]);
        if (loginbonudxidx == 0)
        {
            Account.loginbonusres = null;
        }
    }

    private void StartNewbieHelp()
    {
        bendnbhelp = !FirstVisitHelp.IsDue(nameof(UI_Town));
        if (!bendnbhelp)
        {
            URxMessage.Subscribe<ContinueGuideEvent>(this, _ => ContinueNewbieHelp());
            nbhelpobjlist[nbhelpobjcuridx].Active = true;

            // The first step waits under the story and the login bonuses, and must not peep out from behind them. It shows as the
            // last of them begins to close, as what lies beneath a closing popup takes the clicks.
            this.Watch(() => UI.uilayerholder.Parent_Popup.Children.Any(popup => popup.Get<BaseCanvas>() is not { IsFadingAway: true }),
                isCovered => nbhelpobjlist[0].Alpha = isCovered ? 0 : 1);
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
            UI.CreatePopupYesNo(Captions.Get("ui_notice_firstcombat_ask"), GoFirstQuest);
        }

        OpenAdsPass();
    }
}
