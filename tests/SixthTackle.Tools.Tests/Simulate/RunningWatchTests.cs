/*
 * Moves two players by hand at known speeds and checks the top speeds RunningWatch reports for
 * them. Each frame the host runs first, then positions are written over whatever the game did,
 * then the watch samples, so it sees only the test's movement.
 */
using System.Numerics;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Tools.Simulate;

namespace SixthTackle.Tools.Tests.Simulate;

[Collection(ConsoleCollection.kName)]
public sealed class RunningWatchTests
{
    private const float kFrame = 1f / 60f;

    // A back seen to cover 9 m a second of open play ran at 9, a forward with the ball at 7; a jump to a spot and
    // running while play is stopped count for nothing.
    [Fact]
    public void TopSpeedsAreWhatPlayersAreSeenToRunInOpenPlay()
    {
        using var host = new HeadlessHost();
        var match = PlayCounterTests.StartByHand(host);
        var everyone = match.HomeTeam!.ActivePlayerList.Concat(match.AwayTeam!.ActivePlayerList).ToList();
        // Where each player is meant to stand; Run advances two of these and puts everyone back on
        // his spot every frame.
        var spots = everyone.ToDictionary(p => p, p => p.Transform.LocalPosition);
        var back = everyone.First(p => !p.PlayerPosition.IsForwardPosition());
        var forward = everyone.First(p => p.PlayerPosition.IsForwardPosition());
        var watch = new RunningWatch(match);
        match.TransitionToState(Match.MatchState.OpenPlay);
        forward.PlayerPossession.PossessBall(match.Ball!);

        void Run(int frames, float backSpeed, float forwardSpeed)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                host.RunFrame();
                spots[back] += new Vector3(0f, 0f, backSpeed * kFrame);
                spots[forward] += new Vector3(forwardSpeed * kFrame, 0f, 0f);
                foreach (var (player, spot) in spots)
                {
                    player.Transform.LocalPosition = spot;
                }

                watch.Sample(kFrame);
            }
        }

        Run(60, 9f, 7f);
        // The division cancels kFrame inside Run, so the forward jumps 30 m in one frame, or 1800
        // m/s if it were taken for running.
        Run(1, 0f, 30f / kFrame);
        Run(40, 0f, 0f);
        match.TransitionToState(Match.MatchState.Stopped);
        // At 12 m/s both would beat their earlier 9 and 7, so counting stopped play would show in
        // the figures below.
        Run(60, 12f, 12f);
        var figures = watch.Finish();

        Assert.Equal(9f, figures.FastestBack, 1);
        Assert.Equal(7f, figures.FastestForward, 1);
        // The forward has held the ball throughout, so the carrier's figure is his 7 and not the
        // back's faster 9.
        Assert.Equal(7f, figures.FastestCarrier, 1);
        Assert.Equal(9f, figures.TopSpeeds[back.PlayerPosition.ToString()], 1);
        Assert.InRange(figures.LowestCondition, 1, 100);
        Assert.True(figures.TopSpeedLost >= 0f);
    }
}
