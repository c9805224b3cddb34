namespace Norvalink;

/// <summary>The frame pump's calls as the library saw them, kept as counts so that a long run holds no growing list.</summary>
internal sealed class PumpCounts
{
    public int CoreUpdates { get; private set; }

    /// <summary>The real time the last core update was given, in seconds.</summary>
    public float LastCoreUpdateElapsed { get; private set; }

    public int Begins { get; set; }

    public int Ends { get; set; }

    public void CoreUpdate(float elapsed) => (CoreUpdates, LastCoreUpdateElapsed) = (CoreUpdates + 1, elapsed);
}
