using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Competitions.Screens;

/// <summary>The knockout panel's note that the knockout rounds are under way, shown only while they are.</summary>
public sealed class KnockoutStageNote : Component
{
    public EngineObject? UnderWay { get; set; }

    protected override void OnEnable() =>
        UnderWay?.SetActive(CompetitionScreenTitle.Active is { } championship && !championship.HasChampionshipEnded() && championship.IsKnockoutRound(championship.GetRound()));
}
