using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>
/// Whether the side playing the advantage has carried the ball far enough toward its opponents' try line since
/// the advantage began; Failure without an advantage.
/// </summary>
public sealed class IsAdvantageOver : MatchCondition
{
    public SharedVariable<float> PitchGainToComplete { get; set; } = 5f;

    protected override bool Test(Match match)
    {
        if (match.CurrentAdvantage is not { } advantage || advantage.AdvantageTeam is not { } team || match.Ball is not { } ball)
        {
            return false;
        }

        float heading = team.TeamHeading.Y;
        float gain = (ball.EffectivePitchPosition.Y * heading) - (advantage.AdvantagePosition.Y * heading);
        return PitchGainToComplete.Value <= gain;
    }
}

/// <summary>Closes the advantage.</summary>
public sealed class EndAdvantage : MatchTask
{
    protected override NodeStatus Act(Match match)
    {
        if (match.CurrentAdvantage is not null)
        {
            Logging.LogTimestamp("<color=#44aa44>Advantage ended</color>: Advantage ends.");
        }

        match.CurrentAdvantage = null;
        return NodeStatus.Success;
    }
}

/// <summary>Whether the player's side is playing the advantage.</summary>
public sealed class CompareAdvantageTeam : MatchCondition
{
    public SharedPlayer Player { get; set; } = new();

    protected override bool Test(Match match) =>
        Player.Value is { } player && match.CurrentAdvantage is { } advantage && player.Team == advantage.AdvantageTeam;
}

/// <summary>Copies where the advantage began; Failure without one.</summary>
public sealed class GetAdvantagePosition : MatchTask
{
    public SharedVariable<Vector2> Position { get; set; } = new();

    protected override NodeStatus Act(Match match)
    {
        if (match.CurrentAdvantage is not { } advantage)
        {
            return NodeStatus.Failure;
        }

        Position.Value = advantage.AdvantagePosition;
        return NodeStatus.Success;
    }
}
