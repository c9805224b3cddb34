/*
 * Checks how a championship squad keeps its players and its lineup in step as a team is chosen,
 * cleared, rearranged and reset. SetTeamID fills both with 30 entries; later calls change the
 * lineup alone or clear the squad.
 */
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Competitions.Tests.Framework;

public class ChampionshipTeamTests
{
    [Fact]
    public void ChoosingATeamMakesItsSquadTheRosterInOrder()
    {
        var squad = new ChampionshipTeam();
        Assert.Equal(ChampionshipTeam.kTeamIdRandom, squad.GetTeamID());

        squad.SetTeamID(101);

        Assert.Equal(Enumerable.Range(0, 30), squad.Lineup);
        Assert.Equal(Enumerable.Range(0, 30), squad.Players.Select(p => p.PlayerId));
        Assert.Equal(17, squad.PlayerItemById(17)!.Value.PlayerId);
        Assert.Null(squad.PlayerItemById(30));
    }

    [Fact]
    public void NoTeamLeavesEveryEntryZero()
    {
        var squad = new ChampionshipTeam();
        squad.SetTeamID(5);
        // Writes into the stored entry itself, so the reset below has something other than zero to
        // clear.
        squad.Players[3].Fatigue = 0.5f;

        squad.SetTeamID(-1);

        Assert.All(squad.Lineup, i => Assert.Equal(0, i));
        Assert.All(squad.Players, p => Assert.Equal((0, 0f, 0), (p.PlayerId, p.Fatigue, p.InjuredGamesCount)));
    }

    [Fact]
    public void ANewLineupCopiesAtMostTheSquadAndSwapsFindPlayers()
    {
        var squad = new ChampionshipTeam();
        squad.SetTeamID(5);

        // Thirteen ids replace slots 0 to 12 only; slot 13 keeps its earlier value, 13.
        squad.SetNewLineup([.. Enumerable.Range(100, 13)]);
        Assert.Equal(112, squad.Lineup[12]);
        Assert.Equal(13, squad.Lineup[13]);

        // Of forty ids only the first 30 fit, so the last slot holds 229.
        squad.SetNewLineup([.. Enumerable.Range(200, 40)]);
        Assert.Equal(229, squad.Lineup[29]);

        squad.LineupSwapByIndex(0, 29);
        Assert.Equal((0, 29), (squad.LineupPlayerIndexById(229), squad.LineupPlayerIndexById(200)));
        // Player 5 was overwritten in the lineup, and a missing id gives -1.
        Assert.Equal(-1, squad.LineupPlayerIndexById(5));

        squad.ResetTeam(statsOnly: true);
        Assert.Equal(5, squad.TeamId);
        squad.ResetTeam(statsOnly: false);
        Assert.Equal(ChampionshipTeam.kTeamIdRandom, squad.TeamId);
    }
}
