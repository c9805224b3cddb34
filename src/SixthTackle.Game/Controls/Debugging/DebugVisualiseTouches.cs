/*
 * Follows fingers in a fixed set of slots and draws the active ones with the supplied images.
 * ProcessTouch changes only the slots, as samples arrive; OnUpdate later reads them and moves,
 * tints, shows or hides the images. A slot belongs to one pointer from its down sample until an
 * up, cancel or invalid sample frees it. Images are handed out afresh in slot order on every
 * update, so an image is not tied to a finger.
 */
using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Controls.Touch;

namespace SixthTackle.Game.Controls.Debugging;

/// <summary>A coloured marker under each finger on the match controls, fed every sample by the controls.</summary>
public sealed class DebugVisualiseTouches : Component, IUpdatable
{
    public const int kMaxNumberDebugTouches = 8;
    public const int kMaxNumberTouchColours = 6;

    /// <summary>
    /// Holds kMaxNumberTouchColours entries; the two must stay equal, because the slot index is
    /// wrapped by that constant.
    /// </summary>
    private static readonly Colour[] s_imageColours =
    [
        new(1f, 0f, 0f), new(0f, 1f, 0f), new(0f, 0f, 1f), new(1f, 0.9215686f, 0.0156863f), new(1f, 0f, 1f), new(0f, 1f, 1f),
    ];

    private readonly DebugTouchInfo[] _debugTouches = new DebugTouchInfo[kMaxNumberDebugTouches];
    private UiRect? _canvasRectTransform;

    public DebugVisualiseTouches()
    {
        for (int i = 0; i < kMaxNumberDebugTouches; i++)
        {
            _debugTouches[i] = new DebugTouchInfo();
        }
    }

    public IReadOnlyList<UiImage> TouchImages { get; set; } = [];

    public void ProcessTouch(TouchUpdate touchUpdate)
    {
        var position = new Vector2(touchUpdate.X, touchUpdate.Y);
        switch (touchUpdate.Phase)
        {
            // Takes the first inactive slot. With all eight in use the guard fails and the sample
            // is dropped, and later moves of that pointer find no slot and do nothing.
            case TouchManager.kTouchDown when _debugTouches.FirstOrDefault(t => !t.IsActive) is { } free:
                free.IsActive = true;
                free.TouchID = touchUpdate.PointerID;
                free.InitialTouchPosition = free.CurrentTouchPosition = position;
                break;
            case TouchManager.kTouchMove when Held(touchUpdate.PointerID) is { } moved:
                moved.CurrentTouchPosition = position;
                break;
            case TouchManager.kTouchUp or TouchManager.kTouchCancel or TouchManager.kTouchInvalid when Held(touchUpdate.PointerID) is { } lifted:
                lifted.IsActive = false;
                break;
        }
    }

    void IUpdatable.OnUpdate()
    {
        // Counts images used, not slots: if only slots 0 and 2 are active, they take images 0 and
        // 1. Active slots beyond the number of images are not drawn.
        int marker = 0;
        for (int i = 0; i < kMaxNumberDebugTouches && marker < TouchImages.Count; i++)
        {
            var touch = _debugTouches[i];
            if (!touch.IsActive)
            {
                continue;
            }

            var image = TouchImages[marker++];
            if (_canvasRectTransform is { } canvas && canvas.ScreenToLocal(touch.CurrentTouchPosition, out var local) && image.GetComponent<UiRect>() is { } rect)
            {
                rect.AnchoredPosition = local;
            }

            // The colour follows the slot, so a finger keeps it even when a lower slot empties and
            // its image changes. Slot 6 wraps to the red of slot 0.
            image.Colour = s_imageColours[i % kMaxNumberTouchColours];
            image.Object.SetActive(true);
        }

        // Hides the images left over, including those whose finger lifted since the last update.
        for (; marker < TouchImages.Count; marker++)
        {
            TouchImages[marker].Object.SetActive(false);
        }
    }

    protected override void OnStart() => _canvasRectTransform = GetComponent<UiRect>();

    /// <summary>
    /// Requires an active slot because a freed one keeps its old TouchID.
    /// </summary>
    private DebugTouchInfo? Held(int pointerId) => _debugTouches.FirstOrDefault(t => t.IsActive && t.TouchID == pointerId);

    /// <summary>One tracked finger.</summary>
    public sealed class DebugTouchInfo
    {
        public bool IsActive { get; set; }

        public int TouchID { get; set; } = -1;

        public Vector2 InitialTouchPosition { get; set; }

        public Vector2 CurrentTouchPosition { get; set; }
    }
}
