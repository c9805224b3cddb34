using System.Numerics;
using SixthTackle.Content.Presentation.Stadium;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Presentation.Cameras;

namespace SixthTackle.Content.Presentation.Cameras;

/// <summary>The camera templates of the broadcast rig and the rig itself.</summary>
public static class BroadcastCameras
{
    /// <summary>
    /// Low, medium and high: closer and lower with the ball, further back and higher when defending, looking a
    /// little ahead of the play. The end allowances stop short of the end stands.
    /// </summary>
    public static CameraFollow.CameraHeightSetup[] FollowHeights { get; } =
    [
        new(new Vector3(0f, 5f, -11f), new Vector3(0f, 6.5f, -14f), new Vector3(0f, 1f, 4f), 6f, 5f, 2f),
        new(new Vector3(0f, 8f, -15f), new Vector3(0f, 10f, -19f), new Vector3(0f, 1f, 5f), 6f, 5f, 2f),
        new(new Vector3(0f, 13f, -20f), new Vector3(0f, 15f, -25f), new Vector3(0f, 1f, 6f), 6f, 5f, 2f),
    ];

    public static readonly Template Follow = new("CameraFollow", parent =>
    {
        var obj = new EngineObject("Camera GameplayFollowBehind", parent, active: false);
        obj.AddComponent(new Camera { FieldOfView = 45f, ClearColour = StadiumArt.SkyColour(night: false) });
        obj.AddComponent(new CameraFollow { HeightSetups = FollowHeights });
        return obj;
    });

    public static readonly Template SideOn = new("CameraSideOn", parent =>
    {
        var obj = new EngineObject("Camera GameplayFollowSideOn", parent, active: false);
        obj.AddComponent(new Camera { FieldOfView = 45f, ClearColour = StadiumArt.SkyColour(night: false) });
        obj.AddComponent(new CameraSideOn());
        return obj;
    });

    public static readonly Template Conversion = new("CameraConversion", parent =>
    {
        var obj = new EngineObject("Camera Conversion", parent, active: false);
        obj.AddComponent(new Camera { FieldOfView = 45f, ClearColour = StadiumArt.SkyColour(night: false) });
        obj.AddComponent(new CameraConversion());
        return obj;
    });

    public static readonly Template ConversionOpposition = new("CameraConversionOpposition", parent =>
    {
        var obj = new EngineObject("Camera ConversionOpposition", parent, active: false);
        obj.AddComponent(new Camera { FieldOfView = 30f, ClearColour = StadiumArt.SkyColour(night: false) });
        obj.AddComponent(new CameraConversionOpposition());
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
        obj.AddComponent(new PresentationDirector { Prefabs = prefabs });
        return obj;
    });
}
