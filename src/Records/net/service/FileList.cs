namespace Lanternwake.Records;

/// <summary>The records of the CDN file list, which also serve as the list of downloaded bundles.</summary>
public static class Commons
{
    /// <summary>A list of bundles.</summary>
    public sealed class FileListFileDesc
    {
        public List<AssetBundleFileDesc> abf_list = [];
    }

    /// <summary>One bundle.</summary>
    public sealed class AssetBundleFileDesc
    {
        /// <summary>The bundle's key and its file name.</summary>
        public string? assetkeyname;

        public long version;
        public bool uri_absolute;
        public string? uri_file;
        public bool mustdownload;
        public long filesize;
    }
}

/// <summary>A second form of the file list, whose entries carry a checksum.</summary>
public static class AppCommons
{
    /// <summary>A list of bundles.</summary>
    public sealed class FileListFileDesc
    {
        public List<AssetBundleFileDesc> abf_list = [];
    }

    /// <summary>One bundle.</summary>
    public sealed class AssetBundleFileDesc
    {
        public string? assetkeyname;
        public long version;
        public bool uri_absolute;
        public string? uri_file;
        public bool mustdownload;
        public long filesize;
        public uint chksum;
    }
}

/// <summary>The version of the bundles published for one kind of server.</summary>
public sealed class SO_AssetBundleVersion
{
    public EServerType ServerType;
    public int Version;
}
