using System.Buffers.Binary;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Game.Controls.Touch;

/// <summary>
/// The touch source behind <see cref="TouchManager"/>: three calls and packed 24-byte records. On the desktop the
/// mouse is finger 0 and each screen finger is its identifier plus one; samples are stamped in real milliseconds
/// counted from set-up, so a swipe's speed does not change with the game's time scale. It gathers every frame's
/// input as the frame begins, whether anyone polls or not, so a press let go while the match was paused is still
/// seen to end.
/// </summary>
public static class TouchLibrary
{
    public const int kRecordSize = 24;
    public const int kMouseFinger = 0;

    /// <summary>Samples kept while nobody polls (the front end, a long pause); the oldest go first past it.</summary>
    public const int kMaxPending = 4096;

    private static readonly PerRun<State> s_state = new();

    private static State Current => s_state.Value ??= State.Gathering();

    public static int Setup()
    {
        var state = Current;
        state.SetUpAt = Time.RealtimeSinceStartup;
        state.Pending.Clear();
        return 0;
    }

    public static void SetEnable(int enabled) => Current.Delivering = enabled != 0;

    /// <summary>Real milliseconds since set-up: the clock the samples are stamped with.</summary>
    public static long NowMs() => Current.NowMs();

    /// <summary>Adds a sample made by the game itself (the aim-and-power control), delivered by the next call.</summary>
    public static void Inject(TouchUpdate update) => Current.Pending.Add(update);

    /// <summary>The records gathered since the last call; the buffer is reused by the next call.</summary>
    public static ReadOnlySpan<byte> GetTouchUpdates(out uint count)
    {
        var state = Current;
        count = state.Delivering ? (uint)state.Pending.Count : 0;
        if (count == 0)
        {
            state.Pending.Clear();
            return ReadOnlySpan<byte>.Empty;
        }

        int size = (int)count * kRecordSize;
        if (state.Records.Length < size)
        {
            state.Records = new byte[size * 2];
        }

        for (int i = 0; i < count; i++)
        {
            Write(state.Records.AsSpan(i * kRecordSize, kRecordSize), state.Pending[i]);
        }

        state.Pending.Clear();
        return state.Records.AsSpan(0, size);
    }

    public static TouchUpdate Read(ReadOnlySpan<byte> record) => new(
        BinaryPrimitives.ReadInt64LittleEndian(record),
        BinaryPrimitives.ReadInt32LittleEndian(record[8..]),
        BinaryPrimitives.ReadInt32LittleEndian(record[12..]),
        BinaryPrimitives.ReadSingleLittleEndian(record[16..]),
        BinaryPrimitives.ReadSingleLittleEndian(record[20..]));

    private static void Write(Span<byte> record, TouchUpdate update)
    {
        BinaryPrimitives.WriteInt64LittleEndian(record, update.Time);
        BinaryPrimitives.WriteInt32LittleEndian(record[8..], update.PointerID);
        BinaryPrimitives.WriteInt32LittleEndian(record[12..], update.Phase);
        BinaryPrimitives.WriteSingleLittleEndian(record[16..], update.X);
        BinaryPrimitives.WriteSingleLittleEndian(record[20..], update.Y);
    }

    /// <summary>The run's source: what it has gathered and when it was set up.</summary>
    private sealed class State : IStageRunner
    {
        public List<TouchUpdate> Pending { get; } = new(256);

        public byte[] Records { get; set; } = new byte[256 * kRecordSize];

        public double SetUpAt { get; set; }

        public bool Delivering { get; set; } = true;

        public bool MouseDown { get; set; }

        /// <summary>
        /// A source that takes each frame's events in the input stage, after the input system has gathered them: the
        /// input system keeps only the current frame's, and the controls do not poll while the match is paused.
        /// </summary>
        public static State Gathering()
        {
            var state = new State();
            World.Current.AddRunner(FrameStage.Input, state);
            return state;
        }

        public long NowMs() => (long)((Time.RealtimeSinceStartup - SetUpAt) * 1000.0);

        void IStageRunner.RunStage(FrameStage stage)
        {
            long now = NowMs();
            var events = InputSystem.Current.FrameEvents;
            for (int i = 0; i < events.Count; i++)
            {
                Take(events[i], now);
            }
        }

        /// <summary>The button state is followed even while nothing is delivered, so that the next press starts a touch.</summary>
        private void Take(in InputEvent input, long now)
        {
            // A press while the last is believed held means its release never reached the window: that touch ends first.
            if (input.Kind == InputEventKind.MouseDown && input.Mouse == MouseButton.Left && MouseDown)
            {
                Add(Sample(InputEvent.MouseUp(MouseButton.Left, input.Position), now));
            }

            Add(Sample(input, now));
        }

        private void Add(TouchUpdate? update)
        {
            if (update is not { } sample || !Delivering)
            {
                return;
            }

            if (Pending.Count >= kMaxPending)
            {
                Pending.RemoveRange(0, kMaxPending / 2);
            }

            Pending.Add(sample);
        }

        private TouchUpdate? Sample(in InputEvent input, long now)
        {
            var p = input.Position;
            switch (input.Kind)
            {
                case InputEventKind.MouseDown when input.Mouse == MouseButton.Left:
                    MouseDown = true;
                    return new TouchUpdate(now, kMouseFinger, TouchManager.kTouchDown, p.X, p.Y);
                case InputEventKind.MouseMove when MouseDown:
                    return new TouchUpdate(now, kMouseFinger, TouchManager.kTouchMove, p.X, p.Y);
                case InputEventKind.MouseUp when input.Mouse == MouseButton.Left && MouseDown:
                    MouseDown = false;
                    return new TouchUpdate(now, kMouseFinger, TouchManager.kTouchUp, p.X, p.Y);
                case InputEventKind.TouchDown:
                    return new TouchUpdate(now, input.Finger + 1, TouchManager.kTouchDown, p.X, p.Y);
                case InputEventKind.TouchMove:
                    return new TouchUpdate(now, input.Finger + 1, TouchManager.kTouchMove, p.X, p.Y);
                case InputEventKind.TouchUp:
                    return new TouchUpdate(now, input.Finger + 1, TouchManager.kTouchUp, p.X, p.Y);
                case InputEventKind.TouchCancel:
                    return new TouchUpdate(now, input.Finger + 1, TouchManager.kTouchCancel, p.X, p.Y);
                default:
                    return null;
            }
        }
    }
}
