using System.Globalization;

namespace Lanternwake.LocalServer;

/// <summary>The switches by which tests and tools make the server misbehave. The game shows none of them.</summary>
public sealed class FaultSwitches(TimeProvider device)
{
    private readonly Lock gate = new();
    private readonly List<(Fault Fault, ProtocolNumber? Request)> pending = [];
    private DateTime maintenanceStart;
    private DateTime maintenanceEnd;

    /// <summary>A request will stay unanswered. Raised on the server's thread.</summary>
    public event Action? Silenced;

    /// <summary>The lowest app version that the service-info file allows and that may sign in; null allows all.</summary>
    public Version? RequiredVersion { get; set; }

    /// <summary>Whether an injected fault still waits for its request.</summary>
    public bool HasPending
    {
        get
        {
            lock (gate)
            {
                return pending.Count > 0;
            }
        }
    }

    internal bool InMaintenance => DeviceNow < maintenanceEnd;

    internal MaintainDesc? MaintenanceNotice => !InMaintenance ? null : new MaintainDesc
    {
        maintain_start = maintenanceStart.ToString("s", CultureInfo.InvariantCulture),
        maintain_end = maintenanceEnd.ToString("s", CultureInfo.InvariantCulture),
        mt_reason = new()
        {
            [ReasonLanguages.English] = "Scheduled maintenance",
            [ReasonLanguages.Korean] = "정기 점검",
            [ReasonLanguages.Japanese] = "定期メンテナンス",
            [ReasonLanguages.Spanish] = "Mantenimiento programado",
            [ReasonLanguages.Portuguese] = "Manutenção programada",
            [ReasonLanguages.German] = "Planmäßige Wartung",
            [ReasonLanguages.French] = "Maintenance programmée",
        },
    };

    // Clients hold a maintenance window against their own local time, not the server's.
    private DateTime DeviceNow => device.GetLocalNow().DateTime;

    /// <summary>Fails one request: the next of the named kind, or the next of any kind.</summary>
    public void Inject(Fault fault, ProtocolNumber? request = null)
    {
        lock (gate)
        {
            pending.Add((fault, request));
        }
    }

    /// <summary>From now on, the service-info file announces maintenance and every request is refused.</summary>
    public void AnnounceMaintenance(TimeSpan duration)
    {
        maintenanceStart = DeviceNow;
        maintenanceEnd = maintenanceStart + duration;
    }

    /// <summary>Puts every switch back.</summary>
    public void Clear()
    {
        lock (gate)
        {
            pending.Clear();
            maintenanceEnd = default;
            RequiredVersion = null;
        }
    }

    internal bool IsOutdated(string? appVersion) => Version.TryParse(appVersion, out var version) && version < RequiredVersion;

    internal void ReportSilence() => Silenced?.Invoke();

    internal Fault? Take(ProtocolNumber request)
    {
        lock (gate)
        {
            var index = pending.FindIndex(entry => (entry.Request ?? request) == request);
            if (index < 0)
            {
                return null;
            }

            var fault = pending[index].Fault;
            pending.RemoveAt(index);
            return fault;
        }
    }
}
