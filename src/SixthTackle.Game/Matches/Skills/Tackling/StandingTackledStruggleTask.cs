using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>
/// The held carrier's struggle: Success when he breaks away, Failure when he goes down. Enough tacklers put him
/// down at once; otherwise, when the drawn struggle time is up, the weight power of the latest tackler decides, or
/// a draw between the two guarantees.
/// </summary>
public sealed class StandingTackledStruggleTask : PlayerTask
{
    private float _waitDuration;
    private Player? _previousGrabbingPlayer;
    private StandingTackledGrabbedAction? _grabbedAction;

    public override string ActionName => TackleOutcome.kGrabbedAction;

    /// <summary>
    /// The outcome that the weight powers guarantee: true a breakaway, false down, null for a draw. The breakaway
    /// test comes first, so it wins when the thresholds overlap.
    /// </summary>
    public static bool? Guarantee(float carrierWeightPower, float tacklerWeightPower, StandingTackleLimits limits)
    {
        if (carrierWeightPower >= tacklerWeightPower + limits.GuaranteedBreakawayWeightPowerDifference)
        {
            return true;
        }

        return carrierWeightPower <= tacklerWeightPower + limits.GuaranteedDownWeightPowerDifference ? false : null;
    }

    /// <summary>A draw at or below the breakaway chance breaks away.</summary>
    public static bool BreaksAwayOnDraw(float draw, float breakawayChance) => draw <= breakawayChance;

    /// <summary>Lists another tackler; nobody, the carrier himself and his team-mates are never listed.</summary>
    public void AddGrabbingPlayer(Player? tackler)
    {
        if (tackler is null || Player.Value is not { } carrier || tackler == carrier || tackler.Team == carrier.Team || _grabbedAction is not { } grabbed)
        {
            return;
        }

        Log.Info($"<color=#8c3d59>Adding grabbing player</color>: Adding {tackler.FullName} as a grabbing player on {carrier.FullName}.", carrier.Object);
        grabbed.GrabbingPlayers.Add(tackler);
        _previousGrabbingPlayer = tackler;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _grabbedAction ??= GetPlayerAction<StandingTackledGrabbedAction>(TackleOutcome.kGrabbedAction);
        _previousGrabbingPlayer = null;
        if (Player.Value is not { } carrier)
        {
            return;
        }

        Log.Info($"<color=#44aa44>Standing tackled struggle started</color>: <b>{carrier.FullName}</b> will struggle.", carrier.Object);
        _waitDuration = carrier.PlayerLimits.StandingTackling.StruggleRange.PickRandom();
        _grabbedAction?.GrabbingPlayers.Clear();
        AddGrabbingPlayer(Event.Value?.ReferencePlayer);
    }

    protected override NodeStatus OnTick()
    {
        if (Player.Value is not { } carrier)
        {
            return NodeStatus.Success;
        }

        // A second tackler's grab replaces the carrier's event with one naming him.
        var latest = Event.Value?.ReferencePlayer;
        if (latest != _previousGrabbingPlayer)
        {
            AddGrabbingPlayer(latest);
        }

        var limits = carrier.PlayerLimits.StandingTackling;
        if ((_grabbedAction?.GrabbingPlayers.Count ?? 0) >= limits.ImmediateDownPlayerCount)
        {
            Log.Info($"<color=#8c3d59>Standing tackled struggle stopped</color>: There are {limits.ImmediateDownPlayerCount} players on <b>{carrier.FullName}</b>, causing an immedate down.", carrier.Object);
            return NodeStatus.Failure;
        }

        _waitDuration -= Time.DeltaTime;
        if (_waitDuration > 0f)
        {
            return NodeStatus.Running;
        }

        return Decide(carrier, latest, limits) ? NodeStatus.Success : NodeStatus.Failure;
    }

    private bool Decide(Player carrier, Player? tackler, StandingTackleLimits limits)
    {
        if (tackler is null)
        {
            Log.Info($"<color=#8c3d59>Standing tackled struggle stopped</color>: Reference player on player <b>{carrier.FullName}</b> is set to NULL, which guarantees success.", carrier.Object);
            return true;
        }

        switch (Guarantee(WeightPower(carrier), WeightPower(tackler), limits))
        {
            case true:
                Log.Info($"<color=#8c3d59>Standing tackled struggle stopped</color>: Player <b>{carrier.FullName}</b> succeeds breaking-away from a standing tackle.", carrier.Object);
                return true;
            case false:
                Log.Info($"<color=#8c3d59>Standing tackled struggle stopped</color>: Player <b>{carrier.FullName}</b> will go down due to guaranteed down weight-power difference.", carrier.Object);
                return false;
            default:
                return BreaksAwayOnDraw(World.Random.Value, limits.StruggleBreakawaySuccess);
        }
    }

    private static float WeightPower(Player player) => player.PlayerStats?.CurrentWeightPower ?? 0f;
}
