/*
 * Works out where play restarts, on a pitch whose middle is the origin, with the touch lines at
 * plus and minus x and the try lines at plus and minus y. ClampReferencePosition chooses the rule
 * and its margins from the match state; the other public methods take their margins or offsets
 * from the caller. The inside clamps share ClampInside, while lineouts, dropouts and centred kicks
 * have rules of their own. No method here keeps state: the pitch's offsets are read through the
 * match's director at each call.
 */
using System.Numerics;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>Where restarts may stand: proposed positions clamped into the legal area, and the fixed restart spots.</summary>
public static class MatchTaskExtensions
{
    public static Vector2 ClampScrumPosition(Match match, Vector2 referencePosition, float distanceFromTouchLine, float distanceFromTryLine) =>
        ClampInside(match, referencePosition, distanceFromTouchLine, distanceFromTryLine);

    public static Vector2 ClampPenaltyPosition(Match match, Vector2 referencePosition, float distanceFromTouchLine, float distanceFromTryLine) =>
        ClampInside(match, referencePosition, distanceFromTouchLine, distanceFromTryLine);

    public static Vector2 ClampRestartKickPosition(Match match, Vector2 referencePosition, float distanceFromTouchLine, float distanceFromTryLine) =>
        ClampInside(match, referencePosition, distanceFromTouchLine, distanceFromTryLine);

    public static Vector2 ClampPlayTheBallPosition(Match match, Vector2 referencePosition, float distanceFromTouchLine, float distanceFromTryLine) =>
        ClampInside(match, referencePosition, distanceFromTouchLine, distanceFromTryLine);

    /// <summary>On the touch line of the side the position is on (x = 0 counts as the +x side).</summary>
    public static Vector2 ClampLineoutPosition(Match match, Vector2 referencePosition, float distanceFromTryLine)
    {
        var (touch, tryLine) = Offsets(match);
        float x = referencePosition.X >= 0f ? touch : -touch;
        // The margin must not exceed the try line offset, or the lower bound would pass the upper
        // one and Math.Clamp would throw.
        float limit = tryLine - distanceFromTryLine;
        return new Vector2(x, Math.Clamp(referencePosition.Y, -limit, limit));
    }

    public static Vector2 GetDropoutPosition(Match match, Team nextPossessionTeam, float dropoutOffset)
    {
        var pitch = match.Director?.Pitch;
        var basic = pitch is not null && match.Rules is not null
            ? match.Rules.GetBasicDropoutPosition(nextPossessionTeam, pitch)
            : Vector2.Zero;
        // A positive offset moves the spot the way the team attacks. Without a pitch or rules the
        // offset is measured from the middle of the pitch.
        return basic + (nextPossessionTeam.TeamHeading * dropoutOffset);
    }

    /// <summary>The middle of the team's own try line, moved toward the opponents by the offset.</summary>
    public static Vector2 GetCenteredRestartKickPosition(Match match, Team nextPossessionTeam, float restartOffset)
    {
        var (_, tryLine) = Offsets(match);
        // With the try line at 50, a heading of (0, 1) and an offset of 10, y is -50 + 10 = -40.
        return (-tryLine * nextPossessionTeam.TeamHeading) + (nextPossessionTeam.TeamHeading * restartOffset);
    }

    /// <summary>
    /// A kick-off ignores the reference position. A dropout with no team named falls through to the
    /// last case and returns the position as it came, as does any state not listed.
    /// </summary>
    public static Vector2 ClampReferencePosition(Match match, Vector2 referencePosition, Team? nextPossessionTeam, Match.MatchState state) => state switch
    {
        Match.MatchState.KickOff => Vector2.Zero,
        Match.MatchState.Scrum => ClampScrumPosition(match, referencePosition, 5f, 5f),
        Match.MatchState.Lineout => ClampLineoutPosition(match, referencePosition, 5f),
        Match.MatchState.Penalty => ClampPenaltyPosition(match, referencePosition, 5f, 5f),
        Match.MatchState.Dropout when nextPossessionTeam is not null => GetDropoutPosition(match, nextPossessionTeam, 0f),
        Match.MatchState.RestartKick => ClampRestartKickPosition(match, referencePosition, 20f, 0f),
        _ => referencePosition,
    };

    private static (float Touch, float TryLine) Offsets(Match match) =>
        (match.Director?.Pitch?.TouchLineOffset ?? 0f, match.Director?.Pitch?.TryLineOffset ?? 0f);

    /// <summary>
    /// Both margins narrow a rectangle around the middle. With a touch line offset of 34 and a
    /// margin of 5, x is held between -29 and 29, so 40 becomes 29. Neither margin may exceed its
    /// offset.
    /// </summary>
    private static Vector2 ClampInside(Match match, Vector2 position, float distanceFromTouchLine, float distanceFromTryLine)
    {
        var (touch, tryLine) = Offsets(match);
        float x = touch - distanceFromTouchLine;
        float y = tryLine - distanceFromTryLine;
        return new Vector2(Math.Clamp(position.X, -x, x), Math.Clamp(position.Y, -y, y));
    }
}
