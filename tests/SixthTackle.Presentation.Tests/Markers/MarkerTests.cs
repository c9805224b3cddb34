/*
 * Checks the pitch markers: who they follow, when they fade or hide, and what the tackle count
 * shows, along with the arithmetic of the kick's aim line. Tests that need players use a broadcast
 * fixture and let the match's marker controller assign the markers during a frame or a direct
 * update. The others build a marker or aim line alone and set its properties. A marker follows the
 * transform it is given, and setting that to null hides it.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Markers;
using SixthTackle.Presentation.Tests.Cameras;

namespace SixthTackle.Presentation.Tests.Markers;

/// <summary>The markers on the grass and the kick's aim line, on a windowless match with the user at home.</summary>
public sealed class MarkerTests
{
    [Fact]
    public void The_users_carrier_is_marked_with_his_pass_options_or_his_offloads_and_nothing_shows_at_a_kick_at_goal()
    {
        using var fixture = new BroadcastFixture();
        var match = fixture.Director.Match!;
        var controller = match.Object.GetComponentInChildren<PitchMarkerController>()!;
        var carrier = match.HomeTeam!.ActivePlayerList[6];
        // The state, the ball and the available actions are all set before the frame, since the
        // controller works out its markers from them when it updates.
        match.TransitionToState(Match.MatchState.OpenPlay);
        carrier.PlayerPossession.PossessBall(match.Ball);
        carrier.AvailableActions = Player.InputActions.Pass;
        fixture.Host.RunFrame();

        // Kept for the whole test, so the last checks look at the very marker that followed the
        // carrier and not at whichever is active by then.
        var marked = controller.ActivePlayerMarker!.GetComponent<PitchMarker>()!;
        Assert.Same(carrier.Transform, marked.FollowTransform);
        Assert.All(controller.PassMarkers, m => Assert.Same(carrier.Transform, m.GetComponent<PitchMarker>()!.FollowTransform));
        Assert.All(controller.OffloadMarkers, m => Assert.False(m.Object.ActiveSelf));

        carrier.AvailableActions = Player.InputActions.Offload;
        fixture.Host.RunFrame();
        Assert.All(controller.PassMarkers, m => Assert.Null(m.GetComponent<PitchMarker>()!.FollowTransform));
        Assert.All(controller.OffloadMarkers, m => Assert.True(m.Object.ActiveSelf));

        match.SetupRestartOfPlayState(Match.MatchState.Conversion, Vector2.Zero, match.HomeTeam);
        fixture.Host.RunFrame();
        Assert.Null(marked.FollowTransform);
        Assert.False(marked.Object.ActiveSelf);
    }

    // At a kick at goal nobody is marked, yet the tracker still counts as the user's own man and stays unmarked.
    [Fact]
    public void The_tracker_is_marked_unless_the_user_controls_him_even_at_a_kick_at_goal()
    {
        using var fixture = new BroadcastFixture();
        var match = fixture.Director.Match!;
        var controller = match.Object.GetComponentInChildren<PitchMarkerController>()!;
        var user = match.HomeTeam!.TeamAI;
        var (controlled, other) = (match.HomeTeam.ActivePlayerList[3], match.HomeTeam.ActivePlayerList[4]);
        // Puts the match at the given restart, then names the user's player and the tracker, and
        // tells whether the tracker marker follows him. OnUpdate is called directly instead of
        // running a frame, so the values just set are the ones the controller reads.
        bool TrackerMarked(Match.MatchState state, Player tracker)
        {
            match.SetupRestartOfPlayState(state, Vector2.Zero, match.HomeTeam);
            user.PlayerControl!.ControlledPlayer = controlled.PlayerAI;
            user.BehaviorTree!.SetVariableValue<Player?>(TeamAI.kCurrentTrackerVariableName, tracker);
            controller.OnUpdate();
            return controller.TrackerMarker!.FollowTransform == tracker.Transform;
        }

        Assert.True(TrackerMarked(Match.MatchState.Conversion, other));
        Assert.False(TrackerMarked(Match.MatchState.Conversion, controlled));
    }

    [Fact]
    public void A_marker_fades_in_each_time_it_moves_to_another_player_and_not_when_set_to_the_same_one()
    {
        using var host = new HeadlessHost();
        var marker = new EngineObject("Marker").AddComponent(new PitchMarker { FadeInDuration = 0.1f });
        var (a, b) = (new EngineObject("A").Transform, new EngineObject("B").Transform);
        marker.FollowTransform = a;
        Assert.Equal(0f, marker.Alpha);
        // As long as FadeInDuration, so the marker is exactly at full strength when it is set to
        // the same player again.
        host.RunSeconds(0.1f);
        Assert.Equal(1f, marker.Alpha);

        marker.FollowTransform = a;
        Assert.Equal(1f, marker.Alpha);
        marker.FollowTransform = b;
        Assert.Equal(0f, marker.Alpha);
        marker.FollowTransform = null;
        Assert.False(marker.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(0, "zero")]
    [InlineData(3, "normal")]
    [InlineData(5, "final")]
    public void The_tackle_count_is_coloured_for_the_first_the_middle_and_the_last_tackle_and_sits_behind_the_play(int tackle, string colour)
    {
        using var fixture = new BroadcastFixture();
        var home = fixture.Director.Match!.HomeTeam!;
        // Built inactive so that the plate and the user's team are in place before the components
        // wake.
        var obj = new EngineObject("Tackle count", active: false);
        var plate = obj.AddComponent(new PitchMarker());
        var tackles = obj.AddComponent(new TackleMarker { PitchMarker = plate, UserTeam = home.TeamAI });
        obj.SetActive(true);
        plate.FollowTransform = home.ActivePlayerList[0].Transform;
        tackles.TackleIndex = tackle;
        fixture.Host.RunFrame();

        var expected = colour switch
        {
            "zero" => tackles.ZeroTackleBackgroundColor,
            "final" => tackles.FinalTackleBackgroundColor,
            _ => tackles.NormalTackleBackgroundColor,
        };
        Assert.Equal(expected, plate.HighlightTint);
        // Five metres back against the team's heading. The heading is a pitch vector, so its Y
        // goes to the world's Z: heading (0, 1) puts the count at the player's Z minus 5. Height
        // is left out of the comparison.
        var behind = home.ActivePlayerList[0].Transform.Position - new Vector3(home.TeamHeading.X, 0f, home.TeamHeading.Y) * 5f;
        Assert.True(Vector2.Distance(new Vector2(behind.X, behind.Z), new Vector2(tackles.Transform.Position.X, tackles.Transform.Position.Z)) < 0.01f);
    }

    // A fifteen-a-side phase count runs past six: the text mesh shows each count in figures.
    [Fact]
    public void The_tackle_count_is_shown_in_figures_however_high_it_runs()
    {
        using var host = new HeadlessHost();
        var obj = new EngineObject("Tackle count", active: false);
        obj.AddComponent(new PitchMarker());
        var figures = new EngineObject("Count", obj).AddComponent(new SixthTackle.Engine.Graphics.WorldText { Text = "0" });
        var tackles = obj.AddComponent(new TackleMarker());
        obj.SetActive(true);
        // The counts pass six, then fall back to values already shown, so text left over from a
        // higher count would be caught. No frame is run: the figures must change as soon as the
        // index is set.
        foreach (int count in new[] { 0, 6, 7, 12, 7, 0 })
        {
            tackles.TackleIndex = count;
            Assert.Equal($"{count}", figures.Text);
        }
    }

    // Played out: at each play-the-ball of a set the count behind the winners' first man reads the rules' tackle.
    [Fact]
    public void At_the_play_the_balls_of_a_played_match_the_count_on_the_grass_reads_the_tackle()
    {
        using var fixture = new BroadcastFixture(play: true);
        fixture.SkipToKickOff();
        var match = fixture.Director.Match!;
        var controller = match.Object.GetComponentInChildren<PitchMarkerController>()!;
        var plate = controller.TackleMarker!.PitchMarker!;
        // The plate may still be hidden at this point, so inactive children have to be searched as
        // well.
        var figures = plate.GetComponentInChildren<SixthTackle.Engine.Graphics.WorldText>(includeInactive: true)!;
        // A set, so the same tackle read over many frames counts once and the loop runs until
        // three different tackles have been seen.
        var read = new HashSet<int>();
        // Gives up after 14,400 frames, four minutes of play, and leaves the final assertion to
        // report which tackles were read.
        for (int frame = 0; frame < 60 * 240 && read.Count < 3; frame++)
        {
            fixture.Host.RunFrame();
            if (match.State == Match.MatchState.PlayTheBall && plate.Object.ActiveSelf && match.Rules!.TacklePhase > 0)
            {
                Assert.Equal($"{match.Rules.TacklePhase}", figures.Text);
                read.Add(match.Rules.TacklePhase);
            }
        }

        Assert.True(read.Count >= 3, $"only the tackles {string.Join(", ", read)} were read at play-the-balls");
    }

    /// <summary>
    /// Outside the table the end values hold: 5 m/s gives the same as 13, and 40 the same as 35.
    /// The factors do not lie on one line: the fall of 0.0075 from 13 to 13.5 would lead to 0.845
    /// at 20, where the table has 0.85.
    /// </summary>
    [Theory]
    [InlineData(13f, 0.95f)]
    [InlineData(13.5f, 0.9425f)]
    [InlineData(35f, 0.6755f)]
    [InlineData(40f, 0.6755f)]
    [InlineData(5f, 0.95f)]
    [InlineData(20f, 0.85f)]
    public void The_aimed_speed_is_scaled_down_by_the_table_that_stands_in_for_the_drag(float speed, float factor) =>
        Assert.Equal(factor, Aimline.CorrectionFor(speed), 0.0001f);

    [Fact]
    public void The_aim_line_arcs_from_the_carrier_as_far_as_the_corrected_kick_carries()
    {
        using var host = new HeadlessHost();
        var aim = new EngineObject("Aim").AddComponent(new Aimline());

        // 20 m/s corrected to 17: a 45-degree kick without drag lands 29.46 m away, 7.37 m up at half way.
        float speed = 20f * Aimline.CorrectionFor(20f), range = speed * speed / aim.Gravity, angle = MathF.PI / 4f;
        Assert.Equal(29.46f, range, 0.01f);
        // The first argument is the share of the range covered. At 45 degrees the top of the arc
        // is a quarter of the range: 29.46 / 4 is 7.37 m.
        Assert.Equal(7.37f, aim.GetArcPoint(0.5f, range, angle, speed).Y, 0.01f);
        Assert.Equal(0f, aim.GetArcPoint(1f, range, angle, speed).Y, 0.001f);
    }
}
