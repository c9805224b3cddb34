/*
 * Turns the most recent swipe into a kick angle and force and writes both to shared variables for
 * other tree nodes. ControlsSwipeHelper does the measuring; Type picks the running or restart
 * reading of the angle and the minimum force that goes with it.
 */
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Controls.Tasks;

/// <summary>The last swipe as a kick's angle and force; with none, straight at the goal at the smallest force.</summary>
public sealed class ReadSwipeAsKick : ControlTask
{
    public const float kMinimumConversionKickForce = 15f;
    public const float kMinimumRunningKickForce = 10f;

    /// <summary>Which swipe reading the kick takes.</summary>
    public enum KickType
    {
        Conversion,
        Running,
    }

    public SharedPlayer Player { get; set; } = new();

    /// <summary>
    /// KickType here is the enum nested in this class, which hides the one of the same name in the
    /// namespace.
    /// </summary>
    public KickType Type { get; set; }

    public SharedFloat KickAngle { get; set; } = new();

    public SharedFloat KickForce { get; set; } = new();

    protected override void Act(GameControls controls, Match match)
    {
        var swipe = controls.GetMostRecetSwipeEvent();
        var player = Player.Value;
        // The fallback heading lets the angle to the goal be worked out even with no player or
        // team.
        var heading = player?.Team?.TeamHeading ?? new System.Numerics.Vector2(0f, 1f);
        if (!swipe.Valid || player is null)
        {
            KickAngle.Value = ControlsSwipeHelper.GetAngleToGoal(match, heading);
            KickForce.Value = kMinimumRunningKickForce;
            return;
        }

        var camera = match.Director?.GetActiveCamera();
        bool running = Type == KickType.Running;
        KickAngle.Value = running
            ? ControlsSwipeHelper.GetRunningKickAngleFromSwipe(swipe, camera, match, heading)
            : ControlsSwipeHelper.GetRestartKickAngleFromSwipe(swipe, camera, match, heading);
        // The minimum passed in is 10 for a running kick and 15 for a conversion.
        KickForce.Value = ControlsSwipeHelper.GetKickForceFromSwipe(swipe, player, running ? kMinimumRunningKickForce : kMinimumConversionKickForce);
    }
}
