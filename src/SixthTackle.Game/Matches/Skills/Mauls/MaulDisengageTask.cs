using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Mauls;

/// <summary>A player unbinds and steps out of the maul.</summary>
public sealed class MaulDisengageTask : PlayerTask<PlayerAction>
{
    public const string kActionName = "Maul Disengage";

    public override string ActionName => kActionName;

    protected override void OnStart()
    {
        base.OnStart();
        if (Player.Value is not { } player)
        {
            return;
        }

        Action?.BeginAction();
        Log.Info($"<color=#222288>Maul disengage started</color>: <b>{player.Object.Name}</b> begins disengage from maul.", player.Object);
    }

    protected override void OnEnd()
    {
        if (Player.Value is { } player && player.IsAlive())
        {
            Log.Info($"<color=#118811>Maul disengage ended</color>: <b>{player.Object.Name}</b> ends disengage from maul.", player.Object);
        }
    }
}
