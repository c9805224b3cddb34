using SixthTackle.Engine.Animation;

namespace SixthTackle.Game.Matches.Players;

/// <summary>A standing turn: turning is allowed again when its state is left.</summary>
public sealed class IdleTurnAction : StateBehaviour
{
    private Player? _player;

    public void Initialise(Player player) => _player = player;

    public override void OnStateExit(Animator animator, LayerState state, int layer) => _player?.PlayerMotion?.EnableTurn();
}
