using System.Collections;
using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>
/// Begins the match or a period with its kick-off, then runs while the match is in control. The two switches are
/// one-shot: the task clears each when it acts on it.
/// </summary>
public sealed class PlayPeriod : MatchTask
{
    public SharedMatchPeriod PeriodToPlay { get; set; } = new();

    public SharedVariable<bool> InitialPeriod { get; set; } = new();

    public SharedVariable<bool> SkipPlayerPositions { get; set; } = new();

    protected override void OnStart()
    {
        if (Match.Value is not { } match)
        {
            return;
        }

        if (SkipPlayerPositions.Value)
        {
            SkipPlayerPositions.Value = false;
            StartRoutine(SkipTeamsToPositions(match));
        }

        if (InitialPeriod.Value)
        {
            BeginMatch(match);
            InitialPeriod.Value = false;
            return;
        }

        match.BeginPeriod(PeriodToPlay.Value, 0, match.PeriodKickoffTeam, Flow.Match.MatchState.KickOff, Vector2.Zero);
    }

    protected override NodeStatus Act(Match match) => match.IsInControl ? NodeStatus.Running : NodeStatus.Success;

    private static IEnumerator SkipTeamsToPositions(Match match)
    {
        for (int pass = 0; pass < 2; pass++)
        {
            yield return null;
            match.HomeTeam?.SetTeamToSkipPositions(andClearPositions: true, andClearEvents: false);
            match.AwayTeam?.SetTeamToSkipPositions(andClearPositions: true, andClearEvents: false);
        }
    }

    // The side that kicks off the first half, extra time or sudden death is the away side unless chosen already.
    private void BeginMatch(Match match)
    {
        int startMinute = match.MatchData?.Timekeeping?.MatchStartTimeMinutes ?? 0;
        PeriodToPlay.Value = match.Clock?.GetPeriodForMinute(startMinute, out _) ?? Flow.Match.MatchPeriod.FirstHalf;
        if (match.PeriodKickoffTeam is null)
        {
            var kicker = PeriodToPlay.Value is Flow.Match.MatchPeriod.FirstHalf or Flow.Match.MatchPeriod.ExtraTimeFirstHalf or Flow.Match.MatchPeriod.SuddenDeath
                ? match.AwayTeam
                : match.HomeTeam;
            match.PossessionTeam = kicker;
            match.PeriodKickoffTeam = kicker;
        }

        match.BeginMatch();
    }
}

/// <summary>Moves the period variable on by one; nothing bounds it.</summary>
public sealed class AdvancePeriod : Leaf
{
    public SharedMatchPeriod Period { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        Period.Value++;
        return NodeStatus.Success;
    }
}

/// <summary>Takes the match out of control, which ends the running period.</summary>
public sealed class EndPeriod : MatchTask
{
    protected override NodeStatus Act(Match match)
    {
        match.EndPeriod();
        return NodeStatus.Success;
    }
}

/// <summary>Swaps both sides' directions of attack.</summary>
public sealed class ChangeEnds : MatchTask
{
    protected override NodeStatus Act(Match match)
    {
        match.ChangeEnds();
        return NodeStatus.Success;
    }
}

/// <summary>Gives the next kick-off to the other side; with none chosen yet it ends with the home side.</summary>
public sealed class FlipKickoffTeam : MatchTask
{
    protected override NodeStatus Act(Match match)
    {
        match.PeriodKickoffTeam ??= match.AwayTeam;
        match.PeriodKickoffTeam = match.PeriodKickoffTeam == match.HomeTeam ? match.AwayTeam : match.HomeTeam;
        return NodeStatus.Success;
    }
}

/// <summary>Chooses which side kicks off the period.</summary>
public sealed class SetKickoffTeam : MatchTask
{
    /// <summary>Which side to choose.</summary>
    public enum KickOffTeam
    {
        HomeTeam = 0,
        AwayTeam = 1,
        UserTeam = 2,
        AITeam = 3,
    }

    public KickOffTeam TeamToKickOff { get; set; }

    protected override NodeStatus Act(Match match)
    {
        match.PeriodKickoffTeam = TeamToKickOff switch
        {
            KickOffTeam.HomeTeam => match.HomeTeam,
            KickOffTeam.UserTeam => match.UserTeam,
            KickOffTeam.AITeam => match.AITeam,
            _ => match.AwayTeam,
        };
        return NodeStatus.Success;
    }
}

/// <summary>Whether the period may end now equals <see cref="Compare"/>.</summary>
public sealed class CompareCanEndPeriod : MatchCondition
{
    public SharedVariable<bool> Compare { get; set; } = new();

    protected override bool Test(Match match) => match.CanEndPeriod() == Compare.Value;
}

/// <summary>Whether the rules let the current period end early equals <see cref="Compare"/>.</summary>
public sealed class ComparePeriodCanEndAnytime : MatchCondition
{
    public SharedVariable<bool> Compare { get; set; } = new();

    protected override bool Test(Match match) =>
        match.Clock is { } clock && match.Rules is { } rules && rules.CanPeriodEndEarly(clock.CurrentPeriod) == Compare.Value;
}

/// <summary>Whether the period's time having run out equals <see cref="Compare"/>.</summary>
public sealed class ComparePeriodTimeEnded : MatchCondition
{
    public SharedVariable<bool> Compare { get; set; } = new();

    protected override bool Test(Match match) => match.Clock is { } clock && clock.PeriodTimeEnded == Compare.Value;
}

/// <summary>Every player with a stored place jumps there, home side first.</summary>
public sealed class SkipToPosition : MatchTask
{
    public bool AndClear { get; set; } = true;

    public bool AndClearEvents { get; set; }

    protected override NodeStatus Act(Match match)
    {
        match.HomeTeam?.SetTeamToSkipPositions(AndClear, AndClearEvents);
        match.AwayTeam?.SetTeamToSkipPositions(AndClear, AndClearEvents);
        return NodeStatus.Success;
    }
}

/// <summary>Whether either side has a stored place to jump to.</summary>
public sealed class SkipPositionsAvailable : MatchCondition
{
    protected override bool Test(Match match) =>
        match.HomeTeam?.SkipPositionsAvailable == true || match.AwayTeam?.SkipPositionsAvailable == true;
}
