/*
 * Drives input nodes one at a time against a started match and reads back the shared variables
 * they write or the event a player's AI holds. Tick runs a node once, while Run roots it in an
 * enabled control tree that goes on ticking in later frames. Key presses are posted to the shared
 * InputSystem, whose map the constructor sets, and tests of buttons or the stick also enable the
 * panel or joypad concerned. Positions and expected directions are multiplied by the team heading,
 * so the cases hold whichever way a side plays.
 */
using System.Numerics;
using SixthTackle.Content.Controls;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.UserControl;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

/// <summary>The user's small input leaves, his autoplay choices and the state-based buttons of a carrier.</summary>
public sealed class UserInputTaskTests : IDisposable
{
    private readonly MatchFixture _fixture = new();
    private readonly Match _match;
    private readonly Player _carrier;

    public UserInputTaskTests()
    {
        _match = _fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        _carrier = MatchPlayers.WithEventSlots(_match.HomeTeam!.ActivePlayerList[0]);
        // The map goes in before any key is posted, since the tests name physical keys such as S
        // or Space while the nodes work with game actions.
        InputSystem.Current.Map = GameInputs.Create();
    }

    public void Dispose() => _fixture.Dispose();

    [Theory]
    [InlineData(GameplayOptions.AutoMode.None)]
    [InlineData(GameplayOptions.AutoMode.Sprint)]
    [InlineData(GameplayOptions.AutoMode.Try | GameplayOptions.AutoMode.Ground)]
    public void TheAutoplayLeavesFollowTheUsersChoices(GameplayOptions.AutoMode chosen)
    {
        _match.Director!.DirectorData!.GameplayOptions.UserAutoplayOptions = chosen;
        _carrier.PlayerPossession.PossessBall(_match.Ball);
        var teamMate = _match.HomeTeam!.ActivePlayerList[1];
        bool sprint = chosen.HasFlag(GameplayOptions.AutoMode.Sprint);
        var carrierSprint = new SharedFloat();
        // Starts at 7, which no sprint choice gives, so an untouched value can be told from one
        // written as 0.
        var teamMateSprint = new SharedFloat { Value = 7f };

        Assert.Equal(sprint ? NodeStatus.Success : NodeStatus.Failure, Tick(new AutoSprint { Player = _carrier, Multiplier = 0.8f, SprintInput = carrierSprint }));
        Tick(new AutoSprint { Player = teamMate, SprintInput = teamMateSprint });
        // With sprint chosen the carrier gets the multiplier, 0.8, and the team-mate without the
        // ball is written down to 0. Without it neither is written: the carrier's stays at 0 and
        // the team-mate's at 7.
        Assert.Equal(sprint ? (0.8f, 0f) : (0f, 7f), (carrierSprint.Value, teamMateSprint.Value));
        // The third row holds Try and Ground together, so both leaves succeed there while
        // AutoSprint fails; in the Sprint row it is the other way round.
        Assert.Equal(chosen.HasFlag(GameplayOptions.AutoMode.Try), Tick(new IsAutoTryEnabled { Player = _carrier }) == NodeStatus.Success);
        Assert.Equal(chosen.HasFlag(GameplayOptions.AutoMode.Ground), Tick(new IsAutoGroundEnabled { Player = _carrier }) == NodeStatus.Success);
    }

    [Fact]
    public void ALetGoStickKeepsItsLastDirectionAtNoIntensity()
    {
        var direction = new SharedVector2();
        var intensity = new SharedFloat();
        Run(Nodes.Repeat(new GetHorizontalVerticalAxes { Result = direction, Intensity = intensity }));
        // Before any key is pressed the direction is already up-field, (0, 1), so a reader never
        // meets a zero direction; only the intensity says that the stick is at rest.
        Assert.Equal((new Vector2(0f, 1f), 0f), (direction.Value, intensity.Value));

        InputSystem.Current.Post(InputEvent.KeyDown(Key.Right));
        InputSystem.Current.Post(InputEvent.KeyDown(Key.Up));
        _fixture.Host.RunFrame();
        // Right and Up together make (1, 1), which is scaled to about (0.707, 0.707). The
        // intensity expected is 1, not the 1.41 that the raw length would give.
        var diagonal = Vector2.Normalize(Vector2.One);
        Assert.Equal((diagonal, 1f), (direction.Value, intensity.Value));

        InputSystem.Current.Post(InputEvent.KeyUp(Key.Right));
        InputSystem.Current.Post(InputEvent.KeyUp(Key.Up));
        _fixture.Host.RunFrame();
        Assert.Equal((diagonal, 0f), (direction.Value, intensity.Value));

        var side = _match.AwayTeam!;
        var axes = new SharedVector2();
        Tick(new ResetInputAxesToForward { Player = side.ActivePlayerList[0], InputAxes = axes });
        Assert.Equal(side.TeamHeading, axes.Value);
    }

    // The stick is up-field for either side; auto sprint runs a carrier flat out and nobody else, whatever the
    // sprint key says; a stick at rest stops a player without the ball.
    [Theory]
    [InlineData(false, true, false, false, 0.5f, 0f)]
    [InlineData(false, false, true, true, 1f, 1f)]
    [InlineData(true, false, true, false, 1f, 1f)]
    [InlineData(true, true, true, true, 0.5f, 0.5f)]
    public void TheStickRunsTheUsersPlayerAtTheSprintHisChoicesGive(bool autoSprint, bool teamMate, bool stickUp, bool sprintKey, float sprint, float intensity)
    {
        _match.SetupRestartOfPlayState(Match.MatchState.OpenPlay, Vector2.Zero, _match.HomeTeam);
        _match.Director!.DirectorData!.GameplayOptions.UserAutoplayOptions = autoSprint ? GameplayOptions.AutoMode.Sprint : GameplayOptions.AutoMode.None;
        _carrier.PlayerPossession.PossessBall(_match.Ball);
        var player = teamMate ? _match.HomeTeam!.ActivePlayerList[1] : _carrier;
        // Starts at (1, 1), which no row expects, so even the zero vector of the resting stick
        // must have been written by the node.
        var axes = new SharedVector2 { Value = Vector2.One };
        var run = new UserControlMovement { Player = player, Match = _match, InputAxes = axes };
        Run(run);
        // This tree holds no UserControlDisplay to switch the joypad on, so the test does it.
        _match.Director.GameControls!.EnableJoypad(ControlNames.kJoypad);
        if (stickUp)
        {
            InputSystem.Current.Post(InputEvent.KeyDown(Key.Up));
        }

        if (sprintKey)
        {
            InputSystem.Current.Post(InputEvent.KeyDown(Key.LeftShift));
        }

        _fixture.Host.RunFrames(3);

        float heading = player.Team!.TeamHeading.Y;
        // Up on the stick follows the side's heading: for a team whose heading Y is -1 the axes
        // become (0, -1).
        Assert.Equal(stickUp ? new Vector2(0f, heading) : Vector2.Zero, axes.Value);
        // A team-mate gets 0.5 in the last row although the sprint key is down, because auto
        // sprint is on and he is not the carrier. In the second row auto sprint is off and the
        // same key gives 1. In the first row the sprint stays 0.5 but the stick is at rest, so the
        // intensity is 0.
        Assert.Equal((sprint, intensity), (run.InputSprint.Value, run.Intensity.Value));
    }

    // Pressed together, the grubber and the long kick: a ball held no more than half a second is not grubbered,
    // and the same touch starts the aim instead. A carrier already in a tackle's grip may still kick his way out.
    [Theory]
    [InlineData(0.4f, false, false)]
    [InlineData(0.7f, false, true)]
    [InlineData(0.7f, true, true)]
    public void AGrubberWaitsForTheBallToBeHeldHalfASecondElseTheTouchStartsAnAim(float heldFor, bool inATackle, bool grubber)
    {
        _match.SetupRestartOfPlayState(Match.MatchState.OpenPlay, Vector2.Zero, _match.HomeTeam);
        _carrier.PlayerPossession.PossessBall(_match.Ball);
        var leaf = new UserControlStateBased { Player = _carrier, Match = _match };
        Run(leaf);
        _match.Director!.GameControls!.EnableButtonPanel(ControlNames.kOpenPlayAttack);
        // Possession began before the frame that Run takes, so the hold is slightly longer than
        // heldFor: 0.4 still falls short of the half second and 0.7 is past it.
        _fixture.Host.RunSeconds(heldFor);
        if (inATackle)
        {
            _carrier.PlayerMotion!.StartTackle();
        }

        // Both keys are posted before the next frame, so the node meets them as one touch and has
        // to choose between the grubber and the aim.
        InputSystem.Current.Post(InputEvent.KeyDown(Key.S));
        InputSystem.Current.Post(InputEvent.KeyDown(Key.Space));
        _fixture.Host.RunFrames(2);

        // The cast gives null when the carrier holds no kick event; the pattern below is then
        // false, which is what the 0.4 row expects.
        var kick = _carrier.PlayerAI!.GetCurrentEventData() as KickEvent;
        Assert.Equal(grubber, kick is { EventName: "Kick", Type: KickEvent.KickType.Grubber });
        Assert.Equal(grubber ? Aimline.Mode.Inactive : Aimline.Mode.Angle, leaf.AimlineMode.Value);
        // A grubber leaves time at full speed, while starting the aim slows it to 0.02. Later
        // waits in such a row would therefore pass far less game time.
        Assert.Equal(grubber ? 1f : 0.02f, Time.TimeScale, 4);
        if (!grubber)
        {
            // The aim opens straight up-field, at 90 degrees for a side heading towards positive Y
            // and 270 for the other, with a force of 15.
            Assert.Equal((_carrier.Team!.TeamHeading.Y > 0f ? 90f : 270f, 15f), (leaf.AimlineAngle.Value, leaf.AimlineForce.Value));
        }

        // TimescaleStack is static, so the slow motion is taken off by name here rather than left
        // for whichever test runs next.
        TimescaleStack.UnsetTimescale(UserControlAimLine.kKickBulletTimescale);
    }

    // With the carrier in reach, the held tackle button chases and then tackles him; a held dive goes in too,
    // but never at a carrier already held in a standing tackle.
    [Theory]
    [InlineData(Key.Space, false, "StandingTackle")]
    [InlineData(Key.S, false, "DiveTackle")]
    [InlineData(Key.S, true, "ChasePlayer")]
    public void AHeldTackleGoesInAtACarrierInReachButNoDiveAtOneAlreadyHeld(Key key, bool alreadyHeld, string expected)
    {
        var away = _match.AwayTeam!;
        _match.SetupRestartOfPlayState(Match.MatchState.OpenPlay, Vector2.Zero, away);
        // Two men with like names: this local is the away player with the ball, while the field
        // _carrier is the user's man, who does the tackling in this test.
        var carrier = MatchPlayers.WithEventSlots(away.ActivePlayerList[0]);
        float heading = _carrier.Team!.TeamHeading.Y;
        carrier.FullReset(Vector2.Zero, new Vector2(0f, -heading));
        // Puts the user's man 0.6 short of the ball carrier along his own heading, with the two
        // facing each other. For a heading of 1 he stands at (0, -0.6) and the carrier at the
        // origin.
        _carrier.FullReset(new Vector2(0f, -0.6f * heading), new Vector2(0f, heading));
        carrier.PlayerPossession.PossessBall(_match.Ball);
        if (alreadyHeld)
        {
            carrier.PlayerAI!.FireEvent(new BaseEvent { EventName = "StandingTackled" });
        }

        Run(new UserControlStateBased { Player = _carrier, Match = _match });
        _match.Director!.GameControls!.EnableButtonPanel(ControlNames.kOpenPlayDefense);
        _fixture.Host.RunFrame();
        // The chase begins with no key down, on the carrier being in reach alone. The held-carrier
        // row ends on this same event, so there the S key must leave it in place.
        Assert.Equal("ChasePlayer", _carrier.PlayerAI!.GetCurrentEvent());

        InputSystem.Current.Post(InputEvent.KeyDown(key));
        _fixture.Host.RunFrames(3);

        var fired = _carrier.PlayerAI.GetCurrentEventData()!;
        // The referenced player is compared as well, so an event with the right name aimed at
        // somebody else fails.
        Assert.Equal((expected, carrier), (fired.EventName, fired.ReferencePlayer));
    }

    // A team-mate's ball is nobody to chase: the user's man neither sets off after his own carrier nor, with the
    // tackle button held, tackles him.
    [Fact]
    public void ATeamMatesBallIsNeitherChasedNorTackled()
    {
        var home = _match.HomeTeam!;
        _match.SetupRestartOfPlayState(Match.MatchState.OpenPlay, Vector2.Zero, home);
        var mate = MatchPlayers.WithEventSlots(home.ActivePlayerList[1]);
        float heading = home.TeamHeading.Y;
        mate.FullReset(Vector2.Zero, new Vector2(0f, heading));
        // The same 0.6 gap as in the tackle test, so what differs is that the man with the ball is
        // on the user's own side.
        _carrier.FullReset(new Vector2(0f, -0.6f * heading), new Vector2(0f, heading));
        mate.PlayerPossession.PossessBall(_match.Ball);

        Run(new UserControlStateBased { Player = _carrier, Match = _match });
        _match.Director!.GameControls!.EnableButtonPanel(ControlNames.kOpenPlayDefense);
        // Both the tackle and the dive key go down, so neither way in is left untried.
        InputSystem.Current.Post(InputEvent.KeyDown(Key.Space));
        InputSystem.Current.Post(InputEvent.KeyDown(Key.S));
        _fixture.Host.RunFrames(3);

        Assert.Null(_carrier.PlayerAI!.GetCurrentEventData());
        // Checked on the team-mate as well, because a tackle could show on the man who is hit even
        // if the tackler's own event were missed.
        Assert.Null(mate.PlayerAI!.GetCurrentEventData());
    }

    // Held up a metre and more over the line at a play-the-ball, the user's carrier grounds the ball, as no button
    // does it; short of the line he plays the ball as before.
    [Theory]
    [InlineData(3f, "BreakdownTouchdown")]
    [InlineData(-3f, "PlayTheBall")]
    public void AUsersCarrierHeldUpOverTheLineGroundsTheBall(float overTheLine, string expected)
    {
        var home = _match.HomeTeam!;
        float heading = home.TeamHeading.Y;
        float tryLine = _match.Director!.Pitch!.TryLineOffset;
        // TryLineOffset is taken along the heading from the pitch centre, so 3 puts him three
        // metres beyond the line he attacks and -3 three metres short of it.
        _carrier.FullReset(new Vector2(0f, (tryLine + overTheLine) * heading), new Vector2(0f, heading));
        var half = MatchPlayers.WithEventSlots(home.ActivePlayerList[1]);
        _match.PossessionTeam = home;
        _carrier.PlayerPossession.PossessBall(_match.Ball);
        _match.TransitionToState(Match.MatchState.OpenPlay);
        _match.TransitionToState(Match.MatchState.PlayTheBall);
        // Fired by hand so that he is already playing the ball. The row short of the line expects
        // this very event to stand; the row over the line expects it to be replaced.
        _carrier.PlayerAI!.FireEvent(new BaseEvent { EventName = "PlayTheBall" });

        // The node runs for the team-mate, not for the man with the ball, yet the event is read on
        // the man with the ball: the node acts on him from another player's tree.
        Run(new UserControlStateBased { Player = half, Match = _match });
        _fixture.Host.RunFrames(2);

        Assert.Equal(expected, _carrier.PlayerAI.GetCurrentEvent());
    }

    /// <summary>
    /// Runs the task once through the shared helper and returns its status, for leaves that need no
    /// frames to pass.
    /// </summary>
    private NodeStatus Tick(Node task) => MatchPlayers.Tick(_fixture, task);

    /// <summary>
    /// Runs one frame before it returns, so the node has started by the time a test enables panels
    /// or posts keys. The tree is left enabled, and later host frames go on ticking it.
    /// </summary>
    private void Run(Node root)
    {
        var tree = new EngineObject("ControlTree").AddComponent(new BehaviourTree(TreeKind.Control));
        tree.SetRoot(root);
        tree.EnableBehaviour();
        _fixture.Host.RunFrame();
    }
}
