using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Presentation.Directing;

/// <summary>Sends both sides towards a ceremony's destination, storing where a skip would put them when asked.</summary>
public sealed class SetPlayersDestination : Leaf
{
    public SharedDirector Director { get; set; } = new();

    public DirectorPlayerDestination Destination { get; set; }

    public bool SetSkipPositions { get; set; }

    protected override NodeStatus OnTick()
    {
        if (Director.Value is not { } director || !director.SetPlayersDestination(Destination))
        {
            return NodeStatus.Failure;
        }

        if (SetSkipPositions)
        {
            director.SetPlayerSkipPositions(Destination);
        }

        return NodeStatus.Success;
    }
}

/// <summary>Stores where both sides appear when the walk to a destination is skipped.</summary>
public sealed class StorePlayersSkipPositions : Leaf
{
    public SharedDirector Director { get; set; } = new();

    public DirectorPlayerDestination Destination { get; set; }

    protected override NodeStatus OnTick() =>
        Director.Value?.SetPlayerSkipPositions(Destination) == true ? NodeStatus.Success : NodeStatus.Failure;
}

/// <summary>Puts both sides in the tunnel, or on their stored spots, at once.</summary>
public sealed class SetPlayersPositions : Leaf
{
    public SharedDirector Director { get; set; } = new();

    public DirectorPlayerAbsolutePosition Position { get; set; }

    protected override NodeStatus OnTick() =>
        Director.Value?.SetPlayersAbsolutePositions(Position) == true ? NodeStatus.Success : NodeStatus.Failure;
}

/// <summary>Snaps both sides to a destination; the spots are stored first, and nobody moves when no side can skip.</summary>
public sealed class SkipPlayersToDestination : Leaf
{
    public SharedDirector Director { get; set; } = new();

    public SharedDirectorPlayerDestination Destination { get; set; } = new();

    protected override NodeStatus OnTick() =>
        Director.Value is { } director
        && director.SetPlayerSkipPositions(Destination.Value)
        && director.SetPlayersAbsolutePositions(DirectorPlayerAbsolutePosition.SkipToStoredDestination)
            ? NodeStatus.Success
            : NodeStatus.Failure;
}

/// <summary>Runs until every player has reported the destination; fails once the time-out has passed.</summary>
public sealed class WaitPlayersAtDestination : Leaf
{
    private float _elapsedTime;

    public SharedDirector Director { get; set; } = new();

    public SharedDirectorPlayerDestination Destination { get; set; } = new();

    /// <summary>Seconds.</summary>
    public float Timeout { get; set; }

    protected override void OnStart() => _elapsedTime = 0f;

    // Arrival is asked first, so players arriving on the tick the time runs out still count.
    protected override NodeStatus OnTick()
    {
        if (Director.Value?.AllPlayersReachedDestination(Destination.Value) == true)
        {
            return NodeStatus.Success;
        }

        _elapsedTime += Time.DeltaTime;
        return _elapsedTime > Timeout ? NodeStatus.Failure : NodeStatus.Running;
    }
}

/// <summary>Whether either side has stored spots to jump to.</summary>
public sealed class CanSkipPositions : Condition
{
    public SharedDirector Director { get; set; } = new();

    protected override NodeStatus OnTick() => Director.Value?.AnySkipMovementAvailable == true ? NodeStatus.Success : NodeStatus.Failure;
}

/// <summary>Consumes a skip press: succeeds once per press.</summary>
public sealed class TestAndClearSkipPressed : Leaf
{
    public SharedVariable<bool> SkipStatus { get; set; } = new SharedBool();

    protected override NodeStatus OnTick()
    {
        if (!SkipStatus.Value)
        {
            return NodeStatus.Failure;
        }

        SkipStatus.Value = false;
        return NodeStatus.Success;
    }
}

/// <summary>
/// Marks where a skippable step begins. It clears nothing: a press made before the step is left for the step's own
/// test to consume, so a press that ends one step never also ends the next.
/// </summary>
public sealed class ClearSkipPressed : Leaf
{
    protected override NodeStatus OnTick() => NodeStatus.Success;
}

/// <summary>Opens or closes the tunnel gates.</summary>
public sealed class StadiumCommand : Leaf
{
    /// <summary>What the director can ask of the stadium.</summary>
    public enum DirectorStadiumCommand
    {
        OpenTunnelGate = 0,
        CloseTunnelGate = 1,
    }

    public SharedDirector Director { get; set; } = new();

    public DirectorStadiumCommand Command { get; set; }

    protected override NodeStatus OnTick()
    {
        switch (Command)
        {
            case DirectorStadiumCommand.OpenTunnelGate:
                Director.Value?.ControlTunnelGate(openGate: true);
                return NodeStatus.Success;
            case DirectorStadiumCommand.CloseTunnelGate:
                Director.Value?.ControlTunnelGate(openGate: false);
                return NodeStatus.Success;
            default:
                return NodeStatus.Failure;
        }
    }
}

/// <summary>The side chosen to perform the haka starts it.</summary>
public sealed class PerformHaka : Leaf
{
    public SharedDirector MatchDirector { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        MatchDirector.Value?.SetTeamsToPerformHaka();
        return NodeStatus.Success;
    }
}

/// <summary>Resets every player of both sides and clears their events; the replay recording restarts.</summary>
public sealed class ResetAllPlayers : Leaf
{
    public SharedDirector MatchDirector { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        MatchDirector.Value?.ResetAllPlayers(andClearAllEvents: true);
        return NodeStatus.Success;
    }
}

/// <summary>Whether both sides are of one kind (international, club, state); a mixed match is −1.</summary>
public sealed class TestMatchType : Condition
{
    public SharedDirector Director { get; set; } = new();

    public int TypeToCompare { get; set; }

    protected override NodeStatus OnTick() =>
        Director.Value?.DirectorData?.Match?.MatchType == TypeToCompare ? NodeStatus.Success : NodeStatus.Failure;
}

/// <summary>Whether the match's options ask for the broadcast around play: ceremonies, breaks and replays.</summary>
public sealed class ShowsBroadcast : Condition
{
    public SharedDirector Director { get; set; } = new();

    protected override NodeStatus OnTick() =>
        Director.Value?.DirectorData?.GameplayOptions.ShowBroadcast == true ? NodeStatus.Success : NodeStatus.Failure;
}

/// <summary>Whether the match starts from its kick-off, not part-way through as a challenge does.</summary>
public sealed class StartsAtKickOff : Condition
{
    public SharedDirector Director { get; set; } = new();

    protected override NodeStatus OnTick() =>
        Director.Value?.DirectorData?.Match is { InitialState: null } ? NodeStatus.Success : NodeStatus.Failure;
}

/// <summary>
/// Offers the skip button and notes a press in <see cref="SkipStatus"/> for the ceremony that is showing; it runs
/// for as long as the branch beside it. A press in the frame it starts belongs to the step that just gave way, so
/// one press never skips two steps.
/// </summary>
public sealed class WatchSkipPress : Leaf
{
    private int _startFrame;

    public SharedDirector Director { get; set; } = new();

    public SharedVariable<bool> SkipStatus { get; set; } = new SharedBool();

    public string PanelName { get; set; } = string.Empty;

    public string ActionName { get; set; } = string.Empty;

    protected override void OnStart()
    {
        SkipStatus.Value = false;
        _startFrame = Time.FrameCount;
    }

    protected override NodeStatus OnTick()
    {
        if (Director.Value?.GameControls is { } controls)
        {
            controls.EnableButtonPanel(PanelName);
            if (Time.FrameCount != _startFrame && controls.IsActionTriggered(ActionName))
            {
                SkipStatus.Value = true;
            }
        }

        return NodeStatus.Running;
    }

    protected override void OnEnd()
    {
        SkipStatus.Value = false;
        Director.Value?.GameControls?.DisableButtonPanel(PanelName);
    }
}
