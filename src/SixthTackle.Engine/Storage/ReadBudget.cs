namespace SixthTackle.Engine.Storage;

/// <summary>
/// How many records and collections one read may make. A few bytes of JSON ("{}," or "[],") make a whole
/// record or list, so a hostile save of a few megabytes could otherwise ask for gigabytes and minutes; a read
/// that reaches the limit is unreadable instead. Outside a read nothing is counted.
/// </summary>
internal static class ReadBudget
{
    /// <summary>Many times what a whole career world makes.</summary>
    public const int kMaxMade = 250_000;

    [ThreadStatic]
    private static int t_left;

    [ThreadStatic]
    private static bool t_counting;

    public static Scope Begin() => new(t_counting, t_left);

    /// <summary>Counts one thing made; throws once the read has made too many.</summary>
    public static void Spend()
    {
        if (t_counting && --t_left < 0)
        {
            throw new SaveFormatException($"The save makes more than {kMaxMade} records and collections.");
        }
    }

    /// <summary>One whole read; disposing it restores the count of the read it interrupted.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly bool _wasCounting;
        private readonly int _wasLeft;

        public Scope(bool wasCounting, int wasLeft)
        {
            (_wasCounting, _wasLeft) = (wasCounting, wasLeft);
            (t_counting, t_left) = (true, kMaxMade);
        }

        public void Dispose() => (t_counting, t_left) = (_wasCounting, _wasLeft);
    }
}
