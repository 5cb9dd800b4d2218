/*
 * Draws a fixed picture and times it, so that the game's frame times can be judged against the
 * speed of the machine. The constructor makes the buffers and textures once, and Draw reuses them,
 * so a frame's time holds drawing and presenting but no setup. BenchDriver calls Draw between
 * recorded game frames, and the times gather in Frames for the final median. The graphics device
 * belongs to the caller and must outlive the scene.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Lanternwake.Dev;

/// <summary>
/// The yardstick for frames, in plain MonoGame: 40,000 coloured triangles, which cover the screen once, between two
/// full-screen pictures.
/// </summary>
sealed class ReferenceScene : IDisposable
{
    /// <summary>
    /// 200 columns by 100 rows of cells, with two triangles each, make the 40,000 triangles.
    /// </summary>
    const int Columns = 200;
    const int Rows = 100;

    readonly GraphicsDevice device;
    readonly SpriteBatch sprites;
    readonly BasicEffect effect;
    readonly VertexBuffer triangles;
    readonly Texture2D behind;
    readonly Texture2D inFront;

    public ReferenceScene(GraphicsDevice device)
    {
        this.device = device;
        sprites = new SpriteBatch(device);
        // The projection makes one unit one cell, with the origin at the top left and y running
        // down, so the grid fills the viewport whatever its size.
        effect = new BasicEffect(device)
        {
            VertexColorEnabled = true,
            Projection = Xna.Matrix.CreateOrthographicOffCenter(0, Columns, Rows, 0, -1, 1),
        };
        var corners = Corners();
        triangles = new VertexBuffer(device, VertexPositionColor.VertexDeclaration, corners.Length, BufferUsage.WriteOnly);
        triangles.SetData(corners);
        (behind, inFront) = (Picture(alpha: 1), Picture(alpha: 0.3f));
    }

    /// <summary>The milliseconds of every frame drawn so far.</summary>
    public Samples Frames { get; } = new();

    /// <summary>Draws one frame and gives its milliseconds.</summary>
    public double Draw()
    {
        var start = Stopwatch.GetTimestamp();
        // The game may have left another render target set; null selects the back buffer, which
        // Present shows.
        device.SetRenderTarget(null);
        device.Clear(Xna.Color.Black);
        // The sprite batch sets its own blend and depth states, so those for the triangles must be
        // set after this picture and before they are drawn.
        DrawPicture(behind);
        (device.BlendState, device.DepthStencilState) = (BlendState.Opaque, DepthStencilState.Default);
        device.SetVertexBuffer(triangles);
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawPrimitives(PrimitiveType.TriangleList, 0, triangles.VertexCount / 3);
        DrawPicture(inFront);
        device.Present();

        // Taken after Present, so handing over the picture is part of the time, as it is in
        // BenchDriver's whole frame time.
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Frames.Add(milliseconds);
        return milliseconds;
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[sprites, effect, triangles, behind, inFront])
            owned.Dispose();
    }

    /// <summary>
    /// Gives six corners for each cell, row by row, without sharing any between triangles. Both
    /// triangles run clockwise on the screen, which the sprite batch's default culling lets
    /// through.
    /// </summary>
    static VertexPositionColor[] Corners()
    {
        (int X, int Y)[] cell = [(0, 0), (1, 0), (1, 1), (0, 0), (1, 1), (0, 1)];
        var corners = new VertexPositionColor[Columns * Rows * cell.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            // Corner 1207 belongs to cell 201, which is row 1, column 1; its remainder 1 picks (1,
            // 0), so it lies at (2, 1).
            var (row, column) = Math.DivRem(i / cell.Length, Columns);
            var (x, y) = cell[i % cell.Length];
            corners[i] = new VertexPositionColor(new Xna.Vector3(column + x, row + y, 0), new Xna.Color(column, row * 2, i * 40 % 256));
        }

        return corners;
    }

    /// <summary>
    /// The size is that of the viewport when the scene is made. Multiplying by alpha scales the
    /// colour channels as well, which is the premultiplied form that the sprite batch blends by
    /// default.
    /// </summary>
    Texture2D Picture(float alpha)
    {
        var (width, height) = (device.Viewport.Width, device.Viewport.Height);
        var pixels = new Xna.Color[width * height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = new Xna.Color(i % width % 256, i / width % 256, 128) * alpha;
        var picture = new Texture2D(device, width, height);
        picture.SetData(pixels);
        return picture;
    }

    void DrawPicture(Texture2D picture)
    {
        sprites.Begin();
        sprites.Draw(picture, Xna.Vector2.Zero, Xna.Color.White);
        sprites.End();
    }
}
