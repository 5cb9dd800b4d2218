namespace Lanternwake.LocalServer;

/// <summary>What the socket does about a request: send a text, close, or nothing.</summary>
internal readonly record struct Reply(string? Text, bool Close = false);

/// <summary>Opens a request's envelope, has the request carried out, and seals the answer or the refusal.</summary>
internal sealed class RequestDispatcher(AccountService accounts, FaultSwitches faults, ServerKeys keys, Action<string> log)
{
    private long finished;
    private volatile StorageTrouble? maintenanceCause;

    public long Finished => Interlocked.Read(ref finished);

    /// <summary>Why the latest refusal with <see cref="ErrorCode.C_InMaintain"/> was sent: the saved games, or null for maintenance.</summary>
    public StorageTrouble? MaintenanceCause => maintenanceCause;

    public Reply Dispatch(string frame)
    {
        var reply = Json.TryDeserialize<RequestStruct>(frame, out var envelope) && Routes.Find(envelope.pt) is { } route
            ? Dispatch(envelope, route)
            : Seal(ProtocolNumber.com_error_res, ErrorCode.C_InvalidProtocol);
        Interlocked.Increment(ref finished);
        return reply;
    }

    private Reply Dispatch(RequestStruct envelope, Route route)
    {
        if (faults.Take(route.Request) is not { } fault)
        {
            return Answer(envelope, route);
        }

        if (fault.AfterHandling)
        {
            Answer(envelope, route);
        }

        if (fault.Kind == FaultKind.Silence)
        {
            faults.ReportSilence();
        }

        return fault.Kind switch
        {
            FaultKind.Refuse => Seal(route.Answer, fault.Code),
            FaultKind.Answer => Seal(route.Answer, ErrorCode.Success, fault.Record),
            _ => new Reply(fault.Text, Close: fault.Kind == FaultKind.Close),
        };
    }

    private Reply Answer(RequestStruct envelope, Route route)
    {
        try
        {
            Refusal.Unless(!faults.InMaintenance, ErrorCode.C_InMaintain);
            var request = Open(envelope, route.RequestType);
            Refusal.Unless(request is not login_req login || !faults.IsOutdated(login.appver), ErrorCode.C_NeedAppUpdate);
            return Seal(route.Answer, ErrorCode.Success, route.Handle(accounts, request));
        }
        catch (Refusal refusal)
        {
            return Seal(route.Answer, refusal.Code);
        }
        catch (StorageFault fault)
        {
            // The database has said why in the log. A client in this process asks for the cause; any other client shows this
            // code as the server's trouble, lets the player go on, and keeps what it had: the answer's changes never reach it.
            return Seal(route.Answer, ErrorCode.C_InMaintain, cause: fault.Trouble);
        }
        catch (Exception error)
        {
            log($"The local server failed on {route.Request}: {error}");
            return Seal(route.Answer, ErrorCode.C_Critical);
        }
    }

    private object Open(RequestStruct envelope, Type type)
    {
        Refusal.UnlessWellFormed(envelope.ver == Protocol.EncipheredVersion);
        return Protocol.TryUnpack(envelope.ver, envelope.datas, type, keys.NewCipher()) ?? throw Refusal.Malformed();
    }

    private Reply Seal(ProtocolNumber answer, ErrorCode code, object? record = null, StorageTrouble? cause = null)
    {
        if (code == ErrorCode.C_InMaintain)
        {
            maintenanceCause = cause;
        }

        return new(Protocol.PackAnswer(answer, code, record ?? new ResponseHeader { rt = (int)code }, keys.NewCipher()));
    }
}
