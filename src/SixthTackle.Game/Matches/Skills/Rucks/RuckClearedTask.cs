using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Rucks;

/// <summary>A player is driven off the ruck by the side that won it.</summary>
public sealed class RuckClearedTask : PlayerTask<PlayerAction>
{
    public const string kActionName = "Ruck Cleared";

    public override string ActionName => kActionName;

    protected override void OnStart()
    {
        base.OnStart();
        if (Player.Value is not { } player)
        {
            return;
        }

        Action?.BeginAction();
        Log.Info($"<color=#ff8888>Ruck cleared out</color>: <b>{player.Object.Name}</b> was cleared out from ruck.", player.Object);
    }
}
