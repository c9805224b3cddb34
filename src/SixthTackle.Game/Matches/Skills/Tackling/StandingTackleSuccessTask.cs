using SixthTackle.Game.Matches.Behaviour.Tasks;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>
/// The tackler goes down with the carrier he held and tells the match of the tackle; once play has stopped for a
/// breakdown a tackle is no longer told of. The match is the tackler's own, reached through his team.
/// </summary>
public sealed class StandingTackleSuccessTask : SimplePlayerTask
{
    protected override void OnStart()
    {
        base.OnStart();
        if (Player.Value is not { } tackler || TackleOutcome.InBreakdown(tackler.Team?.Match))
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
            TackleOutcome.TakeBallAtWonPlayTheBall(tackler);
        }
    }
}
