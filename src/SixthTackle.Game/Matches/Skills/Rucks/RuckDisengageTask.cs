using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Rucks;

/// <summary>A player unbinds and steps out of the ruck.</summary>
public sealed class RuckDisengageTask : PlayerTask<PlayerAction>
{
    public const string kActionName = "Ruck Disengage";

    public override string ActionName => kActionName;

    protected override void OnStart()
    {
        base.OnStart();
        if (Player.Value is not { } player)
        {
            return;
        }

        Action?.BeginAction();
        Log.Info($"<color=#222288>Ruck disengage started</color>: <b>{player.Object.Name}</b> begins disengage from ruck.", player.Object);
    }

    protected override void OnEnd()
    {
        if (Player.Value is { } player && player.IsAlive())
        {
            Log.Info($"<color=#118811>Ruck disengage ended</color>: <b>{player.Object.Name}</b> ends disengage from ruck.", player.Object);
        }
    }
}
