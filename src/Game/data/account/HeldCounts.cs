namespace Lanternwake.Game;

/// <summary>
/// How a screen keeps the counts of what the account holds up to date: whichever answer changed them, and however the screen was
/// reached, rather than on the few answers that the screen itself asked for.
/// </summary>
public static class HeldCounts
{
    /// <summary>Changes with every merge of what is held, and with every stamina point that the status bar regenerates.</summary>
    private static (int Merges, int Stamina) Now =>
        Account.AccData is { } account ? (Account.HoldingsVersion, account.theGameMember.stam_cur) : default;

    /// <summary>
    /// Calls <paramref name="redraw"/> in the frame in which anything held has changed, for as long as the owner lives. It is not
    /// called at the start: the owner draws its counts when it is filled. While a screen or popup around the owner is closing,
    /// the counts stay as they are: a popup that closes on an answer fades out with what the player confirmed, not with what
    /// the answer left. Shown again, it catches up.
    /// </summary>
    public static IDisposable FollowHoldings(this Component owner, Action redraw)
    {
        var seen = Now;
        return owner.Watch(() => IsClosing(owner) ? seen : Now, now =>
        {
            if (now != seen)
            {
                seen = now;
                redraw();
            }
        });
    }

    /// <summary>Whether the owner, or any screen or popup around it, has begun to close.</summary>
    private static bool IsClosing(Component owner)
    {
        for (var node = owner.Node; node is not null; node = node.Parent)
        {
            if (node.Get<BaseCanvas>() is { IsClosing: true })
            {
                return true;
            }
        }

        return false;
    }
}
