using System.Numerics;
using SixthTackle.Content.Controls;
using SixthTackle.Engine.Input;
using SixthTackle.Game.Controls;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Passing;
using SixthTackle.MatchUi.Tests.MatchUi;

namespace SixthTackle.MatchUi.Tests.Controls;

/// <summary>The user's passes, pressed as a person presses them, reach the team-mate they were meant for.</summary>
public sealed class UserPassTests
{
    /// <summary>How the user passes.</summary>
    // A tackler closes on the carrier, who runs upfield with a team-mate behind him and to one side: the pass goes
    // to that team-mate, though the tackler is at the carrier's elbow as the ball leaves his hands.
    [Theory]
    [InlineData(PassDevice.Keyboard, -1f)]
    [InlineData(PassDevice.Keyboard, 1f)]
    [InlineData(PassDevice.Pad, -1f)]
    [InlineData(PassDevice.Mouse, -1f)]
    public void APassAsTheTacklerClosesReachesTheTeamMateOnThatSide(PassDevice device, float side)
    {
        using var run = new MatchUiRun();
        var input = InputSystem.Current;
        var carrier = run.PlayUntilTheUserRunsWithTheBall();
        var match = run.Director.Match!;
        var user = match.HomeTeam!;

        // He runs upfield long enough to face that way; then the field is set about him.
        input.Post(InputEvent.KeyDown(Key.Up));
        run.Host.RunFrames(40);
        var heading = user.TeamHeading;
        var right = ThrowAim.Turned(heading, 90f);
        var at = carrier.PitchPosition;
        var mates = user.ActivePlayerList.Where(p => p != carrier).ToList();
        for (int i = 0; i < mates.Count; i++)
        {
            Put(mates[i], at - (heading * 20f) + (right * (i - (mates.Count / 2f)) * 3f));
        }

        var receiver = mates[0];
        Put(receiver, at + (right * 6f * side) - (heading * 3f));
        var defenders = match.AwayTeam!.ActivePlayerList;
        for (int i = 0; i < defenders.Count; i++)
        {
            Put(defenders[i], at + (heading * 30f) + (right * (i - (defenders.Count / 2f)) * 3f));
        }

        Put(defenders[0], at + (heading * 3f) + (right * 0.5f * side));
        run.Host.RunFrame();

        UserPasses.Press(run, device, left: side < 0f);
        Assert.True(run.Host.RunUntil(() => match.Ball!.BallMode == Ball.Mode.Thrown || match.State != Match.MatchState.OpenPlay, 60 * 2), $"no pass was thrown: {match.State}");
        Assert.True(match.Ball!.Targeted, "the pass flew into space");
        Assert.True(run.Host.RunUntil(() => match.Ball!.PossessionPlayer is not null, 60 * 3), "nobody took the pass");
        Assert.Equal(receiver, match.Ball!.PossessionPlayer);
        input.Post(InputEvent.KeyUp(Key.Up));
    }

    // At a play-the-ball the dummy half is shown the pass only once he is offered it, not while the tackled man is
    // still getting up over the ball; a pass pressed then goes to the side he pressed.
    [Fact]
    public void TheDummyHalfIsShownThePassOnlyOnceOfferedItAndHisPassGoes()
    {
        using var run = new MatchUiRun();
        run.PlayUntilInPlay();
        var match = run.Director.Match!;
        var controls = run.Director.GameControls!;
        var user = match.HomeTeam!;
        Player? DummyHalf() => user.TeamAI?.PlayerControl?.ControlledPlayer?.Player is { } controlled && controlled != user.PossessionPlayer ? controlled : null;
        Assert.True(
            run.Host.RunUntil(() => match.State == Match.MatchState.PlayTheBall && match.PossessionTeam == user && match.Clock is { IsRunning: true } && DummyHalf() is not null, 60 * 120),
            $"the user's side never played the ball after a tackle; {match.State}");
        var tackled = user.PossessionPlayer!;
        var dummyHalf = DummyHalf()!;
        bool shownEarly = false;
        bool Offered()
        {
            bool shown = controls.IsActionAvailable(ControlNames.kPassLeftShort);
            bool offered = dummyHalf.IsActionAvailable(Player.InputActions.Pass | Player.InputActions.Offload);
            shownEarly |= shown && !offered;
            return shown && offered;
        }

        Assert.True(run.Host.RunUntil(Offered, 60 * 6), "the dummy half was never shown his pass");
        Assert.False(shownEarly, "the pass was shown before the dummy half was offered it");
        bool left = MoreTeamMatesLeft(user, tackled);
        UserPasses.Tap(run, InputEvent.KeyDown(left ? Key.A : Key.D), InputEvent.KeyUp(left ? Key.A : Key.D));

        // The roll back throws the ball too; the pass is the throw from somebody else's hands.
        bool Passed() => match.Ball!.BallMode == Ball.Mode.Thrown && match.Ball.PreviousPossessionPlayer is { } thrower && thrower != tackled;
        run.Host.RunUntil(() => Passed() || match.State is not (Match.MatchState.PlayTheBall or Match.MatchState.OpenPlay), 60 * 6);
        Assert.True(Passed(), $"the dummy half's pass never went: {match.State}, the ball {match.Ball!.BallMode} with {match.Ball!.PossessionPlayer?.FullName}");
        Assert.Equal(dummyHalf, match.Ball!.PreviousPossessionPlayer);
        Assert.True(match.Ball!.Targeted, "the pass flew into space");
    }

    // The attacking panel also takes the long kick's swipe, so a finger on its pass button is first only a
    // pre-press: the pass counts once the finger has stayed 66 ms of game time (four frames), or at once when it
    // lifts sooner.
    [Theory]
    [InlineData(6, 5)]
    [InlineData(1, 2)]
    public void ATouchPassCountsAfterTheSwipesShortWaitOrAtAQuickerLift(int heldFrames, int seenAfterFrames)
    {
        using var run = new MatchUiRun();
        run.PlayUntilInPlay();
        var match = run.Director.Match!;
        var controls = run.Director.GameControls!;
        ActionButtonPanel? Attack() => controls.ButtonPanels.FirstOrDefault(p => p.Enabled && p.Name == ControlNames.kOpenPlayAttack);
        Assert.True(
            run.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay && match.HomeTeam!.PossessionPlayer is not null && Attack() is not null, 60 * 60),
            $"the user's side never attacked in open play; {match.State}");
        var panel = Attack()!;
        Assert.Contains(panel.TouchGestures, g => g.IsGestureASwipe());
        var button = panel.VirtualButtons.First(b => b.Object.ActiveInHierarchy && b.HasAction(ControlNames.kPassRightShort));
        run.Host.RunFrame();
        var at = SixthTackle.Engine.Ui.Widgets.UiBuild.RectOf(button).ScreenBounds().Centre;

        InputSystem.Current.Post(InputEvent.TouchDown(3, at));
        int frames = 0;
        while (frames < 10 && !controls.IsActionTriggered(ControlNames.kPassRightShort))
        {
            if (frames == heldFrames)
            {
                InputSystem.Current.Post(InputEvent.TouchUp(3, at));
            }

            run.Host.RunFrame();
            frames++;
        }

        Assert.Equal(seenAfterFrames, frames);
        Assert.Same(panel, Attack());
    }

    private static bool MoreTeamMatesLeft(Team user, Player tackled)
    {
        var right = ThrowAim.Turned(user.TeamHeading, 90f);
        int balance = user.ActivePlayerList.Where(p => p != tackled).Sum(p => Math.Sign(Vector2.Dot(p.PitchPosition - tackled.PitchPosition, right)));
        return balance < 0;
    }

    private static void Put(Player player, Vector2 at) => player.Transform.LocalPosition = new Vector3(at.X, 0f, at.Y);
}
