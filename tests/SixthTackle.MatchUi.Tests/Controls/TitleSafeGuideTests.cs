/*
 * Builds the title-safe overlay in a headless host and checks its canvases and pictures as its
 * settings change. The settings are plain values on the overlay's component, and the test runs a
 * frame after changing them before it looks at the result. The same overlay object then has to
 * live through a scene load that replaces the current scene.
 */
using SixthTackle.Content.Controls;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Scenes;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Controls.TitleSafe;

namespace SixthTackle.MatchUi.Tests.Controls;

/// <summary>The notched-screen guides follow their settings a frame later and stay up across scene loads.</summary>
public sealed class TitleSafeGuideTests
{
    private const string kEmptyScene = "TitleSafeGuideTests.Empty";

    [Fact]
    public void GuidesFollowTheirSettingsAndOutliveASceneLoad()
    {
        using var host = new HeadlessHost();
        var overlay = TitleSafeGuides.Overlay.Instantiate();
        var settings = overlay.GetComponent<IPhoneXOverlay>()!;
        host.RunFrame();

        Canvas CanvasOf(string orientation) => overlay.Transform.Find(orientation)!.Object.GetComponent<Canvas>()!;
        UiImage Picture(string orientation, string name) => overlay.Transform.Find($"{orientation}/{name}")!.Object.GetComponent<UiImage>()!;
        // Landscape is up and portrait down by default, yet the portrait pictures already have
        // their colours while their canvas is hidden.
        Assert.True(CanvasOf("Landscape").IsShown);
        Assert.False(CanvasOf("Portrait").IsShown);
        Assert.Equal(new Colour(0.5f, 0.5f, 0.5f, 1f), Picture("Landscape", "Frame").Colour);
        Assert.Equal(new Colour(0f, 1f, 0f, 1f), Picture("Landscape", "SafeArea").Colour);
        Assert.Equal(new Colour(1f, 0f, 0f, 1f), Picture("Portrait", "DangerArea").Colour);

        settings.landscapeOverlay = false;
        settings.portraitOvelay = true;
        settings.showDangerArea = false;
        settings.safeColor = Colour.White;
        host.RunFrame();
        Assert.False(CanvasOf("Landscape").IsShown);
        Assert.True(CanvasOf("Portrait").IsShown);
        // The danger area goes on its own: the frame on the same canvas stays up.
        Assert.False(Picture("Portrait", "DangerArea").IsActiveAndEnabled);
        Assert.True(Picture("Portrait", "Frame").IsActiveAndEnabled);
        Assert.Equal(Colour.White, Picture("Portrait", "SafeArea").Colour);

        // The register of scenes is static, so the name may already be there from an earlier run
        // in the same process.
        if (!SceneManager.IsRegistered(kEmptyScene))
        {
            SceneManager.Register(kEmptyScene, _ => { });
        }

        host.World.Scenes.LoadSingle(kEmptyScene);
        host.RunFrames(2);
        Assert.True(overlay.IsAlive());
    }
}
