/*
 * Builds the world the crowd tests run in. The constructor loads the default stadium, activates
 * its roots, takes the crowd from Crowd.Instance, then wires up a small match by hand and runs one
 * frame. It never hands the match to the crowd: a test that needs this calls OnMatchCreated
 * itself, once it has arranged the ball or the teams. Dispose disposes of the host.
 */
using System.Numerics;
using SixthTackle.Content.Matches;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Spectators;

namespace SixthTackle.Presentation.Tests.Spectators;

/// <summary>The real stadium with its crowd, and a bare match of two sides, a ball and a messenger, for the crowd to watch.</summary>
internal sealed class CrowdStage : IDisposable
{
    public CrowdStage()
    {
        Host = new HeadlessHost(failOnFault: false);
        StadiumScenes.Register();
        foreach (var root in Host.World.Scenes.LoadSingle(StadiumScenes.kDefaultStadium).RootObjects)
        {
            root.SetActive(true);
        }

        // Read only after the roots are activated; a null here stops the test at once with a clear
        // message.
        Crowd = Crowd.Instance ?? throw new InvalidOperationException("The stadium has no crowd.");
        var obj = new EngineObject("Match");
        Match = obj.AddComponent(new Match());
        Home = new EngineObject("Home", obj).AddComponent(new Team { Match = Match });
        Away = new EngineObject("Away", obj).AddComponent(new Team { Match = Match, TeamHeading = new Vector2(0f, -1f) });
        Messenger = obj.AddComponent(new MatchMessenger { Match = Match });
        Ball = new EngineObject("Ball", obj).AddComponent(new Ball());
        Match.HomeTeam = Home;
        Match.AwayTeam = Away;
        Match.Messenger = Messenger;
        Match.Ball = Ball;
        Host.RunFrame();
    }

    public HeadlessHost Host { get; }

    public Crowd Crowd { get; }

    public Match Match { get; }

    public Team Home { get; }

    public Team Away { get; }

    public MatchMessenger Messenger { get; }

    public Ball Ball { get; }

    /// <summary>
    /// Each call adds a new player object under the team's own.
    /// </summary>
    public Player PlayerOf(Team team) => new EngineObject("Player", team.Object).AddComponent(new Player { Team = team });

    /// <summary>
    /// The message names no team: the scoring side is known only through its reference player's
    /// Team.
    /// </summary>
    public void Score(Team team) => Messenger.InvokeMessage(new BaseMessage("ScoreTry") { ReferencePlayer = PlayerOf(team) });

    public void Dispose() => Host.Dispose();
}
