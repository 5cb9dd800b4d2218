/*
 * Offers the monkey command, which taps through a game at random until the count is reached or
 * something breaks. Create hands the parsed options to Run, which starts the game and the Monkey
 * from the same seed. Run returns the exit code, and on failure prints the last moves and a
 * command to replay them.
 */
using System.CommandLine;

namespace Lanternwake.Dev;

/// <summary>Lets the monkey loose without a window.</summary>
static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Odd seeds play a new account, even ones an advanced one", HelpName = "N" };
        var taps = new Option<int>("--taps") { HelpName = "N", DefaultValueFactory = _ => 10_000 };
        var command = new Command("monkey", "Tap at random without a window, until something breaks") { seed, taps };
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetValue(taps)));
        return command;
    }

    static int Run(int seed, int taps)
    {
        Monkey? monkey = null;
        try
        {
            // Without --seed the value is 0, which is even and plays the advanced account.
            var begin = seed % 2 == 0 ? Begin.AdvancedAccount : Begin.FirstVisit;
            // The block closes before the success line, so a DriverException on disposal still
            // counts as a failure.
            using (var game = GameDriver.Start(begin, options: new GameOptions { Seed = seed }))
            {
                monkey = new Monkey(game, seed);
                monkey.Play(taps);
            }

            Console.WriteLine(
                $"ok: {taps} taps with seed {seed} reached {monkey.Visited.Count} screens: {string.Join(' ', monkey.Visited)}");
            return 0;
        }
        catch (DriverException failure)
        {
            Console.WriteLine($"FAILED: {failure.Message}\nThe last moves:\n  {string.Join("\n  ", monkey?.RecentMoves ?? [])}");
            // One is added for the tap that broke: 41 gives 42, but never more than was asked for.
            // If the game did not even start, monkey is null and 0 taps replay it.
            Console.WriteLine($"Replay with: ./dev monkey --seed {seed} --taps {Math.Min(monkey?.Taps + 1 ?? 0, taps)}");
            return 1;
        }
    }
}
