using SixthTackle.Game.Matches.Players;
using MatchState = SixthTackle.Game.Matches.Core.Flow.Match.MatchState;

namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// The thirteen-a-side formations, generated from a few numbers for each phase of play: in attack a short line of
/// forwards with the halves and backs fanned out behind, in defence a long line of forwards and backs with the
/// full-back covering. Lines run deeper in a side's own end, where it must kick, and flatten near the opponents'
/// line; near a touch line they shorten, as there is less room. Each team gets its own copies.
/// </summary>
public static class TeamFormations
{
    // Metres from the middle of the pitch to a touch line, and the metres in from it that the formation keeps spots.
    private const float kHalfWidth = 34f;
    private const float kTouchMargin = 2f;

    // The forwards stand from beside the markers out to the reach either side, a line having room for all of them;
    // the backs from their start outward.
    private const float kForwardsStart = 2.5f;
    private const float kForwardsReach = 12f;
    private const float kForwardsSpacing = 1.5f;
    private const float kBacksStart = 14f;
    private const float kBacksSpacing = 4f;

    // Metres the play-the-ball defence stands behind its offset from the mark.
    private const float kPlayTheBallDefenceDepth = 1f;

    // Metres the outermost defender keeps in from the formation's edge, room for the wing to turn inside.
    private const float kWingRoom = 2f;

    // Metres of the short side, between the root and the touch line, for each man an attacking blindside line holds.
    private const float kShortSideMetresAMan = 7f;

    // The full-back's line offers two slots, his the further, a metre back.
    private const float kCoverLength = 4f;

    // In each zone the share of a line's length kept, by column from the middle to the touch line.
    private static readonly float[] s_lengthByColumn = [1f, 0.9f, 0.7f];

    // The same for an attacking openside line, which gains length as the root nears a touch line: the men the short
    // side has no room for stand out across the open field instead.
    private static readonly float[] s_opensideLengthByColumn = [1f, 1.2f, 1.5f];

    // Degrees turned back toward the own try line, by row from the own end to the opponents'.
    private static readonly float[] s_depthByRow = [8f, 4f, 0f, -3f, -6f];

    // Metres the full-back stands behind the line, by row from the side's own try line to the opponents': close
    // behind it near his own line, deepest where a kick is likeliest to come over it.
    private static readonly float[] s_coverDepthByRow = [5f, 12f, 18f, 20f, 22f];

    /// <summary>
    /// Open play and every state without a set-up of its own. The forwards and the half run five or six metres off
    /// the carrier and the backs deeper, not at his shoulder, so that he has room to pass, the ball has a clear line
    /// behind the defenders closing on him, and they have room to take it.
    /// </summary>
    public static TeamFormation Attacking { get; } = Attack("LeagueAttack", new AttackShape(BacksDepth: 7f, BacksAngle: 20f, FrontDepth: 5.5f, HalfDepth: 5.5f));

    /// <summary>In open play the defence stands in one line across the pitch a few metres behind the ball.</summary>
    public static TeamFormation Defensive { get; } = Defence("LeagueDefence", backsStart: kBacksStart);

    /// <summary>
    /// At the play-the-ball the forwards stand in twos and threes either side of the dummy half, a few metres back,
    /// to come onto his pass; the backs stand wide and deep outside them, the wings out by the touch lines.
    /// </summary>
    public static TeamFormation PlayTheBallAttack { get; } = Attack("LeaguePlayTheBallAttack", new AttackShape(
        BacksDepth: 9f, BacksAngle: 12f, BacksPower: 1f, ForwardsRadius: 3.5f, ForwardsAngle: 15f, ForwardsDepth: 1f, ForwardsLength: 12f, ForwardsPower: 1.3f));

    /// <summary>
    /// At the play-the-ball the defence stands ten metres back in the same line as in open play, so that it moves up
    /// as one when the ball is played: the forwards on either side of the markers, since the front line is closed to
    /// them at a breakdown, and the backs outside them. The line stands a metre behind the side's offset from the
    /// mark, so that every man is plainly back the ten metres when the ball is played.
    /// </summary>
    public static TeamFormation PlayTheBallDefence { get; } = Defence("LeaguePlayTheBallDefence", backsStart: kBacksStart, depth: kPlayTheBallDefenceDepth);

    /// <summary>At a ruck or a maul the defence stands in its open-play line off the back of the breakdown.</summary>
    public static TeamFormation BreakdownDefence { get; } = Defence("LeagueBreakdownDefence", backsStart: kBacksStart);

    /// <summary>From a scrum the backs line up wide on both sides, the forwards being bound.</summary>
    public static TeamFormation ScrumAttack { get; } = Attack("LeagueScrumAttack", new AttackShape(BacksDepth: 6f, BacksAngle: 15f));

    /// <summary>At a scrum the forwards are bound, so the backs close up on it.</summary>
    public static TeamFormation ScrumDefence { get; } = Defence("LeagueScrumDefence", backsStart: 4f);

    /// <summary>One pair for each match state, with formations of the team's own, since a build writes into its lines.</summary>
    public static TeamAI.MatchFormationPair[] PairsByMatchState()
    {
        var open = Pair(Attacking, Defensive);
        var pairs = new TeamAI.MatchFormationPair[Enum.GetValues<MatchState>().Length];
        for (int i = 0; i < pairs.Length; i++)
        {
            pairs[i] = (MatchState)i switch
            {
                MatchState.PlayTheBall => Pair(PlayTheBallAttack, PlayTheBallDefence),
                MatchState.Ruck or MatchState.Maul => Pair(PlayTheBallAttack, BreakdownDefence),
                MatchState.Scrum or MatchState.Lineout => Pair(ScrumAttack, ScrumDefence),
                _ => open,
            };
        }

        return pairs;
    }

    private static TeamAI.MatchFormationPair Pair(TeamFormation attack, TeamFormation defence) =>
        new() { AttackingFormation = attack.CopyForTeam(), DefensiveFormation = defence.CopyForTeam() };

    // The openside lines run from the root toward the far touch line, the blindside ones toward the near one: a line
    // is mirrored on the left half, so an openside line is authored pointing back across to the left.
    private static TeamFormation Attack(string name, AttackShape shape) => new()
    {
        Name = name,
        FrontLine = new TeamFrontLine { LineType = TeamLineType.ForwardFront, Length = 20f, BackOffset = shape.FrontDepth, Spacing = 4f },
        SupportLines =
        [
            Arc(TeamLineType.ScrumHalf, length: 4f, angle: 30f, startRadius: shape.HalfDepth, spacing: 1f),
            Arc(TeamLineType.ForwardSupportOpenside, length: shape.ForwardsLength, angle: 180f - shape.ForwardsAngle, startRadius: shape.ForwardsRadius, spacing: 1.5f, backOffset: shape.ForwardsDepth, power: shape.ForwardsPower, room: Room.Openside),
            Arc(TeamLineType.ForwardSupportBlindside, length: shape.ForwardsLength, angle: shape.ForwardsAngle, startRadius: shape.ForwardsRadius, spacing: 1.5f, backOffset: shape.ForwardsDepth, power: shape.ForwardsPower, room: Room.Blindside),
            Arc(TeamLineType.BackOpenside, length: 36f, angle: 180f - shape.BacksAngle, startRadius: shape.BacksDepth, spacing: 1.5f, power: shape.BacksPower, room: Room.Openside),
            Arc(TeamLineType.BackBlindside, length: 25f, angle: shape.BacksAngle, startRadius: shape.BacksDepth, spacing: 1.5f, power: shape.BacksPower, room: Room.Blindside),
            Arc(TeamLineType.FullBack, length: 4f, angle: 90f, startRadius: 15f, spacing: 1f),
        ],
    };

    // The defensive line is flat, every man level with the root, the forwards in the middle and the backs outside,
    // the full-back behind. Each side of the root the line runs out toward the touch line nearer it (blindside) and
    // toward the middle (openside) only as far as there is pitch: out to a few metres from the touch line, so that
    // near one the short side keeps few men and the rest stand on the open side.
    private static TeamFormation Defence(string name, float backsStart, float depth = 0f) => new()
    {
        Name = name,
        FrontLine = new TeamFrontLine { LineType = TeamLineType.ForwardFront, Length = 2f * kForwardsReach, BackOffset = depth, Spacing = kForwardsSpacing },
        SupportLines =
        [
            Across(TeamLineType.ForwardSupportOpenside, openside: true, kForwardsStart, kForwardsSpacing, depth, reach: kForwardsReach, outside: kBacksSpacing),
            Across(TeamLineType.ForwardSupportBlindside, openside: false, kForwardsStart, kForwardsSpacing, depth, reach: kForwardsReach, outside: kBacksSpacing),
            Across(TeamLineType.BackOpenside, openside: true, backsStart, kBacksSpacing, depth),
            Across(TeamLineType.BackBlindside, openside: false, backsStart, kBacksSpacing, depth),
            Cover(),
        ],
    };

    // A flat line running out from the root, its length column by column the room there is on its side, less the
    // room kept outside it for the men of the lines beyond. Every line keeps one slot even against the touch line:
    // the man beside the markers, and the wing on his own side, who would otherwise be sent across behind the line
    // each time the play came near his touch line.
    private static TeamArcLine Across(TeamLineType type, bool openside, float start, float spacing, float depth, float reach = float.PositiveInfinity, float outside = 0f)
    {
        var zones = new TeamLineZoneDefinition[TeamLineZoneDefinition.kXDivisionCount * TeamLineZoneDefinition.kYDivisionCount];
        for (int column = 0; column < TeamLineZoneDefinition.kXDivisionCount; column++)
        {
            // The root stands this far from the middle, so the touch line is nearer on one side and further on the other.
            float fromMiddle = kHalfWidth * column / (TeamLineZoneDefinition.kXDivisionCount - 1);
            float room = (openside ? kHalfWidth + fromMiddle : kHalfWidth - fromMiddle) - kTouchMargin - kWingRoom - start - outside;
            float length = Math.Clamp(room, spacing, reach - start);
            for (int row = 0; row < TeamLineZoneDefinition.kYDivisionCount; row++)
            {
                zones[(row * TeamLineZoneDefinition.kXDivisionCount) + column] = new TeamLineZoneDefinition(length, openside ? 180f : 0f, 0f, 0f);
            }
        }

        return new TeamArcLine { LineType = type, LineZones = zones, BackOffset = depth, StartRadius = start, Spacing = spacing, Power = 1f };
    }

    // The full-back's line, straight back from the root, deeper up the pitch.
    private static TeamArcLine Cover()
    {
        var zones = new TeamLineZoneDefinition[TeamLineZoneDefinition.kXDivisionCount * TeamLineZoneDefinition.kYDivisionCount];
        for (int row = 0; row < TeamLineZoneDefinition.kYDivisionCount; row++)
        {
            for (int column = 0; column < TeamLineZoneDefinition.kXDivisionCount; column++)
            {
                zones[(row * TeamLineZoneDefinition.kXDivisionCount) + column] = new TeamLineZoneDefinition(kCoverLength, 90f, 0f, s_coverDepthByRow[row]);
            }
        }

        return new TeamArcLine { LineType = TeamLineType.FullBack, LineZones = zones, StartRadius = 0f, Spacing = 1f };
    }

    // A line whose slots run out from the root at the angle, shaped zone by zone: the openside lines, authored as
    // 180 degrees less the blindside angle, turn back the other way. Lines along the pitch keep their angle, and a
    // defensive line stays flat wherever it stands.
    private static TeamArcLine Arc(TeamLineType type, float length, float angle, float startRadius, float spacing, bool deepensInOwnEnd = true, float backOffset = 0f, float power = 2f, Room room = Room.Either)
    {
        bool across = deepensInOwnEnd && angle is not (90f or 270f);
        float backward = angle > 90f ? -1f : 1f;
        var zones = new TeamLineZoneDefinition[TeamLineZoneDefinition.kXDivisionCount * TeamLineZoneDefinition.kYDivisionCount];
        for (int row = 0; row < TeamLineZoneDefinition.kYDivisionCount; row++)
        {
            for (int column = 0; column < TeamLineZoneDefinition.kXDivisionCount; column++)
            {
                float zoneAngle = across ? angle + (backward * s_depthByRow[row]) : angle;
                zones[(row * TeamLineZoneDefinition.kXDivisionCount) + column] = room switch
                {
                    Room.Openside => new TeamLineZoneDefinition(length * s_opensideLengthByColumn[column], zoneAngle, 0f, 0f),
                    Room.Blindside => BlindsideZone(length * s_lengthByColumn[column], zoneAngle, startRadius, spacing, power, column),
                    _ => new TeamLineZoneDefinition(length * s_lengthByColumn[column], zoneAngle, 0f, 0f),
                };
            }
        }

        return new TeamArcLine { LineType = type, LineZones = zones, StartRadius = startRadius, Spacing = spacing, BackOffset = backOffset, Power = power };
    }

    // A blindside line reaches no further out than the touch line nearer the root, less the margin, and offers a
    // slot for each few metres of that short side, however long it is authored: near a touch line it keeps the one
    // man on the short side and sends the rest to the open side, instead of standing them one beside another
    // against the touch line. Fewer slots come from a wider spacing; one slot needs the spacing raised to the power.
    private static TeamLineZoneDefinition BlindsideZone(float length, float angle, float startRadius, float spacing, float power, int column)
    {
        float fromMiddle = kHalfWidth * column / (TeamLineZoneDefinition.kXDivisionCount - 1);
        float room = kHalfWidth - fromMiddle - kTouchMargin;
        float across = TeamLineZoneDefinition.GetLineDirection(angle).X;
        float oneSlot = 1.2f * MathF.Pow(spacing, power);
        float reach = Math.Clamp((room / across) - startRadius, oneSlot, Math.Max(length, oneSlot));
        int men = Math.Max(1, (int)(room / kShortSideMetresAMan));
        float spacingForMen = MathF.Pow(reach, 1f / power) / (men + 0.5f);
        return new TeamLineZoneDefinition(reach, angle, Math.Max(spacingForMen - spacing, 0f), 0f);
    }

    // Which touch line bounds an attacking line's length: none, the far one (ample room) or the near one.
    private enum Room
    {
        Either,
        Openside,
        Blindside,
    }

    /// <summary>
    /// Metres and degrees of an attacking formation: how far out from the root and how far back its lines start,
    /// the angle back from square they run at, and how their players bunch toward the start.
    /// </summary>
    private readonly record struct AttackShape(
        float BacksDepth,
        float BacksAngle,
        float BacksPower = 2f,
        float ForwardsRadius = 3f,
        float ForwardsAngle = 10f,
        float ForwardsDepth = 0f,
        float FrontDepth = 1f,
        float ForwardsLength = 16f,
        float ForwardsPower = 2f,
        float HalfDepth = 1f);
}
