using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Skills.Breakdowns;

// What part a player has in the breakdown in play, or in the one being formed: these pick the branch he plays.

/// <summary>The base of the role conditions: the breakdown in play, else the one being formed; without one, Failure.</summary>
public abstract class BreakdownRoleCondition : Condition
{
    public SharedPlayer Player { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        if (Player.Value is not { } player || player.Team?.Match is not { } match)
        {
            return NodeStatus.Failure;
        }

        var breakdown = Mauls.MaulSearch.BreakdownInQuestion(match);
        return breakdown is not null && Test(breakdown, player) ? NodeStatus.Success : NodeStatus.Failure;
    }

    protected abstract bool Test(Breakdown breakdown, Players.Player player);
}

/// <summary>His event's reference player is another, within reach of him: he was in the tackle the maul grew from.</summary>
// Ours: no other condition measures the distance between two players.
public sealed class PlayerIsInContactWithReferencePlayer : Condition
{
    /// <summary>Metres between the two at which they are bound together.</summary>
    public const float kContactRange = 1.5f;

    public SharedPlayer Player { get; set; } = new();

    public SharedBaseEvent Event { get; set; } = new();

    protected override NodeStatus OnTick() =>
        Player.Value is { } player && Event.Value?.ReferencePlayer is { } other && other != player
            && System.Numerics.Vector2.Distance(player.PitchPosition, other.PitchPosition) <= kContactRange
            ? NodeStatus.Success
            : NodeStatus.Failure;
}

/// <summary>
/// He is close enough to his place at the breakdown to take his part there, though he may still be settling onto
/// it: an exact arrival, slower than the distance left, can take a second of creeping that the play would wait on.
/// </summary>
// Ours: the breakdown distance condition measures to the middle of the breakdown, not to his own place in it.
public sealed class PlayerIsAtBreakdownPlace : BreakdownRoleCondition
{
    /// <summary>Metres.</summary>
    public float Range { get; init; } = 0.4f;

    protected override bool Test(Breakdown breakdown, Players.Player player) =>
        System.Numerics.Vector2.Distance(breakdown.GetPlayerPosition(player), player.PitchPosition) < Range;
}
