using System.Numerics;
using SixthTackle.Content.Presentation.Cameras;
using SixthTackle.Content.Presentation.Spectators;
using SixthTackle.Content.Presentation.Stadium;
using SixthTackle.Content.Presentation.Weather;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Physics;
using SixthTackle.Engine.Scenes;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Cameras;
using SixthTackle.Game.Presentation.Stadium;

namespace SixthTackle.Content.Matches;

/// <summary>
/// The stadium scenes: one root carrying the stadium root component, with the pitch beneath it: its line markers, the
/// ground, the posts and their scoring planes, and the trigger volumes of its areas.
/// </summary>
public static class StadiumScenes
{
    public const string kDefaultStadium = "Stadium";

    // Touch lines at ±34 m, try lines at ±50 m, 8 m in-goals, posts 5.5 m apart with the bar at 3 m.
    private const float kTouchLine = 34f;
    private const float kTryLine = 50f;
    private const float kInGoalDepth = 8f;
    private const float kPostOffset = 2.75f;
    private const float kCrossbarHeight = 3f;
    private const float kPostHeight = 16f;
    private const float kPostRadius = 0.1f;
    private const float kTwentyTwo = kTryLine - 22f;

    // Trigger volumes reach this high and this far beyond the lines, metres.
    private const float kAreaHeight = 40f;
    private const float kSurround = 15f;

    /// <summary>Registers every stadium scene, day and night.</summary>
    public static void Register()
    {
        PitchCovers.Register();
        RegisterGround(kDefaultStadium);
    }

    /// <summary>
    /// Registers a team's ground under its name, by day and, with "_night" after it, by night; its layout is the
    /// one given, or else the one its name picks.
    /// </summary>
    public static void RegisterGround(string name, StadiumLayout? shape = null)
    {
        var layout = shape ?? (name == kDefaultStadium ? StadiumLayout.Bowl : StadiumLayout.ForGround(name));
        // The default ground, shared by every team without one of its own, carries the game's name.
        var painted = name == kDefaultStadium ? "Sixth Tackle" : name;
        SceneManager.Register(name, _ => BuildStadium(layout, night: false, painted));
        SceneManager.Register(name + "_night", _ => BuildStadium(layout, night: true, painted));
    }

    private static void BuildStadium(StadiumLayout layout, bool night, string paintedName)
    {
        var physics = PhysicsWorld.Of(World.Current);

        // The ball, in flight or not, passes through the player who handles it.
        physics.Layers.Ignore(BallExtensions.kFlightLayer, PlayerPossession.kHandlerLayer);
        physics.Layers.Ignore(BallExtensions.kBallLayer, PlayerPossession.kHandlerLayer);

        var root = new EngineObject("StadiumRoot", active: false);
        var pitchObject = new EngineObject("Pitch", root) { Tag = "Pitch" };
        pitchObject.AddComponent(new PlaneCollider { Bounce = 0.55f, Friction = 0.6f, RollingResistance = 0.08f });
        var pitch = new Pitch
        {
            TouchLineTransforms = [Marker(pitchObject, "TouchLine L", -kTouchLine, 0f), Marker(pitchObject, "TouchLine R", kTouchLine, 0f)],
            TryLineTransforms = [Marker(pitchObject, "TryLine Home", 0f, -kTryLine), Marker(pitchObject, "TryLine Away", 0f, kTryLine)],
            DeadLineTransforms = [Marker(pitchObject, "DeadLine", 0f, kInGoalDepth)],
            GoalPostTransforms = [Marker(pitchObject, "Post L", -kPostOffset, kTryLine), Marker(pitchObject, "Post R", kPostOffset, kTryLine)],
            SubstitutionTransform = Marker(pitchObject, "Substitution", kTouchLine + 5f, 0f),
        };
        pitchObject.AddComponent(pitch);
        foreach (float end in (ReadOnlySpan<float>)[-1f, 1f])
        {
            AddGoal(root, end);
            AddEndAreas(root, end);
        }

        Area(root, "Pitch", "Pitch", Vector3.Zero, new Vector2(2f * kTouchLine, 2f * (kTryLine + kInGoalDepth)));
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Area(root, "Touch", "Touch", new Vector3(side * (kTouchLine + (kSurround / 2f)), 0f, 0f), new Vector2(kSurround, 2f * kTryLine));
        }

        var look = StadiumArt.Build(root, layout, night, paintedName);
        StadiumWeatherArt.Build(root, look, night);
        StadiumSoundArt.Build(root, look);
        AddTunnel(root);
        root.AddComponent(new StadiumPhysicsRoot { PhysicsScale = 1f, Pitch = pitch, MainCamera = look.MainCamera });
    }

    /// <summary>The tunnel beside halfway, with the camera that watches the teams come out of it.</summary>
    private static void AddTunnel(EngineObject root)
    {
        var tunnelObject = new EngineObject("Tunnel", root);
        var tunnel = tunnelObject.AddComponent(new TunnelController());
        tunnel.InitWithDefaultSettings();
        var cameraObject = new EngineObject("Tunnel Camera", tunnelObject);
        cameraObject.Transform.LocalPosition = new Vector3(0f, 2.2f, -4f);
        cameraObject.Transform.LocalRotation = MathsX.LookRotation(new Vector3(0f, -0.12f, 1f), Vector3.UnitY);
        tunnel.TunnelCamera = cameraObject.AddComponent(new Camera { FieldOfView = 55f, ClearColour = StadiumArt.SkyColour(night: false) });
        var moves = cameraObject.AddComponent(new CameraMovementList { MovementData = DroneMoves.Tunnel() });
        cameraObject.AddComponent(new CameraDrone { PredefinedMovements = moves, LocalTransform = true });
    }

    private static Transform Marker(EngineObject pitch, string name, float x, float z)
    {
        var marker = new EngineObject(name, pitch);
        marker.Transform.LocalPosition = new Vector3(x, 0f, z);
        return marker.Transform;
    }

    /// <summary>Two posts, the bar, and above the bar the plane the goal sweep looks for.</summary>
    private static void AddGoal(EngineObject root, float end)
    {
        var goal = new EngineObject(end > 0f ? "Goal Away" : "Goal Home", root);
        goal.Transform.LocalPosition = new Vector3(0f, 0f, end * kTryLine);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var post = new EngineObject("Post", goal) { Tag = "Posts" };
            post.Transform.LocalPosition = new Vector3(side * kPostOffset, kPostHeight / 2f, 0f);
            post.AddComponent(new CapsuleCollider { Radius = kPostRadius, Height = kPostHeight, Bounce = 0.4f });
        }

        var bar = new EngineObject("Crossbar", goal) { Tag = "Posts" };
        bar.Transform.LocalPosition = new Vector3(0f, kCrossbarHeight, 0f);
        bar.AddComponent(new CapsuleCollider { Radius = kPostRadius, Height = 2f * kPostOffset, Direction = 0, Bounce = 0.4f });

        float planeHeight = kPostHeight - kCrossbarHeight;
        var plane = new EngineObject("GoalScore", goal) { Tag = "GoalScore", Layer = BallGoalScoreCollisionDetection.kGoalScoreLayer };
        plane.Transform.LocalPosition = new Vector3(0f, kCrossbarHeight + (planeHeight / 2f), 0f);
        plane.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3((2f * kPostOffset) - (2f * kPostRadius), planeHeight, 0f) });
    }

    private static void AddEndAreas(EngineObject root, float end)
    {
        Area(root, "InGoal", "InGoal", new Vector3(0f, 0f, end * (kTryLine + (kInGoalDepth / 2f))), new Vector2(2f * kTouchLine, kInGoalDepth));
        Area(root, "TwentyTwo", "TwentyTwo", new Vector3(0f, 0f, end * (kTryLine - ((kTryLine - kTwentyTwo) / 2f))), new Vector2(2f * kTouchLine, kTryLine - kTwentyTwo));
        Area(root, "Dead", "Dead", new Vector3(0f, 0f, end * (kTryLine + kInGoalDepth + (kSurround / 2f))), new Vector2((2f * kTouchLine) + (2f * kSurround), kSurround));
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Area(root, "InGoalTouch", "InGoalTouch", new Vector3(side * (kTouchLine + (kSurround / 2f)), 0f, end * (kTryLine + (kInGoalDepth / 2f))), new Vector2(kSurround, kInGoalDepth));
        }
    }

    /// <summary>A trigger volume over a stretch of the ground, tagged with the area it marks.</summary>
    private static void Area(EngineObject root, string name, string tag, Vector3 centre, Vector2 sizeAcrossAlong)
    {
        var area = new EngineObject(name, root) { Tag = tag };
        area.Transform.LocalPosition = centre with { Y = kAreaHeight / 2f };
        area.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(sizeAcrossAlong.X, kAreaHeight, sizeAcrossAlong.Y) });
    }
}
