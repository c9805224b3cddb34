using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Engine.Input;

/// <summary>
/// The input of one run. The platform posts events as they happen; the input stage takes all of them at
/// the start of the next frame, so a key pressed and let go between two frames still went down in that frame.
/// </summary>
public sealed class InputSystem : IStageRunner
{
    public const int kMouseFinger = -1;

    /// <summary>
    /// The least time from letting a key go to pressing it again that a finger takes, seconds; a platform's repeat
    /// sent as a release and a press comes within a few milliseconds.
    /// </summary>
    public const double kQuickestRetapSeconds = 0.02;

    private readonly Queue<InputEvent> _posted = new();
    private readonly List<InputEvent> _frameEvents = [];
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _down = [];
    private readonly HashSet<Key> _up = [];

    // Keys still held whose press has done its work: they read as let go until they are pressed again.
    private readonly HashSet<Key> _spent = [];

    // Keys let go in this frame's events: whether their press had been spent, and when they were let go.
    private readonly Dictionary<Key, (bool Spent, double Seconds)> _releasedThisFrame = [];
    private readonly bool[] _mouseHeld = new bool[3];
    private readonly bool[] _mouseDown = new bool[3];
    private readonly bool[] _mouseUp = new bool[3];
    private readonly Dictionary<int, Vector2> _fingers = [];
    private readonly HashSet<int> _fingersSeen = [];
    private readonly List<Touch> _touches = [];
    private readonly SortedDictionary<int, Gamepad> _pads = [];

    // The pads in id order again, walked every frame: a sorted dictionary's enumerator allocates.
    private readonly List<Gamepad> _padList = [];
    private readonly HashSet<string> _unknownNames = [];
    private bool _backTaken;

    public InputSystem() => World.Current.AddRunner(FrameStage.Input, this);

    public static InputSystem Current => World.Current.Service<InputSystem>();

    public InputMap Map { get; set; } = new();

    /// <summary>When false, only the first finger down is reported.</summary>
    public bool MultiTouch { get; set; } = true;

    /// <summary>The events taken in this frame's input stage, in the order they happened.</summary>
    public IReadOnlyList<InputEvent> FrameEvents => _frameEvents;

    /// <summary>This frame's finger samples in order, then a stationary one for each finger that did nothing.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    public IEnumerable<Gamepad> Pads => _pads.Values;

    public Vector2 MousePosition { get; private set; }

    public Vector2 WheelThisFrame { get; private set; }

    public string TextThisFrame { get; private set; } = "";

    public InputDevice LastDevice { get; private set; } = InputDevice.Keyboard;

    /// <summary>Escape, or B on any pad, went down this frame and nothing in the interface took it.</summary>
    public bool BackPressed => !_backTaken && BackWentDown;

    /// <summary>Escape or pad B went down this frame, whoever took it.</summary>
    public bool BackWentDown => GetKeyDown(Key.Escape) || AnyPad(p => p.WentDown(PadButton.East));

    public ListenerList<Gamepad> PadAdded { get; } = new();

    public ListenerList<Gamepad> PadRemoved { get; } = new();

    /// <summary>Something in the interface answered this frame's back press (closing a list, say), so screens ignore it.</summary>
    public void TakeBack() => _backTaken = true;

    /// <summary>Called by the platform as events arrive; they take effect in the next input stage.</summary>
    public void Post(InputEvent input) => _posted.Enqueue(input);

    public bool GetKey(Key key) => IsLive(key);

    public bool GetKeyDown(Key key) => _down.Contains(key);

    public bool GetKeyUp(Key key) => _up.Contains(key);

    public bool GetMouseButton(MouseButton button) => _mouseHeld[(int)button];

    public bool GetMouseButtonDown(MouseButton button) => _mouseDown[(int)button];

    public bool GetMouseButtonUp(MouseButton button) => _mouseUp[(int)button];

    // The match controls ask these every frame, so they loop rather than allocate delegates.
    public bool GetButton(string name) => Binding(name) is { } b && (AnyLiveKey(b.Keys) || AnyPadButton(b.PadButtons, PadTest.Held));

    public bool GetButtonDown(string name) => Binding(name) is { } b && (AnyKey(b.Keys, _down) || AnyPadButton(b.PadButtons, PadTest.WentDown));

    public bool GetButtonUp(string name) => Binding(name) is { } b && (AnyKey(b.Keys, _up) || AnyPadButton(b.PadButtons, PadTest.WentUp));

    /// <summary>
    /// The press of the key has done its work (it closed a screen, say): until the key is let go and pressed again it
    /// reads as neither held, gone down nor let go, and the interface hears no more of it. So one press never acts twice.
    /// </summary>
    public void Spend(Key key)
    {
        _down.Remove(key);
        _up.Remove(key);
        if (_held.Contains(key))
        {
            _spent.Add(key);
        }
    }

    /// <summary>As <see cref="Spend(Key)"/>, for a pad's button.</summary>
    public void Spend(int pad, PadButton button)
    {
        if (_pads.TryGetValue(pad, out var gamepad))
        {
            gamepad.Spend(button);
        }
    }

    /// <summary>Whether the key is held by a press that has done its work.</summary>
    public bool IsSpent(Key key) => _spent.Contains(key);

    /// <summary>
    /// Spends every key and pad button held since before this frame: a screen that has just opened answers only to
    /// presses that begin on it, not to the one that was held as it came.
    /// </summary>
    public void SpendEarlierPresses()
    {
        foreach (var key in _held)
        {
            if (!_down.Contains(key))
            {
                _spent.Add(key);
            }
        }

        foreach (var pad in _padList)
        {
            pad.SpendEarlierPresses();
        }
    }

    /// <summary>The named axis from -1 to 1; 0 for a name the map lacks, which is logged once.</summary>
    public float GetAxis(string name)
    {
        var axis = Map.FindAxis(name);
        if (axis is null)
        {
            WarnUnknown(name);
            return 0f;
        }

        float keys = (AnyKey(axis.Positive, _held) ? 1f : 0f) - (AnyKey(axis.Negative, _held) ? 1f : 0f);
        if (keys != 0f || axis.PadAxis is not PadAxis padAxis)
        {
            return keys;
        }

        float best = 0f;
        foreach (var pad in _padList)
        {
            float value = pad.Axis(padAxis);
            if (MathF.Abs(value) > MathF.Abs(best))
            {
                best = value;
            }
        }

        return MathF.Abs(best) < axis.DeadZone ? 0f : best;
    }

    void IStageRunner.RunStage(FrameStage stage)
    {
        BeginFrame();
        while (_posted.TryDequeue(out var input))
        {
            var taken = ResumesPressLetGoThisFrame(input) ? input with { Repeat = true } : input;
            _frameEvents.Add(taken);
            Apply(taken);
        }

        AddStationaryTouches();
    }

    private void BeginFrame()
    {
        _frameEvents.Clear();
        _down.Clear();
        _up.Clear();
        Array.Clear(_mouseDown);
        Array.Clear(_mouseUp);
        _touches.Clear();
        _fingersSeen.Clear();
        WheelThisFrame = Vector2.Zero;
        TextThisFrame = "";
        _backTaken = false;
        _releasedThisFrame.Clear();
        foreach (var pad in _padList)
        {
            pad.BeginFrame();
        }
    }

    /// <summary>
    /// A key let go and pressed again within one frame is the platform's repeat of a key still held, sent as a release
    /// and a press (no hand is that quick): it is taken back as a repeat, and the press goes on as it was, spent or not.
    /// Where the platform says when each came, a press a finger's lift after the release is a new one even in one
    /// long frame, so a real second tap is never lost to a slow frame.
    /// </summary>
    private bool ResumesPressLetGoThisFrame(in InputEvent input)
    {
        if (input.Kind != InputEventKind.KeyDown || input.Repeat || !_releasedThisFrame.Remove(input.Key, out var release)
            || (input.Seconds > 0d && release.Seconds > 0d && input.Seconds - release.Seconds >= kQuickestRetapSeconds))
        {
            return false;
        }

        _up.Remove(input.Key);
        _held.Add(input.Key);
        if (release.Spent)
        {
            _spent.Add(input.Key);
        }

        return true;
    }

    private void Apply(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.KeyDown:
                LastDevice = InputDevice.Keyboard;
                if (_held.Add(input.Key))
                {
                    _down.Add(input.Key);
                }

                break;
            case InputEventKind.KeyUp:
                // A spent press ends unheard.
                if (_held.Remove(input.Key))
                {
                    bool spent = _spent.Remove(input.Key);
                    _releasedThisFrame[input.Key] = (spent, input.Seconds);
                    if (!spent)
                    {
                        _up.Add(input.Key);
                    }
                }

                break;
            case InputEventKind.Text:
                LastDevice = InputDevice.Keyboard;
                TextThisFrame += input.Text;
                break;
            case InputEventKind.MouseMove:
                MousePosition = input.Position;
                break;
            case InputEventKind.MouseDown:
                LastDevice = InputDevice.Mouse;
                MousePosition = input.Position;
                _mouseHeld[(int)input.Mouse] = true;
                _mouseDown[(int)input.Mouse] = true;
                break;
            case InputEventKind.MouseUp:
                MousePosition = input.Position;
                _mouseHeld[(int)input.Mouse] = false;
                _mouseUp[(int)input.Mouse] = true;
                break;
            case InputEventKind.Wheel:
                LastDevice = InputDevice.Mouse;
                WheelThisFrame += input.Delta;
                break;
            case InputEventKind.TouchDown or InputEventKind.TouchMove or InputEventKind.TouchUp or InputEventKind.TouchCancel:
                ApplyTouch(input);
                break;
            default:
                ApplyPad(input);
                break;
        }
    }

    private void ApplyTouch(in InputEvent input)
    {
        LastDevice = InputDevice.Touch;
        bool known = _fingers.ContainsKey(input.Finger);
        if (input.Kind == InputEventKind.TouchDown && !known && (MultiTouch || _fingers.Count == 0))
        {
            _fingers[input.Finger] = input.Position;
            AddTouch(input.Finger, TouchPhase.Began, input.Position);
        }
        else if (known && input.Kind == InputEventKind.TouchMove)
        {
            _fingers[input.Finger] = input.Position;
            AddTouch(input.Finger, TouchPhase.Moved, input.Position);
        }
        else if (known && input.Kind is InputEventKind.TouchUp or InputEventKind.TouchCancel)
        {
            _fingers.Remove(input.Finger);
            AddTouch(input.Finger, input.Kind == InputEventKind.TouchUp ? TouchPhase.Ended : TouchPhase.Cancelled, input.Position);
        }
    }

    private void AddTouch(int finger, TouchPhase phase, Vector2 position)
    {
        _fingersSeen.Add(finger);
        _touches.Add(new Touch(finger, phase, position));
    }

    private void AddStationaryTouches()
    {
        foreach (var (finger, position) in _fingers)
        {
            if (!_fingersSeen.Contains(finger))
            {
                _touches.Add(new Touch(finger, TouchPhase.Stationary, position));
            }
        }
    }

    private void ApplyPad(in InputEvent input)
    {
        if (input.Kind == InputEventKind.PadRemoved)
        {
            if (_pads.Remove(input.Pad, out var gone))
            {
                _padList.Remove(gone);
                PadRemoved.Invoke(gone);
            }

            return;
        }

        var pad = PadFor(input.Pad, input.Kind == InputEventKind.PadAdded ? input.Text : null);
        switch (input.Kind)
        {
            case InputEventKind.PadDown:
                LastDevice = InputDevice.Pad;
                pad.Press(input.PadButton);
                break;
            case InputEventKind.PadUp:
                pad.Release(input.PadButton);
                break;
            case InputEventKind.PadAxisMoved:
                // A resting stick drifts; only a clear push says the pad is the device in use.
                if (MathF.Abs(input.Value) > 0.5f)
                {
                    LastDevice = InputDevice.Pad;
                }

                pad.SetAxis(input.PadAxis, input.Value);
                break;
        }
    }

    private Gamepad PadFor(int id, string? name)
    {
        if (!_pads.TryGetValue(id, out var pad))
        {
            pad = new Gamepad(id, name ?? $"Pad {id}");
            _pads[id] = pad;
            _padList.Clear();
            _padList.AddRange(_pads.Values);
            PadAdded.Invoke(pad);
        }

        return pad;
    }

    private bool AnyPad(Func<Gamepad, bool> test)
    {
        foreach (var pad in _padList)
        {
            if (test(pad))
            {
                return true;
            }
        }

        return false;
    }

    private bool IsLive(Key key) => _held.Contains(key) && !_spent.Contains(key);

    private bool AnyLiveKey(IReadOnlyList<Key> keys)
    {
        for (int i = 0; i < keys.Count; i++)
        {
            if (IsLive(keys[i]))
            {
                return true;
            }
        }

        return false;
    }

    private static bool AnyKey(IReadOnlyList<Key> keys, HashSet<Key> set)
    {
        for (int i = 0; i < keys.Count; i++)
        {
            if (set.Contains(keys[i]))
            {
                return true;
            }
        }

        return false;
    }

    private bool AnyPadButton(IReadOnlyList<PadButton> buttons, PadTest test)
    {
        for (int i = 0; i < buttons.Count; i++)
        {
            foreach (var pad in _padList)
            {
                bool hit = test switch
                {
                    PadTest.Held => pad.IsHeld(buttons[i]),
                    PadTest.WentDown => pad.WentDown(buttons[i]),
                    _ => pad.WentUp(buttons[i]),
                };
                if (hit)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private ButtonBinding? Binding(string name)
    {
        var binding = Map.FindButton(name);
        if (binding is null)
        {
            WarnUnknown(name);
        }

        return binding;
    }

    private void WarnUnknown(string name)
    {
        if (_unknownNames.Add(name))
        {
            Log.Warning($"No input is named \"{name}\".");
        }
    }

    /// <summary>What is asked of a pad button.</summary>
    private enum PadTest
    {
        Held,
        WentDown,
        WentUp,
    }
}
