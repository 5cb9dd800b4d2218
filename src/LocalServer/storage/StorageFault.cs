using Microsoft.Data.Sqlite;

namespace Lanternwake.LocalServer;

/// <summary>A change could not be saved: the disk is full, or the files cannot be written. Nothing of it was committed.</summary>
internal sealed class StorageFault(string place, SqliteException cause) : Exception(cause.Message, cause)
{
    public StorageTrouble Trouble { get; } = new(place, StorageCheck.IsFull(cause));
}

/// <summary>Why the saved games cannot take a change.</summary>
/// <param name="Folder">The folder of the saved games, or the one file of them that cannot be written.</param>
/// <param name="IsFull">Its disk is full; otherwise its files cannot be written.</param>
public sealed record StorageTrouble(string Folder, bool IsFull);
