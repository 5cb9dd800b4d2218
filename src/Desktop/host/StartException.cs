namespace Lanternwake.Desktop;

/// <summary>Why the game cannot start, in words fit to print.</summary>
public sealed class StartException(string problem) : Exception(problem);
