namespace Lanternwake.Records;

/// <summary>Finds the attribute that carries an element. Each family of attributes lists the elements in the same order.</summary>
public static class EnumMapping
{
    public const int ElementCount = ElementalType.Dark - ElementalType.None;

    public static AttName GetElementalDmgRateAttName(ElementalType e) => InFamily(AttName.FirePR, e);

    public static AttName GetElementalResAttname(ElementalType e) => InFamily(AttName.Res_Fire, e);

    public static AttName GetElementalTakenDamageReduceAttname(ElementalType e) => InFamily(AttName.TakenDDec_Fire, e);

    public static AttName GetElementalAttackPowerRateAttname(ElementalType e, DamageCreatorType damageType) =>
        InFamily(damageType == DamageCreatorType.Magical ? AttName.Magical_FirePR : AttName.Physical_FirePR, e);

    /// <summary>The element's place in a row of seven, or -1 for a value that is no element.</summary>
    public static int GetElementalResIndex(ElementalType e) =>
        e is >= ElementalType.Fire and <= ElementalType.Dark ? e - ElementalType.Fire : -1;

    private static AttName InFamily(AttName fire, ElementalType e) =>
        GetElementalResIndex(e) is >= 0 and var index ? fire + index : AttName.None;
}
