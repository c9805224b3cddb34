using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Controls.Tasks;

/// <summary>Switches every button panel off.</summary>
public sealed class DisableAllActionsPanels : ControlTask
{
    protected override void Act(GameControls controls, Match match) => controls.DisableAllButtonPanels();
}

/// <summary>Switches every joypad off.</summary>
public sealed class DisableAllJoypads : ControlTask
{
    protected override void Act(GameControls controls, Match match) => controls.DisableAllJoypads();
}

/// <summary>Switches a panel on, which also lets it show its tutorials.</summary>
public sealed class EnableActionsPanel : ControlTask
{
    public SharedString PanelIdentifier { get; set; } = new();

    protected override void Act(GameControls controls, Match match) => controls.EnableButtonPanel(PanelIdentifier.Value ?? "");
}

/// <summary>Switches a joypad on.</summary>
public sealed class EnableJoypad : ControlTask
{
    public SharedString JoypadIdentifier { get; set; } = new();

    protected override void Act(GameControls controls, Match match) => controls.EnableJoypad(JoypadIdentifier.Value ?? "");
}

/// <summary>Shows a joypad at full alpha and starts its fade delay again.</summary>
public sealed class EnsureJoypadVisible : ControlTask
{
    public SharedString JoypadIdentifier { get; set; } = new();

    protected override void Act(GameControls controls, Match match) => controls.EnsureJoypadFullyVisible(JoypadIdentifier.Value ?? "");
}

/// <summary>Offers the active panels a tutorial event.</summary>
public sealed class SendTutorialTrigger : ControlTask
{
    public SharedString TriggerName { get; set; } = new();

    protected override void Act(GameControls controls, Match match) => controls.RecieveTutorialTriggerEvent(TriggerName.Value ?? "");
}

/// <summary>Reads a joypad: a unit direction that holds its last value while released, and a deflection 0 to 1.</summary>
public sealed class ReadJoypad : ControlTask
{
    private Vector2 _previousResult = new(0f, 1f);

    public SharedString JoypadIdentifier { get; set; } = new();

    public SharedVector2 Result { get; set; } = new();

    public SharedFloat Intensity { get; set; } = new();

    protected override void Act(GameControls controls, Match match)
    {
        var v = controls.ReadJoypad(JoypadIdentifier.Value ?? "");
        float intensity = Math.Clamp(v.Length(), 0f, 1f);
        if (intensity > float.Epsilon)
        {
            _previousResult = Vector2.Normalize(v);
        }

        Intensity.Value = intensity;
        Result.Value = _previousResult;
    }
}

/// <summary>Stores the joypad's sprint (1 or 0) times a multiplier.</summary>
public sealed class ReadJoypadSprint : ControlTask
{
    public SharedString JoypadIdentifier { get; set; } = new();

    public SharedFloat Multiplier { get; set; } = new();

    public SharedFloat StoreResult { get; set; } = new();

    protected override void Act(GameControls controls, Match match) =>
        StoreResult.Value = controls.ReadJoypadSprint(JoypadIdentifier.Value ?? "") * Multiplier.Value;
}

/// <summary>The last swipe as a scrum push, 0 with none.</summary>
public sealed class ReadSwipeAsScrumPush : ControlTask
{
    public SharedFloat PushAmount { get; set; } = new();

    protected override void Act(GameControls controls, Match match)
    {
        var swipe = controls.GetMostRecetSwipeEvent();
        PushAmount.Value = swipe.Valid ? ControlsSwipeHelper.GetScrumPushForceFromSwipe(swipe) : 0f;
    }
}

/// <summary>Succeeds while a named hold is held.</summary>
public sealed class HoldActionActive : ControlCondition
{
    public SharedString HoldActionIdentifier { get; set; } = new();

    protected override bool Test(GameControls controls, Match match) => controls.IsHoldActionActive(HoldActionIdentifier.Value ?? "");
}

/// <summary>Succeeds on every device: the controls treat each as a touch screen.</summary>
public sealed class IsTouchScreenDevice : ControlCondition
{
    protected override bool Test(GameControls controls, Match match) => controls.IsDeviceTouchScreen();
}

/// <summary>Succeeds while the joypad reads anything but zero.</summary>
public sealed class JoypadHasInput : ControlCondition
{
    public SharedString JoypadIdentifier { get; set; } = new();

    protected override bool Test(GameControls controls, Match match) => controls.ReadJoypad(JoypadIdentifier.Value ?? "").LengthSquared() != 0f;
}

/// <summary>Succeeds for a carrier who has held the ball long enough and runs fast enough to be shown the step.</summary>
public sealed class ShouldShowDodgeTutorial : Condition
{
    public SharedPlayer Player { get; set; } = new();

    public float PossessionTimeRequired { get; set; }

    public float SpeedRequired { get; set; }

    protected override NodeStatus OnTick() =>
        Player.Value is { } player
        && player.PlayerPossession is { HasPossession: true } possession
        && possession.PossessionDuration > PossessionTimeRequired
        && (player.PlayerMotion?.CurrentPitchVelocity.Length() ?? 0f) > SpeedRequired
            ? NodeStatus.Success
            : NodeStatus.Failure;
}
