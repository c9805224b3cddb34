using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Content.Competitions;

/// <summary>One country's league pyramid, top tier first, each league straight after the one its clubs are promoted to.</summary>
public sealed class LeagueGroupEntry
{
    public required LeagueConstants.Region Country { get; init; }

    public required LeagueEntry[] Leagues { get; init; }
}
