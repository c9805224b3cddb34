namespace SixthTackle.Game.Matches.Core.Setup;

/// <summary>Height preset of the gameplay cameras.</summary>
public enum CameraHeight
{
    Low = 0,
    Medium = 1,
    High = 2,
}
