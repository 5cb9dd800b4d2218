/*
 * Holds the nodes of one shop tab so that its button and page switch together. Button and Page
 * each build a node and keep references to its parts, so both must have run before Show, and Page
 * before Clear, Add or ScrollToTop.
 */
using System.Runtime.CompilerServices;

namespace Lanternwake.Game;

/// <summary>One tab of the paid shop: its button's highlight and its scrolling page of cards.</summary>
internal sealed class ShopTab(int id)
{
    private const int CardsInRow = 4;

    private Node highlight = null!;
    private Node container = null!;
    private Node itemlistHolder = null!;
    private Scrollbar scroll = null!;

    public int Id => id;

    /// <summary>
    /// When the caller leaves out field, the compiler fills it with the source text of the button
    /// argument, which then goes to Tab.
    /// </summary>
    public Node Button(out Button button, string icon, string captionKey, [CallerArgumentExpression(nameof(button))] string field = "")
    {
        var content = Row(Gap.Small, Icon(icon, 40), Caption(captionKey).OneLine());
        var tab = Tab(out button, out highlight, content, field).Height(Metrics.ButtonHeight);
        content.AlignX(Align.Start);
        return tab;
    }

    public Node Page(string name, string emptyCaptionKey) =>
        Scroll(Grid(CardsInRow, 12).Named(name + "_itemlistHolder").Bind(out itemlistHolder), out scroll)
            .WhenEmpty(Caption(emptyCaptionKey)).Named(name).Hidden().Bind(out container);

    /// <summary>
    /// One value drives both nodes, so the highlight cannot disagree with the visible page.
    /// </summary>
    public void Show(bool isShown) => container.Active = highlight.Active = isShown;

    public void Clear() => itemlistHolder.Clear();

    public T? Add<T>(string templatePath)
        where T : class => Assets.CreateUIWithMono<T>(templatePath, itemlistHolder);

    public void ScrollToTop()
    {
        scroll.Value = Scrollbar.Top;
        UI.ForceScrollFirst(itemlistHolder, scroll, Scrollbar.Top);
    }
}
