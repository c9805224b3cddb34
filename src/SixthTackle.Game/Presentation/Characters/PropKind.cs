namespace SixthTackle.Game.Presentation.Characters;

/// <summary>The things besides players that the character art makes.</summary>
public enum PropKind
{
    Ball,
    KickingTee,
}
