/*
 * Registers two sets of pictures from one table: a symbol for each kind of equipment, and an item
 * picture for each kind in each grade. The table holds selectors rather than finished motifs, so
 * the same entry can be applied to Armoury.Symbolic and to each member of Armoury.Grades.
 */
namespace Lanternwake.Art;

/// <summary>Each kind of equipment in each grade, and the symbol of the kind.</summary>
internal static class EquipmentIcons
{
    static readonly Dictionary<EquipType, Func<Armoury, Motif>> Kinds = new()
    {
        [EquipType.Weapon_Axe] = arms => arms.Axe,
        [EquipType.Weapon_Sword] = arms => arms.Sword,
        [EquipType.Weapon_Spear] = arms => arms.Spear,
        [EquipType.Weapon_Dagger] = arms => arms.Dagger,
        [EquipType.Weapon_Book] = arms => arms.Book,
        [EquipType.Weapon_Bow] = arms => arms.Bow,
        [EquipType.Weapon_Wand] = arms => arms.Wand,
        [EquipType.Weapon_Staff] = arms => arms.Staff,
        [EquipType.Weapon_SwordShield] = arms => arms.SwordAndShield,
        [EquipType.Acce_EarRing] = arms => arms.Earrings,
        [EquipType.Acce_Ring] = arms => arms.Ring,
        [EquipType.Acce_Amulet] = arms => arms.Amulet,
    };

    public static void Register()
    {
        foreach (var (type, draw) in Kinds)
        {
            Drawing.Register($"sprites/ui/equipicon/{type}", draw(Armoury.Symbolic));
            // Takes the part after the underscore, so Weapon_SwordShield gives "swordshield"; a
            // name without an underscore would throw here.
            var kind = type.ToString().Split('_')[1].ToLowerInvariant();
            foreach (var arms in Armoury.Grades)
                Drawing.Register($"sprites/items/{kind}_{arms.Grade}", draw(arms));
        }
    }
}
