using Norvalink.Objects;

namespace Norvalink.Economy.Items;

/// <summary>A level of experience: its first XP value, the first one past it, and what reaching it gives.</summary>
internal sealed class LevelObject(int number, string id, int minimum, int maximum, IReadOnlyList<nint> bonuses) : NativeObject
{
    public override ClassType Type => ClassType.Level;

    public int Number { get; } = number;

    public string ID { get; } = id;

    public int Minimum { get; } = minimum;

    public int Maximum { get; } = maximum;

    public IReadOnlyList<nint> Bonuses { get; } = bonuses;
}

/// <summary>What a level gives: currency (type 1), XP (2) or an item (3).</summary>
internal sealed class LevelBonusObject(int bonusType, nint currency, int amount, nint item) : NativeObject
{
    public override ClassType Type => ClassType.LevelBonus;

    public int BonusType { get; } = bonusType;

    public nint Currency { get; } = currency;

    public int Amount { get; } = amount;

    public nint Item { get; } = item;
}

/// <summary>A named reward: currency (type 1) or an item (type 2).</summary>
internal sealed class RewardObject(string id, int rewardType, nint currency, int amount, nint item) : NativeObject
{
    public override ClassType Type => ClassType.Reward;

    public string ID { get; } = id;

    public int RewardType { get; } = rewardType;

    public nint Currency { get; } = currency;

    public int Amount { get; } = amount;

    public nint Item { get; } = item;
}

/// <summary>A bundle of things a message gives: its entries are currency, item or XP entries.</summary>
internal sealed class BundleObject(string id, IReadOnlyList<nint> entries) : NativeObject
{
    public override ClassType Type => ClassType.Bundle;

    public string ID { get; } = id;

    public IReadOnlyList<nint> Entries { get; } = entries;
}

/// <summary>One entry of a bundle; its class type tells which of currency, item or XP it gives.</summary>
internal sealed class BundleEntryObject(ClassType kind, nint given, long amount, nint inventory) : NativeObject
{
    public override ClassType Type { get; } = kind;

    /// <summary>The currency or item definition given; 0 for XP.</summary>
    public nint Given { get; } = given;

    public long Amount { get; } = amount;

    public nint Inventory { get; } = inventory;
}

/// <summary>A discounted offer of one item, priced in that item's purchase currency.</summary>
internal sealed class FlashSaleObject(string id, string groupId, nint item, int price, float discount, int priority) : NativeObject
{
    public override ClassType Type => ClassType.FlashSale;

    public string ID { get; } = id;

    public string GroupID { get; } = groupId;

    public nint Item { get; } = item;

    public int Price { get; } = price;

    public float Discount { get; } = discount;

    public int Priority { get; } = priority;
}

/// <summary>An offer of one currency (the one whose list holds it) for an amount of another.</summary>
internal sealed class ExchangeObject(string id, nint given, int givenAmount, nint taken, int takenAmount) : NativeObject
{
    public override ClassType Type => ClassType.CurrencyExchange;

    public string ID { get; } = id;

    public nint Given { get; } = given;

    public int GivenAmount { get; } = givenAmount;

    public nint Taken { get; } = taken;

    public int TakenAmount { get; } = takenAmount;
}
