namespace Lanternwake.Records;

/// <summary>A mail with a package.</summary>
public sealed class MailBox
{
    public long ridx { get; set; }
    public long accidx { get; set; }
    public DateTime can_open_dt { get; set; }
    public DateTime? read_dt { get; set; }
    public DateTime? package_take_dt { get; set; }

    /// <summary>Plain text, or "@" and comma-separated fields of which the second is a caption key.</summary>
    public string? title { get; set; }

    public string? msgbody { get; set; }

    /// <summary>A JSON list of <see cref="ItemDescriptor"/>.</summary>
    public string? packages { get; set; }

    /// <summary>Above 0: the mail expires at <see cref="expire_dt"/>.</summary>
    public int expire_type { get; set; }

    public DateTime expire_dt { get; set; }
    public string? postingcomments { get; set; }
    public DateTime chk_dt { get; set; }

    /// <summary>The client's time of receipt.</summary>
    public DateTime synch_dt { get; set; }

    /// <summary>The title as the player reads it. A title that names no caption key stands unchanged.</summary>
    public string DisplayTitle(Func<string, string> caption) =>
        title is ['@', ..] && title.Split(',') is [_, var key, ..] ? caption(key) : title ?? "";
}
