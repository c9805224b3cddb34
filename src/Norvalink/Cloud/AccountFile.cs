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
        using (var writer = new BinaryWriter(stream))
        {
            writer.Write(UserID);
            writer.Write(GamerName);
            writer.Write(InstallDay);
            writer.Write(SaveGamePriority);
            writer.Write(GameStateVersion);
            writer.Write(ActiveDays.Length);
            Array.ForEach(ActiveDays, writer.Write);
        }

        return stream.ToArray();
    }

    public static AccountFile? Decode(byte[] bytes)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes));
            var file = new AccountFile
            {
                UserID = reader.ReadString(),
                GamerName = reader.ReadString(),
                InstallDay = reader.ReadInt32(),
                SaveGamePriority = reader.ReadInt32(),
                GameStateVersion = reader.ReadInt32(),
            };
            int count = reader.ReadInt32();
            return count is >= 0 and < 1_000_000 && file.UserID.Length == 16
                ? file with { ActiveDays = [.. Enumerable.Range(0, count).Select(_ => reader.ReadInt32())] }
                : null;
        }
        catch (EndOfStreamException)
        {
            return null;
        }
    }
}
