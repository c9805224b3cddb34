using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Engine.Platform;

/// <summary>
/// Runs frames with no window, as fast as they can go, for tests and tools. Each host is a fresh run
/// with its own world and a clock that moves one frame at a time.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public HeadlessHost(ulong seed = 1, bool failOnFault = true, IReadOnlyList<ILogSink>? logSinks = null)
    {
        Clock = new ManualWallClock();
        World = new World(new WorldOptions
        {
            Seed = seed,
            WallClock = Clock,
            FailOnFault = failOnFault,
            LogSinks = logSinks ?? [],
        });
    }

    public World World { get; }

    public ManualWallClock Clock { get; }

    public void RunFrame()
    {
        Clock.Advance(FrameClock.kFrameSeconds);
        World.Step();
    }

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            RunFrame();
        }
    }

    /// <summary>Runs frames for the given unscaled seconds.</summary>
    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / FrameClock.kFrameSeconds));

    /// <summary>Runs frames until the condition holds; false if it did not within the limit.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 60 * 60 * 10)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            RunFrame();
        }

        return condition();
    }

    public void Dispose() => World.Dispose();
}
