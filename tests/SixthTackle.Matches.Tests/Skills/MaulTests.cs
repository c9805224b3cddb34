/*
 * Tests how a maul forms round a carrier held on his feet, how it is driven and emptied, and who
 * may bind onto it. HeldUp builds the common start: a home carrier with the ball, an away tackler
 * in front of him and a maul pending in the match. The full scenario allocates players to that
 * maul, serves them branches and starts them through Fire, while the narrower tests run
 * MaulEngageTask or the tackle handler directly. Distances along the pitch are multiplied by
 * Heading, so that forward and behind keep their meaning whichever way the home team plays.
 */
using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Mauls;

namespace SixthTackle.Matches.Tests.Skills;

public sealed class MaulTests
{
    private const string kPickAndGo = "PickAndGo";

    /// <summary>
    /// The enter branch brings players into the maul, and the pick-and-go branch lets the half-back
    /// take the ball out once its event is fired on him.
    /// </summary>
    private static readonly (string, Func<PlayerTreeVariables, Node>)[] Branches =
    [
        (kPickAndGo, UnionBranches.PickAndGoFromMaul),
        (UnionBranches.kEnterMaul, UnionBranches.EnterMaul),
    ];

    /// <summary>
    /// Follows one maul through binding, driving, collection and break-up. The stages depend on one
    /// another: the drive is measured only once the four binders are acting, and the ball is
    /// collected only after the drive.
    /// </summary>
    [Fact]
    public void AMaulFormsOnAHeldCarrierIsDrivenOnAndCollectedByTheHalfBack()
    {
        using var s = new SetPieceScene(union: true);
        var (carrier, tackler, maul) = HeldUp(s);
        var supporter = s.Skill.HomePlayer(2);
        // Multiplying by the negated heading puts him behind the carrier in either direction of
        // play: with a heading of -1, -4 * -1 = 4, which is four metres back toward his own side.
        SkillFixture.Place(supporter, 1f, -4f * Heading(carrier));
        var second = s.Skill.HomePlayer(3);
        SkillFixture.Place(second, -1f, -4f * Heading(carrier));
        var half = s.Skill.HomePlayer(8);
        SkillFixture.Place(half, -3f, -6f * Heading(carrier));
        // The carrier goes in as the fixed player and the others by ordinary allocation. This must
        // come before Fire, which asks the maul for each player's position.
        Assert.True(maul.AllocateFixedPlayerToBreakdown(carrier));
        Assert.True(maul.AllocatePlayerToBreakdown(tackler));
        Assert.True(maul.AllocatePlayerToBreakdown(supporter));
        Assert.True(maul.AllocatePlayerToBreakdown(second));
        Assert.True(maul.AllocateHalfBack(half));
        foreach (var player in new[] { carrier, tackler, supporter, second, half })
        {
            s.Serve(player, Branches);
            Fire(player, carrier, maul);
        }

        s.Game.TransitionToState(Match.MatchState.Maul);
        // The half-back is left out of this wait, because he stands off with a behaviour of his
        // own and does not bind.
        int bound = s.RunUntil(() => new[] { carrier, tackler, supporter, second }.All(p => Acting(p, MaulEngageTask.kActionName)), 400);
        Assert.InRange(bound, 1, 400);
        Assert.Equal(MaulAction.MaulBehaviour.Possession, Action(carrier).Behaviour);
        Assert.Equal(MaulAction.MaulBehaviour.Supporting, Action(supporter).Behaviour);

        // The maul is driven by the packs' power, the held carrier's not in it: two supporters against one tackler
        // go forward. Its players go with it, each on his spot.
        float start = maul.CurrentPosition.Y;
        // Three seconds at 60 frames a second, long enough for the drive to show as a measurable
        // distance.
        s.Match.Run(180);
        // Multiplying by the heading turns movement along y into movement forward. With a heading
        // of -1, a maul that goes from y = 0 to y = -0.5 has been driven 0.5 m.
        Assert.True((maul.CurrentPosition.Y - start) * Heading(carrier) > 0.1f, $"driven {(maul.CurrentPosition.Y - start) * Heading(carrier)} m forward");
        Assert.True(maul.IsPushingForward);
        Assert.All(new[] { carrier, tackler, supporter, second }, p =>
            Assert.True(Vector2.Distance(p.PitchPosition, maul.GetPlayerPosition(p)) < 0.6f, $"{p.Object.Name} {Vector2.Distance(p.PitchPosition, maul.GetPlayerPosition(p))} m off his spot"));
        Assert.Equal(MaulAction.MaulBehaviour.HalfBack, Action(half).Behaviour);

        // The half-back collects from the back; when play goes on the binders step out.
        Fire(half, carrier, maul, kPickAndGo);
        // The ball must be in the half-back's hands before the state changes, because the return
        // to open play is what releases the binders.
        Assert.InRange(s.RunUntil(() => s.Ball.PossessionPlayer == half, 120), 1, 120);
        s.Game.TransitionToState(Match.MatchState.OpenPlay);
        s.Match.Run(2);
        Assert.All(new[] { tackler, supporter }, p => Assert.True(Acting(p, MaulDisengageTask.kActionName)));
    }

    // A carrier who has broken free is not bound onto; he himself still binds, with the ball.
    [Theory]
    [InlineData("Breakaway", false)]
    [InlineData(MaulEngageTask.kStandingTackledEvent, true)]
    [InlineData(MaulEngageTask.kEnterMaulEvent, true)]
    public void ASupporterBindsOnlyOntoACarrierStillHeldOrEnteringTheMaul(string carrierEvent, bool binds)
    {
        using var s = new SetPieceScene(union: true);
        var (carrier, _, _) = HeldUp(s);
        // Replaces the standing-tackled event that HeldUp left on the carrier. The supporter's
        // task judges the carrier by his current event, so this name alone decides the case.
        carrier.PlayerAI!.FireEvent(new BaseEvent { EventName = carrierEvent });
        var supporter = s.Skill.HomePlayer(2);
        var engage = s.Skill.Run(supporter, new MaulEngageTask(), new BaseEvent { EventName = UnionBranches.kEnterMaul });
        // The carrier runs the same task as the supporter but is expected to keep running in all
        // three cases, including the breakaway that turns the supporter away.
        var own = s.Skill.Run(carrier, new MaulEngageTask(), new BaseEvent { EventName = carrierEvent });
        s.Match.Run(2);

        // Anything other than Failure counts as binding, so a supporter still on his way in
        // passes. Two frames are enough for a refusal to show.
        Assert.Equal(binds, engage.LastStatus != NodeStatus.Failure);
        Assert.True(own.IsRunning);
        Assert.Equal(MaulAction.MaulBehaviour.Possession, Action(carrier).Behaviour);
    }

    [Fact]
    public void NoMaulIsJoinedWhileTheBallIsLoose()
    {
        using var s = new SetPieceScene(union: true);
        HeldUp(s);
        // The maul is already pending when the ball is taken from the carrier, so the refusal
        // comes from the missing possessor and not from a missing maul.
        s.Ball.PossessionPlayer!.PlayerPossession.DepossessBall();
        var engage = s.Skill.Run(s.Skill.HomePlayer(2), new MaulEngageTask(), new BaseEvent { EventName = UnionBranches.kEnterMaul });
        s.Match.Run(2);

        Assert.Equal(NodeStatus.Failure, engage.LastStatus);
    }

    [Fact]
    public void APlayerHeldOnTheTackledCarrierIsLetGoAndIdlesWhenToldToLeave()
    {
        using var s = new SetPieceScene(union: true);
        var (carrier, tackler, _) = HeldUp(s);
        var v = s.Serve(tackler);
        // The handler is wired to the tackler's own tree variables, so it sees the events fired on
        // him and steers his own movement controller.
        var hold = s.RunLeaf(tackler, new MaulFromTackleEventHandler { Event = v.PlayerEvent, Match = v.Match, Player = v.Player, MovementController = v.MovementController, ExitMaulEventName = UnionBranches.kExitBreakdown });
        tackler.PlayerAI!.FireEvent(new BaseEvent { EventName = UnionBranches.kEnterMaul, ReferencePlayer = carrier });
        s.Match.Run(5);
        Assert.True(hold.IsRunning);
        // While he is held on, his velocity is maintained; the same flag is checked again after
        // the exit to show that the hold was undone.
        Assert.True(tackler.PlayerMotion!.MaintainCurrentVelocity);

        // Renames the event he already has instead of firing another, so the handler has to notice
        // the exit by reading the current event's name afresh. One frame is enough for it to
        // finish with Success.
        tackler.PlayerAI.GetCurrentEventData()!.EventName = UnionBranches.kExitBreakdown;
        s.Match.Run(1);
        Assert.Equal(NodeStatus.Success, hold.LastStatus);
        Assert.False(tackler.PlayerMotion.MaintainCurrentVelocity);
    }

    // The home carrier held on his feet by an away tackler, with the maul pending over the ball.
    private static (Player Carrier, Player Tackler, Maul Maul) HeldUp(SetPieceScene s)
    {
        var carrier = s.Skill.HomePlayer(0);
        var tackler = s.Skill.AwayPlayer(0);
        SkillFixture.Place(carrier, 0f, 0f);
        // The tackler stands 0.8 m upfield of the carrier, close enough to be holding him from the
        // front.
        SkillFixture.Place(tackler, 0f, 0.8f * Heading(carrier));
        s.Match.GivePossession(s.Match.Home);
        s.Skill.Hold(carrier);
        // The tackled event has to be on the carrier before the frame runs, because that frame is
        // what makes the maul pending.
        carrier.PlayerAI!.FireEvent(new BaseEvent { EventName = MaulEngageTask.kStandingTackledEvent });
        s.Match.Run(1);
        // IsType demands exactly a Maul and also fails on null, so a scene in which none was
        // formed stops here instead of further on in a test.
        return (carrier, tackler, Assert.IsType<Maul>(s.Game.PotentialFutureBreakdown));
    }

    /// <summary>
    /// Sends the player the carrier, the ball and his own spot in the maul. He must already be
    /// allocated, since the spot is looked up for him when the event is built.
    /// </summary>
    private static void Fire(Player player, Player carrier, Maul maul, string eventName = UnionBranches.kEnterMaul) =>
        player.PlayerAI!.FireEvent(new BaseEvent { EventName = eventName, ReferencePlayer = carrier, ReferenceBall = carrier.Team!.Match!.Ball, ReferencePosition = maul.GetPlayerPosition(player) });

    private static MaulAction Action(Player player) => player.PlayerStateManager!.GetAction<MaulAction>(MaulEngageTask.kActionName)!;

    /// <summary>
    /// Only the component along the pitch is kept; the tests use it as the sign of forward.
    /// </summary>
    private static float Heading(Player player) => player.Team!.TeamHeading.Y;

    private static bool Acting(Player player, string action) => player.PlayerStateManager!.IsActingSpecific(action);
}
