using System.Numerics;
using SixthTackle.Desktop.Hosting;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Desktop.Tests;

/// <summary>Skinned meshes drawn between two game frames, by the real renderer into a texture and read back.</summary>
[Collection(SdlCollection.Name)]
public sealed class SkinnedMotionGpuTests
{
    private const int kSize = 96;

    // A kit and a skin follow one set of bones: both must be drawn halfway between where the bone stood after
    // the last two frames, however many renderers share the record of it.
    [Fact]
    public void MeshesSharingBonesAreDrawnBetweenTheLastTwoFrames()
    {
        GameWindow.PreferOffscreen();
        GameWindow window;
        try
        {
            window = GameWindow.Open(new WindowOptions { Width = 160, Height = 90, Hidden = true, VSync = false });
        }
        catch (PlatformUnavailableException e)
        {
            TestDisplay.Require(false, e.Message);
            throw;
        }

        using (window)
        using (var headless = new HeadlessHost())
        using (var host = new DesktopHost(headless.World, window))
        {
            var texture = new RenderTexture(kSize, kSize);
            var eye = new EngineObject("Eye");
            eye.Transform.Position = new Vector3(0f, 0f, -5f);
            eye.Transform.Rotation = MathsX.LookRotation(Vector3.UnitZ, Vector3.UnitY);
            eye.AddComponent(new Camera { TargetTexture = texture, ClearColour = new Vector4(0, 0, 1, 1) });

            var bone = new EngineObject("Bone").Transform;
            Transform[] bones = [bone];
            Skinned("Kit", bones, height: 1.2f, new Vector4(1, 0, 0, 1));
            Skinned("Skin", bones, height: -1.2f, new Vector4(0, 1, 0, 1));

            var scene = RenderScene.Current;
            bone.Position = new Vector3(-2f, 0f, 0f);
            host.Renderer.CaptureMotion(scene);
            bone.Position = new Vector3(2f, 0f, 0f);
            host.Renderer.CaptureMotion(scene);
            host.Draw(alpha: 0.5f);
            var pixels = texture.ReadPixels(scene);

            Assert.Equal([255, 0, 0], Pixel(pixels, kSize / 2, Row(1.2f)));
            Assert.Equal([0, 255, 0], Pixel(pixels, kSize / 2, Row(-1.2f)));
        }
    }

    // A square half a metre across at a height above its one bone, wound both ways so either face shows.
    private static void Skinned(string name, Transform[] bones, float height, Vector4 colour)
    {
        var mesh = new Mesh { Name = name };
        Vector3[] corners = [new(-0.25f, height - 0.25f, 0f), new(0.25f, height - 0.25f, 0f), new(0.25f, height + 0.25f, 0f), new(-0.25f, height + 0.25f, 0f)];
        mesh.SetGeometry(corners, [0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2]);
        mesh.SetSkin([.. corners.Select(_ => Vector4.Zero)], [.. corners.Select(_ => Vector4.UnitX)], [Matrix4x4.Identity]);
        var material = new Material(BuiltInShaders.Unlit);
        material.SetColor(ShaderInputs.Colour, colour);
        new EngineObject(name).AddComponent(new SkinnedMeshRenderer { Mesh = mesh, Bones = bones, SharedMaterial = material });
    }

    // Rows from the top for a height at the eye's distance, with the default 60-degree view.
    private static int Row(float height) => (int)((0.5f - (height / (2f * 5f * MathF.Tan(MathF.PI / 6f)))) * kSize);

    private static byte[] Pixel(byte[] rgba, int x, int y)
    {
        int i = ((y * kSize) + x) * 4;
        return rgba[i..(i + 3)];
    }
}
