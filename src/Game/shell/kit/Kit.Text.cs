using System.Runtime.CompilerServices;

namespace Lanternwake.Game;

public static partial class Kit
{
    /// <summary>Marks a label that shows the caption keyed by its node's name.</summary>
    public const string CaptionTag = "uitext";

    const float OutlineShare = 0.1f;

    /// <summary>A label that the screen fills.</summary>
    public static Node Text(out Label label, [CallerArgumentExpression(nameof(label))] string field = "") =>
        Text("").Bind(out label).Named(FieldName(field));

    /// <summary>A fixed text that needs no translation.</summary>
    public static Node Text(string text) =>
        Stack().Named(nameof(Text)).With(new Label { Text = text, FontSize = TextSize.Body, Color = Palette.Text });

    /// <summary>A static caption in the player's language.</summary>
    public static Node Caption(string key) => Tagged(key, CaptionText(key));

    /// <summary>A static caption from the built-in table, for what is shown before the tables are loaded.</summary>
    public static Node BuiltInCaption(string key) => Tagged(key, BuiltInCaptionText(key));

    public static Node Small(this Node text) => text.Style(label => label.FontSize = TextSize.Small);

    public static Node Heading(this Node text) => text.Bold().Style(label => label.FontSize = TextSize.Heading);

    /// <summary>A title's size; a title that wraps leaves no word alone on its last line.</summary>
    public static Node Headline(this Node text) =>
        text.Bold().Style(label => (label.FontSize, label.EvensOutLines) = (TextSize.Headline, true));

    public static Node Banner(this Node text) => text.Bold().Style(label => label.FontSize = TextSize.Banner).Outlined();

    public static Node Bold(this Node text) => text.Style(label => label.Bold = true);

    /// <summary>Small and muted, for what explains something else.</summary>
    public static Node Quiet(this Node text) => text.Small().Tint(Palette.Quiet);

    /// <summary>With a dark outline, for text that stands on a picture. Set the size first.</summary>
    public static Node Outlined(this Node text) =>
        text.Style(label => (label.OutlineWidth, label.OutlineColor) = (Math.Max(label.FontSize * OutlineShare, 2), Palette.Outline));

    public static Node Centered(this Node text) => text.Style(label => label.AlignX = Align.Center);

    public static Node RightAligned(this Node text) => text.Style(label => label.AlignX = Align.End);

    public static Node TopAligned(this Node text) => text.Style(label => label.AlignY = Align.Start);

    /// <summary>Shrinks instead of wrapping.</summary>
    public static Node OneLine(this Node text) => text.Style(label => label.Wraps = false);

    /// <summary>Shows tags as they are written; for text that players have typed.</summary>
    public static Node Verbatim(this Node text) => text.Style(label => label.IsRich = false);

    /// <summary>Colours the node's text, picture or surface; for a bare container, the texts in it.</summary>
    public static Node Tint(this Node node, Color color)
    {
        if (node.Get<Graphic>() is not { } graphic)
            return node.Style(label => label.Color = color);
        graphic.Color = color;
        return node;
    }

    /// <summary>A quiet name at the left and its value at the right.</summary>
    public static Node Fact(Node name, Node value) => Row(Gap.Small, name.Quiet().OneLine().Grow(), value.Bold().OneLine().RightAligned());

    /// <summary>An amount before and after an action.</summary>
    public static Node Change(Node icon, Node before, Node after) =>
        Row(Gap.Small,
            icon.Size(40),
            before.Heading().OneLine().Centered().Grow(),
            Icon("arrow_right", 24),
            after.Heading().OneLine().Centered().Tint(Palette.Gold).Grow()).Pad(12, 0).Height(Metrics.ButtonHeight).On(Surface.Well);

    static Node Tagged(string key, string text)
    {
        var node = Text(text).Named(key);
        node.Tag = CaptionTag;
        return node;
    }

    static string CaptionText(string key) => Captions.Get(key);

    static string BuiltInCaptionText(string key) => App.GetSystemCaption(key);

    static Node Style(this Node text, Action<Label> change)
    {
        text.GetAllInChildren<Label>().ForEach(change);
        return text;
    }
}
