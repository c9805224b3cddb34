/*
 * Turns analytics calls into single text lines for the local log. Reports go through Write, which
 * formats each part and joins them with spaces. Custom events gather attributes in a dictionary
 * object until SendEvent logs and releases it; snapshots gather values in the log's OpenSnapshot
 * between SnapshotStart and SnapshotEnd.
 */
using System.Globalization;
using Norvalink.Analytics;

namespace Norvalink.Calls;

/// <summary>Analytics reports and custom events, written to the local log as one line each.</summary>
internal static unsafe class AnalyticsCalls
{
    private static LibraryState S => Library.State;

    private static AnalyticsLog Log => S.Analytics;

    public static void Register(string kind, int count, nint names) => Log.Register(kind, Texts(count, names));

    public static void Write(string kind, params object?[] parts) =>
        Log.Write(string.Join(' ', [kind, .. parts.Select(Part)]));

    public static nint NewEventDictionary() => S.Handles.Add(new EventDictionary());

    public static void AddAttribute(nint dictionary, nint name, string? value)
    {
        // An attribute with a missing dictionary, name or value is dropped silently.
        if (S.Handles.Get<EventDictionary>(dictionary) is { } d && UnmanagedBuffers.FromUtf8(name) is { } n && value is not null)
        {
            d.Attributes.Add((n, value));
        }
    }

    public static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The dictionary is the library's from here on, so its one reference goes now.</summary>
    public static void SendEvent(nint dictionary, nint eventName, int urgency)
    {
        if (S.Handles.Get<EventDictionary>(dictionary) is not { } d)
        {
            return;
        }

        // The line is built before the release, while the dictionary is still held. Attributes a=1
        // and b=2 become "a=1,b=2".
        Write("Event", UnmanagedBuffers.FromUtf8(eventName), urgency, string.Join(',', d.Attributes.Select(a => $"{a.Name}={a.Value}")));
        S.Handles.Release(dictionary);
    }

    /// <summary>
    /// Starting again replaces an open snapshot, and its values are never logged.
    /// </summary>
    public static void SnapshotStart(int userProgress) => Log.OpenSnapshot = [userProgress.ToString(CultureInfo.InvariantCulture)];

    /// <summary>
    /// Without an open snapshot the value is ignored.
    /// </summary>
    public static void SnapshotValue(nint name, float value) => Log.OpenSnapshot?.Add($"{UnmanagedBuffers.FromUtf8(name)}={Number(value)}");

    public static void SnapshotEnd()
    {
        if (Log.OpenSnapshot is { } snapshot)
        {
            // Progress 3 and a value x of 1.5 give "Snapshot 3,x=1.5".
            Write("Snapshot", string.Join(',', snapshot));
            Log.OpenSnapshot = null;
        }
    }

    /// <summary>
    /// The nint arm must precede IFormattable, which nint also implements; otherwise the pointer's
    /// number would be logged instead of its text.
    /// </summary>
    private static string Part(object? part) => part switch
    {
        null => "-",
        nint text => UnmanagedBuffers.FromUtf8(text) ?? "-",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => part.ToString() ?? "-",
    };

    private static IEnumerable<string> Texts(int count, nint names)
    {
        // The pointers are copied to an array because the lazy Select below cannot hold a span. A
        // null address or a count of 0 or less gives no names.
        var pointers = names == 0 || count <= 0 ? [] : new ReadOnlySpan<nint>((void*)names, count).ToArray();
        return pointers.Select(p => UnmanagedBuffers.FromUtf8(p) ?? "");
    }
}
