namespace SixthTackle.Game.Matches.Core;

/// <summary>One kit of a team.</summary>
public class KitData
{
    public string? KitTextureName;
}
