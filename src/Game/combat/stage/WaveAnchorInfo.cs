namespace Lanternwake.Game;

/// <summary>The place of one wave in a scene through which the party travels.</summary>
public sealed class WaveAnchorInfo : Component
{
    /// <summary>Its children are the monsters' slots.</summary>
    public Node enemypos = null!;

    /// <summary>Where the party's carrier stands.</summary>
    public Node armypos = null!;
}
