/*
 * Passes analytics setup, logging, snapshots and send settings on to native functions. Each method
 * hands its own slot by ref to NativeBinding.Bind, casts the returned address to a function
 * pointer type and calls it with the arguments unchanged. The slots are the class's whole state;
 * names, arrays and flags stay raw pointers and integers, so converting them and keeping their
 * memory valid is the caller's job. A user data snapshot spans several calls: start with the
 * progress figure, one call per named value, then end.
 */
namespace Norvale.Native.Analytics;

/// <summary>Declarations of the analytics reports and switches, bound to the service library on first call.</summary>
internal static unsafe class Tellwatch
{
    private static nint s_setupUsageGoals, s_setupDashboardLights, s_setupFunnels, s_setupSnapshotEntries, s_logUsageGoal, s_logDashboardLight, s_logFunnelStart, s_logFunnelEnd, s_logFunnelStep, s_snapshotUserDataStart, s_snapshotUserDataValue, s_snapshotUserDataEnd, s_logCoreGameplayStart, s_logCoreGameplayEnd, s_logOwnAdViewed, s_logMonetisationAdvertViewed, s_logMonetisationAdvertUnavailable, s_logClientSideOfferViewed, s_logClientSideOfferAccepted, s_getEnabled, s_setEnabled, s_setDataSendInterval, s_setImmediateSendUrgencyLevel;

    /// <summary>
    /// The count travels apart from the two pointers, and nothing here compares it with the memory
    /// behind them, so the caller must keep it in step with both names and indices.
    /// </summary>
    public static void jwTellwatch_setupUsageGoals(int usageGoalCount, nint usageGoalNames, nint usageGoalIndices) => ((delegate*<int, nint, nint, void>)NativeBinding.Bind(ref s_setupUsageGoals))(usageGoalCount, usageGoalNames, usageGoalIndices);

    /// <summary>
    /// Three pointers follow the count here, one more than for usage goals, because pages are
    /// passed as well. All share the type nint, so the compiler cannot catch indices and pages
    /// given in the wrong order.
    /// </summary>
    public static void jwTellwatch_setupDashboardLights(int dashboardLightCount, nint dashboardLightNames, nint dashboardLightIndices, nint dashboardLightPages) => ((delegate*<int, nint, nint, nint, void>)NativeBinding.Bind(ref s_setupDashboardLights))(dashboardLightCount, dashboardLightNames, dashboardLightIndices, dashboardLightPages);

    public static void jwTellwatch_setupFunnels(int funnelCount, nint funnelNames, nint funnelIndices, nint funnelPages) => ((delegate*<int, nint, nint, nint, void>)NativeBinding.Bind(ref s_setupFunnels))(funnelCount, funnelNames, funnelIndices, funnelPages);

    public static void jwTellwatch_setupSnapshotEntries(int snapshotEntryCount, nint snapshotEntryNames, nint snapshotEntryIndices) => ((delegate*<int, nint, nint, void>)NativeBinding.Bind(ref s_setupSnapshotEntries))(snapshotEntryCount, snapshotEntryNames, snapshotEntryIndices);

    public static void jwTellwatch_logUsageGoal(nint usageGoalName) => ((delegate*<nint, void>)NativeBinding.Bind(ref s_logUsageGoal))(usageGoalName);

    public static void jwTellwatch_logDashboardLight(nint dashboardLight) => ((delegate*<nint, void>)NativeBinding.Bind(ref s_logDashboardLight))(dashboardLight);

    public static void jwTellwatch_logFunnelStart(nint funnelName) => ((delegate*<nint, void>)NativeBinding.Bind(ref s_logFunnelStart))(funnelName);

    public static void jwTellwatch_logFunnelEnd(nint funnelName) => ((delegate*<nint, void>)NativeBinding.Bind(ref s_logFunnelEnd))(funnelName);

    /// <summary>
    /// A step carries both a name and an index, with the index placed between two pointers in the
    /// signature. metaData is a pointer too and is passed on even when zero.
    /// </summary>
    public static void jwTellwatch_logFunnelStep(nint funnelName, nint funnelStepName, int funnelStepIndex, nint metaData) => ((delegate*<nint, nint, int, nint, void>)NativeBinding.Bind(ref s_logFunnelStep))(funnelName, funnelStepName, funnelStepIndex, metaData);

    public static void jwTellwatch_snapshotUserDataStart(int userProgress) => ((delegate*<int, void>)NativeBinding.Bind(ref s_snapshotUserDataStart))(userProgress);

    /// <summary>
    /// The value goes over as a 32-bit float, so large whole numbers may be rounded before they
    /// arrive: 16,777,217 becomes 16,777,216.
    /// </summary>
    public static void jwTellwatch_snapshotUserDataValue(nint valueName, float value) => ((delegate*<nint, float, void>)NativeBinding.Bind(ref s_snapshotUserDataValue))(valueName, value);

    public static void jwTellwatch_snapshotUserDataEnd() => ((delegate*<void>)NativeBinding.Bind(ref s_snapshotUserDataEnd))();

    public static void jwTellwatch_logCoreGameplayStart(nint gameModeName, nint difficultyName) => ((delegate*<nint, nint, void>)NativeBinding.Bind(ref s_logCoreGameplayStart))(gameModeName, difficultyName);

    /// <summary>
    /// Neither mode nor difficulty is passed at the end, so this call carries nothing that names
    /// the start it belongs to. The three integers are interchangeable to the compiler, so keep
    /// their order.
    /// </summary>
    public static void jwTellwatch_logCoreGameplayEnd(int resultValue1, int resultValue2, int endMode) => ((delegate*<int, int, int, void>)NativeBinding.Bind(ref s_logCoreGameplayEnd))(resultValue1, resultValue2, endMode);

    public static void jwTellwatch_logOwnAdViewed(nint locationName, nint advertName) => ((delegate*<nint, nint, void>)NativeBinding.Bind(ref s_logOwnAdViewed))(locationName, advertName);

    public static void jwTellwatch_logMonetisationAdvertViewed(int advertType, nint locationName, nint currencyName, int currentCurrencyBalance) => ((delegate*<int, nint, nint, int, void>)NativeBinding.Bind(ref s_logMonetisationAdvertViewed))(advertType, locationName, currencyName, currentCurrencyBalance);

    /// <summary>
    /// Its parameter list equals that of the viewed report, so the slot alone decides which of the
    /// two is logged; no argument tells them apart.
    /// </summary>
    public static void jwTellwatch_logMonetisationAdvertUnavailable(int advertType, nint locationName, nint currencyName, int currentCurrencyBalance) => ((delegate*<int, nint, nint, int, void>)NativeBinding.Bind(ref s_logMonetisationAdvertUnavailable))(advertType, locationName, currencyName, currentCurrencyBalance);

    public static void jwTellwatch_logClientSideOfferViewed(int offerID, nint location) => ((delegate*<int, nint, void>)NativeBinding.Bind(ref s_logClientSideOfferViewed))(offerID, location);

    public static void jwTellwatch_logClientSideOfferAccepted(int offerID, nint location) => ((delegate*<int, nint, void>)NativeBinding.Bind(ref s_logClientSideOfferAccepted))(offerID, location);

    /// <summary>
    /// Returns the native integer as it is; a caller wanting a bool must compare it itself, and
    /// setEnabled likewise takes an int.
    /// </summary>
    public static int jwTellwatch_getEnabled() => ((delegate*<int>)NativeBinding.Bind(ref s_getEnabled))();

    public static void jwTellwatch_setEnabled(int enabled) => ((delegate*<int, void>)NativeBinding.Bind(ref s_setEnabled))(enabled);

    public static void jwTellwatch_setDataSendInterval(int seconds) => ((delegate*<int, void>)NativeBinding.Bind(ref s_setDataSendInterval))(seconds);

    public static void jwTellwatch_setImmediateSendUrgencyLevel(int sendLevel) => ((delegate*<int, void>)NativeBinding.Bind(ref s_setImmediateSendUrgencyLevel))(sendLevel);
}
