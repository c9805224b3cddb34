using Norvale.Core;
using Norvalink;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Tools;

/// <summary>
/// The service library over a data folder of the tool's own, so that no player's saves are read or changed; its
/// read-only assets, the currencies among them, are the program's, as the game's are.
/// </summary>
public static class ToolServices
{
    /// <summary>Starts the library once a run; later calls keep the folder chosen first.</summary>
    public static void Start(string folder)
    {
        if (FrameworkEnvironment.Current is not null)
        {
            return;
        }

        Directory.CreateDirectory(folder);
        LibraryLoader.Register(Norvale.Native.NativeBinding.kLibraryName, typeof(Exports));
        FrameworkEnvironment.Current = new FrameworkEnvironment { StreamingAssetsPath = AppContext.BaseDirectory, PersistentDataPath = folder };
        PluginInterface.EnsureSetup();
    }
}
