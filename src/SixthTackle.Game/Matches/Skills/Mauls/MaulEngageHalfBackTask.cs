using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Mauls;

/// <summary>The half-back takes his place at the back of the maul, moving with it, his pass options worked out afresh.</summary>
public sealed class MaulEngageHalfBackTask : PlayerTask<MaulAction>
{
    public const string kActionName = "Maul Engage";

    public SharedMatch Match { get; set; } = new();

    public override string ActionName => kActionName;

    protected override void OnStart()
    {
        base.OnStart();
        if (Player.Value is not { } player || Action is not { } action)
        {
            return;
        }

        var breakdown = (Match.Value ?? player.Team?.Match)?.CurrentBreakdown;
        breakdown?.EnsureEngagingHalfBack(player);
        action.Behaviour = MaulAction.MaulBehaviour.HalfBack;
        // Unlocking recalculates the options at once.
        player.PlayerPossession.PassCalculation.Lock = false;
        Log.Info($"<color=#222288>Maul half-back engage</color>: <b>{player.FullName}</b> is ready to receive from {breakdown}.", player.Object);
        action.BeginAction();
    }
}
