/*
 * Names the slots of the camera rig. PresentationDirector uses the values as indexes into its
 * template and camera arrays, so reordering them changes which template each type selects.
 */
namespace SixthTackle.Game.Presentation.Cameras;

/// <summary>The kinds of broadcast camera, in their fixed order.</summary>
public enum CameraType
{
    MainScene,
    GameplayFollowBehind,
    GameplayFollowSideOn,
    Tunnel,
    SideLineLeft,
    SideLineRight,
    GoalFixedLeft,
    GoalFixedRight,
    SideLineMiddleLeft,
    SideLineMiddleRight,
    CornerLeftBack,
    CornerRightBack,
    CornerLeftFront,
    CornerRightFront,
    TrylineLeftBack,
    TrylineRightBack,
    TrylineLeftFront,
    TrylineRightFront,
    Wire,
    DroneCamera,
    Conversion,
    ConversionOpposition,
    TVLeft,
    TVRight,
}
