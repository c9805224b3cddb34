using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>A competition's card on the main menu: not started, running or ended, with start or continue, and a restart that asks first.</summary>
public sealed class CompetitionPanel : Component
{
    public enum PanelState
    {
        NotStarted,
        Running,
        Ended,
    }

    private const float kTrophySize = 36f;

    private Action _start = () => { };

    public TournamentRunner? Runner { get; set; }

    public ButtonSettings? Mode { get; set; }

    /// <summary>Asks before a restart deletes the competition's save.</summary>
    public RestartConfirmation? Confirmation { get; set; }

    public UiText? StateLine { get; set; }

    public Button? PlayButton { get; set; }

    public Button? RestartButton { get; set; }

    public PanelState State { get; private set; }

    /// <summary>
    /// The card of one mode; <paramref name="start"/> is the runner's start of that mode. A mode whose matches
    /// cost energy (<paramref name="paysTickets"/> false) is never locked for want of a ticket.
    /// </summary>
    public static CompetitionPanel Build(TournamentRunner runner, ButtonSettings mode, string nameTerm, Action start, RestartConfirmation confirmation, bool paysTickets = true, Colour? trophy = null)
    {
        var panel = new CompetitionPanel { Runner = runner, Mode = mode, Confirmation = confirmation, _start = start };
        panel.PlayButton = SecondaryButton("Start", panel.OnPlayClicked);
        var (locked, lockedGroup) = LockedButton.For(panel.PlayButton);
        var name = Label(bold: true).Term(nameTerm);
        name.Wrap = true;
        var content = Column(
            Row(Column(name, panel.StateLine = Quiet(size: TextSize.Small)).Width(0f).Grow(), Icon(Icons.Trophy(), trophy ?? Theme.Notice, kTrophySize)),
            Space(),
            Row(panel.PlayButton.Grow(), panel.RestartButton = IconButton(Icons.Restart(), panel.OnRestartClicked)),
            lockedGroup);
        content.Gap = Theme.ListGap;
        var card = Card(content.Grow());
        card.Object.AddComponent(panel);
        if (paysTickets)
        {
            card.Object.AddComponent(locked);
        }

        return panel;
    }

    /// <summary>Reads the mode's saved competition again and shows where it stands.</summary>
    public void Refresh()
    {
        var saved = Runner is not null && Mode is not null ? Runner.Cached(Mode) : null;
        State = saved is null || !saved.HasChampionshipStarted() ? PanelState.NotStarted
            : saved.HasChampionshipEnded() ? PanelState.Ended
            : PanelState.Running;
        StateLine?.Term(State switch
        {
            PanelState.NotStarted => "Competition/NotStarted",
            PanelState.Running => "Competition/Running",
            _ => "Competition/Ended",
        });
        PlayButton?.Termed(State == PanelState.NotStarted ? "Competition/Start" : "Competition/Continue");
        RestartButton?.Object.SetActive(State != PanelState.NotStarted);
    }

    protected override void OnEnable() => Refresh();

    private void OnPlayClicked() => _start();

    private void OnRestartClicked() => Confirmation?.Ask(this);

    /// <summary>The confirmed restart: the mode's save is deleted and the card shows it not started.</summary>
    public void Restart()
    {
        if (Runner is null || Mode is null || Runner.Cached(Mode) is not { } saved || ChampionshipManager.Instance is not { } manager)
        {
            return;
        }

        manager.ActiveChampionship = saved;
        Runner.OnQuitClick();
        Refresh();
    }
}
