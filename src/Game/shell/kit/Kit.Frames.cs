using System.Runtime.CompilerServices;

namespace Lanternwake.Game;

public enum DialogSize
{
    /// <summary>560 wide and as high as its content: a question, a notice.</summary>
    Small,

    /// <summary>760 wide and as high as its content.</summary>
    Medium,

    /// <summary>1000 x 624: a list, a chooser.</summary>
    Large,

    /// <summary>The screen less its margins.</summary>
    Full,
}

public static partial class Kit
{
    /// <summary>A popup: a panel in the middle of the dimmed screen, its children under one another. It blocks all beneath.</summary>
    public static Node Dialog(DialogSize size, params IEnumerable<Node> children)
    {
        var panel = DialogPanel(children).Named(nameof(Dialog));
        return Modal(size switch
        {
            DialogSize.Small => panel.Width(560).AlignY(Align.Center),
            DialogSize.Medium => panel.Width(760).AlignY(Align.Center),
            DialogSize.Large => panel.Size(1000, 624),
            _ => panel,
        });
    }

    /// <summary>A dialog's panel alone, for a <see cref="Modal"/> that needs a size of its own or more than the panel.</summary>
    public static Node DialogPanel(params IEnumerable<Node> children) => Column(Gap.Medium, children).Pad(Gap.Large, 20).On(Surface.Panel);

    /// <summary>Anything over the dimmed screen, within the screen's margins. It blocks all beneath.</summary>
    public static Node Modal(params IEnumerable<Node> children)
    {
        // Far larger than the screen, so that it still covers it while a popup scales in.
        const float Reach = -4000;
        return Stack(Shade(Palette.Dim).Margin(Reach).Float()).Holding(children).Pad(Metrics.ScreenMargin).Blocking();
    }

    public static Node DialogTitle(Node title) => title.Heading().OneLine().Centered().Tint(Palette.Gold);

    /// <summary>A title behind a large icon, for a dialog's header.</summary>
    public static Node IconTitle(string icon, Node title) => Row(12, Icon(icon, 44), title);

    /// <summary>A dialog's title, with the close button at its right.</summary>
    public static Node DialogHeader(Node title, out Button close, [CallerArgumentExpression(nameof(close))] string field = "") =>
        Row(Gap.Medium, title.Heading().OneLine().Grow(), IconButton(out close, "close", field)).Height(Metrics.TouchTarget);

    /// <summary>The body of a dialog that only says or asks something: the lantern between two rules, and the text.</summary>
    public static Node Message(out Label text, [CallerArgumentExpression(nameof(text))] string field = "") =>
        Column(Gap.Small,
            Row(Gap.Medium, Divider().Grow(), Icon("lantern", 40), Divider().Grow()).Pad(96, 0).Height(40),
            Text(out text, field).Centered().Pad(0, Gap.Small).MinHeight(88));

    /// <summary>A dialog's buttons: the lesser first, the main one last.</summary>
    public static Node Actions(params IEnumerable<Node> buttons) =>
        Row(Gap.Medium, buttons.Select(button => button.MinWidth(176))).Justify(Align.Center).Height(Metrics.ButtonHeight);

    /// <summary>A quiet heading over a part of a panel.</summary>
    public static Node Section(Node title, params IEnumerable<Node> children) =>
        Column(Gap.Small, title.Quiet().Bold().OneLine()).Holding(children);

    /// <summary>
    /// The frame of a town screen: backdrop, header, and a body of 1232 x 560 above the town's menu bar.
    /// The screen's main action belongs at the body's bottom right.
    /// </summary>
    public static Node ScreenFrame(string backdrop, Node header, Node body) =>
        FullScreenFrame(backdrop, header, body).Pad(Metrics.ScreenMargin, 0, Metrics.ScreenMargin, Metrics.MenuBarHeight + Gap.Small);

    /// <summary>The same frame where no menu bar shows (a screen opened as a popup), with a body of 1232 x 616.</summary>
    public static Node FullScreenFrame(string backdrop, Node header, Node body) =>
        Column(0, Backdrop(backdrop), header, body.Grow()).Pad(Metrics.ScreenMargin, 0, Metrics.ScreenMargin, Metrics.ScreenMargin);

    /// <summary>Back button and title at the left; at the right the given widget, or else the player's currencies.</summary>
    public static Node ScreenHeader(
        out Button back, Node title, Node? right = null, [CallerArgumentExpression(nameof(back))] string field = "")
    {
        var header = ScreenHeader(title, right);
        header.AddChild(IconButton(out back, "back", field).Size(64, Metrics.ButtonHeight)).SiblingIndex = 0;
        return header;
    }

    /// <summary>The header of a screen that the menu bar opens, which has no way back.</summary>
    public static Node ScreenHeader(Node title, Node? right = null) =>
        Row(Gap.Medium, title.Headline().Outlined().OneLine().Grow(), right ?? Wallet()).Height(Metrics.HeaderHeight);

    /// <summary>The player's gems and gold, kept up to date.</summary>
    public static Node Wallet() => Row(Gap.Small,
        Currency(SpritePaths.Gem, Text(out var gems)),
        Currency(SpritePaths.Gold, Text(out var gold))).With(new WalletView(gems, gold));

    /// <summary>A currency's picture and an amount, as the top right of a screen shows them.</summary>
    public static Node Currency(Node picture, Node amount) =>
        Pill(picture.Size(Metrics.Icon), amount.Bold().OneLine().RightAligned().Grow()).Pad(Gap.Small, 0, Gap.Medium, 0).Width(152);

    /// <inheritdoc cref="Currency(Node, Node)"/>
    public static Node Currency(string spritePath, Node amount) => Currency(Picture(spritePath), amount);
}
