using System.Numerics;
using SixthTackle.Game.Matches.Behaviour.TeamTasks;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class SubstitutionTests
{
    // Out of his side's line-up he is nobody's to steer: left on the pitch he once stood, then jogged back to his
    // old spot as a fourteenth man.
    [Fact]
    public void AReplacedPlayerJogsToTheSubstitutionPointAndLeavesTheScene()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var home = match.HomeTeam!;
        var off = home.ActivePlayerList[5];
        var on = home.SubPlayers[0];
        off.LogicBehaviorTree!.EnableBehaviour();
        var point = match.Director!.Pitch!.SubstitutionPoint;
        float start = Vector2.Distance(off.PitchPosition, point);

        home.SwapPlayerPositions(off, on, inactivePlayerBecomesSub: true);
        fixture.Host.RunSeconds(1f);
        Assert.True(Vector2.Distance(off.PitchPosition, point) < start - 1f, "he heads for the substitution point");

        Assert.True(fixture.Host.RunUntil(() => !off.Object.ActiveSelf, 60 * 25), "he never left");
        Assert.True(Vector2.Distance(off.PitchPosition, point) < 1.5f, $"he left {Vector2.Distance(off.PitchPosition, point):0.0} m from the point");
        Assert.Contains(off, home.SubPlayers);
        Assert.True(on.Object.ActiveSelf);

        // Sent on again, he plays: his walk off is over.
        home.SwapPlayerPositions(on, off, inactivePlayerBecomesSub: true);
        fixture.Host.RunSeconds(1f);
        Assert.True(off.Object.ActiveSelf);
        Assert.NotEqual("SubOff", off.PlayerAI!.GetCurrentEvent());
        Assert.Contains(off, home.ActivePlayerList);
    }

    // Sent on, he is handed an event to start afresh at the substitution point: fired before he first came on, it
    // was lost, and held by one who had been on before, nothing served it, so he stood there deaf to his formation
    // until his side next gave him a role. Sent back to his spot by his side, he gets up, walks there and is free.
    [Fact]
    public void ASubstituteSentOnStartsAfreshAndASideSentBackWalksToItsSpots()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var home = match.HomeTeam!;
        var on = home.SubPlayers[0];
        var point = match.Director!.Pitch!.SubstitutionPoint;

        home.SwapPlayerPositions(home.ActivePlayerList[5], on, inactivePlayerBecomesSub: true);
        Assert.Equal("ResetPlayer", on.PlayerAI!.GetCurrentEvent());
        fixture.Host.RunSeconds(0.5f);
        Assert.Null(on.PlayerAI.GetCurrentEvent());
        Assert.True(Vector2.Distance(on.PitchPosition, point) < 1f, $"{Vector2.Distance(on.PitchPosition, point):0.0} m from the point");

        on.PlayerAI.IsDowned = true;
        MatchPlayers.Tick(fixture, new ResetPlayers { Team = home, Ball = match.Ball! });
        var spot = on.PlayerAI.GetCurrentEventData()!.ReferencePosition!.Value;
        Assert.True(Vector2.Distance(on.PitchPosition, spot) > 5f, "his spot is where he stands");
        Assert.True(fixture.Host.RunUntil(() => on.PlayerAI.GetCurrentEvent() is null, 60 * 12), $"still {Vector2.Distance(on.PitchPosition, spot):0.0} m from his spot");
        Assert.True(Vector2.Distance(on.PitchPosition, spot) < 1.5f, $"{Vector2.Distance(on.PitchPosition, spot):0.0} m from his spot");
        Assert.False(on.PlayerAI.IsDowned);
    }
}
