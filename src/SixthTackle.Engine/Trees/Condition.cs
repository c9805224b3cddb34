namespace SixthTackle.Engine.Trees;

/// <summary>
/// A leaf that answers Success or Failure in one tick and changes nothing, so the tree may ask it again
/// whenever a conditional abort watches it.
/// </summary>
public abstract class Condition : Leaf
{
}
