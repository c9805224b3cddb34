/*
 * Starts whole matches through a fixture and checks what generation leaves behind: the objects and
 * their links, the two squads, the unload, and the ways loading can fail. Each test owns a
 * MatchFixture, edits the setup from MakeSetup before loading, and then inspects the director or
 * the root generator. StartMatch hands back a director, while the failure test calls LoadMatch
 * itself because no director will exist. The fixture's log is part of the evidence, so a test can
 * tell a quiet success from one that logged trouble.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Core;

public sealed class MatchGenerationTests
{
    /// <summary>
    /// With the home side chosen as the user's, its TeamAI controller reports UserControl and the
    /// away side AIControl. Headings are opposite unit vectors along y, so home attacks towards
    /// positive y.
    /// </summary>
    [Fact]
    public void SetupGivesDirectorMatchBallLinedUpTeamsAndReferee()
    {
        using var fixture = new MatchFixture();
        var director = fixture.StartMatch(MatchFixture.MakeSetup(UserTeamSelection.Home));

        var match = director.Match!;
        Assert.Equal("Director", director.Object.Name);
        Assert.Equal("Match [Harbour vs Moorside]", match.Object.Name);
        Assert.Same(director, match.Director);
        Assert.NotNull(match.Ball);
        Assert.NotNull(match.Referee);
        Assert.NotNull(director.GameControls);
        Assert.NotNull(director.WeatherController);
        Assert.NotNull(director.Pitch);
        Assert.Equal(new(0f, 1f), match.HomeTeam!.TeamHeading);
        Assert.Equal(new(0f, -1f), match.AwayTeam!.TeamHeading);
        Assert.Equal(PlayerAI.ControlMode.UserControl, match.HomeTeam.TeamAI.PlayerControl.ControlMode);
        Assert.Equal(PlayerAI.ControlMode.AIControl, match.AwayTeam.TeamAI.PlayerControl.ControlMode);
        foreach (var team in new[] { match.HomeTeam, match.AwayTeam })
        {
            Assert.Equal(13, team.ActivePlayerList.Count);
            Assert.Equal(4, team.SubPlayers.Count);
            // Active players must be live through the whole parent chain, hence ActiveInHierarchy.
            // Substitutes are switched off by their own flag, hence ActiveSelf, which would still
            // read true if merely a parent were off.
            Assert.All(team.ActivePlayerList, p => Assert.True(p.Object.ActiveInHierarchy));
            Assert.All(team.SubPlayers, p => Assert.False(p.Object.ActiveSelf));
        }

        Assert.True(director.Object.ActiveInHierarchy);
        // Generation stops short of starting play: the director is active, but the match is not in
        // control until BeginMatch is called.
        Assert.False(match.IsInControl);
        Assert.Equal(7, fixture.Root.GetComponent<BehaviorTreePreWarm>()!.PreWarmedCount);
        // The clock must hold the very timekeeping object from the setup; an equal copy would fail
        // this check.
        Assert.Same(match.Clock!.TimekeepingData, director.DirectorData!.Match!.Timekeeping);
        Assert.DoesNotContain(fixture.Log, l => l.Level != LogLevel.Info);
        var players = fixture.Root.GetComponent<Game.Presentation.Characters.PlayerGenerator>()!;
        Assert.Equal(0, players.MadePartCount(Game.Matches.Core.PlayerData.PlayerBuild.Forward));
        Assert.Equal(0, players.MadePartCount(Game.Matches.Core.PlayerData.PlayerBuild.Back));
    }

    [Fact]
    public void UnloadingLeavesNothingAndASecondMatchWorksAsTheFirst()
    {
        using var fixture = new MatchFixture();
        // The baseline is taken after the fixture is built and before any match, so objects
        // belonging to the root generator are not mistaken for leftovers.
        int before = fixture.Host.World.AllObjects.Count;

        fixture.StartMatch(MatchFixture.MakeSetup());
        fixture.UnloadMatch();
        // One more frame runs before counting, so removal that completes during a frame is
        // included.
        fixture.Host.RunFrame();
        Assert.Equal(before, fixture.Host.World.AllObjects.Count);

        var second = fixture.StartMatch(MatchFixture.MakeSetup());
        Assert.Equal(13, second.Match!.AwayTeam!.ActivePlayerList.Count);
        Assert.True(second.Object.ActiveInHierarchy);
        Assert.DoesNotContain(fixture.Log, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void ATeamWithLimitsOfItsOwnPlaysToThemAndTheOtherSideToTheMatchs()
    {
        using var fixture = new MatchFixture();
        var setup = MatchFixture.MakeSetup();
        // The limits object is compared by identity below, so default values are enough to tell it
        // from the shared asset that the away side falls back on for the fixture's difficulty.
        var own = new PlayerLimits();
        setup.Match!.HomeTeam!.PlayerLimits = own;

        var match = fixture.StartMatch(setup).Match!;

        Assert.All(match.HomeTeam!.Players, p => Assert.Same(own, p!.PlayerLimits));
        Assert.All(match.AwayTeam!.Players, p => Assert.NotSame(own, p!.PlayerLimits));
        Assert.All(match.AwayTeam.Players, p => Assert.Same(Content.Matches.Players.PlayerLimitsAssets.For(false, MatchFixture.kDifficulty), p!.PlayerLimits));
    }

    /// <summary>
    /// Each case pairs a label with an action that breaks one thing in a complete setup. The action
    /// runs on a setup made inside the test, so cases do not affect one another; the label appears
    /// in the failure text.
    /// </summary>
    public static TheoryData<string, Action<DirectorData>> IncompleteSetups => new()
    {
        { "home team", d => d.Match!.HomeTeam = null },
        { "away team", d => d.Match!.AwayTeam = null },
        { "stadium", d => d.SceneOptions.StadiumSceneName = "" },
        { "unknown stadium", d => d.SceneOptions.StadiumSceneName = "Nowhere" },
    };

    [Theory]
    [MemberData(nameof(IncompleteSetups))]
    public void AnIncompleteSetupLogsAnErrorAndMakesNoMatch(string lacking, Action<DirectorData> spoil)
    {
        using var fixture = new MatchFixture();
        var setup = MatchFixture.MakeSetup();
        spoil(setup);
        string? reason = null;
        // The listener goes on before LoadMatch, so a failure raised during the call itself is
        // heard as well as one raised in a later frame.
        fixture.Root.OnLoadFailed.Add(r => reason = r);

        fixture.Root.LoadMatch(setup);
        fixture.Host.RunFrames(120);

        Assert.True(fixture.Root.LoadFailed, lacking);
        Assert.NotNull(reason);
        Assert.Null(fixture.Root.CurrentDirector);
        // Inactive objects are searched too, since a half-made match that was never switched on
        // would otherwise go unnoticed.
        Assert.Null(fixture.Host.World.FindObjectOfType<Match>(includeInactive: true));
        Assert.Contains(fixture.Log, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void TheStadiumsOwnAudioListenersAreSilencedForTheMatch()
    {
        using var fixture = new MatchFixture();
        // Registers a small stadium under a name used by this test alone. Its root starts inactive
        // and carries a StadiumPhysicsRoot pointing at the pitch, beside a camera object with an
        // audio listener that generation has to find.
        Engine.Scenes.SceneManager.Register("ListeningStadium", _ =>
        {
            var root = new EngineObject("StadiumRoot", active: false);
            var pitch = new EngineObject("Pitch", root).AddComponent(new Game.Matches.BallPitch.Pitch());
            new EngineObject("Camera", root).AddComponent(new Engine.Audio.AudioListener());
            root.AddComponent(new Game.Presentation.Stadium.StadiumPhysicsRoot { Pitch = pitch });
        });
        var setup = MatchFixture.MakeSetup();
        setup.SceneOptions.StadiumSceneName = "ListeningStadium";

        var director = fixture.StartMatch(setup);

        // The director is parented to the stadium root, which is how the test gets back to the
        // registered scene's objects.
        var stadium = director.Object.Parent!;
        Assert.False(stadium.Find("Camera")!.ActiveSelf);
    }

    /// <summary>
    /// A duplicate neither replaces the current Instance nor is destroyed; the log line is the sign
    /// that it exists.
    /// </summary>
    [Fact]
    public void ASecondRootGeneratorOnlyLogs()
    {
        using var fixture = new MatchFixture();
        var second = Content.Matches.MatchTemplates.RootGenerator(Content.Matches.MatchTemplates.LeagueMatch).Instantiate();
        Assert.Same(fixture.Root, RootGenerator.Instance);
        Assert.True(second.IsAlive());
        Assert.Contains(fixture.Log, l => l.Line.StartsWith("There are multiple RootGenerator objects", StringComparison.Ordinal));
    }

    [Fact]
    public void TheDirectorsTreePoolHandsOutAFreshTreeAssetOnEveryTakeAndKeepsNothing()
    {
        using var fixture = new MatchFixture();
        var pool = fixture.Root.GetComponent<DirectorGenerator>()!.BehaviorTreeObjectPool!;
        // With no ObjectToInstance set, taking gives null instead of throwing.
        Assert.Null(pool.TakeObject());

        var authored = new Engine.Trees.TreeAsset("Director", _ => new Engine.Trees.Sequence());
        pool.ObjectToInstance = authored;
        var first = pool.TakeObject()!;
        // Returning the first tree must not make it available again: the next take yields a
        // different object, although PoolSize is 2.
        pool.ReturnObject(first);
        var second = pool.TakeObject()!;

        Assert.Equal((2, true), (pool.PoolSize, pool.SetupPoolOnAwake));
        Assert.NotSame(authored, first);
        Assert.NotSame(first, second);
        Assert.Equal(["Director", "Director"], new[] { first.Name, second.Name });
        // The copy keeps the authored name and its build function, so building it still produces a
        // Sequence.
        Assert.IsType<Engine.Trees.Sequence>(second.Build(new Engine.Trees.VariableSet()));
    }
}
