using Norvale.Core.Cloud;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Services.Cloud;

namespace SixthTackle.Game.Matches.Core.Settings;

/// <summary>
/// The user's settings, one record for the run, kept in the game-state store under "Settings". Nothing is
/// saved before the first load, so defaults can never overwrite what the user chose last time.
/// </summary>
public sealed class SettingsData
{
    public const string kItemName = "Settings";

    /// <summary>Difficulties offered, each with its own player limits and weather profiles.</summary>
    public const int kDifficultyCount = 3;

    private static readonly PerRun<SettingsData> s_instance = new();
    private static readonly SaveSerialiser s_serialiser = new([typeof(SettingsData)]);

    public int FavouriteTeamId = -1;

    /// <summary>An index into <see cref="GameConstants.kMatchLengths"/>.</summary>
    public int MatchTime;

    public int Difficulty;

    /// <summary>0 day, 1 night, 2 chosen at random for each match.</summary>
    public int DayNight = 2;

    public CameraHeight CameraHeight = CameraHeight.Medium;

    public GameplayOptions.AutoMode AutoPlaySettings = GameplayOptions.AutoMode.Sprint | GameplayOptions.AutoMode.Try;

    public bool SoundOn = true;

    public bool SendStats = true;

    public bool UsageGoalUser;

    public bool RegisteredForNotifications;

    [NotSaved]
    public int PlayNowOpponentId = -1;

    [NotSaved]
    public int PlayNowSelectedId = -1;

    private bool _canSave;

    /// <summary>The run's settings, made with the defaults when first asked for; asking does not load.</summary>
    public static SettingsData Instance => s_instance.Value ??= new SettingsData();

    public bool CanSave => _canSave;

    /// <summary>Loads the stored settings over the defaults; an item that is missing or unreadable leaves the defaults.</summary>
    public static void Load()
    {
        var settings = Instance;
        var blob = CloudServices.AccessGameStateData(kItemName);
        if (!blob.GetItemExists(kItemName))
        {
            settings._canSave = true;
            settings.UsageGoalUser = true;
        }
        else
        {
            var stored = GameStateRecord.ReadItem<SettingsData>(s_serialiser, kItemName, kItemName);
            if (stored.Record is { } data)
            {
                settings.CopyFrom(data);
            }
            else
            {
                settings.UsageGoalUser = true;
            }

            settings._canSave = true;
        }

        settings.AutoPlaySettings &= ~GameplayOptions.AutoMode.Ground;
    }

    /// <summary>Writes the settings to the store; nothing happens before the first load.</summary>
    public static void Save()
    {
        var settings = Instance;
        if (!settings._canSave)
        {
            return;
        }

        var bytes = s_serialiser.Write(settings);
        var blob = CloudServices.AccessGameStateData(kItemName);
        blob.EnableModify();
        try
        {
            blob.PutItem(kItemName, bytes);
        }
        finally
        {
            blob.DisableModify();
        }
    }

    // Stored indexes may come from an older game or a damaged save; they index tables, so they are kept in range.
    private void CopyFrom(SettingsData stored)
    {
        FavouriteTeamId = stored.FavouriteTeamId;
        MatchTime = Math.Clamp(stored.MatchTime, 0, GameConstants.kMatchLengths.Length - 1);
        Difficulty = Math.Clamp(stored.Difficulty, 0, kDifficultyCount - 1);
        DayNight = stored.DayNight;
        CameraHeight = stored.CameraHeight;
        AutoPlaySettings = stored.AutoPlaySettings;
        SoundOn = stored.SoundOn;
        SendStats = stored.SendStats;
        UsageGoalUser = stored.UsageGoalUser;
        RegisteredForNotifications = stored.RegisteredForNotifications;
    }
}
