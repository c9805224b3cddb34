using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core.Settings;
using FrameworkKeyValues = Norvale.Modules.Economy.KeyValues;

namespace SixthTackle.Game.Services.Economy;

/// <summary>Remembers on which day the free ticket was last offered, so that it comes once a day.</summary>
public sealed class FreeTicketController : BaseSaveDataController
{
    public const string kMinimumMatchesKey = "minMatchesForDailyTicket";

    private static readonly PerRun<FreeTicketController> s_instance = new();

    private SaveDataStructure _saveData = new();

    public static FreeTicketController? Instance => s_instance.Value.OrNull();

    /// <summary>Lifetime matches the user must have played before the offer comes; a remote key value.</summary>
    public static int OfferMinimumMatchesPlayed => FrameworkKeyValues.GetKeyValue(kMinimumMatchesKey, 1);

    public SaveDataStructure SaveData => _saveData;

    public void Load() => Load(ref _saveData);

    public void Save() => Save(_saveData);

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            EngineObject.Destroy(Object);
            return;
        }

        EngineObject.DontDestroyOnLoad(Object);
        s_instance.Value = this;
    }

    protected override void OnStart() => Load();

    protected override void OnDestroy()
    {
        if (s_instance.Value == this)
        {
            s_instance.Value = null;
        }
    }

    /// <summary>The day the offer was last shown.</summary>
    public sealed class SaveDataStructure : BaseSaveDataStructure
    {
        /// <summary>-1 before it was ever shown.</summary>
        public int DaysSinceInstallWhenLastShown = -1;
    }
}
