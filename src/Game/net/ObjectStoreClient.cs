using Amazon;
using Amazon.Runtime;
using Amazon.S3;

namespace Lanternwake.Game;

/// <summary>Reads small text objects from the S3 store of the settings. The client is slow to build, so only workers touch it.</summary>
public static class ObjectStoreClient
{
    private const int LargestObject = 1 << 20;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(20);

    private static (GameSettings.ObjectStoreSettings Settings, Lazy<AmazonS3Client> Client)? current;

    /// <summary>Builds the client, and the JSON mappings that signing in needs, in the background.</summary>
    public static void Prepare()
    {
        var client = ClientOfCurrentSettings();
        _ = Task.Run(() => client.Value);
        _ = Task.Run(() =>
        {
            Type[] records = [typeof(SvcMtInfo), typeof(Commons.FileListFileDesc), typeof(login_req), typeof(loadaccdatas_res)];
            Array.ForEach(records, Json.Prepare);
        });
    }

    /// <summary>Hands the object's text, or null on any failure, to the main thread, unless the owner is gone by then.</summary>
    public static void GetText(string bucket, string key, Node owner, Action<string?> done)
    {
        var client = ClientOfCurrentSettings();
        MainThread.Run(owner, () => TryReadAsync(client, bucket, key), read => done(read.Result));
    }

    private static Lazy<AmazonS3Client> ClientOfCurrentSettings()
    {
        var settings = GameSettings.Current.objectStore;
        if (current?.Settings != settings)
        {
            current = (settings, new Lazy<AmazonS3Client>(() => CreateClient(settings)));
        }

        return current.Value.Client;
    }

    private static AmazonS3Client CreateClient(GameSettings.ObjectStoreSettings settings)
    {
        var config = new AmazonS3Config { MaxErrorRetry = 0 };
        config.SetWebProxy(SystemProxy.Instance);
        if (settings.endpoint.Length == 0)
        {
            config.RegionEndpoint = RegionEndpoint.GetBySystemName(settings.region);
            config.UseDualstackEndpoint = true;
        }
        else
        {
            config.ServiceURL = settings.endpoint;
            config.AuthenticationRegion = settings.region;
            config.ForcePathStyle = true;
        }

        return new AmazonS3Client(new BasicAWSCredentials(settings.accessKeyId, settings.secretAccessKey), config);
    }

    private static async Task<string?> TryReadAsync(Lazy<AmazonS3Client> client, string bucket, string key)
    {
        try
        {
            using var limit = new CancellationTokenSource(Timeout);
            using var answer = await client.Value.GetObjectAsync(bucket, key, limit.Token);
            using var body = new StreamContent(answer.ResponseStream);
            await body.LoadIntoBufferAsync(LargestObject, limit.Token);
            return await body.ReadAsStringAsync(limit.Token);
        }
        catch (Exception error)
        {
            // The store's own message may quote the access key.
            var reason = error is AmazonServiceException refusal ? refusal.StatusCode.ToString() : error.GetType().Name;
            Log.Warning($"\"{key}\" could not be read from the object store: {reason}");
            return null;
        }
    }
}
