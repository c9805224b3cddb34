using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Scenes;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Presentation.Stadium;

namespace SixthTackle.Content.Matches;

/// <summary>The stadium scenes: one root carrying the stadium root component, with the pitch beneath it.</summary>
public static class StadiumScenes
{
    public const string kDefaultStadium = "Stadium";

    /// <summary>Registers every stadium scene, day and night.</summary>
    public static void Register() => RegisterGround(kDefaultStadium);

    /// <summary>Registers a team's ground under its name, by day and, with "_night" after it, by night.</summary>
    public static void RegisterGround(string name)
    {
        SceneManager.Register(name, _ => BuildStadium());
        SceneManager.Register(name + "_night", _ => BuildStadium());
    }

    private static void BuildStadium()
    {
        var root = new EngineObject("StadiumRoot", active: false);
        var pitchObject = new EngineObject("Pitch", root);
        pitchObject.Tag = "Pitch";

        // Touch lines at ±34 m, try lines at ±50 m, 8 m in-goals, posts 5.5 m apart with the bar at 3 m.
        var pitch = pitchObject.AddComponent(new Pitch
        {
            TouchLineOffset = 34f,
            TryLineOffset = 50f,
            TwentyTwoMeterLineOffset = 28f,
            InGoalDepth = 8f,
            PostSeparation = 5.5f,
            CrossbarHeight = 3f,
        });
        root.AddComponent(new StadiumPhysicsRoot { PhysicsScale = 1f, Pitch = pitch });
    }
}
