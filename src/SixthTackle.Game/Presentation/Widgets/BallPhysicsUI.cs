/*
 * Turns the ball's rigidbody velocity and the match's wind into on-screen figures each frame.
 * Creation saves the authored texts as format strings; every late update then reads the ball and
 * the weather controller afresh and overwrites those texts through one shared formatter. The ball
 * and wind halves are independent, and any text or arrow left unset is skipped.
 */
using System.Globalization;
using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Physics;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Presentation.Weather;

namespace SixthTackle.Game.Presentation.Widgets;

/// <summary>
/// A readout for tuning the ball's flight: its speed and heading, the wind's speed and heading, and an arrow for the
/// wind as the camera sees it. Each text keeps the "{0}" it was authored with.
/// </summary>
public sealed class BallPhysicsUI : Component, ILateUpdatable
{
    private string _ballSpeedTextFormat = "{0}";
    private string _ballDirectionTextFormat = "{0}";
    private string _windSpeedTextFormat = "{0}";
    private string _windDirectionTextFormat = "{0}";

    public Rigidbody? BallRigidbody { get; set; }

    public StadiumWeatherController? WeatherController { get; set; }

    public UiText? BallSpeedText { get; set; }

    public UiText? BallDirectionText { get; set; }

    public UiText? WindSpeedText { get; set; }

    public UiText? WindDirectionText { get; set; }

    public UiImage? RelativeWindDirectionArrow { get; set; }

    /// <summary>Degrees: 0 for a ball going towards −y, 90 towards +x, ±180 towards +y.</summary>
    public static float BallHeading(Vector3 velocity)
    {
        // Only travel across the pitch counts. A flat velocity of (3, 3) gives Atan2(3, -3), which
        // is 135 degrees. The wind's angle starts from +y instead, so the two readouts differ for
        // the same direction.
        var flat = velocity.GetAbsolutePitchPosition();
        return MathF.Atan2(flat.X, -flat.Y) * 57.29578f;
    }

    public void OnLateUpdate()
    {
        if (BallRigidbody is { } ball)
        {
            // Speed takes in the vertical component too, unlike the heading.
            Show(BallSpeedText, _ballSpeedTextFormat, UnitConversion.MetresPerSecondToMPH(ball.Velocity.Length()));
            Show(BallDirectionText, _ballDirectionTextFormat, BallHeading(ball.Velocity));
        }

        if (WeatherController is not { } weather)
        {
            return;
        }

        Show(WindSpeedText, _windSpeedTextFormat, UnitConversion.MetresPerSecondToMPH(weather.CurrentWindSpeed));
        Show(WindDirectionText, _windDirectionTextFormat, weather.CurrentWindAngle);
        if (RelativeWindDirectionArrow is { } arrow && Object.World.Service<RenderScene>().ActiveCamera is { } camera)
        {
            var forward = camera.Transform.Forward;
            // Both vectors lie in the pitch plane, with world z as pitch y. Wind blowing the way
            // the camera looks gives 0, so the unrotated arrow image stands for wind going away
            // from the viewer.
            float angle = new Vector2(forward.X, forward.Z).SignedAngle(weather.CurrentWindVelocity);
            arrow.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * (MathF.PI / 180f));
        }
    }

    protected override void OnCreate()
    {
        // Must be read before the first late update replaces the text, or the placeholder is lost.
        // An unset text keeps the default.
        _ballSpeedTextFormat = BallSpeedText?.Text ?? _ballSpeedTextFormat;
        _ballDirectionTextFormat = BallDirectionText?.Text ?? _ballDirectionTextFormat;
        _windSpeedTextFormat = WindSpeedText?.Text ?? _windSpeedTextFormat;
        _windDirectionTextFormat = WindDirectionText?.Text ?? _windDirectionTextFormat;
    }

    /// <summary>
    /// The value reaches the format already as a one-decimal string, so a numeric specifier inside
    /// the authored placeholder has no effect.
    /// </summary>
    private static void Show(UiText? text, string format, float value) =>
        text?.Text = string.Format(CultureInfo.InvariantCulture, format, value.ToString("0.0", CultureInfo.InvariantCulture));
}
