/*
 * Checks the behaviour-tree tasks through which the laws of the game are carried out: reading
 * queued messages, testing the match state, awarding points, moving between states, and handling
 * knock-ons, advantage, penalty options and the referee's calls. Each test starts a match, ticks
 * tasks one at a time with TaskRunner, and checks the NodeStatus returned along with what changed
 * in the match. Tasks pass values to one another through shared variables, so one variable often
 * links several ticks. The order of ticks matters where a task builds on state left by an earlier
 * one, as when a knock-on is started and then ended.
 */
using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Matches.Tests.Core;

public sealed class RulesTaskTests
{
    [Fact]
    public void TheRulesTreeReadsPlayerMessagesInOrderAndWaitsOnAnEmptyQueue()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        // Clearing the queue makes the empty case certain, whatever starting the match has put
        // there.
        match.Rules!.ClearMessages();
        var message = new SharedBaseMessage();
        // An empty queue answers Running and not Failure, so a tree waits at this node until a
        // message comes.
        Assert.Equal(NodeStatus.Running, TaskRunner.Tick(fixture.Host, new PopQueuedMessage { BaseMessage = message }, match));

        var player = match.HomeTeam!.ActivePlayerList[0];
        player.InvokeMessage("KnockOn");
        player.InvokeMessage("Pass");
        // This message comes from the team and not from a player, and it doesn't join the queue:
        // after KnockOn and Pass are popped, the queue is empty.
        match.HomeTeam.InvokeMessage("RuckTurnover");
        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, new PopQueuedMessage { BaseMessage = message }, match));
        Assert.Equal("KnockOn", message.Value!.MessageName);
        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, new CompareMessageName { Message = message, Name = "KnockOn" }));
        // Names are compared with case, so a tree must spell a message just as it was sent.
        Assert.Equal(NodeStatus.Failure, TaskRunner.Tick(fixture.Host, new CompareMessageName { Message = message, Name = "knockon" }));

        var referencePlayer = new SharedPlayer();
        TaskRunner.Tick(fixture.Host, new GetReferencePlayer { Message = message, Player = referencePlayer });
        Assert.Same(player, referencePlayer.Value);

        // The next pop writes over the same shared variable, so anything needed from the first
        // message, such as its player, has to be read before this.
        TaskRunner.Tick(fixture.Host, new PopQueuedMessage { BaseMessage = message }, match);
        Assert.Equal("Pass", message.Value!.MessageName);
        Assert.False(match.Rules.HasQueuedMessages);
    }

    [Fact]
    public void StateConditionsAnswerWithoutChangingAnything()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        match.SetupRestartOfPlayState(Match.MatchState.PlayTheBall, Vector2.Zero, match.HomeTeam);

        // A play-the-ball counts as a breakdown and not as a restart of play, even though it is
        // entered through SetupRestartOfPlayState.
        Assert.Equal(NodeStatus.Failure, TaskRunner.Tick(fixture.Host, new CompareMatchRestartOfPlay { RestartOfPlay = true }, match));
        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, new CompareMatchBreakdown { Breakdown = true }, match));
        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, new CompareBreakdownSide { CompareLeft = false }, match));
        Assert.Equal(NodeStatus.Failure, TaskRunner.Tick(fixture.Host, new CompareBreakdownAnyEngaged { CurrentBreakdown = false }, match));
        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, new CompareMatchState { State = Match.MatchState.PlayTheBall }, match));
        // The state asked for is the same as above, but no match is passed, and the condition then
        // fails instead of throwing.
        Assert.Equal(NodeStatus.Failure, TaskRunner.Tick(fixture.Host, new CompareMatchState { State = Match.MatchState.PlayTheBall }));
        Assert.Equal(Match.MatchState.PlayTheBall, match.State);
    }

    /// <summary>
    /// Both try lines count, at y = 50 and y = -50, whichever side restarts. A spot one metre
    /// short, at 49, doesn't.
    /// </summary>
    [Theory]
    [InlineData(50f, true)]
    [InlineData(-50f, true)]
    [InlineData(49f, false)]
    [InlineData(0f, false)]
    public void AGoalLineRestartIsOneOnEitherTryLine(float y, bool onTryLine)
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        match.LastRestartOfPlayOrigin = new Vector2(10f, y);
        var status = TaskRunner.Tick(fixture.Host, new CompareGoalLineRestart { Compare = true }, match);
        Assert.Equal(onTryLine ? NodeStatus.Success : NodeStatus.Failure, status);
    }

    [Theory]
    [InlineData(false, 4, 2, 2, 1)]
    [InlineData(true, 5, 2, 3, 3)]
    public void PointsFollowTheCode(bool union, int tryPoints, int conversion, int penalty, int dropGoal)
    {
        using var fixture = new MatchFixture(union);
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var value = new SharedVariable<int>();
        var points = new List<int>();
        // GetValues returns the kinds in order of their numeric values, and the expected list
        // relies on that order being try, conversion, penalty, drop goal. Renumbering the enum
        // would break the comparison though each award stayed right.
        foreach (var kind in Enum.GetValues<GetPointsRules.PointsType>())
        {
            TaskRunner.Tick(fixture.Host, new GetPointsRules { Points = kind, Value = value }, match);
            points.Add(value.Value);
        }

        Assert.Equal([tryPoints, conversion, penalty, dropGoal], points);
    }

    [Fact]
    public void StateTasksMoveTheMatchOnlyThroughItsOperations()
    {
        using var fixture = new MatchFixture(union: true);
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        // Asking for a scrum by a plain transition leaves the match Stopped. The setup task below
        // takes its state from a shared variable and does move the match, here to open play.
        TaskRunner.Tick(fixture.Host, new TransitionMatchState { State = Match.MatchState.Scrum }, match);
        Assert.Equal(Match.MatchState.Stopped, match.State);

        TaskRunner.Tick(fixture.Host, new SetupRestartOfPlayState { State = new SharedMatchState { Value = Match.MatchState.OpenPlay } }, match);
        Assert.Equal(Match.MatchState.OpenPlay, match.State);

        var ruck = new Ruck(match);
        match.PotentialFutureBreakdown = ruck;
        // The reset acts on a maul: a potential ruck stays in place as the same object. A
        // potential maul is replaced below by a fresh Maul and not by null, so references to the
        // old one go stale.
        TaskRunner.Tick(fixture.Host, new ResetPotentialMaul(), match);
        Assert.Same(ruck, match.PotentialFutureBreakdown);

        var maul = new Maul(match);
        match.PotentialFutureBreakdown = maul;
        TaskRunner.Tick(fixture.Host, new ResetPotentialMaul(), match);
        Assert.IsType<Maul>(match.PotentialFutureBreakdown);
        Assert.NotSame(maul, match.PotentialFutureBreakdown);

        // A cast lets the enum hold any number. The task answers 7 with Failure and doesn't throw.
        Assert.Equal(NodeStatus.Failure, TaskRunner.Tick(fixture.Host, new MatchCommand { Command = (MatchCommand.CommandType)7 }, match));
    }

    [Fact]
    public void AKnockOnBecomesAnAdvantageForTheOtherSideThatEndsAfterFiveMetres()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var fumbler = match.AwayTeam!.ActivePlayerList[0];
        var message = new SharedBaseMessage { Value = new KnockOnMessage { MessageName = "KnockOn", ReferencePlayer = fumbler, KnockOnPosition = new Vector2(0f, 10f) } };

        // Ending a knock-on when there is none still succeeds, so a tree can run this without a
        // check, and it must not create an advantage.
        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, new EndKnockOn { StartAdvantageToOpposingTeam = true }, match));
        Assert.Null(match.CurrentAdvantage);

        TaskRunner.Tick(fixture.Host, new StartKnockOn { Message = message }, match);
        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, new CompareKnockOnTeam { Player = fumbler }, match));
        // Ending the knock-on clears it from the match and hands the advantage to the side that
        // didn't fumble: away knocked on, so home has it.
        TaskRunner.Tick(fixture.Host, new EndKnockOn { StartAdvantageToOpposingTeam = true }, match);
        Assert.Null(match.CurrentKnockOn);
        Assert.Same(match.HomeTeam, match.CurrentAdvantage!.AdvantageTeam);

        // The gain is measured from the knock-on at y = 10 in the direction the favoured side
        // attacks. For home, 14 is a gain of 4 and play goes on, while 15 is a gain of 5 and ends
        // it, so the limit itself counts as over.
        match.Ball!.Transform.LocalPosition = new Vector3(0f, 0f, 14f);
        Assert.Equal(NodeStatus.Failure, TaskRunner.Tick(fixture.Host, new IsAdvantageOver(), match));
        match.Ball.Transform.LocalPosition = new Vector3(0f, 0f, 15f);
        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, new IsAdvantageOver(), match));

        // With the advantage switched to away, the direction turns round: from 10 down to 5 is
        // again a gain of 5.
        match.CurrentAdvantage.AdvantageTeam = match.AwayTeam;
        match.Ball.Transform.LocalPosition = new Vector3(0f, 0f, 5f);
        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, new IsAdvantageOver(), match));
    }

    [Fact]
    public void PenaltyOptionTasksGoThroughTheMatch()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        // Before any penalty is set up, the match's option already compares as TapAndGo.
        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, new ComparePenaltyOption { PenaltyOption = Match.PenaltyOption.TapAndGo }, match));

        match.SetupRestartOfPlayState(Match.MatchState.Penalty, Vector2.Zero, match.HomeTeam);
        var away = new SharedTeam { Value = match.AwayTeam };
        // Away asks for an option on home's penalty. The task still answers Success, but the
        // option stays undefined, so Success here doesn't mean that the request was accepted.
        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, new RequestPenaltyOption { Team = away, PenaltyOption = Match.PenaltyOption.Scrum }, match));
        Assert.Equal(NodeStatus.Failure, TaskRunner.Tick(fixture.Host, new ComparePenaltyOptionDefined { Compare = true }, match));

        // The same request from the side that has the penalty is recorded.
        TaskRunner.Tick(fixture.Host, new RequestPenaltyOption { Team = new SharedTeam { Value = match.HomeTeam }, PenaltyOption = Match.PenaltyOption.Scrum }, match);
        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, new ComparePenaltyOption { PenaltyOption = Match.PenaltyOption.Scrum }, match));
    }

    // A call played in place of what he says becomes his voice's clip; one played over it leaves that alone. A call
    // is only heard: with no clip nothing plays, and the laws around it go on all the same.
    [Fact]
    public void TheRefereesCallsAreHeardFromHimAndNeverHoldUpTheLaws()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var voice = match.Referee!.GetComponent<SixthTackle.Engine.Audio.AudioSource>()!;
        var call = new SixthTackle.Engine.Audio.AudioClip("Held", new float[4800], 48000);
        var over = new SixthTackle.Engine.Audio.AudioClip("Play on", new float[4800], 48000);

        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, new RefereeAudioClip { AudioClip = call, Volume = 0.5f }, match));
        // No frame runs between the tick and this check, so the task itself must have set the clip
        // and volume and started the voice.
        Assert.Equal((call, true, 0.5f), (voice.Clip, voice.IsPlaying, voice.Volume));
        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, new RefereeAudioClip { AudioClip = over, PlayOneShot = true }, match));
        Assert.Same(call, voice.Clip);
        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, new RefereeAudioClip(), match));
        Assert.Same(call, voice.Clip);
    }
}
