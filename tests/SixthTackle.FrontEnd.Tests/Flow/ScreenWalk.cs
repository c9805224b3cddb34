using System.Numerics;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;

namespace SixthTackle.FrontEnd.Tests.Flow;

/// <summary>The one kind of hands a walk of the menus uses throughout.</summary>
public enum Device
{
    Mouse,
    Keyboard,
    Pad,
}

/// <summary>
/// Walks the front end's screens and popups with one device alone: on every place it reaches it presses every
/// control a pointer could press, by that device's own means, and notes where each press leads. It writes down
/// what a player of that device would meet: a control the keys cannot reach, a screen that opens with nothing
/// focused, a press that changes nothing shown, a back that goes nowhere, a place there is no way back from.
/// </summary>
public sealed class ScreenWalk(FrontEndRun run, Device device)
{
    /// <summary>Places deeper than this from the main menu are not walked on; every screen lies nearer.</summary>
    private const int kMaxDepth = 8;

    /// <summary>Stands for the back key or button in a route.</summary>
    private const string kBack = "back";

    private static readonly (Key Key, PadButton Pad)[] s_directions =
        [(Key.Left, PadButton.DPadLeft), (Key.Right, PadButton.DPadRight), (Key.Up, PadButton.DPadUp), (Key.Down, PadButton.DPadDown)];

    private readonly Dictionary<string, List<string>> _pathTo = [];
    private readonly HashSet<(string From, string To)> _edges = [];
    private readonly Dictionary<string, Dictionary<string, string>> _links = [];
    private string _home = "";

    private readonly List<string> _faults = [];
    private readonly Queue<string> _queue = [];
    private readonly HashSet<string> _unrevisited = [];

    /// <summary>What a player of the device would meet, each once.</summary>
    public IEnumerable<string> Faults => _faults.Distinct();

    /// <summary>
    /// Places the walk came to once but not again by the same presses, as when the competition a screen belonged to
    /// has moved on; they are not walked on from.
    /// </summary>
    public IEnumerable<string> Unrevisited => _unrevisited;

    /// <summary>Every place reached: a screen, and the popup over it if any.</summary>
    public IEnumerable<string> Places => _pathTo.Keys;

    /// <summary>Where the walk stands: the screen shown and the popup that takes input, if one does.</summary>
    /// <remarks>
    /// The hub is one place for each kind of competition it serves: the quick match's and a league's offer less than
    /// a cup's, so a walk that came to the hub first by one of them would never find the knockout tree behind it.
    /// </remarks>
    public static string Here =>
        $"{MenuNavigation.Instance?.CurrentMenuName}{HubKind}{(UiSystem.Current.TopPopup is { } popup ? " + " + popup.Object.Name : "")}";

    private static string HubKind =>
        MenuNavigation.Instance?.CurrentMenu?.GetComponent<Game.CareerMode.Screens.HubSummary>() is not { } hub ? ""
        : Game.Competitions.Framework.ChampionshipManager.Instance?.ActiveChampionship is Game.Competitions.Modes.PlayNow ? " (quick match)"
        : hub.KnockoutButton is { Object.ActiveSelf: true } ? ""
        : " (league)";

    public void Walk()
    {
        Settle();
        _home = Here;
        _pathTo[_home] = [];
        _queue.Enqueue(_home);
        while (_queue.Count > 0)
        {
            string place = _queue.Dequeue();
            if (!GoTo(place))
            {
                continue;
            }

            // Some popups fill their rows a little after they open, as a search finds them.
            run.Host.RunUntil(() => PressableHere().Count > 0, 60 * 3);
            CheckFocusOnArrival(place);
            var unchanged = new List<string>();
            foreach (string control in PressableHere().Select(Identity).ToList())
            {
                if (PressAndFollow(place, control) is false)
                {
                    unchanged.Add(control);
                }
            }

            // Pressing the choice already made changes nothing; once another is chosen it must.
            foreach (string control in unchanged.Where(c => !ChangesAfterAnother(place, c)))
            {
                _faults.Add($"{place}: {control} changes nothing shown; the last steps: {string.Join(" / ", _log.TakeLast(8))}");
            }
        }

        CheckWayHome();
    }

    private bool ChangesAfterAnother(string place, string control)
    {
        if (!GoTo(place))
        {
            return true;
        }

        foreach (string other in PressableHere().Select(Identity).Where(o => o != control).ToList())
        {
            if (PressAndFollow(place, other) is not null && Here == place)
            {
                return PressAndFollow(place, control) is not false;
            }
        }

        return false;
    }

    /// <summary>Presses a control of a place and notes where it led; null when it could not be pressed, else whether anything shown changed.</summary>
    private bool? PressAndFollow(string place, string control)
    {
        if (!GoTo(place) || Find(control) is not { } target)
        {
            return null;
        }

        bool alreadyChosen = target is Toggle { IsOn: true, Group.AllowAllOff: false };
        var (reached, changed) = Press(place, target);
        if (changed is null)
        {
            // The screen moved on by itself before the press: come back and press again, once it has settled.
            if (!GoTo(place) || Find(control) is not { } again)
            {
                return null;
            }

            (reached, changed) = Press(place, again);
            if (changed is null)
            {
                _faults.Add($"{place}: moves on by itself before {control} can be pressed");
                return null;
            }
        }

        Link(place, control, reached);
        if (!_pathTo.ContainsKey(reached) && _pathTo[place].Count < kMaxDepth)
        {
            _pathTo[reached] = [.. _pathTo[place], control];
            _queue.Enqueue(reached);
        }

        if (reached != place && device != Device.Mouse)
        {
            // Focus is checked where a press arrives as well as where the walk starts: a popup that closes over a
            // screen must leave it somewhere to start from.
            CheckFocusOnArrival(reached);
            CheckBack(reached, $"{place} by {control}");
        }

        // A text field's press only readies it for typing; a tab already chosen stays chosen.
        return changed.Value || target is TextField || alreadyChosen;
    }

    /// <summary>A keys-only player must find focus on a screen as it opens, or the first Enter does nothing.</summary>
    private void CheckFocusOnArrival(string place)
    {
        if (device == Device.Mouse || PressableHere().Count == 0)
        {
            return;
        }

        if (UiSystem.Current.Focused is not { } focused || !Reachable(focused))
        {
            _faults.Add($"{place}: opens with no control focused");
        }
    }

    // Presses the control the device's way, after moving the pointer or the focus to it, and reports where it led;
    // a press that changes nothing shown is a dead control. Null when the screen moved on before the press.
    private (string Reached, bool? Changed) Press(string place, Selectable target)
    {
        if (!Approach(place, target))
        {
            return (Here, true);
        }

        var idle = Snapshot();
        Settle();
        // A screen that moved on by itself meanwhile (a restarted competition's hub going home) left the control
        // behind: nothing was pressed, so nothing leads from the control yet.
        if (Here != place)
        {
            return (Here, null);
        }

        var volatileParts = Changed(idle, Snapshot());
        var before = Snapshot();
        bool quitBefore = run.QuitAsked;
        int pagesBefore = run.OpenedPages.Count;
        Submit(target);
        bool leftForAMatch = EndAnyMatch();
        // A quit or a web page opened in the browser is a change the player sees outside the menus.
        bool changed = leftForAMatch || run.QuitAsked != quitBefore || run.OpenedPages.Count != pagesBefore || !Changed(before, Snapshot()).All(volatileParts.Contains);
        return (Here, changed);
    }

    /// <summary>Moves the pointer onto the control, or the focus to it by arrows or the d-pad alone.</summary>
    private bool Approach(string place, Selectable target)
    {
        if (device == Device.Mouse)
        {
            InputSystem.Current.Post(InputEvent.MouseMove(UiCentre(target)));
            run.Host.RunFrame();
            return true;
        }

        var route = FocusRoute(target);
        if (route is null)
        {
            _faults.Add($"{place}: {Label(target)} can be clicked but not reached by {device}");
            return false;
        }

        foreach (var step in route)
        {
            Direction(step);
        }

        if (UiSystem.Current.Focused != target)
        {
            _faults.Add($"{place}: the focus did not follow its own route to {Label(target)}");
            return false;
        }

        return true;
    }

    /// <summary>
    /// The arrows that take the focus from where it is to the control, found by trying each arrow from each control
    /// the focus can stand on; where no control has focus the first arrow gives it one.
    /// </summary>
    private List<int>? FocusRoute(Selectable target)
    {
        var ui = UiSystem.Current;
        if (ui.Focused is not { } start || !Reachable(start))
        {
            Direction(0);
            if (ui.Focused is not { } given || !Reachable(given))
            {
                return null;
            }

            start = given;
        }

        string place = Here;
        var routes = new Dictionary<Selectable, List<int>> { [start] = [] };
        var queue = new Queue<Selectable>([start]);
        while (queue.Count > 0 && !routes.ContainsKey(target))
        {
            var from = queue.Dequeue();
            for (int d = 0; d < s_directions.Length; d++)
            {
                ui.Focus(from);
                Direction(d);
                if (Here != place)
                {
                    // An arrow that opens something (a list, say) is a choice of its own, not a move.
                    CloseWhatOpened(place);
                    continue;
                }

                if (ui.Focused is { } next && !routes.ContainsKey(next))
                {
                    routes[next] = [.. routes[from], d];
                    queue.Enqueue(next);
                }
            }
        }

        ui.Focus(start);
        return routes.GetValueOrDefault(target);
    }

    private void CloseWhatOpened(string place)
    {
        Back();
        if (Here != place)
        {
            GoTo(place);
        }
    }

    private void Direction(int index)
    {
        var (key, pad) = s_directions[index];
        Post(device == Device.Pad ? [InputEvent.PadDown(0, pad), InputEvent.PadUp(0, pad)] : [InputEvent.KeyDown(key), InputEvent.KeyUp(key)]);
    }

    /// <summary>The presses made, for a fault to say how it was come to.</summary>
    private readonly List<string> _log = [];

    private void Submit(Selectable target)
    {
        _log.Add($"press {Identity(target)} at {Here}");
        if (device == Device.Mouse)
        {
            var at = UiCentre(target);
            Post([InputEvent.MouseDown(MouseButton.Left, at), InputEvent.MouseUp(MouseButton.Left, at)]);
        }
        else
        {
            Post(device == Device.Pad ? [InputEvent.PadDown(0, PadButton.South), InputEvent.PadUp(0, PadButton.South)] : [InputEvent.KeyDown(Key.Enter), InputEvent.KeyUp(Key.Enter)]);
        }

        Settle();
    }

    private void Back()
    {
        _log.Add($"back at {Here}");
        Post(device == Device.Pad ? [InputEvent.PadDown(0, PadButton.East), InputEvent.PadUp(0, PadButton.East)] : [InputEvent.KeyDown(Key.Escape), InputEvent.KeyUp(Key.Escape)]);
        Settle();
    }

    /// <summary>Back from any place but the main menu itself must lead somewhere; from the menu it asks before quitting.</summary>
    private void CheckBack(string place, string from)
    {
        EndAnyMatch();
        if (Here != place)
        {
            return;
        }

        Back();
        string reached = Here;
        Link(place, kBack, reached);
        if (_pathTo.TryGetValue(place, out var path) && !_pathTo.ContainsKey(reached) && path.Count < kMaxDepth)
        {
            _pathTo[reached] = [.. path, kBack];
            _queue.Enqueue(reached);
        }
        if (reached == place)
        {
            _faults.Add($"{place} (come to from {from}): back by {device} goes nowhere; the last steps: {string.Join(" / ", _log.TakeLast(6))}");
        }
    }

    /// <summary>By the mouse, with no back key, every place must still have a way back to the main menu.</summary>
    private void CheckWayHome()
    {
        foreach (string place in _pathTo.Keys)
        {
            // A popup met once and never come to again, such as a new career's first offers, was never explored:
            // where it leads is not known, which is not the same as leading nowhere. A screen is always explored,
            // and the screen under such a popup is judged on its own.
            if (IsUnexploredPopup(place))
            {
                continue;
            }

            var seen = new HashSet<string> { place };
            var queue = new Queue<string>([place]);
            while (queue.Count > 0)
            {
                string from = queue.Dequeue();
                foreach (var (_, to) in _edges.Where(e => e.From == from && seen.Add(e.To)))
                {
                    queue.Enqueue(to);
                }
            }

            if (!seen.Contains(_home))
            {
                _faults.Add($"{place}: no way back to {_home} by {device}; it leads only to {string.Join(", ", seen)}");
            }
        }
    }

    private bool IsUnexploredPopup(string place) =>
        _unrevisited.Contains(place) && !_edges.Any(e => e.From == place)
        && place.IndexOf(" + ", StringComparison.Ordinal) is int cut and > 0 && _pathTo.ContainsKey(place[..cut]);

    /// <summary>
    /// Goes to a place by presses already seen to lead there, from where the walk stands or else from the main menu
    /// with nothing open: what a panel leads to changes once its competition has begun.
    /// </summary>
    private bool GoTo(string place)
    {
        if (Here == place || Follow(place))
        {
            return true;
        }

        run.Navigation.PopupHideAll();
        _log.Add("home");
        MenuNavigation.GoHome();
        Settle();
        run.FillPurses();

        // Something may have opened over the menu on its own (an advert after a match): it is closed as a player would.
        if (Here != _home && !Follow(_home))
        {
            CloseByAnyControl();
        }

        if (Follow(place))
        {
            return true;
        }

        _unrevisited.Add(place);
        return false;
    }

    /// <summary>Tries the controls of whatever stands over the menu, back first, until one leads to the menu.</summary>
    private void CloseByAnyControl()
    {
        string over = Here;
        if (device != Device.Mouse)
        {
            Back();
            Link(over, kBack, Here);
        }

        foreach (string control in PressableHere().Select(Identity).ToList())
        {
            if (Here != over || Find(control) is not { } target || !Approach(over, target))
            {
                break;
            }

            Submit(target);
            EndAnyMatch();
            Link(over, control, Here);
        }
    }

    /// <summary>Takes one press at a time towards the place, planning again after each: a press may lead elsewhere than it once did.</summary>
    private bool Follow(string place)
    {
        for (int step = 0; step < 3 * kMaxDepth && Here != place; step++)
        {
            if (Route(Here, place) is not [var control, ..])
            {
                return false;
            }

            string from = Here;
            if (control == kBack)
            {
                Back();
            }
            else if (Find(control) is { } target && Approach(from, target))
            {
                Submit(target);
            }
            else
            {
                return false;
            }

            EndAnyMatch();
            Link(from, control, Here);
        }

        return Here == place;
    }

    /// <summary>The fewest presses seen to lead from one place to another.</summary>
    private List<string>? Route(string from, string to)
    {
        var routes = new Dictionary<string, List<string>> { [from] = [] };
        var queue = new Queue<string>([from]);
        while (queue.Count > 0 && !routes.ContainsKey(to))
        {
            string at = queue.Dequeue();
            foreach (var (control, next) in _links.GetValueOrDefault(at) ?? [])
            {
                if (routes.TryAdd(next, [.. routes[at], control]))
                {
                    queue.Enqueue(next);
                }
            }
        }

        return routes.GetValueOrDefault(to);
    }

    private void Link(string from, string control, string to)
    {
        _edges.Add((from, to));
        if (from != to)
        {
            (_links.TryGetValue(from, out var links) ? links : _links[from] = [])[control] = to;
        }
        else
        {
            _links.GetValueOrDefault(from)?.Remove(control);
        }
    }

    /// <summary>A press that started a match: it is left at once, and the walk goes on wherever the game returns.</summary>
    private bool EndAnyMatch()
    {
        if (BetterSceneLoader.Instance is not { IsLoading: true } && RootGenerator.Instance?.CurrentDirector is null)
        {
            return false;
        }

        Assert.True(run.Host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 30), "a match never loaded");
        RootGenerator.Instance!.CurrentDirector!.EndDirector(Director.EndCondition.ManualExit);
        Settle();
        run.FillPurses();
        return true;
    }

    /// <summary>Runs until the menus stand still and take input, and a little more for a screen's own opening.</summary>
    private void Settle()
    {
        run.Host.RunUntil(() => run.InMenus, 60 * 30);
        run.Host.RunSeconds(0.3f);
    }

    private void Post(InputEvent[] events)
    {
        foreach (var e in events)
        {
            InputSystem.Current.Post(e);
        }

        run.Host.RunFrame();
    }

    /// <summary>Controls on the shown screen, or in the popup that takes input, that a pointer at their middle would press.</summary>
    private List<Selectable> PressableHere()
    {
        run.Host.RunFrame();
        var ui = UiSystem.Current;
        return [.. ControlsHere().Where(c => Reachable(c) && ui.HitTest(UiCentre(c))?.GetComponentInParent<Selectable>() == c)];
    }

    /// <summary>The controls of the popup that takes input, else of the shown screen and the top bar over it.</summary>
    private IEnumerable<Selectable> ControlsHere()
    {
        if (UiSystem.Current.TopPopup is { } popup)
        {
            return popup.Object.GetComponentsInChildren<Selectable>();
        }

        var bar = run.Navigation.TopBarCanvas is { Object.ActiveInHierarchy: true } shown ? shown.Object.GetComponentsInChildren<Selectable>() : [];
        return (run.Navigation.CurrentMenu?.GetComponentsInChildren<Selectable>() ?? []).Concat(bar);
    }

    private static bool Reachable(Selectable control) => control.IsReachable && control.Focusable && control.Object.ActiveInHierarchy;

    private Selectable? Find(string path)
    {
        run.Host.RunFrame();
        return ControlsHere().FirstOrDefault(c => Identity(c) == path && c.IsReachable);
    }

    /// <summary>A control's path, told apart from same-named ones beside it by its place among them.</summary>
    private string Identity(Selectable control)
    {
        var same = ControlsHere().Where(c => c.Object.Path == control.Object.Path).ToList();
        return $"{control.Object.Path}#{same.IndexOf(control)}";
    }

    private static Vector2 UiCentre(Selectable control) => SixthTackle.Engine.Ui.Widgets.UiBuild.RectOf(control).ScreenBounds().Centre;

    private static string Label(Selectable control) =>
        control.GetComponentInChildren<TermLabel>(includeInactive: true)?.Term is { Length: > 0 } term ? $"\"{term}\" ({control.Object.Name})" : control.Object.Path;

    /// <summary>What is shown: every text, toggle, slider and active control of the shown screen and open popups, by path.</summary>
    private Dictionary<string, string> Snapshot()
    {
        var shown = new Dictionary<string, string> { ["@place"] = Here };
        var roots = run.Navigation.Menus.Concat(run.Navigation.Popups).Append(run.Navigation.TopBarCanvas?.Object).OfType<EngineObject>().Where(o => o.ActiveInHierarchy);
        int part = 0;
        foreach (var root in roots)
        {
            foreach (var text in root.GetComponentsInChildren<UiText>())
            {
                shown[text.Object.Path + $"#text{part++}"] = text.Text;
            }

            foreach (var toggle in root.GetComponentsInChildren<Toggle>())
            {
                shown[toggle.Object.Path + $"#on{part++}"] = toggle.IsOn.ToString();
            }

            foreach (var slider in root.GetComponentsInChildren<Slider>())
            {
                shown[slider.Object.Path + $"#value{part++}"] = slider.Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }

            foreach (var image in root.GetComponentsInChildren<UiImage>())
            {
                shown[image.Object.Path + $"#colour{part++}"] = image.Colour.ToString();
            }

            foreach (var control in root.GetComponentsInChildren<Selectable>(includeInactive: true))
            {
                shown[control.Object.Path + $"#live{part++}"] = control.IsReachable.ToString();
            }
        }

        return shown;
    }

    private static HashSet<string> Changed(Dictionary<string, string> before, Dictionary<string, string> after) =>
        [.. before.Keys.Union(after.Keys).Where(k => before.GetValueOrDefault(k) != after.GetValueOrDefault(k))];
}
