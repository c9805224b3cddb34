namespace SixthTackle.Game.Presentation.Hoardings;

/// <summary>What the hoardings are doing: sliding a row sideways, stepping to the next row, or pausing after either.</summary>
public enum AdBoardState
{
    ScrollingHorizontal = 0,
    HorizontalWait = 1,
    ScrollingVertical = 2,
    VerticalWait = 3,
}
