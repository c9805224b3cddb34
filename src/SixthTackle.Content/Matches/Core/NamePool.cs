namespace SixthTackle.Content.Matches.Core;

/// <summary>The names and looks that a country's squads are drawn from.</summary>
public sealed class NamePool
{
    /// <summary>The country code the pool serves, which is also its file name.</summary>
    public required string Country { get; init; }

    public required string[] First { get; init; }

    public required string[] Last { get; init; }

    /// <summary>The share of players drawn with the Pacific and African face models, 0..1.</summary>
    public required float PacificShare { get; init; }

    /// <summary>Pools that some of a club squad comes from instead, for players from abroad.</summary>
    public string[] Imports { get; set; } = [];

    /// <summary>The share of a club squad drawn from <see cref="Imports"/>, 0..1.</summary>
    public float ImportShare { get; set; }
}
