namespace SixthTackle.Engine.Trees;

/// <summary>
/// Which running branches a composite's conditions may cut short when their answer changes: its own
/// (Self), those of later siblings (LowerPriority), or both.
/// </summary>
[Flags]
public enum AbortType
{
    None = 0,
    Self = 1,
    LowerPriority = 2,
    Both = Self | LowerPriority,
}
