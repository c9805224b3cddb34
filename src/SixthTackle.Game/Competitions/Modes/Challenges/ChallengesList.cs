using SixthTackle.Engine.Assets;

namespace SixthTackle.Game.Competitions.Modes.Challenges;

/// <summary>A plain list of challenges, kept with the authored content.</summary>
public class ChallengesList : SettingsAsset
{
    public List<ChallengeData> Challenges = [];
}
