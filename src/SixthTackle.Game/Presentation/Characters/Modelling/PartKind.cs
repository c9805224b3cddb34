namespace SixthTackle.Game.Presentation.Characters.Modelling;

/// <summary>The kinds of part a source model can make.</summary>
public enum PartKind
{
    Body,
    Kit,
    Head,
    Hair,
    ScrumCap,
    Headband,
    WristStrap,
    LegStrap,
    Shadow,
}
