using SixthTackle.Game.Matches.Behaviour.Events;
using SixthTackle.Game.Matches.Behaviour.Utility;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.Builders;

// The computer's passes and offloads, to the receivers their branch's scorers found in the same tick. The plain
// builders write the event into a variable, the "OnPlayer" ones fire it on their target player.

/// <summary>A pass to the receiver the branch's pass scorer found.</summary>
public sealed class FireAIPassToPlayerEvent : FireEvent<BaseEvent>
{
    public SharedMatch Match { get; set; } = new();

    /// <summary>The scorer heading the same branch.</summary>
    public PassUtility? PassUtility { get; init; }

    protected override void OnStart() => AIPass.ToReceiver(EventValues, Match, PassUtility);
}

public sealed class FireAIPassToPlayerEventOnPlayer : FireEventOnPlayer<BaseEvent>
{
    public SharedMatch Match { get; set; } = new();

    public PassUtility? PassUtility { get; init; }

    protected override void OnStart() => AIPass.ToReceiver(EventValues, Match, PassUtility);
}

/// <summary>An offload to the best receiver in reach, on the side he stands.</summary>
public sealed class FireAIOffloadToPlayerEvent : FireEvent<PassToDirectionEvent>
{
    public SharedMatch Match { get; set; } = new();

    public OffloadUtility? OffloadUtility { get; init; }

    protected override void OnStart() => AIPass.Offload(EventValues, Match, OffloadUtility);
}

public sealed class FireAIOffloadToPlayerEventOnPlayer : FireEventOnPlayer<PassToDirectionEvent>
{
    public SharedMatch Match { get; set; } = new();

    public OffloadUtility? OffloadUtility { get; init; }

    protected override void OnStart() => AIPass.Offload(EventValues, Match, OffloadUtility);
}

/// <summary>Filling in the computer's pass and offload records from their scorers.</summary>
internal static class AIPass
{
    private static readonly PassAction.Direction[] s_directions = [PassAction.Direction.Left, PassAction.Direction.Forward, PassAction.Direction.Right];

    public static void ToReceiver(BaseEvent pass, SharedMatch match, PassUtility? scorer)
    {
        pass.ReferencePlayer = scorer?.BestResult.Player;
        pass.ReferenceBall = match.Value?.Ball;
    }

    public static void Offload(PassToDirectionEvent offload, SharedMatch match, OffloadUtility? scorer)
    {
        var options = scorer?.PassCalculation;
        var receiver = options?.BestOffloadResult.Player;
        offload.ReferencePlayer = receiver;
        offload.Length = PassAction.PassLength.Offload;
        offload.ReferenceBall = match.Value?.Ball;
        if (options is null || receiver is null)
        {
            return;
        }

        // A receiver standing in no offload cell leaves the authored direction.
        foreach (var direction in s_directions)
        {
            if (options[direction, PassAction.PassLength.Offload].Player == receiver)
            {
                offload.Direction = direction;
                return;
            }
        }
    }
}
