using System.Numerics;
using SixthTackle.Engine.Input;
using SixthTackle.Game.Controls;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour.UserControl;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;
using static SixthTackle.Content.Controls.ControlNames;

namespace SixthTackle.MatchUi.Tests.MatchUi;

/// <summary>The user's half-back passing from the back of a ruck his side has won.</summary>
public sealed class RuckPassTests
{
    /// <summary>How the user passes.</summary>
    // Once the half-back stands at the back of the ruck, the pass buttons come up within half a second of the win and
    // wait for a person who takes a second and a half to choose: the ball is still in the ruck when he passes, and
    // it goes from the half-back's hands.
    [Theory]
    [InlineData(PassDevice.Keyboard)]
    [InlineData(PassDevice.Pad)]
    [InlineData(PassDevice.Mouse)]
    public void The_users_half_back_passes_from_a_won_ruck_by_any_device(PassDevice device)
    {
        using var run = new MatchUiRun(union: true);
        var match = InOpenPlay(run);
        var user = match.UserTeam!;
        // A ruck the other side contests, formed where the user's half-back is close by.
        var defender = user.OpposingTeam!.ActivePlayerList.First(p => p.PlayerPosition.IsForwardPosition());
        var carrier = user.ActivePlayerList.First(p => p.PlayerPosition.IsForwardPosition());
        var scrumHalf = user.ActivePlayerList.First(p => p.PlayerPosition == PlayerPosition.Position.ScrumHalf);
        carrier.Transform.LocalPosition = defender.Transform.LocalPosition + new Vector3(1f, 0f, 0f);
        scrumHalf.Transform.LocalPosition = carrier.Transform.LocalPosition + new Vector3(3f, 0f, 0f);
        carrier.PlayerPossession.PossessBall(match.Ball!);
        run.Host.RunFrames(2);
        carrier.PlayerAI!.IsDowned = true;
        Assert.True(run.Host.RunUntil(() => match.State == Match.MatchState.Ruck, 60), $"no ruck formed: {match.State}");
        var ruck = Assert.IsType<Ruck>(match.CurrentBreakdown);
        Assert.True(run.Host.RunUntil(() => ruck.GetAllocatedHalfBack(user)?.IsActionAvailable(Player.InputActions.Pass) == true, 60 * 10), $"no half-back came to the back of the ruck: {match.State} won by {ruck.WinningTeam?.Object.Name} outright {ruck.ImmediateWin} hb {ruck.GetAllocatedHalfBack(user)?.Object.Name} ruck {ruck.GetAllocatedHalfBack(user)?.PlayerAI?.IsEventActive("EnterRuck")} ball {match.Ball!.BallMode} {match.Ball!.PossessionPlayer?.Object.Name}");
        var controls = run.Director.GameControls!;
        Assert.False(controls.IsActionAvailable(kPassLeftShort), "the pass was offered before the ruck was won");
        ruck.WinningTeam = user;

        Assert.True(run.Host.RunUntil(() => controls.IsActionAvailable(kPassLeftShort), 30), "the pass buttons never came up");
        run.Host.RunSeconds(1.5f);
        Assert.Equal(Match.MatchState.Ruck, match.State);
        Assert.True(controls.IsActionAvailable(kPassLeftShort), "the pass buttons went away");

        var halfBack = ruck.GetAllocatedHalfBack(user)!;
        // A person passes to the side a team-mate is on.
        bool left = UserControlPassing.PassTargetPlayerAvailable(halfBack, PassAction.Direction.Left, PassAction.PassLength.Short);
        Assert.True(left || UserControlPassing.PassTargetPlayerAvailable(halfBack, PassAction.Direction.Right, PassAction.PassLength.Short), "nobody to pass to");
        UserPasses.Press(run, device, left);
        // The pass is seen the frame it leaves his hands. The bodies about the ruck are solid to it, so it may strike
        // one and be loose within that frame: what the press must do is send it from the half-back's hands.
        Assert.True(run.Host.RunUntil(() => match.Ball!.LastThrowStartPosition is not null && match.Ball!.PossessionPlayer is null, 60 * 3), $"no pass was thrown: {match.Ball!.BallMode}, {match.State}");
        Assert.Equal(halfBack, match.Ball!.PreviousPossessionPlayer);
        var from = match.Ball!.LastThrowStartPosition!.Value - halfBack.Transform.LocalPosition;
        Assert.True(new Vector2(from.X, from.Z).Length() < 1.5f, $"the pass left {from} from the half-back");
    }

    private static Match InOpenPlay(MatchUiRun run)
    {
        run.PlayUntilInPlay();
        var match = run.Director.Match!;
        Assert.True(run.Host.RunUntil(() => match.State is Match.MatchState.KickOff or Match.MatchState.OpenPlay, 60 * 30), $"no kick-off: {match.State}");
        if (match.State == Match.MatchState.KickOff && match.Ball!.PossessionPlayer is { } kicker)
        {
            kicker.InvokeMessage(new BaseMessage("Kick") { ReferencePlayer = kicker });
        }

        Assert.True(run.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay, 60 * 10), $"play never opened: {match.State}");
        return match;
    }
}
