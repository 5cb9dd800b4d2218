namespace Lanternwake.Game;

/// <summary>A piece's trait beside its description. A piece without a trait says so.</summary>
public sealed partial class TraitCard : Component
{
    private TraitIconNode traits = null!;
    private Label txttraitsdesc = null!;

    public void SetData(DT_Equipments.StatInfo stats)
    {
        var trait = EquipmentDisplay.Trait(stats);
        traits.SetData(trait);
        txttraitsdesc.Text = trait is null ? Captions.Get("ui_smithy_no_trait") : traits.GetDesc().TrimEnd();
    }

    public void Clear()
    {
        traits.SetData(null);
        txttraitsdesc.Text = "";
    }
}
