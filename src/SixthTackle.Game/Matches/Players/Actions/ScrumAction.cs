/*
 * Feeds the scrum pose and pace to the base action: BeginAction and each state update refresh
 * ActionInt and ActionSpeedMultiplier before the base call, from a scrum that is looked up once
 * and then kept.
 */
using SixthTackle.Engine.Animation;
using SixthTackle.Game.Matches.BallPitch;

namespace SixthTackle.Game.Matches.Players;

/// <summary>A forward bound in the scrum: his slot picks the pose, and the scrum's drive in his side's direction the pace.</summary>
public sealed class ScrumAction : PlayerAction
{
    private Scrum? _scrum;

    public float SpeedFactor { get; set; } = 1f;

    public override void BeginAction()
    {
        _scrum = CurrentScrum();
        SetScrumValues();
        base.BeginAction();
    }

    public override void OnStateUpdate(Animator animator, LayerState state, int layer)
    {
        // Looks again only while no scrum was found, as when the action began before the breakdown
        // was set.
        _scrum ??= CurrentScrum();
        SetScrumValues();
        base.OnStateUpdate(animator, state, layer);
    }

    private Scrum? CurrentScrum() => Player?.Team?.Match?.CurrentBreakdown as Scrum;

    private void SetScrumValues()
    {
        if (_scrum is null || Player is not { Team: { } team } player)
        {
            ActionInt = 0;
            ActionSpeedMultiplier = 1f;
            return;
        }

        ActionInt = _scrum.GetPlayerIndex(player);
        // With speed 0.5 and factor 1, heading Y of 1 gives 0.5 and −1 gives −0.5.
        ActionSpeedMultiplier = _scrum.CurrentSpeed * team.TeamHeading.Y * SpeedFactor;
    }
}
