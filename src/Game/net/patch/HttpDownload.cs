using System.Net;

namespace Lanternwake.Game;

/// <summary>One GET request that runs in the background and is polled once a frame.</summary>
public sealed class HttpDownload
{
    private const int LargestBody = 64 << 20;
    private const int ReadSize = 64 << 10;

    /// <summary>How long the server may send nothing before the download counts as failed.</summary>
    private static readonly TimeSpan StallTimeout = TimeSpan.FromSeconds(30);

    private static readonly Lazy<HttpClient> Http = new(() => new HttpClient(new SocketsHttpHandler
    {
        Proxy = SystemProxy.Instance,
        AutomaticDecompression = DecompressionMethods.All,
    }));

    private volatile float progress;

    /// <param name="owner">When it is destroyed, the download is never done.</param>
    /// <param name="address">An HTTP or HTTPS address; anything else fails.</param>
    public HttpDownload(Node owner, string? address) => MainThread.Run(owner, () => TryFetchAsync(address), fetch =>
    {
        Body = fetch.Result;
        IsDone = true;
    });

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : progress;

    /// <summary>The whole body once done; null when the download failed.</summary>
    public byte[]? Body { get; private set; }

    private async Task<byte[]?> TryFetchAsync(string? address)
    {
        try
        {
            using var stall = new CancellationTokenSource(StallTimeout);
            using var response = await Http.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, stall.Token);
            return await ReadBodyAsync(response.EnsureSuccessStatusCode().Content, stall);
        }
        catch (Exception error)
        {
            Log.Warning($"A download failed: {error.Message}");
            return null;
        }
    }

    private async Task<byte[]> ReadBodyAsync(HttpContent content, CancellationTokenSource stall)
    {
        await using var stream = await content.ReadAsStreamAsync(stall.Token);
        using var body = new MemoryStream();
        var buffer = new byte[ReadSize];
        while (await stream.ReadAsync(buffer, stall.Token) is > 0 and var count)
        {
            if (body.Length + count > LargestBody)
            {
                throw new InvalidDataException("The file is too large.");
            }

            body.Write(buffer, 0, count);
            progress = content.Headers.ContentLength is > 0 and var length ? (float)body.Length / length : 0;
            stall.CancelAfter(StallTimeout);
        }

        return body.ToArray();
    }
}
