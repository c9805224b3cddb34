using System.Numerics;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

/// <summary>What the user's carrier does with the ball over a line by himself, by the autoplay choices of the match.</summary>
public sealed class UserAutoplayTests
{
    // The user's carrier, left alone with the ball a little short of the opponents' line, runs in by himself; he
    // grounds it for the try only when the user chose tries done for him. Held in his own in-goal, a ball the other
    // side kicked there, he grounds it for the drop-out only when the user chose groundings done for him.
    [Theory]
    [InlineData(GameplayOptions.AutoMode.Sprint | GameplayOptions.AutoMode.Try, true, true)]
    [InlineData(GameplayOptions.AutoMode.Sprint | GameplayOptions.AutoMode.Ground, true, false)]
    [InlineData(GameplayOptions.AutoMode.Ground, false, true)]
    [InlineData(GameplayOptions.AutoMode.Sprint | GameplayOptions.AutoMode.Try, false, false)]
    public void TheUsersCarrierGroundsTheBallOnlyAsHisAutoplayChoicesHaveIt(GameplayOptions.AutoMode chosen, bool attacking, bool grounds)
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(UserTeamSelection.Home), playByTrees: true, teamsPlay: true).Match!;
        match.Director!.DirectorData!.GameplayOptions.UserAutoplayOptions = chosen;
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay && match.Ball!.PossessionPlayer is not null, 60 * 30), $"state {match.State}");

        var user = match.HomeTeam!;
        var heading = user.TeamHeading;
        float tryLine = match.Director.Pitch!.TryLineOffset;
        var carrier = user.ActivePlayerList.First(p => p.PlayerPosition == PlayerPosition.Position.Wing);
        var everyoneElse = user.ActivePlayerList.Concat(match.AwayTeam!.ActivePlayerList).Where(p => p != carrier).ToList();
        var away = attacking ? -heading * 10f : heading * 10f;
        for (int i = 0; i < everyoneElse.Count; i++)
        {
            Put(everyoneElse[i], away + (new Vector2(1f, 0f) * (i - (everyoneElse.Count / 2f)) * 2f));
        }

        // The kicker's ball, taken by the carrier: in his own in-goal it is one the other side put there.
        var ball = match.Ball!;
        ball.PossessionPlayer?.PlayerPossession.DepossessBall();
        var kicker = match.AwayTeam.ActivePlayerList[0];
        kicker.PlayerPossession.PossessBall(ball);
        kicker.PlayerPossession.DepossessBall();
        Put(carrier, attacking ? heading * (tryLine - 2f) : -heading * (tryLine + 4f));
        carrier.PlayerPossession.PossessBall(ball);
        int scoreBefore = match.Rules!.GetScore(homeTeam: true);

        bool grounded = false;
        fixture.Host.RunUntil(
            () =>
            {
                grounded |= carrier.PlayerStateManager!.IsActingSpecific("Touchdown");
                return match.State != Match.MatchState.OpenPlay;
            },
            60 * 4);

        Assert.Equal(grounds, grounded);
        if (attacking)
        {
            Assert.Equal(grounds, match.Rules.GetScore(homeTeam: true) > scoreBefore);
        }
        else if (grounds)
        {
            Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.Dropout, 60 * 5), $"state {match.State}");
        }
    }

    private static void Put(Player player, Vector2 at) => player.Transform.LocalPosition = new Vector3(at.X, 0f, at.Y);
}
