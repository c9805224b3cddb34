using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Game.Controls.Touch;

/// <summary>The one source of raw touches for the match controls: poll once a frame, read each sample, clear.</summary>
public static class TouchManager
{
    public const int kTouchInvalid = 0;
    public const int kTouchCancel = 1;
    public const int kTouchDown = 2;
    public const int kTouchMove = 3;
    public const int kTouchStationary = 4;
    public const int kTouchUp = 5;
    public const int kTouchUpdateSize = TouchLibrary.kRecordSize;

    /// <summary>The touch library's name; on the desktop it is <see cref="TouchLibrary"/>, built into the game.</summary>
    public const string kNativeDLL = "tarvextouch-lib";

    private static readonly PerRun<State> s_state = new();

    public static bool UseLegacyTouch
    {
        get => Current.UseLegacyTouch;
        set
        {
            Current.UseLegacyTouch = value;
            SendEnable();
        }
    }

    public static bool Enabled
    {
        get => Current.Enabled;
        set
        {
            Current.Enabled = value;
            SendEnable();
        }
    }

    public static int TouchUpdateCount => Current.Count;

    private static State Current => s_state.Value ??= SetUp();

    public static void GetTouchUpdate(int touchIndex, out TouchUpdate touchUpdate) => touchUpdate = Current.Updates[touchIndex];

    public static void PollForTouches()
    {
        var state = Current;
        if (!state.Enabled)
        {
            return;
        }

        if (state.UseLegacyTouch)
        {
            ExtactLegacyTouches(state);
        }
        else
        {
            ExtractTouches(state);
        }
    }

    public static void Clear() => Current.Count = 0;

    private static State SetUp()
    {
        var state = new State();
        s_state.Value = state;
        int error = TouchLibrary.Setup();
        if (error != 0)
        {
            Log.Warning($"Failed to configure TarvexTouch; returned error {error}.");
        }

        return state;
    }

    private static void SendEnable() => TouchLibrary.SetEnable(!Current.UseLegacyTouch && Current.Enabled ? 1 : 0);

    private static void ExtractTouches(State state)
    {
        var records = TouchLibrary.GetTouchUpdates(out uint count);
        if (count == 0 || records.IsEmpty)
        {
            return;
        }

        state.Reserve((int)count);
        for (int i = 0; i < count; i++)
        {
            state.Updates[state.Count + i] = TouchLibrary.Read(records.Slice(i * kTouchUpdateSize, kTouchUpdateSize));
        }

        state.Count += (int)count;
    }

    private static void ExtactLegacyTouches(State state)
    {
        var touches = InputSystem.Current.Touches;
        state.Reserve(touches.Count);
        long time = (long)(Time.TimeSinceStart * 1000.0);
        for (int i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            state.Updates[state.Count + i] = new TouchUpdate(time, touch.FingerId, PhaseOf(touch.Phase), touch.Position.X, touch.Position.Y);
        }

        state.Count += touches.Count;
    }

    private static int PhaseOf(TouchPhase phase) => phase switch
    {
        TouchPhase.Began => kTouchDown,
        TouchPhase.Moved => kTouchMove,
        TouchPhase.Stationary => kTouchStationary,
        TouchPhase.Ended => kTouchUp,
        TouchPhase.Cancelled => kTouchCancel,
        _ => kTouchInvalid,
    };

    /// <summary>The run's samples; the list only grows and is overwritten in place.</summary>
    private sealed class State
    {
        public List<TouchUpdate> Updates { get; } = new(256);

        public int Count { get; set; }

        public bool UseLegacyTouch { get; set; }

        public bool Enabled { get; set; } = true;

        public void Reserve(int more)
        {
            while (Updates.Count < Count + more)
            {
                Updates.Add(default);
            }
        }
    }
}
