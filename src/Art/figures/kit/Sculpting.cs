namespace Lanternwake.Art;

/// <summary>Small shapes that figures are made of.</summary>
static class Sculpting
{
    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Color Rgb(uint rgb) => Color.Hex(rgb);

    extension(MeshBuilder mesh)
    {
        public MeshBuilder.Scope On(int bone) => mesh.With(bone: bone);

        /// <summary>For details that lie on another shape and would be lost in an outline of their own.</summary>
        public MeshBuilder.Scope Unlined() => mesh.With(outline: 0);

        public MeshBuilder.Scope Glossy() => mesh.With(Finish.Glossy);

        public MeshBuilder.Scope Glowing() => mesh.With(Finish.Glow);

        /// <summary>Adds a limb to a main bone, and its mirror image to the bone that pairs with it.</summary>
        public void Paired(int mainBone, Action add)
        {
            using var scope = mesh.On(mainBone);
            mesh.Mirrored(() =>
            {
                add();
                mesh.Bone = mainBone + 1;
            });
        }

        /// <summary>Adds a ball and opens a scope in which it is the unit sphere, for putting a face or markings on it.</summary>
        public MeshBuilder.Scope Globe(Color color, Vector3 center, Vector3 radii, Vector3 turn = default)
        {
            mesh.Ball(color, center, radii, turn);
            return mesh.At(center, turn, radii);
        }

        /// <summary>A plate in the x-y plane, moved, turned and scaled.</summary>
        public void Cutout(Color color, Vector3 place, Vector3 turn, float size, (float, float)[] outline, float thickness = 0.14f)
        {
            using (mesh.At(place, turn, new Vector3(size)))
                mesh.Plate(color, thickness, outline);
        }

        /// <summary>A pointed leaf or feather that grows along +y until it is turned, flat in z.</summary>
        public void Feather(Color color, Vector3 root, Vector3 turn, float length, float width)
        {
            using var sides = mesh.With(sides: 6);
            using (mesh.At(root, turn, V(width, length, width * 0.4f)))
                mesh.Lathe(color, (0, 0), (0.7f, 0.2f), (1, 0.5f), (0.7f, 0.8f), (0, 1));
        }

        public void Crystal(Color color, Vector3 root, Vector3 turn, float length, float radius)
        {
            using var facets = mesh.With(Finish.Glossy, faceted: true, sides: 5);
            using (mesh.At(root, turn))
                mesh.Lathe(color, (0, 0), (radius * 0.7f, length * 0.08f), (radius, length * 0.62f), (0, length));
        }

        public void Flame(Color color, Color core, Vector3 foot, float height)
        {
            using var glow = mesh.Glowing();
            using var place = mesh.At(foot, default, new Vector3(height));
            mesh.Tube(color, (0, 0.28f, 0, 0.29f), (0.03f, 0.55f, 0, 0.21f), (-0.05f, 0.8f, 0, 0.09f), (0.05f, 1, 0, 0));
            mesh.Outline = 0;
            mesh.Tube(core, (0, 0.27f, 0.14f, 0.18f), (0.01f, 0.68f, 0.13f, 0));
        }

        /// <summary>A level ring of puffs: fur, a ruff, a wreath.</summary>
        public void Ruff(Color color, Vector3 center, float radius, float thickness, int puffs = 9, Vector3 turn = default)
        {
            using var place = mesh.At(center, turn);
            mesh.Grid(color, 5, puffs * 3, true, (along, around) =>
            {
                var puff = thickness * (0.72f + 0.4f * Math.Abs(float.SinPi(around * puffs)));
                var (y, outwards) = float.SinCosPi(along * 2 + 1);
                return MeshBuilder.OnSphere(90, around * 360) * (radius + outwards * puff) + Vector3.UnitY * y * puff;
            });
        }

        /// <summary>A crown that stands on a point.</summary>
        public void Crown(Color color, Vector3 foot, float radius, Vector3 turn = default)
        {
            using var gloss = mesh.Glossy();
            using var place = mesh.At(foot, turn, new Vector3(radius));
            mesh.Lathe(color, (0, 0), (0.9f, 0), (1, 0.5f), (0, 0.4f));
            mesh.Around(5, _ => mesh.Rod(color, V(0, 0.35f, 0.68f), V(0, 1.3f, 1.05f), 0.34f, 0));
        }

        /// <summary>A lantern that hangs from a point.</summary>
        public void Lantern(Color frame, Color light, Vector3 hook, float height)
        {
            using var sides = mesh.With(faceted: true, sides: 6);
            using var place = mesh.At(hook, default, new Vector3(height));
            mesh.Lathe(frame, (0, -0.32f), (0.44f, -0.32f), (0.1f, -0.06f), (0, 0.04f));
            mesh.Lathe(frame, (0, -1), (0.3f, -0.97f), (0.32f, -0.86f), (0, -0.86f));
            mesh.Finish = Finish.Glow;
            mesh.Lathe(light, (0.25f, -0.87f), (0.35f, -0.5f), (0.3f, -0.3f));
        }
    }
}
