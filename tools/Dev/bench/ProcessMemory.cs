using System.Diagnostics;

namespace Lanternwake.Dev;

/// <summary>The resident memory of this process, which holds the window, the game and the local server.</summary>
static class ProcessMemory
{
    const double Megabyte = 1 << 20;

    public static double Megabytes => Environment.WorkingSet / Megabyte;

    public static double PeakMegabytes
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.PeakWorkingSet64 / Megabyte;
        }
    }

    public static string Summary => $"{Megabytes:0} MB resident, {GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte:0} MB of it managed";
}
