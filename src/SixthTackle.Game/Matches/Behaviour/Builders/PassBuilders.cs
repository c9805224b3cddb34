using SixthTackle.Game.Matches.Behaviour.Events;
using SixthTackle.Game.Matches.Behaviour.Utility;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.Builders;

// The computer's passes and offloads, to the receivers their branch's scorers found in the same tick.

/// <summary>A pass to the receiver the branch's pass scorer found.</summary>
public sealed class FireAIPassToPlayerEvent : FireEvent<BaseEvent>
{
    public SharedMatch Match { get; set; } = new();

    /// <summary>The scorer heading the same branch.</summary>
    public PassUtility? PassUtility { get; init; }

    protected override void OnStart()
    {
        EventValues.ReferencePlayer = PassUtility?.BestResult.Player;
        EventValues.ReferenceBall = Match.Value?.Ball;
    }
}

/// <summary>An offload to the best receiver in reach, on the side he stands.</summary>
public sealed class FireAIOffloadToPlayerEvent : FireEvent<PassToDirectionEvent>
{
    private static readonly PassAction.Direction[] s_directions = [PassAction.Direction.Left, PassAction.Direction.Forward, PassAction.Direction.Right];

    public SharedMatch Match { get; set; } = new();

    public OffloadUtility? OffloadUtility { get; init; }

    protected override void OnStart()
    {
        var options = OffloadUtility?.PassCalculation;
        var receiver = options?.BestOffloadResult.Player;
        EventValues.ReferencePlayer = receiver;
        EventValues.Length = PassAction.PassLength.Offload;
        EventValues.ReferenceBall = Match.Value?.Ball;
        if (options is null || receiver is null)
        {
            return;
        }

        // A receiver standing in no offload cell leaves the authored direction.
        foreach (var direction in s_directions)
        {
            if (options[direction, PassAction.PassLength.Offload].Player == receiver)
            {
                EventValues.Direction = direction;
                return;
            }
        }
    }
}
