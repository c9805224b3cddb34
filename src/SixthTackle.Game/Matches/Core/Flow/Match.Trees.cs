using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Core.Flow;

/// <summary>The match's hold on its rules tree.</summary>
public sealed partial class Match
{
    /// <summary>The rules tree: it moves the match between states. Enabled by the director's reset.</summary>
    public BehaviourTree? RulesBehavior { get; set; }

    private void BindRulesTree()
    {
        if (RulesBehavior is null)
        {
            return;
        }

        RulesBehavior.SetVariableValue("Match", this);
        RulesBehavior.SetVariableValue("Ball", Ball);
        RulesBehavior.SetVariableValue("HomeTeam", HomeTeam);
        RulesBehavior.SetVariableValue("AwayTeam", AwayTeam);
    }

    // A tree that outlives the match must not keep it alive.
    private void ReleaseRulesTree()
    {
        if (RulesBehavior is null)
        {
            return;
        }

        RulesBehavior.SetVariableValue<Match?>("Match", null);
        RulesBehavior.SetVariableValue<BallPitch.Ball?>("Ball", null);
        RulesBehavior.SetVariableValue<Players.Team?>("HomeTeam", null);
        RulesBehavior.SetVariableValue<Players.Team?>("AwayTeam", null);
    }
}
