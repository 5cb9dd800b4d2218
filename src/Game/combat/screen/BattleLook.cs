namespace Lanternwake.Game;

/// <summary>The pictures and colours that only the battle's screen uses. The pictures are white, to be tinted.</summary>
public static class BattleLook
{
    /// <summary>A strip that fades out at both ends.</summary>
    public const string Band = "sprites/ui/battle/band";

    public const string Rays = "sprites/ui/battle/rays";
    public const string TurnRing = "sprites/ui/battle/turn_ring";
    public const string Reticle = "sprites/ui/battle/reticle";

    /// <summary>A small triangle that points down.</summary>
    public const string Pointer = "sprites/ui/battle/pointer";

    public const string Infinity = "sprites/ui/battle/infinity";

    /// <summary>What the clock and the menu take of the top of the screen.</summary>
    public const float HeadHeight = 84;

    /// <summary>What the party's cards take of the foot of the screen.</summary>
    public const float FootHeight = 128;

    public static readonly Color ActionGauge = Palette.Gold;
    public static readonly Color SuperGauge = Palette.Info;

    /// <summary>A strip of one colour over the whole of its parent.</summary>
    public static Node Strip(Color color)
    {
        var strip = Picture(Band).Tint(color);
        strip.Get<Image>()!.Fit = ImageFit.Stretch;
        return strip;
    }

    /// <summary>A dark strip between two lines of a colour, behind a few words.</summary>
    public static Node Ribbon(Color line, Color? ground = null) => Stack(
        Strip(ground ?? Palette.Night.WithAlpha(0.88f)),
        Strip(line).Height(3).AlignY(Align.Start),
        Strip(line).Height(3).AlignY(Align.End)).Float();

    /// <summary>Slowly turning rays behind the middle of their parent.</summary>
    public static Node Sunburst(Color color, float size) => Picture(Rays).Tint(color).Size(size).Float(Anchor.Center).With(new Spin(0.25f));
}
