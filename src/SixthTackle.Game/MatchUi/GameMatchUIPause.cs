using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Game.MatchUi;

/// <summary>
/// The pause screen: resume, quit, team management, the camera height and automatic sprint, written straight into
/// the running match's options, and a page of the controls.
/// </summary>
public sealed class GameMatchUIPause : Component
{
    public Canvas? PauseCanvas { get; set; }

    public EngineObject? MainSettingsCanvas { get; set; }

    public EngineObject? ControlsCanvas { get; set; }

    public Toggle? CameraLow { get; set; }

    public Toggle? CameraMedium { get; set; }

    public Toggle? CameraHigh { get; set; }

    public Toggle? AutoSprintOn { get; set; }

    public Toggle? AutoSprintOff { get; set; }

    public Toggle? StandardControls { get; set; }

    public Toggle? AdvancedControls { get; set; }

    public EngineObject? ButtonControlScroller { get; set; }

    public EngineObject? SwipeControlScroller { get; set; }

    /// <summary>Shown only when the match has a user side to manage.</summary>
    public EngineObject? TeamManagementButton { get; set; }

    /// <summary>Focused when the main page opens: the screen's main action.</summary>
    public Selectable? ResumeButton { get; set; }

    /// <summary>Focused when the controls page opens.</summary>
    public Selectable? ControlsBackButton { get; set; }

    public Director? Director { get; set; }

    public GameMatchUI? MatchUI { get; set; }

    /// <summary>True while the controls page shows instead of the main page.</summary>
    public bool ControlsPageActive => ControlsCanvas is { ActiveSelf: true };

    private bool CanManageTeam => Director?.Match?.UserTeam is not null && MatchUI?.UiTeamManagement is not null;

    private GameplayOptions? Options => Director?.DirectorData?.GameplayOptions;

    public void SetVisibility(bool visible)
    {
        if (visible)
        {
            MainSettingsCanvas?.SetActive(true);
            ControlsCanvas?.SetActive(false);
            TeamManagementButton?.SetActive(CanManageTeam);
            SetOptions();
        }

        if (PauseCanvas is null)
        {
            return;
        }

        PauseCanvas.Object.SetActive(visible);
        PauseCanvas.Enabled = visible;
        if (visible)
        {
            Focus(ResumeButton);
        }
    }

    /// <summary>Reads the toggles back from the running match's options.</summary>
    public void SetOptions()
    {
        if (Options is not { } options)
        {
            return;
        }

        if (options.CameraHeight is CameraHeight.Low or CameraHeight.Medium or CameraHeight.High)
        {
            CameraLow?.IsOn = options.CameraHeight == CameraHeight.Low;
            CameraMedium?.IsOn = options.CameraHeight == CameraHeight.Medium;
            CameraHigh?.IsOn = options.CameraHeight == CameraHeight.High;
        }

        bool sprint = options.UserAutoplayOptions.HasFlag(GameplayOptions.AutoMode.Sprint);
        AutoSprintOn?.IsOn = sprint;
        AutoSprintOff?.IsOn = !sprint;
    }

    public void OnCameraSettingLow(bool enabled) => SetCameraHeight(enabled, CameraHeight.Low);

    public void OnCameraSettingMedium(bool enabled) => SetCameraHeight(enabled, CameraHeight.Medium);

    public void OnCameraSettingHigh(bool enabled) => SetCameraHeight(enabled, CameraHeight.High);

    public void OnSprintAutoOn(bool enabled)
    {
        if (enabled && Options is { } options)
        {
            options.UserAutoplayOptions |= GameplayOptions.AutoMode.Sprint;
        }
    }

    public void OnSprintAutoOff(bool enabled)
    {
        if (enabled && Options is { } options)
        {
            options.UserAutoplayOptions &= ~GameplayOptions.AutoMode.Sprint;
        }
    }

    public void OnViewControls()
    {
        StandardControls?.IsOn = true;
        AdvancedControls?.IsOn = false;
        ButtonControlScroller?.SetActive(true);
        SwipeControlScroller?.SetActive(false);
        MainSettingsCanvas?.SetActive(false);
        ControlsCanvas?.SetActive(true);
        Focus(ControlsBackButton);
    }

    public void OnViewStandardControls(bool enabled)
    {
        if (enabled)
        {
            ButtonControlScroller?.SetActive(true);
            SwipeControlScroller?.SetActive(false);
        }
    }

    public void OnViewAdvancedControls(bool enabled)
    {
        if (enabled)
        {
            ButtonControlScroller?.SetActive(false);
            SwipeControlScroller?.SetActive(true);
        }
    }

    public void OnViewControlsBack()
    {
        MainSettingsCanvas?.SetActive(true);
        ControlsCanvas?.SetActive(false);
        Focus(ResumeButton);
    }

    /// <summary>With no side to manage the pause stays up, so the match is never left paused with nothing showing.</summary>
    public void OnTeamManagementClicked()
    {
        if (!CanManageTeam)
        {
            return;
        }

        MatchUI?.ShowHideOverlay(OverlayKeys.kPause, false);
        MatchUI?.ShowHideOverlay(OverlayKeys.kTeamManagement, true);
    }

    public void OnResumeButtonClicked()
    {
        MatchUI?.ResumeGame();
        MatchUI?.ShowHideOverlay(OverlayKeys.kPause, false);
    }

    /// <summary>Leaves the match; the director's end hides every screen and takes the player back to the menus.</summary>
    public void OnQuitMatchButtonClicked()
    {
        MatchUI?.ResumeGame();
        Director?.EndDirector(Director.EndCondition.ManualExit);
    }

    private static void Focus(Selectable? selectable) => UiSystem.Current.Focus(selectable);

    private void SetCameraHeight(bool enabled, CameraHeight height)
    {
        if (enabled && Options is { } options)
        {
            options.CameraHeight = height;
        }
    }
}
