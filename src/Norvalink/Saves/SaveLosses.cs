namespace Norvalink.Saves;

/// <summary>
/// The saves of this run found unreadable, each reported once through <see cref="Library.SaveUnreadable"/>:
/// the name of the file and whether an older copy of it took its place.
/// </summary>
internal sealed class SaveLosses
{
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    public void Report(string name, bool restored)
    {
        if (_reported.Add(name))
        {
            Library.ReportUnreadable(name, restored);
        }
    }
}
