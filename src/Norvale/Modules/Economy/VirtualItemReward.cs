/*
 * Resolves the item of a reward through VirtualItemInfoCollection on every read, giving the shared
 * definition wrapper, or null for a zero pointer.
 */
using Norvale.Core.Helpers;
using NativeItemReward = Norvale.Native.Economy.VirtualItemReward;

namespace Norvale.Modules.Economy;

/// <summary>A reward of an item.</summary>
public sealed class VirtualItemReward(nint ptr) : Reward(ptr, false)
{
    public VirtualItemInfo? RewardItem => VirtualItemInfoCollection.GetOrSetVirtualItemInfo(NativeItemReward.qvEconomyVirtualItemReward_getRewardItem(this));

    public override string ToString() => this.ToStringParams(new ParamPair("ID", ID), new ParamPair("RewardItem", RewardItem?.ID));
}
