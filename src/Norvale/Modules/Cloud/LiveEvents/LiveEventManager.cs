using Norvale.Core;
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeManager = Norvale.Native.Cloud.LiveEvents.LiveEventManager;

namespace Norvale.Modules.Cloud.LiveEvents;

/// <summary>Live-event types by name, each found once and kept for the run.</summary>
public static class LiveEventManager
{
    private static ObjectStringDictionaryCache<LiveEventType> DictionaryCache = new();

    static LiveEventManager()
    {
        PluginInterface.EnsureSetup();
        LiveEvent.Events.EnsureRegistered();
        Scores.Leaderboard.Events.EnsureRegistered();
    }

    /// <summary>A name the library does not know raises the not-found error and is asked again next time.</summary>
    public static LiveEventType GetLiveEventType(string typeName)
    {
        var type = DictionaryCache.GetOrSetCachedObject(typeName, static (NativeUTF8String name) => new LiveEventType(NativeManager.cloudServices_getLiveEventType(name)).SafeNull());
        if (type is null)
        {
            DictionaryCache.RemoveCachedObject(typeName);
            Exceptions.CreateThrowBadIDExceptionAction(nameof(typeName), typeName)();
        }

        // The not-found action above has thrown for a null type.
        return type!;
    }

    /// <summary>A fresh library state has fresh handles.</summary>
    internal static void ResetForTests()
    {
        DictionaryCache = new();
        LiveEvent.ResetForTests();
        LiveEventGroup.ResetForTests();
        Scores.Leaderboard.ResetForTests();
        Scores.LeaderboardScore.ResetForTests();
    }
}
