using System.Buffers.Binary;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Game.Controls.Touch;

/// <summary>
/// The touch source behind <see cref="TouchManager"/>: three calls and packed 24-byte records. On the desktop the
/// mouse is finger 0 and each screen finger is its identifier plus one; samples are stamped in real milliseconds
/// counted from set-up, so a swipe's speed does not change with the game's time scale.
/// </summary>
public static class TouchLibrary
{
    public const int kRecordSize = 24;
    public const int kMouseFinger = 0;

    private static readonly PerRun<State> s_state = new();

    private static State Current => s_state.Value ??= new State();

    public static int Setup()
    {
        var state = Current;
        state.SetUpAt = Time.RealtimeSinceStartup;
        state.Pending.Clear();
        state.LastFrameTaken = Time.FrameCount;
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
        state.TakeFrameInput();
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
    private sealed class State
    {
        public List<TouchUpdate> Pending { get; } = new(256);

        public byte[] Records { get; set; } = new byte[256 * kRecordSize];

        public double SetUpAt { get; set; }

        public bool Delivering { get; set; } = true;

        public int LastFrameTaken { get; set; } = -1;

        public bool MouseDown { get; set; }

        public long NowMs() => (long)((Time.RealtimeSinceStartup - SetUpAt) * 1000.0);

        /// <summary>Takes the mouse and fingers of every frame not taken yet; the input stage keeps one frame's events.</summary>
        public void TakeFrameInput()
        {
            if (LastFrameTaken == Time.FrameCount)
            {
                return;
            }

            LastFrameTaken = Time.FrameCount;
            long now = NowMs();
            var events = InputSystem.Current.FrameEvents;
            for (int i = 0; i < events.Count; i++)
            {
                if (Sample(events[i], now) is { } update && Delivering)
                {
                    Pending.Add(update);
                }
            }
        }

        private TouchUpdate? Sample(in InputEvent input, long now)
        {
            var p = input.Position;
            switch (input.Kind)
            {
                case InputEventKind.MouseDown when input.Mouse == MouseButton.Left && !MouseDown:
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
