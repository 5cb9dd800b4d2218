/*
 * Presents one conquest boss and leads on to the party popup for fighting it. SetData stores the
 * boss's table row and fills every widget from it, the account's record and the season's ticket. A
 * tap on prepare runs the check, asks for confirmation if the multiple is above one, and ends in
 * OpenParty, which relies on the row, the element list and the picker that SetData prepared.
 */
namespace Lanternwake.Game;

/// <summary>One conquest boss: its health, weaknesses and drops, and how many fights' worth of tickets to stake.</summary>
public sealed partial class UI_Quest_ConquestBossDetail : QuestScreen
{
    public const string TemplatePath = "Quests/Conquests/UI_Quest_ConquestBossDetail";

    /// <summary>
    /// Filled in SetData and used twice: for the tags on this screen and, in OpenParty, as an
    /// argument to the party popup.
    /// </summary>
    private readonly List<ElementalType> taglist_elem = new(7);

    private Button btnBack = null!;
    private Label gradetxt = null!;
    private Label nametxt = null!;
    private CharacterView figure = null!;
    private Slider hpbar = null!;
    private Label hptxt = null!;
    private Node rewardlist = null!;
    private Label clearcnttxt = null!;
    private Label ticketowntxt = null!;
    private Label ticketcosttxt = null!;
    private Image ticketimg1 = null!;
    private Image ticketimg2 = null!;
    private Button btnprepare = null!;
    private Button btnexchange = null!;
    private Node taglist = null!;
    private Label txtrecpwr = null!;
    private ConquestBossMultipleUI cbmui = null!;
    private DT_Quest_Main.ConquestBossInfo cbaseinfo = null!;

    public void SetData(DT_Quest_Main.ConquestBossInfo cbaseinfo)
    {
        this.cbaseinfo = cbaseinfo;
        var record = ConquestBossFacts.RecordOf(cbaseinfo);
        ticketimg1.Sprite = ticketimg2.Sprite = ConquestBossFacts.TicketIcon;
        // A boss without a record shows zero kills.
        clearcnttxt.Text = Captions.Number(record?.clearcnt ?? 0);
        ShowTickets();
        ticketcosttxt.Text = Captions.Number(cbaseinfo.needticket);
        ConquestBossFacts.ShowHealth(cbaseinfo, record, hpbar, hptxt);
        ShowDropGuide();
        gradetxt.Text = Captions.Get(cbaseinfo.gradecap);
        nametxt.Text = Captions.Get(cbaseinfo.namecap);
        StageMonsters.ShowLeader(figure, cbaseinfo.wavedataidx);
        // Has to come before AddTagList, which draws its tags from the same list.
        QuestCodeUtil.MakeRecommendElements(cbaseinfo.wavedataidx, taglist_elem, bOnlyBoss: true);
        CharacterUICodeUtil.AddTagList(taglist, taglist_elem);
        App.SetRecentQuestInfo(QuestType.Conquest_Boss, cbaseinfo.uidx, 0);
        txtrecpwr.Text = Captions.Number(cbaseinfo.recpwr);
        cbmui.SetData(cbaseinfo);
    }

    /// <summary>Tests one fight's tries and tickets, whatever the multiple; a larger one has to be confirmed.</summary>
    public void OnClickPrepare()
    {
        // The check takes the quest selected in App and not cbaseinfo, so both have to name the
        // same boss.
        var refusal = QuestCodeUtil.CheckPrepare(App.choose_questtype, App.choose_quest_uidx, App.cateidx);
        if (refusal != ErrorCode.Success)
        {
            App.ShowErrorPopup(refusal);
        }
        else if (cbmui.cost <= 1)
        {
            OpenParty();
        }
        else
        {
            // With a multiple of 3 the question names 3, and OpenParty is passed as the callback.
            // At 1 the party opens without a question.
            UI.CreatePopupYesNo(Captions.Format("label_cbm_ask", cbmui.cost), OpenParty);
        }
    }

    public override void OnClickBack()
    {
        // The boss list is the fallback for when TryBack reports that it could not go back.
        if (!theUITown.ScreenState_TryBack())
        {
            theUITown.GoScreen_Quest_Conquest_BossList();
        }
    }

    protected override void OnStart()
    {
        SetUICaptions();
        btnBack.OnClick(OnClickBack);
        btnprepare.OnClick(OnClickPrepare);
        btnexchange.OnClick(OpenExchangeShop);
        this.FollowHoldings(ShowTickets);
    }

    /// <summary>Tickets may be traded for in the exchange shop that opens over the detail.</summary>
    private void ShowTickets() => ticketowntxt.Text = Captions.Number(ConquestBossFacts.TicketsOwned);

    private void ShowDropGuide()
    {
        // SetData can run again for another boss; without this the new drops would be added after
        // the old ones.
        rewardlist.DestroyChildren();
        // Rows belong to a boss through a shared group number: each one whose gidx equals the
        // boss's dropgdidx becomes a slot, and no match leaves the shelf empty.
        foreach (var drop in Tables.Conquests.boss_dropgdlist.Where(row => row.gidx == cbaseinfo.dropgdidx))
        {
            ClearRewardIitemInfoSlot.AddTo(rewardlist).SetDataAsTreasure(drop);
        }
    }

    private void OpenParty()
    {
        // The popup call has no parameter for the multiple, so it travels through App and has to
        // be stored before the popup opens.
        App.conbossmultiple = cbmui.cost;
        theUITown.OpenPopup_PartyPrepare(QuestType.Conquest_Boss, taglist_elem, cbaseinfo.recpwr);
    }
}
