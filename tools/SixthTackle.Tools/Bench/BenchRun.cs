using System.Diagnostics;
using SixthTackle.Content;
using SixthTackle.Content.Controls;
using SixthTackle.Content.FrontEnd;
using SixthTackle.Desktop.Hosting;
using SixthTackle.Desktop.Ui;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Generation;

namespace SixthTackle.Tools.Bench;

/// <summary>
/// One benchmark run in the real window: the game starts as a player's does and reaches the main menu, then
/// plays the seeded match from it, drawing every frame, and goes there and back nine more times to see what
/// memory stays behind.
/// </summary>
public sealed class BenchRun(GameWindow window, int matches = BenchRun.kMatches)
{
    // Frames of play drawn and timed: twenty seconds of the match.
    private const int kTimedFrames = 1200;

    // Frames the later matches are played for before they are unloaded.
    private const int kShortMatchFrames = 120;

    // Drawings of the kick-off, the game held still.
    private const int kKickOffDrawings = 120;

    /// <summary>Matches played in all; memory growth is read from the second to the last.</summary>
    public const int kMatches = 10;

    // Seconds the game may take to reach a state before the benchmark gives up.
    private const double kPatienceSeconds = 60;

    public BenchFigures Measure()
    {
        ToolServices.Start(DataFolder.ForProgram.Path);
        double worldLoad = TimeWorldLoad();
        TeamAssets.Register(WorldData.Shipped);
        FrontEndScenes.Register(() => { });
        using var world = new World(new WorldOptions { Seed = 1, LogSinks = [new ConsoleLogSink()] });
        TermTables.StartTerms();
        using var host = new DesktopHost(world, window);
        InputSystem.Current.Map = GameInputs.Create();
        host.Interface = new InterfacePainter(world);
        double startToMenu = ReachMainMenu(host);
        double load = LoadMatch(host);
        double playersBuild = RootGenerator.Instance?.DirectorGenerator?.MatchGenerator?.TeamGenerator?.PlayerGenerator?.LastBuildSeconds ?? 0;
        var timing = TimeFrames(host, kTimedFrames);
        BackToMenu(host);
        double afterSecond = 0;
        for (int match = 2; match <= matches; match++)
        {
            LoadMatch(host);
            TimeFrames(host, kShortMatchFrames);
            BackToMenu(host);
            if (match == 2)
            {
                afterSecond = ManagedMegabytes();
            }
        }

        double growth = matches > 2 ? ManagedMegabytes() - afterSecond : 0;
        var kickOff = TimeKickOff(host);
        return new BenchFigures
        {
            FrameMsMedian = timing.FrameMedian,
            FrameMsP99 = timing.FrameP99,
            UpdateMsMedian = timing.UpdateMedian,
            SceneMsMedian = timing.SceneMedian,
            SceneMsP99 = timing.SceneP99,
            InterfaceMsMedian = timing.InterfaceMedian,
            InterfaceMsP99 = timing.InterfaceP99,
            CpuMsPerFrame = timing.ProcessCpuPerFrame,
            MainThreadCpuMsPerFrame = timing.ThreadCpuPerFrame,
            DrawCalls = timing.DrawCallsMedian,
            AllocatedKbPerFrame = timing.AllocatedKbPerFrame,
            Collections = timing.Collections,
            WorldLoadMs = worldLoad,
            StartToMenuSeconds = startToMenu,
            MatchLoadSeconds = load,
            PlayersBuildSeconds = playersBuild,
            PeakMemoryMb = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6,
            MemoryGrowthMb = growth,
            KickOffSceneMsMedian = kickOff.Median,
            KickOffSceneMsP99 = kickOff.P99,
            KickOffDrawCalls = kickOff.DrawCalls,
            Renderer = host.Renderer.Device,
        };
    }

    /// <summary>Milliseconds the first reading of the world's data files takes, as the game's start pays it.</summary>
    private static double TimeWorldLoad()
    {
        long start = Stopwatch.GetTimestamp();
        _ = WorldData.Shipped;
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Seconds from the start of the process to the first drawing of the main menu, paced as the game is.</summary>
    private static double ReachMainMenu(DesktopHost host)
    {
        host.World.Scenes.LoadSingle(FrontEndScenes.kFirstScene);
        RunUntil(host, MenuIsShown, "The game never reached the main menu.");
        host.Draw();
        host.Window.Gl.Finish();
        return (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
    }

    private static bool MenuIsShown() =>
        MenuNavigation.Instance is { IsFading: false, StartMenu: { } start } navigation && navigation.CurrentMenu == start;

    /// <summary>Seconds from asking for the match on the menu to its reveal, through the game's own loading road.</summary>
    private static double LoadMatch(DesktopHost host)
    {
        var loader = BetterSceneLoader.Instance ?? throw new ToolException("The game has no scene loader.");
        long start = Stopwatch.GetTimestamp();
        bool revealed = false;
        loader.LoadIntoGame(MatchSetups.FirstTwoShippedTeams(night: false), () => revealed = true);
        RunUntil(host, () => revealed, "The match did not load.");
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static void BackToMenu(DesktopHost host)
    {
        var loader = BetterSceneLoader.Instance ?? throw new ToolException("The game has no scene loader.");
        loader.LoadIntoFrontEnd(Initialiser.kFrontEndScene, 0);
        RunUntil(host, () => !loader.IsLoading && MenuIsShown(), "The game did not come back to the menu.");
    }

    /// <summary>Runs the game paced by the clock, as a player's window does, until it reaches a state.</summary>
    private static void RunUntil(DesktopHost host, Func<bool> done, string failure)
    {
        long start = Stopwatch.GetTimestamp();
        while (!done())
        {
            if (Stopwatch.GetElapsedTime(start).TotalSeconds > kPatienceSeconds)
            {
                throw new ToolException(failure);
            }

            host.RunOnce();
        }
    }

    /// <summary>
    /// One frame of the game and one drawing, timed as a whole and in its parts: the update, the 3D scene and
    /// the interface, each with the GPU's work finished before the clock is read.
    /// </summary>
    private static FrameParts StepAndDraw(DesktopHost host)
    {
        var gl = host.Window.Gl;
        long start = Stopwatch.GetTimestamp();
        host.World.Step();
        host.Renderer.CaptureMotion(host.World.Service<RenderScene>());
        long updated = Stopwatch.GetTimestamp();
        host.DrawScene();
        gl.Finish();
        long drawn = Stopwatch.GetTimestamp();
        host.PaintInterface();
        gl.Finish();
        long painted = Stopwatch.GetTimestamp();
        host.Window.Swap();
        return new FrameParts(
            Stopwatch.GetElapsedTime(start, updated).TotalMilliseconds,
            Stopwatch.GetElapsedTime(updated, drawn).TotalMilliseconds,
            Stopwatch.GetElapsedTime(drawn, painted).TotalMilliseconds,
            Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>
    /// The 3D scene at the kick-off as the broadcast shows it, both sides lined up before the stands: the picture
    /// the game's look was drawn to. The game is held still and the same scene drawn again and again.
    /// </summary>
    private static SceneTiming TimeKickOff(DesktopHost host)
    {
        LoadMatch(host);
        RunUntil(host, () => RootGenerator.Instance?.CurrentDirector?.Match is { State: Match.MatchState.KickOff }, "The match never came to its kick-off.");
        var times = new double[kKickOffDrawings];
        var drawCalls = new int[kKickOffDrawings];
        for (int i = 0; i < times.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            host.DrawScene();
            host.Window.Gl.Finish();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            drawCalls[i] = host.Renderer.DrawCalls;
            host.Window.Swap();
        }

        BackToMenu(host);
        Array.Sort(times);
        Array.Sort(drawCalls);
        return new SceneTiming(Percentile(times, 0.5), Percentile(times, 0.99), drawCalls[drawCalls.Length / 2]);
    }

    private static FrameTiming TimeFrames(DesktopHost host, int frames)
    {
        var updates = new double[frames];
        var scenes = new double[frames];
        var interfaces = new double[frames];
        var totals = new double[frames];
        var drawCalls = new int[frames];
        var processCpu = Process.GetCurrentProcess().TotalProcessorTime;
        double threadCpu = ThreadTime.Milliseconds();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        int[] collections = [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];
        for (int i = 0; i < frames; i++)
        {
            (updates[i], scenes[i], interfaces[i], totals[i]) = StepAndDraw(host);
            drawCalls[i] = host.Renderer.DrawCalls;
        }

        double allocatedKbPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / 1024.0 / frames;
        string collected = string.Join('/', Enumerable.Range(0, 3).Select(g => GC.CollectionCount(g) - collections[g]));

        double processCpuPerFrame = (Process.GetCurrentProcess().TotalProcessorTime - processCpu).TotalMilliseconds / frames;
        double threadCpuPerFrame = (ThreadTime.Milliseconds() - threadCpu) / frames;
        Array.Sort(updates);
        Array.Sort(scenes);
        Array.Sort(interfaces);
        Array.Sort(totals);
        Array.Sort(drawCalls);
        return new FrameTiming(
            Percentile(totals, 0.5),
            Percentile(totals, 0.99),
            Percentile(updates, 0.5),
            Percentile(scenes, 0.5),
            Percentile(scenes, 0.99),
            Percentile(interfaces, 0.5),
            Percentile(interfaces, 0.99),
            processCpuPerFrame,
            threadCpuPerFrame,
            drawCalls[frames / 2],
            allocatedKbPerFrame,
            collected);
    }

    private static double Percentile(double[] sorted, double share) => sorted[(int)Math.Min(sorted.Length - 1, Math.Floor(share * sorted.Length))];

    // What the run holds once everything unreachable is gone; the benchmark may force that, the game never does.
    private static double ManagedMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / 1e6;

    private readonly record struct SceneTiming(double Median, double P99, int DrawCalls);

    private readonly record struct FrameParts(double Update, double Scene, double Interface, double Frame);

    private readonly record struct FrameTiming(
        double FrameMedian,
        double FrameP99,
        double UpdateMedian,
        double SceneMedian,
        double SceneP99,
        double InterfaceMedian,
        double InterfaceP99,
        double ProcessCpuPerFrame,
        double ThreadCpuPerFrame,
        int DrawCallsMedian,
        double AllocatedKbPerFrame,
        string Collections);
}
