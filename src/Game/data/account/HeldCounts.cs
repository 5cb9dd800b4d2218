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
    /// called at the start: the owner draws its counts when it is filled.
    /// </summary>
    public static IDisposable FollowHoldings(this Component owner, Action redraw)
    {
        var seen = Now;
        return owner.Watch(() => Now, now =>
        {
            if (now != seen)
            {
                seen = now;
                redraw();
            }
        });
    }
}
