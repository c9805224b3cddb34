using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Controls.TitleSafe;

namespace SixthTackle.Content.Controls;

/// <summary>
/// Guides of a notched phone laid over the game, to check that a layout keeps out of the cut-outs: the device's
/// frame, the part of the screen that is always seen, and the strips that a notch or the rounded corners may hide.
/// </summary>
public static class TitleSafeGuides
{
    public static readonly Template Overlay = new("TitleSafeOverlay", Build);

    // Canvas units of a landscape screen; the portrait pictures are the same turned a quarter.
    private const float kLong = 1280f;
    private const float kShort = 720f;
    private const float kSideInset = 69f;
    private const float kHomeInset = 40f;
    private const float kNotchDepth = 47f;
    private const float kNotchLength = 400f;
    private const float kScreenCorner = 62f;
    private const float kBezel = 18f;

    // The danger strips are see-through so the game under them stays readable.
    private static readonly Colour s_strip = new(1f, 1f, 1f, 0.35f);

    private static EngineObject Build(EngineObject? parent)
    {
        var root = new EngineObject("TitleSafeOverlay", parent, active: false);
        root.AddComponent(new UiRect().Fill());
        root.AddComponent(new Canvas { SortOrder = 100 });
        var settings = root.AddComponent(new IPhoneXOverlay());
        var landscape = Orientation(root, "Landscape", settings, landscape: true);
        root.AddComponent(new IPhoneXOverlayLandscapeComponent { overlayManager = settings, canvas = landscape });
        var portrait = Orientation(root, "Portrait", settings, landscape: false);
        root.AddComponent(new IPhoneXOverlayPortraitComponent { overlayManager = settings, canvas = portrait });
        return root;
    }

    private static Canvas Orientation(EngineObject root, string name, IPhoneXOverlay settings, bool landscape)
    {
        var obj = new EngineObject(name, root);
        obj.AddComponent(new UiRect().Fill());
        var canvas = obj.AddComponent(new Canvas());
        var (width, height) = landscape ? (kLong, kShort) : (kShort, kLong);
        var danger = Picture(obj, "DangerArea", landscape ? LandscapeDanger() : PortraitDanger());
        obj.AddComponent(new IPhoneXOverlayDangerComponent { overlayManager = settings, imageDisplay = danger });
        var safe = Picture(obj, "SafeArea", SafeArea(width, height, landscape));
        obj.AddComponent(new IPhoneXOverlaySafeComponent { overlayManager = settings, imageDisplay = safe });
        var frame = Picture(obj, "Frame", Frame(width, height, landscape));
        obj.AddComponent(new IPhoneXOverlayFrameComponent { overlayManager = settings, imageDisplay = frame });
        return canvas;
    }

    private static UiImage Picture(EngineObject parent, string name, VectorDrawing drawing)
    {
        var obj = new EngineObject(name, parent);
        obj.AddComponent(new UiRect().Fill());
        return obj.AddComponent(new UiImage { Sprite = new Sprite($"TitleSafe{parent.Name}{name}", drawing), CatchesPointer = false });
    }

    private static VectorDrawing Frame(float width, float height, bool landscape)
    {
        var (notchX, notchY, notchW, notchH) = landscape
            ? (0f, (height - kNotchLength) / 2f, kNotchDepth, kNotchLength)
            : ((width - kNotchLength) / 2f, 0f, kNotchLength, kNotchDepth);
        return new VectorDrawing(width, height)
            .Path(Colour.White, p => p.RoundBox(kBezel / 2f, kBezel / 2f, width - kBezel, height - kBezel, kScreenCorner), strokeWidth: kBezel)
            .Box(notchX, notchY, notchW, notchH, kNotchDepth / 2f, Colour.White);
    }

    private static VectorDrawing SafeArea(float width, float height, bool landscape)
    {
        var (left, top, right, bottom) = landscape ? (kSideInset, 0f, kSideInset, kHomeInset) : (0f, kSideInset, 0f, kHomeInset);
        return new VectorDrawing(width, height)
            .Path(Colour.White, p => p.RoundBox(left + 2f, top + 2f, width - left - right - 4f, height - top - bottom - 4f, 8f), strokeWidth: 4f);
    }

    // The side strips hold the notch whichever way the phone is turned; the home bar runs along the bottom.
    private static VectorDrawing LandscapeDanger() =>
        new VectorDrawing(kLong, kShort)
            .Box(0f, 0f, kSideInset, kShort, 0f, s_strip)
            .Box(kLong - kSideInset, 0f, kSideInset, kShort, 0f, s_strip)
            .Box(kSideInset, kShort - kHomeInset, kLong - (2f * kSideInset), kHomeInset, 0f, s_strip);

    private static VectorDrawing PortraitDanger() =>
        new VectorDrawing(kShort, kLong)
            .Box(0f, 0f, kShort, kSideInset, 0f, s_strip)
            .Box(0f, kLong - kHomeInset, kShort, kHomeInset, 0f, s_strip);
}
