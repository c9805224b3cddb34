namespace SixthTackle.Game.MatchUi.Reference;

/// <summary>The plain line-up card: both sides' names, badges and players in roster order.</summary>
public sealed class MatchUITeamLineup : LineupCard
{
    public void SetVisibility(bool visible) => ShowCanvas(visible);
}
