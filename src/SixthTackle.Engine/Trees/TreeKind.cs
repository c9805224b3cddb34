namespace SixthTackle.Engine.Trees;

/// <summary>
/// The families of trees, in the order a frame ticks them: the rules decide the state first, the teams
/// and players act on it, the control tree turns input into events, and the director and presentation
/// follow what happened.
/// </summary>
public enum TreeKind
{
    Rules,
    Team,
    PlayerLogic,
    Control,
    Director,
    Presentation,
}
