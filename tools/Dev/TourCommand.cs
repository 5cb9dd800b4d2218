/*
 * Runs the legs of the picture tour one after another in one shared window and reports on each.
 * Run finds the legs by reflection, filters them by name and gives each a Tour of its own. RunLeg
 * takes a leg through its stages by way of Attempt, which turns exceptions into entries of a
 * problem list, so that later stages and later legs still run. The exit code is 0 only if no leg
 * had a problem.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Reflection;
using Lanternwake.Desktop;

namespace Lanternwake.Dev;

/// <summary>Runs every method marked with <see cref="TourAttribute"/>. A leg that fails leaves a picture, and the others go on.</summary>
static class TourCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var language = new Option<string>("--language") { Description = "The captions' language", DefaultValueFactory = _ => "English" };
        // Limits the option to the dictionary's keys, so the lookup in the action below cannot
        // miss.
        language.AcceptOnlyFromAmong([.. Languages.Keys]);
        var only = new Option<string>("--only") { Description = "Only the legs whose name holds this text", HelpName = "TEXT" };
        var size = new Option<string>("--size") { Description = "In pixels", HelpName = "WxH", DefaultValueFactory = _ => "1280x720" };
        var command = new Command("tour", "Reach every screen and popup by tapping; save their pictures") { folder, language, only, size };
        command.SetAction(parsed => Run(
            parsed.GetRequiredValue(folder),
            Languages[parsed.GetRequiredValue(language)],
            parsed.GetValue(only) ?? "",
            parsed.GetRequiredValue(size)));
        return command;
    }

    /// <summary>
    /// Spanish has two keys, the plain word and the enum's own spelling.
    /// </summary>
    static Dictionary<string, ELanguage> Languages { get; } = new()
    {
        ["English"] = ELanguage.English,
        ["Korean"] = ELanguage.Korean,
        ["Japanese"] = ELanguage.Japanese,
        ["Spanish"] = ELanguage.Spainish,
        [nameof(ELanguage.Spainish)] = ELanguage.Spainish,
        ["Portuguese"] = ELanguage.Portuguese,
        ["German"] = ELanguage.German,
        ["French"] = ELanguage.French,
    };

    static int Run(string folder, ELanguage language, string only, string size)
    {
        // Without --only the text is empty, which every name contains, so all legs stay.
        var legs = FindLegs().FindAll(leg => NameOf(leg).Contains(only, StringComparison.OrdinalIgnoreCase));
        if (legs.Count == 0)
            return Refuse($"No leg's name holds \"{only}\". There are: {string.Join(", ", FindLegs().Select(NameOf))}");
        // Exactly two parts from 1 to 65535 pass: "1280x720" does, while "1280", "1280x720x2",
        // "0x720" and "70000x720" are refused.
        if (size.Split('x') is not [var across, var down]
            || !ushort.TryParse(across, out var width) || !ushort.TryParse(down, out var height) || width == 0 || height == 0)
        {
            return Refuse($"--size \"{size}\" is not of the form 1920x1080.");
        }

        try
        {
            using var window = ToolWindow.Open(width, height);
            // Count does the work as it counts: its predicate runs each leg once, in list order.
            var failed = legs.Count(leg => !RunLeg(leg, new Tour(new GameOptions { Language = language }, window, folder)));
            Console.WriteLine($"{legs.Count - failed} of {legs.Count} legs went well; the pictures are in {folder}");
            return failed == 0 ? 0 : 1;
        }
        catch (StartException error)
        {
            return Refuse($"The tour cannot start: {error.Message}");
        }
    }

    static int Refuse(string problem)
    {
        Console.Error.WriteLine(problem);
        return 1;
    }

    /// <summary>
    /// Takes static methods of any visibility from this assembly; the ordinal sort by name keeps
    /// the order the same from run to run.
    /// </summary>
    static List<MethodInfo> FindLegs() =>
    [
        .. typeof(TourCommand).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(TourAttribute)))
            .OrderBy(NameOf, StringComparer.Ordinal),
    ];

    static string NameOf(MethodInfo leg) => $"{leg.DeclaringType!.Name}.{leg.Name}";

    static bool RunLeg(MethodInfo leg, Tour tour)
    {
        var watch = Stopwatch.StartNew();
        var problems = new List<string>();

        // One missing caption should not cost the pictures of everything after it.
        tour.PutsOffDefects = true;
        Attempt(problems, () =>
        {
            tour.GoTo(leg.GetCustomAttribute<TourAttribute>()!.Begin);
            // A delegate lets the leg's exceptions through as they are. MethodInfo.Invoke would
            // wrap them, and Attempt would no longer recognise a DriverException. A marked method
            // that does not fit Action<Tour> fails here as a problem of its leg.
            leg.CreateDelegate<Action<Tour>>()(tour);
            tour.Frame();
        });
        // The defects put off during the leg surface here, before the count is checked, so that
        // they too lead to a failure picture. That picture needs the game alive, hence Dispose
        // comes last.
        Attempt(problems, tour.ThrowOnDefects);
        if (problems.Count > 0)
            Attempt(problems, () => tour.Snapshot($"FAILED.{NameOf(leg)}"));
        Attempt(problems, tour.Dispose);

        var verdict = problems.Count == 0 ? "ok" : "FAILED";
        Console.WriteLine($"{verdict} {NameOf(leg)} ({watch.Elapsed.TotalSeconds:0.0} s): {string.Join(' ', tour.Pictures)}");
        // Each line break gets the indent too, which keeps a stack trace visibly under its leg.
        problems.ForEach(problem => Console.WriteLine($"    {problem.ReplaceLineEndings("\n    ")}"));
        return problems.Count == 0;
    }

    /// <summary>
    /// Runs one stage and adds what it throws to the list. A DriverException is cut down to its
    /// message and place; any other exception keeps its full text.
    /// </summary>
    static void Attempt(List<string> problems, Action steps)
    {
        try
        {
            steps();
        }
        catch (DriverException failure)
        {
            // The first frame whose source lies in a folder named "tour" is the leg's own step and
            // not the driver's inside, giving a prefix such as "Town.cs:42: ". Without debug
            // symbols the frames have no file names and the prefix stays empty.
            var step = new StackTrace(failure, fNeedFileInfo: true).GetFrames()
                .FirstOrDefault(frame => Path.GetFileName(Path.GetDirectoryName(frame.GetFileName())) == "tour");
            var place = step is null ? "" : $"{Path.GetFileName(step.GetFileName())}:{step.GetFileLineNumber()}: ";
            problems.Add(place + failure.Message);
        }
        catch (Exception exception)
        {
            problems.Add(exception.ToString());
        }
    }
}
