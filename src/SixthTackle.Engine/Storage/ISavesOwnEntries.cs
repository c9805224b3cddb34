namespace SixthTackle.Engine.Storage;

/// <summary>
/// A save record that writes and reads its own named entries in place of its fields, for example a type
/// tag followed by a payload whose kind the tag chooses.
/// </summary>
public interface ISavesOwnEntries
{
    void WriteEntries(SaveEntryWriter entries);

    /// <summary>Runs on a record made by its parameterless constructor; throw <see cref="SaveFormatException"/> to fail the load.</summary>
    void ReadEntries(SaveEntryReader entries);
}
