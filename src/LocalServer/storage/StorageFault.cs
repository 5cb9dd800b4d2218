using Microsoft.Data.Sqlite;

namespace Lanternwake.LocalServer;

/// <summary>A change could not be saved: the disk is full, or the files cannot be written. Nothing of it was committed.</summary>
internal sealed class StorageFault(SqliteException cause) : Exception(cause.Message, cause);
