using System.Numerics;
using SixthTackle.Content.Presentation.Stadium;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Trees;
using SixthTackle.Content.Presentation.Directing;
using SixthTackle.Game.Presentation.Cameras;

namespace SixthTackle.Content.Presentation.Cameras;

/// <summary>The camera templates of the broadcast rig and the rig itself.</summary>
public static class BroadcastCameras
{
    /// <summary>
    /// Low, medium and high: closer and lower with the ball, further back and higher when defending, looking ahead
    /// of the play. The medium view, the default, stands high enough to show most of both lines and the posts
    /// beyond them. The end allowances stop short of the end stands.
    /// </summary>
    public static CameraFollow.CameraHeightSetup[] FollowHeights { get; } =
    [
        new(new Vector3(0f, 6f, -12f), new Vector3(0f, 7.5f, -15f), new Vector3(0f, 1f, 5f), 6f, 5f, 2f),
        new(new Vector3(0f, 12f, -19f), new Vector3(0f, 14f, -23f), new Vector3(0f, 1f, 9f), 6f, 5f, 2f),
        new(new Vector3(0f, 17f, -24f), new Vector3(0f, 19f, -28f), new Vector3(0f, 1f, 10f), 6f, 5f, 2f),
    ];

    public static readonly Template Follow = Make(CameraType.GameplayFollowBehind, 45f, () => new CameraFollow { HeightSetups = FollowHeights });

    public static readonly Template SideOn = Make(CameraType.GameplayFollowSideOn, 45f, () => new CameraSideOn());

    public static readonly Template Conversion = Make(CameraType.Conversion, 45f, () => new CameraConversion());

    public static readonly Template ConversionOpposition = Make(CameraType.ConversionOpposition, 30f, () => new CameraConversionOpposition());

    /// <summary>
    /// The television cameras, metres: side-line cameras that pan level with the ball, gantry, corner, try-line and
    /// high TV cameras at fixed places, one behind each goal, and the wire over the pitch. All keep outside the
    /// hoardings and in front of the stands.
    /// </summary>
    private static readonly (CameraType Type, Func<Component> Make)[] s_television =
    [
        (CameraType.SideLineLeft, () => new CameraSideLine { FixedXOffset = -40f }),
        (CameraType.SideLineRight, () => new CameraSideLine { FixedXOffset = 40f }),
        (CameraType.SideLineMiddleLeft, () => new CameraSideLine { FixedXOffset = -40f, FixedYOffset = 12f }),
        (CameraType.SideLineMiddleRight, () => new CameraSideLine { FixedXOffset = 40f, FixedYOffset = 12f }),
        (CameraType.CornerLeftBack, () => Fixed(-38f, 6f, -60f)),
        (CameraType.CornerRightBack, () => Fixed(38f, 6f, -60f)),
        (CameraType.CornerLeftFront, () => Fixed(-38f, 6f, 60f)),
        (CameraType.CornerRightFront, () => Fixed(38f, 6f, 60f)),
        (CameraType.TrylineLeftBack, () => Fixed(-37f, 2f, -50f)),
        (CameraType.TrylineRightBack, () => Fixed(37f, 2f, -50f)),
        (CameraType.TrylineLeftFront, () => Fixed(-37f, 2f, 50f)),
        (CameraType.TrylineRightFront, () => Fixed(37f, 2f, 50f)),
        (CameraType.TVLeft, () => Fixed(-40f, 20f, 0f, narrowest: 12f)),
        (CameraType.TVRight, () => Fixed(40f, 20f, 0f, narrowest: 12f)),
        (CameraType.GoalFixedLeft, () => new CameraGoalFixed { FixedZOffset = -60f }),
        (CameraType.GoalFixedRight, () => new CameraGoalFixed { FixedZOffset = 60f }),
        (CameraType.Wire, () => new CameraWire()),
    ];

    private static CameraSideLine Fixed(float x, float y, float z, float narrowest = 15f) =>
        new() { FixedXOffset = x, FixedYOffset = y, FixedZ = z, UseFixedZ = true, FOV_Minimum = narrowest };

    private static Template Make(CameraType type, float fieldOfView, Func<Component> behaviour) => new($"Camera {type}", parent =>
    {
        var obj = new EngineObject($"Camera {type}", parent, active: false);
        obj.AddComponent(new Camera { FieldOfView = fieldOfView, ClearColour = StadiumArt.SkyColour(night: false) });
        obj.AddComponent(behaviour());
        return obj;
    });

    /// <summary>The drone: it plays the authored moves of the ceremonies and otherwise hangs high over halfway.</summary>
    public static readonly Template Drone = new($"Camera {CameraType.DroneCamera}", parent =>
    {
        var obj = new EngineObject($"Camera {CameraType.DroneCamera}", parent, active: false);
        obj.Transform.Position = new Vector3(-30f, 20f, -40f);
        obj.Transform.Rotation = SixthTackle.Engine.Maths.MathsX.LookRotation(-obj.Transform.Position, Vector3.UnitY);
        obj.AddComponent(new Camera { FieldOfView = 40f, ClearColour = StadiumArt.SkyColour(night: false) });
        var moves = obj.AddComponent(new CameraMovementList { MovementData = DroneMoves.Drone() });
        obj.AddComponent(new CameraDrone { PredefinedMovements = moves });
        return obj;
    });

    public static readonly Template Rig = new("PresentationDirector", parent =>
    {
        var obj = new EngineObject("PresentationDirector", parent, active: false);
        var prefabs = new Template?[Enum.GetValues<CameraType>().Length];
        prefabs[(int)CameraType.GameplayFollowBehind] = Follow;
        prefabs[(int)CameraType.GameplayFollowSideOn] = SideOn;
        prefabs[(int)CameraType.Conversion] = Conversion;
        prefabs[(int)CameraType.ConversionOpposition] = ConversionOpposition;
        prefabs[(int)CameraType.DroneCamera] = Drone;
        foreach (var (type, behaviour) in s_television)
        {
            prefabs[(int)type] = Make(type, 45f, behaviour);
        }
        var tree = obj.AddComponent(new BehaviourTree(TreeKind.Presentation));
        tree.Load(PresentationTrees.Standard);
        obj.AddComponent(new PresentationDirector { Prefabs = prefabs, PresentationTree = tree });
        return obj;
    });
}
