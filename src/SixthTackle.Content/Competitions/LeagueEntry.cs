using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Content.Competitions;

/// <summary>A club league as the data file writes it.</summary>
public sealed class LeagueEntry
{
    /// <summary>The term of its name.</summary>
    public required string Name { get; init; }

    /// <summary>0 is the top.</summary>
    public required int Tier { get; init; }

    public required int[] Teams { get; init; }

    public int TimesToPlay { get; set; } = 2;

    /// <summary>Clubs at the top that go up to the tier above.</summary>
    public int PromotedClubs { get; set; }

    /// <summary>Clubs at the bottom that go down to the tier below.</summary>
    public int RelegatedClubs { get; set; }

    /// <summary>Nations for which this league also counts as a home league.</summary>
    public LeagueConstants.Region[] AdditionalCountries { get; set; } = [];
}
