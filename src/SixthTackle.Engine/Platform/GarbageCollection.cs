using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Platform;

/// <summary>
/// Game code asks for a collection at phase boundaries; the engine only collects behind a loading cover, once,
/// however many times it was asked, and never during play.
/// </summary>
public static class GarbageCollection
{
    /// <summary>A hint that now would be a good time; it costs nothing.</summary>
    public static void Request()
    {
        if (World.CurrentOrNull is { } world)
        {
            world.Service<Requests>().Count++;
        }
    }

    /// <summary>How many hints this run has had since the last collection.</summary>
    public static int PendingRequests => World.CurrentOrNull?.Service<Requests>().Count ?? 0;

    /// <summary>Collects once when hints are pending. Only a loading cover calls this.</summary>
    public static bool CollectBehindCover()
    {
        var requests = World.Current.Service<Requests>();
        if (requests.Count == 0)
        {
            return false;
        }

        requests.Count = 0;
        GC.Collect();
        return true;
    }

    private sealed class Requests
    {
        public int Count;
    }
}
