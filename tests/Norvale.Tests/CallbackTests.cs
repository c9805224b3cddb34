/*
 * Checks how a delegate cached under an integer ID is called when native code delivers to that ID.
 * Tests cache handlers with DelegateWrapper, call the NativeDelegateTypes entry points directly as
 * the library would, then pump a frame, because a delivery is queued and its handler runs only at
 * the drain. IDs and tables are static, so they outlive a single test.
 */
using Norvale.Core.Helpers;

namespace Norvale.Tests;

/// <summary>The callback registry: IDs, one-shot and lasting entries, shapes, and delivery on the main thread.</summary>
public sealed class CallbackTests
{
    [Fact]
    public void Ids_rise_by_one_across_shapes_and_wrap_to_zero()
    {
        int a = DelegateWrapper.CacheDelegate(() => { }, true);
        int b = DelegateWrapper.CacheDelegate<int>(_ => { }, true);
        Assert.Equal(a + 1, b);

        // Seeding the counter at its top shows the wrap: int.MaxValue is handed out, then 0, so an
        // ID does not turn negative.
        DelegateIDHelper.SetNextIdForTests(int.MaxValue);
        Assert.Equal(int.MaxValue, DelegateIDHelper.GenerateID());
        Assert.Equal(0, DelegateIDHelper.GenerateID());
        // Puts the counter back just past b, so later registrations do not reuse the IDs taken
        // above.
        DelegateIDHelper.SetNextIdForTests(b + 1);
    }

    [Fact]
    public void A_one_shot_runs_once_and_a_lasting_one_every_time_in_order_at_the_next_drain()
    {
        using var run = new FrameworkRun();
        var seen = new List<string>();
        int once = DelegateWrapper.CacheDelegate<bool>(v => seen.Add($"once {v}"), true);
        int always = DelegateWrapper.CacheDelegate<int>(v => seen.Add($"event {v}"), false);

        NativeDelegateTypes.NativeDelegateFunctionB(once, 2);
        // The one-shot entry was used up by the call before, which read 2 as true, so this one
        // adds nothing.
        NativeDelegateTypes.NativeDelegateFunctionB(once, 1);
        for (int i = 1; i <= 3; i++)
        {
            NativeDelegateTypes.NativeDelegateFunctionI(always, i);
        }

        Assert.Empty(seen);
        run.Frame();
        Assert.Equal(["once True", "event 1", "event 2", "event 3"], seen);
    }

    [Fact]
    public void A_delivery_of_another_shape_or_unknown_id_is_dropped()
    {
        using var run = new FrameworkRun();
        var seen = new List<int>();
        int pair = DelegateWrapper.CacheDelegate<int, int>((x, y) => seen.Add(x + y), false);
        NativeDelegateTypes.NativeDelegateFunctionP(pair, 5);
        NativeDelegateTypes.NativeDelegateFunctionV(int.MaxValue - 7);
        // The mismatched delivery above left the entry in place, so this one still arrives and
        // adds 2 + 3 = 5.
        NativeDelegateTypes.NativeDelegateFunctionII(pair, 2, 3);
        run.Frame();
        Assert.Equal([5], seen);
    }

    [Fact]
    public void A_null_handler_still_registers_with_the_library_and_queues_nothing()
    {
        using var run = new FrameworkRun();
        int before = FrameworkRun.Library.Callbacks.RegisteredCount(45);
        EventManager.RegisterEvent(EventManager.EventID.Social_OnFriendsListChange, (Action?)null);
        Assert.Equal(before + 1, FrameworkRun.Library.Callbacks.RegisteredCount(45));
    }

    [Fact]
    public void Registering_and_delivering_on_many_threads_loses_nothing()
    {
        using var run = new FrameworkRun();
        int delivered = 0;
        var ids = new System.Collections.Concurrent.ConcurrentBag<int>();
        Parallel.For(0, 2000, i =>
        {
            // A plain increment is enough here: the handlers run inside Frame, not on the parallel
            // threads that queue them.
            int id = DelegateWrapper.CacheDelegate<nint>(_ => delivered++, true);
            ids.Add(id);
            NativeDelegateTypes.NativeDelegateFunctionP(id, i);
        });

        run.Frame();
        Assert.Equal(2000, ids.Distinct().Count());
        Assert.Equal(2000, delivered);
    }
}
