using Norvalink.Objects;

namespace Norvalink.Economy;

/// <summary>
/// One currency's balance. A regenerating currency keeps an anchor: the moment the unit now filling up
/// began. Whole periods since the anchor are added up to the maximum and the remainder carries over, so
/// time passes for it while the game is closed; a clock that went back restarts the anchor and changes nothing.
/// </summary>
internal sealed class CurrencyAccount(CurrencyDefinition definition) : NativeObject
{
    /// <summary>No balance goes past this, so that one always fits the game's whole numbers and its screens.</summary>
    public const long kMaxBalance = 1_000_000_000;

    public override ClassType Type => ClassType.Currency;

    public CurrencyDefinition Definition { get; private set; } = definition;

    public long Balance { get; private set; } = definition.StartingBalance;

    /// <summary>Takes the game's own set-up of this currency; a saved balance, read later, still wins over its start.</summary>
    public void Configure(CurrencyDefinition configured)
    {
        Definition = configured;
        Balance = configured.StartingBalance;
    }

    /// <summary>Seconds since 2001 at which the unit now regenerating began.</summary>
    public long Anchor { get; private set; }

    private bool BelowMaximum => Definition.Regenerates && Balance < Definition.RegenerationMaximum;

    /// <summary>Set aside from the balance for a purchase not yet settled.</summary>
    public long Escrow { get; private set; }

    public void Restore(long balance, long escrow, long anchor)
    {
        Balance = Math.Clamp(balance, 0, kMaxBalance);
        Escrow = Math.Clamp(escrow, 0, kMaxBalance);
        // Seconds since 2001 are never negative; one read as such would make the steps since it overflow.
        Anchor = Math.Max(0, anchor);
    }

    /// <summary>Adds the whole periods elapsed by <paramref name="now"/>; true when the balance grew.</summary>
    public bool Regenerate(long now)
    {
        if (!BelowMaximum || now < Anchor)
        {
            Anchor = now;
            return false;
        }

        long steps = (now - Anchor) / Definition.RegenerationSeconds;
        if (steps == 0)
        {
            return false;
        }

        Balance = Math.Min(Definition.RegenerationMaximum, Balance + (steps * Definition.RegenerationAmount));
        Anchor = BelowMaximum ? Anchor + (steps * Definition.RegenerationSeconds) : now;
        return true;
    }

    /// <summary>Seconds until the next step; 0 when none is coming.</summary>
    public int SecondsToNextStep(long now) => BelowMaximum ? (int)Math.Clamp(Definition.RegenerationSeconds - (now - Anchor), 0, Definition.RegenerationSeconds) : 0;

    /// <summary>Awards may take the balance past the regeneration maximum.</summary>
    public void Award(long amount) => Balance = Math.Min(kMaxBalance, Balance + Math.Clamp(amount, 0, kMaxBalance));

    /// <summary>Stops at zero: callers do not check the balance first.</summary>
    public void Deduct(long amount) => Balance = Math.Max(0, Balance - Math.Max(0, amount));

    /// <summary>Moves up to the amount from the balance into escrow.</summary>
    public void HoldInEscrow(long amount)
    {
        long moved = Math.Clamp(amount, 0, Balance);
        Balance -= moved;
        Escrow = Math.Min(kMaxBalance, Escrow + moved);
    }

    /// <summary>Gives up to the amount held in escrow back to the balance.</summary>
    public void ReleaseEscrow(long amount)
    {
        long moved = Math.Clamp(amount, 0, Escrow);
        Escrow -= moved;
        Balance = Math.Min(kMaxBalance, Balance + moved);
    }
}
