/*
 * Answers queries about currencies and key values with plain numbers and pointers, and passes
 * balance changes on to the economy store. Handles are resolved again on each call, and the
 * currency getters answer 0 for a handle that resolves to nothing. Balance, escrow and
 * regeneration timing come through Economy.Current, while fixed settings are read from the
 * definition alone. Key values are found by name or by index, and their out slots may be null.
 */
using Norvalink.Economy;
using Norvalink.Objects;

namespace Norvalink.Calls;

/// <summary>Currencies and key values.</summary>
internal static unsafe class EconomyCalls
{
    /// <summary>Seconds of waiting that one unit of a currency buys off.</summary>
    private const int kRushSecondsPerUnit = 60;

    private static LibraryState S => Library.State;

    private static EconomyStore Economy => S.Economy;

    public static nint CurrencyByID(nint id) => Economy.CurrencyByID(UnmanagedBuffers.FromUtf8(id));

    public static nint CurrencyID(nint currency) => S.Buffers.Keep(Economy.Current(currency)?.Definition.ID);

    public static int CurrencyType(nint currency) => Economy.Current(currency)?.Definition.Type ?? 0;

    public static long Balance(nint currency) => Economy.Current(currency)?.Balance ?? 0;

    public static long Escrow(nint currency) => Economy.Current(currency)?.Escrow ?? 0;

    public static long Award(nint currency, long amount) => Economy.Change(currency, a => a.Award(amount));

    public static long Deduct(nint currency, long amount) => Economy.Change(currency, a => a.Deduct(amount));

    public static long HoldInEscrow(nint currency, long amount) => Economy.Change(currency, a => a.HoldInEscrow(amount));

    public static long ReleaseEscrow(nint currency, long amount) => Economy.Change(currency, a => a.ReleaseEscrow(amount));

    public static int Regenerates(nint currency) => Bool(Definition(currency)?.Regenerates == true);

    /// <summary>
    /// True only while the next step lies more than 0 seconds ahead, which is when
    /// NextRegenerateTime is positive. Regenerates, by contrast, tells only what the definition
    /// says.
    /// </summary>
    public static int WillRegenerate(nint currency) => Bool(Economy.Current(currency) is { } a && Economy.SecondsToNextStep(a) > 0);

    public static int RegenerationTime(nint currency) => Definition(currency)?.RegenerationSeconds ?? 0;

    public static int NextRegenerateTime(nint currency) => Economy.Current(currency) is { } a ? Economy.SecondsToNextStep(a) : 0;

    public static int RegenerationMaximum(nint currency) => Definition(currency)?.RegenerationMaximum ?? 0;

    public static int RegenerationAmount(nint currency) => Definition(currency)?.RegenerationAmount ?? 0;

    /// <summary>
    /// Any known currency has the neutral factor 1; 0 marks an unknown handle.
    /// </summary>
    public static float Multiplier(nint currency) => Definition(currency) is null ? 0f : 1f;

    /// <summary>
    /// Adding 59 before dividing rounds up to whole units: 60 seconds cost 1, 61 cost (61 + 59) /
    /// 60 = 2, and zero or negative seconds cost 0.
    /// </summary>
    public static int RushPrice(nint currency, int seconds) => Definition(currency) is null ? 0 : (Math.Max(0, seconds) + kRushSecondsPerUnit - 1) / kRushSecondsPerUnit;

    public static int KeyValueAt(int index, nint* key)
    {
        // Past the end the key slot stays unwritten, which tells this 0 from a stored value of 0.
        if (Economy.KeyValues.At(index) is not { } pair)
        {
            return 0;
        }

        if (key != null)
        {
            *key = S.KeptString(pair.Key);
        }

        return pair.Value;
    }

    /// <summary>The slot is written only for a known key, so the caller's default survives an unknown one.</summary>
    public static int KeyValue(nint key, int* value, bool defaultOnly)
    {
        var name = UnmanagedBuffers.FromUtf8(key);
        // The null test comes first, so neither lookup is given a null name. A stored 0 still
        // counts as found, because the lookups answer null for a miss.
        if (name is null || (defaultOnly ? Economy.KeyValues.Default(name) : Economy.KeyValues.Value(name)) is not { } found)
        {
            return 0;
        }

        if (value != null)
        {
            *value = found;
        }

        return 1;
    }

    public static int HasVariation(nint key) => Bool(UnmanagedBuffers.FromUtf8(key) is { } name && Economy.KeyValues.HasVariation(name));

    private static CurrencyDefinition? Definition(nint currency) => S.Handles.Get<CurrencyAccount>(currency)?.Definition;

    private static int Bool(bool value) => value ? 1 : 0;
}
