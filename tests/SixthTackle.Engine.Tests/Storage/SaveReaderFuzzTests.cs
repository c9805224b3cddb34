using System.Text;
using SixthTackle.Engine.Storage;

namespace SixthTackle.Engine.Tests.Storage;

/// <summary>
/// The save reader fed thousands of damaged copies of a good save and inputs made to hurt it. Each must come back
/// as a result, readable or not, never as an exception, and without making far more than the bytes it was given.
/// </summary>
public sealed class SaveReaderFuzzTests
{
    private const int kRandomInputs = 6000;

    // Bytes that change a save's shape more often than noise does.
    private const string kJsonish = "{}[]\",:0123456789-e.\\ntu$x\0\u00ff";

    // What one input may allocate: a fixed cost for the serialiser's own tables and some times its size.
    private const long kFixedAllocation = 4 << 20;
    private const int kAllocationPerByte = 64;

    [Fact]
    public void Damaged_copies_of_a_good_save_never_throw_and_stay_within_bounds()
    {
        var serialiser = SaveFixtures.Serialiser();
        var good = serialiser.Write(SaveFixtures.World());
        var random = new Random(35);
        for (int i = 0; i < kRandomInputs; i++)
        {
            var changed = good.ToArray();
            for (int flips = random.Next(1, 8); flips > 0; flips--)
            {
                changed[random.Next(changed.Length)] = (byte)kJsonish[random.Next(kJsonish.Length)];
            }

            ReadWithinBounds(serialiser, random.Next(5) == 0 ? changed[..random.Next(changed.Length)] : changed);
        }
    }

    public static TheoryData<string, string> Hostile() => new()
    {
        { "millions of empty records", Around("{\"League\":{\"Table\":[" + Repeated("{},", 2_000_000) + "{}]}}") },
        { "millions of empty lists", Around("{\"League\":{\"Table\":[],\"ByRank\":[" + Repeated("[],", 2_000_000) + "[]]}}") },
        { "lists nested far down", Around("{\"Offers\":" + new string('[', 60_000)) },
        { "a tag naming a type of the system", Around("{\"League\":{\"Table\":[{\"$type\":\"System.Diagnostics.Process\"}]}}") },
        { "a tag naming a type listed elsewhere", Around("{\"League\":{\"Table\":[{\"$type\":\"Career\"}]}}") },
        { "an entry naming an unlisted type", Around("{\"International\":{\"TournamentType\":{\"type\":\"TournamentKind\",\"value\":1},\"ProgressData\":{\"type\":\"Process\",\"value\":{}}}}") },
        { "a huge number", Around("{\"Seasons\":1" + new string('0', 400_000) + "}") },
        { "a huge text", Around("{\"League\":{\"Table\":[{\"$type\":\"" + new string('x', 3_000_000) + "\"}]}}") },
    };

    [Fact]
    public void Millions_of_empty_arrays_are_read_within_bounds()
    {
        // Arrays are values made by the serialiser itself, a few bytes each; what matters is that they cost no more.
        var json = Around("{\"League\":{\"Byes\":[" + Repeated("[],", 2_000_000) + "[]]}}");
        ReadWithinBounds(SaveFixtures.Serialiser(), Encoding.UTF8.GetBytes(json));
    }

    [Theory]
    [MemberData(nameof(Hostile))]
    public void Hostile_saves_are_refused_within_bounds(string what, string json)
    {
        var result = ReadWithinBounds(SaveFixtures.Serialiser(), Encoding.UTF8.GetBytes(json));
        Assert.False(result.IsReadable, what);
    }

    private static SaveReadResult<Career> ReadWithinBounds(SaveSerialiser serialiser, byte[] bytes)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        var result = serialiser.Read<Career>(bytes);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(made <= kFixedAllocation + ((long)kAllocationPerByte * bytes.Length), $"{bytes.Length} bytes made {made} bytes");
        Assert.True(result.IsReadable || result.Problem.Length > 0);
        return result;
    }

    private static string Around(string record) => "{\"version\":1,\"type\":\"Career\",\"record\":" + record + "}";

    private static string Repeated(string text, int times) => new StringBuilder(text.Length * times).Insert(0, text, times).ToString();
}
