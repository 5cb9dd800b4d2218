/*
 * Drives the game through a loop of random moves until a total is reached. Each round waits for
 * something tappable, makes one move, lets a random time pass and then notes which screens are
 * open. Now and then, in town, it restarts the game and compares the holdings before and after.
 * The draws come from one seeded generator, so adding or reordering a draw changes the moves that
 * follow for a given seed.
 */
namespace Lanternwake.Harness;

/// <summary>
/// Plays at random: taps, double taps, long presses, the wheel, Escape and jumps of the server's clock. It throws on a defect,
/// on a place that no tap leaves, and when a new sign-in brings other holdings than the client had.
/// </summary>
public sealed class Monkey(GameDriver game, int seed)
{
    const float FrameTime = 0.1f;

    /// <summary>Longer than any battle, so that only a real dead end lasts as long.</summary>
    const float LongestWithoutControls = 600;

    const int MostTapsInOnePlace = 2500;
    const int TapsBetweenAudits = 1000;
    const int RememberedMoves = 25;

    readonly Random random = new(seed);
    readonly Dictionary<string, int> timesTapped = [];
    readonly Queue<string> recentMoves = new();
    readonly Secrets secrets = new(game);
    string place = "";
    int tapsInPlace;
    int tapsSinceAudit;

    public int Taps { get; private set; }

    /// <summary>The screens and popups that it has been in.</summary>
    public SortedSet<string> Visited { get; } = [];

    public IEnumerable<string> RecentMoves => recentMoves;

    /// <summary>
    /// The number is a total over all calls, since Taps is not reset: Play(100) and then Play(150)
    /// makes 50 more moves.
    /// </summary>
    public void Play(int taps)
    {
        game.FrameTime = FrameTime;
        for (; Taps < taps; Taps++)
        {
            if (Application.IsQuitRequested)
                game.Launch();
            Move(AwaitControls());
            // One time in eight it waits 2 s, otherwise 0.1 to 0.5 s, so that moves also fall into
            // running animations and requests.
            game.Wait(random.Next(8) == 0 ? 2 : FrameTime * random.Next(1, 6));
            NotePlace();
            // An audit that is due outside the town stays due, since only a real audit resets the
            // counter; it is tried again after each move.
            if (++tapsSinceAudit >= TapsBetweenAudits || Taps == taps - 1)
                AuditIfInTown();
        }

        secrets.AssertNoneLogged();
    }

    List<(Node Node, Vector2 Point)> AwaitControls()
    {
        for (var waited = 0; waited < LongestWithoutControls; waited++)
        {
            if (Sight.Tappables() is { Count: > 0 } controls)
                return controls;
            game.Wait(1);
        }

        throw UiDriver.Failure("Dead end: there is nothing to tap.");
    }

    void Move(List<(Node Node, Vector2 Point)> controls)
    {
        var (node, point) = Choose(controls);
        // The bounds add up: of 1000 draws, about 28 are Escape (2 to 29), 100 are double taps
        // (110 to 209) and 790 plain taps.
        switch (random.Next(1000))
        {
            case < 1:
                // Spreads the jump evenly over orders of magnitude: a draw of 0 gives 1 hour, 0.5
                // about 27 hours, and near 1 almost 30 days.
                var jump = TimeSpan.FromHours(Math.Pow(24 * 30, random.NextDouble()));
                Remember($"move the server's clock by {jump}");
                game.Server.Clock.Advance(jump);
                break;
            case < 2:
                var pause = TimeSpan.FromHours(random.NextDouble() * 30);
                Remember($"let {pause} pass");
                game.Clock.Advance(pause);
                break;
            case < 30:
                Remember("Escape");
                game.Escape();
                break;
            case < 60:
                Remember($"wheel over {Sight.Describe(node)}");
                Input.QueueMove(point);
                // Only queued here; the wait in Play runs the frame that delivers it. The range is
                // -8 to 3, so it turns mostly towards the player.
                Input.QueueWheel(random.Next(-8, 4));
                break;
            case < 80:
                var anywhere = Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
                Remember($"tap at {anywhere}");
                game.TapAt(anywhere);
                break;
            case < 110:
                Remember($"long press on {Sight.Describe(node)}");
                game.LongPressAt(point);
                break;
            case < 210:
                Remember($"double tap on {Sight.Describe(node)}");
                game.DoubleTapAt(point);
                break;
            default:
                Remember($"tap on {Sight.Describe(node)}");
                game.TapAt(point);
                break;
        }
    }

    /// <summary>Prefers the kinds of control that it has tapped least, which takes it into the far corners of the game.</summary>
    (Node Node, Vector2 Point) Choose(List<(Node Node, Vector2 Point)> controls)
    {
        // Equal descriptions form one kind, so a long list does not outweigh a lone button. The
        // smallest product wins, which picks a kind with a weight of 1 / (1 + its taps): against a
        // kind tapped three times, an untapped one wins four times in five. Subtracting from 1
        // keeps the logarithm off zero.
        var kind = controls.GroupBy(control => Sight.Describe(control.Node))
            .MinBy(group => (1 + timesTapped.GetValueOrDefault(group.Key)) * -Math.Log(1 - random.NextDouble()))!;
        timesTapped[kind.Key] = timesTapped.GetValueOrDefault(kind.Key) + 1;
        return kind.ElementAt(random.Next(kind.Count()));
    }

    void Remember(string move)
    {
        // Noted before the move is made, so that a move that throws is the last in the list.
        recentMoves.Enqueue($"{Taps}: {move}");
        if (recentMoves.Count > RememberedMoves)
            recentMoves.Dequeue();
    }

    void NotePlace()
    {
        var open = UI.uilayerholder.Node.GetAllInChildren<BaseCanvas>()
            .Where(screen => screen.IsRunning && screen.Node.TemplatePath is not null)
            .Select(screen => screen.Node.Name).Distinct().ToList();
        Visited.UnionWith(open);
        secrets.Collect();

        // Opening or closing a popup changes this text too, and so restarts the count.
        var now = $"{Scenes.CurrentName}: {string.Join(", ", open)}";
        (tapsInPlace, place) = (now == place ? tapsInPlace + 1 : 0, now);
        if (tapsInPlace > MostTapsInOnePlace)
            throw UiDriver.Failure($"Dead end: {MostTapsInOnePlace} taps have not left {place}.");
    }

    void AuditIfInTown()
    {
        if (Scenes.CurrentName != SceneNames.Town || UI.IsBusy)
            return;
        tapsSinceAudit = 0;
        Remember("restart and compare the holdings");
        // Must be read before the relaunch, while the client still holds what play has left it
        // with.
        var held = Holdings.OfClient();
        game.Launch();
        game.SignIn();
        held.AssertSameAs(Holdings.OfClient());
    }
}
