using System.Numerics;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Controls.Touch;

namespace SixthTackle.Game.Controls;

/// <summary>
/// Keys and pad for what can only be swiped (kicks at goal, the long kick, the lineout throw): the stick turns an
/// aim line, holding the kick button fills a power bar, and letting go draws the matching swipe into the touch
/// source, so the gestures and the swipe reading treat it as any other finger.
/// </summary>
public sealed class AimPowerSwipe : Component, IUpdatable
{
    /// <summary>The finger the made swipes are drawn with; no device finger uses it.</summary>
    public const int kPointerId = 9000;

    // Full power is the speed that gives a full kick: swipe-space units per millisecond over the second half.
    private const float kFullPowerSpeed = 8f;
    private const float kSlowestSpeed = 0.4f;
    private const float kSwipeLength = 400f;
    private const int kSwipeSteps = 8;

    private float _aim;
    private float _power;
    private bool _charging;

    /// <summary>The axis that turns the aim, -1 to 1.</summary>
    public string AimAxis { get; set; } = "";

    /// <summary>The button that is held to fill the power and let go to swipe.</summary>
    public string PowerButton { get; set; } = "";

    /// <summary>Degrees either side of straight up that the aim reaches.</summary>
    public float MaximumAim { get; set; } = 70f;

    /// <summary>Degrees a second at full stick.</summary>
    public float AimSpeed { get; set; } = 60f;

    /// <summary>Seconds of holding from no power to full.</summary>
    public float FillTime { get; set; } = 1.2f;

    public UiRect? AimLine { get; set; }

    public UiImage? PowerBar { get; set; }

    /// <summary>Degrees from straight up the screen, positive to the right.</summary>
    public float Aim => _aim;

    /// <summary>0 to 1.</summary>
    public float Power => _power;

    void IUpdatable.OnUpdate()
    {
        var input = InputSystem.Current;
        float step = Time.UnscaledDeltaTime;
        _aim = Math.Clamp(_aim + (input.GetAxis(AimAxis) * AimSpeed * step), -MaximumAim, MaximumAim);
        if (input.GetButtonDown(PowerButton))
        {
            _charging = true;
            _power = 0f;
        }

        if (_charging && input.GetButton(PowerButton))
        {
            _power = MathF.Min(1f, _power + (step / FillTime));
        }
        else if (_charging)
        {
            _charging = false;
            DrawSwipe(_aim, _power);
        }

        Show();
    }

    /// <summary>Feeds the touch source the swipe that this aim and power stand for.</summary>
    public static void DrawSwipe(float aimDegrees, float power)
    {
        var screen = ControlsScreen.Size;
        float radians = aimDegrees * MathF.PI / 180f;

        // The aim is a direction on the screen; the length and speed are measured in the square swipe space.
        var direction = new Vector2(MathF.Sin(radians), MathF.Cos(radians));
        var scaledDirection = new Vector2(direction.X * 1024f / screen.X, direction.Y * 1024f / screen.Y);
        var pixelStep = direction * (kSwipeLength / kSwipeSteps / scaledDirection.Length());

        // Starts below the horizon, in the lower middle of the screen, and runs up the screen.
        var start = new Vector2(screen.X * 0.5f, screen.Y * 0.15f);
        float speed = kSlowestSpeed + ((kFullPowerSpeed - kSlowestSpeed) * Math.Clamp(power, 0f, 1f));
        float stepMs = kSwipeLength / kSwipeSteps / speed;
        long now = TouchLibrary.NowMs();
        TouchLibrary.Inject(new TouchUpdate(now, kPointerId, TouchManager.kTouchDown, start.X, start.Y));
        double time = now;
        for (int i = 1; i <= kSwipeSteps; i++)
        {
            time += stepMs;
            var p = start + (pixelStep * i);
            TouchLibrary.Inject(new TouchUpdate((long)Math.Round(time), kPointerId, i == kSwipeSteps ? TouchManager.kTouchUp : TouchManager.kTouchMove, p.X, p.Y));
        }
    }

    protected override void OnEnable()
    {
        _aim = 0f;
        _power = 0f;
        _charging = false;
        Show();
    }

    private void Show()
    {
        if (AimLine is { } line)
        {
            line.Rotation = -_aim;
        }

        if (PowerBar is { } bar)
        {
            bar.FillAmount = _power;
        }
    }
}
