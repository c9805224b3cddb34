/*
 * Plays matches through the broadcast and checks the order, length, cameras and skipping of the
 * ceremonies before, between and after the halves. Each test shapes its match with a setup
 * callback given to BroadcastFixture, then runs the host frame by frame while callbacks record the
 * director's high-level states. SkipFrom and Skip press the skip button at a chosen stage, while
 * HakaParts, Active and Shown read the players and the rig. Timings come from the host's world
 * clock, and frame limits assume sixty frames a second.
 */
using System.Numerics;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Ceremonies;
using SixthTackle.Game.MatchUi;
using SixthTackle.Game.Presentation.Cameras;
using SixthTackle.Presentation.Tests.Cameras;
using SixthTackle.Presentation.Tests.Replays;
using HighLevelState = SixthTackle.Game.Matches.Core.Directing.DirectorState.HighLevelState;

namespace SixthTackle.Presentation.Tests.Ceremonies;

/// <summary>The ceremonies around a played match: the players walk them out, the cameras show them, and each gives way to a skip.</summary>
public sealed class CeremonyTests
{
    [Fact]
    public void Before_a_match_between_nations_the_sides_run_out_line_up_for_the_anthems_and_watch_the_haka()
    {
        using var fixture = new BroadcastFixture(play: true, broadcast: true, adjust: BetweenNationsWithAHaka);
        var director = fixture.Director;
        var rig = PresentationDirector.GetPresentationDirectorInstance()!;
        // The list is seeded with the current state because the subscription below hears only
        // later changes, and the fixture has already entered the first stage.
        var stages = new List<(HighLevelState State, float At)> { (director.HighLevelState, 0f) };
        var cameras = new Dictionary<HighLevelState, CameraType?>();
        director.OnDirectorStateChanged.Add(state => stages.Add((state, (float)fixture.Host.World.Clock.TimeSinceStart)));
        var hakaParts = new Dictionary<string, int>();

        Assert.True(
            fixture.Host.RunUntil(
                () =>
                {
                    // Each frame overwrites the entry of its state, so what remains is the camera
                    // shown on the last frame seen in that stage.
                    cameras[director.HighLevelState] = Shown(rig);
                    HakaParts(director.Match!, hakaParts);
                    return director.HighLevelState == HighLevelState.MatchInPlay;
                },
                60 * 60 * 4),
            $"the ceremonies never ended: {string.Join(", ", stages)}");

        Assert.Equal(
            [HighLevelState.PreMatchIntro, HighLevelState.PreMatchPlayersRunOut, HighLevelState.NationalAnthem, HighLevelState.PreMatchPreHaka, HighLevelState.PreMatchPerformHaka, HighLevelState.MatchInPlay],
            stages.ConvertAll(s => s.State));
        Assert.Equal(CameraType.DroneCamera, cameras[HighLevelState.PreMatchIntro]);
        Assert.Equal(CameraType.Tunnel, cameras[HighLevelState.PreMatchPlayersRunOut]);
        Assert.Equal(CameraType.DroneCamera, cameras[HighLevelState.NationalAnthem]);

        // The scrum-half leads the haka and the rest of his side follow.
        Assert.Equal(13, hakaParts.Count);
        Assert.All(hakaParts, part => Assert.Equal(part.Key == "ScrumHalfMiddle" ? (int)HakaTask.HakaAnimation.Lead : (int)HakaTask.HakaAnimation.Follow, part.Value));

        // Every walk ended with the players there, not at the time-out that puts them there.
        for (int i = 1; i < stages.Count; i++)
        {
            // The difference between neighbouring entries is how long the earlier stage lasted;
            // reaching 38 s counts as having waited for the time-out.
            Assert.True(stages[i].At - stages[i - 1].At < 38f, $"{stages[i - 1].State} lasted until the walk timed out");
        }

        Assert.True(fixture.Host.RunUntil(() => director.Match!.State == Match.MatchState.OpenPlay, 60 * 30), "the kick-off never came");
    }

    [Fact]
    public void Each_ceremony_gives_way_at_once_to_the_skip_button_and_a_skipped_walk_puts_the_players_on_their_spots()
    {
        using var fixture = new BroadcastFixture(play: true, broadcast: true, adjust: BetweenNationsWithAHaka);
        var director = fixture.Director;
        var match = director.Match!;
        var anthem = director.AnthemController!;

        SkipFrom(fixture, HighLevelState.PreMatchIntro, HighLevelState.PreMatchPlayersRunOut);

        // The run-out skipped: everybody waits behind the anthem line.
        SkipFrom(fixture, HighLevelState.PreMatchPlayersRunOut, HighLevelState.NationalAnthem);
        foreach (var player in Active(match))
        {
            // Positive when the player stands on the lower X side of the anthem line; the
            // run-out's skip must leave him 2 to 4 m from it.
            float behind = anthem.Transform.Position.X - player.PitchPosition.X;
            Assert.InRange(behind, 2f, 4f);
        }

        // The walk to the line skipped: everybody stands on it; then the anthems themselves are skipped.
        Skip(fixture);
        fixture.Host.RunFrames(3);
        foreach (var player in Active(match))
        {
            Assert.InRange(player.PitchPosition.X, anthem.Transform.Position.X - 0.1f, anthem.Transform.Position.X + 0.1f);
        }

        SkipFrom(fixture, HighLevelState.NationalAnthem, HighLevelState.PreMatchPreHaka);
        SkipFrom(fixture, HighLevelState.PreMatchPreHaka, HighLevelState.PreMatchPerformHaka);
        SkipFrom(fixture, HighLevelState.PreMatchPerformHaka, HighLevelState.MatchInPlay);

        // A skipped anthem puts no caption up afterwards, over the play and its buttons.
        var ui = match.GetComponentInChildren<GameMatchUI>(includeInactive: true)!;
        int captionFrames = 0;
        // The callback returns false on every frame, so the run goes on to its limit of two anthem
        // verses and one second, long enough for a caption left pending by the skipped anthem to
        // appear.
        fixture.Host.RunUntil(
            () =>
            {
                captionFrames += ui.UiAnthem!.IsVisible || ui.UiHaka!.IsVisible ? 1 : 0;
                return false;
            },
            (int)(60f * ((2f * Content.Presentation.Audio.MatchMusic.AnthemVerseSeconds) + 1f)));
        Assert.Equal(0, captionFrames);
    }

    [Fact]
    public void Half_time_and_full_time_come_between_and_after_the_halves_and_a_match_without_ceremonies_starts_at_its_kick_off()
    {
        using var fixture = new BroadcastFixture(play: true, broadcast: true, adjust: ShortHalves);
        var director = fixture.Director;
        var stages = new List<(HighLevelState State, float At)> { (director.HighLevelState, 0f) };
        bool inTunnelAtTheBreak = false;
        director.OnDirectorStateChanged.Add(state =>
        {
            // The players' places are read at the moment of the change, since they leave the
            // tunnel once the restart is under way. Everybody must be beyond X = 38.
            if (state == HighLevelState.HalfTimeRestart)
            {
                inTunnelAtTheBreak = Active(director.Match!).All(p => p.PitchPosition.X > 38f);
            }

            // Replays are left out, and so is the return to the state they interrupted:
            // MatchInPlay, Replay, MatchInPlay gives one entry. The second half still gets its
            // own, because the half-time stages come between.
            if (state != HighLevelState.Replay && stages[^1].State != state)
            {
                stages.Add((state, (float)fixture.Host.World.Clock.TimeSinceStart));
            }
        });
        bool ended = false;
        float endedAt = 0f;
        director.OnDirectorEnded.Add(_ =>
        {
            ended = true;
            endedAt = (float)fixture.Host.World.Clock.TimeSinceStart;
        });

        // The full-time card is up for the whole of full time, from its first frames to the match's end.
        var card = director.Match!.GetComponentInChildren<GameMatchUI>(includeInactive: true)!.UiFulltime!;
        int fullTimeFrames = 0, cardFrames = 0;
        Assert.True(
            fixture.Host.RunUntil(
                () =>
                {
                    // Frames are counted only until the director ends, so the card may disappear
                    // with the match without spoiling the comparison.
                    if (director.HighLevelState == HighLevelState.FullTime && !ended)
                    {
                        fullTimeFrames++;
                        cardFrames += card.IsVisible ? 1 : 0;
                    }

                    return ended;
                },
                60 * 60 * 6),
            $"the match never ended: {string.Join(", ", stages)}");
        Assert.Equal(
            [HighLevelState.PreMatchIntro, HighLevelState.PreMatchPlayersRunOut, HighLevelState.MatchInPlay, HighLevelState.HalfTime, HighLevelState.HalfTimeRestart, HighLevelState.MatchInPlay, HighLevelState.FullTime],
            stages.ConvertAll(s => s.State));

        // Nobody skips it here, so it waits out its time before the match ends and the menus come back.
        Assert.InRange(endedAt - stages[^1].At, 9f, 11f);
        // Three frames of grace allow for the card coming up slightly after the state changes.
        Assert.True(cardFrames >= fullTimeFrames - 3, $"the full-time card showed {cardFrames} of the {fullTimeFrames} frames of full time");
        Assert.True(inTunnelAtTheBreak, "the sides were not back in the tunnel when the second half was called");
        int breakStart = stages.FindIndex(s => s.State == HighLevelState.HalfTime);
        // Two entries after HalfTime is the second MatchInPlay, so the 60 s cover the walk off and
        // the walk back together.
        Assert.True(stages[breakStart + 2].At - stages[breakStart].At < 60f, "a walk at the break lasted until it timed out");

        // With no broadcast asked for, the match must already be in play two frames after it is
        // made, with no ceremony stage before it.
        using var plain = new BroadcastFixture(play: true);
        plain.Host.RunFrames(2);
        Assert.Equal(HighLevelState.MatchInPlay, plain.Director.HighLevelState);
    }

    // The part each player of the side performing the haka plays while he plays it, by his position.
    private static void HakaParts(Match match, Dictionary<string, int> parts)
    {
        foreach (var team in new[] { match.HomeTeam!, match.AwayTeam! })
        {
            // A side that does not perform the haka contributes an empty list, so its players
            // never enter the dictionary.
            foreach (var player in team.TeamData!.PerformsHaka ? team.ActivePlayerList : [])
            {
                // Both conditions are needed: the player must be in the haka action, and its
                // number must be 0 or more, as -1 means no part is being played.
                if (player.PlayerStateManager!.IsActingSpecific(HakaTask.kActionName) && player.PlayerStateManager.GetAction<HakaAction>(HakaTask.kActionName) is { ActionInt: >= 0 } haka)
                {
                    // The key joins position and side, as in "ScrumHalfMiddle". Repeated frames
                    // overwrite the same entry, so the caller's count of 13 is of players, not
                    // frames.
                    parts[$"{player.PlayerPosition}{player.PlayerSide}"] = haka.ActionInt;
                }
            }
        }
    }

    /// <summary>
    /// Both sides are made international for the anthems, and the home side takes the haka team's
    /// id so that one of the two performs it.
    /// </summary>
    private static void BetweenNationsWithAHaka(DirectorData setup)
    {
        var match = setup.Match!;
        match.HomeTeam!.TeamType = (int)GameConstants.TeamType.International;
        match.AwayTeam!.TeamType = (int)GameConstants.TeamType.International;
        match.HomeTeam.TeamId = Game.Matches.Core.TeamData.kHakaTeamId;
    }

    /// <summary>
    /// Twenty real seconds of play let the whole match, with its ceremonies, end within the test's
    /// limit of 21,600 frames.
    /// </summary>
    private static void ShortHalves(DirectorData setup) => setup.Match!.Timekeeping!.NormalRealtimeDurationSeconds = 20;

    /// <summary>
    /// Waits up to a minute for the stage, lets it run five frames, presses skip and allows four
    /// frames for the next stage. The short second limit is what proves the skip: a stage running
    /// its natural course would not end in time.
    /// </summary>
    private static void SkipFrom(BroadcastFixture fixture, HighLevelState from, HighLevelState to)
    {
        Assert.True(fixture.Host.RunUntil(() => fixture.Director.HighLevelState == from, 60 * 60), $"{from} never came");
        fixture.Host.RunFrames(5);
        Skip(fixture);
        Assert.True(fixture.Host.RunUntil(() => fixture.Director.HighLevelState == to, 4), $"{from} did not give way to {to} at the skip");
    }

    private static void Skip(BroadcastFixture fixture)
    {
        // Two frames pass before the press, so a press made through SkipFrom comes seven frames
        // after the stage was first seen.
        fixture.Host.RunFrames(2);
        TryReplayTests.Press(fixture.Director, "Skip");
    }

    private static IEnumerable<Game.Matches.Players.Player> Active(Match match) =>
        match.HomeTeam!.ActivePlayerList.Concat(match.AwayTeam!.ActivePlayerList);

    /// <summary>
    /// Finds the type by comparing each of the rig's cameras with the active one. Types without a
    /// camera are passed over, so an empty slot cannot match when no camera is active.
    /// </summary>
    private static CameraType? Shown(PresentationDirector rig) =>
        Array.Find(Enum.GetValues<CameraType>(), type => rig.GetCamera(type) is { } camera && camera == rig.GetActiveCamera());
}
