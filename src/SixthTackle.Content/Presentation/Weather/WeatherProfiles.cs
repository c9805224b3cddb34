using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Presentation.Weather;

namespace SixthTackle.Content.Presentation.Weather;

/// <summary>
/// The nine weathers: dry, rain and snow at each difficulty, in that order, the wind growing stronger and more
/// changeable as the game gets harder. Rain brings gusts; snow falls through a gentler, steadier breeze.
/// </summary>
public static class WeatherProfiles
{
    private static readonly string[] s_difficulties = ["Easy", "Normal", "Hard"];

    /// <summary>Difficulty × 3 + weather (0 dry, 1 rain, 2 snow), as the match set-up picks them.</summary>
    public static IReadOnlyList<StadiumWeatherProfile> All()
    {
        var all = new List<StadiumWeatherProfile>(9);
        for (int difficulty = 0; difficulty < s_difficulties.Length; difficulty++)
        {
            // Metres per second: a breath of air at the easiest, a stiff breeze at the hardest.
            float strength = 1f + (difficulty * 1.25f);
            all.Add(Profile($"Dry ({s_difficulties[difficulty]})", ParticleType.None, strength * 1.6f, gusts: strength * 0.4f, turn: 15f + (difficulty * 10f)));
            all.Add(Profile($"Rain ({s_difficulties[difficulty]})", ParticleType.Rain, strength * 2.2f, gusts: strength * 0.8f, turn: 25f + (difficulty * 15f)));
            all.Add(Profile($"Snow ({s_difficulties[difficulty]})", ParticleType.Snow, strength * 1.3f, gusts: strength * 0.3f, turn: 10f + (difficulty * 8f)));
        }

        return all;
    }

    private static StadiumWeatherProfile Profile(string name, ParticleType type, float topSpeed, float gusts, float turn) => new()
    {
        Name = name,
        PrecipitationType = type,
        InitialWindAngleRange = new MinMaxRangeFloat(-180f, 180f),
        InitialWindSpeedRange = new MinMaxRangeFloat(topSpeed * 0.2f, topSpeed * 0.6f),
        AllowedAngleRange = new MinMaxRangeFloat(-180f, 180f),
        AngleChangeTimeRange = new MinMaxRangeFloat(30f, 90f),
        AngleChangeValueRange = new MinMaxRangeFloat(turn * 0.3f, turn),
        AllowedSpeedRange = new MinMaxRangeFloat(0f, topSpeed),
        SpeedChangeTimeRange = new MinMaxRangeFloat(6f, 20f),
        SpeedChangeValueRange = new MinMaxRangeFloat(gusts * 0.25f, gusts),
        IntensityRange = type == ParticleType.None ? new MinMaxRangeFloat(0f, 0f) : new MinMaxRangeFloat(0.5f, 0.75f),
    };
}
