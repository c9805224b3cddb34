using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Tasks;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>Keeps a point at least the given distances inside the touch lines and the try lines.</summary>
public sealed class ClampPositionToPlayableArea : MatchTask
{
    public SharedVector2 Position { get; set; } = new();

    public SharedVariable<float> OffsetFromTouchLine { get; set; } = 0f;

    public SharedVariable<float> OffsetFromTryLine { get; set; } = 0f;

    protected override NodeStatus Act(Match match)
    {
        if (match.Director?.Pitch is not { } pitch)
        {
            return NodeStatus.Failure;
        }

        float x = pitch.TouchLineOffset - OffsetFromTouchLine.Value;
        float y = pitch.TryLineOffset - OffsetFromTryLine.Value;
        var p = Position.Value;
        Position.Value = new Vector2(Math.Clamp(p.X, -x, x), Math.Clamp(p.Y, -y, y));
        return NodeStatus.Success;
    }
}

/// <summary>
/// Whether a point lies beyond a line, shifted by an offset, on the positive half of the pitch or (without
/// <see cref="PositiveSide"/>) the negative one; the answer is compared with <see cref="CompareAhead"/>.
/// </summary>
public sealed class CompareAheadOfLine : MatchCondition
{
    public Pitch.LineType Line { get; set; }

    public SharedVariable<float> LineOffset { get; set; } = 0f;

    public SharedVector2 Position { get; set; } = new();

    public bool PositiveSide { get; set; } = true;

    public SharedVariable<bool> CompareAhead { get; set; } = true;

    protected override bool Test(Match match)
    {
        if (!Pitch.IsDefined(Line) || match.Director?.Pitch is not { } pitch)
        {
            return false;
        }

        float p = Pitch.IsTouchTypeLine(Line) ? Position.Value.X : Position.Value.Y;
        float threshold = pitch.GetLineOffset(Line) + LineOffset.Value;
        if (!PositiveSide)
        {
            threshold = -threshold;
        }

        return (p > threshold) == CompareAhead.Value;
    }
}

public sealed class GetLineOffset : MatchTask
{
    public Pitch.LineType Line { get; set; }

    public SharedVariable<float> Value { get; set; } = new();

    protected override NodeStatus Act(Match match)
    {
        if (match.Director?.Pitch is not { } pitch)
        {
            return NodeStatus.Failure;
        }

        Value.Value = pitch.GetLineOffset(Line);
        return NodeStatus.Success;
    }
}

/// <summary>The signed coordinate of the line on the reference position's side of the pitch.</summary>
public sealed class GetNearestLineOffset : MatchTask
{
    public Pitch.LineType Line { get; set; }

    public SharedVector2 ReferencePosition { get; set; } = new();

    public SharedVariable<float> Value { get; set; } = new();

    protected override NodeStatus Act(Match match)
    {
        if (!Pitch.IsDefined(Line) || match.Director?.Pitch is not { } pitch)
        {
            return NodeStatus.Failure;
        }

        var reference = ReferencePosition.Value;
        float side = Pitch.IsTouchTypeLine(Line) ? reference.X : reference.Y;
        Value.Value = pitch.GetLineOffset(Line) * (side >= 0f ? 1f : -1f);
        return NodeStatus.Success;
    }
}
