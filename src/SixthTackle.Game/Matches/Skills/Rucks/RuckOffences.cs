using System.Numerics;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Rucks;

// The referee's look at a won ruck as its winners take the ball out: whoever of the other side is in the way
// there gives away a penalty.

/// <summary>
/// Offside at the ruck: as the winners take the ball, a player of the other side who has not got back behind his
/// offside line, and is not bound in the ruck, stands near enough to the ball to be in the way. A player still on
/// the ground, the tackled man among them, is not standing in anyone's way.
/// </summary>
// Ours: the offside tasks only set the players' flags; none finds the one who is in the way of the ball.
public sealed class IsOffsideAtTheRuck : MatchCondition
{
    /// <summary>Metres from the ball within which an offside player is in the way.</summary>
    public float Reach { get; set; } = 5f;

    /// <summary>The nearest such player.</summary>
    public SharedPlayer Offender { get; set; } = new();

    protected override bool Test(Match match) =>
        RuckOffence.Find(match, Reach, Offender, (ruck, player) => !player.Onside && player.PlayerAI?.IsDowned != true && !ruck.IsPlayerInvolvedInBreakdown(player));
}

/// <summary>
/// Not releasing: the side that took the ball into the ruck has won it, and a player of the other side still lies
/// on the ball, so it could not be played freely.
/// </summary>
// Ours: no other condition finds a player of the losing side lying on the ball.
public sealed class IsNotReleasingAtTheRuck : MatchCondition
{
    /// <summary>Metres from the ball within which a player on the ground lies on it.</summary>
    public float Reach { get; set; } = 1f;

    public SharedPlayer Offender { get; set; } = new();

    /// <summary>The side that took the ball in; a ruck won by the other side is a turnover, not an offence.</summary>
    public SharedTeam TookItIn { get; set; } = new();

    protected override bool Test(Match match) =>
        match.CurrentBreakdown?.WinningTeam == TookItIn.Value
        && RuckOffence.Find(match, Reach, Offender, (_, player) => player.PlayerAI?.IsDowned == true);
}

internal static class RuckOffence
{
    /// <summary>The nearest player of the side that lost the ruck, within reach of the ball, who offends.</summary>
    public static bool Find(Match match, float reach, SharedPlayer offender, Func<Ruck, Player, bool> offends)
    {
        if (match.CurrentBreakdown is not Ruck { WinningTeam.OpposingTeam: { } losers } ruck || match.Ball is not { } ball)
        {
            return false;
        }

        var spot = ball.EffectivePitchPosition;
        var board = losers.ActiveBlackboard;
        for (int i = 0; i < board.BallDistancePlayerCount; i++)
        {
            var player = board.GetPlayerByBallDistanceOrder(i);
            if (Vector2.Distance(player.PitchPosition, spot) > reach)
            {
                return false;
            }

            if (offends(ruck, player))
            {
                offender.Value = player;
                return true;
            }
        }

        return false;
    }
}
