/*
 * Collects raw touch samples for a run, from either the touch library or the engine's own input,
 * and hands them out by index. PollForTouches picks the source from the two switches and appends
 * to a list, TouchUpdateCount tells how many entries are current, and GetTouchUpdate reads one.
 * Samples pile up until Clear, so the order is poll, read up to the count, then clear. The public
 * calls forward to a per-run State, whose first use also sets up the library.
 */
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Game.Controls.Touch;

/// <summary>The one source of raw touches for the match controls: poll once a frame, read each sample, clear.</summary>
public static class TouchManager
{
    /// <summary>
    /// Zero is also the phase of a default TouchUpdate, so the blank entries that Reserve adds read
    /// as invalid.
    /// </summary>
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
        set => Current.UseLegacyTouch = value;
    }

    public static bool Enabled
    {
        get => Current.Enabled;
        set => Current.Enabled = value;
    }

    public static int TouchUpdateCount => Current.TouchUpdateCount;

    // The state is the run's, so each match host starts from the first use again.
    private static State Current => s_state.Value ??= SetUp();

    public static void GetTouchUpdate(int touchIndex, out TouchUpdate touchUpdate) => Current.GetTouchUpdate(touchIndex, out touchUpdate);

    public static void PollForTouches() => Current.PollForTouches();

    public static void Clear() => Current.Clear();

    /// <summary>
    /// Runs on the first use in a run. A failed library setup is logged and the state is still
    /// returned.
    /// </summary>
    private static State SetUp()
    {
        var state = new State();
        // Stored before the library is set up, so a call back into this class during setup would
        // find this state instead of running SetUp again.
        s_state.Value = state;
        int error = TouchLibrary.Setup();
        if (error != 0)
        {
            Log.Warning($"Failed to configure TarvexTouch; returned error {error}.");
        }

        return state;
    }

    /// <summary>
    /// A phase not listed becomes kTouchInvalid, which TouchSwipe and VirtualButton treat as a lift
    /// of that finger.
    /// </summary>
    private static int PhaseOf(TouchPhase phase) => phase switch
    {
        TouchPhase.Began => kTouchDown,
        TouchPhase.Moved => kTouchMove,
        TouchPhase.Stationary => kTouchStationary,
        TouchPhase.Ended => kTouchUp,
        TouchPhase.Cancelled => kTouchCancel,
        _ => kTouchInvalid,
    };

    /// <summary>The run's samples and switches; the list only grows and is overwritten in place.</summary>
    private sealed class State
    {
        private readonly List<TouchUpdate> _touchUpdates = new(256);
        private int _touchUpdateCount;
        private bool _useLegacyTouch;
        private bool _enabled = true;

        public int TouchUpdateCount => _touchUpdateCount;

        public bool UseLegacyTouch
        {
            get => _useLegacyTouch;
            set
            {
                _useLegacyTouch = value;
                SendEnable();
            }
        }

        public bool Enabled
        {
            get => _enabled;
            set
            {
                _enabled = value;
                SendEnable();
            }
        }

        /// <summary>
        /// Valid indices run from 0 to TouchUpdateCount - 1. Entries past the count can be
        /// leftovers from before the last Clear, and nothing here checks for that.
        /// </summary>
        public void GetTouchUpdate(int touchIndex, out TouchUpdate touchUpdate) => touchUpdate = _touchUpdates[touchIndex];

        /// <summary>New samples go after those held: polling never clears.</summary>
        public void PollForTouches()
        {
            if (!_enabled)
            {
                return;
            }

            if (_useLegacyTouch)
            {
                ExtactLegacyTouches();
            }
            else
            {
                ExtractTouches();
            }
        }

        public void Clear() => _touchUpdateCount = 0;

        // The library delivers only while polling is on and it is the source chosen.
        private void SendEnable() => TouchLibrary.SetEnable(!_useLegacyTouch && _enabled ? 1 : 0);

        private void ExtractTouches()
        {
            var records = TouchLibrary.GetTouchUpdates(out uint count);
            if (count == 0 || records.IsEmpty)
            {
                return;
            }

            Reserve((int)count);
            for (int i = 0; i < count; i++)
            {
                _touchUpdates[_touchUpdateCount + i] = TouchLibrary.Read(records.Slice(i * kTouchUpdateSize, kTouchUpdateSize));
            }

            // The count moves last because the loop uses it as the base index for the whole batch.
            _touchUpdateCount += (int)count;
        }

        private void ExtactLegacyTouches()
        {
            var touches = InputSystem.Current.Touches;
            Reserve(touches.Count);
            // Seconds become whole milliseconds, so 1.25 gives 1250, and the touches of one poll
            // all share this time.
            long time = (long)(Time.TimeSinceStart * 1000.0);
            for (int i = 0; i < touches.Count; i++)
            {
                var touch = touches[i];
                _touchUpdates[_touchUpdateCount + i] = new TouchUpdate(time, touch.FingerId, PhaseOf(touch.Phase), touch.Position.X, touch.Position.Y);
            }

            _touchUpdateCount += touches.Count;
        }

        /// <summary>
        /// Adds blank entries until the coming batch fits, since the indexer can only overwrite
        /// entries that exist. With 3 samples held, 2 coming and 4 entries in the list, one is
        /// added.
        /// </summary>
        private void Reserve(int more)
        {
            while (_touchUpdates.Count < _touchUpdateCount + more)
            {
                _touchUpdates.Add(default);
            }
        }
    }
}
