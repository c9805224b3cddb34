using System.Reflection;
using System.Runtime.CompilerServices;

namespace SixthTackle.Engine.Platform;

/// <summary>
/// Finds a service library by name and an exported function in it by its exact name. A library is a
/// managed class of public static methods that the program hands over once; an export's address is
/// the method's entry point, for a caller that casts it to the matching function-pointer type.
/// </summary>
public static class LibraryLoader
{
    private static readonly Dictionary<string, Type> s_libraries = new(StringComparer.Ordinal);
    private static readonly Dictionary<(string, string), nint> s_exports = [];

    /// <summary>Makes the exports of the class findable under the library name; a later call replaces it.</summary>
    public static void Register(string libraryName, Type exports)
    {
        lock (s_libraries)
        {
            s_libraries[libraryName] = exports;
            foreach (var key in s_exports.Keys.Where(k => k.Item1 == libraryName).ToList())
            {
                s_exports.Remove(key);
            }
        }
    }

    public static bool IsRegistered(string libraryName)
    {
        lock (s_libraries)
        {
            return s_libraries.ContainsKey(libraryName);
        }
    }

    /// <summary>The address of the export, or zero when the library or the export is missing.</summary>
    public static nint Find(string libraryName, string exportName)
    {
        lock (s_libraries)
        {
            if (s_exports.TryGetValue((libraryName, exportName), out var known))
            {
                return known;
            }

            if (!s_libraries.TryGetValue(libraryName, out var type))
            {
                return 0;
            }

            var address = AddressOf(type, exportName);
            if (address != 0)
            {
                s_exports[(libraryName, exportName)] = address;
            }

            return address;
        }
    }

    /// <summary>The public static methods of a registered library, by export name.</summary>
    public static IReadOnlyDictionary<string, MethodInfo> Exports(string libraryName)
    {
        lock (s_libraries)
        {
            return s_libraries.TryGetValue(libraryName, out var type)
                ? ExportMethods(type).ToDictionary(m => m.Name, StringComparer.Ordinal)
                : new Dictionary<string, MethodInfo>();
        }
    }

    private static IEnumerable<MethodInfo> ExportMethods(Type type) =>
        type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly).Where(m => !m.IsSpecialName);

    private static nint AddressOf(Type type, string exportName)
    {
        // An overloaded name has no single address, so it counts as missing.
        var matches = ExportMethods(type).Where(m => m.Name == exportName).Take(2).ToList();
        if (matches.Count != 1)
        {
            return 0;
        }

        var handle = matches[0].MethodHandle;
        RuntimeHelpers.PrepareMethod(handle);
        return handle.GetFunctionPointer();
    }
}
