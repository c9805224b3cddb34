using Norvalink.Calls;

namespace Norvalink;

/// <summary>Analytics: custom events, usage logs and the switches of collection. Nothing leaves the machine.</summary>
public static partial class Exports
{
    public static nint jwTellwatch_createEventDictionaryR(int capacity) { lock (Gate) return AnalyticsCalls.NewEventDictionary(); }

    public static void jwTellwatch_addAttributeInteger(nint dictionary, nint attributeName, int value) { lock (Gate) AnalyticsCalls.AddAttribute(dictionary, attributeName, value.ToString(System.Globalization.CultureInfo.InvariantCulture)); }

    public static void jwTellwatch_addAttributeFloat(nint dictionary, nint attributeName, float value) { lock (Gate) AnalyticsCalls.AddAttribute(dictionary, attributeName, AnalyticsCalls.Number(value)); }

    public static void jwTellwatch_addAttributeString(nint dictionary, nint attributeName, nint value) { lock (Gate) AnalyticsCalls.AddAttribute(dictionary, attributeName, UnmanagedBuffers.FromUtf8(value)); }

    public static void jwTellwatch_sendEventDictionary(nint dictionary, nint eventName, int urgencyLevel) { lock (Gate) AnalyticsCalls.SendEvent(dictionary, eventName, urgencyLevel); }

    public static void jwTellwatch_setupUsageGoals(int usageGoalCount, nint usageGoalNames, nint usageGoalIndices) { lock (Gate) AnalyticsCalls.Register("UsageGoals", usageGoalCount, usageGoalNames); }

    public static void jwTellwatch_setupDashboardLights(int dashboardLightCount, nint dashboardLightNames, nint dashboardLightIndices, nint dashboardLightPages) { lock (Gate) AnalyticsCalls.Register("DashboardLights", dashboardLightCount, dashboardLightNames); }

    public static void jwTellwatch_setupFunnels(int funnelCount, nint funnelNames, nint funnelIndices, nint funnelPages) { lock (Gate) AnalyticsCalls.Register("Funnels", funnelCount, funnelNames); }

    public static void jwTellwatch_setupSnapshotEntries(int snapshotEntryCount, nint snapshotEntryNames, nint snapshotEntryIndices) { lock (Gate) AnalyticsCalls.Register("SnapshotEntries", snapshotEntryCount, snapshotEntryNames); }

    public static void jwTellwatch_logUsageGoal(nint usageGoalName) { lock (Gate) AnalyticsCalls.Write("UsageGoal", usageGoalName); }

    public static void jwTellwatch_logDashboardLight(nint dashboardLight) { lock (Gate) AnalyticsCalls.Write("DashboardLight", dashboardLight); }

    public static void jwTellwatch_logFunnelStart(nint funnelName) { lock (Gate) AnalyticsCalls.Write("FunnelStart", funnelName); }

    public static void jwTellwatch_logFunnelEnd(nint funnelName) { lock (Gate) AnalyticsCalls.Write("FunnelEnd", funnelName); }

    public static void jwTellwatch_logFunnelStep(nint funnelName, nint funnelStepName, int funnelStepIndex, nint metaData) { lock (Gate) AnalyticsCalls.Write("FunnelStep", funnelName, funnelStepName, funnelStepIndex, metaData); }

    public static void jwTellwatch_snapshotUserDataStart(int userProgress) { lock (Gate) AnalyticsCalls.SnapshotStart(userProgress); }

    public static void jwTellwatch_snapshotUserDataValue(nint valueName, float value) { lock (Gate) AnalyticsCalls.SnapshotValue(valueName, value); }

    public static void jwTellwatch_snapshotUserDataEnd() { lock (Gate) AnalyticsCalls.SnapshotEnd(); }

    public static void jwTellwatch_logCoreGameplayStart(nint gameModeName, nint difficultyName) { lock (Gate) AnalyticsCalls.Write("GameplayStart", gameModeName, difficultyName); }

    public static void jwTellwatch_logCoreGameplayEnd(int resultValue1, int resultValue2, int endMode) { lock (Gate) AnalyticsCalls.Write("GameplayEnd", resultValue1, resultValue2, endMode); }

    public static void jwTellwatch_logOwnAdViewed(nint locationName, nint advertName) { lock (Gate) AnalyticsCalls.Write("OwnAdViewed", locationName, advertName); }

    public static void jwTellwatch_logMonetisationAdvertViewed(int advertType, nint locationName, nint currencyName, int currentCurrencyBalance) { lock (Gate) AnalyticsCalls.Write("AdvertViewed", advertType, locationName, currencyName, currentCurrencyBalance); }

    public static void jwTellwatch_logMonetisationAdvertUnavailable(int advertType, nint locationName, nint currencyName, int currentCurrencyBalance) { lock (Gate) AnalyticsCalls.Write("AdvertUnavailable", advertType, locationName, currencyName, currentCurrencyBalance); }

    public static void jwTellwatch_logClientSideOfferViewed(int offerID, nint location) { lock (Gate) AnalyticsCalls.Write("OfferViewed", offerID, location); }

    public static void jwTellwatch_logClientSideOfferAccepted(int offerID, nint location) { lock (Gate) AnalyticsCalls.Write("OfferAccepted", offerID, location); }

    public static int jwTellwatch_getEnabled() { lock (Gate) return S.Analytics.Enabled ? 1 : 0; }

    public static void jwTellwatch_setEnabled(int enabled) { lock (Gate) S.Analytics.Enabled = enabled != 0; }

    public static void jwTellwatch_setDataSendInterval(int seconds) { lock (Gate) S.Analytics.SendIntervalSeconds = seconds; }

    public static void jwTellwatch_setImmediateSendUrgencyLevel(int sendLevel) { lock (Gate) S.Analytics.ImmediateSendLevel = sendLevel; }
}
