using SixthTackle.Engine.Animation;

namespace SixthTackle.Game.Matches.Players;

/// <summary>Sits on a kick's part of the animator: while it plays, only the clip moves the kicker.</summary>
public sealed class KickStateChangeAction : StateBehaviour
{
    private Player? _player;

    public void Initialise(Player player) => _player = player;

    public override void OnStateMachineEnter(Animator animator, int machineNameHash)
    {
        base.OnStateMachineEnter(animator, machineNameHash);
        if (_player?.PlayerMotion is { } motion)
        {
            motion.SkipNavigationUpdate = true;
        }
    }

    public override void OnStateMachineExit(Animator animator, int machineNameHash)
    {
        base.OnStateMachineExit(animator, machineNameHash);
        if (_player?.PlayerMotion is { } motion)
        {
            motion.SkipNavigationUpdate = false;
        }
    }
}
