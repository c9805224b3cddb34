using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Mauls;

/// <summary>
/// A player binds into the maul, as its carrier or as a supporter. Supporters may join only while the carrier is
/// held up in the tackle or entering the maul; one who has broken free is not bound onto.
/// </summary>
public sealed class MaulEngageTask : PlayerTask<MaulAction>
{
    public const string kActionName = "Maul Engage";

    /// <summary>The carrier's events under which others may bind onto him.</summary>
    public const string kStandingTackledEvent = "StandingTackled";
    public const string kEnterMaulEvent = "EnterMaul";

    private bool _dontEngage;

    public SharedMatch Match { get; set; } = new();

    public override string ActionName => kActionName;

    protected override void OnStart()
    {
        base.OnStart();
        _dontEngage = true;
        if (Player.Value is not { } player || Action is not { } action)
        {
            return;
        }

        var match = Match.Value ?? player.Team?.Match;
        if (MaulSearch.MaulInQuestion(match) is not { } maul || match?.Ball?.PossessionPlayer is not { } holder)
        {
            return;
        }

        string? holderEvent = holder.PlayerAI?.GetCurrentEvent();
        if (holder != player && holderEvent != kStandingTackledEvent && holderEvent != kEnterMaulEvent)
        {
            return;
        }

        _dontEngage = false;
        maul.EnsureEngagingPlayer(player);
        action.Behaviour = holder == player ? MaulAction.MaulBehaviour.Possession : MaulAction.MaulBehaviour.Supporting;
        action.BeginAction();
        Log.Info($"<color=#222288>Maul engage started</color>: <b>{player.FullName}</b> begins engage to maul position to {maul}.", player.Object);
    }

    protected override NodeStatus OnTick() => _dontEngage ? NodeStatus.Failure : base.OnTick();

    protected override void OnEnd()
    {
        if (Player.Value is { } player && player.IsAlive())
        {
            Log.Info($"<color=#118811>Maul engage ended</color>: <b>{player.FullName}</b> ends engage to maul.", player.Object);
        }
    }
}
