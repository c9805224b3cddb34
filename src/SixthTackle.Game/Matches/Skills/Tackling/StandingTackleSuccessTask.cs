using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>The tackler goes down with the carrier he held; the tackle was told of as the carrier fell.</summary>
public sealed class StandingTackleSuccessTask : SimplePlayerTask
{
    public SharedMatch Match { get; set; } = new();

    protected override void OnEnd()
    {
        if (Player.Value is { } tackler)
        {
            TackleOutcome.TakeBallAtWonPlayTheBall(tackler, Match.Value);
        }
    }
}
