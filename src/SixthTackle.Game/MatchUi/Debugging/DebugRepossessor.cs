using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core.Generation;

namespace SixthTackle.Game.MatchUi.Debugging;

/// <summary>Gives the ball to a chosen side at a key press: the first of its players free to take it.</summary>
public sealed class DebugRepossessor : MatchResponder, IUpdatable
{
    public const string kStealBallInput = "DebugStealBall";

    /// <summary>The user's side takes the ball when set, the computer's side otherwise.</summary>
    public bool UserTeamRepossess { get; set; } = true;

    void IUpdatable.OnUpdate()
    {
        if (InputSystem.Current.GetButtonDown(kStealBallInput))
        {
            Repossess();
        }
    }

    public void Repossess()
    {
        if (Target is not { } match || (UserTeamRepossess ? match.UserTeam : match.AITeam) is not { } side)
        {
            return;
        }

        foreach (var player in side.ActivePlayerList)
        {
            if (!player.PlayerInPossession() && player.PlayerAI is { CanInteract: true })
            {
                player.PlayerPossession.PossessBall(match.Ball);
                return;
            }
        }
    }
}
