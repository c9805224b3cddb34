/*
 * Drives the panels of one match from the events of the match, its messenger and its director.
 * OnStart finds the panels, hides them and subscribes; the director is hooked there or on a later
 * update, and OnDestroy takes the handlers off again. Director messages pass through
 * OverlayKeys.Serve to ShowHideOverlay, which fills a card from the match just before showing it,
 * while the head-up display is rewritten on each update. Target must be set before OnStart, which
 * otherwise returns before subscribing to the match.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.MatchUi.Reference;

/// <summary>
/// The plain match interface, drawn over a match for comparison with the game's own: a head-up display, a
/// message strip and four cards, shown and hidden as the match and its director say.
/// </summary>
public class MatchUI : MatchResponder, IUpdatable
{
    /// <summary>
    /// The handlers are kept as delegates so that Add and the matching Remove in OnDestroy are
    /// handed the same instances.
    /// </summary>
    private readonly Action<Match.MatchState> _onMatchStateChanged;
    private readonly Action<BaseMessage> _onMatchMessage;
    private readonly Action<Player?, BaseMessage> _onPlayerMessage;
    private readonly Action<DirectorState.HighLevelState> _onDirectorStateChanged;
    private readonly Action<DirectorBaseMessage> _onDirectorMessage;
    private readonly Action<Director.EndCondition> _onDirectorEnded;
    /// <summary>
    /// Set once by HookDirector. It guards against subscribing twice and remembers which director
    /// OnDestroy must unsubscribe from.
    /// </summary>
    private Director? _director;

    public MatchUI()
    {
        _onMatchStateChanged = OnMatchStateChanged;
        _onMatchMessage = OnMatchMessage;
        _onPlayerMessage = OnPlayerMessage;
        _onDirectorStateChanged = OnDirectorStateChanged;
        _onDirectorMessage = OnDirectorMessage;
        _onDirectorEnded = OnDirectorEnded;
    }

    /// <summary>
    /// The panels are null until OnStart has run, and stay null where no such component is found,
    /// so calls to them must allow for null.
    /// </summary>
    public MatchUIHUD? UiHud { get; private set; }

    public MatchUIIntroTeamVersus? UiIntroTeamVersus { get; private set; }

    public MatchUIMessage? UiMessage { get; private set; }

    public MatchUITeamLineup? UiTeamLineup { get; private set; }

    public MatchUIInterval? UiInterval { get; private set; }

    public MatchUIFulltime? UiFulltime { get; private set; }

    public MatchUISubstitutions? UiSubstitutions { get; private set; }

    protected Match? Match => Target;

    public override void Initialize()
    {
        // Once through disable and enable before the match starts, as every responder goes.
        Object.SetActive(true);
        Object.SetActive(false);
        Object.SetActive(true);
    }

    /// <summary>
    /// Hides the head-up display and the message strip as well as the cards, so a caller that wants
    /// the display on screen must show it afterwards, as OnDirectorStateChanged does.
    /// </summary>
    public void HideAllOverlays()
    {
        UiHud?.SetVisibility(false);
        UiIntroTeamVersus?.SetVisibility(false);
        UiMessage?.SetVisibility(false);
        UiTeamLineup?.SetVisibility(false);
        UiInterval?.SetVisibility(false);
        UiFulltime?.SetVisibility(false);
        UiSubstitutions?.SetVisibility(false);
    }

    /// <summary>Fills and shows, or hides, the card of a key; other keys and absent cards change nothing.</summary>
    public void ShowHideOverlay(string? overlayToShow, bool visibility)
    {
        if (Match is not { } match)
        {
            return;
        }

        var home = match.HomeTeam?.TeamData;
        var away = match.AwayTeam?.TeamData;
        switch (overlayToShow)
        {
            case OverlayKeys.kIntroTeamVersus when UiIntroTeamVersus is { } versus:
                // The fill comes before SetVisibility so that the card appears with current data;
                // hiding skips it. The other cases keep the same order.
                if (visibility)
                {
                    versus.PopulateTeamNames(home?.FullTeamName ?? "", away?.FullTeamName ?? "");
                    versus.PopulateTeamBadges(home, away);
                }

                versus.SetVisibility(visibility);
                break;
            case OverlayKeys.kTeamLineup when UiTeamLineup is { } lineup:
                if (visibility)
                {
                    lineup.PopulateTeamNames(home?.FullTeamName ?? "", away?.FullTeamName ?? "");
                    lineup.PopulateTeamBadges(home, away);
                    lineup.PopulatePlayerNames(match.HomeTeam, match.AwayTeam);
                }

                lineup.SetVisibility(visibility);
                break;
            case OverlayKeys.kHalfTime when UiInterval is { } interval:
                if (visibility)
                {
                    // Without a clock the period falls back to KickingCompetition, for which
                    // SetHeader writes an empty header; FirstHalf, by contrast, gives the term
                    // "Interval/HalfTime".
                    interval.SetHeader(match.Clock?.CurrentPeriod ?? Match.MatchPeriod.KickingCompetition);
                    FillResult(interval, match);
                    // A side without statistics keeps the figures its texts already showed.
                    interval.PopulateTeamStats(match.HomeTeam?.TeamStats, match.AwayTeam?.TeamStats);
                }

                interval.SetVisibility(visibility);
                break;
            case OverlayKeys.kFullTime when UiFulltime is { } fulltime:
                if (visibility)
                {
                    FillResult(fulltime, match);
                    fulltime.PopulateTeamStats(match.HomeTeam?.TeamStats, match.AwayTeam?.TeamStats);
                }

                fulltime.SetVisibility(visibility);
                break;
        }
    }

    protected override void OnEnable()
    {
        // Each canvas below goes once through off and on, so that its layout starts afresh; at the start of a match
        // the first-frame step then hides every card before anything is drawn.
        foreach (var canvas in Object.GetComponentsInChildren<Canvas>(includeInactive: true))
        {
            // This object's own canvas is left out, since switching it would disable the very
            // object that is being enabled.
            if (canvas.Object != Object)
            {
                canvas.Object.SetActive(false);
                // The object ends up active even if it was off before, but the canvas's own
                // Enabled is untouched, so a card such as MatchUIInterval that was hidden by
                // SetVisibility still counts as not visible.
                canvas.Object.SetActive(true);
            }
        }
    }

    protected override void OnStart()
    {
        UiHud = GetComponent<MatchUIHUD>();
        UiIntroTeamVersus = GetComponent<MatchUIIntroTeamVersus>();
        UiMessage = GetComponent<MatchUIMessage>();
        UiTeamLineup = GetComponent<MatchUITeamLineup>();
        UiInterval = GetComponent<MatchUIInterval>();
        UiFulltime = GetComponent<MatchUIFulltime>();
        // Unlike the other panels, this one is searched for among the children too, inactive ones
        // included.
        UiSubstitutions = Object.GetComponentInChildren<MatchUISubstitutions>(includeInactive: true);
        if (Match is not { } match)
        {
            return;
        }

        if (UiHud is { } hud)
        {
            // The short names are written only here; RefreshHud does not repeat them.
            hud.SetTeamAbbreviations(match.HomeTeam?.TeamData?.ShortTeamName ?? "", match.AwayTeam?.TeamData?.ShortTeamName ?? "");
        }

        UiSubstitutions?.Team = match.UserTeam;
        // Hiding comes before the subscriptions, so nothing that an event shows is undone here.
        HideAllOverlays();
        match.OnMatchStateChanged.Add(_onMatchStateChanged);
        match.Messenger?.OnMatchMessage.Add(_onMatchMessage);
        match.Messenger?.OnPlayerMessage.Add(_onPlayerMessage);
        HookDirector();
    }

    protected override void OnDestroy()
    {
        if (Match is { } match)
        {
            match.OnMatchStateChanged.Remove(_onMatchStateChanged);
            match.Messenger?.OnMatchMessage.Remove(_onMatchMessage);
            match.Messenger?.OnPlayerMessage.Remove(_onPlayerMessage);
        }

        // Uses the remembered director rather than Match.Director, so the handlers come off the
        // one they were added to, even when the match is gone.
        _director?.OnDirectorStateChanged.Remove(_onDirectorStateChanged);
        _director?.OnDirectorMessage.Remove(_onDirectorMessage);
        _director?.OnDirectorEnded.Remove(_onDirectorEnded);
    }

    void IUpdatable.OnUpdate()
    {
        // Comes before RefreshHud so that a director found on this update already supplies the
        // wind and the camera for it.
        HookDirector();
        RefreshHud();
    }

    // The director may be made after the match it directs, so it is looked for until it is there.
    private void HookDirector()
    {
        if (_director is not null || Match?.Director is not { } director)
        {
            return;
        }

        _director = director;
        // The display needs the director's active camera to turn its wind arrow. This is passed on
        // only once, so the panels must have been found by then.
        UiHud?.Director = director;
        UiSubstitutions?.Director = director;
        director.OnDirectorStateChanged.Add(_onDirectorStateChanged);
        director.OnDirectorMessage.Add(_onDirectorMessage);
        director.OnDirectorEnded.Add(_onDirectorEnded);
    }

    /// <summary>Writes the clock, the scores, the advantage and the wind; a variant adds its own figures.</summary>
    protected virtual void RefreshHud()
    {
        if (UiHud is not { } hud || Match is not { } match)
        {
            return;
        }

        // Written whether or not the display is visible, so it is up to date when it appears.
        hud.SetClockTime(match.Clock?.GetDisplayTimeString() ?? "");
        hud.SetTeamScores(Score(match, home: true), Score(match, home: false));
        hud.SetAdvantageVisible(match.CurrentAdvantage is not null);
        // Until a director is hooked this passes null, and the wind text and arrow stay as they
        // are.
        hud.SetWindSpeedAndDirection(_director?.WeatherController);
    }

    private static string Score(Match match, bool home) => HudTexts.Number(match.Rules?.GetScore(home) ?? 0);

    /// <summary>
    /// Covers only what both result cards share. Their statistics differ in slot order, so each
    /// case fills those itself.
    /// </summary>
    private static void FillResult(MatchResultCard card, Match match)
    {
        card.PopulateTeamNames(match.HomeTeam?.TeamData?.FullTeamName ?? "", match.AwayTeam?.TeamData?.FullTeamName ?? "");
        card.PopulateTeamBadges(match.HomeTeam?.TeamData, match.AwayTeam?.TeamData);
        card.SetTeamScores(Score(match, home: true), Score(match, home: false));
    }

    private void OnMatchStateChanged(Match.MatchState state)
    {
        if (Match is { } match)
        {
            UiMessage?.OnMatchStateChanged(match, state);
        }
    }

    private void OnMatchMessage(BaseMessage message)
    {
        if (Match is { } match)
        {
            UiMessage?.OnMatchMessage(match, message);
        }
    }

    private void OnPlayerMessage(Player? player, BaseMessage message)
    {
        // A message that comes without a player does not reach the message strip.
        if (player is not null)
        {
            UiMessage?.OnPlayerMessage(player, message);
        }
    }

    private void OnDirectorStateChanged(DirectorState.HighLevelState state)
    {
        // Play clears every card and leaves the display alone on screen. Any other state hides
        // only the display; cards then come and go by director messages.
        if (state == DirectorState.HighLevelState.MatchInPlay)
        {
            HideAllOverlays();
            UiHud?.SetVisibility(true);
            return;
        }

        UiHud?.SetVisibility(false);
    }

    /// <summary>
    /// For example, "showoverlay" with the context "halftime" becomes ShowHideOverlay("halftime",
    /// true).
    /// </summary>
    private void OnDirectorMessage(DirectorBaseMessage message) => OverlayKeys.Serve(message, HideAllOverlays, ShowHideOverlay);

    private void OnDirectorEnded(Director.EndCondition endCondition) => HideAllOverlays();
}
