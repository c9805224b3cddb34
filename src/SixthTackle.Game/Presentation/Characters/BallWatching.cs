using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Presentation.Characters;

/// <summary>Gives every man of both squads the match's ball to watch, once the match has its sides and its ball.</summary>
public sealed class BallWatching : MatchResponder, ILateUpdatable
{
    public bool IsWatching { get; private set; }

    public void OnLateUpdate()
    {
        if (IsWatching || Target is not { Ball: { } ball, HomeTeam: { } home, AwayTeam: { } away })
        {
            return;
        }

        foreach (var player in home.Players.Concat(away.Players))
        {
            if (player?.GetComponent<LookAtObject>() is { } look)
            {
                look.ViewTarget = ball.Transform;
            }
        }

        IsWatching = true;
    }
}
