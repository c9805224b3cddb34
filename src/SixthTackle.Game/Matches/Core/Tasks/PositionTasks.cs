using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>The base of the tasks that keep a proposed restart position inside the legal area.</summary>
public abstract class ClampPositionTask : MatchTask
{
    public SharedVariable<Vector2> ReferencePosition { get; set; } = new();

    /// <summary>Metres.</summary>
    public float DistanceFromTouchLine { get; set; }

    /// <summary>Metres.</summary>
    public float DistanceFromTryLine { get; set; }

    protected sealed override NodeStatus Act(Match match)
    {
        ReferencePosition.Value = Clamp(match, ReferencePosition.Value);
        return NodeStatus.Success;
    }

    protected abstract Vector2 Clamp(Match match, Vector2 position);
}

/// <summary>Keeps a scrum away from touch and the try lines.</summary>
public sealed class ClampScrumPosition : ClampPositionTask
{
    protected override Vector2 Clamp(Match match, Vector2 position) =>
        MatchTaskExtensions.ClampScrumPosition(match, position, DistanceFromTouchLine, DistanceFromTryLine);
}

/// <summary>Keeps a penalty away from touch and the try lines.</summary>
public sealed class ClampPenaltyPosition : ClampPositionTask
{
    protected override Vector2 Clamp(Match match, Vector2 position) =>
        MatchTaskExtensions.ClampPenaltyPosition(match, position, DistanceFromTouchLine, DistanceFromTryLine);
}

/// <summary>Keeps a play-the-ball away from touch and the try lines.</summary>
public sealed class ClampPlayTheBallPosition : ClampPositionTask
{
    protected override Vector2 Clamp(Match match, Vector2 position) =>
        MatchTaskExtensions.ClampPlayTheBallPosition(match, position, DistanceFromTouchLine, DistanceFromTryLine);
}

/// <summary>Keeps a restart kick away from touch and the try lines.</summary>
public sealed class ClampRestartKickPosition : ClampPositionTask
{
    protected override Vector2 Clamp(Match match, Vector2 position) =>
        MatchTaskExtensions.ClampRestartKickPosition(match, position, DistanceFromTouchLine, DistanceFromTryLine);
}

/// <summary>Puts a lineout on the touch line of its side, away from the try lines.</summary>
public sealed class ClampLineoutPosition : MatchTask
{
    public SharedVariable<Vector2> ReferencePosition { get; set; } = new();

    public float DistanceFromTryLine { get; set; }

    protected override NodeStatus Act(Match match)
    {
        ReferencePosition.Value = MatchTaskExtensions.ClampLineoutPosition(match, ReferencePosition.Value, DistanceFromTryLine);
        return NodeStatus.Success;
    }
}

/// <summary>A restart spot worked out for the side taking it, moved toward its opponents by the offset.</summary>
public abstract class TeamRestartSpotTask : MatchTask
{
    public SharedTeam NextPossessionTeam { get; set; } = new();

    public SharedVariable<float> Offset { get; set; } = 0f;

    public SharedVariable<Vector2> ReferencePosition { get; set; } = new();

    protected override NodeStatus Act(Match match)
    {
        if (NextPossessionTeam.Value is not { } team)
        {
            return NodeStatus.Failure;
        }

        ReferencePosition.Value = Spot(match, team, Offset.Value);
        return NodeStatus.Success;
    }

    protected abstract Vector2 Spot(Match match, Team team, float offset);
}

/// <summary>The drop-out spot of the side taking it, moved toward its opponents by the offset.</summary>
public sealed class SetDropoutPosition : TeamRestartSpotTask
{
    protected override Vector2 Spot(Match match, Team team, float offset) => MatchTaskExtensions.GetDropoutPosition(match, team, offset);
}

/// <summary>The middle of the side's own try line, moved toward its opponents by the offset.</summary>
public sealed class SetCenteredRestartKickPosition : TeamRestartSpotTask
{
    protected override Vector2 Spot(Match match, Team team, float offset) => MatchTaskExtensions.GetCenteredRestartKickPosition(match, team, offset);
}

/// <summary>In line with where the try was grounded, and no nearer the posts than the 22-metre line in front of them.</summary>
public sealed class SetConversionPosition : MatchTask
{
    public SharedTeam NextPossessionTeam { get; set; } = new();

    public SharedVariable<Vector2> ReferencePosition { get; set; } = new();

    protected override NodeStatus Act(Match match)
    {
        if (NextPossessionTeam.Value is not { } team || match.Ball is not { } ball || match.Director?.Pitch is not { } pitch)
        {
            return NodeStatus.Failure;
        }

        var grounded = ball.EffectivePitchPosition;
        float y = team.TeamHeading.Y > 0f
            ? MathF.Min(grounded.Y, pitch.TwentyTwoMeterLineOffset)
            : MathF.Max(grounded.Y, -pitch.TwentyTwoMeterLineOffset);
        ReferencePosition.Value = new Vector2(grounded.X, y);
        return NodeStatus.Success;
    }
}

/// <summary>Keeps a player's event target on his place in a breakdown, leading a moving one; always Running.</summary>
public sealed class UpdateBreakdownReferencePosition : MatchTask
{
    public SharedPlayer Player { get; set; } = new();

    public SharedBaseEvent Event { get; set; } = new();

    public SharedVariable<float> VelocityAnticipateFactor { get; set; } = 0f;

    protected override NodeStatus Act(Match match)
    {
        var breakdown = MatchExtensions.IsBreakdownState(match.State) ? match.CurrentBreakdown : match.PotentialFutureBreakdown;
        if (breakdown is null || Player.Value is not { } player || Event.Value is not { } target)
        {
            return NodeStatus.Running;
        }

        var place = breakdown.GetPlayerPosition(player);
        target.ReferencePosition = new Vector2(place.X, place.Y + (breakdown.CurrentSpeed * VelocityAnticipateFactor.Value));
        target.ReferenceDirection = breakdown.GetPlayerFacing(player);
        return NodeStatus.Running;
    }
}
