using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Lanternwake.LocalServer;

/// <summary>The data folder's SQLite file. It belongs to one server at a time, and to one transaction at a time.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "lanternwake.db";

    /// <summary>
    /// Once the write-ahead log holds this much after a commit, it is folded into the file and cut back to nothing, so that it
    /// takes no more than this and one change besides, unless a full disk stops the fold. Left alone, SQLite lets it reach 4 MB
    /// before it folds it, and never cuts it back.
    /// </summary>
    public const long LogFoldBytes = 256 * 1024;

    private const long SchemaVersion = 1;

    private const string Schema = """
        CREATE TABLE server_keys (cipher_key BLOB NOT NULL, cipher_iv BLOB NOT NULL, access_key_id TEXT NOT NULL,
                                  secret_access_key TEXT NOT NULL, fingerprint_key BLOB NOT NULL);
        CREATE TABLE accounts (accidx INTEGER PRIMARY KEY, session BLOB, state TEXT NOT NULL);
        CREATE TABLE credentials (cd_type INTEGER NOT NULL, token BLOB NOT NULL, password TEXT NOT NULL, accidx INTEGER NOT NULL,
                                  creation_dt INTEGER NOT NULL, recent_dt INTEGER NOT NULL, PRIMARY KEY (cd_type, token));
        CREATE TABLE receipts (transaction_id BLOB PRIMARY KEY, accidx INTEGER NOT NULL, product INTEGER NOT NULL);
        """;

    private readonly Lock gate = new();
    private readonly string folder;
    private readonly Action<string> log;
    private readonly FileStream folderLock;
    private readonly SqliteConnection connection;
    private readonly WaitingWrites waiting = new();
    private readonly long logLimit;
    private bool isRefusing;
    private bool mustFoldLog;

    /// <summary>Why the latest fold failed; null once one has succeeded.</summary>
    private SqliteException? foldFault;

    private Database(string folder, Action<string> log, FileStream folderLock, SqliteConnection connection)
    {
        this.folder = folder;
        this.log = log;
        this.folderLock = folderLock;
        this.connection = connection;
        var path = connection.DataSource;
        var hasLog = CheckLog(path);
        var roomNeeded = hasLog ? null : CheckFileAlone(path);
        PrivateFiles.CreateFile(path);
        connection.Open();
        SetCheckpointOnClose(false);

        // Set before the first read, so that the index of the log is kept in memory and no -shm file is made.
        Execute("PRAGMA locking_mode = EXCLUSIVE");
        if (hasLog)
        {
            roomNeeded = CheckFile(connection, hasLog);
        }

        if (raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
        {
            throw new UnauthorizedAccessException("SQLite can only read it.");
        }

        // Before the first write: a start that lacks the room leaves the folder as it was. Its disk had the least already.
        if (roomNeeded > StorageCheck.LeastNeededBytes)
        {
            StorageCheck.RequireRoom(folder, roomNeeded.Value);
        }

        logLimit = LogFoldBytes + (roomNeeded ?? StorageCheck.LeastNeededBytes);
        SetCheckpointOnClose(true);
        Keys = roomNeeded is null ? Begin(CreateTables) : Resume(path + "-wal");

        // Only now that the start goes on: a failed one leaves the folder as it was. SQLite gave a log that it has just made the
        // mode of the file, which a save of an older version has open to others.
        foreach (var name in StorageCheck.FileNames)
        {
            PrivateFiles.Restrict(Path.Combine(folder, name));
        }
    }

    public ServerKeys Keys { get; }

    /// <summary>How many rows all statements so far have inserted, changed or deleted.</summary>
    public long Changes => raw.sqlite3_total_changes(connection.Handle);

    /// <param name="dataFolder">The folder that holds <paramref name="folder"/>.</param>
    /// <param name="log">Hears, once each time, that changes cannot be saved.</param>
    /// <exception cref="ServerStartException">The folder is in use or cannot be written, the disk is full, or the file is damaged.</exception>
    public static Database Open(string dataFolder, string folder, Action<string> log)
    {
        StorageCheck.Require(dataFolder, folder);
        var hadLock = File.Exists(Path.Combine(folder, "lock"));
        var folderWritten = Directory.Exists(folder) ? Directory.GetLastWriteTimeUtc(folder) : (DateTime?)null;
        var folderLock = TakeFolder(folder);
        var path = Path.Combine(folder, FileName);
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            return new Database(folder, log, folderLock, connection);
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException or UnauthorizedAccessException
                                          or OtherVersionException or NotWrittenException or ServerStartException)
        {
            connection.Dispose();
            if (!hadLock)
            {
                // A save copied back without its lock: a start that failed leaves the folder as it found it.
                PrivateFiles.DeleteHeld(folderLock, folderWritten);
            }

            folderLock.Dispose();
            throw error switch
            {
                ServerStartException told => told,
                SqliteException sqlite when (sqlite.SqliteErrorCode & 0xFF) is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB => Damaged(),
                InvalidDataException => Damaged(),
                OtherVersionException => new ServerStartException(
                    $"The saved game {path} was written by another version of the game, and was left as it is. "
                    + "Play it with that version, or choose another folder with --data.",
                    error),
                UnauthorizedAccessException => new ServerStartException(StorageCheck.NotWritableMessage(path), error),
                NotWrittenException failed => StorageCheck.Explain(dataFolder, folder, failed.File, error),
                _ => StorageCheck.Explain(dataFolder, folder, path, error),
            };

            // Only a file that SQLite finds corrupt, or that fails the checks here, is damaged: one that it cannot open or write is not.
            ServerStartException Damaged() => new(
                $"The saved game {path} is damaged, and was left as it is. "
                + $"Restore it from a backup, or move the folder {folder} away to start anew. ({error.Message})",
                error);
        }
    }

    /// <summary>
    /// Commits what the work has written, or nothing if it throws. A full disk or a file that cannot be written ends in a
    /// <see cref="StorageFault"/>, with nothing committed, unless the work wrote nothing or <paramref name="ifUnsaved"/> lets
    /// its result stand. So does a log that cannot be folded once it holds its bound and the room that a start needs besides.
    /// The log hears of it once, until a commit succeeds again.
    /// </summary>
    /// <param name="work">The work. Only what it writes through <see cref="Execute"/> can be kept waiting.</param>
    /// <param name="ifUnsaved">Asked when the disk refuses what the work wrote; without it the request is refused.</param>
    public T InTransaction<T>(Func<T> work, Func<IfUnsaved>? ifUnsaved = null)
    {
        lock (gate)
        {
            var (result, isDone, hasWritten, keep) = (default(T)!, false, false, false);

            // A log that cannot be folded grows with every change. Past its limit it takes none, until a fold succeeds again.
            if (mustFoldLog && LogBytes > logLimit)
            {
                mustFoldLog = !FoldLog();
            }

            var unfolded = mustFoldLog && LogBytes > logLimit ? Unfolded() : null;
            try
            {
                var saved = Changes;
                Commit(() =>
                {
                    waiting.Begin(Execute);
                    var changes = Changes;
                    result = work();
                    (isDone, hasWritten) = (true, Changes != changes);
                    return unfolded != null && Changes != saved ? throw unfolded : result;
                });
                waiting.Saved();
                if (mustFoldLog || LogBytes >= LogFoldBytes)
                {
                    mustFoldLog = !FoldLog();
                }

                isRefusing = false;
                return result;
            }
            catch (SqliteException error) when (StorageCheck.IsStorageFault(error))
            {
                var place = error == unfolded && !StorageCheck.IsFull(error) ? connection.DataSource : folder;
                if (!isRefusing)
                {
                    log(StorageCheck.RefusalMessage(place, error));
                }

                (isRefusing, mustFoldLog) = (true, true);
                var outcome = !isDone ? IfUnsaved.Refuse : !hasWritten ? IfUnsaved.Answer : ifUnsaved?.Invoke() ?? IfUnsaved.Refuse;
                outcome = outcome == IfUnsaved.Keep && !waiting.CanKeep ? IfUnsaved.Refuse : outcome;
                keep = outcome == IfUnsaved.Keep;
                return outcome == IfUnsaved.Refuse ? throw new StorageFault(place, error) : result;
            }
            finally
            {
                waiting.End(keep);
            }
        }
    }

    /// <summary>Runs a statement whose parameters are named $1, $2 and so on.</summary>
    public void Execute(string sql, params object[] arguments)
    {
        using var command = Command(sql, arguments);
        command.ExecuteNonQuery();
        waiting.Record(sql, arguments);
    }

    public List<T> Query<T>(Func<SqliteDataReader, T> read, string sql, params object[] arguments)
    {
        using var command = Command(sql, arguments);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    public long QueryNumber(string sql, params object[] arguments) => Query(row => row.GetInt64(0), sql, arguments).Single();

    public void Dispose()
    {
        // What reads set up while the disk was full is saved now if there is room; otherwise the next start sets it up again.
        if (!waiting.IsEmpty)
        {
            try
            {
                InTransaction(() => 0);
            }
            catch (SqliteException)
            {
                // Nothing of it was answered as saved.
            }
        }

        lock (gate)
        {
            connection.Dispose();
            folderLock.Dispose();
        }
    }

    private long LogBytes => new FileInfo(connection.DataSource + "-wal") is { Exists: true } log ? log.Length : 0;

    /// <summary>
    /// Copies the log into the file and empties it. On a full disk the file may have no room for the copy, and a file that
    /// cannot be written takes none: the log then stays as it is, whole. After that, or after a refusal, each commit tries
    /// again, so that the first one once space is freed, or the file can be written, gives the log's space back. The log hears
    /// of a failed fold once, until one succeeds.
    /// </summary>
    /// <returns>Whether the log is empty now.</returns>
    private bool FoldLog()
    {
        try
        {
            Execute("PRAGMA wal_checkpoint(TRUNCATE)");
            foldFault = null;
            return true;
        }
        catch (SqliteException error)
        {
            // The change is committed all the same, and is answered as such. A full disk is told by the refusals that it brings.
            if (!StorageCheck.IsFull(error) && (foldFault == null || StorageCheck.IsFull(foldFault)))
            {
                var path = connection.DataSource;
                var denial = StorageCheck.WriteDenial(path) is { } reason ? $" {path}: {reason}." : "";
                log($"The log {path}-wal cannot be folded into {path}: it grows with each change, and the local server refuses "
                    + $"changes once it holds {StorageCheck.Size(logLimit)}, until the file can be written. ({error.Message}{denial})");
            }

            foldFault = error;
            return false;
        }
    }

    /// <summary>Why a change is refused while the log cannot be folded: the fold's own failure, as the file's.</summary>
    private SqliteException Unfolded()
    {
        var cause = foldFault!;
        var code = StorageCheck.IsStorageFault(cause) ? cause.SqliteErrorCode : raw.SQLITE_IOERR;
        return new SqliteException(cause.Message, code, cause.SqliteExtendedErrorCode);
    }

    private T Commit<T>(Func<T> work)
    {
        using var transaction = connection.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    /// <summary>The operating system lets go of the lock when the process ends, however it ends.</summary>
    private static FileStream TakeFolder(string folder)
    {
        try
        {
            PrivateFiles.CreateFolder(folder);
            return PrivateFiles.OpenAlone(Path.Combine(folder, "lock"));
        }
        catch (IOException error) when (File.Exists(Path.Combine(folder, "lock")))
        {
            throw new ServerStartException(
                $"Another Lanternwake game or server is using {folder}. Close it, or choose another data folder.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException($"The folder {folder} cannot be used for saved games. ({error.Message})", error);
        }
    }

    /// <summary>
    /// A new file gets its header before its log gets anything, so an empty file beside a log has lost its header, and the log
    /// holds the saved games. SQLite would delete such a log as soon as it reads the file.
    /// </summary>
    /// <returns>Whether there is a log that holds anything.</returns>
    private static bool CheckLog(string path)
    {
        var (file, log) = (new FileInfo(path), new FileInfo(path + "-wal"));
        if (file is not { Exists: true, Length: > 0 } && log is { Exists: true, Length: > 0 })
        {
            throw new InvalidDataException("It is empty, but the log of its last changes is not.");
        }

        return log is { Exists: true, Length: > 0 };
    }

    /// <summary>
    /// Checks a file that has no log to read with it, on a connection that creates no file beside it: SQLite would make a -wal for
    /// a file in WAL mode as soon as it reads it.
    /// </summary>
    /// <returns>The room that the saved games need on their disk; null if the file is still empty.</returns>
    private static long? CheckFileAlone(string path)
    {
        if (new FileInfo(path) is not { Exists: true, Length: > 0 })
        {
            return null;
        }

        var alone = new SqliteConnectionStringBuilder
        {
            DataSource = $"file:{EscapedPath(path)}?immutable=1",
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        using var connection = new SqliteConnection(alone.ToString());
        connection.Open();
        return CheckFile(connection, hasLog: false);
    }

    /// <summary>Only reads, so that a file we cannot use stays untouched.</summary>
    /// <param name="hasLog">
    /// Whether a log of changes lies beside it. Every saved game has tables, so a log that leaves the file without any is one that
    /// SQLite cannot read, and starting anew would overwrite it.
    /// </param>
    /// <returns>The room that the saved games need on their disk; null if the file is still empty.</returns>
    private static long? CheckFile(SqliteConnection connection, bool hasLog)
    {
        // The full check, with the indexes against their tables: the log of another saved game beside this file puts pages of
        // that game into this one, and leaves rows that their indexes lack, which the quick check does not see.
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA integrity_check(1)";
        if (command.ExecuteScalar() is not "ok" and var problem)
        {
            throw new InvalidDataException($"Its integrity check fails: {problem}");
        }

        command.CommandText = "SELECT count(*) FROM sqlite_schema";
        if ((long)command.ExecuteScalar()! == 0)
        {
            return hasLog ? throw new InvalidDataException("The log of its last changes cannot be read.") : null;
        }

        command.CommandText = "PRAGMA user_version";
        if ((long)command.ExecuteScalar()! != SchemaVersion)
        {
            throw new OtherVersionException();
        }

        // A change writes the account's whole state again, on pages of its own that each keep 4 bytes for the next one's
        // number, and a few more of the table's; in the log each page has a frame header of 24 bytes.
        command.CommandText = "SELECT coalesce(max(length(CAST(state AS BLOB))), 0) FROM accounts";
        var largest = (long)command.ExecuteScalar()!;
        command.CommandText = "PRAGMA page_size";
        var pageSize = (long)command.ExecuteScalar()!;
        command.CommandText = "PRAGMA freelist_count";
        var freePages = (long)command.ExecuteScalar()!;
        var statePages = (largest + pageSize - 5) / (pageSize - 4);
        return StorageCheck.NeededBytes((statePages + 4) * (pageSize + 24), Math.Max(0, statePages - freePages) * pageSize);
    }

    /// <summary>Percent-escapes all but letters, digits and a few marks, so that no part of the path is read as a part of the URI.</summary>
    private static string EscapedPath(string path) => string.Concat(System.Text.Encoding.UTF8.GetBytes(Path.GetFullPath(path))
        .Select(octet => char.IsAsciiLetterOrDigit((char)octet) || octet is (byte)'/' or (byte)'-' or (byte)'.' or (byte)'_'
            ? ((char)octet).ToString()
            : $"%{octet:X2}"));

    private T Begin<T>(Func<T> first)
    {
        // A commit to the write-ahead log outlives the process at once, without waiting for the disk.
        // A log that SQLite folds by itself is cut back to the same size as one that is folded here.
        Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA journal_size_limit = {LogFoldBytes}");
        return Commit(first);
    }

    /// <summary>
    /// Opens the log of a saved game, or makes it, and commits a change that changes nothing: a log that cannot be made or
    /// written fails now, under its own name, rather than every change once the server listens.
    /// </summary>
    private ServerKeys Resume(string log)
    {
        try
        {
            return Begin(() =>
            {
                Execute($"PRAGMA user_version = {SchemaVersion}");
                return ReadKeys();
            });
        }
        catch (SqliteException error) when (StorageCheck.IsStorageFault(error))
        {
            throw new NotWrittenException(log, error);
        }
    }

    /// <summary>Closing folds a leftover write-ahead log into the file, which must not happen to a damaged one.</summary>
    private void SetCheckpointOnClose(bool isOn) =>
        raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, isOn ? 0 : 1, out _);

    private ServerKeys CreateTables()
    {
        var keys = ServerKeys.Generate();
        Execute($"{Schema} PRAGMA user_version = {SchemaVersion}");
        Execute(
            "INSERT INTO server_keys VALUES ($1, $2, $3, $4, $5)",
            keys.CipherKey, keys.CipherIv, keys.AccessKeyId, keys.SecretAccessKey, keys.FingerprintKey);
        return keys;
    }

    private ServerKeys ReadKeys() =>
        Query(ReadKeys, "SELECT * FROM server_keys") is [var keys] ? keys : throw new InvalidDataException("Its keys are missing.");

    private static ServerKeys ReadKeys(SqliteDataReader row) => new()
    {
        CipherKey = (byte[])row["cipher_key"],
        CipherIv = (byte[])row["cipher_iv"],
        AccessKeyId = (string)row["access_key_id"],
        SecretAccessKey = (string)row["secret_access_key"],
        FingerprintKey = (byte[])row["fingerprint_key"],
    };

    private sealed class OtherVersionException() : Exception("It was not written by this version of the game.");

    /// <summary>A file that was read but could not be written.</summary>
    private sealed class NotWrittenException(string file, SqliteException cause) : Exception(cause.Message, cause)
    {
        public string File { get; } = file;
    }

    private SqliteCommand Command(string sql, object[] arguments)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var index = 0; index < arguments.Length; index++)
        {
            command.Parameters.AddWithValue($"${index + 1}", arguments[index]);
        }

        return command;
    }
}
