namespace Lanternwake.Engine;

/// <summary>
/// The window's size. The game measures in units, origin at the top left, y down: the screen is at least
/// <see cref="DesignSize"/> units large and grows along one side when the window has another shape.
/// </summary>
public static class Screen
{
    public static readonly Vector2 DesignSize = new(1280, 720);

    public static Vector2 PixelSize { get; private set; } = DesignSize;

    /// <summary>The size in units.</summary>
    public static Vector2 Size { get; private set; } = DesignSize;

    /// <summary>Pixels in one unit.</summary>
    public static float Scale { get; private set; } = 1;

    /// <summary>Raised with the path of a PNG file that the host should draw the present state into.</summary>
    public static event Action<string>? CaptureRequested;

    /// <summary>Saves a picture of the screen, transparent where nothing is drawn. Without a window nothing happens.</summary>
    public static void SaveCapture(string path) => CaptureRequested?.Invoke(path);

    public static void Resize(int pixelWidth, int pixelHeight)
    {
        PixelSize = new Vector2(Math.Max(pixelWidth, 1), Math.Max(pixelHeight, 1));
        Scale = Math.Min(PixelSize.X / DesignSize.X, PixelSize.Y / DesignSize.Y);
        Size = PixelSize / Scale;
    }
}
