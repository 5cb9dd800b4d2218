using static Lanternwake.Art.Dyes;
using static Lanternwake.Art.Sculpting;

namespace Lanternwake.Art;

/// <summary>
/// Markings on the unit sphere: faces, spots and patches. A place on it is given in degrees, down from the equator and round from
/// the front.
/// </summary>
static class Faces
{
    /// <summary>How far each layer of markings lies above the one below.</summary>
    const float LayerGap = 0.009f;

    extension(MeshBuilder mesh)
    {
        /// <summary>A patch whose outline runs counter-clockwise, and can all be seen from its middle.</summary>
        public void Mark(Color color, float down, float round, (float X, float Y)[] outline, int layer = 1)
        {
            var middle = new Vector2(outline.Average(point => point.X), outline.Average(point => point.Y));
            using var unlined = mesh.With(outline: 0, faceted: false);
            using var place = mesh.At(default, V(down, round, 0));
            var reach = outline.Max(point => Vector2.Distance(new Vector2(point.X, point.Y), middle));
            mesh.Grid(color, 1 + (int)(reach * reach * 16), outline.Length, true, (along, around) =>
            {
                var (x, y) = outline[(int)MathF.Round(around * outline.Length)];
                return Raised(Vector2.Lerp(new Vector2(x, y), middle, along), layer);
            });
        }

        public void Spot(Color color, float down, float round, float width, float? height = null, int layer = 1) =>
            mesh.Mark(color, down, round, Outlines.Oval(width, height ?? width), layer);

        /// <summary>
        /// A line that is thickest in its middle, which sags by <paramref name="bend"/>; its end towards +x rises by the slant.
        /// </summary>
        public void Stroke(Color color, float down, float round, float halfLength, float thickness, float bend, float slant = 0,
            int layer = 4)
        {
            using var flat = mesh.With(Finish.Glow, outline: 0, faceted: false);
            using var place = mesh.At(default, V(down, round, 0));
            mesh.Grid(color, 1, halfLength > 0.3f ? 12 : 6, false, (across, along) =>
            {
                var t = along * 2 - 1;
                var y = (t * t - 0.5f) * bend + t * slant + (across - 0.5f) * thickness * (1 - t * t * 0.6f);
                return Raised(new Vector2(t * halfLength, y), layer);
            });
        }

        /// <summary>Large dark eyes with a coloured iris and a glint.</summary>
        public void BrightEyes(Color iris, float down, float apart, float size)
        {
            using var eyes = mesh.With(Finish.Glow, bone: FigureBone.Eyes);
            foreach (var round in (float[])[-apart, apart])
            {
                mesh.Mark(Ink, down, round, Outlines.Oval(size * 0.76f, size), 2);
                mesh.Mark(iris, down, round, Outlines.Oval(size * 0.56f, size * 0.52f, 0, -size * 0.33f), 3);
                mesh.Mark(Ink, down, round, Outlines.Oval(size * 0.36f, size * 0.44f, 0, size * 0.02f), 4);
                mesh.Mark(Snow, down, round, Outlines.Oval(size * 0.27f, size * 0.3f, size * 0.24f, size * 0.42f), 5);
            }
        }

        /// <summary>Slanted eyes of one colour, with a pupil if it is given one.</summary>
        public void GlaringEyes(Color color, float down, float apart, float size, Color? pupil = null)
        {
            (float, float)[] slit =
                [(-0.9f, -0.05f), (-0.65f, -0.55f), (-0.1f, -0.78f), (0.55f, -0.6f), (0.95f, 0), (0.95f, 0.75f), (0, 0.4f)];
            using var eyes = mesh.With(Finish.Glow, bone: FigureBone.Eyes);
            mesh.Mirrored(() =>
            {
                mesh.Mark(color, down, apart, slit.Scaled(size), 3);
                if (pupil is not { } dark)
                    return;
                mesh.Mark(dark, down, apart, slit.Scaled(size * 1.24f), 2);
                mesh.Mark(dark, down, apart, Outlines.Oval(size * 0.3f, size * 0.46f, -size * 0.05f, -size * 0.08f), 4);
            });
        }

        /// <summary>A positive frown lowers the inner ends.</summary>
        public void Brows(Color color, float down, float apart, float size, float frown) =>
            mesh.Mirrored(() => mesh.Stroke(color, down, apart, size, size * 0.42f, -size * 0.2f, frown * size, 6));

        public void Cheeks(Color color, float down, float apart) => mesh.Mirrored(() => mesh.Spot(color, down, apart, 0.15f, 0.09f));

        /// <summary>An open, smiling mouth.</summary>
        public void Grin(Color color, float down, float width, float depth)
        {
            var lower = Enumerable.Range(0, 9).Select(i => (-float.CosPi(i / 8f) * width, -float.SinPi(i / 8f) * depth));
            using (mesh.Glowing())
                mesh.Mark(color, down, 0, [.. lower, (width / 2, -depth * 0.06f), (0, -depth * 0.08f), (-width / 2, -depth * 0.06f)], 2);
        }

        public void Fangs(float down, float apart, float size)
        {
            using (mesh.Glowing())
                mesh.Mirrored(() => mesh.Mark(Snow, down, apart, [(-size / 2, 0), (0, -size * 1.2f), (size / 2, 0)], 5));
        }
    }

    static Vector3 Raised(Vector2 point, int layer) =>
        new Vector3(point, MathF.Sqrt(Math.Max(1 - point.LengthSquared(), 0))) * (1.004f + layer * LayerGap);
}
