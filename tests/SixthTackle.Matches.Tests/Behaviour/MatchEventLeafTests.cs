/*
 * Ticks event and message leaves one at a time against a started match and checks what each takes
 * from it. The constructor starts the match and picks the first active home player; xUnit builds
 * the class anew for each test, so no match state passes from one test to the next. A leaf's
 * outcome is seen through a listener on the match's messenger, through the SharedBaseEvent it
 * writes its event into, or through the status Tick returns.
 */
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Conditions;
using SixthTackle.Game.Matches.Behaviour.Events;
using SixthTackle.Game.Matches.Behaviour.TeamTasks;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

// Event and message leaves that read the match: its ball, its holder, its breakdown and its messenger.
public sealed class MatchEventLeafTests : IDisposable
{
    private readonly MatchFixture _fixture = new();
    private readonly Match _match;
    private readonly Player _player;

    public MatchEventLeafTests()
    {
        _match = _fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        _player = _match.HomeTeam!.ActivePlayerList[0];
    }

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void AMessageLeafSpeaksForThePlayerWithTheBallAndAnInfringementCarriesItsKindAndSide()
    {
        var heard = new List<BaseMessage>();
        // The listener has to be added before the first tick, as it gathers messages only while
        // they are raised. It keeps those about _player alone, so a message about somebody else
        // can't upset the expected pair.
        _match.Messenger!.OnPlayerMessage.Add((player, message) =>
        {
            if (player == _player)
            {
                heard.Add(message);
            }
        });

        Tick(new FireMessageOnPlayer { Match = _match, Player = _player, MessageName = "Pass" });
        Tick(new FireInfringementMessageOnPlayer { Match = _match, Player = _player, MessageName = "Penalty", InfringementType = "Offside", AwardedTeam = _match.AwayTeam! });

        Assert.Equal(["Pass", "Penalty"], heard.Select(m => m.MessageName));
        Assert.All(heard, m => Assert.Equal((_player, _match.Ball), (m.ReferencePlayer, m.ReferenceBall)));
        Assert.Equal(_match.Clock!.CurrentOfficialTimeClamped, heard[0].MatchTime);
        var infringement = Assert.IsType<InfringementMessage>(heard[1]);
        Assert.Equal(("Offside", _match.AwayTeam), (infringement.InfringementType, infringement.AwardedTeam));
    }

    // The lineout thrower's pass goes to his side's allocated half-back, and names nobody when none is allocated.
    [Fact]
    public void TheLineoutPassNamesTheAllocatedHalfBackOrNobody()
    {
        var team = _match.HomeTeam!;
        MatchPlayers.ScrumFor(team);
        var result = new SharedBaseEvent();
        // Each call makes a fresh leaf, but all of them write to the same result, so the second
        // tick has to replace the event the first one left there.
        FireAILineoutPassEvent Pass() => new() { Match = _match, Player = _player, ResultEvent = result, EventValues = new BaseEvent { EventName = "PassToPlayer" } };
        // With no half-back allocated the leaf still writes an event; only its ReferencePlayer is
        // null.
        Tick(Pass());
        Assert.Null(result.Value!.ReferencePlayer);

        Tick(new AddToBreakdownSpecific { Match = _match, Team = team, Event = new BaseEvent { EventName = "EnterScrum" }, HalfBackEvent = new BaseEvent { EventName = "ScrumHalf" } });
        Tick(Pass());

        var halfBack = _match.CurrentBreakdown!.GetAllocatedHalfBack(team);
        // Without this check a missing half-back would equal a null ReferencePlayer, and the
        // comparison below would pass while proving nothing.
        Assert.NotNull(halfBack);
        Assert.Equal((halfBack, _match.Ball), (result.Value!.ReferencePlayer, result.Value.ReferenceBall));
    }

    [Fact]
    public void APassToASideCarriesTheMatchBallAndALooseBallCountsAsADownedHolder()
    {
        var result = new SharedBaseEvent();
        Tick(new FirePassToDirectionEvent { Match = _match, ResultEvent = result, EventValues = new PassToDirectionEvent { EventName = "PassDirection", Direction = PassAction.Direction.Right } });
        var pass = Assert.IsType<PassToDirectionEvent>(result.Value);
        Assert.Equal((_match.Ball, PassAction.Direction.Right), (pass.ReferenceBall, pass.Direction));

        // Pins the precondition: nobody holds the ball, so the Success below comes from the
        // missing holder and not from a player who is down.
        Assert.Null(_match.Ball!.PossessionPlayer);
        Assert.Equal(NodeStatus.Success, Tick(new IsPossessionPlayerDowned { Match = _match }));
    }

    private NodeStatus Tick(Node task) => TaskRunner.Tick(_fixture.Host, task);
}
