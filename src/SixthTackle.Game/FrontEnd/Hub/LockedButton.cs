using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Services.Economy;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>
/// Takes the place of a match's play button while no ticket is left and says why; pressing it offers the day's
/// free tickets when they are due. A locked choice is never silent.
/// </summary>
public sealed class LockedButton : Component, IUpdatable
{
    /// <summary>Seconds between looks at the purse and the day's offer.</summary>
    private const float kRefreshSeconds = 1f;

    private float _untilRefresh;
    private bool? _locked;
    private bool _offerDue;

    /// <summary>The play button it stands in for.</summary>
    public Selectable? PlayButton { get; set; }

    /// <summary>The locked button itself, focused in the play button's place.</summary>
    public Button? Locked { get; set; }

    /// <summary>The locked button with its reason beneath, shown and hidden together.</summary>
    public EngineObject? LockedGroup { get; set; }

    public UiText? Reason { get; set; }

    public bool IsLocked => _locked == true;

    protected override void OnEnable()
    {
        _untilRefresh = 0f;
        Refresh();
    }

    void IUpdatable.OnUpdate()
    {
        _untilRefresh -= Time.UnscaledDeltaTime;
        if (_untilRefresh <= 0f)
        {
            Refresh();
        }
    }

    /// <summary>With no purse to ask, nothing is locked here: the competition itself still refuses a match it cannot charge.</summary>
    public void Refresh()
    {
        _untilRefresh = kRefreshSeconds;
        bool locked = !(TicketController.Instance?.CanPlayGame() ?? true);
        bool offerDue = locked && FreeTicketPopup.ShouldShow;
        if (_locked == locked && _offerDue == offerDue)
        {
            return;
        }

        bool hadFocus = (_locked == true ? Locked : PlayButton) is { IsFocused: true };
        (_locked, _offerDue) = (locked, offerDue);
        Reason?.Term(offerDue ? "Tickets/LockedOfferReady" : "Tickets/LockedReason");
        LockedGroup?.SetActive(locked);
        PlayButton?.Object.SetActive(!locked);
        if (hadFocus)
        {
            UiSystem.Current.Focus(locked ? Locked : PlayButton);
        }
    }

    public void OnLockedClicked() => FreeTicketPopup.OfferIfDue();

    /// <summary>
    /// Builds the stand-in for <paramref name="play"/>: lay the group out beside the play button and put the
    /// component on an object that stays active.
    /// </summary>
    public static (LockedButton Locked, Stack Group) For(Selectable play)
    {
        var locked = new LockedButton { PlayButton = play };
        locked.Locked = Widgets.SecondaryButton("No tickets", locked.OnLockedClicked).Termed("Tickets/Locked");
        locked.Reason = Widgets.Quiet(size: TextSize.Small);
        locked.Reason.Wrap = true;
        var group = Widgets.ListColumn(locked.Locked, locked.Reason);
        locked.LockedGroup = group.Object;
        group.Object.SetActive(false);
        return (locked, group);
    }
}
