namespace Lanternwake.Game;

// PENDING: only what the party screen calls.
public sealed class SimpleSkillInfoButton : Component
{
    public enum BType { Regular, Super, Traits }

    public void SetData(int sid, int slv) { }

    internal static Node Build(out SimpleSkillInfoButton button, BType bt, float size) => Stack().Size(size).With(out button);
}
