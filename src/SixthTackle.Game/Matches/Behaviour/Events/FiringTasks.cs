using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Behaviour.Events;

// The firing leaves of the trees: each refreshes its configured record as it starts, so the copy fired on the
// same tick carries the match ball, its holder or a breakdown spot as they are now.

/// <summary>Writes a copy of a plain event.</summary>
public sealed class FireBaseEvent : FireEvent<BaseEvent>;

/// <summary>Fires a copy of a plain event on a player.</summary>
public sealed class FireBaseEventOnPlayer : FireEventOnPlayer<BaseEvent>;

/// <summary>Writes a copy of a dodge.</summary>
public class FireDodgeToDirectionEvent : FireEvent<DodgeToDirectionEvent>;

/// <summary>Fires a copy of a dodge on a player.</summary>
public class FireDodgeToDirectionEventOnPlayer : FireEventOnPlayer<DodgeToDirectionEvent>;

/// <summary>Fires a copy of a pass to one side on a player.</summary>
public sealed class FirePassToDirectionEventOnPlayer : FireEventOnPlayer<PassToDirectionEvent>;

/// <summary>Writes a copy of a pass to one side, with the match ball.</summary>
public sealed class FirePassToDirectionEvent : FireEvent<PassToDirectionEvent>
{
    public SharedMatch Match { get; set; } = new();

    protected override void OnStart() => EventValues.ReferenceBall = Match.Value?.Ball;
}

/// <summary>Writes a copy of a pick and go, with the match ball.</summary>
public sealed class FirePickAndGoEvent : FireDodgeToDirectionEvent
{
    public SharedMatch Match { get; set; } = new();

    protected override void OnStart() => EventValues.ReferenceBall = Match.Value?.Ball;
}

/// <summary>Fires a copy of a pick and go, with the match ball, on a player.</summary>
public sealed class FirePickAndGoEventOnPlayer : FireDodgeToDirectionEventOnPlayer
{
    public SharedMatch Match { get; set; } = new();

    protected override void OnStart() => EventValues.ReferenceBall = Match.Value?.Ball;
}

/// <summary>Writes a copy of a kick of the kind and variant the variables hold now, with the match ball.</summary>
public sealed class FireKickEvent : FireEvent<KickEvent>
{
    public SharedKickType KickType { get; set; } = new();

    public SharedVariable<int> Variant { get; set; } = new SharedInt();

    public SharedMatch Match { get; set; } = new();

    protected override void OnStart() => EventRefresh.Refresh(EventValues, KickType, Variant, Match);
}

/// <summary>Fires a copy of a kick of the kind and variant the variables hold now, with the match ball, on a player.</summary>
public sealed class FireKickEventOnPlayer : FireEventOnPlayer<KickEvent>
{
    public SharedKickType KickType { get; set; } = new();

    public SharedVariable<int> Variant { get; set; } = new SharedInt();

    public SharedMatch Match { get; set; } = new();

    protected override void OnStart() => EventRefresh.Refresh(EventValues, KickType, Variant, Match);
}

/// <summary>Writes a copy of an event about the ball and whoever holds it.</summary>
public sealed class FirePossessionBaseEvent : FireEvent<BaseEvent>
{
    public SharedMatch Match { get; set; } = new();

    protected override void OnStart() => EventRefresh.TakeBallAndHolder(EventValues, Match);
}

/// <summary>Fires a copy of an event about the ball and whoever holds it on a player.</summary>
public sealed class FirePossessionBaseEventOnPlayer : FireEventOnPlayer<BaseEvent>
{
    public SharedMatch Match { get; set; } = new();

    protected override void OnStart() => EventRefresh.TakeBallAndHolder(EventValues, Match);
}

/// <summary>
/// Fires on a player a copy of an event about the ball, its holder and his own spot at a breakdown: the one in
/// progress, or the one being prepared. Without such a breakdown the configured spot stands.
/// </summary>
public sealed class FireBreakdownEventOnPlayer : FireEventOnPlayer<BaseEvent>
{
    public SharedMatch Match { get; set; } = new();

    public bool CurrentBreakdown { get; init; } = true;

    protected override void OnStart()
    {
        EventRefresh.TakeBallAndHolder(EventValues, Match);
        var match = Match.Value;
        var breakdown = CurrentBreakdown ? match?.CurrentBreakdown : match?.PotentialFutureBreakdown;
        if (breakdown is not null && TargetPlayer.Value is { } target)
        {
            EventValues.ReferencePosition = breakdown.GetPlayerPosition(target);
        }
    }
}

/// <summary>The refreshes the firing leaves share.</summary>
internal static class EventRefresh
{
    public static void Refresh(KickEvent kick, SharedKickType kickType, SharedVariable<int> variant, SharedMatch match)
    {
        kick.Type = kickType.Value;
        kick.Variant = variant.Value;
        kick.ReferenceBall = match.Value?.Ball;
    }

    public static void TakeBallAndHolder(BaseEvent playerEvent, SharedMatch match)
    {
        var ball = match.Value?.Ball;
        playerEvent.ReferenceBall = ball;
        playerEvent.ReferencePlayer = ball?.PossessionPlayer;
    }
}
