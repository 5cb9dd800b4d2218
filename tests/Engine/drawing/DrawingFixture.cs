namespace Lanternwake.Engine.Tests;

/// <summary>An engine with a canvas that is drawn into textures in memory.</summary>
public abstract class DrawingFixture : EngineFixture
{
    protected DrawingFixture()
    {
        Root = NewCanvas();
        List = new DrawList(new SpriteCache((_, _) =>
        {
            Textures.Add(new FakeTexture());
            return Textures[^1];
        }));
    }

    protected Node Root { get; }
    protected DrawList List { get; }
    protected List<FakeTexture> Textures { get; } = [];

    /// <summary>The rectangle around all that was drawn, in pixels.</summary>
    protected Rect Drawn
    {
        get
        {
            var corners = List.Vertices.ToArray().Select(vertex => vertex.Position).ToList();
            return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }

    /// <summary>Adds a graphic in a box at the top left of its parent.</summary>
    protected T Show<T>(T graphic, float? width, float? height, Node? parent = null) where T : Component =>
        (parent ?? Root).AddChild(new Node { Box = { Width = width, Height = height, AlignX = Align.Start, AlignY = Align.Start } })
            .Add(graphic);

    protected void DrawFrame()
    {
        Frames();
        List.Begin();
        Canvas.DrawAll(List);
    }

    protected sealed class FakeTexture : ITexture
    {
        public bool IsDisposed { get; private set; }

        public void Write(int x, int y, int width, int height, byte[] pixels) => Assert.True(width * height * 4 <= pixels.Length);

        public void Dispose() => IsDisposed = true;
    }
}
