using System.Numerics;

namespace SixthTackle.Game.Matches.Core.Messages;

/// <summary>A fumble that sent the ball forward: where, and when in scaled engine seconds.</summary>
public class KnockOnMessage : BaseMessage
{
    /// <summary>Pitch-absolute metres: x across the pitch, y along it.</summary>
    public Vector2 KnockOnPosition;

    /// <summary>Scaled engine seconds since start, not match-clock time.</summary>
    public float KnockOnRealTime;

    public override BaseMessage Clone()
    {
        var copy = new KnockOnMessage();
        CloneMembers(copy);
        return copy;
    }

    protected void CloneMembers(KnockOnMessage target)
    {
        base.CloneMembers(target);
        target.KnockOnPosition = KnockOnPosition;
        target.KnockOnRealTime = KnockOnRealTime;
    }
}
