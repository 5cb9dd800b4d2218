/*
 * Builds the two node trees of the own bonus widget: a compact strip with a help button, a detail
 * text that can be folded away and a floating panel, and a larger list with one row for each stat.
 * Both create the component, let the builders fill its private fields through out arguments, and
 * attach it to the tree. The large form leaves the optional fields null, so code that uses them
 * has to allow for that.
 */
namespace Lanternwake.Game;

public sealed partial class OwnBonusInfo
{
    /// <summary>The strip for a character's sheet.</summary>
    internal static Node Build(out OwnBonusInfo widget)
    {
        // The lambda below needs this local, because a lambda cannot capture an out parameter.
        var panel = widget = new OwnBonusInfo();
        var values = Order.Select((stat, i) => Row(Gap.Tiny, Icon(stat.Icon, 24), panel.Value(i).Bold()).Grow());
        return Column(Gap.Tiny,
            Row(Gap.Small,
                Column(2, Caption("ui_ownbonus").Quiet().Bold().OneLine(), Row(Gap.Tiny, values)).Grow(),
                IconButton(out panel.btnhelp, "help"),
                IconButton(out panel.btndetailonoff, "minus")),
            Text(out panel.detailtxt).Quiet().TopAligned().Bind(out panel.objdetail),
            panel.MiniHelp())
            .Pad(12, Gap.Small).On(Surface.Well).With(panel);
    }

    /// <summary>A row for each stat, for a base's total.</summary>
    internal static Node BuildLarge(out OwnBonusInfo widget)
    {
        var panel = widget = new OwnBonusInfo();
        var rows = Order.Select((stat, i) =>
            Row(Gap.Medium,
                Icon(stat.Icon, 44),
                Caption(stat.Caption).Bold().OneLine().Grow(),
                Row(2, Text("+").Tint(Palette.Good), panel.Value(i)).Headline())
                .Pad(Gap.Medium, 0, Gap.Large, 0).On(Surface.Card).Grow());
        return Column(Gap.Small, rows).With(panel);
    }

    /// <summary>
    /// The index ties a label to its stat in Order.
    /// </summary>
    private Node Value(int index) => Text(out statTextList[index], Order[index].Icon).OneLine().Tint(Palette.Good);

    private Node MiniHelp() =>
        Panel(DialogHeader(Caption("ui_ownbonus").Tint(Palette.Gold), out btnclosemini), Text(out detailthistxt).TopAligned())
            .Float().AlignY(Align.End).Margin(top: -200).Hidden().Bind(out miniobj);
}
