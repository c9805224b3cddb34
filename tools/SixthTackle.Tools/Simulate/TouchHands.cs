using System.Numerics;
using SixthTackle.Content.Controls;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Controls;
using SixthTackle.Game.Controls.Touch;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Tools.Simulate;

/// <summary>
/// Plays what <see cref="UserBot"/> decides through the screen alone, as a person with a touch screen would: the
/// mouse, which the game takes as finger 0, drags the on-screen stick, and other fingers press the buttons of the
/// panel that is up, where the layout puts them. A kick held and let go is a flick up the screen at the letting
/// go, as fast as the hold was long, or once the kick's swipe panel is up when it was let go too soon; kicks at goal
/// are flicked at the posts. A ceremony that can be skipped is tapped away once the bot has seen it.
/// </summary>
public sealed class TouchHands
{
    /// <summary>The intents of the bot, as bits of its key mask.</summary>
    [Flags]
    public enum Intent
    {
        None = 0,
        Up = 1,
        Down = 2,
        Left = 4,
        Right = 8,
        Sprint = 16,
        Kick = 32,
        Second = 64,
        PassRight = 128,
        PassLeft = 256,
        Choose = 512,
    }

    // Screen fingers of the buttons, the skip tap and the kick flick; the stick is the mouse.
    private const int kKickFinger = 1;
    private const int kSecondFinger = 2;
    private const int kPassFinger = 3;
    private const int kSkipFinger = 4;
    private const int kFlickFinger = 5;
    private const int kPassLeftFinger = 6;
    private const int kChoiceFinger = 7;

    /// <summary>
    /// Frames a tap stays down, a brisk tap: a button of a panel that also takes swipes counts as pressed once the
    /// finger lifts, which comes before its short wait for a swipe is out.
    /// </summary>
    public const int kTapFrames = 3;

    // Frames after a tap on the skip panel before it is tapped again if it is still up.
    private const int kSkipPatienceFrames = 45;

    // The stick is pushed past its reach for a walk at full pace, and past twice its reach for a sprint.
    private const float kWalkReach = 1.5f;
    private const float kSprintReach = 2.5f;

    // A flick: this long in the square swipe space, starting here on the screen (clear of the stick and the buttons),
    // at a speed from the slowest to a full kick's by how much of the fill time the kick was held, as the
    // aim-and-power control measures it.
    private const float kFlickLength = 400f;
    private static readonly Vector2 s_flickStart = new(0.6f, 0.26f);
    public const float kSlowestFlick = 0.4f;
    public const float kFullFlick = 8f;
    public const float kFullPowerFrames = 72f;
    private const float kFrameMs = 1000f / 60f;
    private const int kMaxFlickFrames = 30;

    // Where the posts' crossbar is aimed at, in metres over the ground.
    private const float kCrossbarMetres = 3f;

    private static readonly (Intent Intent, int Finger, string[] Actions)[] s_buttons =
    [
        (Intent.Kick, kKickFinger, [ControlNames.kTackleBegin, ControlNames.kKickConversion]),
        (Intent.Second, kSecondFinger, [ControlNames.kTackleDiveBegin, ControlNames.kKickGrubber]),
        (Intent.PassRight, kPassFinger, [ControlNames.kPassRightShort]),
        (Intent.PassLeft, kPassLeftFinger, [ControlNames.kPassLeftShort]),
    ];

    private readonly InputSystem _input;
    private readonly Dictionary<int, Press> _presses = [];
    private readonly Queue<Vector2> _flick = new();
    private Intent _held;
    private int _kickHeldFrames;

    private Match.MatchState _kickHeldState;
    private bool _stickDown;
    private Vector2 _stickAt;
    private int _skipSeenFrames;
    private int _flickableFrames;
    private (float Power, Match.MatchState State)? _waitingKick;
    private (Vector2 At, int Frames)? _choiceTap;

    public TouchHands(InputSystem input)
    {
        _input = input;
    }

    /// <summary>Taps and holds of on-screen buttons, by the action of the button.</summary>
    public Dictionary<string, int> ButtonPresses { get; } = new(StringComparer.Ordinal);

    public int Flicks { get; private set; }

    public int Skips { get; private set; }

    public int StickDrags { get; private set; }

    /// <summary>Frames, once the fingers began, in which the game had last heard from a key or a pad, or saw a pad.</summary>
    public int KeyOrPadFrames { get; private set; }

    /// <summary>Whether the mouse is down on the stick.</summary>
    public bool IsOnStick => _stickDown;

    /// <summary>The moves of the flick under way still to be made.</summary>
    public int FlickMovesLeft => _flick.Count;

    /// <summary>Whether a finger holds down a button that raises the action.</summary>
    public bool IsHolding(string action) => _presses.Values.Any(p => p.Button.HasAction(action) && p.Button.CurrentState == VirtualButton.State.Pressed);

    /// <summary>Called once a frame, before it runs, with what the bot decided a reaction time ago.</summary>
    public void Follow(Intent intents, Match match)
    {
        var controls = match.Director?.GameControls;
        if (controls is null)
        {
            return;
        }

        // The game has taken every finger posted before this frame: from the first on, it must have heard nothing else.
        bool begun = StickDrags + Flicks + Skips + ButtonPresses.Count > 0;
        if (begun && (_input.LastDevice is InputDevice.Keyboard or InputDevice.Pad || _input.Pads.Any()))
        {
            KeyOrPadFrames++;
        }

        var panel = MainPanel(controls);
        ContinueFlick();
        MoveStick(intents, controls, panel);
        TapAwayCeremony(panel);
        FollowButtons(intents, panel);
        FollowKick(intents, panel, match, controls);
        TapTheChoice(intents);
        _held = intents;
    }

    // A choice of the match's own, such as a penalty's option, is a tap on the button in focus, the one a person's
    // eye goes to.
    private void TapTheChoice(Intent intents)
    {
        if (_choiceTap is { } tap)
        {
            _choiceTap = tap.Frames >= kTapFrames ? null : (tap.At, tap.Frames + 1);
            if (_choiceTap is null)
            {
                _input.Post(InputEvent.TouchUp(kChoiceFinger, tap.At));
            }
        }
        else if (intents.HasFlag(Intent.Choose) && !_held.HasFlag(Intent.Choose) && UiSystem.Current.Focused is { Object.ActiveInHierarchy: true } focused
            && focused.GetComponent<UiRect>() is { } rect)
        {
            // The interface lays itself out only when it hears input; the finger goes where the button now stands.
            UiSystem.Current.LayOut();
            var at = Centre(rect.ScreenBounds());
            _input.Post(InputEvent.TouchDown(kChoiceFinger, at));
            _choiceTap = (at, 0);
            ButtonPresses["Choose"] = ButtonPresses.GetValueOrDefault("Choose") + 1;
        }
    }

    // The one panel of play that is up: every panel but the two of tactics shares one group.
    private static ActionButtonPanel? MainPanel(GameControls controls) =>
        controls.ButtonPanels.FirstOrDefault(p => p.Enabled && p.ExclusivityGroup == ControlNames.kMainGroup);

    private static bool IsSkipPanel(ActionButtonPanel? panel) => panel?.Name == ControlNames.kGenericTapScreenToSkip;

    private void MoveStick(Intent intents, GameControls controls, ActionButtonPanel? panel)
    {
        var direction = new Vector2(
            (intents.HasFlag(Intent.Right) ? 1f : 0f) - (intents.HasFlag(Intent.Left) ? 1f : 0f),
            (intents.HasFlag(Intent.Up) ? 1f : 0f) - (intents.HasFlag(Intent.Down) ? 1f : 0f));

        // Over a full-screen skip the stick's finger would skip, and a finger on a stick that is off is a swipe.
        var joypad = controls.FindJoypad(ControlNames.kJoypad);
        bool usable = joypad is { Enabled: true } && !IsSkipPanel(panel) && direction != Vector2.Zero;
        if (!usable || joypad is null)
        {
            LiftStick();
            return;
        }

        var area = joypad.GetComponent<UiRect>()!;
        var centre = Centre(area.ScreenBounds());
        float reach = StickReach(joypad) * (intents.HasFlag(Intent.Sprint) ? kSprintReach : kWalkReach);
        var to = area.LocalToScreenPoint(ToLocal(area, centre) + (Vector2.Normalize(direction) * reach));
        if (!_stickDown)
        {
            _input.Post(InputEvent.MouseMove(centre));
            _input.Post(InputEvent.MouseDown(MouseButton.Left, centre));
            _stickDown = true;
            StickDrags++;
        }

        if (to != _stickAt)
        {
            _input.Post(InputEvent.MouseMove(to));
            _stickAt = to;
        }
    }

    private void LiftStick()
    {
        if (_stickDown)
        {
            _input.Post(InputEvent.MouseUp(MouseButton.Left, _stickAt));
            _stickDown = false;
            _stickAt = default;
        }
    }

    // The knob's travel in the stick's own units: from the ring's middle to where the knob meets its edge.
    private static float StickReach(JoypadPanel joypad)
    {
        float ring = joypad.JoypadSurround?.GetComponent<UiRect>()?.Size.X ?? 0f;
        float knob = joypad.JoypadNupsee?.GetComponent<UiRect>()?.Size.X ?? 0f;
        return (ring - knob) * 0.5f;
    }

    private static Vector2 ToLocal(UiRect rect, Vector2 screen)
    {
        rect.ScreenToLocal(screen, out var local);
        return local;
    }

    private static Vector2 Centre(UiBox box) => box.Min + (box.Size * 0.5f);

    // A ceremony the skip panel stands over is tapped away once it has been up for a reaction time, and tapped
    // again a moment later while the panel stays, as the next part of the ceremony is skipped in turn.
    private void TapAwayCeremony(ActionButtonPanel? panel)
    {
        if (!IsSkipPanel(panel) || panel is null)
        {
            _skipSeenFrames = 0;
            return;
        }

        if (++_skipSeenFrames < UserBot.kReactionFrames || FindButton(panel, ControlNames.kSkip) is not { } skip)
        {
            return;
        }

        _skipSeenFrames = -kSkipPatienceFrames;
        Tap(kSkipFinger, skip, ControlNames.kSkip);
        Skips++;
    }

    private void FollowButtons(Intent intents, ActionButtonPanel? panel)
    {
        foreach (var (intent, finger, actions) in s_buttons)
        {
            bool wanted = intents.HasFlag(intent);
            if (_presses.TryGetValue(finger, out var press))
            {
                if (press.Frames >= kTapFrames && (!wanted || IsLetGo(press)))
                {
                    Lift(finger);
                }
            }
            else if (wanted && panel is not null && FindButtonFor(panel, actions) is { } found)
            {
                Tap(finger, found.Button, found.Action);
            }
        }

        if (_presses.TryGetValue(kSkipFinger, out var skip) && skip.Frames >= kTapFrames)
        {
            Lift(kSkipFinger);
        }

        foreach (var press in _presses.Values)
        {
            press.Frames++;
        }
    }

    // A button whose panel went away, or that a change of panel reset, no longer holds its finger: the finger comes
    // off, and presses anew if it is still wanted.
    private static bool IsLetGo(Press press) =>
        !press.Button.Object.ActiveInHierarchy || (press.Button.CurrentState == VirtualButton.State.NotPressed && press.Frames > kTapFrames);

    // A kick held and let go on a panel that takes swipes is a flick; the tackle button and the like are pressed
    // instead. Out of open play a kick let go before its swipe can be taken (a replay still on, the kicker still
    // setting up) is flicked once the swipe's panel has been up for a reaction time, while play is still stopped
    // for that kick.
    private void FollowKick(Intent intents, ActionButtonPanel? panel, Match match, GameControls controls)
    {
        bool flickable = panel is not null && HasSwipe(panel) && FindButtonFor(panel, s_buttons[0].Actions) is null;
        _flickableFrames = flickable ? _flickableFrames + 1 : 0;
        if (intents.HasFlag(Intent.Kick))
        {
            _kickHeldState = _kickHeldFrames == 0 ? match.State : _kickHeldState;
            _kickHeldFrames++;
            _waitingKick = null;
            return;
        }

        if (_held.HasFlag(Intent.Kick))
        {
            float power = MathF.Min(1f, _kickHeldFrames / kFullPowerFrames);
            // A tackle still held as open play ended is no kick at the restart that follows.
            bool heldForThis = _kickHeldState == match.State;
            _waitingKick = heldForThis && (flickable || match.State != Match.MatchState.OpenPlay) ? (power, match.State) : null;
            _kickHeldFrames = 0;
        }

        if (_waitingKick is not { } kick || kick.State != match.State)
        {
            _waitingKick = null;
            return;
        }

        if (flickable && (_flickableFrames >= UserBot.kReactionFrames || _held.HasFlag(Intent.Kick)))
        {
            var start = FlickStart(panel!, match);
            StartFlick(start, FlickDirection(panel!, match, start), kSlowestFlick + ((kFullFlick - kSlowestFlick) * kick.Power));
            _waitingKick = null;
        }
    }

    private static bool HasSwipe(ActionButtonPanel panel) =>
        panel.TouchGestures.Any(g => g.Type == VirtualGesture.GestureType.WorldspaceSwipe);

    // Straight up the screen runs away from the camera; a kick at goal goes at the crossbar as the camera shows it.
    private static Vector2 FlickDirection(ActionButtonPanel panel, Match match, Vector2 start)
    {
        var up = new Vector2(0f, 1f);
        if (GoalKickCamera(panel, match) is not { } camera || match.PossessionTeam?.TeamHeading is not { } heading || match.Director?.Pitch is not { } pitch)
        {
            return up;
        }

        var posts = camera.WorldToScreenPoint(new Vector3(0f, kCrossbarMetres, heading.Y * pitch.TryLineOffset));
        var towards = new Vector2(posts.X, posts.Y) - start;
        return posts.Z > 0f && towards.Y > 0f ? Vector2.Normalize(towards) : up;
    }

    // A kick at goal is flicked from the ball on its tee, as a person puts his finger on it: the camera behind the
    // kicker stands low, and a finger put down nearer the horizon lands on the ground beyond the posts. Other
    // flicks start clear of the stick and the buttons.
    private static Vector2 FlickStart(ActionButtonPanel panel, Match match)
    {
        var screen = ControlsScreen.Size;
        if (GoalKickCamera(panel, match) is { } camera && match.Ball is { } ball)
        {
            var at = camera.WorldToScreenPoint(ball.EffectivePosition);
            if (at.Z > 0f && at.X >= 0f && at.X <= screen.X && at.Y >= 0f && at.Y <= screen.Y)
            {
                return new Vector2(at.X, at.Y);
            }
        }

        return screen * s_flickStart;
    }

    private static Camera? GoalKickCamera(ActionButtonPanel panel, Match match) =>
        panel.Name == ControlNames.kConversionKickSwipe ? match.Director?.GetActiveCamera() : null;

    // The finger goes down clear of the stick and the buttons and moves the same distance each frame, so the
    // game's own clock gives the flick its speed.
    private void StartFlick(Vector2 start, Vector2 direction, float speed)
    {
        if (_flick.Count > 0)
        {
            return;
        }

        var screen = ControlsScreen.Size;
        float unitsPerPixel = new Vector2(direction.X * 1024f / screen.X, direction.Y * 1024f / screen.Y).Length();
        float stepUnits = speed * kFrameMs;
        int frames = Math.Clamp((int)MathF.Ceiling(kFlickLength / stepUnits), 2, kMaxFlickFrames);
        var step = direction * (stepUnits / unitsPerPixel);
        _input.Post(InputEvent.TouchDown(kFlickFinger, start));
        for (int i = 1; i <= frames; i++)
        {
            _flick.Enqueue(start + (step * i));
        }

        Flicks++;
    }

    private void ContinueFlick()
    {
        if (!_flick.TryDequeue(out var at))
        {
            return;
        }

        _input.Post(InputEvent.TouchMove(kFlickFinger, at));
        if (_flick.Count == 0)
        {
            _input.Post(InputEvent.TouchUp(kFlickFinger, at));
        }
    }

    private void Tap(int finger, VirtualButton button, string action)
    {
        var at = Centre(button.GetComponent<UiRect>()!.ScreenBounds());
        _input.Post(InputEvent.TouchDown(finger, at));
        _presses[finger] = new Press(button, at);
        ButtonPresses[action] = ButtonPresses.GetValueOrDefault(action) + 1;
    }

    private void Lift(int finger)
    {
        _input.Post(InputEvent.TouchUp(finger, _presses[finger].At));
        _presses.Remove(finger);
    }

    private static VirtualButton? FindButton(ActionButtonPanel panel, string action) =>
        panel.VirtualButtons.FirstOrDefault(b => b.Object.ActiveInHierarchy && b.HasAction(action));

    private static (VirtualButton Button, string Action)? FindButtonFor(ActionButtonPanel panel, string[] actions)
    {
        foreach (var action in actions)
        {
            if (FindButton(panel, action) is { } button)
            {
                return (button, action);
            }
        }

        return null;
    }

    /// <summary>A finger on a button: where it went down and for how many frames.</summary>
    private sealed class Press(VirtualButton button, Vector2 at)
    {
        public VirtualButton Button { get; } = button;

        public Vector2 At { get; } = at;

        public int Frames { get; set; }
    }
}
