using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Maths;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using static SixthTackle.Game.CareerMode.Model.Career;

namespace SixthTackle.Content.CareerMode;

/// <summary>
/// Plays a career through its real status machine with made-up results, as a player who trains his key
/// attributes and takes a random offer would, saving and loading it again after every round.
/// </summary>
public sealed class CareerSimulation
{
    /// <summary>Completions without a season ending, past which the career counts as stuck.</summary>
    private const int kMostStepsPerSeason = 400;

    private readonly CareerDefinition _definition;

    public CareerSimulation(CareerDefinition definition) => _definition = definition;

    public Career? Career { get; private set; }

    public int Contracts { get; private set; }

    public int CallUps { get; private set; }

    public int StateCallUps { get; private set; }

    public int WorldCups { get; private set; }

    /// <summary>Clubs that went up a tier, over every season end.</summary>
    public int Promotions { get; private set; }

    public int Stuck { get; private set; }

    /// <summary>What went wrong, in words: a lost result, a league that changed size, a save that failed.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Runs each save ("save") and load ("load"); a tool that measures them times the action.</summary>
    public Action<string, Action> Measure { get; set; } = (_, action) => action();

    /// <summary>The shipped definition, once the teams and competitions are registered.</summary>
    public static CareerDefinition Shipped() => Resources.Load<CareerDefinition>(CareerAssets.kCareer)
        ?? throw new InvalidOperationException("The career definition is not registered.");

    /// <summary>A new career of a player at that line-up index, of that nation (and state, for an Australian with one).</summary>
    public void Start(int positionIndex, LeagueConstants.Region nation, int stateTeamId = -1)
    {
        var career = (Career)_definition.CreateChampionship();
        Career = career;
        ChampionshipManager.Ensure().ActiveChampionship = career;
        // A new career takes the place of any before it, as restarting from the menu does.
        career.Delete();
        career.Load();
        career.SetDefaults();
        var player = career.GetEditPlayer(reset: true);
        CareerPositions.Apply(player.CustomData, positionIndex);
        (player.Nationality, player.StateTeamId) = (nation, stateTeamId);
        career.ApplyPlayerChanges();
        career.SetupChampionship();
        career.MatchPrepare();
        Save();
    }

    /// <summary>Plays until that many seasons are complete, or the career sticks.</summary>
    public void PlaySeasons(int seasons)
    {
        while (Career is { } career && career.SaveData.SeasonsPlayed < seasons)
        {
            int before = career.SaveData.SeasonsPlayed;
            int steps = 0;
            while (Career.SaveData.SeasonsPlayed == before && steps++ < kMostStepsPerSeason)
            {
                Step();
                Reload();
            }

            if (Career.SaveData.SeasonsPlayed == before)
            {
                Stuck++;
                Faults.Add($"stuck in season {before + 1} at {Career.SaveData.Status}");
                return;
            }
        }
    }

    /// <summary>One thing a player would do next: sign, confirm a call-up, play a match or continue.</summary>
    public void Step()
    {
        var career = Career!; // a career is started before it is played
        var manager = ChampionshipManager.Ensure();
        switch (career.SaveData.Status)
        {
            case CareerStatus.ChooseContract:
                Sign(career);
                return;
            case CareerStatus.InternationalNotification:
                CountCallUp(career);
                career.ConfirmCallUp();
                Save();
                return;
        }

        if (career.IsNonMatchStage())
        {
            AdvanceCountingPromotions(career, manager);
            return;
        }

        PlayMatch(career);
        manager.AdvanceTournament();
        career.MatchPrepare();
    }

    private void Sign(Career career)
    {
        var offers = career.GetContractOffersDirect();
        if (offers.Length == 0)
        {
            Faults.Add($"no offers after {career.SaveData.SeasonsPlayed} seasons");
            Stuck++;
            return;
        }

        career.AcceptContract(offers[GameRandom.Range(0, offers.Length)]);
        Contracts++;
        career.OnRoundComplete();
        Save();
    }

    private void CountCallUp(Career career)
    {
        CallUps++;
        if (career.GetYourInternationalTeamId() == career.SaveData.Player.StateTeamId)
        {
            StateCallUps++;
        }

        if (career.SaveData.InternationalData.TournamentType == CareerInternational.InternationalType.WorldCup)
        {
            WorldCups++;
        }
    }

    /// <summary>The season end moves clubs between tiers; every league keeps its size and its clubs stay distinct.</summary>
    private void AdvanceCountingPromotions(Career career, ChampionshipManager manager)
    {
        bool seasonEnd = career.SaveData.Status == CareerStatus.SeasonEnded;
        var tiers = career.SaveData.Database.Teams.ToDictionary(team => team.TeamId, team => team.LeagueTier);
        var sizes = career.SaveData.Database.Leagues.Select(league => league.CurrentTeamIds.Count).ToList();
        manager.AdvanceTournament();
        career.MatchPrepare();
        if (!seasonEnd)
        {
            return;
        }

        Promotions += career.SaveData.Database.Teams.Count(team => tiers.TryGetValue(team.TeamId, out int tier) && team.LeagueTier < tier);
        var leagues = career.SaveData.Database.Leagues;
        for (int i = 0; i < leagues.Count; i++)
        {
            if (leagues[i].CurrentTeamIds.Count != sizes[i] || leagues[i].CurrentTeamIds.Distinct().Count() != sizes[i])
            {
                Faults.Add($"league {leagues[i].Country} {leagues[i].Tier} has {leagues[i].CurrentTeamIds.Distinct().Count()} clubs, not {sizes[i]}");
            }
        }
    }

    /// <summary>A made-up result for the user's fixture, and a performance that earns XP, claimed and spent on key attributes.</summary>
    private static void PlayMatch(Career career)
    {
        if (career.GetMyFixture() is not { } fixture)
        {
            return;
        }

        var result = new MatchYourResult();
        result.Your.Tries = GameRandom.Range(0, 7);
        result.Your.Conversions = GameRandom.Range(0, result.Your.Tries + 1);
        result.Other.Tries = GameRandom.Range(0, 6);
        if (!fixture.SetYourMatchResult(result))
        {
            result.Your.PenaltyGoals++;
            fixture.SetYourMatchResult(result);
        }

        var player = career.SaveData.Player;
        player.SetMatchRatingPoints(GameRandom.Range(0, 40), career.ResultOf(fixture, Game.Services.Cloud.CloudInterface.GetLifetimeStats()));
        player.ApplyUnclaimedXP();
        Train(player);
    }

    /// <summary>Spends every point on the key attribute furthest from full.</summary>
    private static void Train(CareerPlayer player)
    {
        var keys = Enum.GetValues<CareerPlayer.TrainingType>()
            .Where(type => CareerAttributes.IsKey(type, player.CustomData.PreferredPosition)).ToList();
        while (player.TrainingPointsSpent.Total < player.TrainingPointsEarned)
        {
            var open = keys.Where(type => !player.IsTrainingMaxed(type)).OrderBy(player.Attribute).ToList();
            if (open.Count == 0 || !player.Train(open[0]))
            {
                return;
            }
        }
    }

    private void Save()
    {
        bool saved = false;
        Measure("save", () => saved = Career!.Save()); // a career is started before it is saved
        if (!saved)
        {
            Faults.Add("the career refused to save");
        }
    }

    /// <summary>Quitting and starting again must lose nothing: the reloaded career stands exactly where this one did.</summary>
    private void Reload()
    {
        var current = Career!; // a career is started before it is reloaded
        var before = Fingerprint(current);
        Save();
        // Making the career is part of loading it: the world is built before the save is read over it.
        Career loaded = null!; // set by the measured action, which always runs
        bool read = false;
        Measure("load", () =>
        {
            loaded = (Career)_definition.CreateChampionship();
            read = loaded.FileExists() && loaded.Load();
        });
        if (!read)
        {
            Faults.Add($"the career did not load after {current.SaveData.SeasonsPlayed} seasons");
            return;
        }

        ChampionshipManager.Ensure().ActiveChampionship = loaded;
        loaded.MatchPrepare();
        if (Fingerprint(loaded) != before)
        {
            Faults.Add($"reloading changed the career: {before} became {Fingerprint(loaded)}");
        }

        Career = loaded;
    }

    private static string Fingerprint(Career career)
    {
        var data = career.SaveData;
        // Between matches the fixture shown is not part of the save, so only a match stage's fixture must survive.
        var fixture = career.IsNonMatchStage() ? null : career.GetMyFixture();
        return $"{data.Status} {data.SeasonsPlayed} {data.CurrentContract.TeamId} {data.Player.ExperiencePointsTotal} "
            + $"{data.Player.TrainingPointsSpent.Total} {career.GetRound()} {fixture?.HomeTeamId}-{fixture?.AwayTeamId}";
    }
}
