/*
 * Draws what a SceneFrame collects, either from the main camera or from a scene view inside the
 * UI. DrawWorld and DrawCustom each refill the one shared frame, set the clip and hand its draws
 * to Draw, which sets the device state for each and passes it on as a mesh, a figure or quads.
 * Meshes come from cached buffers, while figures and quads are sent from the frame's vertex array.
 * Effect parameters must be set before Apply, and a special sampler after it.
 */
using Lanternwake.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Blend = Lanternwake.Engine.Blend;
using Color = Lanternwake.Engine.Color;
using Factor = Microsoft.Xna.Framework.Graphics.Blend;
using Vector2 = System.Numerics.Vector2;

namespace Lanternwake.Desktop;

/// <summary>Draws the 3D world, and the 3D views inside the UI.</summary>
internal sealed class SceneRenderer : IDisposable
{
    /// <summary>Just short of the far plane.</summary>
    const float SkyDepth = 0.999999f;

    /// <summary>The longer side, in pixels, at which a small sprite such as a particle is rasterised.</summary>
    const float SmallestSprite = 128;

    static readonly int[] quadCorners = [0, 1, 2, 0, 2, 3];

    readonly GraphicsDevice device;
    readonly SpriteCache sprites;
    readonly MeshBuffers meshes;
    readonly BasicEffect effect;
    readonly Texture2D ramp;
    /// <summary>
    /// Each Collect replaces the contents, so one view must be drawn before the next is collected.
    /// </summary>
    readonly SceneFrame frame = new();
    readonly SceneVertex[] skyCorners = new SceneVertex[4];
    /// <summary>
    /// Both rasterizer states test the scissor, without which the rectangle from SetClip would have
    /// no effect.
    /// </summary>
    readonly RasterizerState oneSided = new() { CullMode = CullMode.CullCounterClockwiseFace, ScissorTestEnable = true };
    readonly RasterizerState twoSided = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly BlendState depthOnly = new() { ColorWriteChannels = ColorWriteChannels.None };
    /// <summary>
    /// Colours are summed, and the target's alpha stays as it was.
    /// </summary>
    readonly BlendState additive =
        new() { ColorDestinationBlend = Factor.One, AlphaSourceBlend = Factor.Zero, AlphaDestinationBlend = Factor.One };
    readonly SamplerState skySampler = new()
    {
        Filter = TextureFilter.Point,
        AddressU = TextureAddressMode.Mirror,
        AddressV = TextureAddressMode.Clamp,
    };

    /// <summary>
    /// Grows to the largest number of quads met so far and is shared by all quad draws.
    /// </summary>
    int[] quadIndices = quadCorners;

    public SceneRenderer(GraphicsDevice device, SpriteCache sprites)
    {
        (this.device, this.sprites) = (device, sprites);
        meshes = new MeshBuffers(device);
        effect = new BasicEffect(device) { VertexColorEnabled = true };
        ramp = new Texture2D(device, ToneRamp.Width, ToneRamp.Height);
        ramp.SetData(ToneRamp.Pixels);
    }

    /// <summary>Otherwise particles are left out until their sprite is there, a frame or two after its first use.</summary>
    public bool WaitsForSprites { get; set; }

    public bool HasWorld => Camera.Main is not null;

    public void DrawWorld()
    {
        if (Camera.Main is not { } camera)
            return;
        frame.Collect(camera);
        SetClip(new Rect(Vector2.Zero, Screen.PixelSize));
        device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer, new Vector4(Channels(camera.Background), 1), 1, 0);

        // The sky comes after what is solid, so that only the part of it that shows is filled.
        var solids = CountSolids();
        // The slices rely on the frame listing its solid draws first: CountSolids stops at the
        // first draw of another pass.
        Draw(frame.Draws[..solids], camera.Fog);
        if (camera.Sky is { } sky)
            DrawSky(sky);
        Draw(frame.Draws[solids..], camera.Fog);
    }

    public void DrawCustom(in CustomDraw custom)
    {
        frame.Collect((SceneView)custom.Item, custom.Transform, custom.Alpha);
        SetClip(custom.Clip);
        // Only depth is cleared, so the UI already drawn stays while depth left by the world or an
        // earlier view cannot hide this one.
        if (frame.NeedsDepth)
            device.Clear(ClearOptions.DepthBuffer, Vector4.Zero, 1, 0);
        Draw(frame.Draws, null);
    }

    public void Dispose()
    {
        // The device and the sprite cache were handed in and are left to their owner.
        foreach (var owned in (IDisposable[])[meshes, effect, ramp, oneSided, twoSided, depthOnly, additive, skySampler])
            owned.Dispose();
    }

    static Vector3 Channels(Color color) => new(color.R, color.G, color.B);

    int CountSolids()
    {
        var count = 0;
        while (count < frame.Draws.Length && frame.Draws[count].Pass == DrawPass.Solid)
            count++;
        return count;
    }

    void SetClip(Rect pixels)
    {
        device.Viewport = new Viewport(0, 0, (int)Screen.PixelSize.X, (int)Screen.PixelSize.Y);
        device.ScissorRectangle = new Rectangle((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height);
    }

    void Draw(ReadOnlySpan<SceneDraw> draws, Fog? fog)
    {
        // The effect measures fog as a right-handed view does, with z towards the viewer.
        var flip = Matrix.CreateScale(1, 1, -1);
        (effect.View, effect.Projection) = (frame.View * flip, flip * frame.Projection);
        // The two flips cancel out in the final position and change only the sign of view depth.
        // With fog from 5 to 25, a point 10 ahead has z = -10 and gets (10 - 5) / 20 = 0.25 fog;
        // unflipped, it would get none.
        if (fog is { } haze)
            (effect.FogColor, effect.FogStart, effect.FogEnd) = (Channels(haze.Color), haze.Start, haze.End);

        foreach (ref readonly var draw in draws)
        {
            (effect.DiffuseColor, effect.Alpha) = (Channels(draw.Tint), draw.Tint.A);
            effect.FogEnabled = fog is not null && draw.TakesFog;
            // Only meshes are placed by their matrix here. The vertices of figures and quads are
            // drawn as they stand in the frame, so a matrix would move them a second time.
            effect.World = draw.Kind == DrawKind.Mesh ? draw.World : Matrix.Identity;
            // BasicEffect multiplies the diffuse colour by alpha, as AlphaBlend expects. It also
            // makes alpha dim additive draws: 0.8 at alpha 0.5 adds 0.4.
            device.BlendState =
                draw.Pass == DrawPass.Solid ? BlendState.Opaque : draw.Blend == Blend.Additive ? additive : BlendState.AlphaBlend;
            // Opaque blending tests and writes depth; other blending only tests it, so that
            // see-through draws do not cut holes in one another. Draws on top, and frames without
            // need of depth, ignore it.
            device.DepthStencilState = draw.Pass == DrawPass.OnTop || !frame.NeedsDepth ? DepthStencilState.None
                : draw.Blend == Blend.Opaque ? DepthStencilState.Default
                : DepthStencilState.DepthRead;
            device.RasterizerState = draw.Kind == DrawKind.Quads || draw.Blend == Blend.Additive ? twoSided : oneSided;
            switch (draw.Kind)
            {
                case DrawKind.Mesh:
                    Apply(null);
                    meshes.Draw(draw.Geometry!);
                    break;
                case DrawKind.Figure:
                    DrawFigure(draw);
                    break;
                default:
                    DrawQuads(draw);
                    break;
            }
        }
    }

    void DrawFigure(in SceneDraw draw)
    {
        var geometry = draw.Geometry!;
        // The ramp is the figure's texture, looked up through the texture coordinates of its
        // vertices.
        Apply(ramp);
        if (draw.Pass == DrawPass.FadingFigure)
        {
            // With its depth laid down first, a figure fades as one picture and does not show its insides.
            device.BlendState = depthOnly;
            DrawTriangles(frame.Vertices, draw.FirstVertex, draw.VertexCount, geometry.Indices, geometry.TriangleCount);
            device.BlendState = BlendState.AlphaBlend;
        }

        // The default depth test also passes at equal depth, so after a depth-only pass just the
        // nearest surface is coloured.
        DrawTriangles(frame.Vertices, draw.FirstVertex, draw.VertexCount, geometry.Indices, geometry.TriangleCount);
    }

    void DrawQuads(in SceneDraw draw)
    {
        var count = draw.VertexCount / 4;
        // Indices count from the draw's first vertex, so one array serves any draw with as many
        // quads or fewer. Three quads need 18 indices, the last six being 8, 9, 10, 8, 10, 11.
        if (quadIndices.Length < count * quadCorners.Length)
            quadIndices = [.. Enumerable.Range(0, count * 2).SelectMany(quad => quadCorners.Select(corner => quad * 4 + corner))];
        var region = draw.Sprite is { } sprite ? RegionOf(sprite) : null;
        if (region is { Uv: var place })
        {
            // Maps coordinates within the sprite to its place in the texture: with position 0.25
            // and size 0.5, 1 becomes 0.75. The vertices are changed in place, so a draw may go
            // through here only once per Collect.
            foreach (ref var corner in frame.Vertices.AsSpan(draw.FirstVertex, draw.VertexCount))
                corner.Uv = place.Position + corner.Uv * place.Size;
        }
        else if (draw.Sprite is not null)
        {
            // The sprite has no region yet, so the quads are left out; drawn on, they would show
            // as plain coloured rectangles. Quads that have no sprite at all do go on, untextured.
            return;
        }

        Apply((region?.Texture as GpuTexture)?.Native);
        DrawTriangles(frame.Vertices, draw.FirstVertex, draw.VertexCount, quadIndices, count * 2);
    }

    TextureRegion? RegionOf(Sprite sprite)
    {
        // Small sprites are enlarged until the longer side is 128, before the screen scale: 32 by
        // 16 becomes 128 by 64 at scale 1. From 128 upwards the factor stays 1.
        var pixels = sprite.Size * Screen.Scale * Math.Max(SmallestSprite / Math.Max(sprite.Size.X, sprite.Size.Y), 1);
        return WaitsForSprites ? sprites.Get(sprite, (int)pixels.X, (int)pixels.Y) : sprites.Request(sprite, (int)pixels.X, (int)pixels.Y);
    }

    void DrawSky(Sprite sky)
    {
        // Never so small that it would share a texture with other sprites: it is continued beyond its edges.
        var pixels = Screen.DesignSize * Math.Max(Screen.Scale, 0.5f);
        // The sky uses Get whatever WaitsForSprites says, so it is not left out while its picture
        // loads.
        var texture = (GpuTexture)sprites.Get(sky, (int)pixels.X, (int)pixels.Y).Texture;
        for (var i = 0; i < skyCorners.Length; i++)
        {
            var corner = new Vector2(i is 1 or 2 ? 1 : -1, i < 2 ? 1 : -1);
            // Y is negated because texture rows run downwards. On a screen 1.25 times the design
            // width, U runs from -0.125 to 1.125, and the sampler mirrors the picture into the
            // surplus at both sides; in V the edge rows are stretched.
            var uv = (corner with { Y = -corner.Y } * Screen.Size / Screen.DesignSize + Vector2.One) / 2;
            skyCorners[i] = new SceneVertex(new System.Numerics.Vector3(corner, SkyDepth), uint.MaxValue, uv);
        }

        // With identity matrices the corners are already clip coordinates and fill the viewport.
        // Draw sets its own matrices again on entry, so nothing needs restoring.
        effect.World = effect.View = effect.Projection = Matrix.Identity;
        (effect.DiffuseColor, effect.Alpha, effect.FogEnabled) = (Vector3.One, 1, false);
        (device.BlendState, device.DepthStencilState, device.RasterizerState) = (BlendState.Opaque, DepthStencilState.DepthRead, twoSided);
        Apply(texture.Native);
        // Must follow Apply, which sets a clamping sampler.
        device.SamplerStates[0] = skySampler;
        DrawTriangles(skyCorners, 0, skyCorners.Length, quadCorners, 2);
    }

    void Apply(Texture2D? texture)
    {
        (effect.TextureEnabled, effect.Texture) = (texture is not null, texture);
        effect.CurrentTechnique.Passes[0].Apply();
        // The ramp is read without filtering, so neighbouring tones do not blend.
        device.SamplerStates[0] = texture == ramp ? SamplerState.PointClamp : SamplerState.LinearClamp;
    }

    /// <summary>
    /// SceneVertex is read by the layout of VertexPositionColorTexture, so its fields must keep
    /// that order and size: position, colour, texture coordinates.
    /// </summary>
    void DrawTriangles(SceneVertex[] vertices, int first, int count, int[] indices, int triangles) => device.DrawUserIndexedPrimitives(
        PrimitiveType.TriangleList, vertices, first, count, indices, 0, triangles, VertexPositionColorTexture.VertexDeclaration);
}
