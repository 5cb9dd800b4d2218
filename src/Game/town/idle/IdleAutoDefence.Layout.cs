/*
 * Builds the node tree of the town's idle fight: places for fighters and monsters, a chest with
 * two markers, and the component that runs the show. Build fills the component's lists and nodes
 * before attaching it to the root, because its OnStart clears the places, sets the markers and
 * puts fighters down.
 */
namespace Lanternwake.Game;

public sealed partial class IdleAutoDefence
{
    private const float FigureScale = 0.58f;
    private const float FighterHeading = 120;
    private const float MonsterHeading = 240;
    private const float MarkerBob = 0.14f;
    private const float MarkerBobSeconds = 0.5f;

    private static readonly Vector3 ChestPlace = new(-3.2f, 0, -1.2f);
    /// <summary>
    /// PlaceFighters uses the number of fighters already placed as the index here, up to
    /// MostFighters, so there must be at least three points.
    /// </summary>
    private static readonly Vector3[] FighterPlaces = [new(-0.5f, 0, 0.5f), new(-2.2f, 0, 1.8f), new(-1.6f, 0, -1)];

    /// <summary>
    /// SpawnWave takes places from the front, three to all five of them, so the first three serve
    /// every wave and the last only the largest.
    /// </summary>
    private static readonly Vector3[] MonsterPlaces =
        [new(3.2f, 0, -0.9f), new(0.6f, 0, -1.1f), new(1.9f, 0, 1.7f), new(-0.6f, 0, 2.8f), new(3.5f, 0, 1.6f)];

    /// <summary>The diorama, to be placed on the middle of the town's square.</summary>
    internal static Node Build()
    {
        var root = new Node(nameof(IdleAutoDefence));
        var diorama = new IdleAutoDefence
        {
            CharScale = FigureScale,
            pcposlist = Places(root, FighterPlaces, FighterHeading),
            mobgenposlist = Places(root, MonsterPlaces, MonsterHeading),
            chest = root.AddChild(Chest()),
        };
        diorama.tagtouch = diorama.chest.AddChild(Marker("gift", height: 1.3f));
        diorama.tagmax = diorama.chest.AddChild(Marker("max", height: 1.9f));
        return root.With(diorama);
    }

    private static List<Node> Places(Node root, Vector3[] points, float heading) =>
        [.. points.Select(point => root.AddChild(new Node("Place") { LocalPosition = point, LocalRotation = Angles.Yaw(heading) }))];

    private static Node Chest()
    {
        var chest = new Node("Chest") { LocalPosition = ChestPlace };
        // Without the template an empty node stands in, so the chest keeps its collider and
        // markers.
        chest.AddChild(Resources.Load<Template>("stages/town_chest")?.Build() ?? new Node());

        // High enough to take in the markers, which invite the tap.
        chest.Add(new Collider { Center = new Vector3(0, 0.9f, 0), Size = new Vector3(1.3f, 1.8f, 1) });
        return chest.With(new ChestModelHelper());
    }

    private static Node Marker(string icon, float height) =>
        new Node(icon) { LocalPosition = new Vector3(0, height, 0) }
            .With(new SpriteRenderer { Sprite = Resources.Load<Sprite>(IconFolder + icon), Size = new Vector2(0.7f), OnTop = true })
            .With(new Bobbing()).Hidden();

    private sealed class Bobbing : Component
    {
        /// <summary>
        /// The swing starts from the height that Marker set: the gift marker moves between 1.3 and
        /// 1.44, half a second each way.
        /// </summary>
        protected override void OnStart() =>
            Node.TweenLocalPosition(Node.LocalPosition + new Vector3(0, MarkerBob, 0), MarkerBobSeconds)
                .SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopKind.Yoyo);
    }
}
