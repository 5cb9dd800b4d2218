/*
 * Shows a stage's rewards, monsters, tries and recommended power, and decides whether the prepare
 * button may open the party popup. SetData fills everything and may be called again for another
 * stage; the subscriptions made in OnStart keep the tries and the stamina check current between
 * fills. The button depends on preparelimit, which reported skips lower, and on bemptystam, which
 * CheckStamina works out. The skip widget lowers its own copy of the tries on the same result
 * event, so both must count alike.
 */
namespace Lanternwake.Game;

/// <summary>The body that the details of main, free and conquest stages share, with the prepare button and its checks.</summary>
public sealed partial class QuestStageDetailCore : BaseWorkingUIInTown
{
    /// <summary>A reward that takes more stars than this is one for a perfect clear.</summary>
    private const int ImperfectGrade = 2;

    /// <summary>
    /// Filled for the weakness tags and handed on to the party popup, so both work from the same
    /// elements. The 7 is only a starting capacity.
    /// </summary>
    private readonly List<ElementalType> taglist_elem = new(7);

    private Image[] cleargradeicons = [];
    private Node treasurelist = null!;
    private Node rewardlist = null!;
    private Node moblist = null!;
    private QuestSkipUseUICore skipobj = null!;
    private Button btnPrepare = null!;
    private Label txtpreparelabel = null!;
    private Node lockobj = null!;
    private Label txtreq = null!;
    private Node taglist = null!;
    private Label txtrecpwr = null!;
    private Button btncleargradehelpopen = null!;
    private Button btncleargradehelpclose = null!;
    private int _needstam;
    private QuestType qt;
    private int _daylimit;
    private int preparelimit;
    private bool bemptystam;
    private int recpwr;

    /// <summary>
    /// Asks the daily limit and not the tries left, because a limited stage with 0 tries left is
    /// still limited.
    /// </summary>
    private bool IsLimited => _daylimit != DT_Quest_Main.NoLimit;

    /// <summary>Fills everything anew. <paramref name="preparelimit"/> is the number of tries left today.</summary>
    public void SetData(
        QuestType qt,
        UI_Town theUITown,
        int cleargrade,
        List<DT_Quest_Main.ClearGradeReward> rwdlist,
        List<ItemDescriptor> tilist,
        int needstam,
        int preparelimit,
        int daylimit,
        int recentuseticket,
        bool bLock,
        string reqstr,
        int wavedataidx,
        int recpwr)
    {
        (this.qt, this.theUITown, this.preparelimit, this.recpwr) = (qt, theUITown, preparelimit, recpwr);
        (_needstam, _daylimit) = (needstam, daylimit);

        // The skip widget announces the stamina need below, which on the first fill is before the stamina widget has started.
        sscsobj.StartListening();

        ShowTreasures(tilist);
        StageMonsters.Fill(moblist, StageMonsters.Of(wavedataidx));
        ShowRewards(rwdlist, cleargrade);
        QuestArt.LightStars(cleargradeicons, cleargrade);
        skipobj.SetData(needstam, preparelimit, recentuseticket, cleargrade >= CommonConstraints.skipuse_cleargrade);
        ShowTries();
        lockobj.Active = bLock;
        txtreq.Text = reqstr;
        // Called directly although the skip widget has just published a NeedStamChangeEvent: this
        // class subscribes to it in OnStart, which may not have run at the first fill.
        CheckStamina();
        QuestCodeUtil.MakeRecommendElements(wavedataidx, taglist_elem, bOnlyBoss: false);
        CharacterUICodeUtil.AddTagList(taglist, taglist_elem);
        txtrecpwr.Text = Captions.Number(recpwr);
        btncleargradehelpclose.Active = false;
    }

    /// <summary>Tests the tries, then the stamina of one run. The lock is not tested: its overlay covers the button.</summary>
    public void onclickprepare()
    {
        // The limit is tested first because preparelimit holds no real count on an unlimited
        // stage.
        if (IsLimited && preparelimit <= 0)
        {
            QuestTexts.Tell(QuestTexts.NoTriesLeft);
        }
        else if (bemptystam)
        {
            QuestTexts.Tell("ec_Stam_NotEnough");
        }
        else
        {
            theUITown.OpenPopup_PartyPrepare(qt, taglist_elem, recpwr);
        }
    }

    protected override void OnStart()
    {
        btnPrepare.OnClick(onclickprepare);
        btncleargradehelpopen.OnClick(() => btncleargradehelpclose.Active = true);
        btncleargradehelpclose.OnClick(() => btncleargradehelpclose.Active = false);
        URxMessage.Subscribe<SkipTicketSingleUseResultEvent>(this, message => SpendTries(message.res.cnt));
        // The announced amount is ignored, since it covers all chosen skip runs while preparing
        // needs the stamina of one.
        URxMessage.Subscribe<NeedStamChangeEvent>(this, _ => CheckStamina());
        URxMessage.Subscribe<StamChargeResult>(this, _ => CheckStamina());
        this.FollowHoldings(CheckStamina);
    }

    private void ShowTreasures(List<ItemDescriptor> tilist)
    {
        treasurelist.DestroyChildren();
        tilist.ForEach(treasure => ClearRewardIitemInfoSlot.AddTo(treasurelist).SetDataAsTreasure(treasure));
    }

    private void ShowRewards(List<DT_Quest_Main.ClearGradeReward> rwdlist, int cleargrade)
    {
        rewardlist.DestroyChildren();
        foreach (var row in rwdlist)
        {
            var item = new ItemDescriptor { type = row.itm_type, idx = row.itm_idx, count = row.itm_count };
            // With 2 stars earned, the rows for 1 and 2 stars are marked as received. The row for
            // 3 isn't, and as 3 exceeds ImperfectGrade it is flagged as a perfect-clear reward.
            ClearRewardIitemInfoSlot.AddTo(rewardlist)
                .SetData(item, bGetted: cleargrade >= row.clearcnt, bPer: row.clearcnt > ImperfectGrade, bHidecnt: false);
        }
    }

    /// <summary>
    /// Takes the number of runs from the result, so 3 runs reported with 5 tries left leave 2. An
    /// unlimited stage keeps its marker value.
    /// </summary>
    private void SpendTries(int runs)
    {
        if (IsLimited)
        {
            preparelimit = Math.Max(0, preparelimit - runs);
        }

        ShowTries();
    }

    private void ShowTries() =>
        txtpreparelabel.Text = IsLimited
            ? Captions.Format("ui_prepare_format", preparelimit, _daylimit)
            : Captions.Get("ui_prepare_unlimit");

    /// <summary>
    /// Stamina equal to the need is enough; only less counts as empty.
    /// </summary>
    private void CheckStamina() => bemptystam = StaminaSubsets.Current < _needstam;
}
