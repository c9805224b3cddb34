using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Modes.Challenges;

/// <summary>The settings of challenge mode: its structure of maps, groups and challenges.</summary>
public class ChallengeModeDefinition : RuderChampionshipData
{
    public ChallengeStructure? Challenges;

    public override IChampionship CreateChampionship() => new ChallengeMode(this);
}
