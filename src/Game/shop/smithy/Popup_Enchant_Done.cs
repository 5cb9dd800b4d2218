namespace Lanternwake.Game;

/// <summary>Shows what an enchantment has changed.</summary>
public sealed partial class Popup_Enchant_Done : SmithyPopup
{
    public const string TemplatePath = "Smithy/Popup_Enchant_Done";

    private TraitCard traits = null!;
    private Node atnlist = null!;
    private Label txtenc = null!;

    /// <summary>Takes the record at its new step. The trait shown is that of the step before.</summary>
    public void SetData(EquipItems itmdata)
    {
        var (row, step) = (RowOf(itmdata.itemidx), itmdata.encstep);
        var previous = EquipmentDisplay.ReadStats(row, step - 1);
        txtenc.Text = EnchantDetailNode.NewStepText(step, row.enc_limit);
        traits.SetData(previous);
        EnchantDetailNode.AddStats(EnchantDetailNode.SmallTemplatePath, atnlist.Clear(), previous, EquipmentDisplay.ReadStats(row, step));
        ShowPiece(row);
        Celebrate();
    }
}
