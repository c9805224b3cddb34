using System.Numerics;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Rules;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>
/// Offside at the play-the-ball: as the ball is played, a defender who has not gone back the ten metres, and
/// stands near enough to the ball to stop it being played, is interfering. The two nearest the ball are its
/// markers and may stand there, and a tackler still on his way back is given the benefit of the doubt.
/// </summary>
// Ours: the offside tasks only set the players' flags; none finds the one who is in the way of the ball.
public sealed class IsOffsideAtThePlayTheBall : MatchCondition
{
    private const int kMarkers = 2;

    /// <summary>Metres from the ball within which a defender still out of play interferes.</summary>
    public float Reach { get; set; } = 5f;

    /// <summary>Metres per second toward his own line at which a defender is going back, not standing his ground.</summary>
    public float RetreatSpeed { get; set; } = 1f;

    /// <summary>The nearest such defender beyond the markers.</summary>
    public SharedPlayer Offender { get; set; } = new();

    /// <summary>The player tackled; after a handover nobody has had the time to go back, so nobody is offside.</summary>
    public SharedPlayer Tackled { get; set; } = new();

    protected override bool Test(Match match)
    {
        if (match.CurrentBreakdown is not PlayTheBall breakdown || match.Ball is not { } ball || breakdown.WinningTeam?.OpposingTeam is not { } defenders
            || Tackled.Value?.Team != breakdown.WinningTeam)
        {
            return false;
        }

        var spot = ball.EffectivePitchPosition;
        var board = defenders.ActiveBlackboard;
        int markers = 0;
        for (int i = 0; i < board.BallDistancePlayerCount; i++)
        {
            var player = board.GetPlayerByBallDistanceOrder(i);
            if (Vector2.Distance(player.PitchPosition, spot) > Reach)
            {
                break;
            }

            if (player.InPlay)
            {
                continue;
            }

            if (breakdown.IsPlayerInvolvedInBreakdown(player) || markers < kMarkers)
            {
                markers++;
                continue;
            }

            if (IsGoingBack(player, defenders.TeamHeading))
            {
                continue;
            }

            Offender.Value = player;
            return true;
        }

        return false;
    }

    private bool IsGoingBack(Players.Player player, Vector2 heading) =>
        Vector2.Dot(player.PlayerMotion?.CurrentPitchVelocity ?? Vector2.Zero, heading) <= -RetreatSpeed;
}

/// <summary>
/// Holding down: as the ball is played, a defender still lies on the ground at the tackled player's feet, so the
/// ball could not be played freely.
/// </summary>
// Ours: no other condition finds a defender on the ground at the tackled player's feet.
public sealed class IsHoldingDownAtThePlayTheBall : MatchCondition
{
    /// <summary>Metres from the ball within which a defender on the ground is in the way.</summary>
    public float Reach { get; set; } = 2f;

    public SharedPlayer Offender { get; set; } = new();

    /// <summary>The player tackled; after a handover he is the one on the ground, and it is no offence.</summary>
    public SharedPlayer Tackled { get; set; } = new();

    protected override bool Test(Match match)
    {
        if (match.CurrentBreakdown is not PlayTheBall breakdown || match.Ball is not { } ball || breakdown.WinningTeam?.OpposingTeam is not { } defenders
            || Tackled.Value?.Team != breakdown.WinningTeam)
        {
            return false;
        }

        foreach (var player in defenders.ActivePlayerList)
        {
            if (player.PlayerAI?.IsDowned == true && Vector2.Distance(player.PitchPosition, ball.EffectivePitchPosition) <= Reach)
            {
                Offender.Value = player;
                return true;
            }
        }

        return false;
    }
}

/// <summary>Offside from a kick: a player in front of his side's kicker played the ball before he was put onside.</summary>
// Ours: the offside tasks only set the players' flags; none tells who played the ball while offside.
public sealed class IsOffsideFromAKick : MatchCondition
{
    public SharedPlayer Offender { get; set; } = new();

    protected override bool Test(Match match)
    {
        if (match.Rules is not MatchLeagueRules { OffsideFromKick: { } offender })
        {
            return false;
        }

        Offender.Value = offender;
        return true;
    }
}
