namespace Lanternwake.Game;

/// <summary>The icon of one timed effect on a fighter's bar.</summary>
public sealed class UI_CombatEffectDurationIcon : Component
{
    public const string TemplatePath = "CombatSubsets/UI_CombatEffectDurationIcon";

    public Image iconimage = null!;

    [Template(TemplatePath)]
    static Node Layout(UI_CombatEffectDurationIcon icon) => Picture(out icon.iconimage).Size(24);
}
