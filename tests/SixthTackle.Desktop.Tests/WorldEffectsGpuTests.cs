/*
 * Draws a line, one particle and a billboard text through a desktop host into a square texture,
 * then checks single pixels of the result. The camera stands 5 units back along x and looks at the
 * origin, so world height maps to a texture row and world z to a column. Row turns a height into
 * the row to look at, and Pixel picks the colour out of the bytes read back. The three things sit
 * at different heights or sideways offsets so that they cannot cover each other's sample points.
 */
using System.Numerics;
using SixthTackle.Desktop.Hosting;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Desktop.Tests;

/// <summary>Particles, lines and text in the world, drawn by the real renderer into a texture and read back.</summary>
[Collection(SdlCollection.Name)]
public sealed class WorldEffectsGpuTests
{
    private const int kSize = 96;

    [Fact]
    public void ParticlesLinesAndTextDrawFacingTheEyeInOneCallEach()
    {
        // Has to come before Open, which creates the window.
        GameWindow.PreferOffscreen();
        GameWindow window;
        try
        {
            window = GameWindow.Open(new WindowOptions { Width = 160, Height = 90, Hidden = true, VSync = false });
        }
        catch (PlatformUnavailableException e)
        {
            TestDisplay.Require(false, e.Message);
            // Passes the failure on if Require returns, and assures the compiler that the window
            // is assigned below.
            throw;
        }

        using (window)
        using (var headless = new HeadlessHost())
        using (var host = new DesktopHost(headless.World, window))
        {
            // Seen from the side, so a strip or quad that did not turn to the eye would show only its edge.
            var texture = new RenderTexture(kSize, kSize);
            var eye = new EngineObject("Eye");
            eye.Transform.Position = new Vector3(-5f, 0f, 0f);
            eye.Transform.Rotation = MathsX.LookRotation(Vector3.UnitX, Vector3.UnitY);
            eye.AddComponent(new Camera { TargetTexture = texture, ClearColour = new Vector4(0, 0, 1, 1) });

            var line = new EngineObject("Line").AddComponent(new LineRenderer { StartWidth = 0.4f, EndWidth = 0.4f, StartColour = new(1, 0, 0, 1), EndColour = new(1, 0, 0, 1) });
            line.SetPoints([new Vector3(0f, 1.2f, -3f), new Vector3(0f, 1.2f, 3f)]);

            var dust = new EngineObject("Dust");
            dust.Transform.Position = new Vector3(0f, -1.2f, 0f);
            // No emission, spread or speed: the one particle emitted by hand stays at the object's
            // position, and its 10 s life outlasts the test.
            var particles = dust.AddComponent(new ParticleSystem { EmitterSize = Vector3.Zero, StartSize = new(1f, 1f), Lifetime = new(10f, 10f), StartVelocityMax = Vector3.Zero, EmissionRate = 0f, StartColour = new(0, 1, 0, 1), EndColour = new(0, 1, 0, 1) });
            particles.Emit(1);
            particles.Simulate(0f);

            var label = new EngineObject("Label");
            // Off to the side, so the centre column at height 0 still shows the blue clear colour.
            label.Transform.Position = new Vector3(0f, 0f, 1.8f);
            var text = label.AddComponent(new WorldText { Text = "HI", Height = 1.6f, Billboard = true });

            host.Draw();
            Assert.Equal(3, host.Renderer.DrawCalls);
            var pixels = texture.ReadPixels(RenderScene.Current);

            Assert.Equal([255, 0, 0], Pixel(pixels, kSize / 2, Row(1.2f)));
            Assert.Equal([0, 255, 0], Pixel(pixels, kSize / 2, Row(-1.2f)));
            Assert.Equal([0, 0, 255], Pixel(pixels, kSize / 2, Row(0f)));
            Assert.NotNull(text.Image);
            // Rows 41 to 53, which neither the line nor the particle reaches; red and green
            // together can therefore come from the glyphs alone.
            var glyphRows = Enumerable.Range(Row(0.4f), Row(-0.4f) - Row(0.4f));
            Assert.Contains(glyphRows, y => Enumerable.Range(0, kSize).Any(x => Pixel(pixels, x, y) is [> 150, > 150, _]));
        }
    }

    // Rows from the top for a height at the eye's distance, with the default 60-degree view.
    private static int Row(float height) => (int)((0.5f - (height / (2f * 5f * MathF.Tan(MathF.PI / 6f)))) * kSize);

    private static byte[] Pixel(byte[] rgba, int x, int y)
    {
        // Four bytes a pixel, rows from the top: x 48, y 28 starts at (28 * 96 + 48) * 4 = 10944.
        // The alpha byte is dropped.
        int i = ((y * kSize) + x) * 4;
        return rgba[i..(i + 3)];
    }
}
