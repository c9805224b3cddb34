/*
 * Starts the half-back's action and, on each tick, forces the motion mode that leaves his movement
 * to steering before the base task runs.
 */
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.SetPieces;

/// <summary>The half-back follows the scrum at its back, moved by his steering rather than the clip.</summary>
public sealed class ScrumCollectTask : PlayerTask<PlayerAction>
{
    /// <summary>
    /// Shares the put-in task's name, so the follow runs under "Scrum Half-Back" and not an action
    /// of its own.
    /// </summary>
    public override string ActionName => ScrumPutInTask.kActionName;

    protected override void OnStart()
    {
        base.OnStart();
        Action?.BeginAction();
        if (Player.Value is { } player)
        {
            Log.Info($"<color=#222288>Scrum collect follow started</color>: <b>{player.FullName}</b> begins collect following of the scrum.", player.Object);
        }
    }

    protected override NodeStatus OnTick()
    {
        // Set again every tick, so a mode changed in between lasts only until the next one.
        if (Player.Value?.PlayerMotion is { } motion)
        {
            motion.RootMotion = PlayerMotion.RootMotionMode.ForceFake;
        }

        return base.OnTick();
    }
}
