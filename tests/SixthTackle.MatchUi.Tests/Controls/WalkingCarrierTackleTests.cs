using System.Numerics;
using SixthTackle.Engine.Input;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Passing;
using SixthTackle.MatchUi.Tests.MatchUi;

namespace SixthTackle.MatchUi.Tests.Controls;

/// <summary>
/// The user's carrier barely steered, the stick nudged just past its dead zone, walks: a computer defender a few
/// metres off takes him as surely as he would take a runner.
/// </summary>
public sealed class WalkingCarrierTackleTests
{
    private const float kNudge = 0.25f;
    private const float kWalkingSpeed = 1.5f;
    private const float kTackleSeconds = 2.5f;

    // Where the defender stands from the carrier: metres up-field and across, as the user's side attacks.
    [Theory]
    [InlineData(4f, 0f)]
    [InlineData(2f, 2f)]
    [InlineData(3f, 3f)]
    [InlineData(-3f, 2f)]
    public void ADefenderNearAWalkingCarrierTacklesHim(float upField, float across)
    {
        using var run = new MatchUiRun();
        var input = InputSystem.Current;
        var carrier = run.PlayUntilTheUserRunsWithTheBall();
        var match = run.Director.Match!;
        var user = match.HomeTeam!;

        // Automatic sprint, turned off as the pause menu lets him, would have the carrier sprint whatever the stick.
        run.Director.DirectorData!.GameplayOptions.UserAutoplayOptions &= ~GameplayOptions.AutoMode.Sprint;

        // Only one defender is within reach; the rest of both sides stand well off.
        var heading = user.TeamHeading;
        var right = ThrowAim.Turned(heading, 90f);
        var at = carrier.PitchPosition;
        var mates = user.ActivePlayerList.Where(p => p != carrier).ToList();
        for (int i = 0; i < mates.Count; i++)
        {
            Put(mates[i], at - (heading * 15f) + (right * (i - (mates.Count / 2f)) * 3f));
        }

        var defenders = match.AwayTeam!.ActivePlayerList;
        var defender = defenders[0];
        for (int i = 1; i < defenders.Count; i++)
        {
            Put(defenders[i], at + (heading * 30f) + (right * (i - (defenders.Count / 2f)) * 3f));
        }

        Put(defender, at + (heading * upField) + (right * across));

        var speeds = new List<float>();
        bool tackled = run.Host.RunUntil(
            () =>
            {
                input.Post(InputEvent.PadAxisMoved(0, PadAxis.LeftX, kNudge));
                speeds.Add(carrier.PlayerMotion!.CurrentPitchVelocity.Length());
                return carrier.PlayerAI!.GetCurrentEvent() is "StandingTackled" or "DiveTackled" || match.State != Match.MatchState.OpenPlay;
            },
            (int)(60 * kTackleSeconds));

        Assert.True(tackled, $"still untackled after {kTackleSeconds} s: the defender {Vector2.Distance(defender.PitchPosition, carrier.PitchPosition):0.0} m off, on {defender.PlayerAI!.GetCurrentEvent() ?? "no event"}");
        Assert.Equal(Match.MatchState.OpenPlay, match.State);
        Assert.Equal(defender, carrier.PlayerAI!.GetCurrentEventData()?.ReferencePlayer);
        Assert.True(speeds.Average() < kWalkingSpeed, $"the carrier ran at {speeds.Average():0.0} m/s on average, not a walk");
    }

    private static void Put(Player player, Vector2 at) => player.Transform.LocalPosition = new Vector3(at.X, 0f, at.Y);
}
