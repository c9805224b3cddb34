namespace Norvale.Native.Cloud.LiveEvents;

/// <summary>Declarations of a group of live events, bound to the service library on first call.</summary>
internal static unsafe class LiveEventGroup
{
    private static nint s_getGroupID, s_getGroupName, s_getGroupLeaderboard, s_isGroupResultAttributeValid, s_incrementGroupResultAttribute, s_getGroupResultAttributeValue;

    public static int krCloudLiveEventGroup_getGroupID(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getGroupID))(obj);

    public static nint krCloudLiveEventGroup_getGroupName(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getGroupName))(obj);

    public static nint krCloudLiveEventGroup_getGroupLeaderboard(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getGroupLeaderboard))(obj);

    public static int krCloudLiveEventGroup_isGroupResultAttributeValid(nint obj, nint attributeName) => ((delegate*<nint, nint, int>)NativeBinding.Bind(ref s_isGroupResultAttributeValid))(obj, attributeName);

    public static int krCloudLiveEventGroup_incrementGroupResultAttribute(nint obj, nint attributeName, double incrementAmount) => ((delegate*<nint, nint, double, int>)NativeBinding.Bind(ref s_incrementGroupResultAttribute))(obj, attributeName, incrementAmount);

    public static double krCloudLiveEventGroup_getGroupResultAttributeValue(nint obj, nint attributeName) => ((delegate*<nint, nint, double>)NativeBinding.Bind(ref s_getGroupResultAttributeValue))(obj, attributeName);
}
