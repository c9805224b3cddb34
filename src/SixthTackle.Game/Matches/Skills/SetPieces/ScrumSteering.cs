using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;

namespace SixthTackle.Game.Matches.Skills.SetPieces;

/// <summary>
/// A half-back's leaf at the scrum: he walks to his event's spot, facing as his role wants, and watches the scrum
/// that was the match's breakdown when the leaf started.
/// </summary>
public abstract class ScrumSteering : Leaf
{
    /// <summary>Metres from his spot at which he has arrived.</summary>
    public const float kArrivalRange = 0.1f;

    private const float kUrgency = 0.5f;
    private const float kFacingUrgency = 1f;
    private const float kSlowFactor = 2f;

    /// <summary>His current event; its reference position is where he must stand.</summary>
    public SharedBaseEvent BaseEvent { get; set; } = new();

    public SharedMatch Match { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    public SharedPlayerMovementController MovementController { get; set; } = new();

    // Each handler's scrum, found as it starts.
    protected Scrum? _scrum;

    protected override void OnStart() => _scrum = (Match.Value ?? Player.Value?.Team?.Match)?.CurrentBreakdown as Scrum;

    /// <summary>The heading he is steered along, given his side's.</summary>
    protected abstract Vector2 Heading(Vector2 teamHeading);

    /// <summary>Metres further back along the heading that he stands.</summary>
    protected virtual float HeadingOffsetScale => 0f;

    /// <summary>Steers him to his spot; the distance left, or infinity when he has no spot or cannot move.</summary>
    protected float Steer()
    {
        if (Player.Value is not { } player || MovementController.Value is not { } controller || BaseEvent.Value?.ReferencePosition is not { } spot)
        {
            return float.PositiveInfinity;
        }

        var heading = Heading(player.Team?.TeamHeading ?? new Vector2(0f, 1f));
        return TaskExtensions.GoToLocationWithFacing(player, controller, spot, heading, kUrgency, kFacingUrgency, true, kSlowFactor, 0f, HeadingOffsetScale, exact: true, continuousFacing: false, kArrivalRange);
    }

    protected void ForgetScrum() => _scrum = null;
}
