using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Matches.Core.Services;

namespace SixthTackle.Game.Controls;

/// <summary>An overlay that explains a panel the first times it is shown; its object's name keys its pause and its save.</summary>
public sealed class ActionButtonPanelTutorial : Component
{
    private bool _isActive;
    private double _deactivateTime;
    private int _shownCount;

    public int MinUsesToTrigger { get; set; }

    public int MaxUsesToTrigger { get; set; }

    /// <summary>When set, the tutorial shows only for this trigger event; empty shows on enable and on any event.</summary>
    public string? TriggerEvent { get; set; }

    public bool PauseWhenDisplayed { get; set; }

    /// <summary>Real seconds for which the panel ignores input once the tutorial shows.</summary>
    public float DelayButtonsActive { get; set; }

    public bool ShouldDisplay { get; set; }

    public bool ShouldHideOnInput { get; set; } = true;

    public bool ShouldUnpauseOnInput { get; set; }

    public bool MustManuallyHide { get; set; }

    /// <summary>Real seconds after which the tutorial hides by itself.</summary>
    public float DisplayTime { get; set; } = 6f;

    public int MaxTimesToShow { get; set; } = 1;

    public int ShownCount
    {
        get => _shownCount;
        set => _shownCount = value;
    }

    public bool ShouldActivateNow(int panelUsageCount, string? triggerEvent) =>
        (string.IsNullOrEmpty(TriggerEvent) || string.Equals(TriggerEvent, triggerEvent, StringComparison.Ordinal))
        && ShouldDisplay
        && MinUsesToTrigger <= panelUsageCount && panelUsageCount <= MaxUsesToTrigger
        && _shownCount < MaxTimesToShow;

    /// <summary>Shows the tutorial; returns the input delay in seconds (0 when it was already shown).</summary>
    public float Activate()
    {
        if (_isActive)
        {
            return 0f;
        }

        Object.SetActive(true);
        if (PauseWhenDisplayed)
        {
            TimescaleStack.SetTimescale(Name, 0f);
        }

        _isActive = true;
        _deactivateTime = Time.RealtimeSinceStartup + DisplayTime;
        _shownCount++;
        return DelayButtonsActive;
    }

    public void Deactivate()
    {
        if (!_isActive)
        {
            return;
        }

        Object.SetActive(false);
        if (PauseWhenDisplayed)
        {
            TimescaleStack.UnsetTimescale(Name);
        }

        _isActive = false;
    }

    public void Unpause()
    {
        if (_isActive && PauseWhenDisplayed)
        {
            TimescaleStack.UnsetTimescale(Name);
        }
    }

    public bool ShouldAutoDeactivate() => Time.RealtimeSinceStartup > _deactivateTime;

    public bool IsActivated() => _isActive;

    public void HideTutorial() => Object.SetActive(false);
}
