using System.Runtime.CompilerServices;
using SixthTackle.Engine.Platform;

namespace Norvale.Native;

/// <summary>
/// Binds a declaration to the service library's export of the same name on its first call. A lookup
/// that finds nothing leaves the slot empty, so every later call looks again and fails the same way.
/// </summary>
public static class NativeBinding
{
    public const string kLibraryName = "Norvalink";

    /// <summary>The export's address; the slot is shared by every thread, and a race only binds twice.</summary>
    internal static nint Bind(ref nint slot, [CallerMemberName] string entryPoint = "")
    {
        var address = Volatile.Read(ref slot);
        if (address != 0)
        {
            return address;
        }

        address = LibraryLoader.Find(kLibraryName, entryPoint);
        Volatile.Write(ref slot, address);
        return address != 0 ? address : throw new NotSupportedException($"Unable to find method for p/invoke: '{entryPoint}'");
    }
}
