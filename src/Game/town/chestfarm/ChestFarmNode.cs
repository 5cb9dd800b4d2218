/*
 * Shows one farm chest with its fill time and price, and opens the question popup on a tap.
 * SetData looks up the table row, draws the fixed parts and resets the timer state; OnUpdate then
 * runs the timer until the chest is full. After an opening, the matching node reloads its record
 * and starts over.
 */
namespace Lanternwake.Game;

/// <summary>A chest of the farm on the home screen: how full it is, and what opening costs.</summary>
public sealed partial class ChestFarmNode : Component
{
    public const string TemplatePath = "Components/ChestFarmNode";

    private const string HelpTopic = "ChestFarm";

    private Image icon = null!;
    private Button btn = null!;
    private Label stattxt = null!;
    private Label opentxt = null!;
    private Node stobj = null!;
    private Node maxobj = null!;
    private Node freeobj = null!;
    private Node peeobj = null!;
    private Image pee_icon = null!;
    private Label pee_txt = null!;
    private ChestsFarm srcdata = null!;
    private DT_TreasureChests.TownChestBase? ci;
    /// <summary>
    /// Set once the chest is full; it stops the timer until the next SetData.
    /// </summary>
    private bool bmax;
    private long shownMinutesLeft;

    public void SetData(ChestsFarm sd)
    {
        srcdata = sd;
        ci = Tables.TreasureChests.townchest_base_list.Find(row => row.cidx == sd.cidx);
        // A record with no table row hides the node, and ci stays null, which RunTimer and OnClick
        // check.
        Active = ci is not null;
        if (ci is null)
        {
            return;
        }

        icon.Sprite = Assets.LoadChestIcon(ci.img_close);
        ShowPrice(ci);
        ShowFull(sd.IsUnopened());
        // No real remainder gives -1, so the first RunTimer writes the time even if the minutes
        // match the previous chest's.
        shownMinutesLeft = -1;
        RunTimer();
    }

    protected override void OnStart()
    {
        btn.OnClick(OnClick);
        URxMessage.Subscribe<TownChestOpenResult>(this, result =>
        {
            // Each node hears of each opening, so only the one with the same cidx reloads.
            if (result.res.srcdata?.cidx == srcdata.cidx)
            {
                SetData(srcdata.Current());
            }
        });
    }

    protected override void OnUpdate() => RunTimer();

    private void OnClick()
    {
        // While the help is still due, a tap brings that up instead of the popup.
        if (FirstVisitHelp.IsDue(HelpTopic))
        {
            URxMessage.Publish(new ShowChestFarmHelp());
        }
        else if (ci is not null)
        {
            UI.OpenPopup<ChestFarmOpenAsk>(ChestFarmOpenAsk.TemplatePath)?.SetData(srcdata, ci);
        }
    }

    private void ShowPrice(DT_TreasureChests.TownChestBase row)
    {
        freeobj.Active = row.price_type == GameAssetType.Free;
        peeobj.Active = !freeobj.Active;
        if (peeobj.Active)
        {
            pee_txt.Text = row.PriceTag();
            pee_icon.Sprite = GameAssetCodeUtil.GetIconSprite(row.price_type, row.price_idx, row.price_count);
        }
    }

    private void ShowFull(bool isFull)
    {
        bmax = maxobj.Active = opentxt.Active = isFull;
        stobj.Active = !isFull;
        opentxt.Text = isFull ? "MAX" : Captions.Get("label_available");
    }

    private void RunTimer()
    {
        if (bmax || ci is null)
        {
            return;
        }

        var filled = srcdata.FilledSeconds();
        var left = ci.maxstacktimes - filled;
        if (left <= 0)
        {
            ShowFull(true);
            return;
        }

        // With unittimes 3600, maxstacktimes 7200 and 4000 seconds filled, 3200 are left and the
        // chest is marked available, unless it may only be claimed when full.
        opentxt.Active = !ci.onlymaxclaim && filled >= ci.unittimes;
        // The text is rewritten only when the whole minute changes: 3200 and 3180 seconds both
        // count as 53, and 3179 as 52.
        if (left / TimeSpan.SecondsPerMinute != shownMinutesLeft)
        {
            shownMinutesLeft = left / TimeSpan.SecondsPerMinute;
            stattxt.Text = DateTimeCodeUtil.MakeElapsedTimeString(TimeSpan.FromSeconds(left));
        }
    }
}
