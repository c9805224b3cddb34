using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.Players;
using static SixthTackle.Matches.Tests.Skills.TackleScene;

namespace SixthTackle.Matches.Tests.Skills;

public sealed class TackleHoldRateTests(ITestOutputHelper output)
{
    // Grab quality at which the chaser goes for the standing tackle, as his utility's bar puts it.
    private const float kTackleBar = 0.6f;

    private const int kTrials = 60;

    // Equal players meet in open play: the carrier runs at the tackler, who chases and grabs or dives when the
    // tackle is good enough; it holds when the carrier goes to ground. Rows: the tackle skill and power of both.
    [Theory]
    [InlineData(40, 40, false)]
    [InlineData(70, 70, false)]
    [InlineData(100, 100, false)]
    [InlineData(70, 70, true)]
    public void TacklesBetweenEqualPlayersHoldMostOfTheTime(byte skill, byte power, bool dive)
    {
        using var s = new TackleScene();
        foreach (var player in new[] { s.Carrier, s.Tackler })
        {
            player.PlayerData!.TackleSkill = skill;
            player.PlayerData.Power = power;
            player.PlayerData.Weight = 100f;
        }

        var random = new RandomSource(skill);
        int attempts = 0;
        int held = 0;
        for (int trial = 0; trial < kTrials; trial++)
        {
            switch (Meet(s, random.Range(-1.5f, 1.5f), dive))
            {
                case true:
                    attempts++;
                    held++;
                    break;
                case false:
                    attempts++;
                    break;
            }
        }

        float rate = held / (float)attempts;
        output.WriteLine($"{(dive ? "dive" : "standing")}, skill {skill}, power {power}: {held} of {attempts} tackles held ({rate:P0})");
        Assert.True(attempts >= kTrials * 3 / 4, "most meetings end in a tackle");
        Assert.InRange(rate, 0.72f, 0.93f);
    }

    /// <summary>True when the tackle held, false when it was missed or broken, null when none was tried.</summary>
    private static bool? Meet(TackleScene s, float lateral, bool dive)
    {
        // Each meeting starts afresh: both stand, their trees begin again and nobody lies from the last one.
        foreach (var player in new[] { s.Carrier, s.Tackler })
        {
            player.PlayerAI!.ClearAllEvents();
            player.LogicBehaviorTree!.Restart();
            player.Reset();
        }

        if (s.Fixture.Ball.PossessionPlayer != s.Carrier)
        {
            s.Fixture.Hold(s.Carrier);
        }

        Stand(s.Carrier, Vector2.Zero, new Vector2(0f, 1f));
        Stand(s.Tackler, new Vector2(lateral, 5f), new Vector2(0f, -1f));
        s.Run(2);
        var carrierLegs = s.Carrier.GetComponent<PlayerMovementController>()!;
        var tacklerLegs = s.Tackler.GetComponent<PlayerMovementController>()!;
        var grab = s.Tackler.PlayerStateManager!.GetAction<StandingTackleGrabAction>("Standing Tackle Grab")!;
        var diveAction = s.Tackler.PlayerStateManager!.GetAction<DiveTackleAction>("Dive Tackle")!;
        bool tried = false;
        for (int frame = 0; frame < 360; frame++)
        {
            if (EventOf(s.Carrier) is null && !TackleScene.IsDowned(s.Carrier))
            {
                carrierLegs.GoInDirection(new Vector2(0f, 1f), 0.6f);
            }

            if (!tried)
            {
                tacklerLegs.GoToTargetRough(s.Carrier.PitchPosition, 0f, 1f, stopAtTarget: false, slowFactor: 2f);
                float quality = dive ? diveAction.GetTackleQuality(s.Carrier, calculateImmediate: false, displayLogs: false) : grab.GetGrabQuality(s.Carrier, calculateImmediate: true, displayLogs: false);
                if (quality >= kTackleBar)
                {
                    s.Fire(s.Tackler, dive ? "DiveTackle" : "StandingTackle");
                    tried = true;
                }
            }
            else if (TackleScene.IsDowned(s.Carrier))
            {
                return true;
            }
            else if (EventOf(s.Carrier) == "Breakaway" || (EventOf(s.Tackler) is null && EventOf(s.Carrier) is null))
            {
                return false;
            }

            s.Run(1);
        }

        return tried ? TackleScene.IsDowned(s.Carrier) : null;
    }
}
