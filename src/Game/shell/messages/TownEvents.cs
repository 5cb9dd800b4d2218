namespace Lanternwake.Game;

/// <summary>The mail count and the game member have been refreshed.</summary>
public sealed class HealthCheckResult
{
    public required healthcheck_res res;
}

/// <summary>A chest of the farm has been opened.</summary>
public sealed class TownChestOpenResult
{
    public required chestfarms_claim_res res;
}

/// <summary>The idle defence has been charged.</summary>
public sealed class IAD_ChargeResponse
{
    public required iad_charge_res res;
}

/// <summary>The idle defence's rewards have been taken.</summary>
public sealed class IAD_TakeResponse
{
    public required iad_take_res res;
}

/// <summary>A tutorial has begun.</summary>
public sealed class TutorialStartResult
{
    public required tutorial_start_res res;
}

/// <summary>The player has tapped a guide's step.</summary>
public sealed class ContinueGuideEvent;

/// <summary>The player has tapped a chest of the farm.</summary>
public sealed class ChestTouchEvent
{
    public int cidx;
}

/// <summary>The chest farm's help is to be shown.</summary>
public sealed class ShowChestFarmHelp;

/// <summary>The list of owned characters is to be shown.</summary>
public sealed class ShowPopup_OwnMemberList;

/// <summary>A login-bonus popup has closed.</summary>
public sealed class ClosedLoginBonusPop;

/// <summary>The story's epilogue has closed.</summary>
public sealed class ClosedEpilogueWindow;
