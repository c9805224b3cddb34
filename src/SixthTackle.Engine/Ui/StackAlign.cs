namespace SixthTackle.Engine.Ui;

/// <summary>Where children sit in the free space of a stack; start is the left or the top.</summary>
public enum StackAlign
{
    Start,
    Centre,
    End,

    /// <summary>Across the stack only: as wide (or tall) as the stack.</summary>
    Stretch,

    /// <summary>Along the stack only: free space shared between the gaps.</summary>
    SpaceBetween,
}
