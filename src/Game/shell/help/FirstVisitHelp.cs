using System.Runtime.CompilerServices;

namespace Lanternwake.Game;

/// <summary>The help that a screen lays over itself the first time that an account opens it.</summary>
public static class FirstVisitHelp
{
    /// <summary>True once for each account and topic: asking marks the help as seen, and saves that.</summary>
    public static bool IsDue(string topic)
    {
        var config = Account.AccountLocalConfig_Get();
        if (config.GetHelpViewed(topic))
        {
            return false;
        }

        config.SetHelpViewd(topic, true);
        Account.AccountLocalConfig_Save();
        return true;
    }

    /// <summary>A hidden dialog of illustrated tips, for the end of a screen's root. The screen shows it and wires its button.</summary>
    public static Node Overlay(
        out Button close, Node title, IEnumerable<Node> tips, [CallerArgumentExpression(nameof(close))] string field = "") =>
        Dialog(DialogSize.Medium, DialogTitle(title), Column(Gap.Small, tips), Actions(PrimaryButton(out close, Caption("ui_ok"), field)))
            .Float().Hidden();

    /// <summary>One tip of an <see cref="Overlay"/>: a menu icon and a caption.</summary>
    public static Node Tip(string icon, string captionKey) =>
        Row(Gap.Medium, Icon(icon, 56), Caption(captionKey).Grow()).Pad(Gap.Medium, 12).On(Surface.Card);
}
