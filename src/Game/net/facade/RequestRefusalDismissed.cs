namespace Lanternwake.Game;

/// <summary>
/// The player closed the popup about a failed sign-in, account load or tutorial start: the title must offer a way on, and the
/// tutorial's notice closes.
/// </summary>
public sealed class RequestRefusalDismissed
{
    public ProtocolNumber request;
}
