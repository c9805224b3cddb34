namespace Norvale.Core.Helpers;

/// <summary>
/// The fourteen callbacks the library answers through, one per argument shape. Each runs on whatever
/// thread the library uses and only queues the framework callback for the main thread; bools cross as ints.
/// </summary>
public static class NativeDelegateTypes
{
    public static void NativeDelegateFunctionV(int id) => DelegateWrapper.DelayCallDelegate(id, false);

    /// <summary>
    /// Any non-zero value becomes true, so 1 and -1 both do and only 0 gives false. The signature
    /// equals that of NativeDelegateFunctionI, so swapping the two in the set-up list would still
    /// compile.
    /// </summary>
    public static void NativeDelegateFunctionB(int id, int value) => DelegateWrapper.DelayCallDelegate(id, value != 0, false);

    public static void NativeDelegateFunctionI(int id, int value) => DelegateWrapper.DelayCallDelegate(id, value, false);

    /// <summary>
    /// Only the address is queued, so memory it points to must still be valid when the callback
    /// later reads it.
    /// </summary>
    public static void NativeDelegateFunctionP(int id, nint value) => DelegateWrapper.DelayCallDelegate(id, value, false);

    public static void NativeDelegateFunctionII(int id, int value1, int value2) => DelegateWrapper.DelayCallDelegate(id, value1, value2, false);

    public static void NativeDelegateFunctionIP(int id, int value1, nint value2) => DelegateWrapper.DelayCallDelegate(id, value1, value2, false);

    public static void NativeDelegateFunctionLL(int id, long value1, long value2) => DelegateWrapper.DelayCallDelegate(id, value1, value2, false);

    public static void NativeDelegateFunctionPB(int id, nint value1, int value2) => DelegateWrapper.DelayCallDelegate(id, value1, value2 != 0, false);

    public static void NativeDelegateFunctionPI(int id, nint value1, int value2) => DelegateWrapper.DelayCallDelegate(id, value1, value2, false);

    public static void NativeDelegateFunctionPL(int id, nint value1, long value2) => DelegateWrapper.DelayCallDelegate(id, value1, value2, false);

    public static void NativeDelegateFunctionPP(int id, nint value1, nint value2) => DelegateWrapper.DelayCallDelegate(id, value1, value2, false);

    public static void NativeDelegateFunctionIPI(int id, int value1, nint value2, int value3) => DelegateWrapper.DelayCallDelegate(id, value1, value2, value3, false);

    public static void NativeDelegateFunctionPLL(int id, nint value1, long value2, long value3) => DelegateWrapper.DelayCallDelegate(id, value1, value2, value3, false);

    public static void NativeDelegateFunctionPPP(int id, nint value1, nint value2, nint value3) => DelegateWrapper.DelayCallDelegate(id, value1, value2, value3, false);
}
