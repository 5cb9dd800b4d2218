/*
 * Runs the Register methods of eight icon classes in turn; a further class must be added here to
 * be included.
 */
namespace Lanternwake.Art;

/// <summary>Registers every drawn icon.</summary>
internal static class IconCatalog
{
    public static void Register()
    {
        CommonIcons.Register();
        MenuIcons.Register();
        SkillIcons.Register();
        StatusIcons.Register();
        ItemIcons.Register();
        EquipmentIcons.Register();
        TreasureIcons.Register();
        QuestIcons.Register();
    }
}
