namespace SixthTackle.Engine.Storage;

/// <summary>
/// The way back to the older copy of a game-state save whose record the game cannot read. The program gives the
/// service library's; tools and tests that give none have no older copies.
/// </summary>
public static class OlderCopies
{
    /// <summary>Puts the identifier's older copy in place; false when there is none.</summary>
    public static Func<string, bool> Use { get; set; } = static _ => false;
}
