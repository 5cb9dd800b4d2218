using System.Collections;
using System.Text;
using Bundle = Lanternwake.Records.Commons.AssetBundleFileDesc;
using BundleList = Lanternwake.Records.Commons.FileListFileDesc;

namespace Lanternwake.Game;

/// <summary>Brings the table bundles on disk up to the CDN's file list, driving the title's download panel.</summary>
public sealed class PatchSystem : Singleton<PatchSystem>
{
    public const string PPKey_CachingFileList = "CachingFileList";

    private static readonly (string Name, long Size)[] Units = [("GB", 1L << 30), ("MB", 1L << 20), ("KB", 1L << 10), ("Bytes", 1)];

    /// <summary>The key and version of every bundle downloaded so far.</summary>
    private BundleList CachingFileList = new();

    private BundleList? FileList;

    /// <summary>The title whose run has not completed. The run's routines end with it.</summary>
    private UI_Title? ui;

    private BundleFolder Folder => new(GetSavedAssetBundlePath());

    /// <summary>A size in the largest unit that it exceeds, with at most two decimals.</summary>
    public static string FormatBytes(long bytes)
    {
        foreach (var (name, size) in Units)
        {
            if (bytes > size)
            {
                return string.Format(Captions.Numbers, "{0:##.##} {1}", (decimal)bytes / size, name);
            }
        }

        return "0 Bytes";
    }

    /// <summary>Starts a run, which ends in <see cref="EventCompleteVersionPatch"/> or in a popup that leads back to the title.</summary>
    public void VersionCheck(string fileListAddress, UI_Title title)
    {
        // A reconnection makes the title ask again.
        if (ui == title)
        {
            return;
        }

        ui = title;
        title.StartRoutine(FetchFileList(fileListAddress, title));
    }

    /// <summary>The text of a table's bundle, or null when there is none.</summary>
    public string? LoadBundleFromLocal(string name) => Folder.TryReadText(name + ".bundle");

    public string GetSavedAssetBundlePath() => Application.DataPath + "/AssetBundles";

    public void SaveCachingFileList()
    {
        Preferences.Set(PPKey_CachingFileList, Json.Serialize(CachingFileList));
        Preferences.Save();
    }

    /// <summary>Forgets what was downloaded, so that the next run fetches every bundle.</summary>
    public void ClearVersionCachedInfo()
    {
        Preferences.Delete(PPKey_CachingFileList);
        Preferences.Save();
    }

    private static BundleList? ReadList(string? text) =>
        Json.TryDeserialize(text, out BundleList? list) && list.abf_list.TrueForAll(bundle => bundle != null) ? list : null;

    /// <summary>Unlike an empty list, a document without "abf_list" is not a file list.</summary>
    private static BundleList? ReadFileList(byte[]? body)
    {
        var text = body == null ? null : Encoding.UTF8.GetString(body).TrimStart('\uFEFF');
        return Json.TryDeserialize(text, out ListProbe? probe) && probe.abf_list != null ? ReadList(text) : null;
    }

    private IEnumerator FetchFileList(string address, UI_Title title)
    {
        var download = new HttpDownload(title, address);
        yield return Wait.Until(() => download.IsDone);
        FileList = ReadFileList(download.Body);
        FileListCheck(title);
    }

    private void FileListCheck(UI_Title title)
    {
        CachingFileList = ReadList(Preferences.GetString(PPKey_CachingFileList)) ?? new BundleList();
        if (FileList == null)
        {
            App.ShowGoTitlePopup(App.GetSystemCaption("lc_no_filelist"));
            PlatformServices.Analytics.LogEvent("me_cdn_head_error");
            return;
        }

        var needed = FileList.abf_list.FindAll(bundle => !IsUpToDate(bundle));
        if (needed.Count == 0)
        {
            CompleteVersionCheck();
            return;
        }

        var size = FormatBytes(long.CreateSaturating(needed.Sum(bundle => (decimal)bundle.filesize)));
        var question = string.Format(App.GetSystemCaption("lc_ask_cdndown"), "\n", size);
        UI.CreatePopupConfirm(question, () => title.StartRoutine(DownloadAll(needed, title)));
    }

    private bool IsUpToDate(Bundle bundle) => FindCached(bundle)?.version == bundle.version && Folder.Contains(bundle.assetkeyname);

    private Bundle? FindCached(Bundle bundle) => CachingFileList.abf_list.FindLast(cached => cached.assetkeyname == bundle.assetkeyname);

    private IEnumerator DownloadAll(List<Bundle> bundles, UI_Title title)
    {
        title.cdnobj.Active = true;
        ShowCount(title, 0, bundles.Count);

        var allSaved = true;
        BundleSaveFailure? diskTrouble = null;
        for (var index = 0; index < bundles.Count; index++)
        {
            var download = new HttpDownload(title, bundles[index].uri_file);
            title.cdn_fname.Text = bundles[index].assetkeyname ?? "";
            do
            {
                title.cdn_f_slider.Value = download.Progress;
                yield return null;
            }
            while (!download.IsDone);

            title.cdn_f_slider.Value = download.Progress;
            var kept = TryKeep(bundles[index], download.Body, out var failure);
            allSaved &= kept;
            if (!kept && failure != BundleSaveFailure.Other)
            {
                diskTrouble ??= failure;
            }

            ShowCount(title, index + 1, bundles.Count);
        }

        SaveCachingFileList();
        if (allSaved)
        {
            CompleteVersionCheck();
        }
        else
        {
            App.ShowGoTitlePopup(FailureText(diskTrouble));
        }

        title.cdnobj.Active = false;
    }

    private static void ShowCount(UI_Title title, int done, int total)
    {
        title.cdn_stats.Text = string.Format("{0}/{1}", done, total);
        title.cdn_slider.Value = (float)done / total;
    }

    /// <summary>The connection is blamed unless the disk is to blame: then the player must mend the disk, which waiting never does.</summary>
    private string FailureText(BundleSaveFailure? diskTrouble) => diskTrouble switch
    {
        BundleSaveFailure.DiskFull => string.Format(App.GetSystemCaption("lc_cdn_disk_full"), Folder.FullPath),
        BundleSaveFailure.NotWritable => string.Format(App.GetSystemCaption("lc_cdn_not_writable"), Folder.FullPath),
        _ => App.GetSystemCaption("lc_cdn_failed"),
    };

    private bool TryKeep(Bundle bundle, byte[]? content, out BundleSaveFailure failure)
    {
        failure = BundleSaveFailure.Other;
        if (content == null || !Folder.TryWrite(bundle.assetkeyname, content, out failure))
        {
            return false;
        }

        if (FindCached(bundle) is { } cached)
        {
            cached.version = bundle.version;
        }
        else
        {
            CachingFileList.abf_list.Add(new Bundle { assetkeyname = bundle.assetkeyname, version = bundle.version });
        }

        return true;
    }

    private void CompleteVersionCheck()
    {
        ui = null;
        PlatformServices.Analytics.LogEvent("me_cdn_done");
        URxMessage.Publish(new EventCompleteVersionPatch());
    }

    private sealed record ListProbe(object? abf_list);
}
