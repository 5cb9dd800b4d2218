namespace Lanternwake.Game;

/// <summary>One side of a battle.</summary>
public sealed class CombatTeam(int id, Node center)
{
    public readonly int TeamID = id;

    /// <summary>In the order of creation. A fallen fighter stays until its death has been played out.</summary>
    public readonly List<CombatUnit> unitlist = [];

    /// <summary>Serves every roll of the side's fighters.</summary>
    public readonly Random rand = RandomSource.Create();

    /// <summary>Where effects that hit the whole side are played.</summary>
    public Node teamCenterPos = center;

    public long DMGTotal_Taked;

    /// <summary>The enemy that the player has marked; kept on the party's side only.</summary>
    public CombatUnit? ta_enemy;

    /// <summary>The ally that the player has marked; kept on the party's side only.</summary>
    public CombatUnit? ta_army;

    public int deathcnt;

    /// <summary>In the arena: the size of the side, bench included.</summary>
    public int startcnt;

    public List<CombatUnit> Living() => unitlist.FindAll(cu => cu.bAlive);
}
