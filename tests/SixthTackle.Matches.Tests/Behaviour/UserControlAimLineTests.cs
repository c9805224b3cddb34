/*
 * Drives the aim line of a user's kick through key events and checks its limits, the kick made on
 * release, and the clean-up when the aim is dropped. StartAiming sets up the restart, fills in the
 * aim, slows the game and starts the control tree with the task as its root. Hold then presses a
 * key, and the tests run frames before reading the aim, the kicker's event and the time scale. The
 * slowed clock is shared by the whole game, so each way of ending the aim is also checked for
 * giving it back.
 */
using System.Numerics;
using SixthTackle.Content.Controls;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.UserControl;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class UserControlAimLineTests : IDisposable
{
    private readonly MatchFixture _fixture = new();
    private readonly Match _match;
    private readonly BehaviourTree _tree;

    public UserControlAimLineTests()
    {
        _match = _fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        _tree = new EngineObject("ControlTree").AddComponent(new BehaviourTree(TreeKind.Control));
    }

    public void Dispose() => _fixture.Dispose();

    [Theory]
    [InlineData(true, 135f)]
    [InlineData(false, 315f)]
    public void AKickOffAimHeldLeftStopsFortyFiveDegreesOffTheTouchLine(bool home, float expected)
    {
        var aim = StartAiming(home ? _match.HomeTeam! : _match.AwayTeam!, Match.MatchState.KickOff);
        Hold(Key.Left);
        // Four seconds are enough to run into the stop. The aim starts at 90 or 270 degrees and
        // holding left adds 45 at most, giving 135 or 315.
        _fixture.Host.RunSeconds(4f);

        Assert.Equal(expected, aim.AimingKickAngle.Value, 3);
    }

    [Fact]
    public void LettingGoKicksAlongTheAimAndGivesBackNormalSpeed()
    {
        var kicker = MatchPlayers.WithEventSlots(_match.HomeTeam!.ActivePlayerList[0]);
        var aim = StartAiming(_match.HomeTeam!, Match.MatchState.OpenPlay);
        // Moved off the starting 90 so that the kick's angle shows the current aim was used and
        // not the initial one.
        aim.AimingKickAngle.Value = 100f;
        Controls.EnableButtonPanel(ControlNames.kRestartKickPossession);
        Hold(Key.Space);
        // The key must be seen down for a frame before it goes up, or there would be no hold to
        // let go of.
        _fixture.Host.RunFrame();
        InputSystem.Current.Post(InputEvent.KeyUp(Key.Space));

        // The release is read in the frame after the controls raise it.
        _fixture.Host.RunFrames(2);

        var kick = Assert.IsType<KickEvent>(kicker.PlayerAI!.GetCurrentEventData());
        Assert.Equal(("Kick", 100f, 15f), (kick.EventName, kick.PitchAngle.Value, kick.Velocity.Value));
        Assert.Equal(Aimline.Mode.Inactive, aim.AimlineMode.Value);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void TheForceStaysWithinTheKickersOwnMaximum()
    {
        var kicker = _match.HomeTeam!.ActivePlayerList[0];
        var aim = StartAiming(_match.HomeTeam!, Match.MatchState.OpenPlay);
        Hold(Key.Up);
        _fixture.Host.RunSeconds(6f);

        // Two limits apply and the lower wins: with a kicker able to reach 30 and a range ending
        // at 25, the force would stop at 25.
        float maximum = MathF.Min(Kick.MaximumKickSpeed(kicker), _match.Rules!.GetDefaultKickForceRange(Match.MatchState.OpenPlay).MaximumValue);
        Assert.Equal(maximum, aim.AimingKickForce.Value, 3);
    }

    /// <summary>
    /// These strings select the branch in the test below. A new entry without a branch of its own
    /// would fall to the last one and switch off the tree.
    /// </summary>
    public static TheoryData<string> WaysTheAimIsDropped() => ["play stops", "the aimer goes down", "the control tree is switched off"];

    [Theory]
    [MemberData(nameof(WaysTheAimIsDropped))]
    public void ADroppedAimKicksNothingAndGivesBackNormalSpeed(string how)
    {
        var kicker = MatchPlayers.WithEventSlots(_match.HomeTeam!.ActivePlayerList[0]);
        var aim = StartAiming(_match.HomeTeam!, Match.MatchState.OpenPlay);
        // Confirms that the game is slowed beforehand, so the later check for 1 proves a
        // restoration.
        Assert.Equal(0.02f, Time.TimeScale, 4);

        if (how == "play stops")
        {
            _match.TransitionToState(Match.MatchState.Stopped);
            _fixture.Host.RunFrame();
        }
        else if (how == "the aimer goes down")
        {
            kicker.PlayerAI!.IsDowned = true;
            _fixture.Host.RunFrame();
        }
        else
        {
            // No frame follows here, unlike in the other two cases: switching the tree off must
            // itself end the aim and restore the speed.
            _tree.DisableBehaviour();
        }

        Assert.Equal(Aimline.Mode.Inactive, aim.AimlineMode.Value);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Null(kicker.PlayerAI!.GetCurrentEventData());
    }

    private Game.Controls.GameControls Controls => _match.Director!.GameControls!;

    /// <summary>
    /// The key stays down until a test posts its release. The input map and the joypad are put in
    /// place before the press.
    /// </summary>
    private void Hold(Key key)
    {
        InputSystem.Current.Map = GameInputs.Create();
        Controls.EnableJoypad(ControlNames.kJoypad);
        InputSystem.Current.Post(InputEvent.KeyDown(key));
    }

    /// <summary>As the start of a long kick does: the aim straight upfield at force 15, the game slowed.</summary>
    private UserControlAimLine StartAiming(Team team, Match.MatchState state)
    {
        _match.SetupRestartOfPlayState(state, Vector2.Zero, team);

        var aim = new UserControlAimLine { Player = team.ActivePlayerList[0], Match = _match, AimingKickForce = 15f };
        aim.AimingKickAngle.Value = team.TeamHeading.Y > 0f ? 90f : 270f;
        aim.AimlineMode.Value = Aimline.Mode.Angle;
        // The slow-down goes in under the task's own key, standing in for the kick that would
        // normally have started it; the tests expect it gone once the aim ends.
        TimescaleStack.SetTimescale(UserControlAimLine.kKickBulletTimescale, 0.02f);
        _tree.SetRoot(aim);
        _tree.EnableBehaviour();
        _fixture.Host.RunFrame();
        return aim;
    }
}
