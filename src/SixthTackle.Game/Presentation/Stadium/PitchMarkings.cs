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
    /// <summary>The ground's shader with the league's lines and distances.</summary>
    public const string kLeagueGroundShader = "Stadium/Ground";

    /// <summary>The ground's shader with the union lines.</summary>
    public const string kUnionGroundShader = "Stadium/Ground Union";

    public override void Initialize()
    {
        if (StadiumWeatherSettings.Instance?.PitchRenderer?.SharedMaterial is { } ground)
        {
            ground.ShaderName = Target?.Rules is MatchUnionRules ? kUnionGroundShader : kLeagueGroundShader;
        }
    }
}
