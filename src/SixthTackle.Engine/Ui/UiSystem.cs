using System.Numerics;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui;

/// <summary>
/// The interface of one run: its canvases, the screen they cover, focus and open popups. In the input stage
/// it lays the canvases out and hands this frame's input to the controls.
/// </summary>
public sealed class UiSystem : IStageRunner
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<PopupLayer> _popups = [];
    private readonly List<Canvas> _drawOrder = [];
    private readonly PointerRouter _pointers;
    private readonly FocusNavigator _navigator;
    private int _openings;
    private bool _laidOut;
    private bool _inputWasEnabled = true;
    private PopupLayer? _topPopupSeen;

    public UiSystem()
    {
        // Input is taken before the interface sees it, so its runner must come first in the stage.
        Input = InputSystem.Current;
        _pointers = new PointerRouter(this);
        _navigator = new FocusNavigator(this);
        World.Current.AddRunner(FrameStage.Input, this);
    }

    public static UiSystem Current => World.Current.Service<UiSystem>();

    public InputSystem Input { get; }

    /// <summary>The window's drawable size in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = Canvas.kReferenceSize;

    public ITextMeasurer Measurer { get; set; } = new EstimatedTextMeasurer();

    /// <summary>
    /// Whether the canvases are laid out at the start of every frame, as drawing them needs. A run with no window
    /// turns it off: nothing is drawn, so the canvases are laid out only in the frames that input reaches them.
    /// </summary>
    public bool LayOutEveryFrame { get; set; } = true;

    /// <summary>When false, no input reaches any control (while screens fade, for instance).</summary>
    public bool InputEnabled { get; set; } = true;

    public Selectable? Focused { get; private set; }

    /// <summary>The open popup that takes all input, if any.</summary>
    public PopupLayer? TopPopup
    {
        get
        {
            PopupLayer? top = null;
            foreach (var popup in _popups)
            {
                if (popup.IsOpen && (top is null || Rank(popup).CompareTo(Rank(top)) > 0))
                {
                    top = popup;
                }
            }

            return top;
        }
    }

    /// <summary>
    /// Root canvases that are shown, bottom first; canvases of equal order stay in the order they were enabled.
    /// The list is reused by the next call, which comes every frame.
    /// </summary>
    internal List<Canvas> DrawOrder()
    {
        _drawOrder.Clear();
        foreach (var canvas in _canvases)
        {
            if (canvas.IsRoot && canvas.IsShown)
            {
                int at = _drawOrder.Count;
                while (at > 0 && _drawOrder[at - 1].SortOrder > canvas.SortOrder)
                {
                    at--;
                }

                _drawOrder.Insert(at, canvas);
            }
        }

        return _drawOrder;
    }

    public void LayOut()
    {
        _laidOut = true;
        var canvases = DrawOrder();
        for (int i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].GetComponent<UiRect>() is { } rect)
            {
                UiLayout.Apply(rect);
            }
        }
    }

    /// <summary>The object of the focused control; setting it focuses the control on that object, if any.</summary>
    public EngineObject? SelectedObject
    {
        get => Focused?.Object;
        set => Focus(value?.GetComponent<Selectable>());
    }

    /// <summary>Gives focus to a control, or takes it away with null; a control in a scroll view is scrolled into sight.</summary>
    public void Focus(Selectable? control)
    {
        var previous = Focused;
        Focused = control;
        if (previous != control)
        {
            previous?.OnFocusChanged(false);
            control?.OnFocusChanged(true);
        }

        if (control?.GetComponentInParent<ScrollView>() is { } scroll && scroll.Object != control.Object)
        {
            EnsureLaidOut();
            scroll.Reveal(control.Rect);
        }
    }

    /// <summary>Moves focus as a direction key would.</summary>
    public void MoveFocus(FocusDirection direction) => _navigator.Move(direction);

    /// <summary>The graphic a pointer at this screen point lands on, as the controls would see it.</summary>
    public UiGraphic? HitTest(Vector2 screen) => UiHitTest.Find(this, screen);

    void IStageRunner.RunStage(FrameStage stage)
    {
        _laidOut = false;
        if (LayOutEveryFrame || Input.FrameEvents.Count > 0)
        {
            LayOut();
        }

        if (!InputEnabled)
        {
            _pointers.CancelAll();
            _inputWasEnabled = false;
            return;
        }

        SpendPressesFromBefore();
        _navigator.KeepFocusInPopup();
        foreach (var input in Input.FrameEvents)
        {
            Dispatch(input);
        }

        if (Input.BackWentDown && TopPopup is { BackPressed.Count: > 0 } popup)
        {
            Input.TakeBack();
            popup.BackPressed.Invoke();
        }

        _navigator.FollowSticks();
    }

    /// <summary>
    /// When the interface takes input again after a fade or a load, or a popup opens or closes, the keys and buttons
    /// still held from before are spent: the press that closed one screen never acts on the one it opened.
    /// </summary>
    private void SpendPressesFromBefore()
    {
        var top = TopPopup;
        if (!_inputWasEnabled || top != _topPopupSeen)
        {
            Input.SpendEarlierPresses();
        }

        _inputWasEnabled = true;
        _topPopupSeen = top;
    }

    /// <summary>Lays the canvases out unless that has been done this frame: focus moves by where the controls lie.</summary>
    internal void EnsureLaidOut()
    {
        if (!_laidOut)
        {
            LayOut();
        }
    }

    internal void AddCanvas(Canvas canvas) => _canvases.Add(canvas);

    internal void RemoveCanvas(Canvas canvas) => _canvases.Remove(canvas);

    internal void AddPopup(PopupLayer popup) => _popups.Add(popup);

    internal void RemovePopup(PopupLayer popup) => _popups.Remove(popup);

    internal int NextOpeningNumber() => ++_openings;

    /// <summary>A control went away: it holds neither focus nor a press any longer.</summary>
    internal void Forget(Selectable control)
    {
        if (Focused == control)
        {
            Focused = null;
            control.OnFocusChanged(false);
        }

        _pointers.Forget(control);
    }

    /// <summary>Whether input may reach this object now: inside the top popup if one is open, and in no closing one.</summary>
    internal bool CanReach(EngineObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (o.GetComponent<PopupLayer>() is { IsClosing: true })
            {
                return false;
            }
        }

        var top = TopPopup;
        return top is null || obj.Transform.IsChildOf(top.Transform);
    }

    private (int, int) Rank(PopupLayer popup) => (popup.GetComponentInParent<Canvas>() is { } c ? RootOf(c).SortOrder : 0, popup.OpenedAt);

    private static Canvas RootOf(Canvas canvas) =>
        canvas.Object.Parent?.GetComponentInParent<Canvas>() is { } above ? RootOf(above) : canvas;

    private void Dispatch(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.KeyDown:
                _navigator.OnKey(input.Key, input.Repeat);
                break;
            case InputEventKind.Text when input.Text is not null:
                Focused?.OnTyped(input.Text);
                break;
            case InputEventKind.PadDown:
                _navigator.OnPadButton(input.Pad, input.PadButton);
                break;
            default:
                _pointers.OnEvent(input);
                break;
        }
    }
}
