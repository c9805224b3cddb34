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

    /// <summary>Added to either name, the build of the ground's shader that lays the weather's cover over the grass.</summary>
    public const string kCoveredSuffix = " Covered";

    public override void Initialize()
    {
        if (StadiumWeatherSettings.Instance?.PitchRenderer?.SharedMaterial is { } ground)
        {
            ground.ShaderName = GroundShader(Target?.Rules is MatchUnionRules, IsCovered(ground.ShaderName));
        }
    }

    /// <summary>
    /// The ground's shader for a code's lines, with or without the weather's cover: a software rasteriser pays for
    /// reading the cover on every pixel even when it hides nothing, so dry grass has a build that never reads it.
    /// </summary>
    public static string GroundShader(bool union, bool covered) => (union ? kUnionGroundShader : kLeagueGroundShader) + (covered ? kCoveredSuffix : "");

    /// <summary>Whether a shader is one of the ground's builds.</summary>
    public static bool IsGround(string shader) => shader.StartsWith(kLeagueGroundShader, StringComparison.Ordinal);

    public static bool IsUnion(string groundShader) => groundShader.StartsWith(kUnionGroundShader, StringComparison.Ordinal);

    public static bool IsCovered(string groundShader) => groundShader.EndsWith(kCoveredSuffix, StringComparison.Ordinal);
}
