/*
 * Builds and fills a card that shows one challenge in a look chosen by its state. Build makes
 * every look at once inside a single button and keeps references to their parts; PopulateData then
 * writes the challenge into all of them and records the number and state. ShowLook turns that
 * state into visibility, both straight after filling and again on each update. A press goes
 * through ButtonPressed, which uses the stored number and the menu found by PopulateData, so the
 * entry has to be placed under its menu and filled before it can start a game.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Modes.Challenges;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Services.Economy;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Challenges;

/// <summary>
/// A list entry for one challenge of the first map, numbered across its groups of four: active with both sides,
/// their starting scores and what to do; locked with its number and type only; or completed. Pressed, it starts
/// the challenge when there is the energy for it.
/// </summary>
public sealed class ChallengeButton : Component, IUpdatable
{
    /// <summary>Challenges to a group on the first map, by which an entry's number gives its group and place.</summary>
    public const int kChallengesPerGroup = 4;

    /// <summary>
    /// The same array that the map screen uses, not a copy, so both name a difficulty alike.
    /// </summary>
    public static readonly string[] kDifficultyTerms = MenuChallengeSelect.kDifficultyTerms;

    /// <summary>
    /// Written only by PopulateData. Until then it holds the default, Unlocked, so an update before
    /// filling shows the active look.
    /// </summary>
    private State _state;

    public enum State
    {
        Unlocked = 0,
        Locked = 1,
        Completed = 2,
    }

    /// <summary>
    /// Looked up afresh on each PopulateData call, which replaces a value set earlier.
    /// </summary>
    public MenuChallenges? MenuChallenges { get; set; }

    public MenuNavigation? MenuNavigation { get; set; }

    public Button? Button { get; set; }

    public EngineObject? ActiveCanvas { get; set; }

    public UiText? ActiveNumber { get; set; }

    public UiText? ActiveChallengeType { get; set; }

    public TeamBadge? ActiveHomeBadge { get; set; }

    public UiText? ActiveHomeTeamName { get; set; }

    public UiText? ActiveHomeTeamScore { get; set; }

    public TeamBadge? ActiveAwayBadge { get; set; }

    public UiText? ActiveAwayTeamName { get; set; }

    public UiText? ActiveAwayTeamScore { get; set; }

    public UiText? ActiveInstructions { get; set; }

    public UiText? ActiveDifficulty { get; set; }

    public EngineObject? LockedCanvas { get; set; }

    public UiText? LockedNumber { get; set; }

    public UiText? LockedChallengeType { get; set; }

    public UiText? LockedDifficulty { get; set; }

    public EngineObject? CompletedCanvas { get; set; }

    public UiText? CompletedNumber { get; set; }

    public UiText? CompletedChallengeType { get; set; }

    public TeamBadge? CompletedHomeBadge { get; set; }

    public UiText? CompletedHomeTeamName { get; set; }

    public TeamBadge? CompletedAwayBadge { get; set; }

    public UiText? CompletedAwayTeamName { get; set; }

    public UiText? CompletedDifficulty { get; set; }

    /// <summary>A look kept hidden: the entry never shows it.</summary>
    public EngineObject? NoAdvertCanvas { get; set; }

    public UiText? NoAdvertNumber { get; set; }

    public UiText? NoAdvertChallengeType { get; set; }

    /// <summary>The running number of the challenge on the first map, from 0.</summary>
    public int Index { get; set; }

    public State EntryState => _state;

    public static ChallengeButton Build()
    {
        var entry = new ChallengeButton();
        var active = Column(
            Row(entry.ActiveNumber = Number(bold: true), (entry.ActiveChallengeType = Label(bold: true)).Grow(), entry.ActiveDifficulty = Quiet(size: TextSize.Small)),
            Side(out var homeBadge, out var homeName, out var homeScore),
            Side(out var awayBadge, out var awayName, out var awayScore),
            entry.ActiveInstructions = Quiet(size: TextSize.Small));
        (entry.ActiveHomeBadge, entry.ActiveHomeTeamName, entry.ActiveHomeTeamScore) = (homeBadge, homeName, homeScore);
        (entry.ActiveAwayBadge, entry.ActiveAwayTeamName, entry.ActiveAwayTeamScore) = (awayBadge, awayName, awayScore);
        // Unlike the short labels around it, this one holds a whole description and may need
        // several lines.
        entry.ActiveInstructions.Wrap = true;
        var locked = Row(entry.LockedNumber = Number(bold: true), (entry.LockedChallengeType = Label()).Grow(), entry.LockedDifficulty = Quiet(size: TextSize.Small));
        // The completed look has no instructions, and the score labels that Side makes for it are
        // discarded here, so PopulateData fills scores in the active look alone.
        var completed = Column(
            Row(entry.CompletedNumber = Number(bold: true), (entry.CompletedChallengeType = Label(bold: true)).Grow(), entry.CompletedDifficulty = Quiet(size: TextSize.Small)),
            Side(out var doneHomeBadge, out var doneHomeName, out _),
            Side(out var doneAwayBadge, out var doneAwayName, out _));
        (entry.CompletedHomeBadge, entry.CompletedHomeTeamName, entry.CompletedAwayBadge, entry.CompletedAwayTeamName) = (doneHomeBadge, doneHomeName, doneAwayBadge, doneAwayName);
        var noAdvert = Row(entry.NoAdvertNumber = Number(bold: true), entry.NoAdvertChallengeType = Label());
        (entry.ActiveCanvas, entry.LockedCanvas, entry.CompletedCanvas, entry.NoAdvertCanvas) = (active.Object, locked.Object, completed.Object, noAdvert.Object);
        // All the looks share one column of the card, so ShowLook has to hide the others for the
        // entry to read as a single look.
        entry.Button = CardButton(Column(active, locked, completed, noAdvert), entry.ButtonPressed);
        // Puts the entry on the button's own object, which is where PopulateData starts its search
        // for the parent menu.
        entry.Button.Object.AddComponent(entry);
        return entry;
    }

    /// <summary>Fills every look for the challenge at running number <paramref name="index"/>.</summary>
    public void PopulateData(ChallengeData challengeData, int index, State state)
    {
        // Searches upwards from this object, so the entry must already be in the menu's tree;
        // otherwise the menu is null and a press cannot start a game.
        MenuChallenges = Object.GetComponentInParent<MenuChallenges>();
        // Falls back to the shared instance when a link in the chain is null or the runner's
        // navigation is of another type.
        MenuNavigation = MenuChallenges?.TournamentRunner?.FrontEndNavigation as MenuNavigation ?? MenuNavigation.Instance;
        (Index, _state) = (index, state);
        // Shown from 1 while Index counts from 0: index 4 reads as 5.
        string number = MatchUi.HudTexts.Number(index + 1);
        // Every look is filled whatever the state, so ShowLook can switch between them without the
        // challenge data, which is not kept.
        foreach (var text in new[] { NoAdvertNumber, CompletedNumber, LockedNumber, ActiveNumber })
        {
            text?.Text = number;
        }

        foreach (var text in new[] { NoAdvertChallengeType, CompletedChallengeType, LockedChallengeType, ActiveChallengeType })
        {
            // Type, description and difficulty are given as term keys, while team names and
            // numbers are set as finished text.
            text?.Term(challengeData.TypeKey);
        }

        ShowTeam(challengeData.HomeTeam, ActiveHomeBadge, CompletedHomeBadge, ActiveHomeTeamName, CompletedHomeTeamName);
        ShowTeam(challengeData.AwayTeam, ActiveAwayBadge, CompletedAwayBadge, ActiveAwayTeamName, CompletedAwayTeamName);
        ActiveHomeTeamScore?.Text = MatchUi.HudTexts.Number(challengeData.HomeScore);
        ActiveAwayTeamScore?.Text = MatchUi.HudTexts.Number(challengeData.AwayScore);
        ActiveInstructions?.Term(challengeData.DescriptionKey);
        // The clamp keeps an out-of-range difficulty from indexing past the array: -1 takes the
        // first term, and a value beyond the end takes the last.
        string difficulty = kDifficultyTerms[Math.Clamp((int)challengeData.Difficulty, 0, kDifficultyTerms.Length - 1)];
        foreach (var text in new[] { CompletedDifficulty, LockedDifficulty, ActiveDifficulty })
        {
            text?.Term(difficulty);
        }

        ShowLook();
    }

    /// <summary>Starts the challenge at the easiest difficulty when there is the energy for it, else opens the energy shop.</summary>
    public void ButtonPressed()
    {
        // A missing energy controller counts as no energy, so the press goes to the shop. The
        // challenge menu's own popup is preferred to the runner's, and with neither present
        // nothing happens.
        if (EnergyController.Instance?.CanPlayGame() ?? false)
        {
            // Passes the running number across all groups, not the place within a group.
            MenuChallenges?.GoIntoGame(Index);
        }
        else if ((MenuChallenges?.EnergyShopPopup ?? MenuChallenges?.TournamentRunner?.EnergyShopPopup) is { } shop)
        {
            (MenuNavigation ?? MenuNavigation.Instance)?.PopupShow(shop);
        }
    }

    void IUpdatable.OnUpdate() => ShowLook();

    /// <summary>One look of the three for the state; a state of another value leaves the looks as they are.</summary>
    private void ShowLook()
    {
        // Done before the state check, so this look is hidden even when the state is not a known
        // one.
        NoAdvertCanvas?.SetActive(false);
        if (_state is not (State.Unlocked or State.Locked or State.Completed))
        {
            return;
        }

        // Exactly one of these three comparisons is true after the check above, so showing one
        // look also hides the other two.
        ActiveCanvas?.SetActive(_state == State.Unlocked);
        LockedCanvas?.SetActive(_state == State.Locked);
        CompletedCanvas?.SetActive(_state == State.Completed);
    }

    private static void ShowTeam(TeamData? team, TeamBadge? activeBadge, TeamBadge? completedBadge, UiText? activeName, UiText? completedName)
    {
        // Without a team the badges and names keep what they last showed.
        if (team is null)
        {
            return;
        }

        foreach (var badge in new[] { activeBadge, completedBadge })
        {
            // The badge is an argument here, not the target of the call, so it needs its own null
            // check where the names below can use a conditional assignment.
            if (badge is not null)
            {
                team.SetBadgeImage(badge);
            }
        }

        activeName?.Text = team.GetFullTeamName();
        completedName?.Text = team.GetFullTeamName();
    }

    /// <summary>
    /// Makes one team's row and hands its parts back, so that Build can store them for the look it
    /// is making.
    /// </summary>
    private static Stack Side(out TeamBadge badge, out UiText name, out UiText score)
    {
        badge = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield, 24f);
        // The label is assigned to name before Grow is applied, so the caller gets the label
        // itself; being the part that grows, it takes the spare width between badge and score.
        return Row(badge, (name = Label()).Grow(), score = Number(bold: true));
    }
}
