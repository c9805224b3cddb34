/*
 * Checks which joypad, button panels and box-kick property a UserControlDisplay node leaves set on
 * the match's GameControls. The constructor starts a match, takes it through a kick-off to open
 * play, marks it loaded and in control, and roots the node in an enabled control tree. Each test
 * then changes the ball, the player or the match state, runs a host frame so that the tree ticks,
 * and reads the outcome through Controls. xUnit makes a new instance for each test case, so no
 * layout carries over from one case to the next.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Controls;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour.UserControl;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Matches.Tests.Core;
using InputActions = SixthTackle.Game.Matches.Players.Player.InputActions;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class UserControlDisplayTests : IDisposable
{
    private const string kJoypad = UserControlAimLine.kDirectionalJoypad;
    private readonly MatchFixture _fixture = new();
    private readonly Match _match;

    public UserControlDisplayTests()
    {
        _match = _fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        _match.SetupRestartOfPlayState(Match.MatchState.KickOff, System.Numerics.Vector2.Zero, _match.HomeTeam);
        _match.TransitionToState(Match.MatchState.OpenPlay);

        // As in play: the match has loaded and hands control to the user.
        _match.Director!.Loaded = true;
        _match.IsInControl = true;
        var player = _match.HomeTeam!.ActivePlayerList[0];
        var tree = new EngineObject("ControlTree").AddComponent(new BehaviourTree(TreeKind.Control));
        tree.SetRoot(new UserControlDisplay { Player = player, Match = _match });
        // Enabling comes last, when the root already has its player and match. The tests count on
        // the next RunFrame to tick the node.
        tree.EnableBehaviour();
    }

    public void Dispose() => _fixture.Dispose();

    private GameControls Controls => _match.Director!.GameControls!;

    [Theory]
    [InlineData(Ball.Mode.Loose, "OpenPlayDefense")]
    [InlineData(Ball.Mode.Kicked, null)]
    public void InOpenPlayALooseBallShowsDefenceAndAKickedOneNoPanelButTheJoypad(Ball.Mode mode, string? panel)
    {
        // Possession is the same in both rows, so the ball's mode alone accounts for the
        // difference between them.
        _match.PossessionTeam = _match.HomeTeam;
        _match.Ball!.SetBallMode(mode);
        _fixture.Host.RunFrame();

        Assert.True(Controls.FindJoypad(kJoypad)!.Enabled);
        Assert.False(Controls.FindPanel("OpenPlayAttack")!.Enabled);
        // The panel argument serves only as a yes or no here: the name looked up is fixed, and
        // null in the Kicked row means that this panel must be off too.
        Assert.Equal(panel is not null, Controls.FindPanel("OpenPlayDefense")!.Enabled);
    }

    [Fact]
    public void NothingIsShownWhileTheMatchIsOutOfControl()
    {
        _match.Ball!.SetBallMode(Ball.Mode.Loose);
        _fixture.Host.RunFrame();
        // Seeing the joypad on first gives the later False its meaning: it was switched off, not
        // merely never switched on.
        Assert.True(Controls.FindJoypad(kJoypad)!.Enabled);

        _match.IsInControl = false;
        _fixture.Host.RunFrame();
        Assert.False(Controls.FindJoypad(kJoypad)!.Enabled);
        Assert.False(Controls.FindPanel("OpenPlayDefense")!.Enabled);
    }

    // At a breakdown the panel follows what the man may do with the ball; with no breakdown to have won, he is
    // offered no tactics.
    [Theory]
    [InlineData(InputActions.None, "RuckMaulNoPassing")]
    [InlineData(InputActions.Offload, "RuckMaulWithPassing")]
    [InlineData(InputActions.Pass | InputActions.BoxKick, "RuckMaulWithBoxKick")]
    public void ABreakdownShowsThePanelOfWhatHeMayDo(InputActions offered, string panel)
    {
        var player = _match.HomeTeam!.ActivePlayerList[0];
        // Clears the three actions before offering the row's own, so that nothing the match start
        // gave him can pick the panel. In the None row he is then left with none of the three.
        player.SetActionUnavailable(InputActions.Pass | InputActions.Offload | InputActions.BoxKick);
        player.SetActionAvailable(offered);
        _match.TransitionToState(Match.MatchState.Ruck);
        _fixture.Host.RunFrame();

        Assert.True(Controls.FindJoypad(kJoypad)!.Enabled);
        Assert.True(Controls.FindPanel(panel)!.Enabled);
        Assert.True(Controls.FindPanel("NoTacticsOptions")!.Enabled);
        Assert.False(Controls.FindPanel("TacticsOptions")!.Enabled);
        // BoxKick is part of the third row only, so the property must be true there and false for
        // None and Offload.
        Assert.Equal(offered.HasFlag(InputActions.BoxKick), Controls.GetPropertyValue(UserControlDisplay.kBoxKickProperty, false));
    }

    // A penalty whose option is not chosen yet keeps the layout it found, though the box-kick property still follows him.
    [Fact]
    public void APenaltyBeforeItsOptionIsChosenKeepsTheLayoutItFound()
    {
        _match.Ball!.SetBallMode(Ball.Mode.Loose);
        _fixture.Host.RunFrame();
        Assert.True(Controls.FindPanel("OpenPlayDefense")!.Enabled);

        _match.SetupRestartOfPlayState(Match.MatchState.Penalty, System.Numerics.Vector2.Zero, _match.HomeTeam);
        // Offered only now, in the same frame in which the layout must stand still, so the
        // property and the panel are seen to move independently.
        _match.HomeTeam!.ActivePlayerList[0].SetActionAvailable(InputActions.BoxKick);
        _fixture.Host.RunFrame();

        // Guards the premise: with an option already chosen, the panel still being there would not
        // show what this test is about.
        Assert.Null(_match.SelectedPenaltyOption);
        Assert.True(Controls.FindJoypad(kJoypad)!.Enabled);
        Assert.True(Controls.FindPanel("OpenPlayDefense")!.Enabled);
        Assert.True(Controls.GetPropertyValue(UserControlDisplay.kBoxKickProperty, false));
    }

    [Fact]
    public void PausedControlsAreLeftAsTheyWere()
    {
        // With the box kick on offer a running display would set the property to true, so finding
        // it false after the frame shows that the node wrote nothing while the controls were
        // paused.
        _match.HomeTeam!.ActivePlayerList[0].SetActionAvailable(InputActions.BoxKick);
        Controls.Pause();
        _fixture.Host.RunFrame();

        Assert.False(Controls.FindJoypad(kJoypad)!.Enabled);
        Assert.False(Controls.GetPropertyValue(UserControlDisplay.kBoxKickProperty, false));
    }
}
