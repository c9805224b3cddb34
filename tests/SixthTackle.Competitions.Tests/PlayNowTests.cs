/*
 * Plays quick matches over two visits and checks what their history keeps. Visit does what a
 * player's return does: it makes a new PlayNow, loads the earlier save if there is one, and sets
 * up the next pairing. The history has to come through that whole sequence. A second test reads a
 * stored text through the serialiser and checks the team choice in it.
 */
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;

namespace SixthTackle.Competitions.Tests;

/// <summary>The quick match's run of matches and the history it keeps from one visit to the next.</summary>
public sealed class PlayNowTests
{
    /// <summary>
    /// The save name is new on each call, so one definition has to serve all visits that share a
    /// history.
    /// </summary>
    private static PlayNowDefinition Definition() =>
        new() { Name = "Quick match", SaveFileName = CompetitionRun.NewSaveName("PlayNow"), EligibleTeams = CompetitionRun.Teams(4) };

    private static PlayNow Visit(CompetitionRun run, PlayNowDefinition definition, int team, int opponent)
    {
        var playNow = (PlayNow)definition.CreateChampionship();
        run.Manager.ActiveChampionship = playNow;
        if (playNow.FileExists())
        {
            playNow.Load();
        }

        // The defaults are set even after a load, and they must leave the loaded history alone.
        playNow.SetDefaults();
        playNow.SetChampMode(true);
        playNow.SetYourTeamId(team);
        playNow.SetPlayNowOpponentTeamId(opponent);
        playNow.SetupChampionship();
        playNow.MatchPrepare();
        playNow.Save();
        return playNow;
    }

    [Fact]
    public void Seven_matches_keep_the_last_six_and_count_all_seven_across_visits()
    {
        using var run = new CompetitionRun();
        var definition = Definition();
        var playNow = Visit(run, definition, team: 2, opponent: 3);
        Assert.Equal([2, 3], new[] { playNow.GetTeamId(0), playNow.GetTeamId(1) });
        // The opponent gets a full line-up, numbered 0 to 29.
        Assert.Equal(Enumerable.Range(0, 30), playNow.SaveData.Teams[1].Lineup);
        Fixture? first = null;
        for (int match = 0; match < 7; match++)
        {
            // The second visit comes after four matches and changes the opponent, so the totals
            // below span a save and a load.
            if (match == 4)
            {
                playNow = Visit(run, definition, team: 2, opponent: 4);
            }

            var fixture = playNow.GetMyFixture()!;
            // A new match must not reuse the first fixture object, or it would overwrite a result
            // already in the history.
            Assert.NotSame(first, fixture);
            first ??= fixture;
            var result = new MatchYourResult();
            // Against one try the user scores 0, 1, 2, 0, 1, 2, 0, which makes two wins, two draws
            // and three defeats.
            result.Your.Tries = match % 3;
            result.Other.Tries = 1;
            Assert.True(fixture.SetYourMatchResult(result));
            run.Manager.AdvanceTournament();
        }

        var history = playNow.SaveData.History;
        Assert.Equal((2, 2, 3), (history.Won, history.Drawn, history.Lost));
        Assert.Equal(6, playNow.GetNumberOfFixturesForRound(0));
        // Only six of the seven matches are kept, so the oldest is now the second one, with one
        // try worth 4 points. The first was goalless for the user.
        Assert.Equal(4 * 1, playNow.GetFixture(0, 0)!.HomeTeam.Score);
        Assert.Equal(0, first!.HomeTeam.Score);
        Assert.Equal(4, history.LastOpponentTeamId);
        Assert.Null(playNow.GetLeague(0));
        Assert.Equal(RuderChampionshipBase.StandingsType.History, playNow.GetStandingsType());
        Assert.False(playNow.HasChampionshipEnded());
    }

    [Fact]
    public void A_kept_save_reads_its_team_choice_back()
    {
        // Bytes as an earlier build wrote them: the choice is stored by its fields, with no type name.
        const string kKept = """{"version":1,"type":"PlayNow\u002BProgressData","record":{"$id":"1","Teams":[],"ChampStatus":0,"Stadium":3,"Difficulty":0,"TeamSelection":{"SelectedTeamId":12,"Speed":2},"MatchSpeed":2}}""";

        var read = CompetitionSaveTypes.Serialiser.Read<PlayNow.ProgressData>(System.Text.Encoding.UTF8.GetBytes(kKept));

        Assert.NotNull(read.Record);
        Assert.Equal(12, read.Record.TeamSelection.SelectedTeamId);
        // The stored number 2 reads back as MatchSpeed3, because the speeds count from zero.
        Assert.Equal(ChampConstants.MatchSpeed.MatchSpeed3, read.Record.TeamSelection.Speed);
    }
}
