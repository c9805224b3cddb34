using System.Runtime.InteropServices;
using Norvale.Core;
using Norvale.Native;
using Norvalink;
using Norvalink.Saves;
using SixthTackle.Content;
using SixthTackle.Content.Controls;
using SixthTackle.Content.FrontEnd;
using SixthTackle.Content.MatchUi;
using SixthTackle.Content.Scenes;
using SixthTackle.Desktop.Audio;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Desktop.Hosting;
using SixthTackle.Desktop.Input;
using SixthTackle.Desktop.Rendering;
using SixthTackle.Desktop.Ui;
using SixthTackle.Engine.Audio;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Scenes;
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Services.Cloud;
using static SDL.SDL3;

namespace SixthTackle.Startup;

/// <summary>Opens the window, builds the first scene and runs the game until the window closes.</summary>
public static class GameStart
{
    public const int kExitBadOption = 2;
    public const int kExitNoPlatform = 3;
    public const int kExitAlreadyRunning = 4;
    public const int kExitFolderUnusable = 5;

    // The front end's quit button reaches the window through this; there is one window a run.
    private static DesktopHost? s_host;

    public static int Run(GameOptions options)
    {
        DataFolder.UseForProgram(options.DataDirectory);
        string dataFolder = DataFolder.ForProgram.Path;
        TestPitchScene.Register();
        TestMenuScene.Register();
        FrontEndScenes.Register(() => s_host?.Quit());
        TeamAssets.Register(WorldData.Shipped);
        InformationPopup.OpenUrl = url => SDL.SDL3.SDL_OpenURL(url);
        if (!SceneManager.IsRegistered(options.Scene))
        {
            Console.Error.WriteLine($"SixthTackle: there is no scene '{options.Scene}'; the scenes are {string.Join(", ", SceneManager.RegisteredNames())}.");
            return kExitBadOption;
        }

        // Two copies writing one folder would overwrite each other's saves, and a folder that cannot be used keeps nothing.
        using var claim = FolderClaim.TryClaim(dataFolder);
        if (!claim.IsHeld)
        {
            string message = StartupMessages.ForFolder(claim.Problem, dataFolder);
            Console.Error.WriteLine($"{message} ({dataFolder})");
            MessageBox.ShowError("Sixth Tackle", message);
            return claim.Problem == FolderProblem.InUse ? kExitAlreadyRunning : kExitFolderUnusable;
        }

        StartServices(dataFolder);
        var recent = new RecentLog();
        try
        {
            return Play(options, dataFolder, recent);
        }
        catch (PlatformUnavailableException e)
        {
            // The player's sentence, then what the system said for whoever helps them; a box shows only where there is a display.
            string message = StartupMessages.NoWindow(dataFolder);
            Console.Error.WriteLine($"{message} ({e.Message})");
            MessageBox.ShowError("Sixth Tackle", message);
            return kExitNoPlatform;
        }
        catch (Exception e)
        {
            string path = CrashReport.Write(dataFolder, e, recent.Lines, DateTime.UtcNow);
            string message = StartupMessages.Crashed(dataFolder, path);
            Console.Error.WriteLine(message);
            MessageBox.ShowError("Sixth Tackle", message);
            return 1;
        }
        finally
        {
            SDL_Quit();
        }
    }

    /// <summary>Hands the service library to the loader and tells the framework where the game keeps its data.</summary>
    private static void StartServices(string dataFolder)
    {
        LibraryLoader.Register(NativeBinding.kLibraryName, typeof(Exports));
        Library.SaveUnreadable += LossNames.Report;
        OlderCopies.Use = Library.UseOlderCopy;
        FrameworkEnvironment.Current = new FrameworkEnvironment
        {
            StreamingAssetsPath = AppContext.BaseDirectory,
            PersistentDataPath = dataFolder,
            Version = Program.Version,
        };
    }

    // The logs of this many earlier runs are kept beside this run's.
    private const int kPreviousLogsKept = 4;

    /// <summary>The game's log file, or none when it cannot be opened (a full disk): a log is never worth stopping the game for.</summary>
    private static FileLogSink? OpenLog(string dataFolder)
    {
        try
        {
            return new FileLogSink(Path.Combine(dataFolder, "logs", "game.log"), kPreviousLogsKept);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"SixthTackle: playing without a log file: {e.Message}");
            return null;
        }
    }

    private static int Play(GameOptions options, string dataFolder, RecentLog recent)
    {
        ImageCodec.Install(new SkiaImageCodec());
        using var file = OpenLog(dataFolder);
        using var world = new World(new WorldOptions
        {
            Seed = options.Seed ?? (ulong)Environment.ProcessId,
            LogSinks = file is null ? [new ConsoleLogSink(), recent] : [new ConsoleLogSink(), file, recent],
        });
        TermTables.StartTerms();
        using var window = GameWindow.Open(new WindowOptions { Width = options.Width, Height = options.Height, Fullscreen = options.Fullscreen });
        using var host = new DesktopHost(world, window);
        s_host = host;
        using var input = new WindowInput(host);
        InputSystem.Current.Map = GameInputs.Create();
        host.Interface = new InterfacePainter(world);
        using var sound = SdlAudioOutput.TryOpen(out string noSound);
        if (sound is null)
        {
            Log.Info($"Playing without sound: {noSound}");
        }

        AudioMixer.For(world).Output = sound;
        Log.Info($"OpenGL {host.Renderer.Version} on {host.Renderer.Device}, {host.Renderer.Samples}x multisampling");
        world.Scenes.LoadSingle(options.Scene);

        // Being told to stop by the system ends the game as closing the window does.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal =>
        {
            signal.Cancel = true;
            host.Quit();
        });
        host.Run();
        return 0;
    }
}
