using System.Diagnostics.CodeAnalysis;

namespace Lanternwake.LocalServer;

/// <summary>Ends a request with a result code. Nothing that the request has changed so far is kept.</summary>
internal sealed class Refusal(ErrorCode code) : Exception(code.ToString())
{
    public ErrorCode Code => code;

    /// <summary>A request that no working client sends. The client quits on this code.</summary>
    public static Refusal Malformed() => new(ErrorCode.C_InvalidProtocol);

    /// <summary>A request from a client whose tables or state are out of date. The client starts over from the title.</summary>
    public static Refusal OutOfStep() => new(ErrorCode.C_ExpireSession);

    public static void Unless([DoesNotReturnIf(false)] bool condition, ErrorCode code)
    {
        if (!condition)
        {
            throw new Refusal(code);
        }
    }

    public static void UnlessWellFormed([DoesNotReturnIf(false)] bool condition) => Unless(condition, ErrorCode.C_InvalidProtocol);
}
