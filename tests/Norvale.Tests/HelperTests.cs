/*
 * Checks the small building blocks the wrappers rest on: date conversion, argument errors, debug
 * texts, walks over native arrays and the identity caches. Most tests work on plain values or
 * made-up handles such as 16 and 32, which are compared and never followed. Only the owned-array
 * test starts a FrameworkRun, because it needs the library's buffer count to see that memory was
 * given back. The cache tests pass factories that count their calls or throw, so a wrong hit or
 * miss shows at once.
 */
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using Norvale.Native;

namespace Norvale.Tests;

/// <summary>Dates, argument errors, debug text and the identity caches.</summary>
public sealed class HelperTests
{
    [Fact]
    public void Dates_count_seconds_from_2001()
    {
        // Fractions survive the conversion, and a moment before the epoch comes out negative: one
        // second before 2001 is -1.
        Assert.Equal(1.5, PluginHelpers.MarshalToSecondsSinceEpoch(new DateTime(2001, 1, 1, 0, 0, 1, 500, DateTimeKind.Utc)));
        Assert.Equal(-1, PluginHelpers.MarshalToSecondsSinceEpoch(new DateTime(2000, 12, 31, 23, 59, 59, DateTimeKind.Utc)));
        // 1970 to 2001 is 31 years with 8 leap days, so 11,323 days of 86,400 seconds, which makes
        // 978,307,200.
        Assert.Equal(978307200, (PluginHelpers.TARVEX_EPOCH - PluginHelpers.UNIX_EPOCH).TotalSeconds);
        Assert.Equal(DateTimeKind.Utc, PluginHelpers.MarshalFromSecondsSinceEpoch(0).Kind);
    }

    [Fact]
    public void Range_checks_and_the_not_found_error_carry_their_texts()
    {
        // Both limits belong to the range: 5 passes for 0 to 5, and 6 is the first value refused.
        Assert.True(Exceptions.CheckForValidRange("index", 5, 0, 5));
        var range = Assert.Throws<ArgumentOutOfRangeException>(() => Exceptions.CheckForValidRange("index", 6, 0, 5));
        Assert.Equal(("index", 6), (range.ParamName, (int)range.ActualValue!));
        Assert.StartsWith("Value should be in the range 0 - 5 inclusive.", range.Message);

        // Creating the action throws nothing; the error comes when the action is invoked, so it
        // can be handed over as a callback.
        var notFound = Exceptions.CreateThrowBadIDExceptionAction("id", "Energy");
        var error = Assert.Throws<ArgumentException>(notFound);
        Assert.StartsWith("Object with ID Energy was not found.", error.Message);
    }

    [Fact]
    public void Debug_texts_name_the_class_the_handle_and_the_fields()
    {
        // The handle is invented, so the wrapper must not own it: false keeps it from releasing
        // 0x2a later.
        var wrapper = new KRString(0x2a, false);
        Assert.Equal("KRString<0x000000000000002A>[Count=<null>, Name=Tries]", wrapper.ToStringParams(new ParamPair("Count", null), new ParamPair("Name", "Tries")));
        Assert.Equal("Object[]", new object().ToStringParams());
        Assert.Equal("1-5", new Core.Helpers.Range<int>(1, 5).ToString());
        // The separator is a plain hyphen even beside a minus sign, so -3 to -1 reads "-3--1".
        Assert.Equal("-3--1", new Core.Helpers.Range<int>(-3, -1).ToString());
    }

    [Fact]
    public void Native_arrays_are_walked_from_a_copy_and_a_null_one_yields_nothing()
    {
        // A null array wins over the count: 5 is claimed, yet nothing is read.
        Assert.Empty(PluginHelpers.EnumerateNativeObjectArray(0, 5));
        unsafe
        {
            nint* handles = stackalloc nint[] { 16, 32 };
            var walk = PluginHelpers.EnumerateNativeObjectArray((nint)handles, 2);
            Assert.Equal([16, 32], walk.ToArray());
            Assert.Empty(PluginHelpers.EnumerateNativeObjectArray((nint)handles, 0));
        }
    }

    [Fact]
    public void An_owned_array_is_given_back_once_even_when_its_walk_stops_early()
    {
        using var run = new FrameworkRun();
        var buffers = FrameworkRun.Library.Buffers;
        // Three zeroed 8-byte slots, 24 bytes, which read as three null handles.
        var array = buffers.GiveBytes(new byte[3 * sizeof(long)]);
        // Leaving a foreach by break disposes its enumerator, and that is the walk's only chance
        // to free the array. The outstanding count of 0 below proves it does.
        foreach (var handle in PluginHelpers.TakeNativeObjectArray(array, 3))
        {
            Assert.Equal(0, handle);
            break;
        }

        Assert.Equal(0, buffers.OutstandingCount);
        Assert.Empty(PluginHelpers.TakeNativeObjectArray(0, 4));
    }

    [Fact]
    public void The_list_cache_fills_lazily_to_the_exact_size_it_reserved()
    {
        var cache = new ObjectListCache<string>();
        int calls = 0;
        // Asking for index 5 in an empty cache makes slots 0 to 5, hence the count of 6, and calls
        // the factory once.
        Assert.Equal("5", cache.GetOrSetCachedObject(5, i => { calls++; return i.ToString(); }));
        // A lookup adds slots but reserves nothing: the capacity stays the memo of a count read.
        Assert.Equal((6, 0, 1), (cache.Count, cache.Capacity, calls));
        // A negative index gives null without running the factory, which would throw here.
        Assert.Null(cache.GetOrSetCachedObject(-1, _ => throw new InvalidOperationException()));
        // A null result is not kept, so the next lookup of slot 2 runs its factory and stores "2".
        Assert.Null(cache.GetOrSetCachedObject(2, _ => null));
        Assert.Equal("2", cache.GetOrSetCachedObject(2, i => i.ToString()));

        // With false the slot is emptied but stays, so later indexes hold. With true it is taken
        // out, and "5" moves from index 5 to 4. An index past the end, such as 9, is ignored.
        cache.RemoveCachedObject(2, false);
        Assert.Equal(6, cache.Count);
        Assert.Null(cache[2]);
        cache.RemoveCachedObject(2, true);
        Assert.Equal((5, "5"), (cache.Count, cache[4]));
        cache.RemoveCachedObject(9, true);
        cache.Reserve(10);
        // Clearing drops the entries but keeps the reserved capacity of 10.
        cache.ClearCache();
        Assert.Equal((0, 10), (cache.Count, cache.Capacity));
    }

    [Fact]
    public void A_count_of_zero_is_read_again_after_a_lookup_and_a_count_found_is_kept()
    {
        var cache = new ObjectListCache<string>();
        int libraryCount = 0, reads = 0;
        // Counts how often the library is really asked, so the test can tell a kept count from a
        // fresh one.
        int Count() => cache.ReservedCount(() => { reads++; return libraryCount; });

        // Zero is not taken as a known count: both calls read it again, and so does the one that
        // finds 3. From then on 3 is kept, so the change to 5 goes unseen and reads stops at 3.
        Assert.Equal(0, Count());
        Assert.Null(cache.GetOrSetCachedObject(0, _ => null));
        Assert.Equal(0, Count());

        libraryCount = 3;
        Assert.Equal(3, Count());
        Assert.Equal("2", cache.GetOrSetCachedObject(2, i => i.ToString()));
        libraryCount = 5;
        Assert.Equal((3, 3), (Count(), reads));
    }

    [Fact]
    public void The_dictionary_caches_keep_nulls_and_find_wrappers_by_handle()
    {
        var cache = new DictionaryCache<string, string>();
        int calls = 0;
        // Unlike the list cache, this one remembers a null: the second factory never runs until
        // the key is removed.
        Assert.Null(cache.GetOrSetCachedObject("gone", _ => { calls++; return null; }));
        Assert.Null(cache.GetOrSetCachedObject("gone", _ => { calls++; return "late"; }));
        Assert.Equal(1, calls);
        Assert.True(cache.RemoveCachedObject("gone"));

        var wrappers = new ObjectDictionaryCache<string, BaseObject>();
        // Here a null is not kept, so the next call for handle 16 makes the wrapper and files it
        // under "Energy". After that the handle alone finds it, and neither the throwing factory
        // nor the key "other" has any effect.
        Assert.Null(wrappers.GetOrSetCachedObject(16, _ => null, _ => "x"));
        var made = wrappers.GetOrSetCachedObject(16, p => new BaseObject(p), _ => "Energy");
        Assert.Same(made, wrappers.GetOrSetCachedObject(16, _ => throw new InvalidOperationException(), _ => "other"));
        Assert.Same(made, wrappers["Energy"]);
    }

    [Fact]
    public void The_flat_cache_with_generations_keeps_only_what_the_last_walk_listed()
    {
        var tracked = new ObjectFlatCache<BaseObject>(trackOldCache: true);
        var untracked = new ObjectFlatCache<BaseObject>(trackOldCache: false);
        foreach (var cache in new[] { tracked, untracked })
        {
            cache.MarkOldCache();
            Walk(cache, 1, 2);
            cache.PurgeOldCache();
        }

        // Handle 2 sits at index 1 after the first walk; its wrapper must outlive the second.
        var y = tracked.Cached[1];
        foreach (var cache in new[] { tracked, untracked })
        {
            cache.MarkOldCache();
            Walk(cache, 2, 3);
            cache.PurgeOldCache();
        }

        // The second walk lists 2 and 3. The tracked cache drops 1 and moves the old wrapper of 2
        // to the front, while the untracked one only grows.
        Assert.Equal([2, 3], tracked.Cached.Select(w => (int)w.Ptr));
        Assert.Same(y, tracked.Cached[0]);
        Assert.Equal([1, 2, 3], untracked.Cached.Select(w => (int)w.Ptr));

        static void Walk(ObjectFlatCache<BaseObject> cache, params int[] handles) =>
            Array.ForEach(handles, h => cache.GetOrAddCachedObject(h, p => new BaseObject(p)));
    }

    [Fact]
    public void Field_memos_and_safe_null()
    {
        int? memo = null;
        int fetches = 0;
        // Null stands for "not fetched yet", so the second call fetches again. The 4 it finds is
        // kept, the third fetch never runs, and the total is 2.
        Assert.Null(FieldCache.GetSetValue(ref memo, () => { fetches++; return null; }));
        Assert.Equal(4, FieldCache.GetSetValue(ref memo, () => { fetches++; return 4; }));
        Assert.Equal(4, FieldCache.GetSetValue(ref memo, () => { fetches++; return 5; }));
        Assert.Equal(2, fetches);

        int actions = 0;
        // A wrapper over null turns into a real null and a valid one returns itself; the action
        // runs once across the two calls.
        Assert.Null(new BaseObject(0).SafeNull(() => actions++));
        var valid = new BaseObject(8);
        Assert.Same(valid, valid.SafeNull(() => actions++));
        Assert.Equal(1, actions);
    }
}
