/*
 * The leaves that fire, compare, clear and refire events are run here inside a player's tree, and
 * the variables they leave behind are checked. Firing puts a copy of the configured record in a
 * variable or in one of the player's slots, while refiring hands on the very same object. Several
 * tests chain the leaves in a sequence, which succeeds only if every step does, so the root's
 * status answers for all of them at once.
 */
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Events;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class EventTaskTests
{
    [Fact]
    public void EachFiringIsAFreshCopyOfTheRecordAsItIsThen()
    {
        using var fixture = new PlayerTreeFixture();
        var result = new SharedBaseEvent();
        var kickType = new SharedKickType { Value = KickEvent.KickType.Grubber };
        var fire = new FireKickEvent { EventValues = new KickEvent { EventName = "Kick" }, ResultEvent = result, KickType = kickType, Variant = 1 };

        fixture.Run(fire);
        fixture.Host.RunFrame();
        var first = Assert.IsType<KickEvent>(result.Value);
        kickType.Value = KickEvent.KickType.Box;
        // The restart makes the same leaf fire a second time, now with the kick type changed to
        // Box.
        fixture.Tree.Restart();
        fixture.Host.RunFrame();
        var second = Assert.IsType<KickEvent>(result.Value);

        Assert.NotSame(first, second);
        Assert.NotSame(fire.EventValues, second);
        // The first event is read only after the second firing. It still says Grubber, so the
        // later firing wrote nothing into it.
        Assert.Equal((KickEvent.KickType.Grubber, KickEvent.KickType.Box, 1), (first.Type, second.Type, second.Variant));
    }

    /// <summary>
    /// ThisEvent is decided first: when it is false the copy goes to NextPlayerEvent even though
    /// SubEvent is true. SubEvent chooses between the other two slots only when ThisEvent is true.
    /// </summary>
    [Theory]
    [InlineData(true, false, "PlayerEvent")]
    [InlineData(true, true, "PlayerSubEvent")]
    [InlineData(false, true, "NextPlayerEvent")]
    public void APlayerIsGivenTheCopyInTheSlotAskedFor(bool thisEvent, bool subEvent, string slot)
    {
        using var fixture = new PlayerTreeFixture();
        var configured = new BaseEvent { EventName = "ChasePlayer" };
        fixture.Run(new FireBaseEventOnPlayer { EventValues = configured, TargetPlayer = fixture.Player, ThisEvent = thisEvent, SubEvent = subEvent });
        fixture.Host.RunFrame();

        foreach (var name in new[] { "PlayerEvent", "PlayerSubEvent", "NextPlayerEvent" })
        {
            var held = fixture.Variables.Get<SharedBaseEvent>(name)!.Value;
            // The comparison works both ways: the slot asked for must hold the event, and the
            // other two must not.
            Assert.Equal(name == slot, held is { EventName: "ChasePlayer" });
            Assert.NotSame(configured, held);
        }
    }

    [Fact]
    public void NamesCompareExactlyAndAClearByAnotherNameLeavesTheEvent()
    {
        using var fixture = new PlayerTreeFixture();
        var slot = fixture.Variables.Get<SharedBaseEvent>("PlayerEvent")!;
        slot.Value = new BaseEvent { EventName = "Kick" };
        var player = fixture.Variables.Get<SharedPlayer>("Player")!;
        var exact = new CompareEventName { Event = slot, Compare = "Kick" };
        var lower = new CompareEventName { Event = slot, Compare = "kick" };
        var clear = new ClearEventOnPlayer { Player = player, CompareEventName = "Pass" };
        // The clear has to succeed even though "Pass" does not match and nothing is removed, or
        // the sequence would stop before its last question.
        fixture.Run(Nodes.Sequence(exact, Nodes.Invert(lower), clear, new IsEventDefinedOnPlayer { Player = player }));
        fixture.Host.RunFrame();

        Assert.Equal(NodeStatus.Success, fixture.Tree.Root!.LastStatus);
        Assert.Equal("Kick", slot.Value!.EventName);
    }

    // The reference player is asked of his own event and fall; an event with no such player answers false, and
    // one with no time leaves the wait as it was.
    [Fact]
    public void TheReferencePlayerIsAskedOfHisOwnEventAndTheWaitTakesTheEventsTime()
    {
        using var fixture = new PlayerTreeFixture();
        // The player's own event is "Kick" while the event that refers to him is "Mark". A match
        // on "Kick" can therefore only come from looking at the player, not at the name of the
        // event passed in.
        fixture.Variables.Get<SharedBaseEvent>("PlayerEvent")!.Value = new BaseEvent { EventName = "Kick" };
        var about = new SharedBaseEvent { Value = new BaseEvent { EventName = "Mark", ReferencePlayer = fixture.Player, ReferenceTime = 1.5f } };
        var nobody = new SharedBaseEvent { Value = new BaseEvent { EventName = "Mark" } };
        // Both waits start at 9, so an overwritten one (1.5) and an untouched one (9) can be told
        // apart.
        var wait = new SharedFloat { Value = 9f };
        var unchanged = new SharedFloat { Value = 9f };
        // The inverted steps expect failure. The last step expects success although its event has
        // no time, so a missing time must not fail the tree.
        fixture.Run(Nodes.Sequence(
            new CompareEventNameOnReferencePlayer { Event = about, Compare = "Kick" },
            Nodes.Invert(new CompareEventNameOnReferencePlayer { Event = about, Compare = "kick" }),
            Nodes.Invert(new CompareEventNameOnReferencePlayer { Event = nobody, Compare = "Kick" }),
            Nodes.Invert(new IsEventReferencePlayerDowned { Event = about }),
            Nodes.Invert(new IsEventReferencePlayerDowned { Event = nobody }),
            new SetWaitTimeFromEventReferenceTime { Event = about, WaitTime = wait },
            new SetWaitTimeFromEventReferenceTime { Event = nobody, WaitTime = unchanged }));
        fixture.Host.RunFrame();

        Assert.Equal(NodeStatus.Success, fixture.Tree.Root!.LastStatus);
        Assert.Equal((1.5f, 9f), (wait.Value, unchanged.Value));

        // The same question about the same event was answered no above; only the player's state
        // has changed since.
        fixture.Player.PlayerAI!.IsDowned = true;
        var downed = new IsEventReferencePlayerDowned { Event = about };
        fixture.Run(downed);
        fixture.Host.RunFrame();
        Assert.Equal(NodeStatus.Success, downed.LastStatus);
    }

    [Fact]
    public void ARefiredEventIsTheSameObjectInBothVariables()
    {
        using var fixture = new PlayerTreeFixture();
        var source = new SharedBaseEvent { Value = new BaseEvent { EventName = "Kick" } };
        var result = new SharedBaseEvent();
        fixture.Run(new RefireEvent { SourceEvent = source, ResultEvent = result });
        fixture.Host.RunFrame();

        // A change made to the event through one variable would show in the other, unlike with the
        // firing leaves, which copy.
        Assert.Same(source.Value, result.Value);
    }
}
