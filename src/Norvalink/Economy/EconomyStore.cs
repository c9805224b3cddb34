using Norvalink.Cloud;
using Norvalink.Saves;

namespace Norvalink.Economy;

/// <summary>
/// The currencies and key values of the economy. Balances and regeneration anchors are written to the
/// data folder on every change, so a killed game loses none.
/// </summary>
internal sealed class EconomyStore
{
    private const string kFileName = "economy";

    private readonly LibraryState _state;
    private readonly List<nint> _currencies = [];

    public EconomyStore(LibraryState state, IEnumerable<CurrencyDefinition> currencies)
    {
        _state = state;
        foreach (var definition in currencies)
        {
            _currencies.Add(state.Handles.Add(new CurrencyAccount(definition)));
        }
    }

    public KeyValueTable KeyValues { get; } = new();

    public int CurrencyCount => _currencies.Count;

    public nint CurrencyAt(int index) => index >= 0 && index < _currencies.Count ? _currencies[index] : 0;

    public nint CurrencyByID(string? id) => _currencies.Find(h => Account(h)?.Definition.ID == id);

    /// <summary>The currency with its regeneration brought up to now.</summary>
    public CurrencyAccount? Current(nint handle)
    {
        if (Account(handle) is not { } account)
        {
            return null;
        }

        if (account.Regenerate(Now))
        {
            _state.Callbacks.RaisePL(EventNumbers.CurrencyRegenerate, handle, account.Balance);
            Save();
        }

        return account;
    }

    /// <summary>Regeneration announced while the game runs, not only when someone asks.</summary>
    public void Tick() => _currencies.ForEach(h => Current(h));

    public long Change(nint handle, Action<CurrencyAccount> change)
    {
        if (Current(handle) is not { } account)
        {
            return 0;
        }

        long old = account.Balance;
        change(account);
        // Dropping below the maximum starts the next unit now.
        account.Regenerate(Now);
        Save();
        if (account.Balance != old)
        {
            _state.Callbacks.RaisePLL(EventNumbers.CurrencyBalanceChange, handle, old, account.Balance);
        }

        return account.Balance;
    }

    /// <summary>Applies the game's currency file from the assets folder; the reason it could not, or null.</summary>
    public string? Configure(string? assetsFolder)
    {
        var (definitions, failure) = CurrencyDefinition.Load(assetsFolder);
        foreach (var definition in definitions)
        {
            Account(CurrencyByID(definition.ID))?.Configure(definition);
        }

        return failure;
    }

    public int SecondsToNextStep(CurrencyAccount account) => account.SecondsToNextStep(Now);

    public void Load()
    {
        // A currency the file does not know starts its first unit now.
        foreach (var account in _currencies.Select(Account).OfType<CurrencyAccount>())
        {
            account.Restore(account.Balance, 0, Now);
        }

        if (Files?.Read(kFileName, Decode) is not { } saved)
        {
            return;
        }

        foreach (var (id, balance, escrow, anchor) in saved)
        {
            Account(CurrencyByID(id))?.Restore(balance, escrow, anchor);
        }
    }

    /// <summary>Each currency's ID, balance, escrow and anchor; null for anything else.</summary>
    internal static List<(string, long, long, long)>? Decode(byte[] bytes) => SaveReader.Decode(bytes, static (ref reader) =>
    {
        // The least entry is an empty ID and three longs.
        var saved = new List<(string, long, long, long)>();
        for (int count = reader.ReadCount(1 + (3 * sizeof(long))); count > 0; count--)
        {
            saved.Add((reader.ReadString(), reader.ReadInt64(), reader.ReadInt64(), reader.ReadInt64()));
        }

        return saved;
    });

    private long Now => Calls.Runtime.SecondsSince2001();

    private CurrencyAccount? Account(nint handle) => _state.Handles.Get<CurrencyAccount>(handle);

    private void Save()
    {
        if (Files is not { } files || !_state.CanWrite)
        {
            return;
        }

        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
        {
            writer.Write(_currencies.Count);
            foreach (var account in _currencies.Select(Account).OfType<CurrencyAccount>())
            {
                writer.Write(account.Definition.ID);
                writer.Write(account.Balance);
                writer.Write(account.Escrow);
                writer.Write(account.Anchor);
            }
        }

        if (files.Write(kFileName, stream.ToArray()) is { } failure)
        {
            _state.Log.Write(LogLevelCode.Error, $"Could not save the balances: {failure}");
            _state.Health.Failed(failure);
        }
    }

    private SaveFiles? Files => _state.FilesIn();
}
