/*
 * Holds which international tournament the career is on and that tournament's progress record, and
 * moves both to and from the save. The record is kept as a plain object, because each tournament
 * class has its own progress type; ProgressKindOf is the table that ties a tournament type to it.
 * ProgressOf takes the record out of a running tournament and Restore puts a stored one back into
 * a newly made one. WriteEntries and ReadEntries both follow ProgressKindOf, so type and record
 * must agree.
 */
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>The kind and the progress of the career's current or last international tournament.</summary>
public class CareerInternational : ISavesOwnEntries
{
    /// <summary>
    /// Both names are keys in stored careers; ReadEntries finds the values by them, so changing one
    /// cuts off the entries already written.
    /// </summary>
    private const string kTypeEntry = "TournamentType";
    private const string kProgressEntry = "ProgressData";

    /// <summary>
    /// The starting type and the starting record below belong together, so an untouched instance
    /// can be written and read back.
    /// </summary>
    public InternationalType TournamentType = InternationalType.SixNations;

    /// <summary>The tournament's own progress record, of the kind its type gives.</summary>
    private object? _progressData = new SixNations.ProgressData();

    /// <summary>The values are saved, so they never change.</summary>
    public enum InternationalType
    {
        None = 0,
        SixNations = 1,
        FourNations = 2,
        AmericasCup = 3,
        AsianCup = 4,
        PacificCup = 5,
        WorldCup = 6,
        AutumnSeries = 7,
        EuropeanCup = 8,
        AfricanCup = 9,
        InternationalBSeries = 10,
        StateOfOriginSeries = 11,
    }

    /// <summary>
    /// This and the four typed views below give null when the record is of another kind, so at most
    /// one of them is non-null at a time.
    /// </summary>
    public SixNations.ProgressData? SixNationsData => _progressData as SixNations.ProgressData;

    public FourNations.ProgressData? FourNationsData => _progressData as FourNations.ProgressData;

    public WorldCup.ProgressData? WorldCupData => _progressData as WorldCup.ProgressData;

    public LeagueCup.ProgressData? LeagueCupData => _progressData as LeagueCup.ProgressData;

    public MatchSeries.ProgressData? MatchSeriesData => _progressData as MatchSeries.ProgressData;

    public object? ProgressData => _progressData;

    /// <summary>
    /// TournamentType is not touched or checked here. The caller sets it to match, since the save
    /// reads the record back as the kind that type gives.
    /// </summary>
    public void SetProgressData(object? progress) => _progressData = progress;

    /// <summary>The progress record kind a type keeps; null for none.</summary>
    public static Type? ProgressKindOf(InternationalType type) => type switch
    {
        InternationalType.SixNations => typeof(SixNations.ProgressData),
        InternationalType.FourNations => typeof(FourNations.ProgressData),
        InternationalType.WorldCup => typeof(WorldCup.ProgressData),
        InternationalType.AutumnSeries or InternationalType.InternationalBSeries => typeof(MatchSeries.ProgressData),
        InternationalType.AmericasCup or InternationalType.AsianCup or InternationalType.PacificCup or InternationalType.EuropeanCup
            or InternationalType.AfricanCup or InternationalType.StateOfOriginSeries => typeof(LeagueCup.ProgressData),
        _ => null,
    };

    /// <summary>The progress record a tournament works on.</summary>
    public static object? ProgressOf(RuderChampionshipBase tournament) => tournament switch
    {
        SixNations sixNations => sixNations.SaveData,
        FourNations fourNations => fourNations.SaveData,
        WorldCup worldCup => worldCup.SaveData,
        LeagueCup leagueCup => leagueCup.SaveData,
        MatchSeries series => series.SaveData,
        _ => null,
    };

    /// <summary>Puts a stored record in the tournament's place; false when the kinds differ.</summary>
    public static bool Restore(RuderChampionshipBase tournament, object? progress)
    {
        // Tournament and record are matched as a pair. A null record fits no case, so it returns
        // false and leaves the tournament's own data as it was.
        switch (tournament, progress)
        {
            case (SixNations t, SixNations.ProgressData p): t.SaveData = p; return true;
            case (FourNations t, FourNations.ProgressData p): t.SaveData = p; return true;
            case (WorldCup t, WorldCup.ProgressData p): t.SaveData = p; return true;
            case (LeagueCup t, LeagueCup.ProgressData p): t.SaveData = p; return true;
            case (MatchSeries t, MatchSeries.ProgressData p): t.SaveData = p; return true;
            default: return false;
        }
    }

    public void WriteEntries(SaveEntryWriter entries)
    {
        entries.Write(kTypeEntry, TournamentType);
        // A type without a record kind, such as None, stores its type alone, and ReadEntries then
        // looks for no progress entry.
        if (ProgressKindOf(TournamentType) is not null)
        {
            entries.Write(kProgressEntry, _progressData);
        }
    }

    /// <summary>A progress record of another kind than the type gives fails the whole load.</summary>
    public void ReadEntries(SaveEntryReader entries)
    {
        // The type has to be read first, because it decides which class the progress entry is read
        // as.
        TournamentType = entries.Read<InternationalType>(kTypeEntry);
        _progressData = ProgressKindOf(TournamentType) is { } kind ? entries.Read(kProgressEntry, kind) : null;
    }
}
