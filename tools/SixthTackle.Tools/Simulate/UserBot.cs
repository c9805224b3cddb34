using System.Numerics;
using SixthTackle.Engine.Input;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Tools.Simulate;

/// <summary>
/// Plays the user's side through key presses alone, as a competent person would: run hard at the line, pass
/// before the tackle to the side a team-mate is on, kick on the last tackle, chase the ball in defence and take
/// every restart kick once the side has had a moment to form up. The arrows read as the match camera shows
/// play: up is towards the line the side attacks. It sees the match as it is but its fingers follow a quarter
/// of a second later, as a person's do.
/// </summary>
public sealed class UserBot
{
    private const float kPassWhenTacklerWithinMetres = 3f;
    private const float kSupportWithinMetres = 15f;
    private const float kSteerDeadZoneMetres = 1f;
    private const float kRestartPauseSeconds = 1.5f;
    private const float kFrameSeconds = 1f / 60f;

    /// <summary>Frames between seeing something and the keys changing: a quarter of a second.</summary>
    public const int kReactionFrames = 15;

    // Every key the bot uses; a set of keys is a mask of their indices here.
    private static readonly Key[] s_keys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.LeftShift, Key.Space, Key.A, Key.D];

    private readonly InputSystem _input;
    private readonly Team _team;
    private readonly int[] _decisions = new int[kReactionFrames];
    private int _decisionIndex;
    private int _decided;
    private int _previousDecision;
    private int _held;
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
        _previousDecision = _decided;
        _decided = 0;
        if (match.State == Match.MatchState.OpenPlay)
        {
            PlayOpen(match);
        }
        else if (IsOwnRestartKick(match) && _secondsInState >= kRestartPauseSeconds && !_tappedThisState)
        {
            Want(Key.Space);
            _tappedThisState = true;
        }
        else if (IsOwnTapWaiting(match) && _secondsInState >= kRestartPauseSeconds && !_tappedThisState)
        {
            // A tap the user's side takes waits for him: the ball goes out to the right.
            Want(Key.D);
            _tappedThisState = true;
        }

        // What was decided a reaction time ago reaches the keys now.
        int reached = _decisions[_decisionIndex];
        _decisions[_decisionIndex] = _decided;
        _decisionIndex = (_decisionIndex + 1) % kReactionFrames;
        PressOnly(reached);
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
        Want(Key.Up);
        Want(Key.LeftShift);
        bool lastTackle = match.Rules is { } rules && rules.TacklePhase >= rules.FinalTacklePhaseCount - 1;
        if (lastTackle && !WasDecided(Key.Space))
        {
            Want(Key.Space);
            return;
        }

        if (NearestOpponentDistance(carrier) < kPassWhenTacklerWithinMetres && SupportSide(carrier) is { } passKey && !WasDecided(passKey))
        {
            Want(passKey);
        }
    }

    private void Steer(Vector2 from, Vector2 to)
    {
        var ahead = (to - from) * _team.TeamHeading.Y;
        if (ahead.Y > kSteerDeadZoneMetres)
        {
            Want(Key.Up);
        }
        else if (ahead.Y < -kSteerDeadZoneMetres)
        {
            Want(Key.Down);
        }

        // Facing the way the side attacks, the camera shows +x on the right.
        if (ahead.X > kSteerDeadZoneMetres)
        {
            Want(Key.Right);
        }
        else if (ahead.X < -kSteerDeadZoneMetres)
        {
            Want(Key.Left);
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

    // The clock stands while a tap waits; at a play-the-ball after a tackle it runs, and the dummy half plays on himself.
    private bool IsOwnTapWaiting(Match match) =>
        match.PossessionTeam == _team && match.State == Match.MatchState.PlayTheBall && match.Clock is { IsRunning: false };

    private static int Bit(Key key) => 1 << Array.IndexOf(s_keys, key);

    private void Want(Key key) => _decided |= Bit(key);

    // Taps alternate with releases, so a key is pressed again only if it was let go in the last decision.
    private bool WasDecided(Key key) => (_previousDecision & Bit(key)) != 0;

    private void PressOnly(int keys)
    {
        for (int i = 0; i < s_keys.Length; i++)
        {
            int bit = 1 << i;
            if ((_held & bit) != 0 && (keys & bit) == 0)
            {
                _input.Post(InputEvent.KeyUp(s_keys[i]));
            }
            else if ((_held & bit) == 0 && (keys & bit) != 0)
            {
                _input.Post(InputEvent.KeyDown(s_keys[i]));
            }
        }

        _held = keys;
    }
}
