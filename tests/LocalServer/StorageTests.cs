/*
 * Starts the local server on folders that are unwritable, full, cut short, mixed up or left by a
 * kill, and checks its messages, its answers and what remains on disk. Most refusal tests take a
 * Storage.Listing, let the start fail, compare the message and take the listing again. Tests of a
 * full disk make the save while there is room and fill the disk afterwards, because a start
 * without room is refused. CopyOfARunningServer supplies the crashed saves by copying the database
 * and its log while a server still has them open. Tests that need an unprivileged user or a small
 * disk say so through StorageNeeds.
 */
using System.Collections.Concurrent;
using System.Runtime.Versioning;

namespace Lanternwake.LocalServer.Tests;

/// <summary>
/// Disks and files that fail for real. A saved game that is whole must never be called damaged, and a start that cannot go on
/// leaves the folder as it was.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class StorageTests : IDisposable
{
    private const string DeviceId = "5d1c3e9a-1f0b-4c7e-8a2d-6b9e0f4a7c13";
    /// <summary>
    /// Used as a mask to take away write permission for owner, group and others while the other
    /// bits stay: 0b111_101_101 becomes 0b101_101_101.
    /// </summary>
    private const UnixFileMode AnyWrite = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    private readonly string scratch = Directory.CreateTempSubdirectory("lanternwake-storage-").FullName;

    /// <summary>
    /// On Unix, CreateTempSubdirectory makes a folder that only its owner may enter. This mode lets
    /// other users enter and read it, but not write to it.
    /// </summary>
    public StorageTests() => File.SetUnixFileMode(scratch, (UnixFileMode)0b111_101_101);

    public void Dispose()
    {
        // A folder without write or execute permission would make the recursive delete fail, so
        // the owner's bits are put back first. The |= leaves the other bits alone.
        foreach (var entry in new DirectoryInfo(scratch).EnumerateFileSystemInfos("*", SearchOption.AllDirectories))
        {
            entry.UnixFileMode |= UnixFileMode.UserWrite | UnixFileMode.UserRead | UnixFileMode.UserExecute;
        }

        Directory.Delete(scratch, recursive: true);
    }

    /// <summary>
    /// Each row goes one level deeper, from the data folder to its server folder to the database
    /// file. Only the last is named as a file and promised to be left as it is.
    /// </summary>
    [StorageTheory(StorageNeeds.Unprivileged)]
    [InlineData("", "The folder {0} cannot be written by this user.")]
    [InlineData("server", "The folder {0} cannot be written by this user.")]
    [InlineData("server/lanternwake.db", "The file {0} cannot be written by this user, and was left as it is.")]
    public void WhatThisUserMayNotWriteIsNamed_AndTheFolderStaysAsItWas(string denied, string problem)
    {
        var folder = Storage.SharedFolder(scratch);
        // A first start has to succeed, since it makes the folder and the database whose
        // permissions are taken away next.
        Assert.Equal(0, Storage.ServeAlone(folder).Exit);
        var path = Path.GetFullPath(Path.Combine(folder, denied));
        File.SetUnixFileMode(path, File.GetUnixFileMode(path) & ~AnyWrite);

        // GetFullPath keeps a trailing slash where there is one, while the message names the path
        // without it.
        AssertRefusedAndUntouched(folder, string.Format(problem, path.TrimEnd('/')));
    }

    [StorageTheory(StorageNeeds.SmallDisk | StorageNeeds.Unprivileged)]
    [InlineData(true, "The disk that holds {0}/server is full: 0 KB free, and the local server needs at least 1 MB.")]
    [InlineData(false, "The folder {0} cannot be written: its file system is read-only.")]
    public void AFullOrReadOnlyDiskIsNamed_AndTheSavedGameStaysAsItWas(bool isFull, string problem)
    {
        using var disk = new SmallDisk("2m");
        var folder = Storage.SharedFolder(disk.Path);
        // The save is made while the disk is still good, so the comparison at the end covers a
        // real saved game and not an empty folder.
        Assert.Equal(0, Storage.ServeAlone(folder).Exit);
        if (isFull)
        {
            disk.Fill();
        }
        else
        {
            disk.MakeReadOnly();
        }

        AssertRefusedAndUntouched(folder, string.Format(problem, folder));
    }

    [StorageFact(StorageNeeds.SmallDisk)]
    public void OnAFullDiskReadsAreAnswered_ChangesRefusedUntilThereIsRoom_AndNothingAnsweredIsLost()
    {
        using var disk = new SmallDisk("4m");
        var folder = Path.Combine(disk.Path, "game");
        // The server may log from its own threads, hence a concurrent queue. All three starts
        // below share it, so the last Assert.Single speaks for the whole test.
        var log = new ConcurrentQueue<string>();
        var options = new ServerOptions { Log = log.Enqueue };
        login_res session;
        using (var server = LocalGameServer.Start(folder, options))
        using (var client = new TestClient(server))
        {
            session = client.SignIn(DeviceId);
            Rename(client, "Before");

            // The first look at some screens sets up their rows; only later looks merely read.
            Assert.Equal("Before", PartyName(client));
            client.Ask<quest_status_res>(new quest_status_req());
        }

        // The second start takes over the first client's session, so no new sign-in has to be
        // stored before the disk is full.
        using (var server = LocalGameServer.Start(folder, options))
        using (var client = new TestClient(server) { Session = session })
        {
            // Filled only once the server runs, because a start on a full disk would be refused.
            disk.Fill();
            Assert.Equal("Before", PartyName(client));
            Assert.Equal(ErrorCode.Success, client.Try(new quest_status_req()));
            // A rename has to be stored before it may be answered, so it is refused. The name read
            // after the next sign-in must still be the old one.
            Assert.Equal(ErrorCode.C_InMaintain, client.Try(new party_rename_req { partyidx = 1, name = "Refused" }));
            // This sign-in is answered while the disk has no room, and the third start is given
            // its session. An answer sent on a full disk must still hold after a restart.
            session = client.SignIn(DeviceId);
            Assert.Equal("Before", PartyName(client));
            // Several requests have met the full disk by now, but it is logged only once.
            Assert.Contains($"The disk that holds {folder}/server is full", Assert.Single(log));

            disk.MakeRoom();
            // The same server must take changes again as soon as there is room, without a restart.
            Rename(client, "After");
        }

        using (var server = LocalGameServer.Start(folder, options))
        using (var client = new TestClient(server) { Session = session })
        {
            Assert.Equal("After", PartyName(client));
        }

        // Neither the return of room nor the third start has added a message.
        Assert.Single(log);
    }

    /// <summary>These looks set up rows of their own the first time. A new account signs in on a full disk only as an old one.</summary>
    [StorageFact(StorageNeeds.SmallDisk)]
    public void OnAFullDiskAnAccountsFirstLooksAreAnswered_AndShowTheSameRowsOnceSaved()
    {
        using var disk = new SmallDisk("4m");
        var folder = Path.Combine(disk.Path, "game");
        var log = new ConcurrentQueue<string>();
        // The answers are compared as whole texts, so a time inside them that moved on between two
        // looks would make them differ. The StandingClock is there to prevent that.
        var options = new ServerOptions { Clock = new StandingClock(), Log = log.Enqueue };
        using (var server = LocalGameServer.Start(folder, options))
        using (var client = new TestClient(server))
        {
            // Only signs in, so that the account is on disk but the screens asked for later have
            // never been opened.
            client.SignIn(DeviceId);
        }

        login_res session;
        List<string> answers;

        using (var server = LocalGameServer.Start(folder, options))
        using (var client = new TestClient(server))
        {
            disk.Fill();
            session = client.SignIn(DeviceId);
            answers = FirstLooks(client);
            // Rows that cannot be saved yet must still be the same at the second look, not made
            // afresh each time.
            Assert.Equal(answers, FirstLooks(client));
            Assert.Equal(ErrorCode.C_InMaintain, client.Try(new login_req { cd_type = 1, cd_token = "new device", cd_pwd = "new device" }));

            disk.MakeRoom();
            // The first change after there is room belongs to another account, and the first
            // client asks for nothing more. What it was shown must survive the restart all the
            // same.
            new TestClient(server).SignIn("another device");
        }

        using (var server = LocalGameServer.Start(folder, options))
        using (var client = new TestClient(server) { Session = session })
        {
            Assert.Equal(answers, FirstLooks(client));
        }

        Assert.Contains($"The disk that holds {folder}/server is full", Assert.Single(log));
    }

    /// <summary>The arena's status pays a finished season: a look that gives something is a change, and waits for room.</summary>
    [StorageFact(StorageNeeds.SmallDisk)]
    public void OnAFullDiskALookThatPaysIsRefused_AndPaysOnceThereIsRoom()
    {
        using var disk = new SmallDisk("4m");
        var folder = Path.Combine(disk.Path, "game");
        var log = new ConcurrentQueue<string>();
        // The using declarations are disposed in reverse order: client, server, disk. The server
        // has thus let go of its files before the disk is disposed.
        using var server = LocalGameServer.Start(folder, new ServerOptions { Log = log.Enqueue });
        using var client = new TestClient(server);
        client.SignIn(DeviceId);
        var season = client.Ask<ba_status_res>(new ba_status_req()).seasoninfo!;
        // Plays one fight with a score, so that the account has a result to be paid for when the
        // season ends.
        client.Ask<ba_combat_start_res>(new ba_combat_start_req { partyidx = 1 });
        client.Ask<ba_combat_end_res>(new ba_combat_end_req { basd = new() { sc = season.score_avg } });
        // Moves the clock to one day after the season's end: with ten days left it advances by
        // eleven.
        server.Clock.Advance(season.end_dt - server.Clock.Now + TimeSpan.FromDays(1));

        disk.Fill();
        Assert.Equal(ErrorCode.C_InMaintain, client.Try(new ba_status_req()));
        disk.MakeRoom();
        // The refused look must not have used up the payment, so this one still brings it. The
        // next look finds no scinfo, which shows that the payment was made once.
        Assert.NotEmpty(client.Ask<ba_status_res>(new ba_status_req()).rcvandupdate.rcvinfos);
        Assert.Null(client.Ask<ba_status_res>(new ba_status_req()).scinfo);
        Assert.Single(log);
    }

    [Fact]
    public void ASettingsFileThatCannotBeWrittenIsNamed_AndNoDraftIsLeft()
    {
        var folder = Path.Combine(scratch, "game");
        // Any logged message fails the test, so the problem must reach the caller as an exception
        // and not only as a log line.
        using var server = LocalGameServer.Start(folder, new ServerOptions { Log = message => Assert.Fail(message) });
        var path = Path.Combine(folder, "settings.json");
        // A folder that bears the file's name makes the write fail for every user, so this test
        // needs no special rights.
        Directory.CreateDirectory(path);

        var error = Assert.Throws<ServerStartException>(server.WriteSettingsFile);
        Assert.StartsWith($"The file {path} cannot be opened or written", error.Message);
        // A draft written beside the target and then left behind would show up as a third entry.
        Assert.Equal(["server", "settings.json"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void ASavedGameOfAnotherVersionIsNotCalledDamaged()
    {
        var folder = Path.Combine(scratch, "game");
        LocalGameServer.Start(folder).Dispose();
        var path = Path.Combine(folder, "server", "lanternwake.db");
        // Without pooling the connection really closes when disposed, so no open handle of the
        // test is in the way when the server starts.
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA user_version = 2";
            command.ExecuteNonQuery();
        }

        // Read after the version was changed, so the comparison covers only what the refused start
        // does.
        var bytes = File.ReadAllBytes(path);
        var message = Assert.Throws<ServerStartException>(() => LocalGameServer.Start(folder)).Message;
        Assert.StartsWith($"The saved game {path} was written by another version of the game, and was left as it is.", message);
        // The save is whole, so its owner must not be told to move it out of the way as if it were
        // damaged.
        Assert.DoesNotContain("move", message);
        Assert.Equal(bytes, File.ReadAllBytes(path));
    }

    [Theory]
    [InlineData("a flipped byte in its header")]
    [InlineData("random bytes")]
    public void ALogThatHoldsTheSavedGamesButCannotBeReadIsDamaged_AndNoNewGameOverwritesIt(string fault)
    {
        // This save was never stopped cleanly, so its commits may stand in the log alone. Losing
        // the log would mean losing the saved games.
        var folder = CopyOfARunningServer();
        var log = Path.Combine(folder, "server", "lanternwake.db-wal");
        var bytes = File.ReadAllBytes(log);
        if (fault == "random bytes")
        {
            Random.Shared.NextBytes(bytes);
        }
        else
        {
            // Byte 17 lies in the 32-byte header of an SQLite log, in the part its checksum
            // covers, so one changed bit makes the header invalid. SQLite by itself ignores such a
            // log without an error, and the start would then go on as if its commits had never
            // been made.
            bytes[17] ^= 0x01;
        }

        File.WriteAllBytes(log, bytes);

        AssertDamagedAndUntouched(folder);
    }

    /// <summary>
    /// SQLite takes a log as far as its last whole commit, and drops what follows, as after a power loss. The log of another save
    /// is whole, and puts that save's pages into this one: the full check finds the rows that the indexes lack.
    /// </summary>
    [Theory]
    [InlineData("another save's log", null)]
    [InlineData("its own log, cut within its last commit", "One")]
    [InlineData("its own log, with bytes past its last commit", "Two")]
    public void ALogCountsAsFarAsItsLastWholeCommit_AndAnotherSavesLogIsDamage(string fault, string? shown)
    {
        // The two names are two commits at the end of the log, so the name shown later tells how
        // far the log was read.
        var folder = CopyOfARunningServer(DeviceId, "One", "Two");
        var log = Path.Combine(folder, "server", "lanternwake.db-wal");
        var bytes = File.ReadAllBytes(log);
        if (fault == "another save's log")
        {
            var other = CopyOfARunningServer("another device", "Theirs");
            // A start and a clean stop fold the copy's own log into its database, and SQLite then
            // deletes the log. The next line makes sure of it, since File.Copy would throw if a
            // log were still there.
            LocalGameServer.Start(folder).Dispose();
            Assert.False(File.Exists(log));
            File.Copy(Path.Combine(other, "server", "lanternwake.db-wal"), log);
            AssertDamagedAndUntouched(folder);
            return;
        }

        // Cutting 100 bytes breaks the last frame and with it the commit of "Two", so "One" is
        // left. The 5000 random bytes carry no valid checksum, so reading stops before them and
        // "Two" stands.
        File.WriteAllBytes(log, fault.Contains("cut") ? bytes[..^100] : [.. bytes, .. RandomBytes(5000)]);
        using (var server = LocalGameServer.Start(folder))
        using (var client = new TestClient(server))
        {
            client.SignIn(DeviceId);
            Assert.Equal(shown, PartyName(client));
        }

        static byte[] RandomBytes(int count)
        {
            var random = new byte[count];
            Random.Shared.NextBytes(random);
            return random;
        }
    }

    /// <summary>A save copied back from a backup may come without the lock, which a start makes.</summary>
    [Theory]
    [InlineData("truncated", "is damaged, and was left as it is.", true)]
    [InlineData("of another version", "was written by another version of the game, and was left as it is.", true)]
    [InlineData("truncated", "is damaged, and was left as it is.", false)]
    [InlineData("of another version", "was written by another version of the game, and was left as it is.", false)]
    public void AFileThatCannotBeUsedIsCheckedWithoutMakingALogBesideIt(string fault, string problem, bool hasLock)
    {
        var folder = Path.Combine(scratch, "game");
        LocalGameServer.Start(folder).Dispose();
        var path = Path.Combine(folder, "server", "lanternwake.db");
        if (!hasLock)
        {
            File.Delete(Path.Combine(folder, "server", "lock"));
        }

        if (fault == "truncated")
        {
            // The first half still holds SQLite's header, so the file passes for a database at
            // first sight, and only the missing pages give the damage away.
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)]);
        }
        else
        {
            SetUserVersion(path, 2);
        }

        // Taken after the lock may have been deleted, so in those rows it also shows that a
        // refused start leaves no new lock behind.
        var before = Storage.Listing(folder);
        var message = Assert.Throws<ServerStartException>(() => LocalGameServer.Start(folder)).Message;
        Assert.StartsWith($"The saved game {path} {problem}", message);
        Assert.Equal(before, Storage.Listing(folder));
    }

    [Theory]
    [InlineData("lanternwake.db-shm")]
    [InlineData("lanternwake.db-wal")]
    public void AFolderInPlaceOfAFileOfTheSaveIsNamedBeforeTheServerListens(string name)
    {
        var folder = Path.Combine(scratch, "game");
        // A clean stop leaves neither of these two files behind, so the name is free for the
        // folder made below; CreateDirectory would throw if a file had it.
        LocalGameServer.Start(folder).Dispose();
        var path = Path.Combine(folder, "server", name);
        Directory.CreateDirectory(path);

        var before = Storage.Listing(folder);
        var message = Assert.Throws<ServerStartException>(() => LocalGameServer.Start(folder)).Message;
        Assert.StartsWith($"The file {path} cannot be used for saved games: it is a folder.", message);
        Assert.Equal(before, Storage.Listing(folder));
    }

    [Fact]
    public void EveryFileOfTheSaveIsForItsOwnerOnly_AlsoInAFolderThatOthersMayRead()
    {
        var folder = Path.Combine(scratch, "game");
        // The server folder is made beforehand and open to readers, so the protection has to come
        // from the mode of each file and not from the folder around them.
        Directory.CreateDirectory(Path.Combine(folder, "server"), (UnixFileMode)0b111_101_101);
        using (var server = LocalGameServer.Start(folder))
        using (var client = new TestClient(server))
        {
            client.SignIn(DeviceId);
            server.WriteSettingsFile();
            AssertOwnerOnly(["lock", "lanternwake.db", "lanternwake.db-wal"]);
        }

        // This start finds the database and the lock already there, whereas the log has to be made
        // anew. settings.json is left from the first run, so it is still expected.
        using (LocalGameServer.Start(folder))
        {
            AssertOwnerOnly(["lock", "lanternwake.db", "lanternwake.db-wal"]);
        }

        void AssertOwnerOnly(string[] names)
        {
            var files = new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).ToList();
            // The whole list has to match, so an extra file fails the test just as a missing one
            // does. Ordinal order on both sides keeps the culture out of it.
            Assert.Equal(
                [.. names.Select(name => Path.Combine("server", name)).Append("settings.json").Order(StringComparer.Ordinal)],
                files.Select(file => Path.GetRelativePath(folder, file.FullName)).Order(StringComparer.Ordinal));
            Assert.All(files, file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, file.UnixFileMode));
        }
    }

    [Fact]
    public void ASaveWhoseFilesOthersMayReadIsMadeOwnerOnlyByAStartThatSucceeds_AndLeftAsItIsByOneThatFails()
    {
        var folder = Path.Combine(scratch, "game");
        LocalGameServer.Start(folder).Dispose();
        var server = Path.Combine(folder, "server");
        var database = Path.Combine(server, "lanternwake.db");
        var everyoneReads = (UnixFileMode)0b110_100_100;

        // As an older version left it: the file and its lock open to others, and no log, which SQLite would make in the same mode.
        Assert.False(File.Exists(database + "-wal"));
        foreach (var file in Directory.GetFiles(server))
        {
            File.SetUnixFileMode(file, everyoneReads);
        }

        // Version 2 makes the next start fail. The listing follows this change, so it shows the
        // save just as that start finds it.
        SetUserVersion(database, 2);
        var before = Storage.Listing(folder);
        Assert.Throws<ServerStartException>(() => LocalGameServer.Start(folder));
        Assert.Equal(before, Storage.Listing(folder));

        SetUserVersion(database, 1);
        // The database is opened to readers once more, so its owner-only mode below can come only
        // from the start that succeeds with version 1.
        File.SetUnixFileMode(database, everyoneReads);
        using (LocalGameServer.Start(folder))
        {
            Assert.Equal(
                ["lanternwake.db", "lanternwake.db-wal", "lock"],
                Directory.GetFiles(server).Select(Path.GetFileName).Order(StringComparer.Ordinal));
            Assert.All(Directory.GetFiles(server), file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file)));
        }
    }

    [StorageFact(StorageNeeds.SmallDisk)]
    public void ALogThatCannotBeMadeIsNamedBeforeTheServerListens()
    {
        // Room for the folders, the lock and the database, but for no other file.
        using var disk = new SmallDisk("4m,nr_inodes=6");
        var folder = Path.Combine(disk.Path, "game");
        LocalGameServer.Start(folder).Dispose();
        // An empty file is enough, because it is the last inode that must be taken and not the
        // space.
        File.WriteAllBytes(Path.Combine(disk.Path, "filler"), []);

        var before = Storage.Listing(folder);
        var message = Assert.Throws<ServerStartException>(() => LocalGameServer.Start(folder)).Message;
        Assert.StartsWith($"The file {folder}/server/lanternwake.db-wal cannot be opened or written", message);
        Assert.Equal(before, Storage.Listing(folder));
    }

    /// <summary>A data folder as a killed server leaves it before it has folded its log into the database.</summary>
    private string CopyOfARunningServer() => CopyOfARunningServer(DeviceId);

    /// <summary>
    /// A data folder as a killed server leaves it, after a start on a save that was stopped cleanly once: its log holds what this
    /// start changed, the device's sign-in and the first party's names, each a commit of its own.
    /// </summary>
    private string CopyOfARunningServer(string device, params string[] names)
    {
        // The device's name is part of both paths, so one test can hold the saves of two devices
        // side by side.
        var copy = Directory.CreateDirectory(Path.Combine(scratch, $"crashed {device}", "server")).FullName;
        var running = Path.Combine(scratch, $"running {device}");
        // With names given, a first server writes the tables and the account and stops at the end
        // of this block, which folds them into the database. The later log then holds only the
        // second start's changes. Without names this is skipped, and the log holds what was
        // written since the save was made.
        if (names.Length > 0)
        {
            using var first = LocalGameServer.Start(running);
            using var signedIn = new TestClient(first);
            signedIn.SignIn(device);
        }

        using var server = LocalGameServer.Start(running);
        using var client = new TestClient(server);
        client.SignIn(device);
        foreach (var name in names)
        {
            Rename(client, name);
        }

        // Copied while the server still runs, since a clean stop would fold the log into the
        // database and delete it. The server is disposed only when the method returns.
        foreach (var file in Directory.GetFiles(Path.Combine(running, "server"), "lanternwake.db*"))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        // The pattern above does not match the lock, so an empty one is put beside the copies, as
        // a killed server would leave its own.
        File.WriteAllBytes(Path.Combine(copy, "lock"), []);
        // copy is the inner server folder; callers need its parent, the data folder that a start
        // takes.
        return Path.GetDirectoryName(copy)!;
    }

    private static void AssertDamagedAndUntouched(string folder)
    {
        // The listing is taken before the start, and the comparison at the end fails if the
        // refusal changed the folder it describes.
        var before = Storage.Listing(folder);
        var message = Assert.Throws<ServerStartException>(() => LocalGameServer.Start(folder)).Message;
        Assert.StartsWith($"The saved game {Path.Combine(folder, "server", "lanternwake.db")} is damaged, and was left as it is.", message);
        Assert.Equal(before, Storage.Listing(folder));
    }

    private static void SetUserVersion(string path, int version)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"PRAGMA user_version = {version}";
        command.ExecuteNonQuery();
    }

    private static void AssertRefusedAndUntouched(string folder, string problem)
    {
        var before = Storage.Listing(folder);
        var (exit, output) = Storage.ServeAlone(folder);
        // 26 is the length of "Lanternwake cannot start: ", so the cut ends right after the
        // expected problem and ignores any advice that follows. Math.Min keeps a shorter output
        // from throwing, so the assertion fails with the real text instead.
        Assert.Equal((1, "Lanternwake cannot start: " + problem), (exit, output[..Math.Min(output.Length, problem.Length + 26)]));
        Assert.DoesNotContain("damaged", output);
        Assert.Equal(before, Storage.Listing(folder));
    }

    /// <summary>
    /// Sends the requests in a fixed order and returns the decrypted answers, so two rounds can be
    /// compared entry by entry. Exchange is used because the requests differ in type; LINQ handles
    /// them one at a time, so each answer is checked before the next request goes out.
    /// </summary>
    private static List<string> FirstLooks(TestClient client) =>
    [
        .. new object[]
        {
            new loadaccdatas_req(), new mission_status_req(), new quest_status_req(), new personalshop_status_req(),
            new ba_status_req(), new ba_ranker_list_req(),
        }.Select(request => client.Exchange(request)).Select(answer =>
        {
            Assert.Equal(nameof(ErrorCode.Success), answer.rt);
            return client.Cipher.Decrypt(answer.datas!);
        }),
    ];

    private static void Rename(TestClient client, string name) =>
        client.Ask<party_rename_res>(new party_rename_req { partyidx = 1, name = name });

    /// <summary>
    /// Reads the name through a request, as a player would see it, and not from the database.
    /// Single throws if party 1 is missing or listed twice.
    /// </summary>
    private static string PartyName(TestClient client) =>
        client.Ask<loadaccdatas_res>(new loadaccdatas_req()).partylist.Single(party => party.partyidx == 1).partyname!;
}

