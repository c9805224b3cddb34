using SixthTackle.Engine.Platform;
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>The career's save, one item of the game-state store, and rebuilding its children after a load.</summary>
public sealed partial class Career
{
    private readonly ChampionshipSave<CareerProgressData> _save;

    public override bool FileExists(string? filename = null) => _save.FileExists(filename);

    /// <summary>An unreadable save leaves the record as it was; saving is allowed afterwards either way.</summary>
    public override bool Load(string? filename = null) => _save.LoadInto(filename, record =>
    {
        SaveData = record;
        OnLoaded();
    });

    /// <summary>False, writing nothing, before the save has been looked for.</summary>
    public override bool Save(string? filename = null) => _save.Save(filename, SaveData);

    public override bool Delete(string? filename = null) => _save.Delete(filename);

    /// <summary>Binds the world to the authored assets again and rebuilds the season and tournament the status calls for.</summary>
    public override void OnLoaded()
    {
        SaveData.Database.OnLoaded(Definition);
        _activeLeague = null;
        _activeTournament = null;
        if (SaveData.Status >= CareerStatus.AcceptedContract)
        {
            _activeLeague = ReloadSeason();
        }

        if (SaveData.Status >= CareerStatus.InternationalNotification)
        {
            Log.Info($"Loading International data for {SaveData.InternationalData.TournamentType}");
            _activeTournament = ReloadTournament();
        }
    }

    /// <summary>A league no longer in the content leaves the career without a season, as a season that could not be built does.</summary>
    private RuderChampionshipBase? ReloadSeason()
    {
        var contract = SaveData.CurrentContract;
        if (GetSeason(contract.Country, contract.Tier) is not CareerLeague season)
        {
            Log.Warning($"Career: the league {contract.Country} {contract.Tier} of the saved season is not in the game");
            return null;
        }

        if (SaveData.CurrentLeagueData is { } progress)
        {
            season.SaveData = progress;
            season.OnLoaded();
        }

        return season;
    }

    private RuderChampionshipBase? ReloadTournament()
    {
        var type = SaveData.InternationalData.TournamentType;
        if (GetTournament(type) is not { } tournament)
        {
            Log.Warning($"Career: the tournament {type} of the saved call-up is not in the game");
            return null;
        }

        if (CareerInternational.ProgressKindOf(type) is not null && CareerInternational.Restore(tournament, SaveData.InternationalData.ProgressData))
        {
            tournament.OnLoaded();
        }

        return tournament;
    }
}
