using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>
/// A competition on the main menu: a tile pressed to start or continue it, showing its round or how it ended and
/// the next opponent, with a restart that asks first.
/// </summary>
public sealed class CompetitionPanel : Component
{
    public enum PanelState
    {
        NotStarted,
        Running,
        Ended,
    }

    private const float kTrophySize = 32f;

    /// <summary>By knockout round type: quarter-final, semi-final, final.</summary>
    private static readonly string[] s_knockoutTerms = ["Tournaments/Round_QF", "Tournaments/Round_SF", "Tournaments/Round_Final"];

    /// <summary>By the world cup's final position, winners first.</summary>
    private static readonly string[] s_endedWorldCupTerms =
        ["HUB/TournamentWinnersMessage", "HUB/TournamentEndedFinal", "HUB/TournamentEndedSF", "HUB/TournamentEndedQF", "HUB/TournamentEndedGroup"];

    /// <summary>Every other competition: won, or not.</summary>
    private static readonly string[] s_endedTerms = ["HUB/TournamentWinnersGenericMessage", "HUB/TournamentLosersGenericMessage"];

    private Action _start = () => { };

    /// <summary>The card's button says start or continue; a tile's whole face is its button and keeps its name.</summary>
    private bool _buttonSaysAction;

    public TournamentRunner? Runner { get; set; }

    public ButtonSettings? Mode { get; set; }

    /// <summary>Asks before a restart deletes the competition's save.</summary>
    public RestartConfirmation? Confirmation { get; set; }

    /// <summary>Not started, the round under way, or how it ended.</summary>
    public UiText? StateLine { get; set; }

    /// <summary>The next opponent while the competition runs.</summary>
    public UiText? NextLine { get; set; }

    public Button? PlayButton { get; set; }

    public Button? RestartButton { get; set; }

    public PanelState State { get; private set; }

    /// <summary>Called after each refresh with the competition shown, or null; the career's card fills its details from it.</summary>
    public Action<RuderChampionshipBase?>? Shown { get; set; }

    /// <summary>
    /// The tile of one mode, pressed as a whole; <paramref name="start"/> is the runner's start of that mode. A
    /// mode whose matches cost energy (<paramref name="paysTickets"/> false) is never locked for want of a ticket.
    /// </summary>
    public static CompetitionPanel Build(TournamentRunner runner, ButtonSettings mode, string nameTerm, Action start, RestartConfirmation confirmation, bool paysTickets = true, Colour? trophy = null)
    {
        var panel = new CompetitionPanel { Runner = runner, Mode = mode, Confirmation = confirmation, _start = start };
        var name = Label(bold: true).Term(nameTerm);
        // Every tile's name at one size: a long one takes another line rather than a smaller type than its neighbours.
        name.Wrap = true;
        name.Shrink = false;
        panel.RestartButton = IconButton(Icons.Restart(), panel.OnRestartClicked);
        // The restart sits in the corner opposite the trophy, so the name has the tile's whole width.
        var content = Column(
            Row(panel.RestartButton, Space(), Icon(Icons.Trophy(), trophy ?? Theme.Notice, kTrophySize)).Height(Theme.SmallButtonHeight),
            Space(),
            name,
            panel.StateLine = Quiet(size: TextSize.Small),
            panel.NextLine = Quiet(size: TextSize.Small));
        content.Gap = Theme.EyebrowGap;
        panel.StateLine.Wrap = true;
        panel.PlayButton = CardButton(content.Grow(), panel.OnPlayClicked);
        var (locked, lockedGroup) = LockedButton.For(panel.PlayButton);
        var tile = Column(panel.PlayButton.Grow(), lockedGroup);
        tile.Gap = 0f;
        tile.Object.AddComponent(panel);
        if (paysTickets)
        {
            tile.Object.AddComponent(locked);
        }

        return panel;
    }

    /// <summary>
    /// A wide card for a mode with details of its own (the career's): name and state above, the details beside
    /// a start or continue button and the restart.
    /// </summary>
    public static CompetitionPanel BuildCard(TournamentRunner runner, ButtonSettings mode, string nameTerm, Action start, RestartConfirmation confirmation, Component details, Colour? trophy = null)
    {
        var panel = new CompetitionPanel { Runner = runner, Mode = mode, Confirmation = confirmation, _start = start, _buttonSaysAction = true };
        panel.PlayButton = SecondaryButton("Start", panel.OnPlayClicked);
        panel.RestartButton = IconButton(Icons.Restart(), panel.OnRestartClicked);
        var heading = Column(panel.StateLine = Eyebrow(), Heading().Term(nameTerm));
        heading.Gap = Theme.EyebrowGap;
        var text = Column(heading, details);
        text.Gap = Theme.ListGap;
        var actions = Column(Icon(Icons.Trophy(), trophy ?? Theme.Notice, kTrophySize), Space(), Row(panel.PlayButton.Width(160f), panel.RestartButton));
        actions.Align = StackAlign.End;
        var content = Row(text.Width(0f).Grow(), actions);
        content.Align = StackAlign.Stretch;
        var card = Card(content.Grow());
        card.Object.AddComponent(panel);
        return panel;
    }

    /// <summary>The competition the mode stands for now: the league picked, for the single league.</summary>
    public RuderChampionshipBase? Saved()
    {
        var saved = Runner is not null && Mode is not null ? Runner.Cached(Mode) : null;
        return saved is PassThrough passThrough ? passThrough.GetSelectedTournament() : saved as RuderChampionshipBase;
    }

    /// <summary>Reads the mode's saved competition again and shows where it stands.</summary>
    public void Refresh()
    {
        var saved = Saved();
        State = saved is null || !saved.HasChampionshipStarted() ? PanelState.NotStarted
            : saved.HasChampionshipEnded() ? PanelState.Ended
            : PanelState.Running;
        StateLine?.Term(StateTerm(saved), State == PanelState.Running && saved is not null && !saved.IsKnockoutRound(saved.GetRound()) ? [saved.GetRound() + 1] : []);
        NextLine?.Text = State == PanelState.Running && saved is not null && Opponent(saved) is { } next ? $"v {next.GetShortTeamName()}" : "";
        NextLine?.Object.SetActive(NextLine.Text.Length > 0);
        if (_buttonSaysAction)
        {
            PlayButton?.Termed(State == PanelState.NotStarted ? "Competition/Start" : "Competition/Continue");
        }

        RestartButton?.Object.SetActive(State != PanelState.NotStarted);
        Shown?.Invoke(State == PanelState.NotStarted ? null : saved);
    }

    /// <summary>Not started, the round under way (a knockout round by its name), or the ending reached.</summary>
    private string StateTerm(RuderChampionshipBase? saved)
    {
        if (State == PanelState.NotStarted || saved is null)
        {
            // A tile is itself the way in, so it says so.
            return _buttonSaysAction ? "Competition/NotStarted" : "Competition/Start";
        }

        if (State == PanelState.Ended)
        {
            int place = Math.Max(saved.GetFinalPosition(), 0);
            return saved is WorldCup ? s_endedWorldCupTerms[Math.Min(place, s_endedWorldCupTerms.Length - 1)] : s_endedTerms[Math.Min(place, 1)];
        }

        int round = saved.GetRound();
        if (saved.IsKnockoutRound(round))
        {
            int type = (int)saved.GetKnockoutRoundType(round);
            return type >= 0 && type < s_knockoutTerms.Length ? s_knockoutTerms[type] : "Hub/Knockout";
        }

        return "Competition/RoundNumber";
    }

    /// <summary>The other side of the user's next fixture, when there is one.</summary>
    public static TeamData? Opponent(RuderChampionshipBase championship)
    {
        if (championship.GetMyFixture() is not { } fixture)
        {
            return null;
        }

        int yours = championship.GetYourTeamId();
        return championship.GetTeamData(yours == fixture.AwayTeamId ? fixture.HomeTeamId : fixture.AwayTeamId);
    }

    protected override void OnEnable() => Refresh();

    private void OnPlayClicked() => _start();

    private void OnRestartClicked() => Confirmation?.Ask(this);

    /// <summary>The confirmed restart: the mode's save is deleted and the card shows it not started.</summary>
    public void Restart()
    {
        if (Runner is null || Saved() is not { } saved || ChampionshipManager.Instance is not { } manager)
        {
            return;
        }

        manager.ActiveChampionship = saved;
        Runner.OnQuitClick();
        Refresh();
    }
}
