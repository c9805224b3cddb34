using SixthTackle.Content;
using SixthTackle.Content.Matches;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Presentation.Tests.Cameras;

/// <summary>A windowless match between the first two shipped teams, the user at home, with its trees stopped so a test moves play by hand.</summary>
public sealed class BroadcastFixture : IDisposable
{
    public BroadcastFixture()
    {
        Host = new HeadlessHost(failOnFault: true);
        var world = WorldData.Shipped;
        TeamAssets.Register(world);
        StadiumScenes.Register();
        var obj = MatchTemplates.RootGenerator(MatchTemplates.LeagueMatch).Instantiate();
        EngineObject.DontDestroyOnLoad(obj);
        var root = obj.GetComponent<RootGenerator>()!;
        root.LoadMatch(new DirectorData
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
        });
        Assert.True(Host.RunUntil(() => root.CurrentDirector is not null, 600), "the director never came");
        Director = root.CurrentDirector!;
        var reset = Host.World.Routines.Start(Director.DirectorReset());
        Assert.True(Host.RunUntil(() => !reset.IsRunning, 600), "the reset never ended");
        Director.BehaviorTree?.DisableBehaviour();
        Director.Match?.RulesBehavior?.DisableBehaviour();
        Host.RunFrame();
    }

    public HeadlessHost Host { get; }

    public Director Director { get; }

    public void Dispose() => Host.Dispose();
}
