/*
 * Records one finger's path as points in both screen pixels and a scaled space, measures it, and
 * keeps a fading world-space trail of it. ProcessTouchNewSwipe claims a touch-down, ProcessTouch
 * then takes that finger's moves and lift, and UpdateSwipe has to be called regularly to fade the
 * trail and free a finished swipe nobody consumed. Three flags hold the life cycle: in use,
 * completed by the lift, and consumed by a reader. The measuring methods read the points recorded
 * so far, and ResetSwipe frees the tracker while leaving the trail to fade by itself.
 */
using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Game.Controls.Touch;

/// <summary>Follows one finger from down to lift as a swipe of up to a hundred points, and measures it for the gestures.</summary>
public sealed class TouchSwipe
{
    public const int kMaxNumberPointsInSwipe = 100;
    public const float kSwipeMinMoveDistance = 10f;
    public const float kHoldScreenDetectMinTime = 1f / 15f;

    // World units in front of the camera at which the trail is laid.
    private const float kTrailDistance = 15f;

    private static readonly Colour s_lineStartColor = new(0f, 1f, 1f, 1f);
    private static readonly Colour s_lineEndColor = new(0f, 0f, 1f, 1f);

    /// <summary>
    /// Width of the scaled space in which lengths and speeds are measured, so they don't depend on
    /// the screen's pixel width.
    /// </summary>
    private readonly float _scaledScreenWidth;
    private readonly SwipePoint[] _swipePoints = new SwipePoint[kMaxNumberPointsInSwipe];
    private readonly List<Vector3> _trail = new(kMaxNumberPointsInSwipe);
    private readonly LineRenderer? _lineRenderer;
    private Camera? _currentCamera;
    private bool _inUse;
    private bool _completed;
    private bool _consumed;
    private int _swipeTouchID = -1;
    private int _currentSwipePoint;
    /// <summary>
    /// Calls of UpdateSwipe that a completed, unconsumed swipe has left: it survives the first and
    /// is reset on the second.
    /// </summary>
    private int _autoConsumeCountdown = 2;
    /// <summary>
    /// Sum of the segment lengths in scaled units, kept up to date by RecordPoint.
    /// </summary>
    private float _totalLength;
    private float _swipeFirstPointTime;
    /// <summary>
    /// Time of the finger's latest move, even one that recorded no point; the fade of the trail's
    /// end colour runs from it.
    /// </summary>
    private float _swipeLastPointTime;
    private bool _swipesAllowed = true;

    public TouchSwipe(float scaledScreenWidth, Camera? camera = null)
    {
        _scaledScreenWidth = scaledScreenWidth;
        _currentCamera = camera;
    }

    /// <summary>A tracker whose trail is drawn by a line on its own "SwipeLine" object under the parent.</summary>
    public TouchSwipe(EngineObject parent, float scaledScreenWidth, Material? lineMaterial)
        : this(scaledScreenWidth, parent.World.Service<RenderScene>().ActiveCamera)
    {
        var holder = new EngineObject("SwipeLine", parent);
        _lineRenderer = holder.AddComponent(new LineRenderer
        {
            StartWidth = 0.2f,
            EndWidth = 0f,
            StartColour = ToVector(s_lineStartColor),
            EndColour = ToVector(s_lineEndColor),
            CastsShadows = false,
        });
        if (lineMaterial is not null)
        {
            _lineRenderer.SharedMaterial = lineMaterial;
        }
    }

    /// <summary>The line that draws the trail, when this tracker has one.</summary>
    public LineRenderer? Line => _lineRenderer;

    /// <summary>The trail in world space, oldest first; empty once it has faded.</summary>
    public IReadOnlyList<Vector3> Trail => _trail;

    public Colour TrailStartColour { get; private set; } = s_lineStartColor;

    public Colour TrailEndColour { get; private set; } = s_lineEndColor;

    public int PointCount => _currentSwipePoint;

    public void SetActiveCamera(Camera? camera) => _currentCamera = camera;

    /// <summary>
    /// Returns true when the touch starts a swipe here. A tracker already following a finger, or a
    /// phase other than down, gives false and changes nothing.
    /// </summary>
    public bool ProcessTouchNewSwipe(TouchUpdate touchUpdate, bool swipesAllowed)
    {
        if (_inUse || touchUpdate.Phase != TouchManager.kTouchDown)
        {
            return false;
        }

        _inUse = true;
        _completed = false;
        _consumed = false;
        _currentSwipePoint = 0;
        _swipeFirstPointTime = _swipeLastPointTime = Time.TimeSinceStart;
        _swipeTouchID = touchUpdate.PointerID;
        _totalLength = 0f;
        _swipesAllowed = swipesAllowed;
        TrailStartColour = s_lineStartColor;
        TrailEndColour = s_lineEndColor;
        if (_currentCamera is not null)
        {
            _trail.Clear();
            _trail.Add(TrailPoint(touchUpdate));
        }

        RecordPoint(touchUpdate);
        DrawTrail();
        return true;
    }

    /// <summary>
    /// Returns true when the touch belongs to this swipe, even if no point came of it. Down and
    /// stationary samples are never taken here.
    /// </summary>
    public bool ProcessTouch(TouchUpdate touchUpdate)
    {
        switch (touchUpdate.Phase)
        {
            case TouchManager.kTouchUp or TouchManager.kTouchCancel or TouchManager.kTouchInvalid:
                return ProcessLift(touchUpdate);
            case TouchManager.kTouchMove:
                return ProcessMove(touchUpdate);
            default:
                return false;
        }
    }

    public void UpdateSwipe()
    {
        // The countdown is decremented last in the chain, so it only runs while a completed swipe
        // waits to be consumed.
        if (_inUse && _completed && !_consumed && --_autoConsumeCountdown <= 0)
        {
            ResetSwipe();
        }

        if (_trail.Count == 0)
        {
            return;
        }

        float now = Time.TimeSinceStart;
        // The two ends fade separately, the start by the age of the first point and the end by the
        // age of the last move. Each turns transparent between 0.1 and 0.4 seconds: at 0.25 the
        // blend is 0.15 / 0.3 = 0.5, giving an alpha of 0.5.
        float t1 = now - _swipeFirstPointTime;
        if (t1 is > 0.1f and < 0.4f)
        {
            TrailStartColour = Blend(s_lineStartColor, (t1 - 0.1f) / 0.3f);
        }

        float t2 = now - _swipeLastPointTime;
        if (t2 is > 0.1f and < 0.4f)
        {
            TrailEndColour = Blend(s_lineEndColor, (t2 - 0.1f) / 0.3f);
        }
        else if (t2 >= 0.4f && (!_inUse || _completed))
        {
            // Reached only when the swipe has ended or been reset, so a finger resting mid-swipe
            // keeps its trail points.
            _trail.Clear();
            DrawTrail();
        }

        TintTrail();
    }

    /// <summary>
    /// Leaves the trail, its colours and its times alone, so UpdateSwipe can finish the fade after
    /// the tracker is free.
    /// </summary>
    public void ResetSwipe()
    {
        _inUse = false;
        _completed = false;
        _consumed = false;
        _swipeTouchID = -1;
        _currentSwipePoint = 0;
        _autoConsumeCountdown = 2;
        _totalLength = 0f;
        _swipesAllowed = true;
    }

    /// <summary>
    /// A finished or forced swipe is freed at once. Otherwise the flag is set and the finger stays
    /// claimed until ProcessLift resets the swipe, so the rest of the same touch can't start a new
    /// one here.
    /// </summary>
    public void ConsumeSwipe(bool forceReset)
    {
        if (HasEnded() || forceReset)
        {
            ResetSwipe();
        }
        else
        {
            _consumed = true;
        }
    }

    public bool IsUsingTouch(TouchUpdate touchUpdate) => _inUse && touchUpdate.PointerID == _swipeTouchID;

    public bool IsInUse() => _inUse;

    /// <summary>
    /// Also true when no swipe is in use, so it is not simply the opposite of having been read.
    /// </summary>
    public bool HasBeenConsumed() => !_inUse || _consumed;

    public bool CanBeConsumed() => _inUse && !_consumed;

    public bool HasEnded() => _inUse && _completed;

    public float GetCurrentScaledLength() => _inUse ? _totalLength : 0f;

    /// <summary>
    /// Floors first, so the scaled position matches the whole-pixel position stored beside it.
    /// </summary>
    public Vector2 TransformToScaledSwipePosition(float xpos, float ypos) => ControlsScreen.Scaled(MathF.Floor(xpos), MathF.Floor(ypos), _scaledScreenWidth);

    public float GetLengthBetweenScaledPoints(int p1Index, int p2Index) =>
        Vector2.Distance(_swipePoints[p1Index].ScaledPosition, _swipePoints[p2Index].ScaledPosition);

    public Vector2 GetScreenStartPosition() => _currentSwipePoint > 0 ? _swipePoints[0].ScreenPosition : Vector2.Zero;

    public Vector2 GetScreenEndPosition() => _currentSwipePoint > 0 ? _swipePoints[_currentSwipePoint - 1].ScreenPosition : Vector2.Zero;

    public Vector2 GetScreenDirectionVector()
    {
        if (_currentSwipePoint < 2)
        {
            return Vector2.Zero;
        }

        var d = GetScreenEndPosition() - GetScreenStartPosition();
        // A path that ends on its starting pixel has no direction, and normalising a zero vector
        // would give NaN.
        return d == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(d);
    }

    /// <summary>Degrees: 0 straight up the screen, +90 to the right, -90 to the left, ±180 straight down.</summary>
    public float GetAngle()
    {
        if (_currentSwipePoint < 2)
        {
            return 0f;
        }

        var d = GetScreenEndPosition() - GetScreenStartPosition();
        // X goes first into Atan2 so that zero lies straight up: (10, 10) gives 45 and (-10, 0)
        // gives -90.
        return MathF.Atan2(d.X, d.Y) * 57.29578f;
    }

    /// <summary>The time (ms, relative to the first point) at a fraction of the path, and the point there.</summary>
    public float GetSwipePointTimeAtNormalisedDistance(float distance01, out Vector2 scaledPosition)
    {
        long firstTime = _swipePoints[0].Time;
        scaledPosition = _swipePoints[0].ScaledPosition;
        // A fraction outside 0 to 1, or fewer than two points, gives time 0 and the first point's
        // position.
        if (distance01 is < 0f or > 1f || _currentSwipePoint < 2)
        {
            return 0f;
        }

        float wanted = _totalLength * distance01;
        float before = 0f;
        // Walks the segments until the wanted length falls inside one, then interpolates. With
        // segments of 10 and 30 units and times 1000, 1100 and 1400, half the path is 20 units:
        // the second segment gives f = 10 / 30 and a time of 100 + 300 / 3 = 200 ms. Zero-length
        // segments are skipped because they would divide by zero.
        for (int i = 1; i < _currentSwipePoint; i++)
        {
            float segment = GetLengthBetweenScaledPoints(i - 1, i);
            if (segment > 0f && before + segment >= wanted)
            {
                var start = _swipePoints[i - 1];
                var end = _swipePoints[i];
                float f = (wanted - before) / segment;
                scaledPosition = start.ScaledPosition + (f * (end.ScaledPosition - start.ScaledPosition));

                // Times are made relative in 64 bits first: a float holds whole milliseconds only up to 2^24.
                return (start.Time - firstTime) + (f * (end.Time - start.Time));
            }

            before += segment;
        }

        return 0f;
    }

    /// <summary>Swipe-space units per millisecond over the second half of the path.</summary>
    public float GetScaledSpeed()
    {
        if (_currentSwipePoint < 2)
        {
            return 0f;
        }

        // Distance is the straight line from the halfway point to the last one. If the halfway
        // time is 200 ms, the last point is at 400 ms and 20 units separate them, the speed is 20
        // / 200 = 0.1.
        float halfTime = GetSwipePointTimeAtNormalisedDistance(0.5f, out var halfPoint);
        var last = _swipePoints[_currentSwipePoint - 1];
        float difference = (last.Time - _swipePoints[0].Time) - halfTime;
        // Keeps a zero duration from giving NaN when the distance is zero too; with a real
        // distance the result becomes immense or infinite.
        float divisor = difference == 0f ? float.Epsilon : difference;
        return Vector2.Distance(halfPoint, last.ScaledPosition) / divisor;
    }

    /// <summary>
    /// One recorded point means the finger has not left the start circle, or that swipes were not
    /// allowed and its moves added nothing.
    /// </summary>
    public bool IsHeldTouch() =>
        _inUse && !_completed && !_consumed && _currentSwipePoint == 1 && Time.TimeSinceStart - _swipeFirstPointTime > kHoldScreenDetectMinTime;

    private bool ProcessLift(TouchUpdate touchUpdate)
    {
        if (!IsUsingTouch(touchUpdate))
        {
            return false;
        }

        // Keeps the lift as a last point, which adds to the length but not to the trail. The upper
        // bound leaves a free slot: with 99 points the lift becomes the hundredth, with 100 it is
        // dropped.
        if (IsOnScreen(touchUpdate) && _currentSwipePoint is >= 1 and <= kMaxNumberPointsInSwipe - 1)
        {
            RecordPoint(touchUpdate);
        }

        _completed = true;
        if (_consumed)
        {
            // The swipe was consumed while the finger was down, so nobody is waiting for the
            // result and the tracker is freed now.
            ResetSwipe();
        }

        return true;
    }

    private bool ProcessMove(TouchUpdate touchUpdate)
    {
        if (!IsUsingTouch(touchUpdate))
        {
            return false;
        }

        // Set before the early returns below, so ignored moves also hold back the fade of the
        // trail's end.
        _swipeLastPointTime = Time.TimeSinceStart;
        if (!_swipesAllowed)
        {
            return true;
        }

        var pixel = Floor(touchUpdate);

        // Small movements around the start are ignored until the finger has once left a 10-unit circle.
        if (_currentSwipePoint == 1 && Vector2.Distance(_swipePoints[0].ScreenPosition, pixel) * _scaledScreenWidth / ControlsScreen.Size.X < kSwipeMinMoveDistance)
        {
            return true;
        }

        // Taken by reference because SwipePoint is a struct: the new time must land in the array,
        // not in a copy. The index is valid since a swipe in use has at least its first point.
        // That first point keeps its down time, as the circle check above returns before reaching
        // here.
        ref var last = ref _swipePoints[_currentSwipePoint - 1];
        if (last.ScreenPosition == pixel)
        {
            // A finger resting on one spot refreshes the time of the last point, so a pause slows the swipe.
            last.Time = touchUpdate.Time;
            return true;
        }

        // An off-screen position or a full array drops the point, but the touch still counts as
        // this swipe's.
        if (!IsOnScreen(touchUpdate) || _currentSwipePoint >= kMaxNumberPointsInSwipe)
        {
            return true;
        }

        if (_currentCamera is not null)
        {
            _trail.Add(TrailPoint(touchUpdate));
            DrawTrail();
        }

        RecordPoint(touchUpdate);
        return true;
    }

    /// <summary>
    /// The caller must make sure a slot is free. The length is added before the count moves on,
    /// while _currentSwipePoint still indexes the new point.
    /// </summary>
    private void RecordPoint(TouchUpdate touchUpdate)
    {
        _swipePoints[_currentSwipePoint] = new SwipePoint(touchUpdate.Time, Floor(touchUpdate), TransformToScaledSwipePosition(touchUpdate.X, touchUpdate.Y));
        if (_currentSwipePoint > 0)
        {
            _totalLength += GetLengthBetweenScaledPoints(_currentSwipePoint - 1, _currentSwipePoint);
        }

        _currentSwipePoint++;
    }

    private static Vector2 Floor(TouchUpdate touchUpdate) => new(MathF.Floor(touchUpdate.X), MathF.Floor(touchUpdate.Y));

    /// <summary>
    /// The upper edges are exclusive: on a screen 1920 pixels wide, x runs from 0 to 1919.
    /// </summary>
    private static bool IsOnScreen(TouchUpdate touchUpdate)
    {
        var p = Floor(touchUpdate);
        var size = ControlsScreen.Size;
        return p.X >= 0f && p.X < size.X && p.Y >= 0f && p.Y < size.Y;
    }

    // The line's points are its object's, so the world trail is brought into the holder's space.
    private void DrawTrail()
    {
        // With no line, or one no longer alive, nothing is drawn, though the trail list is still
        // kept for readers.
        if (_lineRenderer is not { } line || !line.IsAlive())
        {
            return;
        }

        var holder = line.Transform;
        line.ClearPoints();
        foreach (var point in _trail)
        {
            line.AddPoint(holder.InverseTransformPoint(point));
        }

        TintTrail();
    }

    private void TintTrail()
    {
        if (_lineRenderer is not { } line || !line.IsAlive())
        {
            return;
        }

        var start = ToVector(TrailStartColour);
        var end = ToVector(TrailEndColour);
        // Marks the line changed only when a colour differs, so repeated calls from UpdateSwipe
        // don't flag an unchanged line.
        if (line.StartColour != start || line.EndColour != end)
        {
            line.StartColour = start;
            line.EndColour = end;
            line.MarkChanged();
        }
    }

    private static Vector4 ToVector(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    private static Colour Blend(Colour colour, float t) => colour with { A = 1f - Math.Clamp(t, 0f, 1f) };

    /// <summary>
    /// Callers check for a camera first, so the zero fallback does not enter the trail.
    /// </summary>
    private Vector3 TrailPoint(TouchUpdate touchUpdate) =>
        _currentCamera is { } camera ? camera.ScreenPointToRay(new Vector2(touchUpdate.X, touchUpdate.Y)).GetPoint(kTrailDistance) : Vector3.Zero;

    /// <summary>One recorded point: its sample time (ms), whole-pixel screen position and swipe-space position.</summary>
    private record struct SwipePoint(long Time, Vector2 ScreenPosition, Vector2 ScaledPosition);
}
