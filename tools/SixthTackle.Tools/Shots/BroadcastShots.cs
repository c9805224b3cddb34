using SixthTackle.Content;
using SixthTackle.Content.Controls;
using SixthTackle.Content.Matches;
using SixthTackle.Content.Presentation.Stadium;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Tools.Shots;

/// <summary>The stadium on its own, by day and night, and a match as the broadcast shows it: its ceremonies, play and replays.</summary>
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
        new("match/fly-in", stage => Ceremony(stage, DirectorState.HighLevelState.PreMatchIntro, seconds: 3f)),
        new("match/run-out", stage => Ceremony(stage, DirectorState.HighLevelState.PreMatchPlayersRunOut, seconds: 4f)),
        new("match/anthem", stage => Ceremony(stage, DirectorState.HighLevelState.NationalAnthem, seconds: 12f)),
        new("match/haka", stage => Ceremony(stage, DirectorState.HighLevelState.PreMatchPerformHaka, seconds: 4f)),
        new("match/replay", Replay),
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

    private static void PlayMatch(ShotStage stage, bool night, float seconds)
    {
        StartMatch(stage, night, broadcast: false);
        stage.Host.RunSeconds(seconds);
    }

    // A match between nations with a haka, every earlier ceremony skipped at a press.
    private static void Ceremony(ShotStage stage, DirectorState.HighLevelState ceremony, float seconds)
    {
        var director = StartMatch(stage, night: false, broadcast: true, betweenNations: true);
        SkipUntil(stage, director, () => director.HighLevelState == ceremony);
        stage.Host.RunSeconds(seconds);
    }

    // The second pass of the first try's replay, from behind the line.
    private static void Replay(ShotStage stage)
    {
        var director = StartMatch(stage, night: false, broadcast: true);
        SkipUntil(stage, director, () => director.HighLevelState == DirectorState.HighLevelState.MatchInPlay);
        if (!stage.Host.RunUntil(() => director.HighLevelState == DirectorState.HighLevelState.Replay, 60 * 60 * 6))
        {
            throw new InvalidOperationException("No try was replayed.");
        }

        // The first pass has begun by now; the recording starts again for the second.
        stage.Host.RunUntil(() => director.ReplayRestart || director.HighLevelState != DirectorState.HighLevelState.Replay, 60 * 20);
        stage.Host.RunSeconds(1.5f);
    }

    private static void SkipUntil(ShotStage stage, Director director, Func<bool> reached)
    {
        var controls = director.GameControls ?? throw new InvalidOperationException("The match has no controls.");
        bool found = stage.Host.RunUntil(
            () =>
            {
                if (reached())
                {
                    return true;
                }

                if (Array.Find(controls.ButtonPanels, p => p.IsActionAvailable(ControlNames.kSkip)) is { } panel)
                {
                    controls.RaiseAction(panel, ControlNames.kSkip);
                }

                return false;
            },
            60 * 120);
        if (!found)
        {
            throw new InvalidOperationException("The ceremony never came.");
        }
    }

    /// <summary>The first two shipped teams, the user at home, played by the trees from the kick-off.</summary>
    private static Director StartMatch(ShotStage stage, bool night, bool broadcast, bool betweenNations = false)
    {
        if (broadcast)
        {
            // The ceremonies offer the skip button, whose caption is a term.
            TermTables.StartTerms();
        }

        var root = MatchSetups.Builder();
        var setup = MatchSetups.FirstTwoShippedTeams(night);
        setup.GameplayOptions.ShowBroadcast = broadcast;
        if (betweenNations && setup.Match is { HomeTeam: { } home, AwayTeam: { } away })
        {
            home.TeamType = away.TeamType = (int)GameConstants.TeamType.International;
            home.TeamId = TeamData.kHakaTeamId;
        }

        root.LoadMatch(setup);
        if (!stage.Host.RunUntil(() => root.CurrentDirector is not null, 600) || root.CurrentDirector is not { } director)
        {
            throw new InvalidOperationException("The match did not load.");
        }

        var reset = stage.World.Routines.Start(director.DirectorReset());
        stage.Host.RunUntil(() => !reset.IsRunning, 600);
        return director;
    }
}
