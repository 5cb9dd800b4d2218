/*
 * Lists the owned equipment of a category and shows the selected piece's enchant step against its
 * limit, with the costs of the next step. OnClickDo hands the piece's record to the question
 * popup, and the outcome comes back as an EquipEnchantResEvent. Unlike plans, pieces are told
 * apart by their record.
 */
namespace Lanternwake.Game;

/// <summary>The bench at which owned equipment is enchanted, one step at a time.</summary>
public sealed partial class UI_Smithy_Enchant : SmithyBench
{
    public const string TemplatePath = "Smithy/UI_Smithy_Enchant";

    public const string PopupPath = "Smithy/Popup_Smithy_Enchant";

    private readonly List<EquipItemSlot> planlist = [];
    private Node itmlist = null!, limitMark = null!;
    private Label ti_encstatetxt = null!;
    private Image stepGauge = null!;

    protected override string TutorialKey => "tuto_5";

    protected override Node ListHolder => itmlist;

    protected override IReadOnlyList<EquipItemSlot> Cells => planlist;

    public override void SetDetailEmpty()
    {
        base.SetDetailEmpty();
        (ti_encstatetxt.Text, stepGauge.FillAmount, limitMark.Active) = ("", 0, false);
    }

    /// <summary>
    /// Needs a selected cell that carries a record, because the popup asks about that very piece.
    /// </summary>
    public override void OnClickDo() =>
        UI.OpenPopup<Popup_Enchant_Ask>(Popup_Enchant_Ask.TemplatePath)?.SetData(currentPlanInfo!.itmdata!);

    public void OnEquipEnchantResEvent(EquipEnchantResEvent e)
    {
        RefreshHoldings();
        if (e.res.resultEquipItem is { } enchanted)
        {
            UI.OpenPopup<Popup_Enchant_Done>(Popup_Enchant_Done.TemplatePath)?.SetData(enchanted);
        }
    }

    protected override void OnStart()
    {
        URxMessage.Subscribe<EquipEnchantResEvent>(this, OnEquipEnchantResEvent);
        base.OnStart();
    }

    protected override EquipItemSlot? FillList(EquipCategoryNode tab)
    {
        planlist.Clear();
        // OfType drops nulls, so the filter below can read each piece's Row.
        var owned = Account.AccData.equipItems.Select(OwnedEquipment.Of).OfType<OwnedEquipment>();
        foreach (var (record, row) in owned.Where(piece => tab.Lists(piece.Row.equiptype)))
        {
            var cell = AddCell();
            cell.SetDataAsHaveItem(row, record);
            planlist.Add(cell);
        }

        // The first cell in the account's order, or null when the category holds no owned piece.
        return planlist.FirstOrDefault();
    }

    protected override void ShowDetail(DT_Equipments.BaseInfo row, DT_Equipments.StatInfo stats)
    {
        var step = currentPlanInfo!.itmdata!.encstep;
        // Testing with >= also catches a limit of 0, so the division below never has a zero
        // divisor. Step 3 of 5 shows "3/5" and a gauge of 0.6; step 5 of 5 shows a full gauge and
        // the mark.
        var isAtLimit = step >= row.enc_limit;
        ti_encstatetxt.Text = string.Format("{0}/{1}", step, row.enc_limit);
        stepGauge.FillAmount = isAtLimit ? 1 : (float)step / row.enc_limit;
        limitMark.Active = isAtLimit;
        if (isAtLimit)
        {
            // At the limit there is no next step to price, so the gold held is shown instead of
            // costs.
            ShowNoWork(Captions.Number(Account.GetGold()));
        }
        else
        {
            // Costs are those of the step about to be taken: a piece at step 3 asks for step 4.
            ShowCosts(Table.EnchantCosts(row, step + 1));
        }
    }

    /// <summary>
    /// Uses the record's ridx, as two owned pieces can share one table row; 0 stands for no
    /// selection or no record.
    /// </summary>
    protected override long KeyOf(EquipItemSlotSelectEvent? selection) => selection?.itmdata?.ridx ?? 0;

    protected override DT_Equipments.BaseInfo? FindRow(long key) => OwnedEquipment.Find(key)?.Row;
}
