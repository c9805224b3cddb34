using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Events;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.Builders;

// The computer's kicks: each fills its kick record at the target it names as it starts, and the firing base
// hands out the copy. The plain builders kick for their Player, the "OnPlayer" ones for their target player.

/// <summary>A kick for the tree's own player at the spot a subclass names.</summary>
public abstract class FireAIBaseKickEvent : FireEvent<KickEvent>
{
    public SharedPlayer Player { get; set; } = new();

    public AimedKick Kick { get; init; } = new();

    protected abstract Vector2 TargetFor(Player kicker);

    protected override void OnStart()
    {
        if (Player.Value is { } kicker)
        {
            Kick.Fill(EventValues, kicker, TargetFor(kicker));
        }
    }
}

/// <summary>A kick fired on the target player, at the spot a subclass names.</summary>
public abstract class FireAIBaseKickEventOnPlayer : FireEventOnPlayer<KickEvent>
{
    public AimedKick Kick { get; init; } = new();

    protected abstract Vector2 TargetFor(Player kicker);

    protected override void OnStart()
    {
        if (TargetPlayer.Value is { } kicker)
        {
            Kick.Fill(EventValues, kicker, TargetFor(kicker));
        }
    }
}

/// <summary>A kick at the spot a variable holds.</summary>
public sealed class FireAIKickEvent : FireAIBaseKickEvent
{
    public SharedVariable<Vector2> TargetPosition { get; set; } = new SharedVector2();

    protected override Vector2 TargetFor(Player kicker) => TargetPosition.Value;
}

public sealed class FireAIKickEventOnPlayer : FireAIBaseKickEventOnPlayer
{
    public SharedVariable<Vector2> TargetPosition { get; set; } = new SharedVector2();

    protected override Vector2 TargetFor(Player kicker) => TargetPosition.Value;
}

/// <summary>A kick at the middle of the try line attacked.</summary>
public sealed class FireAIKickToGoalEvent : FireAIBaseKickEvent
{
    protected override Vector2 TargetFor(Player kicker) => AimedKick.Posts(kicker);
}

public sealed class FireAIKickToGoalEventOnPlayer : FireAIBaseKickEventOnPlayer
{
    protected override Vector2 TargetFor(Player kicker) => AimedKick.Posts(kicker);
}

/// <summary>A kick out over the nearer touch line.</summary>
public sealed class FireAIKickToTouchEvent : FireAIBaseKickEvent
{
    public SharedVariable<float> BeyondTouchFactor { get; set; } = new SharedFloat { Value = 1.1f };

    /// <summary>Metres upfield of the kicker.</summary>
    public SharedVariable<float> YFromPlayer { get; set; } = new SharedFloat();

    protected override Vector2 TargetFor(Player kicker) => AimedKick.Touch(kicker, BeyondTouchFactor.Value, YFromPlayer.Value);
}

public sealed class FireAIKickToTouchEventOnPlayer : FireAIBaseKickEventOnPlayer
{
    public SharedVariable<float> BeyondTouchFactor { get; set; } = new SharedFloat { Value = 1.1f };

    public SharedVariable<float> YFromPlayer { get; set; } = new SharedFloat();

    protected override Vector2 TargetFor(Player kicker) => AimedKick.Touch(kicker, BeyondTouchFactor.Value, YFromPlayer.Value);
}

/// <summary>A kick at a random spot of a rectangle given for a side attacking +y.</summary>
public sealed class FireAIKickToAreaEvent : FireAIBaseKickEvent
{
    public KickArea Area { get; init; } = new();

    protected override Vector2 TargetFor(Player kicker) => Area.PickTarget(kicker);
}

public sealed class FireAIKickToAreaEventOnPlayer : FireAIBaseKickEventOnPlayer
{
    public KickArea Area { get; init; } = new();

    protected override Vector2 TargetFor(Player kicker) => Area.PickTarget(kicker);
}

/// <summary>A kick at a random spot near a corner of the try line attacked, the far one when crossing.</summary>
public sealed class FireAIKickToCornerEvent : FireAIBaseKickEvent
{
    /// <summary>Metres in from the touch line (x) and short of the try line (y), least and most.</summary>
    public Vector2 MinimumOffset { get; init; }

    public Vector2 MaximumOffset { get; init; }

    public bool CrossCorner { get; init; } = true;

    protected override Vector2 TargetFor(Player kicker) => AimedKick.Corner(kicker, MinimumOffset, MaximumOffset, CrossCorner);
}

public sealed class FireAIKickToCornerEventOnPlayer : FireAIBaseKickEventOnPlayer
{
    public Vector2 MinimumOffset { get; init; }

    public Vector2 MaximumOffset { get; init; }

    public bool CrossCorner { get; init; } = true;

    protected override Vector2 TargetFor(Player kicker) => AimedKick.Corner(kicker, MinimumOffset, MaximumOffset, CrossCorner);
}
