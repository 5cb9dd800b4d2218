/*
 * Lays out figures, portraits and frozen motions in grids and saves each grid as one picture.
 * Stand puts a built figure into a cell with its own view, Still freezes such a figure in one
 * pose, and Strips lines up the poses of each figure in turn. Sheet takes the finished cells,
 * sizes them to fill the screen, takes the snapshot and removes the grid before the next one is
 * made.
 */
using static Lanternwake.Game.Kit;

namespace Lanternwake.Dev;

/// <summary>Contact sheets of the figures, their portraits and their motions.</summary>
static class FigureTour
{
    const float FacingRight = 125;
    const float FacingLeft = 230;

    static readonly Color Backdrop = Color.Hex(0x8f86b8);
    /// <summary>
    /// Points within a motion at which it is frozen. They lie closest between 0.48 and 0.62, and
    /// their number sets the columns of the motion sheets.
    /// </summary>
    static readonly float[] Phases = [0.2f, 0.35f, 0.48f, 0.56f, 0.62f, 0.75f, 0.95f];

    [Tour(Begin.Nothing)]
    static void Figures(Tour tour)
    {
        // Ten to a page in rows of five, so 23 figures would give three sheets, the last with
        // three cells. The page index starts at zero, hence the added one.
        foreach (var (page, paths) in PathsIn("units/chars/").Chunk(10).Index())
            Sheet(tour, $"Figures.characters{page + 1}", 5, paths.Select(path => Stand(path, CharacterView.FacingRight, 2.7f)));
        Sheet(tour, "Figures.inBattle", 10, PathsIn("units/chars/").Select(path => Stand(path, FacingRight, 3)));

        // Builds each monster once only to read the height of its toppos. Above 3 it goes to the
        // bosses; exactly 3 stays with the monsters. Stand builds the figures again for the
        // sheets.
        var bySize = PathsIn("units/mobs/").ToLookup(path => Build(path).Get<CharacterModelInfo>()!.toppos.LocalPosition.Y > 3);
        Sheet(tour, "Figures.monsters", 7, bySize[false].Select(path => Stand(path, FacingLeft, 2.9f)));
        Sheet(tour, "Figures.bosses", 3, bySize[true].Select(path => Stand(path, FacingLeft, 4.6f)));
        Sheet(tour, "Figures.portraits", 10,
            PathsIn("sprites/chars").Concat(PathsIn("sprites/mob/")).Select(path => Card(Picture(path).Grow())));
    }

    [Tour(Begin.Nothing)]
    static void Motions(Tour tour)
    {
        string[] heroes = ["bram_watch", "orrin_timber", "maren_tide", "nix_alley", "kestrel_scout", "isolde_ember", "tobin_ink"];
        string[] monsters = ["shroom", "wolf", "bat", "crab", "shade"];
        string[] paths = [.. heroes.Select(id => $"units/chars/{id}"), .. monsters.Select(id => $"units/mobs/{id}")];
        string[] bosses = [.. new[] { "golem", "mirejaw", "rimewing", "snuffer", "scarecrow_giant" }.Select(id => $"units/mobs/{id}")];
        // The first hero's clips name the motions for all the figures listed here, so the others
        // need clips of the same names.
        foreach (var clip in Build(paths[0]).Get<PosePlayer>()!.Clips)
        {
            // Twice seven columns put two figures on a row: 12 figures with 7 poses make 84 cells
            // in 6 rows. Bosses get a row each.
            Sheet(tour, $"Motions.{clip.Name}", Phases.Length * 2, Strips(paths, clip.Name, 3.2f));
            Sheet(tour, $"Motions.{clip.Name}.bosses", Phases.Length, Strips(bosses, clip.Name, 5.6f));
        }
    }

    static IEnumerable<string> PathsIn(string folder) => Resources.Paths.Where(path => path.StartsWith(folder));

    static Node Build(string path) => Resources.Load<Template>(path)!.Build();

    static Node Stand(string path, float heading, float viewHeight)
    {
        // The focus height scales with the view, so framing stays alike at all sizes: a view
        // height of 2.7 looks at 1.134.
        var cell = Stack().With(new SceneView { ViewHeight = viewHeight, Focus = Vector3.UnitY * viewHeight * 0.42f, Pitch = 12 });
        cell.AddChild(Build(path)).LocalRotation = Angles.Yaw(heading);
        return cell;
    }

    static IEnumerable<Node> Strips(string[] paths, string motion, float viewHeight) =>
        paths.SelectMany(path => Phases.Select(phase => Still(path, motion, phase, viewHeight)));

    static Node Still(string path, string motion, float phase, float viewHeight)
    {
        var cell = Stand(path, FacingRight, viewHeight);
        var player = cell.GetInChildren<PosePlayer>()!;
        player.Show(motion, phase);
        // Disabled after Show has set the pose, so that the player does not move it on before the
        // snapshot.
        player.Enabled = false;
        cell.GetInChildren<WeaponTrail>()?.Color = Palette.Gold;
        return cell;
    }

    static void Sheet(Tour tour, string name, int columns, IEnumerable<Node> cells)
    {
        // ToArray runs the lazy sequence once, which builds the figures, and gives the row count
        // for the cell height. On a screen of 1280 by 720, 5 columns and 2 rows give cells of
        // 246.4 by 352.
        var rows = cells.Chunk(columns).ToArray();
        var size = (Screen.Size - new Vector2(48, 16)) / new Vector2(columns, rows.Length);
        var grid = Grid(columns, 0, rows.SelectMany(row => row).Select(cell => cell.Size(size.X, size.Y)));
        var sheet = Scenes.CreateNode(name).With(new Canvas()).Holding(Shade(Backdrop), grid.Pad(Gap.Small));
        sheet.GetAllInChildren<WeaponTrail>().ForEach(trail => trail.Active = true);
        tour.Frame();
        tour.Snapshot(name);
        sheet.Destroy();
    }
}
