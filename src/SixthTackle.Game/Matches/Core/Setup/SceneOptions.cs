namespace SixthTackle.Game.Matches.Core.Setup;

/// <summary>Which stadium scene a match loads, and whether it is played at night.</summary>
public sealed class SceneOptions
{
    /// <summary>The scene to load, night variant included.</summary>
    public string StadiumSceneName = "";

    /// <summary>For people only; the match never reads it.</summary>
    public string StadiumHumanName = "";

    /// <summary>Handed to player generation for night shadows.</summary>
    public bool IsNight;
}
