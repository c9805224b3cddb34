using SixthTackle.Engine.Animation;

namespace SixthTackle.Game.Matches.Players;

/// <summary>A part of the animator that sets his downed flag, up or down, for as long as its sub-machine plays.</summary>
public class PlayerSubAction : StateBehaviour
{
    private Player? _player;
    private bool _wasDowned;

    public bool IsDowned { get; init; }

    public virtual void Initialise(Player player) => _player = player;

    public override void OnStateMachineEnter(Animator animator, int machineNameHash)
    {
        if (_player?.PlayerAI is { } ai)
        {
            _wasDowned = ai.IsDowned;
            ai.IsDowned = IsDowned;
        }
    }

    public override void OnStateMachineExit(Animator animator, int machineNameHash)
    {
        if (_player?.PlayerAI is { } ai)
        {
            ai.IsDowned = _wasDowned;
        }
    }
}
