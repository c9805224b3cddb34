namespace SixthTackle.Engine.Localisation;

/// <summary>The languages the game is written in.</summary>
public enum Language
{
    English,
    French,
    Italian,
    Spanish,
}
