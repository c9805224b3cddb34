using System.Runtime.CompilerServices;
using SixthTackle.Engine.Storage;

namespace SixthTackle.Tools.Tests;

/// <summary>
/// The tests that play matches in this process save as the game does. Pointed at a folder of their own, they never
/// touch a player's saves, nor fail because a game someone is playing holds that folder.
/// </summary>
internal static class TestDataFolder
{
    [ModuleInitializer]
    internal static void UseAFolderOfTheirOwn() =>
        DataFolder.UseForProgram(Directory.CreateTempSubdirectory(DataFolder.kApplicationName + "-tests-").FullName);
}
