/*
 * Supplies the screen regions that layout code insets by, making sure TitleSafeLibrary.Setup has
 * been called first. TitleSafeRegion is built from FullScreenRegion, so reading either one
 * triggers the set-up.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Game.Controls.TitleSafe;

/// <summary>The full screen and the title-safe part of it, in pixels; on the desktop they are the same.</summary>
public static class TitleSafeManager
{
    private static readonly PerRun<object> s_setUp = new();

    public static ScreenRegion FullScreenRegion
    {
        get
        {
            EnsureSetUp();
            TitleSafeLibrary.GetFullScreenSize(out float width, out float height);
            return new ScreenRegion(0f, 0f, width, height);
        }
    }

    public static ScreenRegion TitleSafeRegion => FullScreenRegion with { X = 0f, Y = 0f };

    private static void EnsureSetUp()
    {
        if (s_setUp.Value is not null)
        {
            return;
        }

        // Marked before Setup is called, so a set-up that returns an error is warned about once
        // and not tried again at the next read.
        s_setUp.Value = new object();
        int error = TitleSafeLibrary.Setup();
        if (error != 0)
        {
            Log.Warning($"Failed to configure TarvexTitleSafe; returned error {error}.");
        }
    }
}
