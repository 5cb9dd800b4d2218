/*
 * Answers signed GET requests for the service-info file, which tells the client the valid
 * versions, the maintenance notice, and where to find the game server and the bundle list. Serve
 * checks the signature, then the path, and builds the file afresh for each request, so a changed
 * fault switch shows in the next answer.
 */
using Microsoft.AspNetCore.Http;

namespace Lanternwake.LocalServer;

/// <summary>A private bucket, addressed by path, that holds one object: the service-info file.</summary>
internal sealed class ObjectStore(ServerKeys keys, FaultSwitches faults)
{
    public const string Region = "local-1";
    public const string Bucket = "lanternwake";

    private const string ServiceInfoPath = $"/{Bucket}/live/svcmtinfo.json";
    /// <summary>
    /// Used while no version is required: no ordinary version number is lower.
    /// </summary>
    private const string AnyVersion = "0.0.0";

    /// <param name="address">This server's host and port.</param>
    public Task Serve(HttpContext context, string address)
    {
        // Checked before the path, so an unsigned request gets 403 whether or not the object
        // exists.
        if (!RequestSignature.IsValid(context.Request, keys.AccessKeyId, keys.SecretAccessKey))
        {
            return SendError(context, StatusCodes.Status403Forbidden, "AccessDenied");
        }

        return context.Request.Path.Value == ServiceInfoPath
            ? HttpRoutes.Send(context, "application/json", Json.Serialize(ServiceInfo(address)))
            : SendError(context, StatusCodes.Status404NotFound, "NoSuchKey");
    }

    private SvcMtInfo ServiceInfo(string address)
    {
        // Each market gets the same values, so the client finds an entry whichever market it looks
        // up.
        var markets = Enum.GetNames<EMarketType>();
        var version = faults.RequiredVersion?.ToString() ?? AnyVersion;
        return new SvcMtInfo
        {
            badv = true,
            stagename = "live",
            mtinfo = faults.MaintenanceNotice,
            ver_valid = markets.ToDictionary(market => market, _ => version),
            ver_last = markets.ToDictionary(market => market, _ => version),
            serverurl = markets.ToDictionary(market => market, _ => ForAllVersions(address)),
            cdnurl = markets.ToDictionary(market => market, _ => ForAllVersions($"http://{address}{HttpRoutes.FileListPath}")),
        };
    }

    /// <summary>
    /// The inner level of the two address maps, which go by market and then by version. The
    /// server's entry is a bare host and port, the CDN's a full URL.
    /// </summary>
    private static Dictionary<string, string> ForAllVersions(string address) => new() { ["default"] = address };

    private static Task SendError(HttpContext context, int status, string code)
    {
        // The status must be set before Send writes the body, since the first write sends the
        // headers.
        context.Response.StatusCode = status;
        return HttpRoutes.Send(context, "application/xml", $"<Error><Code>{code}</Code><Message>{code}</Message></Error>");
    }
}
