/*
 * Builds scenes by hand, without launching the game, and takes snapshots of them. Battlefield puts
 * party and foes on a battle's scenery, for the stage pictures and for the effects shown among
 * fighters. Effects instead lays out a contact sheet, with a small view for each effect at each
 * moment. Every scene is destroyed after its snapshot, so that it does not show in the next one.
 */
using static Lanternwake.Game.Kit;

namespace Lanternwake.Dev;

/// <summary>Every stage with figures standing in it, and a strip of moments of every effect.</summary>
static class StageTour
{
    /// <summary>
    /// Eight strips at two per row make four rows; with four moments to a strip, a full sheet is 8
    /// columns wide and holds 32 views.
    /// </summary>
    const int StripsPerSheet = 8;
    const int StripsPerRow = 2;

    /// <summary>
    /// Ages in seconds at which an effect is shown. They must ascend, as Effects takes the
    /// differences between neighbours as waiting times.
    /// </summary>
    static readonly float[] Moments = [0.08f, 0.2f, 0.36f, 0.52f];
    static readonly string[] Party = ["bram_watch", "isolde_ember", "wren_wick"];

    static readonly (string Scene, string[] Foes)[] Battles =
    [
        ("Meadow", ["shroom", "golem", "beetle"]),
        ("Marsh", ["toad", "mirejaw", "wisp"]),
        ("Mine", ["crab", "golem_ember", "bat"]),
        ("Pass", ["wolf", "rimewing", "snowling"]),
        ("Tower", ["sentinel", "snuffer", "shade"]),
        ("Conquest", ["imp", "sentinel_captain", "bat"]),
        ("Festival", ["slime", "scarecrow_giant", "moth"]),
        ("Arena", ["scarecrow", "crab_king", "wolf_alpha"]),
    ];

    [Tour(Begin.Nothing)]
    static void Stages(Tour tour)
    {
        foreach (var name in (string[])["title", "loading", "town"])
            Save(tour, name, Resources.Load<Template>($"stages/{name}")!.Instantiate());

        foreach (var (name, foes) in Battles)
            Save(tour, name, Battlefield(name, foes));
    }

    /// <summary>The large effects among fighters, on the brightest stages, where they are hardest to make out.</summary>
    [Tour(Begin.Nothing)]
    static void EffectsOnStage(Tour tour)
    {
        var (front, middle, back) = (BattleScene.SlotPlaces[0], BattleScene.SlotPlaces[1], BattleScene.SlotPlaces[2]);
        var mirror = new Vector3(-1, 1, 1);
        foreach (var (index, element) in ((string[])["fire", "light", "wind", "ice"]).Index())
        {
            // Alternates between entries 0 and 3: fire and wind play on Meadow, light and ice on
            // Pass.
            var (name, foes) = Battles[index % 2 * 3];
            var stage = Battlefield(name, foes);
            UnitModel.PlayVFX($"vfx/{element}/cast", middle * mirror);
            UnitModel.PlayVFX("vfx/status/heal", back * mirror);
            // The mirror applies to the front place only: an area lands among the foes, at their
            // middle place, while a wave sets out from the party's front.
            UnitModel.PlayVFX($"vfx/{element}/{(index < 2 ? "area" : "wave")}", index < 2 ? middle : front * mirror, 90);
            // Cast, heal and area or wave are 0.42 + 0.08 = 0.5 seconds old at the snapshot, hit
            // and slash only 0.08.
            tour.Wait(0.42f);
            UnitModel.PlayVFX($"vfx/{element}/hit", front * mirror + Vector3.UnitY);
            UnitModel.PlayVFX($"vfx/{element}/slash", back + Vector3.UnitY, -90);
            tour.Wait(0.08f);
            tour.Snapshot($"Sheet.effects.{element}");
            stage.Destroy();
            // Time for effects still playing to run out before the next element.
            tour.Wait(1);
        }
    }

    [Tour(Begin.Nothing)]
    static void Effects(Tour tour)
    {
        var paths = Resources.Paths.Where(path => path.StartsWith("vfx/", StringComparison.Ordinal));
        foreach (var (index, page) in paths.Chunk(StripsPerSheet).Index())
        {
            // The list is needed: View creates a node, so a lazy query would make new views on
            // each pass, and the effects below would go into views that are not on the sheet.
            var cells = page.SelectMany(path => Moments.Select(moment => (Path: path, Moment: moment, View: View(path)))).ToList();
            var grid = Grid(Moments.Length * StripsPerRow, Gap.None, cells.Select(cell => Captioned(cell.View, cell.Path)));
            var sheet = Scenes.CreateNode("Sheet").With(new Canvas()).Holding(Shade(Color.Hex(0x54506c)), grid);
            // The oldest moment starts first, so that one snapshot catches all ages together. The
            // effect for 0.52 starts, then waits of 0.16, 0.16, 0.12 and 0.08 follow, with the
            // next younger one starting after each of the first three: 0.52 in total.
            for (var i = Moments.Length - 1; i >= 0; i--)
            {
                foreach (var cell in cells.Where(cell => cell.Moment == Moments[i]))
                    Resources.Load<Template>(cell.Path)!.Instantiate(cell.View).LocalRotation = Angles.Yaw(IsInterface(cell.Path) ? 0 : 90);
                tour.Wait(Moments[i] - (i > 0 ? Moments[i - 1] : 0));
            }

            tour.Snapshot($"Sheet.effects.{index + 1}");
            sheet.Destroy();
        }
    }

    /// <summary>Only the scenery and the camera of a battle's scene are taken: its director would start a battle.</summary>
    static Node Battlefield(string name, string[] foes)
    {
        var battle = Resources.Load<Template>($"{Scenes.Folder}/Combat_{name}")!.Build();
        var stage = Scenes.CreateNode(name);
        stage.AddChild(battle.GetInChildren<Camera>()!.Node);
        stage.AddChild(battle.Children[0]);
        // Party and foes are indexed by slot, so each needs an entry for every place. The party
        // stands mirrored in X, and its heading mirrors too: 125 is 360 - 235.
        foreach (var (slot, place) in BattleScene.SlotPlaces.Index())
        {
            Stand($"units/chars/{Party[slot]}", stage, place with { X = -place.X }, 125);
            Stand($"units/mobs/{foes[slot]}", stage, place, 235);
        }

        return stage;
    }

    static bool IsInterface(string path) => path.Contains("/UX/", StringComparison.Ordinal);

    /// <summary>
    /// Frames the view by the last part of the path, so "vfx/fire/area" gets the "area" arm. The
    /// interface test comes first and wins whatever the file is called.
    /// </summary>
    static Node View(string path) => Stack().Height(160).With(Path.GetFileName(path) switch
    {
        _ when IsInterface(path) => new SceneView { ViewHeight = 2 },
        "area" => new SceneView { ViewHeight = 7, Focus = new(0, 1, 0), Pitch = 18 },
        "wave" => new SceneView { ViewHeight = 8, Focus = new(3.5f, 1, 0), Pitch = 18 },
        "fall" => new SceneView { ViewHeight = 8, Focus = new(0, -3, 0) },
        "bolt" or "arrow" => new SceneView { ViewHeight = 5, Focus = new(2, 0, 0) },
        _ => new SceneView { ViewHeight = 4, Focus = new(0, 0.6f, 0), Pitch = 18 },
    });

    static Node Captioned(Node view, string path) =>
        Column(Gap.None, view, new Node().With(new Label { Text = path, FontSize = 11, AlignX = Align.Center }).Height(16));

    static void Stand(string path, Node stage, Vector3 place, float heading)
    {
        var model = Resources.Load<Template>(path)!.Instantiate(stage);
        (model.LocalPosition, model.LocalRotation) = (place, Angles.Yaw(heading));
    }

    /// <summary>
    /// Takes over the stage: it is destroyed here and must not be used afterwards.
    /// </summary>
    static void Save(Tour tour, string name, Node stage)
    {
        tour.Wait(0.5f);
        tour.Snapshot($"Sheet.stage.{name}");
        stage.Destroy();
    }
}
