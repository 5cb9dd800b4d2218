namespace Lanternwake.Records;

/// <summary>The frame that carries one request to the server.</summary>
public sealed class RequestStruct
{
    /// <summary>The protocol name: a <see cref="ProtocolNumber"/> member.</summary>
    public string? pt;

    public int ver = 1;

    /// <summary>Base64 of the enciphered request record.</summary>
    public string? datas;
}

/// <summary>The frame that carries one answer to the client.</summary>
public sealed class ServerMSGStruct
{
    /// <summary>The protocol name: a <see cref="ProtocolNumber"/> member.</summary>
    public string? pt;

    /// <summary>2 when <see cref="datas"/> is enciphered; otherwise it is plain Base64.</summary>
    public int ver = 1;

    /// <summary>The name, or the decimal value, of an <see cref="ErrorCode"/> member.</summary>
    public string? rt;

    public string? datas;
}
