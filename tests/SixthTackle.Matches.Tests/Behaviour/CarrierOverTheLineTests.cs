using System.Numerics;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class CarrierOverTheLineTests
{
    // A computer carrier over the line out wide with nobody near him runs round toward the posts before he grounds
    // the ball, so the kick at goal after his try is an easier one; he runs across the in-goal, not on over the
    // dead-ball line.
    [Fact]
    public void AlonePastTheLineOutWideTheCarrierRunsRoundToThePostsBeforeGrounding()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true, teamsPlay: true).Match!;

        // The kick-off gathered, its catcher is carried off, ball in hand, to two metres past the line he attacks.
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay && match.Ball!.PossessionPlayer is not null, 60 * 30), $"state {match.State}");
        var carrier = match.Ball!.PossessionPlayer!;
        var attackers = carrier.Team!;
        float tryLine = match.Director!.Pitch!.TryLineOffset * attackers.TeamHeading.Y;
        carrier.Transform.LocalPosition = new Vector3(25f, 0f, tryLine * 1.04f);
        foreach (var defender in attackers.OpposingTeam!.ActivePlayerList)
        {
            defender.Transform.LocalPosition = new Vector3(defender.PitchPosition.X, 0f, 0f);
        }

        float? groundedAcross = null;
        match.Messenger!.OnPlayerMessage.Add((player, message) => groundedAcross ??= message.MessageName == "ScoreTry" ? player?.PitchPosition.X : null);
        fixture.Host.RunUntil(() => groundedAcross is not null || match.State != Match.MatchState.OpenPlay, 60 * 6);

        Assert.True(groundedAcross is not null, $"no try: {match.State}, the carrier at {carrier.PitchPosition}");
        Assert.InRange(MathF.Abs(groundedAcross.Value), 0f, 12f);
    }
}
