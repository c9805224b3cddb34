/*
 * Calls the library's exported economy and cloud functions with raw handles, the way the framework
 * does, and in the last test goes through the framework's wrappers instead. Each test starts a
 * FrameworkRun, fills the library's item store by hand or through Catalogue, then acts and reads
 * balances, counts and handles back. The exports answer 1 for done and 0 for refused, and hand new
 * items back through a pointer. The library is reached through FrameworkRun.Library, so a run must
 * exist before Catalogue or any lookup. The expected balances start from three tickets in a new
 * run.
 */
using System.Runtime.InteropServices;
using Norvale.Native.Economy;
using Norvalink;
using Norvalink.Economy.Items;
using Norvalink.Objects;
using Gifts = Norvale.Native.Cloud.Gifts;
using Requests = Norvale.Native.Cloud.Friends;
using Messaging = Norvale.Native.Cloud.UserMessaging;

namespace Norvale.Tests;

/// <summary>
/// The library's item economy and player exchanges, called as the framework calls them: an item is bought,
/// delivered, equipped, used up and burnt; a level is reached; gifts and messages are received and collected.
/// </summary>
public sealed unsafe class ItemEconomyTests
{
    /// <summary>
    /// A fixed moment, so delivery times come out the same on every run.
    /// </summary>
    private static readonly DateTime s_start = new(2026, 5, 1, 9, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void An_item_is_bought_delivered_equipped_used_up_and_burnt_and_the_purchase_survives_a_restart()
    {
        var now = s_start;
        // The clock reads the local variable at each call. It is never moved in this test, so
        // nothing is delivered by waiting.
        using var clock = FrameworkRun.Clock(() => now);
        using var first = new FrameworkRun();
        var (boots, slot) = Catalogue();
        var root = InventoryCollection.qvEconomyInventory_getRootInventory();
        var tickets = CurrencyCollection.qvEconomyCurrency_getCurrencyByID(Utf8("Tickets"));

        nint item = 0;
        // The boots cost 2 of the 3 tickets, which leaves 1.
        Assert.Equal(1, VirtualItemInfo.qvEconomyVirtualItemInfo_buy(boots, root, 0, 0, &item));
        Assert.Equal(1, Currency.qvEconomyCurrency_getBalance(tickets));
        nint second = 0;
        // One ticket is left against a price of 2. A refused buy must also leave the caller's
        // handle at 0.
        Assert.Equal(0, VirtualItemInfo.qvEconomyVirtualItemInfo_buy(boots, root, 0, 0, &second));
        Assert.Equal(0, second);

        // Not yet delivered: it cannot be equipped, but a ticket rushes it.
        Assert.Equal(0, VirtualItem.qvEconomyVirtualItem_isDelivered(item));
        Assert.Equal(0, InventorySlot.qvEconomyInventorySlot_equipItem(slot, item));
        // No time has passed, so the full 60 seconds remain.
        Assert.Equal(60, VirtualItem.qvEconomyVirtualItem_getRemainingDeliveryTime(item));
        Assert.Equal(1, VirtualItem.qvEconomyVirtualItem_rushBuy(item));
        Assert.Equal(1, VirtualItem.qvEconomyVirtualItem_isDelivered(item));
        Assert.Equal(1, InventorySlot.qvEconomyInventorySlot_equipItem(slot, item));
        Assert.Equal(1, Inventory.qvEconomyInventory_hasItemByIDEquippedInSlotByID(root, Utf8("Boots"), Utf8("Feet")));

        // Opens the folder of the first run, so what that run saved is read again. The definitions
        // are not taken from there: Catalogue registers them once more, and every handle is looked
        // up anew, since those of the first run belong to its own library.
        using var second_run = new FrameworkRun(first.Folder);
        (boots, slot) = Catalogue();
        root = InventoryCollection.qvEconomyInventory_getRootInventory();
        item = Inventory.qvEconomyInventory_getVirtualItemByID(root, Utf8("Boots"));
        Assert.Equal(item, InventorySlot.qvEconomyInventorySlot_getCurrentItem(slot));
        // The restart has cost no life: both matches are still left.
        Assert.Equal(2, VirtualItem.qvEconomyVirtualItem_getRemainingConsumableLife(item));

        // The units must match the definition's "Matches". Two calls take the life from 2 to 0,
        // which also empties the slot and removes the item, so a third finds nothing to use.
        Assert.Equal(1, Inventory.qvEconomyInventory_consumeEquipped(root, Utf8("Matches")));
        Assert.Equal(1, Inventory.qvEconomyInventory_consumeEquipped(root, Utf8("Matches")));
        Assert.Equal(1, InventorySlot.qvEconomyInventorySlot_isEmpty(slot));
        Assert.Equal(0, Inventory.qvEconomyInventory_getVirtualItemCount(root));
        Assert.Equal(0, Inventory.qvEconomyInventory_consumeEquipped(root, Utf8("Matches")));
    }

    [Fact]
    public void Experience_reaches_a_level_whose_bonus_is_paid_once()
    {
        using var run = new FrameworkRun();
        var items = FrameworkRun.Library.Items;
        var tickets = CurrencyCollection.qvEconomyCurrency_getCurrencyByID(Utf8("Tickets"));
        // A bonus of 5 tickets, attached to the second level only.
        var bonus = items.Add(new LevelBonusObject(1, tickets, 5, 0));
        // The ranges meet at 100: the first level ends where the second begins.
        items.Levels.AddRange([items.Add(new LevelObject(1, "Rookie", 0, 100, [])), items.Add(new LevelObject(2, "Regular", 100, 250, [bonus]))]);

        int minimum = 0, maximum = 0;
        // Levels are indexed from 0, so 1 is "Regular". The library reports the stored upper bound
        // of 250, while the framework's Level wrapper turns such a bound into an inclusive one.
        Level.qvEconomyLevel_getRange(XPManager.qvEconomyLevel_getLevelByIndex(1), &minimum, &maximum);
        Assert.Equal((100, 250), (minimum, maximum));
        // 99 points stay below the bound of 100. One more reaches level 2 and pays 5 tickets, 3 +
        // 5 = 8, and the next 10 stay inside that level and pay nothing.
        XPManager.qvEconomyLevel_awardXP(99, 0);
        Assert.Equal(1, XPManager.qvEconomyLevel_getCurrentLevel());
        XPManager.qvEconomyLevel_awardXP(1, 0);
        XPManager.qvEconomyLevel_awardXP(10, 0);
        Assert.Equal((2, 110), (XPManager.qvEconomyLevel_getCurrentLevel(), XPManager.qvEconomyLevel_getCurrentXP()));
        Assert.Equal(8, Currency.qvEconomyCurrency_getBalance(tickets));
    }

    [Fact]
    public void Flash_sales_offer_the_best_priority_and_exchanges_trade_one_currency_for_another()
    {
        using var run = new FrameworkRun();
        var (boots, _) = Catalogue();
        var items = FrameworkRun.Library.Items;
        var energy = CurrencyCollection.qvEconomyCurrency_getCurrencyByID(Utf8("Energy"));
        var tickets = CurrencyCollection.qvEconomyCurrency_getCurrencyByID(Utf8("Tickets"));
        // The better sale is listed second, so simply picking the first entry would fail the test.
        var low = items.Add(new FlashSaleObject("Low", "Kit", boots, 1, 50, 1));
        var high = items.Add(new FlashSaleObject("High", "Kit", boots, 2, 25, 4));
        items.FlashSales.AddRange([low, high]);
        Assert.Equal(high, FlashSaleInfoCollection.qvEconomyFlashSaleInfo_getPreferredFlashSale(Utf8("Kit"), 0));

        nint bought = 0;
        // Takes 2 of the 3 tickets and reports the new item through the last argument.
        Assert.Equal(1, FlashSaleInfo.qvEconomyFlashSaleInfo_buy(high, InventoryCollection.qvEconomyInventory_getRootInventory(), 0, 0, 0, &bought));
        Assert.NotEqual(0, bought);
        Assert.Equal(1, Currency.qvEconomyCurrency_getBalance(tickets));
        // Both sales offer the same boots. Once they are bought the group offers nothing, not even
        // the sale that was never used.
        Assert.Equal(0, FlashSaleInfoCollection.qvEconomyFlashSaleInfo_getPreferredFlashSale(Utf8("Kit"), 0));

        // Gives 1 ticket for 3 Energy: tickets go from 1 to 2, and 6 Energy are left.
        items.Exchanges[tickets] = [items.Add(new ExchangeObject("Refill", tickets, 1, energy, 3))];
        var exchange = Currency.qvEconomyCurrency_getCurrencyExchange(tickets, 0);
        Assert.Equal(1, CurrencyExchange.qvEconomyCurrencyExchange_buy(exchange));
        Assert.Equal((2L, 6L), (Currency.qvEconomyCurrency_getBalance(tickets), Currency.qvEconomyCurrency_getBalance(energy)));
    }

    [Fact]
    public void Gifts_are_collected_once_requests_answered_once_and_messages_carry_their_bundle()
    {
        using var run = new FrameworkRun();
        var library = FrameworkRun.Library;
        var tickets = CurrencyCollection.qvEconomyCurrency_getCurrencyByID(Utf8("Tickets"));
        int count = 0;
        // With no gifts there is no array at all, only a null pointer, so nothing has to be freed.
        Assert.Equal(0, Gifts.GiftManager.cloudServices_giftsReceivedR(&count));
        Assert.Equal(0, Gifts.GiftManager.cloudServices_sendGift(Norvalink.Calls.Values.NewString("someone"), Utf8("Tickets"), 1));

        // A gift of 2 tickets brings 3 to 5. The second collect is refused and pays nothing.
        var gift = library.Community.ReceiveGift("g1", "u9", "Winger", "Tickets", 2);
        Assert.Equal(1, Gifts.GiftManager.cloudServices_giftsUncollected());
        Assert.Equal(1, Gifts.GiftReceived.krCloudGiftReceived_collect(gift));
        Assert.Equal(0, Gifts.GiftReceived.krCloudGiftReceived_collect(gift));
        Assert.Equal(5, Currency.qvEconomyCurrency_getBalance(tickets));

        var request = library.Community.ReceiveFriendRequest("u9", "Winger");
        // The array now belongs to the caller. It is copied with ToArray before it is freed, and
        // the buffer count at the end of the test would show it if the free were left out.
        var received = Requests.FriendsManager.cloudServices_friendRequestsReceivedR(&count);
        Assert.Equal([request], new ReadOnlySpan<nint>((void*)received, count).ToArray());
        PluginHelpersFree(received);
        // An answer is final: after accept, decline is refused and the friend stays.
        Assert.Equal(1, Requests.FriendRequest.krCloudFriendRequest_accept(request));
        Assert.Equal(0, Requests.FriendRequest.krCloudFriendRequest_decline(request));
        Assert.Equal(1, Requests.FriendsManager.cloudServices_getNumberFriends());

        var entry = library.Items.Add(new BundleEntryObject(ClassType.BundleCurrencyEntry, tickets, 4, 0));
        var bundle = library.Items.Add(new BundleObject("Welcome", [entry]));
        var message = library.Community.ReceiveMessage("m1", "Welcome", "u9", "Winger", """{"text":"hi"}""", bundle);
        Assert.Equal(1, Messaging.UserMessagingManager.cloudServices_hasPendingUserMessagesOfType(Utf8("Welcome")));
        Assert.Equal(bundle, Messaging.UserMessage.krCloudUserMessage_getRewardBundle(message));
        // The entry was made as a BundleCurrencyEntry, and 28 is the number that class must report
        // across the native boundary.
        Assert.Equal(28, Native.Types.KRObject.krObject_getClassType(Bundle.qvEconomyBundle_getBundleEntryByIndex(bundle, 0)));
        // Removing the only message leaves none pending of any type.
        Assert.Equal(1, Messaging.UserMessage.krCloudUserMessage_removeMessage(message));
        Assert.Equal(0, Messaging.UserMessagingManager.cloudServices_hasPendingUserMessages());
        Assert.Equal(0, library.Buffers.OutstandingCount);
    }

    [Fact]
    public void The_wrappers_keep_one_object_per_item_and_answer_by_definition_as_by_id()
    {
        // This clock is moved later, to let the delivery time run out.
        var now = s_start;
        using var clock = FrameworkRun.Clock(() => now);
        using var run = new FrameworkRun();
        Catalogue();
        var root = Modules.Economy.InventoryCollection.Root!;
        Assert.Same(root, Modules.Economy.InventoryCollection.Root);
        var boots = Modules.Economy.VirtualItemInfoCollection.GetVirtualItemInfo("Boots");
        // Looking up by ID and by position in the group must lead to one object, or handlers added
        // to one would be missed on the other.
        Assert.Same(boots, Modules.Economy.VirtualItemInfoCollection.GetVirtualItemInfoGroup("Kit").GetVirtualItemInfo(0));
        Assert.Equal(("Tickets", 2L), (boots.PurchaseCurrency.Currency?.ID, boots.PurchaseCurrency.Amount));
        // The definition gives no performance data, which reads as null, whereas an unknown ID is
        // an error.
        Assert.Null(boots.GamePerformanceData);
        Assert.Throws<ArgumentException>(() => Modules.Economy.VirtualItemInfoCollection.GetVirtualItemInfo("Helmet"));

        var delivered = new List<string>();
        Assert.True(boots.Buy(out var item, root, overwrite: false, autoEquip: false));
        item!.OnDelivered += () => delivered.Add("own");
        // The item just bought is found again through its definition, as the same wrapper.
        Assert.Same(item, root.Items.GetVirtualItem(boots));
        // Rushing this item costs 1 ticket, the same ticket that paid for rushBuy in the first
        // test.
        Assert.Equal(new Modules.Economy.Currency.CurrencyPair(boots.RushCurrency, 1).ToString(), item.RushCurrency?.ToString());

        // Exactly the delivery time. Moving the clock is not enough to be heard: the library is
        // updated first, and then a frame is run before the handler is checked.
        now += TimeSpan.FromSeconds(60);
        Norvalink.Exports.eventManager_coreUpdate(1f);
        run.Frame();
        Assert.Equal(["own"], delivered);

        var slot = root.Slots["Feet"];
        Assert.Same(slot, root.Slots[0]);
        Assert.True(slot.EquipItem(item));
        Assert.Same(item, slot.CurrentItem);
        Assert.True(root.HasItemEquippedInSlot(boots, "Feet"));
        // An unknown slot name gives false instead of an error.
        Assert.False(root.HasItemEquippedInSlot(boots, "Hands"));
        // The group's view of its slots leads to the slot already known from the root.
        Assert.Equal(slot, root["Kit"].Slots[0]);
        // Burning through the slot destroys the item itself, so the inventory no longer has it
        // either.
        Assert.True(slot.BurnItem());
        Assert.False(root.HasItem(boots));
    }

    /// <summary>Boots of the group "Kit", one ticket each, a minute's delivery and two matches' life, and a slot for them.</summary>
    private static (nint Boots, nint Slot) Catalogue()
    {
        // Takes the store of the run now in force, so a second run gets its own definition and
        // slot.
        var items = FrameworkRun.Library.Items;
        var tickets = CurrencyCollection.qvEconomyCurrency_getCurrencyByID(Utf8("Tickets"));
        var boots = items.Add(new ItemDefinition
        {
            ID = "Boots",
            GroupID = "Kit",
            PurchaseCurrency = tickets,
            Price = 2,
            RushCurrency = tickets,
            DeliverySeconds = 60,
            ConsumableLife = 2,
            ConsumptionUnits = "Matches",
        });
        items.Definitions.Add(boots);
        var slot = items.Add(new SlotObject("Feet", "Kit", items.Root, 0));
        items.Get<InventoryObject>(items.Root)!.Slots.Add(slot);
        // Comes last, after the definition and the slot are registered, so that both are there
        // when the store loads.
        items.Load();
        return (boots, slot);
    }

    /// <summary>
    /// Gives an array received from an export back to the library that allocated it.
    /// </summary>
    private static void PluginHelpersFree(nint array) => Native.PluginHelpers.freeUnmanagedArray(array);

    /// <summary>
    /// The exports take a pointer to zero-terminated UTF-8, not a managed string.
    /// </summary>
    private static nint Utf8(string text) => Marshal.StringToCoTaskMemUTF8(text);
}
