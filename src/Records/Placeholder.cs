namespace Lanternwake.Records;

// PENDING: delete once the project has its first type.
internal static class Placeholder;
