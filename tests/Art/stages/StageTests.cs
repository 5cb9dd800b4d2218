/*
 * Builds the combat scenes and stages from their templates and checks their triangle totals and
 * the room around each fighter's slot. The runtime is reset around each test because it is shared
 * static state.
 */
namespace Lanternwake.Art.Tests;

public sealed class StageTests : IDisposable
{
    /// <summary>Six fighters take the rest of a battle's 60,000 triangles.</summary>
    const int MostTriangles = 26000;

    const float AnkleHeight = 0.15f;
    const float HeadHeight = 3;

    public StageTests()
    {
        Runtime.Reset();
        ArtCatalog.Register();
    }

    public void Dispose() => Runtime.Reset();

    [Fact]
    public void EveryStageIsWithinBudget() => Assert.All(
        Build("Scene/Combat_").Concat(Build("stages/")),
        stage => Assert.InRange(stage.GetAllInChildren<MeshRenderer>().Sum(part => part.Mesh.Geometry.TriangleCount), 0, MostTriangles));

    [Fact]
    public void FightersHaveGroundUnderThemAndNoSceneryInTheirWay() => Assert.All(Build("Scene/Combat_"), scene =>
    {
        var scenery = scene.GetInChildren<MeshRenderer>()!.Mesh.Geometry.Vertices;
        foreach (var slot in scene.GetAllInChildren<CharacterModelHolder>().Select(holder => holder.Node.Position))
        {
            // Two rings per slot: within 3 units some vertex must lie at ground height, and within
            // 1.4 none may lie between ankle and head.
            Assert.Contains(Near(slot, 3), y => Math.Abs(y) < AnkleHeight);
            Assert.DoesNotContain(Near(slot, 1.4f), y => y is > AnkleHeight and < HeadHeight);
        }

        // Flattening the vertex to Y = 0 makes the distance horizontal, provided the slot itself
        // is at height 0. The result is the heights found.
        IEnumerable<float> Near(Vector3 place, float radius) =>
            scenery.Where(vertex => Vector3.Distance(vertex.Position with { Y = 0 }, place) < radius).Select(vertex => vertex.Position.Y);
    });

    static IEnumerable<Node> Build(string prefix) =>
        Resources.Paths.Where(path => path.StartsWith(prefix)).Select(path => Resources.Load<Template>(path)!.Build());
}
