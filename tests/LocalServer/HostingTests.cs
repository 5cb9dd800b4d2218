/*
 * Checks what surrounds the game requests: the service info and table bundles a client downloads,
 * announced faults, and how the data folder survives restarts, crashes and damage. ServiceInfo
 * reads a JSON object from the local object store with the S3 client, FileList follows the address
 * in it, and the tests fetch the listed bundles from there. Tests of crashes and damage work on a
 * folder made by CopyOfOpenFiles while the fixture's server keeps running, and start further
 * servers on that copy.
 */
using System.Net;
using System.Text;
using Amazon.Runtime;
using Amazon.S3;

namespace Lanternwake.LocalServer.Tests;

public sealed class HostingTests : ServerFixture
{
    /// <summary>
    /// Without UseProxy = false, a proxy set on the machine could catch the requests meant for the
    /// local server.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    [Fact]
    public async Task TheServiceInfoLeadsToTheLobbyAndToBundlesThatHoldTheTables()
    {
        var info = await ServiceInfo();
        Assert.Equal($"127.0.0.1:{Server.Port}", info.serverurl["GooglePlay"]["default"]);
        Assert.Null(info.mtinfo);

        var files = await FileList();
        Dictionary<string, string> texts = [];
        foreach (var file in files)
        {
            var text = await Http.GetStringAsync(file.uri_file);
            // This compares characters with the listed size, which agrees with a byte count only
            // while each character takes one byte.
            Assert.Equal(file.filesize, text.Length);
            texts[file.assetkeyname!] = Client.Cipher.Decrypt(text);
        }

        Assert.Equal(24, files.Count);
        // The tables are parsed from the downloaded texts alone; a table without its bundle would
        // throw on the dictionary lookup.
        Assert.Equal(Tables.Quests.normallist.Count, TableSet.Parse(name => texts[$"{name}.bundle"]).Quests.normallist.Count);
    }

    [Fact]
    public async Task TheObjectStoreWantsItsKeyPair()
    {
        // The access key id stays right and only the secret is wrong, so it is the signature that
        // fails.
        var wrongKey = await Assert.ThrowsAsync<AmazonS3Exception>(() => ServiceInfo(secret: new string('x', 40)));
        // GetAsync returns a 403 as an ordinary answer, whereas the S3 client above throws it.
        var unsigned = await Http.GetAsync($"{Server.Settings.Endpoint}/{Server.Settings.Bucket}/live/svcmtinfo.json");
        Assert.Equal((HttpStatusCode.Forbidden, HttpStatusCode.Forbidden), (wrongKey.StatusCode, unsigned.StatusCode));
    }

    [Fact]
    public async Task OnlyAChangedTableGetsANewVersion()
    {
        var before = await FileList();
        Server.ChangeTables(world => world.Quests.normallist[0].needstam = 9999);
        // A file counts as changed if its version was not in the earlier list, so unchanged tables
        // must keep theirs.
        var changed = (await FileList()).Where(file => !before.Exists(old => old.version == file.version));

        Assert.Equal("dt_quests.bundle", Assert.Single(changed).assetkeyname);
        // The new stamina cost must reach the running game rules too, not just the bundle handed
        // out.
        AssertRefused(ErrorCode.Stam_NotEnough, new quest_main_normal_start_req { uidx = FirstStage.uidx, partyidx = 1 });
    }

    [Fact]
    public async Task MaintenanceAndUpdatesShowInTheServiceInfoAndStopRequests()
    {
        Server.Faults.RequiredVersion = new Version(1, 3, 0);
        // 1.2.10 is older than 1.3.0 because the minor number decides before the last one is
        // looked at.
        Assert.Equal(ErrorCode.C_NeedAppUpdate, Client.Try(new login_req { cd_type = 1, cd_token = "old", appver = "1.2.10" }));
        Server.Faults.AnnounceMaintenance(TimeSpan.FromHours(2));
        AssertRefused(ErrorCode.C_InMaintain, new healthcheck_req());

        // The service info must stay readable during maintenance, since it is what tells the
        // client about it.
        var info = await ServiceInfo();
        Assert.Equal("1.3.0", info.ver_valid["GooglePlay"]);
        Assert.Equal(TimeSpan.FromHours(2), DateTime.Parse(info.mtinfo!.maintain_end!) - DateTime.Parse(info.mtinfo.maintain_start!));
        Server.Faults.Clear();
        Assert.Equal(ErrorCode.Success, Client.Try(new healthcheck_req()));
    }

    [Fact]
    public void TheFilesAsTheyLieAfterAnAnswerHoldIt_AndNoSecretInTheClear()
    {
        PlayStory(FirstStage.uidx);
        Ask<sociallogin_link_res>(new sociallogin_link_req { cd_type = 101, cd_token = "platform-user", cd_pwd = "keeper@example.org" });
        // Copied while the server is still open, so nothing that only a clean shutdown would write
        // can help the revived server.
        var crashed = CopyOfOpenFiles();
        var files = Directory.GetFiles(Path.Combine(crashed, "server"));
        // Latin1 turns every byte into exactly one character, so a plain text secret is found even
        // amid binary data that UTF-8 would garble.
        var bytes = string.Concat(files.Select(file => File.ReadAllText(file, Encoding.Latin1)));
        Assert.All([DeviceId, Client.Session.skey!, "platform-user", "keeper@"], secret => Assert.DoesNotContain(secret, bytes));

        using var revived = LocalGameServer.Start(crashed, Options);
        // The session from before the copy is used without a new login, so it has to be in the
        // copied files as well.
        using var client = new TestClient(revived) { Session = Client.Session };
        Assert.Equal(Server.Settings.CipherKey, revived.Settings.CipherKey);
        Assert.Equal(1, client.Ask<quest_status_res>(new quest_status_req()).questMainNormalRecords.Single().clearcnt);
    }

    [Fact]
    public void ARestartDropsConnectionsButKeepsThePortTheSessionAndTheRunningBattle()
    {
        var port = Server.Port;
        Ask<quest_main_normal_start_res>(new quest_main_normal_start_req { uidx = FirstStage.uidx, partyidx = 1 });
        Server.Restart();
        // The old client still holds connections that the restart has cut, so its call throws
        // instead of returning an error code.
        Assert.ThrowsAny<Exception>(() => Client.Try(new healthcheck_req()));

        using var client = new TestClient(Server) { Session = Client.Session };
        Assert.Equal(port, Server.Port);
        // The battle was started before the restart; ending it now succeeds only if its start was
        // stored.
        Assert.Equal(ErrorCode.Success, client.Try(new quest_main_normal_end_req { uidx = FirstStage.uidx, et = QuestEndType.clear }));
    }

    [Fact]
    public void ASecondServerIsToldThatTheFolderOrThePortIsTaken()
    {
        Assert.Contains($"is using {Folder}", Assert.Throws<ServerStartException>(() => LocalGameServer.Start(Folder)).Message);

        var other = Path.Combine(Folder, "other");
        var error = Assert.Throws<ServerStartException>(() => LocalGameServer.Start(other, new ServerOptions { Port = Server.Port }));
        Assert.Contains($"port {Server.Port}", error.Message);
        // The start that failed on the port must have let go of its folder, or this one would be
        // refused as in the first check.
        LocalGameServer.Start(other).Dispose();
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(4096, false)]
    [InlineData(4096, true)]
    public void ADamagedDatabaseIsNamedAndLeftUntouched(int damageAt, bool withLogOfACrash)
    {
        var folder = CopyOfOpenFiles();
        var path = Path.Combine(folder, "server", "lanternwake.db");
        // A full start and stop on the copy comes first, so that the log is merged and the main
        // file is long enough for the damage at 4096.
        LocalGameServer.Start(folder).Dispose();
        if (withLogOfACrash)
        {
            using var server = LocalGameServer.Start(folder);
            server.Accounts.Edit(Client.Session.accidx, account => account.SetRank(2));
            // The log is copied while the server is open because a clean stop removes it. It is
            // put back after the damage.
            File.Copy(path + "-wal", path + "-kept");
        }

        var bytes = File.ReadAllBytes(path);
        bytes.AsSpan(damageAt, 4096).Fill(0x5A);
        File.WriteAllBytes(path, bytes);
        if (withLogOfACrash)
        {
            // File.Move does not overwrite, so this also needs the stop above to have left no log
            // behind.
            File.Move(path + "-kept", path + "-wal");
        }

        Assert.Contains($"{path} is damaged", Assert.Throws<ServerStartException>(() => LocalGameServer.Start(folder)).Message);
        // The bytes compared are the damaged ones: the failed start may neither repair the file
        // nor merge the log into it.
        Assert.Equal(bytes, File.ReadAllBytes(path));
    }

    [Fact]
    public void AnEmptiedDatabaseWhoseLogHoldsTheGamesIsNotStartedAnew()
    {
        var folder = CopyOfOpenFiles();
        var path = Path.Combine(folder, "server", "lanternwake.db");
        using (var server = LocalGameServer.Start(folder))
        {
            server.Accounts.Edit(Client.Session.accidx, account => account.SetRank(2));
            File.Copy(path + "-wal", path + "-kept");
        }

        // SQLite takes a file of zero length for a new database, so a plain open could begin an
        // empty game although the log still holds the old one.
        File.WriteAllBytes(path, []);
        File.Move(path + "-kept", path + "-wal");
        var log = File.ReadAllBytes(path + "-wal");

        Assert.Contains($"{path} is damaged", Assert.Throws<ServerStartException>(() => LocalGameServer.Start(folder)).Message);
        Assert.Equal(0, new FileInfo(path).Length);
        Assert.Equal(log, File.ReadAllBytes(path + "-wal"));
    }

    [Fact]
    public void TheSettingsFileIsForItsOwnerOnly()
    {
        var path = Server.WriteSettingsFile();
        Assert.Contains(Server.Settings.Endpoint, File.ReadAllText(path));
        // The equality allows no bits for group or others. Windows is let through first because
        // GetUnixFileMode is not supported there.
        Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(path) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
    }

    /// <summary>A data folder like the one that a killed process would leave at this moment.</summary>
    private string CopyOfOpenFiles()
    {
        // The copy has its own "server" folder inside, because the parent is what gets passed to
        // Start as the data folder.
        var copy = Directory.CreateDirectory(Path.Combine(Folder, "copy", "server"));
        foreach (var file in Directory.GetFiles(Path.Combine(Folder, "server"), "lanternwake.db*"))
        {
            // The pattern also takes the files that SQLite keeps beside the database, such as the
            // log. File.Copy does not overwrite, so a test can call this method only once.
            File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
        }

        return copy.Parent!.FullName;
    }

    private async Task<List<Commons.AssetBundleFileDesc>> FileList()
    {
        // The address is asked for again on each call, so a list fetched after a table change is
        // the new one.
        var address = (await ServiceInfo()).cdnurl["GooglePlay"]["default"];
        return Json.Deserialize<Commons.FileListFileDesc>(await Http.GetStringAsync(address)).abf_list;
    }

    private async Task<SvcMtInfo> ServiceInfo(string? secret = null)
    {
        var settings = Server.Settings;
        // Path style puts the bucket behind the host; as a prefix to an IP address it would give a
        // name that does not resolve.
        var config = new AmazonS3Config { ServiceURL = settings.Endpoint, AuthenticationRegion = settings.Region, ForcePathStyle = true };
        using var store = new AmazonS3Client(new BasicAWSCredentials(settings.AccessKeyId, secret ?? settings.SecretAccessKey), config);
        using var answer = await store.GetObjectAsync(settings.Bucket, "live/svcmtinfo.json");
        using var reader = new StreamReader(answer.ResponseStream);
        return Json.Deserialize<SvcMtInfo>(await reader.ReadToEndAsync());
    }
}
