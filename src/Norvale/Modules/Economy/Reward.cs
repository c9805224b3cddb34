using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeReward = Norvale.Native.Economy.Reward;

namespace Norvale.Modules.Economy;

/// <summary>A named reward of the economy, which the library grants when awarded.</summary>
public abstract class Reward(nint ptr, bool releaseOnFinalize) : KRObject(ptr, releaseOnFinalize)
{
    private string? _id;

    public string? ID => FieldCache.GetSetValue(ref _id, () => VirtualItemInfo.Text(NativeReward.qvEconomyReward_getID(this)));

    public bool Award() => NativeReward.qvEconomyReward_awardReward(this) != 0;
}
