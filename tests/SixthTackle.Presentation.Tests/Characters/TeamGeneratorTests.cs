/*
 * Checks how a team is generated in steps: first the team with an empty place for each roster
 * entry, then its forwards, then its backs. The generator's methods return enumerators, which the
 * helpers advance by hand instead of leaving them to a running game. Two squads are made, one with
 * a kit material already chosen and one without, to show that only a missing kit is filled in.
 */
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Characters;

namespace SixthTackle.Presentation.Tests.Characters;

public sealed class TeamGeneratorTests
{
    /// <summary>
    /// The team object starts inactive, and MakeTeam checks that generation leaves it so.
    /// </summary>
    private static readonly Template s_team = new("Test Team", parent =>
    {
        var obj = new EngineObject("Team", parent, active: false);
        obj.AddComponent(new Team());
        return obj;
    });

    [Fact]
    public void PlayersLandAtTheirRosterIndicesBuildByBuildAndAChosenKitIsKept()
    {
        using var fixture = new CharacterFixture(window: false);
        var teams = new EngineObject("Teams").AddComponent(new TeamGenerator { TeamPrefab = s_team, PlayerGenerator = fixture.Generator, KitBase = new Material("Kit", "Kit Base") });
        var chosen = new Material("Kit", "Chosen");
        var kept = Squad(chosen);
        var dressed = Squad(null);

        var team = MakeTeam(teams, kept);
        // Made only for its effect on the squad's data: ActiveKitMaterial goes from null to a
        // material. No players are generated for it.
        MakeTeam(teams, dressed);
        Drain(teams.GenerateForwardPlayers(team, kept, fixture.Shadows, isNight: false));

        // Forwards hold the even roster places, so after the first pass 1 and 3 are still null:
        // players go to their own index and are not packed together.
        Assert.Equal([true, false, true, false], team.Players.Select(p => p is not null));
        Drain(teams.GenerateBackPlayers(team, kept, fixture.Shadows, isNight: false));
        // Each PlayerId equals its roster index, so reading the ids in order proves the placing.
        Assert.Equal([0, 1, 2, 3], team.Players.Select(p => p!.PlayerData!.PlayerId));
        Assert.All(team.Players, p => Assert.Same(team, p!.Team));
        Assert.Same(chosen, kept.ActiveKitMaterial);
        Assert.NotNull(dressed.ActiveKitMaterial);
        Assert.NotSame(chosen, dressed.ActiveKitMaterial);
    }

    private static TeamData Squad(Material? kit) => new()
    {
        ActiveKitMaterial = kit,
        Roster = [.. Enumerable.Range(0, 4).Select(i => new PlayerData { PlayerId = i, BodyType = i % 2 == 0 ? PlayerData.PlayerBuild.Forward : PlayerData.PlayerBuild.Back })],
    };

    // The team comes at the first step, a step with nothing follows, and then it ends.
    private static Team MakeTeam(TeamGenerator teams, TeamData data)
    {
        var steps = teams.GenerateTeam(data, new KitData(), construction: null);
        Assert.True(steps.MoveNext());
        // Current must be read here, before the next MoveNext replaces it with null.
        var team = Assert.IsType<Team>(steps.Current);
        Assert.True(steps.MoveNext());
        Assert.Null(steps.Current);
        Assert.False(steps.MoveNext());
        Assert.False(team.Object.ActiveSelf);
        Assert.Equal(data.Roster!.Length, team.Players.Length);
        return team;
    }

    /// <summary>
    /// Runs the steps to their end without waiting between them, and ignores whatever they yield.
    /// </summary>
    private static void Drain(System.Collections.IEnumerator steps)
    {
        while (steps.MoveNext())
        {
        }
    }
}
