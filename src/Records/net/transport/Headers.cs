namespace Lanternwake.Records;

/// <summary>The session that a request belongs to.</summary>
public class ClientRequestHeader
{
    public long accidx;
    public string? skey;
    public string cver = "1.0.0";
}

/// <summary>The base of the answer records.</summary>
public class ResponseHeader
{
    /// <summary>An <see cref="ErrorCode"/> value. The client goes by the envelope's code, not by this one.</summary>
    public int rt;
}
