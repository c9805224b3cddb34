/*
 * Reports the player's XP and level, awards XP and lists the levels. Current values come from the
 * library on every read, while Level wrappers are kept by index in LevelCache. The nested Events
 * class has its own static constructor, so its handlers are registered when Events is first used,
 * not when XPManager is.
 */
using Norvale.Core;
using Norvale.Core.Helpers;
using NativeXP = Norvale.Native.Economy.XPManager;

namespace Norvale.Modules.Economy;

/// <summary>The player's experience and the levels it reaches; not the career's own experience.</summary>
public static class XPManager
{
    private static ObjectListCache<Level> LevelCache = new();

    static XPManager() => PluginInterface.EnsureSetup();

    public static int CurrentXP => NativeXP.qvEconomyLevel_getCurrentXP();

    public static int CurrentLevel => NativeXP.qvEconomyLevel_getCurrentLevel();

    public static float CurrentXPMultiplier => NativeXP.qvEconomyLevel_getCurrentXPMultiplier();

    public static int LevelCount => LevelCache.ReservedCount(() => NativeXP.qvEconomyLevel_getLevelCount());

    public static IEnumerable<Level?> Levels
    {
        get
        {
            int count = LevelCount;
            for (int index = 0; index < count; index++)
            {
                yield return GetLevel(index);
            }
        }
    }

    public static int AwardXP(int xpAmount, bool applyMultiplier) => NativeXP.qvEconomyLevel_awardXP(xpAmount, applyMultiplier ? 1 : 0);

    public static Level? GetLevel(int levelIndex)
    {
        // Indexes start at zero: 10 levels allow 0 to 9, and with none the range is 0 to 0, not 0
        // to -1.
        Exceptions.CheckForValidRange(nameof(levelIndex), levelIndex, 0, Math.Max(0, LevelCount - 1));
        // The pattern names the pointer and tests it in one step, so a zero pointer gives null and
        // not a Level around nothing.
        return LevelCache.GetOrSetCachedObject(levelIndex, static i => NativeXP.qvEconomyLevel_getLevelByIndex(i) is var p and not 0 ? new Level(p) : null);
    }

    internal static void ResetForTests() => LevelCache = new();

    /// <summary>Experience and level changes, fed by the library's events 39 and 40.</summary>
    public static class Events
    {
        static Events()
        {
            PluginInterface.EnsureSetup();
            // The lambda reads the event field each time it fires, so handlers added after this
            // registration are heard too.
            EventManager.RegisterEvent<int, int>(EventManager.EventID.Economy_OnXPChange, static (oldXP, newXP) => OnXPChange?.Invoke(oldXP, newXP));
            EventManager.RegisterEvent<int, int>(EventManager.EventID.Economy_OnLevelChange, static (oldLevel, newLevel) => OnLevelChange?.Invoke(oldLevel, newLevel));
        }

        public delegate void XPChangeEventDelegate(int oldXP, int newXP);

        public delegate void LevelChangeEventDelegate(int oldLevelIndex, int newLevelIndex);

        public static event XPChangeEventDelegate? OnXPChange;

        public static event LevelChangeEventDelegate? OnLevelChange;
    }
}
