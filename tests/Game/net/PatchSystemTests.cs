/*
 * Runs PatchSystem against the scripted peer, which serves both the file list and the bundles. A
 * test publishes bundles, Check starts a run and waits for a popup or a completion, and Download
 * agrees to the popup and collects the progress counts. What was fetched is recorded in the
 * CachingFileList preference, and the next run compares that record and the saved files with the
 * served list. Download relies on the title screen that Check stored, so Check must come first.
 */
namespace Lanternwake.Game.Tests;

public class PatchSystemTests : LinkFixture
{
    private readonly List<EventCompleteVersionPatch> completions;
    private UI_Title title = null!;

    public PatchSystemTests() => completions = Hear<EventCompleteVersionPatch>();

    private static PatchSystem Patcher => PatchSystem.Instance;

    /// <summary>
    /// A size must exceed a unit to be shown in it: 1024 is still "1024 Bytes", 1536 / 1024 gives
    /// "1.5 KB", 1048576 stays at "1024 KB", and 3,500,000,000 / 1024³ rounds to "3.26 GB". One
    /// byte exceeds no unit and reads "0 Bytes".
    /// </summary>
    [Theory]
    [InlineData(1, "0 Bytes")]
    [InlineData(2, "2 Bytes")]
    [InlineData(1024, "1024 Bytes")]
    [InlineData(1536, "1.5 KB")]
    [InlineData(1048576, "1024 KB")]
    [InlineData(3_500_000_000, "3.26 GB")]
    public void SizesUseTheLargestUnitThatTheyExceed(long bytes, string text) => Assert.Equal(text, PatchSystem.FormatBytes(bytes));

    [Fact]
    public void TheFirstRunAsksAndDownloadsAndTheSecondDoesNeither()
    {
        Publish(("a.bundle", 1), ("b.bundle", 5));
        Check();
        // Publish announces 768 bytes per bundle whatever the real content is, so two bundles make
        // 1536 bytes, or 1.5 KB.
        Assert.Contains("1.5 KB", Assert.Single(Popups));

        Assert.Equal(["0/2", "1/2", "2/2"], Download());
        Assert.Equal("b.bundle 5", Patcher.LoadBundleFromLocal("b"));
        // The record is not a copy of the served entry: the list said mustdownload true and gave
        // an address, while the record holds false and null.
        Assert.StartsWith(
            """{"abf_list":[{"assetkeyname":"a.bundle","version":1,"uri_absolute":false,"uri_file":null,"mustdownload":false,""",
            Preferences.GetString("CachingFileList"));

        Check();
        Assert.Empty(Popups);
        Assert.Equal(2, completions.Count);
        Assert.Equal(["me_cdn_done", "me_cdn_done"], Platform.Analytics.Events);
    }

    [Theory]
    [InlineData("older on the CDN", "1/1")]
    [InlineData("file lost", "1/1")]
    [InlineData("key recorded twice", "1/1")]
    [InlineData("record damaged", "2/2")]
    public void WhateverDiffersIsFetchedAgain(string difference, string count)
    {
        Publish(("a.bundle", 1), ("b.bundle", 5));
        Check();
        Download();

        var recorded = Preferences.GetString("CachingFileList");
        // Cutting the last two characters removes the closing "]}". The duplicate case then adds a
        // second a.bundle entry and closes the text again, so only that bundle is fetched; the
        // damaged case leaves it open, so the whole record is lost and both bundles are fetched.
        Action change = difference switch
        {
            "older on the CDN" => () => Publish(("a.bundle", 1), ("b.bundle", 4)),
            "file lost" => () => File.Delete(Patcher.GetSavedAssetBundlePath() + "/a.bundle"),
            "key recorded twice" => () => Preferences.Set("CachingFileList", recorded[..^2] + """,{"assetkeyname":"a.bundle"}]}"""),
            _ => () => Preferences.Set("CachingFileList", recorded[..^2]),
        };
        change();
        Check();
        Assert.Equal(count, Download()[^1]);

        Check();
        // Three completions: the first download, the repeated one, and this last check, which
        // finds nothing left to fetch.
        Assert.Equal(3, completions.Count);
    }

    [Theory]
    [InlineData("../escaped")]
    [InlineData("..\\\\escaped")]
    [InlineData("..")]
    [InlineData("")]
    [InlineData("missing.bundle")]
    [InlineData("cut.bundle")]
    [InlineData("blocked.bundle")]
    public void AFailedBundleKeepsTheOthersButDoesNotComplete(string name)
    {
        // The bad name comes first and is therefore served as "file0", the key that the next two
        // lines cut short or remove.
        Publish((name, 1), ("b.bundle", 1));
        Peer.CutOff = name == "cut.bundle" ? "file0" : null;
        Peer.Files.TryRemove(name == "missing.bundle" ? "file0" : "", out _);
        // A directory that occupies the target path makes saving "blocked.bundle" fail; the other
        // cases do not use that name.
        Directory.CreateDirectory(Patcher.GetSavedAssetBundlePath() + "/blocked.bundle");

        Check();
        // The counter includes failed bundles, so it reaches 2/2 although only b.bundle was saved
        // and recorded.
        Assert.Equal("2/2", Download()[^1]);
        Assert.Empty(completions);
        Assert.Empty(Platform.Analytics.Events);
        // Names with ".." must not have put a file directly into the data folder.
        Assert.Empty(Directory.GetFiles(Application.DataPath));
        var recorded = Json.Deserialize<Commons.FileListFileDesc>(Preferences.GetString("CachingFileList"));
        Assert.Equal("b.bundle", Assert.Single(recorded.abf_list).assetkeyname);
        Assert.Equal(Caption("lc_cdn_failed"), Popups[^1]);
        PressOk();
        Assert.Equal(SceneNames.Title, Scenes.CurrentName);
    }

    [Fact]
    public void ABundleThatAFullDiskRefusesNamesTheDiskAndLeavesNoPartOfIt()
    {
        // Writing to this device fails as a full disk does.
        const string FullDevice = "/dev/full";
        // Where the system has no such device the test returns early and checks nothing.
        if (!File.Exists(FullDevice))
        {
            return;
        }

        Publish(("a.bundle", 1), ("b.bundle", 1));
        var folder = Directory.CreateDirectory(Patcher.GetSavedAssetBundlePath()).FullName;
        // A bundle is written under its name plus ".new" first. Planting a link to the device at
        // that path makes the write fail, and afterwards the link must be gone too.
        var draft = Path.Combine(folder, "a.bundle.new");
        File.CreateSymbolicLink(draft, FullDevice);

        Check();
        Assert.Equal("2/2", Download()[^1]);
        Assert.Empty(completions);
        Assert.Equal(string.Format(Caption("lc_cdn_disk_full"), folder), Popups[^1]);
        Assert.Equal(["b.bundle"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
        PressOk();
        Assert.Equal(SceneNames.Title, Scenes.CurrentName);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("<html>")]
    [InlineData("""{"abf_list":[null]}""")]
    public void WithoutAFileListOkReturnsToTheTitle(string? served)
    {
        // With null the peer has no "list" entry and answers 404; the other cases are served but
        // hold no usable list.
        if (served != null)
        {
            Peer.Files["list"] = served;
        }

        Check();
        Assert.Equal([Caption("lc_no_filelist")], Popups);
        Assert.Equal(["me_cdn_head_error"], Platform.Analytics.Events);
        PressOk();
        Assert.Equal(SceneNames.Title, Scenes.CurrentName);
    }

    [Fact]
    public void AReconnectionDuringARunStartsNoSecondRun()
    {
        Publish(("a.bundle", 1));
        Check();
        // The first run is still waiting at its popup, so this second call must not fetch the list
        // again.
        Patcher.VersionCheck($"http://{Peer.Address}/list", title);
        Download();
        Assert.Equal(["list", "file0"], Peer.Fetched);
    }

    private void Publish(params (string Name, int Version)[] bundles)
    {
        var entries = bundles.Select((bundle, index) =>
        {
            // The content is the name and version, for example "b.bundle 5", which lets a test see
            // which version was saved.
            Peer.Files[$"file{index}"] = $"{bundle.Name} {bundle.Version}";
            return $$"""
                {"assetkeyname":"{{bundle.Name}}","version":{{bundle.Version}},"uri_file":"http://{{Peer.Address}}/file{{index}}",
                 "mustdownload":true,"filesize":768}
                """;
        });
        Peer.Files["list"] = $$"""{"abf_list":[{{string.Join(',', entries)}}]}""";
    }

    /// <summary>Starts a run on a new title screen, up to its popup or its completion.</summary>
    private void Check()
    {
        // Popups left from an earlier run would end the wait below at once.
        UI.ClearAllUI();
        title = Assets.CreateUIWithMono<UI_Title>(UI_Title.TemplatePath)!;
        // Taken before the run starts, because a run with nothing to download may complete without
        // any popup.
        var before = completions.Count;
        Patcher.VersionCheck($"http://{Peer.Address}/list", title);
        Await(() => Popups.Count > 0 || completions.Count > before);
    }

    /// <summary>Agrees to the download and returns the counts that the panel showed.</summary>
    private List<string> Download()
    {
        Scenes.Find<Popup_Confirm>()!.OnclickOK();
        List<string> counts = [];
        Await(() =>
        {
            // The text is read before the panel is tested, so the final count is recorded even
            // when the panel has just been hidden. Repeated readings are merged by Distinct.
            counts.Add(title.cdn_stats.Text);
            return !title.cdnobj.Active;
        });
        return [.. counts.Distinct()];
    }
}
