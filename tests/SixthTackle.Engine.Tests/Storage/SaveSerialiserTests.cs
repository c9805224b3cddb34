/*
 * Checks SaveSerialiser by writing records to bytes, sometimes editing those bytes as text, and
 * reading them back. Tests that expect success go through the private Read helper, which asserts
 * that the result is readable and unwraps its record. Tests that expect refusal call the
 * serialiser's own Read or Write and look at the result or the exception. Most start from
 * SaveFixtures.World(), so the asserted values and the JSON text being replaced depend on what
 * that fixture holds.
 */
using System.Text;
using SixthTackle.Engine.Storage;

namespace SixthTackle.Engine.Tests.Storage;

public sealed class SaveSerialiserTests
{
    [Fact]
    public void CareerShapedWorldRoundTrips()
    {
        var serialiser = SaveFixtures.Serialiser();
        var loaded = Read<Career>(serialiser, serialiser.Write(SaveFixtures.World()));

        Assert.Equal("kept", loaded.Secret);
        Assert.Equal(0, loaded.Seasons);
        // Null and empty must stay distinct: Offers comes back as null while Empty comes back as a
        // collection with nothing in it.
        Assert.Null(loaded.Offers);
        Assert.NotNull(loaded.Empty);
        Assert.Empty(loaded.Empty);
        Assert.Null(loaded.Live);

        var table = loaded.League.Table;
        var bonus = Assert.IsType<BonusRow>(table[0]);
        Assert.Equal((4, 2, 1), (bonus.TeamId, bonus.Bonus, bonus.Played));
        // ByRank holds the same row objects as Table in the opposite order. Identity, not
        // equality, shows that references are restored and that the second list did not get
        // copies.
        Assert.Same(table[0], loaded.League.ByRank[1]);
        Assert.Same(table[1], loaded.League.ByRank[0]);

        var grid = loaded.League.Grid;
        Assert.Equal((2, 3), (grid.GetLength(0), grid.GetLength(1)));
        Assert.Null(grid[0, 1]);
        Assert.Same(grid[0, 0], grid[1, 2]);
        var fixture = grid[1, 2]!;
        Assert.Equal(Outcome.Played, fixture.Status);
        Assert.Equal(9, fixture.Sides[1].TeamId);
        // JSON has no number form for NaN, so this value shows that special floats survive too.
        Assert.True(float.IsNaN(fixture.Sides[1].Points));
        Assert.Equal(new System.Numerics.Vector2(1.5f, -2f), fixture.Sides[1].Spot);
        Assert.Equal([[1], [], [2, 3]], loaded.League.Byes);

        Assert.Equal(TournamentKind.Cup, loaded.International.Kind);
        Assert.Equal("Pacific", Assert.IsType<CupProgress>(loaded.International.Progress).Name);
    }

    [Fact]
    public void SavedValuesOverrideConstructorDefaults()
    {
        var serialiser = SaveFixtures.Serialiser();
        // Zero and null are the types' own defaults, yet they must be written: a skipped DayNight
        // would come back as the constructor's 2.
        var saved = serialiser.Write(new Settings { FavouriteTeamId = 0, DayNight = 0, Offers = null });
        var settings = Read<Settings>(serialiser, saved);
        Assert.Equal((0, 0, null), (settings.FavouriteTeamId, settings.DayNight, settings.Offers));

        // A field the save does not have, as after the record gained it, keeps its constructor value.
        var older = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(saved).Replace("\"DayNight\":0,", ""));
        // The cut relies on the exact text "DayNight":0, with its comma. Were the written form to
        // change, nothing would be removed and this would read 0.
        Assert.Equal(2, Read<Settings>(serialiser, older).DayNight);

        var none = new Tournament { Kind = TournamentKind.None, Progress = null };
        var loaded = Read<Tournament>(serialiser, serialiser.Write(none));
        Assert.Equal(TournamentKind.None, loaded.Kind);
        Assert.Null(loaded.Progress);
    }

    [Fact]
    public void PayloadOfAnotherKindThanItsTagFailsTheLoad()
    {
        var serialiser = SaveFixtures.Serialiser();
        // Write accepts the mismatch between Kind and Progress; it is the read that must refuse it
        // and name the payload's type.
        var mislabelled = new Tournament { Kind = TournamentKind.Series, Progress = new CupProgress() };
        var result = serialiser.Read<Tournament>(serialiser.Write(mislabelled));
        Assert.False(result.IsReadable);
        Assert.Contains("CupProgress", result.Problem);
    }

    [Fact]
    public void TrailingZeroBytesAreIgnored()
    {
        var serialiser = SaveFixtures.Serialiser();
        var bytes = serialiser.Write(SaveFixtures.World());
        // A new array is zero-filled, so copying the save to its front leaves exactly 300 zero
        // bytes behind it. Other trailing bytes are refused, as the "junk after the record" case
        // shows.
        var padded = new byte[bytes.Length + 300];
        bytes.CopyTo(padded, 0);
        Assert.Equal("kept", Read<Career>(serialiser, padded).Secret);
    }

    /// <summary>
    /// Breaks one thing per case, mostly by replacing text in a good save. Replace returns the text
    /// unchanged when it finds no match, so a change in the written JSON would leave such a case
    /// readable and make it fail.
    /// </summary>
    public static TheoryData<string, byte[]> BadInputs()
    {
        var good = SaveFixtures.Serialiser().Write(SaveFixtures.World());
        // Damages a clone because later cases still need the good bytes.
        var damaged = (byte[])good.Clone();
        damaged[good.Length / 2] = (byte)'}';
        var data = new TheoryData<string, byte[]>
        {
            { "empty", [] },
            { "one zero byte", [0] },
            { "one byte", [(byte)'{'] },
            { "cut", good[..(good.Length - 7)] },
            { "damaged", damaged },
            { "junk after the record", [.. good, (byte)'x'] },
            { "not JSON", Encoding.UTF8.GetBytes("\u0001\u0002binary") },
            { "deep nest", Encoding.UTF8.GetBytes("{\"version\":1,\"type\":\"Career\",\"record\":" + new string('[', 100000)) },
            { "grid asking for a huge array", Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(good).Replace("\"rows\":2", "\"rows\":2000000000")) },
            { "reference to nothing", Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(good).Replace("{\"$ref\":\"", "{\"$ref\":\"9")) },
            { "reference to an object of another type", Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(good).Replace("{\"$ref\":\"6\"}", "{\"$ref\":\"3\"}")) },
            { "newer version", Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(good).Replace("\"version\":1", "\"version\":2")) },
            { "wrong root type", SaveFixtures.Serialiser().Write(new Row()) },
            { "null record", Encoding.UTF8.GetBytes("{\"version\":1,\"type\":\"Career\",\"record\":null}") },
            { "unlisted subclass tag", Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(good).Replace("\"$type\":\"BonusRow\"", "\"$type\":\"Process\"")) },
        };
        return data;
    }

    [Theory]
    [MemberData(nameof(BadInputs))]
    public void BadInputIsUnreadable(string what, byte[] bytes)
    {
        // A refusal must be complete: no half-built record and a non-empty reason.
        var result = SaveFixtures.Serialiser().Read<Career>(bytes);
        Assert.False(result.IsReadable, what);
        Assert.Null(result.Record);
        Assert.NotEmpty(result.Problem);
    }

    [Fact]
    public void OlderVersionsReadAndReportTheirVersion()
    {
        // The result carries the version the save was written with, 1, and not the reader's 3. The
        // opposite direction, a save newer than its reader, is among the bad inputs.
        var old = SaveFixtures.Serialiser(version: 1).Write(SaveFixtures.World());
        var result = SaveFixtures.Serialiser(version: 3).Read<Career>(old);
        Assert.True(result.IsReadable, result.Problem);
        Assert.Equal(1, result.Version);
    }

    [Fact]
    public void OnlyListedTypesAreBuilt()
    {
        // An unlisted root is an ArgumentException, while an unlisted type met inside a listed
        // root is a NotSupportedException raised by Write. A delegate type is refused as soon as
        // the serialiser is constructed.
        var serialiser = new SaveSerialiser([typeof(Fixture)]);
        Assert.Throws<ArgumentException>(() => serialiser.Write(new Row()));
        var withUnlistedField = new SaveSerialiser([typeof(Career)]);
        Assert.Throws<NotSupportedException>(() => withUnlistedField.Write(SaveFixtures.World()));
        Assert.Throws<ArgumentException>(() => new SaveSerialiser([typeof(Action)]));

        // A subclass left off the list must not be saved cut down to its base.
        var withoutSubclass = new SaveSerialiser(SaveFixtures.Records.Where(t => t != typeof(BonusRow)));
        Assert.Throws<NotSupportedException>(() => withoutSubclass.Write(SaveFixtures.World()));
    }

    /// <summary>
    /// Asserts before unwrapping, so that a failed load shows the serialiser's Problem as the test
    /// message.
    /// </summary>
    private static T Read<T>(SaveSerialiser serialiser, byte[] bytes)
        where T : class
    {
        var result = serialiser.Read<T>(bytes);
        Assert.True(result.IsReadable, result.Problem);
        return result.Record!; // readable results always hold a record
    }
}
