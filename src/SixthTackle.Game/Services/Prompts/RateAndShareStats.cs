/*
 * Loads the rate prompt's counters once at construction, answers every getter from fields, and
 * writes the whole set back after each change. RateAndShareManager builds it, calls
 * HandleNewSession at once and again after a long gap between frames, then reads the counts and
 * elapsed seconds to decide whether to ask. The Handle methods change the kept values and each
 * ends in Save. HandleNewSession has to be the first of them to run, because Save overwrites the
 * saved version that it compares with.
 */
using SixthTackle.Engine.Storage;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Game.Services.Prompts;

/// <summary>The rate prompt's counts and times, kept in the preference store under keys beginning "qv_".</summary>
public sealed class RateAndShareStats
{
    public const string kSessionCount = "qv_sessioncount";
    public const string kInstallTimestamp = "qv_installtimestamp";
    public const string kUpdateCount = "qv_updatecount";
    public const string kUpdateTimestamp = "qv_updatetimestamp";
    public const string kVersionNumber = "qv_versionnumber";
    public const string kCustomEventCount = "qv_customeventcount";
    public const string kPromptShownTimestamp = "qv_promptshowntimestamp";
    public const string kPromptCount = "qv_promptcount";
    public const string kRatedThisVersion = "qv_ratedthisversion";

    private static readonly DateTime s_epoch = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly Preferences _preferences;
    private readonly string _version;
    private long _sessionCount;
    private long _installTimestamp;
    private long _updateCount;
    private long _updateTimestamp;
    private string _lastSavedVersionNumber;
    private long _customEventCount;
    private long _promptLastShownTimestamp;
    private int _promptedCount;
    private int _ratedThisVersion;
    private readonly long _sessionStartTimestamp;

    /// <summary>Reads the store; an absent value takes its default, a time now.</summary>
    public RateAndShareStats(Preferences preferences, string version)
    {
        (_preferences, _version) = (preferences, version);
        long now = Now();
        _sessionCount = ReadLong(kSessionCount, 0);
        // On a first run this is only now; the first Save stores it, and later runs read that same
        // time back.
        _installTimestamp = ReadLong(kInstallTimestamp, now);
        _updateCount = ReadLong(kUpdateCount, 0);
        _updateTimestamp = ReadLong(kUpdateTimestamp, now);
        // With no saved version the current one stands in, so a first run is not counted as an
        // update.
        _lastSavedVersionNumber = preferences.HasKey(kVersionNumber) ? preferences.GetString(kVersionNumber) : version;
        _customEventCount = ReadLong(kCustomEventCount, 0);
        // Zero rather than now: a prompt never shown counts as shown at the start of 2001, so the
        // manager's default gap of 1080 minutes, 64800 seconds, has already passed on a first run.
        _promptLastShownTimestamp = ReadLong(kPromptShownTimestamp, 0);
        _promptedCount = preferences.GetInt(kPromptCount, 0);
        _ratedThisVersion = preferences.GetInt(kRatedThisVersion, 0);
        _sessionStartTimestamp = LastFrameUpdateTimestamp = now;
    }

    public bool HasRatedThisVersion => _ratedThisVersion == 1;

    public int PromptCount => _promptedCount;

    public long SessionCount => _sessionCount;

    public long CustomEventCount => _customEventCount;

    public long UpdateCount => _updateCount;

    public long SecondsSincePromptShown => Now() - _promptLastShownTimestamp;

    public long SecondsSinceInstall => Now() - _installTimestamp;

    public long SecondsSinceSessionStart => Now() - _sessionStartTimestamp;

    public long SecondsSinceUpdate => Now() - _updateTimestamp;

    /// <summary>Not stored: a gap since it longer than a session's break starts a new session.</summary>
    public long LastFrameUpdateTimestamp { get; set; }

    /// <summary>Whole seconds since 2001-01-01 UTC by the device's clock.</summary>
    public static long Now() => (long)(Time.UtcNow - s_epoch).TotalSeconds;

    /// <summary>The low 32 bits under "_l", the high under "_h".</summary>
    public static void WriteLong(Preferences preferences, string key, long value)
    {
        // The unchecked cast keeps the bit pattern when the low half does not fit an int:
        // 3000000000 is stored as low -1294967296 and high 0.
        preferences.SetInt(key + "_l", unchecked((int)(uint)(value & 0xFFFFFFFF)));
        preferences.SetInt(key + "_h", (int)(value >> 32));
    }

    public string VersionNumber() => _version;

    /// <summary>A new version starts its prompts and its rating afresh.</summary>
    public void HandleNewSession()
    {
        _sessionCount++;
        // True only until the Save below, so one version change resets the prompt count and the
        // rating once. Session count, custom events and the last prompt time carry over.
        if (_version != _lastSavedVersionNumber)
        {
            _updateCount++;
            _updateTimestamp = Now();
            _promptedCount = 0;
            _ratedThisVersion = 0;
        }

        Save();
    }

    public void HandleIncrementCustomEvent()
    {
        _customEventCount++;
        Save();
    }

    public void HandlePromptShown()
    {
        _promptedCount++;
        _promptLastShownTimestamp = Now();
        Save();
    }

    public void HandleRatedApp()
    {
        _ratedThisVersion = 1;
        // Restarts the gap between prompts as well, so that wait still holds if a new version
        // clears the rating.
        _promptLastShownTimestamp = Now();
        Save();
    }

    /// <summary>
    /// The low key alone decides whether a value exists. The cast to uint stops a negative low half
    /// from spreading its sign over the high half, so -1294967296 with high 0 reads back as
    /// 3000000000.
    /// </summary>
    private long ReadLong(string key, long defaultValue) =>
        _preferences.HasKey(key + "_l")
            ? (uint)_preferences.GetInt(key + "_l") | ((long)_preferences.GetInt(key + "_h") << 32)
            : defaultValue;

    private void Save()
    {
        _lastSavedVersionNumber = _version;
        WriteLong(_preferences, kSessionCount, _sessionCount);
        WriteLong(_preferences, kInstallTimestamp, _installTimestamp);
        WriteLong(_preferences, kUpdateCount, _updateCount);
        WriteLong(_preferences, kUpdateTimestamp, _updateTimestamp);
        _preferences.SetString(kVersionNumber, _lastSavedVersionNumber);
        WriteLong(_preferences, kCustomEventCount, _customEventCount);
        WriteLong(_preferences, kPromptShownTimestamp, _promptLastShownTimestamp);
        _preferences.SetInt(kPromptCount, _promptedCount);
        _preferences.SetInt(kRatedThisVersion, _ratedThisVersion);
    }
}
