namespace Lanternwake.Game;

/// <summary>The pieces that the cards of all shops share.</summary>
internal static class ShopLook
{
    /// <summary>Darkens a card that cannot be bought any more. Taps still reach its buttons.</summary>
    public static Node SoldOut(out Node mark) =>
        Veil(Chip(Caption("ui_shop_soldout"), Palette.Bad).Pad(Gap.Medium, 6)).Named("soldout").Hidden().Bind(out mark);

    /// <summary>How many purchases are left.</summary>
    public static Node Stock(out Node tag, out Label text) => Chip(Text(out text, "stock"), Palette.InfoText).Bind(out tag);

    /// <summary>The time until the stock is renewed.</summary>
    public static Node Restock(out Node tag, out Label text) =>
        Row(Gap.Tiny, Icon("refresh", 18), Text(out text, "refreshtxt").Quiet().OneLine()).Pad(Gap.Small, 1).On(Surface.Pill).Bind(out tag);
}
