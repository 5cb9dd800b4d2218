namespace Lanternwake.Game;

/// <summary>The game's colours. Screens take theirs from here, so that the game can be restyled in one place.</summary>
public static class Palette
{
    public static readonly Color Text = Color.Hex(0xfff6e5);
    public static readonly Color Quiet = Color.Hex(0xb9b2dc);
    public static readonly Color Outline = Color.Hex(0x221a30);
    public static readonly Color Gold = Color.Hex(0xffd06b);

    /// <summary>Text on a gold surface.</summary>
    public static readonly Color OnGold = Color.Hex(0x4a2a08);

    /// <summary>Health and gain.</summary>
    public static readonly Color Good = Color.Hex(0x86e58a);

    /// <summary>The enemy, and shortfall.</summary>
    public static readonly Color Bad = Color.Hex(0xff8a78);

    public static readonly Color Info = Color.Hex(0x6f8cf0);

    /// <summary>Information as text: light enough to be read on a panel.</summary>
    public static readonly Color InfoText = Color.Hex(0xa9bcff);

    public static readonly Color Border = Color.Hex(0x6a62a8);
    public static readonly Color Night = Color.Hex(0x17142c);

    /// <summary>What a popup lays over the screen.</summary>
    public static readonly Color Dim = Color.Hex(0x0c0918, 0.68f);
}

/// <summary>Distances, on the 8 px grid.</summary>
public static class Gap
{
    public const float None = 0;
    public const float Tiny = 4;
    public const float Small = 8;
    public const float Medium = 16;
    public const float Large = 24;
}

public static class TextSize
{
    public const float Small = 16;
    public const float Body = 18;
    public const float Heading = 24;
    public const float Headline = 34;

    /// <summary>For the few words that fill the screen: victory, defeat, a boss's arrival.</summary>
    public const float Banner = 64;
}

public static class Metrics
{
    public const float ScreenMargin = 24;
    public const float TouchTarget = 48;
    public const float ButtonHeight = 56;
    public const float HeaderHeight = 80;

    /// <summary>The town's menu bar, for which a screen's frame leaves room at the bottom.</summary>
    public const float MenuBarHeight = 72;

    public const float Icon = 32;
    public const float Slot = 80;
    public const float PlaceButton = 96;
}
