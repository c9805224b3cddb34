using System.Runtime.InteropServices;
using Norvale.Core.Types;
using NativeTellwatch = Norvale.Native.Analytics.Tellwatch;

namespace Norvale.Modules.Analytics;

/// <summary>The names registered with the analytics service on first use.</summary>
public static unsafe partial class Tellwatch
{
    /// <summary>Each list asks for the asset again and is skipped when none is authored.</summary>
    internal static void RegisterNames()
    {
        if (TellwatchData.Instance is { } goals)
        {
            Register(goals.UsageGoals.Select(g => (g.Name, g.Index, 0)), (count, names, indices, _) => NativeTellwatch.jwTellwatch_setupUsageGoals(count, names, indices));
        }

        if (TellwatchData.Instance is { } lights)
        {
            Register(lights.DashboardLights.Select(l => (l.Name, l.Index, (int)l.Page)), NativeTellwatch.jwTellwatch_setupDashboardLights);
        }

        if (TellwatchData.Instance is { } funnels)
        {
            Register(funnels.Funnels.Select(f => (f.Name, f.Index, (int)f.Page)), NativeTellwatch.jwTellwatch_setupFunnels);
        }

        if (TellwatchData.Instance is { } snapshots)
        {
            Register(snapshots.SnapshotEntries.Select(e => (e.Name, e.Index, 0)), (count, names, indices, _) => NativeTellwatch.jwTellwatch_setupSnapshotEntries(count, names, indices));
        }
    }

    /// <summary>Hands the library parallel arrays of names, indices and pages, held for the one call.</summary>
    private static void Register(IEnumerable<(string Name, int Index, int Page)> entries, Action<int, nint, nint, nint> setup)
    {
        var list = entries.ToList();
        var holders = list.Select(e => new NativeUTF8String(e.Name)).ToArray();
        try
        {
            var names = holders.Select(h => h.NativePtr).ToArray();
            var indices = list.Select(e => e.Index).ToArray();
            var pages = list.Select(e => e.Page).ToArray();
            // Pinned by their first element, so an empty list still crosses as a real address with a count of 0.
            fixed (nint* namesPtr = &MemoryMarshal.GetArrayDataReference(names))
            fixed (int* indicesPtr = &MemoryMarshal.GetArrayDataReference(indices), pagesPtr = &MemoryMarshal.GetArrayDataReference(pages))
            {
                setup(list.Count, (nint)namesPtr, (nint)indicesPtr, (nint)pagesPtr);
            }
        }
        finally
        {
            Array.ForEach(holders, h => h.Dispose());
        }
    }
}
