namespace Lanternwake.Game;

/// <summary>Offers a tutorial with its rewards. Once the server has recorded the start, it leads to the screen that is taught.</summary>
public sealed partial class TutorialStartNotice : BasePopupCanvas
{
    public const string TemplatePath = "Commons/TutorialStartNotice";

    private Label titletxt = null!;
    private Label desctxt = null!;
    private Node rwdlistholder = null!;
    private Button btnok = null!;
    private DT_Guides.TutotialNode tinfo = null!;

    public void SetData(DT_Guides.TutotialNode ti)
    {
        tinfo = ti;
        titletxt.Text = Captions.Get(ti.namecap);
        desctxt.Text = Captions.Get(ti.desccap);
        var rewards = Tables.Guides.GatherItemRewardsToIDList(ti.rwdgidx);
        ItemCodeUtils.ShowItemSlots(rwdlistholder, rewards, bAllowVFX: true);
        FadeShow();
        ShowFlash("Intro (2)");
    }

    public void OnClickOK()
    {
        // Without a connection the request would be dropped unseen.
        if (!WebSoketManager.Instance.IsOpen)
        {
            App.OnNetworkTimeOut();
            return;
        }

        App.Request_tutorial_start(tinfo.idx);
    }

    protected override void OnStart()
    {
        btnok.OnClick(OnClickOK);
        URxMessage.Subscribe<TutorialStartResult>(this, OnStarted);

        // A refused start leaves the tutorial unstarted, to be offered again at the next entry into the town.
        URxMessage.Subscribe<RequestRefusalDismissed>(this, refusal =>
        {
            if (refusal.request == ProtocolNumber.tutorial_start_req)
            {
                ClosePopup();
            }
        });
    }

    private static void Jump(UI_Town town, int tidx)
    {
        var hint = $"tuto_{tidx}";
        var ticker = hint + "_2";
        switch (tidx)
        {
            case 1:
                town.OpenShop(Panel_Shop.MembersTab, Captions.Get(ticker));
                break;
            case 2:
                town.GoScreen_Smithy_Craft(hint);
                break;
            case 4 or 6 or 7:
                town.GoScreen_CharacterHall(hint);
                break;
            case 5:
                town.GoScreen_Smithy_Enchant(hint);
                break;
            case 8:
                town.GoScreen_CharacterBaseTrial(hint);
                break;
            case 9 when SeasonalModes.IsConquestOpen:
                town.GoScreen_Quest_Conquest_Home(ticker);
                break;
            case 10 when SeasonalModes.IsScoreGameOpen:
                town.GoScreen_Quest_ScoreGame_Home(ticker);
                break;
            case 11:
                town.GoScreen_Quest_MainHardQuestSteps(ticker);
                break;
        }
    }

    private void OnStarted(TutorialStartResult result)
    {
        // No busy overlay covers the request, so a double tap is answered twice.
        if (!IsClosing && App.theUITown is { } town)
        {
            Jump(town, result.res.tidx);
        }

        ClosePopup();
    }
}
