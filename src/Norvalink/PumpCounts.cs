namespace Norvalink;

/// <summary>The frame pump's calls as the library saw them.</summary>
internal sealed class PumpCounts
{
    public List<float> CoreUpdates { get; } = [];

    public int Begins { get; set; }

    public int Ends { get; set; }
}
