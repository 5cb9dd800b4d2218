/*
 * Shows the reward steps of one pass and lets the player watch a video for the next. SetData draws
 * everything from a journal, and OnUpdate then keeps the watch button and the countdown current.
 * EventOnAdReward sends the claim; its answer, ADSPassTakeGiftResult, redraws the steps and opens
 * the thank-you dialog. These paths share aj, the journal shown last.
 */
namespace Lanternwake.Game;

/// <summary>The advertisement pass: a ladder of rewards, one for each video. The server picks the step and the rest after it.</summary>
public sealed partial class Popup_AdVideo : BasePopupCanvas
{
    public const string TemplatePath = "AdVideo/Popup_AdVideo";

    private Button btnclose = null!;
    private Button btnview = null!;
    private Node listobj = null!;
    private Scrollbar scroll = null!;
    private Button btnminiclose = null!;
    private Node minipopobj = null!;
    private Label gettxt = null!;
    private AdVideoItemNode minipopgetnode = null!;
    private Node coolobj = null!;
    private Label txtcools = null!;
    private ADVPassJournal aj = new();

    /// <summary>What the countdown shows, so that its text is made only once a second.</summary>
    private TimeSpan? shownRest;

    private static GoogleAdmobManager Ads => GoogleAdmobManager.Instance;

    public void SetData(ADVPassJournal journal)
    {
        listobj.Clear();
        aj = journal;
        foreach (var step in Tables.Shops.advpass_list.Where(row => row.gidx == aj.gidx))
        {
            // A step is taken only if the journal has an entry with its idx and that entry has a
            // take_dt; a missing entry counts as not taken.
            var isTaken = aj.itmlist.Find(node => node.idx == step.idx)?.take_dt != null;
            Assets.CreateUIWithMono<AdVideoItemNode>(AdVideoItemNode.TemplatePath, listobj)?.SetData(isTaken, step);
        }

        btnview.Active = aj.next_dt is null;
        coolobj.Active = aj.next_dt is not null;
        if (aj.next_dt is { } next)
        {
            txtcools.Text = DateTimeCodeUtil.MakeRefreshRemainString(aj.chk_dt, next, aj.sync_dt);
            // Forgetting the last rest makes the next OnUpdate write the text again, in its full
            // format, even if the rest is the same as before.
            shownRest = null;
        }

        FadeShow();
    }

    protected override void OnStart()
    {
        btnclose.OnClick(ClosePopup);
        btnminiclose.OnClick(() => minipopobj.Active = false);
        btnview.OnClick(OnClickView);
        URxMessage.Subscribe<EventOnAdReward>(this, _ => ClaimGift());
        URxMessage.Subscribe<ADSPassRefreshResult>(this, OnRefreshed);
        URxMessage.Subscribe<ADSPassTakeGiftResult>(this, OnGiftTaken);
        SetUICaptions();
    }

    protected override void OnUpdate()
    {
        // Narrows what SetData chose: the button also needs a loaded ad. It comes back when a
        // journal without next_dt arrives, not when the countdown reaches zero.
        btnview.Active = aj.next_dt is null && Ads.IsLoadedRewardedAd;
        // The "is var" part matches whatever the result is and only names it; the real test is the
        // comparison with shownRest.
        if (aj.next_dt is { } next && DateTimeCodeUtil.MakeRemainTimeSpan(aj.chk_dt, next, aj.sync_dt) is var rest && rest != shownRest)
        {
            shownRest = rest;
            txtcools.Text = DateTimeCodeUtil.MakeRefreshRemainStringFullFormat(aj.chk_dt, next, aj.sync_dt);
        }
    }

    private static void OnClickView()
    {
        if (!Ads.ShowRewardedAd())
        {
            App.ShowErrorPopup(ErrorCode.Ads_NoRemain);
        }
    }

    private void ClaimGift()
    {
        App.Request_adspass_takegift(aj.gidx);
        // Asks for the next ad as soon as the claim is sent, without waiting for its answer.
        Ads.RequestAndLoadRewardedAd();
    }

    private void OnRefreshed(ADSPassRefreshResult message)
    {
        // The facade refreshes every pass of the account, not only the one shown.
        if (message.res.aj is { } journal && journal.gidx == aj.gidx)
        {
            SetData(journal);
        }
    }

    private void OnGiftTaken(ADSPassTakeGiftResult message)
    {
        // An answer without a journal redraws the one already held.
        SetData(message.res.aj ?? aj);
        // Matches a list with at least one entry and shows only the first: of three gifts, two are
        // not named here.
        if (message.res.assetsUpdatePackByRewarding.rcvinfos is [var gift, ..])
        {
            minipopobj.Active = true;
            minipopgetnode.SetData(true, gift);
            gettxt.Text = Captions.Format("ui_getbonus_format", GameAssetCodeUtil.GetName(gift), gift.count);
        }
    }
}
