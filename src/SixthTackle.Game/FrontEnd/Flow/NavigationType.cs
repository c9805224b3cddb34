namespace SixthTackle.Game.FrontEnd.Flow;

/// <summary>The kind of the last navigation, which a screen reads when shown to tell whether it is new or returned to.</summary>
public enum NavigationType
{
    Direct = 0,
    Forwards = 1,
    Backwards = 2,
    Sideways = 3,
    Popup = 4,
    PopupForwards = 5,
    PopupBackwards = 6,
    PopupSideways = 7,
    PopupHide = 8,
}
