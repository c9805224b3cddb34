/*
 * Supplies the record types and a filled object graph for exercising the save serialiser. World
 * builds a Career whose values differ from what a new one starts with, so anything lost on the way
 * through a save shows up as a default. Serialiser makes a serialiser over the types in Records,
 * for a given version.
 */
using System.Numerics;
using SixthTackle.Engine.Storage;

namespace SixthTackle.Engine.Tests.Storage;

// A small career-shaped world: rows shared by two lists, a grid of fixtures, a closed generic stage and a
// record that saves a tagged payload itself.
public enum Outcome
{
    Unplayed,
    Played,
    PreEmpted,
}

public struct Side
{
    public int TeamId;
    public float Points;
    public Vector2 Spot;
}

public class Row
{
    public int TeamId;
    /// <summary>
    /// Private and changed only through Play, so a saver has to reach a private field, and for a
    /// BonusRow one declared in its base class.
    /// </summary>
    private int _played;

    public int Played => _played;

    public void Play() => _played++;
}

public sealed class BonusRow : Row
{
    public int Bonus;
}

public sealed class Fixture
{
    public Outcome Status;
    public Side[] Sides = new Side[2];
    public Func<bool>? CanEnd;
}

public sealed class Stage<TRow>
    where TRow : Row
{
    public List<TRow> Table = [];
    public List<TRow> ByRank = [];
    public Fixture?[,] Grid = new Fixture?[0, 0];
    public int[][] Byes = [];
}

public sealed class SeriesProgress
{
    public int Round;
}

public sealed class CupProgress
{
    public string Name = "";
}

public enum TournamentKind
{
    None,
    Series,
    Cup,
}

/// <summary>
/// The payload is held as a plain object, so its type is known only from the kind.
/// </summary>
public sealed class Tournament : ISavesOwnEntries
{
    public TournamentKind Kind = TournamentKind.Series;
    public object? Progress = new SeriesProgress();

    public void WriteEntries(SaveEntryWriter entries)
    {
        entries.Write("TournamentType", Kind);
        // With None no payload entry is written, and ReadEntries does not ask for one.
        if (Kind != TournamentKind.None)
        {
            entries.Write("ProgressData", Progress);
        }
    }

    public void ReadEntries(SaveEntryReader entries)
    {
        // Read first, because the kind chooses the type to read the payload as: Cup gives a
        // CupProgress, and a kind not listed gives null.
        Kind = entries.Read<TournamentKind>("TournamentType");
        Progress = Kind switch
        {
            TournamentKind.Series => entries.Read<SeriesProgress>("ProgressData"),
            TournamentKind.Cup => entries.Read<CupProgress>("ProgressData"),
            _ => null,
        };
    }
}

public sealed class Career
{
    private readonly string _secret;

    /// <summary>
    /// The sole constructor needs a value and the field is readonly, so a Career cannot be made by
    /// a parameterless call.
    /// </summary>
    public Career(string secret) => _secret = secret;

    public string Secret => _secret;

    public int Seasons { get; set; } = 7;

    public List<int>? Offers = [1, 2];

    public List<int>? Empty;

    public Stage<Row> League = new();

    public Tournament International = new();

    [NotSaved]
    public object? Live = new();
}

public sealed class Settings
{
    public int FavouriteTeamId = -1;
    public int DayNight = 2;
    public List<int>? Offers = [1, 2];
}

public static class SaveFixtures
{
    /// <summary>
    /// Generic types are listed closed, as Stage&lt;Row&gt;, and derived rows have their own entry
    /// beside Row.
    /// </summary>
    public static readonly Type[] Records =
        [typeof(Settings), typeof(Career), typeof(Row), typeof(BonusRow), typeof(Fixture), typeof(Side), typeof(Stage<Row>),
         typeof(Tournament), typeof(SeriesProgress), typeof(CupProgress)];

    public static SaveSerialiser Serialiser(int version = 1) => new(Records, version);

    public static Career World()
    {
        var shared = new BonusRow { TeamId = 4, Bonus = 2 };
        // Makes the played count 1, so the private field holds something other than its default.
        shared.Play();
        var other = new Row { TeamId = 9 };
        var fixture = new Fixture { Status = Outcome.Played };
        fixture.Sides[1] = new Side { TeamId = 9, Points = float.NaN, Spot = new Vector2(1.5f, -2f) };
        var career = new Career("kept")
        {
            Seasons = 0,
            Offers = null,
            Empty = [],
            International = new Tournament { Kind = TournamentKind.Cup, Progress = new CupProgress { Name = "Pacific" } },
        };
        // Both lists hold the same two objects in opposite order, so identity can be checked as
        // well as content.
        career.League.Table.AddRange([shared, other]);
        career.League.ByRank.AddRange([other, shared]);
        career.League.Grid = new Fixture?[2, 3];
        // One fixture fills two cells, and the uneven 2 by 3 size would reveal swapped dimensions.
        career.League.Grid[1, 2] = fixture;
        career.League.Grid[0, 0] = fixture;
        career.League.Byes = [[1], [], [2, 3]];
        return career;
    }
}
