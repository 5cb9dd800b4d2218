/*
 * Turns a FigureDesign into the skeleton, clips and mesh that its models have in common. The
 * constructor makes these once, and BuildModel then puts a new node around them at each call, with
 * its own animation player, shadow, anchors and, for a hero, weapon trail. Solve serves still
 * pictures instead: it gives bone matrices for one pose without any node.
 */
namespace Lanternwake.Art;

/// <summary>The mesh, skeleton and clips of a design, which all its models share.</summary>
sealed class Figure
{
    const float UsualHeight = 2;
    const float BarClearance = 0.22f;
    const float ShadowSpread = 1.45f;

    /// <summary>
    /// Takes a place from the design to the model. A left-handed figure at scale 1.2 gets (-1.2,
    /// 1.2, 1.2), which moves the weapon to the side of -x.
    /// </summary>
    readonly Vector3 toModel;

    public Figure(FigureDesign design)
    {
        Design = design;
        // Set before the skeleton and the mesh, since both use it; joints and surface would part
        // if only one were scaled or mirrored.
        toModel = new Vector3(design.Style.IsLeftHanded ? -1 : 1, 1, 1) * design.Scale;
        Skeleton = design.Rig.ToSkeleton(toModel);
        Clips = new Choreography(design).Clips();
        Mesh = new Mesh(mesh =>
        {
            (mesh.Transform, mesh.Bone) = (Matrix4x4.CreateScale(toModel), FigureBone.Body);
            // The outline grows with the square root of the height: a figure 4 high gets 1.41
            // times the usual width. The lower limit of 1 keeps small figures from getting a
            // thinner line.
            mesh.Outline = MeshBuilder.FigureOutline * MathF.Sqrt(Math.Max(design.Height * design.Scale / UsualHeight, 1));
            design.Sculpt(mesh);
        });
    }

    public FigureDesign Design { get; }
    public Mesh Mesh { get; }
    public Skeleton Skeleton { get; }

    /// <summary>The idle clip comes first.</summary>
    public AnimationClip[] Clips { get; }

    /// <summary>The bones of a still pose.</summary>
    public Matrix4x4[] Solve(FigurePose still, bool isUnarmed)
    {
        var pose = new BonePose[Skeleton.Count];
        // Write comes before the hands are hidden, or it could put them back.
        still.Write(pose, 0, Design.Style.IsLeftHanded);
        if (isUnarmed)
            pose[FigureBone.MainHand] = pose[FigureBone.OffHand] = BonePose.Hidden;
        var bones = new Matrix4x4[pose.Length];
        Skeleton.Solve(pose, bones);
        return bones;
    }

    public Node BuildModel()
    {
        // The design's measures are unscaled, so the scale is applied here for the shadow and the
        // anchors.
        var (height, radius) = (Design.Height * Design.Scale, Design.Radius * Design.Scale);
        var model = new Node();
        model.Add<PosePlayer>(Design.UsesClips ? new ClipAnimation(Skeleton, Clips) : new Animator(Skeleton, Clips));
        model.Add(new FigureRenderer(Mesh) { Glance = Design.IsHero ? (FigureBone.Head, 26) : (FigureBone.Root, 16) });
        model.Add(new BlobShadow(radius * ShadowSpread));
        model.Add(new CharacterModelInfo
        {
            anitype = Design.UsesClips ? 1 : 0,
            vfx_centerfront = AddAnchor(model, nameof(CharacterModelInfo.vfx_centerfront), new Vector3(0, height * 0.48f, radius * 0.7f)),
            statusbar_pos = AddAnchor(model, nameof(CharacterModelInfo.statusbar_pos), Vector3.UnitY * (height + BarClearance)),
            toppos = AddAnchor(model, nameof(CharacterModelInfo.toppos), Vector3.UnitY * height),
        });

        if (Design.IsHero)
        {
            // The trail runs from 0.3 to 1.12 of the weapon's length above the hand, so it leaves
            // out the grip and reaches a little past the tip.
            var (hand, blade) = (Design.Rig.Hand * toModel, Vector3.UnitY * Design.WeaponLength * Design.Scale);
            model.AddChild(new Node("trail")).Add(new WeaponTrail(FigureBone.MainHand, hand + blade * 0.3f, hand + blade * 1.12f));
        }

        return model;
    }

    static Node AddAnchor(Node model, string name, Vector3 place) => model.AddChild(new Node(name) { LocalPosition = place });
}
