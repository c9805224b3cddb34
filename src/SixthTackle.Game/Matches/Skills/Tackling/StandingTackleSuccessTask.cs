using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>
/// The tackler goes down with the carrier he held and tells the match of the tackle; once play has stopped for a
/// breakdown a tackle is no longer told of.
/// </summary>
public sealed class StandingTackleSuccessTask : SimplePlayerTask
{
    public SharedMatch Match { get; set; } = new();

    protected override void OnStart()
    {
        base.OnStart();
        if (Player.Value is not { } tackler || TackleOutcome.InBreakdown(Match.Value ?? tackler.Team?.Match))
        {
            return;
        }

        var tackled = Event.Value?.ReferencePlayer;
        TackleOutcome.Announce(tackler, TackleOutcome.kStandingTackleSuccessMessage, tackled, tackled?.PlayerPossession.PossessionBall);
    }

    protected override void OnEnd()
    {
        if (Player.Value is { } tackler)
        {
            TackleOutcome.TakeBallAtWonPlayTheBall(tackler, Match.Value);
        }
    }
}
