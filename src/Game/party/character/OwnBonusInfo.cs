/*
 * Fills the five stat labels with either one character's share of a base's bonus or the total for
 * that base. Both ways end in StatSheet.ShowStats with Order, and both remember the base index,
 * from which Total looks up the bonus. OnStart wires the buttons and applies the initial state of
 * the detail.
 */
namespace Lanternwake.Game;

/// <summary>The collection bonus that one character brings to its base, or that of the whole base.</summary>
public sealed partial class OwnBonusInfo : Component
{
    private const float Percent = 100;

    /// <summary>
    /// ShowStats pairs labels and stats by position, so the layout must create its labels in this
    /// order.
    /// </summary>
    private static readonly StatSheet.Stat[] Order = [StatSheet.HP, StatSheet.PAtk, StatSheet.PDef, StatSheet.MAtk, StatSheet.MDef];

    private readonly Label[] statTextList = new Label[Order.Length];
    private bool detailonff = true;
    private int baseidx;

    // The large form, which only ever shows a total, has none of these.
    private Button? btndetailonoff;
    private Node? objdetail;
    private Button? btnhelp;
    private Button? btnclosemini;
    private Node? miniobj;
    private Label? detailtxt;
    private Label? detailthistxt;

    private static DT_Characters Table => Tables.Characters;

    /// <summary>Shows the share of one character, owned or previewed, and the base's total in the detail.</summary>
    public void SetData(int baseidx, Character srcdata)
    {
        // Total reads this field, so it has to be set before the call below.
        this.baseidx = baseidx;
        StatSheet.ShowStats(statTextList, OwnBonus.Rounded(Table, baseidx, OwnBonus.Factor(Table, srcdata)), Order);
        detailthistxt?.Text = DescribeRates(srcdata);

        var total = Total();
        detailtxt?.Text = Captions.Format(
            "label_ownbonus_guide_format", CharacterFacts.BaseName(baseidx), total.HP, total.PAtk, total.PDef, total.MAtk, total.MDef);
        miniobj?.Active = false;
    }

    /// <summary>
    /// Shows the total of the whole base and hides the help, which explains a single character's
    /// rates.
    /// </summary>
    public void SetDataAsTotal(int baseidx)
    {
        this.baseidx = baseidx;
        btnhelp?.Active = false;
        miniobj?.Active = false;
        StatSheet.ShowStats(statTextList, Total(), Order);
    }

    protected override void OnStart()
    {
        btnhelp?.OnClick(() => miniobj?.Active = true);
        btnclosemini?.OnClick(() => miniobj?.Active = false);
        btndetailonoff?.OnClick(() => ShowDetail(!detailonff));
        ShowDetail(detailonff);
    }

    /// <summary>
    /// The rates are stored as fractions: 0.05 is shown as 5. A character without a row or without
    /// rates gives an empty text.
    /// </summary>
    private static string DescribeRates(Character character) =>
        Table.FindCharacter(character.charuidx) is { } row && Table.FindOwnBonusRates(row) is { } rates
            ? Captions.Format(
                "label_this_ownbonus_info",
                rates.basic_v * Percent,
                rates.maxpromote * Percent,
                rates.maxlv * Percent,
                rates.perskilllv * Percent)
            : "";

    private void ShowDetail(bool on)
    {
        // Without a detail node, as in the large form, the right side is not evaluated and
        // detailonff keeps its value.
        objdetail?.Active = detailonff = on;
        btndetailonoff?.Node.Children[0].Get<Image>()!.Sprite = Resources.Load<Sprite>(IconFolder + (on ? "minus" : "chevron_down"));
    }

    private CharacterStatusBase Total() =>
        OwnBonus.Rounded(Table, baseidx, OwnBonus.Total(PartyClassUtils.FindBaseProp(baseidx)?.objCharacterOwnBonus));
}
