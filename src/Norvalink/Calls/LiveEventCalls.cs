/*
 * Works out the lists and states of live games from consecutive event IDs instead of stored lists.
 * IDs below Store.Current are past, Store.Current is active and higher ones are future; the lists
 * run from Store.First to Store.Current + 1. Type, event and group handles are resolved first, and
 * an unknown one gives 0 or the caller's default. Results are added under a scope text: "type",
 * "group" or the event's ID.
 */
using System.Globalization;
using Norvalink.LiveEvents;

namespace Norvalink.Calls;

/// <summary>Live games: the type, its four lists, each game's configuration and results, and the score tables.</summary>
internal static unsafe class LiveEventCalls
{
    private static LibraryState S => Library.State;

    private static LiveEventStore Store => S.LiveEvents;

    public static nint TypeNamed(nint name) => Store.TypeNamed(UnmanagedBuffers.FromUtf8(name));

    public static int TypeID(nint type) => Store.TypeOf(type)?.Id ?? 0;

    public static nint TypeName(nint type) => Store.TypeOf(type)?.Name ?? 0;

    public static nint TypeTable(nint type) => Store.TypeOf(type)?.Table ?? 0;

    /// <summary>
    /// A type has a single group, reached under the ID 1; other IDs give 0.
    /// </summary>
    public static nint Group(nint type, int groupId) => Store.TypeOf(type) is { } t && groupId == 1 ? t.Group : 0;

    /// <summary>
    /// The type only has to be known; the ID goes to the store without being checked against the
    /// lists.
    /// </summary>
    public static nint EventByID(nint type, int id) => Store.TypeOf(type) is null ? 0 : Store.Event(id);

    /// <summary>The number of games in a list: all, active, future or past.</summary>
    public static int Count(nint type, View view) => Store.TypeOf(type) is null ? 0 : view switch
    {
        View.All => Store.Current + 2 - Store.First,
        View.Past => Store.Current - Store.First,
        _ => 1,
    };

    /// <summary>
    /// With First 5 and Current 8, All has 8 + 2 - 5 = 5 games (5 to 9), Past has 3 (5 to 7),
    /// Active is 8 and Future is 9.
    /// </summary>
    public static nint At(nint type, View view, int index)
    {
        // Count is 0 for an unknown type, so this test rejects that case as well. For Active and
        // Future only index 0 passes.
        if (index < 0 || index >= Count(type, view))
        {
            return 0;
        }

        // All and Past both begin at First, so the index is simply added to it.
        return Store.Event(view switch
        {
            View.All or View.Past => Store.First + index,
            View.Active => Store.Current,
            _ => Store.Current + 1,
        });
    }

    /// <summary>
    /// Tests the pointer alone; the name is neither read nor looked up.
    /// </summary>
    public static int TypeResultValid(nint type, nint name) => Bool(Store.TypeOf(type) is not null && name != 0);

    public static int AddTypeResult(nint type, nint name, double amount) => Bool(Store.TypeOf(type) is not null && Store.AddResult("type", UnmanagedBuffers.FromUtf8(name), amount));

    public static double TypeResult(nint type, nint name) => Store.TypeOf(type) is not null && UnmanagedBuffers.FromUtf8(name) is { } n ? Store.TypeResult(n) : 0;

    public static int EventID(nint e) => Store.EventOf(e)?.Id ?? 0;

    /// <summary>
    /// ViewOf does not return All, so asking for that view gives 0 even for a known event.
    /// </summary>
    public static int Is(nint e, View view) => Bool(Store.EventOf(e) is { } found && view == ViewOf(found));

    /// <summary>
    /// A future game also counts down to its end, so its answer covers the wait and the running
    /// time together.
    /// </summary>
    public static int SecondsRemaining(nint e) => Store.EventOf(e) is { } found && ViewOf(found) != View.Past ? Seconds(found.End - Store.Now) : 0;

    public static int SecondsUntilStart(nint e) => Store.EventOf(e) is { } found && ViewOf(found) == View.Future ? Seconds(found.Start - Store.Now) : 0;

    /// <summary>
    /// The group is taken from the type registered under kTypeName, not from the event, which only
    /// has to be known.
    /// </summary>
    public static nint EventGroup(nint e) => Store.EventOf(e) is null ? 0 : Store.TypeOf(Store.TypeNamed(LiveEventStore.kTypeName))?.Group ?? 0;

    public static int TableCount(nint e) => Store.EventOf(e)?.Tables.Length ?? 0;

    public static nint TableAt(nint e, int index) => Store.EventOf(e) is { } found && index >= 0 && index < found.Tables.Length ? found.Tables[index] : 0;

    /// <summary>
    /// An integer attribute of 0 is valid, because a missing one is null and not 0.
    /// </summary>
    public static int ConfigValid(nint e, nint name) => Bool(Config(e, name) is (not null, _) or (_, not null));

    public static int ConfigInteger(nint e, nint name, int defaultValue) => Config(e, name).Integer ?? defaultValue;

    /// <summary>
    /// Widens the integer attribute to float; an attribute held as text gives the default, even
    /// when it reads like a number.
    /// </summary>
    public static float ConfigFloat(nint e, nint name, float defaultValue) => Config(e, name).Integer ?? defaultValue;

    /// <summary>A new string object for the caller: the attribute's text, else the default's.</summary>
    public static nint ConfigText(nint e, nint name, nint defaultText)
    {
        var (integer, text) = Config(e, name);
        // Text wins over an integer, and the default is used only when both are missing. The
        // invariant culture keeps the digits and sign the same on every machine, so 12 becomes
        // "12".
        var value = text ?? integer?.ToString(CultureInfo.InvariantCulture) ?? Values.Text(defaultText);
        // With no attribute and no default there is no string object to make, and the answer is 0.
        return value is null ? 0 : Values.NewString(value);
    }

    public static int EventResultValid(nint e, nint name) => Bool(Store.EventOf(e) is not null && name != 0);

    /// <summary>
    /// The event's ID written as text is the scope, so results of game 8 are added under "8", apart
    /// from "type" and "group".
    /// </summary>
    public static int AddEventResult(nint e, nint name, double amount) =>
        Bool(Store.EventOf(e) is { } found && Store.AddResult(found.Id.ToString(CultureInfo.InvariantCulture), UnmanagedBuffers.FromUtf8(name), amount));

    public static double EventResult(nint e, nint name) => Store.EventOf(e) is { } found && UnmanagedBuffers.FromUtf8(name) is { } n ? Store.EventResult(found, n) : 0;

    public static int GroupID(nint group) => S.Handles.Get<LiveEventGroupObject>(group)?.Id ?? 0;

    public static nint GroupName(nint group) => S.Handles.Get<LiveEventGroupObject>(group)?.Name ?? 0;

    public static nint GroupTable(nint group) => S.Handles.Get<LiveEventGroupObject>(group)?.Table ?? 0;

    public static int GroupResultValid(nint group, nint name) => Bool(S.Handles.Get<LiveEventGroupObject>(group) is not null && name != 0);

    public static int AddGroupResult(nint group, nint name, double amount) =>
        Bool(S.Handles.Get<LiveEventGroupObject>(group) is not null && Store.AddResult("group", UnmanagedBuffers.FromUtf8(name), amount));

    public static double GroupResult(nint group, nint name) =>
        S.Handles.Get<LiveEventGroupObject>(group) is not null && UnmanagedBuffers.FromUtf8(name) is { } n ? Store.Result("group", n) : 0;

    /// <summary>
    /// The state is worked out on each call, so an event moves from future to active to past as
    /// Store.Current grows, with nothing to update on the event.
    /// </summary>
    private static View ViewOf(LiveEventObject e) => e.Id < Store.Current ? View.Past : e.Id == Store.Current ? View.Active : View.Future;

    /// <summary>
    /// Clamping comes before the cast: a moment already passed gives 0, and a span too long for an
    /// int stops at int.MaxValue instead of wrapping.
    /// </summary>
    private static int Seconds(long seconds) => (int)Math.Clamp(seconds, 0, int.MaxValue);

    private static (int? Integer, string? Text) Config(nint e, nint name)
    {
        if (Store.EventOf(e) is not { } found || UnmanagedBuffers.FromUtf8(name) is not { } n)
        {
            // Both members are null here, so an unknown event looks the same to callers as a
            // missing attribute.
            return default;
        }

        // The conditional turns a missing integer into null; the out value alone would be 0 and
        // look like a real setting.
        return (found.Integers.TryGetValue(n, out int integer) ? integer : null, found.Texts.GetValueOrDefault(n));
    }

    private static int Bool(bool value) => value ? 1 : 0;

    /// <summary>The four lists of a type.</summary>
    public enum View
    {
        All,
        Active,
        Future,
        Past,
    }
}
