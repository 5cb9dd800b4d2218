using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Lanternwake.LocalServer.Tests;

/// <summary>
/// The server's own write-ahead log, beside the saved games: it is folded into the file and cut back often enough that it never
/// fills a disk of its own accord, and whatever it holds when the server is stopped hard, the server starts again.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class ChangeLogTests : IDisposable
{
    private const string DeviceId = "8c2e41d7-3b5a-4f69-9e0c-7a1d2b6f4e85";

    /// <summary>What the log may hold at most: the size at which it is folded, and a change besides.</summary>
    private const long LogBound = (256 + 64) * 1024;

    private readonly string scratch = Directory.CreateTempSubdirectory("lanternwake-log-").FullName;

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    [Fact]
    public void ManyChangesKeepTheLogSmall_AndAllOfThemAreThereAfterARestart()
    {
        var folder = Path.Combine(scratch, "game");
        using (var server = LocalGameServer.Start(folder, new ServerOptions { Log = message => Assert.Fail(message) }))
        using (var client = new TestClient(server))
        {
            client.SignIn(DeviceId);
            var largest = 0L;
            for (var change = 0; change < 200; change++)
            {
                Rename(client, $"Change {change}");
                largest = Math.Max(largest, LogBytes(folder));
            }

            Assert.InRange(largest, 1, LogBound);
        }

        using (var server = LocalGameServer.Start(folder))
        using (var client = new TestClient(server))
        {
            client.SignIn(DeviceId);
            Assert.Equal("Change 199", PartyName(client));
        }
    }

    [StorageFact(StorageNeeds.SmallDisk)]
    public void HardStopsOnANearlyFullDisk_LoseNoAnsweredChange_AndNeverKeepTheServerFromStarting()
    {
        using var disk = new SmallDisk("3m");
        var folder = Path.Combine(disk.Path, "game");
        Leave(disk, 1300 * 1024);
        string[] kept = [];
        for (var round = 0; round < 8; round++)
        {
            using var server = new ServerProcess(folder);
            using var client = server.Connect();
            client.SignIn(DeviceId);
            if (round > 0)
            {
                Assert.Contains(PartyName(client), kept);
            }

            for (var change = 0; change < 10 + (9 * round); change++)
            {
                kept = [$"Round {round}.{change}"];
                Rename(client, kept[0]);
            }

            // Killed with a change on its way, the server may have saved it or not, but nothing else.
            kept = [kept[0], $"Round {round} unanswered"];
            client.Send(new party_rename_req { partyidx = 1, name = kept[1] });
            server.Kill();
            Assert.InRange(LogBytes(folder), 0, LogBound);
        }
    }

    [StorageFact(StorageNeeds.SmallDisk)]
    public void OnAFullDiskEveryAnswerHolds_AndTheFirstChangeOnceThereIsRoomFoldsTheLog()
    {
        using var disk = new SmallDisk("4m");
        var folder = Path.Combine(disk.Path, "game");
        var log = new ConcurrentQueue<string>();
        using (var server = LocalGameServer.Start(folder, new ServerOptions { Log = log.Enqueue }))
        using (var client = new TestClient(server))
        {
            client.SignIn(DeviceId);
            var saved = PartyName(client);

            // Room for the log to reach the size at which it is folded, but not for the file to take in what it holds.
            var filler = Leave(disk, (256 * 1024) - LogBytes(folder) + (16 * 1024));
            for (var change = 0; change < 100 && log.IsEmpty; change++)
            {
                var name = $"Change {change}";
                if (client.Try(new party_rename_req { partyidx = 1, name = name }) == ErrorCode.Success)
                {
                    saved = name;
                }
            }

            Assert.Contains("is full", Assert.Single(log));
            Assert.Equal(saved, PartyName(client));
            File.Delete(filler);
            Rename(client, "After");
            Assert.Equal(0, LogBytes(folder));
        }

        using (var server = LocalGameServer.Start(folder))
        using (var client = new TestClient(server))
        {
            client.SignIn(DeviceId);
            Assert.Equal("After", PartyName(client));
        }
    }

    [StorageFact(StorageNeeds.SmallDisk)]
    public void ALogThatAHardStopLeftJustPastItsFoldStillLetsTheServerStart_OnTheRoomThatAStartNeeds()
    {
        // A hard stop between a commit and its fold leaves a log a little longer than the size at which it is folded.
        var made = Path.Combine(scratch, "made");
        using (var server = LocalGameServer.Start(made))
        using (var client = new TestClient(server))
        {
            client.SignIn(DeviceId);
        }

        using (var connection = new SqliteConnection($"Data Source={Path.Combine(made, "server", "lanternwake.db")};Pooling=False"))
        {
            connection.Open();
            SQLitePCL.raw.sqlite3_db_config(connection.Handle, SQLitePCL.raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0";
            command.ExecuteNonQuery();
            // A change and its undoing, each a commit of its own: SQLite writes nothing for a change that changes nothing.
            while (LogBytes(made) < 256 * 1024 + 40 * 1024)
            {
                foreach (var step in (int[])[1, -1])
                {
                    command.CommandText = $"UPDATE credentials SET recent_dt = recent_dt + {step}";
                    command.ExecuteNonQuery();
                }
            }
        }

        using var disk = new SmallDisk("3m");
        var folder = Path.Combine(disk.Path, "game");
        Directory.CreateDirectory(Path.Combine(folder, "server"));
        foreach (var file in Directory.GetFiles(Path.Combine(made, "server")))
        {
            File.Copy(file, Path.Combine(folder, "server", Path.GetFileName(file)));
        }

        // What the server had at its start, less what the log took: a clean stop would have left as much.
        Leave(disk, 1024 * 1024 - LogBytes(folder) + (16 * 1024));
        using (var server = LocalGameServer.Start(folder))
        using (var client = new TestClient(server))
        {
            client.SignIn(DeviceId);
            Rename(client, "After");

            // Folded at the first commit; what follows is only this start's own.
            Assert.InRange(LogBytes(folder), 0, 64 * 1024);
        }

        using (var server = LocalGameServer.Start(folder))
        using (var client = new TestClient(server))
        {
            client.SignIn(DeviceId);
            Assert.Equal("After", PartyName(client));
        }
    }

    /// <summary>
    /// Each change writes the account's whole state again, into the log and then into the file: the room that a start needs
    /// grows with the largest account, and is enough for every change of it.
    /// </summary>
    [StorageFact(StorageNeeds.SmallDisk)]
    public void ALargeAccountRaisesTheRoomThatAStartNeeds_AndOnThatRoomEveryChangeOfItIsSaved()
    {
        var made = Path.Combine(scratch, "made");
        using (var server = LocalGameServer.Start(made))
        using (var client = new TestClient(server))
        {
            client.SignIn(DeviceId);

            // About 1.1 MB stored: more than the 1 MB that a start of a save of small accounts needs.
            server.Accounts.Edit(client.Session.accidx, account =>
            {
                for (var mail = 0; mail < 3000; mail++)
                {
                    account.SendMail($"Gift {mail}", new ItemDescriptor { type = GameAssetType.Fin_Gold, count = 100 });
                }
            });
        }

        using var disk = new SmallDisk("8m");
        var folder = Path.Combine(disk.Path, "game");
        Directory.CreateDirectory(Path.Combine(folder, "server"));
        foreach (var file in Directory.GetFiles(Path.Combine(made, "server")))
        {
            File.Copy(file, Path.Combine(folder, "server", Path.GetFileName(file)));
        }

        var filler = Leave(disk, 1200 * 1024);
        var before = Storage.Listing(folder);
        var message = Assert.Throws<ServerStartException>(() => LocalGameServer.Start(folder)).Message;
        var needed = Regex.Match(
            message,
            $@"^The disk that holds {Regex.Escape(folder)}/server is full: 1\.\d MB free, and the local server needs at least (\d+\.\d) MB\.");
        Assert.True(needed.Success, message);
        var megabytes = double.Parse(needed.Groups[1].Value, CultureInfo.InvariantCulture);
        Assert.InRange(megabytes, 2.2, 3.2);
        Assert.Equal(before, Storage.Listing(folder));

        // The figure is rounded up to a tenth: as much is enough.
        File.Delete(filler);
        Leave(disk, (long)(megabytes * 1024 * 1024) + (16 * 1024));
        var log = new ConcurrentQueue<string>();
        using (var server = LocalGameServer.Start(folder, new ServerOptions { Log = log.Enqueue }))
        using (var client = new TestClient(server))
        {
            client.SignIn(DeviceId);
            for (var change = 0; change < 6; change++)
            {
                Rename(client, $"Change {change}");
            }
        }

        using (var server = LocalGameServer.Start(folder))
        using (var client = new TestClient(server))
        {
            client.SignIn(DeviceId);
            Assert.Equal("Change 5", PartyName(client));
        }

        Assert.Empty(log);
    }

    /// <summary>
    /// A database file that cannot be written while the server runs takes no fold, and the log would grow with every change.
    /// It is told once, and the log takes no more than the room that a start keeps for it; nothing answered is lost.
    /// </summary>
    [StorageFact(StorageNeeds.ImmutableFile)]
    public void AFoldThatKeepsFailingIsToldOnce_ThenChangesAreRefusedForTheFile_AndOnceItFoldsNothingAnsweredIsLost()
    {
        var folder = Path.Combine(scratch, "game");
        var database = Path.Combine(folder, "server", "lanternwake.db");
        var log = new ConcurrentQueue<string>();
        using (var server = LocalGameServer.Start(folder, new ServerOptions { Log = log.Enqueue }))
        using (var client = new TestClient(server))
        {
            client.SignIn(DeviceId);
            var (saved, refused, largest) = (PartyName(client), 0, 0L);
            using (new ImmutableFile(database))
            {
                for (var change = 0; change < 400 && refused < 3; change++)
                {
                    var name = $"Change {change}";
                    var answer = client.Try(new party_rename_req { partyidx = 1, name = name });
                    if (answer == ErrorCode.Success)
                    {
                        Assert.Equal(0, refused);
                        saved = name;
                    }
                    else
                    {
                        Assert.Equal(ErrorCode.C_InMaintain, answer);
                        refused++;
                    }

                    // What only reads is answered throughout.
                    Assert.Equal(saved, PartyName(client));
                    largest = Math.Max(largest, LogBytes(folder));
                }

                Assert.Equal(3, refused);
                Assert.Equal(new StorageTrouble(database, IsFull: false), server.MaintenanceCause);
            }

            // The size at which the log is folded, the 1 MB that a start needs besides, and the change that passed them.
            Assert.InRange(largest, (256 + 1024) * 1024, LogBound + (1024 * 1024));
            Assert.Collection(
                log,
                failed =>
                {
                    Assert.StartsWith($"The log {database}-wal cannot be folded into {database}:", failed);
                    Assert.EndsWith($"{database}: Operation not permitted.)", failed);
                },
                refusal => Assert.StartsWith($"The saved games in {database} cannot be written:", refusal));

            // Folded before it was saved: the log holds that change alone.
            Rename(client, "After");
            Assert.InRange(LogBytes(folder), 1, 64 * 1024);
        }

        using (var server = LocalGameServer.Start(folder))
        using (var client = new TestClient(server))
        {
            client.SignIn(DeviceId);
            Assert.Equal("After", PartyName(client));
        }

        Assert.Equal(2, log.Count);
    }

    /// <summary>Fills the disk but for this much, and returns the filler's path.</summary>
    private static string Leave(SmallDisk disk, long bytes)
    {
        var filler = Path.Combine(disk.Path, "filler");
        File.WriteAllBytes(filler, new byte[disk.FreeBytes - bytes]);
        return filler;
    }

    private static long LogBytes(string folder) =>
        new FileInfo(Path.Combine(folder, "server", "lanternwake.db-wal")) is { Exists: true } log ? log.Length : 0;

    private static void Rename(TestClient client, string name) =>
        client.Ask<party_rename_res>(new party_rename_req { partyidx = 1, name = name });

    private static string PartyName(TestClient client) =>
        client.Ask<loadaccdatas_res>(new loadaccdatas_req()).partylist.Single(party => party.partyidx == 1).partyname!;
}
