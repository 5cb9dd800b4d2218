namespace Lanternwake.Records;

/// <summary>A general error.</summary>
public sealed class com_error_res : ResponseHeader
{
    public string? info;
}

/// <summary>Asks for the state of the service before there is a session.</summary>
public sealed class chksvc_req
{
    public string? appguid;
    public string? appVer;
    public int mktType;
    public string? deviceinfo;
    public string? osInfo;
    public string? deviceLang;
    public string? nation;
}

/// <summary>Maintenance, versions and addresses of the service.</summary>
public sealed class chksvc_res : ResponseHeader
{
    public string? customSiteURL;
    public bool mt_in;
    public int mt_remains;
    public bool needFixAppUpdate;
    public string? lastAppVer;
    public string filelist_filename = "AssetFileList.json";
    public string? CDN_PreURL;
    public string? CDN_VersionFolder;
    public bool redirection_need;
    public string? redirection_serverinfo;
}
