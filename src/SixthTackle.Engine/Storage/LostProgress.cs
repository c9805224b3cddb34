namespace SixthTackle.Engine.Storage;

/// <summary>
/// Progress found unreadable while the game read its saves, kept until the player has been told. A save whose
/// older copy took its place lost only its latest change; one with no readable copy starts afresh.
/// </summary>
public static class LostProgress
{
    private static readonly List<SaveLoss> s_untold = [];
    private static readonly HashSet<SaveLoss> s_reported = [];

    /// <summary>Raised after each new report, on the thread that found it.</summary>
    public static event Action? Reported;

    /// <summary>Notes the loss once; the same loss reported again, by another reader of the same save, adds nothing.</summary>
    public static void Report(SaveLoss loss)
    {
        lock (s_untold)
        {
            if (!s_reported.Add(loss))
            {
                return;
            }

            s_untold.Add(loss);
        }

        Reported?.Invoke();
    }

    /// <summary>The losses not yet told, which are then counted as told.</summary>
    public static IReadOnlyList<SaveLoss> TakeUntold()
    {
        lock (s_untold)
        {
            var untold = s_untold.ToList();
            s_untold.Clear();
            return untold;
        }
    }
}
