using System.Numerics;
using SixthTackle.Engine.Input;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Tools.Simulate;

/// <summary>
/// Plays the user's side through key presses alone, as a competent person would: run hard at the line, pass
/// before the tackle to the side a team-mate is on, kick on the last tackle, chase the ball in defence and take
/// every restart kick once the side has had a moment to form up. The arrows read as the match camera shows
/// play: up is towards the line the side attacks.
/// </summary>
public sealed class UserBot
{
    private const float kPassWhenTacklerWithinMetres = 3f;
    private const float kSupportWithinMetres = 15f;
    private const float kSteerDeadZoneMetres = 1f;
    private const float kRestartPauseSeconds = 1.5f;
    private const float kFrameSeconds = 1f / 60f;

    private readonly InputSystem _input;
    private readonly Team _team;
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _wanted = [];
    private Match.MatchState _lastState;
    private float _secondsInState;
    private bool _tappedThisState;

    public UserBot(InputSystem input, Team team)
    {
        _input = input;
        _team = team;
    }

    /// <summary>Called before each frame: presses and releases keys for what the side should do now.</summary>
    public void Press(Match match)
    {
        FollowState(match.State);
        _wanted.Clear();
        if (match.State == Match.MatchState.OpenPlay)
        {
            PlayOpen(match);
        }
        else if (IsOwnRestartKick(match) && _secondsInState >= kRestartPauseSeconds && !_tappedThisState)
        {
            _wanted.Add(Key.Space);
            _tappedThisState = true;
        }

        Release();
        PressWanted();
    }

    private void FollowState(Match.MatchState state)
    {
        if (state != _lastState)
        {
            _lastState = state;
            _secondsInState = 0f;
            _tappedThisState = false;
        }

        _secondsInState += kFrameSeconds;
    }

    private void PlayOpen(Match match)
    {
        if (_team.PossessionPlayer is { } carrier)
        {
            Attack(match, carrier);
        }
        else if (match.Ball is { } ball)
        {
            Steer(NearestTo(ball.EffectivePitchPosition)?.PitchPosition ?? ball.EffectivePitchPosition, ball.EffectivePitchPosition);
        }
    }

    private void Attack(Match match, Player carrier)
    {
        _wanted.Add(Key.Up);
        _wanted.Add(Key.LeftShift);
        bool lastTackle = match.Rules is { } rules && rules.TacklePhase >= rules.FinalTacklePhaseCount - 1;
        if (lastTackle && !_held.Contains(Key.Space))
        {
            _wanted.Add(Key.Space);
            return;
        }

        if (NearestOpponentDistance(carrier) < kPassWhenTacklerWithinMetres && SupportSide(carrier) is { } passKey && !_held.Contains(passKey))
        {
            _wanted.Add(passKey);
        }
    }

    private void Steer(Vector2 from, Vector2 to)
    {
        var ahead = (to - from) * _team.TeamHeading.Y;
        if (ahead.Y > kSteerDeadZoneMetres)
        {
            _wanted.Add(Key.Up);
        }
        else if (ahead.Y < -kSteerDeadZoneMetres)
        {
            _wanted.Add(Key.Down);
        }

        // Facing the way the side attacks, the camera shows +x on the right.
        if (ahead.X > kSteerDeadZoneMetres)
        {
            _wanted.Add(Key.Right);
        }
        else if (ahead.X < -kSteerDeadZoneMetres)
        {
            _wanted.Add(Key.Left);
        }
    }

    private Key? SupportSide(Player carrier)
    {
        Player? best = null;
        float bestDistance = kSupportWithinMetres;
        foreach (var mate in _team.ActivePlayerList)
        {
            float distance = Vector2.Distance(mate.PitchPosition, carrier.PitchPosition);
            if (mate != carrier && distance < bestDistance && mate.RelativePitchPosition.Y <= carrier.RelativePitchPosition.Y)
            {
                best = mate;
                bestDistance = distance;
            }
        }

        return best is null ? null : best.RelativePitchPosition.X < carrier.RelativePitchPosition.X ? Key.A : Key.D;
    }

    private float NearestOpponentDistance(Player carrier)
    {
        float nearest = float.MaxValue;
        foreach (var opponent in _team.OpposingTeam?.ActivePlayerList ?? [])
        {
            nearest = MathF.Min(nearest, Vector2.Distance(opponent.PitchPosition, carrier.PitchPosition));
        }

        return nearest;
    }

    private Player? NearestTo(Vector2 point)
    {
        Player? nearest = null;
        foreach (var player in _team.ActivePlayerList)
        {
            if (nearest is null || Vector2.DistanceSquared(player.PitchPosition, point) < Vector2.DistanceSquared(nearest.PitchPosition, point))
            {
                nearest = player;
            }
        }

        return nearest;
    }

    private bool IsOwnRestartKick(Match match) =>
        match.PossessionTeam == _team && match.State is Match.MatchState.KickOff or Match.MatchState.Dropout
            or Match.MatchState.Penalty or Match.MatchState.Conversion or Match.MatchState.RestartKick;

    private void Release()
    {
        foreach (var key in _held)
        {
            if (!_wanted.Contains(key))
            {
                _input.Post(InputEvent.KeyUp(key));
            }
        }

        _held.IntersectWith(_wanted);
    }

    private void PressWanted()
    {
        foreach (var key in _wanted)
        {
            if (_held.Add(key))
            {
                _input.Post(InputEvent.KeyDown(key));
            }
        }
    }
}
