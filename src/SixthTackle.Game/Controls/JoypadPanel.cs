/*
 * Turns one finger, or a pad stick, into a direction of length 0 to 1 and a sprint flag.
 * GameControls drives it in a fixed order each update: UpdatePhysicalJoypad writes the pad's
 * value, ProcessTouch records what the finger does, and UpdateState works out the finger's value
 * over it, moves the ring and knob and fades them. The finger that went down is remembered by its
 * pointer ID until it lifts or the joypad is reset.
 */
using System.Numerics;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Controls.Touch;

namespace SixthTackle.Game.Controls;

/// <summary>A stick on the screen: a finger going down places the ring, dragging it gives a direction; a pad stick feeds it too.</summary>
public sealed class JoypadPanel : Component
{
    private bool _enabled;
    private State _currentState;
    private int _touchID;
    /// <summary>
    /// The ring's centre in the area's local space. It starts where the finger went down, limited
    /// to the area, and may be dragged along later.
    /// </summary>
    private Vector2 _initialCanvasTouchPosition;
    /// <summary>
    /// Kept in screen pixels and converted to local space on each update in FollowFinger.
    /// </summary>
    private Vector2 _currentTouchPosition;
    private float _elapsedSincePressed;
    private Canvas? _renderCanvas;
    private GroupAlpha? _canvasGroup;
    private UiRect? _canvasRectTransform;
    private float _normalAlpha = 1f;
    private float _fadedOutAlpha = 0.15f;
    private float _fadeOutDelay;
    private float _fadeOutDuration;
    private Vector2 _outputValue;
    private bool _outputSprintPressed;

    /// <summary>Whether a finger holds the joypad.</summary>
    public enum State
    {
        NotPressed,
        Pressed,
    }

    public bool ControlsSprint { get; set; }

    public string PhysicalHorizAxis { get; set; } = "";

    public string PhysicalVertAxis { get; set; } = "";

    public string PhysicalSprintButton { get; set; } = "";

    public UiImage? JoypadSurround { get; set; }

    public UiImage? JoypadNupsee { get; set; }

    public Colour SprintColor { get; set; } = Colour.White;

    /// <summary>Takes input and shows; hides the component's own switch, which follows it.</summary>
    public new bool Enabled
    {
        get => _enabled;
        set
        {
            // Skips the work only if the object's real state agrees too. A joypad that is active
            // in the scene while _enabled is still false is therefore switched off by setting
            // false.
            if (value == _enabled && _enabled == IsActiveAndEnabled)
            {
                return;
            }

            _enabled = value;
            Object.SetActive(value);
            ResetState();
        }
    }

    public State CurrentState => _currentState;

    public void SetFadeOutSettings(float normalAlpha, float fadedOutAlpha, float fadeOutDelay, float fadeOutDuration)
    {
        _normalAlpha = normalAlpha;
        _fadedOutAlpha = fadedOutAlpha;
        _fadeOutDelay = fadeOutDelay;
        _fadeOutDuration = fadeOutDuration;
    }

    public void SetCanvasVisiblity(bool visisble)
    {
        if (FindCanvas() is { } canvas)
        {
            canvas.Enabled = visisble;
        }
    }

    /// <summary>
    /// Lets go of the finger as well, so one still on the screen has to go down again to be
    /// followed. The idle clock is left running.
    /// </summary>
    public void ResetState()
    {
        Log.Info("Joypad panel has been reset");
        _currentState = State.NotPressed;
        _outputValue = Vector2.Zero;
        _outputSprintPressed = false;
    }

    public Vector2 GetValue() => _outputValue;

    public bool IsSprintPressed() => _outputSprintPressed;

    public void ZeroTimeSincePressed() => _elapsedSincePressed = 0f;

    /// <summary>
    /// Tests the area alone, whether or not the joypad is enabled or held.
    /// </summary>
    public bool TouchWithinJoyPadArea(TouchUpdate touchUpdate) => Area() is { } rect && rect.ContainsScreenPoint(new Vector2(touchUpdate.X, touchUpdate.Y));

    public void UpdatePhysicalJoypad()
    {
        if (!_enabled || PhysicalHorizAxis.Length == 0 || PhysicalVertAxis.Length == 0)
        {
            return;
        }

        var input = InputSystem.Current;
        var v = new Vector2(input.GetAxis(PhysicalHorizAxis), input.GetAxis(PhysicalVertAxis));
        // Shortens only values beyond the unit circle: (1, 1) becomes about (0.71, 0.71), while
        // (0.3, 0) keeps its partial deflection.
        _outputValue = v.LengthSquared() > 1f ? Vector2.Normalize(v) : v;
        if (ControlsSprint && PhysicalSprintButton.Length > 0)
        {
            _outputSprintPressed = input.GetAxis(PhysicalSprintButton) > 0f;
        }
    }

    /// <summary>
    /// Returns true only for samples of the finger that holds the joypad, including the one that
    /// takes hold; the rest are left for the swipes.
    /// </summary>
    public bool ProcessTouch(TouchUpdate touchUpdate)
    {
        if (!_enabled || Area() is not { } rect)
        {
            return false;
        }

        var point = new Vector2(touchUpdate.X, touchUpdate.Y);
        switch (touchUpdate.Phase)
        {
            case TouchManager.kTouchDown:
                return TakeDown(touchUpdate, rect, point);
            // The area is not checked again, so a finger may slide out of it and still steer.
            case TouchManager.kTouchMove when IsHeldBy(touchUpdate):
                _currentTouchPosition = point;
                return true;
            // The when clause applies to all three phases, so another finger lifting does not
            // release the stick.
            case TouchManager.kTouchUp or TouchManager.kTouchCancel or TouchManager.kTouchInvalid when IsHeldBy(touchUpdate):
                _currentState = State.NotPressed;
                _outputValue = Vector2.Zero;
                _outputSprintPressed = false;
                return true;
            default:
                return false;
        }
    }

    public void UpdateState(float elapsed)
    {
        if (!_enabled || Area() is not { } rect)
        {
            return;
        }

        if (_currentState == State.Pressed)
        {
            FollowFinger(rect);
        }
        else
        {
            _elapsedSincePressed += elapsed;
            if (JoypadNupsee?.GetComponent<UiRect>() is { } knob)
            {
                knob.AnchoredPosition = Vector2.Zero;
            }
        }

        // The controls count every device as a touch screen, so the stick is drawn whatever moves the player,
        // fading on its own clock while nobody holds it.
        if (FindGroup() is { } group)
        {
            group.Alpha = CalculateJoypadAlpha(_elapsedSincePressed);
        }

        if (JoypadSurround is { } ring)
        {
            ring.Colour = _outputSprintPressed ? SprintColor : Colour.White;
        }
    }

    /// <summary>Keeps the whole ring inside the joypad's area.</summary>
    public Vector2 LimitJoypadToCanvasRect(Vector2 point)
    {
        if (Area() is not { } rect)
        {
            return point;
        }

        float half = RingWidth() * 0.5f;
        var box = rect.LocalBox;
        // Math.Clamp throws if its minimum exceeds its maximum, so the upper bound is raised to
        // the lower one when the area is narrower than the ring. With a box from -300 to 300 and a
        // ring 200 wide, X stays within -200 to 200.
        return new Vector2(
            Math.Clamp(point.X, box.Min.X + half, MathF.Max(box.Min.X + half, box.Max.X - half)),
            Math.Clamp(point.Y, box.Min.Y + half, MathF.Max(box.Min.Y + half, box.Max.Y - half)));
    }

    public float CalculateJoypadAlpha(float timeSinceButtonsPressed)
    {
        if (timeSinceButtonsPressed <= _fadeOutDelay)
        {
            return _normalAlpha;
        }

        // With a delay of 2, a duration of 1 and alphas of 1 and 0.15, 2.5 seconds gives 0.575. A
        // duration of 0 never gets in here, so nothing is divided by it.
        if (timeSinceButtonsPressed < _fadeOutDelay + _fadeOutDuration)
        {
            float t = (timeSinceButtonsPressed - _fadeOutDelay) / _fadeOutDuration;
            return _normalAlpha + ((_fadedOutAlpha - _normalAlpha) * t);
        }

        return _fadedOutAlpha;
    }

    protected override void OnStart()
    {
        ResetState();
        _elapsedSincePressed = 0f;
        _outputSprintPressed = false;
    }

    /// <summary>
    /// One finger at a time: while the joypad is held a second touch is refused, even inside the
    /// area.
    /// </summary>
    private bool TakeDown(TouchUpdate touchUpdate, UiRect rect, Vector2 point)
    {
        bool inside = rect.ContainsScreenPoint(point);
        if (_currentState == State.Pressed)
        {
            if (inside)
            {
                Log.Info("Touch down within joypad area but joypad already pressed");
            }

            return false;
        }

        if (!inside || !rect.ScreenToLocal(point, out var local))
        {
            Log.Info("Touch down but outside of joypad area");
            return false;
        }

        _touchID = touchUpdate.PointerID;
        _currentState = State.Pressed;
        _currentTouchPosition = point;
        _initialCanvasTouchPosition = LimitJoypadToCanvasRect(local);
        return true;
    }

    private void FollowFinger(UiRect rect)
    {
        rect.ScreenToLocal(_currentTouchPosition, out var p);
        var d = p - _initialCanvasTouchPosition;
        float ringWidth = RingWidth();
        float reach = ringWidth * 0.5f * 1.2f;
        // Without sprint the ring trails a finger that goes too far. For a ring 200 wide the reach
        // is 120, so a finger 150 from the centre pulls it 30 along, unless the area's edge stops
        // it. With sprint the ring stays, because the distance itself is the signal.
        if (!ControlsSprint && d.Length() > reach)
        {
            _initialCanvasTouchPosition = LimitJoypadToCanvasRect(_initialCanvasTouchPosition + (Vector2.Normalize(d) * (d.Length() - reach)));
        }

        var ringScale = JoypadSurround?.GetComponent<UiRect>()?.Scale ?? Vector2.One;
        var k = (p - _initialCanvasTouchPosition) / ringScale;
        float travel = KnobTravel(ringWidth);
        // Measured before the knob is limited below. With a travel of 60, an offset of 30 gives
        // 0.5 and anything from 60 up gives 1; a travel of 0 or less gives 0.
        float deflection = travel > 0f ? Math.Clamp(k.Length() / travel, 0f, 1f) : 0f;
        _outputSprintPressed = false;
        // With a travel of 60, sprint begins beyond 120 and the knob is drawn at 90, visibly
        // outside its normal range.
        if (ControlsSprint && k.Length() > 2f * travel)
        {
            k = Vector2.Normalize(k) * 1.5f * travel;
            _outputSprintPressed = true;
        }
        else if (k.Length() > travel && k != Vector2.Zero)
        {
            k = Vector2.Normalize(k) * travel;
        }

        PlaceRing(k);
        // Normalising a zero vector would give NaN, so a centred knob is handled apart.
        _outputValue = k == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(k) * deflection;
        _elapsedSincePressed = 0f;
    }

    private void PlaceRing(Vector2 knobOffset)
    {
        if (JoypadSurround?.GetComponent<UiRect>() is { } ring)
        {
            ring.AnchoredPosition = _initialCanvasTouchPosition;
        }

        if (JoypadNupsee?.GetComponent<UiRect>() is { } knob)
        {
            knob.AnchoredPosition = knobOffset;
        }
    }

    private float RingWidth() => JoypadSurround?.GetComponent<UiRect>()?.Size.X ?? 0f;

    private float KnobTravel(float ringWidth)
    {
        var knob = JoypadNupsee?.GetComponent<UiRect>();
        // Keeps the knob's edge within the ring: a ring 200 wide and a knob 80 wide at scale 1
        // give 100 - 40 = 60. Without a knob the travel is half the ring.
        return (ringWidth * 0.5f * (knob?.Scale.X ?? 1f)) - ((knob?.Size.X ?? 0f) * 0.5f);
    }

    private bool IsHeldBy(TouchUpdate touchUpdate) => _currentState == State.Pressed && touchUpdate.PointerID == _touchID;

    /// <summary>
    /// Looked up on first use and then kept; while nothing is found, the next call looks again.
    /// </summary>
    private UiRect? Area() => _canvasRectTransform ??= GetComponent<UiRect>();

    private Canvas? FindCanvas() => _renderCanvas ??= GetComponent<Canvas>();

    private GroupAlpha? FindGroup() => _canvasGroup ??= GetComponent<GroupAlpha>();
}
