namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>The stepping the selection screens' bars share: round at both ends of the list.</summary>
public static class TeamSelectSteps
{
    /// <summary>The position within a list of <paramref name="count"/>: before the first comes the last, after the last the first.</summary>
    public static int Wrap(int position, int count) => count <= 0 ? 0 : ((position % count) + count) % count;
}
