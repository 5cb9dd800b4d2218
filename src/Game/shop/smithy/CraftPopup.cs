/*
 * Fills the body shared by the popups before and after a craft. A derived layout must include
 * Piece, which creates the label and trait card that SetData writes to.
 */
namespace Lanternwake.Game;

/// <summary>Shows a piece as it leaves the anvil: before the craft, and after.</summary>
public abstract class CraftPopup : SmithyPopup
{
    private TraitCard traits = null!;
    private Label txtstats = null!;

    protected int uidx { get; private set; }

    public virtual void SetData(int uidx)
    {
        this.uidx = uidx;
        var row = RowOf(uidx);
        // Step 0 gives the stats of a piece without enchantment.
        var stats = EquipmentDisplay.ReadStats(row, 0);
        traits.SetData(stats);
        txtstats.Text = EquipmentDisplay.StatLines(stats);
        ShowPiece(row);
    }

    protected Node Piece() =>
        Showcase(Well(Text(out txtstats).Bold().TopAligned().Grow()).Pad(12, 12, 12, 0).Grow(), TraitCard.Build(out traits));
}
