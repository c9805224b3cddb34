namespace SixthTackle.Game.Competitions.Framework;

/// <summary>A row that adds up the legs of a knockout tie, played or not, to decide it on aggregate.</summary>
public class AggregateTeam : LeagueTeam
{
    public override void ApplyFixtureResult(Fixture fixture) => Count(fixture);

    /// <summary>Tries do not decide an aggregate.</summary>
    public override bool IsAboveTeam(LeagueTeam other) =>
        TablePoints > other.TablePoints || (TablePoints == other.TablePoints && PointsDifference > other.PointsDifference);
}
