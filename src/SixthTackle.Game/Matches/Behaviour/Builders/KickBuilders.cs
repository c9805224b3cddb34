using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour.Events;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.Builders;

// The computer's kicks: each fills its kick record at the target it names as it starts, and the firing base
// hands out the copy. The plain builders kick for their Player, the "OnPlayer" ones for their target player.

/// <summary>The settings every computer kick shares, and the filling of its record at the target its builder names.</summary>
public abstract class AIKickEventBuilder : FireEvent<KickEvent>
{
    public SharedPlayer Player { get; set; } = new();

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

    /// <summary>Where the kick is aimed, on the pitch; read as the leaf starts.</summary>
    protected abstract Vector2 Target(Player kicker);

    protected Player? Kicker => Player.Value;

    protected override void OnStart()
    {
        if (Kicker is { } kicker)
        {
            AIKicks.Fill(EventValues, kicker, Target(kicker), AIKicks.SettingsOf(Ball, Type, Variant, ProjectileAngle, AdditionalRange, Inaccurate, CorrectForWind, KickToExecute));
        }
    }
}

/// <summary>The settings every computer kick fired on a player shares, and the filling of its record.</summary>
public abstract class AIKickEventBuilderOnPlayer : FireEventOnPlayer<KickEvent>
{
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

    /// <summary>Where the kick is aimed, on the pitch; read as the leaf starts.</summary>
    protected abstract Vector2 Target(Player kicker);

    protected Player? Kicker => TargetPlayer.Value;

    protected override void OnStart()
    {
        if (Kicker is { } kicker)
        {
            AIKicks.Fill(EventValues, kicker, Target(kicker), AIKicks.SettingsOf(Ball, Type, Variant, ProjectileAngle, AdditionalRange, Inaccurate, CorrectForWind, KickToExecute));
        }
    }
}

/// <summary>A kick at a spot a subclass works out from the match's pitch.</summary>
public abstract class FireAIBaseKickEvent : AIKickEventBuilder
{
    /// <summary>What the kick is for: aimed at a spot, or at the posts with the kicker's full speed.</summary>
    public enum KickType
    {
        AimedKick = 0,
        ConversionKick = 1,
    }

    public SharedMatch Match { get; set; } = new();

    protected Pitch? Pitch => AIKicks.PitchOf(Match, Kicker);

    /// <summary>The spot this builder names.</summary>
    protected abstract Vector2 TargetPosition(Player kicker);

    protected sealed override Vector2 Target(Player kicker) => TargetPosition(kicker);
}

/// <summary>A kick fired on the target player, at a spot a subclass works out from the match's pitch.</summary>
public abstract class FireAIBaseKickEventOnPlayer : AIKickEventBuilderOnPlayer
{
    public SharedMatch Match { get; set; } = new();

    protected Pitch? Pitch => AIKicks.PitchOf(Match, Kicker);

    /// <summary>The spot this builder names.</summary>
    protected abstract Vector2 TargetPosition(Player kicker);

    protected sealed override Vector2 Target(Player kicker) => TargetPosition(kicker);
}

/// <summary>A kick at the spot a variable holds.</summary>
public sealed class FireAIKickEvent : AIKickEventBuilder
{
    public SharedVariable<Vector2> TargetPosition { get; set; } = new SharedVector2();

    protected override Vector2 Target(Player kicker) => TargetPosition.Value;
}

public sealed class FireAIKickEventOnPlayer : AIKickEventBuilderOnPlayer
{
    public SharedVariable<Vector2> TargetPosition { get; set; } = new SharedVector2();

    protected override Vector2 Target(Player kicker) => TargetPosition.Value;
}

/// <summary>A kick at the middle of the try line attacked.</summary>
public sealed class FireAIKickToGoalEvent : FireAIBaseKickEvent
{
    protected override Vector2 TargetPosition(Player kicker) => AIKicks.Posts(kicker, Pitch);
}

public sealed class FireAIKickToGoalEventOnPlayer : FireAIBaseKickEventOnPlayer
{
    protected override Vector2 TargetPosition(Player kicker) => AIKicks.Posts(kicker, Pitch);
}

/// <summary>A kick out over the nearer touch line.</summary>
public sealed class FireAIKickToTouchEvent : FireAIBaseKickEvent
{
    public SharedVariable<float> BeyondTouchFactor { get; set; } = new SharedFloat { Value = 1.1f };

    /// <summary>Metres upfield of the kicker.</summary>
    public SharedVariable<float> YFromPlayer { get; set; } = new SharedFloat();

    protected override Vector2 TargetPosition(Player kicker) => AIKicks.Touch(kicker, Pitch, BeyondTouchFactor.Value, YFromPlayer.Value);
}

public sealed class FireAIKickToTouchEventOnPlayer : FireAIBaseKickEventOnPlayer
{
    public SharedVariable<float> BeyondTouchFactor { get; set; } = new SharedFloat { Value = 1.1f };

    public SharedVariable<float> YFromPlayer { get; set; } = new SharedFloat();

    protected override Vector2 TargetPosition(Player kicker) => AIKicks.Touch(kicker, Pitch, BeyondTouchFactor.Value, YFromPlayer.Value);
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

    protected override Vector2 TargetPosition(Player kicker) =>
        AIKicks.InArea(kicker, Pitch, (MinimumX.Value, MinimumXMode), (MaximumX.Value, MaximumXMode), (MinimumY.Value, MinimumYMode), (MaximumY.Value, MaximumYMode));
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

    protected override Vector2 TargetPosition(Player kicker) =>
        AIKicks.InArea(kicker, Pitch, (MinimumX.Value, MinimumXMode), (MaximumX.Value, MaximumXMode), (MinimumY.Value, MinimumYMode), (MaximumY.Value, MaximumYMode));
}

/// <summary>A kick at a random spot near a corner of the try line attacked, the far one when crossing.</summary>
public sealed class FireAIKickToCornerEvent : FireAIBaseKickEvent
{
    /// <summary>Metres in from the touch line (x) and short of the try line (y), least and most.</summary>
    public Vector2 MinimumOffset { get; init; }

    public Vector2 MaximumOffset { get; init; }

    public bool CrossCorner { get; init; } = true;

    protected override Vector2 TargetPosition(Player kicker) => AIKicks.Corner(kicker, Pitch, MinimumOffset, MaximumOffset, CrossCorner);
}

public sealed class FireAIKickToCornerEventOnPlayer : FireAIBaseKickEventOnPlayer
{
    public Vector2 MinimumOffset { get; init; }

    public Vector2 MaximumOffset { get; init; }

    public bool CrossCorner { get; init; } = true;

    protected override Vector2 TargetPosition(Player kicker) => AIKicks.Corner(kicker, Pitch, MinimumOffset, MaximumOffset, CrossCorner);
}
