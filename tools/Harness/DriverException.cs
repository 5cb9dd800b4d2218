namespace Lanternwake.Harness;

/// <summary>The game did not do what the driver expected, or logged a defect.</summary>
public sealed class DriverException(string message) : Exception(message);
