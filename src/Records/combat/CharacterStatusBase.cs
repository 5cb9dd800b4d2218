namespace Lanternwake.Records;

/// <summary>The flat stats of a fighter, of a character at one level, or of a piece of equipment.</summary>
public class CharacterStatusBase
{
    public int HP;

    /// <summary>The hit points that the fighter starts the battle with.</summary>
    public int HP_Cur;

    public int PAtk;
    public int MAtk;
    public int PDef;
    public int MDef;
    public int Agi;
    public int Dex;
    public int Luck;

    /// <summary>Base damage, in percent of the attack power.</summary>
    public int DBaseMult;

    /// <summary>Action points in the gauge when the battle starts.</summary>
    public int SAP;

    public long implstat;

    /// <summary>Damage at or below this is replaced by a random value from <see cref="admi"/> to <see cref="adma"/>.</summary>
    public float ada = 16.0023f;

    // The bounds are used truncated, so their odd fractions matter: 0.9f * 100 would come out as 89.
    public float admi = 15.0012f;
    public float adma = 17.0015f;

    /// <summary>A flat amount added to all damage.</summary>
    public float iam;

    /// <summary>Lower bound of the damage variance factor.</summary>
    public float rvmi = 0.90011f;

    /// <summary>Upper bound of the damage variance factor, inclusive.</summary>
    public float rvma = 1.100122f;

    /// <summary>Super-gauge points when the battle starts.</summary>
    public float uag;
}
