using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Rucks;

/// <summary>A player binds into his slot at the ruck, posed by the slot's side; the first man over the ball leans in.</summary>
public sealed class RuckEngageTask : PlayerTask<RuckAction>
{
    public const string kActionName = "Ruck Engage";

    public SharedMatch Match { get; set; } = new();

    public override string ActionName => kActionName;

    protected override void OnStart()
    {
        base.OnStart();
        // A ruck replaced by another kind of breakdown is not bound into: with no action begun the first tick succeeds.
        if (Player.Value is not { } player || Action is not { } action || (Match.Value ?? player.Team?.Match)?.CurrentBreakdown is not Ruck ruck)
        {
            return;
        }

        ruck.EnsureEngagingPlayer(player);
        ruck.GetPlayerPosition(player, out var role);
        action.RuckRole = role;
        action.FirstFrontCenterIntoRuck = ruck.FirstFrontCenterEngaged == player;
        action.BeginAction();
        Log.Info($"<color=#222288>Ruck engage started</color>: <b>{player.FullName}</b> begins engage to ruck position {role} in {ruck}.", player.Object);
    }

    protected override void OnEnd()
    {
        if (Player.Value is { } player && player.IsAlive())
        {
            Log.Info($"<color=#118811>Ruck engage ended</color>: <b>{player.FullName}</b> ends engage to ruck.", player.Object);
        }
    }
}
