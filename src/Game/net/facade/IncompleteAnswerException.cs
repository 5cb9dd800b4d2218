namespace Lanternwake.Game;

/// <summary>An answer was well-formed but lacks something that its handler needs.</summary>
public sealed class IncompleteAnswerException(string missing) : Exception($"The answer has no usable {missing}.");
