namespace Lanternwake.Game;

/// <summary>A character is waiting for the player's command. Sent on every idle step until it has one.</summary>
public sealed class ShowActionButtonGroupEvent
{
    public required CombatUnit owner;
    public bool bFQ;
}

/// <summary>A fighter's ready mark is to be shown or hidden.</summary>
public sealed class ShowFlipUnitActionOKEvent
{
    public required CombatUnit owner;
    public bool bShow;
}

/// <summary>A timed effect wants an icon on a fighter's bar. Nothing sends it: the effects ask the bar themselves.</summary>
public sealed class CreateCombatEffectDurationEvent
{
    public required CombatUnit owner;
    public required string iconname;
}
