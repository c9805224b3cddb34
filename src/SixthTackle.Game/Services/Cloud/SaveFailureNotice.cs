using Norvale.Core.Cloud;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;

namespace SixthTackle.Game.Services.Cloud;

/// <summary>
/// Tells the player, without stopping anything, that progress is not being saved for as long as saving fails.
/// It sits on a canvas that lives through the menus and the matches, and hides again after the next good save.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    /// <summary>The library's message is "what happened: why"; only the reason is shown under the heading.</summary>
    private const string kReasonSeparator = ": ";

    // The library's plain reasons, each shown in the player's language; any other shows as a save not written.
    private static readonly Dictionary<string, string> s_reasonTerms = new(StringComparer.Ordinal)
    {
        ["there is no data folder"] = "Saves/Why/NoFolder",
        ["another copy of the game is using the data folder"] = "Saves/Why/OtherCopy",
        ["the disk is full"] = "Saves/Why/DiskFull",
        ["the data folder cannot be written"] = "Saves/Why/ReadOnly",
    };

    private readonly CloudServices.Events.ErrorEventDelegate _onError;
    private readonly Action _onSaveCompleted;

    public SaveFailureNotice()
    {
        _onError = OnError;
        _onSaveCompleted = OnSaveCompleted;
    }

    /// <summary>The notice itself, shown only while saving fails.</summary>
    public EngineObject? Panel { get; set; }

    public UiText? Reason { get; set; }

    public bool IsShowing => Panel is { ActiveSelf: true };

    protected override void OnEnable()
    {
        CloudServices.Events.OnError += _onError;
        CloudServices.Events.OnSaveCompleted += _onSaveCompleted;

        // A failure from before this notice existed is still a failure.
        Show(CloudServices.LastFailureErrorString);
    }

    protected override void OnDisable()
    {
        CloudServices.Events.OnError -= _onError;
        CloudServices.Events.OnSaveCompleted -= _onSaveCompleted;
    }

    private void OnError(int errorCode, string? errorString) => Show(errorString ?? "");

    private void OnSaveCompleted() => Show(null);

    private void Show(string? failure)
    {
        if (failure is not null)
        {
            Reason?.Term(ReasonTermOf(failure));
            if (!IsShowing)
            {
                Log.Warning($"The player is told that progress is not being saved ({ReasonTermOf(failure)}).");
            }
        }

        Panel?.SetActive(failure is not null);
    }

    /// <summary>The term of the failure's reason; the library's own words, which may hold a path, are never shown.</summary>
    public static string ReasonTermOf(string failure)
    {
        int at = failure.IndexOf(kReasonSeparator, StringComparison.Ordinal);
        string reason = at < 0 ? failure : failure[(at + kReasonSeparator.Length)..];
        return s_reasonTerms.GetValueOrDefault(reason, "Saves/Why/NotWritten");
    }
}
