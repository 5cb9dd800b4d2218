/*
 * Hands the command line to the chosen subcommand and returns its exit code.
 */
using System.CommandLine;
using Lanternwake.Dev;

var tools = new RootCommand("Lanternwake's development tools")
{
    ServeCommand.Create(), TourCommand.Create(), MonkeyCommand.Create(), BenchCommand.Create(),
};
// With no termination timeout the library leaves interrupts alone, so the handlers in ServeCommand
// get to act on them.
return tools.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
