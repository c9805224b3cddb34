using System.Numerics;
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
}
