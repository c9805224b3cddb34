/*
 * Checks how player settings and controllers' save structures are written to and read back from
 * the game-state store. Tests either save through the game's own code or put raw bytes in the
 * store, then load and compare; a new HeadlessHost stands for a new run of the game with fresh
 * settings. PluginInterface.EnsureSetup comes before the store is used in each first host. The
 * store and the framework environment belong to the process, so the constructor takes a static
 * lock that Dispose releases, and the environment is created once and then reused.
 */
using Norvale.Core;
using Norvale.Core.Cloud;
using Norvalink;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Services.Economy;

namespace SixthTackle.Matches.Tests.Core;

/// <summary>The game-state store is one per process, so these run in order in one place.</summary>
public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// Held from the constructor to Dispose, so a whole test runs inside it. A Monitor must be
    /// released by the thread that entered it, so tests here should stay synchronous.
    /// </summary>
    private static readonly object s_storeLock = new();
    private static readonly SaveSerialiser s_serialiser = new([typeof(SettingsData)]);

    public SettingsTests()
    {
        Monitor.Enter(s_storeLock);
        // This check runs under the lock, so the setup happens once. The temporary folder goes
        // when the process exits and not in Dispose, because later tests use the same environment.
        if (FrameworkEnvironment.Current is null)
        {
            var folder = DataFolder.CreateTemporary();
            AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Dispose();
            LibraryLoader.Register(Norvale.Native.NativeBinding.kLibraryName, typeof(Exports));
            FrameworkEnvironment.Current = new FrameworkEnvironment { StreamingAssetsPath = folder.Path, PersistentDataPath = folder.Path };
        }
    }

    public void Dispose() => Monitor.Exit(s_storeLock);

    /// <summary>
    /// Puts bytes straight into the store, going round SettingsData, so a test can plant empty,
    /// overlong or damaged content. The write has to sit between EnableModify and DisableModify.
    /// </summary>
    private static void Store(byte[] bytes)
    {
        var blob = CloudServices.AccessGameStateData(SettingsData.kItemName);
        blob.EnableModify();
        blob.PutItem(SettingsData.kItemName, bytes);
        blob.DisableModify();
    }

    private static byte[]? Stored() =>
        CloudServices.AccessGameStateData(SettingsData.kItemName).GetItem(SettingsData.kItemName, (byte[]?)null);

    [Fact]
    public void SettingsLoadOverTheDefaultsAndNeverSaveBeforeALoad()
    {
        using (var firstRun = new HeadlessHost())
        {
            PluginInterface.EnsureSetup();
            // Empty content gives a known start: the Save below comes before any Load, so it must
            // write nothing and the stored bytes must still be empty.
            Store([]);
            var settings = SettingsData.Instance;
            SettingsData.Save();
            Assert.Empty(Stored()!);

            SettingsData.Load();
            Assert.Equal((-1, 2, CameraHeight.Medium, GameplayOptions.AutoMode.Sprint | GameplayOptions.AutoMode.Try),
                (settings.FavouriteTeamId, settings.DayNight, settings.CameraHeight, settings.AutoPlaySettings));
            Assert.True(settings.SoundOn && settings.SendStats && settings.UsageGoalUser);

            settings.FavouriteTeamId = 12;
            settings.AutoPlaySettings |= GameplayOptions.AutoMode.Ground;
            // The opponent id and the Ground flag are changed along with the favourite team, but
            // they don't outlast the run: the second run finds their defaults again, and the team
            // id of 12 is kept.
            settings.PlayNowOpponentId = 40;
            SettingsData.Save();
        }

        using var secondRun = new HeadlessHost();
        // The four extra bytes make the stored data longer than what was saved, and loading must
        // still read the settings in front of them.
        Store([.. Stored()!, 0, 0, 0, 0]);
        SettingsData.Load();
        var loaded = SettingsData.Instance;
        Assert.Equal(12, loaded.FavouriteTeamId);
        Assert.Equal(GameplayOptions.AutoMode.Sprint | GameplayOptions.AutoMode.Try, loaded.AutoPlaySettings);
        Assert.Equal(-1, loaded.PlayNowOpponentId);
    }

    [Fact]
    public void StoredIndexesOutOfRangeAreClampedAndUnreadableBytesLeaveTheDefaults()
    {
        using var host = new HeadlessHost();
        PluginInterface.EnsureSetup();
        // A match time of 9 comes down to 2 and a difficulty of -4 comes up to 0. SoundOn is
        // stored as false, unlike its default, which shows that the bytes really were read.
        Store(s_serialiser.Write(new SettingsData { MatchTime = 9, Difficulty = -4, SoundOn = false }));
        SettingsData.Load();
        Assert.Equal((2, 0, false), (SettingsData.Instance.MatchTime, SettingsData.Instance.Difficulty, SettingsData.Instance.SoundOn));

        // A new host starts again from the defaults, so the false loaded above can't linger and
        // SoundOn reads true after the failed load.
        using var damaged = new HeadlessHost();
        Store([1, 2, 3]);
        SettingsData.Load();
        Assert.True(SettingsData.Instance.SoundOn);
        Assert.True(SettingsData.Instance.UsageGoalUser);
    }

    [Fact]
    public void AControllerKeepsItsStructureUnderItsTypeName()
    {
        using var host = new HeadlessHost();
        PluginInterface.EnsureSetup();
        var logged = new List<string>();
        host.World.Logged.Add((_, line) => logged.Add(line));
        // The name joins the enclosing type's name and the nested type's name, without namespace
        // or separator. Saves are found by it, so renaming either type changes where its data is
        // looked for.
        string name = BaseSaveDataController.GetFilename<ExampleController.SaveDataStructure>();
        Assert.Equal("ExampleControllerSaveDataStructure", name);
        Assert.Equal("FreeTicketControllerSaveDataStructure", BaseSaveDataController.GetFilename<FreeTicketController.SaveDataStructure>());

        var controller = new EngineObject("Example").AddComponent(new ExampleController());
        // The frame lets the new component start before CanSave and its data are checked.
        host.RunFrame();
        Assert.True(controller.CanSave);
        Assert.False(controller.SaveData.TestBool);

        controller.SaveData.TestBool = true;
        controller.SaveData.TestInt = 7;
        controller.Save();
        // The value in memory is changed after saving, so the 7 read next can only have come from
        // the store.
        controller.SaveData.TestInt = 0;
        controller.Load();
        Assert.Equal(7, controller.SaveData.TestInt);

        var blob = CloudServices.AccessGameStateData(name);
        blob.EnableModify();
        blob.PutItem(name, new byte[] { 9 });
        blob.DisableModify();
        // A load that can't read its bytes leaves the structure in memory as it was, still 7, and
        // reports the failure in the log.
        controller.Load();
        Assert.Equal(7, controller.SaveData.TestInt);
        Assert.Contains(logged, l => l.StartsWith("Failed to deserialize ", StringComparison.Ordinal));
        Assert.Contains(logged, l => l.StartsWith("Error with ", StringComparison.Ordinal));
    }

    // A structure kept under the whole type name, namespace and all, as saves were once named, is still read;
    // the next save goes under the short name, which is read from then on.
    [Fact]
    public void AStructureKeptUnderItsFormerNameIsStillRead()
    {
        const string kName = "ExampleControllerSaveDataStructure";
        // FullName puts a plus sign between an enclosing type and its nested type. Taking it out,
        // while keeping the namespace and its dots, gives the former name.
        string former = typeof(ExampleController.SaveDataStructure).FullName!.Replace("+", "", StringComparison.Ordinal);
        byte[] bytes;
        // The first host serves to produce genuine serialised bytes holding 11, which are then
        // stored under the former name.
        using (var first = new HeadlessHost())
        {
            PluginInterface.EnsureSetup();
            var writer = new EngineObject("Example").AddComponent(new ExampleController());
            first.RunFrame();
            writer.SaveData.TestInt = 11;
            writer.Save();
            bytes = CloudServices.AccessGameStateData(kName).GetItem(kName, Array.Empty<byte>())!;
        }

        using var host = new HeadlessHost();
        PluginInterface.EnsureSetup();
        var kept = CloudServices.AccessGameStateData(former);
        kept.EnableModify();
        kept.PutItem(former, bytes);
        kept.DisableModify();
        var controller = new EngineObject("Example").AddComponent(new ExampleController());
        host.RunFrame();
        Assert.Equal(11, controller.SaveData.TestInt);

        controller.SaveData.TestInt = 12;
        controller.Save();
        Assert.True(CloudServices.AccessGameStateData(kName).GetItemExists(kName));
        // Memory is set to zero and the former name was given 11, so reading back 12 shows that
        // the load used the item under the short name.
        controller.SaveData.TestInt = 0;
        controller.Load();
        Assert.Equal(12, controller.SaveData.TestInt);
    }
}
