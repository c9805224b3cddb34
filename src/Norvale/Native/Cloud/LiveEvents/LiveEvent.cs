/*
 * Exposes a live event held on the native side: its timing, leaderboards, config attributes and
 * result attributes. Every method takes the event's obj pointer, passes its own slot to
 * NativeBinding.Bind and calls the returned address with the arguments unchanged. Config
 * attributes are looked up by name and can only be read here, whereas results can also be
 * incremented. No value is cached, so two queries in a row may see the event in different states.
 */
namespace Norvale.Native.Cloud.LiveEvents;

/// <summary>Declarations of one live event, bound to the service library on first call.</summary>
internal static unsafe class LiveEvent
{
    private static nint s_getEventID, s_isActiveEvent, s_isFutureEvent, s_isPastEvent, s_getSecondsRemaining, s_getSecondsUntilStart, s_getLiveEventGroup, s_getLeaderboardCount, s_getLeaderboardByIndex, s_isConfigAttributeValid, s_isConfigAttributeAnArray, s_getConfigAttributeAsInteger, s_getConfigAttributeAsFloat, s_getConfigAttributeAsStringR, s_getConfigAttributeAsIntegerArrayR, s_isResultAttributeValid, s_incrementResultAttribute, s_getResultAttributeValue;

    public static int krCloudLiveEvent_getEventID(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getEventID))(obj);

    /// <summary>
    /// Active, future and past are three separate queries, and nothing here makes them agree if the
    /// event changes state between calls.
    /// </summary>
    public static int krCloudLiveEvent_isActiveEvent(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isActiveEvent))(obj);

    public static int krCloudLiveEvent_isFutureEvent(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isFutureEvent))(obj);

    public static int krCloudLiveEvent_isPastEvent(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isPastEvent))(obj);

    public static int krCloudLiveEvent_getSecondsRemaining(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getSecondsRemaining))(obj);

    public static int krCloudLiveEvent_getSecondsUntilStart(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getSecondsUntilStart))(obj);

    public static nint krCloudLiveEvent_getLiveEventGroup(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getLiveEventGroup))(obj);

    public static int krCloudLiveEvent_getLeaderboardCount(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getLeaderboardCount))(obj);

    /// <summary>
    /// The index is not compared with getLeaderboardCount before the call, so the caller has to
    /// keep it within that count.
    /// </summary>
    public static nint krCloudLiveEvent_getLeaderboardByIndex(nint obj, int index) => ((delegate*<nint, int, nint>)NativeBinding.Bind(ref s_getLeaderboardByIndex))(obj, index);

    public static int krCloudLiveEvent_isConfigAttributeValid(nint obj, nint attributeName) => ((delegate*<nint, nint, int>)NativeBinding.Bind(ref s_isConfigAttributeValid))(obj, attributeName);

    public static int krCloudLiveEvent_isConfigAttributeAnArray(nint obj, nint attributeName) => ((delegate*<nint, nint, int>)NativeBinding.Bind(ref s_isConfigAttributeAnArray))(obj, attributeName);

    /// <summary>
    /// defaultValue is handed to the native function; this wrapper does not compare or substitute
    /// it, so which cases yield the default is decided there.
    /// </summary>
    public static int krCloudLiveEvent_getConfigAttributeAsInteger(nint obj, nint attributeName, int defaultValue) => ((delegate*<nint, nint, int, int>)NativeBinding.Bind(ref s_getConfigAttributeAsInteger))(obj, attributeName, defaultValue);

    public static float krCloudLiveEvent_getConfigAttributeAsFloat(nint obj, nint attributeName, float defaultValue) => ((delegate*<nint, nint, float, float>)NativeBinding.Bind(ref s_getConfigAttributeAsFloat))(obj, attributeName, defaultValue);

    public static nint krCloudLiveEvent_getConfigAttributeAsStringR(nint obj, nint attributeName, nint defaultValue) => ((delegate*<nint, nint, nint, nint>)NativeBinding.Bind(ref s_getConfigAttributeAsStringR))(obj, attributeName, defaultValue);

    /// <summary>
    /// Unlike the integer, float and string readers, this takes no default, and the pointer comes
    /// back without a separate length. isConfigAttributeAnArray is the matching query to ask first.
    /// </summary>
    public static nint krCloudLiveEvent_getConfigAttributeAsIntegerArrayR(nint obj, nint attributeName) => ((delegate*<nint, nint, nint>)NativeBinding.Bind(ref s_getConfigAttributeAsIntegerArrayR))(obj, attributeName);

    public static int krCloudLiveEvent_isResultAttributeValid(nint obj, nint attributeName) => ((delegate*<nint, nint, int>)NativeBinding.Bind(ref s_isResultAttributeValid))(obj, attributeName);

    /// <summary>
    /// The amount is a double, as is the value read by getResultAttributeValue, so fractions such
    /// as 0.5 can be passed. The result is only an int; read the total through that getter.
    /// </summary>
    public static int krCloudLiveEvent_incrementResultAttribute(nint obj, nint attributeName, double incrementAmount) => ((delegate*<nint, nint, double, int>)NativeBinding.Bind(ref s_incrementResultAttribute))(obj, attributeName, incrementAmount);

    public static double krCloudLiveEvent_getResultAttributeValue(nint obj, nint attributeName) => ((delegate*<nint, nint, double>)NativeBinding.Bind(ref s_getResultAttributeValue))(obj, attributeName);
}
