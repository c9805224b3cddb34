using System.Numerics;
using Norvale.Core;
using Norvalink;
using SixthTackle.Content.Controls;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Controls;

namespace SixthTackle.MatchUi.Tests.Controls;

/// <summary>
/// The match controls from the game's own template, running with no window. The store is one per process, so
/// fixtures take turns; a semaphore, because tests may share a thread while they wait.
/// </summary>
public sealed class ControlsFixture : IDisposable
{
    private static readonly SemaphoreSlim s_store = new(1, 1);

    public ControlsFixture()
    {
        s_store.Wait();
        EnsureStore();
        Host = new HeadlessHost();
        PluginInterface.EnsureSetup();
        Input.Map = GameInputs.Create();
        UiSystem.Current.ScreenSize = new Vector2(1280f, 720f);
        Controls = ControlsTemplates.Controls.Instantiate(active: true).GetComponent<GameControls>()!;
        Controls.DisableAll();
        Host.RunFrame();
        Controls.Resume();
    }

    public HeadlessHost Host { get; }

    public GameControls Controls { get; }

    public InputSystem Input => InputSystem.Current;

    public void Dispose()
    {
        Host.Dispose();
        s_store.Release();
    }

    public void Frames(int count = 1) => Host.RunFrames(count);

    public void Show(string panel)
    {
        Controls.EnableButtonPanel(panel);
        Controls.EnableJoypad(ControlNames.kJoypad);
    }

    public void Tap(Key key)
    {
        Input.Post(InputEvent.KeyDown(key));
        Frames();
        Input.Post(InputEvent.KeyUp(key));
    }

    /// <summary>The frames, counted from the press, after which the action was listed; -1 when it never was.</summary>
    public List<int> FramesListing(string action, int frames = 6)
    {
        var seen = new List<int>();
        for (int i = 1; i <= frames; i++)
        {
            Frames();
            if (Controls.IsActionTriggered(action))
            {
                seen.Add(i);
            }
        }

        return seen;
    }

    /// <summary>A mouse drag from one screen point to another over some frames, in pixels from the bottom-left.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Input.Post(InputEvent.MouseDown(MouseButton.Left, from));
        Frames();
        for (int i = 1; i <= frames; i++)
        {
            Input.Post(InputEvent.MouseMove(Vector2.Lerp(from, to, i / (float)frames)));
            Frames();
        }

        Input.Post(InputEvent.MouseUp(MouseButton.Left, to));
    }

    public Vector2 CentreOf(string panel, string button)
    {
        var rect = Controls.FindPanel(panel)!.Object.Find(button)!.GetComponent<UiRect>()!;
        return rect.ScreenBounds().Centre;
    }

    private static void EnsureStore()
    {
        if (FrameworkEnvironment.Current is not null)
        {
            return;
        }

        var folder = DataFolder.CreateTemporary();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Dispose();
        LibraryLoader.Register(Norvale.Native.NativeBinding.kLibraryName, typeof(Exports));
        FrameworkEnvironment.Current = new FrameworkEnvironment { StreamingAssetsPath = folder.Path, PersistentDataPath = folder.Path };
    }
}
