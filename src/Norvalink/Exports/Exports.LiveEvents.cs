/*
 * Exposes live games to native callers as flat functions over nint handles. A caller starts from a
 * type handle found by name, steps from it to games, groups and score tables, and passes those
 * handles back in for the details. Apart from the two array exports, which answer 0 at once, the
 * bodies hold Gate around one LiveEventCalls call, so a single export is atomic but a sequence of
 * them is not. Types, games and groups have separate result attributes with the same three
 * operations: check, add and read.
 */
using Norvalink.Calls;
using View = Norvalink.Calls.LiveEventCalls.View;

namespace Norvalink;

/// <summary>Live games: their type, the games, their group and their configuration and result attributes.</summary>
public static partial class Exports
{
    /// <summary>
    /// Gives the starting handle, which the krCloudLiveEventType exports take as obj. The name goes
    /// on as a native pointer, so reading the text is left to LiveEventCalls.
    /// </summary>
    public static nint cloudServices_getLiveEventType(nint typeName) { lock (Gate) return LiveEventCalls.TypeNamed(typeName); }

    public static int krCloudLiveEventType_getTypeID(nint obj) { lock (Gate) return LiveEventCalls.TypeID(obj); }

    public static nint krCloudLiveEventType_getTypeName(nint obj) { lock (Gate) return LiveEventCalls.TypeName(obj); }

    /// <summary>
    /// Takes an event ID, not a position; the ByIndex exports are the ones that take a position.
    /// </summary>
    public static nint krCloudLiveEventType_getLiveEventByEventID(nint obj, int eventID) { lock (Gate) return LiveEventCalls.EventByID(obj, eventID); }

    public static nint krCloudLiveEventType_getLiveEventGroupByGroupID(nint obj, int groupID) { lock (Gate) return LiveEventCalls.Group(obj, groupID); }

    /// <summary>
    /// The four counts share one method and differ in the view. A count limits the indexes of the
    /// ByIndex export for the same view: with 5 games in all and 2 active, index 3 fits View.All
    /// but not View.Active.
    /// </summary>
    public static int krCloudLiveEventType_getLiveEventCount(nint obj) { lock (Gate) return LiveEventCalls.Count(obj, View.All); }

    public static int krCloudLiveEventType_getActiveLiveEventCount(nint obj) { lock (Gate) return LiveEventCalls.Count(obj, View.Active); }

    public static int krCloudLiveEventType_getFutureLiveEventCount(nint obj) { lock (Gate) return LiveEventCalls.Count(obj, View.Future); }

    public static int krCloudLiveEventType_getPastLiveEventCount(nint obj) { lock (Gate) return LiveEventCalls.Count(obj, View.Past); }

    /// <summary>
    /// The index is a position within the chosen view, so one number can mean different games in
    /// two views. Gate is released between the count and this call, so another export may run in
    /// between.
    /// </summary>
    public static nint krCloudLiveEventType_getLiveEventByIndex(nint obj, int index) { lock (Gate) return LiveEventCalls.At(obj, View.All, index); }

    public static nint krCloudLiveEventType_getActiveLiveEventByIndex(nint obj, int index) { lock (Gate) return LiveEventCalls.At(obj, View.Active, index); }

    public static nint krCloudLiveEventType_getFutureLiveEventByIndex(nint obj, int index) { lock (Gate) return LiveEventCalls.At(obj, View.Future, index); }

    public static nint krCloudLiveEventType_getPastLiveEventByIndex(nint obj, int index) { lock (Gate) return LiveEventCalls.At(obj, View.Past, index); }

    public static int krCloudLiveEventType_isGlobalResultAttributeValid(nint obj, nint attributeName) { lock (Gate) return LiveEventCalls.TypeResultValid(obj, attributeName); }

    /// <summary>
    /// Adds to the value instead of replacing it, so a repeated call counts again: sending 2.5
    /// twice asks for 5 in all.
    /// </summary>
    public static int krCloudLiveEventType_incrementGlobalResultAttribute(nint obj, nint attributeName, double incrementAmount) { lock (Gate) return LiveEventCalls.AddTypeResult(obj, attributeName, incrementAmount); }

    public static double krCloudLiveEventType_getGlobalResultAttributeValue(nint obj, nint attributeName) { lock (Gate) return LiveEventCalls.TypeResult(obj, attributeName); }

    public static nint krCloudLiveEventType_getGlobalLeaderboard(nint obj) { lock (Gate) return LiveEventCalls.TypeTable(obj); }

    public static int krCloudLiveEvent_getEventID(nint obj) { lock (Gate) return LiveEventCalls.EventID(obj); }

    /// <summary>
    /// The three tests use the same View values as the type's counts, so a change to what a view
    /// means reaches both the lists and these answers.
    /// </summary>
    public static int krCloudLiveEvent_isActiveEvent(nint obj) { lock (Gate) return LiveEventCalls.Is(obj, View.Active); }

    public static int krCloudLiveEvent_isFutureEvent(nint obj) { lock (Gate) return LiveEventCalls.Is(obj, View.Future); }

    public static int krCloudLiveEvent_isPastEvent(nint obj) { lock (Gate) return LiveEventCalls.Is(obj, View.Past); }

    public static int krCloudLiveEvent_getSecondsRemaining(nint obj) { lock (Gate) return LiveEventCalls.SecondsRemaining(obj); }

    public static int krCloudLiveEvent_getSecondsUntilStart(nint obj) { lock (Gate) return LiveEventCalls.SecondsUntilStart(obj); }

    public static nint krCloudLiveEvent_getLiveEventGroup(nint obj) { lock (Gate) return LiveEventCalls.EventGroup(obj); }

    /// <summary>
    /// Limits the index for getLeaderboardByIndex. A game has a list of tables, whereas a type and
    /// a group give out one table through a single call.
    /// </summary>
    public static int krCloudLiveEvent_getLeaderboardCount(nint obj) { lock (Gate) return LiveEventCalls.TableCount(obj); }

    public static nint krCloudLiveEvent_getLeaderboardByIndex(nint obj, int index) { lock (Gate) return LiveEventCalls.TableAt(obj, index); }

    public static int krCloudLiveEvent_isConfigAttributeValid(nint obj, nint attributeName) { lock (Gate) return LiveEventCalls.ConfigValid(obj, attributeName); }

    // No live game carries array attributes.
    public static int krCloudLiveEvent_isConfigAttributeAnArray(nint obj, nint attributeName) => 0;

    /// <summary>
    /// The caller's default travels with the name, so the result alone can't show whether it was
    /// stored or defaulted; isConfigAttributeValid is the separate check for that.
    /// </summary>
    public static int krCloudLiveEvent_getConfigAttributeAsInteger(nint obj, nint attributeName, int defaultValue) { lock (Gate) return LiveEventCalls.ConfigInteger(obj, attributeName, defaultValue); }

    public static float krCloudLiveEvent_getConfigAttributeAsFloat(nint obj, nint attributeName, float defaultValue) { lock (Gate) return LiveEventCalls.ConfigFloat(obj, attributeName, defaultValue); }

    /// <summary>
    /// Here the default is itself a native text pointer, so it must stay readable for the length of
    /// the call.
    /// </summary>
    public static nint krCloudLiveEvent_getConfigAttributeAsStringR(nint obj, nint attributeName, nint defaultValue) { lock (Gate) return LiveEventCalls.ConfigText(obj, attributeName, defaultValue); }

    /// <summary>
    /// Agrees with isConfigAttributeAnArray, which answers 0 whatever the name: a caller that tests
    /// first won't ask for an array, and one that doesn't gets a null handle. The two constants
    /// have to change together.
    /// </summary>
    public static nint krCloudLiveEvent_getConfigAttributeAsIntegerArrayR(nint obj, nint attributeName) => 0;

    public static int krCloudLiveEvent_isResultAttributeValid(nint obj, nint attributeName) { lock (Gate) return LiveEventCalls.EventResultValid(obj, attributeName); }

    /// <summary>
    /// Adds to this game's own attribute. Nothing is passed on here to the type or the group, which
    /// have their own increment exports.
    /// </summary>
    public static int krCloudLiveEvent_incrementResultAttribute(nint obj, nint attributeName, double incrementAmount) { lock (Gate) return LiveEventCalls.AddEventResult(obj, attributeName, incrementAmount); }

    public static double krCloudLiveEvent_getResultAttributeValue(nint obj, nint attributeName) { lock (Gate) return LiveEventCalls.EventResult(obj, attributeName); }

    public static int krCloudLiveEventGroup_getGroupID(nint obj) { lock (Gate) return LiveEventCalls.GroupID(obj); }

    public static nint krCloudLiveEventGroup_getGroupName(nint obj) { lock (Gate) return LiveEventCalls.GroupName(obj); }

    public static nint krCloudLiveEventGroup_getGroupLeaderboard(nint obj) { lock (Gate) return LiveEventCalls.GroupTable(obj); }

    public static int krCloudLiveEventGroup_isGroupResultAttributeValid(nint obj, nint attributeName) { lock (Gate) return LiveEventCalls.GroupResultValid(obj, attributeName); }

    public static int krCloudLiveEventGroup_incrementGroupResultAttribute(nint obj, nint attributeName, double incrementAmount) { lock (Gate) return LiveEventCalls.AddGroupResult(obj, attributeName, incrementAmount); }

    public static double krCloudLiveEventGroup_getGroupResultAttributeValue(nint obj, nint attributeName) { lock (Gate) return LiveEventCalls.GroupResult(obj, attributeName); }
}
