using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Behaviour.Tasks;

namespace SixthTackle.Game.Matches.Skills.Touchdowns;

/// <summary>
/// Grounds the ball where the carrier lies over the line at a breakdown: he reaches out and lets it go at the
/// action's trigger. Scoring is left to the tree.
/// </summary>
public sealed class BreakdownTouchdownTask : PlayerTask
{
    /// <summary>The event the user's control fires on his carrier lying over the line at a breakdown.</summary>
    public const string kEventName = "BreakdownTouchdown";

    public const string kActionName = "Breakdown Touchdown";

    public override string ActionName => kActionName;

    protected override void OnStart()
    {
        base.OnStart();
        BaseAction?.BeginAction();
    }

    protected override bool OnAnimationTrigger()
    {
        if (Player.Value is { } player)
        {
            Log.Info($"<color=#8888ff>Breakdown touchdown</color>: <b>{player.Object.Name}</b> grounds the ball over the line.", player.Object);
            player.PlayerPossession.DepossessBall();
        }

        return true;
    }
}
