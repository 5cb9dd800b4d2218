using System.Runtime.CompilerServices;

namespace Lanternwake.Game;

public static partial class Kit
{
    const float ButtonMinWidth = 144;
    const float HandleSize = 28;

    /// <summary>The one main action of a screen or dialog.</summary>
    public static Node PrimaryButton(out Button button, Node content, [CallerArgumentExpression(nameof(button))] string field = "") =>
        TextButton(out button, content.Style(label => label.Color = Palette.OnGold), Surface.Gold, field);

    public static Node SecondaryButton(out Button button, Node content, [CallerArgumentExpression(nameof(button))] string field = "") =>
        TextButton(out button, content, Surface.Button, field);

    /// <summary>For what cannot be undone: giving up, logging out.</summary>
    public static Node DangerButton(out Button button, Node content, [CallerArgumentExpression(nameof(button))] string field = "") =>
        TextButton(out button, content, Surface.Danger, field);

    /// <summary>A square button with one of the menu icons.</summary>
    public static Node IconButton(out Button button, string icon, [CallerArgumentExpression(nameof(button))] string field = "") =>
        Stack(Picture(IconFolder + icon).Margin(Gap.Small)).Size(Metrics.TouchTarget).On(Surface.Button).Tappable(out button, field);

    /// <summary>An amount between the two buttons that lower and raise it.</summary>
    public static Node Stepper(Node minus, Node amount, Node plus, float width = 120) =>
        Row(Gap.Small, minus, Stack(amount.Heading().OneLine().Centered()).Size(width, Metrics.TouchTarget).On(Surface.Well), plus);

    /// <summary>One of the small buttons that share a row to change a count.</summary>
    public static Node StepButton(out Button button, Node text, [CallerArgumentExpression(nameof(button))] string field = "") =>
        SecondaryButton(out button, text.OneLine(), field).Pad(Gap.Small, 0).MinWidth(0).Height(Metrics.TouchTarget).Grow();

    /// <summary>A large icon over its name, on a dark tile that can stand on a picture: the way to a place of the town.</summary>
    public static Node PlaceButton(
        out Button button, string icon, Node name, [CallerArgumentExpression(nameof(button))] string field = "") =>
        Column(0, Icon(icon, 52), name.Small().Bold().OneLine().Centered())
            .Justify(Align.Center).Pad(Gap.Tiny).Size(Metrics.PlaceButton, 88).On(Surface.Panel).Tappable(out button, field);

    /// <summary>An icon and a text, as a button's content or a heading.</summary>
    public static Node IconText(string icon, Node text) => Row(Gap.Small, Icon(icon, 28), text);

    /// <summary>Makes any node a button that answers to hover and press.</summary>
    public static Node Tappable(this Node node, out Button button, [CallerArgumentExpression(nameof(button))] string field = "") =>
        node.Named(FieldName(field)).With(out button).Responsive(button);

    /// <summary>An invisible button over the whole of its parent: "tap anywhere".</summary>
    public static Node TapArea(out Button button, [CallerArgumentExpression(nameof(button))] string field = "") =>
        Stack().Float().Named(FieldName(field)).With(out button);

    /// <summary>Makes the node light up, sink and grey out with a control's state.</summary>
    public static Node Responsive(this Node node, Control control) => node.With(new ControlLook(control));

    /// <summary>A tab. The screen selects it by showing its highlight.</summary>
    public static Node Tab(
        out Button button, out Node highlight, Node content, [CallerArgumentExpression(nameof(button))] string field = "")
    {
        highlight = Stack().On(Surface.Gold).Float().Hidden();
        return Stack(highlight, content.Bold().Centered().At(Anchor.Center))
            .Pad(12, Gap.Tiny).Height(Metrics.TouchTarget).On(Surface.Card)
            .With(new TabLook(highlight, content.GetAllInChildren<Label>())).Tappable(out button, field);
    }

    /// <summary>Tabs side by side, equally wide.</summary>
    public static Node Tabs(params IEnumerable<Node> tabs) => Row(Gap.Small, tabs.Select(tab => tab.Grow()));

    /// <summary>A box that is ticked while the toggle is on, and its text.</summary>
    public static Node Checkbox(out Toggle toggle, Node text, [CallerArgumentExpression(nameof(toggle))] string field = "")
    {
        var tick = Icon("check", 28).Hidden();
        var row = Row(Gap.Small, Stack(tick).Size(32).On(Surface.BarTrack), text).Pad(Gap.Small, 0).Height(Metrics.TouchTarget);
        row.Named(FieldName(field)).With(out toggle).Responsive(toggle);
        toggle.OnChange(isOn => tick.Active = isOn);
        return row;
    }

    /// <summary>A value from 0 to 1 (or another range) that the player drags.</summary>
    public static Node DragBar(out Slider slider, [CallerArgumentExpression(nameof(slider))] string field = "")
    {
        var track = Bar(out Image fill, Palette.Gold).Margin(left: HandleSize / 2, right: HandleSize / 2);
        var handle = Stack().Size(HandleSize).On(Surface.Knob).At(Anchor.Left);
        slider = new Slider { Fill = fill, Handle = handle };
        return Stack(track, handle).Height(Metrics.TouchTarget).MinWidth(120).Named(FieldName(field)).With(slider).With(new SliderGrip());
    }

    public static Node DropList(out Dropdown dropdown, [CallerArgumentExpression(nameof(dropdown))] string field = "")
    {
        var row = Row(Gap.Small, Text(out var chosen).Bold().OneLine().Grow(), Icon("chevron_down", 24));
        dropdown = new Dropdown(chosen, OptionList);
        return row.Pad(Gap.Medium, 0).Height(Metrics.TouchTarget).MinWidth(200).On(Surface.Button)
            .Named(FieldName(field)).With(dropdown).Responsive(dropdown);
    }

    public static Node TextBox(out TextField input, Node hint, [CallerArgumentExpression(nameof(input))] string field = "")
    {
        var box = Row(Gap.Small, Stack(Text(out var text).Verbatim().OneLine(), hint.Quiet().OneLine()).Grow(), Icon("edit", 24));
        input = new TextField(text, hint);
        return box.Pad(Gap.Medium, 0).Height(Metrics.TouchTarget).MinWidth(200).On(Surface.Well)
            .Named(FieldName(field)).With(input).Responsive(input);
    }

    /// <summary>Scrolls a column, grid or text up and down. Give it a height or let it grow.</summary>
    public static Node Scroll(Node content) => Scroll(content, out _);

    /// <inheritdoc cref="Scroll(Node)"/>
    public static Node Scroll(Node content, out Scrollbar scrollbar) => Scrolling(content, Axis.Vertical, out scrollbar);

    /// <summary>Scrolls a row from side to side.</summary>
    public static Node SideScroll(Node content) => SideScroll(content, out _);

    /// <inheritdoc cref="SideScroll(Node)"/>
    public static Node SideScroll(Node content, out Scrollbar scrollbar) => Scrolling(content, Axis.Horizontal, out scrollbar);

    /// <summary>Has a scrolling list say so while it holds nothing.</summary>
    public static Node WhenEmpty(this Node list, Node text)
    {
        var note = Column(Gap.Small, Icon("lantern", 56).Faded(0.6f), text.Tint(Palette.Quiet).Centered()).Pad(Gap.Medium);
        note.Justify(Align.Center).Float().Hidden();
        return list.Holding(note).With(new EmptyNote(list.GetInChildren<ScrollView>()!.Content, note));
    }

    static Node TextButton(out Button button, Node content, Surface surface, string field) =>
        Stack(content.Bold().Centered().At(Anchor.Center))
            .Pad(Gap.Medium, Gap.Tiny).Height(Metrics.ButtonHeight).MinWidth(ButtonMinWidth).On(surface).Tappable(out button, field);

    static Node OptionList(Dropdown dropdown) => Panel(Scroll(Column(0, dropdown.Options.Select((option, index) =>
        Stack(Text(option).Bold().OneLine().Tint(index == dropdown.Value ? Palette.Gold : Palette.Text))
            .Pad(Gap.Small, 0).Height(Metrics.TouchTarget).Tappable(out _, $"option{index}"))))).Pad(Gap.Tiny);

    static Node Scrolling(Node content, Axis axis, out Scrollbar scrollbar)
    {
        const float Lane = 14;
        // Badges and shadows reach out of the cells and must not be cut off.
        const float Breathing = 6;

        var isUpright = axis == Axis.Vertical;
        var view = ScrollView.Around(content, axis);
        scrollbar = new Scrollbar(view) { Track = Surface.Well.Sprite, Thumb = Surface.Thumb.Sprite };
        var bar = Stack().Named(nameof(Scrollbar)).With(scrollbar).Float();
        if (isUpright)
            return Stack(
                view.Node.Pad(0, Breathing, Lane, Breathing), bar.Width(Lane).AlignX(Align.End).Pad(Breathing, Breathing, 0, Breathing));
        return Stack(view.Node.Pad(0, Breathing, Breathing, Lane + Gap.Tiny), bar.Height(Lane).AlignY(Align.End).Pad(0, Breathing, 0, 0));
    }
}
