/*
 * Checks how the players of one team are shared out over the places at a breakdown.
 * BreakdownAllocation.ChooseSide adds its picks to a list supplied by the caller and returns the
 * half-back separately, so the tests look at both. Expected players are named by their index in
 * the active player list, whose order decides who is picked.
 */
using SixthTackle.Game.Matches.Behaviour.TeamTasks;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class BreakdownAllocationTests : IDisposable
{
    private readonly MatchFixture _fixture = new();
    private readonly Team _team;
    /// <summary>
    /// xUnit creates the class anew for each test, so the picks start from an empty list.
    /// </summary>
    private readonly List<Player> _slots = [];

    public BreakdownAllocationTests() => _team = _fixture.StartMatch(MatchFixture.MakeSetup()).Match!.HomeTeam!;

    public void Dispose() => _fixture.Dispose();

    private Player At(int index) => _team.ActivePlayerList[index];

    [Fact]
    public void SparePlacesGoToEverySecondPlayerNotAlreadyThere()
    {
        // The walk goes 0, 2, 4, 6, 8 by index. Player 2 is already there and is passed over
        // without shifting the rest, so four places take 0, 4, 6 and 8.
        ChooseSide([], freePlaces: 4, involved: [At(2)]);

        Assert.Equal([At(0), At(4), At(6), At(8)], _slots);
    }

    [Fact]
    public void APlayerAlreadyAtTheBreakdownIsNeverTakenAgainForATypicalPlace()
    {
        var fixedPlayer = At(1);
        var typical = new PlayerPosition(fixedPlayer.PlayerPosition, fixedPlayer.PlayerSide);

        // The typical place is given twice and describes the player already there, so both entries
        // tempt the choice to take him or to repeat a pick.
        ChooseSide([typical, typical], freePlaces: 6, involved: [fixedPlayer]);

        Assert.DoesNotContain(fixedPlayer, _slots);
        Assert.Equal(_slots.Count, _slots.Distinct().Count());
    }

    [Fact]
    public void TheHalfBackIsNeitherASlotPlayerNorTheFixedPlayer()
    {
        // Every preferred half-back is taken: one into a slot, one as the fixed player.
        var preferred = At(0);
        var fixedPlayer = At(1);
        var order = new[] { preferred.PlayerPosition, fixedPlayer.PlayerPosition };
        preferred.PlayerSide = fixedPlayer.PlayerSide = PlayerPosition.Side.Middle;

        var halfBack = BreakdownAllocation.ChooseSide(_team, [], order, 1, [fixedPlayer], _slots);

        Assert.Equal([preferred], _slots);
        // Player 0 has the one free place and player 1 is already involved, so the order runs out
        // and the choice falls to the next man left, player 2.
        Assert.Same(At(2), halfBack);
    }

    private Player? ChooseSide(PlayerPosition[] typical, int freePlaces, Player[] involved) =>
        BreakdownAllocation.ChooseSide(_team, typical, [], freePlaces, involved, _slots);
}
