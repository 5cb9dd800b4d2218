/*
 * Shows the idle chest from the account's record and asks the server for its contents. SetData
 * draws all three parts once; after that the time is polled on each update, while the stored items
 * are redrawn only when a charge or take response arrives.
 */
namespace Lanternwake.Game;

/// <summary>The idle defence's chest: what each charge brings, how long it has been filling, and what it holds.</summary>
public sealed partial class IAD_Chest_Info : BasePopupCanvas
{
    public const string TemplatePath = "TownSubsets/IAD_Chest_Info";

    private Button btnok = null!;
    private Button btnclose = null!;
    private Node chargelistholder = null!;
    private Node rwdlistholder = null!;
    private Scrollbar rwdlistscroll = null!;
    private Slider tsslider = null!;
    private Label tstxt = null!;
    private Label incomeTitle = null!;
    private bool charge_max;
    /// <summary>
    /// The second last drawn, or null before the first drawing, so that the first call always
    /// draws.
    /// </summary>
    private long? shownSeconds;

    private static IdleAutoDefense? Record => Account.AccData.iad;

    public void SetData()
    {
        ShowIncome();
        RefreshAccumulation();
        RefreshStoredRewards();
        FadeShow();
    }

    protected override void OnStart()
    {
        btnclose.OnClick(ClosePopup);
        btnok.OnClick(Take);
        URxMessage.Subscribe<IAD_ChargeResponse>(this, _ => RefreshStoredRewards());
        URxMessage.Subscribe<IAD_TakeResponse>(this, OnTaken);
        SetUICaptions();
    }

    protected override void OnUpdate()
    {
        // A full chest needs no more polling. SetData and OnTaken call the refresh directly, and
        // that can clear charge_max and set the polling going again.
        if (!charge_max)
        {
            RefreshAccumulation();
        }
    }

    private static void Take()
    {
        // The pattern also fails on a null record, so nothing is requested without stored items.
        if (Record is { rwdobj.Count: > 0 })
        {
            App.Request_iad_take();
        }
    }

    private void OnTaken(IAD_TakeResponse answer)
    {
        RefreshAccumulation();
        RefreshStoredRewards();
        UI.OpenPopupItemsReceived(answer.res.assetsUpdatePackByRewarding.rcvinfos);
    }

    private void ShowIncome()
    {
        var interval = TimeSpan.FromSeconds(CommonConstraints.iad_chargetimes);
        incomeTitle.Text = Captions.Format("ui_iad_income", interval.TotalMinutes);
        chargelistholder.DestroyChildren();
        foreach (var row in Tables.Quests.iad_rewards)
        {
            // Without a record the amounts are those for level 0.
            var income = new ItemDescriptor { type = row.type, idx = row.idx, count = row.CountAt(Record?.mnlv ?? 0) };
            PriceNode.AddAmount(chargelistholder, income);
        }
    }

    private void RefreshAccumulation()
    {
        var seconds = (long)Account.IAD_GetTotalPastedTimes();
        // Updates come many times a second, but the text changes only with the whole second, so
        // the rest stop here.
        if (seconds == shownSeconds)
        {
            return;
        }

        shownSeconds = seconds;
        charge_max = seconds >= CommonConstraints.iad_maxtimes;
        // With a maximum of 3600, for example, 900 seconds fill the bar to 0.25; from 3600 on it
        // stays at 1 and the text reads MAX.
        tsslider.Value = charge_max ? 1 : (float)seconds / CommonConstraints.iad_maxtimes;
        tstxt.Text = charge_max ? "MAX" : DateTimeCodeUtil.MakeElapsedTimeFullString(TimeSpan.FromSeconds(seconds));
    }

    private void RefreshStoredRewards()
    {
        // A missing record counts as an empty chest, which also disables the take button.
        var stored = Record?.rwdobj ?? [];
        ItemCodeUtils.ShowItemSlots(rwdlistholder, stored);
        btnok.Interactable = stored.Count > 0;
    }
}
