namespace Lanternwake.Art;

/// <summary>The plain shapes of the battle screen, white so that the screen can tint them.</summary>
internal static class BattleMarks
{
    const int RayCount = 12;

    public static void Register()
    {
        Add(BattleLook.Band, 256, 16, """
            <linearGradient id="g"><stop stop-color="#fff" stop-opacity="0"/><stop offset=".2" stop-color="#fff"/>
            <stop offset=".8" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></linearGradient>
            <rect y="-8" width="256" height="32" fill="url(#g)"/>
            """);
        Add(BattleLook.Rays, 200, 200, $"""
            <radialGradient id="g" gradientUnits="userSpaceOnUse" cx="100" cy="100" r="100"><stop stop-color="#fff" stop-opacity=".9"/>
            <stop offset=".5" stop-color="#fff" stop-opacity=".5"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
            <g fill="url(#g)"><circle cx="100" cy="100" r="100" opacity=".35"/>{Around(RayCount, 100, "M100 100 87 0h26z")}</g>
            """);
        Add(BattleLook.TurnRing, 128, 128, """
            <radialGradient id="g"><stop offset=".35" stop-color="#fff" stop-opacity=".1"/>
            <stop offset=".8" stop-color="#fff" stop-opacity=".6"/>
            <stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
            <circle cx="64" cy="64" r="64" fill="url(#g)"/>
            <g fill="none"><circle cx="64" cy="64" r="51" stroke="#221a30" stroke-width="13" opacity=".55"/>
            <circle cx="64" cy="64" r="51" stroke="#fff" stroke-width="8"/></g>
            """);
        Add(BattleLook.Reticle, 96, 96, $"""
            <g fill="none"><circle cx="48" cy="48" r="33" stroke="#221a30" stroke-width="8"/>
            <circle cx="48" cy="48" r="33" stroke="#fff" stroke-width="4"/></g>
            <g fill="#fff" stroke="#221a30" stroke-width="2.5" stroke-linejoin="round">{Around(4, 48, "M48 28 38 4h20z")}</g>
            """);
        Add(BattleLook.Pointer, 16, 10, """<path d="M0 0h16L9 9.4q-1 1-2 0z" fill="#fff"/>""");
        Add(BattleLook.Infinity, 48, 28, $"""
            <g fill="none">{Loops("#221a30", 9)}{Loops("#fff", 4.5f)}</g>
            """);
    }

    static void Add(string path, int width, int height, string body) => Resources.Register(path, () =>
        Sprite.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{body}</svg>"""));

    static string Around(int count, int center, string shape) => string.Concat(
        Enumerable.Range(0, count).Select(i => $"""<path d="{shape}" transform="rotate({360 / count * i} {center} {center})"/>"""));

    static string Loops(string color, float width) =>
        $"""<path d="M24 14C17 3 6 6 6 14s11 11 18 0S42 6 42 14s-11 11-18 0z" stroke="{color}" stroke-width="{width}"/>""";
}
