/*
 * Starts a run without a window for the UI tests, with one canvas, whose rectangle is the root
 * that elements hang from. Posted input is only queued, and takes effect when Frame runs the host;
 * Click and Key therefore post a whole press and then run a frame. Box and ButtonIn build elements
 * without running one. Disposing the bench ends the host, so each test holds it with a using.
 */
using System.Numerics;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Engine.Tests.Ui;

/// <summary>A headless run with a screen of a chosen size, and hands that press what a person would.</summary>
internal sealed class UiBench : IDisposable
{
    public UiBench(float width = 1280f, float height = 720f)
    {
        Host = new HeadlessHost();
        // Set before the canvas is made, since tests read its scale and the root's size without
        // running a frame.
        Ui.ScreenSize = new Vector2(width, height);
        Canvas = MakeCanvas("Screen");
    }

    public HeadlessHost Host { get; }

    public UiSystem Ui => UiSystem.Current;

    public InputSystem Input => InputSystem.Current;

    public Canvas Canvas { get; }

    public UiRect Root => Canvas.GetComponent<UiRect>()!;

    public static Canvas MakeCanvas(string name, int sortOrder = 0)
    {
        // Made inactive, so that the rectangle and the canvas are both in place when the object is
        // switched on.
        var obj = new EngineObject(name, active: false);
        obj.AddComponent(new UiRect());
        var canvas = obj.AddComponent(new Canvas { SortOrder = sortOrder });
        obj.SetActive(true);
        return canvas;
    }

    /// <summary>A child element placed at an anchor point of its parent with a fixed size.</summary>
    public static UiRect Box(UiRect parent, string name, Vector2 anchor, Vector2 size, Vector2 position = default)
    {
        var obj = new EngineObject(name, parent.Object);
        var rect = obj.AddComponent(new UiRect()).Place(anchor, size, position);
        obj.AddComponent(new UiImage());
        return rect;
    }

    /// <summary>
    /// The image that Box adds becomes the background. With no action given, the button has no
    /// handler of its own.
    /// </summary>
    public static Button ButtonIn(UiRect parent, string name, Vector2 anchor, Vector2 size, Action? clicked = null)
    {
        var rect = Box(parent, name, anchor, size);
        var button = rect.Object.AddComponent(new Button { Background = rect.GetComponent<UiImage>(), Colours = Colours });
        if (clicked is not null)
        {
            button.Clicked.Add(clicked);
        }

        return button;
    }

    /// <summary>
    /// No two greys are alike, so a background's colour tells its state.
    /// </summary>
    public static readonly StateColours Colours = new(
        new(0.1f, 0.1f, 0.1f), new(0.2f, 0.2f, 0.2f), new(0.3f, 0.3f, 0.3f), new(0.4f, 0.4f, 0.4f));

    /// <summary>
    /// Reads the box as it was last laid out, so an element placed by a stack needs a layout pass
    /// first.
    /// </summary>
    public static Vector2 CentreOf(Component element) => element.GetComponent<UiRect>()!.ScreenBounds().Centre;

    public void Frame() => Host.RunFrame();

    public void Post(params InputEvent[] events)
    {
        foreach (var e in events)
        {
            Input.Post(e);
        }
    }

    /// <summary>Moves the mouse there, presses and lets go, all before one frame.</summary>
    public void Click(Vector2 at)
    {
        Post(InputEvent.MouseMove(at), InputEvent.MouseDown(MouseButton.Left, at), InputEvent.MouseUp(MouseButton.Left, at));
        Frame();
    }

    public void Click(Component element) => Click(CentreOf(element));

    public void Key(Key key)
    {
        Post(InputEvent.KeyDown(key), InputEvent.KeyUp(key));
        Frame();
    }

    public void Dispose() => Host.Dispose();
}
