using SixthTackle.Content;
using SixthTackle.Content.Matches;
using SixthTackle.Content.Presentation.Stadium;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Tools.Shots;

/// <summary>The stadium on its own, by day and night, and a match as the broadcast shows it.</summary>
public static class BroadcastShots
{
    public static IEnumerable<Shot> All() =>
    [
        new("stadium/day", stage => OpenStadium(stage, StadiumScenes.kDefaultStadium)),
        new("stadium/night", stage => OpenStadium(stage, StadiumScenes.kDefaultStadium + "_night")),
        new("stadium/oval", stage => OpenGround(stage, "Oval Ground", StadiumLayout.Oval)),
        new("stadium/terraces", stage => OpenGround(stage, "Terraced Ground", StadiumLayout.Terraces)),
        new("match/kick-off", stage => PlayMatch(stage, night: false, seconds: 1f)),
        new("match/play", stage => PlayMatch(stage, night: false, seconds: 12f)),
        new("match/night", stage => PlayMatch(stage, night: true, seconds: 12f)),
    ];

    private static void OpenGround(ShotStage stage, string name, StadiumLayout layout)
    {
        StadiumScenes.RegisterGround(name, layout);
        OpenStadium(stage, name);
    }

    private static void OpenStadium(ShotStage stage, string scene)
    {
        StadiumScenes.Register();
        // The match's loader wakes the stadium; alone, the shot does.
        foreach (var obj in stage.World.Scenes.LoadSingle(scene).RootObjects)
        {
            obj.SetActive(true);
        }

        stage.Host.RunFrames(10);
    }

    /// <summary>The first two shipped teams, the user at home, played by the trees from the kick-off.</summary>
    private static void PlayMatch(ShotStage stage, bool night, float seconds)
    {
        var root = MatchSetups.Builder();
        var setup = MatchSetups.FirstTwoShippedTeams(night);
        root.LoadMatch(setup);
        if (!stage.Host.RunUntil(() => root.CurrentDirector is not null, 600) || root.CurrentDirector is not { } director)
        {
            throw new InvalidOperationException("The match did not load.");
        }

        var reset = stage.World.Routines.Start(director.DirectorReset());
        stage.Host.RunUntil(() => !reset.IsRunning, 600);
        stage.Host.RunSeconds(seconds);
    }
}
