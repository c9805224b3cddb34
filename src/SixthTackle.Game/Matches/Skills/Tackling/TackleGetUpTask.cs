using System.Numerics;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>Gets the player up, fast when a play-the-ball asks for it, struggling clear of a downed opponent lying close.</summary>
public sealed class TackleGetUpTask : PlayerTask<TackleGetUpAction>
{
    private string _actionName = "";

    public string NormalActionName { get; init; } = "";

    public string FastActionName { get; init; } = "";

    /// <summary>Square metres: compared with the squared distance to the nearest downed opponent.</summary>
    public float FastStruggleRange { get; init; } = 1.5f;

    public override string ActionName => _actionName;

    /// <summary>A downed opponent lies within the range, measured as a squared distance on the pitch.</summary>
    public static bool ShouldStruggle(Player player, float fastStruggleRange)
    {
        float nearest = float.PositiveInfinity;
        if (player.Team?.OpposingTeam is { } opponents)
        {
            foreach (var opponent in opponents.ActivePlayerList)
            {
                if (TackleOutcome.IsDowned(opponent))
                {
                    nearest = MathF.Min(nearest, Vector2.DistanceSquared(opponent.PitchPosition, player.PitchPosition));
                }
            }
        }

        return nearest < fastStruggleRange;
    }

    protected override void OnStart()
    {
        // The name may differ from the last start's, so the action is found again.
        BaseAction = null;
        _actionName = Event.Value is TackleGetUpEvent { Fast: true } ? FastActionName : NormalActionName;
        base.OnStart();
        if (Action is not { } action || Player.Value is not { } player)
        {
            return;
        }

        action.Struggle = ShouldStruggle(player, FastStruggleRange);
        action.BeginAction();
    }
}
