/*
 * Compares a piece at its current step with the next one and, on OK, requests that next step. The
 * rows are built from the equipment table, so nothing changes on the record here.
 */
namespace Lanternwake.Game;

/// <summary>Asks before a piece is enchanted, and compares its stats with those of the next step.</summary>
public sealed partial class Popup_Enchant_Ask : SmithyPopup
{
    public const string TemplatePath = "Smithy/Popup_Enchant_Ask";

    private Button btnOK = null!;
    private Node atnlist = null!;
    private EquipItems itmdata = null!;

    public void SetData(EquipItems itmdata)
    {
        this.itmdata = itmdata;
        var (row, step) = (RowOf(itmdata.itemidx), itmdata.encstep);
        ShowPiece(row);
        // Replaces the name with the question, so it has to follow ShowPiece.
        txtname.Text = Captions.Format("ui_enchantask_format", EquipmentDisplay.Name(row));

        // Rows are appended below, so old ones would remain if SetData ran again.
        atnlist.DestroyChildren();
        // At step 3 with a limit of 10 the row reads 3/10 and then 4/10, and OK asks for step 4.
        var (before, after) = (string.Format("{0}/{1}", step, row.enc_limit), EnchantDetailNode.NewStepText(step + 1, row.enc_limit));
        EnchantDetailNode.Add(EnchantDetailNode.TemplatePath, atnlist, "label_upgrade", before, after);
        EnchantDetailNode.AddStats(
            EnchantDetailNode.TemplatePath, atnlist, EquipmentDisplay.ReadStats(row, step), EquipmentDisplay.ReadStats(row, step + 1));
    }

    public void OnClickOK() => AnswerAndClose(() => App.RequestEquipEnchant(itmdata, itmdata.encstep + 1));

    protected override void OnStart()
    {
        base.OnStart();
        btnOK.OnClick(OnClickOK);
    }
}
