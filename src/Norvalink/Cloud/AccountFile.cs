/*
 * Holds the account's lasting data and converts it to and from a flat binary block. The block
 * carries no field names, so Encode and Decode must handle the same fields in the same order and
 * with the same types. Changing one side alone makes existing files unreadable.
 */
using Norvalink.Saves;

namespace Norvalink.Cloud;

/// <summary>What the account keeps on disk.</summary>
internal sealed record AccountFile
{
    public string UserID { get; init; } = "";

    public string GamerName { get; init; } = "";

    /// <summary>Days since 2001-01-01 UTC on which the game was first started.</summary>
    public int InstallDay { get; init; }

    public int SaveGamePriority { get; init; }

    public int GameStateVersion { get; init; }

    /// <summary>Days of use, counted from the install day.</summary>
    public int[] ActiveDays { get; init; } = [];

    public byte[] Encode()
    {
        using var stream = new MemoryStream();
        // The inner scope ends before the bytes are taken, so the writer has flushed; ToArray
        // still works on the closed stream.
        using (var writer = new BinaryWriter(stream))
        {
            writer.Write(UserID);
            writer.Write(GamerName);
            writer.Write(InstallDay);
            writer.Write(SaveGamePriority);
            writer.Write(GameStateVersion);
            // The count goes first so that ReadDays knows how many follow: three days take 4 + 12
            // = 16 bytes.
            writer.Write(ActiveDays.Length);
            Array.ForEach(ActiveDays, writer.Write);
        }

        return stream.ToArray();
    }

    /// <summary>The account, or null for anything that is not one.</summary>
    public static AccountFile? Decode(byte[] bytes) => SaveReader.Decode(bytes, static (ref reader) =>
    {
        // Initializers run in the order written, so the order of these lines is part of the file
        // format.
        var file = new AccountFile
        {
            UserID = reader.ReadString(),
            GamerName = reader.ReadString(),
            InstallDay = reader.ReadInt32(),
            SaveGamePriority = reader.ReadInt32(),
            GameStateVersion = reader.ReadInt32(),
            ActiveDays = ReadDays(ref reader),
        };
        // Catches blocks that happen to parse but hold something else.
        return file.UserID.Length == 16 ? file : throw new InvalidDataException("An account's user ID has 16 characters.");
    });

    private static int[] ReadDays(ref SaveReader reader)
    {
        var days = new int[reader.ReadCount(sizeof(int))];
        for (int i = 0; i < days.Length; i++)
        {
            days[i] = reader.ReadInt32();
        }

        return days;
    }
}
