/*
 * Checks the plain match interface, its message strip and substitution screens, and the
 * development buttons. Reference builds a match with these layouts in place of the usual interface
 * and switches off the director's and the rules' behaviours, so the tests decide when overlays,
 * messages and state changes come. Each test then finds its screen among the match's children,
 * inactive ones included, and works it through messages, toggles or button events. The run's own
 * Ui, Hud and Pause properties are of no use here, as they need the game's interface.
 */
using SixthTackle.Content.Matches;
using SixthTackle.Content.MatchUi;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.MatchUi;
using SixthTackle.Game.MatchUi.Debugging;
using SixthTackle.Game.MatchUi.Reference;

namespace SixthTackle.MatchUi.Tests.MatchUi;

/// <summary>The plain interface and the development buttons over a match built as the test loader builds it.</summary>
public sealed class ReferenceUiTests
{
    /// <summary>
    /// Hands back the run with its match. The caller owns the run and must dispose it, which the
    /// tests do through a discarded using variable.
    /// </summary>
    private static (MatchUiRun Run, Match Match) Reference(bool union = false)
    {
        // The list given replaces the match's responders outright, so the shared ones must be
        // included again beside the layouts for the code being played.
        var run = new MatchUiRun(union: union, responders: [.. MatchTemplates.SharedResponders, union ? ReferenceUiLayouts.Union : ReferenceUiLayouts.League, union ? DebugLayouts.Union : DebugLayouts.League, DebugLayouts.Repossessor]);
        var match = run.Director.Match!;
        run.Director.BehaviorTree?.DisableBehaviour();
        match.RulesBehavior?.DisableBehaviour();
        run.Host.RunFrame();
        return (run, match);
    }

    /// <summary>
    /// Name and key are passed on unchanged, so a test can send the wrong case on purpose.
    /// </summary>
    private static void Show(Match match, string name, string key) => match.Director!.FireDirectorMessage(new DirectorBaseMessage(name, key));

    [Fact]
    public void The_director_shows_the_plain_cards_by_exact_key_and_play_clears_them_for_the_head_up_display()
    {
        var (run, match) = Reference();
        using var _ = run;
        var ui = match.GetComponentInChildren<MatchUILeague>(includeInactive: true)!;

        // The card is asked for, then hidden after 0.3 seconds. By 0.8 seconds its half-second
        // wait would have run out, so a card still hidden proves the wait was cancelled.
        Show(match, "showoverlay", "introteamversus");
        run.Host.RunSeconds(0.3f);
        Assert.False(ui.UiIntroTeamVersus!.IsVisible, "the versus card waits half a second");
        Show(match, "hideoverlay", "introteamversus");
        run.Host.RunSeconds(0.5f);
        Assert.False(ui.UiIntroTeamVersus.IsVisible, "hiding in the wait cancels it");

        // Neither message may show the card: the first has the wrong case in its name, the second
        // in its key. Only the exact pair that follows does.
        Show(match, "ShowOverlay", "fulltime");
        Show(match, "showoverlay", "FullTime");
        Assert.False(ui.UiFulltime!.IsVisible);
        Show(match, "showoverlay", "fulltime");
        Assert.True(ui.UiFulltime.IsVisible);
        Assert.Equal(match.HomeTeam!.TeamData!.FullTeamName, ui.UiFulltime.HomeTeamName!.Text);

        Show(match, "showoverlay", "teamlineup");
        Assert.Equal(match.AwayTeam!.Players[0]!.PlayerData!.FullName, ui.UiTeamLineup!.AwayTeamPlayerNames[0]!.Text);

        // Setting the state by hand is enough to take down both open cards and bring up the
        // head-up display.
        run.Director.HighLevelState = DirectorState.HighLevelState.MatchInPlay;
        Assert.False(ui.UiFulltime.IsVisible);
        Assert.False(ui.UiTeamLineup.IsVisible);
        Assert.True(ui.UiHud!.IsVisible);
        // The tackle count is read after a frame has given the display the chance to fill it in.
        run.Host.RunFrame();
        Assert.Equal("Tackle 0", ui.UiHudLeague!.TackleCountText!.Text);
    }

    [Fact]
    public void The_strip_shows_each_line_for_its_own_time_in_turn_and_play_going_on_drops_them()
    {
        var (run, match) = Reference();
        using var _ = run;
        var strip = match.GetComponentInChildren<MatchUIMessage>(includeInactive: true)!;
        var scorer = match.HomeTeam!.Players[3]!;

        // A match time of 754 seconds is 12 minutes (720) and 34 seconds, hence the [12:34] stamp.
        match.Messenger!.InvokeMessage(new BaseMessage("ScoreTry") { ReferencePlayer = scorer, MatchTime = 754f });
        match.Messenger.InvokeMessage(new InfringementMessage { MessageName = "RestartKick", InfringementType = "KickIntoTouchIndirect40/20" });
        Assert.Equal($"[12:34] Try scored by {scorer.PlayerData!.FullName} for 4 points!", strip.Shown);
        // The first line is still up at 4.9 seconds and gone at 5.1, when the one queued behind it
        // takes its place.
        run.Host.RunSeconds(4.9f);
        Assert.StartsWith("[12:34]", strip.Shown);
        run.Host.RunSeconds(0.2f);
        Assert.Equal("40/20 Kick!", strip.Shown);

        // The scrum line waits behind the 40/20 line when open play begins. Both must go: nothing
        // shows at once, nor four seconds later.
        match.Messenger.InvokeMessage(new InfringementMessage { MessageName = "Scrum", InfringementType = "KnockOn", ReferenceTeam = match.AwayTeam });
        match.TransitionToState(Match.MatchState.OpenPlay);
        Assert.Null(strip.Shown);
        run.Host.RunSeconds(4f);
        Assert.Null(strip.Shown);
        // A message sent after the clearing shows straight away, so the strip is emptied and not
        // switched off. ReferenceTeam is here the side that offended.
        match.Messenger.InvokeMessage(new InfringementMessage { MessageName = "Penalty", InfringementType = "Offside", ReferenceTeam = match.AwayTeam });
        Assert.Equal($"Infringement by {match.AwayTeam!.TeamData!.FullTeamName} (Offside): Penalty Awarded", strip.Shown);
    }

    // The count left governs the swap itself, not only the lists, so no pair is made past the limit.
    [Fact]
    public void The_league_screen_prepares_pairs_until_none_are_left_and_closing_leaves_them_prepared()
    {
        var (run, match) = Reference();
        using var _ = run;
        var screen = match.GetComponentInChildren<MatchUILeagueSubstitutions>(includeInactive: true)!;
        var team = match.UserTeam!;
        // Fills the list until one substitution is left: a count of 4 adds three pairs. The same
        // two players are repeated, because only the number of pairs matters here.
        for (int i = team.RemainingSubstitutionCount; i > 1; i--)
        {
            team.PreparedSubstitutions.Add((team.ActivePlayerList[0], team.SubPlayers[0]));
        }

        screen.Object.SetActive(true);
        // Opening the screen stops the match clock; closing it, at the end of the test, sets it
        // running again.
        Assert.Equal(0f, run.Host.World.Clock.TimeScale);
        Assert.Equal("1 substitution(s) remaining", screen.RemainingSubtitutionText!.Text);
        var off = Entry(screen.ActivePlayers!, team.ActivePlayerList[2]);
        var on = Entry(screen.SubPlayers!, team.SubPlayers[1]);
        off.IsOn = true;
        on.IsOn = true;
        screen.Swap();
        // The new pair is added at the end, after the fillers, with the player going off first.
        Assert.Equal((team.ActivePlayerList[2], team.SubPlayers[1]), team.PreparedSubstitutions[^1]);
        Assert.Equal("0 substitution(s) remaining", screen.RemainingSubtitutionText.Text);
        // With none left the group is disabled and its entries can no longer be picked by the
        // user.
        Assert.False(screen.ActivePlayers!.Enabled);
        Assert.False(off.Interactable);

        int prepared = team.PreparedSubstitutions.Count;
        // Setting the toggles from code gets round the disabled lists, so this reaches the limit
        // inside Swap itself. It must add no pair and still clear the picks.
        Entry(screen.ActivePlayers, team.ActivePlayerList[3]).IsOn = true;
        Entry(screen.SubPlayers!, team.SubPlayers[2]).IsOn = true;
        screen.Swap();
        Assert.Equal(prepared, team.PreparedSubstitutions.Count);
        Assert.False(screen.ActivePlayers.AnyOn);

        screen.Close();
        // Closing empties the lists of entries but leaves the prepared pairs with the team.
        Assert.Empty(screen.ActivePlayers.Toggles);
        Assert.Equal(1f, run.Host.World.Clock.TimeScale);
        Assert.Equal(prepared, team.PreparedSubstitutions.Count);
    }

    [Fact]
    public void The_union_screen_pairs_forwards_with_forwards_and_backs_with_backs()
    {
        var (run, match) = Reference(union: true);
        using var _ = run;
        var screen = match.GetComponentInChildren<MatchUIUnionSubstitutions>(includeInactive: true)!;
        var team = match.UserTeam!;
        screen.Object.SetActive(true);
        Assert.All(screen.ActiveForwards!.Toggles, t => Assert.True(screen.PlayerOf(t)!.PlayerPosition.IsForwardPosition()));

        // A forward going off for a back coming on makes no pair, and the picks are cleared so
        // that the next swap starts afresh.
        screen.ActiveForwards.Toggles[0].IsOn = true;
        screen.SubBacks!.Toggles[0].IsOn = true;
        screen.Swap();
        Assert.Empty(team.PreparedSubstitutions);
        Assert.False(screen.SubBacks.AnyOn);

        // Picks in all four lists give two pairs from a single swap, the forwards' first and the
        // backs' second.
        screen.ActiveForwards.Toggles[0].IsOn = true;
        screen.SubForwards!.Toggles[0].IsOn = true;
        screen.ActiveBacks!.Toggles[0].IsOn = true;
        screen.SubBacks.Toggles[0].IsOn = true;
        screen.Swap();
        Assert.Equal(2, team.PreparedSubstitutions.Count);
        Assert.True(team.PreparedSubstitutions[0].Off.PlayerPosition.IsForwardPosition());
        Assert.False(team.PreparedSubstitutions[1].Off.PlayerPosition.IsForwardPosition());
    }

    [Fact]
    public void The_development_buttons_name_restarts_fake_scores_end_the_period_from_its_end_and_end_the_match_once()
    {
        var (run, match) = Reference();
        using var _ = run;
        var canvas = match.GetComponentInChildren<DebugLeagueCanvas>(includeInactive: true)!;
        var buttons = canvas.ContainingTransform!.GetComponentsInChildren<Button>(includeInactive: true);
        // The first thirteen buttons are the named debug events in their own order, followed by
        // the home try. The tests below find buttons by these object names.
        Assert.Equal([.. DebugLeagueCanvas.kDebugEvents, "Home ScoreTry"], buttons.Take(13).Select(b => b.Object.Name));
        Button Named(string name) => buttons.Single(b => b.Object.Name == name);

        Named("Home 20m Dropout").Clicked.Invoke();
        // The button's name loses its spaces on the way to the rules variable: "Home 20m Dropout"
        // becomes "Home20mDropout".
        Assert.Equal("Home20mDropout", match.RulesBehavior!.GetVariable(DebugCanvas.kDebugEventVariable)!.BoxedValue);

        Named("Away ScoreTry").Clicked.Invoke();
        // False asks for the away side's score, which must be worth exactly one try.
        Assert.Equal(match.Rules!.TryPoints, match.Rules.GetScore(false));

        var clock = match.Clock!;
        // The second press must leave the clock where the first put it, so ending a period moves
        // to its end and does not add time.
        Named("End Period").Clicked.Invoke();
        float first = clock.CurrentOfficialTimeClamped;
        Named("End Period").Clicked.Invoke();
        Assert.Equal(first, clock.CurrentOfficialTimeClamped);

        int ended = 0;
        run.Director.OnDirectorEnded.Add(_ => ended++);
        // Two different buttons that both end the match are pressed, and the director may report
        // only one ending.
        Named("Exit Match").Clicked.Invoke();
        Named("Finish Match").Clicked.Invoke();
        Assert.Equal(1, ended);
    }

    // The steal key hands the ball to the first of the user's side free to take it, passing over its holder.
    [Fact]
    public void The_steal_key_gives_the_ball_to_the_first_free_player_of_the_users_side()
    {
        var (run, match) = Reference();
        using var _ = run;
        var side = match.UserTeam!;
        // The first player holds the ball and the second is downed, so the first one free to take
        // it is the third, at index 2.
        side.ActivePlayerList[0].PlayerPossession.PossessBall(match.Ball);
        side.ActivePlayerList[1].PlayerAI!.IsDowned = true;

        run.Press(Engine.Input.Key.F9);
        Assert.Same(side.ActivePlayerList[2], match.Ball!.PossessionPlayer);
    }

    /// <summary>
    /// Finds a player's entry by the full name it shows. Single throws unless exactly one entry
    /// matches, so the names in a list must differ.
    /// </summary>
    private static Toggle Entry(ToggleGroup group, Game.Matches.Players.Player player) =>
        group.Toggles.Single(t => t.Object.GetComponentInChildren<UiText>(includeInactive: true)!.Text == player.PlayerData!.FullName);
}
