namespace Lanternwake.Game;

/// <summary>The player closed the popup about a failed sign-in or account load; the title must offer a way on.</summary>
public sealed class RequestRefusalDismissed
{
    public ProtocolNumber request;
}
