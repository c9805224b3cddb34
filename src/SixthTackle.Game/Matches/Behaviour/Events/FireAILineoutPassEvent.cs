using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Behaviour.Events;

// The lineout thrower's pass down to his side's half-back. Without an allocated half-back the pass names nobody.

/// <summary>Writes a copy of the pass to the half-back of the player's side.</summary>
public sealed class FireAILineoutPassEvent : FireEvent<BaseEvent>
{
    public SharedMatch Match { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    protected override void OnStart() => LineoutPass.Aim(EventValues, Match, Player.Value);
}

/// <summary>Fires on the target player a copy of the pass to his side's half-back.</summary>
public sealed class FireAILineoutPassEventOnPlayer : FireEventOnPlayer<BaseEvent>
{
    public SharedMatch Match { get; set; } = new();

    protected override void OnStart() => LineoutPass.Aim(EventValues, Match, TargetPlayer.Value);
}

/// <summary>Filling in the lineout pass.</summary>
internal static class LineoutPass
{
    public static void Aim(BaseEvent pass, SharedMatch match, Players.Player? thrower)
    {
        pass.ReferencePlayer = match.Value?.CurrentBreakdown?.GetAllocatedHalfBack(thrower?.Team);
        pass.ReferenceBall = match.Value?.Ball;
    }
}
