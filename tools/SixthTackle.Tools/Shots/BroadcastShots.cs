using System.Numerics;
using SixthTackle.Content;
using SixthTackle.Content.Controls;
using SixthTackle.Content.Matches;
using SixthTackle.Content.Presentation.Stadium;
using SixthTackle.Content.Presentation.Weather;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Presentation.Spectators;
using SixthTackle.Game.Presentation.Weather;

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
        new("stadium/rain", stage => OpenStadium(stage, StadiumScenes.kDefaultStadium, Weather(1))),
        new("stadium/snow", stage => OpenStadium(stage, StadiumScenes.kDefaultStadium, Weather(2))),
        new("stadium/night-rain", stage => OpenStadium(stage, StadiumScenes.kDefaultStadium + "_night", Weather(1))),
        new("stadium/night-crowd", stage => WatchCrowd(stage, StadiumScenes.kDefaultStadium + "_night")),
        new("stadium/day-crowd", stage => WatchCrowd(stage, StadiumScenes.kDefaultStadium)),
        new("stadium/night-lamps", NightLamps),
        new("match/kick-off", stage => PlayMatch(stage, night: false, seconds: 1f)),
        new("match/play", stage => PlayMatch(stage, night: false, seconds: 12f)),
        new("match/night", stage => PlayMatch(stage, night: true, seconds: 12f)),
        new("match/rain", stage => PlayMatch(stage, night: false, seconds: 12f, Weather(1))),
        new("match/snow", stage => PlayMatch(stage, night: false, seconds: 12f, Weather(2))),
        new("match/fly-in", stage => Ceremony(stage, DirectorState.HighLevelState.PreMatchIntro, seconds: 3f)),
        new("match/run-out", stage => Ceremony(stage, DirectorState.HighLevelState.PreMatchPlayersRunOut, seconds: 4f)),
        new("match/anthem", stage => Ceremony(stage, DirectorState.HighLevelState.NationalAnthem, seconds: 12f)),
        new("match/haka", stage => Ceremony(stage, DirectorState.HighLevelState.PreMatchPerformHaka, seconds: 4f)),
        new("match/replay", Replay),
        new("match/aim-line", AimLine),
        new("match/half-time", HalfTime),
        new("match/tackle-count", TackleCount),
    ];

    private static void OpenGround(ShotStage stage, string name, StadiumLayout layout)
    {
        StadiumScenes.RegisterGround(name, layout);
        OpenStadium(stage, name);
    }

    /// <summary>A weather of the middle difficulty: 0 dry, 1 rain, 2 snow.</summary>
    private static StadiumWeatherProfile Weather(int kind) => WeatherProfiles.All()[MatchSetUp.kWeathersPerDifficulty + kind];

    private static void OpenStadium(ShotStage stage, string scene, StadiumWeatherProfile? weather = null)
    {
        StadiumScenes.Register();
        // The match's loader wakes the stadium; alone, the shot does.
        foreach (var obj in stage.World.Scenes.LoadSingle(scene).RootObjects)
        {
            obj.SetActive(true);
        }

        if (weather is not null)
        {
            StadiumWeatherSettings.Instance?.OnProfileLoaded(weather);
        }

        stage.Host.RunFrames(10);
    }

    /// <summary>The main stand from the touch line, its supporters on their feet in two sides' colours.</summary>
    private static void WatchCrowd(ShotStage stage, string scene)
    {
        OpenStadium(stage, scene);
        if (Crowd.Instance is not { } crowd)
        {
            throw new InvalidOperationException("The stadium has no crowd.");
        }

        crowd.Properties?.SetColor("_HomeColour", new Vector4(0.1f, 0.45f, 0.85f, 1f));
        crowd.Properties?.SetColor("_AwayColour", new Vector4(0.95f, 0.75f, 0.1f, 1f));
        crowd.SetSequence(Crowd.ExcitementLevel.Ecstatic, force: true, 0f);
        var eye = new EngineObject("Crowd Camera");
        eye.Transform.Position = new Vector3(20f, 3f, -20f);
        eye.Transform.Rotation = MathsX.LookRotation(new Vector3(45f, 9f, -2f) - eye.Transform.Position, Vector3.UnitY);
        eye.AddComponent(new Camera { FieldOfView = 40f }).MakeActive();
        stage.Host.RunFrames(10);
    }

    /// <summary>The floodlights by night from the pitch, their glare over the lamps: a bank near the middle of the view, one at its edge.</summary>
    private static void NightLamps(ShotStage stage)
    {
        OpenStadium(stage, StadiumScenes.kDefaultStadium + "_night");
        var eye = new EngineObject("Lamp Camera");
        eye.Transform.Position = new Vector3(0f, 2f, -40f);
        eye.Transform.Rotation = MathsX.LookRotation(new Vector3(66f, 46f, -98f) - eye.Transform.Position, Vector3.UnitY);
        var camera = eye.AddComponent(new Camera { FieldOfView = 60f });
        camera.MakeActive();

        // With no broadcast rig the halos face the camera they are given.
        foreach (var halo in stage.World.Scenes.Loaded.SelectMany(scene => scene.RootObjects).SelectMany(root => root.GetComponentsInChildren<Game.Presentation.Cameras.BillboardFaceCamera>()))
        {
            halo.Camera = camera;
        }

        stage.Host.RunFrames(10);
    }

    /// <summary>The first two shipped teams, the user at home, played by the trees from the kick-off.</summary>
    internal static Director PlayMatch(ShotStage stage, bool night, float seconds, StadiumWeatherProfile? weather = null, Action<DirectorData>? adjust = null)
    {
        var root = MatchSetups.Builder();
        var setup = MatchSetups.FirstTwoShippedTeams(night);
        setup.WeatherProfile = weather;
        adjust?.Invoke(setup);
        root.LoadMatch(setup);
        if (!stage.Host.RunUntil(() => root.CurrentDirector is not null, 600) || root.CurrentDirector is not { } director)
        {
            throw new InvalidOperationException("The match did not load.");
        }

        if (director.Match is { } match)
        {
            Crowd.Instance?.OnMatchCreated(match);
        }

        var reset = stage.World.Routines.Start(director.DirectorReset());
        stage.Host.RunUntil(() => !reset.IsRunning, 600);
        stage.Host.RunSeconds(seconds);
        return director;
    }

    // A match between nations with a haka, with the broadcast around play, every earlier ceremony skipped at a press.
    private static void Ceremony(ShotStage stage, DirectorState.HighLevelState ceremony, float seconds)
    {
        var director = PlayBroadcast(stage, betweenNations: true);
        SkipUntil(stage, director, () => director.HighLevelState == ceremony);
        stage.Host.RunSeconds(seconds);
    }

    // The user's side, played by the bot's keys from a play-the-ball fifteen metres out, aims its last-tackle kick:
    // the aim line arcs from the kicker over the follow camera's view, pushed out as the kick is held.
    private static void AimLine(ShotStage stage)
    {
        var director = PlayMatch(stage, night: false, seconds: 0f, adjust: setup => setup.Match!.InitialState = new MatchInitialState
        {
            State = Match.MatchState.PlayTheBall,
            HomeTeamPossession = true,
            NormalisedPitchPosition = new Vector2(0f, 0.4f),
        });
        director.SignalLoaded();
        var match = director.Match ?? throw new InvalidOperationException("The match did not load.");
        var user = match.UserTeam ?? throw new InvalidOperationException("The match has no user side.");
        var bot = new Simulate.UserBot(SixthTackle.Engine.Input.InputSystem.Current, user);
        var mode = user.TeamAI.PlayerControl.BehaviorTree?.GetVariable(Game.Presentation.Markers.Aimline.kAimingKickModeVariableName) as Game.Matches.Core.Variables.SharedAimlineMode
            ?? throw new InvalidOperationException("The user's control tree names no aim.");
        int aimed = 0;
        bool Aimed()
        {
            bot.Press(match);
            aimed = mode.Value != Game.Matches.Core.Tasks.Aimline.Mode.Inactive ? aimed + 1 : 0;
            return aimed > 20;
        }

        if (!stage.Host.RunUntil(Aimed, 60 * 60 * 4))
        {
            throw new InvalidOperationException("The user's side never aimed a kick.");
        }
    }

    /// <summary>A play-the-ball a few tackles into a set, its count in figures on the grass behind it.</summary>
    private static void TackleCount(ShotStage stage)
    {
        var director = PlayMatch(stage, night: false, seconds: 0f);
        var match = director.Match ?? throw new InvalidOperationException("The match did not load.");
        bool Counting() => match.State == Match.MatchState.PlayTheBall && match.Rules?.TacklePhase >= 2;
        if (!stage.Host.RunUntil(Counting, 60 * 60 * 4))
        {
            throw new InvalidOperationException("No set reached its third tackle.");
        }

        stage.Host.RunSeconds(0.4f);
    }

    // Half time of a watched match: the sides walk off under the drone's orbit, and the score card and the interval
    // card name the break and give the score.
    private static void HalfTime(ShotStage stage)
    {
        var director = PlayBroadcast(stage, betweenNations: false);
        SkipUntil(stage, director, () => director.HighLevelState == DirectorState.HighLevelState.MatchInPlay);
        if (!stage.Host.RunUntil(() => director.HighLevelState == DirectorState.HighLevelState.HalfTime, 60 * 60 * 6))
        {
            throw new InvalidOperationException("The first half never ended.");
        }

        stage.Host.RunSeconds(1.5f);
    }

    // The second pass of the first try's replay, from a corner.
    private static void Replay(ShotStage stage)
    {
        var director = PlayBroadcast(stage, betweenNations: false);
        SkipUntil(stage, director, () => director.HighLevelState == DirectorState.HighLevelState.MatchInPlay);

        // The computer's carrier scores after twenty seconds of open play, so the picture never waits on play's luck
        // and the replay shows a side on the run rather than the user's side waiting for a key.
        int openPlayFrames = 0;
        bool scored = false;
        bool Replaying()
        {
            if (!scored && director.Match is { State: Match.MatchState.OpenPlay, Ball.PossessionPlayer: { } holder } match && holder.Team != match.UserTeam && ++openPlayFrames > 20 * 60)
            {
                scored = true;
                holder.InvokeMessage(new BaseMessage("ScoreTry") { ReferencePlayer = holder, ReferenceTeam = holder.Team });
            }

            return director.HighLevelState == DirectorState.HighLevelState.Replay;
        }

        if (!stage.Host.RunUntil(Replaying, 60 * 60 * 6))
        {
            throw new InvalidOperationException("No try was replayed.");
        }

        // The first pass has begun by now; the recording starts again for the second.
        stage.Host.RunUntil(() => director.ReplayRestart || director.HighLevelState != DirectorState.HighLevelState.Replay, 60 * 20);
        stage.Host.RunSeconds(1.5f);
    }

    private static Director PlayBroadcast(ShotStage stage, bool betweenNations)
    {
        return PlayMatch(stage, night: false, seconds: 0f, adjust: setup =>
        {
            setup.GameplayOptions.ShowBroadcast = true;
            if (betweenNations && setup.Match is { HomeTeam: { } home, AwayTeam: { } away })
            {
                home.TeamType = away.TeamType = (int)GameConstants.TeamType.International;
                home.TeamId = TeamData.kHakaTeamId;
            }
        });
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
}
