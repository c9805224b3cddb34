namespace SixthTackle.Game.Presentation.Weather;

/// <summary>What falls from the sky in a weather profile.</summary>
public enum ParticleType
{
    None = 0,
    Rain = 1,
    Snow = 2,
}
