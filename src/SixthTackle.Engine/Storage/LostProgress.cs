using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Storage;

/// <summary>
/// Progress found unreadable while the game read its saves, kept until the player has been told. A save whose
/// older copy took its place lost only its latest change; one with no readable copy starts afresh. Each run keeps
/// its own; what is found before the first run (the program reading the player's language) goes to the first.
/// </summary>
public static class LostProgress
{
    private static readonly PerRun<Ledger> s_forRun = new();
    private static readonly Ledger s_beforeRun = new();

    /// <summary>Notes the loss once; the same loss reported again, by another reader of the same save, adds nothing.</summary>
    public static void Report(SaveLoss loss) => Current.Report(loss);

    /// <summary>The losses not yet told, which are then counted as told.</summary>
    public static IReadOnlyList<SaveLoss> TakeUntold() =>
        World.CurrentOrNull is null ? s_beforeRun.TakeUntold() : [.. s_beforeRun.TakeUntold(), .. Current.TakeUntold()];

    private static Ledger Current => World.CurrentOrNull is null ? s_beforeRun : s_forRun.Value ??= new Ledger();

    /// <summary>One run's losses; the program's readers and the service library's threads may report at once.</summary>
    private sealed class Ledger
    {
        private readonly List<SaveLoss> _untold = [];
        private readonly HashSet<SaveLoss> _reported = [];

        public void Report(SaveLoss loss)
        {
            lock (_untold)
            {
                if (_reported.Add(loss))
                {
                    _untold.Add(loss);
                }
            }
        }

        public IReadOnlyList<SaveLoss> TakeUntold()
        {
            lock (_untold)
            {
                if (_untold.Count == 0)
                {
                    return [];
                }

                var untold = _untold.ToList();
                _untold.Clear();
                return untold;
            }
        }
    }
}
