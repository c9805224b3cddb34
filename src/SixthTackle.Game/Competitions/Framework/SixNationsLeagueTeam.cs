namespace SixthTackle.Game.Competitions.Framework;

/// <summary>A bonus-point row that adds a grand slam to a team winning all five of its matches.</summary>
public class SixNationsLeagueTeam : BonusPointLeagueTeam
{
    public const int kGrandSlamBonus = 3;
    public const int kGrandSlamMatches = 5;

    /// <summary>The grand slam goes to the row only; the fixture keeps its ordinary bonus.</summary>
    public override void CalculateBonusPoints(MatchResultTeam us, MatchResultTeam them)
    {
        base.CalculateBonusPoints(us, them);
        if (Wins == kGrandSlamMatches && Played == kGrandSlamMatches)
        {
            BonusPoints += kGrandSlamBonus;
        }
    }
}
