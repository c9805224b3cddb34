using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Controls;

/// <summary>The touch controls of a match: this frame's triggered actions and the button panels.</summary>
public sealed class GameControls : Component
{
    private readonly HashSet<string> _triggeredActions = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector2> _joypads = new(StringComparer.Ordinal);
    private readonly HashSet<string> _sprintingJoypads = new(StringComparer.Ordinal);
    private readonly HashSet<string> _joypadsKeptVisible = new(StringComparer.Ordinal);
    private readonly HashSet<string> _enabledPanels = new(StringComparer.Ordinal);
    private readonly HashSet<string> _enabledJoypads = new(StringComparer.Ordinal);
    private readonly Dictionary<string, bool> _properties = new(StringComparer.Ordinal);

    public bool IsPaused { get; private set; }

    public bool PanelsEnabled { get; private set; }

    /// <summary>The camera the swipe areas read directions from.</summary>
    public Camera? ActiveCamera { get; private set; }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Hides every panel and joypad.</summary>
    public void DisableAll()
    {
        PanelsEnabled = false;
        _enabledPanels.Clear();
        _enabledJoypads.Clear();
    }

    /// <summary>The tutorial trigger last offered to the panels, or null.</summary>
    public string? LastTutorialTrigger { get; private set; }

    public void EnableButtonPanel(string panelName)
    {
        PanelsEnabled = true;
        _enabledPanels.Add(panelName);
    }

    public void DisableButtonPanel(string panelName) => _enabledPanels.Remove(panelName);

    public void DisableAllButtonPanels() => _enabledPanels.Clear();

    public bool IsButtonPanelEnabled(string panelName) => _enabledPanels.Contains(panelName);

    public void EnableJoypad(string joypadName)
    {
        PanelsEnabled = true;
        _enabledJoypads.Add(joypadName);
    }

    public void DisableAllJoypads() => _enabledJoypads.Clear();

    public bool IsJoypadEnabled(string joypadName) => _enabledJoypads.Contains(joypadName);

    /// <summary>A named flag by which the controls vary their buttons.</summary>
    public void SetPropertyValue(string propertyName, bool value) => _properties[propertyName] = value;

    public bool GetPropertyValue(string propertyName) => _properties.GetValueOrDefault(propertyName);

    /// <summary>Offers a tutorial trigger to the panels shown, which may start a tutorial.</summary>
    public void RecieveTutorialTriggerEvent(string triggerName) => LastTutorialTrigger = triggerName;

    public void SetActiveCamera(Camera? camera) => ActiveCamera = camera;

    public bool IsActionTriggered(string actionName) => _triggeredActions.Contains(actionName);

    /// <summary>Marks an action as triggered for this frame; the controls' own pipeline calls it.</summary>
    public void TriggerAction(string actionName) => _triggeredActions.Add(actionName);

    /// <summary>Forgets this frame's actions; the controls' own pipeline calls it before gathering new ones.</summary>
    public void ClearTriggeredActions()
    {
        _triggeredActions.Clear();
        _joypadsKeptVisible.Clear();
    }

    /// <summary>The joypad's direction times its deflection (0 to 1); zero for a joypad the controls do not hold.</summary>
    public Vector2 ReadJoypad(string joypadName) => _joypads.GetValueOrDefault(joypadName);

    /// <summary>1 while the joypad reports sprint, else 0.</summary>
    public float ReadJoypadSprint(string joypadName) => _sprintingJoypads.Contains(joypadName) ? 1f : 0f;

    /// <summary>Stores what a joypad reads this frame, and whether it sprints; the controls' own pipeline calls it.</summary>
    public void SetJoypad(string joypadName, Vector2 output, bool sprint = false)
    {
        _joypads[joypadName] = output;
        if (sprint)
        {
            _sprintingJoypads.Add(joypadName);
        }
        else
        {
            _sprintingJoypads.Remove(joypadName);
        }
    }

    /// <summary>Restarts the joypad's fade-out, so that it shows fully this frame.</summary>
    public void EnsureJoypadFullyVisible(string joypadName) => _joypadsKeptVisible.Add(joypadName);

    public bool IsJoypadKeptVisible(string joypadName) => _joypadsKeptVisible.Contains(joypadName);
}
