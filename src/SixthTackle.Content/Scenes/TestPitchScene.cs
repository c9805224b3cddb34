/*
 * Registers a scene builder under a name, so that nothing is made until the scene manager runs it.
 * The builder makes four separate objects: camera, sun, ground and box. Each starts inactive, is
 * given its transform and components, and is switched on last, so it never goes live half set up.
 */
using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Scenes;

namespace SixthTackle.Content.Scenes;

/// <summary>A camera, a sun, a green pitch and one lit, spinning mesh: what the program shows until the front end lands.</summary>
public static class TestPitchScene
{
    public const string Name = "pitch";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var camera = new EngineObject("Main Camera", active: false);
        camera.Transform.Position = new Vector3(0, 6, -14);
        // Needs the position set just above: the aim is target minus position, (0, -5, 14), about
        // 20 degrees downward.
        camera.Transform.Rotation = MathsX.LookRotation(new Vector3(0, 1, 0) - camera.Transform.Position, Vector3.UnitY);
        camera.AddComponent(new Camera { FieldOfView = 40f });
        camera.SetActive(true);

        var sun = new EngineObject("Sun", active: false);
        // The light travels down and towards +Z, as the camera looks, so it falls on the side the
        // camera sees.
        sun.Transform.Rotation = MathsX.LookRotation(new Vector3(0.4f, -1f, 0.6f), Vector3.UnitY);
        sun.AddComponent(new Light { Colour = new Vector3(1f, 0.96f, 0.88f), Intensity = 1.1f });
        sun.SetActive(true);

        var pitch = new EngineObject("Pitch", active: false);
        var grass = new Material(BuiltInShaders.Standard, "Pitch");
        grass.SetColor(ShaderInputs.Colour, new Vector4(0.2f, 0.5f, 0.18f, 1f));
        var resources = pitch.AddComponent<ResourceOwner>();
        // Own hands back the mesh it is given, so the renderer draws the one the owner holds.
        pitch.AddComponent(new MeshRenderer { Mesh = resources.Own(MeshShapes.Plane(68, 112, "Pitch")), SharedMaterial = grass });
        pitch.SetActive(true);

        var test = new EngineObject("Test Mesh", active: false);
        test.Transform.Position = new Vector3(0, 1.2f, 0);
        var kit = new Material(BuiltInShaders.Standard, "Test Kit");
        kit.SetColor(ShaderInputs.Colour, new Vector4(0.72f, 0.11f, 0.19f, 1f));
        var box = test.AddComponent<ResourceOwner>().Own(MeshShapes.Box(new Vector3(1.6f, 1.6f, 1.6f), "Test Box"));
        test.AddComponent(new MeshRenderer { Mesh = box, SharedMaterial = kit, CastsShadows = true });
        // At the default 45 degrees per second, a full turn takes eight game seconds.
        test.AddComponent(new Spinner());
        test.SetActive(true);
    }
}
