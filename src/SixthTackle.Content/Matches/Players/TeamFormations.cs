using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// The thirteen-a-side formations: in attack a short forward line with the half-backs and the backs fanned out
/// behind it, in defence a long line of forwards with the backs covering behind. Each team gets its own copies.
/// </summary>
public static class TeamFormations
{
    public static TeamFormation Attacking { get; } = new()
    {
        Name = "LeagueAttack",
        FrontLine = new TeamFrontLine { LineType = TeamLineType.ForwardFront, Length = 20f, BackOffset = 1f, Spacing = 4f },
        SupportLines =
        [
            Arc(TeamLineType.ScrumHalf, length: 4f, angle: 30f, startRadius: 1f, spacing: 1f),
            Arc(TeamLineType.ForwardSupportOpenside, length: 16f, angle: 10f, startRadius: 3f, spacing: 1.5f),
            Arc(TeamLineType.ForwardSupportBlindside, length: 16f, angle: 170f, startRadius: 3f, spacing: 1.5f),
            Arc(TeamLineType.BackOpenside, length: 36f, angle: 20f, startRadius: 4f, spacing: 1.5f),
            Arc(TeamLineType.BackBlindside, length: 25f, angle: 160f, startRadius: 4f, spacing: 1.5f),
            Arc(TeamLineType.FullBack, length: 4f, angle: 90f, startRadius: 15f, spacing: 1f),
        ],
    };

    public static TeamFormation Defensive { get; } = new()
    {
        Name = "LeagueDefence",
        FrontLine = new TeamFrontLine { LineType = TeamLineType.ForwardFront, Length = 50f, BackOffset = 0f, Spacing = 5f },
        SupportLines =
        [
            Arc(TeamLineType.ScrumHalf, length: 4f, angle: 90f, startRadius: 3f, spacing: 1f),
            Arc(TeamLineType.BackOpenside, length: 25f, angle: 0f, startRadius: 8f, spacing: 1.5f),
            Arc(TeamLineType.BackBlindside, length: 25f, angle: 180f, startRadius: 8f, spacing: 1.5f),
            Arc(TeamLineType.FullBack, length: 4f, angle: 90f, startRadius: 20f, spacing: 1f),
        ],
    };

    /// <summary>One pair for each match state, with formations of the team's own, since a build writes into its lines.</summary>
    public static TeamAI.MatchFormationPair[] PairsByMatchState()
    {
        var attacking = Attacking.CopyForTeam();
        var defensive = Defensive.CopyForTeam();
        var pairs = new TeamAI.MatchFormationPair[Enum.GetValues<SixthTackle.Game.Matches.Core.Flow.Match.MatchState>().Length];
        for (int i = 0; i < pairs.Length; i++)
        {
            pairs[i] = new TeamAI.MatchFormationPair { AttackingFormation = attacking, DefensiveFormation = defensive };
        }

        return pairs;
    }

    // The same shape in every zone of the pitch: a line whose slots run out from the root at the angle, the
    // blindside lines mirrored across the root (180 degrees less the openside angle).
    private static TeamArcLine Arc(TeamLineType type, float length, float angle, float startRadius, float spacing) => new()
    {
        LineType = type,
        LineZones = Enumerable.Repeat(new TeamLineZoneDefinition(length, angle, 0f, 0f), TeamLineZoneDefinition.kXDivisionCount * TeamLineZoneDefinition.kYDivisionCount).ToArray(),
        StartRadius = startRadius,
        Spacing = spacing,
    };
}
