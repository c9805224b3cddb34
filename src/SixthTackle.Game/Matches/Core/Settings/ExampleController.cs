/*
 * Keeps a small save structure in memory and passes it to the base class to load and save.
 * OnCreate settles which instance survives, then OnStart loads; Save does nothing until a load has
 * run.
 */
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.Core.Settings;

/// <summary>The smallest save controller: one lasting instance that loads its structure on its first frame.</summary>
public sealed class ExampleController : BaseSaveDataController
{
    private static readonly PerRun<ExampleController> s_instance = new();

    private SaveDataStructure _saveData = new();

    public static ExampleController? Instance => s_instance.Value.OrNull();

    /// <summary>
    /// A load can put a new object here, so don't hold on to a reference taken earlier.
    /// </summary>
    public SaveDataStructure SaveData => _saveData;

    public void Load() => Load(ref _saveData);

    public void Save() => Save(_saveData);

    protected override void OnCreate()
    {
        // A later duplicate destroys its own object and returns before it can replace the first
        // instance.
        if (Instance is not null && Instance != this)
        {
            EngineObject.Destroy(Object);
            return;
        }

        EngineObject.DontDestroyOnLoad(Object);
        s_instance.Value = this;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Load();
    }

    /// <summary>What the example keeps.</summary>
    public sealed class SaveDataStructure : BaseSaveDataStructure
    {
        public bool TestBool;

        public int TestInt;

        public float TestFloat;
    }
}
