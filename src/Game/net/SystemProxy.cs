using System.Net;

namespace Lanternwake.Game;

/// <summary>The HTTP layer's global proxy and its credentials, except for addresses on this machine, which no proxy can reach.</summary>
public sealed class SystemProxy : IWebProxy
{
    public static SystemProxy Instance { get; } = new();

    public ICredentials? Credentials
    {
        get => HttpClient.DefaultProxy.Credentials;
        set => HttpClient.DefaultProxy.Credentials = value;
    }

    public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

    public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
}
