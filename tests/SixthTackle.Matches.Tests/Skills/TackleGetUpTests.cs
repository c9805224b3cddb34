/*
 * Drives the handlers that decide when a player on the ground may rise, and the task that plays
 * his get-up, frame by frame in a running match. Start makes one handler the whole of the player's
 * tree, and RunWhile counts the frames until it stops, so each wait is measured as a frame count.
 * The outcome is then read from the handler's last status and the player's current event. The last
 * test needs no handler: it hands the task an event directly and looks at the action played.
 */
using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Tackling;

namespace SixthTackle.Matches.Tests.Skills;

public sealed class TackleGetUpTests
{
    private const string kGetUp = "TackleGetUp";

    // Frames at 60 a second from the handler's start to his rising by himself in open play.
    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 42)]
    public void InOpenPlayAPlayerRisesAFifthOfASecondAfterTheFirstLookAndATackledOneLiesHalfASecondFirst(bool tackled, int frames)
    {
        // The rows are 0.2 s × 60 = 12 frames, and 30 more for the tackled player's half second,
        // 42.
        using var f = new SkillFixture();
        var player = f.HomePlayer(0);
        var handler = Start(f, player, tackled);

        int ran = RunWhile(f, handler, 200);
        // Start has already run one frame that this count leaves out, hence the frame of tolerance
        // either way.
        Assert.InRange(ran, frames - 1, frames + 1);
        Assert.Equal(NodeStatus.Success, handler.LastStatus);
        Assert.Null(player.PlayerAI!.GetCurrentEvent());
    }

    [Fact]
    public void BesideARuckHeStaysDownLookingEachSecondAndRisesOnceItIsOver()
    {
        using var f = new SkillFixture();
        var player = f.HomePlayer(0);
        SkillFixture.Place(player, 0f, 0f);
        var match = f.Match.Game;
        // The ruck has to come first, as the breakdown moved on the next line belongs to it. One
        // metre away puts him inside the handler's range of 2.
        match.TransitionToState(Match.MatchState.Ruck);
        match.CurrentBreakdown!.CurrentPosition = new Vector2(1f, 0f);
        var handler = Start(f, player, tackled: true);

        // 150 frames is far beyond the 42 that a tackled player needs in open play, so only the
        // ruck can be holding him down.
        f.Match.Run(150);
        Assert.True(handler.IsRunning, "still down 2.5 s on");

        // At most the look's second and the rise's fifth, and the frame on which the handler sees the flag.
        match.TransitionToState(Match.MatchState.OpenPlay);
        // 60 + 12 + 1 gives the upper bound of 73; the lower one shows that he does not spring up
        // as the ruck ends.
        Assert.InRange(RunWhile(f, handler, 200), 6, 73);
        Assert.Equal(NodeStatus.Success, handler.LastStatus);
    }

    // The wait is a routine of the world's, not of the tree's ticks: a held-up tree finds him ready to rise.
    [Fact]
    public void TheWaitToRiseRunsOnWhileHisTreeIsPaused()
    {
        using var f = new SkillFixture();
        var player = f.HomePlayer(0);
        var handler = Start(f, player, tackled: true);
        var tree = player.LogicBehaviorTree!;

        tree.Pause();
        // 60 frames outlast the 42 of the whole wait. Were it counted in tree ticks, some 40
        // frames would still be left after the resume.
        f.Match.Run(60);
        tree.Resume();

        Assert.InRange(RunWhile(f, handler, 200), 0, 2);
        Assert.Equal(NodeStatus.Success, handler.LastStatus);
    }

    [Fact]
    public void APlayTheBallGetsHimUpAtOnceAndFastNamingWhoHisEventNamed()
    {
        using var f = new SkillFixture();
        var player = f.HomePlayer(0);
        var tackler = f.AwayPlayer(0);
        var match = f.Match.Game;
        match.TransitionToState(Match.MatchState.OpenPlay);
        match.TransitionToState(Match.MatchState.PlayTheBall);
        var handler = Start(f, player, tackled: false, new BaseEvent { EventName = "StandingTackleSuccess", ReferencePlayer = tackler });

        // Zero is allowed because the handler may already have finished within Start's own frame.
        Assert.InRange(RunWhile(f, handler, 10), 0, 2);
        var getUp = Assert.IsType<TackleGetUpEvent>(player.PlayerAI!.GetCurrentEventData());
        Assert.True(getUp.Fast);
        Assert.Equal(kGetUp, getUp.EventName);
        Assert.Same(tackler, getUp.ReferencePlayer);
    }

    // A downed opponent closer than about 1.22 m (1.5 square metres) makes him struggle up; a fast event the fast action.
    [Theory]
    [InlineData(1.2f, true, true, "Tackle Get Up Fast")]
    [InlineData(1.3f, false, false, "Tackle Get Up")]
    [InlineData(1.2f, false, true, "Tackle Get Up")]
    public void TheGetUpIsFastWhenAskedAndAStruggleBesideADownedOpponent(float opponentDistance, bool fast, bool struggles, string action)
    {
        using var f = new SkillFixture();
        var player = f.HomePlayer(0);
        var opponent = f.AwayPlayer(0);
        SkillFixture.Place(player, 0f, 0f);
        // The limit is on the squared distance: 1.2² = 1.44 falls under 1.5, 1.3² = 1.69 does not.
        SkillFixture.Place(opponent, opponentDistance, 0f);
        opponent.PlayerAI!.IsDowned = true;
        var getUpEvent = fast ? new TackleGetUpEvent { EventName = kGetUp, Fast = true } : new BaseEvent { EventName = kGetUp };

        f.Run(player, new TackleGetUpTask { NormalActionName = "Tackle Get Up", FastActionName = "Tackle Get Up Fast" }, getUpEvent);
        f.Match.Run(2);

        Assert.True(player.PlayerStateManager!.IsActingSpecific(action));
        Assert.Equal(struggles, player.PlayerStateManager.GetAction<TackleGetUpAction>(action)!.Struggle);
    }

    private static Leaf Start(SkillFixture f, Player player, bool tackled, BaseEvent? playerEvent = null)
    {
        var tree = player.LogicBehaviorTree!;
        var shared = (Player: tree.Variables.Get<SharedPlayer>("Player")!, Match: tree.Variables.Get<SharedMatch>("Match")!, Event: tree.Variables.Get<SharedBaseEvent>("PlayerEvent")!);
        // Set before the restart, so that the handler's first tick already finds the event, or
        // null when the test gives none.
        shared.Event.Value = playerEvent;
        Leaf handler = tackled
            ? new StandingTackledDownEventHandler { Player = shared.Player, Match = shared.Match, Event = shared.Event, TackledGetUpEventName = kGetUp, TackleGetUpBreakdownRange = 2f }
            : new TackleGetUpEventHandler { Player = shared.Player, Match = shared.Match, Event = shared.Event, TackledGetUpEventName = kGetUp, TackleGetUpBreakdownRange = 2f };
        tree.SetRoot(handler);
        // A tree that restarted would set the finished handler running again, and RunWhile could
        // miss its end.
        tree.RestartWhenComplete = false;
        tree.Restart();
        f.Match.Run(1);
        // A handler that failed at once would give RunWhile a count of 0, which some tests accept,
        // so it is caught here.
        Assert.True(handler.IsRunning || handler.LastStatus == NodeStatus.Success);
        return handler;
    }

    /// <summary>
    /// Returns 0 for a task already stopped and the limit for one that never stops; callers choose
    /// limits above their accepted range, so a hang fails the assertion.
    /// </summary>
    private static int RunWhile(SkillFixture f, Node task, int limit)
    {
        int frames = 0;
        while (task.IsRunning && frames < limit)
        {
            f.Match.Run(1);
            frames++;
        }

        return frames;
    }
}
