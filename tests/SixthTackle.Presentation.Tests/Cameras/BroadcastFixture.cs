using SixthTackle.Content;
using SixthTackle.Content.Matches;
using SixthTackle.Content.Matches.Core;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Presentation.Tests.Cameras;

/// <summary>
/// A windowless match between the first two shipped teams, the user at home, with or without the broadcast around
/// play. Unless it is to be played, its director and rules trees are stopped so a test moves play by hand.
/// </summary>
public sealed class BroadcastFixture : IDisposable
{
    public BroadcastFixture(bool play = false, bool broadcast = false, ulong seed = 1, Action<DirectorData>? adjust = null)
    {
        Host = new HeadlessHost(seed, failOnFault: true);
        EmblemDrawings.Register();
        var world = WorldData.Shipped;
        TeamAssets.Register(world);
        StadiumScenes.Register();
        var obj = MatchTemplates.RootGenerator(MatchTemplates.LeagueMatch).Instantiate();
        EngineObject.DontDestroyOnLoad(obj);
        var root = obj.GetComponent<RootGenerator>()!;
        var setup = new DirectorData
        {
            Match = new MatchLeagueData
            {
                HomeTeam = world.BuildTeam(world.Teams[0].Team),
                AwayTeam = world.BuildTeam(world.Teams[1].Team),
                UserTeam = UserTeamSelection.Home,
                Timekeeping = new MatchTimekeepingData(),
                Progression = new MatchProgressionData(),
            },
            SceneOptions = new SceneOptions { StadiumSceneName = StadiumScenes.kDefaultStadium },
            // The user's autoplay as a first run of the game has it.
            GameplayOptions = new GameplayOptions { ShowBroadcast = broadcast, UserAutoplayOptions = new SettingsData().AutoPlaySettings },
        };
        adjust?.Invoke(setup);
        root.LoadMatch(setup);
        Assert.True(Host.RunUntil(() => root.CurrentDirector is not null, 600), "the director never came");
        Director = root.CurrentDirector!;
        var reset = Host.World.Routines.Start(Director.DirectorReset());
        Assert.True(Host.RunUntil(() => !reset.IsRunning, 600), "the reset never ended");
        if (!play)
        {
            Director.BehaviorTree?.DisableBehaviour();
            Director.Match?.RulesBehavior?.DisableBehaviour();
        }

        Host.RunFrame();
    }

    private int _playFrames;
    private bool _tryStaged;

    public HeadlessHost Host { get; }

    public Director Director { get; }

    /// <summary>Presses the skip button through every ceremony until play starts.</summary>
    public void SkipToKickOff()
    {
        var controls = Director.GameControls!;
        Assert.True(
            Host.RunUntil(
                () =>
                {
                    if (Array.Find(controls.ButtonPanels, p => p.IsActionAvailable("Skip")) is { } panel)
                    {
                        controls.RaiseAction(panel, "Skip");
                    }

                    return Director.HighLevelState == DirectorState.HighLevelState.MatchInPlay;
                },
                60 * 30),
            "the ceremonies would not be skipped");
    }

    /// <summary>
    /// Called each frame of a run: once the computer's side has carried the ball for the given seconds of open play,
    /// its carrier scores a try, so a test meets a try whatever the play does; the user's side, with nobody at the
    /// keys, may stand waiting. Its replay shows the play recorded before.
    /// </summary>
    public void ScoreTryAfter(float seconds)
    {
        var match = Director.Match!;
        if (_tryStaged || Director.HighLevelState != DirectorState.HighLevelState.MatchInPlay || match.State != Match.MatchState.OpenPlay)
        {
            return;
        }

        // A holder already grounding a try of his own scores it himself.
        if (match.Ball?.PossessionPlayer is { } holder && holder.Team != match.UserTeam && ++_playFrames > seconds * 60f
            && holder.PlayerAI?.GetCurrentEvent() != "Touchdown")
        {
            _tryStaged = true;
            holder.InvokeMessage(new BaseMessage("ScoreTry") { ReferencePlayer = holder, ReferenceTeam = holder.Team });
        }
    }

    public void Dispose() => Host.Dispose();
}
