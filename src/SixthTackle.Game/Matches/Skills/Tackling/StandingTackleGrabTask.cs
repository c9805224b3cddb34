using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>Plays the reach for the carrier, up to contact.</summary>
public sealed class StandingTackleGrabTask : TackleContactTask<StandingTackleGrabAction>
{
    public override string ActionName => TackleOutcome.kGrabAction;

    protected override void OnStart()
    {
        base.OnStart();
        if (Action is not { } grab || Player.Value is not { } tackler)
        {
            return;
        }

        grab.TargetPlayer = Event.Value?.ReferencePlayer;
        if (grab.TargetPlayer is not { } target)
        {
            Log.Warning($"<color=#8888ff>Standing tackle grab start attempted</color>: <b>{tackler.FullName}</b> begins grab of null player!", tackler.Object);
            return;
        }

        BeginContact(grab);
        Log.Info($"<color=#8888ff>Standing tackle grab started</color>: <b>{tackler.FullName}</b> begins grab of player <b>{target.FullName}</b>; grab quality estimated at <i>{grab.GetGrabQuality(target, true, false):0.00}</i>; grab ability estimated at <i>{grab.GetGrabAbility(target, true):P2}</i>.", tackler.Object);
    }

    protected override float ImmediateQuality(StandingTackleGrabAction action) => action.GetGrabQuality(action.TargetPlayer, true, false);
}
