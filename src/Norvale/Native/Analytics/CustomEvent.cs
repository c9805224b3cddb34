/*
 * Forwards custom analytics events to native functions: a dictionary handle comes from the create
 * call, takes typed attributes one at a time, and is then sent under an event name. Each wrapper
 * passes its own static slot to NativeBinding.Bind and calls the returned address with unchanged
 * arguments.
 */
namespace Norvale.Native.Analytics;

/// <summary>Declarations of custom analytics events, bound to the service library on first call.</summary>
internal static unsafe class CustomEvent
{
    private static nint s_createEventDictionaryR, s_addAttributeInteger, s_addAttributeFloat, s_addAttributeString, s_sendEventDictionary;

    public static nint jwTellwatch_createEventDictionaryR(int capacity) => ((delegate*<int, nint>)NativeBinding.Bind(ref s_createEventDictionaryR))(capacity);

    public static void jwTellwatch_addAttributeInteger(nint dictionary, nint attributeName, int value) => ((delegate*<nint, nint, int, void>)NativeBinding.Bind(ref s_addAttributeInteger))(dictionary, attributeName, value);

    public static void jwTellwatch_addAttributeFloat(nint dictionary, nint attributeName, float value) => ((delegate*<nint, nint, float, void>)NativeBinding.Bind(ref s_addAttributeFloat))(dictionary, attributeName, value);

    /// <summary>
    /// Both the name and the value are raw pointers, so swapping them still compiles; the cast
    /// fixes the order as dictionary, name, value.
    /// </summary>
    public static void jwTellwatch_addAttributeString(nint dictionary, nint attributeName, nint value) => ((delegate*<nint, nint, nint, void>)NativeBinding.Bind(ref s_addAttributeString))(dictionary, attributeName, value);

    public static void jwTellwatch_sendEventDictionary(nint dictionary, nint eventName, int urgencyLevel) => ((delegate*<nint, nint, int, void>)NativeBinding.Bind(ref s_sendEventDictionary))(dictionary, eventName, urgencyLevel);
}
