using System.Numerics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Graphics;

/// <summary>
/// Everything of one run that can be drawn: renderers, lights and cameras add themselves while enabled.
/// The renderer reads it; with no window nothing does, and it is only lists.
/// </summary>
public sealed class RenderScene
{
    private readonly List<Renderer> _renderers = [];
    private readonly List<Light> _lights = [];
    private readonly List<Camera> _cameras = [];

    public static RenderScene Current => World.Current.Service<RenderScene>();

    public IReadOnlyList<Renderer> Renderers => _renderers;

    public IReadOnlyList<Light> Lights => _lights;

    public IReadOnlyList<Camera> Cameras => _cameras;

    /// <summary>The camera that draws to the screen.</summary>
    public Camera? ActiveCamera { get; private set; }

    public ListenerList<Camera?> ActiveCameraChanged { get; } = new();

    /// <summary>The window's renderer while there is one.</summary>
    public IGraphicsDevice? Device { get; set; }

    /// <summary>Light that reaches every surface, linear.</summary>
    public Vector3 Ambient { get; set; } = new(0.38f, 0.42f, 0.5f);

    /// <summary>Opacity of the planar ground shadows.</summary>
    public float ShadowStrength { get; set; } = 0.45f;

    /// <summary>The screen's size in pixels; headless it keeps the reference size.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>The first enabled directional light, which also casts the ground shadows.</summary>
    public Light? Sun => _lights.Find(l => l.Kind == LightKind.Directional);

    public void SetActiveCamera(Camera? camera)
    {
        if (ActiveCamera == camera)
        {
            return;
        }

        ActiveCamera = camera;
        ActiveCameraChanged.Invoke(camera);
    }

    // An object made while its parent is being created can be enabled twice over; each thing is listed once, or
    // a second entry would outlive the first removal and keep a destroyed match reachable.
    internal void Add(Renderer renderer) => AddOnce(_renderers, renderer);

    internal void Remove(Renderer renderer) => _renderers.Remove(renderer);

    internal void Add(Light light) => AddOnce(_lights, light);

    internal void Remove(Light light) => _lights.Remove(light);

    internal void Add(Camera camera)
    {
        if (!AddOnce(_cameras, camera))
        {
            return;
        }

        if (ActiveCamera is null && camera.TargetTexture is null)
        {
            SetActiveCamera(camera);
        }
    }

    internal void Remove(Camera camera)
    {
        _cameras.Remove(camera);
        if (ActiveCamera == camera)
        {
            SetActiveCamera(_cameras.Find(c => c.TargetTexture is null));
        }
    }

    private static bool AddOnce<T>(List<T> list, T item)
    {
        if (list.Contains(item))
        {
            return false;
        }

        list.Add(item);
        return true;
    }
}
