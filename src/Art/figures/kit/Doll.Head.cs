/*
 * Draws faces, hair and beards in a space where the head is the unit sphere. Face lays down the
 * skin and then the markings, which are placed in degrees below the equator and round from the
 * front. Hair turns a Fringe, a list of angles from the top of the head, into a closed shell; the
 * other hair methods add solid pieces over it. SideTails, Ponytail and Braid go on the Plume bone
 * instead of the head's own.
 */
using static Lanternwake.Art.Dyes;
using static Lanternwake.Art.Sculpting;

namespace Lanternwake.Art;

enum Expression { Gentle, Cheerful, Resolute, Sly }

/// <summary>How far down the hair comes, in degrees from the top of the head: every 15 degrees across the brow, then behind.</summary>
sealed record Fringe(float[] Brow, float Back)
{
    /// <summary>
    /// A larger angle means longer hair, and 90 is level with the middle of the head. The nine brow
    /// values run from -60 to 60 degrees with the fifth dead ahead, so the list needs an odd length
    /// to stay centred.
    /// </summary>
    public static readonly Fringe Tousled = new([108, 66, 80, 58, 84, 60, 78, 64, 108], 122);
    public static readonly Fringe Swept = new([116, 84, 82, 70, 80, 62, 48, 72, 116], 128);
    public static readonly Fringe Parted = new([122, 86, 74, 62, 44, 62, 74, 86, 122], 136);
    public static readonly Fringe Blunt = new([124, 88, 77, 71, 76, 71, 77, 88, 124], 134);
}

// Faces and hair.
sealed partial class Doll
{
    const float EyesDown = 12;
    /// <summary>
    /// Counted from the centre line to either eye, so the eyes are 50 degrees apart.
    /// </summary>
    const float EyesApart = 25;
    /// <summary>
    /// 360 / 24 gives the 15 degree spacing that the brow values of a Fringe assume; another count
    /// would stretch or squeeze every fringe.
    /// </summary>
    const int HairColumns = 24;

    static readonly Color Lips = Rgb(0xa8384a);

    public Doll Face(Color skin, Color iris, Expression expression, bool lashes = false)
    {
        using var head = OnHead();
        mesh.Finish = Finish.Skin;
        mesh.Ball(skin, default, 1);
        mesh.Cheeks(Color.Lerp(skin, Rgb(0xff6f7d), 0.38f), 27, 40);
        mesh.BrightEyes(iris, EyesDown, EyesApart, expression is Expression.Resolute or Expression.Sly ? 0.2f : 0.22f);
        if (lashes)
        {
            // BrightEyes draws on the Eyes bone, so the lashes must be there too in order to
            // follow the eyes.
            using (mesh.On(FigureBone.Eyes))
                mesh.Mirrored(() => mesh.Stroke(Ink, EyesDown - 7.5f, EyesApart + 8.5f, 0.085f, 0.07f, 0.02f, 0.025f, 2));
        }

        // Gentle and Cheerful faces get no brows here. Beard draws a pair of its own, so a bearded
        // Resolute or Sly face would have two.
        if (expression is Expression.Resolute or Expression.Sly)
            mesh.Brows(skin.Darker(0.8f), EyesDown - 16, EyesApart - 1, 0.15f, expression == Expression.Sly ? 0.3f : 0.2f);
        if (expression == Expression.Cheerful)
            mesh.Grin(Lips, 28, 0.125f, 0.15f);
        else
            mesh.Stroke(Lips.Darker(), 31, 0, 0.11f, 0.042f, 0.055f, expression == Expression.Sly ? 0.03f : 0);
        return this;
    }

    public Doll Hair(Color color, Fringe fringe, float radius = 1.12f)
    {
        const int Rows = 7;
        using var head = OnHead();
        mesh.Grid(color, Rows, HairColumns, true, (along, around) =>
        {
            var column = (int)MathF.Round(around * HairColumns);
            // Shifts the columns so that the front falls on the middle of the brow list: with nine
            // values column 0 reads entry 4, column 4 entry 8, and column 20, at -60 degrees,
            // wraps round to entry 0.
            var brow = (column + fringe.Brow.Length / 2) % HairColumns;
            // Behind the brow every odd column is 14 degrees shorter, which makes a jagged edge:
            // Tousled alternates between 122 and 108.
            var edge = brow < fringe.Brow.Length ? fringe.Brow[brow] : fringe.Back - column % 2 * 14;

            // The first row tucks under the edge, which gives the hair its thickness.
            var row = MathF.Round(along * Rows);
            // A radius of 0.96 is below the skin at 1, so no gap can be seen between hair and
            // head.
            if (row == 0)
                return MeshBuilder.OnSphere(edge - 3, around * 360) * 0.96f;
            if (row == 1)
                return MeshBuilder.OnSphere(edge, around * 360) * (radius - 0.04f);

            // The other rows run level wherever there is hair: across slanted rows the outline would show through.
            return MeshBuilder.OnSphere(Math.Min(fringe.Back * (Rows - row) / (Rows - 1), edge - row * 3), around * 360) * radius;
        });
        return this;
    }

    public Doll Spikes(Color hair) => this.WithOnHead(_ =>
    {
        (float FromTop, float Heading, float Length)[] spikes =
            [(28, 15, 0.55f), (20, -100, 0.62f), (34, 110, 0.58f), (52, -55, 0.42f), (58, 70, 0.4f), (42, 185, 0.6f), (72, -130, 0.5f),
                (76, 140, 0.5f)];
        foreach (var (fromTop, heading, length) in spikes)
        {
            var root = MeshBuilder.OnSphere(fromTop, heading);
            // The spike starts under the hair and narrows to a point; a length of 0.55 ends 1.55
            // from the centre, before the small push up and back.
            mesh.Rod(hair, root * 0.95f, root * (1 + length) + V(0, 0.1f, -0.18f), 0.36f, 0);
        }
    });

    public Doll Curls(Color hair) => this.WithOnHead(_ => mesh.Mirrored(() =>
    {
        mesh.Ball(hair, V(0.98f, -0.3f, 0.02f), 0.34f);
        mesh.Ball(hair, V(0.9f, -0.78f, -0.05f), 0.3f);
        mesh.Ball(hair, V(0.46f, -0.66f, -0.68f), 0.5f);
    }));

    /// <summary>Hair that falls down the back, with a lock before each ear.</summary>
    public Doll LongHair(Color hair) => this.WithOnHead(_ =>
    {
        mesh.Mirrored(() => mesh.Tube(hair, (0.92f, 0.1f, 0.25f, 0.2f), (0.98f, -0.6f, 0.25f, 0.2f), (0.76f, -1.35f, 0.35f, 0)));
        mesh.Ball(hair, V(0, -0.65f, -0.62f), V(0.98f, 1.15f, 0.52f));
    });

    public Doll SideTails(Color hair, Color ribbon) => this.WithOnHead(_ => mesh.Mirrored(() =>
    {
        mesh.Tube(hair, (1.05f, 0.38f, -0.3f, 0.18f), (1.42f, 0, -0.35f, 0.34f), (1.42f, -0.85f, -0.35f, 0.3f), (1.15f, -1.7f, -0.25f, 0));
        mesh.Ball(ribbon, V(1.08f, 0.48f, -0.14f), 0.21f);
    }), FigureBone.Plume);

    public Doll Ponytail(Color hair, Color ribbon) => this.WithOnHead(_ =>
    {
        mesh.Tube(hair, (-0.2f, 0.45f, -0.95f, 0.16f), (-0.45f, 0.55f, -1.45f, 0.36f), (-0.6f, -0.3f, -1.65f, 0.32f),
            (-0.7f, -1.2f, -1.5f, 0));
        mesh.Ball(ribbon, V(-0.22f, 0.5f, -1.05f), 0.24f);
    }, FigureBone.Plume);

    public Doll Braid(Color hair, Color ribbon) => this.WithOnHead(_ =>
    {
        for (var i = 0; i < 4; i++)
            mesh.Ball(hair, V(-0.62f - i * 0.13f, -0.55f - i * 0.4f, -0.7f - i * 0.04f), 0.32f - i * 0.03f);
        mesh.Ball(ribbon, V(-1.07f, -2, -0.84f), 0.15f);
        mesh.Feather(hair, V(-1.07f, -2, -0.84f), V(180, 0, 10), 0.6f, 0.22f);
    }, FigureBone.Plume);

    public Doll Beard(Color hair, Color skin) => this.WithOnHead(_ =>
    {
        // The tilt brings the lower end of the beard forwards, and the depth of 0.72 flattens it.
        using (mesh.At(V(0, -0.72f, 0.42f), V(-16, 0, 0), V(1, 1, 0.72f)))
            mesh.Vase(hair, (0, -1.05f), (0.5f, -0.62f), (0.88f, 0), (0.8f, 0.3f), (0, 0.35f));
        mesh.Mirrored(() =>
        {
            // The three mirrored tubes are sideburns, a lighter moustache and bushy eyebrows.
            mesh.Tube(hair, (0.93f, 0.1f, 0.2f, 0.13f), (0.78f, -0.55f, 0.35f, 0.24f));
            mesh.Tube(hair.Lighter(0.14f), (0.12f, -0.46f, 1, 0.12f), (0.38f, -0.56f, 0.96f, 0.16f), (0.72f, -0.46f, 0.84f, 0));
            mesh.Tube(hair, (0.2f, 0.13f, 0.97f, 0.085f), (0.6f, 0.14f, 0.79f, 0.07f));
        });
        using (mesh.With(Finish.Skin))
            mesh.Ball(Color.Lerp(skin, Crimson, 0.16f), V(0, -0.3f, 1), V(0.17f, 0.15f, 0.15f));
    });

    public Doll Spectacles(Color frame) => this.WithOnHead(_ =>
    {
        using var unlined = mesh.With(outline: 0, sides: 16);
        // The rings are centred on the eyes, which at 12 degrees down and 25 round lie near (0.41,
        // -0.21, 0.89). They are not computed from EyesDown and EyesApart and must be moved by
        // hand if those change.
        mesh.Mirrored(() => mesh.Ring(frame, V(0.42f, -0.2f, 0.98f), 0.335f, 0.042f, V(98, 20, 0)));
        mesh.Rod(frame, V(-0.12f, -0.14f, 1.09f), V(0.12f, -0.14f, 1.09f), 0.035f);
    });

    /// <summary>A cloth over the mouth.</summary>
    public Doll Muffler(Color cloth) => this.WithOnHead(_ =>
        mesh.Lathe(cloth, (0, -1.1f), (0.72f, -1.02f), (0.96f, -0.72f), (0.99f, -0.52f), (0.8f, -0.48f)));
}
