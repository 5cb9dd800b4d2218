namespace Lanternwake.Records;

/// <summary>The service-info file: maintenance, valid versions and addresses, keyed by market name.</summary>
public sealed class SvcMtInfo
{
    /// <summary>Whether the town shows the advertisement pass.</summary>
    public bool badv;

    public string? stagename;
    public MaintainDesc? mtinfo;
    public Dictionary<string, string> emg_url = [];

    /// <summary>The lowest version allowed.</summary>
    public Dictionary<string, string> ver_valid = [];

    public Dictionary<string, string> ver_last = [];

    /// <summary>The lobby's host and port, by market and then by app version or "default".</summary>
    public Dictionary<string, Dictionary<string, string>> serverurl = [];

    /// <summary>The file list's address, by market and then by app version or "default".</summary>
    public Dictionary<string, Dictionary<string, string>> cdnurl = [];
}

/// <summary>A maintenance window, in the device's local time.</summary>
public sealed class MaintainDesc
{
    public string? maintain_start;

    /// <summary>Exclusive.</summary>
    public string? maintain_end;

    /// <summary>By language code, one of <see cref="ReasonLanguages"/>. A file written for clients that read only "KR" and "EN" holds only those two.</summary>
    public Dictionary<string, string> mt_reason = [];
}

/// <summary>The language codes of a maintenance reason: the codes of the caption languages' columns.</summary>
public static class ReasonLanguages
{
    public const string English = "EN";
    public const string Korean = "KR";
    public const string Japanese = "JP";
    public const string Spanish = "ES";
    public const string Portuguese = "PR";
    public const string German = "DE";
    public const string French = "FR";
}
