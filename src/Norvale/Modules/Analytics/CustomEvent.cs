using Norvale.Core;
using Norvale.Core.Types;
using NativeEvent = Norvale.Native.Analytics.CustomEvent;

namespace Norvale.Modules.Analytics;

/// <summary>A named analytics event with integer, float and text attributes, kept here until it is sent.</summary>
public sealed class CustomEvent(string eventName)
{
    private readonly string _eventName = eventName;

    // Names in the order first added since the last clear; a replaced value keeps its place.
    private readonly List<string> _order = [];
    private readonly Dictionary<string, object?> _attributes = [];

    public void AddAttribute(string attributeName, int value) => Set(attributeName, value);

    public void AddAttribute(string attributeName, float value) => Set(attributeName, value);

    public void AddAttribute(string attributeName, string? value) => Set(attributeName, value);

    /// <summary>The stored value as T; the default of T when absent; a value of another type raises an invalid cast.</summary>
    public T? GetAttribute<T>(string attributeName) => _attributes.TryGetValue(attributeName, out var value) ? (T?)value : default;

    public void ClearAttributes()
    {
        _order.Clear();
        _attributes.Clear();
    }

    /// <summary>The library takes the dictionary over with the send; the attributes stay here for the next one.</summary>
    public void SendEvent(Tellwatch.MessageUrgencyLevel urgencyLevel)
    {
        PluginInterface.EnsureSetup();
        var dictionary = NativeEvent.jwTellwatch_createEventDictionaryR(_order.Count);
        foreach (var name in _order)
        {
            AddToDictionary(dictionary, name, _attributes[name]);
        }

        using var eventName = new NativeUTF8String(_eventName);
        NativeEvent.jwTellwatch_sendEventDictionary(dictionary, eventName, (int)urgencyLevel);
    }

    private static void AddToDictionary(nint dictionary, string name, object? value)
    {
        using var nativeName = new NativeUTF8String(name);
        switch (value)
        {
            case int number:
                NativeEvent.jwTellwatch_addAttributeInteger(dictionary, nativeName, number);
                break;
            case float number:
                NativeEvent.jwTellwatch_addAttributeFloat(dictionary, nativeName, number);
                break;
            case string text:
                using (var nativeText = new NativeUTF8String(text))
                {
                    NativeEvent.jwTellwatch_addAttributeString(dictionary, nativeName, nativeText);
                }

                break;
        }
    }

    private void Set(string attributeName, object? value)
    {
        ArgumentNullException.ThrowIfNull(attributeName);
        if (!_attributes.ContainsKey(attributeName))
        {
            _order.Add(attributeName);
        }

        _attributes[attributeName] = value;
    }
}
