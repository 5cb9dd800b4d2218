namespace Lanternwake.Game;

/// <summary>The connection to the game server has opened, for the first time or again.</summary>
public sealed class EventServerConnected;

/// <summary>The connection has closed. Nothing sends it yet.</summary>
public sealed class EventServerDisConnected;

/// <summary>The table bundles are up to date.</summary>
public sealed class EventCompleteVersionPatch;

/// <summary>The server has accepted the sign-in.</summary>
public sealed class EventResponseLogin;

/// <summary>The account snapshot has been stored.</summary>
public sealed class EventResponseAccount;

/// <summary>A line of progress of the sign-in. Nothing sends it yet.</summary>
public sealed class EventLoginFlowMessage
{
    public int msgType;
    public string msg = "";
}

/// <summary>The player's country is known. Nothing sends it yet.</summary>
public sealed class EventReceivedCountryInfo;

/// <summary>The title may offer its start button. Nothing sends it yet.</summary>
public sealed class EventShowTouchToStart;

/// <summary>A platform account has been linked or unlinked.</summary>
public sealed class EventSocialLoginChangeResult;
