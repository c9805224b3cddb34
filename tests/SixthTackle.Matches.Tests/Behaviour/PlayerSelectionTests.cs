/*
 * Checks on the home team of a started match how the kicker is picked: by the construction's
 * position order, then, if a fallback is allowed, from the backs.
 */
using SixthTackle.Game.Matches.Behaviour.TeamTasks;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class PlayerSelectionTests : IDisposable
{
    private readonly MatchFixture _fixture = new();
    private readonly Team _team;

    public PlayerSelectionTests() => _team = _fixture.StartMatch(MatchFixture.MakeSetup()).Match!.HomeTeam!;

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void TheKickerIsTheFirstPreferredPlaceFilledElseABackOnlyWhenAFallbackIsAllowed()
    {
        var order = _team.TeamConstruction!.PreferredKickerPositionOrder;
        Assert.NotEmpty(order);
        var kicker = GetPreferredKicker.PreferredKicker(_team, fallback: true)!;
        // A preferred position counts as filled only by a player on the middle side, so the
        // expected pair is the first position in the order that has one.
        Assert.Equal((order.First(p => _team.ActivePlayerList.Any(a => a.PlayerPosition == p && a.PlayerSide == PlayerPosition.Side.Middle)), PlayerPosition.Side.Middle), (kicker.PlayerPosition, kicker.PlayerSide));

        // Moving these players to the left empties every preferred place without changing the
        // line-up, so only the fallback flag decides between null and the first listed back.
        foreach (var player in _team.ActivePlayerList.Where(p => order.Contains(p.PlayerPosition)))
        {
            player.PlayerSide = PlayerPosition.Side.Left;
        }

        Assert.Null(GetPreferredKicker.PreferredKicker(_team, fallback: false));
        var fallback = GetPreferredKicker.PreferredKicker(_team, fallback: true)!;
        Assert.Same(_team.ActivePlayerList.First(p => p.PlayerPosition.IsBackPosition()), fallback);
    }
}
