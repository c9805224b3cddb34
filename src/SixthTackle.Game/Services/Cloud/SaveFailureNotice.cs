using Norvale.Core.Cloud;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.Services.Cloud;

/// <summary>
/// Tells the player, without stopping anything, that progress is not being saved for as long as saving fails.
/// It sits on a canvas that lives through the menus and the matches, and hides again after the next good save.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    /// <summary>The library's message is "what happened: why"; only the reason is shown under the heading.</summary>
    private const string kReasonSeparator = ": ";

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
            Reason?.Text = ReasonOf(failure);
        }

        Panel?.SetActive(failure is not null);
    }

    private static string ReasonOf(string failure)
    {
        int at = failure.IndexOf(kReasonSeparator, StringComparison.Ordinal);
        return at < 0 ? failure : failure[(at + kReasonSeparator.Length)..];
    }
}
