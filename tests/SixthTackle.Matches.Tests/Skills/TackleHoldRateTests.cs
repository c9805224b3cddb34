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
    // tackle is good enough; it holds when the carrier goes to ground. Rows: the tackle skill and power of both,
    // from a weak club's tacklers to the best; a poorer tackler misses more, as the next test has it.
    [Theory]
    [InlineData(50, 50, false)]
    [InlineData(70, 70, false)]
    [InlineData(100, 100, false)]
    [InlineData(55, 55, true)]
    public void TacklesBetweenEqualPlayersHoldMostOfTheTime(byte skill, byte power, bool dive)
    {
        var (attempts, rate) = HoldRate(skill, skill, power, dive);
        Assert.True(attempts >= kTrials * 3 / 4, "most meetings end in a tackle");
        Assert.InRange(rate, 0.72f, 0.93f);
    }

    // The same carrier, of middling skill, met by a poor tackler and by a good one. A standing grab's struggle,
    // which the tackler's skill has no part in, narrows the gap there.
    [Theory]
    [InlineData(false, 0.07f)]
    [InlineData(true, 0.2f)]
    public void AGoodTacklerHoldsClearlyMoreOftenThanAPoorOne(bool dive, float gap)
    {
        var (_, poor) = HoldRate(tacklerSkill: 40, carrierSkill: 55, power: 55, dive);
        var (_, good) = HoldRate(tacklerSkill: 80, carrierSkill: 55, power: 55, dive);
        Assert.True(good - poor >= gap, $"{poor:P0} held by the poor tackler, {good:P0} by the good one");
    }

    private (int Attempts, float Rate) HoldRate(byte tacklerSkill, byte carrierSkill, byte power, bool dive)
    {
        using var s = new TackleScene();
        foreach (var player in new[] { s.Carrier, s.Tackler })
        {
            player.PlayerData!.TackleSkill = player == s.Tackler ? tacklerSkill : carrierSkill;
            player.PlayerData.Power = power;
            player.PlayerData.Weight = 100f;
        }

        var random = new RandomSource(tacklerSkill);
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
        output.WriteLine($"{(dive ? "dive" : "standing")}, tackle skill {tacklerSkill} on {carrierSkill}, power {power}: {held} of {attempts} tackles held ({rate:P0})");
        return (attempts, rate);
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
