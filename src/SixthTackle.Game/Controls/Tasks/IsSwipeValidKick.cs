using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Controls.Tasks;

/// <summary>Succeeds when the last swipe is a valid kick of its type for the player's team.</summary>
public sealed class IsSwipeValidKick : ControlCondition
{
    /// <summary>Which swipe reading the kick takes.</summary>
    public enum KickType
    {
        Conversion,
        Running,
    }

    public SharedPlayer Player { get; set; } = new();

    public KickType Type { get; set; }

    protected override bool Test(GameControls controls, Match match)
    {
        var swipe = controls.GetMostRecetSwipeEvent();
        if (!swipe.Valid)
        {
            return false;
        }

        var heading = Player.Value?.Team?.TeamHeading ?? new System.Numerics.Vector2(0f, 1f);
        var camera = match.Director?.GetActiveCamera();
        return Type switch
        {
            KickType.Running => ControlsSwipeHelper.IsSwipeValidRunningKick(swipe, camera, match, heading),
            KickType.Conversion => ControlsSwipeHelper.IsSwipeValidRestartKick(swipe, camera, match, heading),
            _ => false,
        };
    }
}
