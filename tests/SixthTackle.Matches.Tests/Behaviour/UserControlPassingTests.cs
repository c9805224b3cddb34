/*
 * Checks what a UserControlPassing node fires on its player when the short left pass is triggered
 * while a pass, an offload or neither is on offer. A pass is read back as the AI's current event
 * and an offload as its sub-event.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.UserControl;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class UserControlPassingTests
{
    [Theory]
    [InlineData(Player.InputActions.Pass, "PassDirection", null)]
    [InlineData(Player.InputActions.Offload, null, "Offload")]
    [InlineData(Player.InputActions.None, null, null)]
    public void TheShortPassButtonPassesOffloadsOrDoesNothingByWhatIsOffered(Player.InputActions offered, string? current, string? sub)
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var carrier = MatchPlayers.WithEventSlots(match.HomeTeam!.ActivePlayerList[0]);
        carrier.SetActionAvailable(offered);
        var tree = new EngineObject("ControlTree").AddComponent(new BehaviourTree(TreeKind.Control));
        tree.SetRoot(new UserControlPassing { Player = carrier, Match = match });
        tree.EnableBehaviour();
        // This frame comes before the trigger so that the node is already running when the press
        // arrives; the second frame lets it act on the press.
        fixture.Host.RunFrame();

        match.Director!.GameControls!.TriggerAction("PassLeftShort");
        fixture.Host.RunFrame();

        Assert.Equal(current, carrier.PlayerAI!.GetCurrentEvent());
        Assert.Equal(sub, carrier.PlayerAI.GetCurrentSubEvent());
        // Takes the main event's data, or the sub-event's when there is none. With nothing offered
        // both are null, the type test fails and no direction is checked.
        var fired = carrier.PlayerAI.GetCurrentEventData() ?? carrier.PlayerAI.GetCurrentSubEventData();
        if (fired is PassToDirectionEvent pass)
        {
            Assert.Equal(PassAction.Direction.Left, pass.Direction);
        }
    }
}
