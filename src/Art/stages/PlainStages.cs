/*
 * Registers battle templates that share one flat ground mesh and differ in their wave places and
 * arena flag. The scene is created inside the template's factory, with a new node and camera for
 * each call.
 */
namespace Lanternwake.Art;

// PENDING: the painted stages.
internal static class PlainStages
{
    static readonly Mesh Ground = new(mesh =>
    {
        // Centred on x 16, the middle of the marsh's places at 0, 16 and 32.
        mesh.Box(Color.Hex(0x6fa35e), new Vector3(16, -0.5f, 4), new Vector3(90, 1, 24));
        mesh.Disc(Color.Hex(0xe2c88f), Color.Hex(0xc9a573), new Vector3(0, 0.01f, 0.5f), new Vector2(8, 3.6f));
    });

    public static void Register()
    {
        foreach (var name in "Meadow Mine Pass Tower Conquest Festival Arena".Split(' '))
            Add("Combat_" + name);
        Add("Combat_Marsh", [new(0, 0, 0), new(16, 0, 0), new(32, 0, 0)]);
        Add("ba_combat_1", isArena: true);
    }

    static void Add(string name, Vector3[]? places = null, bool isArena = false) => Resources.RegisterTemplate($"{Scenes.Folder}/{name}", () =>
        BattleScene.Create(new Node().Add(new MeshRenderer(Ground)).Node, new Camera { Background = Color.Hex(0xb48cb8) }, places, isArena));
}
