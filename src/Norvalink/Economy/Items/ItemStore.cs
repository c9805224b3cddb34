using Norvalink.Cloud;
using Norvalink.Objects;
using Norvalink.Saves;

namespace Norvalink.Economy.Items;

/// <summary>
/// Items, inventories, slots, experience, rewards, flash sales and exchanges. The game ships none of
/// these, so the catalogue starts empty and is filled by whoever configures the economy; what the
/// player owns and the XP gained are kept in the data folder.
/// </summary>
internal sealed class ItemStore
{
    private const string kFileName = "items";

    private readonly LibraryState _state;

    public ItemStore(LibraryState state)
    {
        _state = state;
        Root = state.Handles.Add(new InventoryObject("root"));
    }

    public nint Root { get; }

    public List<nint> Inventories { get; } = [];

    public List<nint> Definitions { get; } = [];

    public List<nint> Levels { get; } = [];

    public List<nint> Rewards { get; } = [];

    public List<nint> FlashSales { get; } = [];

    public Dictionary<nint, List<nint>> Exchanges { get; } = [];

    public int XP { get; private set; }

    private long Now => Calls.Runtime.SecondsSince2001();

    private HandleTable Handles => _state.Handles;

    public T? Get<T>(nint handle)
        where T : NativeObject => Handles.Get<T>(handle);

    public IEnumerable<string> Groups => Definitions.Select(Get<ItemDefinition>).OfType<ItemDefinition>().Select(d => d.GroupID).Distinct();

    public nint Add(NativeObject obj) => Handles.Add(obj);

    public int CurrentLevel => Levels.Select(Get<LevelObject>).OfType<LevelObject>().LastOrDefault(l => XP >= l.Minimum)?.Number ?? 0;

    public bool CanBuy(nint definition, nint inventory, int? price = null) =>
        Get<ItemDefinition>(definition) is { } d && Get<InventoryObject>(inventory) is { } inv
        && (d.PurchaseCurrency == 0 || _state.Economy.Current(d.PurchaseCurrency)?.Balance >= (price ?? d.Price))
        && CurrentLevel >= d.LevelAvailableAt && MayOwnAnother(d, inv);

    /// <summary>Charges the price, then hands the item over; 0 when it cannot be bought.</summary>
    public nint Buy(nint definition, nint inventory, bool overwrite, bool autoEquip, int? price = null)
    {
        if (!CanBuy(definition, inventory, price) || Get<ItemDefinition>(definition) is not { } d)
        {
            return 0;
        }

        if (d.PurchaseCurrency != 0)
        {
            _state.Economy.Change(d.PurchaseCurrency, a => a.Deduct(price ?? d.Price));
        }

        return Grant(definition, inventory, overwrite, autoEquip);
    }

    public nint Gift(nint definition, nint inventory, bool overwrite, bool autoEquip) =>
        Get<ItemDefinition>(definition) is { } d && Get<InventoryObject>(inventory) is { } inv && MayOwnAnother(d, inv) ? Grant(definition, inventory, overwrite, autoEquip) : 0;

    public bool IsDelivered(OwnedItem item) => Now >= item.DeliveredAt;

    public int RemainingDelivery(OwnedItem item) => (int)Math.Clamp(item.DeliveredAt - Now, 0, int.MaxValue);

    public bool CanRush(OwnedItem item) =>
        !IsDelivered(item) && Get<ItemDefinition>(item.Definition) is { RushCurrency: not 0 } d
        && _state.Economy.Current(d.RushCurrency)?.Balance >= Calls.EconomyCalls.RushPrice(d.RushCurrency, RemainingDelivery(item));

    public bool Rush(nint handle)
    {
        if (Get<OwnedItem>(handle) is not { } item || !CanRush(item) || Get<ItemDefinition>(item.Definition) is not { } d)
        {
            return false;
        }

        _state.Economy.Change(d.RushCurrency, a => a.Deduct(Calls.EconomyCalls.RushPrice(d.RushCurrency, RemainingDelivery(item))));
        Deliver(handle);
        return true;
    }

    public void Deliver(nint handle)
    {
        if (Get<OwnedItem>(handle) is { } item)
        {
            item.DeliveredAt = Math.Min(item.DeliveredAt, Now);
            Tick();
        }
    }

    /// <summary>Announces the items that have arrived since the last look.</summary>
    public void Tick()
    {
        foreach (var handle in AllItems().ToList())
        {
            if (Get<OwnedItem>(handle) is { AnnouncedDelivery: false } item && IsDelivered(item))
            {
                item.AnnouncedDelivery = true;
                _state.Callbacks.RaiseP(EventNumbers.ItemDelivered, handle);
            }
        }
    }

    /// <summary>Only a delivered item of the slot's group, held in the slot's inventory, can be equipped.</summary>
    public bool Equip(nint slotHandle, nint itemHandle)
    {
        if (Get<SlotObject>(slotHandle) is not { } slot || Get<OwnedItem>(itemHandle) is not { } item || item.Inventory != slot.Inventory
            || !IsDelivered(item) || Get<ItemDefinition>(item.Definition)?.GroupID != slot.GroupID)
        {
            return false;
        }

        Unequip(slotHandle);
        if (item.Slot != 0)
        {
            Unequip(item.Slot);
        }

        slot.Current = itemHandle;
        item.Slot = slotHandle;
        Save();
        _state.Callbacks.RaiseP(EventNumbers.ItemEquip, itemHandle);
        return true;
    }

    public bool Unequip(nint slotHandle)
    {
        if (Get<SlotObject>(slotHandle) is not { Current: not 0 } slot || Get<OwnedItem>(slot.Current) is not { } item)
        {
            return false;
        }

        var itemHandle = slot.Current;
        slot.Current = 0;
        item.Slot = 0;
        Save();
        _state.Callbacks.RaiseP(EventNumbers.ItemUnequip, itemHandle);
        return true;
    }

    /// <summary>The slot's item is destroyed, not returned to the inventory.</summary>
    public bool Burn(nint slotHandle)
    {
        if (Get<SlotObject>(slotHandle) is not { Current: not 0 } slot || Get<InventoryObject>(slot.Inventory) is not { } inventory)
        {
            return false;
        }

        var itemHandle = slot.Current;
        Unequip(slotHandle);
        inventory.Items.Remove(itemHandle);
        Save();
        _state.Callbacks.RaiseP(EventNumbers.ItemBurn, itemHandle);
        return true;
    }

    /// <summary>Uses up one unit of every equipped consumable counted in that unit; an item used up is burnt.</summary>
    public bool ConsumeEquipped(nint inventoryHandle, string? unit)
    {
        if (Get<InventoryObject>(inventoryHandle) is not { } inventory)
        {
            return false;
        }

        bool consumed = false;
        foreach (var handle in inventory.Items.ToList())
        {
            if (Get<OwnedItem>(handle) is { Slot: not 0 } item && Get<ItemDefinition>(item.Definition) is { IsConsumable: true } d && d.ConsumptionUnits == unit)
            {
                item.RemainingLife--;
                consumed = true;
                _state.Callbacks.RaiseP(EventNumbers.ItemConsume, handle);
                if (item.RemainingLife <= 0)
                {
                    Burn(item.Slot);
                }
            }
        }

        if (consumed)
        {
            Save();
            _state.Callbacks.RaiseP(EventNumbers.InventoryConsume, inventoryHandle);
        }

        return consumed;
    }

    public int AwardXP(int amount)
    {
        int oldXP = XP;
        int oldLevel = CurrentLevel;
        XP = (int)Math.Clamp((long)XP + amount, 0, int.MaxValue);
        Save();
        _state.Callbacks.RaiseII(EventNumbers.XPChange, oldXP, XP);
        int level = CurrentLevel;
        if (level != oldLevel)
        {
            _state.Callbacks.RaiseII(EventNumbers.LevelChange, oldLevel, level);
            foreach (var reached in Levels.Select(Get<LevelObject>).OfType<LevelObject>().Where(l => l.Number > oldLevel && l.Number <= level))
            {
                foreach (var bonus in reached.Bonuses.Select(Get<LevelBonusObject>).OfType<LevelBonusObject>())
                {
                    GiveBonus(bonus);
                }
            }
        }

        return XP;
    }

    public bool AwardReward(nint handle) => Get<RewardObject>(handle) switch
    {
        { RewardType: 1, Currency: not 0 } r => _state.Economy.Change(r.Currency, a => a.Award(r.Amount)) >= 0,
        { RewardType: 2 } r => Gift(r.Item, Root, false, false) != 0,
        _ => false,
    };

    public nint PreferredFlashSale(string? group) =>
        FlashSales.Where(h => Get<FlashSaleObject>(h) is { } f && f.GroupID == group && CanOffer(f))
            .OrderByDescending(h => Get<FlashSaleObject>(h)?.Priority ?? 0).FirstOrDefault();

    public bool CanOffer(FlashSaleObject sale) => Get<ItemDefinition>(sale.Item) is { } d && Get<InventoryObject>(Root) is { } root && MayOwnAnother(d, root);

    public bool CanAfford(FlashSaleObject sale) => Get<ItemDefinition>(sale.Item) is { } d && (d.PurchaseCurrency == 0 || _state.Economy.Current(d.PurchaseCurrency)?.Balance >= sale.Price);

    public nint BuyFlashSale(nint saleHandle, nint inventory, bool overwrite, bool autoEquip) =>
        Get<FlashSaleObject>(saleHandle) is { } sale && CanOffer(sale) && CanAfford(sale) ? Buy(sale.Item, inventory, overwrite, autoEquip, sale.Price) : 0;

    public bool CanExchange(ExchangeObject exchange) => _state.Economy.Current(exchange.Taken)?.Balance >= exchange.TakenAmount;

    public bool Exchange(nint handle)
    {
        if (Get<ExchangeObject>(handle) is not { } exchange || !CanExchange(exchange))
        {
            return false;
        }

        _state.Economy.Change(exchange.Taken, a => a.Deduct(exchange.TakenAmount));
        _state.Economy.Change(exchange.Given, a => a.Award(exchange.GivenAmount));
        return true;
    }

    public IEnumerable<nint> AllInventories() => [Root, .. Inventories];

    public IEnumerable<nint> AllItems() => AllInventories().Select(Get<InventoryObject>).OfType<InventoryObject>().SelectMany(i => i.Items);

    public void Load()
    {
        if (Files?.Read(kFileName, Decode) is not { } saved)
        {
            return;
        }

        XP = saved.XP;
        foreach (var (definitionId, inventoryId, deliveredAt, life, slotId) in saved.Items)
        {
            Restore(definitionId, inventoryId, deliveredAt, life, slotId);
        }
    }

    /// <summary>The XP and the owned items; null for anything else.</summary>
    internal static Saved? Decode(byte[] bytes) => SaveReader.Decode(bytes, static (ref reader) =>
    {
        var saved = new Saved { XP = Math.Max(0, reader.ReadInt32()) };

        // The least item is three empty IDs, a long and an int.
        for (int count = reader.ReadCount(3 + sizeof(long) + sizeof(int)); count > 0; count--)
        {
            saved.Items.Add((reader.ReadString(), reader.ReadString(), reader.ReadInt64(), reader.ReadInt32(), reader.ReadString()));
        }

        return saved;
    });

    private bool MayOwnAnother(ItemDefinition d, InventoryObject inventory) =>
        d.MultipleOwnershipAllowed || !inventory.Items.Any(h => Get<OwnedItem>(h)?.Definition == Handles.HandleOf(d));

    private nint Grant(nint definition, nint inventoryHandle, bool overwrite, bool autoEquip)
    {
        var d = Get<ItemDefinition>(definition);
        var inventory = Get<InventoryObject>(inventoryHandle);
        if (d is null || inventory is null)
        {
            return 0;
        }

        var handle = Handles.Add(new OwnedItem(definition, inventoryHandle, Now + Math.Max(0, d.DeliverySeconds), d.ConsumableLife));
        inventory.Items.Add(handle);
        Save();
        _state.Callbacks.RaiseP(EventNumbers.ItemGranted, handle);
        Tick();
        if (autoEquip && inventory.Slots.FirstOrDefault(s => Get<SlotObject>(s) is { } slot && slot.GroupID == d.GroupID && (slot.Current == 0 || overwrite)) is var slotHandle and not 0)
        {
            Equip(slotHandle, handle);
        }

        return handle;
    }

    private void GiveBonus(LevelBonusObject bonus)
    {
        switch (bonus.BonusType)
        {
            case 1 when bonus.Currency != 0:
                _state.Economy.Change(bonus.Currency, a => a.Award(bonus.Amount));
                break;
            case 2:
                AwardXP(bonus.Amount);
                break;
            case 3:
                Gift(bonus.Item, Root, false, false);
                break;
        }
    }

    private void Restore(string definitionId, string inventoryId, long deliveredAt, int life, string slotId)
    {
        var definition = Definitions.Find(h => Get<ItemDefinition>(h)?.ID == definitionId);
        var inventoryHandle = AllInventories().FirstOrDefault(h => Get<InventoryObject>(h)?.ID == inventoryId);
        if (definition == 0 || Get<InventoryObject>(inventoryHandle) is not { } inventory)
        {
            return;
        }

        var item = new OwnedItem(definition, inventoryHandle, deliveredAt, life) { AnnouncedDelivery = true };
        var handle = Handles.Add(item);
        inventory.Items.Add(handle);
        if (inventory.Slots.FirstOrDefault(s => Get<SlotObject>(s)?.ID == slotId) is var slotHandle and not 0 && Get<SlotObject>(slotHandle) is { } slot)
        {
            slot.Current = handle;
            item.Slot = slotHandle;
        }
    }

    private void Save()
    {
        if (Files is not { } files || !_state.CanWrite)
        {
            return;
        }

        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
        {
            writer.Write(XP);
            var items = AllItems().Select(h => Get<OwnedItem>(h)).OfType<OwnedItem>().ToList();
            writer.Write(items.Count);
            foreach (var item in items)
            {
                writer.Write(Get<ItemDefinition>(item.Definition)?.ID ?? "");
                writer.Write(Get<InventoryObject>(item.Inventory)?.ID ?? "");
                writer.Write(item.DeliveredAt);
                writer.Write(item.RemainingLife);
                writer.Write(Get<SlotObject>(item.Slot)?.ID ?? "");
            }
        }

        if (files.Write(kFileName, stream.ToArray()) is { } failure)
        {
            _state.Log.Write(LogLevelCode.Error, $"Could not save the items: {failure}");
            _state.Health.Failed(failure);
        }
    }

    private SaveFiles? Files => _state.FilesIn();

    /// <summary>What the items file holds.</summary>
    internal sealed class Saved
    {
        public int XP { get; init; }

        public List<(string, string, long, int, string)> Items { get; } = [];
    }
}
