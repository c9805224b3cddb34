/*
 * Finds item definitions either directly by ID or by walking groups: count the groups, take a
 * group ID by index, count its items, then fetch by group and index. The resulting handles are
 * what VirtualItemInfo's methods take.
 */
namespace Norvale.Native.Economy;

/// <summary>Declarations of the economy's item definitions by group and ID, bound to the service library on first call.</summary>
internal static unsafe class VirtualItemInfoCollection
{
    private static nint s_getGroupCount, s_getGroupIDByIndex, s_getVirtualItemInfoCountInGroup, s_getVirtualItemInfoByGroupAndIndex, s_getVirtualItemInfoByID;

    public static int qvEconomyVirtualItemInfo_getGroupCount() => ((delegate*<int>)NativeBinding.Bind(ref s_getGroupCount))();

    public static nint qvEconomyVirtualItemInfo_getGroupIDByIndex(int index) => ((delegate*<int, nint>)NativeBinding.Bind(ref s_getGroupIDByIndex))(index);

    public static int qvEconomyVirtualItemInfo_getVirtualItemInfoCountInGroup(nint groupID) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getVirtualItemInfoCountInGroup))(groupID);

    /// <summary>
    /// The index is relative to the group, so its bound is the count for this same groupID, not the
    /// group count.
    /// </summary>
    public static nint qvEconomyVirtualItemInfo_getVirtualItemInfoByGroupAndIndex(nint groupID, int index) => ((delegate*<nint, int, nint>)NativeBinding.Bind(ref s_getVirtualItemInfoByGroupAndIndex))(groupID, index);

    public static nint qvEconomyVirtualItemInfo_getVirtualItemInfoByID(nint id) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getVirtualItemInfoByID))(id);
}
