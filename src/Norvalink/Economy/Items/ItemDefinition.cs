using Norvalink.Objects;

namespace Norvalink.Economy.Items;

/// <summary>What an item is: its group, price, delivery, consumable life and where it may be equipped.</summary>
internal sealed class ItemDefinition : NativeObject
{
    public override ClassType Type => ClassType.ItemDefinition;

    public required string ID { get; init; }

    public required string GroupID { get; init; }

    /// <summary>The currency it is bought with, and delivery is rushed with; 0 for none.</summary>
    public nint PurchaseCurrency { get; init; }

    public int Price { get; init; }

    public nint RushCurrency { get; init; }

    public bool IsOnSale { get; init; }

    /// <summary>Uses an equipped item has, in <see cref="ConsumptionUnits"/>; 0 for an item that is not used up.</summary>
    public int ConsumableLife { get; init; }

    public string ConsumptionUnits { get; init; } = "";

    public bool MultipleOwnershipAllowed { get; init; }

    /// <summary>Seconds from purchase to delivery.</summary>
    public int DeliverySeconds { get; init; }

    public int LevelAvailableAt { get; init; }

    public int InventorySlotCount { get; init; }

    public float XPMultiplier { get; init; } = 1;

    public Dictionary<string, float> CurrencyMultipliers { get; init; } = [];

    public Dictionary<string, int> CurrencyBonuses { get; init; } = [];

    /// <summary>An int array object holding the item's game-tuning values, or 0.</summary>
    public nint PerformanceData { get; init; }

    public bool IsConsumable => ConsumableLife > 0;
}
