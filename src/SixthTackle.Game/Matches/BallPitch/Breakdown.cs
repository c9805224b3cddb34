using System.Numerics;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>
/// A contest the match creates and updates: a ruck, maul, play-the-ball, scrum or lineout. It stands at a
/// pitch-absolute position and, once decided, knows its winning team.
/// </summary>
public abstract class Breakdown
{
    private bool _active;
    private bool _keepBallInBreakdown;

    protected Breakdown(Match match, Vector2 position)
    {
        Match = match;
        PossessionTeam = match.PossessionTeam;
        InitialPosition = position;
        CurrentPosition = position;
        Logging.LogFormatTimestamp("{0} created at {1}.", GetType().Name, position);
    }

    public Match Match { get; }

    public bool Active
    {
        get => _active;
        set
        {
            if (value && !_active)
            {
                Logging.LogFormatTimestamp("{0} started at {1}.", GetType().Name, CurrentPosition);
            }

            _active = value;
        }
    }

    public Vector2 InitialPosition { get; }

    public Vector2 CurrentPosition { get; set; }

    /// <summary>Metres per second along the pitch's y.</summary>
    public float CurrentSpeed { get; set; }

    public Team? WinningTeam { get; set; }

    public bool ImmediateWin { get; set; }

    public float ElapsedTime { get; private set; }

    /// <summary>Both sides have players bound into the contest.</summary>
    public virtual bool BreakdownEngaged => false;

    /// <summary>Where the ball sits relative to <see cref="CurrentPosition"/>.</summary>
    protected virtual Vector2 BallOffset => Vector2.Zero;

    /// <summary>The team with the ball when the breakdown was made.</summary>
    protected Team? PossessionTeam { get; }

    /// <summary>Pitch y of the team's offside line, kept on the pitch.</summary>
    public virtual float GetOffsideLine(Team team)
    {
        float limit = Match.Director?.Pitch?.TryLineOffset ?? float.PositiveInfinity;
        return Math.Clamp(CurrentPosition.Y, -limit, limit);
    }

    public virtual bool IsPlayerInvolvedInBreakdown(Player? player) => false;

    public virtual bool IsFullyNear(Team? team) => false;

    public virtual bool IsPlayerNear(Player? player) => false;

    public virtual Player? GetAllocatedHalfBack(Team? team) => null;

    public virtual Player? GetAllocatedPlayer(Team? team, int playerIndex) => null;

    public virtual Vector2 GetPlayerPosition(Player player) => CurrentPosition;

    public Vector2 GetPlayerFacing(Player player) => new(0f, player.Team?.TeamHeading.Y ?? 1f);

    /// <summary>Holds the ball at the breakdown until somebody takes it.</summary>
    public void FreezeBallWithBreakdown()
    {
        var ball = Match.Ball;
        if (ball is null)
        {
            return;
        }

        ball.FreezeBall(resetForces: true);
        _keepBallInBreakdown = true;
        PlaceBall(ball);
    }

    /// <summary>The match calls this every frame for its current and pending breakdown.</summary>
    public void UpdateBreakdown(float deltaTime)
    {
        if (Active)
        {
            ElapsedTime += deltaTime;
        }

        var ball = Match.Ball;
        if (_keepBallInBreakdown && ball is not null && MatchExtensions.IsBreakdownState(Match.State))
        {
            if (ball.PossessionPlayer is not null)
            {
                _keepBallInBreakdown = false;
            }
            else
            {
                PlaceBall(ball);
            }
        }

        ResolveBreakdown(deltaTime);
    }

    /// <summary>The contest itself, run every frame whether active or not.</summary>
    protected virtual void ResolveBreakdown(float deltaTime)
    {
    }

    private void PlaceBall(Ball ball) => ball.Transform.LocalPosition = (CurrentPosition + BallOffset).GetLocalPosition();
}
