using System.Collections;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Scenes;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Services.Cloud;

namespace SixthTackle.Game.FrontEnd.Flow;

/// <summary>Loads the settings, makes the persistent match builder, brings in the base scene and asks for the front end behind the splash.</summary>
public sealed class Initialiser : Component, IUpdatable
{
    public const string kSceneLoaderScene = "SceneLoader";
    public const string kFrontEndScene = "FrontEnd";

    public Template? RootGeneratorPrefab { get; set; }

    protected override void OnStart()
    {
        SettingsData.Load();
        EngineObject.DontDestroyOnLoad(Object);
        if (RootGeneratorPrefab is not null)
        {
            EngineObject.DontDestroyOnLoad(RootGeneratorPrefab.Instantiate());
        }

        if (MixerController.Instance is { } mixer)
        {
            mixer.Muted = !SettingsData.Instance.SoundOn;
        }

        StartRoutine(SetupSceneLoader());
    }

    public void OnUpdate() => CloudInterface.Update();

    /// <summary>
    /// The cloud service starts only once the base scene's loader exists, in the frame the front end is asked for:
    /// a base scene that never comes leaves the service unstarted as well as the menus unloaded.
    /// </summary>
    private IEnumerator SetupSceneLoader()
    {
        // The base scene replaces this one; the initialiser and the match builder were made to outlive it.
        var load = Object.World.Scenes.LoadAsync(kSceneLoaderScene, LoadSceneMode.Single);
        while (!load.IsDone || BetterSceneLoader.Instance is null)
        {
            yield return null;
        }

        yield return null;
        CloudInterface.StartService();
        CloudInterface.SetCloudActive();
        BetterSceneLoader.Instance.LoadIntoFrontEnd(kFrontEndScene, 0);
    }
}
