using System.Numerics;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Maths;
using SixthTackle.Game.Controls;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.MatchUi;

namespace SixthTackle.Tools.Simulate;

/// <summary>
/// Plays the user's side through the keyboard alone, or the pad alone, as a competent person would: run hard at
/// the line and into the widest gap, pass now and then (once in a set at most) to the receiver the game marks, in sight and in
/// space, as a tackler closes but before he is on him, kick long on the last tackle, in defence run the chaser at the carrier and hold both tackle
/// buttons once close, take the tap at the side's penalties, and take every restart and kick at goal once its
/// kicker stands ready at the ball, holding the kick button for power. A pass is asked for while the tackler is still a few strides off: asked a reaction
/// time after he came close, it mostly went as the tackle landed; and only to a team-mate who stays in front of the
/// carrier's shoulders while the arrows already pressed turn his run, as the game finds no receiver behind his back. The arrows, or the left stick, read as the match
/// camera shows play: up is towards the line the side attacks. It sees the match as it is but its fingers follow a
/// quarter of a second later, as a person's do.
/// </summary>
public sealed class UserBot
{
    private const float kSteerDeadZoneMetres = 0.3f;
    private const float kRestartPauseSeconds = 1.5f;

    // Seconds the user's kicker stands at the ball, his to kick, before the bot sees he is ready and starts the kick.
    private const float kKickerReadyPauseSeconds = 0.5f;

    // Metres from the carrier at which the defender holds the tackle button, and the dive button further out.
    private const float kTackleWithinMetres = 3f;
    private const float kDiveWithinMetres = 5f;

    // Seconds ahead the defender aims for on the carrier's run.
    private const float kChaseLeadSeconds = 0.3f;
    private const float kFrameSeconds = 1f / 60f;
    private const int kStrikeFrames = 180;

    // Frames the kick button is held: long enough for a kick that carries, or a goal kick's power to fill most of
    // the way.
    private const int kLongKickHoldFrames = 40;
    private const int kGoalKickHoldFrames = 60;

    // How the carrier picks his line: the opponents within this many metres count, he looks this far ahead at
    // this speed, keeps this far in from the touch lines, and leaves straight ahead only for a clearly wider gap.
    private const float kGapLookMetres = 20f;
    private const float kGapLookSeconds = 1.2f;
    private const float kGapRunSpeed = 8f;
    private const float kTouchMarginMetres = 5f;
    private const float kStraightPreferenceMetres = 1.5f;

    // When the carrier passes: once he has had the ball this long, with no gap ahead (no line of his clear by this
    // much) and the nearest opponent ahead of him this close, to a marked receiver with no opponent this near him;
    // once in a set of tackles at most. Asked for later, the pass mostly went as the tackle landed: a quarter of a
    // second to press and a fifth to throw are several metres of a tackler's closing.
    private const int kSettleFrames = 45;
    private const float kHemmedInMetres = 3f;
    private const float kPassWhenTacklerWithinMetres = 8f;
    private const float kReceiverSpaceMetres = 8f;

    // Too late to pass: a tackler this close is on him before the ball leaves his hands, and a person takes the
    // tackle instead. Asked for then, the pass was smothered in one in six of the bot's passes.
    private const float kTooLateTacklerMetres = 3f;

    // By touch the pass counts only once the finger lifts, and the tackler's dive lands first if he will be within
    // diving reach of the carrier before the ball can go: seconds from deciding to the ball leaving his hands (the
    // reaction, the tap and its lift, the throw), and metres a tackler dives from.
    private const float kTouchPassSeconds = ((kReactionFrames + TouchHands.kTapFrames + 1) * kFrameSeconds) + 0.2f;
    private const float kDiveReachMetres = 2f;

    // By keys or pad the press counts as it lands, so only the reaction and the throw stand between deciding and
    // the ball leaving his hands.
    private const float kPressPassSeconds = ((kReactionFrames + 1) * kFrameSeconds) + 0.2f;

    // Degrees from where the carrier faces within which he sees a team-mate to pass to: one further round, over his
    // shoulder, is behind his back by the time the keys reach the game, and the pass goes into space.
    private const float kSightDegrees = 120f;

    /// <summary>Frames from a pass asked of the game to the start of the throw, which takes the receiver.</summary>
    public const int kPassBeginsFrames = 2;

    // Frames after the keys reach the game within which the ball leaving the carrier's hands is the bot's pass.
    private const int kPassLeavesFrames = 45;

    /// <summary>Frames between seeing something and the keys changing: a quarter of a second.</summary>
    public const int kReactionFrames = 15;

    // Every key the bot uses; a set of keys is a mask of their indices here, which is also the mask of what the
    // fingers do on a touch screen.
    private static readonly Key[] s_keys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.LeftShift, Key.Space, Key.S, Key.D, Key.A, Key.Enter];

    // The pad's buttons for the keys, in the order of the keys; the arrows and Shift are its sticks and trigger.
    private static readonly PadButton?[] s_padButtons = [null, null, null, null, null, PadButton.South, PadButton.DPadDown, PadButton.RightShoulder, PadButton.LeftShoulder, PadButton.South];

    private static readonly (PassAction.Direction Direction, Key Key)[] s_passSides = [(PassAction.Direction.Left, Key.A), (PassAction.Direction.Right, Key.D)];

    /// <summary>The pad the bot plays with, when it plays with one.</summary>
    public const int kPad = 7;

    private readonly InputSystem _input;
    private readonly Team _team;
    private readonly Hands _hands;
    private readonly TouchHands? _touch;
    private readonly int[] _decisions = new int[kReactionFrames];
    private int _decisionIndex;
    private int _decided;
    private int _held;
    private Match.MatchState _lastState;
    private float _secondsInState;
    private float _secondsKickerReady;
    private bool _kickCounted;
    private bool _kickerWasReady;
    private int _framesSinceLetGo = int.MaxValue / 2;
    private bool _tappedThisState;
    private bool _choseThisState;
    private bool _setInHand;
    private int _kickHoldLeft;
    private Key? _kickSteer;
    private Player? _carrier;
    private int _carryFrames;
    private bool _passedThisSet;
    private int _framesSincePass = int.MaxValue / 2;
    private bool _listening;
    private Player? _askedOf;
    private float _tacklerMetres;
    private LineoutUI? _lineoutControl;
    private float _secondsLengthsUp;

    public UserBot(InputSystem input, Team team, Hands hands = Hands.Keyboard)
    {
        _input = input;
        _team = team;
        _hands = hands;
        if (hands == Hands.Pad)
        {
            input.Post(InputEvent.PadAdded(kPad, "Bot pad"));
        }

        if (hands == Hands.Touch)
        {
            _touch = new TouchHands(input);
        }
    }

    /// <summary>The device the bot plays with.</summary>
    public enum Hands
    {
        Keyboard,
        Pad,
        Touch,
    }

    /// <summary>What the fingers did, when the bot plays by touch.</summary>
    public TouchHands? Touch => _touch;

    /// <summary>Called before each frame: presses and releases keys for what the side should do now.</summary>
    public void Press(Match match)
    {
        FollowState(match);
        CountOwnKick(match);
        FollowCarrier(match);
        _decided = 0;
        // A kick held in open play is dropped once the ball is lost or its carrier is held in a tackle: a person
        // fights the tackle there rather than aim while the game all but stops.
        if (_kickHoldLeft > 0 && match.State == Match.MatchState.OpenPlay && _team.PossessionPlayer is not { PlayerMotion.IsUnderTackle: false })
        {
            _kickHoldLeft = 0;
        }

        if (_kickHoldLeft > 0)
        {
            HoldTheKick();
        }
        else if (match.State == Match.MatchState.OpenPlay)
        {
            PlayOpen(match);
        }
        else if (match.State == Match.MatchState.Lineout)
        {
            PlayTheLineout(match);
        }
        else if (IsOwnPenaltyToChoose(match) && _secondsInState >= kRestartPauseSeconds && !_choseThisState)
        {
            // The penalty's options wait for the user: he takes the one in focus, the tap.
            Want(Key.Enter);
            _choseThisState = true;
        }
        else if (IsOwnRestartKick(match) && _secondsKickerReady >= kKickerReadyPauseSeconds && !_tappedThisState)
        {
            _tappedThisState = true;
            if (IsKickAtGoal(match))
            {
                StartKick(kGoalKickHoldFrames, steer: null);
            }
            else
            {
                StartKick(kLongKickHoldFrames, Key.Up);
            }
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
        if (_touch is { } touch)
        {
            touch.Follow((TouchHands.Intent)reached, match);
        }
        else
        {
            PressOnly(reached);
        }
    }

    /// <summary>Told, for the match log, of each pass the bot asks for and of how it went.</summary>
    public Action<string>? Traced { get; set; }

    /// <summary>The passes the bot asked for, and those of them that left the carrier's hands for a team-mate.</summary>
    public int PassesAsked { get; private set; }

    public int PassesMade { get; private set; }

    /// <summary>The side's kick-offs, drop-outs, kicks for touch and at goal that its kicker stood ready for, the user's to take.</summary>
    public int OwnKicks { get; private set; }

    /// <summary>Of those, the ones struck within three seconds of the bot letting its kick go: the others the computer took for it.</summary>
    public int OwnKicksByBot { get; private set; }

    // A kick the bot lets go reaches the game a reaction time later, and the kicker runs up and strikes it within
    // three seconds; the computer would kick for it only after the wait the side gives the user.
    private void CountOwnKick(Match match)
    {
        _framesSinceLetGo++;
        if (_kickCounted || !_kickerWasReady || !IsOwnRestartKick(match) || match.Ball?.BallMode != Ball.Mode.Kicked)
        {
            return;
        }

        _kickCounted = true;
        OwnKicks++;
        if (_framesSinceLetGo <= kReactionFrames + kStrikeFrames)
        {
            OwnKicksByBot++;
        }
    }

    // How long the side's carrier has had the ball.
    private void FollowCarrier(Match match)
    {
        _framesSincePass++;
        if (!_listening && match.Messenger is { } messenger)
        {
            messenger.OnMatchMessage.Add(OnMatchMessage);
            _listening = true;
        }

        var carrier = _team.PossessionPlayer;
        if (carrier != _carrier)
        {
            _carrier = carrier;
            _carryFrames = 0;
        }

        _carryFrames++;
        if (_framesSincePass == kReactionFrames + kPassLeavesFrames + 1)
        {
            Traced?.Invoke($"the user's pass asked of {carrier?.FullName ?? "nobody"} went to no team-mate: ball {match.Ball?.BallMode}, {match.State}");
        }
    }

    // A pass the bot asked for is made when the ball leaves the carrier it asked for a team-mate soon after: the
    // match is told of every pass, with its passer when it was thrown to a man and without him when into space.
    private void OnMatchMessage(BaseMessage message)
    {
        if (message.MessageName == "Pass" && message.ReferencePlayer is { } passer && passer == _askedOf
            && _framesSincePass <= kReactionFrames + kPassLeavesFrames)
        {
            PassesMade++;
            _framesSincePass = int.MaxValue / 2;
            Traced?.Invoke($"the user's pass leaves {passer.FullName}'s hands");
        }
    }

    private void FollowState(Match match)
    {
        var state = match.State;
        if (match.PossessionTeam != _team)
        {
            _setInHand = false;
            _passedThisSet = false;
        }

        if (state != _lastState)
        {
            // Play that starts with the side's own ball continues its set; a kick caught or a ball won starts a new one.
            _setInHand = state == Match.MatchState.OpenPlay && _lastState == Match.MatchState.PlayTheBall && match.PossessionTeam == _team;
            _lastState = state;
            _secondsInState = 0f;
            _tappedThisState = false;
            _choseThisState = false;
            _kickCounted = false;
            _kickerWasReady = false;
            _kickHoldLeft = 0;
        }

        _secondsInState += kFrameSeconds;
        bool ready = _team.TeamAI?.PlayerControl?.ControlledPlayer?.IsEventActive("KickReady") == true;
        _secondsKickerReady = ready ? _secondsKickerReady + kFrameSeconds : 0f;
        _kickerWasReady |= ready;
    }

    private void PlayOpen(Match match)
    {
        if (_team.PossessionPlayer is { } carrier)
        {
            Attack(match, carrier);
        }
        else if (match.Ball is { } ball)
        {
            Defend(ball);
        }
    }

    // The side's chaser runs at the carrier, or at the ball when nobody holds it, and tackles once he is close.
    private void Defend(Ball ball)
    {
        var chaser = _team.TeamAI?.PlayerControl?.ControlledPlayer?.Player ?? NearestTo(ball.EffectivePitchPosition);
        if (chaser is null)
        {
            return;
        }

        if (ball.PossessionPlayer is not { } carrier || carrier.Team == _team)
        {
            Steer(chaser.PitchPosition, ball.EffectivePitchPosition);
            return;
        }

        var lead = carrier.PitchPosition + ((carrier.PlayerMotion?.CurrentPitchVelocity ?? Vector2.Zero) * kChaseLeadSeconds);
        Steer(chaser.PitchPosition, lead);
        Want(Key.LeftShift);
        float distance = Vector2.Distance(chaser.PitchPosition, carrier.PitchPosition);
        // Both tackle buttons stay held once he is close: the game sends him in when either tackle would be good.
        if (distance < kTackleWithinMetres)
        {
            Want(Key.Space);
        }

        if (distance < kDiveWithinMetres)
        {
            Want(Key.S);
        }
    }

    private void Attack(Match match, Player carrier)
    {
        Want(Key.Up);
        Want(Key.LeftShift);
        // Held in a tackle he can only drive on; the last tackle of the side's own set is kicked away.
        if (carrier.PlayerMotion?.IsUnderTackle == true)
        {
            return;
        }

        bool lastTackle = _setInHand && match.Rules is { } rules && rules.TacklePhase >= rules.FinalTacklePhaseCount - 1;
        if (lastTackle)
        {
            // Up while the kick is held pushes the aim line out for a long one.
            StartKick(kLongKickHoldFrames, Key.Up);
            HoldTheKick();
            return;
        }

        if (PassSide(match, carrier) is { } pass)
        {
            Traced?.Invoke($"the user asks {carrier.FullName} for a pass {(pass == Key.A ? "left" : "right")}, the nearest tackler {_tacklerMetres:0.0} m off");
            Want(pass);
            _passedThisSet = true;
            _framesSincePass = 0;
            _askedOf = carrier;
            PassesAsked++;
            return;
        }

        // He holds his line until the pass he asked for has begun: a swerve that reaches the game first turns him
        // away from his man, and the pass goes into space. A tap on the screen counts once the finger lifts.
        int passBegins = kPassBeginsFrames + (_touch is null ? 0 : TouchHands.kTapFrames + 1);
        if (_framesSincePass > passBegins && Gap(match, carrier) is { } side)
        {
            Want(side);
        }
    }

    // A pass once a tackler closes on a carrier who has settled with the ball and has no gap to run into: to the
    // side of the team-mate behind him with the most room about him, when one has room enough; null for no pass.
    private Key? PassSide(Match match, Player carrier)
    {
        if (_passedThisSet || _carryFrames < kSettleFrames || _team.OpposingTeam is not { } opponents)
        {
            return null;
        }

        float heading = _team.TeamHeading.Y;
        var at = carrier.PitchPosition * heading;
        float touch = (match.Director?.Pitch?.TouchLineOffset ?? 34f) - kTouchMarginMetres;
        if (Clearance(at, new Vector2(0f, 1f), heading, touch) > kHemmedInMetres)
        {
            return null;
        }

        float tackler = float.MaxValue;
        float soonest = float.MaxValue;
        foreach (var opponent in opponents.ActivePlayerList)
        {
            var them = opponent.PitchPosition * heading;
            if (them.Y > at.Y - 1f)
            {
                tackler = MathF.Min(tackler, Vector2.Distance(at, them));
                soonest = MathF.Min(soonest, SecondsToReach(opponent, carrier));
            }
        }

        _tacklerMetres = tackler;
        if (tackler > kPassWhenTacklerWithinMetres || tackler < kTooLateTacklerMetres || soonest < (_touch is not null ? kTouchPassSeconds : kPressPassSeconds))
        {
            return null;
        }

        // A person passes to a team-mate the game marks as his receiver, on the side with the most room about him.
        Key? side = null;
        float bestRoom = kReceiverSpaceMetres;
        var options = carrier.PlayerPossession.PassCalculation;
        foreach (var (direction, key) in s_passSides)
        {
            if ((options[direction, PassAction.PassLength.Short].Player ?? options[direction, PassAction.PassLength.Long].Player) is not { } mate
                || !IsInSight(carrier, carrier.Transform.Forward, mate) || !StaysInSight(carrier, mate))
            {
                continue;
            }

            float room = opponents.ActivePlayerList.Min(o => Vector2.Distance(o.PitchPosition, mate.PitchPosition));
            if (room >= bestRoom)
            {
                (bestRoom, side) = (room, key);
            }
        }

        return side;
    }

    // How soon a tackler closing at his present pace is within a dive of the carrier.
    private static float SecondsToReach(Player tackler, Player carrier)
    {
        var apart = carrier.PitchPosition - tackler.PitchPosition;
        float distance = apart.Length();
        var closing = (tackler.PlayerMotion?.CurrentPitchVelocity ?? Vector2.Zero) - (carrier.PlayerMotion?.CurrentPitchVelocity ?? Vector2.Zero);
        float speed = distance > 0f ? Vector2.Dot(closing, apart / distance) : 0f;
        return speed <= 0f ? float.MaxValue : MathF.Max(0f, distance - kDiveReachMetres) / speed;
    }

    private static bool IsInSight(Player carrier, Vector3 facing, Player mate) =>
        MathF.Abs(MathsX.SignedAngle(facing, mate.Transform.LocalPosition - carrier.Transform.LocalPosition, Vector3.UnitY)) <= kSightDegrees;

    // Whether the team-mate stays in sight while the arrows already on their way reach the keys: the carrier's run,
    // and his facing with it, turns to each, and a team-mate behind his back then is no receiver. A person knows
    // where he has been steering.
    private bool StaysInSight(Player carrier, Player mate)
    {
        foreach (int keys in _decisions)
        {
            if (!IsInSight(carrier, SteeredFacing(keys), mate))
            {
                return false;
            }
        }

        return true;
    }

    private Vector3 SteeredFacing(int keys)
    {
        float across = ((keys & Bit(Key.Right)) != 0 ? 1f : 0f) - ((keys & Bit(Key.Left)) != 0 ? 1f : 0f);
        float along = (keys & Bit(Key.Down)) != 0 ? -1f : 1f;
        var steered = Vector2.Normalize(new Vector2(across, along)) * _team.TeamHeading.Y;
        return new Vector3(steered.X, 0f, steered.Y);
    }

    // The line ahead that keeps him furthest from the opponents over the next second or so, in from the touch
    // lines: straight on, or up and to one side; null for straight on.
    private Key? Gap(Match match, Player carrier)
    {
        float heading = _team.TeamHeading.Y;
        float touch = (match.Director?.Pitch?.TouchLineOffset ?? 34f) - kTouchMarginMetres;
        var from = carrier.PitchPosition * heading;
        float straight = Clearance(from, new Vector2(0f, 1f), heading, touch) + kStraightPreferenceMetres;
        float left = Clearance(from, Vector2.Normalize(new Vector2(-1f, 1f)), heading, touch);
        float right = Clearance(from, Vector2.Normalize(new Vector2(1f, 1f)), heading, touch);
        if (straight >= left && straight >= right)
        {
            return null;
        }

        return left > right ? Key.Left : Key.Right;
    }

    // The nearest any opponent comes to him along this line, in the side's own frame; running out of play is no gap.
    private float Clearance(Vector2 from, Vector2 direction, float heading, float touch)
    {
        float nearest = kGapLookMetres;
        for (float t = 0.3f; t <= kGapLookSeconds; t += 0.3f)
        {
            var at = from + (direction * kGapRunSpeed * t);
            if (MathF.Abs(at.X) > touch)
            {
                return 0f;
            }

            foreach (var opponent in _team.OpposingTeam?.ActivePlayerList ?? [])
            {
                var them = (opponent.PitchPosition + ((opponent.PlayerMotion?.CurrentPitchVelocity ?? Vector2.Zero) * t * 0.5f)) * heading;
                nearest = MathF.Min(nearest, Vector2.Distance(at, them));
            }
        }

        return nearest;
    }

    // The kick button goes down and stays down for a while; letting it go kicks.
    // The lineout's call waits for the user: once its lengths are up he takes the one in focus, and when his side
    // throws he holds the throw's power for as long as it takes the throw to reach the mark of the length called.
    private void PlayTheLineout(Match match)
    {
        _lineoutControl ??= match.GetComponentInChildren<LineoutUI>(includeInactive: true);
        if (_lineoutControl is not { } control)
        {
            return;
        }

        _secondsLengthsUp = control.Phase == LineoutUI.UIPhase.Length ? _secondsLengthsUp + kFrameSeconds : 0f;
        if (_secondsLengthsUp >= kRestartPauseSeconds && !_choseThisState)
        {
            Want(Key.Enter);
            _choseThisState = true;
        }
        else if (control.Phase == LineoutUI.UIPhase.Aim && !_tappedThisState && match.CurrentBreakdown is Lineout lineout
            && lineout.GetTacticalDecision(_team) is { } called)
        {
            _tappedThisState = true;
            int frames = ThrowHoldFrames(control.GetDistance(called));
            StartKick(frames + 1, steer: null);
            Traced?.Invoke($"the user's throw to the {called} jumpers is held {frames} frames");
        }
    }

    /// <summary>
    /// Frames the kick button is held for a throw that reaches an aim value: the hold fills the power from the slowest
    /// swipe to the fastest, and the throw goes as far as its swipe is fast.
    /// </summary>
    public static int ThrowHoldFrames(float aimValue)
    {
        float speed = aimValue * ControlsSwipeHelper.kMaximumLineoutSwipeSpeed;
        float power = (speed - TouchHands.kSlowestFlick) / (TouchHands.kFullFlick - TouchHands.kSlowestFlick);
        return (int)MathF.Round(Math.Clamp(power, 0f, 1f) * TouchHands.kFullPowerFrames);
    }

    private void StartKick(int frames, Key? steer)
    {
        if (_kickHoldLeft == 0)
        {
            _kickHoldLeft = frames;
            _kickSteer = steer;
        }
    }

    private void HoldTheKick()
    {
        _kickHoldLeft--;
        if (_kickHoldLeft == 0)
        {
            _framesSinceLetGo = 0;
        }
        else
        {
            Want(Key.Space);
            if (_kickSteer is { } steer)
            {
                Want(steer);
            }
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

    // The side's penalty before an option is chosen: no kicker has come to the ball yet.
    private bool IsOwnPenaltyToChoose(Match match) =>
        match.PossessionTeam == _team && match.State == Match.MatchState.Penalty && !_kickerWasReady;

    // The clock stands while a tap waits; at a play-the-ball after a tackle it runs, and the dummy half plays on himself.
    private bool IsOwnTapWaiting(Match match) =>
        match.PossessionTeam == _team && match.State == Match.MatchState.PlayTheBall && match.Clock is { IsRunning: false };

    private static bool IsKickAtGoal(Match match) =>
        match.State == Match.MatchState.Conversion
        || (match.State == Match.MatchState.Penalty && match.SelectedPenaltyOption == Match.PenaltyOption.KickToGoal);

    private static int Bit(Key key) => 1 << Array.IndexOf(s_keys, key);

    private void Want(Key key) => _decided |= Bit(key);

    private void PressOnly(int keys)
    {
        if (keys == _held)
        {
            return;
        }

        if (_hands == Hands.Pad)
        {
            MovePadSticks(keys);
        }

        for (int i = 0; i < s_keys.Length; i++)
        {
            int bit = 1 << i;
            bool down = (keys & bit) != 0;
            if (((_held & bit) != 0) != down)
            {
                PressOne(i, down);
            }
        }

        _held = keys;
    }

    private void PressOne(int index, bool down)
    {
        if (_hands == Hands.Keyboard)
        {
            _input.Post(down ? InputEvent.KeyDown(s_keys[index]) : InputEvent.KeyUp(s_keys[index]));
        }
        else if (s_padButtons[index] is { } button)
        {
            _input.Post(down ? InputEvent.PadDown(kPad, button) : InputEvent.PadUp(kPad, button));
        }
    }

    // The arrows as the left stick pushed fully their way, and Shift as the right trigger.
    private void MovePadSticks(int keys)
    {
        bool Held(Key key) => (keys & Bit(key)) != 0;
        float Towards(Key negative, Key positive) => (Held(positive) ? 1f : 0f) - (Held(negative) ? 1f : 0f);
        _input.Post(InputEvent.PadAxisMoved(kPad, PadAxis.LeftX, Towards(Key.Left, Key.Right)));
        _input.Post(InputEvent.PadAxisMoved(kPad, PadAxis.LeftY, Towards(Key.Down, Key.Up)));
        _input.Post(InputEvent.PadAxisMoved(kPad, PadAxis.RightTrigger, Held(Key.LeftShift) ? 1f : 0f));
    }
}
