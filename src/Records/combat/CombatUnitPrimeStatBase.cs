namespace Lanternwake.Records;

/// <summary>The live hit points of a fighter, or of a conquest boss between fights.</summary>
public sealed class CombatUnitPrimeStatBase
{
    public int HP_Cur;
    public int HP_Max;
}
