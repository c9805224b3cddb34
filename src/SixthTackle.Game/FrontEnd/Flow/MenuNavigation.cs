using System.Collections;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Services.Prompts;

namespace SixthTackle.Game.FrontEnd.Flow;

/// <summary>
/// The front end's one navigator: it shows one screen at a time with popups over it, keeps the screens and
/// popups to go back to, fades between screens and answers the back key.
/// </summary>
public sealed class MenuNavigation : Component, IUpdatable, IMenuNavigation
{
    private static readonly PerRun<MenuNavigation> s_instance = new();
    private static readonly PerRun<Box<NavigationType>> s_lastOperation = new();

    // Captured as the front end starts; the navigator itself goes by the UI system current at each fade.
    private Camera? _menuCamera;
    private UiSystem? _menuEventSystem;
    private readonly List<EngineObject> _menuStack = [];
    private readonly List<EngineObject> _popupStack = [];
    private string _currentMenuName = "";
    private string _currentPopupName = "";
    private int _fadesRunning;

    public EngineObject? StartMenu { get; set; }

    public EngineObject? HomeMenu { get; set; }

    /// <summary>Shown at creation while no favourite team is set.</summary>
    public EngineObject? InitialPopupMenu { get; set; }

    /// <summary>Asks whether to quit; the back key opens it on the home screen.</summary>
    public EngineObject? ExitAppPopupMenu { get; set; }

    /// <summary>Screens and popups that answer the back key themselves.</summary>
    public List<EngineObject> CustomBackMenus { get; } = [];

    /// <summary>The challenges' screen, on which the favourite-team popup finds the first match to start.</summary>
    public EngineObject? ChallengesPopupMenu { get; set; }

    /// <summary>The menus' usual background, faded out around the team-selection screens.</summary>
    public GroupAlpha? MenuBackgroundCanvas { get; set; }

    /// <summary>A black cover over the team-selection pitch while a screen changes to or from it.</summary>
    public GroupAlpha? BlackBackgroundCanvas { get; set; }

    /// <summary>The bar over the top of every screen but team selection: the play currencies and the settings.</summary>
    public GroupAlpha? TopBarCanvas { get; set; }

    /// <summary>The pitch shown behind the team-selection screens.</summary>
    public EngineObject? TeamSelectPitch { get; set; }

    public List<EngineObject> TeamSelectMenus { get; } = [];

    public GroupAlpha? LogoCanvas { get; set; }

    public List<EngineObject> LogoVisibleMenus { get; } = [];

    /// <summary>Team-selection screens that show the top bar all the same.</summary>
    public List<EngineObject> TopBarVisibleExtraMenus { get; } = [];

    /// <summary>Worn by every screen of the front end; the navigator finds the screen shown by it.</summary>
    public string MenuTag { get; set; } = "Menu";

    /// <summary>Worn by every popup of the front end.</summary>
    public string PopupTag { get; set; } = "Popup";

    /// <summary>The front end's canvas, for the screens that draw on it; the navigator does not use it.</summary>
    public EngineObject? MenuCanvas { get; set; }

    /// <summary>
    /// True leaves the screens and popups as they were built, with no favourite-team question and multi-touch left
    /// on: for a test scene of a few screens. The front end sets it false.
    /// </summary>
    public bool DebugMenus { get; set; } = true;

    /// <summary>Alpha per second during fades: 1 makes a fade take a second, 5 a fifth of one.</summary>
    public float FadeTimeMultiplier { get; set; } = 1f;

    /// <summary>Seconds between the fade-out and the fade-in.</summary>
    public float FadePauseDuration { get; set; } = 0.2f;

    public static MenuNavigation? Instance => s_instance.Value.OrNull();

    /// <summary>Shared by the whole run; every navigation sets it.</summary>
    public static NavigationType LastOperation
    {
        get => (s_lastOperation.Value ??= new Box<NavigationType>()).Value;
        set => (s_lastOperation.Value ??= new Box<NavigationType>()).Value = value;
    }

    /// <summary>Raised when a popup is shown over the screen.</summary>
    public ListenerList OnPopupShow { get; } = new();

    public ListenerList OnPopupHideAll { get; } = new();

    /// <summary>The screen shown; during a fade it is still the old one until the new one is in.</summary>
    public EngineObject? CurrentMenu => Object.World.FindObjectsWithTag(MenuTag).Find(m => m.Name == _currentMenuName) ?? ActiveMenu;

    /// <summary>Every screen of the front end, shown or not: the objects wearing <see cref="MenuTag"/>.</summary>
    public IReadOnlyList<EngineObject> Menus => Object.World.FindObjectsWithTag(MenuTag, includeInactive: true);

    /// <summary>Every popup of the front end, shown or not: the objects wearing <see cref="PopupTag"/>.</summary>
    public IReadOnlyList<EngineObject> Popups => Object.World.FindObjectsWithTag(PopupTag, includeInactive: true);

    public string CurrentMenuName => _currentMenuName;

    public string CurrentPopupName => _currentPopupName;

    public int MenuStackCount => _menuStack.Count;

    public int PopupStackCount => _popupStack.Count;

    public bool IsFading => _fadesRunning > 0;

    /// <summary>Asked once the program should end; the host closes the window.</summary>
    public ListenerList QuitRequested { get; } = new();

    /// <summary>The screen shown, by the engine's tag lookup.</summary>
    private EngineObject? ActiveMenu => Object.World.FindWithTag(MenuTag);

    /// <summary>The popup shown, by its tag; one playing its way out no longer counts.</summary>
    private EngineObject? ActivePopup => Object.World.FindObjectsWithTag(PopupTag).FindLast(p => p.GetComponent<PopupLayer>() is not { IsClosing: true });

    public static void GoHome()
    {
        if (Instance is not { } navigation)
        {
            return;
        }

        LastOperation = NavigationType.Direct;
        navigation.StartRoutine(navigation.Fade(navigation.ActiveMenu, navigation.HomeMenu));
        navigation._menuStack.Clear();
    }

    public void NavigateForward(EngineObject nextMenu) => NavigateForwardNoFade(nextMenu, doFadeOut: true);

    /// <summary>As <see cref="NavigateForward"/>, with more screens stacked beneath the next one; without a fade-out the current screen goes at once.</summary>
    public void NavigateForwardNoFade(EngineObject nextMenu, bool doFadeOut, params EngineObject[] extraStackMenus)
    {
        if (ActiveMenu is not { } current)
        {
            return;
        }

        PopupHideAll();
        _menuStack.Add(current);
        _menuStack.AddRange(extraStackMenus ?? []);
        LastOperation = NavigationType.Forwards;
        StartRoutine(doFadeOut ? Fade(current, nextMenu) : NoFadeOut(current, nextMenu));
    }

    /// <summary>Opens the screen at once over the current one, with more screens stacked beneath it.</summary>
    public void NavigateForwardNoFade(EngineObject menu, params EngineObject[] beneath) => NavigateForwardNoFade(menu, doFadeOut: false, beneath);

    public void NavigateBack()
    {
        if (_menuStack.Count == 0)
        {
            return;
        }

        var back = _menuStack[^1];
        _menuStack.RemoveAt(_menuStack.Count - 1);
        StartRoutine(Fade(ActiveMenu, back));
        PopupHideAll();
        LastOperation = NavigationType.Backwards;
    }

    /// <summary>Changes screen without stacking; a new screen counts as gone forwards to, so it starts afresh.</summary>
    public void NavigateSideways(EngineObject nextMenu, bool newMenu)
    {
        PopupHideAll();
        LastOperation = newMenu ? NavigationType.Forwards : NavigationType.Sideways;
        StartRoutine(Fade(ActiveMenu, nextMenu));
    }

    public void NavigateHome()
    {
        if (_menuStack.Count == 0)
        {
            return;
        }

        StartRoutine(Fade(ActiveMenu, HomeMenu));
        _menuStack.Clear();
        PopupHideAll();
        LastOperation = NavigationType.Direct;
    }

    /// <summary>Makes the shown screen run its set-up again.</summary>
    public void RefreshCurrentMenu()
    {
        if (ActiveMenu is { ActiveInHierarchy: true } menu)
        {
            menu.SetActive(false);
            menu.SetActive(true);
        }
    }

    public void PopupShow(EngineObject popup)
    {
        LastOperation = NavigationType.Popup;
        popup.SetActive(true);
        _currentPopupName = popup.Name;
        OnPopupShow.Invoke();
    }

    /// <summary>Replaces the shown popup by the next, remembering it to come back to.</summary>
    public void PopupNavigateForward(EngineObject nextPopup)
    {
        if (ActivePopup is not { } current)
        {
            return;
        }

        _popupStack.Add(current);
        LastOperation = NavigationType.PopupForwards;
        current.SetActive(false);
        nextPopup.SetActive(true);
        _currentPopupName = nextPopup.Name;
    }

    public void PopupNavigateBack(bool closeAll)
    {
        if (_popupStack.Count == 0)
        {
            if (closeAll)
            {
                PopupHideAll();
            }

            return;
        }

        ActivePopup?.SetActive(false);
        LastOperation = NavigationType.PopupBackwards;
        var back = _popupStack[^1];
        back.SetActive(true);
        _currentPopupName = back.Name;
        _popupStack.RemoveAt(_popupStack.Count - 1);
    }

    /// <summary>Hides every popup, those with a closing animation after it has played.</summary>
    public void PopupHideAll()
    {
        _popupStack.Clear();
        foreach (var popup in Object.World.FindObjectsWithTag(PopupTag))
        {
            if (popup.GetComponent<UiAnimator>() is { } animator)
            {
                animator.Play(Widgets.kPopupOut);
            }
            else
            {
                popup.SetActive(false);
            }
        }

        _currentPopupName = "";
        LastOperation = NavigationType.PopupHide;
        OnPopupHideAll.Invoke();
    }

    public void CloseApp() => QuitRequested.Invoke();

    /// <summary>Leaves the menus for the stand-in game.</summary>
    public void OnExitPlayGame(int exitCode) => SceneLoader.ExitMenuSceneEvent.Invoke(exitCode);

    public bool IsMenuCustomBack(string name) => Listed(CustomBackMenus, name);

    public bool IsMenuLogoVisible(string name) => Listed(LogoVisibleMenus, name);

    public bool IsMenuTeamSelect(string name) => Listed(TeamSelectMenus, name);

    /// <summary>Every screen but team selection shows the top bar, and those team-selection screens listed to.</summary>
    public bool IsMenuTopBarVisible(string name) => Listed(TopBarVisibleExtraMenus, name) || !IsMenuTeamSelect(name);

    private static bool Listed(List<EngineObject> menus, string name) => menus.Exists(m => m is not null && m.Name == name);

    public void OnUpdate()
    {
        HandleBackKey();
        KeepFocusOnScreen();

        // A prompt must not open over a popup the user just asked for.
        if (LastOperation is not (NavigationType.Popup or NavigationType.PopupForwards or NavigationType.PopupBackwards))
        {
            RateAndShareManager.Instance?.AllowShowPromptThisFrame();
        }

        // Collecting is only a hint here; the engine does it behind the next cover.
        if (Time.FrameCount % 32 == 0)
        {
            GarbageCollection.Request();
        }
    }

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            EngineObject.Destroy(Object);
        }
        else
        {
            s_instance.Value = this;
        }

        _menuStack.Clear();
        _popupStack.Clear();
        _menuCamera = Object.World.FindObjectOfType<Camera>();
        _menuEventSystem = UiSystem.Current;

        if (StartMenu is null)
        {
            Log.Error("No start menu has been assigned.", Object);
            return;
        }

        if (DebugMenus)
        {
            return;
        }

        PopupHideAll();
        MenuHideAll();
        LastOperation = NavigationType.Direct;
        if (!StartMenu.ActiveInHierarchy)
        {
            StartMenu.SetActive(true);
            _currentMenuName = StartMenu.Name;
        }

        SetAlpha(StartMenu, 1f);
        if (SettingsData.Instance.FavouriteTeamId == -1 && InitialPopupMenu is not null)
        {
            PopupShow(InitialPopupMenu);
        }

        // One finger at a time in the menus; a match has them all again.
        InputSystem.Current.MultiTouch = false;
    }

    protected override void OnDestroy()
    {
        if (s_instance.Value == this)
        {
            s_instance.Value = null;
        }

        UiSystem.Current.InputEnabled = true;
        InputSystem.Current.MultiTouch = true;
    }

    /// <summary>Every screen but the start screen goes, so that the front end opens on that one alone.</summary>
    private void MenuHideAll()
    {
        foreach (var menu in Object.World.FindObjectsWithTag(MenuTag))
        {
            if (menu != StartMenu)
            {
                menu.SetActive(false);
            }
        }

        _currentMenuName = StartMenu?.Name ?? "";
    }

    private static void SetAlpha(EngineObject menu, float alpha)
    {
        if (menu.GetComponent<GroupAlpha>() is { } group)
        {
            group.Alpha = alpha;
        }
    }

    private void HandleBackKey()
    {
        var input = InputSystem.Current;
        if (!UiSystem.Current.InputEnabled || !input.BackPressed)
        {
            return;
        }

        if (_popupStack.Count > 0)
        {
            if (!IsMenuCustomBack(_currentPopupName))
            {
                PopupNavigateBack(closeAll: false);
            }
        }
        else if (LastOperation == NavigationType.Popup)
        {
            if (!IsMenuCustomBack(_currentPopupName))
            {
                PopupHideAll();
            }
        }
        else if (_menuStack.Count > 0)
        {
            if (!IsMenuCustomBack(_currentMenuName))
            {
                NavigateBack();
            }
        }
        else if (ExitAppPopupMenu is not null && HomeMenu is not null && _currentMenuName == HomeMenu.Name && _currentPopupName.Length == 0)
        {
            PopupShow(ExitAppPopupMenu);
        }
    }

    // No input reaches the menus while a screen changes, so nothing is pressed twice or on a half-shown screen.
    private IEnumerator Fade(EngineObject? originMenu, EngineObject? nextMenu)
    {
        _fadesRunning++;
        var ui = UiSystem.Current;
        ui.InputEnabled = false;
        if (originMenu is not null)
        {
            var group = originMenu.GetComponent<GroupAlpha>();
            while (group is not null && group.Alpha > 0f)
            {
                group.Alpha = MathF.Max(0f, group.Alpha - (Time.UnscaledDeltaTime * FadeTimeMultiplier));
                ApplyOriginRule(originMenu, nextMenu, group.Alpha);
                yield return null;
            }

            originMenu.SetActive(false);
        }

        if (IsTeamSelect(nextMenu))
        {
            BlackBackgroundCanvas?.Alpha = 1f;
            TeamSelectPitch?.SetActive(true);
        }
        else if (IsTeamSelect(originMenu))
        {
            BlackBackgroundCanvas?.Alpha = 0f;
            TeamSelectPitch?.SetActive(false);
        }

        float pause = FadePauseDuration;
        while (pause > 0f)
        {
            pause -= Time.UnscaledDeltaTime;
            yield return null;
        }

        var steps = FadeIn(originMenu, nextMenu);
        while (steps.MoveNext())
        {
            yield return steps.Current;
        }

        EndFade(ui);
    }

    /// <summary>The current screen goes at once and the next fades in; the black cover is left as it is.</summary>
    private IEnumerator NoFadeOut(EngineObject originMenu, EngineObject nextMenu)
    {
        _fadesRunning++;
        var ui = UiSystem.Current;
        ui.InputEnabled = false;
        if (originMenu.GetComponent<GroupAlpha>() is { } group)
        {
            group.Alpha = 0f;
            ApplyOriginRule(originMenu, nextMenu, 0f);
        }

        originMenu.SetActive(false);
        if (IsTeamSelect(nextMenu))
        {
            TeamSelectPitch?.SetActive(true);
        }
        else if (IsTeamSelect(originMenu))
        {
            TeamSelectPitch?.SetActive(false);
        }

        yield return null;
        var steps = FadeIn(originMenu, nextMenu);
        while (steps.MoveNext())
        {
            yield return steps.Current;
        }

        EndFade(ui);
    }

    private IEnumerator FadeIn(EngineObject? originMenu, EngineObject? nextMenu)
    {
        if (nextMenu is null)
        {
            yield break;
        }

        var group = nextMenu.GetComponent<GroupAlpha>();
        if (group is not null)
        {
            group.Alpha = 0f;
            ApplyNextRule(originMenu, nextMenu, 0f);
        }

        nextMenu.SetActive(true);
        while (group is not null && group.Alpha < 1f)
        {
            group.Alpha = MathF.Min(1f, group.Alpha + (Time.UnscaledDeltaTime * FadeTimeMultiplier));
            ApplyNextRule(originMenu, nextMenu, group.Alpha);
            yield return null;
        }

        _currentMenuName = nextMenu.Name;
    }

    /// <summary>
    /// The shared pieces follow the screen going out: the logo where it shows one, the menu background when team
    /// selection comes next (or the black cover when team selection is what goes), and the top bar where it shows.
    /// </summary>
    private void ApplyOriginRule(EngineObject origin, EngineObject? next, float alpha)
    {
        if (IsMenuLogoVisible(origin.Name))
        {
            LogoCanvas?.Alpha = alpha;
        }

        if (IsTeamSelect(next))
        {
            MenuBackgroundCanvas?.Alpha = alpha;
        }
        else if (IsTeamSelect(origin))
        {
            BlackBackgroundCanvas?.Alpha = 1f - alpha;
        }

        if (IsMenuTopBarVisible(origin.Name))
        {
            ShowTopBar(alpha);
        }
    }

    /// <summary>As the next screen comes in: its logo, the black cover lifting off the pitch, or the background returning.</summary>
    private void ApplyNextRule(EngineObject? origin, EngineObject next, float alpha)
    {
        if (IsMenuLogoVisible(next.Name))
        {
            LogoCanvas?.Alpha = alpha;
        }

        if (IsTeamSelect(next))
        {
            BlackBackgroundCanvas?.Alpha = 1f - alpha;
        }
        else if (IsTeamSelect(origin))
        {
            MenuBackgroundCanvas?.Alpha = alpha;
        }

        if (IsMenuTopBarVisible(next.Name))
        {
            ShowTopBar(alpha);
        }
    }

    private void ShowTopBar(float alpha)
    {
        if (TopBarCanvas is { } bar)
        {
            bar.Alpha = alpha;
            bar.Object.SetActive(alpha > 0f);
        }
    }

    private bool IsTeamSelect(EngineObject? menu) => menu is not null && IsMenuTeamSelect(menu.Name);

    /// <summary>
    /// A screen shown with nothing of its own focused, as it opens or once a popup over it has gone, gets its main
    /// action focused, else its first control: with keys or a pad there must always be somewhere for Enter and the
    /// arrows to start.
    /// </summary>
    private void KeepFocusOnScreen()
    {
        var ui = UiSystem.Current;
        if (IsFading || !ui.InputEnabled || ui.TopPopup is not null || CurrentMenu is not { ActiveInHierarchy: true } menu
            || ui.Focused is { IsReachable: true } focused && (focused.Object.Transform.IsChildOf(menu.Transform) || OnTopBar(focused)))
        {
            return;
        }

        var controls = menu.GetComponentsInChildren<Selectable>().Where(c => c.Focusable && c.IsReachable).ToList();
        ui.Focus(controls.Find(c => c.Colours == Theme.ActionStates) ?? controls.FirstOrDefault());
    }

    /// <summary>The shared top bar's buttons belong to every screen it is shown on.</summary>
    private bool OnTopBar(Selectable control) => TopBarCanvas is { Object.ActiveInHierarchy: true } bar && control.Object.Transform.IsChildOf(bar.Object.Transform);

    private void EndFade(UiSystem ui)
    {
        _fadesRunning--;
        if (_fadesRunning == 0)
        {
            ui.InputEnabled = true;
        }
    }

    private sealed class Box<T>
    {
        public T? Value;
    }
}
