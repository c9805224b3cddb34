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
    /// <summary>What the kick is for: aimed at a spot, or at the posts with the kicker's full speed.</summary>
    public enum KickType
    {
        AimedKick = 0,
        ConversionKick = 1,
    }

    public SharedPlayer Player { get; set; } = new();

    public SharedMatch Match { get; set; } = new();

    public SharedBall Ball { get; set; } = new();

    public SharedKickType Type { get; set; } = new();

    public SharedVariable<int> Variant { get; set; } = new SharedInt();

    /// <summary>Degrees above the ground.</summary>
    public SharedVariable<float> ProjectileAngle { get; set; } = new SharedFloat { Value = 45f };

    /// <summary>Metres added to the distance to the target.</summary>
    public SharedVariable<float> AdditionalRange { get; set; } = new SharedFloat();

    public SharedVariable<bool> Inaccurate { get; set; } = new SharedBool();

    public SharedVariable<bool> CorrectForWind { get; set; } = new SharedBool { Value = true };

    public FireAIBaseKickEvent.KickType KickToExecute { get; init; }

    protected abstract Vector2 TargetFor(Player kicker);

    private AIKicks.Settings Settings => new(Ball.Value, Type.Value, Variant.Value, ProjectileAngle.Value, AdditionalRange.Value, Inaccurate.Value, CorrectForWind.Value, KickToExecute == FireAIBaseKickEvent.KickType.ConversionKick);

    protected override void OnStart()
    {
        if (Player.Value is { } kicker)
        {
            AIKicks.Fill(EventValues, kicker, TargetFor(kicker), Settings);
        }
    }
}

/// <summary>A kick fired on the target player, at the spot a subclass names.</summary>
public abstract class FireAIBaseKickEventOnPlayer : FireEventOnPlayer<KickEvent>
{
    public SharedMatch Match { get; set; } = new();

    public SharedBall Ball { get; set; } = new();

    public SharedKickType Type { get; set; } = new();

    public SharedVariable<int> Variant { get; set; } = new SharedInt();

    /// <summary>Degrees above the ground.</summary>
    public SharedVariable<float> ProjectileAngle { get; set; } = new SharedFloat { Value = 45f };

    /// <summary>Metres added to the distance to the target.</summary>
    public SharedVariable<float> AdditionalRange { get; set; } = new SharedFloat();

    public SharedVariable<bool> Inaccurate { get; set; } = new SharedBool();

    public SharedVariable<bool> CorrectForWind { get; set; } = new SharedBool { Value = true };

    public FireAIBaseKickEvent.KickType KickToExecute { get; init; }

    protected abstract Vector2 TargetFor(Player kicker);

    private AIKicks.Settings Settings => new(Ball.Value, Type.Value, Variant.Value, ProjectileAngle.Value, AdditionalRange.Value, Inaccurate.Value, CorrectForWind.Value, KickToExecute == FireAIBaseKickEvent.KickType.ConversionKick);

    protected override void OnStart()
    {
        if (TargetPlayer.Value is { } kicker)
        {
            AIKicks.Fill(EventValues, kicker, TargetFor(kicker), Settings);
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
    protected override Vector2 TargetFor(Player kicker) => AIKicks.Posts(kicker);
}

public sealed class FireAIKickToGoalEventOnPlayer : FireAIBaseKickEventOnPlayer
{
    protected override Vector2 TargetFor(Player kicker) => AIKicks.Posts(kicker);
}

/// <summary>A kick out over the nearer touch line.</summary>
public sealed class FireAIKickToTouchEvent : FireAIBaseKickEvent
{
    public SharedVariable<float> BeyondTouchFactor { get; set; } = new SharedFloat { Value = 1.1f };

    /// <summary>Metres upfield of the kicker.</summary>
    public SharedVariable<float> YFromPlayer { get; set; } = new SharedFloat();

    protected override Vector2 TargetFor(Player kicker) => AIKicks.Touch(kicker, BeyondTouchFactor.Value, YFromPlayer.Value);
}

public sealed class FireAIKickToTouchEventOnPlayer : FireAIBaseKickEventOnPlayer
{
    public SharedVariable<float> BeyondTouchFactor { get; set; } = new SharedFloat { Value = 1.1f };

    public SharedVariable<float> YFromPlayer { get; set; } = new SharedFloat();

    protected override Vector2 TargetFor(Player kicker) => AIKicks.Touch(kicker, BeyondTouchFactor.Value, YFromPlayer.Value);
}

/// <summary>
/// A kick at a random spot of a rectangle given for a side attacking +y, each edge a number measured from nothing,
/// the kicker, or a pitch line.
/// </summary>
public sealed class FireAIKickToAreaEvent : FireAIBaseKickEvent
{
    /// <summary>What an edge's number is measured from.</summary>
    public enum OffsetMode
    {
        NoOffset = 0,
        PlayerOffset = 1,
        PitchLineOffset = 2,
        NegativePitchLineOffset = 3,
    }

    public SharedVariable<float> MinimumX { get; set; } = new SharedFloat();

    public SharedVariable<float> MaximumX { get; set; } = new SharedFloat();

    public SharedVariable<float> MinimumY { get; set; } = new SharedFloat();

    public SharedVariable<float> MaximumY { get; set; } = new SharedFloat();

    public FireAIKickToAreaEvent.OffsetMode MinimumXMode { get; init; }

    public FireAIKickToAreaEvent.OffsetMode MaximumXMode { get; init; }

    public FireAIKickToAreaEvent.OffsetMode MinimumYMode { get; init; }

    public FireAIKickToAreaEvent.OffsetMode MaximumYMode { get; init; }

    protected override Vector2 TargetFor(Player kicker) =>
        AIKicks.InArea(kicker, (MinimumX.Value, MinimumXMode), (MaximumX.Value, MaximumXMode), (MinimumY.Value, MinimumYMode), (MaximumY.Value, MaximumYMode));
}

public sealed class FireAIKickToAreaEventOnPlayer : FireAIBaseKickEventOnPlayer
{
    public SharedVariable<float> MinimumX { get; set; } = new SharedFloat();

    public SharedVariable<float> MaximumX { get; set; } = new SharedFloat();

    public SharedVariable<float> MinimumY { get; set; } = new SharedFloat();

    public SharedVariable<float> MaximumY { get; set; } = new SharedFloat();

    public FireAIKickToAreaEvent.OffsetMode MinimumXMode { get; init; }

    public FireAIKickToAreaEvent.OffsetMode MaximumXMode { get; init; }

    public FireAIKickToAreaEvent.OffsetMode MinimumYMode { get; init; }

    public FireAIKickToAreaEvent.OffsetMode MaximumYMode { get; init; }

    protected override Vector2 TargetFor(Player kicker) =>
        AIKicks.InArea(kicker, (MinimumX.Value, MinimumXMode), (MaximumX.Value, MaximumXMode), (MinimumY.Value, MinimumYMode), (MaximumY.Value, MaximumYMode));
}

/// <summary>A kick at a random spot near a corner of the try line attacked, the far one when crossing.</summary>
public sealed class FireAIKickToCornerEvent : FireAIBaseKickEvent
{
    /// <summary>Metres in from the touch line (x) and short of the try line (y), least and most.</summary>
    public Vector2 MinimumOffset { get; init; }

    public Vector2 MaximumOffset { get; init; }

    public bool CrossCorner { get; init; } = true;

    protected override Vector2 TargetFor(Player kicker) => AIKicks.Corner(kicker, MinimumOffset, MaximumOffset, CrossCorner);
}

public sealed class FireAIKickToCornerEventOnPlayer : FireAIBaseKickEventOnPlayer
{
    public Vector2 MinimumOffset { get; init; }

    public Vector2 MaximumOffset { get; init; }

    public bool CrossCorner { get; init; } = true;

    protected override Vector2 TargetFor(Player kicker) => AIKicks.Corner(kicker, MinimumOffset, MaximumOffset, CrossCorner);
}
