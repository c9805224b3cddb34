/*
 * Tests the wind that StadiumWeatherController produces from a profile, and the look
 * StadiumWeatherSettings gives the stadium for it. Controller and Stadium build the two halves; a
 * wind test calls Stadium first, so that the settings exist when the controller starts, except for
 * the one that checks their absence. Changes of wind are drawn at random, so those tests assert
 * bounds, or repeat until the wanted draw comes. The look is tested by calling the settings
 * directly, and the last test uses the real stadium from CrowdStage.
 */
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Presentation.Stadium;
using SixthTackle.Game.Presentation.Weather;

namespace SixthTackle.Presentation.Tests.Weather;

/// <summary>The wind's wander inside a profile, and the stadium's look for each kind of weather.</summary>
public sealed class WeatherControllerTests
{
    /// <summary>
    /// Makes a controller through the generator and activates it. The starting wind is set by the
    /// time this returns, since tests read it before running any frame.
    /// </summary>
    private static StadiumWeatherController Controller(StadiumWeatherProfile profile)
    {
        var generator = new EngineObject("Generator").AddComponent(new StadiumWeatherControllerGenerator());
        var controller = generator.GenerateWeatherController(profile) ?? throw new InvalidOperationException("no controller");
        controller.Object.SetActive(true);
        return controller;
    }

    /// <summary>
    /// Builds settings with a stand-alone object for each effect. The sun and the pitch are
    /// returned as well, because tests compare what happens to them.
    /// </summary>
    private static (StadiumWeatherSettings Settings, Light Sun, MeshRenderer Pitch) Stadium()
    {
        // Kept inactive until the fields are filled, so that code run on enabling does not find
        // them null.
        var obj = new EngineObject("Weather Settings", active: false);
        var sun = new EngineObject("Sun").AddComponent(new Light { Intensity = 1f });
        var pitch = new EngineObject("Pitch").AddComponent(new MeshRenderer { SharedMaterial = new Material(BuiltInShaders.Unlit, "Pitch") });
        var settings = obj.AddComponent(new StadiumWeatherSettings
        {
            RealtimeLight = sun,
            PitchRenderer = pitch,
            Sky = new EngineObject("Sky").AddComponent(new MeshRenderer()),
            SkyboxClear = new Material(BuiltInShaders.Unlit, "Clear"),
            SkyboxRain = new Material(BuiltInShaders.Unlit, "Rain"),
            SkyboxSnow = new Material(BuiltInShaders.Unlit, "Snow"),
            RainParticleSystem = new EngineObject("Rain"),
            SnowParticleSystem = new EngineObject("Snow"),
            RainSplashEffect = new EngineObject("Splash"),
            ScreenEffectsCamera = new EngineObject("Lens"),
        });
        obj.SetActive(true);
        return (settings, sun, pitch);
    }

    [Fact]
    public void A_default_profile_holds_a_random_angle_with_no_wind_for_good()
    {
        using var host = new HeadlessHost();
        Stadium();
        var controller = Controller(new StadiumWeatherProfile());
        // The angle is random, so it can only be bounded here and then compared with itself after
        // a long run.
        float angle = controller.CurrentWindAngle;
        Assert.InRange(angle, -180f, 180f);
        host.RunSeconds(130f);
        Assert.Equal(angle, controller.CurrentWindAngle, 3);
        Assert.Equal(0f, controller.CurrentWindSpeed);
        Assert.Equal(System.Numerics.Vector2.Zero, controller.CurrentWindVelocity);
    }

    [Fact]
    public void An_angle_change_past_180_wraps_and_turns_the_short_way()
    {
        using var host = new HeadlessHost();
        Stadium();
        var profile = new StadiumWeatherProfile
        {
            InitialWindAngleRange = new MinMaxRangeFloat(170f, 170f),
            AngleChangeValueRange = new MinMaxRangeFloat(20f, 20f),
            AngleChangeTimeRange = new MinMaxRangeFloat(10f, 10f),
        };

        // The sign of a change is drawn, so look for a run where it came out positive.
        for (int attempt = 0; attempt < 20; attempt++)
        {
            var controller = Controller(profile);
            // Half of the ten-second change, so half of the 20 degrees has been turned: 170 + 10 =
            // 180, or 170 - 10 = 160.
            host.RunSeconds(5f);
            float middle = controller.CurrentWindAngle;
            // The absolute value is taken because the half-turn may read as 180 or -180.
            if (MathF.Abs(middle) > 175f)
            {
                host.RunSeconds(5.1f);
                // The full change gives 170 + 20 = 190, which wraps to 190 - 360 = -170.
                Assert.Equal(-170f, controller.CurrentWindAngle, 1);
                return;
            }

            // A negative change turns back through 160; the long way round would pass near 0.
            Assert.InRange(middle, 155f, 165f);
            // The negative draw is of no use here, so its controller is removed before the next
            // attempt makes another.
            EngineObject.Destroy(controller.Object);
        }

        // Reached only if all twenty draws came out negative; with even odds that is about one run
        // in a million.
        Assert.Fail("no positive change was drawn");
    }

    [Fact]
    public void Speed_changes_stay_inside_the_allowed_range_and_a_set_speed_is_held()
    {
        using var host = new HeadlessHost();
        Stadium();
        var controller = Controller(new StadiumWeatherProfile
        {
            InitialWindSpeedRange = new MinMaxRangeFloat(4f, 4f),
            AllowedSpeedRange = new MinMaxRangeFloat(2f, 5f),
            SpeedChangeValueRange = new MinMaxRangeFloat(3f, 3f),
            SpeedChangeTimeRange = new MinMaxRangeFloat(1f, 1f),
        });
        // Every change of 3 m/s overshoots one edge or the other, and is held to it.
        var speeds = new List<float>();
        // Twenty seconds at 60 frames a second, sampled in each frame so that values in the middle
        // of a change are checked too. From 4, a change of +3 would reach 7 and is held to 5,
        // while -3 would reach 1 and is held to 2.
        for (int i = 0; i < 60 * 20; i++)
        {
            host.RunFrame();
            speeds.Add(controller.CurrentWindSpeed);
        }

        Assert.All(speeds, speed => Assert.InRange(speed, 1.999f, 5.001f));
        // One edge is enough, since the direction of each change is drawn and neither edge is
        // certain to be visited.
        Assert.True(speeds.Min() < 2.01f || speeds.Max() > 4.99f);

        // 9 lies outside the allowed 2 to 5 on purpose: a speed set by hand is not clamped, and
        // the random changes no longer touch it.
        controller.CurrentWindSpeed = 9f;
        host.RunSeconds(10f);
        Assert.Equal(9f, controller.CurrentWindSpeed);
    }

    [Fact]
    public void Each_weather_sets_its_sky_pitch_and_falling_particles_and_clouds_dim_a_bright_sun_once()
    {
        using var host = new HeadlessHost();
        var (settings, sun, _) = Stadium();
        var rain = new StadiumWeatherProfile { PrecipitationType = ParticleType.Rain };
        settings.OnProfileLoaded(rain);
        // The sun starts at an intensity of 1 and the first cloudy profile brings it to 0.65.
        Assert.Equal(0.65f, sun.Intensity, 4);
        Assert.Equal("Rain", settings.Sky!.SharedMaterial!.Name);
        Assert.Same(settings.RainParticleSystem, settings.ActiveParticleSystem);
        Assert.True(settings.RainParticleSystem!.ActiveSelf);
        Assert.True(settings.ScreenEffectsCamera!.ActiveSelf);

        settings.OnProfileLoaded(new StadiumWeatherProfile { PrecipitationType = ParticleType.Snow });
        // The second cloudy profile must not dim it again; the same factor applied twice would
        // give 0.65 * 0.65 = 0.4225.
        Assert.Equal(0.65f, sun.Intensity, 4);
        Assert.Equal("Snow", settings.Sky.SharedMaterial!.Name);
        Assert.Same(settings.SnowParticleSystem, settings.ActiveParticleSystem);
        // Changing the weather has to switch off the previous particles as well as switch on the
        // new ones.
        Assert.False(settings.RainParticleSystem.ActiveSelf);

        // Snow with no flakes for the lens shows the rain's drops on it instead.
        Assert.True(settings.RainSplashEffect!.ActiveSelf);

        // A profile with no precipitation clears the active system and turns off the lens camera,
        // even straight after snow.
        settings.OnProfileLoaded(new StadiumWeatherProfile());
        Assert.Null(settings.ActiveParticleSystem);
        Assert.False(settings.ScreenEffectsCamera.ActiveSelf);
    }

    [Fact]
    public void The_pitch_loads_a_texture_only_when_it_shows_another()
    {
        using var host = new HeadlessHost();
        // Counts how often the texture is really made, so a needless second load would show as 2.
        int made = 0;
        SixthTackle.Engine.Assets.AssetRegistry.Register("Weather Test/Mud", () =>
        {
            made++;
            return new Texture2D(1, 1) { Name = "Mud" };
        });
        var (settings, _, pitch) = Stadium();
        settings.ApplyPitchTexture("Weather Test/Mud");
        // The same picture asked for with its extension must be recognised as the one already
        // shown.
        settings.ApplyPitchTexture("Weather Test/Mud.png");
        Assert.Equal(1, made);
        Assert.Equal("Mud", pitch.SharedMaterial!.GetTexture(ShaderInputs.MainTexture)!.Name);
    }

    [Fact]
    public void The_ground_reads_the_weathers_cover_only_while_it_hides_some_grass_and_keeps_its_codes_lines()
    {
        using var host = new HeadlessHost();
        // Two pixels of four bytes each: the first is all zeros and the second ends in 200, so
        // part of the grass is covered. The dry texture is a single pixel of zeros and covers
        // nothing.
        SixthTackle.Engine.Assets.AssetRegistry.Register("Weather Test/Snow", () => new Texture2D(2, 1, [0, 0, 0, 0, 250, 250, 250, 200]) { Name = "Snow" });
        SixthTackle.Engine.Assets.AssetRegistry.Register("Weather Test/Dry", () => new Texture2D(1, 1, [0, 0, 0, 0]) { Name = "Dry" });
        var (settings, _, pitch) = Stadium();
        var ground = pitch.SharedMaterial!;
        // Set before any texture is applied, because only a pitch that already has a ground shader
        // is switched to the covered one.
        ground.ShaderName = PitchMarkings.kUnionGroundShader;

        settings.ApplyPitchTexture("Weather Test/Snow");
        Assert.Equal(PitchMarkings.kUnionGroundShader + PitchMarkings.kCoveredSuffix, ground.ShaderName);
        settings.ApplyPitchTexture("Weather Test/Dry");
        // Bare grass takes the suffix off again and returns the exact name the ground had before.
        Assert.Equal(PitchMarkings.kUnionGroundShader, ground.ShaderName);

        // A pitch that is not the ground's keeps its own shader.
        var other = new Material(BuiltInShaders.Unlit, "Other");
        // The same snow picture is then applied to a pitch with an ordinary shader, so only the
        // shader can explain the different result.
        settings.PitchRenderer = new EngineObject("Other Pitch").AddComponent(new MeshRenderer { SharedMaterial = other });
        settings.ApplyPitchTexture("Weather Test/Snow");
        Assert.Equal(BuiltInShaders.Unlit, other.ShaderName);
    }

    [Fact]
    public void Without_the_stadiums_settings_the_wind_is_still_set_and_the_fault_logged()
    {
        using var host = new HeadlessHost();
        // Stadium is not called in this test, so the controller starts with no settings to find.
        // The wind must not depend on them.
        var controller = Controller(new StadiumWeatherProfile { InitialWindSpeedRange = new MinMaxRangeFloat(3f, 3f) });
        Assert.Equal(3f, controller.CurrentWindSpeed);
        // The absence is reported through the world's error count, and no exception reaches the
        // caller.
        Assert.True(host.World.ErrorCount > 0);
    }

    [Fact]
    public void Rain_falls_round_the_directors_camera_at_its_own_height_and_is_already_falling()
    {
        // The real stadium is needed here for its own physics root, weather settings and rain
        // particles, which the simple objects from Stadium do not have.
        using var stage = new Spectators.CrowdStage();
        var director = new EngineObject("Director").AddComponent(new Game.Matches.Core.Directing.Director { Match = stage.Match });
        // The director is handed over through the stadium's root before the rain starts.
        Game.Presentation.Stadium.StadiumPhysicsRoot.Instance!.Director = director;
        var eye = new EngineObject("Eye").AddComponent(new Camera());
        // The camera's height of 12 is there to be ignored: the rain takes X and Z from the camera
        // but keeps its own Y.
        eye.Transform.Position = new System.Numerics.Vector3(30f, 12f, -40f);
        director.SetActiveCamera(eye);
        var settings = StadiumWeatherSettings.Instance!;
        settings.OnProfileLoaded(new StadiumWeatherProfile { PrecipitationType = ParticleType.Rain });
        var rain = settings.RainParticleSystem!;
        // Read before the next frame moves the rain, so that the check below compares with the
        // height it started from.
        float height = rain.Transform.Position.Y;
        // No frame has run since the profile was loaded, so these particles must have been there
        // from the start and not built up over time.
        Assert.True(rain.GetComponent<ParticleSystem>()!.ParticleCount > 1000);

        // The rain is moved to the camera in a frame, not when the profile is loaded.
        stage.Host.RunFrame();
        Assert.Equal(new System.Numerics.Vector3(30f, height, -40f), rain.Transform.Position);
    }
}
