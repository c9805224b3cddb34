/*
 * Tracks a knock-on from the message that reports it to the moment it is closed, using the match's
 * CurrentKnockOn as the shared state. StartKnockOn fills that slot, and EndKnockOn empties it,
 * first turning it into the match's CurrentAdvantage if asked. In between, the two conditions and
 * GetKnockOnPosition read the slot without changing it, so they have to run before EndKnockOn
 * does.
 */
using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>Opens a knock-on from a knock-on message, replacing any knock-on already open.</summary>
public sealed class StartKnockOn : MatchTask
{
    public SharedBaseMessage Message { get; set; } = new();

    protected override NodeStatus Act(Match match)
    {
        // An empty variable fails this pattern just as another kind of message does, and either
        // way a knock-on already open is left in place.
        if (Message.Value is not KnockOnMessage message)
        {
            return NodeStatus.Failure;
        }

        match.CurrentKnockOn = new KnockOn
        {
            KnockOnPlayer = message.ReferencePlayer,
            KnockOnPosition = message.KnockOnPosition,
            MatchRealTime = message.KnockOnRealTime,
        };
        Logging.LogFormatTimestamp(
            "<color=#8888ff>Knock-on started</color>: <b>{0}</b> knocked-on the ball at <b>{1}</b>.",
            message.ReferencePlayer?.FullName,
            message.KnockOnPosition);
        return NodeStatus.Success;
    }
}

/// <summary>Closes the knock-on, turning it into an advantage to the other side when asked.</summary>
public sealed class EndKnockOn : MatchTask
{
    public SharedVariable<bool> StartAdvantageToOpposingTeam { get; set; } = new();

    protected override NodeStatus Act(Match match)
    {
        if (match.CurrentKnockOn is not { } knockOn)
        {
            // Nothing to close counts as done, so a sequence carries on; no advantage is created
            // here, even with the flag set.
            return NodeStatus.Success;
        }

        if (StartAdvantageToOpposingTeam.Value)
        {
            // The place comes from the knock-on, but the time is the moment of this call, so the
            // advantage's age does not include the knock-on's.
            match.CurrentAdvantage = new Advantage
            {
                AdvantageTeam = match.GetOpposingTeam(knockOn.KnockOnPlayer?.Team),
                AdvantagePosition = knockOn.KnockOnPosition,
                MatchRealTime = SixthTackle.Engine.Timing.Time.TimeSinceStart,
            };
            Logging.LogTimestamp("<color=#ff8888>Knock-on ended</color>: Knock-on becomes an advantage.");
        }
        else
        {
            Logging.LogTimestamp("<color=#44aa44>Knock-on ended</color>: Knock-on ends with no advantage given.");
        }

        match.CurrentKnockOn = null;
        return NodeStatus.Success;
    }
}

/// <summary>Whether a knock-on being open equals <see cref="Compare"/>.</summary>
public sealed class CompareKnockOnActive : MatchCondition
{
    public SharedVariable<bool> Compare { get; set; } = new();

    /// <summary>
    /// With Compare false and no knock-on open, false equals false and the test succeeds.
    /// </summary>
    protected override bool Test(Match match) => (match.CurrentKnockOn is not null) == Compare.Value;
}

/// <summary>Whether the player's side knocked on.</summary>
public sealed class CompareKnockOnTeam : MatchCondition
{
    public SharedPlayer Player { get; set; } = new();

    /// <summary>
    /// Failure can also mean that no player is set or no knock-on is open, so it does not prove the
    /// other side knocked on.
    /// </summary>
    protected override bool Test(Match match) =>
        Player.Value is { } player && match.CurrentKnockOn is { } knockOn && player.Team == knockOn.KnockOnPlayer?.Team;
}

/// <summary>Copies where the open knock-on happened; Failure without one.</summary>
public sealed class GetKnockOnPosition : MatchTask
{
    public SharedVariable<Vector2> Position { get; set; } = new();

    protected override NodeStatus Act(Match match)
    {
        if (match.CurrentKnockOn is not { } knockOn)
        {
            // Position keeps its earlier value here, so check the status before using it.
            return NodeStatus.Failure;
        }

        Position.Value = knockOn.KnockOnPosition;
        return NodeStatus.Success;
    }
}
