using System.Numerics;
using SixthTackle.Content.Presentation.Stadium;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Presentation.Weather;

namespace SixthTackle.Content.Presentation.Weather;

/// <summary>
/// The weather's side of a stadium: three skies, rain and snow that fall around the camera, rain splashing on the
/// grass, drops and flakes on the lens, and the pitch covers, all handed to the stadium's weather settings.
/// </summary>
public static class StadiumWeatherArt
{
    // Metres above the ground that the rain and snow start from; the boxes follow the camera across the ground.
    private const float kRainHeight = 22f;
    private const float kSnowHeight = 26f;

    public static StadiumWeatherSettings Build(EngineObject root, StadiumLook look, bool night)
    {
        var weather = new EngineObject("Weather", root);
        var lens = new EngineObject("Screen Effects", weather);
        lens.AddComponent(new LensEffects());
        var clear = Sky(night ? new(0.01f, 0.015f, 0.045f) : new(0.22f, 0.42f, 0.82f), night ? new(0.07f, 0.08f, 0.13f) : new(0.68f, 0.78f, 0.9f), night ? new(0.07f, 0.07f, 0.09f) : new(0.97f, 0.97f, 0.98f), 0.35f, night ? 0.8f : 0f);
        return weather.AddComponent(new StadiumWeatherSettings
        {
            Sky = AddSky(weather, clear),
            SkyboxClear = clear,
            SkyboxRain = Sky(night ? new(0.03f, 0.03f, 0.04f) : new(0.33f, 0.36f, 0.4f), night ? new(0.09f, 0.09f, 0.11f) : new(0.55f, 0.57f, 0.6f), night ? new(0.06f, 0.06f, 0.07f) : new(0.42f, 0.44f, 0.47f), 0.95f, 0f),
            SkyboxSnow = Sky(night ? new(0.05f, 0.05f, 0.07f) : new(0.58f, 0.61f, 0.66f), night ? new(0.15f, 0.15f, 0.19f) : new(0.8f, 0.82f, 0.85f), night ? new(0.18f, 0.18f, 0.22f) : new(0.86f, 0.87f, 0.89f), 0.9f, 0f),
            RainParticleSystem = Rain(weather),
            SnowParticleSystem = Snow(weather),
            ScreenEffectsCamera = lens,
            RainSplashEffect = LensDrops(lens),
            SnowSplatEffect = LensFlakes(lens),
            PitchRenderer = look.Ground,
            NormalPitchTextureName = PitchCovers.Normal,
            MuddyPitchTextureName = PitchCovers.Muddy,
            SnowyPitchTextureName = PitchCovers.Snowy,
            RealtimeLight = look.Sun,
        });
    }

    private static MeshRenderer AddSky(EngineObject parent, Material clear)
    {
        var obj = new EngineObject("Sky", parent);
        var dome = obj.AddComponent<ResourceOwner>().Own(MeshShapes.Sphere(480f, 24, "Sky"));
        return obj.AddComponent(new MeshRenderer { Mesh = dome, SharedMaterial = clear });
    }

    private static Material Sky(Vector3 zenith, Vector3 horizon, Vector3 clouds, float cloudiness, float stars)
    {
        var sky = new Material(StadiumShaders.Sky, "Sky");
        sky.SetColor("_Zenith", new Vector4(zenith, 1f));
        sky.SetColor("_Horizon", new Vector4(horizon, 1f));
        sky.SetColor("_CloudColour", new Vector4(clouds, 1f));
        sky.SetFloat("_Cloudiness", cloudiness);
        sky.SetFloat("_Stars", stars);
        return sky;
    }

    // Soft dots rather than strips: flakes, drops on the lens, splashes.
    private static Material RoundParticles()
    {
        var material = new Material(BuiltInShaders.Particle, "Round Particles");
        material.SetFloat("_Round", 1f);
        return material;
    }

    // Streaks of about 0.7 m falling at 13 to 16 m/s, dying at the ground.
    private static EngineObject Rain(EngineObject parent)
    {
        var rain = Effect("Rain", parent, kRainHeight, new ParticleSystem
        {
            MaxParticles = 1800,
            EmissionRate = 1150f,
            EmitterSize = new Vector3(70f, 0f, 70f),
            Lifetime = new Vector2(1.7f, 1.7f),
            StartVelocityMin = new Vector3(-0.6f, -16f, -0.6f),
            StartVelocityMax = new Vector3(0.6f, -13f, 0.6f),
            StartSize = new Vector2(0.018f, 0.03f),
            Stretch = 0.045f,
            StartColour = new Vector4(0.75f, 0.8f, 0.9f, 0.4f),
            EndColour = new Vector4(0.75f, 0.8f, 0.9f, 0.4f),
            FloorHeight = -kRainHeight,
            Prewarm = true,
        });

        // Drops bursting on the grass around the camera: flat white flecks that last a moment.
        Effect("Rain Splashes", rain, 0.04f - kRainHeight, new ParticleSystem
        {
            SharedMaterial = RoundParticles(),
            MaxParticles = 300,
            EmissionRate = 1500f,
            EmitterSize = new Vector3(40f, 0f, 40f),
            Lifetime = new Vector2(0.1f, 0.2f),
            StartVelocityMin = new Vector3(0f, 0.2f, 0f),
            StartVelocityMax = new Vector3(0f, 0.5f, 0f),
            StartSize = new Vector2(0.05f, 0.09f),
            EndSizeFactor = 1.8f,
            StartColour = new Vector4(0.85f, 0.9f, 1f, 0.45f),
            EndColour = new Vector4(0.85f, 0.9f, 1f, 0f),
            Prewarm = true,
        });
        return Hidden(rain);
    }

    // Flakes drifting down at a metre or so a second, swaying as they go.
    private static EngineObject Snow(EngineObject parent)
    {
        return Hidden(Effect("Snow", parent, kSnowHeight, new ParticleSystem
        {
            SharedMaterial = RoundParticles(),
            MaxParticles = 2400,
            EmissionRate = 120f,
            EmitterSize = new Vector3(80f, 0f, 80f),
            Lifetime = new Vector2(20f, 20f),
            StartVelocityMin = new Vector3(-0.3f, -1.6f, -0.3f),
            StartVelocityMax = new Vector3(0.3f, -1.0f, 0.3f),
            Flutter = 0.7f,
            StartSize = new Vector2(0.07f, 0.14f),
            StartColour = new Vector4(1f, 1f, 1f, 0.9f),
            EndColour = new Vector4(1f, 1f, 1f, 0.9f),
            FloorHeight = -kSnowHeight,
            Prewarm = true,
        }));
    }

    // Drops that land on the lens and slide a little before they clear; the box is about the picture at 0.6 m.
    private static EngineObject LensDrops(EngineObject lens)
    {
        return Hidden(Effect("Rain Splash", lens, 0f, new ParticleSystem
        {
            SharedMaterial = RoundParticles(),
            MaxParticles = 24,
            EmissionRate = 5f,
            EmitterSize = new Vector3(0.8f, 0.45f, 0f),
            Lifetime = new Vector2(0.8f, 1.8f),
            StartVelocityMin = new Vector3(0f, -0.03f, 0f),
            StartVelocityMax = new Vector3(0f, -0.005f, 0f),
            StartSize = new Vector2(0.012f, 0.035f),
            StartColour = new Vector4(0.85f, 0.9f, 1f, 0.3f),
            EndColour = new Vector4(0.85f, 0.9f, 1f, 0f),
            UnscaledTime = true,
        }));
    }

    private static EngineObject LensFlakes(EngineObject lens)
    {
        return Hidden(Effect("Snow Splat", lens, 0f, new ParticleSystem
        {
            SharedMaterial = RoundParticles(),
            MaxParticles = 16,
            EmissionRate = 3f,
            EmitterSize = new Vector3(0.8f, 0.45f, 0f),
            Lifetime = new Vector2(1.5f, 3f),
            StartVelocityMax = Vector3.Zero,
            StartSize = new Vector2(0.008f, 0.02f),
            EndSizeFactor = 0.6f,
            StartColour = new Vector4(1f, 1f, 1f, 0.7f),
            EndColour = new Vector4(1f, 1f, 1f, 0f),
            UnscaledTime = true,
        }));
    }

    private static EngineObject Effect(string name, EngineObject parent, float height, ParticleSystem particles)
    {
        var obj = new EngineObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(0f, height, 0f);
        obj.AddComponent(particles);
        return obj;
    }

    // Every effect waits switched off until the weather controller turns on the one the match has.
    private static EngineObject Hidden(EngineObject effect)
    {
        effect.SetActive(false);
        return effect;
    }
}
