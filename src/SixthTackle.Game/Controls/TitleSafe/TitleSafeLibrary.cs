using SixthTackle.Engine.Platform;
using SixthTackle.Game.Controls.Touch;

namespace SixthTackle.Game.Controls.TitleSafe;

/// <summary>The title-safe source's three calls; the desktop has no safe-area insets, so these are the local fallbacks.</summary>
public static class TitleSafeLibrary
{
    public const int kNoNativeImplementation = -10001;

    public static int Setup()
    {
        Log.Warning("Platform does not currently have a native implementation for TarvexTitleSafe.");
        return kNoNativeImplementation;
    }

    public static void GetFullScreenSize(out float width, out float height)
    {
        var size = ControlsScreen.Size;
        width = size.X;
        height = size.Y;
    }

    public static void GetTitleSafePadding(out float left, out float right, out float top, out float bottom) =>
        left = right = top = bottom = 0f;
}
