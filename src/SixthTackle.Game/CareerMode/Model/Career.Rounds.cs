/*
 * Moves the career from one status to the next. SetupChampionship starts at Created, and from then
 * on OnRoundComplete looks at the saved status and does the one step it calls for: building a
 * season, playing a round of the season or tournament, or closing either of them. ChooseContract
 * has no step here, so the career waits there until the status is changed elsewhere. After a user
 * match, OnUserMatchEnded updates the lifetime statistics and the player's rating points but
 * leaves the status alone.
 */
using SixthTackle.Game.Services;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Services.Cloud;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>The status machine: every round completion moves the career on by what it is waiting for.</summary>
public sealed partial class Career
{
    /// <summary>
    /// Resets the contract, the counters and the match settings only; the status, the player and
    /// the world keep their values.
    /// </summary>
    public override void SetDefaults()
    {
        SaveData.CurrentContract.TeamId = ChampConstants.kTeamIdRandom;
        SaveData.CurrentContract.Country = LeagueConstants.Region.NewZealand;
        SaveData.CurrentContract.Tier = 4;
        SaveData.SeasonsPlayed = 0;
        SaveData.FirstEliteCallUpSeason = 0;
        SaveData.MatchSpeed = ChampConstants.MatchSpeed.MatchSpeed1;
        SaveData.Difficulty = 0;
    }

    /// <summary>Starts a new career: the player and his national sides join the world, and the first offers are due.</summary>
    public override void SetupChampionship()
    {
        // Must be set before the closing OnRoundComplete, which acts on this status and takes the
        // career on to ChooseContract.
        SaveData.Status = CareerStatus.Created;
        var player = SaveData.Player;
        SaveData.Database.AddPlayer(player.CustomData);
        SaveData.Database.AddInternationalTeam(Definition.GetInternationalEliteTeam(player.Nationality));
        SaveData.Database.AddInternationalTeam(Definition.GetInternationalBTeam(player.Nationality));
        // An id of zero or below means the player has no state side to add.
        if (player.StateTeamId > 0)
        {
            Log.Info($"Adding state team with id {player.StateTeamId}");
            SaveData.Database.AddInternationalTeam(GetOriginalTeamData(player.StateTeamId));
        }

        OnRoundComplete();
    }

    public override void OnRoundComplete()
    {
        switch (SaveData.Status)
        {
            case CareerStatus.Created:
                SaveData.Status = CareerStatus.ChooseContract;
                OnRoundComplete();
                break;
            case CareerStatus.AcceptedContract:
                // Null when the world has no such league; the status still becomes SeasonReady,
                // but CompleteSeasonRound then does nothing.
                _activeLeague = BuildNewSeason(SaveData.CurrentContract.Country, SaveData.CurrentContract.Tier);
                SaveData.Status = CareerStatus.SeasonReady;
                CheckForInternationalCallUp(midseason: false);
                break;
            case CareerStatus.SeasonReady or CareerStatus.SeasonInProgress:
                CompleteSeasonRound();
                break;
            case CareerStatus.SeasonEnded:
                EndSeason();
                break;
            case CareerStatus.InternationalNotification:
                SaveData.Status = CareerStatus.InternationalReady;
                break;
            case CareerStatus.InternationalReady or CareerStatus.InternationalInProgress:
                CompleteTournamentRound();
                break;
            case CareerStatus.InternationalEnded:
                // Leaving the international statuses makes CurrentChampionship answer with the
                // club season again.
                SaveData.Status = SaveData.ResumeState;
                break;
        }
    }

    /// <summary>Records the user's result, counts his wins and appearances and turns his match into unclaimed XP.</summary>
    public override bool OnUserMatchEnded(Match? match)
    {
        if (match is null)
        {
            return false;
        }

        base.OnUserMatchEnded(match);
        var stats = CloudInterface.GetLifetimeStats();
        // Counts a win as a side effect, before the player is looked up, so a win counts even if
        // he was not on the field.
        var result = ResultOf(GetMyFixture(), stats);
        if (FindCustomPlayer(match) is { } player)
        {
            // Missing statistics compare as false, so neither they nor zero minutes make an
            // appearance.
            if (player.PlayerStats?.MatchTimePlayedMinutes > 0f)
            {
                CountAppearance(stats);
            }

            int points = player.PlayerStats is { } playerStats ? CareerProgression.GetMatchPoints(playerStats) : 0;
            SaveData.Player.SetMatchRatingPoints(points, result);
        }

        stats.Save();
        return true;
    }

    /// <summary>The custom player's result; a win is counted towards his career wins.</summary>
    public CareerProgression.FixtureResult ResultOf(Fixture? fixture, Competitions.Records.LifetimeStats stats)
    {
        // A missing fixture is treated as a draw, so it adds no win.
        if (fixture is null || fixture.IsDraw)
        {
            return CareerProgression.FixtureResult.Drew;
        }

        // During a call-up this id is the tournament side's, so wins there count too.
        if (fixture.WinnerId == GetYourTeamId())
        {
            CountWin(stats);
            return CareerProgression.FixtureResult.Won;
        }

        return fixture.LoserId == GetYourTeamId() ? CareerProgression.FixtureResult.Lost : CareerProgression.FixtureResult.Drew;
    }

    /// <summary>Counts an appearance; the 50th and the 100th complete their achievements.</summary>
    public static void CountAppearance(Competitions.Records.LifetimeStats stats)
    {
        stats.CareerAppearances++;
        // Tested for equality after the increment, so going from 49 to 50 completes it and 51 does
        // not.
        if (stats.CareerAppearances == 50)
        {
            CareerAchievements.Complete(SocialInterface.kAchievement50Appearances);
        }
        else if (stats.CareerAppearances == 100)
        {
            CareerAchievements.Complete(SocialInterface.kAchievement100Appearances);
        }
    }

    private static void CountWin(Competitions.Records.LifetimeStats stats)
    {
        // A mismatch is only logged. With 12 wins stored and a score of 10, the count becomes 13
        // and 13 is what is passed on.
        if (CareerAchievements.CareerWinsScore is { } score && score != stats.CareerGamesWon)
        {
            Log.Info("CareerGamesWon mismatch");
        }

        stats.CareerGamesWon++;
        CareerAchievements.SetCareerWins(stats.CareerGamesWon);
    }

    /// <summary>
    /// Null when the user has no team in the match or the custom player is not in it; empty places
    /// in the array are skipped.
    /// </summary>
    private static Matches.Players.Player? FindCustomPlayer(Match match) =>
        match.UserTeam is { } team ? Array.Find(team.Players, p => p?.PlayerData?.PlayerId == CareerPlayer.kCareerPlayerId) : null;

    private void CompleteSeasonRound()
    {
        if (_activeLeague is not { } league)
        {
            return;
        }

        // Read before the round completes, because IsMidSeason compares the rounds on both sides
        // of the step. With 18 rounds, halfway is 9: going from 8 to 9 is true, from 9 to 10
        // false.
        int lastRound = league.GetRound();
        league.OnRoundComplete();
        if (SaveData.Status == CareerStatus.SeasonReady)
        {
            // The first completed round of a season locks the player.
            SaveData.Player.Locked = true;
            SaveData.Status = CareerStatus.SeasonInProgress;
        }

        if (league.HasChampionshipEnded())
        {
            // Only marks the end; the next OnRoundComplete runs EndSeason. A season that has ended
            // is not checked for a midseason call-up.
            SaveData.Status = CareerStatus.SeasonEnded;
        }
        else if (IsMidSeason(league, lastRound))
        {
            CheckForInternationalCallUp(midseason: true);
        }
    }

    /// <summary>Every season ends with a new choice of contract.</summary>
    private void EndSeason()
    {
        SaveData.SeasonsPlayed++;
        // Needs the finished season's progress for the user's league table, so it must run before
        // BuildNewSeason replaces that progress.
        ProcessEndOfSeason();
        if (SaveData.AvailableOffers is not null)
        {
            SaveData.AvailableOffers.Clear();
            SaveData.AvailableOffers = null;
        }

        SaveData.Status = CareerStatus.ChooseContract;
        OnRoundComplete();
    }

    private void CompleteTournamentRound()
    {
        if (_activeTournament is not { } tournament)
        {
            return;
        }

        tournament.OnRoundComplete();
        // A tournament of one round passes through InternationalInProgress to InternationalEnded
        // within the same call.
        if (SaveData.Status == CareerStatus.InternationalReady)
        {
            SaveData.Status = CareerStatus.InternationalInProgress;
        }

        if (!tournament.HasChampionshipEnded())
        {
            return;
        }

        SaveData.Status = CareerStatus.InternationalEnded;
        if (tournament.DidWin() && SaveData.InternationalData.TournamentType == CareerInternational.InternationalType.WorldCup)
        {
            CareerAchievements.Complete(SocialInterface.kAchievementCareerWorldCup);
        }
    }
}
