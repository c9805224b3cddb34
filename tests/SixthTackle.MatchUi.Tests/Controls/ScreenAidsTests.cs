/*
 * Checks three screen helpers without a match: constraints that shift a rectangle by the
 * title-safe inset, a debug display that marks touches, and a button that turns drags into left or
 * right swipes. Each test makes its own headless host and engine objects and calls the component
 * directly instead of posting input. The marker and inertia tests also run the host, since they
 * read what the components have done after a frame or over a second.
 */
using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Controls.Debugging;
using SixthTackle.Game.Controls.TitleSafe;
using SixthTackle.Game.Controls.Touch;
using static SixthTackle.Game.Controls.TitleSafe.TitleSafeConstraint;

namespace SixthTackle.MatchUi.Tests.Controls;

public sealed class ScreenAidsTests
{
    /// <summary>
    /// Records the direction of each call in order, so a test can check both which way and how many
    /// times the button swiped.
    /// </summary>
    private sealed class Carousel : Component, ISwipeableButton
    {
        public List<string> Calls { get; } = [];

        public void SwipeObjectLeft(EngineObject? button) => Calls.Add("left");

        public void SwipeObjectRight(EngineObject? button) => Calls.Add("right");
    }

    [Fact]
    public void InsetsMoveAnchorsByAFractionAndOffsetsByUnitsAndTheDesktopMovesNothing()
    {
        using var host = new HeadlessHost(failOnFault: false);
        var rect = new EngineObject("Element").AddComponent(new UiRect());
        var constraint = rect.Object.AddComponent(new TitleSafeConstraint
        {
            Constraints = [new(ConstraintSource.LeftPad, ConstraintTarget.LeftAnchor), new(ConstraintSource.LeftPad, ConstraintTarget.LeftPosition)],
        });
        var full = new ScreenRegion(0f, 0f, 2436f, 1125f);
        // The safe region starts 44 in from the left. Both constraints read that one pad: the
        // anchor takes it as a share of the width, 44/2436 or about 0.018, and the offset takes it
        // as 44 units.
        constraint.ApplyUnscaledConstraints(full, new ScreenRegion(44f, 0f, 2392f, 1125f));
        Assert.Equal(44f / 2436f, rect.AnchorMin.X, 5);
        Assert.Equal(44f, rect.OffsetMin.X, 3);

        constraint.ApplyScaledConstraints(new Vector2(1024f, 768f), full, new ScreenRegion(44f, 0f, 2392f, 1125f));
        // The second call adds to the first instead of replacing it: the anchor doubles to about
        // 0.036, and the offset gains 44 scaled from 2436 to 1024 wide, about 18.5, to reach 62.5.
        Assert.Equal(2f * 44f / 2436f, rect.AnchorMin.X, 5);
        Assert.Equal(44f + (44f * 1024f / 2436f), rect.OffsetMin.X, 2);

        Assert.Equal(TitleSafeManager.FullScreenRegion, TitleSafeManager.TitleSafeRegion);
    }

    [Fact]
    public void MarkersFollowFingersInColourAndFingersBeyondTheMarkersAreNotDrawn()
    {
        using var host = new HeadlessHost();
        // The canvas stays inactive until the display has its markers, so it goes live with both
        // already assigned.
        var canvas = new EngineObject("Debug", active: false);
        canvas.AddComponent(new UiRect());
        canvas.AddComponent(new Canvas());
        var markers = Enumerable.Range(0, 2).Select(i =>
        {
            var marker = new EngineObject($"Marker{i}", canvas);
            marker.AddComponent(new UiRect());
            return marker.AddComponent(new UiImage());
        }).ToArray();
        var display = canvas.AddComponent(new DebugVisualiseTouches { TouchImages = markers });
        canvas.SetActive(true);
        for (int finger = 0; finger < 3; finger++)
        {
            display.ProcessTouch(new TouchUpdate(0, finger, TouchManager.kTouchDown, 100f * finger, 50f));
        }

        host.RunFrame();
        Assert.All(markers, m => Assert.True(m.Object.ActiveSelf));
        Assert.Equal(new Colour(0f, 1f, 0f), markers[1].Colour);

        // A lift and a cancel both drop their finger's record. Only the third finger is left, so
        // it moves up to the first marker and the second is switched off.
        display.ProcessTouch(new TouchUpdate(0, 0, TouchManager.kTouchUp, 0f, 50f));
        display.ProcessTouch(new TouchUpdate(0, 1, TouchManager.kTouchCancel, 0f, 50f));
        host.RunFrame();
        Assert.True(markers[0].Object.ActiveSelf);

        // The third finger keeps the colour of its record, blue, though it now has the first marker.
        Assert.Equal(new Colour(0f, 0f, 1f), markers[0].Colour);
        Assert.False(markers[1].Object.ActiveSelf);
    }

    [Fact]
    public void ADragSwipesOnceOnItsFirstStepAndInertiaKeepsSwipingForAWhile()
    {
        using var host = new HeadlessHost();
        var screen = new EngineObject("Screen");
        var carousel = screen.AddComponent(new Carousel());
        var button = new EngineObject("Button", screen).AddComponent(new SwipeButton { ParentScript = carousel });
        button.OnBeginDrag(default);
        // Only a drag's first step decides. Here 3 pixels to the right calls left, and the larger
        // step back is ignored; in the second drag a first step of 1 pixel is too small, and the
        // 30 after it comes too late to count.
        button.OnDrag(new DragEvent(0, Vector2.Zero, Vector2.Zero, new Vector2(3f, 0f)));
        button.OnDrag(new DragEvent(0, Vector2.Zero, Vector2.Zero, new Vector2(-30f, 0f)));
        button.OnEndDrag(default);
        button.OnBeginDrag(default);
        button.OnDrag(new DragEvent(0, Vector2.Zero, Vector2.Zero, new Vector2(1f, 0f)));
        button.OnDrag(new DragEvent(0, Vector2.Zero, Vector2.Zero, new Vector2(30f, 0f)));
        button.OnEndDrag(default);
        Assert.Equal(["left"], carousel.Calls);

        carousel.Calls.Clear();
        button.Inertia = true;
        button.OnBeginDrag(default);
        button.OnDrag(new DragEvent(0, Vector2.Zero, Vector2.Zero, new Vector2(140f, 0f)));
        button.OnEndDrag(default);
        host.RunSeconds(1f);

        // 140 pixels at 700 a second: about 0.2 s of rightward swipes after the drag's own one.
        Assert.Equal("left", carousel.Calls[0]);
        // At 60 frames a second 0.2 s is 12 frames, so one swipe a frame gives 12, with one either
        // way allowed for rounding. The inertia calls right although the drag itself called left.
        Assert.InRange(carousel.Calls.Count(c => c == "right"), 11, 13);
    }
}
