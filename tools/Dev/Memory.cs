namespace Sarvoki.Dev;

internal static class Memory
{
    private const double Megabyte = 1024 * 1024;

    public static double ResidentMegabytes => Environment.WorkingSet / Megabyte;

    /// <summary>Resident memory once the garbage has been given back to the system.</summary>
    public static double SettledMegabytes()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return ResidentMegabytes;
    }
}
