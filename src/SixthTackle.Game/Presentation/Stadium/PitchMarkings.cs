using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Rules;
using SixthTackle.Game.Presentation.Weather;

namespace SixthTackle.Game.Presentation.Stadium;

/// <summary>
/// Paints the pitch for the code its match plays: one stadium serves both, so the lines are chosen once the match
/// is known: the fifteen-a-side 22s, dashed ten- and five-metre lines, or a line every ten metres for thirteen.
/// </summary>
public sealed class PitchMarkings : MatchResponder
{
    /// <summary>The ground's material property: 1 paints the union lines, 0 the league's.</summary>
    public const string kUnionLinesProperty = "_UnionLines";

    public override void Initialize()
    {
        if (StadiumWeatherSettings.Instance?.PitchRenderer?.SharedMaterial is { } ground)
        {
            ground.SetFloat(kUnionLinesProperty, Target?.Rules is MatchUnionRules ? 1f : 0f);
        }
    }
}
