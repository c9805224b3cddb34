namespace Norvale.Native.Cloud.LiveEvents;

/// <summary>Declarations of one live-event type and its lists of events, bound to the service library on first call.</summary>
internal static unsafe class LiveEventType
{
    private static nint s_getTypeID, s_getTypeName, s_getLiveEventByEventID, s_getLiveEventGroupByGroupID, s_getLiveEventCount, s_getActiveLiveEventCount, s_getFutureLiveEventCount, s_getPastLiveEventCount, s_getLiveEventByIndex, s_getActiveLiveEventByIndex, s_getFutureLiveEventByIndex, s_getPastLiveEventByIndex, s_isGlobalResultAttributeValid, s_incrementGlobalResultAttribute, s_getGlobalResultAttributeValue, s_getGlobalLeaderboard;

    public static int krCloudLiveEventType_getTypeID(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getTypeID))(obj);

    public static nint krCloudLiveEventType_getTypeName(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getTypeName))(obj);

    public static nint krCloudLiveEventType_getLiveEventByEventID(nint obj, int eventID) => ((delegate*<nint, int, nint>)NativeBinding.Bind(ref s_getLiveEventByEventID))(obj, eventID);

    public static nint krCloudLiveEventType_getLiveEventGroupByGroupID(nint obj, int groupID) => ((delegate*<nint, int, nint>)NativeBinding.Bind(ref s_getLiveEventGroupByGroupID))(obj, groupID);

    public static int krCloudLiveEventType_getLiveEventCount(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getLiveEventCount))(obj);

    public static int krCloudLiveEventType_getActiveLiveEventCount(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getActiveLiveEventCount))(obj);

    public static int krCloudLiveEventType_getFutureLiveEventCount(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getFutureLiveEventCount))(obj);

    public static int krCloudLiveEventType_getPastLiveEventCount(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getPastLiveEventCount))(obj);

    public static nint krCloudLiveEventType_getLiveEventByIndex(nint obj, int index) => ((delegate*<nint, int, nint>)NativeBinding.Bind(ref s_getLiveEventByIndex))(obj, index);

    public static nint krCloudLiveEventType_getActiveLiveEventByIndex(nint obj, int index) => ((delegate*<nint, int, nint>)NativeBinding.Bind(ref s_getActiveLiveEventByIndex))(obj, index);

    public static nint krCloudLiveEventType_getFutureLiveEventByIndex(nint obj, int index) => ((delegate*<nint, int, nint>)NativeBinding.Bind(ref s_getFutureLiveEventByIndex))(obj, index);

    public static nint krCloudLiveEventType_getPastLiveEventByIndex(nint obj, int index) => ((delegate*<nint, int, nint>)NativeBinding.Bind(ref s_getPastLiveEventByIndex))(obj, index);

    public static int krCloudLiveEventType_isGlobalResultAttributeValid(nint obj, nint attributeName) => ((delegate*<nint, nint, int>)NativeBinding.Bind(ref s_isGlobalResultAttributeValid))(obj, attributeName);

    public static int krCloudLiveEventType_incrementGlobalResultAttribute(nint obj, nint attributeName, double incrementAmount) => ((delegate*<nint, nint, double, int>)NativeBinding.Bind(ref s_incrementGlobalResultAttribute))(obj, attributeName, incrementAmount);

    public static double krCloudLiveEventType_getGlobalResultAttributeValue(nint obj, nint attributeName) => ((delegate*<nint, nint, double>)NativeBinding.Bind(ref s_getGlobalResultAttributeValue))(obj, attributeName);

    public static nint krCloudLiveEventType_getGlobalLeaderboard(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getGlobalLeaderboard))(obj);
}
