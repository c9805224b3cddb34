namespace SixthTackle.Tools;

/// <summary>
/// Time the calling thread has spent on a core, which the other work on a shared machine barely moves, unlike
/// the clock; zero where the system does not say (it is read from Linux's scheduler figures).
/// </summary>
public static class ThreadTime
{
    private const string kSchedulerFigures = "/proc/thread-self/schedstat";

    public static double Milliseconds()
    {
        if (!File.Exists(kSchedulerFigures))
        {
            return 0;
        }

        string onCpuNanoseconds = File.ReadAllText(kSchedulerFigures).Split(' ')[0];
        return long.Parse(onCpuNanoseconds, System.Globalization.CultureInfo.InvariantCulture) / 1e6;
    }
}
