namespace Lanternwake.Game;

// PENDING: only what the party screen calls.
public sealed class TraitIconNode : Component
{
    public void SetData(DT_Traits.TraitBase? tb) { }

    internal static Node Build(out TraitIconNode node, float size) => Stack().Size(size).With(out node);
}
