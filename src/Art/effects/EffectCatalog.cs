/*
 * Registers effects for each element, then statuses and the interface; Effect.Register delays
 * building a recipe until first use.
 */
namespace Lanternwake.Art;

/// <summary>Registers every particle effect.</summary>
internal static class EffectCatalog
{
    public static void Register()
    {
        foreach (var element in ElementParticles.All)
            new ElementEffects(element).Register();
        StatusEffects.Register();
        InterfaceEffects.Register();
    }
}
