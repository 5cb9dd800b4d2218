namespace Lanternwake.LocalServer;

/// <summary>One way in which the server can be made to fail a request.</summary>
public sealed record Fault
{
    private Fault(FaultKind kind) => Kind = kind;

    /// <summary>No answer.</summary>
    public static Fault Silence { get; } = new(FaultKind.Silence);

    /// <summary>The connection is closed instead of an answer.</summary>
    public static Fault Close { get; } = new(FaultKind.Close);

    /// <summary>A frame that is no envelope.</summary>
    public static Fault Garbage { get; } = Frame("}{ not an envelope");

    /// <summary>The request is carried out and only its answer is lost. By default the request has no effect.</summary>
    public bool AfterHandling { get; init; }

    internal FaultKind Kind { get; }

    internal ErrorCode Code { get; private init; }

    internal string? Text { get; private init; }

    internal object? Record { get; private init; }

    public static Fault Refuse(ErrorCode code) => new(FaultKind.Refuse) { Code = code };

    /// <summary>This very text in place of the envelope.</summary>
    public static Fault Frame(string text) => new(FaultKind.Frame) { Text = text };

    /// <summary>A successful envelope around this record, for answers that the rules never give.</summary>
    public static Fault Answer(object record) => new(FaultKind.Answer) { Record = record };
}

internal enum FaultKind
{
    Refuse,
    Silence,
    Close,
    Frame,
    Answer,
}
