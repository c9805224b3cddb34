using SixthTackle.Content.Matches.Players;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

/// <summary>
/// The event branches of the game's own player tree: each marks the player busy or free as it starts, and clears
/// its own event by name at its end, so that a newer event of another name is served after it.
/// </summary>
public sealed class PlayerEventBranchTests : IDisposable
{
    private readonly MatchFixture _fixture = new();
    private readonly Player _player;
    private readonly Player _mate;
    private readonly Game.Matches.BallPitch.Ball _ball;

    public PlayerEventBranchTests()
    {
        var match = _fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        match.TransitionToState(Match.MatchState.OpenPlay);
        _player = match.HomeTeam!.ActivePlayerList[5];
        _mate = match.HomeTeam.ActivePlayerList[6];
        _ball = match.Ball!;
        _player.LogicBehaviorTree!.EnableBehaviour();
        _fixture.Host.RunFrames(2);
    }

    private PlayerAI AI => _player.PlayerAI!;

    private bool Busy => _player.PlayerStateManager!.ProcessingEvent;

    public void Dispose() => _fixture.Dispose();

    // Shrugged off by a carrier, he plays it out busy; at its end he is free, his event gone.
    [Fact]
    public void ABusyBranchHoldsHimWhileItPlaysAndFreesHimWithItsEventClearedAtItsEnd()
    {
        Assert.True(AI.CanAct);
        Fire(TacklingBranches.kStandingTackleFailEvent);
        _fixture.Host.RunFrames(3);
        Assert.True(Busy);
        Assert.False(AI.CanAct);
        Assert.True(_player.PlayerStateManager!.IsActingSpecific("Shrugged Off"));

        Assert.True(_fixture.Host.RunUntil(() => AI.GetCurrentEvent() is null, 120), "the event was never cleared");
        _fixture.Host.RunFrames(2);
        Assert.False(Busy);
        Assert.True(AI.CanAct);
    }

    // A newer event of another name that arrives while a branch runs, and may not cut it off, is left in place by
    // the branch's end and served next.
    [Fact]
    public void ANewerEventThatArrivesWhileABranchRunsIsServedAfterIt()
    {
        Fire(TacklingBranches.kStandingTackleFailEvent);
        _fixture.Host.RunFrames(3);
        Fire("SupportPlayer", _mate);

        Assert.True(_fixture.Host.RunUntil(() => !_player.PlayerStateManager!.IsActingSpecific("Shrugged Off"), 120));
        _fixture.Host.RunFrames(3);
        Assert.Equal("SupportPlayer", AI.GetCurrentEvent());
        Assert.False(Busy);
    }

    // A role that only moves him leaves him free for others; an earlier, busy event cuts it off, and its own start
    // marks him busy again. The free branch's end clears nothing of the newer event.
    [Fact]
    public void AFreeBranchLeavesHimFreeAndABusyEventThatCutsItOffMarksHimBusy()
    {
        Fire("SupportPlayer", _mate);
        _fixture.Host.RunFrames(10);
        Assert.Equal("SupportPlayer", AI.GetCurrentEvent());
        Assert.False(Busy);
        Assert.True(AI.CanAct);

        Fire(TacklingBranches.kStandingTackleFailEvent);
        _fixture.Host.RunFrames(2);
        Assert.Equal(TacklingBranches.kStandingTackleFailEvent, AI.GetCurrentEvent());
        Assert.True(Busy);

        Assert.True(_fixture.Host.RunUntil(() => AI.GetCurrentEvent() is null, 120), "the busy event was never served");
        _fixture.Host.RunFrames(2);
        Assert.False(Busy);
        Assert.True(AI.CanAct);
    }

    // Cut off half-way by an earlier event, the branch leaves its flag and its action to the one that takes over:
    // sent back to his place, he starts afresh and is free once there.
    [Fact]
    public void ABranchCutOffByAnEarlierEventLeavesHimToTheBranchThatTakesOver()
    {
        Fire(TacklingBranches.kStandingTackleFailEvent);
        _fixture.Host.RunFrames(5);
        Assert.True(_player.PlayerStateManager!.IsActingSpecific("Shrugged Off"));

        AI.FireEvent(new BaseEvent { EventName = "ResetPlayer", ReferencePosition = _player.PitchPosition, ReferenceDirection = _player.Team!.TeamHeading });
        _fixture.Host.RunFrames(2);
        Assert.True(Busy);
        Assert.False(_player.PlayerStateManager.IsActingSpecific("Shrugged Off"));

        Assert.True(_fixture.Host.RunUntil(() => AI.GetCurrentEvent() is null, 60 * 12), "the newer event was never served");
        _fixture.Host.RunFrames(2);
        Assert.False(Busy);
        Assert.True(AI.CanAct);
    }

    private void Fire(string name, Player? reference = null) => AI.FireEvent(new BaseEvent { EventName = name, ReferencePlayer = reference, ReferenceBall = _ball });
}
