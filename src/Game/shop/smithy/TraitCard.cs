namespace Lanternwake.Game;

/// <summary>A piece's trait beside its description. A piece without a trait says so.</summary>
public sealed class TraitCard : Component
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

    internal static Node Build(out TraitCard card)
    {
        card = new TraitCard();
        return Row(12,
            Stack(TraitIconNode.Build(out card.traits)).On(Surface.Well),
            Column(0, Caption("ui_trait").Quiet().Bold().OneLine(), Text(out card.txttraitsdesc).Small()).Grow())
            .Pad(Gap.Small, 6).MinHeight(72).On(Surface.Card).With(card);
    }
}
