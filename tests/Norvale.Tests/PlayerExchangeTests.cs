/*
 * Exercises the framework's managed classes for messages, friends, gifts, levels, rewards, sales
 * and inventory. Each test puts objects straight into the library, as if a server or a catalogue
 * had sent them, and then works only through managers and wrappers. Two rules come back
 * throughout: one native object has one wrapper, whichever list, lookup or event it comes from,
 * and every array the library lends is given back. Raised events are heard only after run.Frame,
 * so each check follows one. Handlers on static events are removed in a finally block, or later
 * tests would hear them.
 */
using Norvale.Modules.Cloud.Friends;
using Norvale.Modules.Cloud.Gifts;
using Norvale.Modules.Cloud.UserMessaging;
using Norvale.Modules.Economy;
using Norvalink.Cloud;
using Norvalink.Economy.Items;
using Norvalink.Objects;

namespace Norvale.Tests;

/// <summary>The framework's faces of messages, gifts, friend requests, levels, rewards and bundles.</summary>
public sealed class PlayerExchangeTests
{
    [Fact]
    public void A_message_without_a_reward_has_no_bundle_and_one_with_a_reward_lists_its_entries()
    {
        using var run = new FrameworkRun();
        var library = FrameworkRun.Library;
        var tickets = library.Economy.CurrencyByID("Tickets");
        // Three entries for three outcomes: an amount beyond 32 bits, experience without a
        // currency, and a class that is no bundle entry.
        var bundle = library.Items.Add(new BundleObject("Welcome", [
            library.Items.Add(new BundleEntryObject(ClassType.BundleCurrencyEntry, tickets, 5_000_000_000, 0)),
            library.Items.Add(new BundleEntryObject(ClassType.BundleXPEntry, 0, 40, 0)),
            library.Items.Add(new BundleEntryObject(ClassType.String, 0, 0, 0))]));
        // The names in the JSON text must match the members of Reminder, which it is read into
        // below.
        library.Community.ReceiveMessage("plain", "News", "u1", "Fullback", """{"Mode":"Cup","Matches":3}""");
        library.Community.ReceiveMessage("reward", "Gift", "u1", "Fullback", "{}", bundle);

        // A null type asks for all messages, in the order they came in.
        var messages = UserMessagingManager.GetMessages(null).ToList();
        Assert.Equal(["plain", "reward"], messages.Select(m => m!.ID));
        // No bundle was attached, which reads as null and not as an empty bundle.
        Assert.Null(messages[0]!.RewardBundle);
        Assert.Equal(3, messages[0]!.GetPayload<Reminder>()!.Matches);
        var entries = messages[1]!.RewardBundle!.Entries.ToList();
        // The amount, above the 32-bit limit of 2,147,483,647, must come through uncut.
        Assert.Equal(5_000_000_000, Assert.IsType<BundleCurrencyEntry>(entries[0]).GivenCurrency.Amount);
        Assert.Equal(40, Assert.IsType<BundleXPEntry>(entries[1]).GivenAmount);
        // An entry of an unknown class keeps its place as null, so the list still has three items.
        Assert.Null(entries[2]);
        Assert.Single(UserMessagingManager.GetMessages("Gift"));
        Assert.Equal(0, library.Buffers.OutstandingCount);
    }

    [Fact]
    public void A_request_listing_left_early_gives_its_array_back_and_keeps_the_cache()
    {
        using var run = new FrameworkRun();
        var library = FrameworkRun.Library;
        library.Community.ReceiveFriendRequest("u1", "Prop");
        library.Community.ReceiveFriendRequest("u2", "Lock");
        // First stops after one of two requests. Disposing the walk must free the array even so,
        // which the next line checks.
        var first = FriendsManager.ReceivedRequests.First();
        Assert.Equal(0, library.Buffers.OutstandingCount);
        // The early stop must not throw away the wrapper already made.
        Assert.Same(first, FriendsManager.ReceivedRequests.First());

        Assert.True(first!.Accept());
        // A request can be answered once; the second try reports false and changes nothing.
        Assert.False(first.Accept());
        Assert.Equal("Prop", Assert.Single(FriendsManager.Friends)!.UserName);
        Assert.Equal(0, library.Buffers.OutstandingCount);
    }

    [Fact]
    public void Every_request_event_carries_the_received_requests_wrapper()
    {
        using var run = new FrameworkRun();
        var library = FrameworkRun.Library;
        var heard = new List<FriendRequest>();
        FriendRequest.Events.FriendRequestEventDelegate sent = heard.Add;
        FriendRequest.Events.OnRequestSent += sent;
        try
        {
            var handle = library.Community.ReceiveFriendRequest("u3", "Centre");
            var listed = Assert.Single(FriendsManager.ReceivedRequests)!;
            // The event carries the handle of a received request, although it reports one as sent.
            // It must lead to the wrapper already listed, not to a second one.
            library.Callbacks.RaiseP(EventNumbers.FriendRequestSent, handle);
            run.Frame();
            Assert.Same(listed, Assert.Single(heard));
        }
        finally
        {
            FriendRequest.Events.OnRequestSent -= sent;
        }
    }

    [Fact]
    public void A_null_gift_message_friend_or_request_handle_gives_one_wrapper_over_null()
    {
        using var run = new FrameworkRun();
        // A null handle gives an object whose Ptr is 0, not null, and that object is cached like
        // any other.
        var gift = GiftManager.GetOrSetReceivedGift(0);
        Assert.Equal(0, gift!.Ptr);
        Assert.Same(gift, GiftManager.GetOrSetReceivedGift(0));
        Assert.Equal(0, GiftManager.GetOrSetSentGift(0)!.Ptr);
        var friend = FriendsManager.GetOrSetFriend(0);
        Assert.Equal(0, friend!.Ptr);
        Assert.Same(friend, FriendsManager.GetOrSetFriend(0));
        Assert.Equal(0, FriendsManager.GetOrSetSentFriendRequest(0)!.Ptr);

        var heard = new List<UserMessage>();
        var requests = new List<FriendRequest>();
        UserMessage.Events.UserMessageEventDelegate received = heard.Add;
        FriendRequest.Events.FriendRequestEventDelegate asked = requests.Add;
        UserMessage.Events.OnReceived += received;
        FriendRequest.Events.OnRequestReceived += asked;
        try
        {
            // Events with a null handle go the same way: handlers get a wrapper over null, and the
            // cache returns that very object afterwards.
            FrameworkRun.Library.Callbacks.RaiseP(EventNumbers.UserMessageReceived, 0);
            FrameworkRun.Library.Callbacks.RaiseP(EventNumbers.FriendRequestReceived, 0);
            run.Frame();
            Assert.Equal(0, Assert.Single(heard).Ptr);
            Assert.Same(heard[0], UserMessagingManager.GetOrSetUserMessage(0));
            Assert.Equal(0, Assert.Single(requests).Ptr);
            Assert.Same(requests[0], FriendsManager.GetOrSetReceivedFriendRequest(0));
        }
        finally
        {
            UserMessage.Events.OnReceived -= received;
            FriendRequest.Events.OnRequestReceived -= asked;
        }
    }

    [Fact]
    public void A_gift_is_collected_once_and_says_so()
    {
        using var run = new FrameworkRun();
        var heard = new List<string>();
        GiftReceived.Events.GiftReceivedEventDelegate accepted = gift => heard.Add($"accepted {gift.ID}");
        GiftReceived.Events.OnAccepted += accepted;
        try
        {
            FrameworkRun.Library.Community.ReceiveGift("g1", "u1", "Hooker", "Tickets", 2);
            // Fetched before anything happens, so the handler added next sits on the wrapper the
            // event will reach.
            var gift = Assert.Single(GiftManager.ReceivedGifts)!;
            gift.OnActioned += () => heard.Add("own actioned");
            Assert.True(GiftManager.AnyUncollectedGifts);
            Assert.True(gift.Collect());
            // Refused, so it adds neither tickets nor a second pair of events.
            Assert.False(gift.Collect());
            run.Frame();
            // The object's own handlers run before the static ones.
            Assert.Equal(["own actioned", "accepted g1"], heard);
            // 3 tickets at the start and 2 from the gift.
            Assert.Equal(5, CurrencyCollection.GetCurrency("Tickets").Balance);
            // Sending is refused here, which shows as false and not as an exception.
            Assert.False(GiftManager.SendGift("u1", "Tickets", 1));
        }
        finally
        {
            GiftReceived.Events.OnAccepted -= accepted;
        }
    }

    [Fact]
    public void Levels_read_their_range_inclusively_and_rewards_are_one_wrapper_by_index_or_id()
    {
        using var run = new FrameworkRun();
        var items = FrameworkRun.Library.Items;
        var tickets = FrameworkRun.Library.Economy.CurrencyByID("Tickets");
        // The library's bound of 250 is where the next level would begin, so the wrapper reports
        // 100 to 249. A bonus with a currency becomes a CurrencyLevelBonus, and one with handle 0
        // an XPLevelBonus.
        items.Levels.Add(items.Add(new LevelObject(1, "Rookie", 100, 250, [items.Add(new LevelBonusObject(1, tickets, 2, 0)), items.Add(new LevelBonusObject(2, 0, 30, 0))])));
        items.Rewards.Add(items.Add(new RewardObject("Starter", 1, tickets, 4, 0)));

        var level = XPManager.GetLevel(0)!;
        Assert.Equal((100, 249), (level.XPRange.Minimum, level.XPRange.Maximum));
        Assert.Equal("2 Tickets", Assert.IsType<CurrencyLevelBonus>(level.GetBonus(0)).GivenCurrency.ToString());
        Assert.Equal(30, Assert.IsType<XPLevelBonus>(level.GetBonus(1)).GivenXP);
        // Both ends are guarded: index 2 is one past the last bonus and -1 lies before the first,
        // and each gives null.
        Assert.Null(level.GetBonus(2));
        Assert.Null(level.GetBonus(-1));

        var reward = RewardCollection.GetReward("Starter");
        // Found by ID first and then by index, the reward must still be one object.
        Assert.Same(reward, RewardCollection.GetReward(0));
        Assert.True(reward!.Award());
        // 3 + 4 from the reward. The level's bonus of 2 is not in it, since no experience was
        // awarded.
        Assert.Equal(7, CurrencyCollection.GetCurrency("Tickets").Balance);
        Assert.Null(RewardCollection.GetReward("Missing"));
        // Asked twice on purpose: a miss must stay null the second time and not turn into an error
        // or a wrapper.
        Assert.Null(RewardCollection.GetReward("Missing"));
    }

    [Fact]
    public void A_group_offers_its_preferred_sale_as_one_wrapper_and_an_empty_group_is_named_in_the_error()
    {
        using var run = new FrameworkRun();
        var items = FrameworkRun.Library.Items;
        var tickets = FrameworkRun.Library.Economy.CurrencyByID("Tickets");
        var boots = items.Add(new ItemDefinition { ID = "Boots", GroupID = "Kit", PurchaseCurrency = tickets, Price = 2 });
        items.Definitions.Add(boots);
        items.Load();
        items.FlashSales.Add(items.Add(new FlashSaleObject("Half", "Kit", boots, 1, 50, 1)));

        var sale = FlashSaleInfoCollection.GetPreferredFlashSale("Kit", false);
        Assert.Same(sale, FlashSaleInfoCollection.GetPreferredFlashSale("Kit", false));
        Assert.Contains("OfferItem=Boots", sale.ToString(), StringComparison.Ordinal);
        // The user's 3 tickets cover the boots even at their full price of 2.
        Assert.Contains("CanAfford=True", sale.ToString(), StringComparison.Ordinal);
        // "Boots" is an item and not a group, so no sale is found. The error names the parameter
        // and the ID asked for.
        var error = Assert.Throws<ArgumentException>(() => FlashSaleInfoCollection.GetPreferredFlashSale("Boots", false));
        Assert.Equal("groupID", error.ParamName);
        Assert.StartsWith("Object with ID Boots was not found.", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_gifted_item_is_one_wrapper_in_every_view_and_its_use_is_heard_by_the_root_itself()
    {
        using var run = new FrameworkRun();
        var items = FrameworkRun.Library.Items;
        // These items have no price, so the test gives them as gifts instead of buying them.
        items.Definitions.Add(items.Add(new ItemDefinition { ID = "Boots", GroupID = "Kit", ConsumableLife = 2, ConsumptionUnits = "Matches" }));
        items.Definitions.Add(items.Add(new ItemDefinition { ID = "Timer", GroupID = "Kit", ConsumableLife = 1, ConsumptionUnits = "_Minutes_" }));
        items.Definitions.Add(items.Add(new ItemDefinition { ID = "Badge", GroupID = "Kit" }));
        items.Get<InventoryObject>(items.Root)!.Slots.Add(items.Add(new SlotObject("Feet", "Kit", items.Root, 0)));
        items.Load();

        var root = InventoryCollection.Root!;
        var heard = new List<string>();
        root.OnConsume += () => heard.Add("root");
        // Tells the root itself from another wrapper of the same inventory, which an equality
        // check on handles would not do.
        Inventory.Events.InventoryEventDelegate anyone = inventory => heard.Add(ReferenceEquals(inventory, root) ? "static root" : "static other");
        Inventory.Events.OnConsume += anyone;
        VirtualItem.Events.VirtualItemEventDelegate equipped = equippedItem => heard.Add(equippedItem is null ? "static equip of nothing" : "static equip");
        VirtualItem.Events.OnEquip += equipped;
        try
        {
            var boots = VirtualItemInfoCollection.GetVirtualItemInfo("Boots");
            // No delivery time is defined, so the gift can be equipped straight away below.
            Assert.True(boots.Gift(out var item, root, false, false, false));
            Assert.Same(item, Assert.Single(root.Items));
            // The group's list must hold the wrapper the gift returned, just as the root's list
            // does.
            Assert.Same(item, Assert.Single(root.GetInventoryGroup("Kit").Items));
            item!.OnEquip += () => heard.Add("own equip");
            var slot = Assert.Single(root.Slots)!;
            Assert.True(slot.EquipItem(item));
            Assert.Same(item, slot.CurrentItem);
            Assert.Contains("CurrentItem=VirtualItem<", slot.ToString(), StringComparison.Ordinal);

            Assert.True(root.ConsumeEquipped(boots.ConsumptionUnits));
            // An equip event with a null handle passes null to static handlers, whereas gifts,
            // messages and friend requests get a wrapper over null.
            FrameworkRun.Library.Callbacks.RaiseP(EventNumbers.ItemEquip, 0);
            run.Frame();
            // Events arrive in the order they were raised, and for each one the object's own
            // handler comes before the static one.
            Assert.Equal(["own equip", "static equip", "root", "static root", "static equip of nothing"], heard);
            // One use of two.
            Assert.Equal(1, item.RemainingConsumableLife);
        }
        finally
        {
            Inventory.Events.OnConsume -= anyone;
            VirtualItem.Events.OnEquip -= equipped;
        }

        // The library's unit "_Minutes_" is shown to the game as "Seconds".
        Assert.Equal("Seconds", VirtualItemInfoCollection.GetVirtualItemInfo("Timer").ConsumptionUnits);
        var badge = VirtualItemInfoCollection.GetVirtualItemInfo("Badge");
        // An item without units gives null, which the debug text writes as <null>.
        Assert.Null(badge.ConsumptionUnits);
        Assert.Contains("ConsumptionUnits=<null>", badge.ToString(), StringComparison.Ordinal);
        // The group lists its items in the order they were defined.
        Assert.Equal(["Boots", "Timer", "Badge"], VirtualItemInfoCollection.GetVirtualItemInfoGroup("Kit").Select(info => info!.ID));
    }

    /// <summary>
    /// Under a data contract only the marked members are filled, and a JSON key must match the
    /// member's name exactly, including case.
    /// </summary>
    [System.Runtime.Serialization.DataContract]
    private sealed class Reminder
    {
        [System.Runtime.Serialization.DataMember]
        public string? Mode { get; set; }

        [System.Runtime.Serialization.DataMember]
        public int Matches { get; set; }
    }
}
