using SixthTackle.Content.Matches;
using SixthTackle.Content.Matches.Core;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Core;

/// <summary>A windowless run with the match builder in place and set-up records to start matches from.</summary>
public sealed class MatchFixture : IDisposable
{
    private static readonly PlayerPosition.Position[] s_squad =
    [
        PlayerPosition.Position.FullBack, PlayerPosition.Position.Wing, PlayerPosition.Position.Centre,
        PlayerPosition.Position.Centre, PlayerPosition.Position.Wing, PlayerPosition.Position.StandOff,
        PlayerPosition.Position.ScrumHalf, PlayerPosition.Position.Prop, PlayerPosition.Position.Hooker,
        PlayerPosition.Position.Prop, PlayerPosition.Position.SecondRow, PlayerPosition.Position.SecondRow,
        PlayerPosition.Position.LooseForward, PlayerPosition.Position.Prop, PlayerPosition.Position.Centre,
        PlayerPosition.Position.Hooker, PlayerPosition.Position.Wing,
    ];

    private static readonly PlayerPosition.Side[] s_sides =
    [
        PlayerPosition.Side.Middle, PlayerPosition.Side.Left, PlayerPosition.Side.Left, PlayerPosition.Side.Right,
        PlayerPosition.Side.Right, PlayerPosition.Side.Middle, PlayerPosition.Side.Middle, PlayerPosition.Side.Left,
        PlayerPosition.Side.Middle, PlayerPosition.Side.Right, PlayerPosition.Side.Left, PlayerPosition.Side.Right,
        PlayerPosition.Side.Middle, PlayerPosition.Side.Left, PlayerPosition.Side.Left, PlayerPosition.Side.Middle,
        PlayerPosition.Side.Left,
    ];

    /// <summary>
    /// The difficulty whose player limits both sides get: the middling one, at which the skills are tuned, and not
    /// whatever the settings of the run hold.
    /// </summary>
    public const int kDifficulty = 1;

    public MatchFixture(bool union = false)
    {
        StadiumScenes.Register();
        EmblemDrawings.Register();
        Host = new HeadlessHost(failOnFault: true);
        Host.World.Logged.Add((level, line) => Log.Add((level, line)));
        var obj = MatchTemplates.RootGenerator(union ? MatchTemplates.UnionMatch : MatchTemplates.LeagueMatch).Instantiate();
        EngineObject.DontDestroyOnLoad(obj);
        Root = obj.GetComponent<RootGenerator>()!;
        obj.GetComponent<MatchGenerator>()!.LimitsForSide = userSide => PlayerLimitsAssets.For(userSide, kDifficulty);
    }

    public HeadlessHost Host { get; }

    public RootGenerator Root { get; }

    public List<(LogLevel Level, string Line)> Log { get; } = [];

    // Speeds of the forwards and the backs: the pack tops out near 10 m/s, the backs near 12, as in a side's squad.
    private const byte kForwardSpeed = 55;
    private const byte kBackSpeed = 94;

    public static TeamData MakeTeam(string name, int id, int rosterSize = 17)
    {
        var roster = new PlayerData?[rosterSize];
        for (int i = 0; i < rosterSize; i++)
        {
            var position = s_squad[i % s_squad.Length];
            roster[i] = new PlayerData
            {
                PlayerId = (id * 100) + i,
                FirstName = name,
                LastName = $"No{i + 1}",
                PreferredPosition = position,
                PreferredSide = s_sides[i % s_sides.Length],
                BodyType = position.IsForwardPosition() ? PlayerData.PlayerBuild.Forward : PlayerData.PlayerBuild.Back,
            };
            roster[i]!.Speed = position.IsForwardPosition() ? kForwardSpeed : kBackSpeed;
        }

        return new TeamData { Name = name, TeamId = id, FullTeamName = name + " Rovers", ShortTeamName = name, Roster = roster, StadiumSceneName = StadiumScenes.kDefaultStadium };
    }

    public static DirectorData MakeSetup(UserTeamSelection user = UserTeamSelection.Neither) => new()
    {
        Match = new MatchLeagueData
        {
            HomeTeam = MakeTeam("Harbour", 1),
            AwayTeam = MakeTeam("Moorside", 2),
            UserTeam = user,
            Timekeeping = new MatchTimekeepingData(),
            Progression = new MatchProgressionData(),
        },
        SceneOptions = new SceneOptions { StadiumSceneName = StadiumScenes.kDefaultStadium },
    };

    /// <summary>
    /// Loads a match and runs the director's reset to its end, as the scene loader does. Unless the trees are to
    /// play it, the director and rules trees are switched off again so that a test moves the match by hand; the
    /// teams' trees play only when <paramref name="teamsPlay"/> is set too, so a law can be driven by hand.
    /// </summary>
    public Director StartMatch(DirectorData setup, bool playByTrees = false, bool teamsPlay = false)
    {
        Root.LoadMatch(setup);
        Assert.True(Host.RunUntil(() => Root.CurrentDirector is not null, 600), "the director never came");
        var director = Root.CurrentDirector!;
        var reset = Host.World.Routines.Start(director.DirectorReset());
        Assert.True(Host.RunUntil(() => !reset.IsRunning, 600), "the reset never ended");
        if (!playByTrees)
        {
            director.BehaviorTree?.DisableBehaviour();
            director.Match?.RulesBehavior?.DisableBehaviour();
        }

        if (!playByTrees || !teamsPlay)
        {
            StopTheSide(director.Match?.HomeTeam);
            StopTheSide(director.Match?.AwayTeam);
        }

        return director;
    }

    // The side's players stand still too: their own trees and the one its control would hand a player are off.
    private static void StopTheSide(Team? team)
    {
        if (team is null)
        {
            return;
        }

        team.TeamAI.BehaviorTree?.DisableBehaviour();
        team.TeamAI.PlayerControl.BehaviorTree?.DisableBehaviour();
        team.TeamAI.PlayerControl.BehaviorTree = null;
        foreach (var player in team.Players)
        {
            player?.LogicBehaviorTree?.DisableBehaviour();
        }
    }

    public void UnloadMatch()
    {
        var director = Root.CurrentDirector;
        Root.UnloadMatch();
        Assert.Same(director, Root.CurrentDirector);
        Assert.True(Host.RunUntil(() => Root.CurrentDirector is null, 600), "the director never went");
    }

    public void Dispose() => Host.Dispose();
}
