using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Lanternwake.LocalServer;

/// <summary>Shares the one port between the game's socket, the CDN and the object store.</summary>
internal sealed class HttpRoutes(ObjectStore objectStore, Content content, GameSocket socket)
{
    public const string FileListPath = CdnPath + "AssetFileList.json";

    private const string CdnPath = "/cdn/";

    public async Task Serve(HttpContext context)
    {
        var path = context.Request.Path.Value ?? "";
        var address = $"127.0.0.1:{context.Connection.LocalPort}";
        if (path == "/" && context.WebSockets.IsWebSocketRequest)
        {
            var connection = await context.WebSockets.AcceptWebSocketAsync();
            await socket.Run(connection, context.RequestAborted);

            // A socket that has failed on what it received, such as text that is not UTF-8, has sent its close frame already.
            // Disposed, it would reset the connection, and the reset can overtake that frame: the client would learn no reason.
            if (connection.State != WebSocketState.Aborted)
            {
                connection.Dispose();
            }
        }
        else if (!HttpMethods.IsGet(context.Request.Method))
        {
            context.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
        }
        else if (path == FileListPath)
        {
            await Send(context, "application/json", Json.Serialize(content.FileList($"http://{address}{CdnPath}")));
        }
        else if (!path.StartsWith(CdnPath, StringComparison.Ordinal))
        {
            await objectStore.Serve(context, address);
        }
        else if (content.FindBundle(path[CdnPath.Length..]) is { } bundle)
        {
            await Send(context, "application/octet-stream", bundle);
        }
        else
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
        }
    }

    public static Task Send(HttpContext context, string contentType, string body) =>
        Send(context, contentType, Encoding.UTF8.GetBytes(body));

    private static async Task Send(HttpContext context, string contentType, byte[] body)
    {
        context.Response.ContentType = contentType;
        context.Response.ContentLength = body.Length;
        await context.Response.Body.WriteAsync(body, context.RequestAborted);
    }
}
