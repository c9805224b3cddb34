/*
 * Puts a match straight into a lineout or scrum and checks that the set piece's on-screen controls
 * agree with the breakdown behind them. Stopped builds the match with its director and rules
 * switched off, LineoutTo or SetupRestartOfPlayState opens the set piece, and the host then runs
 * frames so that posted input and the interface take effect. In the lineout the interface goes
 * from Length to Aim to Pending when the user throws, and from Length to Pending when he defends.
 * The scrum tests build a union match and compare the bar, the swipe and the winner with the
 * scrum's own figures.
 */
using System.Numerics;
using SixthTackle.Engine.Input;
using SixthTackle.Game.Controls;
using SixthTackle.Game.Controls.Touch;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.MatchUi;

namespace SixthTackle.MatchUi.Tests.MatchUi;

/// <summary>The lineout call and aim, and the scrum's push bar, in a match built as the game builds it.</summary>
public sealed class SetPieceUiTests
{
    private static (MatchUiRun Run, Match Match) Stopped(bool union = false)
    {
        // The run is handed back undisposed, so each caller must hold it, as with "using var _ =
        // run".
        var run = new MatchUiRun(union: union);
        var match = run.Director.Match!;
        // With the director and the rules left running, the match could move on to a state of its
        // own while a test is holding it in a set piece.
        run.Director.BehaviorTree?.DisableBehaviour();
        match.RulesBehavior?.DisableBehaviour();
        return (run, match);
    }

    private static Lineout LineoutTo(Match match, Team throwers)
    {
        // The throwing team decides the path through the interface: the user's side goes on to
        // aim, while the other side's throw leaves him only the call.
        match.SetupRestartOfPlayState(Match.MatchState.Lineout, new Vector2(35f, 0f), throwers);
        var lineout = (Lineout)match.CurrentBreakdown!;
        // The phase is set by hand so that the length call is up after a single frame, without
        // waiting for the players to line up.
        lineout.CurrentPhase = Lineout.Phase.PrepareThrow;
        return lineout;
    }

    [Fact]
    public void The_throwing_side_calls_a_length_and_its_aim_decides_where_the_throw_lands()
    {
        var (run, match) = Stopped();
        using var _ = run;
        // The interface's object is switched off outside a lineout, so the search has to include
        // inactive objects.
        var ui = match.GetComponentInChildren<LineoutUI>(includeInactive: true)!;
        var lineout = LineoutTo(match, match.UserTeam!);
        run.Host.RunFrame();
        Assert.Equal(LineoutUI.UIPhase.Length, ui.Phase);
        Assert.True(ui.LengthsPanel!.ActiveInHierarchy);

        var medium = Array.Find(ui.LengthButtons, b => b.Length == Lineout.Length.Medium)!;
        run.Click(medium.Button!);
        Assert.Equal(Lineout.Length.Medium, lineout.GetTacticalDecision(match.UserTeam));
        Assert.Equal(LineoutUI.UIPhase.Aim, ui.Phase);
        Assert.True(ui.AimBar!.Object.ActiveInHierarchy);
        Assert.False(ui.LengthsPanel.ActiveInHierarchy);

        // Space held fills the throw's power and letting go throws.
        InputSystem.Current.Post(InputEvent.KeyDown(Key.Space));
        run.Host.RunSeconds(0.4f);
        InputSystem.Current.Post(InputEvent.KeyUp(Key.Space));
        // The limit is counted in frames: 240 is four seconds at sixty a second.
        Assert.True(run.Host.RunUntil(() => ui.Phase == LineoutUI.UIPhase.Pending, 240), $"the throw is never judged: {ui.Phase}");
        // Where the throw lands depends on how far the aim got in 0.4 seconds, so the test asks
        // only that some length was judged.
        Assert.NotNull(lineout.ActualLength);
        bool found = lineout.ActualLength == lineout.GetTacticalDecision(match.UserTeam);
        Assert.Equal(found, lineout.ActualLength == Lineout.Length.Medium);

        // The interface stays up for kHideDelay after the throw is judged, and the extra tenth of
        // a second carries the run past that moment.
        run.Host.RunSeconds(LineoutUI.kHideDelay + 0.1f);
        Assert.False(ui.Object.ActiveSelf);
    }

    [Fact]
    public void The_defending_side_only_calls_where_it_contests_and_leaving_the_lineout_hides_the_call()
    {
        var (run, match) = Stopped();
        using var _ = run;
        var ui = match.GetComponentInChildren<LineoutUI>(includeInactive: true)!;
        var lineout = LineoutTo(match, match.AITeam!);
        run.Host.RunFrame();
        ui.SelectLength(Lineout.Length.Long);
        Assert.Equal(Lineout.Length.Long, lineout.GetTacticalDecision(match.UserTeam));
        // A defender's call ends his part, so the phase skips Aim and the same hide delay starts
        // at once.
        Assert.Equal(LineoutUI.UIPhase.Pending, ui.Phase);
        Assert.False(ui.AimBar!.Object.ActiveInHierarchy);
        run.Host.RunSeconds(LineoutUI.kHideDelay + 0.1f);
        Assert.False(ui.Object.ActiveSelf);

        // Leaving the lineout first makes the next one a fresh entry, which must bring the hidden
        // interface back.
        match.TransitionToState(Match.MatchState.Stopped);
        LineoutTo(match, match.AITeam!);
        run.Host.RunFrame();
        Assert.True(ui.Object.ActiveSelf);
        match.TransitionToState(Match.MatchState.OpenPlay);
        // No call was made this time and no frame is run, so the state change itself has to hide
        // the interface, without the delay.
        Assert.False(ui.Object.ActiveSelf);
    }

    /// <summary>Keys or pad alone: focus starts on the middle length and moves along the three.</summary>
    [Theory]
    [InlineData(false, Key.Left, Lineout.Length.Short)]
    [InlineData(true, Key.Right, Lineout.Length.Long)]
    public void The_length_is_called_by_keyboard_or_pad_alone(bool pad, Key direction, Lineout.Length called)
    {
        var (run, match) = Stopped();
        using var _ = run;
        // The other side throws, so the call is the only thing asked of the user.
        var lineout = LineoutTo(match, match.AITeam!);
        run.Host.RunFrame();
        var padDirection = direction == Key.Left ? PadButton.DPadLeft : PadButton.DPadRight;
        // The first press moves the focus one step from Medium, left to Short or right to Long,
        // and the second confirms it.
        Press(run, pad ? InputEvent.PadDown(0, padDirection) : InputEvent.KeyDown(direction), pad ? InputEvent.PadUp(0, padDirection) : InputEvent.KeyUp(direction));
        Press(run, pad ? InputEvent.PadDown(0, PadButton.South) : InputEvent.KeyDown(Key.Enter), pad ? InputEvent.PadUp(0, PadButton.South) : InputEvent.KeyUp(Key.Enter));
        Assert.Equal(called, lineout.GetTacticalDecision(match.UserTeam));
    }

    private static void Press(MatchUiRun run, InputEvent down, InputEvent up)
    {
        // Down and up are posted before the same frame, so a press must register even when it
        // begins and ends within one. Each press gets its own frame, which lets the focus move
        // before the confirm is read.
        InputSystem.Current.Post(down);
        InputSystem.Current.Post(up);
        run.Host.RunFrame();
    }

    // With nobody at the thrower's place the aim runs and is judged on the limits every player starts from.
    [Fact]
    public void A_lineout_with_no_thrower_is_aimed_and_judged_on_the_starting_limits()
    {
        var (run, match) = Stopped();
        using var _ = run;
        var ui = match.GetComponentInChildren<LineoutUI>(includeInactive: true)!;
        var lineout = LineoutTo(match, match.UserTeam!);
        // This must come before the first frame, so that the interface never finds a thrower.
        // Nothing is assigned if the lineout has no entry point.
        lineout.ThrowerEntryPoint?.Player = null;
        run.Host.RunFrame();
        ui.SelectLength(Lineout.Length.Short);
        Assert.Null(ui.ThrowerLimits);
        // With no thrower to take limits from, the speed must equal that of a newly made
        // BreakdownLimits.
        Assert.Equal(new BreakdownLimits().LineoutThrowAimLineSpeed, ui.AimSpeed);

        run.Host.RunFrame();
        InputSystem.Current.Post(InputEvent.KeyDown(Key.Space));
        run.Host.RunSeconds(0.4f);
        InputSystem.Current.Post(InputEvent.KeyUp(Key.Space));
        Assert.True(run.Host.RunUntil(() => ui.Phase == LineoutUI.UIPhase.Pending, 240), $"the throw is never judged: {ui.Phase}");
        Assert.NotNull(lineout.ActualLength);
    }

    [Theory]
    [InlineData(0f, Lineout.Length.Short)]
    [InlineData(0.45f, Lineout.Length.Short)]
    [InlineData(0.5f, Lineout.Length.Medium)]
    [InlineData(0.75f, Lineout.Length.Long)]
    [InlineData(1f, Lineout.Length.Long)]
    public void An_aim_lands_on_the_nearest_length_and_a_half_on_the_even_one(float aim, Lineout.Length landed)
    {
        // No match is needed, as the conversion works on the aim alone. The aims 0.45 and 0.75
        // both lie 0.15 from Medium's 0.6, yet one goes down to Short and the other up to Long, as
        // rounding a half to the even number does.
        var ui = new LineoutUI();
        Assert.Equal(0.6f, ui.GetDistance(Lineout.Length.Medium), 4);
        Assert.Equal(landed, ui.GetLength(aim));
    }

    [Fact]
    public void The_scrum_bar_shows_each_packs_push_only_in_a_contested_scrum()
    {
        var (run, match) = Stopped(union: true);
        using var _ = run;

        // The packs' own shoves are left out, so that the push is only what the test gives.
        match.HomeTeam!.TeamAI.BehaviorTree?.DisableBehaviour();
        // Both teams' behaviours are stopped, whichever of them is the user's.
        match.AwayTeam!.TeamAI.BehaviorTree?.DisableBehaviour();
        var ui = match.GetComponentInChildren<ScrumUI>(includeInactive: true)!;
        match.SetupRestartOfPlayState(Match.MatchState.Scrum, Vector2.Zero, match.UserTeam);
        var scrum = Assert.IsType<Scrum>(match.CurrentBreakdown);
        Assert.True(ui.Object.ActiveSelf);
        run.Host.RunFrame();
        Assert.False(ui.Bar!.Object.ActiveSelf, "the bar waits for the packs to set");

        // Both packs have to signal Set before the bar comes up; the scrum's start alone shows
        // only its parent object.
        scrum.SignalTeamReady(match.HomeTeam, Scrum.Phase.Set);
        scrum.SignalTeamReady(match.AwayTeam, Scrum.Phase.Set);
        scrum.Push(match.UserTeam, 0.5f);
        run.Host.RunSeconds(1f);
        Assert.True(ui.Bar.Object.ActiveSelf);
        var box = ui.Bar.LocalBox;
        // The user's marker climbs from the bottom and the other side's comes down from the top,
        // each covering half the bar at a push of 1. A possession push of 0.5 thus puts the user's
        // marker a quarter of the way up. Positions are compared to the nearest whole unit.
        Assert.Equal(box.Min.Y + (box.Height * 0.25f * scrum.PossessionPush * 2f), ui.UserTeam!.LocalPosition.Y, 0);
        Assert.Equal(box.Max.Y - (box.Height * 0.5f * scrum.NonPossessionPush), ui.AITeam!.LocalPosition.Y, 0);

        match.TransitionToState(Match.MatchState.OpenPlay);
        Assert.False(ui.Object.ActiveSelf);
    }

    /// <summary>How the user shoves in the scrum test.</summary>
    public enum Shove
    {
        Not,
        Keyboard,
        Pad,
        Mouse,
    }

    // The other side puts in and wins its own ball by shoving, unless the user shoves harder by swiping, with any
    // control; the winners' half-back then has the ball. While the packs shove, the user's side has the scrum's swipe
    // up and the push bar shows. Only forwards pack down.
    [Theory]
    [InlineData(Shove.Not)]
    [InlineData(Shove.Keyboard)]
    [InlineData(Shove.Pad)]
    [InlineData(Shove.Mouse)]
    public void A_contested_scrum_goes_to_the_pack_that_shoves_harder(Shove shove)
    {
        var (run, match) = Stopped(union: true);
        using var _ = run;
        match.SetupRestartOfPlayState(Match.MatchState.Scrum, new Vector2(0f, 10f), match.AITeam);
        var scrum = Assert.IsType<Scrum>(match.CurrentBreakdown);
        // The team behaviours are left running here, so the packs come together and set by
        // themselves.
        Assert.True(run.Host.RunUntil(() => scrum.CurrentPhase == Scrum.Phase.Set, 60 * 10), $"the packs never set: {scrum.CurrentPhase}");
        foreach (var team in new[] { match.HomeTeam!, match.AwayTeam! })
        {
            // The half-back counts as involved in the scrum but does not pack down, so he is taken
            // out before the eight are counted.
            var pack = team.ActivePlayerList.Where(p => scrum.IsPlayerInvolvedInBreakdown(p) && p != scrum.GetAllocatedHalfBack(team)).ToList();
            Assert.Equal(8, pack.Count);
            Assert.All(pack, p => Assert.True(p.PlayerPosition.IsForwardPosition(), $"{p.PlayerPosition} packs down"));
        }

        // The director, off here, would have handed play its control at the kick-off.
        match.IsInControl = true;
        run.Host.RunFrame();
        var controls = run.Director.GameControls!;
        Assert.Contains(controls.ButtonPanels, p => p.Name == "Scrum" && p.Enabled);
        // The shove belongs to the whole pack, so the user has the scrum's panel while controlling
        // no single player.
        Assert.Null(match.UserTeam!.TeamAI.PlayerControl.ControlledPlayer);
        Assert.True(match.GetComponentInChildren<ScrumUI>()!.Bar!.Object.ActiveInHierarchy, "the push bar is not up");

        int frames = 0;
        // ShoveNow returns false each time, so it only posts input and the winner alone ends the
        // wait. The count starts at 1, which puts the first key or button press at frame 30 and
        // its release at frame 45.
        Assert.True(run.Host.RunUntil(() => ShoveNow(shove, ++frames) || scrum.WinningTeam is not null, 60 * 10), "nobody won the scrum");
        Assert.Same(shove == Shove.Not ? match.AITeam : match.UserTeam, scrum.WinningTeam);
        // A held key or pad button has to reach the scrum as a swipe too, just as the mouse drag
        // does.
        Assert.True(shove == Shove.Not || controls.GetMostRecetSwipeEvent().Valid, "the push was not a swipe");
        Assert.True(run.Host.RunUntil(() => match.Ball!.PossessionPlayer is { } holder && holder == scrum.GetAllocatedHalfBack(scrum.WinningTeam), 60 * 8), "the winners' half-back never took the ball");
    }

    // Every half second a quarter-second hold of the push key or button, let go, or a drag of the mouse up the screen.
    private static bool ShoveNow(Shove shove, int frame)
    {
        // The step runs from 0 to 29 and starts again, giving a press at 0 and a release at 15.
        int step = frame % 30;
        bool down = step == 0, up = step == 15;
        switch (shove)
        {
            // The guards let the frames between press and release post nothing, and Shove.Not
            // matches no case at all.
            case Shove.Keyboard when down || up:
                InputSystem.Current.Post(down ? InputEvent.KeyDown(Key.Space) : InputEvent.KeyUp(Key.Space));
                break;
            case Shove.Pad when down || up:
                InputSystem.Current.Post(down ? InputEvent.PadDown(0, PadButton.South) : InputEvent.PadUp(0, PadButton.South));
                break;
            case Shove.Mouse when step <= kDragFrames:
                var screen = ControlsScreen.Size;
                // The height goes from 0.3 of the screen at step 0 through 0.5 at step 3 to 0.7 at
                // step 6, while X stays in the middle.
                var at = new Vector2(screen.X * 0.5f, screen.Y * (0.3f + (0.4f * step / kDragFrames)));
                InputSystem.Current.Post(step switch
                {
                    0 => InputEvent.MouseDown(MouseButton.Left, at),
                    kDragFrames => InputEvent.MouseUp(MouseButton.Left, at),
                    _ => InputEvent.MouseMove(at),
                });
                break;
        }

        return false;
    }

    /// <summary>
    /// It must stay below the 30-frame cycle, or the step that lets the button go would never come.
    /// It is also matched as a switch pattern, which needs a constant.
    /// </summary>
    private const int kDragFrames = 6;
}
